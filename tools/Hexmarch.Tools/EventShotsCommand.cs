using System.Globalization;
using Hexmarch.Game;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Adventure.Intro;
using Hexmarch.Testing;

namespace Hexmarch.Tools;

/// <summary>
/// "event-shots DIR [--lang en|es|pt] [--size WxH]": the road's event panel on a few jobs and encounters, the town's
/// story panel, the won game and the story's opening pages, each written as a PNG by the desktop's renderer. Reads
/// the baked atlas, so build first.
/// </summary>
public sealed class EventShotsCommand : IDevCommand
{
    private sealed record Screen(string Name, Action<GameHarness> Reach);

    // The tour's event panels, on a campaign of their own.
    private static readonly Screen[] Screens = [.. ScreenTour.Events.Select(stop => new Screen(stop.Name, stop.Reach))];

    // The story of a new campaign: the crest as the game scene comes up, each page once it has built up with its
    // words and buttons, and the chapter card over the black.
    private static readonly Screen[] StoryScreens =
    [
        new("intro-opening", game =>
        {
            ZoneMaps.HandOverNewCampaign(game.Settings);
            game.Game.Director.LoadAsync(HexmarchGame.GameplaySceneName);
            game.RunUntilScene<GameplayScene>(HexmarchGame.GameplaySceneName, frameBudget: 64);
            game.Run(24);
        }),
        new("intro-page-1", game =>
        {
            game.RunUntil(() => Intro(game).IsNextShown, "the first page's buttons");
            // Its last layers fade in under the buttons.
            game.RunUntilTime(game.Seconds + 3.5);
        }),
        new("intro-page-2", game => NextPage(game)),
        new("intro-page-3", game => NextPage(game)),
        new("intro-page-4", game => NextPage(game)),
        new("intro-chapter", game =>
        {
            game.Click("ButtonIntroCinematicNext");
            game.RunUntil(() => Intro(game).Display.ChapterText.Shown, "the chapter card");
            game.RunUntilTime(game.Seconds + IntroQuestStart.ChapterFadeIn + 0.2);
        }),
    ];

    private static IntroCinematics Intro(GameHarness game) => ((GameplayScene)game.Scene).Manager!.Intro;

    // Next, and the page that follows once its words have faded in.
    private static void NextPage(GameHarness game)
    {
        game.Click("ButtonIntroCinematicNext");
        game.RunUntil(() => Intro(game).IsNextShown, "the next page's buttons");
        game.RunUntilTime(game.Seconds + 1.2);
    }

    public string Name => "event-shots";
    public string Summary => "DIR [--lang en|es|pt] [--size WxH]: PNGs of the road's and the town's event panels, the won game and the story's pages";

    public int Run(string[] args)
    {
        if (!ShotsCommand.TryParse(args, out var folder, out var language, out var width, out var height))
        {
            Console.Error.WriteLine("usage: scripts/dev event-shots DIR [--lang en|es|pt] [--size WxH]");
            return 2;
        }
        Directory.CreateDirectory(folder);
        using var view = new RasterView();
        // The events on a campaign whose story was put away; the story's pages on a new one, as a first game plays them.
        foreach (var screens in (Screen[][])[Screens, StoryScreens])
        {
            using var game = GameHarness.Start(view.Options(width, height, language));
            foreach (var screen in screens)
            {
                screen.Reach(game);
                var path = Path.Combine(folder, screen.Name + ".png");
                view.Save(game, path);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{path}  ({game.Seconds:0.00} s)"));
            }
        }
        return 0;
    }
}
