namespace Hexmarch.Game.Combat;

/// <summary>How an attack ended; the numbers are what the action sequences and the console lines tell apart.</summary>
public enum AttackOutcome
{
    hit = 0,
    miss = 1,
    dodge = 2,
    block = 3,
    /// <summary>The defender's luck turned the attack away before anything was rolled.</summary>
    avoided = 4,
    /// <summary>Nobody stood on the aimed point: the attack played out on empty ground.</summary>
    noTarget = 5,
}
