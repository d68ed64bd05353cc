using Hexmarch.Engine.Core;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Tests.Map;

/// <summary>A random source that always draws the lowest value of a range, so every one-in-n chance comes true, or the highest, so none does.</summary>
sealed class Always(bool lowest) : IRandom
{
    public static readonly Always Lowest = new(true);
    public static readonly Always Highest = new(false);

    public int Range(int minInclusive, int maxExclusive) =>
        lowest || maxExclusive <= minInclusive ? minInclusive : maxExclusive - 1;

    public float Range(float minInclusive, float maxInclusive) => lowest ? minInclusive : maxInclusive;

    public float Value => lowest ? 0f : 1f;
}

/// <summary>The adventure as a house or shrine sees it.</summary>
sealed class Roadside : IRoadside
{
    public int selectedLevel { get; set; } = 3;
    public bool alreadyHaveATradeHouseDeal { get; set; }
    public bool alreadyHaveAProstituteDeal { get; set; }
    public int BlessingsGenerated { get; private set; }

    public void GenerateBlessingsForShrineOnGamepaly() => BlessingsGenerated++;
}

/// <summary>Records what a cell asked of the effect pool and the sounds.</summary>
sealed class Stage : ICellStage
{
    public readonly List<(CellEffect Effect, float Rise)> Effects = [];
    public readonly List<string> Speeches = [];
    public readonly List<CellSound> Sounds = [];

    public void ShowEffect(CellEffect effect, WalkableCell cell, float rise) => Effects.Add((effect, rise));

    public void ShowSpeech(WalkableCell cell, string text) => Speeches.Add(text);

    public void PlaySound(CellSound sound) => Sounds.Add(sound);
}

static class CellTerrainFixture
{
    /// <summary>A cell whose own draws are <paramref name="random"/>, reset for the zone with it.</summary>
    public static WalkableCell Cell(IRandom random, int zone = 0) => MapFixture.Cell(zone, random);

    /// <summary>The set and index that a piece of the cell shows.</summary>
    public static (string Set, int Index) Shows(WalkableCell cell, CellPiece piece) => MapFixture.Entry(cell.View.Piece(piece).Frame);
}
