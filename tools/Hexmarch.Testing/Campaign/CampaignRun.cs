using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Diagnostics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game;
using Hexmarch.Game.Adventure;

namespace Hexmarch.Testing.Campaign;

/// <summary>How one campaign is played headless.</summary>
public sealed record CampaignOptions
{
    public int Seed { get; init; } = 1;
    public int Difficulty { get; init; }
    public int HeroClass { get; init; }
    public int Slot { get; init; }
    public bool Assisted { get; init; }

    /// <summary>Random clicks and keys thrown in between the players' own input, from the intro's pages on.</summary>
    public bool RandomInput { get; init; }

    /// <summary>Real seconds of each stepped frame: larger is faster, as long as the game still reads every press.</summary>
    public float FrameSeconds { get; init; } = 1f / 16f;

    /// <summary>The baked art, so that a sprite the game asks for and lacks is found; off plays faster.</summary>
    public bool Art { get; init; } = true;

    /// <summary>The roads played before the quit to the menu and the load of the slot.</summary>
    public int QuitAfterRoads { get; init; } = 2;

    /// <summary>Game minutes without progress before the campaign counts as stuck.</summary>
    public float StuckMinutes { get; init; } = 5f;

    /// <summary>Game hours after which the campaign is given up as not ending.</summary>
    public float MaxHours { get; init; } = 40f;

    public string? DataFolder { get; init; }

    /// <summary>Roads won at once instead of walked and fought, for checks of the town and the story alone.</summary>
    public bool ShortRoads { get; init; }
}

/// <summary>How a campaign went: its end, its length and the first thing that went wrong.</summary>
public sealed record CampaignReport(CampaignOptions Options, CampaignOutcome Outcome, int Day, int Roads, int Battles, bool Reloaded,
    double GameSeconds, double WallSeconds, string? Failure)
{
    public bool Passed => Failure is null;

    /// <summary>What the campaign's stays in town spent.</summary>
    public TownLedger? Spent { get; init; }

    public override string ToString() =>
        FormattableString.Invariant($"seed {Options.Seed} difficulty {Options.Difficulty} class {Options.HeroClass}{(Options.Assisted ? " assisted" : "")}{(Options.RandomInput ? " random" : "")}: ")
        + FormattableString.Invariant($"{(Failure is null ? Outcome.ToString().ToLowerInvariant() : "FAILED")} on day {Day}, {Roads} roads, {Battles} battles, ")
        + FormattableString.Invariant($"{(Reloaded ? "saved and loaded" : "never reloaded")}, {GameSeconds / 60:0.0} game minutes in {WallSeconds:0.0} s ({GameSeconds / Math.Max(WallSeconds, 1e-3):0}x)")
        + (Spent is null ? "" : "; " + Spent)
        + (Failure is null ? "" : "\n  " + Failure);
}

/// <summary>
/// Plays a campaign frame by frame: the campaign player decides, the harness steps once, and after each frame the
/// rules are checked: the campaign's records, every battle's rules, no missing text (strict), sprite or sound, no
/// error in the log, and progress within the stuck limit.
/// </summary>
public sealed class CampaignRun
{
    static readonly Key[] RandomKeys = [Key.Escape, Key.Space, Key.Enter, Key.Tab, Key.Q, Key.W, Key.E, Key.R, Key.A, Key.D, Key.Left, Key.Right];

