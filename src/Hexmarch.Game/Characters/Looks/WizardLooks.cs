using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using static Hexmarch.Game.Characters.CharacterEffectLooks;

namespace Hexmarch.Game.Characters.Looks;

/// <summary>
/// How the fire and the ice wizards' own effects look: the light gathered in the hands before a spell, the ice shard
/// in flight, and the fire aura and the glacial shield on whoever they protect.
/// </summary>
static class WizardLooks
{
    internal static readonly Rgba FireCore = new(1f, 0.86f, 0.45f, 1f);
    internal static readonly Rgba FireEdge = new(1f, 0.38f, 0.08f, 0.9f);
    internal static readonly Rgba FrostCore = new(0.9f, 0.98f, 1f, 1f);
    internal static readonly Rgba FrostEdge = new(0.45f, 0.78f, 1f, 0.9f);

    /// <summary>
    /// Light gathered in the hands before a spell: motes about the hand round a swelling core
    /// (child 0). It plays once and puts itself away with its core, however long the spell then takes.
    /// </summary>
    internal static ParticleEmitter Gathering(SpriteCatalog catalog, string name, Rgba core, Rgba edge)
    {
        var motes = new ParticleEmitter(name)
        {
            Frame = catalog.Get(Particle),
            Blend = BlendMode.Additive,
            OneShot = true,
            Shown = false,
            Duration = 0.9f,
            Rate = 36f,
            MaxParticles = 48,
            LifetimeMin = 0.35f,
            LifetimeMax = 0.55f,
            // They flicker about the hand and fade into the core as it grows.
            SpeedMin = 6f,
            SpeedMax = 20f,
            Direction = 90f,
            Spread = 180f,
            SpawnArea = new Vector2(26f, 26f),
            StartColor = edge.WithAlpha(0f),
            EndColor = core,
            StartScale = 1.4f,
            EndScale = 0.4f,
        };
        motes.Add(new LoneMote(name + ".core", 1.2f)
        {
            Frame = catalog.Get(Particle),
            Blend = BlendMode.Additive,
            SpeedMin = 0f,
            SpeedMax = 0f,
            StartColor = core,
            EndColor = edge.WithAlpha(0f),
            StartScale = 1.5f,
            EndScale = 4.5f,
        });
        return motes;
    }

    /// <summary>The shard of ice the wizard throws, drawn along its flight, with frost shed behind it (child 0).</summary>
    internal static Sprite IceShard(SpriteCatalog catalog)
    {
        var shard = new Sprite(catalog.Get("effects/ice_shard"), "iceshardProjectile") { Shown = false, Scale = new Vector2(1.3f) };
        shard.Add(new ParticleEmitter("iceshardProjectile.frost")
        {
            Frame = catalog.Get(Particle),
            Blend = BlendMode.Additive,
            WorldSpace = true,
            Looping = true,
            Duration = 1f,
            Rate = 70f,
            MaxParticles = 60,
            LifetimeMin = 0.25f,
            LifetimeMax = 0.45f,
            SpeedMin = 2f,
            SpeedMax = 10f,
            Spread = 180f,
            SpawnArea = new Vector2(5f, 3f),
            Position = new Vector2(-8f, 0f),
            StartColor = FrostCore.WithAlpha(0.8f),
            EndColor = FrostEdge.WithAlpha(0f),
            StartScale = 1.3f,
            EndScale = 0.3f,
        });
        return shard;
    }

    /// <summary>Flames licking up round the figure for as long as the aura lasts, over a warm glow at its feet (child 0).</summary>
    internal static ParticleEmitter FireAura(SpriteCatalog catalog)
    {
        var flames = new ParticleEmitter("fireAuraEffect")
        {
            Frame = catalog.Get("effects/flame"),
            Blend = BlendMode.Additive,
            Looping = true,
            Duration = 1f,
            Rate = 22f,
            MaxParticles = 36,
            LifetimeMin = 0.6f,
            LifetimeMax = 1f,
            SpeedMin = 35f,
            SpeedMax = 65f,
            Direction = 90f,
            Spread = 10f,
            SpawnArea = new Vector2(44f, 8f),
            StartColor = FireCore.WithAlpha(0.8f),
            EndColor = FireEdge.WithAlpha(0f),
            StartScale = 0.8f,
            EndScale = 0.25f,
            Position = new Vector2(0f, 10f),
        };
        flames.Add(GlowWithin(catalog, "fireAuraEffect.glow", FireEdge.WithAlpha(0.3f), new Vector2(8f, 10f), new Vector2(0f, 50f)));
        flames.Add(Sparks(catalog, FireCore));
        return flames;
    }

    /// <summary>A pale shell of frost round the figure for as long as the shield lasts, with flakes turning in it (child 0).</summary>
    internal static Sprite GlacialShield(SpriteCatalog catalog)
    {
        var shell = Glow(catalog, "glacialShieldEffect", FrostEdge.WithAlpha(0.35f), new Vector2(8f, 11f));
        shell.Position = new Vector2(0f, 62f);
        shell.Add(new ParticleEmitter("glacialShieldEffect.flakes")
        {
            Frame = catalog.Get("effects/shard"),
            Looping = true,
            Duration = 1f,
            Rate = 5f,
            MaxParticles = 12,
            LifetimeMin = 1.4f,
            LifetimeMax = 2f,
            // The flakes live in the shell's space, which is scaled up; these sizes are of that space.
            SpeedMin = 0.5f,
            SpeedMax = 1.5f,
            Spread = 180f,
            SpawnArea = new Vector2(4f, 4.5f),
            Spin = 90f,
            StartColor = FrostCore.WithAlpha(0.9f),
            EndColor = FrostEdge.WithAlpha(0f),
            StartScale = 0.12f,
            EndScale = 0.06f,
        });
        return shell;
    }
}
