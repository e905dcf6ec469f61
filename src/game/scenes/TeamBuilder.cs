/*
 * Assembles the players of both sides from a bare scene object up: model, kinematic body, trigger
 * boxes, clips and sounds. Build runs one loop that makes a human and a computer player per
 * formation slot, then the two keepers, and returns them in a Sides for the later builders to
 * wire. One Materials instance serves the whole call, so shared clothing and shirt numbers are
 * made once. AddFeintZone is a separate step, run on a player object that already exists.
 */
using System.Numerics;
using FutsalLima.Game.content.clips;
using FutsalLima.Game.content.models;
using FutsalLima.Game.content.sounds;
using FutsalLima.Game.content.textures;
using FutsalLima.Game.computer;
using FutsalLima.Game.human;
using FutsalLima.Game.keeper;
using FutsalLima.Game.match;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.scenes;

/// <summary>Builds both sides' outfield players and goalkeepers with their bodies, boxes and clips.</summary>
internal static class TeamBuilder
{
    private static readonly Vector3 BodyBox = new(1.6f, 3f, 1.6f);
    private static readonly Vector3 ReachBox = new(2.6f, 3f, 2.6f);
    /// <summary>
    /// Lifts each box by half a unit: one 3 high spans -1 to 2 about the player's origin, which is
    /// floor to 3 for a player standing at y 1.
    /// </summary>
    private static readonly Vector3 BoxCentre = new(0f, 0.5f, 0f);
    private static readonly Vector3 KeeperBox = new(4.6f, 3.8f, 1.8f);
    private static readonly Vector3 FeintZone = new(7f, 3f, 7f);

    public static Sides Build(Runtime rt, Material humanKit, Material computerKit)
    {
        var sides = new Sides();
        Materials common = Materials.Create();
        // Fills slots 0 to 3 of five-slot arrays, so index 4 is still null when Build returns.
        for (int i = 0; i < 4; i++)
        {
            Vector2 h = Formation.Start[i];
            // Humans face yaw 90 and computers -90, toward each other across the mirrored court.
            // Shirts take i + 2, giving 2 to 5, because the keepers wear 1.
            SceneObject human = Outfield(rt, "Player" + (i + 1), "Player", new Vector3(h.X, Court.PlayerHeight, h.Y), 90f,
                common.Look(humanKit, common.HumanShorts, i + 2));
            sides.HumanPlayers[i] = human;
            // Added in slot order, so Humains[i] sits on HumanPlayers[i]; SpotBuilder numbers the
            // players by this order.
            sides.Humains.Add(human.AddComponent<Humain>());

            SceneObject computer = Outfield(rt, "Computer" + (i + 1), "Computer", new Vector3(Court.Mirror(h.X), Court.PlayerHeight, h.Y), -90f,
                common.Look(computerKit, common.ComputerShorts, i + 2));
            sides.ComputerPlayers[i] = computer;
            sides.Computers.Add(computer.AddComponent<Computer>());
        }
        sides.HumanKeeper = Keeper(rt, "Kiper1", Court.HumanKeeperX, 90f, common.Look(common.HumanKeeperShirt, common.KeeperShorts, 1), out sides.HumanFakeBall);
        sides.ComputerKeeper = Keeper(rt, "Kiper2", Court.ComputerKeeperX, -90f, common.Look(common.ComputerKeeperShirt, common.KeeperShorts, 1), out sides.ComputerFakeBall);
        // Each player dressed as himself, from the names the lineup hands the match.
        LineupLooks looks = rt.CreateObject("rupapemain").AddComponent<LineupLooks>();
        // The arrays go over whole, including the empty fifth slot, so whoever walks them has to
        // expect a null.
        looks.pemain = sides.HumanPlayers;
        looks.lawan = sides.ComputerPlayers;
        looks.kiper = sides.HumanKeeper;
        looks.kiperlawan = sides.ComputerKeeper;
        return sides;
    }

    /// <summary>A player object at y 1 facing along its yaw, with its model, body and two trigger boxes.</summary>
    private static SceneObject Outfield(Runtime rt, string name, string tag, Vector3 position, float yaw, HumanoidLook look)
    {
        SceneObject o = rt.CreateObject(name);
        o.Tag = tag;
        o.Position = position;
        o.Transform.Rotation = VectorMath.Euler(0f, yaw, 0f);
        HumanoidModel.Build(o, look, goalkeeper: false);
        // Kinematic, so game code moves the player rather than forces and gravity.
        o.AddComponent<Rigidbody>().IsKinematic = true;
        // Body first, reach second: SpotBuilder tells the two apart by this order alone, and
        // swapping the lines would swap their roles.
        Box(o, BodyBox);
        Box(o, ReachBox);
        AnimationPlayer anim = o.AddComponent<AnimationPlayer>();
        AddOutfieldClips(anim);
        ShoeSqueaks squeaks = o.AddComponent<ShoeSqueaks>();
        squeaks.suara = o.AddComponent<AudioSource>();
        // Heard from across the court, under the ball.
        squeaks.suara.Volume = 0.6f;
        squeaks.decit = GameSounds.Decit;
        return o;
    }

    public static void AddOutfieldClips(AnimationPlayer anim)
    {
        anim.AddClip(PlayerClips.Stand);
        // Run is given an explicit name; code that plays it by "Take 12" depends on this string.
        anim.AddClip(PlayerClips.Run, "Take 12");
        anim.AddClip(PlayerClips.Pass);
        anim.AddClip(PlayerClips.Shot);
        foreach (AnimationClip c in PlayerClips.Celebrations) anim.AddClip(c);
        foreach (AnimationClip c in PlayerClips.Dejections) anim.AddClip(c);
    }

