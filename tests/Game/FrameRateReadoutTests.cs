/*
 * Turns the readout on through its stored preference before the match is built, pauses play, and
 * expects a whole number near 60 after 120 more frames.
 */
namespace FutsalLima.Tests.Game;

/// <summary>The frame-rate readout over a paused match.</summary>
public class FrameRateReadoutTests
{
    [Fact]
    public void The_frame_rate_readout_stays_a_number_through_a_pause()
    {
        using var s = new MatchScene(before: services => services.Prefs.SetInt(FutsalLima.Game.settings.GameSettings.ShowFpsKey, 1)).UntilPlay();
        s.M.Pause();
        s.Frames(120);
        string shown = s.Host.Get("fps_nilai").GetComponent<FutsalLima.Platform.UI.Text>()!.Value;
        Assert.InRange(int.Parse(shown), 59, 61);
    }
}
