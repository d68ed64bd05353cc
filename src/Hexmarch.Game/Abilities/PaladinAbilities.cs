using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Abilities;

/// <summary>
/// The paladin's four abilities: the plunging blow that may carry on into the cell behind, the shield stance, the
/// call that lays holy light around a cell, and the shield charge that throws its target back.
/// </summary>
public sealed class PaladinAbilities(CharacterObject character)
{
    readonly CharacterObject character = character;

    public static readonly Opening PlungeOpening = new(Pays: Payer.PlayerControlled, Panels: PanelsFor.PlayerControlled, TakesAllPoints: true);
    // Switching the stance costs its action point and nothing else.
    public static readonly Opening ShieldFormOpening = new(Pays: Payer.Nobody, Faces: Facing.None);
    public static readonly Opening LightCallOpening = new(CooldownSlot: 2, Panels: PanelsFor.PlayerSide);
    public static readonly Opening HolyChargeOpening = new(CooldownSlot: 3, Panels: PanelsFor.PlayerSide, Faces: Facing.Attack, TakesAllPoints: true);

    public static readonly Closing LightCallClosing = new(RefreshesAfterStance: true, KeepsSelectedInfo: true);
    public static readonly Closing ShieldFormClosing = new(KeepsPose: true);
    public static readonly Closing HolyChargeClosing = new(AttackForm: true, PanelForAnyone: true);

    /// <summary>How many cells the plunge reaches, the one struck first included.</summary>
    public const int PlungeReach = 2;

    /// <summary>
    /// Whether the plunge carries on into the second cell: a draw of 0 to 99 at or under the chance does, so a
    /// chance of 20 lets 21 draws in a hundred through.
    /// </summary>
    public static bool PlungeCarriesOn(int draw, int chance) => draw <= chance;

    CharStats Stats => character.Stats;
    ActionFrame Frame => character.Abilities.Frame;
    OutcomePresenter Outcomes => character.Abilities.Outcomes;

    void SwishOfAMiss() => CharacterSounds.PlayOne(character.Sounds.soundMissMelees, character.Random);

    // The starters the dispatcher and the ability bar call.

    public void PaladinAttackLocation(HexPoint attackPoint) => Frame.Begin(PaladinAttackPoint(attackPoint), nameof(PaladinAttackPoint));

    public void LightCallOnArea(HexPoint attackPoint) => Frame.Begin(SetAreaLightFromPaladinOn(attackPoint), nameof(SetAreaLightFromPaladinOn));

    public void SetPaladinHolyCharge(HexPoint attackPoint) => Frame.Begin(PaladinHolyChargeOnTarget(attackPoint), nameof(PaladinHolyChargeOnTarget));

    // The plunging attack.

    public Sequence PaladinAttackPoint(HexPoint attackPoint)
    {
        Frame.Open(PlungeOpening, attackPoint);
        character.Sounds.SetAttackSound();
        character.Rig.CharacterPrepareAttackAnimation();
        yield return Wait.Seconds(0.5f);

        character.Rig.CharacterAttackAnimation();
        var line = character.Abilities.Lines.GetPointsForAttackInFront(attackPoint, PlungeReach);
        for (var i = 0; i < line.Count; i++)
        {
            // Whatever the paladin's side, the blade looks for enemies first and strikes a friend only by mistake.
            if (character.Abilities.Targets.TargetOn(line[i], TargetRule.HeroRule) is not { } target)
            {
                yield return Wait.Seconds(0.05f);
                continue;
            }
            var outcome = character.Combat.ResolveBattleMeleeAttack(character, target);
            // The blow behind is tried even when the first cell was empty, and a miss of the chance ends the swing.
            if (i == 1 && !PlungeCarriesOn(character.Random.Range(0, 100), Stats.Tuning.GetPaladinPlungeAttackOppurtunityChance()))
            {
                yield return Wait.Seconds(1f);
                Close();
                yield return Wait.Seconds(0.5f);
                yield break;
            }
            switch (outcome)
            {
                case AttackOutcome.hit:
                    yield return Wait.Seconds(character.Rig.AttackTime * 0.5f);
                    Outcomes.Land(target);
                    break;
                case AttackOutcome.miss:
                    yield return Wait.Seconds(character.Rig.AttackTime * 0.5f);
                    target.Texts.SetMissText(character);
                    SwishOfAMiss();
                    break;
                case AttackOutcome.dodge:
                    Outcomes.Dodge(target);
                    SwishOfAMiss();
                    break;
                case AttackOutcome.block: Outcomes.Block(target); break;
                case AttackOutcome.avoided: Outcomes.ShrugOff(target); break;
            }
            yield return Wait.Seconds(0.05f);
        }
        yield return Wait.Seconds(1f);

        Close();
        yield return Wait.Seconds(0.5f);

        void Close() => Frame.Close(Closing.Attack);
    }

