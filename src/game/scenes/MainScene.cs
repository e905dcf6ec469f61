using System.Numerics;
using FutsalLima.Game.ball;
using FutsalLima.Game.commands;
using FutsalLima.Game.computer;
using FutsalLima.Game.content.clips;
using FutsalLima.Game.content.meshes;
using FutsalLima.Game.content.sounds;
using FutsalLima.Game.content.textures;
using FutsalLima.Game.content.ui;
using FutsalLima.Game.content.clubs;
using FutsalLima.Game.human;
using FutsalLima.Game.keeper;
using FutsalLima.Game.match;
using FutsalLima.Game.replay;
using FutsalLima.Game.settings;
using FutsalLima.Game.state;
using FutsalLima.Game.twoplayer;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.scenes;

/// <summary>The match scene "main": the court, the ball, both sides, the camera, the sound and the match screen.</summary>
public static class MainScene
{
    /// <summary>Light enough that a kick of 240 crosses half the court in about a second.</summary>
    public const float BallMass = 0.12f;
    public const float ShotPower = 240f;
    public const float ChaseSpeed = 16f;

    public static void Build(Runtime rt)
    {
        StateBuilder.Build(rt);

        SceneObject camObj = rt.CreateObject("Main Camera");
        Camera lens = camObj.AddComponent<Camera>();
        lens.FieldOfView = 40f;
        lens.Background = Color.FromHex(0x0E1320);
        CameraConroller cam = camObj.AddComponent<CameraConroller>();
        AnimationPlayer camAnim = camObj.AddComponent<AnimationPlayer>();
        camAnim.BlendTime = 1f;
        foreach (AnimationClip c in new[] { CameraClips.CameraGoal1, CameraClips.CameraGoal2, CameraClips.CameraGoal3, CameraClips.CameraGoal4, CameraClips.CameraMenang })
            camAnim.AddClip(c);
        cam.animasigoal = camAnim;
        lensakamera lensRule = camObj.AddComponent<lensakamera>();
        lensRule.lensa = lens;
        lensRule.animasi = camAnim;
        cam.Transform.Position = CameraConroller.FirstHalfPosition;

        ArenaBuilder.Arena arena = ArenaBuilder.Build(rt);
        List<Material> ballLooks = BallTextures.All.Select((t, i) => new Material("bola" + i, t)).ToList();
        Ball ball = BuildBall(rt, ballLooks[0]);

        List<TextureData> kits = KitTextures.All.ToList();
        var humanKit = new Material("bajuplayer", kits[9]);
        var computerKit = new Material("bajulawan", kits[5]);
        Sides sides = TeamBuilder.Build(rt, humanKit, computerKit);

        SceneObject humanCone = Marker(rt, "cone", sides.HumanPlayers[0]!, Color.FromHex(0xFFD21F));
        SceneObject computerCone = Marker(rt, "conelawan", sides.ComputerPlayers[0]!, Color.FromHex(0xFF3B3B));
        // Each label starts with its marker, over the active player whose name the controller shows first.
        (SceneObject humanLabelObj, WorldLabel humanLabel) = NameLabel(rt, "namapemain", sides.HumanPlayers[0]!, camObj, Color.FromHex(0xFFE066));
        (SceneObject computerLabelObj, WorldLabel computerLabel) = NameLabel(rt, "namapemainlawan", sides.ComputerPlayers[0]!, camObj, Color.FromHex(0xFF8A8A));

        // Before either controller: the second player's chase steps first.
        SecondPlayerBuilder.BuildChase(rt);
        SceneObject pcObj = rt.CreateObject("PlayerController");
        PlayerController pc = pcObj.AddComponent<PlayerController>();
        SceneObject ccObj = rt.CreateObject("ComputerController");
        ComputerController cc = ccObj.AddComponent<ComputerController>();
        SceneObject feintMarker = rt.CreateObject("objkicuh");
        SceneObject victory = rt.CreateObject("targetmenang");

        kontrolmusik music = BuildMusic(rt);
        Manager m = rt.CreateObject("Manager").AddComponent<Manager>();
        MatchHud.Build(rt, m, pc);
        // The arrows steer and Space passes: the focus waits for a panel, where Enter is the match's own.
        rt.Ui.Focus.KeysDrivePlay = true;
        PauseSettings.Build(rt, m);

        // Wiring, as the scene file of an editor would hold it.
        cam.Ball = ball.Transform;
        cam.kontrolmanager = m;

        ball.PlayerContrl = pc;
        ball.ComputerContrl = cc;
        ball.Manager_Game = m;
        ball.kontrolmanager = m;
        ball.PowerShoot = ShotPower;
        ball.penonton = music.SceneObject.GetComponent<CrowdReactions>();

        GoalPlayer humanKeeper = WireKeeper(sides.HumanKeeper, 1, ball, sides.HumanFakeBall, ballLooks[0]);
        GoalPlayer computerKeeper = WireKeeper(sides.ComputerKeeper, 2, ball, sides.ComputerFakeBall, ballLooks[0]);

        pc.Players = sides.HumanPlayers;
        pc.BallController = ball;
        pc.Cone = humanCone;
        pc.kecepatankejar = ChaseSpeed;
        pc.Ball1 = ball.SceneObject;
        pc.kontrolmanager = m;
        pc.namapemain = humanLabelObj;
        pc.namaplayer = humanLabel;
        pc.kiperlawan = sides.ComputerKeeper;
        pc.kontrolkiper = computerKeeper;
        AssignClips(out pc.shoot_ball, out pc.pass_ball, out pc.run_no_ball, out pc.stop);

        cc.Players = sides.ComputerPlayers;
        cc.BallController = ball;
        cc.Cone = computerCone;
        cc.Ball1 = ball.Transform;
        cc.Cage = rt.Find("gawang1")!.Transform;
        cc.kontrolmanager = m;
        cc.PlayerContrl = pc;
        cc.namapemain = computerLabelObj;
        cc.namaplayer = computerLabel;
        cc.objkicuh = feintMarker.Transform;
        cc.galabakau = true;
        AssignClips(out cc.shoot_ball, out cc.pass_ball, out cc.run_no_ball, out cc.stop);

        SpotBuilder.WireHumans(rt, sides, ball, pc, m, victory);
        SpotBuilder.WireComputers(rt, sides, ball, pc, cc, m, victory);
        for (int i = 0; i < 4; i++) TeamBuilder.AddFeintZone(rt, sides.ComputerPlayers[i]!, i, cc);
        victory.SetActive(false);

        m.bola = ball.Transform;
        m.kiper = sides.HumanKeeper.Transform;
        m.Players1 = sides.HumanPlayers;
        m.Players2 = sides.ComputerPlayers;
        m.BallController = ball;
        m.PlayerController = pcObj;
        m.ComputerController = ccObj;
        m.Camera = cam;
        m.kontrolkamera = cam;
        m.Goal_Player_Team1 = humanKeeper;
        m.Goal_Player_Team2 = computerKeeper;
        m.Stade_Material = arena.Floor;
        m.materi = arena.FloorLooks;
        m.kontrolmus = music;
        m.namaplayer = humanLabelObj;
        m.kontrolplayer = pc;
        m.komputerplayer = cc;
        m.namaclub = Clubs.Names.ToList();
        m.playergoal = sides.Humains;
        m.komputergoal = sides.Computers;
        m.animasigol = PlayerClips.Celebrations.Concat(PlayerClips.Dejections).ToList();
        m.targetmenang = victory;
        m.texturegambar = kits;
        m.materialplayer = new List<Material> { humanKit, computerKit };
        m.bolamaterial = ballLooks;
        m.bolarenderer = ball.SceneObject.GetComponent<MeshRenderer>()!;
        m.bolarenderer2 = sides.HumanFakeBall.GetComponent<MeshRenderer>()!;
        m.bolarenderer3 = sides.ComputerFakeBall.GetComponent<MeshRenderer>()!;
        ReplayBuilder.Build(rt, m, lens);
        SideSteering.Build(rt, m, pc, cc);
    }

