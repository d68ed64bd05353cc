using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;

namespace Hexmarch.Game.Abilities;

/// <summary>How a strike lands on its target: the hit entry it takes, and nothing when the sequence lands it itself.</summary>
public enum HitKind { Blow, Magic, None }

/// <summary>
/// How one kind of strike shows each way it can end. A miss and a dodge may leave a mark where the projectile fell
/// and make the attacker's miss sound; a strike the target shrugs off may flinch it and ring on it.
/// </summary>
public sealed record OutcomeLook(
    HitKind Hit = HitKind.Blow, bool MarksAMiss = false, SoundSource? MissSound = null,
    bool ShrugPose = true, bool ShrugSound = true, bool BlockSound = true)
{
    /// <summary>A spell or a throw that wounds nobody when it fails: only the texts and the poses of the endings.</summary>
    public static readonly OutcomeLook Quiet = new(Hit: HitKind.None, ShrugPose: false, ShrugSound: false, BlockSound: false);

    /// <summary>An arrow or a bolt: a miss leaves the arrow in the ground and whistles.</summary>
    public static OutcomeLook Arrow(CharacterObject shooter) => new(MarksAMiss: true, MissSound: shooter.Sounds.soundMissArrow);
}

/// <summary>What a target does with a strike, by how the strike ended.</summary>
public sealed class OutcomePresenter(CharacterObject character)
{
    readonly CharacterObject character = character;

    /// <summary>Shows one ending by the look's rules; a hit of kind <see cref="HitKind.None"/> is the caller's.</summary>
    public void Present(CharacterObject target, AttackOutcome outcome, OutcomeLook look)
    {
        switch (outcome)
        {
            case AttackOutcome.hit:
                if (look.Hit != HitKind.None) Land(target, look.Hit);
                break;
            case AttackOutcome.miss:
                target.Texts.SetMissText(character);
                if (look.MarksAMiss) character.Attacks.Basic.SetArrowNoHitEffect();
                look.MissSound?.Play();
                break;
            case AttackOutcome.dodge:
                Dodge(target);
                if (look.MarksAMiss) character.Attacks.Basic.SetArrowNoHitEffect();
                look.MissSound?.Play();
                break;
            case AttackOutcome.block:
                if (look.BlockSound) Block(target);
                else
                {
                    target.Rig.CharacterBlockAnimation();
                    target.Texts.SetBlockText(character);
                }
                break;
            case AttackOutcome.avoided:
                if (look.ShrugPose) target.Rig.CharacterMeleeHitAnimation();
                target.Texts.SetNoDamageText();
                if (look.ShrugSound) target.Sounds.SetWeaponSound(character);
                break;
        }
    }

    /// <summary>The blow or the spell strikes home; returns the damage a blow dealt (a spell reports none).</summary>
    public int Land(CharacterObject target, HitKind kind = HitKind.Blow)
    {
        var dealt = 0;
        if (kind == HitKind.Magic) target.Hits.GetHitByMagic(character);
        else dealt = target.Hits.GetHitBy(character);
        target.State.RefreshCharacterState();
        target.Sounds.SetWeaponSound(character);
        return dealt;
    }

    /// <summary>
    /// One blow of a sweep that strikes each one on its path: a hit or a miss comes half a swing later, while a dodge,
    /// a block or the target's luck shows at once.
    /// </summary>
    public Sequence StrikeInMelee(CharacterObject target)
    {
        switch (character.Combat.ResolveBattleMeleeAttack(character, target))
        {
            case AttackOutcome.hit:
                yield return Wait.Seconds(character.Rig.AttackTime * 0.5f);
                Land(target);
                break;
            case AttackOutcome.miss:
                yield return Wait.Seconds(character.Rig.AttackTime * 0.5f);
                target.Texts.SetMissText(character);
                break;
            case AttackOutcome.dodge: Dodge(target); break;
            case AttackOutcome.block: Block(target); break;
            case AttackOutcome.avoided: ShrugOff(target); break;
        }
    }

    public void Dodge(CharacterObject target)
    {
        target.Rig.CharacterMeleeDodgeAnimation();
        target.Texts.SetDodgeText(character);
    }

    public void Block(CharacterObject target)
    {
        target.Rig.CharacterBlockAnimation();
        target.Texts.SetBlockText(character);
        target.Sounds.BlockSound();
    }

    /// <summary>The target's luck: it flinches, takes nothing and the weapon rings on it.</summary>
    public void ShrugOff(CharacterObject target) => Present(target, AttackOutcome.avoided, Plain);

    static readonly OutcomeLook Plain = new();
}
