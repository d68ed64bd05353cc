namespace Hexmarch.Game.Records;

/// <summary>Temple and shrine blessings, 0 to 11; each has its days left on the record.</summary>
public enum Blessing
{
    /// <summary>+4 attack power.</summary>
    Strength = 0,
    /// <summary>+4 magic power.</summary>
    Arcana = 1,
    /// <summary>+2 armour and +3 magic armour.</summary>
    Shelter = 2,
    /// <summary>+10 maximum health.</summary>
    Vitality = 3,
    /// <summary>+30 stamina maximum.</summary>
    Endurance = 4,
    /// <summary>+10 critical chance.</summary>
    Precision = 5,
    /// <summary>+10 hit chance.</summary>
    Accuracy = 6,
    /// <summary>One more action point per turn and +10 dodge.</summary>
    Haste = 7,
    /// <summary>Cooldowns one turn shorter.</summary>
    Readiness = 8,
    /// <summary>+15 to both block chances.</summary>
    Bulwark = 9,
    /// <summary>Abilities cost one stamina less.</summary>
    Frugality = 10,
    /// <summary>Flavour only: no rule reads it.</summary>
    Quiet = 11,
}
