using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Abilities;

/// <summary>The ice wizard's ice shard, glacial ground, glacial shield and ice spikes.</summary>
// TODO: being written in this step.
public sealed class IceWizardAbilities(CharacterObject character)
{
    readonly CharacterObject character = character;

    internal CharacterObject Owner => character;
}
