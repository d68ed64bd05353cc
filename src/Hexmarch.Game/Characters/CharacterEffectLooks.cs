using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Presentation;

namespace Hexmarch.Game.Characters;

/// <summary>
/// How the effects on a character look: glows, casting lights, status icons, and the particle bursts of hits
/// and items, each built once per character by <see cref="CharacterEffects"/>, which hangs them on the figure.
/// </summary>
static class CharacterEffectLooks
{
    internal const string Particle = "figures/effects/particle";

    static readonly TextStyle PopNumber = new(22f, Rgba.White, Bold: true);

    internal static Sprite Glow(SpriteFrame frame, string name) => new(frame, name) { Blend = BlendMode.Additive, Shown = false };

    internal static Sprite HandGlow(SpriteCatalog catalog, string picture, string name) => Glow(catalog.Get("figures/effects/" + picture), name);

    /// <summary>A flare of motes round a hand as something is conjured into it; it plays once and puts itself away.</summary>
    internal static ParticleEmitter HandBurst(SpriteCatalog catalog, string name, Rgba colour) => new(name)
    {
        Frame = catalog.Get(Particle),
        Blend = BlendMode.Additive,
        OneShot = true,
        Shown = false,
        Burst = 14,
        MaxParticles = 16,
        Duration = 0.05f,
        LifetimeMin = 0.45f,
        LifetimeMax = 0.8f,
        SpeedMin = 10f,
        SpeedMax = 28f,
        Direction = 90f,
        Spread = 180f,
        SpawnArea = new Vector2(6f, 6f),
        StartColor = colour,
        EndColor = colour.WithAlpha(0f),
        StartScale = 0.5f,
        EndScale = 0.1f,
    };

    /// <summary>A soft light of a colour, for the glows that have no picture of their own.</summary>
    internal static Sprite Glow(SpriteCatalog catalog, string name, Rgba colour, float size) => Glow(catalog, name, colour, new Vector2(size));

    /// <summary>A soft light of a colour drawn out of round: a shell round a figure, a glow at its feet.</summary>
    internal static Sprite Glow(SpriteCatalog catalog, string name, Rgba colour, Vector2 size) =>
        new(catalog.Get(Particle), name) { Blend = BlendMode.Additive, Tint = colour, Scale = size, Shown = false };

    /// <summary>A soft light that is part of a larger look, shown with it, at a place in its space.</summary>
    internal static Sprite GlowWithin(SpriteCatalog catalog, string name, Rgba colour, Vector2 size, Vector2 position)
    {
        var glow = Glow(catalog, name, colour, size);
        glow.Position = position;
        glow.Shown = true;
        return glow;
    }

    /// <summary>A light round the caster, with motes rising through it (its first child).</summary>
    internal static Sprite CastingGlow(SpriteCatalog catalog, string name, Rgba colour)
    {
        var glow = Glow(catalog, name, colour, 7f);
        glow.Position = new Vector2(0f, 62f);
        glow.Add(new ParticleEmitter(name + ".motes")
        {
            Frame = catalog.Get(Particle),
            Blend = BlendMode.Additive,
            Looping = true,
            Duration = 1f,
            Rate = 14f,
            // The motes live in the glow's space, which is scaled up; these sizes are of that space.
            LifetimeMin = 0.6f,
            LifetimeMax = 1.1f,
            SpeedMin = 4f,
            SpeedMax = 8f,
            Direction = 90f,
            Spread = 25f,
            SpawnArea = new Vector2(4f, 2f),
            StartColor = colour,
            EndColor = colour.WithAlpha(0f),
            StartScale = 0.08f,
            EndScale = 0.03f,
        });
        return glow;
    }

    /// <summary>An icon with its number as child 0, which the callers write before the pop.</summary>
    internal static Sprite StatIcon(SpriteCatalog catalog, string picture, string name)
    {
        var icon = new Sprite(catalog.Get("figures/effects/" + picture), name);
        var number = icon.Add(new Label(PopNumber) { Name = name + ".number", Pivot = new Vector2(0f, 0.5f), Position = new Vector2(14f, 0f) });
        number.Add(new TextEdge());
        return icon;
    }

    /// <summary>Ice motes drifting about the figure (they loop while it is frozen) round the crust, its child 0.</summary>
    internal static ParticleEmitter Frozen(SpriteCatalog catalog)
    {
        var frost = new ParticleEmitter("FrozenEffect")
        {
            Frame = catalog.Get(Particle),
            Blend = BlendMode.Additive,
            Duration = 1f,
            Rate = 8f,
            MaxParticles = 24,
            LifetimeMin = 0.8f,
            LifetimeMax = 1.6f,
            SpeedMin = 4f,
            SpeedMax = 14f,
            Direction = 90f,
            Spread = 60f,
            SpawnArea = new Vector2(32f, 55f),
            StartColor = new Rgba(0.85f, 0.97f, 1f, 0.9f),
            EndColor = new Rgba(0.5f, 0.8f, 1f, 0f),
            StartScale = 0.9f,
            EndScale = 0.3f,
            Position = new Vector2(0f, 62f),
        };
        frost.Add(new Sprite(catalog.Get("figures/effects/frozen"), "FrozenEffect.crust"));
        return frost;
    }

