/*
 * Feeds the lints small inputs with known faults and compares what they report. The scanner gets
 * source text, the text lint gets JSON tables, and the asset lint gets nearly empty files, with
 * tables and files living in a temporary folder. The test runner creates a new instance for each
 * test, so each one gets its own folder from the constructor and removes it in Dispose.
 */
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Lint;

/// <summary>The lints themselves, on small fixtures: each fault they exist to catch is caught and named.</summary>
public sealed class LintFixtureTests : IDisposable
{
    /// <summary>
    /// The random part keeps tests and runs that overlap from sharing or deleting each other's
    /// files.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "hexmarch-lint-" + Guid.NewGuid().ToString("N"));

    public LintFixtureTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Nearly every line is a trap for the scanner: the quote in a character literal must not open
    /// a string, and the doubled and escaped quotes must not close one. The literal is never
    /// compiled as code, so its undefined names do not matter.
    /// </summary>
    const string Source = """
        // texts.GetLocalizedValue("commented") and "sfx/commented"
        /* "sfx/in.block" */
        var a = texts.GetLocalizedValue("menuStart");
        var b = texts.GetLocalizedValue ( "spaced" );
        var c = OtherGetLocalizedValue("notALookup");
        var d = $"{texts.GetLocalizedValue("inHole")} and {{braces}} {x}";
        var e = @"verbatim ""quoted""
        second line";
        var f = '"';
        var g = "esc\"aped";
        var h = "";
        bindings.BindText("menuQuit", label.SetText);
        sounds.Play("sfx/hit");
        """;

    [Fact]
    public void The_code_scan_finds_plain_literals_and_the_keys_passed_to_a_lookup_but_nothing_in_comments()
    {
        var literals = SourceLiterals.In(Source, "Fixture.cs");

        // Literals come in source order. The interpolated string is not listed itself, but the
        // lookup key inside its hole is.
        Assert.Equal(
            ["menuStart", "spaced", "notALookup", "inHole", "verbatim \"quoted\"\nsecond line", "esc\"aped", "", "menuQuit", "sfx/hit"],
            literals.Select(l => l.Text));
        // The verbatim string spans two lines, so reaching 13 shows that line breaks inside
        // literals are counted too.
        Assert.Equal("Fixture.cs:13", literals[^1].Where);
        // "notALookup" drops out because its method name merely ends with the lookup's name. The
        // filter on Where keeps keys that this assembly's own key family may add out of the
        // comparison.
        Assert.Equal(
            ["menuStart", "spaced", "inHole", "menuQuit"],
            TextLint.KeysUsedBy(literals, typeof(LintFixtureTests).Assembly).Where(k => k.Where.StartsWith("Fixture", StringComparison.Ordinal)).Select(k => k.Key));
    }

    /// <summary>
    /// Found through its attribute in this assembly. The next test expects exactly trait1 and
    /// trait2, so another family in the test project would break it.
    /// </summary>
    [TextKeyFamily]
    static IEnumerable<string> FixtureTraitKeys => Enumerable.Range(1, 2).Select(t => "trait" + t);

