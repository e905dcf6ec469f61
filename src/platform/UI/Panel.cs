namespace FutsalLima.Platform.UI;

/// <summary>A plain rectangle that only groups other widgets.</summary>
public sealed class Panel : Widget
{
}
