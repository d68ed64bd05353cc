using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Combat;

/// <summary>The character's attacks.</summary>
public sealed class CharacterAttacks(CharacterObject character)
{
    readonly CharacterObject character = character;

    // TODO: the basic melee attack comes with the battle's actions; until then a paranoid lash-out strikes nothing.
    public void AttackMeleeLocation(HexPoint attackPoint) { }

    // TODO: the archer's shot comes with the battle's actions; until then it strikes nothing.
    public void RangedAttackLocation(HexPoint attackPoint) { }

    // TODO: the fire wizard's fireball comes with the abilities.
    public void FireballAttackAt(HexPoint attackPoint) { }

    // TODO: the ice wizard's ice shard comes with the abilities.
    public void IceShardAttackAt(HexPoint attackPoint) { }

    // TODO: the war engineer's scorpion shot comes with the abilities.
    public void ShootScorpioAt(HexPoint attackPoint) { }

    // TODO: being written in this step.
    public void AttackEarthquakeAttackLocation(HexPoint attackPoint) { }

    // TODO: being written in this step.
    public Sequence RallyCallAbility() { yield break; }

    // TODO: being written in this step.
    public Sequence WarriorEnraged() { yield break; }
}
