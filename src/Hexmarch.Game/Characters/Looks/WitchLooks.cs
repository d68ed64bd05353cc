using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using static Hexmarch.Game.Characters.CharacterEffectLooks;

namespace Hexmarch.Game.Characters.Looks;

/// <summary>
/// How the witches' own effects look: the venom gathering in the hand before the poison ball, the grave-light
/// gathering before a raise, and the ball itself in flight.
/// </summary>
static class WitchLooks
{
    internal static readonly Rgba Venom = new(0.55f, 0.92f, 0.28f, 0.95f);
    internal static readonly Rgba VenomDark = new(0.22f, 0.5f, 0.1f, 0f);
    internal static readonly Rgba GraveLight = new(0.72f, 1f, 0.62f, 0.9f);
    internal static readonly Rgba GraveGone = new(0.35f, 0.2f, 0.5f, 0f);

    /// <summary>Where the witch's casting hand is held out while she prepares, in her figure's space.</summary>
    internal static readonly Vector2 CastingHand = new(30f, 74f);

    /// <summary>
    /// Venom condensing out of the air into a drop that swells in the hand (the ball is born where it sits); it plays
    /// once and puts itself away.
    /// </summary>
    internal static ParticleEmitter GatheringVenom(SpriteCatalog catalog)
    {
        var gather = new ParticleEmitter("witchPoisonPrepareEffect")
        {
            Frame = catalog.Get(Particle),
            Blend = BlendMode.Additive,
            OneShot = true,
            Duration = 0.6f,
            Rate = 45f,
            MaxParticles = 40,
            LifetimeMin = 0.35f,
            LifetimeMax = 0.55f,
            // Faint motes all round the hand that brighten as they shrink: the venom condensing out of the air.
            SpeedMin = 4f,
            SpeedMax = 10f,
            Spread = 180f,
            SpawnArea = new Vector2(36f, 36f),
            StartColor = Venom.WithAlpha(0.2f),
            EndColor = Venom,
            StartScale = 1.1f,
            EndScale = 0.3f,
            Position = CastingHand,
        };
        gather.Add(new ParticleEmitter("witchPoisonPrepareEffect.drop")
        {
            Frame = catalog.Get(Particle),
            Blend = BlendMode.Additive,
            OneShot = true,
            Duration = 0.7f,
            Rate = 18f,
            MaxParticles = 16,
            LifetimeMin = 0.3f,
            LifetimeMax = 0.4f,
            SpawnArea = new Vector2(3f, 3f),
            StartColor = Venom.WithAlpha(0.4f),
            EndColor = VenomDark,
            StartScale = 1.5f,
            EndScale = 3.2f,
        });
        return gather;
    }

    /// <summary>
    /// Venom welling in one of the old witch's hands while she gathers her power in both: a flickering green light
    /// that lasts through the casting, up to the throw, and puts itself away.
    /// </summary>
    internal static ParticleEmitter HandVenom(SpriteCatalog catalog, string name) => new(name)
    {
        Frame = catalog.Get(Particle),
        Blend = BlendMode.Additive,
        OneShot = true,
        Shown = false,
        Duration = 1.4f,
        Rate = 28f,
        MaxParticles = 24,
        LifetimeMin = 0.3f,
        LifetimeMax = 0.5f,
        SpeedMin = 3f,
        SpeedMax = 9f,
        Direction = 90f,
        Spread = 180f,
        SpawnArea = new Vector2(6f, 6f),
        StartColor = Venom,
        EndColor = VenomDark,
        StartScale = 1.8f,
        EndScale = 0.5f,
    };

    /// <summary>Pale grave-light rising off the hand and curling upward as the dead are called; it plays once.</summary>
    internal static ParticleEmitter GatheringGraveLight(SpriteCatalog catalog)
    {
        var call = new ParticleEmitter("witchNecroPrepareEffect")
        {
            Frame = catalog.Get(Particle),
            Blend = BlendMode.Additive,
            OneShot = true,
            Duration = 1f,
            Rate = 30f,
            MaxParticles = 48,
            LifetimeMin = 0.6f,
            LifetimeMax = 1f,
            SpeedMin = 20f,
            SpeedMax = 45f,
            Direction = 90f,
            Spread = 35f,
            SpawnArea = new Vector2(10f, 6f),
            Gravity = new Vector2(0f, 30f),
            StartColor = GraveLight,
            EndColor = GraveGone,
            StartScale = 1.4f,
            EndScale = 0.4f,
            Position = CastingHand,
        };
        call.Add(new ParticleEmitter("witchNecroPrepareEffect.wisps")
        {
            Frame = catalog.Get(Particle),
            OneShot = true,
            Duration = 0.8f,
            Rate = 10f,
            MaxParticles = 12,
            LifetimeMin = 0.8f,
            LifetimeMax = 1.2f,
            SpeedMin = 8f,
            SpeedMax = 18f,
            Direction = 90f,
            Spread = 60f,
            SpawnArea = new Vector2(18f, 8f),
            StartColor = new Rgba(0.3f, 0.25f, 0.35f, 0.6f),
            EndColor = new Rgba(0.2f, 0.15f, 0.25f, 0f),
            StartScale = 2f,
            EndScale = 4f,
        });
        return call;
    }

    /// <summary>
    /// A glob of venom, its drips trailing behind it; drops shed in flight hang in the air a moment where it passed.
    /// Whoever throws it puts it away.
    /// </summary>
    internal static Sprite PoisonBall(SpriteCatalog catalog)
    {
        var ball = new Sprite(catalog.Get("effects/poison_ball"), "witchPoisonProjectile") { Shown = false };
        ball.Add(new ParticleEmitter("witchPoisonProjectile.trail")
        {
            Frame = catalog.Get(Particle),
            Blend = BlendMode.Additive,
            Looping = true,
            WorldSpace = true,
            Duration = 1f,
            Rate = 60f,
            MaxParticles = 60,
            LifetimeMin = 0.25f,
            LifetimeMax = 0.45f,
            SpeedMin = 2f,
            SpeedMax = 10f,
            Spread = 180f,
            SpawnArea = new Vector2(8f, 8f),
            Gravity = new Vector2(0f, -60f),
            StartColor = Venom,
            EndColor = VenomDark,
            StartScale = 1.2f,
            EndScale = 0.4f,
        });
        return ball;
    }
}
