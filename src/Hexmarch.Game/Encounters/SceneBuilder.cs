using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using static Hexmarch.Game.Encounters.EncounterSpawns;

namespace Hexmarch.Game.Encounters;

/// <summary>
/// The words a job's scene is written in: sweep the last encounter away, find the site, clear the ground around it,
/// put objects and characters on fixed cells, fill cells by the placement loop, and dig in a post behind its
/// barricades. Each job and story scene is a short script of these.
/// </summary>
public sealed class SceneBuilder(Generator generator, EncounterSpawns spawns)
{
    public IRandom Random => generator.Random;

    public int Zone => generator.Manager!.selectedAdventureArea;

    public WalkableCell Cell(HexPoint point) => generator.Grid.Cells[point];

    /// <summary>Nobody of the last map stays, no ambush waits; with a fight kind, the loot after the battle is of that kind.</summary>
    public void Reset(int? fightKind = null)
    {
        generator.Encounters.ResetEncounter();
        if (fightKind is { } kind) generator.typeOfEnemiesThatSpawnedForBattle = kind;
    }

    public HexPoint Anchor(int k) => generator.Encounters.MiddleRowAnchor(k);

    public HexPoint PathAnchor(int from, int to) => generator.Encounters.PathAnchor(from, to);

    /// <summary>The point reached by the steps in turn, each a direction taken a number of times.</summary>
    public static HexPoint Go(HexPoint from, params (HexDirection Way, int Steps)[] legs)
    {
        foreach (var (way, steps) in legs)
            for (var i = 0; i < steps; i++) from = from.Neighbour(way);
        return from;
    }

    /// <summary>Every point within the radius, all cells passable: the area a clearing or a sweep covers.</summary>
    public List<HexPoint> Area(HexPoint centre, int radius) => spawns.Candidates(centre, radius, onRoad: true);

    /// <summary>
    /// The ground within the radius laid bare to the zone's plain ground; road cells keep all they hold when
    /// <paramref name="sparingRoads"/>. Returns the cleared area, road cells included.
    /// </summary>
    public List<HexPoint> Clear(HexPoint centre, int radius, bool sparingRoads = false)
    {
        var area = Area(centre, radius);
        foreach (var point in area)
            if (generator.Grid.Cells.TryGet(point, out var cell) && !(sparingRoads && cell.isRoad))
                cell.ResetCellForGroundAccordintToSelectedArea(Zone);
        return area;
    }

    /// <summary>The points reachable from the site in two steps through free cells, the site always among them.</summary>
    public List<HexPoint> AccessibleRange(HexPoint site) =>
        generator.Grid.Cells.Reach.PointsInRange(site, 2, generator.Queries.IsCellAccessible, Combat.Targeting.UnitStep);

    /// <summary>One character of the kind on a fixed cell, whatever the cell holds.</summary>
    public CharacterObject Put(SpawnKind kind, HexPoint point) => spawns.Spawn(kind, point);

    /// <summary>Up to the count of the kind on free candidates, the tries given.</summary>
    public void Loop(List<HexPoint> candidates, SpawnKind kind, int count, int tries = 200) =>
        spawns.Fill(candidates, new Wave(() => kind, count), tries);

    public void Loop(List<HexPoint> candidates, Func<SpawnKind> pick, int count, int tries = 200) =>
        spawns.Fill(candidates, new Wave(pick, count), tries);

    /// <summary>
    /// The placement loop for things that are not characters: up to the count of picks whose cell is free and holds
    /// nobody get the object, the tries given.
    /// </summary>
    public void LoopObjects(List<HexPoint> candidates, int count, int tries, Action<WalkableCell> place)
    {
        for (var i = 0; i < tries && count > 0 && candidates.Count > 0; i++)
        {
            var point = candidates[Random.Range(0, candidates.Count)];
            if (!generator.Queries.IsCellAccessible(point) || generator.Queries.HasCharacterIn(point)) continue;
            place(Cell(point));
            count--;
        }
    }

    /// <summary>Barricades of the level on the sides of a cell, in the order given.</summary>
    public void Barricade(HexPoint point, int level, params int[] sides)
    {
        foreach (var side in sides) Cell(point).Features.SetWarEngBarricade(side, level);
    }

    /// <summary>A post dug in behind barricades of the first level: it holds its cell and does not walk toward the party.</summary>
    public CharacterObject Post(SpawnKind kind, HexPoint point, params int[] sides)
    {
        var character = Put(kind, point);
        Barricade(point, 1, sides);
        character.isEntrenched = true;
        return character;
    }
}
