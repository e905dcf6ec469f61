using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.frontend;

/// <summary>One labelled tab of a screen's pages: lit while its page is the one on show.</summary>
public sealed class PageTab : Component
{
    public Image latar = null!;
    public Text teks = null!;
    /// <summary>Entry 0 colours the open tab, entry 1 the others; the same for the caption in <see cref="warnateks"/>.</summary>
    public List<Color> warna = new();
    public List<Color> warnateks = new();

    public bool nyala { get; private set; }

    public void tandai(bool on)
    {
        nyala = on;
        latar.Tint = warna[on ? 0 : 1];
        teks.Color = warnateks[on ? 0 : 1];
    }
}
