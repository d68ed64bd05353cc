namespace Hexmarch.Game.Records;

/// <summary>
/// Item ids of the amulets. Amulets carry no bonus fields of their own: whoever asks
/// tests the wearer for the id, so each name says what that test gives.
/// </summary>
public enum Amulet
{
    /// <summary>No hit penalty in rain, and no lightning strike on its wearer's turn.</summary>
    RainWard = 500,
    /// <summary>+10 critical chance and +0.5 critical damage on the wearer's blows.</summary>
    KeenEdge = 501,
    /// <summary>+3 armour against a hit.</summary>
    IronSkin = 502,
    /// <summary>One hit in five heals the attacker by 3.</summary>
    Leech = 503,
    /// <summary>Buffs the wearer receives last a turn longer.</summary>
    LingeringBuffs = 504,
    /// <summary>Extra gold in the loot after a fight.</summary>
    Fortune = 505,
    /// <summary>+20 critical chance.</summary>
    Assassin = 506,
    /// <summary>Abilities cost one stamina less.</summary>
    Thrift = 507,
    /// <summary>+3 attack power and +3 magic power.</summary>
    Might = 508,
    /// <summary>+10 to both block chances.</summary>
    Guard = 509,
    /// <summary>+6 experience per kill.</summary>
    Learning = 510,
    /// <summary>The wearer cannot be made to bleed by a javelin or a thug's blade.</summary>
    BloodWard = 511,
    /// <summary>Protects from the poison of witches, scorpions and mushrooms, and blows strike half as hard again.</summary>
    PoisonWard = 512,
    /// <summary>Four different actions in a row heal the wearer.</summary>
    Versatility = 513,
    /// <summary>+4 armour and +2 magic armour.</summary>
    Protection = 514,
    /// <summary>+5 power while standing on icy or scorched ground.</summary>
    Elements = 515,
    /// <summary>One more action point per turn.</summary>
    Swiftness = 516,
    /// <summary>+4 power when no other hero stands within 3 steps.</summary>
    LoneWolf = 517,
    /// <summary>One hit in five freezes the target.</summary>
    Frost = 518,
    /// <summary>One hit in five makes the target bleed.</summary>
    Laceration = 519,
    /// <summary>Worms, black flesh and weariness are caught less often.</summary>
    Health = 520,
    /// <summary>Spells add the wearer's attack power.</summary>
    Spellblade = 521,
    /// <summary>Every other hero gains spirit at the start of the wearer's turn.</summary>
    Inspiration = 522,
    /// <summary>+20 dodge, though not against the unstoppable shot.</summary>
    Evasion = 523,
    /// <summary>Better aim against beasts and scorpions.</summary>
    BeastBane = 524,
    /// <summary>One hit in four poisons the target.</summary>
    Venom = 525,
    /// <summary>Better aim against the undead and vampires.</summary>
    UndeadBane = 526,
    /// <summary>+10 hit chance for each hero standing next to the wearer.</summary>
    Fellowship = 527,
    /// <summary>One kill in five heals the wearer by 5.</summary>
    Bloodthirst = 528,
    /// <summary>+8 maximum health.</summary>
    Vitality = 529,
    /// <summary>The witch mother's rune; worn as an amulet.</summary>
    RuneOfPower = 550,
}
