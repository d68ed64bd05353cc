using Hexmarch.Engine.Core;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hexmarch.Game.Records;

/// <summary>The languages of the text tables, by the number kept in the settings.</summary>
public enum TextLanguage
{
    English = 0,
    Spanish = 1,
    Portuguese = 2,
}

/// <summary>
/// The texts of one language, looked up by key. The host makes one and hands it to the menu and
/// the game scene alike, so a language chosen in one is the language of the other.
/// Tables are read from <c>&lt;textFolder&gt;/&lt;name&gt;.json</c>, five per language.
/// </summary>
public sealed class LocalizationManager(string textFolder, ILog log, bool strict = false)
{
    /// <summary>What a key that is not in the table answers, and so what the player then sees.</summary>
    public const string missingTextString = "Localized text not found";

    /// <summary>The tables of a language, loaded in this order; the language's suffix follows the name.</summary>
    public static readonly IReadOnlyList<string> ResourceBaseNames =
        ["localizedText", "localizedCharTalk", "localizedEvents", "localizedItemName", "localizedTutHint"];

    static readonly JsonSerializerOptions Json = new() { AllowTrailingCommas = true, ReadCommentHandling = JsonCommentHandling.Skip };

    readonly Dictionary<string, string> table = new(StringComparer.Ordinal);
    readonly List<string> loaded = [];

    public IReadOnlyDictionary<string, string> localizedText => table;

    public IReadOnlyList<string> filesAlreadyLoaded => loaded;

    /// <summary>True once any table has loaded; a change of language does not clear it.</summary>
    public bool isReady { get; private set; }

    public string TextFolder { get; } = textFolder;

    /// <summary>In tests a missing key, table or duplicate throws at once instead of showing a placeholder.</summary>
    public bool Strict { get; } = strict;

    public bool GetIsReady() => isReady;

    public static TextLanguage LanguageOf(int languageNumber) => languageNumber switch
    {
        1 => TextLanguage.Spanish,
        2 => TextLanguage.Portuguese,
        _ => TextLanguage.English,
    };

    public static string SuffixOf(TextLanguage language) => language switch
    {
        TextLanguage.Spanish => "_es",
        TextLanguage.Portuguese => "_pt",
        _ => "_en",
    };

    public static IEnumerable<string> ResourceNamesOf(TextLanguage language) =>
        ResourceBaseNames.Select(name => name + SuffixOf(language));

    /// <summary>The text of the key in the current language, or <see cref="missingTextString"/>.</summary>
    public string GetLocalizedValue(string key)
    {
        if (key is not null && table.TryGetValue(key, out var value)) return value;
        if (Strict) throw new KeyNotFoundException($"No text for the key \"{key}\"");
        return missingTextString;
    }

    /// <summary>One of the ";"-separated variants of the key's text, each as likely as the others.</summary>
    public string GetLocalizedVariant(string key, IRandom random)
    {
        var variants = GetLocalizedValue(key).Split(';');
        return variants[random.Range(0, variants.Length)];
    }

    /// <summary>Forgets the current language's texts; what was ready stays ready.</summary>
    public void SetToLoadNewLanguage()
    {
        table.Clear();
        loaded.Clear();
    }

    /// <summary>Replaces the texts with the five tables of the language with this settings number.</summary>
    public void LoadLanguage(int languageNumber)
    {
        SetToLoadNewLanguage();
        foreach (var name in ResourceNamesOf(LanguageOf(languageNumber))) LoadLocalizedText(name);
    }

    /// <summary>Adds one table to the current language; each table is read once per language.</summary>
    public void LoadLocalizedText(string fileName)
    {
        var text = ReadResource(fileName);
        if (text is null)
        {
            log.Error("Cannot find file!");
            if (Strict) throw new FileNotFoundException($"No text table \"{fileName}\" in {TextFolder}");
            return;
        }
        if (loaded.Contains(fileName)) return;

        LocalizationData? data;
        try
        {
            data = JsonSerializer.Deserialize<LocalizationData>(text, Json);
        }
        catch (JsonException e)
        {
            // A broken table is skipped whole rather than half-read, like a missing one.
            log.Error($"Cannot read file! {fileName}: {e.Message}");
            if (Strict) throw;
            return;
        }

        loaded.Add(fileName);
        foreach (var item in data?.items ?? [])
        {
            if (item?.key is not { } key || item.value is not { } value) continue;
            if (table.ContainsKey(key))
            {
                // Keys are unique across a language's tables; should one slip through, the later one wins.
                log.Error($"Text key \"{key}\" occurs twice; {fileName} replaces the earlier text");
                if (Strict) throw new InvalidDataException($"Text key \"{key}\" occurs twice ({fileName})");
            }
            table[key] = value;
        }
        log.Info("Data loaded, dictionary contains: " + table.Count + " entries");
        isReady = true;
    }

    string? ReadResource(string fileName)
    {
        // Table names are plain names inside the text folder, never paths.
        if (string.IsNullOrEmpty(fileName) || fileName.IndexOfAny(['/', '\\', '\0']) >= 0 || fileName.StartsWith('.'))
            return null;
        var path = Path.Combine(TextFolder, fileName + ".json");
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}

/// <summary>The shape of a text table: <c>{"items": [{"key": ..., "value": ...}]}</c>.</summary>
public sealed class LocalizationData
{
    [JsonPropertyName("items")]
    public List<LocalizationItem?>? items { get; set; }
}

public sealed class LocalizationItem
{
    [JsonPropertyName("key")]
    public string? key { get; set; }

    [JsonPropertyName("value")]
    public string? value { get; set; }
}

/// <summary>
/// Marks a static property or method, taking no arguments and returning the text keys of a family that
/// code builds at run time ("trait" + id, say). The text lint checks every key it yields.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class TextKeyFamilyAttribute : Attribute;
