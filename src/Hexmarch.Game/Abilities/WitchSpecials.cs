using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Abilities;

/// <summary>The witches' poison ball and raised skeletons, the spear throw and the wicked man's specials.</summary>
// TODO: being written in this step.
public sealed class WitchSpecials(CharacterObject character)
{
    readonly CharacterObject character = character;

    internal CharacterObject Owner => character;
}
