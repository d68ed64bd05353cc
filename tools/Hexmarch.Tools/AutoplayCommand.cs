/*
 * Run sorts the arguments into three paths: whole campaigns handed to CampaignAutoplay, the fixed
 * list of scenes in RunScenes, or a run of consecutive seeds played in its own loop. Both loops
 * here call AutoBattle.Play from parallel workers, which share nothing but concurrent bags of
 * results and failures. An exception ends only the battle that threw it and is counted as a
 * failure. Totals are printed after the workers finish, and the exit code is 1 if a battle failed,
 * otherwise 0.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Hexmarch.Testing;

namespace Hexmarch.Tools;

/// <summary>
/// "autoplay [COUNT] [--from SEED]": plays COUNT seeded battles headless under each plan of the autoplayer, every
/// frame checked by the battle watch, several at once, and reports how they ended. Fails on the first broken rule.
/// </summary>
public sealed class AutoplayCommand : IDevCommand
{
    public string Name => "autoplay";
    public string Summary =>
        "[COUNT] [--from SEED] [--plan PLAN] [--scenes]: seeded battles played headless by the autoplayer, every frame checked\n"
        + "             " + CampaignAutoplay.Usage + ": whole campaigns played by input to the won or lost game";

    /// <summary>Every encounter of every zone's deck, and every job's last map, in the zone it is offered in.</summary>
    static IEnumerable<SeededBattle.Lineup> Scenes(int seed)
    {
        // The outer index is the zone. Range takes a start and a count, so Range(50, 11) gives
        // encounters 50 to 60. Encounter 20 is in all five decks.
        int[][] decks =
        [
            [.. Enumerable.Range(0, 21)],
            [2, 3, 7, 13, 14, 16, 17, 18, 20, 21, 22, 23, 24, 25, 26, 27, 28, 29, 30, 31, 32, 33],
            [20, .. Enumerable.Range(50, 11)],
            [20, .. Enumerable.Range(75, 19)],
            [20, .. Enumerable.Range(100, 23)],
        ];
        // The seed and difficulty come from the encounter's number, not its place in the deck, so
        // reordering a deck leaves its battles unchanged. Encounter 20 from seed 1 is drawn with
        // seed 21 and difficulty 2 in each zone.
        for (var zone = 0; zone < 5; zone++)
            foreach (var encounter in decks[zone]) yield return SeededBattle.DrawScene(seed + encounter, zone, encounter: encounter, difficulty: encounter % 3);
        int[] levels = [.. Enumerable.Range(0, 28), .. Enumerable.Range(50, 7), .. Enumerable.Range(75, 9), 100, 200, 201, 202, 203, 204];
        foreach (var level in levels)
        {
            // Arms are tried in order, so the second only meets 50 to 56 and the third 75 to 83.
            // Level 27 lands in zone 0, level 202 in zone 2. A level added to the list needs an
            // arm that maps it to a zone from 0 to 4.
            var zone = level switch { <= 27 => level % 3, <= 56 => 2, <= 83 => 3, 100 => 4, _ => level - 200 };
            yield return SeededBattle.DrawScene(seed + level, zone, questLevel: level, difficulty: level % 3);
        }
    }

    public int Run(string[] args)
    {
        // Tested before anything else is parsed: --seed selects a campaign, while the first seed
        // of the battles here is given by --from.
        if (args.Contains("--seed")) return CampaignAutoplay.Run(args);
        // The count is read only as the first argument and only as plain digits, so "autoplay
        // --from 7" plays 100 battles starting at seed 7.
        var count = args.Length > 0 && int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 100;
        var at = Array.IndexOf(args, "--from");
        var from = at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var f) ? f : 1;
        var named = Array.IndexOf(args, "--plan");
        var plans = named >= 0 && named + 1 < args.Length && Enum.TryParse<AutoPlan>(args[named + 1], ignoreCase: true, out var only)
            ? [only] : Enum.GetValues<AutoPlan>();
        var reports = new ConcurrentBag<BattleReport>();
        // Scenes take only the starting seed; the count and the plan play no part in them.
        if (args.Contains("--scenes")) return RunScenes(from);
        var failures = new ConcurrentBag<string>();
        var watch = Stopwatch.StartNew();
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 2) }, i =>
        {
            // The plan follows from the index, not from the worker, so a repeated command pairs
            // seeds and plans alike. To replay one failed seed alone, name its plan with --plan,
            // since the index is then 0.
            var plan = plans[i % plans.Length];
            try
            {
                var report = AutoBattle.Play(from + i, plan);
                reports.Add(report);
                Console.WriteLine(report);
            }
            catch (Exception e)
            {
                failures.Add(e.ToString());
                Console.WriteLine($"seed {from + i} ({plan}) FAILED: {e.Message}");
            }
        });
        Console.WriteLine();
        foreach (var group in reports.GroupBy(r => (r.Plan, r.Outcome)).OrderBy(g => g.Key.Plan).ThenBy(g => g.Key.Outcome))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{group.Key.Plan,-10} {group.Key.Outcome,-11} {group.Count(),4} battles, {group.Average(r => r.Turns):0} turns and {group.Average(r => r.Seconds):0} s of play on average"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"autoplay: {reports.Count} battles played, {failures.Count} failed, in {watch.Elapsed.TotalSeconds:0} s"));
        ReportAbilities(reports.Where(r => r.Plan == AutoPlan.Abilities).ToList());
        // The bag keeps no seed order, so these are any three failures.
        foreach (var failure in failures.Take(3)) Console.WriteLine("\n" + failure);
        return failures.IsEmpty ? 0 : 1;
    }

    /// <summary>Which of the 48 hero abilities were cast at levels 0 and 4, and which actions the other kinds took.</summary>
    static void ReportAbilities(List<BattleReport> reports)
    {
        if (reports.Count == 0) return;
        // Adds up the casts of each class, slot and level over all the battles.
        var cast = reports.SelectMany(r => r.AbilitiesUsed).GroupBy(p => p.Key).ToDictionary(g => g.Key, g => g.Sum(p => p.Value));
        var missing = new List<string>();
        foreach (var level in new[] { 0, 4 })
            for (var cls = 0; cls < 12; cls++)
                for (var slot = 0; slot < 4; slot++)
                    if (!cast.ContainsKey((cls, slot, level))) missing.Add($"class {cls} slot {slot} level {level}");
        // 12 classes, 4 slots and 2 levels make the 96. Casts at other levels count only towards
        // the total, and missing pairs do not affect the exit code.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"abilities: {cast.Keys.Count(k => k.Level is 0 or 4)} of 96 class, slot and level pairs cast, {cast.Values.Sum()} casts"));
        if (missing.Count > 0) Console.WriteLine("never cast: " + string.Join(", ", missing));
        var acts = reports.SelectMany(r => r.ActsSeen).Distinct().GroupBy(a => a.Kind).OrderBy(g => g.Key);
        foreach (var kind in acts)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  kind {kind.Key,3}: {string.Join(", ", kind.Select(a => a.Name).Order())}"));
    }

    /// <summary>Fights every encounter and every job's last map to its end under the fight plan.</summary>
    static int RunScenes(int from)
    {
        var lineups = Scenes(from).ToList();
        var failures = new ConcurrentBag<string>();
        var outcomes = new ConcurrentBag<(string Scene, BattleOutcome Outcome)>();
        var watch = Stopwatch.StartNew();
        Parallel.ForEach(lineups, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 2) }, lineup =>
        {
            // A line-up with a quest level is a job's last map; the others are named by zone and
            // encounter.
            var name = lineup.QuestLevel is { } level ? $"job {level}" : $"zone {lineup.Zone} encounter {lineup.Encounter}";
            try
            {
                var report = AutoBattle.Play(lineup, AutoPlan.Fight);
                outcomes.Add((name, report.Outcome));
                Console.WriteLine($"{name}: {report}");
            }
            catch (Exception e)
            {
                failures.Add($"{name}: {e}");
                Console.WriteLine($"{name} FAILED: {e.Message}");
            }
        });
        // The count covers the whole group, but at most 40 names are listed, sorted as text, so
        // "job 10" comes before "job 2".
        foreach (var group in outcomes.GroupBy(o => o.Outcome).OrderBy(g => g.Key))
            Console.WriteLine($"{group.Key,-11} {group.Count(),4}: {string.Join(", ", group.Select(o => o.Scene).Order().Take(40))}");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"scenes: {outcomes.Count} fought, {failures.Count} failed, in {watch.Elapsed.TotalSeconds:0} s"));
        foreach (var failure in failures.Take(3)) Console.WriteLine("\n" + failure);
        return failures.IsEmpty ? 0 : 1;
    }
}
