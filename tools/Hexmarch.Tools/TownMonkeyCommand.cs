using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Hexmarch.Testing;

namespace Hexmarch.Tools;

/// <summary>
/// "town-monkey [COUNT] [--from SEED] [--actions N]": COUNT runs of random clicks, drags and keys on a stocked town,
/// headless and several at once, each checked after every action for duplicated or lost heroes and items and for
/// a town view the player cannot get back to. Fails when any run broke a rule.
/// </summary>
public sealed class TownMonkeyCommand : IDevCommand
{
    public string Name => "town-monkey";
    public string Summary => "[COUNT] [--from SEED] [--actions N]: random input on a stocked town, every action checked";

    public int Run(string[] args)
    {
        var count = args.Length > 0 && int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 20;
        var from = Number(args, "--from", 1);
        var actions = Number(args, "--actions", 5000);
        var reports = new ConcurrentBag<TownMonkeyReport>();
        var watch = Stopwatch.StartNew();
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 2) }, i =>
        {
            using var game = GameHarness.Start(new HarnessOptions { Seed = from + i });
            var report = new TownMonkey(game, from + i).Play(actions);
            reports.Add(report);
            Console.WriteLine(report);
        });
        var failed = reports.Count(r => !r.Passed);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"town monkey: {count} runs of {actions} actions in {watch.Elapsed.TotalSeconds:0.0} s: {reports.Sum(r => r.Actions)} actions, {reports.Sum(r => r.Frames)} frames, {failed} broke a rule"));
        return failed == 0 ? 0 : 1;
    }

    static int Number(string[] args, string flag, int fallback)
    {
        var at = Array.IndexOf(args, flag);
        return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : fallback;
    }
}
