using System.Runtime.CompilerServices;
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
