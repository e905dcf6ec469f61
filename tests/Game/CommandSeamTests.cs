
using System.Text;
using FutsalLima.Game.commands;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Sim.players;

namespace FutsalLima.Tests.Game;

/// <summary>The human side is steered by one command a step, whether it comes from the devices or straight from a source.</summary>
public class CommandSeamTests
{
    private const int MaxFrames = 60 * 60 * 8;

    [Fact]
    public void A_seeded_match_played_through_the_keys_or_through_commands_ends_the_same()
    {
        string throughKeys = PlayToFullTime(seatTheScript: false);
        string throughCommands = PlayToFullTime(seatTheScript: true);
        Assert.Equal(throughKeys, throughCommands);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0f)]
    [InlineData(-0.6f, 0.8f)]
    [InlineData(0.7071f, -0.7071f)]
    public void A_command_carries_the_stick_to_within_one_step(float x, float y)
    {
        SideCommand c = SideCommand.Of(new(x, y), CommandButtons.Pass | CommandButtons.Chase);
        Assert.InRange(c.Stick.X - x, -0.5f / SideCommand.StickSteps, 0.5f / SideCommand.StickSteps);
        Assert.InRange(c.Stick.Y - y, -0.5f / SideCommand.StickSteps, 0.5f / SideCommand.StickSteps);
        Assert.Equal(c, SideCommand.Of(c.Stick, c.Buttons));
        Assert.True(c.Has(CommandButtons.Chase) && !c.Has(CommandButtons.Shot));
    }

    /// <summary>The score and every place on the court at full time, with the scripted player at the keyboard or in the seat.</summary>
    private static string PlayToFullTime(bool seatTheScript)
    {
        using var s = new MatchScene(seed: 5);
        var script = new ScriptedCommands(SideView.Of(s.Host.Runtime, atPlusEnd: false));
        if (seatTheScript) s.Host.Find(SideSteering.HumanSeat)!.GetComponent<CommandSeat>()!.Source = script;
        int frame = 0;
        for (; frame < MaxFrames && !s.M.Stop_Match; frame++)
        {
            if (!seatTheScript) ScriptedPlayer.Press(script.Next(), s.Host.Input);
            // The half-time break is left as a player reading it would.
            if (s.M.sedangpause && frame % 60 == 0) s.Host.TapKey(Key.Enter);
            s.Host.Frame();
        }
        Assert.True(s.M.Stop_Match, "no full time");
        Assert.True(s.Pc.Number_Pass + s.Pc.Number_Shoot > 0, "the script never played the ball");
        var end = new StringBuilder($"{s.M.Goal_Team1}-{s.M.Goal_Team2} at frame {frame}; ball {s.Ball.Transform.Position}");
        foreach (SceneObject? p in s.Pc.Players.Concat(s.Cc.Players))
            if (p != null) end.Append("; ").Append(p.Position);
        return end.ToString();
    }
}
