using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Combat;

/// <summary>The consequences of a character's health: death, departure and the panels that follow it.</summary>
public sealed class CharacterState(CharacterObject character)
{
    readonly CharacterObject character = character;

    public void RefreshCharacterState() { } // TODO: being written in this step.
}
