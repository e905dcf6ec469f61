/*
 * Sets up the match camera in two stages. Build puts the lens, the controller and an animation
 * player on one object while the ball and the manager do not exist yet. Wire gives the controller
 * those two once MainScene has made them, so the controller is incomplete until then.
 */
using FutsalLima.Game.content.clips;
using FutsalLima.Game.match;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.scenes;

/// <summary>The broadcast camera: its lens, the controller that follows play, and the goal and victory moves.</summary>
internal sealed class MatchCamera
{
    public SceneObject Object = null!;
    public Camera Lens = null!;
    public CameraConroller Controller = null!;

    public static MatchCamera Build(Runtime rt)
    {
        SceneObject camObj = rt.CreateObject("Main Camera");
        Camera lens = camObj.AddComponent<Camera>();
        lens.FieldOfView = 40f;
        lens.Background = Color.FromHex(0x0E1320);
        CameraConroller cam = camObj.AddComponent<CameraConroller>();
        AnimationPlayer camAnim = camObj.AddComponent<AnimationPlayer>();
        camAnim.BlendTime = 1f;
        // The five clips go into one player, which is shared below by the controller and the
        // TouchlineLens.
        foreach (AnimationClip c in new[] { CameraClips.CameraGoal1, CameraClips.CameraGoal2, CameraClips.CameraGoal3, CameraClips.CameraGoal4, CameraClips.CameraMenang })
            camAnim.AddClip(c);
        cam.animasigoal = camAnim;
        TouchlineLens lensRule = camObj.AddComponent<TouchlineLens>();
        lensRule.lensa = lens;
        lensRule.animasi = camAnim;
        // Moves the whole camera object, since the controller and the lens sit on the same one.
        cam.Transform.Position = CameraConroller.FirstHalfPosition;
        return new MatchCamera { Object = camObj, Lens = lens, Controller = cam };
    }

    public static void Wire(MatchParts p)
    {
        p.Camera.Controller.Ball = p.Ball.Transform;
        p.Camera.Controller.kontrolmanager = p.Manager;
    }
}
