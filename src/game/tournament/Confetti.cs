using System.Numerics;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.tournament;

/// <summary>
/// Confetti over the champions: paper flakes that tumble down the screen, swaying, and start
/// again at the top. They have a chance of their own, so they never touch the game's draws.
/// </summary>
public sealed class Confetti : Component
{
    public int jumlah = 70;
    public Color[] warna = { Color.White };

    private Image[] _kertas = Array.Empty<Image>();
    private Vector4[] _gerak = Array.Empty<Vector4>(); // fall speed, sway, spin, phase
    private float[] _x = Array.Empty<float>();

    public override void Start()
    {
        var chance = new Random(24);
        _kertas = new Image[jumlah];
        _gerak = new Vector4[jumlah];
        _x = new float[jumlah];
        for (int i = 0; i < jumlah; i++)
        {
            Image flake = SceneObject.Runtime.CreateObject("konfeti" + i, SceneObject).AddComponent<Image>();
            flake.Size = new Vector2(7f + 6f * chance.NextSingle(), 11f + 8f * chance.NextSingle());
            flake.Pivot = new Vector2(0.5f, 0.5f);
            flake.Tint = warna[i % warna.Length];
            flake.CornerRadius = 2f;
            _x[i] = chance.NextSingle() * UiSystem.CanvasSize.X;
            flake.Offset = new Vector2(_x[i], -40f - chance.NextSingle() * UiSystem.CanvasSize.Y);
            _gerak[i] = new Vector4(70f + 90f * chance.NextSingle(), 10f + 30f * chance.NextSingle(), 2f + 5f * chance.NextSingle(), chance.NextSingle() * 6.28f);
            _kertas[i] = flake;
        }
    }

    public override void Update()
    {
        float dt = Time.DeltaTime;
        float now = (float)Time.Now;
        for (int i = 0; i < _kertas.Length; i++)
        {
            Image flake = _kertas[i];
            Vector4 g = _gerak[i];
            float y = flake.Offset.Y + g.X * dt;
            if (y > UiSystem.CanvasSize.Y + 30f) y = -30f;
            float x = _x[i] + g.Y * MathF.Sin(now * 1.3f + g.W);
            flake.Offset = new Vector2(x, y);
            // A flake turning over shows its edge: its width swings through zero.
            flake.Transform.LocalScale = new Vector3(MathF.Cos(now * g.Z + g.W), 1f, 1f);
        }
    }
}
