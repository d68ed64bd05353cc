using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using static Hexmarch.Game.Characters.CharacterEffectLooks;

namespace Hexmarch.Game.Characters.Looks;

/// <summary>
/// How the rogue's and the half-vampire's effects look: the puff of a vanishing, the mark's flare, the burst and
/// haze of the blinding powder, the vampire's drain, smoke, bats and blood glow. The one-shot ones put themselves
/// away when they have played.
/// </summary>
static class RogueVampireLooks
{
    static readonly Rgba Smoke = new(0.42f, 0.4f, 0.48f, 0.85f);
    static readonly Rgba MarkRed = new(1f, 0.3f, 0.22f, 1f);
    static readonly Rgba Powder = new(0.66f, 0.5f, 0.78f, 0.95f);
    static readonly Rgba BloodRed = new(0.78f, 0.05f, 0.1f, 0.95f);
    static readonly Rgba DarkSmoke = new(0.16f, 0.12f, 0.18f, 0.9f);

    /// <summary>A grey puff that swallows the rogue as it slips out of sight; it plays once.</summary>
    internal static ParticleEmitter VanishingPuff(SpriteCatalog catalog) => Puff(catalog, "rogueInvisibleEffect", Smoke, 36, 60f);

    /// <summary>A red flare over the head of a marked character; it plays once.</summary>
    internal static ParticleEmitter MarkFlare(SpriteCatalog catalog) => new("markedEffect")
    {
        Frame = catalog.Get(Particle),
        Blend = BlendMode.Additive,
        OneShot = true,
        Burst = 26,
        MaxParticles = 26,
        Duration = 0.05f,
        LifetimeMin = 0.6f,
        LifetimeMax = 1f,
        SpeedMin = 25f,
        SpeedMax = 70f,
        Direction = 90f,
        Spread = 180f,
        SpawnArea = new Vector2(8f, 8f),
        StartColor = MarkRed,
        EndColor = MarkRed.WithAlpha(0f),
        StartScale = 2.6f,
        EndScale = 0.5f,
        Position = new Vector2(0f, 185f),
    };

    /// <summary>The pouch bursting into a cloud of purple powder on the one it struck; it plays once.</summary>
    internal static ParticleEmitter PowderBurst(SpriteCatalog catalog)
    {
        var burst = Puff(catalog, "blindingBallExplosionEffect", Powder, 48, 90f);
        burst.Position = new Vector2(0f, 95f);
        burst.Add(new ParticleEmitter("glitter")
        {
            Frame = catalog.Get(Particle),
            Blend = BlendMode.Additive,
            OneShot = true,
            Burst = 20,
            MaxParticles = 20,
            Duration = 0.05f,
            LifetimeMin = 0.5f,
            LifetimeMax = 1f,
            SpeedMin = 40f,
            SpeedMax = 110f,
            Spread = 180f,
            Gravity = new Vector2(0f, -60f),
            StartColor = new Rgba(0.95f, 0.85f, 1f, 1f),
            EndColor = Powder.WithAlpha(0f),
            StartScale = 0.9f,
            EndScale = 0.2f,
        });
        return burst;
    }

    /// <summary>
    /// The powder's haze that hangs over a blinded character: a soft cloud over the head and chest with motes
    /// drifting down through it. Its colour and strength are set when it is put on.
    /// </summary>
    internal static Sprite BlindedHaze(SpriteCatalog catalog)
    {
        var haze = new Sprite(catalog.Get(Particle), "blindedEffectPost") { Scale = new Vector2(9f, 11f), Position = new Vector2(0f, 95f), Shown = false };
        haze.Add(new ParticleEmitter("blindedEffectPost.motes")
        {
            Frame = catalog.Get(Particle),
            Looping = true,
            Duration = 1f,
            Rate = 10f,
            MaxParticles = 24,
            // In the haze's space, which is scaled up.
            LifetimeMin = 0.9f,
            LifetimeMax = 1.5f,
            SpeedMin = 0.6f,
            SpeedMax = 1.4f,
            Direction = 270f,
            Spread = 30f,
            SpawnArea = new Vector2(4f, 2f),
            StartColor = Powder,
            EndColor = Powder.WithAlpha(0f),
            StartScale = 0.08f,
            EndScale = 0.03f,
        });
        return haze;
    }

    /// <summary>Where the drain's stream ends on the vampire: its chest.</summary>
    static readonly Vector2 DrainChest = new(0f, 60f);

    /// <summary>
    /// The drain: blood torn out of the victim and drawn across into the vampire's chest, for as long as it drinks;
    /// with nobody there, it rises round the vampire. <see cref="AimDrain"/> turns it toward the victim.
    /// </summary>
    internal static ParticleEmitter DrainStream(SpriteCatalog catalog)
    {
        var stream = new ParticleEmitter("VampDrainEffect")
        {
            Frame = catalog.Get(Particle),
            Blend = BlendMode.Additive,
            Looping = true,
            Duration = 1f,
            Rate = 60f,
            MaxParticles = 90,
            LifetimeMin = 0.5f,
            LifetimeMax = 0.65f,
            StartColor = BloodRed,
            EndColor = new Rgba(1f, 0.35f, 0.35f, 0.2f),
            StartScale = 2.2f,
            EndScale = 0.8f,
        };
        stream.Add(GlowWithin(catalog, "VampDrainEffect.glow", BloodRed.WithAlpha(0.45f), new Vector2(7f), Vector2.Zero));
        AimDrain(stream, null);
        return stream;
    }

