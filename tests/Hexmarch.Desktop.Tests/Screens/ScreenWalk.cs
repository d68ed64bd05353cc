using Hexmarch.Desktop.Rendering;
using Hexmarch.Game;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Adventure.Ending;
using Hexmarch.Game.Frontend;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Interface.Sheet;
using Hexmarch.Game.Town;
using Hexmarch.Testing;

namespace Hexmarch.Desktop.Tests.Screens;

/// <summary>
/// Plays the game headless through every screen that shows text, as the pictures of the screens reach them,
/// in one language and with the window's own fonts, and checks the text of each as it stands.
/// </summary>
public static class ScreenWalk
{
    /// <summary>
    /// One screen: its name, how play gets there from the screen before it, and the kinds of widget whose
    /// tooltips are read there, each with the pointer resting on it in turn.
    /// </summary>
    private sealed record Screen(string Name, Action<GameHarness> Reach, params Type[] Hovered);

    // In the order play reaches them; each builds on the one before.
    private static readonly Screen[] Screens =
    [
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
        new("menu-options", game =>
        {
            game.Click("ButtonOptions");
            game.Run(32);
        }),
        new("menu-options-video", game =>
        {
            game.Click("ButtonVideo");
            game.Run(8);
        }),
        new("menu-options-audio", game =>
        {
            game.Click("ButtonAudio");
            game.Run(8);
        }),
        new("menu-exit", game =>
        {
            game.Click("ButtonCloseSettings");
            game.Run(32);
            game.Click("ButtonExit");
            game.Run(32);
        }),
        new("new-hero", game =>
        {
            game.Press(Key.Escape);
            game.Run(32);
            game.Click("ButtonNewGame");
            game.Run(64);
        }),
        new("new-hero-skip-tutorial", game =>
        {
            game.Click("ButtonNextCharSelect");
            game.Run(32);
        }),
        new("menu-difficulty", game =>
        {
            game.ClickAt(game.CentreOnScreen(((MainMenuScene)game.Scene).Menu.NewHero.View.SkipTutorialPanel.Yes));
            game.Run(64);
        }),
        new("town", game => TownStage.Square(game)),
        new("town-inn", game => TownStage.Building(game, 0)),
        new("town-library", game => TownStage.Building(game, 1)),
        new("town-blacksmith", game => TownStage.Building(game, 2)),
        new("town-trader", game => TownStage.Building(game, 3)),
        new("town-catacombs", game => TownStage.Building(game, 5)),
        new("town-temple", game => TownStage.Building(game, 6)),
        new("town-inventory", game => TownStage.Inventory(game), typeof(ItemSlot)),
        new("town-sheet", game => TownStage.Sheet(game, 0), typeof(StatusSlot), typeof(TraitInfo)),
        new("town-board", game => BoardStage.Board(game)),
        new("town-board-locked", game => BoardStage.Board(game, zone: 2)),
        new("town-party-hint", game => BoardStage.Party(game, closeHint: false)),
        new("town-party", game => BoardStage.Party(game)),
        new("town-journal", BoardStage.Journal),
        new("town-reputations", BoardStage.Reputations),
        new("map-forest", game => ZoneMaps.Show(game, 0)),
        // Every roadside stop on a forest road, each panel as the company finds it.
        new("roadside", game =>
        {
            RoadsideTour.SetUp(ZoneMaps.Enter(game));
            game.Run(16);
        }),
        .. Enumerable.Range(0, RoadsideTour.Steps).Select(step => new Screen($"roadside-{RoadsideTour.Names[step]}", game =>
        {
            RoadsideTour.Step((GameplayScene)game.Scene, step);
            game.Run(48);
        }, typeof(ItemSlot))),
        // Heroes talking, one seized by a trait and one by a flaw, with their banners over the heads.
        new("characters-talk", game =>
        {
            ((GameplayScene)game.Scene).Manager!.Roadside.HideStopPanels();
            var heroes = CharacterLineup.Show(game, [.. CharacterKinds.Heroes.Where(k => k.Skin == 0)]);
            var texts = game.Game.Services.Texts;
            heroes[0].Speech.SetSpeech(texts.GetLocalizedVariant("heroMotivatorTalk", game.Game.Engine.Random));
            heroes[5].Speech.SetSpeech(texts.GetLocalizedVariant("heroesFleeing", game.Game.Engine.Random));
            heroes[9].Traits.currentTraitToDisplay = 122;
            heroes[9].Traits.SetTraitsConditionAnimation();
            heroes[3].Traits.currentTraitToDisplay = 15;
            heroes[3].Traits.SetTraitsConditionAnimation();
            game.RunUntilTime(game.Seconds + 1.2);
        }),
        new("banner-battle", game =>
        {
            ((GameplayScene)game.Scene).Manager!.Banner.SetBattleStartPanelOnVictoryPanel();
            game.RunUntilTime(game.Seconds + 1);
        }),
        new("banner-defeat", game =>
        {
            ((GameplayScene)game.Scene).Manager!.Banner.SetVictoryPanelOnLose();
            game.RunUntilTime(game.Seconds + 1);
        }),
        // A crowd too big for the strip: the cards around the turn's holder and the count of the others.
        new("battle-crowded", game =>
        {
            var scene = ZoneMaps.Enter(game);
            scene.Manager!.Banner.VictoryPanel.Hide();
            ZoneMaps.Generate(scene, 0);
            ZoneMaps.LookFromStart(scene);
            var fighters = BattleLineup.Stand(scene);
            scene.Manager.Hud.Strip.RefreshBattleCharacerOrder([.. Enumerable.Range(0, 30).Select(i => fighters[i % fighters.Count])]);
            game.Run(4);
        }),
        // A press held on a foe: the ground's panel and the foe's.
        new("battle-held-press", game =>
        {
            var scene = (GameplayScene)game.Scene;
            scene.Manager!.Hud.Strip.RefreshBattleCharacerOrder(scene.MapGenerator.Turns.charactersInBattle);
            FirstFoe(scene).Pointer!.Press();
            game.Run(4);
        }),
        // The white flag's question in the middle of the fight.
        new("battle-white-flag", game =>
        {
            var scene = (GameplayScene)game.Scene;
            FirstFoe(scene).Pointer!.Release();
            // The first job has no flag to raise; any other has.
            var manager = scene.Manager!;
            var level = manager.selectedLevel;
            manager.selectedLevel = 3;
            manager.Surrender.PressSurrenderButton();
            manager.selectedLevel = level;
            game.RunUntilTime(game.Seconds + 1);
            if (!manager.Surrender.SurrenderPanel.Shown) throw new InvalidOperationException("the white flag's question did not open");
        }),
        // The question turned down: the fight as it was, and then gone for the next one.
        new("battle-white-flag-declined", game =>
        {
            var scene = (GameplayScene)game.Scene;
            scene.Manager!.Surrender.CancelSurrender();
            // The next fight is stood up afresh, its order with it.
            scene.MapGenerator.Turns.charactersInBattle.Clear();
            game.Run(4);
        }),
        new("battle-hud", game =>
        {
            var scene = ZoneMaps.Enter(game);
            scene.Manager!.Banner.VictoryPanel.Hide();
            ZoneMaps.Generate(scene, 0);
            ZoneMaps.LookFromStart(scene);
            BattleLineup.Stand(scene);
            scene.Manager.Keys.PressAbilitySkill(0);
            game.RunUntilTime(game.Seconds + 0.8);
        }, typeof(AbilityButton), typeof(StatusSlot)),
        // The battle won over the same fight: the banner over the loot and the packs, the first battle's loot step.
        new("battle-loot", game =>
        {
            var manager = ((GameplayScene)game.Scene).Manager!;
            manager.willDisplayTutorial = true;
            manager.currentTravel = 0;
            manager.Banner.SetVictoryPanel();
            game.RunUntilTime(game.Seconds + ResultBanner.RollSeconds + ResultBanner.VictorySeconds + 0.5);
        }),
        new("quest-done-loot", game =>
        {
            var manager = ((GameplayScene)game.Scene).Manager!;
            manager.Town.Tutorial.Tutorial6.Hide();
            manager.willDisplayTutorial = false;
            manager.Banner.SetQuestCompletePanelWithLoot();
            game.RunUntilTime(game.Seconds + 1.5);
        }),
        // The tutorial's steps on the first road, each as it opens.
        new("tutorial-1", game =>
        {
            var scene = (GameplayScene)game.Scene;
            var manager = scene.Manager!;
            manager.Banner.Hide();
            manager.Loot.HideLootPanel();
            manager.Town.CloseInventory();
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
        new("event-hostage", game =>
        {
            var manager = ((GameplayScene)game.Scene).Manager!;
            manager.Town.Tutorial.PressNextOnTutorial(5);
            manager.willDisplayTutorial = false;
            EventStage.RoadEvent(game, 0, 5);
        }),
        new("event-supplies", game => EventStage.RoadEvent(game, 0, 10)),
        new("event-ransom", game => EventStage.RoadEvent(game, 1, 16)),
        new("event-witch-sighting", game => EventStage.RoadEvent(game, 0, 200)),
        new("event-witch-mother", game => EventStage.RoadEvent(game, 3, 203)),
        new("event-encounter-wounded-guard", game => EventStage.EncounterEvent(game, 0, 16)),
        new("event-encounter-caravan", game => EventStage.EncounterEvent(game, 0, 14)),
        new("event-town-story", game => EventStage.TownEvent(game, 2)),
        new("event-town-rune", game => EventStage.TownEvent(game, 11, 2)),
        new("event-won-game", game =>
        {
            var manager = ((GameplayScene)game.Scene).Manager!;
            manager.TownStory.EventTownPanel.Hide();
            manager.QuestEnd.Bars.BlackTopBar.Hide();
            manager.QuestEnd.Bars.BlackBotBar.Hide();
            LetterboxBars.TownBar(manager, shown: true);
            manager.TownStory.Victory.OpenVictoryInformationPanel();
            game.Run(32);
        }),
        // Last, as it ends the road: the job's summary over its black.
        new("quest-summary", game =>
        {
            var manager = ((GameplayScene)game.Scene).Manager!;
            manager.TownStory.Victory.VictoryInformationPanel.Hide();
            // The figures the tutorial took off the map have no battle left to wind down.
            ((GameplayScene)game.Scene).MapGenerator.Battle.isBattleMode = false;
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

    // Texts without a number in their keys that take turns in one box.
    private static readonly string[][] SharedBoxes =
    [
        // The result banner's title.
        ["battle", "ambush", "defeat", "victory", "questComplete"],
    ];

    // Every line a character says goes in the same balloon over its head.
    private static string[] TalkKeys()
    {
        using var table = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(CheckoutPaths.Assets, "text", "localizedCharTalk_en.json")));
        return [.. table.RootElement.GetProperty("items").EnumerateArray().Select(item => item.GetProperty("key").GetString()!)];
    }

    // The shown widgets of the kinds, in the order they are drawn; a few of each kind tell enough.
    private static List<Widget> Shown(Node root, Type[] kinds)
    {
        var found = new List<Widget>();
        void Walk(Node node)
        {
            foreach (var child in node.Children)
            {
                if (!child.Shown) continue;
                if (child is Widget w && kinds.Contains(child.GetType()) && found.Count(f => f.GetType() == w.GetType()) < 8) found.Add(w);
                Walk(child);
            }
        }
        Walk(root);
        return found;
    }

    // The cell of the first foe still standing in the fight.
    private static Hexmarch.Game.Map.WalkableCell FirstFoe(GameplayScene scene) =>
        scene.MapGenerator.Grid.Cells[scene.MapGenerator.Turns.charactersInBattle.First(c => c.typeOfCharacterControl == CharacterObject.TypeOfCharacterObject.enemy && c.Stats.healthPoints > 0).myPoint];

    /// <summary>Every text fault on every screen, in the language, at the window size.</summary>
    public static List<TextFault> Faults(string language, int width = 1920, int height = 1080)
    {
        using var fonts = new FontBook();
        using var game = GameHarness.Start(new HarnessOptions { Width = width, Height = height, Language = language, Text = fonts });
        var faults = new List<TextFault>();
        var probe = new Canvas(new SpriteLookup(_ => null), fonts, new Vector2(width, height));
        KeyFamilies? families = null;
        void Read(string name)
        {
            // The tables are in the player's language once the loading scene has read them.
            families ??= new KeyFamilies(game.Game.Services.Texts.localizedText, [.. SharedBoxes, TalkKeys()]);
            faults.AddRange(TextFit.Check(game.Scene.Interface, name, language).Select(f => f with { Key = families.KeysOf(f.Text) }));
            foreach (var label in TextFit.SetWidths(game.Scene.Interface))
                faults.AddRange(families.Check(probe, label, name, language));
            faults.AddRange(TextFit.CheckPictures(game.Scene.Map, name, language).Select(f => f with { Key = families.KeysOf(f.Text) }));
            foreach (var label in TextFit.OnPictures(game.Scene.Map))
                faults.AddRange(families.CheckOnPicture(probe, label, name, language));
        }
        foreach (var screen in Screens)
        {
            screen.Reach(game);
            Read(screen.Name);
            foreach (var widget in Shown(game.Scene.Interface, screen.Hovered))
            {
                game.Step(new InputEvent(InputEventKind.PointerMove, game.CentreOnScreen(widget)));
                game.Run(4);
                Read($"{screen.Name}, pointer on {TextFit.PathOf(widget)}");
            }
            game.Step(new InputEvent(InputEventKind.PointerMove, new Vector2(1, 1)));
        }
        // A fault seen on a screen is seen again under every tooltip opened over it; once is enough.
        return [.. faults.DistinctBy(f => (f.Widget, f.Text, f.Fault, f.Key))];
    }
}
