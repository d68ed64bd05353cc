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
            using var app = new DesktopApp(ChooseGame(args), dataFolder, options, Log);
            app.Run();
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
        Console.Error.WriteLine(path is null
            ? $"Hexmarch stopped on an error: {e}"
            : $"Hexmarch stopped on an error. The details are in {path}");
    }

    // "--dev" opens the renderer's test scene instead of the game.
    private static IDesktopGame ChooseGame(string[] args) => args.Contains("--dev") ? DevGame.Create(DevOptions.Parse(args)) : new GameAdapter();

    private static void Log(string line) => Console.WriteLine(line);
}

/// <summary>Writes an unhandled error beside the saves, so a player can send it in.</summary>
public static class CrashLog
{
    /// <summary>The file written, or null when even that failed.</summary>
    public static string? Write(string folder, Exception error, DateTime? when = null)
    {
        var at = when ?? DateTime.Now;
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, $"crash-{at.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture)}.log");
            File.WriteAllText(path, string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"Hexmarch {typeof(CrashLog).Assembly.GetName().Version} on {Environment.OSVersion}, {at:yyyy-MM-dd HH:mm:ss}\n\n{error}\n"));
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
