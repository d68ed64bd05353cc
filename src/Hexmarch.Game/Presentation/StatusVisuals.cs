using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Presentation;

/// <summary>
/// Hit effects and status visuals on the character: blood, explosions, ice, marks, fear, the frozen crust,
/// the poison cloud and the casting glows. Each status visual follows its counter; the rules that set the
/// counters belong to combat and the abilities.
/// </summary>
public sealed class StatusVisuals(CharacterObject character)
{
    public static readonly Rgba BloodDark = new(0.35f, 0f, 0f, 0f);
    public static readonly Rgba IceFlash = new(0.35f, 0.9f, 1f, 1f);
    public static readonly Rgba MarkGrey = new(0.8f, 0.8f, 0.8f, 1f);

    /// <summary>The frozen crust's alpha while it holds the character.</summary>
    public const float CrustAlpha = 96f / 255f;

    /// <summary>How long the crust and the cloud linger once their status has ended.</summary>
    public const float FrozenFadeSeconds = 5f;
    public const float PoisonFadeSeconds = 4f;

    readonly CharacterObject character = character;

    // A status put on again while a removal is still fading must not be put away by it, nor by any removal
    // begun before it: each removal hides only if nothing was put on since it began.
    int timesFrozen;
    int timesPoisoned;
    // The same for a possible-target mark put up while a flash of the mark is still going.
    int timesMarked;

    CharacterEffects Effects => character.Effects;
    CharacterParts Parts => character.Parts;
    TweenRunner Tweens => character.Scene.Tweens;

    SequenceHandle Run(Sequence sequence, string name) => character.Root.Run(sequence, name);

    // Hits and explosions.

    public void SetBloodMeleeHit() => Run(SetBloodMeleeHitAnimation(), nameof(SetBloodMeleeHitAnimation));

    Sequence SetBloodMeleeHitAnimation()
    {
        var blood = Effects.bloodMeleeHit;
        blood.Tint = BloodDark;
        blood.Frame = character.mapGenerator.Effects.meleeHitBloodSprites[character.Random.Range(0, 4)];
        blood.Show();
        Tweens.Fade(blood, 0.75f, 0.2f, AlphaScope.OwnPicture);
        yield return Wait.Seconds(0.5f);

        Tweens.Fade(blood, 0f, 0.35f, AlphaScope.OwnPicture);
        yield return Wait.Seconds(0.5f);
        blood.Hide();
    }

    /// <summary>The spark of a blow on the undead, drawn just in front of the figures of its row.</summary>
    public void SetHitWithoutBlood()
    {
        var cell = character.mapGenerator.Grid.Cells[character.myPoint];
        var spark = character.mapGenerator.Effects.ReturnOrCreateEffect(character.myPoint, EffectKind.hitWithoutBloodEffect);
        spark.Position += new Vector2(0f, 70f);
        var order = cell.myLayerOrder + 15 + (cell.terrainElevationValue == 2 ? 10 : 0);
        spark.Order = order;
        foreach (var part in spark.Children) part.Order = order;
        spark.Show();
    }

    public void SetFireballExplosionHit() => Explode(EffectKind.fireballExplosion, 30f);

    public void SetExplosiveRoundExplosion() => Explode(EffectKind.explosiveRoundExplosion, 40f);

    public void SetIceShardExplosionHit()
    {
        Explode(EffectKind.iceShardExplosion, 30f);
        IceHitOnCharacter();
    }

    public void SetPoisonBallExplosionHit() => Explode(EffectKind.poisonExplosionEffect, 25f);

    // The pooled effect plays once and puts itself away.
    void Explode(int effectKind, float rise)
    {
        var effect = character.mapGenerator.Effects.ReturnOrCreateEffect(character.myPoint, effectKind);
        effect.Position += new Vector2(0f, rise);
        effect.Show();
    }

    /// <summary>The body flashes ice-blue and back.</summary>
    public void IceHitOnCharacter()
    {
        foreach (var part in new Node[] { Parts.torso, Parts.leftArm, Parts.leftElbow, Parts.rightArm, Parts.rightElbow })
            Tweens.Tint(part, IceFlash, 0.32f).PingPong(2);
    }

    public void SetBleedingEffect()
    {
        Effects.SortWithFigure();
        Effects.bleedingEffect.Show();
    }

    // Marks.

    /// <summary>A short flash of the target mark as a shot flies at the character.</summary>
    public void MarkTargetAnimation() => Run(TargetMarkAnimation(), nameof(TargetMarkAnimation));

    Sequence TargetMarkAnimation()
    {
        var since = timesMarked;
        var mark = PopTargetMark();
        Tweens.Fade(mark, 0f, 1f, AlphaScope.OwnPicture);
        yield return Wait.Seconds(1f);
        if (since == timesMarked) mark.Hide();
    }

    /// <summary>The mark of a possible target; it stays until the map hides every mark.</summary>
    public void SetPossibleBowTarget()
    {
        timesMarked++;
        // Holds the mark solid over a flash's fade, which would otherwise take it on to clear.
        Tweens.Fade(PopTargetMark(), 1f, 0.25f, AlphaScope.OwnPicture);
    }

    Sprite PopTargetMark()
    {
        var mark = Parts.targetMark;
        mark.Scale = new Vector2(2f, 2f);
        mark.Tint = MarkGrey;
        mark.Show();
        Tweens.Scale(mark, Vector2.One, 0.25f);
        return mark;
    }

    // Status visuals.

