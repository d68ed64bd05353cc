using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Presentation;

/// <summary>Spirit, stamina and health icons that pop over the character with the amount.</summary>
public sealed class StatPops(CharacterObject character)
{
    readonly CharacterObject character = character;
}
