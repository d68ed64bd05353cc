using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Map;

/// <summary>A character standing on the board, as the queries see it.</summary>
sealed class Walker : IMapCharacter
{
    public HexPoint myPoint { get; set; }
    public bool isCharacterActive { get; set; } = true;
    public TypeOfCharacterObject typeOfCharacterControl { get; set; }
    public CharStats charStats { get; set; } = new(CharClass.Warrior, 0, new SystemRandom(1));
    public int turnsInvisible { get; set; }
    public bool IsActiveInScene { get; set; } = true;
}

/// <summary>
/// A built map with a hand-placed cast. <see cref="Centre"/> is a playable cell in the middle; points are given
/// as steps from it, so a board reads like its drawing.
/// </summary>
sealed class QueriesBoard : IBoardSituation
{
    public QueriesBoard(IRandom? random = null)
    {
        Generator = new Generator(new Engine.Scenes.Node("map"), MapFixture.NamedSets(), random ?? new SystemRandom(3), this);
        Generator.Grid.BuildGrid(showGrids: false);
    }

    public Generator Generator { get; }
    public BoardQueries Queries => Generator.Queries;
    public Distances Distances => Generator.Distances;
    public Surroundings Surroundings => Generator.Surroundings;

    public List<IMapCharacter> Pool { get; } = [];
    public List<IMapCharacter> Battle { get; } = [];
    public IReadOnlyList<IMapCharacter> listOfCharacterGroups => Pool;
    public IReadOnlyList<IMapCharacter> charactersInBattle => Battle;
    public int gameDifficulty { get; set; }
    public int selectedLevel { get; set; }

    /// <summary>Cell 369: row 8, column 21, the middle of the playable area.</summary>
    public HexPoint Centre => Generator.Grid.Cells[369].myPoint;

    public HexPoint At(HexDirection side, int steps = 1)
    {
        var point = Centre;
        for (var i = 0; i < steps; i++) point = point.Neighbour(side);
        return point;
    }

    public WalkableCell Cell(HexPoint point) => Generator.Grid.Cells[point];

    /// <summary>Puts a character in the pool (and in the battle) and marks its cell taken.</summary>
    public Walker Put(TypeOfCharacterObject side, HexPoint point, int kind = 0, bool inBattle = true)
    {
        var walker = new Walker { typeOfCharacterControl = side, myPoint = point };
        walker.charStats.currentClass = kind;
        Pool.Add(walker);
        if (inBattle) Battle.Add(walker);
        Cell(point).IsOcupied = true;
        return walker;
    }

    /// <summary>Takes every neighbour of a point, with an occupied cell and no character.</summary>
    public void FillAround(HexPoint point)
    {
        foreach (var next in Generator.Grid.Cells.Layout.NeighboursOf(point)) Cell(next).IsOcupied = true;
    }
}
