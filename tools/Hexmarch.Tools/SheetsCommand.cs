using Hexmarch.Engine.Rendering;
using SkiaSharp;

namespace Hexmarch.Tools;

/// <summary>
/// "sheets DIR": a contact sheet per art family (every sprite at play size on a checker, with its name)
/// and the interface theme put together as a sample dialog. Reads the baked atlas, so run a build first
/// (scripts/dev builds the game, which bakes).
/// </summary>
public sealed class SheetsCommand : IDevCommand
{
    public string Name => "sheets";
    public string Summary => "DIR: contact sheets of the baked art, one PNG a family, the theme in a sample dialog, the splash logo and every kind in every pose";

    public int Run(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: scripts/dev sheets DIR");
            return 2;
        }
        var atlas = Path.Combine(SheetAtlas.RepoRoot(), "artifacts", "atlas");
        if (!File.Exists(Path.Combine(atlas, AtlasIndex.FileName)))
        {
            Console.Error.WriteLine($"No baked atlas in {atlas}: build the game first.");
            return 1;
        }
        Directory.CreateDirectory(args[0]);
        using var art = new SheetAtlas(atlas);
        foreach (var family in art.Catalog.Names.GroupBy(n => n.Split('/')[0]))
        {
            var path = Path.Combine(args[0], family.Key + ".png");
            SheetAtlas.Save(ContactSheet.Draw(art, [.. family]), path);
            Console.WriteLine(path);
        }
        var dialog = Path.Combine(args[0], "theme-dialog.png");
        SheetAtlas.Save(ThemeSample.Draw(art), dialog);
        Console.WriteLine(dialog);
        var splash = Path.Combine(args[0], "splash-logo.png");
        SheetAtlas.Save(SplashSample.Draw(art), splash);
        Console.WriteLine(splash);
        foreach (var poses in PoseSheets.Write(args[0])) Console.WriteLine(poses);
        return 0;
    }
}
