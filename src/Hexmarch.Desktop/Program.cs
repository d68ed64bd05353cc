using Hexmarch.Desktop.Dev;
using Hexmarch.Desktop.Windowing;
using Hexmarch.Engine.Storage;

namespace Hexmarch.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        // Located first and made inside the guard: a folder that cannot be made is reported like any other failure.
        var dataFolder = UserDataFolder.Locate("Hexmarch");
        var options = LaunchOptions.Parse(args);
        // An error on another thread (the sound device's, a loader's) ends the game too; it is logged the same way.
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
            Report(dataFolder, e.ExceptionObject as Exception ?? new InvalidOperationException($"{e.ExceptionObject}"));
        try
        {
            dataFolder = SdlPlatform.DefaultDataFolder();
            if (CrashLog.BeginRun(dataFolder) is { } unclean)
                Console.Error.WriteLine($"Hexmarch did not close properly last time. What it wrote is in {unclean}");
            using (var app = new DesktopApp(ChooseGame(args), dataFolder, options, Log)) app.Run();
            CrashLog.EndRun(dataFolder);
            return 0;
        }
        catch (NoDisplayException e)
        {
            Console.Error.WriteLine($"Hexmarch cannot start: {e.Message}");
            return 2;
        }
        catch (Exception e)
        {
            Report(dataFolder, e);
            return 1;
        }
    }

    private static void Report(string dataFolder, Exception e)
    {
        var path = CrashLog.Write(dataFolder, e);
        // Told once: the next start need not report this run again as one that ended unexpectedly.
        CrashLog.EndRun(dataFolder);
        Console.Error.WriteLine(path is null
            ? $"Hexmarch stopped on an error: {e}"
            : $"Hexmarch stopped on an error. The details are in {path}");
    }

    // "--dev" opens the renderer's test scene instead of the game; "--report-pointer" logs what the mouse is on.
    private static IDesktopGame ChooseGame(string[] args) =>
        args.Contains("--dev") ? DevGame.Create(DevOptions.Parse(args)) : new GameAdapter(args.Contains("--report-pointer"));

    private static void Log(string line) => Console.WriteLine(line);
}

/// <summary>
/// Writes an unhandled error beside the saves, so a player can send it in. A run that ends with no chance to say
/// why (a crash in a native library, the system killing it) leaves its mark behind, and the next start writes
/// the crash log from what that run wrote to its log file.
/// </summary>
public static class CrashLog
{
    /// <summary>The game's log of the current run, in the data folder.</summary>
    public const string LogFileName = "log.txt";

    /// <summary>There while the game runs; still there at the next start when the last run did not end.</summary>
    public const string RunningFileName = "running";

    /// <summary>The file written, or null when even that failed.</summary>
    public static string? Write(string folder, Exception error, DateTime? when = null) =>
        WriteText(folder, error.ToString(), when);

    /// <summary>
    /// Marks the run as started. When the last run never ended, writes a crash log from its log file first, before
    /// this run replaces that file, and returns its path.
    /// </summary>
    public static string? BeginRun(string folder, DateTime? when = null)
    {
        string? written = null;
        try
        {
            var mark = Path.Combine(folder, RunningFileName);
            if (File.Exists(mark))
            {
                var logFile = Path.Combine(folder, LogFileName);
                var log = File.Exists(logFile) ? File.ReadAllText(logFile) : "(no log was written)";
                written = WriteText(folder, $"The game's last run, started {File.ReadAllText(mark).Trim()}, ended without closing. Its log:\n\n{log}", when);
            }
            Directory.CreateDirectory(folder);
            File.WriteAllText(mark, (when ?? DateTime.Now).ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written cannot keep saves either; the game says so itself.
        }
        return written;
    }

    /// <summary>The run ended as it should, or its end has been logged.</summary>
    public static void EndRun(string folder)
    {
        try
        {
            File.Delete(Path.Combine(folder, RunningFileName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // At worst the next start writes a log that was not needed.
        }
    }

    private static string? WriteText(string folder, string text, DateTime? when)
    {
        var at = when ?? DateTime.Now;
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, $"crash-{at.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture)}.log");
            File.WriteAllText(path, string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"Hexmarch {typeof(CrashLog).Assembly.GetName().Version} on {Environment.OSVersion}, {at:yyyy-MM-dd HH:mm:ss}\n\n{text}\n"));
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
