namespace Hexmarch.Game.Characters;

/// <summary>Resets, invisibility, fading in and out, death and the return of the object to the pool.</summary>
public sealed class CharacterLifecycle(CharacterObject character)
{
    readonly CharacterObject character = character;
}
