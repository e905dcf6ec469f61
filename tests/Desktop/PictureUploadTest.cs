using FutsalLima.Desktop.Rendering;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Tests.Desktop;

public sealed class PictureUploadTest
{
    [Theory]
    [InlineData(4, 4, 3)]      // square: 4, 2, 1
    [InlineData(5, 3, 3)]      // odd sides: 5x3, 2x1, 1x1
    [InlineData(8, 1, 4)]      // a strip keeps halving along its length
    public void MipmapsRunDownToOnePixelEachTheAverageOfTheLevelAbove(int width, int height, int levels)
    {
        var rgba = new byte[width * height * 4];
        for (int i = 0; i < rgba.Length; i++) rgba[i] = (byte)(i * 37 % 251);
        var picture = new TextureData("test", width, height, rgba) { Mipmaps = true };

        MipChain chain = MipChain.Of(picture);

        Assert.Equal(levels, chain.Levels);
        int expectedBytes = 0;
        for (int w = width, h = height, l = 0; l < levels; l++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) expectedBytes += w * h * 4;
        Assert.Equal(expectedBytes, chain.Pixels.Length);
        Assert.Equal(rgba, chain.Pixels[..rgba.Length]);
        // The second level's first pixel is the rounded mean of the 2x2 block at the top-left.
        int wide = Math.Min(2, width), high = Math.Min(2, height);
        for (int k = 0; k < 4; k++)
        {
            int a = rgba[k], b = rgba[(wide - 1) * 4 + k], c = rgba[(high - 1) * width * 4 + k], d = rgba[((high - 1) * width + wide - 1) * 4 + k];
            Assert.Equal((a + b + c + d + 2) / 4, chain.Pixels[rgba.Length + k]);
        }
    }

    [Fact]
    public void APictureWithoutMipmapsIsUploadedAsItIs()
    {
        var picture = new TextureData("test", 3, 3);

        MipChain chain = MipChain.Of(picture);

        Assert.Equal(1, chain.Levels);
        Assert.Same(picture.Rgba, chain.Pixels);
    }

    [Fact]
    public void ReleasedPixelsArePaintedAgainWhenReadAndGivenPixelsAreKept()
    {
        int paintings = 0;
        TextureData painted = TextureData.Painted("painted", 2, 2, () =>
        {
            paintings++;
            return new TextureData("painted", 2, 2, Enumerable.Repeat((byte)200, 16).ToArray());
        });
        var given = new TextureData("given", 2, 2, Enumerable.Repeat((byte)9, 16).ToArray());

        _ = painted.Rgba;
        painted.ReleasePixels();
        given.ReleasePixels();

        Assert.False(painted.IsPainted);
        Assert.Equal(200, painted.Rgba[5]);
        Assert.Equal(2, paintings);
        Assert.True(given.IsPainted);
        Assert.Equal(9, given.Rgba[5]);
    }
}
