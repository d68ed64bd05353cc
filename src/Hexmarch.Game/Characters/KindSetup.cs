namespace Hexmarch.Game.Characters;

/// <summary>Dresses the pooled object for a hero or for one of the other kinds: body root, side, colours, facing, body pictures, starting pose.</summary>
public sealed class KindSetup(CharacterObject character)
{
    readonly CharacterObject character = character;
}
