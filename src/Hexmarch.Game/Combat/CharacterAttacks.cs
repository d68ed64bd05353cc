using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Combat;

/// <summary>The character's attacks and the hits it takes from the ground.</summary>
public sealed class CharacterAttacks(CharacterObject character)
{
    readonly CharacterObject character = character;

    public void AttackMeleeLocation(HexPoint attackPoint) { } // TODO: being written in this step.

    public void RangedAttackLocation(HexPoint attackPoint) { } // TODO: being written in this step.

    public void FireballAttackAt(HexPoint attackPoint) { } // TODO: being written in this step.

    public void IceShardAttackAt(HexPoint attackPoint) { } // TODO: being written in this step.

    public void ShootScorpioAt(HexPoint attackPoint) { } // TODO: being written in this step.

    public void GetHitByMagicFlameGround() { } // TODO: being written in this step.
}
