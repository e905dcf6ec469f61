/*
 * Assembles the match ball in two stages. Build makes the object with its mesh, shadow, body,
 * trigger, roll clip and sounds, and returns a Ball that does not yet know the players or the
 * manager. Wire fills in those links from MatchParts, so it has to run after those parts exist and
 * before the ball relies on them.
 */
using System.Numerics;
using FutsalLima.Game.ball;
using FutsalLima.Game.content.meshes;
using FutsalLima.Game.content.sounds;
using FutsalLima.Game.content.textures;
using FutsalLima.Game.content.ui;
using FutsalLima.Game.match;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.scenes;

/// <summary>The match ball: its looks, its body and trigger, its roll and its sounds, and who it answers to.</summary>
internal static class BallBuilder
{
    /// <summary>Light enough that a kick of 240 crosses half the court in about a second.</summary>
    public const float BallMass = 0.12f;

    /// <summary>
    /// Materials follow the order of BallTextures.All, and ToList creates them at once; a second
    /// call makes a separate set.
    /// </summary>
    public static List<Material> Looks() => BallTextures.All.Select((t, i) => new Material("bola" + i, t)).ToList();

    public static Ball Build(Runtime rt, Material look)
    {
        SceneObject o = rt.CreateObject("bola");
        o.Tag = "Ball";
        // A height of one radius rests the ball on the floor at y = 0.
        o.Position = new Vector3(Court.HalfwayX, Court.BallRadius, Court.CentreZ);
        MeshRenderer r = o.AddComponent<MeshRenderer>();
        r.Mesh = PropMeshes.Ball;
        r.Material = look;
        r.HeightWhenParented = Court.BallRadius;
        r.ShownScale = PropMeshes.BallShownScale;
        BlobShadow shadow = o.AddComponent<BlobShadow>();
        (shadow.Radius, shadow.Darkness, shadow.RestHeight) = (PropMeshes.BallShadowRadius, PropMeshes.BallShadowDarkness, Court.BallRadius);
        Rigidbody body = o.AddComponent<Rigidbody>();
        body.Mass = BallMass;
        body.Drag = 0.3f;
        body.Bounciness = 0.55f;
        body.Radius = Court.BallRadius;
        body.MaxAngularVelocity = 40f;
        // The body starts fully locked, and stays put until other code changes its Constraints.
        body.Constraints = Constraints.FreezeAll;
        BoxCollider box = o.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(2f * Court.BallRadius);
        Ball ball = o.AddComponent<Ball>();
        ball.Body = body;
        ball.Anim_Ball = o.AddComponent<AnimationPlayer>();
        ball.Anim_Ball.AddClip(BallClips.Roll);
        // Play selects the roll clip, then disabling the player holds it still; enabling it later
        // is enough to roll.
        ball.Anim_Ball.Play(BallClips.Roll.Name);
        ball.Anim_Ball.Enabled = false;
        ball.Pass_Shoot = MatchSound.Source(o, GameSounds.Tendang, false);
        ball.Hitt_Barr = MatchSound.Source(o, GameSounds.Benturan, false);
        // These two sources start without a clip; the clips pantul, tiang and panggil are kept on
        // the ball to be set when needed.
        ball.Pantulan = MatchSound.Source(o, null, false);
        ball.Panggilan = MatchSound.Source(o, null, false);
        ball.pantul = GameSounds.Pantul;
        ball.tiang = GameSounds.Tiang;
        ball.panggil = GameSounds.Panggil;
        return ball;
    }

    public static void Wire(MatchParts p)
    {
        Ball ball = p.Ball;
        ball.PlayerContrl = p.Human;
        ball.ComputerContrl = p.Computer;
        ball.Manager_Game = p.Manager;
        ball.kontrolmanager = p.Manager;
        ball.PowerShoot = Ball.ShotPower;
        // Looked up once, so CrowdReactions must already be on the music object.
        ball.penonton = p.Music.SceneObject.GetComponent<CrowdReactions>();
    }
}
