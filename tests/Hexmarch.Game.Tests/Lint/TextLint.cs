/*
 * Gathers the text keys the game can ask for and reports those without a usable text. KeysUsedBy
 * joins the literal first arguments of the lookup methods with the keys that reflection reads from
 * marked members, and MissingTexts looks up that list in the tables of each language. TableFaults
 * needs no keys: it adds the differences between English and the other languages to the faults
 * found while reading. Both checks return messages, and an empty list means a pass.
 */
using System.Reflection;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Lint;

/// <summary>What makes a text go missing: a key the code names but a language lacks, or a faulty table.</summary>
public static class TextLint
{
    static readonly string[] LookupMethods = ["GetLocalizedValue", "GetLocalizedVariant", "BindText"];

    /// <summary>The keys that code names as literals, and those of the families that code builds.</summary>
    public static IEnumerable<(string Key, string Where)> KeysUsedBy(IEnumerable<SourceLiteral> literals, Assembly game) =>
        literals
            .Where(literal => literal.IsFirstArgumentOf(LookupMethods))
            .Select(literal => (literal.Text, literal.Where))
            .Concat(FamilyKeys(game));

    /// <summary>Keys yielded by every static member marked as a text key family.</summary>
    public static IEnumerable<(string Key, string Where)> FamilyKeys(Assembly assembly)
    {
        // Instance members are searched too, so that a marked one reaches the exception below
        // instead of being passed over in silence.
        const BindingFlags Everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;
        foreach (var type in assembly.GetTypes())
            foreach (var member in type.GetMembers(Everything).Where(m => m.IsDefined(typeof(TextKeyFamilyAttribute))))
            {
                var where = $"{type.FullName}.{member.Name}";
                var keys = member switch
                {
                    PropertyInfo { GetMethod.IsStatic: true } property when typeof(IEnumerable<string>).IsAssignableFrom(property.PropertyType) =>
                        (IEnumerable<string>?)property.GetValue(null),
                    MethodInfo { IsStatic: true } method when method.GetParameters().Length == 0 && typeof(IEnumerable<string>).IsAssignableFrom(method.ReturnType) =>
                        (IEnumerable<string>?)method.Invoke(null, null),
                    _ => throw new InvalidOperationException($"{where} must be a static property or parameterless method giving IEnumerable<string>"),
                };
                // A family that gives null counts as empty. As this is an iterator, the exception
                // above surfaces when the keys are enumerated, not when FamilyKeys is called.
                foreach (var key in keys ?? []) yield return (key, where);
            }
    }

    public static List<string> MissingTexts(IEnumerable<(string Key, string Where)> used, TextTables tables)
    {
        var faults = new List<string>();
        // Distinct works on the pair, so a key used in two places is reported for both.
        foreach (var (key, where) in used.Distinct())
            foreach (var language in TextTables.Languages)
            {
                if (!tables.Texts[language].TryGetValue(key, out var text))
                    faults.Add($"{where}: text key \"{key}\" is missing in {language}");
                else if (string.IsNullOrWhiteSpace(text))
                    faults.Add($"{where}: text key \"{key}\" is empty in {language}");
            }
        return faults;
    }

    public static List<string> TableFaults(TextTables tables)
    {
        // Copied, because the tables are shared between tests and the additions below must not end
        // up in their own list.
        var faults = new List<string>(tables.Faults);
        var english = tables.Texts[TextLanguage.English].Keys.ToHashSet();
        // Skips English, which has to stay first in TextTables.Languages.
        foreach (var language in TextTables.Languages.Skip(1))
        {
            var keys = tables.Texts[language].Keys.ToHashSet();
            // Sorted because a set promises no order. With English {a, b} and Spanish {b, c}, this
            // line reports a and the next one c.
            faults.AddRange(english.Except(keys).Order(StringComparer.Ordinal).Select(key => $"\"{key}\" is in English but not in {language}"));
            faults.AddRange(keys.Except(english).Order(StringComparer.Ordinal).Select(key => $"\"{key}\" is in {language} but not in English"));
        }
        return faults;
    }
}