    public static CampaignReport Play(CampaignOptions options)
    {
        var missingArt = new List<string>();
        var errors = new List<string>();
        using var game = GameHarness.Start(new HarnessOptions
        {
            Seed = options.Seed,
            FrameSeconds = options.FrameSeconds,
            StrictTexts = true,
            DataFolder = options.DataFolder,
            Sprites = options.Art && File.Exists(Path.Combine(CheckoutPaths.Atlas, AtlasIndex.FileName))
                ? SpriteCatalog.Load(CheckoutPaths.Atlas, log: missingArt.Add)
                : HexmarchGame.NoArt(),
        });
        game.Log.Written += line => { if (line.Level == LogLevel.Error) errors.Add(line.Text); };
        var random = new SystemRandom(options.Seed * 7919 + 13);
        RoadPlayerLeg? walking = null;
        var player = new CampaignPlayer(game, new MenuPlan(options.HeroClass, options.Difficulty, options.Slot), options.Assisted,
            options.QuitAfterRoads, () => options.ShortRoads
                ? new RoadShortcut(game, new Hand(game))
                : walking = new RoadPlayerLeg(new RoadPlayer(game, new SystemRandom(random.Range(0, int.MaxValue)), options.Assisted)));
        var wall = Stopwatch.StartNew();
        string? failure = null;
        var progress = "";
        var still = 0.0;
        var traced = -1;
        var lastDay = 0;
        Key? letGo = null;
        // CAMPAIGN_WATCH=SECONDS[:FRAMES] prints, from that game second on and every so many frames (8), the input
        // sent and what the road shows: for following a failure up to its frame.
        var (watchFrom, watchEvery) = WatchOption(Environment.GetEnvironmentVariable("CAMPAIGN_WATCH"));
        try
        {
            while (player.Outcome == CampaignOutcome.Playing)
            {
                var events = player.Frame();
                if (letGo is { } key)
                {
                    // A key thrown in goes up the frame after it went down, as a tap does: one left down would hold
                    // Space's walk or quick clock for the rest of the campaign. A player pressing the same key keeps it.
                    if (!events.Any(e => e.Key == key)) events = [.. events, new InputEvent(InputEventKind.KeyUp, Key: key)];
                    letGo = null;
                }
                else if (options.RandomInput && events.Length == 0 && random.OneIn(12) && RandomEvents(game, random) is { } thrown)
                {
                    events = thrown;
                    if (thrown is [{ Kind: InputEventKind.KeyDown, Key: var down }]) letGo = down;
                }
                game.Step(events);
                var manager = (game.Scene as GameplayScene)?.Manager;
                if (manager is not null)
                {
                    lastDay = manager.gameInfo.currentDay;
                    if (CampaignRules.Broken(manager) is { } broken) throw new CampaignRuleBroken(broken);
                }
                if (player.Where.Contains("stuck", StringComparison.Ordinal)) throw new CampaignRuleBroken(player.Where);
                if (missingArt.Count > 0) throw new CampaignRuleBroken("a sprite is missing: " + missingArt[0]);
                if (game.Game.Services.Sounds.Missed.Count > 0) throw new CampaignRuleBroken("a sound is missing: " + game.Game.Services.Sounds.Missed.First());
                if (errors.Count > 0) throw new CampaignRuleBroken("the game logged an error: " + errors[0]);
                if (Environment.GetEnvironmentVariable("CAMPAIGN_TRACE") is not null && player.Roads != traced && manager is not null)
                {
                    traced = player.Roads;
                    if (walking is not null) Console.WriteLine(string.Join("\n", walking.Diary));
                    Console.WriteLine($"road {traced}: {CampaignState.Of(manager)} selected {manager.selectedAdventureArea}/{manager.selectedLevel}");
                }
                if (watchFrom is { } from && game.Seconds >= from && game.Frames % watchEvery == 0 && walking is not null)
                    Console.WriteLine(FormattableString.Invariant($"{game.Seconds:0.00} s x{game.Clock.TimeScale} [{Sent(events)}] {walking.Where} :: {walking.Describe()}"));
                var now = Progress(game, player);
                if (now != progress)
                {
                    progress = now;
                    still = 0;
                }
                else if ((still += options.FrameSeconds) > options.StuckMinutes * 60)
                    throw new CampaignRuleBroken($"nothing moved on for {options.StuckMinutes} game minutes {player.Where}; {Shown(game)}");
                if (game.Seconds > options.MaxHours * 3600) throw new CampaignRuleBroken($"the campaign did not end in {options.MaxHours} game hours; {player.Where}");
            }
        }
        catch (Exception e)
        {
            failure = e is CampaignRuleBroken or BattleRuleBroken or HarnessTimeoutException
                ? $"{e.Message} ({player.Where}, frame {game.Frames}); {Shown(game)}"
                : $"{e.GetType().Name}: {e.Message} ({player.Where}, frame {game.Frames})\n{e.StackTrace}";
            if (walking is not null && (game.Scene as GameplayScene)?.Manager is { isOnQuest: true }) failure += "\n  the road: " + walking.Describe();
            if (walking is not null) failure += "\n  the road's last steps:\n    " + string.Join("\n    ", walking.Diary);
        }
        if (Environment.GetEnvironmentVariable("CAMPAIGN_TRACE") is not null && walking is not null) Console.WriteLine(string.Join("\n", walking.Diary));
        return new CampaignReport(options, player.Outcome, lastDay, player.Roads, player.Battles, player.Reloaded,
            game.Seconds, wall.Elapsed.TotalSeconds, failure)
        { Spent = player.Spent };
    }

