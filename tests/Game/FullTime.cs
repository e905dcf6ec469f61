using FutsalLima.Game;
using FutsalLima.Game.match;
using FutsalLima.Platform.Host;

namespace FutsalLima.Tests.Game;

/// <summary>A match played to its end by a test: the goals set, the clock run out, the result panel's button pressed.</summary>
internal static class FullTime
{
    /// <summary>
    /// Runs the match scene now loaded to full time with the given goals and presses the result
    /// panel's button: "LANJUT TURNAMEN" after a tournament win, "KEMBALI KE MENU" otherwise.
    /// Returns once the next scene has started.
    /// </summary>
    public static void Play(GameHost host, int goalsPlayer, int goalsOpponent)
    {
        Manager m = host.Component<Manager>();
        Assert.True(host.RunUntil(() => m.mulai, 15f), "the match never kicked off");
        m.Goal_Team1 = goalsPlayer;
        m.Goal_Team2 = goalsOpponent;
        m.Update_Score();
        m.Stop_Mittan = true;
        m.timer = 89.99f;
        Assert.True(host.RunUntil(() => m.buttonkembaliturnamen.ActiveInHierarchy || m.buttonkembali.ActiveInHierarchy, 60f),
            "the result panel never came up");
        string button = m.buttonkembaliturnamen.ActiveInHierarchy ? "buttonkembaliturnamen" : "buttonkembali";
        Assert.True(host.PressButton(button));
        Assert.True(host.RunUntil(() => host.Runtime.SceneName != SceneNames.Match, 1f));
        host.Frame();
    }
}
