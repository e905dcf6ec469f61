using System.Buffers.Binary;
using System.Text;

namespace FutsalLima.Desktop.Icon;

/// <summary>A macOS .icns holding PNG pictures, one per size it has a type for.</summary>
public static class IcnsFile
{
    private const int HeaderSize = 8;

    /// <summary>The type each size is stored under; other sizes are left out.</summary>
    public static readonly IReadOnlyDictionary<int, string> Types = new Dictionary<int, string>
    {
        [16] = "icp4", [32] = "icp5", [64] = "icp6", [128] = "ic07", [256] = "ic08", [512] = "ic09",
    };

    public static byte[] Encode(IReadOnlyList<(int Size, byte[] Png)> pictures)
    {
        var kept = pictures.Where(p => Types.ContainsKey(p.Size)).ToList();
        var file = new byte[HeaderSize + kept.Sum(p => HeaderSize + p.Png.Length)];
        Span<byte> span = file;
        Encoding.ASCII.GetBytes("icns", span);
        BinaryPrimitives.WriteInt32BigEndian(span[4..], file.Length);
        int offset = HeaderSize;
        foreach ((int size, byte[] png) in kept)
        {
            Encoding.ASCII.GetBytes(Types[size], span[offset..]);
            BinaryPrimitives.WriteInt32BigEndian(span[(offset + 4)..], HeaderSize + png.Length);
            png.CopyTo(span[(offset + HeaderSize)..]);
            offset += HeaderSize + png.Length;
        }
        return file;
    }
}
