namespace Hexmarch.Game.Characters;

/// <summary>The weapon of each kind, and the enemy colours of a character that turns hostile.</summary>
public sealed class WeaponDress(CharacterObject character)
{
    readonly CharacterObject character = character;
}