    private static Ball BuildBall(Runtime rt, Material look)
    {
        SceneObject o = rt.CreateObject("bola");
        o.Tag = "Ball";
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
        body.Constraints = Constraints.FreezeAll;
        BoxCollider box = o.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(2f * Court.BallRadius);
        Ball ball = o.AddComponent<Ball>();
        ball.Body = body;
        ball.Anim_Ball = o.AddComponent<AnimationPlayer>();
        ball.Anim_Ball.AddClip(BallClips.Roll);
        ball.Anim_Ball.Play(BallClips.Roll.Name);
        ball.Anim_Ball.Enabled = false;
        ball.Pass_Shoot = Source(o, GameSounds.Tendang, false);
        ball.Hitt_Barr = Source(o, GameSounds.Benturan, false);
        return ball;
    }

    private static kontrolmusik BuildMusic(Runtime rt)
    {
        SceneObject o = rt.CreateObject("kontrolmusik");
        kontrolmusik k = o.AddComponent<kontrolmusik>();
        k.peluit = GameSounds.Peluit;
        k.sorakmulai = GameSounds.SorakMulai;
        k.goalindonesia1 = GameSounds.GoalIndonesia1;
        k.goalindonesia2 = GameSounds.GoalIndonesia2;
        k.sorakberakhir = GameSounds.SorakBerakhir;
        k.peluitberakhir = GameSounds.PeluitBerakhir;
        k.teriak2 = GameSounds.Teriak2;
        k.musikplayshoot = Source(o, null, false);
        k.musik1 = Source(o, GameSounds.MusikPertandingan, true);
        k.musik2 = Source(o, GameSounds.ChantVip, true);
        CrowdReactions crowd = o.AddComponent<CrowdReactions>();
        crowd.tembakan = GameSounds.SorakTembakan;
        crowd.tangkapan = GameSounds.SorakTangkapan;
        crowd.suara = Source(o, null, false);
        return k;
    }

