using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Abilities;

/// <summary>The fire wizard's fireball, fire aura, firespray and bombardment.</summary>
// TODO: being written in this step.
public sealed class FireWizardAbilities(CharacterObject character)
{
    readonly CharacterObject character = character;

    internal CharacterObject Owner => character;
}
