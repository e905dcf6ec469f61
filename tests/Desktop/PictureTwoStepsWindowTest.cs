/*
 * Checks in a real window that a large mipmapped picture reaches the card in two steps. GetReady
 * hands back a half-size texture whose pixels are the chain's second level, AfterFrame moves the
 * upload on, and Get then returns the full-size one, so the calls must keep that order. A small
 * picture asked for alongside is whole at once. Row reads pixels back from the card so that bytes,
 * not just sizes, are compared.
 */
using FutsalLima.Desktop.Rendering;
using FutsalLima.Desktop.Window;
using FutsalLima.Game.settings;
using FutsalLima.Platform.Rendering;
using Raylib_cs;

namespace FutsalLima.Tests.Desktop;

/// <summary>A large picture is on the card from its second level first, and whole a frame later.</summary>
[Collection(WindowTests.Name)]
public sealed class PictureTwoStepsWindowTest
{
    [Fact]
    public void A_large_picture_shows_its_second_level_first_then_its_whole_chain_after_the_next_frame()
    {
        if (Display.Missing) return;
        using DesktopWindow window = DesktopWindow.Open(320, 180, MultisamplingChoice.Off, out string? problem)
                                     ?? throw new InvalidOperationException(problem);
        using var textures = new GpuTextures();
        const int width = 1024, height = 512;
        var rgba = new byte[width * height * 4];
        for (int i = 0; i < rgba.Length; i++) rgba[i] = (byte)(i * 37 % 251);
        // The pattern fills the alpha bytes too (the first is 3 * 37 % 251 = 111), so the picture
        // is not opaque and its chain keeps four bytes a pixel.
        var large = new TextureData("large", width, height, rgba) { Mipmaps = true };
        var small = new TextureData("small", 8, 8) { Mipmaps = true };
        byte[] chain = MipChain.Of(large).Pixels;

        Texture2D first = textures.GetReady(large);
        Texture2D whole = textures.GetReady(small);

        Assert.Equal((width / 2, height / 2), (first.Width, first.Height));
        // The top level takes 1024 * 512 * 4 = 2097152 bytes, so the second level starts there; 64
        // bytes are sixteen pixels.
        Assert.Equal(chain[(width * height * 4)..(width * height * 4 + 64)], Row(first));
        Assert.Equal((8, 8), (whole.Width, whole.Height));

        textures.AfterFrame();
        Texture2D sharp = textures.Get(large);

        Assert.Equal((width, height), (sharp.Width, sharp.Height));
        Assert.Equal(rgba[..64], Row(sharp));
    }

    /// <summary>The first sixteen pixels of the texture's top level, read back from the card.</summary>
    private static byte[] Row(Texture2D texture)
    {
        Image image = Raylib.LoadImageFromTexture(texture);
        try
        {
            // ToArray runs the query here; a lazy sequence would read the image after the finally
            // had unloaded it.
            return Enumerable.Range(0, 16).Select(x => Raylib.GetImageColor(image, x, 0))
                .SelectMany(c => new[] { c.R, c.G, c.B, c.A }).ToArray();
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
