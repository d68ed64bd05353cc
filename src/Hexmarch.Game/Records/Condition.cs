namespace Hexmarch.Game.Records;

/// <summary>Ailments caught in battle and on the road; cured at the temple or by rest.</summary>
public enum Condition
{
    BoneFracture = 0,
    BoneBreak = 1,
    Poisoned = 2,
    Cold = 3,
    MindSickness = 4,
    Worms = 5,
    Pneumonia = 6,
    Tired = 7,
    Exhausted = 8,
    WeakFoot = 9,
    BlackFlesh = 10,
}
