namespace FutsalLima.Desktop.Icon;

/// <summary>
/// The icon as a package carries it: futsal-lima-SIZE.png for each size from 16 to 512 px (a
/// Linux desktop's icon theme), futsal-lima.ico with the sizes Windows shows (up to 256) and
/// futsal-lima.icns for a macOS bundle.
/// </summary>
public static class IconFiles
{
    public const string Name = "futsal-lima";
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256, 512];
    public const int LargestInIco = 256;

    public static void Write(string directory)
    {
        Directory.CreateDirectory(directory);
        var pictures = new List<(int Size, byte[] Png)>();
        foreach (int size in Sizes)
        {
            byte[] png = PngFile.Encode(IconPainter.Draw(size).Rgba, size, size);
            File.WriteAllBytes(Path.Combine(directory, $"{Name}-{size}.png"), png);
            pictures.Add((size, png));
        }
        File.WriteAllBytes(Path.Combine(directory, $"{Name}.ico"), IcoFile.Encode(pictures.Where(p => p.Size <= LargestInIco).ToList()));
        File.WriteAllBytes(Path.Combine(directory, $"{Name}.icns"), IcnsFile.Encode(pictures));
    }
}
