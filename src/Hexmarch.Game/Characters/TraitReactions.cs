namespace Hexmarch.Game.Characters;

/// <summary>The turn-start roll of a hero's traits, the banner over its head, the behaviour a trait forces, and the turn-start talk.</summary>
public sealed class TraitReactions(CharacterObject character)
{
    readonly CharacterObject character = character;

    /// <summary>The trait, condition or display code to show; -1 for none.</summary>

    public int currentTraitToDisplay = -1;

    /// <summary>A trait or condition display is due this turn.</summary>

    public bool willHaveTraitConditionStatusDisplay;

    /// <summary>The banner has gone.</summary>

    public bool canMakeActionAfterDisplayingEmotion;

    public bool wasAutoRetreatMove, wasParanoidAction, wasFearAction;

    public int turnsUnderRecklessEffect, turnsUnderVicousEffect, turnsUnderInattentive;

    public void SetCharTraitsConditionsStatusResolve() { } // TODO: being written in this step.

    public void SetTraitsConditionAnimation() { } // TODO: being written in this step.

    public void SetActionAfterTraitConditionDisplay() { } // TODO: being written in this step.

    public void CheckForTraitsAfterBeginningNewTurnInterropible() { } // TODO: being written in this step.

    public bool StaminaNeededForMainAttack() => false; // TODO: being written in this step.
}
