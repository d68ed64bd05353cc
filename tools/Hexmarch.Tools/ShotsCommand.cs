using System.Globalization;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Scenes;
using Hexmarch.Game;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Presentation;
using Hexmarch.Testing;

namespace Hexmarch.Tools;

/// <summary>
/// "shots DIR [--lang en|es|pt] [--size WxH]": plays the game headless from a first launch and writes a PNG of
/// every screen it reaches, drawn by the desktop's renderer. Reads the baked atlas, so build first.
/// </summary>
public sealed class ShotsCommand : IDevCommand
{
    /// <summary>One screen: its file name and how play gets there from the screen before it.</summary>
    private sealed record Screen(string Name, Action<GameHarness> Reach);

    // In the order play reaches them. A new screen is one more line.
    private static readonly Screen[] Screens =
    [
        new("splash", game => game.RunUntilTime(4.5)),
        // A first launch fades in to the welcome, which stands before the menu's own buttons.
        new("menu-welcome", game =>
        {
            game.RunUntilScene<Scene>(HexmarchGame.MainMenuSceneName);
            game.RunUntilTime(game.Seconds + 2.5);
        }),
        new("menu", game =>
        {
            game.Click("ButtonContinueIntro");
            game.Run(32);
        }),
        // The new-hero panel once its opening has played.
        new("new-hero", game =>
        {
            game.Click("ButtonNewGame");
            game.Run(64);
        }),
        // The town of a stocked company: the square, each building with heroes in its seats, the inventory, a sheet.
        new("town", game => TownStage.Square(game)),
        new("town-inn", game => TownStage.Building(game, 0)),
        new("town-library", game => TownStage.Building(game, 1)),
        new("town-blacksmith", game => TownStage.Building(game, 2)),
        new("town-trader", game => TownStage.Building(game, 3)),
        new("town-catacombs", game => TownStage.Building(game, 5)),
        new("town-temple", game => TownStage.Building(game, 6)),
        new("town-inventory", game => TownStage.Inventory(game)),
        new("town-sheet", game =>
        {
            TownStage.Sheet(game, 0);
            // The pointer left by the screens before may rest on a value of the sheet; its tooltip would hide the packs.
            game.Step(new InputEvent(InputEventKind.PointerMove, new System.Numerics.Vector2(game.Options.Width / 2f, 1)));
            game.Run(8);
        }),
        // The job board, a locked page, the company's choice, the journal and the reputations.
        new("town-board", game => BoardStage.Board(game)),
        new("town-board-locked", game => BoardStage.Board(game, zone: 2)),
        new("town-party-hint", game => BoardStage.Party(game, closeHint: false)),
        new("town-party", game => BoardStage.Party(game)),
        new("town-party-1024x768", game =>
        {
            game.Platform.SetResolution(1024, 768, fullScreen: false);
            game.Run(2);
        }),
        new("town-journal", game =>
        {
            BackToChosenSize(game);
            BoardStage.Journal(game);
        }),
        new("town-reputations", game => BoardStage.Reputations(game)),
        new("map-forest", game => ZoneMaps.Show(game, 0)),
        new("map-badlands", game => ZoneMaps.Show(game, 1)),
        new("map-haunted-forest", game => ZoneMaps.Show(game, 2)),
        new("map-desecrated-ruins", game => ZoneMaps.Show(game, 3)),
        new("map-witchaven", game => ZoneMaps.Show(game, 4)),
        // The same Witchaven map in the smallest window the game supports.
        new("map-witchaven-1024x768", game =>
        {
            game.Platform.SetResolution(1024, 768, fullScreen: false);
            game.Run(2);
        }),
        // Every figure at play size, standing on the map in its battle stance.
        new("characters-heroes", game =>
        {
            game.Platform.SetResolution(1920, 1080, fullScreen: false);
            CharacterLineup.Show(game, CharacterKinds.Heroes);
        }),
        new("characters-townsfolk", game => CharacterLineup.Show(game, [.. CharacterKinds.Others.Where(k => k.Id < 100)])),
        new("characters-outlaws", game => CharacterLineup.Show(game, [.. CharacterKinds.Others.Where(k => k.Id is >= 100 and < 140)], zone: 1)),
        new("characters-creatures", game => CharacterLineup.Show(game, [.. CharacterKinds.Others.Where(k => k.Id >= 140)], zone: 2)),
        // A few heroes talking and one seized by a trait, with its banner over the head.
        new("characters-talk", game =>
        {
            var heroes = CharacterLineup.Show(game, [.. CharacterKinds.Heroes.Where(k => k.Skin == 0)]);
            var texts = game.Game.Services.Texts;
            heroes[0].Speech.SetSpeech(texts.GetLocalizedVariant("heroMotivatorTalk", game.Game.Engine.Random));
            heroes[5].Speech.SetSpeech(texts.GetLocalizedVariant("heroesFleeing", game.Game.Engine.Random));
            heroes[9].Traits.currentTraitToDisplay = 122;
            heroes[9].Traits.SetTraitsConditionAnimation();
            heroes[3].Traits.currentTraitToDisplay = 15;
            heroes[3].Traits.SetTraitsConditionAnimation();
            // Past the banner's unrolling and the balloon's fade-in.
            game.RunUntilTime(game.Seconds + 1.2);
        }),
        // Every pooled effect of the battle map at once, in kind order, each in the middle of its play.
        new("effects-all", game => EffectStage.ShowAll(game)),
        // The banner of a battle begun, fully unrolled, and the banner of a defeat.
        new("banner-battle", game =>
        {
            // The lineups above are framed for the full-HD screen; the road and the battle are seen at the size asked for.
            BackToChosenSize(game);
            game.Run(2);
            ((GameplayScene)game.Scene).Manager!.Banner.SetBattleStartPanelOnVictoryPanel();
            game.RunUntilTime(game.Seconds + 1);
        }),
        new("banner-defeat", game =>
        {
            ((GameplayScene)game.Scene).Manager!.Banner.SetVictoryPanelOnLose();
            game.RunUntilTime(game.Seconds + 1);
        }),
        // The battle interface over a small fight: the turn order with one fallen, the selected hero's panel and its abilities.
        new("battle-hud", game =>
        {
            var scene = ZoneMaps.Enter(game);
            // The defeat's banner waits for its button; this fight is a new one.
            scene.Manager!.Banner.VictoryPanel.Hide();
            ZoneMaps.Generate(scene, 0);
            ZoneMaps.LookFromStart(scene);
            var fighters = BattleLineup.Stand(scene);
            scene.Manager.Keys.PressAbilitySkill(0);
            // Numbers and words rising over dark figures and light ones, in the colours of a fight.
            var texts = game.Game.Services.Texts;
            fighters[4].Texts.SetText("12", FloatingTexts.DamageRed, 0f);
            fighters[6].Texts.SetText(texts.GetLocalizedValue("bleeding"), FloatingTexts.DarkRed, 0f);
            fighters[7].Texts.SetText(texts.GetLocalizedValue("crithit") + " 18", FloatingTexts.CriticalOrange, 0f);
            fighters[9].Texts.SetConditionText(10, 0f);
            fighters[2].Texts.SetText(texts.GetLocalizedValue("dodged"), FloatingTexts.Grey, 0f);
            fighters[3].Texts.SetText(texts.GetLocalizedValue("poisoned"), FloatingTexts.PoisonGreen, 0f);
            game.RunUntilTime(game.Seconds + 0.8);
        }),
        // The battle's end over the same fight: the victory banner high above the loot and the packs, the first
        // battle's loot hint beside them, then a crowded fight's turn order.
        new("battle-loot", game =>
        {
            var manager = ((GameplayScene)game.Scene).Manager!;
            manager.willDisplayTutorial = true;
            manager.currentTravel = 0;
            manager.Banner.SetVictoryPanel();
            game.RunUntilTime(game.Seconds + ResultBanner.RollSeconds + ResultBanner.VictorySeconds + 0.15);
        }),
        new("quest-done-loot", game =>
        {
            var manager = ((GameplayScene)game.Scene).Manager!;
            manager.Town.Tutorial.Tutorial6.Hide();
            manager.willDisplayTutorial = false;
            manager.Banner.SetQuestCompletePanelWithLoot();
            game.RunUntilTime(game.Seconds + 1.5);
        }),
        new("battle-crowded", game =>
        {
            var scene = (GameplayScene)game.Scene;
            var manager = scene.Manager!;
            manager.Banner.Hide();
            manager.Loot.HideLootPanel();
            manager.Town.CloseInventory();
            var fighters = scene.MapGenerator.Turns.charactersInBattle;
            manager.Hud.Strip.RefreshBattleCharacerOrder([.. Enumerable.Range(0, 20).Select(i => fighters[i % fighters.Count])]);
            game.Run(4);
        }),
        // The tutorial's steps on the first road, each as it opens, the founding hero where the intro sets it.
        new("tutorial-1", game =>
        {
            var scene = (GameplayScene)game.Scene;
            var manager = scene.Manager!;
            BattleLineup.Clear(scene);
            scene.MapGenerator.Battle.isBattleMode = false;
            foreach (var figure in scene.Map.Children.Where(n => n.Name == "character").ToList()) scene.Map.Remove(figure);
            manager.willDisplayTutorial = true;
            manager.Canvas.Run(manager.Intro.QuestStart.StartIntroQuest());
            game.RunUntil(() => manager.Town.Tutorial.Tutorial1.Shown, "the first tutorial step", frameBudget: 4000);
            game.RunUntilTime(game.Seconds + 0.6);
        }),
        new("tutorial-2", game => TutorialNext(game, 1)),
        new("tutorial-3", game => TutorialNext(game, 2)),
        new("tutorial-4", game =>
        {
            var manager = ((GameplayScene)game.Scene).Manager!;
            manager.Town.Tutorial.PressNextOnTutorial(3);
            manager.Animation.OpenPanelWithAnimationScale(manager.Town.Tutorial.Tutorial4);
            game.RunUntilTime(game.Seconds + 0.6);
        }),
        new("tutorial-5", game => TutorialNext(game, 4)),
        // The story's last maps, a sample of the jobs' and two roadside encounters, everyone they place in view.
        new("scene-witch-sighting", game =>
        {
            var manager = ((GameplayScene)game.Scene).Manager!;
            manager.Town.Tutorial.PressNextOnTutorial(5);
            manager.willDisplayTutorial = false;
            SceneStage.Show(game, 0, questLevel: 200);
        }),
        new("scene-black-gem-site", game => SceneStage.Show(game, 1, questLevel: 201)),
        new("scene-ancient-burial-site", game => SceneStage.Show(game, 2, questLevel: 202)),
        new("scene-witch-mother-lair", game => SceneStage.Show(game, 3, questLevel: 203)),
        new("scene-witch-mother-second", game => SceneStage.Show(game, 4, questLevel: 204)),
        new("job-treasure", game => SceneStage.Show(game, 0, questLevel: 1)),
        new("job-inn-ransom", game => SceneStage.Show(game, 1, questLevel: 16)),
        new("job-fortified-marauders", game => SceneStage.Show(game, 2, questLevel: 53)),
        new("job-witch-encampment", game => SceneStage.Show(game, 3, questLevel: 83)),
        new("encounter-guards-and-bandits", game => SceneStage.Show(game, 0, encounter: 17)),
        new("encounter-witches-and-dead", game => SceneStage.Show(game, 2, encounter: 52)),
        // The weather comes last, so that no other screen is seen in the rain.
        new("weather-light-rain", game =>
        {
            BattleLineup.Clear((GameplayScene)game.Scene);
            ZoneMaps.Generate((GameplayScene)game.Scene, 0);
            EffectStage.Storm(game, 1, thunder: false);
        }),
        new("weather-storm", game => EffectStage.Storm(game, 3, thunder: true)),
        // The job's summary over its black, last, as it takes the road away.
        new("quest-summary", game =>
        {
            var manager = ((GameplayScene)game.Scene).Manager!;
            // The weather's lineup stood the company down; the road's end is told only on the road.
            manager.isOnQuest = true;
            manager.Banner.SetQuestCompletedPanel();
            game.RunUntilTime(game.Seconds + 1);
            manager.Banner.PressDisplayQuestCompletePanel();
            game.RunUntilTime(game.Seconds + 7);
        }),
    ];

    // One tutorial step passed with its Next button, and the one it opens.
    private static void TutorialNext(GameHarness game, int step)
    {
        ((GameplayScene)game.Scene).Manager!.Town.Tutorial.PressNextOnTutorial(step);
        game.RunUntilTime(game.Seconds + 0.6);
    }

    // The screens shown at a fixed size hand back the size the shots were asked for.
    private static void BackToChosenSize(GameHarness game) =>
        game.Platform.SetResolution(game.Options.Width, game.Options.Height, fullScreen: false);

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
        foreach (var screen in Screens)
        {
            screen.Reach(game);
            var path = Path.Combine(folder, screen.Name + ".png");
            view.Save(game, path);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{path}  ({game.SceneName} at {game.Seconds:0.00} s)"));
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