    /// <summary>Sends the stream from the victim, <paramref name="victim"/> away from the vampire, to its chest.</summary>
    internal static void AimDrain(ParticleEmitter stream, Vector2? victim)
    {
        var glow = stream.Children.Count > 0 ? stream.Children[0] : null;
        if (victim is not { } offset)
        {
            stream.Position = new Vector2(0f, 30f);
            stream.Direction = 90f;
            stream.Spread = 35f;
            stream.SpawnArea = new Vector2(70f, 10f);
            stream.SpeedMin = 50f;
            stream.SpeedMax = 90f;
            if (glow is not null) glow.Position = DrainChest - stream.Position;
            return;
        }
        var from = offset + DrainChest;
        var path = DrainChest - from;
        // Fast enough to cross the gap in a mote's life.
        var speed = path.Length() / 0.55f;
        stream.Position = from;
        stream.Direction = MathF.Atan2(path.Y, path.X) * 180f / MathF.PI;
        stream.Spread = 8f;
        stream.SpawnArea = new Vector2(14f, 24f);
        stream.SpeedMin = speed * 0.9f;
        stream.SpeedMax = speed * 1.1f;
        if (glow is not null) glow.Position = path;
    }

    /// <summary>Black smoke that hides the change of the half-vampire's form; it plays once.</summary>
    internal static ParticleEmitter ChangeSmoke(SpriteCatalog catalog) => Puff(catalog, "vampSmokeEffect", DarkSmoke, 44, 70f);

    /// <summary>The swarm the half-vampire is while in bat form: bats wheeling round where it stands.</summary>
    internal static ParticleEmitter BatSwarm(SpriteCatalog catalog) => new("vampBatFormEffect")
    {
        Frame = catalog.Get("figures/effects/bat"),
        Looping = true,
        Duration = 1f,
        Rate = 20f,
        MaxParticles = 26,
        LifetimeMin = 0.9f,
        LifetimeMax = 1.3f,
        SpeedMin = 18f,
        SpeedMax = 45f,
        Direction = 90f,
        Spread = 180f,
        SpawnArea = new Vector2(50f, 45f),
        Gravity = new Vector2(0f, -10f),
        StartColor = Rgba.White,
        EndColor = Rgba.White.WithAlpha(0f),
        StartScale = 1.7f,
        EndScale = 1.2f,
        Spin = 40f,
        Position = new Vector2(0f, 75f),
    };

    /// <summary>Blood drawn up out of the ground round the half-vampire while it gathers its strength; it plays once.</summary>
    internal static ParticleEmitter BloodGathering(SpriteCatalog catalog) => new("vampStrengthOfBloodEffect")
    {
        Frame = catalog.Get(Particle),
        Blend = BlendMode.Additive,
        OneShot = true,
        Duration = 2f,
        Rate = 70f,
        MaxParticles = 150,
        LifetimeMin = 0.8f,
        LifetimeMax = 1.3f,
        SpeedMin = 60f,
        SpeedMax = 130f,
        Direction = 90f,
        Spread = 10f,
        SpawnArea = new Vector2(60f, 6f),
        StartColor = new Rgba(1f, 0.12f, 0.15f, 1f),
        EndColor = BloodRed.WithAlpha(0f),
        StartScale = 3f,
        EndScale = 0.8f,
        Position = new Vector2(0f, 5f),
    };

    /// <summary>A slow red pulse of blood round the half-vampire while the strength of blood lasts.</summary>
    internal static ParticleEmitter BloodGlow(SpriteCatalog catalog) => new("vampStrengthOfBloodPostEffect")
    {
        Frame = catalog.Get(Particle),
        Blend = BlendMode.Additive,
        Looping = true,
        Duration = 1f,
        Rate = 12f,
        MaxParticles = 30,
        LifetimeMin = 0.9f,
        LifetimeMax = 1.5f,
        SpeedMin = 8f,
        SpeedMax = 20f,
        Direction = 90f,
        Spread = 25f,
        SpawnArea = new Vector2(30f, 50f),
        StartColor = BloodRed.WithAlpha(0.8f),
        EndColor = BloodRed.WithAlpha(0f),
        StartScale = 2f,
        EndScale = 0.5f,
        Position = new Vector2(0f, 60f),
    };

    static ParticleEmitter Puff(SpriteCatalog catalog, string name, Rgba colour, int count, float height) => new(name)
    {
        Frame = catalog.Get(Particle),
        OneShot = true,
        Burst = count,
        MaxParticles = count,
        Duration = 0.05f,
        LifetimeMin = 0.5f,
        LifetimeMax = 0.9f,
        SpeedMin = 20f,
        SpeedMax = 60f,
        Direction = 90f,
        Spread = 180f,
        SpawnArea = new Vector2(30f, 40f),
        Gravity = new Vector2(0f, 20f),
        StartColor = colour,
        EndColor = colour.WithAlpha(0f),
        StartScale = 3.2f,
        EndScale = 5f,
        Position = new Vector2(0f, height),
    };
}
