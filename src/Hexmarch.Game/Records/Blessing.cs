namespace Hexmarch.Game.Records;

/// <summary>Temple and shrine blessings, 0 to 11; each has its days left on the record.</summary>
public enum Blessing
{
    Strength = 0,
    Arcana = 1,
    Shelter = 2,
    Vitality = 3,
    Endurance = 4,
    Precision = 5,
    Accuracy = 6,
    Haste = 7,
    Readiness = 8,
    Bulwark = 9,
    Frugality = 10,
    Unanswered = 11,
}
