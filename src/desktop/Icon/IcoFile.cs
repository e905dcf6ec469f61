using System.Buffers.Binary;

namespace FutsalLima.Desktop.Icon;

/// <summary>A Windows .ico holding PNG pictures, one per size, as Windows has read them since Vista.</summary>
public static class IcoFile
{
    private const int HeaderSize = 6, EntrySize = 16;

    public static byte[] Encode(IReadOnlyList<(int Size, byte[] Png)> pictures)
    {
        int offset = HeaderSize + EntrySize * pictures.Count;
        var file = new byte[offset + pictures.Sum(p => p.Png.Length)];
        Span<byte> span = file;
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1); // an icon, not a cursor
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)pictures.Count);
        for (int i = 0; i < pictures.Count; i++)
        {
            (int size, byte[] png) = pictures[i];
            Span<byte> entry = span.Slice(HeaderSize + i * EntrySize, EntrySize);
            // A side of 256 or more is written as 0.
            entry[0] = entry[1] = size >= 256 ? (byte)0 : (byte)size;
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1); // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // bits per pixel
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            png.CopyTo(span[offset..]);
            offset += png.Length;
        }
        return file;
    }
}