    // The shield form.

    public Sequence SetPaladinFormShield()
    {
        Frame.Open(ShieldFormOpening, character.myPoint);
        character.Sounds.soundShieldEquip.Play();
        var status = character.Status;
        status.hasShieldForm = !status.hasShieldForm;
        var parts = character.Parts;
        parts.shieldOnBackTorso.Shown = !status.hasShieldForm;
        parts.shield.Shown = status.hasShieldForm;
        character.State.RefreshCharacterState();
        yield return Wait.Seconds(1f);

        Frame.Close(ShieldFormClosing);
    }

    // The light call.

    public Sequence SetAreaLightFromPaladinOn(HexPoint attackPoint)
    {
        Frame.Open(LightCallOpening, attackPoint);
        character.Rig.CharacterLightCallAnimation();
        yield return Wait.Seconds(0.5f);

        character.Sounds.soundPaladinSetHolyArea.Play();
        yield return Wait.Seconds(0.25f);

        var areas = character.Abilities.Areas;
        var cells = character.mapGenerator.Grid.Cells;
        if (areas.IsOnGrid(attackPoint))
        {
            cells[attackPoint].View.ShowLightCallArea();
            var tuning = Stats.Tuning;
            foreach (var point in areas.GetPointAndPointsAround(attackPoint, tuning.GetPaladinLightCallAreaRange()))
            {
                if (!areas.IsOnGrid(point)) continue;
                // A cell lit twice is listed twice, and so counted down twice at each of the paladin's turns.
                cells[point].Effects.Lay(GroundEffect.HolyLight, tuning.GetPaladinHolyLightTimer(), Stats.ability3Level);
                character.Status.pointsWithHolyLightGround.Add(point);
            }
        }
        yield return Wait.Seconds(1f);

        Frame.Close(LightCallClosing);
        yield return Wait.Seconds(0.5f);
    }

    // The holy charge.

    public Sequence PaladinHolyChargeOnTarget(HexPoint attackPoint)
    {
        var target = character.Abilities.Targets.TargetOn(attackPoint, TargetRule.HeroesOnlyForOthers);
        Frame.Open(HolyChargeOpening, attackPoint, target);
        var parts = character.Parts;
        parts.shield.Show();
        parts.shieldOnBackTorso.Hide();
        character.Rig.CharacterPrepareShieldHolyChargeAnimation();
        parts.weapon.Hide();
        parts.shield.FlipX = false;
        yield return Wait.Seconds(0.4f);

        character.Rig.CharacterShieldHolyChargeAnimation();
        if (target is null) yield return Wait.Seconds(0.5f);
        else
        {
            var outcome = character.Combat.ResolveBattleMeleeAttack(character, target);
            yield return Wait.Seconds(0.2f);

            if (outcome == AttackOutcome.hit) CharacterSounds.PlayOne(character.Sounds.soundShieldHit, character.Random);
            character.Abilities.Flights.TurnCameraTo(target);
            switch (outcome)
            {
                case AttackOutcome.hit:
                    yield return Wait.Seconds(character.Rig.AttackTime * 0.5f);
                    // The slot in use rolls the charge's stun inside the hit.
                    target.Hits.GetHitBy(character);
                    target.State.RefreshCharacterState();
                    CharacterSounds.PlayOne(target.Sounds.soundsGenericHit, character.Random);
                    var kind = target.Stats.Kind;
                    if (target.Stats.healthPoints > 0 && !kind.IsATower() && !kind.IsSpawner())
                        target.Push.PushBackRelativeTo(character, character.myPoint);
                    target.isEntrenched = false;
                    yield return Wait.Seconds(0.5f);
                    break;
                case AttackOutcome.miss:
                    yield return Wait.Seconds(character.Rig.AttackTime * 0.5f);
                    target.Texts.SetMissText(character);
                    SwishOfAMiss();
                    yield return Wait.Seconds(0.5f);
                    break;
                default:
                    if (outcome == AttackOutcome.dodge) SwishOfAMiss();
                    Outcomes.Present(target, outcome, ChargeLook);
                    yield return Wait.Seconds(0.5f);
                    break;
            }
        }

        parts.weapon.Show();
        if (!character.Status.hasShieldForm)
        {
            parts.shield.Hide();
            parts.shieldOnBackTorso.Show();
        }
        parts.shield.FlipX = true;
        // The target thrown back meets whatever lies where it lands before anyone may take a turn.
        yield return ActionFrame.PushesOver(target);
        Frame.Close(HolyChargeClosing);
        yield return Wait.Seconds(0.5f);
    }

    // The hit of the charge is landed by the sequence itself, for the push that follows it.
    static readonly OutcomeLook ChargeLook = new(Hit: HitKind.None);
}
