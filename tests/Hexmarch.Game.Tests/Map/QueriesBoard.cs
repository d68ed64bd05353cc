using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Tests.Characters;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Map;

/// <summary>
/// A built map, cleared to bare ground, with a hand-placed cast of real characters from the pool.
/// <see cref="Centre"/> is a playable cell in the middle; points are given as steps from it, so a board reads like its drawing.
/// </summary>
sealed class QueriesBoard : IDisposable
{
    readonly CharacterFixture game;

    public QueriesBoard(int seed = 3)
    {
        game = new CharacterFixture(seed: seed, difficulty: 0);
        foreach (var cell in Generator.Grid.Cells.Cells) cell.ResetCellForGroundAccordintToSelectedArea(0);
        Generator.Ambience.ClearAll();
        selectedLevel = 0;
    }

    public Generator Generator => game.Map;
    public BoardQueries Queries => Generator.Queries;
    public Distances Distances => Generator.Distances;
    public Surroundings Surroundings => Generator.Surroundings;

    public List<CharacterObject> Battle => Generator.Turns.charactersInBattle;

    public int gameDifficulty { get => game.Manager.gameDifficulty; set => game.Manager.gameDifficulty = value; }
    public int selectedLevel { get => game.Manager.selectedLevel; set => game.Manager.selectedLevel = value; }

    /// <summary>Cell 369: row 8, column 21, the middle of the playable area.</summary>
    public HexPoint Centre => Generator.Grid.Cells[369].myPoint;

    public HexPoint At(HexDirection side, int steps = 1)
    {
        var point = Centre;
        for (var i = 0; i < steps; i++) point = point.Neighbour(side);
        return point;
    }

    public WalkableCell Cell(HexPoint point) => Generator.Grid.Cells[point];

    /// <summary>Takes a character from the pool, of the kind and side, puts it in the battle and marks its cell taken.</summary>
    public CharacterObject Put(TypeOfCharacterObject side, HexPoint point, int kind = 0, bool inBattle = true)
    {
        var character = game.Put(side, point, kind);
        if (inBattle) Battle.Add(character);
        return character;
    }

    /// <summary>Takes every neighbour of a point, with an occupied cell and no character.</summary>
    public void FillAround(HexPoint point)
    {
        foreach (var next in Generator.Grid.Cells.Layout.NeighboursOf(point)) Cell(next).IsOcupied = true;
    }

    public void Dispose() => game.Dispose();
}
