namespace Hexmarch.Game.Combat;

/// <summary>
/// The four ways a blow is resolved. The archer's unstoppable shot is a ranged attack that luck cannot turn
/// away and that several modifiers leave alone. A set of them says which attacks a modifier touches.
/// </summary>
[Flags]
public enum AttackKind
{
    Melee = 1,
    Ranged = 2,
    Unstoppable = 4,
    Magic = 8,

    Shots = Ranged | Unstoppable,
    Any = Melee | Ranged | Unstoppable | Magic,
}
