/*
 * Compares fingerprints of what the interface canvas and the toast would show. One test holds a
 * settled screen still and expects the same number each frame, and the other makes a single
 * visible change and expects a different one. Both first run the host for three seconds, because a
 * reading taken during an opening animation would change by itself.
 */
using System.Numerics;
using FutsalLima.Desktop.Ui;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.UI;
using FutsalLima.Tests.Game;

namespace FutsalLima.Tests.Desktop;

/// <summary>
/// A screen left alone is not drawn again, so its canvas must read the same while it is
/// idle, and differ as soon as anything a player would see on it changes.
/// </summary>
public sealed class IdleScreenTests
{
    private static int Fingerprint(GameHost host) => CanvasFingerprint.Of(host.Runtime.Ui, host.Runtime.Toast);

    private static void Paused(GameHost host)
    {
        host.RunSeconds(1f);
        host.PressButton("tombolpause");
    }

    [Theory]
    [InlineData("menu")]
    [InlineData("pause")]
    public void An_idle_screen_reads_the_same_from_frame_to_frame(string screen)
    {
        // Only the scene asked for is built; the other stays null, which using accepts.
        using var menu = screen == "menu" ? new FrontEnd() : null;
        using var match = screen == "pause" ? new MatchScene() : null;
        GameHost host = menu?.Host ?? match!.Host;
        if (match != null) Paused(host);
        // Past the screen's opening and the panel's coming in.
        host.RunSeconds(3f);
        int idle = Fingerprint(host);
        for (int i = 0; i < 120; i++)
        {
            host.Frame();
            // Each frame is held against the first reading, not the one before, so a slow drift
            // fails as well.
            Assert.Equal(idle, Fingerprint(host));
        }
    }

    public static TheoryData<string, Action<GameHost>> Changes => new()
    {
        { "the pointer over a button", host => host.Input.MovePointer(host.ScreenCentreOf(FirstButton(host))) },
        { "the focus moved by a key", host => host.TapKey(Key.Down) },
        { "a notice", host => host.Runtime.Toast.Show("Pilih klub terlebih dahulu", 2f) },
        { "the window resized", host => host.Runtime.Ui.WindowSize = new Vector2(1920f, 1080f) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void What_a_player_sees_change_on_the_pause_panel_changes_its_reading(string change, Action<GameHost> make)
    {
        using var match = new MatchScene();
        Paused(match.Host);
        match.Host.RunSeconds(3f);
        int idle = Fingerprint(match.Host);
        make(match.Host);
        // The change is read only after a frame has run, which gives the host a chance to act on
        // the pointer or key.
        match.Host.Frame();
        Assert.True(Fingerprint(match.Host) != idle, change);
    }

    /// <summary>
    /// Leaves out the button that Paused pressed, and throws if no other live one is found.
    /// </summary>
    private static Button FirstButton(GameHost host) =>
        host.Components<Button>().First(b => b.IsLive && b.Interactable && b.SceneObject.Name != "tombolpause");
}