    static (double? From, int Every) WatchOption(string? value)
    {
        if (value is null) return (null, 8);
        var parts = value.Split(':');
        var from = double.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) ? seconds : 0;
        var every = parts.Length > 1 && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0 ? frames : 8;
        return (from, every);
    }

    static string Sent(InputEvent[] events) => string.Join(", ", events.Select(e => e.Kind switch
    {
        InputEventKind.KeyDown or InputEventKind.KeyUp => $"{e.Kind} {e.Key}",
        InputEventKind.PointerDown or InputEventKind.PointerUp => FormattableString.Invariant($"{e.Kind} {e.Button} {e.Position.X:0},{e.Position.Y:0}"),
        _ => e.Kind.ToString(),
    }));

    // What changes whenever the campaign moves on: where the players are and what they are doing, the day, the purse,
    // the company's health and the road's progress.
    static string Progress(GameHarness game, CampaignPlayer player)
    {
        var manager = (game.Scene as GameplayScene)?.Manager;
        if (manager is null) return game.SceneName + player.Where;
        var info = manager.gameInfo;
        return string.Join('|', game.SceneName, player.Where, player.Roads, info.currentDay, info.Purse.currentGold, manager.currentTravel,
            manager.currentMenuDisplay, info.playerCharacters.Sum(h => h.healthPoints), info.playerCharacters.Count);
    }

    static string Shown(GameHarness game)
    {
        var names = new List<string>();
        Collect(game.Scene.Interface, names);
        return $"the scene is {game.SceneName}; shown widgets: {string.Join(", ", names.Distinct().Take(80))}";
    }

    static void Collect(Hexmarch.Engine.Scenes.Node node, List<string> names)
    {
        foreach (var child in node.Children)
        {
            if (!child.Shown) continue;
            if (child is Widget && child.Name.Length > 0) names.Add(child.Name);
            Collect(child, names);
        }
    }

    /// <summary>A random click on a shown widget or anywhere, or a random key; never the answer that leaves for the menu or quits.</summary>
    static InputEvent[]? RandomEvents(GameHarness game, IRandom random)
    {
        // Anywhere in the game scene, but never over the testers' panel, whose buttons would make the campaign anything at all.
        if (game.SceneName != HexmarchGame.GameplaySceneName || (game.Scene as GameplayScene)?.Manager is not { } manager || manager.Cheats.Panel.Shown) return null;
        if (random.OneIn(3)) return [new InputEvent(InputEventKind.KeyDown, Key: RandomKeys[random.Range(0, RandomKeys.Length)])];
        var pixel = new Vector2(random.Range(0, game.Options.Width), random.Range(0, game.Options.Height));
        var hit = Widget.HitNode(game.Scene.Interface, game.Game.Engine.Viewport.ScreenToInterface(pixel));
        for (Hexmarch.Engine.Scenes.Node? node = hit; node is not null; node = node.Parent)
            if (node == manager.Exit.OptionsQuestionPanel.Yes || node == manager.Exit.ButtonExitToMenu) return null;
        return [new InputEvent(InputEventKind.PointerMove, pixel), new InputEvent(InputEventKind.PointerDown, pixel), new InputEvent(InputEventKind.PointerUp, pixel)];
    }
}
