using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Abilities;

/// <summary>
/// The rogue's three abilities: the vanishing that keeps it out of the enemies' sight, the mark that opens a
/// target's guard, and the pouch of powder that blinds whoever it bursts on. The mark and the blinded tint are
/// shown here on whoever takes them.
/// </summary>
public sealed class RogueAbilities(CharacterObject character)
{
    readonly CharacterObject character = character;

    public static readonly Opening InvisibleOpening = new(CooldownSlot: 1, Faces: Facing.None, ClearsCanMove: true, TakesAllPoints: true);
    public static readonly Opening MarkOpening = new(CooldownSlot: 2, Panels: PanelsFor.PlayerSide, Faces: Facing.Attack);
    public static readonly Opening BlindingOpening = new(CooldownSlot: 3, Panels: PanelsFor.PlayerSide, Faces: Facing.Attack, TakesAllPoints: true);

    /// <summary>The pouch flies this long for each step, and one step more.</summary>
    public const float PouchSecondsPerStep = 0.12f;

    /// <summary>The pouch's arch rises by its length over this.</summary>
    public const float PouchArchDivision = 20f;

    /// <summary>Where the next pouch sits in the rogue's left hand, and how it is turned.</summary>
    public static readonly Vector2 PouchRest = new(15.8f, -19.3f);

    public const float PouchRestAngle = -233f;

    /// <summary>The powder's purple over a blinded character, and how strongly it covers.</summary>
    public static readonly Rgba BlindedTint = new(0.47843137f, 0.36862746f, 0.5372549f);

    public const float BlindedAlpha = 0.5803922f;

    CharacterEffects Effects => character.Effects;
    ActionFrame Frame => character.Abilities.Frame;

    /// <summary>An enemy for a hero (a friend only by mistake); a hero for anyone else. A point off the map holds nobody.</summary>
    CharacterObject? TargetOn(HexPoint point) =>
        character.Abilities.Areas.IsOnGrid(point) ? character.Abilities.Targets.TargetOn(point, TargetRule.HeroesOnlyForOthers) : null;

    // Starters.

    public void SetRogueMarkedTargetAbility(HexPoint attackPoint) => Frame.Begin(SetMarkedTargetFromRogue(attackPoint), nameof(SetMarkedTargetFromRogue));

    public void SetRogueBlindingAbility(HexPoint attackPoint) => Frame.Begin(SetBlindingFromRogue(attackPoint), nameof(SetBlindingFromRogue));

    // Invisibility.

    public Sequence SetInvisibleAbility()
    {
        Frame.Open(InvisibleOpening, character.myPoint);
        // A new vanishing replaces what is left of the last one.
        character.Status.turnsInvisible = character.Stats.Tuning.GetRogueTurnsInvisible() + character.BonusToBuffsFromOthers();
        character.State.RefreshCharacterState();
        character.Sounds.soundRogueInvisible.Play();
        yield return Wait.Seconds(0.1f);

        Effects.rogueInvisibleEffect.Show();
        character.Rig.CharacterSetInvisibleAnimation();
        character.Lifecycle.SetInvisibilityOnPlayerChar(true);
        yield return Wait.Seconds(0.3f);

        character.Parts.invisibleIcon.Show();
        // The rogue stays crouched in hiding; no point is left, so the turn passes.
        Frame.Close(Closing.Action with { KeepsPose = true });
    }

    // The mark.

    public Sequence SetMarkedTargetFromRogue(HexPoint attackPoint)
    {
        var target = TargetOn(attackPoint);
        Frame.Open(MarkOpening, attackPoint, target);
        character.Rig.CharacterRogueMarkedAnimation();
        yield return Wait.Seconds(0.5f);

        character.Sounds.soundRogueMarkTarget.Play();
        if (target is not null)
        {
            target.Attacks.Rogue.SetMarkedEffectOn();
            // The mark is always taken; a new one sets the count afresh, even below what was left.
            target.Status.turnsMarkedFromRogue = character.Stats.Tuning.GetRogueTurnsMarked();
        }
        yield return Wait.Seconds(1f);

        // Only the slot's cost is paid: the rogue may still strike what it marked.
        Frame.Close(Closing.Action with { KeepsPose = true });
        yield return Wait.Seconds(0.5f);
    }

    // The blinding powder.

