/*
 * Checks how translated texts are loaded and looked up, using real JSON tables in a temporary
 * folder. LoadLanguage reads up to five tables into one dictionary, and GetLocalizedValue answers
 * from it with a placeholder for unknown keys; in strict mode, missing and duplicate entries throw
 * instead. A change of language drops the earlier texts, after which TextBindings.RefreshAll hands
 * the new ones to the bound callbacks. TextLog and ScriptedRandom record what the manager logs and
 * which draws it asks for.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Records;

public sealed class LocalizationManagerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the random name gives each test
    /// its own folder and tests cannot disturb one another's tables.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "hexmarch-text-" + Guid.NewGuid().ToString("N"));
    readonly TextLog log = new();

    public LocalizationManagerTests()
    {
        Directory.CreateDirectory(folder);
        // English has all five tables, Spanish only the first and Portuguese none; the tests for
        // missing tables depend on that. The key onlyEnglish has no Spanish counterpart, so a text
        // left over from English can be noticed.
        Table("localizedText_en", ("menuStart", "Start"), ("menuQuit", "Quit"), ("onlyEnglish", "Only here"));
        Table("localizedCharTalk_en", ("herohaunted", "Cold here.;I hear them.;Keep moving."));
        Table("localizedEvents_en", ("event1", "A cart in the ditch."));
        Table("localizedItemName_en", ("item100", "Gold"));
        Table("localizedTutHint_en", ("hint1", "Drag a hero."));
        Table("localizedText_es", ("menuStart", "Empezar"), ("menuQuit", "Salir"));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Keys and values go into the JSON unescaped, so they must not contain quotes or backslashes.
    /// Writing an existing name again replaces that table.
    /// </summary>
    void Table(string name, params (string Key, string Value)[] items) =>
        File.WriteAllText(Path.Combine(folder, name + ".json"),
            "{\"items\":[" + string.Join(",", items.Select(i => $"{{\"key\":\"{i.Key}\",\"value\":\"{i.Value}\"}}")) + "]}");

    LocalizationManager Texts(bool strict = false) => new(folder, log, strict);

    [Fact]
    public void A_language_loads_its_five_tables_in_order_and_an_unknown_key_shows_the_placeholder()
    {
        var texts = Texts();
        Assert.False(texts.GetIsReady());
        texts.LoadLanguage(0);

        Assert.True(texts.GetIsReady());
        // The order matters when a key occurs in two tables, because the later table wins.
        Assert.Equal(
            ["localizedText_en", "localizedCharTalk_en", "localizedEvents_en", "localizedItemName_en", "localizedTutHint_en"],
            texts.filesAlreadyLoaded);
        Assert.Equal("Start", texts.GetLocalizedValue("menuStart"));
        Assert.Equal("Drag a hero.", texts.GetLocalizedValue("hint1"));
        Assert.Equal("Localized text not found", texts.GetLocalizedValue("noSuchKey"));
        Assert.Equal("Localized text not found", texts.GetLocalizedValue(null!));
        // The last message comes after the fifth table, so its count covers them all: 3 + 1 + 1 +
        // 1 + 1 = 7.
        Assert.Equal("Data loaded, dictionary contains: 7 entries", log.Infos[^1]);
    }

    [Fact]
    public void A_table_is_read_once_per_language()
    {
        var texts = Texts();
        texts.LoadLocalizedText("localizedText_en");
        // The file changes between the two calls, so a second read would show the new text. The
        // single log entry confirms that the table was loaded once.
        Table("localizedText_en", ("menuStart", "Changed on disk"));
        texts.LoadLocalizedText("localizedText_en");

        Assert.Equal("Start", texts.GetLocalizedValue("menuStart"));
        Assert.Single(texts.filesAlreadyLoaded);
        Assert.Single(log.Infos);
    }

    [Fact]
    public void A_missing_or_broken_table_is_logged_and_skipped_while_the_others_still_load()
    {
        // The JSON breaks off in the middle of an entry, so the file exists but cannot be parsed,
        // which is logged differently from a missing one.
        File.WriteAllText(Path.Combine(folder, "localizedEvents_es.json"), "{\"items\":[{\"key\":\"event1\",");
        var texts = Texts();
        texts.LoadLocalizedText("localizedTutHint_es");
        // A failed load alone does not make the texts ready.
        Assert.False(texts.GetIsReady());

        texts.LoadLanguage(1);

        Assert.Equal(["localizedText_es"], texts.filesAlreadyLoaded);
        Assert.Equal("Empezar", texts.GetLocalizedValue("menuStart"));
        // The hint table is missing twice, once in the single call and again in LoadLanguage,
        // because a failed table is not remembered as loaded. The speech and item name tables make
        // it four.
        Assert.Equal(4, log.Errors.Count(e => e == "Cannot find file!"));
        Assert.Contains(log.Errors, e => e.StartsWith("Cannot read file! localizedEvents_es", StringComparison.Ordinal));

        // A name is a table name, never a way out of the text folder.
        texts.LoadLocalizedText("../" + Path.GetFileName(folder) + "/localizedText_en");
        // That path leads back to a table that exists, so the placeholder shows that the name was
        // refused, not that the file was missing.
        Assert.Equal("Localized text not found", texts.GetLocalizedValue("onlyEnglish"));
    }

    /// <summary>
    /// Language 2 gives the placeholder because the folder has no Portuguese tables, while 5 and -1
    /// fall back to English.
    /// </summary>
    [Theory]
    [InlineData(0, "Start")]
    [InlineData(1, "Empezar")]
    [InlineData(2, "Localized text not found")]
    [InlineData(5, "Start")]
    [InlineData(-1, "Start")]
    public void Language_one_is_Spanish_two_Portuguese_and_any_other_English(int language, string startText)
    {
        var texts = Texts();
        texts.LoadLanguage(language);
        Assert.Equal(startText, texts.GetLocalizedValue("menuStart"));
    }

    [Fact]
    public void After_a_change_of_language_only_that_language_answers_and_the_texts_stay_ready()
    {
        var texts = Texts();
        texts.LoadLanguage(0);
        // This empties the list of loaded tables so that they can be read again, but ready stays
        // true even while no table is loaded.
        texts.SetToLoadNewLanguage();
        Assert.True(texts.GetIsReady());
        Assert.Empty(texts.filesAlreadyLoaded);

        texts.LoadLanguage(1);
        Assert.Equal("Salir", texts.GetLocalizedValue("menuQuit"));
        Assert.Equal("Localized text not found", texts.GetLocalizedValue("onlyEnglish"));
    }

    [Fact]
    public void Every_variant_of_a_speech_line_is_as_likely_as_the_others()
    {
        var texts = Texts();
        texts.LoadLanguage(0);
        // The speech line has three variants separated by semicolons, and the draws 2, 0 and 1
        // pick the third, first and second.
        var draws = new ScriptedRandom(2, 0, 1);

        var picked = Enumerable.Range(0, 3).Select(_ => texts.GetLocalizedVariant("herohaunted", draws)).ToList();

        Assert.Equal(["Keep moving.", "Cold here.", "I hear them."], picked);
        // The upper bound is exclusive, so it must equal the number of variants: with (0, 2) the
        // last one would never be spoken.
        Assert.All(draws.Ranges, range => Assert.Equal((0, 3), range));
    }

    [Fact]
    public void A_key_that_occurs_twice_takes_the_later_text_and_is_logged_and_in_tests_fails_at_once()
    {
        // The hint table is loaded last, so its menuStart replaces the one from the text table.
        Table("localizedTutHint_en", ("hint1", "Drag a hero."), ("menuStart", "Begin"));
        var texts = Texts();
        texts.LoadLanguage(0);
        Assert.Equal("Begin", texts.GetLocalizedValue("menuStart"));
        Assert.Contains(log.Errors, e => e.Contains("\"menuStart\" occurs twice", StringComparison.Ordinal));

        var strict = Texts(strict: true);
        var duplicate = Assert.Throws<InvalidDataException>(() => strict.LoadLanguage(0));
        Assert.Contains("menuStart", duplicate.Message);
    }

    [Fact]
    public void In_tests_a_missing_key_or_table_fails_at_once_naming_it()
    {
        var texts = Texts(strict: true);
        // Loading stops at the first missing table and names it. The same manager then loads
        // English normally, so the failure does not spoil it.
        Assert.Contains("localizedText_pt", Assert.Throws<FileNotFoundException>(() => texts.LoadLanguage(2)).Message);

        texts.LoadLanguage(0);
        Assert.Contains("\"noSuchKey\"", Assert.Throws<KeyNotFoundException>(() => texts.GetLocalizedValue("noSuchKey")).Message);
    }

    [Fact]
    public void A_change_of_language_refreshes_every_bound_text_in_the_order_it_was_bound()
    {
        var texts = Texts();
        texts.LoadLanguage(0);
        var bindings = new TextBindings(texts);
        var shown = new List<string>();
        bindings.BindText("menuQuit", text => shown.Add("quit:" + text));
        bindings.BindText("menuStart", text => shown.Add("start:" + text));
        // Binding calls back at once with the current text, before any refresh.
        Assert.Equal(["quit:Quit", "start:Start"], shown);

        shown.Clear();
        texts.LoadLanguage(1);
        // LoadLanguage runs no callbacks by itself, so a refresh has to follow it; the two entries
        // below all come from this call.
        bindings.RefreshAll();
        Assert.Equal(["quit:Salir", "start:Empezar"], shown);
    }

    sealed class TextLog : ILog
    {
        public List<string> Infos { get; } = [];
        public List<string> Errors { get; } = [];

        public void Info(string message) => Infos.Add(message);
        public void Error(string message) => Errors.Add(message);
    }

    /// <summary>
    /// Hands out the given draws in order without checking them against the range asked for, and
    /// throws when they run out. Only the int overload uses and records them; the float members
    /// return fixed values.
    /// </summary>
    sealed class ScriptedRandom(params int[] draws) : IRandom
    {
        int next;

        public List<(int, int)> Ranges { get; } = [];

        public int Range(int minInclusive, int maxExclusive)
        {
            Ranges.Add((minInclusive, maxExclusive));
            return draws[next++];
        }

        public float Range(float minInclusive, float maxInclusive) => minInclusive;

        public float Value => 0f;
    }
}
