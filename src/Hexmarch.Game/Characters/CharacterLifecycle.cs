using Hexmarch.Engine.Timing;

namespace Hexmarch.Game.Characters;

/// <summary>Resets, invisibility, fading in and out, death and the return of the object to the pool.</summary>
public sealed class CharacterLifecycle(CharacterObject character)
{
    readonly CharacterObject character = character;

    public void ResetCharacterAfterEndBattle() { } // TODO: being written in this step.

    public void ResetConjuredElemental() { } // TODO: being written in this step.

    public void SetInvisible() { } // TODO: being written in this step.

    public void SetAllInvisibleForSpawnPurpose() { } // TODO: being written in this step.

    public void SetVisible() { } // TODO: being written in this step.

    public void ResetCharacterSpritesAndValues() { } // TODO: being written in this step.

    public Sequence DisableCharacter() { yield break; } // TODO: being written in this step.

    public void SetInvisibilityOnPlayerChar(bool invisibilityOn) { } // TODO: being written in this step.

    public void RemoveBlindedRogueEffect() { } // TODO: being written in this step.

    public void RemoveMarkedEffectOn() { } // TODO: being written in this step.

    public void FadeOutCharacter(bool withDeath) { } // TODO: being written in this step.

    public void PlayDeathSoundIfHuman() { } // TODO: being written in this step.

    public void ExtinguishPoisonCloudEffect() { } // TODO: being written in this step.

    public void RecycleCharacter() { } // TODO: being written in this step.
}
