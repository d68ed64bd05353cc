using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Rendering;

namespace Hexmarch.Game.Characters;

/// <summary>How the holy abilities look on a figure: the healer's magic shield, a shell of light round whoever wears it.</summary>
static class HolyLooks
{
    internal const string MagicShieldPicture = "figures/effects/magic_shield";

    static readonly Rgba ShieldGold = new(1f, 0.9f, 0.6f, 0.9f);

    /// <summary>
    /// Dresses the figure's magic shield: a faceted shell of gold light over the whole figure, with sparks that drift
    /// up its skin for as long as it holds.
    /// </summary>
    internal static void DressMagicShield(SpriteCatalog catalog, Sprite shield)
    {
        shield.Frame = catalog.Get(MagicShieldPicture);
        shield.Blend = BlendMode.Additive;
        // Round the torso, which sits a little above the figure's root.
        shield.Position = new Vector2(0f, 18f);
        shield.Alpha = 0.85f;
        shield.Add(new ParticleEmitter("magicShield.sparks")
        {
            Frame = catalog.Get(CharacterEffectLooks.Particle),
            Blend = BlendMode.Additive,
            Looping = true,
            Duration = 1f,
            Rate = 9f,
            LifetimeMin = 0.8f,
            LifetimeMax = 1.4f,
            SpeedMin = 12f,
            SpeedMax = 24f,
            Direction = 90f,
            Spread = 20f,
            SpawnArea = new Vector2(100f, 120f),
            StartColor = ShieldGold,
            EndColor = ShieldGold.WithAlpha(0f),
            StartScale = 0.35f,
            EndScale = 0.1f,
        });
    }
}
