using System.Numerics;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Abilities;

/// <summary>
/// The blow and the shot every fighting character has, hero or not. Aimed at a point with nobody to strike, either
/// still plays out, spends every action point and passes the turn, so whoever starts one has nothing more to do.
/// </summary>
public sealed class BasicAttacks(CharacterObject character)
{
    readonly CharacterObject character = character;

    public static readonly Opening MeleeOpening = new(Pays: Payer.PlayerControlled, Panels: PanelsFor.PlayerControlled,
        Faces: Facing.Attack, TakesAllPoints: true);

    public static readonly Opening RangedOpening = MeleeOpening with { HidesTargetMarks = true };

    /// <summary>How much higher a projectile in flight is drawn than the figures it passes.</summary>
    public const int FlightOrderRise = 1000;

    /// <summary>A shot flies this long for each step, and one step more.</summary>
    public const float FlightSecondsPerStep = 0.05f;

    /// <summary>An arched flight rises by its length over this.</summary>
    public const float ArchDivision = 12f;

    /// <summary>How far beside the target a missed arrow lands, to the left or to the right.</summary>
    public const float MissLeft = -40f, MissRight = 100f;

    CharStats Stats => character.Stats;
    GameManager Manager => character.manager;

    static bool IsConjurer(int id) => id is (int)CharClass.Conjurer or (>= (int)CharClass.EvilConjurer1 and <= (int)CharClass.EvilConjurer3);

    bool IsPlayerControlled => character.typeOfCharacterControl is TypeOfCharacterObject.player or TypeOfCharacterObject.playerTempControl;

    // The target.

    /// <summary>
    /// The first active character on the point this attacker may strike: for the heroes an enemy, or a hero when
    /// friendly fire is on or the attack is a paranoid one; for their allies an enemy; for everyone else a hero, an
    /// ally or a character under the player's hand. <paramref name="heroRule"/> applies the heroes' rule to anyone.
    /// </summary>
    public CharacterObject? TargetOn(HexPoint point, bool heroRule = false) =>
        character.Abilities.Targets.TargetOn(point, heroRule ? TargetRule.HeroRule : TargetRule.Basic);

    OutcomePresenter Outcomes => character.Abilities.Outcomes;

    void SwishOfAMiss() => CharacterSounds.PlayOne(character.Sounds.soundMissMelees, character.Random);

    // The basic melee attack.

    public Sequence AttackMeleePoint(HexPoint attackPoint)
    {
        var target = TargetOn(attackPoint);
        character.Abilities.Frame.Open(MeleeOpening, attackPoint, target);
        character.Sounds.SetAttackSound();
        character.Rig.CharacterPrepareAttackAnimation();
        var status = character.Status;
        if (Stats.currentClass == (int)CharClass.Rogue && status.turnsInvisible > 0 && character.typeOfCharacterControl == TypeOfCharacterObject.player)
            character.Speech.SetSpeech(Manager.Texts.GetLocalizedVariant("rogueInvisibleAttack", character.Random));
        yield return Wait.Seconds(0.5f);

        character.Rig.CharacterAttackAnimation();
        var outcome = target is null ? AttackOutcome.noTarget : character.Combat.ResolveBattleMeleeAttack(character, target);
        switch (outcome)
        {
            case AttackOutcome.hit:
                yield return Wait.Seconds(character.Rig.AttackTime * 0.5f);
                Outcomes.Land(target!, IsConjurer(Stats.currentClass) ? HitKind.Magic : HitKind.Blow);
                break;
            case AttackOutcome.miss:
                yield return Wait.Seconds(character.Rig.AttackTime * 0.5f);
                target!.Texts.SetMissText(character);
                SwishOfAMiss();
                break;
            case AttackOutcome.dodge:
                Outcomes.Dodge(target!);
                SwishOfAMiss();
                break;
            case AttackOutcome.block: Outcomes.Block(target!); break;
            case AttackOutcome.avoided: Outcomes.ShrugOff(target!); break;
        }
        // A blow gives a hidden rogue away, whatever came of it.
        if (Stats.currentClass == (int)CharClass.Rogue && status.turnsInvisible > 0)
        {
            status.turnsInvisible = 0;
            character.Lifecycle.SetInvisibilityOnPlayerChar(false);
            character.Parts.invisibleIcon.Hide();
        }
        yield return Wait.Seconds(1f);

        character.Abilities.Frame.Close(Closing.Attack with { MeleeOutcome = outcome });
        yield return Wait.Seconds(0.5f);
    }

