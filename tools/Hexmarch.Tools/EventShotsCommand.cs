using System.Globalization;
using Hexmarch.Testing;

namespace Hexmarch.Tools;

/// <summary>
/// "event-shots DIR [--size WxH]": the road's event panel on a few jobs and encounters, the town's story panel and
/// the won game, each written as a PNG by the desktop's renderer. Reads the baked atlas, so build first.
/// </summary>
public sealed class EventShotsCommand : IDevCommand
{
    private sealed record Screen(string Name, Action<GameHarness> Reach);

    private static readonly Screen[] Screens =
    [
        new("event-hostage", game => EventStage.RoadEvent(game, 0, 5)),
        new("event-supplies", game => EventStage.RoadEvent(game, 0, 10)),
        new("event-ransom", game => EventStage.RoadEvent(game, 1, 16)),
        new("event-witch-sighting", game => EventStage.RoadEvent(game, 0, 200)),
        new("event-witch-mother", game => EventStage.RoadEvent(game, 3, 203)),
        new("event-encounter-wounded-guard", game => EventStage.EncounterEvent(game, 0, 16)),
        new("event-encounter-caravan", game => EventStage.EncounterEvent(game, 0, 14)),
        new("event-town-story", game => BehindTheBars(EventStage.TownEvent(game, 2), game)),
        new("event-town-rune", game => BehindTheBars(EventStage.TownEvent(game, 11, 2), game)),
        new("event-won-game", game =>
        {
            var scene = (Hexmarch.Game.Adventure.GameplayScene)game.Scene;
            scene.Manager!.TownStory.EventTownPanel.Hide();
            // By now the bars have rolled away and the town's own buttons are back.
            scene.Manager.QuestEnd.Bars.BlackTopBar.Hide();
            scene.Manager.QuestEnd.Bars.BlackBotBar.Hide();
            Hexmarch.Game.Adventure.Ending.LetterboxBars.TownBar(scene.Manager, shown: true);
            scene.Manager.TownStory.Victory.OpenVictoryInformationPanel();
            game.Run(32);
        }),
    ];

    // A story event on the way back is told between the black bars, with the town's buttons out of the way.
    private static void BehindTheBars(Hexmarch.Game.Adventure.GameplayScene scene, GameHarness game)
    {
        Hexmarch.Game.Adventure.Ending.LetterboxBars.TownBar(scene.Manager!, shown: false);
        scene.Manager!.QuestEnd.Bars.ShowBars();
        game.Run(2);
    }

    public string Name => "event-shots";
    public string Summary => "DIR [--size WxH]: PNGs of the road's and the town's event panels and the won game";

    public int Run(string[] args)
    {
        if (args.Length is not (1 or 3) || (args.Length == 3 && (args[1] != "--size" || !ParseSize(args[2], out _, out _))))
        {
            Console.Error.WriteLine("usage: scripts/dev event-shots DIR [--size WxH]");
            return 2;
        }
        var (width, height) = (1920, 1080);
        if (args.Length == 3) ParseSize(args[2], out width, out height);
        var folder = args[0];
        Directory.CreateDirectory(folder);
        using var view = new RasterView();
        using var game = GameHarness.Start(view.Options(width, height));
        foreach (var screen in Screens)
        {
            screen.Reach(game);
            var path = Path.Combine(folder, screen.Name + ".png");
            view.Save(game, path);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{path}  ({game.Seconds:0.00} s)"));
        }
        return 0;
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
