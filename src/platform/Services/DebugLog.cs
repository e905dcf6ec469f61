using System.Text;
using FutsalLima.Platform.Storage;

namespace FutsalLima.Platform.Services;

/// <summary>
/// Developer log: standard error and a log file in the data directory. Never throws, and may be
/// written from any thread: raylib reports from its own. The file is only ever a regular file of
/// its own, never a link or a pipe, and each line is handed to the system before the write
/// returns, so a crash loses none.
/// </summary>
public sealed class DebugLog
{
    private readonly string? _file;
    private readonly bool _echo;
    private readonly List<string> _lines = new();
    private readonly object _gate = new();

    // Held open between lines; unbuffered, so a line is in the file once written.
    private FileStream? _stream;
    private bool _fileRefused;

    public DebugLog(string? file, bool echoToStandardError = true)
    {
        _file = file;
        _echo = echoToStandardError;
    }

    /// <summary>Every line written in this run, oldest first, as they stand now.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_gate) return _lines.ToArray();
        }
    }

    public void Write(string message) => Write(message, _echo);

    /// <summary>Into the log file and this run's lines, never onto the terminal: for what a player need not be told.</summary>
    public void Note(string message) => Write(message, false);

    private void Write(string message, bool echo)
    {
        byte[] line = Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {message}{Environment.NewLine}");
        lock (_gate)
        {
            _lines.Add(message);
            if (echo) Console.Error.WriteLine(message);
            Append(line);
        }
    }

    private void Append(byte[] line)
    {
        if (_file == null || _fileRefused) return;
        try
        {
            _stream ??= Open(_file);
            _stream?.Write(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // A log that cannot be written must not stop the game; the next line tries afresh.
            _stream?.Dispose();
            _stream = null;
        }
    }

    /// <summary>The file opened for appending, or null for good when the path holds anything but a regular file.</summary>
    private FileStream? Open(string file)
    {
        if (FileKinds.Of(file) is not (FileKind.Missing or FileKind.Regular))
        {
            _fileRefused = true;
            return null;
        }
        return new FileStream(file, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    }
}
