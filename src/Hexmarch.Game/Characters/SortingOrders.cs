namespace Hexmarch.Game.Characters;

/// <summary>Drawing orders of the character's parts on the cell it stands on, and the conjurer's weapon swaps.</summary>
public sealed class SortingOrders(CharacterObject character)
{
    readonly CharacterObject character = character;
}
