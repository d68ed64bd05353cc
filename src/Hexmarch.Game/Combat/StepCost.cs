using Hexmarch.Game.Map;

namespace Hexmarch.Game.Combat;

/// <summary>
/// The action points of one step between neighbouring cells, by the ground on either side. The rules are tried in
/// order and the first that holds gives the cost; a step that none of them names costs 1, or 2 onto ice or mud.
/// Lowered ground that is walkable, bare and dry counts as normal ground, so most of its own rules never come up.
/// </summary>
public static class StepCost
{
    public const int Cheapest = 1;

    sealed record Rule(Func<WalkableCell, bool> From, Func<WalkableCell, bool> To, int Cost);

    static bool Normal(WalkableCell cell) => cell.isNormalTerrain();

    static bool Forest(WalkableCell cell) => cell.IsForest();

    static bool Elevated(WalkableCell cell) => cell.isElevatedTerrain();

    static Func<WalkableCell, bool> At(int elevation) => cell => cell.terrainElevationValue == elevation;

    static readonly Func<WalkableCell, bool> Low = At(-1), High = At(1), Higher = At(2);

    static readonly Rule[] Rules =
    [
        new(Normal, Higher, 3),
        new(Higher, Normal, 3),
        new(Higher, c => Forest(c) && !Elevated(c), 3),
        // Only a high cell that is iced, muddy or not walkable: plain high ground from a forest falls through to 1.
        new(Forest, c => !Elevated(c) && Higher(c), 3),
        new(Normal, High, 2),
        new(High, Normal, 2),
        new(High, Higher, 2),
        new(Higher, High, 2),
        new(Normal, Forest, 2),
        new(Forest, Forest, 2),
        new(High, Forest, 2),
        new(Forest, High, 2),
        new(High, Low, 3),
        new(Higher, Low, 3),
        new(Normal, Low, 2),
        new(Low, Normal, 2),
        new(Low, c => High(c) || Higher(c), 3),
    ];

    public static int Between(WalkableCell from, WalkableCell to)
    {
        foreach (var rule in Rules)
            if (rule.From(from) && rule.To(to)) return rule.Cost;
        return to.isGacialGround() || to.isMuddy ? 2 : Cheapest;
    }
}