    [Fact]
    public void Keys_of_a_family_that_code_builds_are_checked_like_named_keys()
    {
        var family = TextLint.FamilyKeys(typeof(LintFixtureTests).Assembly).ToList();
        Assert.Equal(["trait1", "trait2"], family.Select(k => k.Key));

        // Only English is complete: the Spanish trait2 is a blank, which counts as empty, and no
        // Portuguese table is written, so its keys are missing.
        Table("localizedText_en", """{"items":[{"key":"trait1","value":"Brave"},{"key":"trait2","value":"Lucky"}]}""");
        Table("localizedText_es", """{"items":[{"key":"trait1","value":"Valiente"},{"key":"trait2","value":" "}]}""");
        var faults = TextLint.MissingTexts(family, TextTables.Read(folder));
        Assert.Contains(faults, f => f.EndsWith("text key \"trait2\" is empty in Spanish", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.EndsWith("text key \"trait1\" is missing in Portuguese", StringComparison.Ordinal));
        Assert.DoesNotContain(faults, f => f.Contains("English", StringComparison.Ordinal));
    }

    /// <summary>
    /// Replaces a table that already exists, which lets a test lay down empty tables first and then
    /// overwrite a few.
    /// </summary>
    void Table(string name, string json) => File.WriteAllText(Path.Combine(folder, name + ".json"), json);

    [Fact]
    public void Broken_tables_duplicates_and_keys_missing_from_a_language_are_each_named()
    {
        // Starting every table as valid and empty means that only the ones changed below can cause
        // faults.
        foreach (var language in TextTables.Languages)
            foreach (var name in LocalizationManager.ResourceNamesOf(language))
                Table(name, """{"items":[]}""");
        Table("localizedText_en", """{"items":[{"key":"menuStart","value":"Start"},{"key":"menuQuit","value":"Quit"}]}""");
        Table("localizedTutHint_en", """{"items":[{"key":"menuStart","value":"Again"},{"key":7,"value":"x"}]}""");
        Table("localizedText_es", """{"items":[{"key":"menuStart","value":"Empezar"},{"key":"soloAqui","value":"Solo"}]}""");
        // The JSON is cut off, so its menuStart does not count and is also reported as absent from
        // Portuguese. The same goes for menuQuit in the next table, which is a bare array without
        // "items".
        Table("localizedText_pt", """{"items":[{"key":"menuStart","value":"Começar"},""");
        Table("localizedEvents_pt", """[{"key":"menuQuit","value":"Sair"}]""");
        File.Delete(Path.Combine(folder, "localizedItemName_pt.json"));

        var faults = TextLint.TableFaults(TextTables.Read(folder));

        // Only the text before the first colon is compared, so any detail after it may vary, but
        // the order of the faults is fixed. Items count from zero: item 1 is the second entry,
        // whose key is the number 7.
        Assert.Equal(
            [
                "\"menuStart\" occurs twice in English (localizedText_en and localizedTutHint_en)",
                "localizedTutHint_en.json item 1 is not an object with a string \"key\" and a string \"value\"",
                "localizedText_pt.json is not valid JSON",
                "localizedEvents_pt.json is not an object with an \"items\" array",
                "localizedItemName_pt.json is missing",
                "\"menuQuit\" is in English but not in Spanish",
                "\"soloAqui\" is in Spanish but not in English",
                "\"menuQuit\" is in English but not in Portuguese",
                "\"menuStart\" is in English but not in Portuguese",
            ],
            faults.Select(f => f.Split(':')[0]));
    }

    [Fact]
    public void A_sprite_or_sound_named_by_the_code_must_exist_unless_the_sound_is_still_pending()
    {
        // Art gets a single family folder, ui, so "heroes/none" is not taken for a sprite, and
        // "ui/ with words" is ruled out by its spaces.
        var art = Path.Combine(folder, "art");
        var audio = Path.Combine(folder, "audio");
        Directory.CreateDirectory(Path.Combine(art, "ui"));
        Directory.CreateDirectory(Path.Combine(audio, "sfx"));
        File.WriteAllText(Path.Combine(art, "ui", "button.hover.svg"), "<svg/>");
        // An empty file is enough, since the lint checks only that the sound exists and does not
        // decode it.
        File.WriteAllText(Path.Combine(audio, "sfx", "hit.ogg"), "");
        var literals = SourceLiterals.In(
            """
            Sprite("ui/button.hover"); Sprite("ui/button.pressed"); Note("heroes/none"); Note("ui/ with words");
            Play("sfx/hit"); Play("sfx/miss"); Play("music/theme"); Play("amb/");
            """,
            "Fixture.cs");

        Assert.Equal(
            ["Fixture.cs:1: sprite \"ui/button.pressed\" has no assets/art/ui/button.pressed.svg"],
            AssetLint.MissingSprites(literals, art));
        // "sfx/miss" is excused by the pending set and "amb/" has no name after its family, which
        // leaves the theme. "sfx/hit" is reported because it both exists and is pending.
        Assert.Equal(
            [
                "Fixture.cs:2: sound \"music/theme\" has no assets/audio/music/theme.ogg and is not in PendingSounds.txt",
                "PendingSounds.txt: \"sfx/hit\" exists now; take it off the list",
            ],
            AssetLint.MissingSounds(literals, audio, new HashSet<string> { "sfx/miss", "sfx/hit" }));
    }
}
