using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Presentation;

/// <summary>The health and magic-shield bars over the character.</summary>
public sealed class CharacterBars(CharacterObject character)
{
    readonly CharacterObject character = character;
}
