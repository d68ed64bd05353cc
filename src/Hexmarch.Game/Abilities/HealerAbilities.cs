using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Abilities;

/// <summary>
/// The healer's four abilities: the light beam that strikes and may blind, the restoring beam that mends whoever
/// stands in it, the enlightened ground that heals and guards, and the magic shield that takes the blows.
/// </summary>
public sealed class HealerAbilities(CharacterObject character)
{
    readonly CharacterObject character = character;
    // The beams' lights come from the battle's pool and stand over the cell, raised with its ground, as a walk's do.
    readonly WalkCellStage stage = new(character.mapGenerator);

    public static readonly Opening LightBeamOpening = new(Pays: Payer.PlayerControlled, Panels: PanelsFor.PlayerControlled,
        HidesTargetMarks: true, Faces: Facing.Attack, TakesAllPoints: true);
    public static readonly Opening RestoringBeamOpening = new(Pays: Payer.PlayerControlled, Panels: PanelsFor.PlayerControlled, TakesAllPoints: true);
    public static readonly Opening EnlightenedAreaOpening = new(CooldownSlot: 2, Panels: PanelsFor.PlayerSide);
    public static readonly Opening MagicShieldOpening = new(CooldownSlot: 3, Panels: PanelsFor.PlayerSide, TakesAllPoints: true);

    public static readonly Closing BeamClosing = new(AttackForm: true, PanelForAnyone: true);
    public static readonly Closing EnlightenedAreaClosing = new(RefreshesAfterStance: true, KeepsSelectedInfo: true);
    public static readonly Closing MagicShieldClosing = new(RefreshesAfterStance: true);

    /// <summary>How far the restoring beam reaches.</summary>
    public const int RestoringBeamRange = 3;

    CharStats Stats => character.Stats;
    ActionFrame Frame => character.Abilities.Frame;
    GameSounds Sounds => character.manager.Sounds;

    WalkableCell? CellAt(HexPoint point) => character.Abilities.Areas.IsOnGrid(point) ? character.mapGenerator.Grid.Cells[point] : null;

    // A spell laid on the healer's own cell needs no turn toward it.
    Opening FacingUnlessOwnCell(Opening opening, HexPoint point) => point == character.myPoint ? opening with { Faces = Facing.None } : opening;

    void Prepare() => character.Visuals.HealerPrepareEffectSetOn();

    // The starters the dispatcher calls.

    public void SetLightBeam(HexPoint attackPoint) => Frame.Begin(SetLightBeamAt(attackPoint), nameof(SetLightBeamAt));

    public void SetRestoringBeam(HexPoint attackPoint) => Frame.Begin(SetRestoringBeamAt(attackPoint), nameof(SetRestoringBeamAt));

    public void SetEnlightenedArea(HexPoint attackPoint) => Frame.Begin(SetEnlightenedAreaOn(attackPoint), nameof(SetEnlightenedAreaOn));

    public void SetMagicShield(HexPoint attackPoint) => Frame.Begin(SetMagicShieldOn(attackPoint), nameof(SetMagicShieldOn));

    // The light beam.

    public Sequence SetLightBeamAt(HexPoint attackPoint)
    {
        var target = character.Abilities.Targets.TargetOn(attackPoint, TargetRule.Basic);
        Frame.Open(LightBeamOpening, attackPoint, target);
        character.Rig.CharacterPrepareAttackAnimation();
        Sounds.healer_castPrepareSound.Play();
        yield return Wait.Seconds(0.3f);

        Prepare();
        yield return Wait.Seconds(0.5f);

        var outcome = target is null ? AttackOutcome.noTarget : character.Combat.ResolveBattleMagicAttack(character, target, 1);
        yield return Wait.Seconds(0.35f);

        if (target is not null)
        {
            character.Abilities.Flights.TurnCameraTo(target);
            Sounds.healer_1_lightBeamSound.Play();
            CellAt(attackPoint)?.Features.SetLightBeamEffect(stage);
            yield return Wait.Seconds(0.15f);

            // The light is a spell: it is never blocked, and the slot in use rolls its blinding inside the hit.
            if (outcome == AttackOutcome.hit)
            {
                target.Hits.GetHitByMagic(character);
                target.State.RefreshCharacterState();
            }
            else character.Abilities.Outcomes.Present(target, outcome, BeamLook);
            yield return Wait.Seconds(1f);
        }
        else
        {
            // The light still falls on the empty cell, in silence.
            CellAt(attackPoint)?.Features.SetLightBeamEffect(stage);
            yield return Wait.Seconds(1f);
        }

        Frame.Close(BeamClosing);
        yield return Wait.Seconds(0.5f);
    }

    static readonly OutcomeLook BeamLook = new(Hit: HitKind.None, ShrugPose: false, ShrugSound: false);

    // The restoring beam.

