namespace Hexmarch.Game.Tests.Lint;

/// <summary>
/// Sprites and sounds that the code names but that do not exist. A literal that starts with an art family
/// folder and a slash ("ui/button.hover") names art/&lt;name&gt;.svg; one that starts with "sfx/", "music/"
/// or "amb/" names audio/&lt;name&gt;.ogg, unless it is still waiting in the pending list.
/// </summary>
public static class AssetLint
{
    static readonly string[] SoundFamilies = ["sfx/", "music/", "amb/"];

    static bool IsName(string text, string family) =>
        text.Length > family.Length && text.StartsWith(family, StringComparison.Ordinal) && !text.Any(char.IsWhiteSpace);

    // A set of numbered pictures ("map/grassSprites") is named by its folder, which must hold pictures.
    static bool IsPictureOrSet(string artFolder, string name)
    {
        var path = Path.Combine(artFolder, name);
        return File.Exists(path + ".svg") || (Directory.Exists(path) && Directory.EnumerateFiles(path, "*.svg").Any());
    }

    public static List<string> MissingSprites(IEnumerable<SourceLiteral> literals, string artFolder)
    {
        var families = Directory.Exists(artFolder)
            ? Directory.GetDirectories(artFolder).Select(folder => Path.GetFileName(folder) + "/").ToList()
            : [];
        return literals
            .Where(literal => families.Any(family => IsName(literal.Text, family)))
            .Where(literal => !IsPictureOrSet(artFolder, literal.Text))
            .Select(literal => $"{literal.Where}: sprite \"{literal.Text}\" has no assets/art/{literal.Text}.svg")
            .ToList();
    }

    public static List<string> MissingSounds(IEnumerable<SourceLiteral> literals, string audioFolder, IReadOnlySet<string> pending)
    {
        bool Exists(string name) => File.Exists(Path.Combine(audioFolder, name + ".ogg"));

        var faults = literals
            .Where(literal => SoundFamilies.Any(family => IsName(literal.Text, family)))
            .Where(literal => !Exists(literal.Text) && !pending.Contains(literal.Text))
            .Select(literal => $"{literal.Where}: sound \"{literal.Text}\" has no assets/audio/{literal.Text}.ogg and is not in PendingSounds.txt")
            .ToList();
        // A sound that has been made leaves the list, so the list only ever holds what is still to do.
        faults.AddRange(pending.Where(Exists).Order(StringComparer.Ordinal).Select(name => $"PendingSounds.txt: \"{name}\" exists now; take it off the list"));
        return faults;
    }

    public static HashSet<string> ReadPending(string path) =>
        File.ReadAllLines(path)
            .Select(line => line.Trim())
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .ToHashSet(StringComparer.Ordinal);
}
