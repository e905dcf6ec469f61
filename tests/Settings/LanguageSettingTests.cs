/*
 * Plays the real game headless through its hosts and checks the language choice, reading texts
 * from the Text components by object name. One test switches to English by pressing the buttons
 * over a paused match, then starts a second host on the same data directory to see the choice
 * kept. The other calls the settings panel directly in the menu and compares the texts before and
 * after a switch there and back.
 */
using FutsalLima.Game;
using FutsalLima.Game.frontend;
using FutsalLima.Game.settings;
using FutsalLima.Game.texts;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Services;
using FutsalLima.Platform.UI;
using FutsalLima.Tests.Platform;

namespace FutsalLima.Tests.Settings;

public class LanguageSettingTests
{
    private static string Shown(GameHost host, string name) => host.Get(name).GetComponent<Text>()!.Value;

    [Fact]
    public void English_chosen_over_a_paused_match_reads_at_once_there_and_is_kept_for_the_next_start()
    {
        using var dir = new TempDirectory();
        GameHost match = FutsalGame.CreateHost(RuntimeServices.Create(dir.Path, seed: 3, echoLog: false));
        FriendlyStart.Boot(match);
        match.Frame();
        Assert.True(match.PressButton("tombolpause"));
        match.Frame();
        Assert.True(match.PressButton("tombolpengaturan"));
        match.Frame();
        // The temporary directory holds no stored choice yet, so this is the default language, and
        // a single press has to reach English.
        Assert.Equal("Indonesia", Shown(match, "pengaturan_pilihan6_nilai_teks"));

        Assert.True(match.PressButton("pengaturan_pilihan6_nilai"));
        match.Frame();
        Assert.Equal("English", Shown(match, "pengaturan_pilihan6_nilai_teks"));
        Assert.Equal("SETTINGS", Shown(match, "pengaturan_judul"));
        Assert.Equal("Language", Shown(match, "pengaturan_pilihan6_judul"));
        Assert.Equal("Pass Key", Shown(match, "pengaturan_tombol_pass_judul"));
        // The pause panel the settings were opened from, and the controls behind it.
        Assert.Equal("RESUME", Shown(match, "tombollanjut_teks"));
        Assert.Equal("MATCH STATISTICS", Shown(match, "judulstatistik"));
        Assert.Equal("SHOOT", Shown(match, "tomboltembak_teks"));

        // The first host is neither closed nor told to save, so the choice must already be in the
        // directory by now for this host to find it.
        GameHost next = FutsalGame.CreateHost(RuntimeServices.Create(dir.Path, seed: 3, echoLog: false));
        next.Boot(FutsalGame.FirstScene);
        next.Frame();
        Assert.Equal(Language.English, new GameSettings(next.Runtime.Prefs).Language);
        Assert.Equal("Friendly Match", Shown(next, "btnpersahabatan_teks"));
    }

    [Fact]
    public void Switching_back_gives_the_Indonesian_texts_exactly_as_before()
    {
        using var dir = new TempDirectory();
        GameHost menu = FutsalGame.CreateHost(RuntimeServices.Create(dir.Path, seed: 3, echoLog: false));
        menu.Boot(FutsalGame.FirstScene);
        menu.Frame();
        SettingsPanel panel = menu.Component<SettingsPanel>();
        panel.Open();
        // Keyed by the component rather than by its name, so the same Text objects are compared
        // after both steps.
        var before = menu.Runtime.FindComponents<Text>().ToDictionary(t => t, t => t.Value);
        panel.StepLanguage();
        Assert.Equal("Quit", Shown(menu, "btnkeluar_teks"));
        // Two steps make a full round only while there are two languages; a third would leave the
        // panel on another one here.
        panel.StepLanguage();
        foreach ((Text text, string value) in before) Assert.Equal(value, text.Value);
    }
}
