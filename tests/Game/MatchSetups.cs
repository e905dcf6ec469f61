using FutsalLima.Game.computer;

namespace FutsalLima.Tests.Game;

/// <summary>Situations the computer side's tests start from.</summary>
internal static class MatchSetups
{
    /// <summary>
    /// Play at the level, the opening pass received and the computer side free to move; only
    /// the computer controller plays, every outfield player standing where the test puts him
    /// (here out of the way of a run along the middle of the court).
    /// </summary>
    public static MatchScene ControllerOnly(int seed = 3, int level = 0)
    {
        var s = new MatchScene(seed, services => services.Prefs.SetInt("hitunglevel", level)).UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player && !s.Cc.galabakau, 3f));
        foreach (Computer c in s.M.komputergoal) c.Enabled = false;
        foreach (var h in s.M.playergoal) h.Enabled = false;
        for (int i = 0; i < 4; i++)
        {
            MatchScene.Place(s.Human(i), 20f, -5f + 3f * i);
            MatchScene.Place(s.Computer(i), 28f, 18f + 3f * i);
        }
        return s;
    }
}
