using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Abilities;

/// <summary>The werebear's maul, the werewolf's jump and its leap out of a grave.</summary>
// TODO: being written in this step.
public sealed class BeastSpecials(CharacterObject character)
{
    readonly CharacterObject character = character;

    internal CharacterObject Owner => character;
}
