namespace FutsalLima.Platform.UI;

/// <summary>
/// Text that can be rewritten every frame without allocating: numbers are written digit by
/// digit into a reused buffer. Version changes whenever the text does, so a renderer can
/// cache what it built from it.
/// </summary>
public sealed class TextBuffer
{
    private char[] _chars = new char[16];
    private string? _cached = "";

    public int Length { get; private set; }
    public int Version { get; private set; }
    public ReadOnlySpan<char> Span => _chars.AsSpan(0, Length);

    public string Value
    {
        get => _cached ??= new string(_chars, 0, Length);
        set
        {
            value ??= "";
            if (_cached == value) return;
            Clear();
            Append(value);
            _cached = value;
        }
    }

    public TextBuffer Clear()
    {
        if (Length != 0) Changed();
        Length = 0;
        return this;
    }

    public TextBuffer Append(ReadOnlySpan<char> s)
    {
        if (s.Length == 0) return this;
        Ensure(Length + s.Length);
        s.CopyTo(_chars.AsSpan(Length));
        Length += s.Length;
        Changed();
        return this;
    }

    public TextBuffer Append(char c)
    {
        Ensure(Length + 1);
        _chars[Length++] = c;
        Changed();
        return this;
    }

    /// <summary>Drops the last character, if any.</summary>
    public TextBuffer RemoveLast()
    {
        if (Length == 0) return this;
        Length--;
        Changed();
        return this;
    }

    /// <summary>Plain decimal, no leading zeros.</summary>
    public TextBuffer Append(int n)
    {
        Span<char> digits = stackalloc char[11];
        n.TryFormat(digits, out int written, default, System.Globalization.CultureInfo.InvariantCulture);
        return Append(digits[..written]);
    }

    public bool Equals(ReadOnlySpan<char> s) => Span.SequenceEqual(s);

    public override string ToString() => Value;

    private void Changed()
    {
        _cached = null;
        Version++;
    }

    private void Ensure(int size)
    {
        if (size > _chars.Length) Array.Resize(ref _chars, Math.Max(size, _chars.Length * 2));
    }
}
