using Hexmarch.Game.Town;

namespace Hexmarch.Game.Adventure.Road;

/// <summary>
/// The townsfolk faces a house's owner wears: the first nine are men, the last nine women, as the townsfolk's
/// own pictures are drawn.
/// </summary>
public sealed class CivilianFaces
{
    public const int Count = InnOffers.CivilianFaces;
    public const int FirstWoman = 9;

    public IReadOnlyList<string> CivilianIconSprites { get; } = [.. Enumerable.Range(0, Count).Select(InnOffers.CivilianFace)];
}
