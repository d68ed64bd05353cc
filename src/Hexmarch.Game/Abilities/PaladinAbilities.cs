using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Abilities;

/// <summary>The paladin's attack, shield form, light call and holy charge.</summary>
// TODO: being written in this step.
public sealed class PaladinAbilities(CharacterObject character)
{
    readonly CharacterObject character = character;

    internal CharacterObject Owner => character;
}
