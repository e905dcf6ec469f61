using System.Runtime.CompilerServices;
using System.Text;
using FutsalLima.Platform.UI;

namespace FutsalLima.Desktop.Ui;

/// <summary>
/// The UTF-8 bytes raylib draws, built from a text buffer only when its version changes,
/// so a frame of unchanged labels encodes nothing.
/// </summary>
internal sealed class TextCache
{
    private readonly ConditionalWeakTable<TextBuffer, EncodedText> _buffers = new();
    private readonly EncodedText _notice = new();
    private string? _noticeSource;

    public EncodedText For(TextBuffer buffer)
    {
        EncodedText text = _buffers.GetValue(buffer, static _ => new EncodedText());
        if (text.Version != buffer.Version) text.Encode(buffer.Span, buffer.Version);
        return text;
    }

    /// <summary>For the one plain string on screen, the notice; rebuilt when the string changes.</summary>
    public EncodedText For(string value)
    {
        if (!ReferenceEquals(value, _noticeSource))
        {
            _noticeSource = value;
            _notice.Encode(value, 0);
        }
        return _notice;
    }
}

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