    /// <summary>Green puffs that hang about the figure, with bright motes (child 0) rising out of them.</summary>
    internal static ParticleEmitter PoisonCloud(SpriteCatalog catalog)
    {
        var cloud = new ParticleEmitter("poisonEffect")
        {
            Frame = catalog.Get("figures/effects/poison_cloud"),
            Duration = 1.5f,
            Rate = 2.5f,
            MaxParticles = 8,
            LifetimeMin = 1.8f,
            LifetimeMax = 2.6f,
            SpeedMin = 3f,
            SpeedMax = 9f,
            Direction = 90f,
            Spread = 50f,
            SpawnArea = new Vector2(22f, 30f),
            StartColor = new Rgba(1f, 1f, 1f, 0.75f),
            EndColor = new Rgba(1f, 1f, 1f, 0f),
            StartScale = 0.5f,
            EndScale = 1.1f,
            Spin = 15f,
            Position = new Vector2(0f, 55f),
        };
        cloud.Add(Sparks(catalog, new Rgba(0.7f, 1f, 0.35f)));
        return cloud;
    }

    internal static ParticleEmitter Sparks(SpriteCatalog catalog, Rgba colour) => new("sparks")
    {
        Frame = catalog.Get(Particle),
        Blend = BlendMode.Additive,
        Duration = 1f,
        Rate = 6f,
        MaxParticles = 16,
        LifetimeMin = 0.6f,
        LifetimeMax = 1.2f,
        SpeedMin = 10f,
        SpeedMax = 30f,
        Direction = 90f,
        Spread = 35f,
        SpawnArea = new Vector2(18f, 20f),
        StartColor = colour,
        EndColor = colour.WithAlpha(0f),
        StartScale = 0.8f,
        EndScale = 0.2f,
    };

    /// <summary>A column of golden light rising from the base; it plays once and puts itself away.</summary>
    internal static ParticleEmitter LevelUp(SpriteCatalog catalog)
    {
        var column = new LoneMote("LevelUpEffect", 1.6f)
        {
            Frame = catalog.Get("figures/effects/level_up"),
            Blend = BlendMode.Additive,
            OneShot = true,
            StartColor = Rgba.White,
            EndColor = Rgba.White.WithAlpha(0f),
            StartScale = 0.9f,
            EndScale = 1.15f,
            Position = new Vector2(0f, 70f),
        };
        var motes = Sparks(catalog, new Rgba(1f, 0.9f, 0.55f));
        motes.Burst = 10;
        motes.Duration = 0.8f;
        column.Add(motes);
        return column;
    }

    /// <summary>A picture that floats up from the figure and fades: the bandage wound on, the orb taken in.</summary>
    internal static ParticleEmitter Rising(SpriteCatalog catalog, string picture, string name, ParticleEmitter? sparks = null)
    {
        var rising = new LoneMote(name, 1.2f)
        {
            Frame = catalog.Get("figures/effects/" + picture),
            OneShot = true,
            SpeedMin = 30f,
            SpeedMax = 30f,
            Direction = 90f,
            Spread = 0f,
            StartColor = Rgba.White,
            EndColor = Rgba.White.WithAlpha(0f),
            StartScale = 1.2f,
            EndScale = 1f,
            Position = new Vector2(0f, 70f),
        };
        if (sparks is not null)
        {
            sparks.Duration = 0.6f;
            rising.Add(sparks);
        }
        return rising;
    }

    /// <summary>Crumbs falling from the mouth.</summary>
    internal static ParticleEmitter Crumbs(SpriteCatalog catalog) => new("eatEffect")
    {
        Frame = catalog.Get("figures/effects/eat"),
        OneShot = true,
        Burst = 3,
        Rate = 4f,
        MaxParticles = 6,
        Duration = 0.6f,
        LifetimeMin = 0.5f,
        LifetimeMax = 0.8f,
        SpeedMin = 15f,
        SpeedMax = 35f,
        Direction = 20f,
        Spread = 40f,
        Gravity = new Vector2(0f, -120f),
        StartColor = Rgba.White,
        EndColor = Rgba.White.WithAlpha(0f),
        StartScale = 0.8f,
        EndScale = 0.5f,
        Position = new Vector2(18f, 98f),
    };

    /// <summary>Drops sprayed up as the drink goes down, with a glint (child 0) among them.</summary>
    internal static ParticleEmitter Drink(SpriteCatalog catalog)
    {
        var drops = new ParticleEmitter("healthEffectDrink")
        {
            Frame = catalog.Get("figures/effects/drink"),
            OneShot = true,
            Burst = 8,
            MaxParticles = 8,
            Duration = 0.05f,
            LifetimeMin = 0.6f,
            LifetimeMax = 1f,
            SpeedMin = 40f,
            SpeedMax = 80f,
            Direction = 90f,
            Spread = 45f,
            Gravity = new Vector2(0f, -160f),
            StartColor = new Rgba(1f, 0.55f, 0.5f),
            EndColor = new Rgba(1f, 0.55f, 0.5f, 0f),
            StartScale = 1f,
            EndScale = 0.6f,
            Position = new Vector2(14f, 95f),
        };
        var glint = Sparks(catalog, new Rgba(1f, 0.95f, 0.85f));
        glint.Duration = 0.4f;
        drops.Add(glint);
        return drops;
    }
}
