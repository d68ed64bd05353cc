using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Abilities;

/// <summary>The archer's trap, concentrated shot and rain of arrows.</summary>
// TODO: being written in this step.
public sealed class ArcherAbilities(CharacterObject character)
{
    readonly CharacterObject character = character;

    internal CharacterObject Owner => character;
}