    public void SetWithFear(int numberOfTurnsWithFear)
    {
        character.Status.turnsWithFear = numberOfTurnsWithFear;
        Run(FearAnimation(), nameof(FearAnimation));
    }

    /// <summary>The fear icon swells and fades, then stays as a small mark while the fear lasts.</summary>
    Sequence FearAnimation()
    {
        yield return Wait.Seconds(0.5f);

        var fear = Effects.fearEffect;
        fear.Position = new Vector2(0f, 20f);
        fear.Tint = Rgba.White;
        fear.Scale = Vector2.One;
        Effects.SortWithFigure();
        fear.Show();
        Tweens.Scale(fear, new Vector2(2f, 2f), 1f);
        Tweens.Fade(fear, 0f, 0.5f, AlphaScope.OwnPicture).Delay(0.5f);
        yield return Wait.Seconds(1.1f);

        // One who died meanwhile keeps the icon clear.
        if (character.Stats.healthPoints <= 0) yield break;
        fear.Position = new Vector2(4f, -38.9f);
        fear.Tint = Rgba.White;
        fear.Scale = new Vector2(0.5f, 0.5f);
    }

    public void RemoveFearEffect() => Effects.fearEffect.Hide();

    public void SetFrozen(int timeFrozen)
    {
        character.Status.turnsFrozen = timeFrozen;
        timesFrozen++;
        Run(SetFrozenAnimation(), nameof(SetFrozenAnimation));
    }

    Sequence SetFrozenAnimation()
    {
        var frost = Effects.FrozenEffect;
        var crust = Crust;
        Loop(frost);
        crust.Tint = Rgba.White.WithAlpha(0f);
        Effects.SortWithFigure();
        frost.Show();
        Tweens.Fade(crust, CrustAlpha, 1f, AlphaScope.OwnPicture);
        yield break;
    }

    public void RemoveFrozenEffect() => Run(RemoveFrozenAnimation(), nameof(RemoveFrozenAnimation));

    Sequence RemoveFrozenAnimation()
    {
        var since = timesFrozen;
        Effects.FrozenEffect.Looping = false;
        Tweens.Fade(Crust, 0f, 1f, AlphaScope.OwnPicture);
        yield return Wait.Seconds(FrozenFadeSeconds);
        if (since == timesFrozen) Effects.FrozenEffect.Hide();
    }

    Sprite Crust => (Sprite)Effects.FrozenEffect.Child(0);

    public void SetPoison(int timePoison)
    {
        character.Status.turnsPoisoned = timePoison;
        timesPoisoned++;
        var cloud = Effects.poisonEffect;
        Loop(cloud);
        Loop((ParticleEmitter)cloud.Child(0));
        Effects.SortWithFigure();
        cloud.Show();
    }

    public void RemovePoisonEffect() => Run(RemovePoisonAnimation(), nameof(RemovePoisonAnimation));

    Sequence RemovePoisonAnimation()
    {
        var since = timesPoisoned;
        var cloud = Effects.poisonEffect;
        cloud.Looping = false;
        ((ParticleEmitter)cloud.Child(0)).Looping = false;
        yield return Wait.Seconds(PoisonFadeSeconds);
        if (since == timesPoisoned) cloud.Hide();
    }

    // An emitter still up from before has stopped emitting once its removal began; it starts again.
    static void Loop(ParticleEmitter emitter)
    {
        emitter.Looping = true;
        if (emitter.Visible && !emitter.IsPlaying) emitter.Play();
    }

    // Casting glows.

    public void HealerPrepareEffectSetOn() => Run(PrepareEffect(Effects.healerPrepareEffect, withChild: true), nameof(HealerPrepareEffectSetOn));

    public void DarkMagePrepareEffectSetOn() => Run(PrepareEffect(Effects.darkMagePrepareEffect, withChild: true), nameof(DarkMagePrepareEffectSetOn));

    public void SkeletonSpellcasterPrepareEffectSetOn() =>
        Run(PrepareEffect(Effects.SkeletonSpellcasterStaffEffect, withChild: false), nameof(SkeletonSpellcasterPrepareEffectSetOn));

    /// <summary>The glow swells in and out once while the spell is readied.</summary>
    Sequence PrepareEffect(Sprite glow, bool withChild)
    {
        yield return Wait.Seconds(0.25f);

        // The glow keeps its own colour; it starts clear.
        glow.Tint = glow.Tint.WithAlpha(0f);
        Effects.SortWithFigure();
        glow.Show();
        if (withChild) glow.Child(0).Show();
        Tweens.Fade(glow, 0.75f, 0.7f, AlphaScope.OwnPicture).PingPong(2);
        yield return Wait.Seconds(1.8f);
        glow.Hide();
    }

    /// <summary>Any picture pops up at double size, shrinks, rises and fades away.</summary>
    public void SpriteAnimationPopAndGo(Node thisObject) => Run(PopAndGo(thisObject), nameof(SpriteAnimationPopAndGo));

    Sequence PopAndGo(Node thisObject)
    {
        thisObject.Tint = thisObject.Tint.WithAlpha(1f);
        thisObject.Scale = new Vector2(2f, 2f);
        thisObject.Position = new Vector2(0f, 10f);
        thisObject.Show();
        Tweens.Scale(thisObject, Vector2.One, 0.3f);
        Tweens.Move(thisObject, new Vector2(0f, 110f), 2f);
        yield return Wait.Seconds(1f);

        Tweens.Fade(thisObject, 0f, 0.75f, AlphaScope.OwnPicture);
        yield return Wait.Seconds(1f);
        thisObject.Hide();
    }
}
