using Hexmarch.Game.Map;

namespace Hexmarch.Game.Characters;

/// <summary>Drawing orders of the character's parts on the cell it stands on, and the conjurer's weapon swaps.</summary>
public sealed class SortingOrders(CharacterObject character)
{
    readonly CharacterObject character = character;

    public void SetSortingLayer(WalkableCell cell) { } // TODO: being written in this step.

    public void SetSortingLayerForce(WalkableCell cell) { } // TODO: being written in this step.

    public void ConjurerSwapToSword() { } // TODO: being written in this step.

    public void ConjurerSwapToBow() { } // TODO: being written in this step.
}
