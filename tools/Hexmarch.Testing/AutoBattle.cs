using Hexmarch.Engine.Core;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Characters;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Testing;

/// <summary>How a played battle came out.</summary>
public enum BattleOutcome { Victory, Defeat, Flight, Surrender, Unfinished }

/// <summary>A played battle: how it ended, how long it took and what the player did.</summary>
public sealed record BattleReport(SeededBattle.Lineup Lineup, AutoPlan Plan, BattleOutcome Outcome, int Turns, int Deaths, double Seconds, int Frames, int IgnoredInputs, IReadOnlyList<string> Diary)
{
    /// <summary>The abilities the heroes cast, by class, slot and level, and how often.</summary>
    public IReadOnlyDictionary<(int Class, int Slot, int Level), int> AbilitiesUsed { get; init; } = new Dictionary<(int, int, int), int>();

    /// <summary>The named actions seen on each kind of character other than the heroes.</summary>
    public IReadOnlySet<(int Kind, string Name)> ActsSeen { get; init; } = new HashSet<(int, string)>();

    public override string ToString() =>
        $"seed {Lineup.Seed} ({Plan}): {Outcome} after {Turns} turns, {Deaths} deaths, {Seconds:0} s of play in {Frames} frames";
}

/// <summary>
/// One seeded battle played headless from its start to its end by the autoplayer, with every frame checked by
/// the battle watch. Shared by the tests and the developer command that plays hundreds of them.
/// </summary>
public static class AutoBattle
{
    /// <summary>Game seconds after which a battle that has not ended is reported unfinished.</summary>
    public const double Limit = 1200;

    public static BattleReport Play(int seed, AutoPlan plan, SpriteCatalogChoice art = SpriteCatalogChoice.None) =>
        Play(plan == AutoPlan.Abilities ? SeededBattle.DrawAbilities(seed) : SeededBattle.Draw(seed, cowards: plan == AutoPlan.Flee), plan, art);

    /// <summary>
    /// A battle of the lineup played under the plan; its seed also seeds the game and the player. The settings may
    /// be changed before the first turn, as a player changes them in the options.
    /// </summary>
    public static BattleReport Play(SeededBattle.Lineup lineup, AutoPlan plan, SpriteCatalogChoice art = SpriteCatalogChoice.None,
        Action<Hexmarch.Game.Frontend.SettingsOptions>? settings = null)
    {
        var seed = lineup.Seed;
        using var game = GameHarness.Start(new HarnessOptions
        {
            Seed = seed,
            FrameSeconds = 1f / 32f,
            Sprites = art == SpriteCatalogChoice.None ? Hexmarch.Game.HexmarchGame.NoArt(_ => { }) : null,
        });
        var scene = ZoneMaps.Enter(game);
        settings?.Invoke(scene.Manager!.Options);
        SeededBattle.Begin(scene, lineup);
        var watch = new BattleWatch(scene);
        var player = new AutoPlayer(scene, plan, new SystemRandom(seed + 17));
        var start = game.Seconds;
        var map = scene.MapGenerator;
        try
        {
            while (game.Seconds - start < Limit)
            {
                game.Step(player.Frame());
                watch.Check(game.Options.FrameSeconds * Math.Max(1f, game.Clock.TimeScale));
                if (!map.Battle.isBattleMode && game.Seconds - start > 1) break;
            }
            // Let the wind-down of the battle play out with its checks on.
            for (var i = 0; i < 96; i++)
            {
                game.Step(player.Frame());
                watch.Check(game.Options.FrameSeconds);
            }
        }
        catch (Exception e) when (e is BattleRuleBroken or HarnessTimeoutException)
        {
            throw new BattleRuleBroken($"seed {seed} ({plan}), frame {game.Frames}: {e.Message}\nLast decisions:\n  "
                + string.Join("\n  ", player.Diary.TakeLast(12)));
        }
        return new BattleReport(lineup, plan, OutcomeOf(scene, watch), watch.Turns, watch.Deaths, game.Seconds - start, game.Frames, player.Ignored, player.Diary)
        {
            AbilitiesUsed = player.AbilitiesUsed,
            ActsSeen = watch.ActsSeen,
        };
    }

    /// <summary>How the battle on the scene came out, as far as the watch saw it.</summary>
    public static BattleOutcome OutcomeOf(GameplayScene scene, BattleWatch watch)
    {
        var map = scene.MapGenerator;
        if (map.Battle.isBattleMode) return BattleOutcome.Unfinished;
        var heroes = map.Pool.listOfCharacterGroups.Where(c => c.charStats is not null && c.typeOfCharacterControl == TypeOfCharacterObject.player).ToList();
        if (scene.Manager!.surrenderedWhileInBattle) return BattleOutcome.Surrender;
        // Heroes who ran are out of the battle but alive; the battle is lost to the field, not to the blade.
        if (watch.Fled > 0 && !heroes.Any(c => c.isCharacterActive && c.Stats.healthPoints > 0 && !c.hasLeftBattle && map.Turns.charactersInBattle.Contains(c)))
            return BattleOutcome.Flight;
        if (!heroes.Any(c => c.isCharacterActive && c.Stats.healthPoints > 0)) return BattleOutcome.Defeat;
        return BattleOutcome.Victory;
    }
}

/// <summary>Whether a played battle draws with the checkout's art or with none (faster, same rules).</summary>
public enum SpriteCatalogChoice { None, Checkout }
