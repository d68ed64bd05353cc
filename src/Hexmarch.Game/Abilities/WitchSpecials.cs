using System.Numerics;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Abilities;

/// <summary>
/// The witches' poison ball and the skeletons they raise, the wicked woman's spear and the wicked man's quake. Each
/// takes every action point and passes the turn in its closing; aimed at nobody, it still plays out on the cell.
/// </summary>
public sealed class WitchSpecials(CharacterObject character)
{
    readonly CharacterObject character = character;

    public static readonly Opening PoisonBallOpening = new(Pays: Payer.PlayerControlled, Panels: PanelsFor.PlayerControlled, TakesAllPoints: true);
    public static readonly Opening RaiseOpening = new(Pays: Payer.PlayerSide, Panels: PanelsFor.PlayerSide, TakesAllPoints: true);
    public static readonly Opening SpearOpening = PoisonBallOpening with { HidesTargetMarks = true };
    public static readonly Opening QuakeOpening = new(Pays: Payer.Nobody, Panels: PanelsFor.Nobody, TakesAllPoints: true);

    /// <summary>The bar goes whoever acted; the choice of ability is left alone.</summary>
    public static readonly Closing SpecialClosing = Closing.Attack with { PanelForAnyone = true };

    /// <summary>The poison ball flies this long per step and one more; its ending shows a little before it arrives.</summary>
    public const float BallSecondsPerStep = 0.075f, BallOutcomeSecondsPerStep = 0.06f;

    /// <summary>A thrown javelin flies this long per step and one more.</summary>
    public const float SpearSecondsPerStep = 0.05f;

    /// <summary>A javelin thrown at someone flies flat; one thrown at an empty cell arcs high.</summary>
    public const float SpearFlatDivision = 40f;

    /// <summary>Where the old witch holds the ball between her hands.</summary>
    public static readonly Vector2 OldWitchBallHold = new(-22f, 15f);

    /// <summary>The magic of the poison ball.</summary>
    public const int PoisonMagic = 1;

    /// <summary>How many powers a javelin can be drawn with.</summary>
    public const int JavelinPowers = 4;

    CharacterSounds Sounds => character.Sounds;
    CharacterEffects Effects => character.Effects;
    ActionFrame Frame => character.Abilities.Frame;
    ProjectileFlight Flights => character.Abilities.Flights;
    OutcomePresenter Outcomes => character.Abilities.Outcomes;

    bool IsOldWitch => character.Stats.currentClass == (int)CharClass.Witch3;

    CharacterObject? TargetOn(HexPoint point) => character.Abilities.Targets.TargetOn(point, TargetRule.Basic);

    bool IsOnGrid(HexPoint point) => character.mapGenerator.Grid.Cells.Contains(point);

    /// <summary>The user faces the aimed cell; a cell off the map gives no side to face.</summary>
    Opening Aimed(Opening opening, HexPoint point) => IsOnGrid(point) ? opening : opening with { Faces = Facing.None };

    void TurnTowardMe(CharacterObject target) =>
        target.Parts.charPoint.Turned = character.Moves.IsMoveLeftOrRight(target.myPoint, character.myPoint);

    int StepsTo(HexPoint point) => Distances.RealDistanceFromPoints(character.myPoint, point);

    /// <summary>The old witch gathers her power in both hands; the others in the hand holding the staff.</summary>
    void GatherInHands(Node oneHandGlow)
    {
        if (IsOldWitch)
        {
            Effects.WitchPrepareHandEffect1.Show();
            Effects.WitchPrepareHandEffect2.Show();
        }
        else oneHandGlow.Show();
    }

    // The poison ball.

