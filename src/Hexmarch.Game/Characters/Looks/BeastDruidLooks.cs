using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Rendering;
using static Hexmarch.Game.Characters.CharacterEffectLooks;

namespace Hexmarch.Game.Characters;

/// <summary>How the beasts' and the druid's own effects on a figure look.</summary>
static class BeastDruidLooks
{
    internal static readonly Rgba FuryAmber = new(1f, 0.55f, 0.18f, 0.9f);
    internal static readonly Rgba FuryDust = new(0.62f, 0.48f, 0.34f, 0.85f);

    /// <summary>
    /// The werebear gathering its weight for the maul: amber breath drawn in toward its chest for the two seconds
    /// of the wind-up, over dust stamped up round its feet; it plays once.
    /// </summary>
    internal static ParticleEmitter WerebearFury(SpriteCatalog catalog)
    {
        var fury = new ParticleEmitter("werebearSpecialAttackEffect")
        {
            Frame = catalog.Get(Particle),
            Blend = BlendMode.Additive,
            OneShot = true,
            Duration = 1.8f,
            Rate = 36f,
            MaxParticles = 80,
            LifetimeMin = 0.5f,
            LifetimeMax = 0.9f,
            SpeedMin = 20f,
            SpeedMax = 55f,
            Direction = 90f,
            Spread = 160f,
            Gravity = new Vector2(0f, 30f),
            SpawnArea = new Vector2(60f, 70f),
            StartColor = FuryAmber.WithAlpha(0.2f),
            EndColor = FuryAmber,
            StartScale = 4.5f,
            EndScale = 1.2f,
            Position = new Vector2(0f, 80f),
        };
        var dust = new ParticleEmitter("stamp")
        {
            Frame = catalog.Get(Particle),
            OneShot = true,
            Duration = 1.6f,
            Rate = 24f,
            MaxParticles = 40,
            LifetimeMin = 0.4f,
            LifetimeMax = 0.8f,
            SpeedMin = 10f,
            SpeedMax = 35f,
            Direction = 90f,
            Spread = 50f,
            SpawnArea = new Vector2(70f, 6f),
            StartColor = FuryDust,
            EndColor = FuryDust.WithAlpha(0f),
            StartScale = 3.2f,
            EndScale = 1.5f,
            Position = new Vector2(0f, -70f),
        };
        fury.Add(dust);
        return fury;
    }
}
