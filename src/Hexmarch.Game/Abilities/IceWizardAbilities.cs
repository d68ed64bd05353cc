using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Abilities;

/// <summary>
/// The ice wizard's ice shard, glacial ground, glacial shield and ice spikes. The shard is thrown by enemy wizards and
/// ice elementals too, who gather it in both hands.
/// </summary>
public sealed class IceWizardAbilities(CharacterObject character)
{
    readonly CharacterObject character = character;
    readonly WizardSpells spells = new(character);

    public static readonly Opening GlacialGroundOpening = new(CooldownSlot: 1, Panels: PanelsFor.PlayerSide, ClearsCanMove: true);
    // Unlike the fire aura, the shield takes every action point.
    public static readonly Opening GlacialShieldOpening = new(CooldownSlot: 2, Panels: PanelsFor.PlayerSide, TakesAllPoints: true);
    public static readonly Opening IceSpikesOpening = new(CooldownSlot: 3, Panels: PanelsFor.PlayerSide, TakesAllPoints: true);

    // The ground spells hand the turn on with the selected hero's panel left up.
    static readonly Closing GroundClosing = Closing.Action with { KeepsSelectedInfo = true };

    /// <summary>The shard leaves an elemental's near hand this far to the left of its glow.</summary>
    public const float ElementalHandOffset = 6f;

    /// <summary>How long the shard takes to appear in the hand, and to vanish where it came down.</summary>
    public const float ShardAppears = 0.5f, ShardVanishes = 0.02f;

    /// <summary>How long each spike that finds someone holds the eruption up.</summary>
    public const float SpikeStrikeDelay = 0.1f;

    public static readonly BoltSpell IceShard = new(
        Prepare: s => s.soundGlacialPrepare,
        Gathering: e => e.iceshardPrepareEffect,
        Elementals: ((int)CharClass.IceElemental1, (int)CharClass.IceElemental5),
        Hands: e => (e.iceHandsEffect1, e.iceHandsEffect2),
        Take: TakeShard,
        Division: 40f,
        SecondsPerStep: 0.06f,
        Launch: s => s.soundGlacialLaunchShard,
        PutOut: (caster, shard) => caster.Scene.Tweens.Fade(shard, 0f, ShardVanishes),
        Burst: c => c.Sounds.soundGlacialShardExplode.Play(),
        BurstsAlways: false,
        Explode: target => target.Visuals.SetIceShardExplosionHit(),
        PutAway: shard => shard.Hide());

    public static readonly BuffSpell GlacialShield = new(
        Level: s => s.ability3Level,
        PrepareOnOpening: true,
        Prepare: s => s.soundGlacialPrepare,
        Gathering: e => e.iceshardPrepareEffect,
        Turns: s => s.Tuning.GetGlacialShieldCounterTurns(),
        Put: (status, turns, power) => (status.glacialShieldCounter, status.glacialShieldPower) = (turns, power),
        Sound: s => s.soundGlacialShield,
        Look: e => e.glacialShieldEffect);

    // The shard is the caster's own; it comes into being in the hand, out of nothing.
    static Node TakeShard(CharacterObject caster, bool elemental)
    {
        var effects = caster.Effects;
        var shard = effects.iceshardProjectile;
        shard.Rotation = 0f;
        // It appears where the glow is, which hangs on the staff and follows its swing.
        shard.WorldPosition = elemental
            ? effects.iceHandsEffect1.WorldPosition - new Vector2(ElementalHandOffset, 0f)
            : effects.iceshardPrepareEffect.WorldPosition;
        // Red beyond full is full: the tint leaves the ice its own colours, and the shard fades in from unseen.
        shard.Tint = Rgba.White;
        shard.Alpha = 0f;
        shard.Show();
        caster.Scene.Tweens.Fade(shard, 1f, ShardAppears);
        return shard;
    }

    CharStats Stats => character.Stats;
    ActionFrame Frame => character.Abilities.Frame;

    // The starters a tap on an aim cell calls.

    public void SetGlacialGroundSpell(HexPoint point) => Frame.Begin(1, GlacialGroundAt(point), nameof(GlacialGroundAt));

    public void SetIceWizardShield(HexPoint point) => Frame.Begin(2, GlacialShieldAbility(point), nameof(GlacialShieldAbility));

    public void SetIceWizardIceSpikeGround(HexPoint point) => Frame.Begin(3, IceSpikesGroundAt(point), nameof(IceSpikesGroundAt));

    // The ice shard.

    public Sequence LaunchIceShardSpellAt(HexPoint point) => spells.Bolt(point, IceShard);

    // The glacial ground.

    public Sequence GlacialGroundAt(HexPoint point)
    {
        Frame.Open(GlacialGroundOpening, point);
        yield return Wait.For(spells.GatherForArea(character.Rig.CharacterSetGlacialGroundPrepareAnimation, IceShard));

        character.Sounds.soundGlacialGrounds.Play();
        // The ice hurts nobody as it forms: only what is done on it later.
        var turns = Stats.Tuning.GetGlacialGroundDuration();
        foreach (var cell in spells.Area(point, Stats.ability2Level, Stats.Tuning.GetGlacialGroundDistandeFrom()))
            spells.Lay(cell, c => c.SetGlacialGround(Stats, turns), character.Status.pointsWitGlacialGround);
        yield return Wait.Seconds(1f);

        Frame.Close(GroundClosing);
        yield return Wait.Seconds(0.5f);
    }

    // The glacial shield.

    public Sequence GlacialShieldAbility(HexPoint point) => spells.Buff(point, GlacialShield, GlacialShieldOpening);

    // The ice spikes.

    public Sequence IceSpikesGroundAt(HexPoint point)
    {
        Frame.Open(IceSpikesOpening, point);
        yield return Wait.For(spells.GatherForArea(character.Rig.CharacterSetGlacialGroundPrepareAnimation, IceShard));

        character.Sounds.soundGlacialEruption.Play();
        var free = spells.Area(point, Stats.ability4Level, Stats.Tuning.GetIceSpikeGroundDistandeFrom());
        var turns = Stats.Tuning.GetIceSpikeGroundDuration();
        // No cell gets two spikes from one eruption; near the map's edge the patch may run out of cells first. A wizard
        // felled by its own spikes raises no more, so the turn is handed on before its figure is put away.
        for (var spike = 0; spike < Stats.Tuning.GetNumberOfIceSpikes() && free.Count > 0 && character.isCharacterActive; spike++)
        {
            var drawn = character.Random.Range(0, free.Count);
            var at = free[drawn];
            if (spells.Lay(at, c => c.SetIceSpikeGround(Stats, turns), character.Status.pointsWithIceSpikeGround)
                && character.Abilities.Targets.TargetOn(at, TargetRule.HeroRule) is { } target)
            {
                yield return Wait.Seconds(SpikeStrikeDelay);
                character.Abilities.Flights.TurnCameraTo(target);
                target.Hits.GetHitByIceSpike();
                target.State.RefreshCharacterState();
            }
            free.RemoveAt(drawn);
        }
        yield return Wait.Seconds(1f);

        Frame.Close(GroundClosing);
        yield return Wait.Seconds(0.5f);
    }
}
