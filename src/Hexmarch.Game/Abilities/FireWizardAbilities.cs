using System.Numerics;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Abilities;

/// <summary>
/// The fire wizard's fireball, fire aura, firespray and bombardment. The fireball is thrown by enemy wizards and fire
/// elementals too, who gather it in both hands.
/// </summary>
public sealed class FireWizardAbilities(CharacterObject character)
{
    readonly CharacterObject character = character;
    readonly WizardSpells spells = new(character);

    public static readonly Opening FireAuraOpening = new(CooldownSlot: 1, Panels: PanelsFor.PlayerSide, ClearsCanMove: true);
    public static readonly Opening FiresprayOpening = new(Panels: PanelsFor.PlayerSide, HidesTargetMarks: true, Faces: Facing.Attack, TakesAllPoints: true);
    public static readonly Opening BombardmentOpening = new(CooldownSlot: 3, Panels: PanelsFor.PlayerSide, TakesAllPoints: true);

    /// <summary>The fireball leaves an elemental's near hand this far to the right of its glow.</summary>
    public const float ElementalHandOffset = 17f;

    /// <summary>A falling fireball lands this high over the cell's middle, and higher by the ground's rise.</summary>
    public const float FallLanding = 15f;

    /// <summary>Raised ground lifts a falling fireball and its blast by these on its first and second level.</summary>
    public const float RiseOnOne = 20f, RiseOnTwo = 40f;

    public static readonly BoltSpell Fireball = new(
        Prepare: s => s.soundFireWizardPrepare,
        Gathering: e => e.fireballPrepareEffect,
        Elementals: ((int)CharClass.FireElemental1, (int)CharClass.FireElemental5),
        Hands: e => (e.fireHandsEffect1, e.fireHandsEffect2),
        Take: TakeFireball,
        Division: 12f,
        SecondsPerStep: 0.075f,
        Launch: s => s.soundFireballLaunch,
        PutOut: (_, ball) => ball.Hide(),
        Burst: c => CharacterSounds.PlayOne(c.Sounds.soundFireballExplosion, c.Random),
        BurstsAlways: true,
        Explode: target => target.Visuals.SetFireballExplosionHit(),
        PutAway: _ => { });

    public static readonly BuffSpell FireAura = new(
        Level: s => s.ability2Level,
        PrepareOnOpening: false,
        Prepare: s => s.soundFireWizardPrepare,
        Gathering: e => e.fireballPrepareEffect,
        Turns: s => s.Tuning.GetFireAuraCounterTurns(),
        Put: (status, turns, power) => (status.fireAuraCounter, status.fireAuraPower) = (turns, power),
        Sound: s => s.soundFireAura,
        Look: e => e.fireAuraEffect);

    // A fireball taken from the pool at the caster's cell, in the hands that gathered it.
    static Node TakeFireball(CharacterObject caster, bool elemental)
    {
        var ball = caster.mapGenerator.Effects.ReturnOrCreateEffect(caster.myPoint, EffectKind.fireballProjectile);
        var effects = caster.Effects;
        ball.WorldPosition = elemental
            ? effects.fireHandsEffect1.WorldPosition + new Vector2(ElementalHandOffset, 0f)
            : effects.fireballPrepareEffect.WorldPosition;
        ball.Show();
        return ball;
    }

    CharStats Stats => character.Stats;
    ActionFrame Frame => character.Abilities.Frame;

    // The starters a tap on an aim cell calls.

    public void SetFireWizardFireAura(HexPoint point) => Frame.Begin(1, FireAuraAbility(point), nameof(FireAuraAbility));

    public void FiresprayArea(HexPoint point) => Frame.Begin(2, FiresprayAreaAt(point), nameof(FiresprayAreaAt));

    public void FireBombardment(HexPoint point) => Frame.Begin(3, FireBombardmentAt(point), nameof(FireBombardmentAt));

    // The fireball.

    public Sequence LaunchFireballSpellAt(HexPoint point) => spells.Bolt(point, Fireball);

    // The fire aura.

    public Sequence FireAuraAbility(HexPoint point) => spells.Buff(point, FireAura, FireAuraOpening);

    // The firespray.

