using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Scenes;
using Hexmarch.Game;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Adventure.Ending;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Frontend;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Interface.Sheet;
using Hexmarch.Game.Map;
using Hexmarch.Game.Presentation;
using Hexmarch.Game.Town;

namespace Hexmarch.Testing;

/// <summary>Who stops at a screen of the tour: the screen shots, the text check, or both.</summary>
[Flags]
public enum Seen
{
    Shot = 1,
    Read = 2,
    Both = Shot | Read,
}

/// <summary>
/// One screen of the tour: its name (the shot's file name), who stops there, how play gets there from the stop
/// before it, and the kinds of widget whose tooltips the text check reads there, each with the pointer resting on it
/// in turn. <see cref="Leave"/> is what play does on leaving the screen, before the next stop's way there.
/// </summary>
public sealed record ScreenStop(string Name, Seen By, Action<GameHarness> Reach, params Type[] Hovered)
{
    public Action<GameHarness>? Leave { get; init; }
}

/// <summary>
/// Every screen the game is seen on, in the order play reaches them from a first launch: the pictures of the screen
/// shots and the screens whose text the tests read walk the same table, each stopping where it is marked. Each stop
/// builds on the last one that walk made, so a stop that only one walk makes hands the game back as the next stop
/// expects it. A new screen is one more line.
/// </summary>
public static class ScreenTour
{
    /// <summary>The stops one walk makes, in order.</summary>
    public static IEnumerable<ScreenStop> For(Seen walk) => Stops.Where(stop => (stop.By & walk) != 0);

    /// <summary>
    /// The road's and the town's event panels and the won game's, each set up from whatever came before: the text
    /// check reads them after the tutorial, and the event shots take them on a campaign of their own.
    /// </summary>
    public static readonly ScreenStop[] Events =
    [
        new("event-hostage", Seen.Read, game => EventStage.RoadEvent(game, 0, 5)),
        new("event-supplies", Seen.Read, game => EventStage.RoadEvent(game, 0, 10)),
        new("event-ransom", Seen.Read, game => EventStage.RoadEvent(game, 1, 16)),
        new("event-witch-sighting", Seen.Read, game => EventStage.RoadEvent(game, 0, 200)),
        new("event-witch-mother", Seen.Read, game => EventStage.RoadEvent(game, 3, 203)),
        new("event-encounter-wounded-guard", Seen.Read, game => EventStage.EncounterEvent(game, 0, 16)),
        new("event-encounter-caravan", Seen.Read, game => EventStage.EncounterEvent(game, 0, 14)),
        new("event-town-story", Seen.Read, game => EventStage.TownEvent(game, 2)),
        new("event-town-rune", Seen.Read, game => EventStage.TownEvent(game, 11, 2)),
        new("event-won-game", Seen.Read, game =>
        {
            var manager = ((GameplayScene)game.Scene).Manager!;
            manager.TownStory.EventTownPanel.Hide();
            // By now the bars have rolled away and the town's own buttons are back.
            manager.QuestEnd.Bars.BlackTopBar.Hide();
            manager.QuestEnd.Bars.BlackBotBar.Hide();
            LetterboxBars.TownBar(manager, shown: true);
            manager.TownStory.Victory.OpenVictoryInformationPanel();
            game.Run(32);
        })
        {
            Leave = game =>
            {
                ((GameplayScene)game.Scene).Manager!.TownStory.Victory.VictoryInformationPanel.Hide();
                // The figures the tutorial took off the map have no battle left to wind down.
                ((GameplayScene)game.Scene).MapGenerator.Battle.isBattleMode = false;
            },
        },
    ];