    public Sequence SetRestoringBeamAt(HexPoint attackPoint)
    {
        // Whoever stands in the beam is mended, foe or friend, the healer too.
        var target = character.Abilities.Targets.TargetOn(attackPoint, TargetRule.AnyoneThere);
        Frame.Open(FacingUnlessOwnCell(RestoringBeamOpening, attackPoint), attackPoint);
        character.Rig.CharacterPrepareAttackAnimation();
        Sounds.healer_castPrepareSound.Play();
        yield return Wait.Seconds(0.3f);

        Prepare();
        yield return Wait.Seconds(0.5f);

        yield return Wait.Seconds(0.35f);

        if (target is not null)
        {
            character.Abilities.Flights.TurnCameraTo(target);
            Sounds.healer_2_restorationSound.Play();
            CellAt(attackPoint)?.Features.SetRestoringBeamEffect(stage);
            yield return Wait.Seconds(0.15f);

            var health = Stats.Tuning.GetHealerRestoringBeamHealth();
            var stamina = Stats.Tuning.GetHealerRestoringBeamStamina();
            target.Stats.Restores.RestoreHealth(health);
            target.Items.RestoreStamina(stamina);
            target.Pops.GiveHealthEffectAnimation(health, 0.25f);
            target.Pops.GiveStaminaEffectAnimation(stamina, 1f);
            target.Root.Run(target.Items.SimpleHealthEffect(0.35f), nameof(ItemUse.SimpleHealthEffect));
            target.State.RefreshCharacterState();
            target.Bars.UpdateCharHealthBar();
            yield return Wait.Seconds(1f);
        }
        else
        {
            CellAt(attackPoint)?.Features.SetRestoringBeamEffect(stage);
            yield return Wait.Seconds(1f);
        }

        Frame.Close(BeamClosing);
        yield return Wait.Seconds(0.5f);
    }

    // The enlightened area.

    public Sequence SetEnlightenedAreaOn(HexPoint attackPoint)
    {
        Frame.Open(EnlightenedAreaOpening, attackPoint);
        character.Rig.CharacterPrepareAttackAnimation();
        yield return Wait.Seconds(0.3f);

        Prepare();
        Sounds.healer_castPrepareSound.Play();
        yield return Wait.Seconds(0.75f);

        var areas = character.Abilities.Areas;
        if (areas.IsOnGrid(attackPoint))
        {
            var tuning = Stats.Tuning;
            var level = Stats.ability3Level;
            foreach (var point in areas.GetPointAndPointsAround(attackPoint, tuning.GetHealerEnlightnedAreaRange()))
            {
                if (CellAt(point) is not { } cell) continue;
                cell.Effects.Lay(GroundEffect.EnlightenedArea, tuning.GetEnlightnedAreaTimer(), level);
                character.Status.pointsWithEnlightnedAreaGround.Add(point);
                // At once the light mends only the heroes' side; at later turn starts it mends whoever stands in it.
                if (!character.mapGenerator.Targets.HasPlayerAlliedTempPlayerCharacterIn(point, out var friend) || friend is null) continue;
                var gain = tuning.GetEnlightenedHealPerTurn(level);
                friend.Stats.Restores.RestoreHealth(gain);
                friend.Pops.GiveHealthEffectAnimation(gain, 0.01f);
                friend.Bars.UpdateCharHealthBar();
                friend.State.RefreshCharacterState();
            }
        }
        Sounds.healer_3_enlightnedSound.Play();
        yield return Wait.Seconds(1f);

        Frame.Close(EnlightenedAreaClosing);
        yield return Wait.Seconds(0.5f);
    }

    // The magic shield.

    public Sequence SetMagicShieldOn(HexPoint attackPoint)
    {
        // Anyone on the cell takes the shield, an enemy as readily as a friend.
        var target = character.Abilities.Targets.TargetOn(attackPoint, TargetRule.AnyoneThere);
        Frame.Open(FacingUnlessOwnCell(MagicShieldOpening, attackPoint), attackPoint);
        character.Rig.CharacterPrepareAttackAnimation();
        yield return Wait.Seconds(0.3f);

        Sounds.healer_castPrepareSound.Play();
        Prepare();
        yield return Wait.Seconds(0.65f);

        CharacterSounds.PlayOne(Sounds.healer_4_magicShieldSound, character.Random);
        yield return Wait.Seconds(0.1f);

        if (target is not null) target.Attacks.Healer.SetHealerMagicShieldOn(Stats.Tuning.GetMagicShieldTime(), ShieldPowerFor(target));
        yield return Wait.Seconds(1f);

        Frame.Close(MagicShieldClosing);
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>
    /// The strength of a shield this healer lays on the target: the ability's own, the healer's magic power and what
    /// the moment adds to it, and one more for a target whose amulet lengthens what others give it.
    /// </summary>
    public int ShieldPowerFor(CharacterObject target) =>
        Stats.Tuning.GetMagicShieldPower() + character.Combat.GetTotalMagicPowerToBeAdded(out _) + Stats.Totals.GetTotalMagicAttackPower()
        + target.BonusToBuffsFromOthers();

    /// <summary>A shield on this character for so many of its turns; it replaces any shield it had.</summary>
    public void SetHealerMagicShieldOn(int shieldTurnsOn, int shieldPower)
    {
        var status = character.Status;
        status.turnsWithMagicShield = shieldTurnsOn;
        status.magicShieldPower = status.currentMagicShieldPower = shieldPower;
        var stats = character.Stats;
        if (stats.healthPoints > stats.GetMaxHealth()) stats.healthPoints = stats.GetMaxHealth();
        var parts = character.Parts;
        parts.shieldBar.Show();
        parts.shieldBarBackground.Show();
        parts.magicShield.Show();
        character.Bars.UpdateCharMagicShieldBar();
    }
}
