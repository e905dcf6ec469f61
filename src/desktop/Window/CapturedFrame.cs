namespace FutsalLima.Desktop.Window;

/// <summary>The pixels of one drawn frame: RGBA bytes, row by row from the top.</summary>
public sealed record CapturedFrame(byte[] Rgba, int Width, int Height);
