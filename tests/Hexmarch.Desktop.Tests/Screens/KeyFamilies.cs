using System.Text.RegularExpressions;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Desktop.Tests.Screens;

/// <summary>
/// The texts that take turns in one box: a label showing the text of "trait111" may as well show any trait's
/// name, so each key of its family ("trait" and a number) is tried in that box. A family is every key that reads
/// the same once its numbers are taken out, or one of the groups of keys named together.
/// </summary>
public sealed partial class KeyFamilies
{
    private readonly Dictionary<string, List<string>> _keysByText = [];
    private readonly Dictionary<string, List<string>> _members = [];
    private readonly IReadOnlyDictionary<string, string> _table;
    private readonly HashSet<string> _tried = [];
    private readonly Dictionary<string, string> _grouped = [];

    public KeyFamilies(IReadOnlyDictionary<string, string> table, IEnumerable<string[]> groups)
    {
        _table = table;
        foreach (var group in groups)
            foreach (var key in group)
                _grouped[key] = group[0];
        foreach (var (key, text) in table.OrderBy(e => e.Key, StringComparer.Ordinal))
        {
            foreach (var variant in Variants(text))
            {
                if (!_keysByText.TryGetValue(variant, out var keys)) _keysByText[variant] = keys = [];
                keys.Add(key);
            }
            var family = FamilyOf(key);
            if (!_members.TryGetValue(family, out var members)) _members[family] = members = [];
            members.Add(key);
        }
    }

    /// <summary>The keys whose text (or one of its variants) reads exactly so.</summary>
    public string? KeysOf(string text) => _keysByText.TryGetValue(text, out var keys) ? string.Join(", ", keys) : null;

    /// <summary>Tries every text of the label's families in its box, once for each family, style and box.</summary>
    public IEnumerable<TextFault> Check(Canvas probe, Label label, string screen, string language) =>
        Check(label, screen, language, text => TextFit.FaultInBox(probe, label, text));

    /// <summary>Tries every text of the label's families on the picture it stands on.</summary>
    public IEnumerable<TextFault> CheckOnPicture(Canvas probe, Label label, string screen, string language) =>
        Check(label, screen, language, text => TextFit.FaultOnPicture(probe, label, text));

    private IEnumerable<TextFault> Check(Label label, string screen, string language, Func<string, string?> fault)
    {
        if (!_keysByText.TryGetValue(label.Text, out var keys)) yield break;
        // A text that two families share (a blessing that reads as a trait) does not tell which family the box
        // shows; another box of the same list will tell.
        var families = keys.Select(FamilyOf).Distinct().ToList();
        if (families.Count > 1) yield break;
        foreach (var family in families)
        {
            // The two columns of traits differ only in colour: one try serves both.
            if (!_tried.Add($"{family}|{label.Style with { Color = Rgba.White }}|{(label.Fit == LabelFit.None ? label.Size : label.Size with { Y = 0 })}|{label.Shrink}")) continue;
            foreach (var member in _members[family])
                foreach (var text in Variants(_table[member]))
                    if (fault(text) is { } what)
                        yield return new TextFault(screen, language, TextFit.PathOf(label), text, what) { Key = member };
        }
    }

    // A line said at random is one of the text's variants, split by ';'.
    private static string[] Variants(string text) => text.Split(';');

    // "trait111" is of "trait#", "commonQuest204Title" of "commonQuest#Title"; a key without a number and outside
    // every group is a family of its own, whose variants take turns.
    private string FamilyOf(string key) =>
        _grouped.TryGetValue(key, out var first) ? first : Digits().IsMatch(key) ? Digits().Replace(key, "#") : key;

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
