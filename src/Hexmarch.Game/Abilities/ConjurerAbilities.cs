using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Abilities;

/// <summary>The conjurer's conjured weapons and elementals.</summary>
// TODO: being written in this step.
public sealed class ConjurerAbilities(CharacterObject character)
{
    readonly CharacterObject character = character;

    internal CharacterObject Owner => character;
}