    public Sequence FiresprayAreaAt(HexPoint point)
    {
        var target = character.Abilities.Targets.TargetOn(point, TargetRule.HeroesOnlyForOthers);
        Frame.Open(FiresprayOpening, point, target);
        character.Sounds.SetAttackSound();
        yield return Wait.Seconds(0.3f);

        character.Sounds.soundFireWizardPrepare.Play();
        character.Effects.fireballPrepareEffect.Show();
        yield return Wait.Seconds(0.5f);

        yield return Wait.Seconds(0.2f);

        character.Sounds.soundFirespray.Play();
        // Only the one cell burns, and a cell already burning starts over under this caster.
        spells.Lay(point, cell => cell.SetFlameOnArea(Stats, Stats.Tuning.GetFiresprayDuration()), character.Status.pointsWithFlame);
        if (target is null)
        {
            yield return Wait.Seconds(1f);
        }
        else
        {
            yield return Wait.Seconds(0.75f);

            // The flames need no roll: whoever stands in them is burnt.
            character.Abilities.Flights.TurnCameraTo(target);
            target.Hits.GetHitByMagicFlameGround();
            target.State.RefreshCharacterState();
            character.Sounds.soundFiresprayHit.Play();
            CharacterSounds.PlayOne(character.Sounds.soundsGenericHit, character.Random);
            yield return Wait.Seconds(1f);
        }

        Frame.Close(Closing.Attack with { PanelForAnyone = true });
        yield return Wait.Seconds(0.5f);
    }

    // The bombardment.

    public Sequence FireBombardmentAt(HexPoint point)
    {
        Frame.Open(BombardmentOpening, point);
        yield return Wait.For(spells.GatherForArea(character.Rig.CharacterSetBombardmentPrepareAnimation, Fireball));

        var area = spells.Area(point, Stats.ability4Level, Stats.Tuning.GetFireBombardmentDistandeFrom());
        // Each fireball picks its cell afresh: one cell may be struck again and again and another not at all. A wizard
        // felled by its own fire calls down no more: its figure is put away soon after, and the turn must be handed
        // on before that.
        for (var shard = 0; shard < Stats.Tuning.GetNumberOfFireshardsFromSky() && area.Count > 0 && character.isCharacterActive; shard++)
        {
            var struck = area[character.Random.Range(0, area.Count)];
            character.Root.Run(SetBombardmentFromSkyAttack(struck), nameof(SetBombardmentFromSkyAttack));
            yield return Wait.Seconds(0.5f);
        }
        yield return Wait.Seconds(1f);

        Frame.Close(Closing.Attack);
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>
    /// One fireball of a bombardment falls onto a cell and bursts there, striking whoever stands there then without a
    /// roll and scorching the ground. One drawn off the map never falls.
    /// </summary>
    public Sequence SetBombardmentFromSkyAttack(HexPoint randomAttackPoint)
    {
        if (!character.Abilities.Areas.IsOnGrid(randomAttackPoint)) yield break;
        var drops = character.Abilities.Drops;
        var rise = drops.Rise(randomAttackPoint, RiseOnOne, RiseOnTwo);
        // The look carries the fall: a second's straight drop from high up and a little to the right.
        var ball = drops.Drop(randomAttackPoint, EffectKind.fireballFromSkyProjectile, new Vector2(0f, FallLanding + rise))!;
        CharacterSounds.PlayOne(character.Sounds.soundFireshardLaunch, character.Random);
        yield return Wait.Seconds(1f);

        // Whoever stands there when it lands is struck, not whoever stood there when it was called down.
        if (character.Abilities.Targets.TargetOn(randomAttackPoint, TargetRule.Basic) is { } target)
        {
            target.Hits.GetHitByMagic(character);
            target.Visuals.SetFireballExplosionHit();
            target.State.RefreshCharacterState();
        }
        drops.Drop(randomAttackPoint, EffectKind.fireballFromSkyExplosion, new Vector2(0f, rise));
        CharacterSounds.PlayOne(character.Sounds.soundFireballExplosion, character.Random);
        character.mapGenerator.Grid.Cells[randomAttackPoint].SetScorged();
        yield return Wait.Seconds(0.35f);

        ball.Hide();
    }
}
