using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Abilities;

/// <summary>The straight lines from a character toward an aimed cell, cut at the map's edge.</summary>
public sealed class AbilityLines(CharacterObject character)
{
    readonly CharacterObject character = character;

    /// <summary>The earthquake's line, as long as the earthquake's range.</summary>
    public List<HexPoint> GetPointsForEarthquakeAttack(HexPoint attackPoint) => [];

    public List<HexPoint> GetPointsForAttackInFront(HexPoint attackPoint, int getMaxRange) => [];
}
