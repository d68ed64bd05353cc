using Hexmarch.Engine.Core;

namespace Hexmarch.Game.Adventure.Road;

/// <summary>
/// How long a zone's road is and which of its travel points carry a shrine, a tavern or a trader. Stops sit in the
/// second half of the road and never on its last point, where the job waits; two or three may share one point.
/// </summary>
public static class RouteLayout
{
    /// <summary>No stop on this road.</summary>
    public const int NoStop = -1;

    /// <summary>Odds of a stop: 1 always, 0 never, n one road in n.</summary>
    public sealed record Zone(int MinTravels, int MaxTravelsExclusive, int ShrineOneIn, int TavernOneIn, int TraderOneIn);

    // The forest is the first road the company walks, and the shortest in its first days; Witchaven keeps no tavern
    // and no trader on its roads, and a shrine only on one road in three.
    public static readonly Zone[] Zones =
    [
        new(5, 7, 1, 2, 2),
        new(6, 8, 2, 2, 2),
        new(8, 11, 2, 2, 2),
        new(8, 11, 2, 2, 2),
        new(9, 11, 3, 0, 0),
    ];

    /// <summary>Through this day the forest's road is one point shorter.</summary>
    public const int ShortForestLastDay = 2;

    public readonly record struct Route(int NumberOfTravels, int Shrine, int Tavern, int Trader);

    /// <summary>Draws a road for the zone: its length, then shrine, tavern and trader in that order. A zone outside 0 to 4 has none.</summary>
    public static Route? Lay(int zone, int currentDay, IRandom random)
    {
        if ((uint)zone >= (uint)Zones.Length) return null;
        var z = Zones[zone];
        var (min, max) = zone == 0 && currentDay <= ShortForestLastDay ? (z.MinTravels - 1, z.MaxTravelsExclusive - 1) : (z.MinTravels, z.MaxTravelsExclusive);
        var n = random.Range(min, max);
        var shrine = Stop(z.ShrineOneIn, n, random);
        var tavern = Stop(z.TavernOneIn, n, random);
        var trader = Stop(z.TraderOneIn, n, random);
        return new Route(n, shrine, tavern, trader);
    }

    // A stop that is placed lands on a point of the road's second half before its last one.
    static int Stop(int oneIn, int n, IRandom random)
    {
        if (oneIn <= 0) return NoStop;
        if (oneIn > 1 && !random.OneIn(oneIn)) return NoStop;
        return random.Range(n / 2, n - 1);
    }
}
