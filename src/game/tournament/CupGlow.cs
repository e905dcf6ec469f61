using System.Numerics;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.tournament;

/// <summary>The glow behind the cup breathes: it swells and brightens slowly and falls back.</summary>
public sealed class CupGlow : Component
{
    public Image cahaya = null!;
    public float kecepatan = 1.6f;

    public override void Update()
    {
        float wave = 0.5f + 0.5f * MathF.Sin((float)Time.Now * kecepatan);
        float s = 0.94f + 0.1f * wave;
        cahaya.Transform.LocalScale = new Vector3(s, s, 1f);
        cahaya.Tint = cahaya.Tint.WithAlpha(0.65f + 0.35f * wave);
    }
}
