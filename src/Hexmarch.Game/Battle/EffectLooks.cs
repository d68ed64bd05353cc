using Hexmarch.Engine.Core;
using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;

namespace Hexmarch.Game.Battle;

/// <summary>
/// The pictures of the pooled effects: each a one-shot that plays when shown and hides itself when its last
/// particle is gone, which gives it back to the pool.
/// </summary>
static class EffectLooks
{
    const string Particle = "figures/effects/particle";

    /// <summary>A burst of a picture: sparks, shards, smoke.</summary>
    sealed record Burst(
        string Frame, int Count, float Life, float SpeedMin, float SpeedMax, Rgba Start, Rgba End,
        float StartScale = 1f, float EndScale = 1f, float Direction = 90f, float Spread = 180f, float GravityY = 0f,
        float Spin = 0f, bool Glow = true, float Area = 4f);

    static ParticleEmitter Emitter(SpriteCatalog catalog, Burst burst, string name) => new(name)
    {
        Frame = catalog.Get(burst.Frame),
        Blend = burst.Glow ? BlendMode.Additive : BlendMode.Normal,
        Burst = burst.Count,
        MaxParticles = burst.Count,
        Duration = 0.05f,
        LifetimeMin = burst.Life * 0.6f,
        LifetimeMax = burst.Life,
        SpeedMin = burst.SpeedMin,
        SpeedMax = burst.SpeedMax,
        Direction = burst.Direction,
        Spread = burst.Spread,
        Gravity = new(0f, burst.GravityY),
        StartColor = burst.Start,
        EndColor = burst.End,
        StartScale = burst.StartScale,
        EndScale = burst.EndScale,
        Spin = burst.Spin,
        SpawnArea = new(burst.Area, burst.Area),
    };

    /// <summary>
    /// The first burst is the effect's root and lives longest, so that its hiding at the end takes the
    /// others with it; the rest play beside it.
    /// </summary>
    static Node Layers(SpriteCatalog catalog, string name, params Burst[] bursts)
    {
        var root = Emitter(catalog, bursts[0], name);
        root.OneShot = true;
        for (var i = 1; i < bursts.Length; i++) root.Add(Emitter(catalog, bursts[i], name + "." + i));
        return root;
    }

    static readonly Rgba Flame = new(1f, 0.62f, 0.2f, 1f);
    static readonly Rgba Ember = new(0.7f, 0.12f, 0.02f, 0f);
    static readonly Rgba Soot = new(0.16f, 0.13f, 0.11f, 0.7f);
    static readonly Rgba SootGone = new(0.3f, 0.27f, 0.25f, 0f);
    static readonly Rgba Frost = new(0.78f, 0.95f, 1f, 1f);
    static readonly Rgba FrostGone = new(0.3f, 0.65f, 1f, 0f);
    static readonly Rgba Venom = new(0.5f, 0.85f, 0.25f, 0.9f);
    static readonly Rgba VenomGone = new(0.2f, 0.45f, 0.1f, 0f);

    public static Node FireballExplosion(SpriteCatalog catalog) => Layers(catalog, "fireballExplosion",
        new Burst(Particle, 10, 1.1f, 10f, 30f, Soot, SootGone, 3f, 6f, Glow: false, GravityY: 20f, Area: 10f),
        new Burst(Particle, 28, 0.55f, 60f, 160f, Flame, Ember, 2.2f, 0.6f),
        new Burst(Particle, 3, 0.25f, 0f, 0f, new(1f, 0.9f, 0.6f, 1f), new(1f, 0.5f, 0.1f, 0f), 6f, 10f));

    public static Node IceShardExplosion(SpriteCatalog catalog) => Layers(catalog, "iceShardExplosion",
        new Burst(Particle, 12, 0.9f, 10f, 25f, new(0.85f, 0.95f, 1f, 0.6f), FrostGone, 2.5f, 5f, Glow: false, Area: 8f),
        new Burst(Particle, 22, 0.5f, 80f, 180f, Frost, FrostGone, 1.4f, 0.4f, GravityY: -200f, Spin: 360f),
        new Burst(Particle, 2, 0.2f, 0f, 0f, Frost, FrostGone, 6f, 9f));

    public static Node ExplosiveRoundExplosion(SpriteCatalog catalog) => Layers(catalog, "explosiveRoundExplosion",
        new Burst(Particle, 14, 1.3f, 15f, 45f, Soot, SootGone, 3.5f, 7f, Glow: false, GravityY: 25f, Area: 12f),
        new Burst(Particle, 36, 0.45f, 90f, 220f, new(1f, 0.85f, 0.45f, 1f), Ember, 1.8f, 0.3f, GravityY: -150f),
        new Burst(Particle, 3, 0.2f, 0f, 0f, new(1f, 1f, 0.85f, 1f), new(1f, 0.6f, 0.2f, 0f), 8f, 12f));

    public static Node PoisonExplosion(SpriteCatalog catalog) => Layers(catalog, "poisonExplosionEffect",
        new Burst("figures/effects/poison_cloud", 6, 1.4f, 10f, 35f, Venom, VenomGone, 0.5f, 1.3f, Glow: false, GravityY: 10f, Area: 10f),
        new Burst(Particle, 18, 0.6f, 50f, 130f, new(0.75f, 1f, 0.4f, 1f), VenomGone, 1.2f, 0.3f, GravityY: -120f));

    /// <summary>A white-hot spark where an undead is struck, with a few chips flying off.</summary>
    public static Node BloodlessHit(SpriteCatalog catalog) => Layers(catalog, "hitWithoutBloodEffect",
        new Burst("figures/effects/bloodless_hit", 1, 0.35f, 0f, 0f, Rgba.White, Rgba.White.WithAlpha(0f), 0.6f, 1.4f, Spin: 90f, Area: 0f),
        new Burst(Particle, 8, 0.3f, 70f, 150f, new(1f, 0.95f, 0.75f, 1f), new(1f, 0.8f, 0.4f, 0f), 0.9f, 0.3f, GravityY: -200f));

    /// <summary>
    /// An effect whose look is still to be made: it plays nothing and frees itself at once, so that the pool
    /// and its callers already work.
    /// </summary>
    // TODO: the looks of the abilities', the weather's and the cells' effects, and the speech balloon's fade.
    public static Node Unmade(string name) => new ParticleEmitter(name) { OneShot = true, Duration = 0.5f };
}
