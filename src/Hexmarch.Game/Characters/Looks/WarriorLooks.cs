using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Rendering;
using static Hexmarch.Game.Characters.CharacterEffectLooks;

namespace Hexmarch.Game.Characters.Looks;

/// <summary>
/// How the warrior's abilities look on the figure: the horn's rally, the blow gathered for the earthquake, and the
/// flare, sparks and embers of the rage. The one-shot ones put themselves away when they have played.
/// </summary>
static class WarriorLooks
{
    static readonly Rgba RallyGold = new(1f, 0.78f, 0.32f, 0.95f);
    static readonly Rgba QuakeEarth = new(0.86f, 0.66f, 0.42f, 1f);
    static readonly Rgba RageRed = new(1f, 0.28f, 0.12f, 0.95f);

    /// <summary>A wave that runs out along the ground from the base and fades as it widens; it plays once.</summary>
    static ParticleEmitter GroundWave(SpriteCatalog catalog, Rgba colour, float lifetime) => new LoneMote("wave", lifetime)
    {
        Frame = catalog.Get("figures/marks/ring"),
        Blend = BlendMode.Additive,
        OneShot = true,
        Position = new Vector2(0f, -55f),
        StartColor = colour,
        EndColor = colour.WithAlpha(0f),
        StartScale = 0.5f,
        EndScale = 2.2f,
    };

    /// <summary>The horn's call: gold motes thrown up and out round the warrior over a wave along the ground; it plays once.</summary>
    internal static ParticleEmitter Rally(SpriteCatalog catalog)
    {
        var call = new ParticleEmitter("warriorRallyEffect")
        {
            Frame = catalog.Get(Particle),
            Blend = BlendMode.Additive,
            OneShot = true,
            Burst = 40,
            MaxParticles = 56,
            Duration = 0.3f,
            Rate = 30f,
            LifetimeMin = 0.9f,
            LifetimeMax = 1.5f,
            SpeedMin = 30f,
            SpeedMax = 95f,
            Direction = 90f,
            Spread = 75f,
            Gravity = new Vector2(0f, -25f),
            SpawnArea = new Vector2(30f, 40f),
            StartColor = RallyGold,
            EndColor = RallyGold.WithAlpha(0f),
            StartScale = 2.6f,
            EndScale = 0.6f,
            Position = new Vector2(0f, 65f),
        };
        call.Add(GroundWave(catalog, RallyGold, 1f));
        return call;
    }

    /// <summary>Grit lifting off the ground round the warrior's feet as the blow is gathered; it plays once.</summary>
    internal static ParticleEmitter GatheringQuake(SpriteCatalog catalog)
    {
        var grit = new ParticleEmitter("warriorPrepareEarthquakeEffect")
        {
            Frame = catalog.Get(Particle),
            OneShot = true,
            Duration = 1.3f,
            Rate = 40f,
            MaxParticles = 64,
            LifetimeMin = 0.5f,
            LifetimeMax = 0.9f,
            SpeedMin = 12f,
            SpeedMax = 50f,
            Direction = 90f,
            Spread = 30f,
            SpawnArea = new Vector2(60f, 8f),
            StartColor = QuakeEarth,
            EndColor = QuakeEarth.WithAlpha(0f),
            StartScale = 3f,
            EndScale = 1.2f,
            Position = new Vector2(0f, 8f),
        };
        grit.Add(GroundWave(catalog, QuakeEarth, 1.3f));
        return grit;
    }

    /// <summary>A red flare bursting round the figure as the rage takes it; it plays once.</summary>
    internal static ParticleEmitter RageFlare(SpriteCatalog catalog) => new("warriorEnragedEffect")
    {
        Frame = catalog.Get(Particle),
        Blend = BlendMode.Additive,
        OneShot = true,
        Burst = 44,
        Duration = 1.4f,
        Rate = 30f,
        MaxParticles = 72,
        LifetimeMin = 0.4f,
        LifetimeMax = 0.8f,
        SpeedMin = 15f,
        SpeedMax = 45f,
        Direction = 90f,
        Spread = 180f,
        SpawnArea = new Vector2(34f, 50f),
        StartColor = RageRed,
        EndColor = RageRed.WithAlpha(0f),
        StartScale = 4f,
        EndScale = 1f,
        Position = new Vector2(0f, 65f),
    };

    /// <summary>Sparks flung off the figure as the rage settles in; it plays once.</summary>
    internal static ParticleEmitter RageSparks(SpriteCatalog catalog) => new("warriorEnragedAfterEffect")
    {
        Frame = catalog.Get(Particle),
        Blend = BlendMode.Additive,
        OneShot = true,
        Burst = 34,
        MaxParticles = 34,
        Duration = 0.05f,
        LifetimeMin = 0.35f,
        LifetimeMax = 0.6f,
        SpeedMin = 60f,
        SpeedMax = 120f,
        Direction = 90f,
        Spread = 180f,
        SpawnArea = new Vector2(20f, 30f),
        StartColor = new Rgba(1f, 0.6f, 0.25f, 1f),
        EndColor = RageRed.WithAlpha(0f),
        StartScale = 1.8f,
        EndScale = 0.3f,
        Position = new Vector2(0f, 65f),
    };

    /// <summary>Embers that rise off the warrior for as long as the rage lasts.</summary>
    internal static ParticleEmitter RageEmbers(SpriteCatalog catalog) => new("warriorEnragedPostEffect")
    {
        Frame = catalog.Get(Particle),
        Blend = BlendMode.Additive,
        Looping = true,
        Duration = 1f,
        Rate = 16f,
        MaxParticles = 40,
        LifetimeMin = 0.8f,
        LifetimeMax = 1.4f,
        SpeedMin = 12f,
        SpeedMax = 26f,
        Direction = 90f,
        Spread = 20f,
        SpawnArea = new Vector2(30f, 45f),
        StartColor = RageRed.WithAlpha(0.95f),
        EndColor = RageRed.WithAlpha(0f),
        StartScale = 2.2f,
        EndScale = 0.6f,
        Position = new Vector2(0f, 60f),
    };
}
