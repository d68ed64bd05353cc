using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Presentation;

/// <summary>Hit effects and status visuals on the character: blood, explosions, ice, marks, fear, poison, casting glows.</summary>
public sealed class StatusVisuals(CharacterObject character)
{
    readonly CharacterObject character = character;

    public void RemoveFearEffect() { } // TODO: being written in this step.

    public void RemoveFrozenEffect() { } // TODO: being written in this step.

    public void RemovePoisonEffect() { } // TODO: being written in this step.

    public void SetBloodMeleeHit() { } // TODO: being written in this step.

    public void SetWithFear(int numberOfTurnsWithFear) { } // TODO: being written in this step.

    public void SetFrozen(int timeFrozen) { } // TODO: being written in this step.

    public void SetPoison(int timePoison) { } // TODO: being written in this step.
}
