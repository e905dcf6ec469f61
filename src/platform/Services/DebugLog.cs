namespace FutsalLima.Platform.Services;

/// <summary>Developer log: standard error and a log file in the data directory. Never throws.</summary>
public sealed class DebugLog
{
    private readonly string? _file;
    private readonly bool _echo;
    private readonly List<string> _lines = new();

    public DebugLog(string? file, bool echoToStandardError = true)
    {
        _file = file;
        _echo = echoToStandardError;
    }

    /// <summary>Every line written in this run, oldest first.</summary>
    public IReadOnlyList<string> Lines => _lines;

    public void Write(string message) => Write(message, _echo);

    /// <summary>Into the log file and this run's lines, never onto the terminal: for what a player need not be told.</summary>
    public void Note(string message) => Write(message, false);

    private void Write(string message, bool echo)
    {
        _lines.Add(message);
        if (echo) Console.Error.WriteLine(message);
        if (_file == null) return;
        try
        {
            File.AppendAllText(_file, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {message}{Environment.NewLine}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // A log that cannot be written must not stop the game.
        }
    }
}
