using System.Text;

namespace FutsalLima.Desktop.Ui;

/// <summary>A text as null-terminated UTF-8, with its last measured size.</summary>
internal sealed class EncodedText
{
    private byte[] _utf8 = new byte[32];

    public int Version { get; private set; } = -1;
    public bool IsEmpty { get; private set; } = true;

    /// <summary>Null-terminated, so raylib can read it in place.</summary>
    public ReadOnlySpan<byte> Utf8 => _utf8;

    /// <summary>The last measurement and what it was made for; kept by the drawing code.</summary>
    public (uint FontTexture, float Size, System.Numerics.Vector2 Extent) Measured { get; set; }

    public void Encode(ReadOnlySpan<char> chars, int version)
    {
        int count = Encoding.UTF8.GetByteCount(chars);
        if (_utf8.Length < count + 1) _utf8 = new byte[Math.Max(count + 1, _utf8.Length * 2)];
        Encoding.UTF8.GetBytes(chars, _utf8);
        _utf8[count] = 0;
        IsEmpty = count == 0;
        Version = version;
        Measured = default;
    }
}
