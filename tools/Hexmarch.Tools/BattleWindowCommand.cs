using System.Globalization;
using System.Runtime.InteropServices;
using Hexmarch.Desktop;
using Hexmarch.Desktop.Rendering;
using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Diagnostics;
using Hexmarch.Engine.Input;
using Hexmarch.Game;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Frontend;
using Hexmarch.Testing;

namespace Hexmarch.Tools;

/// <summary>
/// "battle-window [SEED] [--auto PLAN] [--volume V|E,A,M]": the real window, full screen, on a seeded battle (a zone's map, a company
/// and a band of enemies, the battle started). The player plays it with mouse and keys; with --auto the autoplayer
/// plays it under the plan (fight, hold, flee, surrender), through the same input, and the window closes a few
/// seconds after the battle ends, printing how it ended. Runs from the Release build's assets.
/// </summary>
public sealed class BattleWindowCommand : IDevCommand
{
    public string Name => "battle-window";
    public string Summary => "[SEED] [--auto fight|hold|flee|surrender|abilities] [--volume V|E,A,M]: a seeded battle in the real window, played by you or the autoplayer";

    public int Run(string[] args)
    {
        var seed = args.Length > 0 && int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out var s) ? s : 1;
        var at = Array.IndexOf(args, "--auto");
        AutoPlan? plan = at >= 0 && at + 1 < args.Length && Enum.TryParse<AutoPlan>(args[at + 1], ignoreCase: true, out var p) ? p : null;
        var assets = Path.Combine(MapWindowCommand.ReleaseFolder, "assets");
        if (!Directory.Exists(Path.Combine(assets, "atlas")))
        {
            Console.Error.WriteLine($"No Release build with its atlas at {assets}: run scripts/dev first.");
            return 1;
        }
        var data = Path.Combine(Path.GetTempPath(), "hexmarch-battle-window-" + Guid.NewGuid().ToString("N"));
        try
        {
            var window = new BattleWindow(seed, plan, VolumeOption.Parse(args));
            using var app = new DesktopApp(window, data, new LaunchOptions(), Console.WriteLine, assets);
            app.Run();
            Console.WriteLine($"battle window: seed {seed} ended as {window.Outcome}");
            return 0;
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
    }

    private sealed class BattleWindow(int seed, AutoPlan? plan, float[]? volume) : IDesktopGame
    {
        private readonly List<InputEvent> _events = [];
        private HexmarchGame? _game;
        private GameplayScene? _scene;
        private AutoPlayer? _player;
        private BattleWatch? _watch;
        private float _time;
        private float _over;
        private int _turnsTold;

        public string Outcome { get; private set; } = "unfinished";

        public WindowRequest Launch(string dataFolder) => new(1920, 1080, FullScreen: true, VSync: true, FrameRate: 60);

        public void Start(DesktopServices services)
        {
            var log = new DebugLog();
            log.Written += line => services.Log($"[{line.Level}] {line.Text}");
            _game = new HexmarchGame(new GameEnvironment(services.Platform, services.Text, services.Sprites ?? HexmarchGame.NoArt(services.Log),
                CheckoutPaths.Assets, services.Audio, Random: new SystemRandom(seed), Log: log));
            ZoneMaps.HandOverNewCampaign(_game.Services.Settings);
            VolumeOption.Apply(_game.Services.Settings, volume);
            _game.Director.LoadAsync(HexmarchGame.GameplaySceneName);
        }

        public void Input(InputEvent input) => _events.Add(input);

        public void Frame(float realSeconds, FrameView view)
        {
            var game = _game ?? throw new InvalidOperationException("The game has not started.");
            if (_scene is null && game.Director.Current is GameplayScene { Manager: { } manager } scene)
            {
                _scene = scene;
                SeededBattle.Begin(scene, plan == AutoPlan.Abilities ? SeededBattle.DrawAbilities(seed) : SeededBattle.Draw(seed, cowards: plan == AutoPlan.Flee));
                // Setting out on a job fades the zone's bed in; a battle set up on its own is heard under it the same way.
                var sounds = manager.Sounds;
                SoundSource[] beds = [sounds.soundAmbientForest, sounds.soundWindBadlands, sounds.soundHauntedForest, sounds.soundDessacratedRuins, sounds.soundWitchaven];
                if (manager.selectedAdventureArea is >= 0 and < 5 and var zone) manager.Fader.FadeInSound(beds[zone], 0.5f);
                _watch = new BattleWatch(scene) { PlayedByHand = plan is null };
                if (plan is { } chosen) _player = new AutoPlayer(scene, chosen, new SystemRandom(seed + 17));
            }
            if (_player is not null) _events.AddRange(_player.Frame());
            if (_scene is not null && !_scene.MapGenerator.Battle.isBattleMode && _time > 2)
            {
                _over += realSeconds;
                if (_player is not null && _over > 6) game.Engine.Platform.Quit();
            }
            _time += realSeconds;
            game.Host.Step(realSeconds, CollectionsMarshal.AsSpan(_events));
            _events.Clear();
            if (_watch is not null && _scene is not null)
            {
                // The same rules the headless battles keep, checked on every frame of the real one.
                _watch.Check(realSeconds * game.Engine.Clock.TimeScale);
                if (_watch.Turns != _turnsTold) TellTurn(_scene, _turnsTold = _watch.Turns);
                if (!_scene.MapGenerator.Battle.isBattleMode) Outcome = AutoBattle.OutcomeOf(_scene, _watch).ToString();
            }
            view.Show(game.Host.Draw(), game.Host.Scene?.Screen, _time);
        }

        // A line a turn, with each side's life, so whoever watches the window from outside sees blows land.
        private void TellTurn(GameplayScene scene, int turn)
        {
            var fighters = scene.MapGenerator.Turns.charactersInBattle.Where(c => c.charStats is not null).ToList();
            int Life(bool heroes) => fighters.Where(c => (c.typeOfCharacterControl == Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject.player) == heroes)
                .Sum(c => Math.Max(0, c.Stats.healthPoints));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"battle window: turn {turn}, the heroes' life {Life(true)}, the enemies' life {Life(false)}, {_watch!.Deaths} fallen"));
        }
    }
}
