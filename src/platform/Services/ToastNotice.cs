namespace FutsalLima.Platform.Services;

/// <summary>A short notice over the screen for some seconds of real time.</summary>
public sealed class ToastNotice
{
    public string? Text { get; private set; }
    public float Remaining { get; private set; }
    public float Duration { get; private set; }

    public void Show(string text, float seconds)
    {
        Text = text;
        Duration = Remaining = MathF.Max(seconds, 0f);
    }

    internal void Tick(float realDeltaTime)
    {
        if (Text == null) return;
        Remaining -= realDeltaTime;
        if (Remaining <= 0f) Text = null;
    }
}
