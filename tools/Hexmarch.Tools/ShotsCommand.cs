using System.Globalization;
using Hexmarch.Testing;

namespace Hexmarch.Tools;

/// <summary>
/// "shots DIR [--lang en|es|pt] [--size WxH]": plays the game headless from a first launch and writes a PNG of
/// every screen it reaches, drawn by the desktop's renderer. Reads the baked atlas, so build first.
/// </summary>
public sealed class ShotsCommand : IDevCommand
{
    public string Name => "shots";
    public string Summary => "DIR [--lang en|es|pt] [--size WxH]: a PNG of every screen, reached by playing headless";

    public int Run(string[] args)
    {
        if (!TryParse(args, out var folder, out var language, out var width, out var height))
        {
            Console.Error.WriteLine("usage: scripts/dev shots DIR [--lang en|es|pt] [--size WxH]");
            return 2;
        }
        Directory.CreateDirectory(folder);
        using var view = new RasterView();
        using var game = GameHarness.Start(view.Options(width, height, language));
        foreach (var stop in ScreenTour.For(Seen.Shot))
        {
            stop.Reach(game);
            var path = Path.Combine(folder, stop.Name + ".png");
            view.Save(game, path);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{path}  ({game.SceneName} at {game.Seconds:0.00} s)"));
            stop.Leave?.Invoke(game);
        }
        return 0;
    }

    /// <summary>The folder and the "--lang en|es|pt" and "--size WxH" options, as every command that takes pictures reads them.</summary>
    internal static bool TryParse(string[] args, out string folder, out string language, out int width, out int height)
    {
        (folder, language, width, height) = ("", "en", 1920, 1080);
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--lang" when i + 1 < args.Length && args[i + 1] is "en" or "es" or "pt":
                    language = args[++i];
                    break;
                case "--size" when i + 1 < args.Length && ParseSize(args[++i], out width, out height):
                    break;
                case var a when !a.StartsWith("--", StringComparison.Ordinal) && folder.Length == 0:
                    folder = a;
                    break;
                default:
                    return false;
            }
        }
        return folder.Length > 0;
    }

    private static bool ParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        var parts = text.Split('x');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= 320 and <= 7680 && height is >= 240 and <= 4320;
    }
}
