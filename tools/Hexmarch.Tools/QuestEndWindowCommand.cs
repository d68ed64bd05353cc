using System.Globalization;
using System.Runtime.InteropServices;
using Hexmarch.Desktop;
using Hexmarch.Desktop.Rendering;
using Hexmarch.Engine.Diagnostics;
using Hexmarch.Engine.Input;
using Hexmarch.Game;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using Hexmarch.Testing;

namespace Hexmarch.Tools;

/// <summary>
/// "quest-end-window [--defeat | --surrender] [--fallen | --nobody] [--story] [--go summary|town] [--width W --height H]": the real window
/// on a stocked company standing on the last map of a forest job, with the job's end announced: the quest-complete
/// banner (its button leads to the summary), the defeat banner, or the white flag's question answered. With --fallen
/// one hero died on the road, with --nobody the whole company is gone; with --story a story event waits in town; --go presses on by itself to the summary, or on to the town. Stays open until closed.
/// </summary>
public sealed class QuestEndWindowCommand : IDevCommand
{
    /// <summary>The most heroes a job takes.</summary>
    const int Company = 5;

    public string Name => "quest-end-window";
    public string Summary => "[--defeat|--surrender] [--fallen|--nobody] [--story] [--go summary|town] [--width W --height H]: a job's end and the way home";

    public int Run(string[] args)
    {
        var assets = Path.Combine(MapWindowCommand.ReleaseFolder, "assets");
        if (!Directory.Exists(Path.Combine(assets, "atlas")))
        {
            Console.Error.WriteLine($"No Release build with its atlas at {assets}: run scripts/dev first.");
            return 1;
        }
        var outcome = args.Contains("--defeat") ? 2 : args.Contains("--surrender") ? 1 : 0;
        var go = Value(args, "--go");
        var data = Path.Combine(Path.GetTempPath(), "hexmarch-quest-end-window-" + Guid.NewGuid().ToString("N"));
        try
        {
            var fallen = args.Contains("--nobody") ? Company : args.Contains("--fallen") ? 1 : 0;
            var window = new QuestEndWindow(outcome, fallen, args.Contains("--story"), go, Number(args, "--width", 1920), Number(args, "--height", 1080));
            using var app = new DesktopApp(window, data, new LaunchOptions(), Console.WriteLine, assets);
            app.Run();
            return 0;
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
    }

    static string? Value(string[] args, string flag)
    {
        var at = Array.IndexOf(args, flag);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }

    static int Number(string[] args, string flag, int fallback) =>
        int.TryParse(Value(args, flag), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : fallback;

    private sealed class QuestEndWindow(int outcome, int fallen, bool story, string? go, int width, int height) : IDesktopGame
    {
        const float SummaryAfter = 2f, TownAfter = 6f;

        private readonly List<InputEvent> _events = [];
        private HexmarchGame? _game;
        private GameManager? _manager;
        private float _time, _since;
        private int _pressed;

        public WindowRequest Launch(string dataFolder) => new(width, height, FullScreen: false, VSync: true, FrameRate: 60);

        public void Start(DesktopServices services)
        {
            var log = new DebugLog();
            log.Written += line => services.Log($"[{line.Level}] {line.Text}");
            _game = new HexmarchGame(new GameEnvironment(services.Platform, services.Text, services.Sprites ?? HexmarchGame.NoArt(services.Log),
                CheckoutPaths.Assets, services.Audio, Log: log));
            ZoneMaps.HandOverNewCampaign(_game.Services.Settings);
            _game.Director.LoadAsync(HexmarchGame.GameplaySceneName);
        }

        public void Input(InputEvent input) => _events.Add(input);

        public void Frame(float realSeconds, FrameView view)
        {
            var game = _game ?? throw new InvalidOperationException("The game has not started.");
            if (_manager is null && game.Director.Current is GameplayScene { Manager: { } manager } scene) OnTheLastMap(scene, manager);
            else if (_manager is { } m) PressOn(m, realSeconds);
            _time += realSeconds;
            game.Host.Step(realSeconds, CollectionsMarshal.AsSpan(_events));
            _events.Clear();
            view.Show(game.Host.Draw(), game.Host.Scene?.Screen, _time);
        }

        void OnTheLastMap(GameplayScene scene, GameManager manager)
        {
            _manager = manager;
            var info = manager.gameInfo;
            TownStock.Fill(info);
            manager.Fader.FadeOutSound(manager.Sounds.introStoryLineSong1, 0.5f);
            // A full company takes the forest's second job, so that the summary shows all its rows; it is their last map.
            manager.selectedAdventureArea = 0;
            manager.indexOfSelectedLevelOnTheMissionScreen = 1;
            manager.selectedLevel = manager.Jobs.WestwallLevels(0)[1];
            manager.numberOfTravels = 3;
            manager.currentTravel = 2;
            for (var i = 0; i < Company; i++)
            {
                info.playerCharacters[i].SetIndexInTheReadyQuest(i);
                info.playerCharacters[i].isCharacterOnAdventure = true;
                info.playerCharacters[i].experienceGained = 20 + 15 * i;
            }
            info.Purse.currentGoldCollected = 137;
            info.Inventory.Add(new Item(ItemId.WeaponParts, info.Random));
            info.Inventory.Add(new Item(ItemId.Books, info.Random));
            ZoneMaps.Generate(scene, 0);
            manager.mapGenerator.Formation.SetPlayerCharsAvailableForTheQuest();
            ZoneMaps.LookFromStart(scene);
            manager.isOnQuest = true;
            // The story's next event waits for the company in town, behind the letterbox bars.
            if (story) manager.willDisplayEventOnTown = 2;
            for (var i = 0; i < fallen; i++)
            {
                var hero = info.playerCharacters[Company - 1 - i];
                info.playerCharacters.Remove(hero);
                info.deadPlayerCharacters.Add(hero);
            }
            // With the whole company fallen, those who stayed in town are gone too: nobody is left.
            if (fallen == Company) info.playerCharacters.Clear();
            switch (outcome)
            {
                case 2: manager.Banner.SetVictoryPanelOnLose(); break;
                case 1: manager.Surrender.ConfirmSurrender(); break;
                default: manager.Banner.SetQuestCompletedPanel(); break;
            }
        }

        // The presses a player would make, on a clock of their own.
        void PressOn(GameManager manager, float realSeconds)
        {
            if (go is null) return;
            _since += realSeconds;
            if (_pressed == 0 && _since > SummaryAfter && outcome == 0)
            {
                manager.Banner.PressDisplayQuestCompletePanel();
                _pressed = 1;
            }
            if (go == "town" && _pressed < 2 && _since > TownAfter)
            {
                manager.QuestEnd.PressGoBackToTownAfterQuestComplete();
                _pressed = 2;
            }
        }
    }
}
