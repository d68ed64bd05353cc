using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Hexmarch.Testing.Campaign;

namespace Hexmarch.Tools;

/// <summary>
/// "autoplay --seed N --difficulty D [--class C] [--assisted] [--random-input] [--count K] [--jobs J] [--no-art] [--short-roads]":
/// whole campaigns played headless by input from the loading scene to the won or lost game, with a quit to the menu
/// and a load on the way. With a count, seeds N to N+K-1 are played, several at once, the class going round the
/// twelve unless one is named and the difficulty going round the three when it is "all". Exits non-zero on the
/// first failure, and on a loss when assisted.
/// </summary>
public static class CampaignAutoplay
{
    public const string Usage = "--seed N --difficulty D|all [--class C] [--assisted] [--random-input] [--count K] [--jobs J] [--no-art] [--short-roads]";

    public static int Run(string[] args)
    {
        var seed = Int(args, "--seed", 1);
        var count = Int(args, "--count", 1);
        var jobs = Math.Clamp(Int(args, "--jobs", 8), 1, Math.Max(1, Environment.ProcessorCount - 2));
        var allDifficulties = Value(args, "--difficulty") == "all";
        var difficulty = allDifficulties ? 0 : Math.Clamp(Int(args, "--difficulty", 1), 0, 2);
        var named = Value(args, "--class") is not null;
        var heroClass = Int(args, "--class", 0);
        var assisted = args.Contains("--assisted");
        var runs = Enumerable.Range(0, count).Select(i => new CampaignOptions
        {
            Seed = seed + i,
            // Shifted once every twelve seeds, so that each class meets every difficulty over 36 seeds in a row.
            Difficulty = allDifficulties ? (seed + i + (seed + i) / 12) % 3 : difficulty,
            HeroClass = named ? heroClass : (seed + i) % 12,
            Assisted = assisted,
            RandomInput = args.Contains("--random-input"),
            Art = !args.Contains("--no-art"),
            ShortRoads = args.Contains("--short-roads"),
        }).ToList();
        var reports = new ConcurrentBag<CampaignReport>();
        var watch = Stopwatch.StartNew();
        Parallel.ForEach(runs, new ParallelOptions { MaxDegreeOfParallelism = jobs }, options =>
        {
            var report = CampaignRun.Play(options);
            reports.Add(report);
            Console.WriteLine(report);
        });
        if (count > 1) Summarise(reports.ToList(), watch.Elapsed.TotalSeconds);
        var failed = reports.Any(r => !r.Passed || (assisted && r.Outcome != CampaignOutcome.Won));
        return failed ? 1 : 0;
    }

    static void Summarise(List<CampaignReport> reports, double seconds)
    {
        Console.WriteLine();
        foreach (var group in reports.GroupBy(r => r.Options.Difficulty).OrderBy(g => g.Key))
            Console.WriteLine(FormattableString.Invariant(
                $"difficulty {group.Key}: {group.Count(r => r.Passed && r.Outcome == CampaignOutcome.Won)} won, {group.Count(r => r.Passed && r.Outcome == CampaignOutcome.Lost)} lost, {group.Count(r => !r.Passed)} failed; {group.Average(r => r.Day):0} days, {group.Average(r => r.Battles):0} battles, {group.Average(r => r.Roads):0} roads on average"));
        foreach (var group in reports.GroupBy(r => r.Options.HeroClass).OrderBy(g => g.Key))
            Console.WriteLine(FormattableString.Invariant(
                $"class {group.Key,2}: {group.Count(r => r.Passed && r.Outcome == CampaignOutcome.Won)} won, {group.Count(r => r.Passed && r.Outcome == CampaignOutcome.Lost)} lost, {group.Count(r => !r.Passed)} failed"));
        Console.WriteLine(FormattableString.Invariant(
            $"campaigns: {reports.Count} played in {seconds:0} s, {reports.Sum(r => r.GameSeconds) / Math.Max(1, reports.Sum(r => r.WallSeconds)):0} times real time each"));
    }

    static string? Value(string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }

    static int Int(string[] args, string name, int fallback) =>
        int.TryParse(Value(args, name), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : fallback;
}
