/*
 * Brings up a notice in several real situations and checks where it lies on the screen. Raise
 * plays the steps that lead to the named situation, and the theory then measures the notice's
 * rectangle against the live widgets. A notice may lie wholly inside a panel or wholly outside it,
 * but may not cross its edge or touch a button that can be pressed.
 */
using System.Numerics;
using FutsalLima.Game;
using FutsalLima.Game.frontend;
using FutsalLima.Game.settings;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Game;

/// <summary>A notice never lies over a button a player must press, nor across a panel's border.</summary>
public class NoticePlaceTests
{
    /// <summary>
    /// Leaves the front end with the notice showing. The names must match the theory's rows: the
    /// switch has no default, so an unknown name does nothing and is left for the theory's null
    /// check to catch.
    /// </summary>
    private static void Raise(FrontEnd g, string situation)
    {
        switch (situation)
        {
            case "keeper":
            case "substitute first":
                g.Open(SceneNames.Lineup);
                // Both cases click the button numbered 0; the tag alone decides whether it belongs
                // to the first team or to the substitutes.
                string tag = situation == "keeper" ? btninti.TagInti : btninti.TagCadangan;
                g.Click(g.Host.Components<btninti>().First(b => b.SceneObject.Tag == tag && b.nomor == 0));
                break;
            case "no clubs":
                g.Settled();
                Assert.True(g.Host.PressButton("btnpersahabatan"));
                g.Wait(0.6f);
                g.Click(g.Host.Get("btnlanjutpersahabatan").GetComponent<Button>()!);
                break;
            case "reserved key":
                g.Settled();
                Assert.True(g.Host.PressButton("btnpengaturan"));
                g.Host.Frame();
                Assert.True(g.Host.PressButton("pengaturan_tombol_pass_nilai"));
                g.Host.Frame();
                g.Host.TapKey(Key.Space);
                g.Host.Frame();
                Assert.Equal(SettingsPanel.ReservedKeyNotice, g.Notice);
                break;
            case "multisampling in a match":
                g.Open(SceneNames.Lineup);
                g.Get<kontrolformasi>().mulai1();
                g.Wait();
                // The pause button is pressed only after the match reports mulai; the wait gives
                // up after ten seconds and fails the test.
                Assert.True(g.Host.RunUntil(() => g.Get<FutsalLima.Game.match.Manager>().mulai, 10f));
                Assert.True(g.Host.PressButton("tombolpause"));
                Assert.True(g.Host.PressButton("tombolpengaturan"));
                g.Host.Frame();
                Assert.True(g.Host.PressButton("pengaturan_pilihan4_nilai"));
                Assert.Equal(SettingsPanel.RestartNotice, g.Notice);
                break;
        }
        g.Host.Frame();
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: one
    /// spanning 0 to 10 and one starting at 10 are apart.
    /// </summary>
    private static bool Overlap((Vector2 Min, Vector2 Size) a, (Vector2 Min, Vector2 Size) b) =>
        a.Min.X < b.Min.X + b.Size.X && b.Min.X < a.Min.X + a.Size.X && a.Min.Y < b.Min.Y + b.Size.Y && b.Min.Y < a.Min.Y + a.Size.Y;

    /// <summary>
    /// Shared edges count as inside here, so a notice flush with a panel's border passes.
    /// </summary>
    private static bool Inside((Vector2 Min, Vector2 Size) a, (Vector2 Min, Vector2 Size) b) =>
        a.Min.X >= b.Min.X && a.Min.Y >= b.Min.Y && a.Min.X + a.Size.X <= b.Min.X + b.Size.X && a.Min.Y + a.Size.Y <= b.Min.Y + b.Size.Y;

    /// <summary>
    /// The walk starts at the widget itself, so a panel counts as within itself, and it ends at the
    /// root, where the parent is null.
    /// </summary>
    private static bool Within(Widget w, Widget ancestor)
    {
        for (var t = w.Transform; t != null; t = t.Parent)
            if (t == ancestor.Transform) return true;
        return false;
    }

    [Theory]
    [InlineData("keeper")]
    [InlineData("substitute first")]
    [InlineData("no clubs")]
    [InlineData("reserved key")]
    [InlineData("multisampling in a match")]
    public void A_notice_sits_clear_of_every_live_button_and_of_every_panels_border(string situation)
    {
        using var g = new FrontEnd();
        Raise(g, situation);
        Assert.NotNull(g.Notice);
        UiSystem ui = g.Host.Runtime.Ui;
        (Vector2 Min, Vector2 Size) notice = ui.NoticeRect();
        // Under a modal panel only its own buttons can be pressed.
        Widget? modal = ui.DrawOrder.LastOrDefault(w => w.IsLive && w.BlocksPointer);
        // The modal widget is the last live one in draw order that blocks the pointer. When there
        // is none, every interactable button is checked; the border rule applies to all live
        // blocking widgets, modal or not.
        foreach (Widget w in ui.DrawOrder.Where(w => w.IsLive))
        {
            if (w is Button { Interactable: true } && (modal == null || Within(w, modal)))
                Assert.False(Overlap(notice, w.CanvasRect), $"the notice covers {w.SceneObject.Name}");
            if (w.BlocksPointer && Overlap(notice, w.CanvasRect))
                Assert.True(Inside(notice, w.CanvasRect), $"the notice crosses the border of {w.SceneObject.Name}");
        }
    }
}
