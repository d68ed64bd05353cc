using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;

namespace Hexmarch.Game.Abilities;

/// <summary>What an action leaves on its user: the amulet's reward, the old witch's next spell, the conjurer's weapon, the wicked's charge.</summary>
public sealed class ActionUpkeep(CharacterObject character)
{
    readonly CharacterObject character = character;

    /// <summary>The upkeep after every action; the first step of the closing.</summary>
    public void RefreshAfterAction()
    {
        // TODO: being written in this step.
    }

    /// <summary>A wicked's sword charges with every blow that lands.</summary>
    public void RefreshAfterHit(AttackOutcome resolveType)
    {
        // TODO: being written in this step.
    }
}
