using FutsalLima.Game.online;
using FutsalLima.Sim.net;

namespace FutsalLima.Tests.Game.Online;

/// <summary>Two machines play one match in step, whatever the network does between them.</summary>
public class LockstepTests
{
    /// <summary>The network each way, and the least input delay its round trip asks for.</summary>
    public static TheoryData<int, int, int, int> Networks => new()
    {
        { 0, 0, 0, MatchMessages.MinDelay },
        // An 80 ms round trip losing one packet in twenty.
        { 40, 40, 5, 3 },
        // Each way held between 20 and 170 ms: 150 ms of jitter.
        { 20, 170, 0, 4 },
    };

    [Theory]
    [MemberData(nameof(Networks))]
    public void Both_machines_play_the_first_half_and_the_break_with_equal_hashes(int minDelay, int maxDelay, int loss, int leastDelay)
    {
        using var pair = new OnlinePair(new NetConditions(minDelay, maxDelay, loss), fromMinute: 42f);
        // Through half time and a little of the second half: the break is left by a command.
        bool secondHalf = pair.Run(() => pair.HostScene.M.timer > 46f && pair.JoinerScene.M.timer > 46f, TimeSpan.FromSeconds(120));
        Assert.True(secondHalf, $"no second half; host at step {pair.HostLockstep.Step}, joiner at {pair.JoinerLockstep.Step}");
        Assert.Equal(OnlinePhase.Playing, pair.Host.Phase);
        Assert.Equal(OnlinePhase.Playing, pair.Joiner.Phase);
        // Every second's hash but the last one or two, still on the way, was compared and equal.
        Assert.True(pair.HostLockstep.ComparedThrough >= pair.HostLockstep.Step - 180, $"host compared only to step {pair.HostLockstep.ComparedThrough}");
        Assert.True(pair.JoinerLockstep.ComparedThrough >= pair.JoinerLockstep.Step - 180, $"joiner compared only to step {pair.JoinerLockstep.ComparedThrough}");
        Assert.True(pair.HostScene.Pc.Number_Pass + pair.HostScene.Cc.Number_Pass > 0, "nobody played the ball");
        // The delay followed the round trip, on both machines alike.
        Assert.InRange(pair.HostLockstep.Delay, leastDelay, MatchMessages.MaxDelay);
        Assert.InRange(pair.JoinerLockstep.Delay, leastDelay, MatchMessages.MaxDelay);
    }
}
