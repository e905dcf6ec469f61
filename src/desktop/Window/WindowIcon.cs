using FutsalLima.Desktop.Icon;
using Raylib_cs;

namespace FutsalLima.Desktop.Window;

/// <summary>The window's icon in the title bar and task bar: the packages' icon, from the same painter.</summary>
internal static unsafe class WindowIcon
{
    // Large enough for a task bar; painted in about a millisecond while the window opens.
    private const int Size = 64;

    private static readonly Lazy<byte[]> Picture = new(() => IconPainter.Draw(Size).Rgba);

    public static void Show()
    {
        fixed (byte* pixels = Picture.Value)
        {
            var image = new Image { Data = pixels, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            // The window system keeps its own copy.
            Raylib.SetWindowIcon(image);
        }
    }
}
