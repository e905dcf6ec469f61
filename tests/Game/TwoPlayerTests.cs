
/*
 * Plays matches for two on the headless match scene and checks that the second player, on the
 * computer side, gets the same actions and team play as the first, mirrored across the court.
 * TwoPlayerMatch sets the mode while the scene is made; each side then takes its commands from a
 * CommandSeat, whose Source a test can replace to press buttons by hand. Tests lay out players and
 * ball, run frames and read the outcome from the scene's objects. Others cover the attack banner,
 * the split of keys and pads, rebinding, the full-time card and the stored counters, which a match
 * for two must leave alone.
 */
using System.Numerics;
using FutsalLima.Game.commands;
using FutsalLima.Game.settings;
using FutsalLima.Game.state;
using FutsalLima.Game.twoplayer;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Services;
using FutsalLima.Platform.UI;
using FutsalLima.Sim.match;
using FutsalLima.Sim.players;

namespace FutsalLima.Tests.Game;

/// <summary>Two players at one machine: the computer side steered by the second player's commands through the first player's rules.</summary>
public class TwoPlayerTests
{
    // As the simulator's: goals' pauses come on top of the match's four and a half minutes.
    private const int MaxFrames = MatchPlay.FrameBudget;

    /// <summary>A source a test sets by hand, frame by frame.</summary>
    private sealed class Pressing : ICommandSource
    {
        /// <summary>
        /// Held until the test changes it: Next returns the same command frame after frame, so a
        /// single press needs the test to set it back to None.
        /// </summary>
        public SideCommand Command;
        public SideCommand Next() => Command;
    }

    /// <summary>
    /// The mode goes in through handedOver as part of making the scene, not once the match is under
    /// way; before lets a test store preferences first.
    /// </summary>
    private static MatchScene TwoPlayerMatch(int seed = 1, Action<RuntimeServices>? before = null) =>
        new(seed, before, handedOver: host => host.Component<kontrolsemua>().modus = MatchMode.TwoPlayers);

    /// <summary>
    /// The second player sits in the computer side's seat and the first in the human side's.
    /// </summary>
    private static CommandSeat Seat(MatchScene s, bool second) =>
        s.Host.Find(second ? SideSteering.ComputerSeat : SideSteering.HumanSeat)!.GetComponent<CommandSeat>()!;

    [Fact]
    public void A_two_player_match_of_scripted_and_random_commands_reaches_full_time_with_every_invariant_held()
    {
        using MatchScene s = TwoPlayerMatch(seed: 3);
        // Each source views the match from its own side's end, -x for the first player and +x for
        // the second.
        Seat(s, false).Source = new ScriptedCommands(SideView.Of(s.Host.Runtime, atPlusEnd: false));
        // Random presses, so the second player passes and shoots all match long.
        Seat(s, true).Source = new RandomPlayer(SideView.Of(s.Host.Runtime, atPlusEnd: true), 3);
        var invariants = new MatchInvariants(new MatchView(s.Host));
        for (int frame = 0; frame < MaxFrames && !s.M.Stop_Match; frame++)
        {
            // A paused match waits for Enter, so it is tapped on every sixtieth frame of the count
            // while the pause lasts; without it the loop would use up its frames at half time.
            if (s.M.sedangpause && frame % 60 == 0) s.Host.TapKey(Key.Enter);
            s.Host.Frame();
            // Checked after each frame, so a break that lasts a single frame is still caught, with
            // its frame number.
            invariants.Check(frame);
        }
        Assert.True(s.M.Stop_Match, $"no full time: clock {s.M.timer}, paused {s.M.sedangpause}, goal {s.M.sedanggoal}, started {s.M.mulai}, time scale {s.Host.Runtime.Time.TimeScale}, scene {s.Host.Runtime.SceneName}");
        // The breaks are turned into text first, so a failure lists what broke and when.
        Assert.Empty(invariants.Breaks.Select(b => $"{b.Invariant} at frame {b.Frame}: {b.Detail}"));
        Assert.True(s.Cc.Number_Pass + s.Cc.Number_Shoot > 0, "the second player never played the ball");
        Assert.True(s.Pc.Number_Pass + s.Pc.Number_Shoot > 0, "the first player never played the ball");
    }

