using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Presentation;

/// <summary>The speech balloon and the heroes' lines.</summary>
public sealed class CharacterSpeech(CharacterObject character)
{
    readonly CharacterObject character = character;
}
