using Hexmarch.Engine.Core;

namespace Hexmarch.Game.Records;

/// <summary>
/// How a hero class is named and shown: its name and description keys, the colour of its name, the
/// key prefixes of its four abilities' names and short descriptions, and the slug of its pictures
/// ("classes/&lt;slug&gt;", "portraits/&lt;slug&gt;_&lt;skin&gt;", "abilities/&lt;slug&gt;_&lt;n&gt;").
/// </summary>
public sealed record ClassText(CharClass Class, string NameKey, string DescriptionKey, Rgba NameColour, string SkillNamePrefix, string SkillDescriptionPrefix, string Slug)
{
    public string IconSprite => $"classes/{Slug}";

    /// <summary>Skin 0 is the man, 1 the woman.</summary>
    public string PortraitSprite(int skin) => $"portraits/{Slug}_{RecordText.Int(skin)}";

    public string AbilitySprite(int skill) => $"abilities/{Slug}_{RecordText.Int(skill)}";

    /// <summary>The name key of ability 0 to 3: the prefix and the ability's number counted from 1.</summary>
    public string SkillNameKey(int skill) => SkillNamePrefix + RecordText.Int(skill + 1);

    public string SkillDescriptionKey(int skill) => SkillDescriptionPrefix + RecordText.Int(skill + 1);
}

/// <summary>The class texts of both scenes, by class id; one table, so the menu and the town never disagree.</summary>
public static class ClassTexts
{
    public const int SkillCount = 4;

    /// <summary>What an ability of a class without texts shows, as it stands, in every language.</summary>
    public const string NotFound = "NOT FOUND";

    public static IReadOnlyList<ClassText> Heroes { get; } =
    [
        new(CharClass.Warrior, "warrior", "warriorDesc", new(0.79f, 0.14f, 0.12f), "warriorSkillName", "warriorFastDescSkill", "warrior"),
        new(CharClass.Archer, "archer", "archerDesc", new(0.68f, 0.5f, 0.19f), "archerSkillName", "archerFastDescSkill", "archer"),
        new(CharClass.FireWizard, "firewizard", "firewizardDesc", new(0.78f, 0.33f, 0.18f), "fireWizardSkillName", "fireWizardFastDescSkill", "fire_wizard"),
        new(CharClass.IceWizard, "icewizard", "icewizardDesc", new(0f, 0.6f, 0.7f), "iceWizardSkillName", "iceWizardFastDescSkill", "ice_wizard"),
        new(CharClass.WarEngineer, "wareng", "warengDesc", new(0.46f, 0.28f, 0.22f), "warEngSkillName", "warEngFastDescSkill", "war_engineer"),
        new(CharClass.Rogue, "rogue", "rogueDesc", new(0.41f, 0.1527234f, 0.8301887f), "rogueSkillName", "rogueFastDescSkill", "rogue"),
        new(CharClass.HalfVampire, "halfvampire", "halfvampireDesc", new(0.5f, 0f, 0f), "halfVampireSkillName", "halfVampireFastDescSkill", "half_vampire"),
        new(CharClass.Paladin, "paladin", "paladinDesc", new(0f, 0.5f, 1f), "paladinSkillName", "paladinFastDescSkill", "paladin"),
        new(CharClass.Conjurer, "conjurer", "conjurerDesc", new(0.25f, 0f, 1f), "conjurerSkillName", "conjurerFastDescSkill", "conjurer"),
        new(CharClass.Healer, "healer", "healerDesc", new(1f, 0.6745098f, 0f), "healerSkillName", "healerFastDescSkill", "healer"),
        new(CharClass.Druid, "druid", "druidDesc", new(0.6078432f, 0.9058824f, 0.1098039f), "druidSkillName", "druidFastDescSkill", "druid"),
        new(CharClass.DarkMage, "darkmage", "darkmageDesc", new(0.2117647f, 0.6431373f, 0.5333334f), "darkmageSkillName", "darkmageFastDescSkill", "dark_mage"),
    ];

    // Classes 12 to 14 have ability names in the tables but no behaviour, picture or description of their own.
    static readonly (int Class, string NamePrefix, string DescriptionPrefix)[] Reserved =
    [
        (12, "inquisitorSkillName", "inquisitorFastDescSkill"),
        (13, "bardSkillName", "bardFastDescSkill"),
        (14, "herbalistSkillName", "herbalistFastDescSkill"),
    ];

    /// <summary>The texts of a hero class 0 to 11, or null for any other id.</summary>
    public static ClassText? Of(int classId) => (uint)classId < (uint)Heroes.Count ? Heroes[classId] : null;

    /// <summary>The localised name of ability <paramref name="skill"/> (0 to 3) of the class, or <see cref="NotFound"/>.</summary>
    public static string GetAbilityName(LocalizationManager texts, int classId, int skill) =>
        Prefixes(classId) is { } p ? texts.GetLocalizedValue(p.Name + RecordText.Int(skill + 1)) : NotFound;

    /// <summary>The localised short description of an ability, or <see cref="NotFound"/>.</summary>
    public static string GetAbilityDesc(LocalizationManager texts, int classId, int skill) =>
        Prefixes(classId) is { } p ? texts.GetLocalizedValue(p.Description + RecordText.Int(skill + 1)) : NotFound;

    public static string GetClassName(LocalizationManager texts, int classId) =>
        Of(classId) is { } c ? texts.GetLocalizedValue(c.NameKey) : NotFound;

    /// <summary>Every key the hero classes show: names, descriptions and the four abilities' names and short descriptions.</summary>
    [TextKeyFamily]
    public static IEnumerable<string> Keys =>
        Heroes.SelectMany(c => new[] { c.NameKey, c.DescriptionKey }
            .Concat(Enumerable.Range(0, SkillCount).SelectMany(n => new[] { c.SkillNameKey(n), c.SkillDescriptionKey(n) })));

    static (string Name, string Description)? Prefixes(int classId)
    {
        if (Of(classId) is { } c) return (c.SkillNamePrefix, c.SkillDescriptionPrefix);
        foreach (var r in Reserved)
            if (r.Class == classId) return (r.NamePrefix, r.DescriptionPrefix);
        return null;
    }
}