    public Sequence LaunchPoisonBallSpellAt(HexPoint attackPoint)
    {
        var target = TargetOn(attackPoint);
        Frame.Open(Aimed(PoisonBallOpening, attackPoint), attackPoint);
        if (target is not null) TurnTowardMe(target);
        character.Rig.CharacterPrepareAttackAnimation();
        Sounds.soundFireWizardPrepare.Play();
        yield return Wait.Seconds(0.3f);

        GatherInHands(Effects.witchPoisonPrepareEffect);
        yield return Wait.Seconds(0.5f);

        var ball = Effects.witchPoisonProjectile;
        ball.Position = IsOldWitch ? OldWitchBallHold : Effects.witchPoisonPrepareEffect.Position;
        ball.Rotation = 0f;
        ball.Show();
        yield return Wait.Seconds(0.2f);

        var outcome = target is null ? AttackOutcome.noTarget : character.Combat.ResolveBattleMagicAttack(character, target, PoisonMagic);
        yield return Wait.Seconds(0.75f);

        var steps = StepsTo(attackPoint);
        var flight = ProjectileFlight.SecondsFor(steps, BallSecondsPerStep);
        // The ending shows as the ball is about to arrive, not after it has gone in.
        var untilOutcome = ProjectileFlight.SecondsFor(steps, BallOutcomeSecondsPerStep);
        character.Rig.CharacterAttackAnimation();
        if (target is not null)
        {
            Flights.TurnCameraTo(target);
            Flights.Fly(ball, Flights.EndAt(target, outcome == AttackOutcome.miss), flight, BasicAttacks.ArchDivision);
            Sounds.soundFireballLaunch.Play();
            yield return Wait.Seconds(untilOutcome);

            switch (outcome)
            {
                case AttackOutcome.hit:
                    target.Hits.GetHitByMagic(character);
                    target.Visuals.SetPoisonBallExplosionHit();
                    target.State.RefreshCharacterState();
                    Sounds.soundPoisonBallExplosion.Play();
                    break;
                case AttackOutcome.miss: target.Texts.SetMissText(character); break;
                case AttackOutcome.dodge: Outcomes.Dodge(target); break;
                case AttackOutcome.block:
                    // A spell is warded off without the ring of a shield.
                    target.Rig.CharacterBlockAnimation();
                    target.Texts.SetBlockText(character);
                    break;
                case AttackOutcome.avoided:
                    target.Visuals.SetPoisonBallExplosionHit();
                    target.Texts.SetNoDamageText();
                    Sounds.soundPoisonBallExplosion.Play();
                    break;
            }
            yield return Wait.Seconds(1f);
        }
        else
        {
            if (IsOnGrid(attackPoint)) Flights.Fly(ball, Flights.CellPosition(attackPoint), flight, BasicAttacks.ArchDivision);
            yield return Wait.Seconds(untilOutcome);

            // The ball bursts on empty ground and nothing comes of it.
            yield return Wait.Seconds(1f);
        }

        ball.Hide();
        Frame.Close(SpecialClosing);
        yield return Wait.Seconds(0.5f);
    }

    // The raising of a skeleton.

    /// <summary>The skeleton of the old witch is of level 2, of the wretched witch 1, of the initiated 0.</summary>
    public int SkeletonLevel => character.Stats.Kind.GetSkeletonSpawnLevelAccordingToWitch();

    /// <summary>The starter: a free cell near the witch, promised at once so no other raise of hers can have it, or the turn given up.</summary>
    public void RaiseSkeletonMeleeOrArcher()
    {
        character.canMove = false;
        character.Abilities.CheckForAbilityUsed();
        var raising = character.Abilities.Raising;
        if (raising.PickRaisePoint() is not { } point)
        {
            raising.GiveUp();
            return;
        }
        raising.Promise(point);
        raising.Raise(RaiseSkeletonHere(point));
    }

    public Sequence RaiseSkeletonHere(HexPoint attackPoint)
    {
        var slot = character.abilityUsed;
        // The basic slot has no cooldown to start.
        Frame.Open(Aimed(RaiseOpening with { CooldownSlot = slot is >= 1 and <= 3 ? slot : null }, attackPoint), attackPoint);
        GatherInHands(Effects.witchNecroPrepareEffect);
        Sounds.soundConjuringStuff.Play();
        character.Rig.CharacterPrepareAttackAnimation();
        yield return Wait.Seconds(0.5f);

        character.Abilities.Raising.PlaceRaiseEffect(attackPoint, EffectKind.necromancerSummonEffect);
        yield return Wait.Seconds(0.75f);

        var summons = character.mapGenerator.Summons;
        if (character.Random.Range(0, 2) == 1) summons.SpawnConjuredSkeletonArcher(attackPoint, SkeletonLevel);
        else summons.SpawnConjuredSkeletonMelee(attackPoint, SkeletonLevel);
        character.Abilities.Raising.Risen(attackPoint);
        character.Status.currentMinionsSpawned++;
        yield return Wait.Seconds(1.5f);

        Frame.Close(SpecialClosing);
        character.Parts.weapon.Show();
        yield return Wait.Seconds(0.5f);
    }

    // The spear throw.

