/*
 * Repaints the dots and both arrows from turnamen.hitung on every update, so turning a page needs
 * no call to this component.
 */
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.tournament;

/// <summary>Shows which of the two pages is in view: a lit dot, and a dimmed arrow where nothing lies beyond.</summary>
public sealed class PageDots : Component
{
    public scrturnamen turnamen = null!;
    public Image[] titik = Array.Empty<Image>();
    public Image panahkiri = null!;
    public Image panahkanan = null!;
    public Text tekskiri = null!;
    public Text tekskanan = null!;
    public Color nyala = Color.White;
    public Color redup = Color.White;
    public Color panah = Color.White;
    public Color panahredup = Color.White;

    public override void Update()
    {
        int page = turnamen.hitung;
        // The page is only compared with the index, so a number with no dot leaves them all
        // dimmed.
        for (int i = 0; i < titik.Length; i++) titik[i].Tint = i == page ? nyala : redup;
        Arrow(panahkiri, tekskiri, page > 0);
        // Page 0 lights only this arrow and page 1 only the left one; a third page would need a
        // new condition here.
        Arrow(panahkanan, tekskanan, page <= 0);
    }

    private void Arrow(Image face, Text caption, bool leads)
    {
        face.Tint = leads ? panah : panahredup;
        // Only the alpha changes here and on the caption, so both keep their own colour, while the
        // tint is replaced whole.
        face.Outline = face.Outline.WithAlpha(leads ? 0.6f : 0.15f);
        caption.Color = caption.Color.WithAlpha(leads ? 1f : 0.3f);
    }
}
