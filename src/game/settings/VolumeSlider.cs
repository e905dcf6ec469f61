using System.Numerics;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.settings;

/// <summary>A volume from 0 to 100 along a track: a press or a drag sets it where the pointer is.</summary>
public sealed class VolumeSlider : Component, IPointerHandler
{
    public Image Track = null!;
    public Image Fill = null!;
    public Image Knob = null!;
    public Text Readout = null!;

    /// <summary>Called with each new value while the pointer moves.</summary>
    public Action<int> OnChange = _ => { };

    public int Value { get; private set; } = -1;

    public void Show(int value)
    {
        value = Math.Clamp(value, 0, GameSettings.MaxVolume);
        if (value == Value) return;
        Value = value;
        float width = Track.Size.X * value / GameSettings.MaxVolume;
        Fill.Size = new Vector2(width, Fill.Size.Y);
        Knob.Offset = new Vector2(width, 0f);
        Readout.Content.Clear().Append(value);
    }

    public void OnPointerDown(PointerEvent e) => OnDrag(e);

    public void OnDrag(PointerEvent e)
    {
        if (!Track.ScreenPointToLocal(e.Position, out Vector2 local)) return;
        // Local x counts from the track's pivot, its left end.
        int value = (int)MathF.Round(Math.Clamp(local.X / Track.Size.X, 0f, 1f) * GameSettings.MaxVolume);
        if (value == Value) return;
        Show(value);
        OnChange(value);
    }

    public void OnPointerUp(PointerEvent e) { }
}