    private static AudioSource Source(SceneObject o, AudioClip? clip, bool loop)
    {
        AudioSource s = o.AddComponent<AudioSource>();
        s.Clip = clip;
        s.Loop = loop;
        return s;
    }

    private static GoalPlayer WireKeeper(SceneObject keeper, int team, Ball ball, SceneObject fakeBall, Material look)
    {
        GoalPlayer g = keeper.GetComponent<GoalPlayer>()!;
        g.Team_Number = team;
        g.Ball1 = ball.Transform;
        g.BallController = ball;
        g.anim = keeper.GetComponent<AnimationPlayer>()!;
        g.folow_ball = PlayerClips.KeeperStance;
        g.ball_center = PlayerClips.KeeperCatch;
        g.ball_right_down = PlayerClips.KeeperDiveRight;
        g.ball_left_down = PlayerClips.KeeperDiveLeft;
        g.ball_degage = PlayerClips.KeeperClearance;
        g.Fake_Ball = fakeBall;
        g.Ball_anim = ball.SceneObject;
        g.Collider = keeper.GetComponent<BoxCollider>()!;
        fakeBall.GetComponent<MeshRenderer>()!.Material = look;
        return g;
    }

    private static void AssignClips(out AnimationClip shot, out AnimationClip pass, out AnimationClip run, out AnimationClip stand)
    {
        shot = PlayerClips.Shot;
        pass = PlayerClips.Pass;
        run = PlayerClips.Run;
        stand = PlayerClips.Stand;
    }

    /// <summary>The active player's marker on the floor, riding with the player it is given to.</summary>
    private static SceneObject Marker(Runtime rt, string name, SceneObject player, Color colour)
    {
        SceneObject o = rt.CreateObject(name);
        o.Position = new Vector3(player.Position.X, 0f, player.Position.Z);
        MeshRenderer r = o.AddComponent<MeshRenderer>();
        r.Mesh = PropMeshes.ConeMarker;
        r.Material = new Material(name, null, colour) { Unlit = true };
        o.Transform.SetParent(player.Transform, true);
        return o;
    }

    private static (SceneObject, WorldLabel) NameLabel(Runtime rt, string name, SceneObject player, SceneObject camera, Color colour)
    {
        SceneObject o = rt.CreateObject(name);
        // Just over a standing player's head, so it stays close to him in the goal close-ups too.
        o.Position = new Vector3(player.Position.X, 3.3f, player.Position.Z);
        WorldLabel label = o.AddComponent<WorldLabel>();
        label.Color = colour;
        label.FontSize = 19f;
        o.AddComponent<scrnama>().kamera = camera;
        o.Transform.SetParent(player.Transform, true);
        return (o, label);
    }
}
