using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Presentation;

/// <summary>Spirit, stamina and health icons that pop over the character with the amount.</summary>
public sealed class StatPops(CharacterObject character)
{
    readonly CharacterObject character = character;

    public void SetImageAnimationFromChar(float waitTime) { } // TODO: being written in this step.

    public void StaminaEffectAnimation(float waitTime) { } // TODO: being written in this step.

    public void HealthEffectAnimation(float waitTime) { } // TODO: being written in this step.

    public void GiveHealthEffectAnimation(int healthValue, float waitTime) { } // TODO: being written in this step.

    public void GiveStaminaEffectAnimation(int staminaValue, float waitTime) { } // TODO: being written in this step.
}
