using System.Numerics;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Game;

public class TournamentPageTests
{
    [Theory]
    [InlineData(0, false, false, "Babak Pertama")]
    [InlineData(1, true, true, "Babak Kedua")]
    [InlineData(2, true, true, "Final")]
    [InlineData(3, false, true, "Juara!")]
    public void Each_stage_opens_on_its_page_under_its_title(int stage, bool pageButtons, bool resultsFirst, string title)
    {
        using var v = new TournamentVisit().Arrive(stage, 2, Alive(stage), 2, 0);
        Assert.Equal(pageButtons, v.T.buttonkirikanan.ActiveInHierarchy);
        Assert.Equal(resultsFirst, v.T.hasil.ActiveInHierarchy);
        Assert.Equal(!resultsFirst, v.T.selanjutnya.ActiveInHierarchy);
        Assert.Equal(title, v.Host.Get("judultahap").GetComponent<Text>()!.Value);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void The_pages_turn_once_each_way_and_never_wrap(int stage, bool byKeys)
    {
        using var v = new TournamentVisit().Arrive(stage, 2, Alive(stage), 2, 0);
        void Turn(string button, Key key)
        {
            if (byKeys) v.Host.TapKey(key);
            else v.Host.PressButton(button);
            v.Host.Frame();
        }

        Turn("tombolkanan", Key.Right);
        Assert.True(v.T.selanjutnya.ActiveSelf);
        Assert.False(v.T.hasil.ActiveSelf);
        Turn("tombolkanan", Key.Right);
        Assert.Equal(1, v.T.hitung);
        Assert.True(v.T.selanjutnya.ActiveSelf);

        Turn("tombolkiri", Key.Left);
        Assert.True(v.T.hasil.ActiveSelf);
        Assert.False(v.T.selanjutnya.ActiveSelf);
        Turn("tombolkiri", Key.Left);
        Assert.Equal(0, v.T.hitung);
        Assert.True(v.T.hasil.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_arrow_keys_turn_nothing_where_there_are_no_page_buttons(int stage)
    {
        using var v = new TournamentVisit().Arrive(stage, 2, Alive(stage), 2, 0);
        bool fixtures = v.T.selanjutnya.ActiveSelf, results = v.T.hasil.ActiveSelf;
        v.Host.TapKey(Key.Right);
        v.Host.Frame();
        v.Host.TapKey(Key.Left);
        v.Host.Frame();
        Assert.Equal(0, v.T.hitung);
        Assert.Equal(fixtures, v.T.selanjutnya.ActiveSelf);
        Assert.Equal(results, v.T.hasil.ActiveSelf);
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_cup_stands_inside_the_card_with_the_button_beneath_it_in_any_window(int width, int height)
    {
        using var v = new TournamentVisit().Arrive(3, 2, Alive(3), 2, 1);
        v.Host.Runtime.Ui.WindowSize = new Vector2(width, height);
        v.Host.RunSeconds(2f);
        (Vector2 cardMin, Vector2 cardSize) = Rect(v, "kartu");
        (Vector2 cupMin, Vector2 cupSize) = Rect(v, "gambarpiala");
        (Vector2 homeMin, Vector2 homeSize) = Rect(v, "buttonnext2");

        Assert.InRange(cupMin.X, cardMin.X, cardMin.X + cardSize.X - cupSize.X);
        Assert.InRange(cupMin.Y, cardMin.Y, cardMin.Y + cardSize.Y - cupSize.Y);
        Assert.InRange(homeMin.Y, cardMin.Y + cardSize.Y, height - homeSize.Y);
        Assert.Equal(width / 2f, cardMin.X + cardSize.X / 2f, 1);
    }

    /// <summary>A widget's rectangle in window pixels.</summary>
    private static (Vector2 Min, Vector2 Size) Rect(TournamentVisit v, string name)
    {
        (Vector2 min, Vector2 size) = v.Host.Get(name).GetComponent<Widget>()!.CanvasRect;
        UiSystem ui = v.Host.Runtime.Ui;
        Vector2 a = ui.CanvasToScreen(min), b = ui.CanvasToScreen(min + size);
        return (a, b - a);
    }

    /// <summary>The clubs the state carries into a stage: eleven, then five first-round winners, then the finalist.</summary>
    internal static List<int> Alive(int stage) => stage switch
    {
        1 => new List<int> { 0, 1, 3, 4, 5, 6, 7, 8, 9, 10, 11 },
        2 => new List<int> { 4, 7, 9, 10, 0 },
        3 => new List<int> { 9 },
        _ => new List<int>(),
    };
}
