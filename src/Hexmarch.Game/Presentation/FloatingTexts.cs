using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Presentation;

/// <summary>Damage numbers and words that pop over the character, with the near-death rule that travels with them.</summary>
public sealed class FloatingTexts(CharacterObject character)
{
    readonly CharacterObject character = character;
}
