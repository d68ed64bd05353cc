using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Abilities;

/// <summary>The half-vampire's drain life, bat form and strength of blood.</summary>
// TODO: being written in this step.
public sealed class HalfVampireAbilities(CharacterObject character)
{
    readonly CharacterObject character = character;

    internal CharacterObject Owner => character;
}