    public static readonly ScreenStop[] Stops =
    [
        new("splash", Seen.Shot, game => game.RunUntilTime(4.5)),
        // A first launch fades in to the welcome, which stands before the menu's own buttons.
        new("menu-welcome", Seen.Both, game =>
        {
            game.RunUntilScene<Scene>(HexmarchGame.MainMenuSceneName);
            game.RunUntilTime(game.Seconds + 2.5);
        }),
        new("menu", Seen.Both, ClickThenRun("ButtonContinueIntro", 32)),
        new("menu-options", Seen.Read, ClickThenRun("ButtonOptions", 32)),
        new("menu-options-video", Seen.Read, ClickThenRun("ButtonVideo", 8)),
        new("menu-options-audio", Seen.Read, ClickThenRun("ButtonAudio", 8)),
        new("menu-exit", Seen.Read, game =>
        {
            game.Click("ButtonCloseSettings");
            game.Run(32);
            game.Click("ButtonExit");
            game.Run(32);
        })
        {
            Leave = game =>
            {
                game.Press(Key.Escape);
                game.Run(32);
            },
        },
        // The new-hero panel once its opening has played.
        new("new-hero", Seen.Both, ClickThenRun("ButtonNewGame", 64)),
        new("new-hero-skip-tutorial", Seen.Read, ClickThenRun("ButtonNextCharSelect", 32)),
        new("menu-difficulty", Seen.Read, game =>
        {
            game.ClickAt(game.CentreOnScreen(((MainMenuScene)game.Scene).Menu.NewHero.View.SkipTutorialPanel.Yes));
            game.Run(64);
        }),
        // The town of a stocked company: the square, each building with heroes in its seats, the inventory, a sheet.
        new("town", Seen.Both, game => TownStage.Square(game)),
        new("town-inn", Seen.Both, game => TownStage.Building(game, 0)),
        new("town-library", Seen.Both, game => TownStage.Building(game, 1)),
        new("town-blacksmith", Seen.Both, game => TownStage.Building(game, 2)),
        new("town-trader", Seen.Both, game => TownStage.Building(game, 3)),
        new("town-catacombs", Seen.Both, game => TownStage.Building(game, 5)),
        new("town-temple", Seen.Both, game => TownStage.Building(game, 6)),
        new("town-inventory", Seen.Both, TownStage.Inventory, typeof(ItemSlot)),
        new("town-sheet", Seen.Both, game =>
        {
            TownStage.Sheet(game, 0);
            // The pointer left by the screens before may rest on a value of the sheet; its tooltip would hide the packs.
            game.Step(new InputEvent(InputEventKind.PointerMove, new Vector2(game.Options.Width / 2f, 1)));
            game.Run(8);
        }, typeof(StatusSlot), typeof(TraitInfo)),
        // The job board, a locked page, the company's choice, the journal and the reputations.
        new("town-board", Seen.Both, game => BoardStage.Board(game)),
        new("town-board-locked", Seen.Both, game => BoardStage.Board(game, zone: 2)),
        new("town-party-hint", Seen.Both, game => BoardStage.Party(game, closeHint: false)),
        new("town-party", Seen.Both, game => BoardStage.Party(game)),
        new("town-party-1024x768", Seen.Shot, game =>
        {
            game.Platform.SetResolution(1024, 768, fullScreen: false);
            game.Run(2);
        })
        { Leave = BackToChosenSize },
        new("town-journal", Seen.Both, BoardStage.Journal),
        new("town-reputations", Seen.Both, BoardStage.Reputations),
        new("map-forest", Seen.Both, game => ZoneMaps.Show(game, 0)),
        // Every roadside stop on a forest road, each panel as the company finds it.
        new("roadside", Seen.Read, game =>
        {
            RoadsideTour.SetUp(ZoneMaps.Enter(game));
            game.Run(16);
        }),
        .. Enumerable.Range(0, RoadsideTour.Steps).Select(step => new ScreenStop($"roadside-{RoadsideTour.Names[step]}", Seen.Read, game =>
        {
            RoadsideTour.Step((GameplayScene)game.Scene, step);
            game.Run(48);
        }, typeof(ItemSlot))
        {
            Leave = step == RoadsideTour.Steps - 1 ? game => ((GameplayScene)game.Scene).Manager!.Roadside.HideStopPanels() : null,
        }),
        new("map-badlands", Seen.Shot, game => ZoneMaps.Show(game, 1)),
        new("map-haunted-forest", Seen.Shot, game => ZoneMaps.Show(game, 2)),
        new("map-desecrated-ruins", Seen.Shot, game => ZoneMaps.Show(game, 3)),
        new("map-witchaven", Seen.Shot, game => ZoneMaps.Show(game, 4)),
        // The same Witchaven map in the smallest window the game supports.
        new("map-witchaven-1024x768", Seen.Shot, game =>
        {
            game.Platform.SetResolution(1024, 768, fullScreen: false);
            game.Run(2);
        }),
        // Every figure at play size, standing on the map in its battle stance.
        new("characters-heroes", Seen.Shot, game =>
        {
            game.Platform.SetResolution(1920, 1080, fullScreen: false);
            CharacterLineup.Show(game, CharacterKinds.Heroes);
        }),
        new("characters-townsfolk", Seen.Shot, game => CharacterLineup.Show(game, [.. CharacterKinds.Others.Where(k => k.Id < 100)])),
        new("characters-outlaws", Seen.Shot, game => CharacterLineup.Show(game, [.. CharacterKinds.Others.Where(k => k.Id is >= 100 and < 140)], zone: 1)),
        new("characters-creatures", Seen.Shot, game => CharacterLineup.Show(game, [.. CharacterKinds.Others.Where(k => k.Id >= 140)], zone: 2)),
        // Heroes talking, one seized by a trait and one by a flaw, with their banners over the heads.
        new("characters-talk", Seen.Both, game =>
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
        new("effects-all", Seen.Shot, game => EffectStage.ShowAll(game))
        {
            // The lineups above are framed for the full-HD screen; the road and the battle are seen at the size asked for.
            Leave = game =>
            {
                BackToChosenSize(game);
                game.Run(2);
            },
        },
        // The banner of a battle begun, fully unrolled, and the banner of a defeat.
        new("banner-battle", Seen.Both, game =>
        {
            ((GameplayScene)game.Scene).Manager!.Banner.SetBattleStartPanelOnVictoryPanel();
            game.RunUntilTime(game.Seconds + 1);
        }),
        new("banner-defeat", Seen.Both, game =>
        {
            ((GameplayScene)game.Scene).Manager!.Banner.SetVictoryPanelOnLose();
            game.RunUntilTime(game.Seconds + 1);
        }),
        // On a fight of its own, a crowd too big for the strip: the cards around the turn's holder and the count of the others.
        new("battle-crowd", Seen.Read, game =>
        {
            var (scene, fighters) = StandFight(game);
            scene.Manager!.Hud.Strip.RefreshBattleCharacerOrder([.. Enumerable.Range(0, 30).Select(i => fighters[i % fighters.Count])]);
            game.Run(4);
        }),
        // A press held on a foe: the ground's panel and the foe's.
        new("battle-held-press", Seen.Read, game =>
        {
            var scene = (GameplayScene)game.Scene;
            scene.Manager!.Hud.Strip.RefreshBattleCharacerOrder(scene.MapGenerator.Turns.charactersInBattle);
            FirstFoe(scene).Pointer!.Press();
            game.Run(4);
        }),
        // The white flag's question in the middle of the fight.
        new("battle-white-flag", Seen.Read, game =>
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
        new("battle-white-flag-declined", Seen.Read, game =>
        {
            var scene = (GameplayScene)game.Scene;
            scene.Manager!.Surrender.CancelSurrender();
            // The next fight is stood up afresh, its order with it.
            scene.MapGenerator.Turns.charactersInBattle.Clear();
            game.Run(4);
        }),
        // The battle interface over a small fight: the turn order with one fallen, the selected hero's panel and its abilities.
        new("battle-hud", Seen.Both, game =>
        {
            var (scene, fighters) = StandFight(game);
            scene.Manager!.Keys.PressAbilitySkill(0);
            // Numbers and words rising over dark figures and light ones, in the colours of a fight.
            var texts = game.Game.Services.Texts;
            fighters[4].Texts.SetText("12", FloatingTexts.DamageRed, 0f);
            fighters[6].Texts.SetText(texts.GetLocalizedValue("bleeding"), FloatingTexts.DarkRed, 0f);
            fighters[7].Texts.SetText(texts.GetLocalizedValue("crithit") + " 18", FloatingTexts.CriticalOrange, 0f);
            fighters[9].Texts.SetConditionText(10, 0f);
            fighters[2].Texts.SetText(texts.GetLocalizedValue("dodged"), FloatingTexts.Grey, 0f);
            fighters[3].Texts.SetText(texts.GetLocalizedValue("poisoned"), FloatingTexts.PoisonGreen, 0f);
            game.RunUntilTime(game.Seconds + 0.8);
        }, typeof(AbilityButton), typeof(StatusSlot)),
        // The battle's end over the same fight: the victory banner high above the loot and the packs, the first
        // battle's loot hint beside them, then a crowded fight's turn order.
        new("battle-loot", Seen.Both, game =>
        {
            var manager = ((GameplayScene)game.Scene).Manager!;
            manager.willDisplayTutorial = true;
            manager.currentTravel = 0;
            manager.Banner.SetVictoryPanel();
            game.RunUntilTime(game.Seconds + ResultBanner.RollSeconds + ResultBanner.VictorySeconds + 0.15);
        }),
        new("quest-done-loot", Seen.Both, game =>
        {
            var manager = ((GameplayScene)game.Scene).Manager!;
            manager.Town.Tutorial.Tutorial6.Hide();
            manager.willDisplayTutorial = false;
            manager.Banner.SetQuestCompletePanelWithLoot();
            game.RunUntilTime(game.Seconds + 1.5);
        }),
        new("battle-crowded", Seen.Both, game =>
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
        new("tutorial-1", Seen.Both, game =>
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
        new("tutorial-2", Seen.Both, game => TutorialNext(game, 1)),
        new("tutorial-3", Seen.Both, game => TutorialNext(game, 2)),
        new("tutorial-4", Seen.Both, game =>
        {
            var manager = ((GameplayScene)game.Scene).Manager!;
            manager.Town.Tutorial.PressNextOnTutorial(3);
            manager.Animation.OpenPanelWithAnimationScale(manager.Town.Tutorial.Tutorial4);
            game.RunUntilTime(game.Seconds + 0.6);
        }),
        new("tutorial-5", Seen.Both, game => TutorialNext(game, 4))
        {
            Leave = game =>
            {
                var manager = ((GameplayScene)game.Scene).Manager!;
                manager.Town.Tutorial.PressNextOnTutorial(5);
                manager.willDisplayTutorial = false;
            },
        },
        // The road's and the town's event panels, and the won game's.
        .. Events,
        // The story's last maps, a sample of the jobs' and two roadside encounters, everyone they place in view.
        new("scene-witch-sighting", Seen.Shot, game => SceneStage.Show(game, 0, questLevel: 200)),
        new("scene-black-gem-site", Seen.Shot, game => SceneStage.Show(game, 1, questLevel: 201)),
        new("scene-ancient-burial-site", Seen.Shot, game => SceneStage.Show(game, 2, questLevel: 202)),
        new("scene-witch-mother-lair", Seen.Shot, game => SceneStage.Show(game, 3, questLevel: 203)),
        new("scene-witch-mother-second", Seen.Shot, game => SceneStage.Show(game, 4, questLevel: 204)),
        new("job-treasure", Seen.Shot, game => SceneStage.Show(game, 0, questLevel: 1)),
        new("job-inn-ransom", Seen.Shot, game => SceneStage.Show(game, 1, questLevel: 16)),
        new("job-fortified-marauders", Seen.Shot, game => SceneStage.Show(game, 2, questLevel: 53)),
        new("job-witch-encampment", Seen.Shot, game => SceneStage.Show(game, 3, questLevel: 83)),
        new("encounter-guards-and-bandits", Seen.Shot, game => SceneStage.Show(game, 0, encounter: 17)),
        new("encounter-witches-and-dead", Seen.Shot, game => SceneStage.Show(game, 2, encounter: 52)),
        // The weather comes last, so that no other screen is seen in the rain.
        new("weather-light-rain", Seen.Shot, game =>
        {
            BattleLineup.Clear((GameplayScene)game.Scene);
            ZoneMaps.Generate((GameplayScene)game.Scene, 0);
            EffectStage.Storm(game, 1, thunder: false);
        }),
        new("weather-storm", Seen.Shot, game => EffectStage.Storm(game, 3, thunder: true)),
        // The job's summary over its black, last, as it takes the road away.
        new("quest-summary", Seen.Both, game =>
        {
            var manager = ((GameplayScene)game.Scene).Manager!;
            // Whatever stood the company down before, the road's end is told only on the road.
            manager.isOnQuest = true;
            manager.Banner.SetQuestCompletedPanel();
            game.RunUntilTime(game.Seconds + 1);
            manager.Banner.PressDisplayQuestCompletePanel();
            game.RunUntilTime(game.Seconds + 7);
        }),
    ];

    // A named widget clicked, and the frames its answer takes to open.
    static Action<GameHarness> ClickThenRun(string widget, int frames) => game =>
    {
        game.Click(widget);
        game.Run(frames);
    };

    // A small fight of its own on a new forest map, seen from the start, the defeat's banner put away.
    static (GameplayScene Scene, List<CharacterObject> Fighters) StandFight(GameHarness game)
    {
        var scene = ZoneMaps.Enter(game);
        scene.Manager!.Banner.VictoryPanel.Hide();
        ZoneMaps.Generate(scene, 0);
        ZoneMaps.LookFromStart(scene);
        return (scene, BattleLineup.Stand(scene));
    }

    // One tutorial step passed with its Next button, and the one it opens.
    static void TutorialNext(GameHarness game, int step)
    {
        ((GameplayScene)game.Scene).Manager!.Town.Tutorial.PressNextOnTutorial(step);
        game.RunUntilTime(game.Seconds + 0.6);
    }

    // The screens shown at a fixed size hand back the size the walk was asked for.
    static void BackToChosenSize(GameHarness game) =>
        game.Platform.SetResolution(game.Options.Width, game.Options.Height, fullScreen: false);

    // The cell of the first foe still standing in the fight.
    static WalkableCell FirstFoe(GameplayScene scene) =>
        scene.MapGenerator.Grid.Cells[scene.MapGenerator.Turns.charactersInBattle.First(c => c.typeOfCharacterControl == CharacterObject.TypeOfCharacterObject.enemy && c.Stats.healthPoints > 0).myPoint];
}
