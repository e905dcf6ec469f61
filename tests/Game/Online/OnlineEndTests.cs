using System.Diagnostics;
using FutsalLima.Game;
using FutsalLima.Game.online;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Game.Online;

/// <summary>How a match over the network ends before full time, on both machines or on the one left.</summary>
public class OnlineEndTests
{
    [Fact]
    public void A_machine_that_goes_silent_ends_the_other_with_its_notice_and_the_menu_follows()
    {
        using var pair = new OnlinePair();
        Assert.True(pair.Run(() => pair.HostLockstep.Step > 600, TimeSpan.FromSeconds(30)), "the match never got going");
        // Paused, the match is silent: the menu after it must not be.
        Assert.True(pair.HostScene.Host.PressButton("tombolpause"));
        Assert.True(pair.Run(() => pair.HostScene.M.sedangpause, TimeSpan.FromSeconds(10)), "no pause");
        pair.Joiner.Kill();

        GameHost host = pair.HostScene.Host;
        var watch = Stopwatch.StartNew();
        // LiteNetLib's silence limit is 5 s; a second more is the most the other machine may wait.
        while (pair.Host.Phase != OnlinePhase.Ended && watch.Elapsed < TimeSpan.FromSeconds(6))
        {
            host.Advance(GameHost.DefaultFrame);
            Thread.Sleep(1);
        }
        Assert.Equal(OnlineFailure.ConnectionLost, pair.Host.Failure);
        host.Advance(GameHost.DefaultFrame);
        Assert.True(host.Get("akhironline").ActiveInHierarchy, "no notice");
        Assert.Equal(OnlineMatchScreen.ConnectionLost, host.Get("akhironline_teks").GetComponent<Text>()!.Value);

        for (int i = 0; i < 60 * (OnlineMatchScreen.NoticeSeconds + 1) && host.Runtime.SceneName == SceneNames.Match; i++) host.Advance(GameHost.DefaultFrame);
        Assert.Equal(SceneNames.Menu, host.Runtime.SceneName);
        Assert.Equal(1f, host.Runtime.Audio.GlobalVolume);
    }

    [Fact]
    public void States_that_differ_end_the_match_on_both_machines_as_out_of_sync()
    {
        using var pair = new OnlinePair();
        Assert.True(pair.Run(() => pair.HostLockstep.Step > 200 && pair.JoinerLockstep.Step > 200, TimeSpan.FromSeconds(30)), "the match never got going");
        // One machine alone sees the ball a hair away from where the other has it.
        var ball = pair.JoinerScene.Ball.Transform;
        ball.Position += new System.Numerics.Vector3(0.001f, 0f, 0f);

        pair.Run(() => false, TimeSpan.FromSeconds(10));
        // The first to find the difference ends; the other learns it from him.
        Links.PollUntil(() => pair.Host.Phase == OnlinePhase.Ended && pair.Joiner.Phase == OnlinePhase.Ended, pair.Host, pair.Joiner);
        Assert.Equal(OnlineFailure.OutOfSync, pair.Host.Failure);
        Assert.Equal(OnlineFailure.OutOfSync, pair.Joiner.Failure);
        foreach (MatchScene s in new[] { pair.HostScene, pair.JoinerScene })
        {
            s.Host.Advance(GameHost.DefaultFrame);
            Assert.Equal(OnlineMatchScreen.OutOfSync, s.Host.Get("akhironline_teks").GetComponent<Text>()!.Value);
        }
        Assert.Contains(pair.HostScene.Host.Runtime.Log.Lines.Concat(pair.JoinerScene.Host.Runtime.Log.Lines), l => l.Contains("out of sync before step"));
    }
}
