namespace FutsalLima.Desktop.Icon;

/// <summary>
/// The icon as a package carries it: futsal-lima-SIZE.png for each size from 16 to 512 px (a
/// Linux desktop's icon theme), and futsal-lima.ico with the sizes Windows shows (up to 256).
/// </summary>
public static class IconFiles
{
    public const string Name = "futsal-lima";
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256, 512];
    private const int LargestInIco = 256;

    public static void Write(string directory)
    {
        Directory.CreateDirectory(directory);
        var inIco = new List<(int Size, byte[] Png)>();
        foreach (int size in Sizes)
        {
            byte[] png = PngFile.Encode(IconPainter.Draw(size).Rgba, size, size);
            File.WriteAllBytes(Path.Combine(directory, $"{Name}-{size}.png"), png);
            if (size <= LargestInIco) inIco.Add((size, png));
        }
        File.WriteAllBytes(Path.Combine(directory, $"{Name}.ico"), IcoFile.Encode(inIco));
    }
}
