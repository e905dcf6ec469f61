using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.human;

/// <summary>The frame-rate readout: a smoothed drawn-frame time shown as whole frames per second.</summary>
public sealed class cekfps : Component
{
    public Text textfps = null!;
    public float deltaTime;
    private int _shown = -1;

    public override void Update()
    {
        // The pictures' own rate, in real time, so it stays meaningful while the match is paused.
        deltaTime += (Time.DrawnFrameTime - deltaTime) * 0.1f;
        if (deltaTime <= 0f) return;
        int fps = (int)MathF.Min(MathF.Ceiling(1f / deltaTime), 9999f);
        if (fps == _shown) return;
        _shown = fps;
        textfps.Content.Clear().Append(fps);
    }
}