    // The basic ranged attack.

    public Sequence AttackRangedOnLocation(HexPoint attackPoint)
    {
        var target = TargetOn(attackPoint);
        character.Abilities.Frame.Open(RangedOpening, attackPoint, target);
        var sounds = character.Sounds;
        sounds.soundBowReload.Play();
        sounds.SetAttackSound();
        character.Rig.CharacterPrepareAttackAnimation();
        var arrow = character.Parts.bowArrow;
        arrow.Frame = character.mapGenerator.Figures.projectileSprites[IsConjurer(Stats.currentClass) ? 4 : 0];
        arrow.Order += FlightOrderRise;
        var distance = Distances.RealDistanceFromPoints(character.myPoint, attackPoint);
        var outcome = AttackOutcome.noTarget;
        if (target is not null)
        {
            outcome = character.Combat.ResolveBattleRangedAttack(character, target, distance);
            if (character.typeOfCharacterControl != TypeOfCharacterObject.player) target.Visuals.MarkTargetAnimation();
        }
        yield return Wait.Seconds(0.75f);

        character.Rig.CharacterReleaseArrowAttackAnimation();
        var flight = FlightSeconds(distance);
        if (target is not null)
        {
            FollowWithCamera(target, distance);
            var end = target.Root.WorldPosition;
            if (outcome == AttackOutcome.miss) end.X += character.Random.Range(0, 2) == 0 ? MissLeft : MissRight;
            yield return Wait.For(Fly(arrow, end, flight));

            Outcomes.Present(target, outcome, IsConjurer(Stats.currentClass) ? ConjuredArrow : OutcomeLook.Arrow(character));
            if (outcome == AttackOutcome.hit) arrow.Hide();
            yield return Wait.Seconds(1f);
        }
        else
        {
            yield return Wait.For(Fly(arrow, character.mapGenerator.Grid.Cells[attackPoint].View.WorldPosition, flight));

            SetArrowNoHitEffect();
            sounds.soundMissArrow.Play();
            yield return Wait.Seconds(1f);
        }

        arrow.Order -= FlightOrderRise;
        // A shot takes the bar away from whoever fired it; the closing leaves the choice of ability alone.
        Manager.Hud.HideCharacterAbilitiesPanel();
        character.Abilities.Frame.Close(Closing.Attack);
        yield return Wait.Seconds(0.5f);
    }

    public static float FlightSeconds(int distance) => ProjectileFlight.SecondsFor(distance, FlightSecondsPerStep);

    // A conjured bow's arrow strikes as a spell.
    OutcomeLook ConjuredArrow => OutcomeLook.Arrow(character) with { Hit = HitKind.Magic };

    /// <summary>The camera looks at the target, shifted toward the side the shot comes from.</summary>
    void FollowWithCamera(CharacterObject target, int distance)
    {
        if (character.Scene is not GameplayScene { CameraFollow: var follow }) return;
        follow.SetTarget(target.Root);
        var left = character.Moves.IsMoveLeftOrRight(character.myPoint, target.myPoint);
        follow.cameraXValue = distance * (left ? 50 : -50);
    }

    /// <summary>
    /// An arched flight from where the projectile is to the end, turned along its path. The sequence waits for the
    /// flight itself rather than its length, so that what it does on landing happens where the projectile came down.
    /// </summary>
    Tween Fly(Node projectile, Vector2 end, float seconds)
    {
        var start = projectile.WorldPosition;
        var rules = character.Combat;
        return character.Scene.Tweens.Arc(projectile, rules.GetFirstBezierPoint(start, end, ArchDivision),
            rules.GetSecondBezierPoint(start, end, ArchDivision), end, seconds).OrientAlongPath();
    }

    // The marks of a projectile that struck nothing.

    public void SetArrowNoHitEffect() => NoHitAt(character.Parts.bowArrow);

    public void SetArrowNoHitEffectWithTower() => NoHitAt(character.Parts.guardTowerProjectile);

    void NoHitAt(Node projectile)
    {
        var effect = character.mapGenerator.Effects.ReturnOrCreateEffect(character.myPoint, EffectKind.arrowFromSkyImpact);
        // The mark is left where the tip came to rest.
        var tip = projectile.Children.Count > 0 ? projectile.Children[0] : projectile;
        effect.WorldPosition = tip.WorldPosition;
        effect.Show();
    }
}
