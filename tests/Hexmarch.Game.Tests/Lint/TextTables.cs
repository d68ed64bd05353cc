/*
 * Reads the JSON text files of each language into one dictionary per language and collects faults
 * instead of stopping at the first. Read walks the languages and their resource names, and Items
 * yields the key and value pairs of one file while adding that file's faults to the same instance.
 * A faulty file or item is skipped and the rest is still read, so Texts may be incomplete whenever
 * Faults is not empty.
 */
using System.Text.Json;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Lint;

/// <summary>The text tables as they stand in the repository, read strictly, with every fault found.</summary>
public sealed class TextTables
{
    /// <summary>
    /// English comes first because TextLint.TableFaults takes the first language as the one to
    /// compare with.
    /// </summary>
    public static readonly TextLanguage[] Languages = [TextLanguage.English, TextLanguage.Spanish, TextLanguage.Portuguese];

    public Dictionary<TextLanguage, Dictionary<string, string>> Texts { get; } = [];

    public List<string> Faults { get; } = [];

    /// <summary>False while the game has no text tables at all.</summary>
    public bool Any { get; private set; }

    public static TextTables Read(string folder)
    {
        var tables = new TextTables();
        // The folder is tested first because enumerating a folder that does not exist throws.
        tables.Any = Directory.Exists(folder) && Directory.EnumerateFiles(folder, "*.json").Any();
        foreach (var language in Languages)
        {
            var texts = new Dictionary<string, string>(StringComparer.Ordinal);
            var source = new Dictionary<string, string>(StringComparer.Ordinal);
            // Stored before the early continue, so that a lookup by language finds a dictionary
            // even when there are no files.
            tables.Texts[language] = texts;
            if (!tables.Any) continue;
            foreach (var name in LocalizationManager.ResourceNamesOf(language))
            {
                var path = Path.Combine(folder, name + ".json");
                if (!File.Exists(path))
                {
                    tables.Faults.Add($"{name}.json is missing");
                    continue;
                }
                foreach (var (key, value) in tables.Items(path, name))
                {
                    // The first file keeps its place in source while the later value wins in
                    // texts, so a third occurrence is again reported against the first file.
                    if (source.TryGetValue(key, out var first))
                        tables.Faults.Add($"\"{key}\" occurs twice in {language} ({first} and {name})");
                    else source[key] = name;
                    texts[key] = value;
                }
            }
        }
        return tables;
    }

    IEnumerable<(string Key, string Value)> Items(string path, string name)
    {
        // Declared outside the try because C# allows no yield return inside a try block that has a
        // catch.
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(File.ReadAllText(path));
        }
        catch (JsonException e)
        {
            Faults.Add($"{name}.json is not valid JSON: {e.Message}");
            yield break;
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty("items", out var items)
                || items.ValueKind != JsonValueKind.Array)
            {
                Faults.Add($"{name}.json is not an object with an \"items\" array");
                yield break;
            }
            var position = 0;
            foreach (var item in items.EnumerateArray())
            {
                // The kind is tested first because TryGetProperty throws on anything but an
                // object. Empty strings pass here and are left to TextLint.MissingTexts.
                if (item.ValueKind == JsonValueKind.Object
                    && item.TryGetProperty("key", out var key) && key.ValueKind == JsonValueKind.String
                    && item.TryGetProperty("value", out var value) && value.ValueKind == JsonValueKind.String)
                    yield return (key.GetString()!, value.GetString()!);
                else
                    Faults.Add($"{name}.json item {position} is not an object with a string \"key\" and a string \"value\"");
                // Counts good and bad items alike from zero, so the number in a message is the
                // index in the array.
                position++;
            }
        }
    }
}
