namespace FutsalLima.Desktop.Devices;

/// <summary>A mouse button that went down or up; buttons counted as X does: 1 left, 2 middle, 3 right.</summary>
internal readonly record struct ButtonChange(int Button, bool Down);