    /// <summary>
    /// Inside this class plain Action means this enum; Action with a type argument is still the
    /// System delegate.
    /// </summary>
    public enum Action { Pass, Shot, Chase, Switch }

    /// <summary>
    /// Four actions on two sides give eight cases. A new enum member is picked up here by itself,
    /// but needs its own case in the test's switch to check anything.
    /// </summary>
    public static TheoryData<Action, bool> ActionsOfEitherSide()
    {
        var data = new TheoryData<Action, bool>();
        foreach (Action a in Enum.GetValues<Action>())
        {
            data.Add(a, false);
            data.Add(a, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(ActionsOfEitherSide))]
    public void Each_players_buttons_do_the_same_on_his_own_side(Action action, bool second)
    {
        using MatchScene s = TwoPlayerMatch().UntilPlay();
        var mine = new Pressing();
        Seat(s, second).Source = mine;
        // The other seat gets a source whose command is never set, so what happens comes from this
        // side's button alone.
        Seat(s, !second).Source = new Pressing();
        SceneObject?[] own = second ? s.Cc.Players : s.Pc.Players;
        SceneObject?[] theirs = second ? s.Pc.Players : s.Cc.Players;
        // Mirrored places: the first player's at -x of the halfway line, the second's at +x.
        float Side(float x) => second ? FutsalLima.Game.match.Court.Mirror(x) : x;
        // Yaw 90 faces +x, where the first player attacks, and -90 faces -x for the second.
        float yawToGoal = second ? -90f : 90f;
        // The rivals are parked together away from the play, where they do not stand in the path
        // of a pass or shot.
        for (int i = 0; i < 4; i++) MatchScene.Place(theirs[i]!, Side(-30f), 26f);
        switch (action)
        {
            case Action.Pass:
            {
                // The receiver stands straight ahead of the passer on the same z, at x 0 against
                // -10 before mirroring, so he is the one faced.
                MatchScene.Place(own[1]!, Side(0f), 9f);
                s.Deliver(own[0]!, Side(-10f), 9f, yawToGoal);
                mine.Command = SideCommand.Of(Vector2.Zero, CommandButtons.Pass);
                s.Host.Frame();
                // Released after one frame, which makes it a single press.
                mine.Command = SideCommand.None;
                Assert.True(s.Ball.PassInFlight, "no pass");
                // Received means two things at once: the side's possession flag is set and the
                // ball hangs from the receiver's transform.
                Assert.True(s.Host.RunUntil(() => (second ? s.Ball.Have_Ball_Computer : s.Ball.Have_Ball_Player)
                    && s.Ball.Transform.Parent == own[1]!.Transform, 3f), "the faced team-mate never received it");
                break;
            }
            case Action.Shot:
            {
                s.Deliver(own[0]!, Side(20f), 9f, yawToGoal);
                mine.Command = SideCommand.Of(Vector2.Zero, CommandButtons.Shot);
                s.Host.Frame();
                mine.Command = SideCommand.None;
                s.Host.Frame();
                float vx = s.Ball.Body.Velocity.X;
                // The ball must move at more than 1 towards the goal this side attacks, so one
                // that lies still or barely drifts fails.
                Assert.True(second ? vx < -1f : vx > 1f, $"the shot went {vx} along x");
                break;
            }
            case Action.Chase:
            {
                // Before mirroring, the four stand at x -10, -13, -16 and -19 on z 0, with the
                // ball 20 units away from the first of them along z.
                for (int i = 0; i < 4; i++) MatchScene.Place(own[i]!, Side(-10f - 3f * i), 0f);
                s.Ball.Rest_Ball();
                // Both flags are cleared, as a ball that either side still counted as held would
                // not be loose.
                s.Ball.Have_Ball_Player = s.Ball.Have_Ball_Computer = false;
                s.Ball.Transform.Position = new Vector3(Side(-10f), 0.5f, 20f);
                // A frame runs before the active player is looked up and his distance taken; the
                // chase command is then held for twenty frames.
                s.Host.Frame();
                SceneObject active = own[second ? s.Ball.NumberComputer : s.Ball.NumberPLayer]!;
                float before = Vector3.Distance(active.Position, s.Ball.Transform.Position);
                mine.Command = SideCommand.Of(Vector2.Zero, CommandButtons.Chase);
                s.Frames(20);
                Assert.True(Vector3.Distance(active.Position, s.Ball.Transform.Position) < before - 3f, "he never chased the ball");
                break;
            }
            case Action.Switch:
            {
                // The other side wins the ball beside his player 2: he becomes the active one.
                for (int i = 0; i < 4; i++) MatchScene.Place(own[i]!, Side(-20f), -5f + 6f * i);
                // Player 2 leaves the line at x -20 and stands two units in x from where the ball
                // is won; the others stay 28 away. No button is pressed, so the switch comes from
                // the ball changing hands.
                MatchScene.Place(own[2]!, Side(10f), 9f);
                s.Deliver(theirs[0]!, Side(8f), 9f, -yawToGoal);
                s.Host.Frame();
                Assert.Equal(2, second ? s.Ball.NumberComputer : s.Ball.NumberPLayer);
                break;
            }
        }
    }

    public enum Possession { Own, Theirs, Loose }

    /// <summary>
    /// Where a side's four players stand, seen from the -x end, and whether each one's reach box
    /// is on, after three seconds of a situation laid out for that side with nobody pressing
    /// anything. The second side's layout is the first's mirrored about the halfway line.
    /// </summary>
    private static (Vector3 At, bool Reach)[] TeamAfter(Possession possession, bool second)
    {
        using MatchScene s = TwoPlayerMatch().UntilPlay();
        Seat(s, false).Source = new Pressing();
        Seat(s, true).Source = new Pressing();
        SceneObject?[] own = second ? s.Cc.Players : s.Pc.Players;
        SceneObject?[] theirs = second ? s.Pc.Players : s.Cc.Players;
        // Mirroring is more than a change of sign: x -36 and 27 are each other's mirror, which
        // puts the halfway line at -4.5. A place at -15 thus becomes 6.
        float Side(float x) => second ? FutsalLima.Game.match.Court.Mirror(x) : x;
        float yawToGoal = second ? -90f : 90f;
        for (int i = 0; i < 4; i++)
        {
            // Before mirroring, the side's own players start at x -15, -19, -23 and -27 and the
            // rivals at 5, 8, 11 and 14, with every z different within a team.
            MatchScene.Place(own[i]!, Side(-15f - 4f * i), 2f + 6f * i);
            MatchScene.Place(theirs[i]!, Side(5f + 3f * i), 26f - 5f * i);
        }
        switch (possession)
        {
            case Possession.Own: s.Deliver(own[1]!, Side(-10f), 9f, yawToGoal); break;
            case Possession.Theirs: s.Deliver(theirs[1]!, Side(5f), 24f, -yawToGoal); break;
            case Possession.Loose:
                s.Ball.Rest_Ball();
                s.Ball.Transform.Position = new Vector3(Side(-5f), 0.5f, 24f);
                break;
        }
        s.Host.RunSeconds(3f);
        // Mirroring an x twice gives it back, so the second side's places come out in the first
        // side's terms. The reach box is taken as the second BoxCollider on a player, so the order
        // of his components matters here.
        return own.Take(4).Select(p => (new Vector3(Side(p!.Position.X), p.Position.Y, p.Position.Z),
            p.Components.OfType<FutsalLima.Platform.Physics.BoxCollider>().ElementAt(1).Enabled)).ToArray();
    }

    [Theory]
    [InlineData(Possession.Own)]
    [InlineData(Possession.Theirs)]
    [InlineData(Possession.Loose)]
    public void The_second_players_team_mates_run_and_reach_as_the_first_players_do_mirrored(Possession possession)
    {
        (Vector3 At, bool Reach)[] first = TeamAfter(possession, second: false), second = TeamAfter(possession, second: true);
        // Places may differ by just under 0.05, since mirrored arithmetic need not round alike;
        // the reach boxes must agree exactly.
        for (int i = 0; i < 4; i++)
        {
            Assert.True(Vector3.Distance(first[i].At, second[i].At) < 0.05f, $"player {i + 1}: {second[i].At} where the first player's stands at {first[i].At}");
            Assert.True(first[i].Reach == second[i].Reach, $"player {i + 1}'s reach box on: {second[i].Reach}, the first player's: {first[i].Reach}");
        }
    }

    /// <summary>A parry heads for a point across the court at x -36, in front of the human side's goal, or at its mirror, 27, in front of the other.</summary>
    [Theory]
    [InlineData(MatchMode.OnePlayer, 1, -36f)]
    [InlineData(MatchMode.OnePlayer, 2, -36f)]
    [InlineData(MatchMode.TwoPlayers, 1, 27f)]
    [InlineData(MatchMode.TwoPlayers, 2, -36f)]
    public void A_parry_in_a_match_for_two_goes_back_out_to_the_shooters_as_off_the_computer_sides_keeper(MatchMode mode, int keeper, float headsForX)
    {
        using var s = new MatchScene(handedOver: host => host.Component<kontrolsemua>().modus = mode);
        s.UntilPlay();
        FutsalLima.Game.keeper.GoalPlayer k = keeper == 1 ? s.HumanKeeper : s.ComputerKeeper;
        // The ball is given the keeper it came off and then freed from any parent, so that its
        // place and velocity are its own.
        s.Ball.kontrolkiper = k;
        s.Ball.Transform.SetParent(null);
        // One unit in front of the keeper on the court side: towards +x for the human side's
        // keeper and towards -x for the other.
        s.Ball.Transform.Position = k.Transform.Position with { X = k.Transform.Position.X + (keeper == 1 ? 1f : -1f), Y = 0.5f };
        s.Ball.bolamantul();
        s.Frames(2);
        Vector3 v = s.Ball.Body.Velocity, p = s.Ball.Transform.Position;
        // Where its path crosses that x: the rebound's points lie across z -5 to 22.
        float z = p.Z + (headsForX - p.X) * v.Z / v.X;
        // The sign test is needed as well, since the same line drawn backwards could also cross
        // that x. The bounds allow 0.1 either side of the range.
        Assert.True(MathF.Sign(v.X) == MathF.Sign(headsForX - p.X) && z > -5.1f && z < 22.1f, $"the parry went {v} from {p}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void Both_keepers_track_and_reach_as_the_medium_levels_whatever_level_is_stored(int stored)
    {
        float[] Keepers(MatchScene s) => [s.HumanKeeper.kecepatankiper, s.HumanKeeper.Collider.Size.X, s.ComputerKeeper.kecepatankiper, s.ComputerKeeper.Collider.Size.X];
        using MatchScene medium = new MatchScene(before: sv => sv.Prefs.SetInt(StoredChoices.LevelKey, MatchSteering.MediumLevel)).UntilPlay();
        using MatchScene two = TwoPlayerMatch(before: sv => sv.Prefs.SetInt(StoredChoices.LevelKey, stored)).UntilPlay();
        // All four numbers, a speed and a reach width for each keeper, must equal those of a
        // one-player match at the medium level, with no tolerance.
        Assert.Equal(Keepers(medium), Keepers(two));
    }

    [Fact]
    public void Each_half_begins_with_both_attack_directions_on_screen_and_the_second_says_they_changed()
    {
        using MatchScene s = TwoPlayerMatch().UntilPlay();
        s.Host.Frame();
        var banner = s.Host.Component<AttackBanner>();
        Assert.True(banner.papan.ActiveInHierarchy, "no banner at the kickoff");
        // The last value is the heading, hidden at the kickoff and shown in the second half when
        // the directions have changed over.
        Assert.Equal((AttackBanner.Player1Right, AttackBanner.Player2Left, false),
            (Direction(banner.pemain1), Direction(banner.pemain2), banner.judul.SceneObject.ActiveSelf));
        Assert.Equal($"{AttackBanner.Player1Right}     W A S D   F umpan   G tembak   R kejar", banner.pemain1.Value);
        Assert.EndsWith("panah   . umpan   / tembak   Ctrl Kanan kejar", banner.pemain2.Value);
        s.Host.RunSeconds(AttackBanner.ShownSeconds + 1f);
        Assert.False(banner.papan.ActiveInHierarchy, "the banner stays");

        // Moving the clock past 45 brings on half time without playing the half out; Enter then
        // ends the pause.
        s.M.timer = 45.5f;
        Assert.True(s.Host.RunUntil(() => s.M.sedangpause, 5f), "no half time");
        s.Host.TapKey(Key.Enter);
        Assert.True(s.Host.RunUntil(() => s.M.InPlay, 15f), "no second half");
        s.Host.Frame();
        Assert.True(banner.papan.ActiveInHierarchy, "no banner for the second half");
        Assert.Equal((AttackBanner.Player1Left, AttackBanner.Player2Right, true),
            (Direction(banner.pemain1), Direction(banner.pemain2), banner.judul.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// A row is the direction, five spaces and then the keys, so the text before the first five
    /// spaces is kept. A row without them would throw, since IndexOf gives -1.
    /// </summary>
    private static string Direction(Text row) => row.Value[..row.Value.IndexOf("     ", StringComparison.Ordinal)];

    [Fact]
    public void The_one_player_game_shows_no_attack_banner()
    {
        using MatchScene s = new MatchScene().UntilPlay();
        // A second of play gives a banner that came late the time to show itself.
        s.Host.RunSeconds(1f);
        Assert.False(s.Host.Component<AttackBanner>().papan.ActiveInHierarchy);
    }

    public enum Devices { Keyboard, OnePad, TwoPads }

    /// <summary>
    /// Each row holds the devices, the input pressed, the player whose seat must get it, and the
    /// button and stick y expected there. A pause belongs to player 1's seat even when it comes
    /// from the second pad.
    /// </summary>
    public static TheoryData<Devices, string, int, CommandButtons, float> DeviceCases => new()
    {
        // Keyboard only: each player's half of it.
        { Devices.Keyboard, "W", 1, CommandButtons.None, 1f },
        { Devices.Keyboard, "Up", 2, CommandButtons.None, 1f },
        { Devices.Keyboard, "F", 1, CommandButtons.Pass, 0f },
        { Devices.Keyboard, "Period", 2, CommandButtons.Pass, 0f },
        { Devices.Keyboard, "Slash", 2, CommandButtons.Shot, 0f },
        { Devices.Keyboard, "RightControl", 2, CommandButtons.Chase, 0f },
        { Devices.Keyboard, "Escape", 1, CommandButtons.Pause, 0f },
        // One pad: player 2's, beside player 1's keyboard.
        { Devices.OnePad, "stick", 2, CommandButtons.None, 1f },
        { Devices.OnePad, "Space", 2, CommandButtons.Pass, 0f },
        { Devices.OnePad, "PadShoot", 2, CommandButtons.Shot, 0f },
        { Devices.OnePad, "PadUp", 2, CommandButtons.None, 1f },
        // Two pads: one each.
        { Devices.TwoPads, "stick", 1, CommandButtons.None, 1f },
        { Devices.TwoPads, "stick2", 2, CommandButtons.None, 1f },
        // The first pad's d-pad is player 1's; the arrow keys stay player 2's.
        { Devices.TwoPads, "PadUp", 1, CommandButtons.None, 1f },
        { Devices.TwoPads, "Up", 2, CommandButtons.None, 1f },
        { Devices.TwoPads, "Space", 1, CommandButtons.Pass, 0f },
        { Devices.TwoPads, "Pad2Pass", 2, CommandButtons.Pass, 0f },
        { Devices.TwoPads, "Pad2Shoot", 2, CommandButtons.Shot, 0f },
        { Devices.TwoPads, "Pad2Start", 1, CommandButtons.Pause, 0f },
    };

    [Theory]
    [MemberData(nameof(DeviceCases))]
    public void Each_device_steers_its_own_players_side_only(Devices devices, string press, int player, CommandButtons button, float stickY)
    {
        using MatchScene s = TwoPlayerMatch().UntilPlay();
        InputState input = s.Host.Input;
        // Keyboard and OnePad set the input up alike; they differ in what is then pressed.
        input.SecondPad = devices == Devices.TwoPads;
        switch (press)
        {
            // Pushed up: the stick's y is up.
            case "stick": input.StickPush = new Vector2(0f, 1f); break;
            case "stick2": input.SecondPadPush = new Vector2(0f, 1f); break;
            // Any other name must be a member of Key: Enum.Parse throws on an unknown one, so a
            // misspelt row fails.
            default: s.Host.HoldKey(Enum.Parse<Key>(press), true); break;
        }
        s.Host.Frame();
        SideCommand mine = Seat(s, second: player == 2).Current, others = Seat(s, second: player == 1).Current;
        Assert.Equal((button, stickY), (mine.Buttons, mine.Stick.Y));
        // An input that reached both seats would pass the check above, so the other seat must be
        // empty too.
        Assert.Equal(SideCommand.None, others);
    }

    [Fact]
    public void The_on_screen_buttons_name_the_first_players_keys()
    {
        using MatchScene s = TwoPlayerMatch().UntilPlay();
        var keys = new TwoPlayerKeys(s.Host.Runtime.Prefs);
        // Captions are compared with player 1's current bindings and not with fixed letters; the
        // key for passing is then checked by itself.
        foreach (FutsalLima.Game.human.KeyCaption c in s.Host.Components<FutsalLima.Game.human.KeyCaption>())
            Assert.Equal(KeyActions.Label(keys.BoundKey(1, c.aksi)), c.teks.Value);
        Assert.Equal(Key.F, keys.BoundKey(1, KeyAction.Pass));
    }

    [Theory]
    [InlineData(1, KeyAction.Pass, Key.Period)]
    [InlineData(1, KeyAction.Shot, Key.RightControl)]
    [InlineData(2, KeyAction.Chase, Key.F)]
    [InlineData(2, KeyAction.Pass, Key.G)]
    public void Rebinding_refuses_a_key_the_other_player_holds(int player, KeyAction action, Key othersKey)
    {
        using MatchScene s = TwoPlayerMatch();
        var keys = new TwoPlayerKeys(s.Host.Runtime.Prefs);
        Key before = keys.BoundKey(player, action);
        Assert.Equal(RebindOutcome.Refused, keys.Rebind(player, action, othersKey));
        Assert.Equal(before, keys.BoundKey(player, action));
        // 3 - player turns 1 into 2 and 2 into 1. First throws if none of the other player's
        // actions holds the key any more, so the lookup itself shows that he kept it.
        Assert.Equal(othersKey, keys.BoundKey(3 - player, TwoPlayerKeys.Actions.First(a => keys.BoundKey(3 - player, a) == othersKey)));
    }

    [Theory]
    [InlineData(MatchMode.TwoPlayers)]
    [InlineData(MatchMode.Watch)]
    public void A_match_not_played_against_the_computer_leaves_every_stored_counter_as_it_was(MatchMode mode)
    {
        using var s = new MatchScene(handedOver: host => host.Component<kontrolsemua>().modus = mode);
        // The snapshot is taken with the scene loaded but not yet played out, so the comparison
        // covers the match and its result.
        string[] before = Stored(s.Host);
        FullTime.Play(s.Host, 3, 1);
        Assert.Equal(before, Stored(s.Host));
    }

    [Theory]
    [InlineData(3, 1, "PEMAIN 1 MENANG")]
    [InlineData(0, 2, "PEMAIN 2 MENANG")]
    [InlineData(1, 1, "SERI")]
    public void The_full_time_card_names_the_winning_player_and_says_nothing_is_counted(int goals1, int goals2, string verdict)
    {
        using MatchScene s = TwoPlayerMatch().UntilPlay();
        (s.M.Goal_Team1, s.M.Goal_Team2) = (goals1, goals2);
        s.M.Update_Score();
        s.M.Stop_Mittan = true;
        // Just short of 90, so full time comes after a moment of play; the result panel has up to
        // a minute to appear.
        s.M.timer = 89.99f;
        Assert.True(s.Host.RunUntil(() => s.M.buttonkembali.ActiveInHierarchy, 60f), "no result panel");
        Assert.Equal(verdict, s.M.hasil.hasil.Value);
        Assert.True(s.M.hasil.catatan!.SceneObject.ActiveInHierarchy);
    }

    private static readonly string[] CounterKeys = ["jumlahmain", "jumlahmenang", "banyakmain"];

    /// <summary>The play counters in the preferences and the saved matches per level.</summary>
    private static string[] Stored(GameHost host)
    {
        var prefs = host.Runtime.Prefs;
        string saves = Path.Combine(host.Runtime.Services.DataDirectory, "cache", "ampalu");
        IEnumerable<string> files = Directory.Exists(saves)
            ? Directory.GetFiles(saves).Select(f => Path.GetFileName(f) + "=" + File.ReadAllText(f))
            : [];
        // A key that was never stored reads as -1, so even storing a 0 shows as a change. The
        // files are sorted because the directory promises no order, and a folder that does not
        // exist counts as no files.
        return CounterKeys.Select(k => k + "=" + (prefs.HasKey(k) ? prefs.GetInt(k) : -1)).Concat(files.Order()).ToArray();
    }
}
