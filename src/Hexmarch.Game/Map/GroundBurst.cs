using System.Numerics;
using Hexmarch.Engine.Core;

namespace Hexmarch.Game.Map;

/// <summary>
/// A burst that a cell throws up once from its ground, drawn upright over whoever stands on it; heights are above the
/// cell's ground and the order is above the cell's row.
/// </summary>
public sealed record GroundBurst(
    string Name, int OrderAboveRow, float Height, int Count, int MaxParticles, float LifetimeMin, float LifetimeMax,
    float SpeedMin, float SpeedMax, float Spread, float Gravity, Vector2 SpawnArea, Rgba Colour, float StartScale, float EndScale)
{
    /// <summary>The ground bursting under an earthquake: dust and grit thrown up, falling back hard.</summary>
    public static readonly GroundBurst Earthquake = new(
        "EarthquakeEffect", OrderAboveRow: 14, Height: 10f, Count: 36, MaxParticles: 40, LifetimeMin: 0.5f, LifetimeMax: 1.1f,
        SpeedMin: 40f, SpeedMax: 140f, Spread: 70f, Gravity: -220f, SpawnArea: new Vector2(50f, 12f),
        Colour: new Rgba(0.74f, 0.6f, 0.43f, 1f), StartScale: 3.6f, EndScale: 1.4f);

    /// <summary>A rigged chest's powder: a puff out of the open lid that hangs a moment at head height before it settles.</summary>
    public static readonly GroundBurst BlindPowder = new(
        "trappedChestWithBlindPowerEffect", OrderAboveRow: 30, Height: 40f, Count: 60, MaxParticles: 64, LifetimeMin: 1.0f, LifetimeMax: 1.8f,
        SpeedMin: 30f, SpeedMax: 160f, Spread: 160f, Gravity: -40f, SpawnArea: new Vector2(30f, 10f),
        Colour: new Rgba(0.86f, 0.82f, 0.62f, 0.9f), StartScale: 4.5f, EndScale: 7f);
}
