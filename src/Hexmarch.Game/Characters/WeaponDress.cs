namespace Hexmarch.Game.Characters;

/// <summary>The weapon of each kind, and the enemy colours of a character that turns hostile.</summary>
public sealed class WeaponDress(CharacterObject character)
{
    readonly CharacterObject character = character;

    public void SetWeapon() { } // TODO: being written in this step.

    public void SetEnemyVisually() { } // TODO: being written in this step.
}
