using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Interface;

/// <summary>
/// The names of the battle interface's pictures: class icons, ability icons by class and slot, status icons and
/// the portraits of heroes and of every other kind, which follow the figure the character wears on the map.
/// </summary>
public static class HudArt
{
    /// <summary>The art folder name of each class id that a hero can have, and of the three reserved ones after them.</summary>
    static readonly string[] ClassNames =
    [
        "warrior", "archer", "fire_wizard", "ice_wizard", "war_engineer", "rogue", "half_vampire", "paladin",
        "conjurer", "healer", "druid", "dark_mage", "inquisitor", "bard", "herbalist",
    ];

    public const int HeroClassCount = 12;
    public const int StatusCount = 35;

    /// <summary>The conjurer's basic attack while it holds the conjured bow.</summary>
    public const int ConjurerBowSlot = 4;

    static string ClassName(int classOfChar) => classOfChar is > 0 and < 15 ? ClassNames[classOfChar] : ClassNames[0];

    public static string ClassIcon(int classOfChar) => "classes/" + ClassName(classOfChar);

    /// <summary>The icon of a slot for a class; any id without its own icons, the warrior's included, takes the warrior's.</summary>
    public static string GetAbilityImageAccordintTo(int abilityNumber, int classOfChar) =>
        "abilities/" + ClassName(classOfChar) + "_" + abilityNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string StatusIcon(int buffNumber) => "status/" + buffNumber.ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A hero's portrait by class and skin.</summary>
    public static string GetDisplayCharImage(CharStats record) =>
        "portraits/" + ClassName(record.currentClass) + "_" + Math.Clamp(record.currentSkin, 0, 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The portrait of anyone on the map: a hero's by its record, any other kind's by the body its set-up dressed it
    /// in, so that the card shows the same bandit, witch or tower as the map.
    /// </summary>
    public static string PortraitOf(CharacterObject character)
    {
        if (character.charStats is { currentClass: >= 0 and < HeroClassCount } record) return GetDisplayCharImage(record);
        var parts = character.Parts;
        var body = (parts.charScorpionPoint.Shown ? parts.bodyMain.Frame
            : parts.charGuardTowerPoint.Shown ? parts.guardTowerBody.Frame
            : parts.charBlackgemTower.Shown ? parts.blackgemTowerBody.Frame
            : parts.torso.Frame)?.Name;
        return body is null ? "portraits/unknown" : PortraitOfFigure(body);
    }

    /// <summary>"figures/bandit/torso_3" is "portraits/bandit_3"; a tower or the scorpion has one portrait per picture.</summary>
    public static string PortraitOfFigure(string figure)
    {
        var parts = figure.Split('/');
        if (parts.Length != 3) return "portraits/unknown";
        var (kind, piece) = (parts[1], parts[2]);
        if (kind == "towers") return "portraits/" + piece;
        if (kind == "scorpion") return "portraits/scorpion_0";
        return piece.StartsWith("torso_", StringComparison.Ordinal) ? "portraits/" + kind + "_" + piece["torso_".Length..] : "portraits/unknown";
    }
}