    public Sequence SetBlindingFromRogue(HexPoint attackPoint)
    {
        var target = TargetOn(attackPoint);
        Frame.Open(BlindingOpening, attackPoint, target);
        character.Rig.CharacterRoguePrepareBlindAttackAnimation();
        yield return Wait.Seconds(0.15f);

        var flights = character.Abilities.Flights;
        var pouch = character.Parts.objectInLeftHand;
        // In flight the pouch passes over the figures between, as an arrow does.
        pouch.Order += BasicAttacks.FlightOrderRise;
        var outcome = AttackOutcome.noTarget;
        if (target is not null) outcome = character.Combat.ResolveBattleRangedAttack(character, target, Distances.RealDistanceFromPoints(character.myPoint, target.myPoint));
        yield return Wait.Seconds(0.75f);

        if (target is not null)
        {
            character.Sounds.soundRogueLaunchGrenade.Play();
            flights.TurnCameraTo(target);
            character.Rig.CharacterRogueBlindAttackAnimation();
            var end = flights.EndAt(target, outcome == AttackOutcome.miss);
            var seconds = ProjectileFlight.SecondsFor(Distances.RealDistanceFromPoints(character.myPoint, target.myPoint), PouchSecondsPerStep);
            yield return Wait.For(flights.Fly(pouch, end, seconds, PouchArchDivision));

            pouch.Hide();
            PresentBlinding(target, outcome);
            yield return Wait.Seconds(1f);
        }
        else
        {
            character.Sounds.soundRogueLaunchGrenade.Play();
            character.Rig.CharacterAttackAnimation();
            // A pouch thrown past the map's edge has nowhere to burst: it is simply gone.
            if (character.Abilities.Areas.IsOnGrid(attackPoint))
            {
                var seconds = ProjectileFlight.SecondsFor(Distances.RealDistanceFromPoints(character.myPoint, attackPoint), PouchSecondsPerStep);
                yield return Wait.For(flights.Fly(pouch, flights.CellPosition(attackPoint), seconds, PouchArchDivision));
            }
            pouch.Hide();
            yield return Wait.Seconds(1f);
        }

        pouch.Order -= BasicAttacks.FlightOrderRise;
        // A fresh pouch is in hand, wherever the last one went.
        var rig = character.Rig;
        rig.objectInLeftHandValue = PouchRest;
        rig.objectInLeftHandAngle = PouchRestAngle;
        pouch.Position = PouchRest;
        pouch.Rotation = PouchRestAngle;
        pouch.Show();
        rig.CharacterNormalStance();
        character.manager.Hud.HideCharacterAbilitiesPanel();
        yield return Wait.Seconds(0.5f);

        Frame.Close(Closing.Attack);
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>The powder bursts on the target, or fails to by the way the throw ended; it never wounds.</summary>
    void PresentBlinding(CharacterObject target, AttackOutcome outcome)
    {
        switch (outcome)
        {
            case AttackOutcome.hit:
                target.Status.turnsBlinded = character.Stats.Tuning.GetRogueBlindingPowderTurns();
                target.Effects.blindingBallExplosionEffect.Show();
                target.State.RefreshCharacterState();
                target.Texts.SetBlindedText();
                target.Attacks.Rogue.SetPostBlindedEffect();
                character.Sounds.soundRogueInvisible.Play();
                target.isEntrenched = false;
                break;
            default:
                character.Abilities.Outcomes.Present(target, outcome, OutcomeLook.Quiet);
                break;
        }
    }

    // The mark and the tint on whoever takes them; the turn-start upkeep takes them off.

    /// <summary>The mark's puff, and its icon growing in from twice its size.</summary>
    public void SetMarkedEffectOn()
    {
        Effects.markedEffect.Show();
        var icon = character.Parts.markedIcon;
        // The icon's own picture fades, as the turn-start upkeep fades it out again.
        icon.Tint = Rgba.White.WithAlpha(0f);
        icon.Scale = new Vector2(2f, 2f);
        icon.Show();
        var tweens = character.Scene.Tweens;
        tweens.Fade(icon, 1f, 1f, AlphaScope.OwnPicture);
        tweens.Scale(icon, new Vector2(1f, 1f), 0.65f);
    }

    /// <summary>The purple of the powder settles over the blinded character.</summary>
    public void SetPostBlindedEffect()
    {
        var tint = Effects.blindedEffectPost;
        tint.Tint = BlindedTint;
        tint.Alpha = 0f;
        tint.Show();
        character.Scene.Tweens.Fade(tint, BlindedAlpha, 0.25f);
    }
}
