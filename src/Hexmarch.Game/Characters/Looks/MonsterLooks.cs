using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Rendering;
using static Hexmarch.Game.Characters.CharacterEffectLooks;

namespace Hexmarch.Game.Characters.Looks;

/// <summary>How the witch mother's own effects look on her figure.</summary>
static class MonsterLooks
{
    internal static readonly Rgba MotherBlood = new(0.95f, 0.12f, 0.18f, 1f);
    internal static readonly Rgba MotherEmber = new(1f, 0.55f, 0.35f, 0.9f);

    /// <summary>
    /// The staff's head gathers her power: blood-red motes swirl in and rise, round a dark flare that swells and
    /// fades. It plays once, about as long as she takes to ready a spell, and puts itself away.
    /// </summary>
    internal static ParticleEmitter StaffGathering(SpriteCatalog catalog)
    {
        var motes = new ParticleEmitter("WitchMotherStaffprepareEffect")
        {
            Frame = catalog.Get(Particle),
            Blend = BlendMode.Additive,
            OneShot = true,
            Shown = false,
            Duration = 0.55f,
            Rate = 60f,
            MaxParticles = 48,
            LifetimeMin = 0.35f,
            LifetimeMax = 0.6f,
            SpeedMin = 6f,
            SpeedMax = 22f,
            Direction = 90f,
            Spread = 180f,
            SpawnArea = new Vector2(34f, 34f),
            Gravity = new Vector2(0f, 40f),
            Spin = 90f,
            StartColor = MotherEmber,
            EndColor = MotherBlood.WithAlpha(0f),
            StartScale = 1.4f,
            EndScale = 0.35f,
        };
        motes.Add(new LoneMote("WitchMotherStaffprepareEffect.flare", 0.8f)
        {
            Frame = catalog.Get(Particle),
            Blend = BlendMode.Additive,
            OneShot = true,
            StartColor = MotherBlood.WithAlpha(0.9f),
            EndColor = MotherBlood.WithAlpha(0f),
            StartScale = 4f,
            EndScale = 10f,
        });
        return motes;
    }
}