    public Sequence RangedSpearThrowOnLocation(HexPoint attackPoint)
    {
        var target = TargetOn(attackPoint);
        Frame.Open(Aimed(SpearOpening, attackPoint), attackPoint);
        if (target is not null) TurnTowardMe(target);
        character.Rig.CharacterPrepareAttackAnimation();
        yield return Wait.Seconds(0.5f);

        Sounds.SetAttackSound();
        var outcome = AttackOutcome.noTarget;
        if (target is not null)
        {
            outcome = character.Combat.ResolveBattleRangedAttack(character, target, StepsTo(attackPoint));
            if (character.typeOfCharacterControl != TypeOfCharacterObject.player) target.Visuals.MarkTargetAnimation();
        }
        yield return Wait.Seconds(0.1f);

        var javelin = character.Parts.weapon;
        character.manager.Sounds.javelinThrowSound.Play();
        character.Rig.CharacterAttackAnimation();
        if (target is not null)
        {
            Flights.TurnCameraTo(target);
            var flight = ProjectileFlight.SecondsFor(StepsTo(target.myPoint), SpearSecondsPerStep);
            yield return Wait.For(Flights.Fly(javelin, Flights.EndAt(target, outcome == AttackOutcome.miss), flight, SpearFlatDivision));

            Outcomes.Present(target, outcome, new OutcomeLook(MissSound: Sounds.soundMissArrow));
            if (outcome is AttackOutcome.miss or AttackOutcome.dodge) MarkWhereItFell(javelin);
            javelin.Hide();
            yield return Wait.Seconds(1f);
        }
        else
        {
            var flight = ProjectileFlight.SecondsFor(StepsTo(attackPoint), SpearSecondsPerStep);
            if (IsOnGrid(attackPoint))
                yield return Wait.For(Flights.Fly(javelin, Flights.CellPosition(attackPoint), flight, BasicAttacks.ArchDivision, oriented: false));
            else yield return Wait.Seconds(flight);

            javelin.Hide();
            MarkWhereItFell(javelin);
            Sounds.soundMissArrow.Play();
            yield return Wait.Seconds(1f);
        }

        Frame.Close(SpecialClosing);
        yield return Wait.Seconds(0.5f);

        // A new javelin in her hand (the rest pose has brought the hand back), of a power drawn afresh and shown by its head.
        javelin.Show();
        var status = character.Status;
        status.wickedJavelinPower = character.Random.Range(0, JavelinPowers);
        javelin.Frame = character.mapGenerator.Figures.javelinsSprites[status.wickedJavelinPower];
    }

    /// <summary>The puff of a javelin that struck nothing, where its head came down.</summary>
    void MarkWhereItFell(Node javelin)
    {
        var effect = character.mapGenerator.Effects.ReturnOrCreateEffect(character.myPoint, EffectKind.arrowFromSkyImpact);
        effect.WorldPosition = javelin.WorldPosition;
        effect.Show();
    }

    // The wicked man's quake.

    public Sequence AttackEarthquakeWickedPoint(HexPoint attackPoint)
    {
        Frame.Open(Aimed(QuakeOpening, attackPoint), attackPoint);
        Effects.warriorPrepareEarthquakeEffect.Show();
        character.Rig.CharacterPrepareAttackAnimation();
        Sounds.soundEarthquakePrepare.Play();
        yield return Wait.Seconds(1.5f);

        Sounds.soundEarthquakeHit.Play();
        character.Rig.CharacterAttackAnimation();
        var cells = character.mapGenerator.Grid.Cells;
        // Each one on the line is struck in turn, nearest first, whatever came of the blows before.
        foreach (var point in character.Abilities.Lines.GetPointsForEarthquakeAttack(attackPoint))
        {
            cells[point].View.EarthquakeEffect.Show();
            if (TargetOn(point) is { } target) yield return Wait.For(Outcomes.StrikeInMelee(target));
            yield return Wait.Seconds(0.05f);
        }
        yield return Wait.Seconds(1f);

        // The quake spends the sword's charge, whatever it struck, even when the battle is over by then; he takes
        // his rest pose once the turn is decided.
        character.Status.wickedSwordCharge = 0;
        character.Parts.weapon.Frame = character.mapGenerator.Figures.bersekerLongSwordSprites[0];
        Frame.Close(Closing.Attack with { StanceAfterEndTest = true });
        yield return Wait.Seconds(0.5f);
    }
}
