using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Combat;

/// <summary>The cells a character may move to or shoot at this turn, marked for the player.</summary>
public sealed class Targeting(Generator generator)
{
    readonly Generator generator = generator;

    // TODO: being written in this step: marks the cells the character can reach with its action points.
    public void SetPossibleMovePointsFrom(CharacterObject character) { _ = generator; _ = character; }

    // TODO: being written in this step: the cells in range with a line of fire; none until ranges are built.
    public List<HexPoint> ListPossiblePointsToShoot(CharacterObject character, int range) { _ = character; _ = range; return []; }
}
