using Hexmarch.Engine.Core;

namespace Hexmarch.Game.Map;

/// <summary>The seven effects that abilities lay on the ground for a number of turns.</summary>
public enum GroundEffect
{
    Flames = 0,
    GlacialGround = 1,
    IceSpikes = 2,
    HolyLight = 3,
    EnlightenedArea = 4,
    RitualArea = 5,
    CircleOfDeath = 6,
}

/// <summary>A flag of the cell that an effect raises when it is laid and that outlasts it.</summary>
public enum GroundMark { None, Icy, LightCall }

/// <summary>
/// How one ground effect behaves: what it records when laid, what its removal clears, and how its look dies
/// away. Particles stop one emitter after another, <see cref="StopEvery"/> seconds apart, then the look lingers
/// for <see cref="Linger"/> seconds before it is hidden, so running particles finish.
/// </summary>
public sealed record GroundEffectRule(
    GroundEffect Effect,
    string Look,
    Rgba Glow,
    bool Expires = true,
    bool RecordsOwner = false,
    bool RecordsPower = false,
    GroundMark Mark = GroundMark.None,
    bool ScorchesWhenBurntOut = false,
    bool RemovalClearsMark = false,
    bool RemovalClearsOwner = false,
    bool RemovalClearsPower = false,
    int Emitters = 1,
    float StopEvery = 0f,
    float Linger = 0f,
    int Spikes = 0,
    bool EndsLightCallArea = false)
{
    public static readonly GroundEffectRule[] Rules =
    [
        new(GroundEffect.Flames, "map/effects/flames", new(1f, 0.55f, 0.15f),
            RecordsOwner: true, ScorchesWhenBurntOut: true, Emitters: 3, StopEvery: 1f, Linger: 1f),
        new(GroundEffect.GlacialGround, "map/effects/glacialGround", new(0.7f, 0.9f, 1f),
            RecordsOwner: true, Mark: GroundMark.Icy, RemovalClearsMark: true, Linger: 4f),
        new(GroundEffect.IceSpikes, "map/effects/iceSpikes", new(0.75f, 0.95f, 1f),
            RecordsOwner: true, Mark: GroundMark.Icy, RemovalClearsMark: true, RemovalClearsOwner: true,
            Emitters: 6, Linger: 4f, Spikes: 6),
        new(GroundEffect.HolyLight, "map/effects/holyLight", new(1f, 0.92f, 0.6f),
            RecordsPower: true, Mark: GroundMark.LightCall, RemovalClearsMark: true, Linger: 2.5f, EndsLightCallArea: true),
        new(GroundEffect.EnlightenedArea, "map/effects/enlightenedArea", new(0.95f, 0.95f, 0.75f),
            RecordsPower: true, RemovalClearsPower: true, Linger: 2.5f),
        new(GroundEffect.RitualArea, "map/effects/ritualArea", new(0.6f, 0.2f, 0.5f),
            RecordsPower: true, RemovalClearsPower: true, Emitters: 0, Linger: 0.25f),
        new(GroundEffect.CircleOfDeath, "map/effects/circleOfDeath", new(0.4f, 0.9f, 0.3f),
            Expires: false, RecordsOwner: true, RecordsPower: true, RemovalClearsOwner: true, RemovalClearsPower: true,
            Emitters: 0, Linger: 0.25f),
    ];

    public const int Count = 7;

    public static GroundEffectRule Of(GroundEffect effect) => Rules[(int)effect];

    /// <summary>The light cast around the paladin by the light call; it goes out with the holy light.</summary>
    public const string LightCallAreaLook = "map/effects/lightCallArea";

    /// <summary>The mote every effect's particles are drawn with, tinted by the effect's glow.</summary>
    public const string MoteLook = "map/effects/mote";

    /// <summary>Where the six ice spikes stand: x is drawn between the two bounds, y is fixed.</summary>
    public static readonly (float FromX, float ToX, float Y)[] SpikePlaces =
    [
        (-18.4f, 14.2f, -31.4f),
        (-35.1f, 33.5f, -22.9f),
        (-46.1f, 44.3f, -12.2f),
        (-46.1f, 44.3f, 6f),
        (-27.5f, 19.5f, 21.1f),
        (-12.8f, 12.2f, 30.1f),
    ];
}
