using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Presentation;

/// <summary>The health and magic-shield bars over the character.</summary>
public sealed class CharacterBars(CharacterObject character)
{
    readonly CharacterObject character = character;

    public void UpdateCharHealthBar() { } // TODO: being written in this step.

    public void UpdateCharMagicShieldBar() { } // TODO: being written in this step.
}
