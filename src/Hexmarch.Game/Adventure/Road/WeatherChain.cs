using Hexmarch.Engine.Core;

namespace Hexmarch.Game.Adventure.Road;

/// <summary>
/// The sky from one map to the next: rain comes and goes a step at a time, and in the desecrated ruins the first
/// rain brings a storm that stays until the company goes home. Only the forest, the ruins and Witchaven roll it;
/// the badlands stay dry and the haunted forest keeps its sky as it was.
/// </summary>
public static class WeatherChain
{
    public const int RuinsZone = 3;

    /// <summary>What one step gives: the new rain, or null when the sky stays dry and nothing is set; and whether the storm starts.</summary>
    public readonly record struct Step(int? Rain, bool StormStarts);

    /// <summary>Rain now, then: the odds of the change, the rain it turns to, and the rain it keeps otherwise (null: nothing is set).</summary>
    sealed record Row(int OneIn, int Changed, int? Kept);

    static readonly Row[] Rows =
    [
        new(6, 1, null),
        new(4, 2, 0),
        new(3, 3, 1),
        new(2, 2, 3),
    ];

    /// <summary>The dry sky clouds over more often in the ruins.</summary>
    public const int RuinsFirstRainOneIn = 3;

    public static Step Next(int rain, int zone, IRandom random)
    {
        if ((uint)rain >= (uint)Rows.Length) return new Step(null, false);
        var row = Rows[rain];
        var oneIn = rain == 0 && zone == RuinsZone ? RuinsFirstRainOneIn : row.OneIn;
        if (!random.OneIn(oneIn)) return new Step(row.Kept, false);
        var storm = zone == RuinsZone && rain switch
        {
            0 => true,
            1 => random.OneIn(2),
            _ => false,
        };
        return new Step(row.Changed, storm);
    }
}
