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
        GetDisplayCharImage(record.currentClass, record.currentSkin) ?? "portraits/" + ClassNames[0] + "_0";

    /// <summary>The portrait of hero class 0 to 11 at a skin; none for any other id.</summary>
    public static string? GetDisplayCharImage(int classID, int skin) =>
        classID is >= 0 and < HeroClassCount
            ? "portraits/" + ClassNames[classID] + "_" + Math.Clamp(skin, 0, 1).ToString(System.Globalization.CultureInfo.InvariantCulture)
            : null;

    /// <summary>Who wears which portrait: a run of class ids, the kind's pictures, and a fixed picture or the skin (-1).</summary>
    readonly record struct KindPortrait(int First, int Last, string Kind, int Picture = FromSkin);

    const int FromSkin = -1;

    static readonly KindPortrait[] Kinds =
    [
        new(60, 60, "watch_tower", 2),
        new(64, 65, "guard", 0),
        new(80, 80, "townsperson"),
        new(81, 81, "farmer"),
        new(100, 105, "bandit"),
        new(106, 109, "bandit_wizard"),
        new(113, 114, "bandit_wizard"),
        new(110, 112, "thug"),
        new(120, 125, "marauder"),
        new(126, 126, "marauder", 2),
        new(130, 132, "bandit_leader"),
        new(140, 140, "werewolf"),
        new(150, 150, "rogus", 0),
        new(151, 151, "rogus", 1),
        new(160, 160, "scorpion", 0),
        new(180, 180, "witch"),
        new(181, 181, "witch", 3),
        new(182, 182, "witch", 4),
        new(190, 192, "corrupted"),
        new(200, 200, "watch_tower", 0),
        new(210, 210, "watch_tower", 0),
        new(240, 242, "skeleton"),
        new(243, 245, "skeleton_archer"),
        new(246, 248, "skeleton_caster", 0),
        new(250, 252, "vampire"),
        new(260, 262, "wicked", 0),
        new(263, 265, "wicked", 1),
        new(270, 272, "evil_conjurer", 0),
        new(280, 282, "black_skeleton", 0),
        new(290, 292, "abomination", 0),
        // A conjured elemental's id counts its element by tens; the five ids after each run are no elemental's.
        new(300, 304, "elemental", 0),
        new(310, 314, "elemental", 1),
        new(320, 324, "elemental", 2),
        new(400, 400, "spawner", 0),
        new(401, 401, "spawner", 1),
        new(500, 500, "witch_mother", 0),
        new(501, 501, "witch_mother", 1),
    ];

    /// <summary>The portrait of any kind of character by its class id and skin: heroes, townsfolk, foes and summons; none for an id no kind has.</summary>
    public static string? PortraitOfKind(int classID, int skin)
    {
        if (GetDisplayCharImage(classID, skin) is { } hero) return hero;
        foreach (var kind in Kinds)
        {
            if (classID < kind.First || classID > kind.Last) continue;
            var picture = kind.Picture == FromSkin ? Math.Max(0, skin) : kind.Picture;
            return "portraits/" + kind.Kind + "_" + picture.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        return null;
    }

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
