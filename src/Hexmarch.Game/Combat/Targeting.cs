using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Combat;

/// <summary>The cells a character may move to or shoot at this turn, marked for the player.</summary>
public sealed class Targeting(Generator generator)
{
    readonly Generator generator = generator;

    // TODO: the move marks come with movement; until then no cell is marked.
    public void SetPossibleMovePointsFrom(CharacterObject character) { _ = generator; _ = character; }

    // TODO: ranges and the line of fire come with the combat rules; until then nothing is in range.
    public List<HexPoint> ListPossiblePointsToShoot(CharacterObject character, int range) { _ = character; _ = range; return []; }
}
