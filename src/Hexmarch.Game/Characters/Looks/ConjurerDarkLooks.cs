using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;

namespace Hexmarch.Game.Characters.Looks;

/// <summary>The looks of the conjurer's and the dark mage's spells that are not pooled effects.</summary>
static class ConjurerDarkLooks
{
    public const string RitualFlareName = "ritualFlare";

    static readonly Rgba RitualViolet = new(0.75f, 0.3f, 0.8f, 1f);

    /// <summary>
    /// The ritual ground flaring as someone dies on it: a column of violet motes thrown up from the circle, drawn
    /// toward the sky as the mage takes in what the dead had left. It plays once and puts itself away.
    /// </summary>
    public static ParticleEmitter RitualFlare(SpriteCatalog catalog) => new(RitualFlareName)
    {
        Frame = catalog.Get(CharacterEffectLooks.Particle),
        Blend = BlendMode.Additive,
        OneShot = true,
        Shown = false,
        Upright = true,
        Burst = 48,
        MaxParticles = 56,
        Duration = 0.1f,
        LifetimeMin = 0.7f,
        LifetimeMax = 1.3f,
        SpeedMin = 60f,
        SpeedMax = 170f,
        Direction = 90f,
        Spread = 30f,
        Gravity = new Vector2(0f, 60f),
        SpawnArea = new Vector2(40f, 12f),
        StartColor = RitualViolet,
        EndColor = RitualViolet.WithAlpha(0f),
        StartScale = 1.6f,
        EndScale = 0.3f,
    };
}
