using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Hexmarch.Testing;

namespace Hexmarch.Tools;

/// <summary>
/// "save-fuzz [COUNT] [--from SEED]": COUNT games started on a damaged slot or settings file, each through the
/// loading scene, the menu's slot list, the loaded campaign in town and one save. Fails when any of them threw,
/// stalled or overwrote a damaged file without keeping it.
/// </summary>
public sealed class SaveFuzzCommand : IDevCommand
{
    public string Name => "save-fuzz";
    public string Summary => "[COUNT] [--from SEED]: start the game on damaged slot and settings files";

    public int Run(string[] args)
    {
        var count = args.Length > 0 && int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 10_000;
        var at = Array.IndexOf(args, "--from");
        var from = at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var f) ? f : 1;
        // A memory-backed folder spares the disk the flushes of ten thousand games.
        var scratch = Directory.Exists("/dev/shm") ? "/dev/shm" : null;
        var cases = new ConcurrentBag<FuzzCase>();
        var watch = Stopwatch.StartNew();
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 2) }, i =>
        {
            var result = SaveFuzz.Run(from + i, scratch);
            cases.Add(result);
            if (!result.Passed) Console.WriteLine(result);
            if (cases.Count % 500 == 0) Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {cases.Count} of {count} after {watch.Elapsed.TotalSeconds:0} s"));
        });
        var all = cases.ToList();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"save fuzz: {count} damaged files in {watch.Elapsed.TotalSeconds:0.0} s; {all.Count(c => c.ReachedTown)} campaigns loaded into town, {all.Count(c => c.WithCopy)} had a sound copy beside them"));
        foreach (var group in all.GroupBy(c => (c.File.StartsWith("saveslot", StringComparison.Ordinal) ? "slot" : "settings", c.Harm)).OrderBy(g => g.Key))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {group.Key.Item1,-8} {group.Key.Harm,-16} {group.Count(),5} cases, {group.Count(c => !c.Passed)} failed"));
        var failed = all.Count(c => !c.Passed);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  failed: {failed}"));
        return failed == 0 ? 0 : 1;
    }
}
