/*
 * Checks, without a window, the bytes a picture is turned into for the card and how long its
 * pixels are held. MipChain.Of takes a TextureData and gives the number of levels, their pixels
 * back to back from the largest down, and whether they were packed into two bytes each instead of
 * four. The tests build pictures from known bytes and work out the expected sizes and averages on
 * their own. The last test stays with TextureData, whose pixels are either given or painted on
 * demand.
 */
using FutsalLima.Desktop.Rendering;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Tests.Desktop;

public sealed class PictureUploadTest
{
    [Theory]
    [InlineData(4, 4, 3)]      // square: 4, 2, 1
    [InlineData(5, 3, 3)]      // odd sides: 5x3, 2x1, 1x1
    [InlineData(8, 1, 4)]      // a strip keeps halving along its length
    public void Mipmaps_run_down_to_one_pixel_each_the_average_of_the_level_above(int width, int height, int levels)
    {
        var rgba = new byte[width * height * 4];
        for (int i = 0; i < rgba.Length; i++) rgba[i] = (byte)(i * 37 % 251);
        var picture = new TextureData("test", width, height, rgba) { Mipmaps = true };

        MipChain chain = MipChain.Of(picture);

        Assert.Equal(levels, chain.Levels);
        int expectedBytes = 0;
        // Each side halves rounding down and stops at 1, so 5x3 gives 15 + 2 + 1 = 18 pixels, or
        // 72 bytes.
        for (int w = width, h = height, l = 0; l < levels; l++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) expectedBytes += w * h * 4;
        Assert.Equal(expectedBytes, chain.Pixels.Length);
        Assert.Equal(rgba, chain.Pixels[..rgba.Length]);
        // The second level's first pixel is the rounded mean of the 2x2 block at the top-left.
        int wide = Math.Min(2, width), high = Math.Min(2, height);
        for (int k = 0; k < 4; k++)
        {
            // Where a side is one pixel long, the block folds onto itself: for 8x1, high is 1, so
            // c and d repeat a and b and the result is the mean of two pixels. The + 2 below
            // rounds to the nearest instead of down.
            int a = rgba[k], b = rgba[(wide - 1) * 4 + k], c = rgba[(high - 1) * width * 4 + k], d = rgba[((high - 1) * width + wide - 1) * 4 + k];
            Assert.Equal((a + b + c + d + 2) / 4, chain.Pixels[rgba.Length + k]);
        }
    }

    [Fact]
    public void A_picture_without_mipmaps_is_uploaded_as_it_is()
    {
        var picture = new TextureData("test", 3, 3);

        MipChain chain = MipChain.Of(picture);

        Assert.Equal(1, chain.Levels);
        // The very same array is expected, so no copy is made when there are no smaller levels to
        // add.
        Assert.Same(picture.Rgba, chain.Pixels);
    }

    [Theory]
    [InlineData(1024, 1024, 255, true)]    // a floor-sized opaque picture
    [InlineData(1024, 1024, 254, false)]   // one see-through pixel keeps the alpha channel
    [InlineData(512, 512, 255, false)]     // small pictures are not worth the step in colour
    public void Only_large_opaque_pictures_go_as_sixteen_bit_colour_that_keeps_their_shade_on_average(int width, int height, byte cornerAlpha, bool compact)
    {
        var rgba = new byte[width * height * 4];
        for (int i = 0; i < rgba.Length; i += 4)
        {
            // A smooth ramp along x, the kind of gradient a coarser colour would band.
            int x = i / 4 % width;
            rgba[i] = (byte)(x * 255 / (width - 1));
            rgba[i + 1] = 100;
            rgba[i + 2] = 37;
            rgba[i + 3] = 255;
        }
        rgba[3] = cornerAlpha;
        var picture = new TextureData("test", width, height, rgba) { Mipmaps = true };

        MipChain chain = MipChain.Of(picture);

        Assert.Equal(compact, chain.Compact);
        if (!compact) return;
        int levelPixels = 0;
        // The break comes after the addition so that the 1x1 level is counted: 1024x1024 gives
        // 1398101 pixels, or 2796202 bytes at two each.
        for (int w = width, h = height; ; w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
        {
            levelPixels += w * h;
            if (w == 1 && h == 1) break;
        }
        Assert.Equal(levelPixels * 2, chain.Pixels.Length);
        // Each 4×4 block of the top level averages to the full colour's shade within a step of 5 or 6 bits.
        for (int bx = 0; bx < width; bx += 4 * 37)
        {
            // bx moves in steps of 148, a multiple of four, so each sample starts on a block's
            // edge; a width of 1024 gives seven blocks, from 0 to 888.
            double red = 0, green = 0, blue = 0;
            for (int y = 0; y < 4; y++)
                for (int x = bx; x < bx + 4; x++)
                {
                    // The low byte comes first, then red sits in the top five bits, green in the
                    // middle six and blue in the low five. Each is scaled back to 0..255 and
                    // divided by 16 to average the block.
                    int v = chain.Pixels[(y * width + x) * 2] | chain.Pixels[(y * width + x) * 2 + 1] << 8;
                    red += (v >> 11) * 255.0 / 31 / 16;
                    green += (v >> 5 & 63) * 255.0 / 63 / 16;
                    blue += (v & 31) * 255.0 / 31 / 16;
                }
            double fullRed = Enumerable.Range(bx, 4).Average(x => x * 255 / (width - 1));
            // The tolerance is half a step of the coarser colour: about 4.1 for five bits and 2.0
            // for six.
            Assert.Equal(fullRed, red, 255.0 / 31 / 2);
            Assert.Equal(100, green, 255.0 / 63 / 2);
            Assert.Equal(37, blue, 255.0 / 31 / 2);
        }
    }

    [Fact]
    public void Released_pixels_are_painted_again_when_read_and_given_pixels_are_kept()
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

        // This must be asked before Rgba is read again, since that read paints the picture a
        // second time and brings the count to 2.
        Assert.False(painted.IsPainted);
        Assert.Equal(200, painted.Rgba[5]);
        Assert.Equal(2, paintings);
        Assert.True(given.IsPainted);
        Assert.Equal(9, given.Rgba[5]);
    }
}
