namespace Hexmarch.Engine.Diagnostics;

public enum LogLevel : byte { Info, Warning, Error }

public readonly record struct LogLine(LogLevel Level, string Text, long Frame);

/// <summary>
/// The developer's log: impossible states are written here, never shown to the player. Keeps the last lines
/// in memory, can append to a file in the data folder, and lets tests watch for a line.
/// </summary>
public sealed class DebugLog(int capacity = 512) : ILog
{
    private readonly LogLine[] _ring = new LogLine[Math.Max(1, capacity)];
    private int _next;
    private int _count;
    private StreamWriter? _file;

    /// <summary>The frame stamped on new lines; the host keeps it current.</summary>
    public long Frame { get; set; }

    /// <summary>Raised for every line, e.g. for a test to collect them or the console to echo them.</summary>
    public event Action<LogLine>? Written;

    public void Log(string text) => Write(LogLevel.Info, text);
    public void Info(string text) => Write(LogLevel.Info, text);
    public void Warning(string text) => Write(LogLevel.Warning, text);
    public void Error(string text) => Write(LogLevel.Error, text);

    public void Write(LogLevel level, string text)
    {
        var line = new LogLine(level, text, Frame);
        _ring[_next] = line;
        _next = (_next + 1) % _ring.Length;
        _count = Math.Min(_count + 1, _ring.Length);
        var fileError = _file is null ? null : WriteToFile(level, text);
        Written?.Invoke(line);
        if (fileError is not null) Write(LogLevel.Error, $"The log file stopped: {fileError}");
    }

    /// <summary>The lines still in memory, oldest first.</summary>
    public IReadOnlyList<LogLine> Lines
    {
        get
        {
            var lines = new LogLine[_count];
            var start = (_next - _count + _ring.Length) % _ring.Length;
            for (var i = 0; i < _count; i++) lines[i] = _ring[(start + i) % _ring.Length];
            return lines;
        }
    }

    /// <summary>True when a line in memory holds the text.</summary>
    public bool Contains(string text, LogLevel? level = null)
    {
        for (var i = 0; i < _count; i++)
        {
            ref var l = ref _ring[i];
            if ((level is null || l.Level == level) && l.Text.Contains(text, StringComparison.Ordinal)) return true;
        }
        return false;
    }

    public void ClearMemory()
    {
        Array.Clear(_ring);
        _next = 0;
        _count = 0;
    }

    /// <summary>Appends every further line to a file (e.g. "log.txt" in the data folder), replacing the last run's.</summary>
    public void OpenFile(string path)
    {
        CloseFile();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        _file = new StreamWriter(path, append: false) { AutoFlush = true };
    }

    public void CloseFile()
    {
        var file = _file;
        _file = null;
        try
        {
            file?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // What could not be flushed is still in memory.
        }
    }

    // A full disk or a removed folder ends the file, not the game: the lines go on in memory and to listeners,
    // and the failed write that is being logged may well be the reason.
    private string? WriteToFile(LogLevel level, string text)
    {
        try
        {
            _file!.Write(Prefix(level));
            _file.WriteLine(text);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            CloseFile();
            return e.Message;
        }
    }

    private static string Prefix(LogLevel level) => level switch
    {
        LogLevel.Warning => "warning: ",
        LogLevel.Error => "error: ",
        _ => "",
    };
}