    /// <summary>
    /// Unlike an outfield player, a keeper gets one box, his own five clips and a GoalPlayer, and
    /// starts on the court's centre line. The held ball comes back through the out parameter so
    /// that Build can store it in Sides.
    /// </summary>
    private static SceneObject Keeper(Runtime rt, string name, float x, float yaw, HumanoidLook look, out SceneObject fakeBall)
    {
        SceneObject o = rt.CreateObject(name);
        // The keeper is tagged "Goal", not with his side, so tag checks for "Player" or "Computer"
        // pass him by.
        o.Tag = "Goal";
        o.Position = new Vector3(x, Court.PlayerHeight, Court.CentreZ);
        o.Transform.Rotation = VectorMath.Euler(0f, yaw, 0f);
        HumanoidModel.Build(o, look, goalkeeper: true);
        o.AddComponent<Rigidbody>().IsKinematic = true;
        Box(o, KeeperBox);
        AnimationPlayer anim = o.AddComponent<AnimationPlayer>();
        anim.AddClip(PlayerClips.KeeperStance);
        anim.AddClip(PlayerClips.KeeperCatch);
        anim.AddClip(PlayerClips.KeeperDiveRight);
        anim.AddClip(PlayerClips.KeeperDiveLeft);
        anim.AddClip(PlayerClips.KeeperClearance);
        o.AddComponent<GoalPlayer>();

        // The ball in the keeper's hands while he holds it.
        fakeBall = rt.CreateObject(name + "_bolatangan", o);
        // Set in the keeper's own space, so the ball turns and travels with him.
        fakeBall.Transform.LocalPosition = new Vector3(0f, 1.1f, 0.8f);
        MeshRenderer r = fakeBall.AddComponent<MeshRenderer>();
        r.Mesh = content.meshes.PropMeshes.Ball;
        r.ShownScale = content.meshes.PropMeshes.BallShownScale;
        // Hidden from the start; it is a picture of the ball without a collider, shown when he has
        // the real one.
        fakeBall.SetActive(false);
        return o;
    }

    /// <summary>The zone round a computer player in which a challenger makes the carrier feint.</summary>
    public static void AddFeintZone(Runtime rt, SceneObject player, int slot, ComputerController controller)
    {
        // A child object follows the player, and its box stays off the player's own component
        // list, where SpotBuilder.Boxes counts by index.
        SceneObject zone = rt.CreateObject(player.Name + "_zona", player);
        zone.Transform.LocalPosition = BoxCentre;
        BoxCollider box = zone.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = FeintZone;
        scrkena k = zone.AddComponent<scrkena>();
        k.kontrolkomputer = controller;
        // The slot and the player's transform tell the zone's script whom it belongs to; slot must
        // match the numbering the controller uses.
        k.nomor = slot;
        k.induk = player.Transform;
    }

    private static BoxCollider Box(SceneObject o, Vector3 size)
    {
        BoxCollider box = o.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
        box.Center = BoxCentre;
        return box;
    }

    /// <summary>The materials both sides share: boots, socks, shorts and the keepers' shirts, and the skin and hair every player starts from.</summary>
    private sealed class Materials
    {
        public Material Skin = null!, Hair = null!, Boots = null!, Socks = null!;
        public Material HumanShorts = null!, ComputerShorts = null!, KeeperShorts = null!;
        public Material HumanKeeperShirt = null!, ComputerKeeperShirt = null!;
        /// <summary>
        /// Number materials by shirt number, shared by both sides: five entries cover the ten
        /// players.
        /// </summary>
        private readonly Dictionary<int, Material> _numbers = new();

        public static Materials Create() => new()
        {
            Skin = new Material("kulit", null, Color.FromHex(0xC68A5E)),
            Hair = new Material("rambut", null, Color.FromHex(0x1E1410)),
            Boots = new Material("sepatu", null, Color.FromHex(0x202226)),
            Socks = new Material("kaoskaki", null, Color.FromHex(0xF2F2F2)),
            HumanShorts = new Material("celana1", null, Color.FromHex(0x1B2A4A)),
            ComputerShorts = new Material("celana2", null, Color.FromHex(0xEDEDED)),
            KeeperShorts = new Material("celanakiper", null, Color.FromHex(0x15171C)),
            HumanKeeperShirt = new Material("bajukiper1", null, Color.FromHex(0x9BE22D)),
            ComputerKeeperShirt = new Material("bajukiper2", null, Color.FromHex(0xFF8A1F)),
        };

        /// <summary>Every player has skin and hair of his own, coloured once his name is known.</summary>
        public HumanoidLook Look(Material shirt, Material shorts, int number) =>
            new(shirt, shorts, Socks, new Material(Skin.Name, null, Skin.Color), new Material(Hair.Name, null, Hair.Color), Boots, Number(number));

        private Material Number(int n)
        {
            // For slot 0 the human player asks for 2 and creates "nomor2"; the computer player
            // asks for 2 next and gets the same material. Changing one player's number material
            // would therefore change his opposite number's too.
            if (!_numbers.TryGetValue(n, out Material? m))
                _numbers[n] = m = new Material("nomor" + n, KitTextures.Number(n)) { Transparent = true };
            return m;
        }
    }
}
