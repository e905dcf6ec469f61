/*
 * Tests the painted icon and the files the --icons verb writes from it. IconPainter.Draw is the
 * reference: each picture taken from a PNG, ICO or ICNS file is decoded by raylib and must match
 * it byte for byte. The container formats are walked by hand here, so a wrong count, length or
 * offset in their headers fails too.
 */
using System.Buffers.Binary;
using System.Text;
using FutsalLima.Desktop;
using FutsalLima.Desktop.Icon;
using Raylib_cs;

namespace FutsalLima.Tests.Desktop;

/// <summary>The icon a package carries: a crest with a ball, and files any image reader opens.</summary>
public sealed class IconTest
{
    public static TheoryData<int> Sizes => new(IconFiles.Sizes);

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_icon_is_a_shape_with_a_picture_inside_at_every_size(int size)
    {
        byte[] rgba = IconPainter.Draw(size).Rgba;

        // A crest, not a square: the top corners are clear, the middle is solid.
        Assert.Equal(0, rgba[3]);
        Assert.Equal(0, rgba[(size - 1) * 4 + 3]);
        // Four bytes a pixel with alpha last: at size 16 the middle pixel is 8 * 16 + 8 = 136, and
        // its alpha is byte 547.
        Assert.Equal(255, rgba[(size / 2 * size + size / 2) * 4 + 3]);
        var colours = new HashSet<int>();
        // Only solid pixels count, so half-clear edge pixels cannot make up the number of colours.
        for (int i = 0; i < rgba.Length; i += 4)
            if (rgba[i + 3] == 255) colours.Add(rgba[i] << 16 | rgba[i + 1] << 8 | rgba[i + 2]);
        Assert.True(colours.Count >= 6, $"only {colours.Count} colours in the {size} px icon");
    }

    [Fact]
    public void The_icons_verb_writes_every_png_an_ico_and_an_icns_that_read_back_as_painted()
    {
        string folder = Directory.CreateTempSubdirectory("futsal-lima-icons-").FullName;
        try
        {
            Assert.Equal(0, Program.Main(["--icons", folder]));

            foreach (int size in IconFiles.Sizes)
                AssertPngShows(File.ReadAllBytes(Path.Combine(folder, $"futsal-lima-{size}.png")), size);
            byte[] ico = File.ReadAllBytes(Path.Combine(folder, "futsal-lima.ico"));
            int count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
            Assert.Equal(IconFiles.Sizes.Count(s => s <= IconFiles.LargestInIco), count);
            for (int i = 0; i < count; i++)
            {
                // An ICO has a 6-byte header, then one 16-byte entry per picture.
                ReadOnlySpan<byte> entry = ico.AsSpan(6 + 16 * i, 16);
                // The width is a single byte, which cannot hold 256, so the format writes that as
                // 0.
                int size = entry[0] == 0 ? 256 : entry[0];
                int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
                int offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
                AssertPngShows(ico.AsSpan(offset, length).ToArray(), size);
            }
            byte[] icns = File.ReadAllBytes(Path.Combine(folder, "futsal-lima.icns"));
            Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
            Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
            var found = new List<string>();
            // A chunk's length includes its own 8-byte header, so adding it lands on the next
            // chunk, and the picture is the length less 8. ICNS numbers are big-endian, unlike
            // those of the ICO.
            for (int at = 8; at < icns.Length; at += BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)))
            {
                string type = Encoding.ASCII.GetString(icns, at, 4);
                found.Add(type);
                int size = IcnsFile.Types.Single(t => t.Value == type).Key;
                AssertPngShows(icns.AsSpan(at + 8, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)) - 8).ToArray(), size);
            }
            // Both sides are sorted, so chunks may come in any order, but a missing or repeated
            // one fails.
            Assert.Equal(IcnsFile.Types.Values.Order(), found.Order());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static unsafe void AssertPngShows(byte[] png, int size)
    {
        Image image = Raylib.LoadImageFromMemory(".png", png);
        try
        {
            Assert.Equal((size, size), (image.Width, image.Height));
            Assert.Equal(PixelFormat.UncompressedR8G8B8A8, image.Format);
            // The pixels are in raylib's memory, so they are copied out before the image is
            // unloaded. The size and format checks above must come first, as they make size * size
            // * 4 the right number of bytes to read.
            Assert.Equal(IconPainter.Draw(size).Rgba, new ReadOnlySpan<byte>(image.Data, size * size * 4).ToArray());
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
