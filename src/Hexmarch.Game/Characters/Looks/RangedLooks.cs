using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using static Hexmarch.Game.Characters.CharacterEffectLooks;

namespace Hexmarch.Game.Characters;

/// <summary>
/// How the archer's abilities look on the figure: the light gathering on the bow before the concentrated shot, the
/// streak the unstoppable arrow leaves behind, and the sparks that climb from the bow as the rain is loosed.
/// </summary>
static class RangedLooks
{
    static readonly Rgba FocusGold = new(1f, 0.88f, 0.55f, 0.95f);
    static readonly Rgba StreakWhite = new(0.92f, 0.97f, 1f, 0.9f);
    static readonly Rgba StreakBlue = new(0.55f, 0.75f, 1f, 0f);
    static readonly Rgba VolleyWarm = new(1f, 0.95f, 0.8f, 0.9f);

    /// <summary>
    /// Motes drawn in about the archer while it takes aim, thickening toward the release, over a soft light at the
    /// bow (its child 0); both play through the aim and put themselves away.
    /// </summary>
    internal static ParticleEmitter FocusedAim(SpriteCatalog catalog)
    {
        var motes = new ParticleEmitter("archerPrepareUnstoppableShotEffect")
        {
            Frame = catalog.Get(Particle),
            Blend = BlendMode.Additive,
            OneShot = true,
            Duration = 1.4f,
            Rate = 26f,
            MaxParticles = 48,
            LifetimeMin = 0.45f,
            LifetimeMax = 0.8f,
            SpeedMin = 6f,
            SpeedMax = 16f,
            Direction = 90f,
            Spread = 180f,
            SpawnArea = new Vector2(34f, 46f),
            StartColor = FocusGold.WithAlpha(0f),
            EndColor = FocusGold,
            StartScale = 1.6f,
            EndScale = 0.35f,
            Position = new Vector2(6f, 80f),
        };
        motes.Add(new LoneMote("archerPrepareUnstoppableShotEffect.light", 1.5f)
        {
            Frame = catalog.Get(Particle),
            Blend = BlendMode.Additive,
            OneShot = true,
            StartColor = FocusGold.WithAlpha(0.2f),
            EndColor = FocusGold.WithAlpha(0.7f),
            StartScale = 3f,
            EndScale = 6f,
            Position = new Vector2(10f, 0f),
        });
        return motes;
    }

    /// <summary>A pale streak left in the air behind the arrow, for as long as the arrow shows it.</summary>
    internal static ParticleEmitter ArrowStreak(SpriteCatalog catalog) => new("bowArrowUnsotableEffect")
    {
        Frame = catalog.Get(Particle),
        Blend = BlendMode.Additive,
        Looping = true,
        // Left where the arrow was, so the streak stretches out behind it in flight.
        WorldSpace = true,
        Duration = 1f,
        Rate = 420f,
        MaxParticles = 240,
        LifetimeMin = 0.3f,
        LifetimeMax = 0.45f,
        SpeedMin = 0f,
        SpeedMax = 4f,
        Spread = 180f,
        SpawnArea = new Vector2(3f, 3f),
        StartColor = StreakWhite,
        EndColor = StreakBlue,
        StartScale = 1.3f,
        // From the nock, the arrow's own point, so the streak trails behind it and a miss's mark still finds the arrow.
        EndScale = 0.2f,
    };

    /// <summary>Sparks shooting straight up off the raised bow as the volley goes into the sky.</summary>
    internal static ParticleEmitter VolleyUp(SpriteCatalog catalog) => new("archerPiercingRainPrepareEffect")
    {
        Frame = catalog.Get(Particle),
        Blend = BlendMode.Additive,
        OneShot = true,
        Burst = 6,
        Duration = 0.7f,
        Rate = 30f,
        MaxParticles = 40,
        LifetimeMin = 0.45f,
        LifetimeMax = 0.75f,
        SpeedMin = 180f,
        SpeedMax = 300f,
        Direction = 92f,
        Spread = 10f,
        SpawnArea = new Vector2(8f, 4f),
        StartColor = VolleyWarm,
        EndColor = VolleyWarm.WithAlpha(0f),
        StartScale = 1.1f,
        EndScale = 0.4f,
        Position = new Vector2(8f, 130f),
    };
}
