using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Characters.Looks;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Abilities;

/// <summary>
/// The half-vampire's three abilities: the drain that feeds on a neighbour's life, the swarm of bats it turns into
/// and back, and the strength of blood that buys action points with its own health.
/// </summary>
public sealed class HalfVampireAbilities(CharacterObject character)
{
    readonly CharacterObject character = character;

    public static readonly Opening DrainOpening = new(CooldownSlot: 1, Panels: PanelsFor.PlayerSide, Faces: Facing.Attack, TakesAllPoints: true);

    // The change of form may be followed by a walk, so the cells to walk to stay marked; it costs no stamina.
    public static readonly Opening BatFormOpening = new(Faces: Facing.None, ClearsCanMove: true, KeepsMoveMarks: true, FreeOfStamina: true);

    public static readonly Opening StrengthOfBloodOpening = new(CooldownSlot: 3, Faces: Facing.None, ClearsCanMove: true);

    public static readonly Closing DrainClosing = Closing.Attack with { PanelForAnyone = true };

    CharStats Stats => character.Stats;
    BattleStatus Status => character.Status;
    CharacterEffects Effects => character.Effects;
    ActionFrame Frame => character.Abilities.Frame;

    // The drain.

    public void DrainLifeAt(HexPoint attackPoint) => Frame.Begin(DrainLifeAttackAt(attackPoint), nameof(DrainLifeAttackAt));

    public Sequence DrainLifeAttackAt(HexPoint attackPoint)
    {
        var target = character.Abilities.Areas.IsOnGrid(attackPoint)
            ? character.Abilities.Targets.TargetOn(attackPoint, TargetRule.HeroesOnlyForOthers)
            : null;
        Frame.Open(DrainOpening, attackPoint, target);
        // The hero's hands open into claws to feed; the sword hand goes.
        PutForearms(draining: true);
        character.Rig.CharacterHalfVampDrainLifeAnimation();
        character.Parts.hand.Hide();
        yield return Wait.Seconds(0.2f);

        if (Effects.VampDrainEffect is ParticleEmitter stream)
            RogueVampireLooks.AimDrain(stream, target is null ? null : target.Root.WorldPosition - character.Root.WorldPosition);
        Effects.VampDrainEffect.Show();
        character.Sounds.soundHalfVampDrain.Play();
        yield return Wait.Seconds(0.8f);

        if (target is not null)
        {
            var outcome = character.Combat.ResolveBattleMagicAttack(character, target, 0);
            yield return Wait.Seconds(0.75f);

            character.Abilities.Flights.TurnCameraTo(target);
            if (outcome == AttackOutcome.hit) Feed(target);
            else character.Abilities.Outcomes.Present(target, outcome, OutcomeLook.Quiet);
            yield return Wait.Seconds(0.5f);
        }
        else yield return Wait.Seconds(0.5f);

        Effects.VampDrainEffect.Hide();
        character.Parts.hand.Show();
        PutForearms(draining: false);
        // A drain takes the bar away from whoever cast it, but leaves the choice of ability alone.
        Frame.Close(DrainClosing);
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>A hero's forearms by its skin, reaching out while it drains; other figures keep their own.</summary>
    void PutForearms(bool draining)
    {
        var skin = Stats.currentSkin;
        if (character.typeOfCharacterControl != CharacterObject.TypeOfCharacterObject.player || skin is not (0 or 1)) return;
        var figures = character.mapGenerator.Figures;
        var index = skin + (draining ? 2 : 0);
        character.Parts.leftElbow.Frame = figures.halfVampLeftElbowSprite[index];
        character.Parts.rightElbow.Frame = figures.halfVampRightElbowSprite[index];
    }

    /// <summary>
    /// The spell strikes and the vampire drinks: what the drain promises is what the number and the log show, even
    /// when the vampire had less missing.
    /// </summary>
    void Feed(CharacterObject target)
    {
        target.Hits.GetHitByMagic(character);
        target.State.RefreshCharacterState();
        var amount = Stats.Restores.RestoreHealthByDrainVampiric(target.Status.isBleeding);
        character.Pops.GiveHealthEffectAnimation(amount, 0.01f);
        Status.isNearDeath = false;
        character.Root.Run(character.Items.SimpleHealthEffect(0.35f), nameof(ItemUse.SimpleHealthEffect));
        character.State.RefreshCharacterState();
        character.Bars.UpdateCharHealthBar();
        character.manager.Console.SetMessagePlayerAbsorvedHealth(Stats, Stats, amount);
    }

    // The bat form.

    public Sequence SetVampBatForm()
    {
        Frame.Open(BatFormOpening, character.myPoint);
        character.Rig.CharacterHalfVampConcentrationAnimation();
        yield return Wait.Seconds(0.1f);

        character.Sounds.soundRogueInvisible.Play();
        yield return Wait.Seconds(0.1f);

        Effects.vampSmokeEffect.Show();
        var parts = character.Parts;
        var toBats = !Status.isBatForm;
        parts.charPoint.Shown = !toBats;
        parts.basePiece.Shown = !toBats;
        Effects.vampBatFormEffect.Shown = toBats;
        Status.isBatForm = toBats;
        if (toBats) character.Sounds.soundBats.Play();
        yield return Wait.Seconds(0.3f);

        character.State.RefreshCharacterState();
        Frame.Close(Closing.Action);
        yield return Wait.Frame();
    }

    // The strength of blood.

    public Sequence HalfVampStrenghOfBlood()
    {
        Frame.Open(StrengthOfBloodOpening, character.myPoint);
        Status.strengthOfBloodCounter = Stats.Tuning.GetVampStrengthOfBloodTime() + character.BonusToBuffsFromOthers();
        character.State.RefreshCharacterState();
        character.Rig.CharacterHalfVampConcentrationAnimation();
        yield return Wait.Seconds(0.1f);

        Effects.vampStrengthOfBloodEffect.Show();
        yield return Wait.Seconds(0.1f);

        character.Sounds.soundEarthquakePrepare.Play();
        yield return Wait.Seconds(2f);

        // The blood is paid straight from health: no brush with death holds it back, and it may kill.
        Stats.HitHealth(Stats.Tuning.GetStrengthOfBloodHealthSacrifice());
        Stats.SetActionPoints(Stats.actionPoints + Stats.Tuning.GetVampStrengthOfBloodMaxAP());
        if (Stats.healthPoints <= 0) Stats.SetActionPoints(0);
        character.Bars.UpdateCharHealthBar();
        character.State.RefreshCharacterState();
        character.Sounds.soundHalfVampStrengthBloodEffect.Play();
        Effects.vampStrengthOfBloodPostEffect.Show();
        yield return Wait.Seconds(0.1f);

        character.Rig.CharacterNormalStance();
        yield return Wait.Seconds(0.4f);

        Frame.Close(Closing.Action);
    }
}
