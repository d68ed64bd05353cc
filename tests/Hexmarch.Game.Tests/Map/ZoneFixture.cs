using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Tests.Map;

/// <summary>A random source whose draws can be handed to another source once the map is built.</summary>
sealed class SwitchedRandom(IRandom inner) : IRandom
{
    public IRandom Inner { get; set; } = inner;

    public int Range(int minInclusive, int maxExclusive) => Inner.Range(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive) => Inner.Range(minInclusive, maxInclusive);

    public float Value => Inner.Value;
}

/// <summary>Answers every integer draw through a rule of its own: the lowest, or whatever keeps a walk going.</summary>
sealed class RuleRandom(Func<int, int, int> rule) : IRandom
{
    public int Draws { get; private set; }

    public int Range(int minInclusive, int maxExclusive)
    {
        Draws++;
        return maxExclusive <= minInclusive ? minInclusive : rule(minInclusive, maxExclusive);
    }

    public float Range(float minInclusive, float maxInclusive) => minInclusive;

    public float Value => 0f;
}

/// <summary>The adventure around a recipe: a route of five steps and a record of what the recipe asked of it.</summary>
sealed class TravelScript : ITravelStep
{
    public int currentTravel;
    public int numberOfTravels = 5;
    public bool alwaysLastPathJob;
    public int shrine = -1, tavern = -1, trader = -1;
    public readonly List<string> calls = [];

    public int selectedLevel { get; set; } = 3;
    public bool alreadyHaveATradeHouseDeal { get; set; }
    public bool alreadyHaveAProstituteDeal { get; set; }
    public void GenerateBlessingsForShrineOnGamepaly() => calls.Add("blessings");

    public int GetCurrentTravel() => currentTravel;
    public void SetCurrentTravel(int travel) => currentTravel = travel;
    public int GetTotalTravelsNumber() => numberOfTravels;
    public bool GetAlwaysLastPathJob() => alwaysLastPathJob;
    public int GetTravelNumberOfShrine() => shrine;
    public int GetTravelNumberOfTavern() => tavern;
    public int GetTravelNumberOfTrader() => trader;
    public void ClearTravelEncounter() => calls.Add("clear");
    public void GenerateWeather() => calls.Add("weather");
    public void SetJobQuest(int questNumber) => calls.Add($"job {questNumber}");
    public void GenerateCommonRoadedTerrainFoes(bool hasDedicatedTypeToSpawn, int dedicatedTypeOfEnemy, int areaOfAdventureSelected) =>
        calls.Add($"foes {areaOfAdventureSelected}");
    public void GenerateASingleBanditForTutorialPurpose() => calls.Add("bandit");
    public void GenerateRandomHeroAttackedByBandits() => calls.Add("hero attacked");
    public void GenerateTavernOnPathItems(int zone) => calls.Add($"tavern stock {zone}");
    public void GenerateTraderOnPathItems(int zone) => calls.Add($"trader stock {zone}");
}

static class ZoneFixture
{
    /// <summary>A built map whose later draws come from <paramref name="random"/>.</summary>
    public static (Generator Map, SwitchedRandom Random) Built(int seed)
    {
        var random = new SwitchedRandom(new SystemRandom(seed));
        return (MapFixture.Built(random), random);
    }

    public static (int Row, int Column) Offset(Generator map, HexPoint point) => map.Grid.map.ToOffset(point);

    public static IEnumerable<WalkableCell> Cells(Generator map)
    {
        var cells = map.Grid.Cells;
        for (var i = 0; i < cells.Count; i++) yield return cells[i];
    }

    /// <summary>What a dressing may change on a cell.</summary>
    public static (WalkableCell.TileType, int, bool, bool, bool, bool) State(WalkableCell c) =>
        (c.typeOfTile, c.terrainElevationValue, c.IsOcupied, c.isRoad, c.hasSpikedTrap, c.currentBoolValue);
}
