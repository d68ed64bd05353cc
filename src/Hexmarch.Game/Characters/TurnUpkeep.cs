namespace Hexmarch.Game.Characters;

/// <summary>The upkeep at the start of a character's own turn: counters, bleeding, poison, ground, conjured time, stun and freeze.</summary>
public sealed class TurnUpkeep(CharacterObject character)
{
    readonly CharacterObject character = character;

    public bool RefreshAfterTurn() => false; // TODO: being written in this step.
}
