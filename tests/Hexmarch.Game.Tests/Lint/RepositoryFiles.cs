/*
 * Locates the checkout by walking up from the test output folder and derives from it the asset,
 * text and source paths that the lints read.
 */
namespace Hexmarch.Game.Tests.Lint;

/// <summary>The checkout the tests were built from, and the parts of it the lints read.</summary>
public static class RepositoryFiles
{
    /// <summary>
    /// Found once, when the class is first used; a failed search therefore surfaces as a type
    /// initialization error with the message from FindRoot inside.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string ArtFolder => Path.Combine(Root, "assets", "art");

    public static string AudioFolder => Path.Combine(Root, "assets", "audio");

    public static string TextFolder => Path.Combine(Root, "assets", "text");

    public static string PendingSoundsFile => Path.Combine(Root, "tests", "Hexmarch.Game.Tests", "Lint", "PendingSounds.txt");

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Hexmarch.slnx"))) return folder.FullName;
        throw new InvalidOperationException("The tests run outside a Hexmarch checkout: no Hexmarch.slnx above " + AppContext.BaseDirectory);
    }

    /// <summary>Every C# file of the shipped projects, build output left out.</summary>
    public static IEnumerable<string> GameSources()
    {
        var sources = Path.Combine(Root, "src");
        // Whole path segments are compared, so a folder named "objects" stays in. The ordinal sort
        // keeps the order of reports the same on every machine.
        return Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories)
            .Where(file => !Relative(file).Split('/').Any(part => part is "bin" or "obj"))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>
    /// Forward slashes on every platform let callers split on '/' and keep reported locations
    /// uniform.
    /// </summary>
    public static string Relative(string path) => Path.GetRelativePath(Root, path).Replace('\\', '/');
}
