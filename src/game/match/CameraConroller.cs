using System.Numerics;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.match;

/// <summary>
/// The match camera on the touchline: in the first half beyond the low-z line looking +z, in the
/// second half beyond the high-z line looking back. It slides along x after the ball, keeps its
/// depth within a limit, and hands over to its clips for goals and the winners.
/// </summary>
public sealed class CameraConroller : Component
{
    public static readonly Vector3 FirstHalfPosition = new(-5f, 30f, -25f);
    public static readonly Vector3 FirstHalfAngles = new(40f, 0f, 0f);
    public static readonly Vector3 HalfTimePosition = new(-5f, 25f, 45f);
    public static readonly Vector3 SecondHalfPosition = new(-5f, 30f, 45f);
    public static readonly Vector3 SecondHalfAngles = new(40f, 180f, 0f);

    public Transform Ball = null!;
    public Manager kontrolmanager = null!;
    public AnimationPlayer animasigoal = null!;

    public override void Start() => SetPose(FirstHalfPosition, FirstHalfAngles);

    public override void FixedUpdate()
    {
        if (kontrolmanager.sedanggoal) return;
        float t = Math.Clamp(Time.DeltaTime * 5f, 0f, 1f);
        Vector3 cam = Transform.Position;
        Vector3 ball = Ball.Position;
        float target;
        float z;
        if (!kontrolmanager.Stop_Mittan)
        {
            target = cam.Z >= -25f ? ball.Z - 35f : cam.Z;
            z = cam.Z + (target - cam.Z) * t;
            if (z < -25f) z = -25f;
        }
        else
        {
            target = cam.Z <= 45f ? ball.Z + 35f : cam.Z;
            z = cam.Z + (target - cam.Z) * t;
            if (z > 45f) z = 45f;
        }
        Transform.Position = new Vector3(cam.X + (ball.X - cam.X) * t, cam.Y, z);
    }

    public void Change_Position_Rotation()
    {
        animasigoal.Stop();
        SetPose(HalfTimePosition, SecondHalfAngles);
    }

    public void goal()
    {
        bool plusEnd = Transform.Position.X >= -4f;
        string clip = kontrolmanager.Stop_Mittan ? plusEnd ? "cameragoal1" : "cameragoal2" : plusEnd ? "cameragoal3" : "cameragoal4";
        animasigoal.Play(clip);
    }

    public void balikanposisi()
    {
        animasigoal.Stop();
        if (kontrolmanager.Stop_Mittan) SetPose(SecondHalfPosition, SecondHalfAngles);
        else SetPose(FirstHalfPosition, FirstHalfAngles);
    }

    public void animasimenang() => animasigoal.Play("cameramenang");

    private void SetPose(Vector3 position, Vector3 angles)
    {
        Transform.Position = position;
        Transform.Rotation = VectorMath.Euler(angles);
    }
}
