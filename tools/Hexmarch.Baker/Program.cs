using System.Diagnostics;

namespace Hexmarch.Baker;

/// <summary>
/// hexmarch-baker ART OUT CACHE: bakes the SVG sources under ART into atlas pages and an index in OUT,
/// reusing rendered sprites kept in CACHE. Exits 1 and names each bad source when any fails.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 3)
        {
            Console.Error.WriteLine("usage: hexmarch-baker ART_FOLDER OUT_FOLDER CACHE_FOLDER");
            return 2;
        }
        var watch = Stopwatch.StartNew();
        var result = new Baker(args[0], args[1], args[2]).Run();
        foreach (var error in result.Errors) Console.Error.WriteLine($"error: art {error}");
        if (!result.Ok) return 1;
        Console.WriteLine($"Baked {result.Sprites} sprites ({result.Rendered} rendered, {result.Reused} reused) in {watch.ElapsedMilliseconds} ms.");
        return 0;
    }
}
