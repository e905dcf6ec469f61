using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.frontend;

/// <summary>A picture that fades in from clear to its full tint once its object first shows.</summary>
public sealed class FadeIn : Component
{
    public Image gambar = null!;
    public float detik = 0.35f;

    private float _alpha;
    private float _elapsed;

    public override void Start()
    {
        _alpha = gambar.Tint.A;
        gambar.Tint = gambar.Tint.WithAlpha(0f);
    }

    public override void Update()
    {
        if (_elapsed >= detik) return;
        _elapsed += Time.RealDeltaTime;
        gambar.Tint = gambar.Tint.WithAlpha(_alpha * MathF.Min(1f, _elapsed / detik));
    }
}
