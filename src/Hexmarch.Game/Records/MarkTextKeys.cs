using System.Globalization;

namespace Hexmarch.Game.Records;

/// <summary>The text keys under which traits, conditions and blessings are named and described.</summary>
public static class MarkTextKeys
{
    static readonly string[] ConditionKeys =
    [
        "bonefracture", "bonebreak", "poisoned", "cold", "mindsickness", "worms",
        "pneumonia", "tired", "exhausted", "weakfoot", "blackflesh",
    ];

    /// <summary>"trait" and the number, as in "trait103".</summary>
    public static string TraitName(Trait trait) => "trait" + ((int)trait).ToString(CultureInfo.InvariantCulture);

    public static string TraitDescription(Trait trait) => TraitName(trait) + "Desc";

    /// <summary>The condition's name key, or null for an id the game does not know.</summary>
    public static string? ConditionName(Condition condition) =>
        condition >= 0 && (int)condition < ConditionKeys.Length ? ConditionKeys[(int)condition] : null;

    // Blessing keys count from 1: blessing 0 is "blessing1Name".
    public static string BlessingName(Blessing blessing) => BlessingKey(blessing) + "Name";

    public static string BlessingDescription(Blessing blessing) => BlessingKey(blessing) + "Desc";

    /// <summary>Every key above, for every trait, condition and blessing the game knows.</summary>
    [TextKeyFamily]
    public static IEnumerable<string> All()
    {
        foreach (var trait in Enum.GetValues<Trait>())
        {
            yield return TraitName(trait);
            yield return TraitDescription(trait);
        }
        foreach (var key in ConditionKeys) yield return key;
        foreach (var blessing in Enum.GetValues<Blessing>())
        {
            yield return BlessingName(blessing);
            yield return BlessingDescription(blessing);
        }
    }

    static string BlessingKey(Blessing blessing) => "blessing" + ((int)blessing + 1).ToString(CultureInfo.InvariantCulture);
}
