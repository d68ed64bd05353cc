using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Battle;

/// <summary>
/// Who an NPC can strike from where it stands. Every search but the neighbour and cell tests walks the map in
/// plain steps from the NPC's cell and keeps the active, visible characters of the sides it seeks; where several
/// are found one is drawn at random.
/// </summary>
public sealed class TargetSearch(Generator generator, IRandom random)
{
    readonly Generator generator = generator;
    readonly IRandom random = random;
    readonly List<HexPoint> reached = [];
    readonly List<CharacterObject> found = [];
    readonly Dictionary<HexPoint, CharacterObject> standing = [];

    /// <summary>How far a search looks, what it may look through, and what it asks of a candidate beyond its side.</summary>
    /// <param name="Enemies">Seeks the enemy side; otherwise heroes, allies and the temporarily controlled.</param>
    /// <param name="Range">Steps from the searcher's cell, read from its record.</param>
    /// <param name="ThroughEveryCell">Looks past the map's border too; otherwise only cells inside the map.</param>
    /// <param name="LineOfFire">The candidate's cell must not be blocked from the searcher's.</param>
    /// <param name="MinDistance">The fewest steps a candidate must stand away.</param>
    readonly record struct Search(bool Enemies, Func<CharacterObject, int> Range, bool ThroughEveryCell, bool LineOfFire, int MinDistance = 0);

    static int RangedReach(CharacterObject c) => c.Stats.Kind.GetRangedMaxRange();

    static int MagicReach(CharacterObject c) => c.Stats.Kind.GetMageAttackMaxRange();

    static readonly Search Ranged = new(false, RangedReach, false, true);
    static readonly Search Magic = new(false, MagicReach, false, true);
    static readonly Search OpenMagic = new(false, MagicReach, true, false);
    static readonly Search WholeMap = new(false, _ => 500, true, false);
    static readonly Search ScorpioTower = new(false, RangedReach, false, true, 2);
    static readonly Search EnemyRanged = new(true, RangedReach, false, true);
    static readonly Search EnemyMagic = new(true, MagicReach, false, true);
    static readonly Search EnemyScorpioTower = new(true, RangedReach, false, true, 2);

    static bool IsFriendlySide(CharacterObject c) => c.typeOfCharacterControl
        is TypeOfCharacterObject.player or TypeOfCharacterObject.allied or TypeOfCharacterObject.playerTempControl;

    static bool IsEnemySide(CharacterObject c) => c.typeOfCharacterControl == TypeOfCharacterObject.enemy;

    static bool IsVisible(CharacterObject c) => c.Status.turnsInvisible < 1;

    /// <summary>A ranged attack from one cell may reach the other: nothing blocks the way but, at most, the target's own cell.</summary>
    public bool IsPointValidTargetEnemyRanged(HexPoint fromPoint, HexPoint toPoint) =>
        generator.Targeting.ReturnNumberOfBlockingStuff(generator.Grid.Cells[fromPoint], generator.Grid.Cells[toPoint]) < 2;

    /// <summary>The first active hero, ally or temporarily controlled character of the pool on the point, seen or not.</summary>
    public bool HasPlayerAlliedTempPlayerCharacterIn(HexPoint thisPoint, out CharacterObject? playerCharacter) =>
        (playerCharacter = generator.Queries.FirstOn(thisPoint, IsFriendlySide)) is not null;

    /// <summary>The first active enemy of the pool on the point, seen or not.</summary>
    public bool HasEnemyCharacterIn(HexPoint thisPoint, out CharacterObject? playerCharacter) =>
        (playerCharacter = generator.Queries.FirstOn(thisPoint, IsEnemySide)) is not null;

    /// <summary>
    /// A visible hero, ally or temporarily controlled character on a cell next to the character, picked at random
    /// among them; on each neighbouring cell only the first active friendly character of the pool counts.
    /// </summary>
    public bool HasPlayerAlliedTempPlayerCharacterNext(CharacterObject thisCharacter, out CharacterObject? characterToAttack)
    {
        found.Clear();
        foreach (var point in generator.Grid.Cells.Layout.NeighboursOf(thisCharacter.myPoint))
        {
            // An enemy sharing the cell does not hide the hero who stands there with it.
            var standing = generator.Queries.FirstOn(point, IsFriendlySide);
            if (standing is not null && IsVisible(standing)) found.Add(standing);
        }
        return Pick(out characterToAttack);
    }

    /// <summary>The first visible enemy next to the character, in the order the neighbours are walked: an ally does not choose.</summary>
    public bool HasEnemyCharacterNext(CharacterObject thisCharacter, out CharacterObject? characterToAttack)
    {
        characterToAttack = null;
        foreach (var point in generator.Grid.Cells.Layout.NeighboursOf(thisCharacter.myPoint))
        {
            var standing = generator.Queries.FirstOn(point, IsEnemySide);
            if (standing is not null && IsVisible(standing))
            {
                characterToAttack = standing;
                return true;
            }
        }
        return false;
    }

    public bool HasPlayerAlliedOrTempPlayerCharacterInRange(CharacterObject thisCharacter, out CharacterObject? characterToAttack) =>
        Find(thisCharacter, Ranged, out characterToAttack);

    /// <summary>The same as the shooting search, but only a target more than <paramref name="minRange"/> steps away.</summary>
    public bool HasPlayerAlliedOrTempPlayerCharacterInRange(CharacterObject thisCharacter, int minRange, out CharacterObject? characterToAttack) =>
        Find(thisCharacter, Ranged with { MinDistance = minRange + 1 }, out characterToAttack);

    public bool HasPlayerAlliedOrTempPlayerCharacterInRangeForMagicAttack(CharacterObject thisCharacter, out CharacterObject? characterToAttack) =>
        Find(thisCharacter, Magic, out characterToAttack);

    /// <summary>A spell that needs no line: anyone within the spell's reach, past cover and the map's border.</summary>
    public bool HasPlayerAlliedOrTempPlayerCharacterInRangeForMagicAttackNoRestrictions(CharacterObject thisCharacter, out CharacterObject? characterToAttack) =>
        Find(thisCharacter, OpenMagic, out characterToAttack);

    public bool HasPlayerAlliedOrTempPlayerCharacterInRangeForMagicAttackNoRestrictionsUnlimitedRange(CharacterObject thisCharacter, out CharacterObject? characterToAttack) =>
        Find(thisCharacter, WholeMap, out characterToAttack);

    /// <summary>A tower's bolt cannot be aimed at the foot of the tower.</summary>
    public bool HasPlayerAlliedTempPlayerCharacterInsideRangeForScorpioTower(CharacterObject thisCharacter, out CharacterObject? characterToAttack) =>
        Find(thisCharacter, ScorpioTower, out characterToAttack);

    /// <summary>A target in line of fire within <paramref name="rangeValueA"/> steps and at least <paramref name="rangeValueB"/> away.</summary>
    public bool HasAnyPlayerAlliedTempPlayerCharacterBetweenRange(CharacterObject thisCharacter, int rangeValueA, int rangeValueB, out CharacterObject? characterToAttack) =>
        Find(thisCharacter, Ranged with { Range = _ => rangeValueA, MinDistance = rangeValueB }, out characterToAttack);

    public bool HasEnemyCharacterInRange(CharacterObject thisCharacter, out CharacterObject? characterToAttack) =>
        Find(thisCharacter, EnemyRanged, out characterToAttack);

    public bool HasEnemyCharacterInRangeForMagicAttack(CharacterObject thisCharacter, out CharacterObject? characterToAttack) =>
        Find(thisCharacter, EnemyMagic, out characterToAttack);

    public bool HasEnemyCharacterInsideRangeForScorpioTower(CharacterObject thisCharacter, out CharacterObject? characterToAttack) =>
        Find(thisCharacter, EnemyScorpioTower, out characterToAttack);

    bool Find(CharacterObject thisCharacter, Search search, out CharacterObject? characterToAttack)
    {
        // Who of the sides sought stands where: the first of the pool on a cell, as on the cell tests.
        standing.Clear();
        foreach (var character in generator.Pool.listOfCharacterGroups)
            if (character.isCharacterActive && (search.Enemies ? IsEnemySide(character) : IsFriendlySide(character)))
                standing.TryAdd(character.myPoint, character);

        found.Clear();
        if (standing.Count == 0) return Pick(out characterToAttack);

        var own = thisCharacter.myPoint;
        Func<HexPoint, bool> passes = search.ThroughEveryCell ? BoardQueries.GiveAlwaysTrue : generator.Queries.IsCellAccessibleButTargetable;
        generator.Grid.Cells.Reach.PointsInRange(own, search.Range(thisCharacter), passes, UnitStep, reached);
        foreach (var point in reached)
        {
            if (!standing.TryGetValue(point, out var candidate) || !IsVisible(candidate)) continue;
            if (search.MinDistance > 0 && Distances.RealDistanceFromPoints(own, point) < search.MinDistance) continue;
            if (search.LineOfFire && !IsPointValidTargetEnemyRanged(own, point)) continue;
            found.Add(candidate);
        }
        return Pick(out characterToAttack);
    }

    static int UnitStep(HexPoint from, HexPoint to) => 1;

    bool Pick(out CharacterObject? characterToAttack)
    {
        characterToAttack = found.Count > 0 ? found[random.Range(0, found.Count)] : null;
        return characterToAttack is not null;
    }

    /// <summary>
    /// Where a jumper lands by its target: the free neighbour of the target's cell nearest to the jumper, the later
    /// one on a tie, or the target's own cell when no free neighbour is at least as near as the target itself.
    /// </summary>
    public HexPoint GetEmptyToJumpNear(HexPoint characterPoint, HexPoint thisPoint)
    {
        var best = thisPoint;
        foreach (var point in generator.Grid.Cells.Reach.PointsInRange(thisPoint, 1, generator.Queries.IsCellAccessible, UnitStep))
            if (Distances.RealDistanceFromPoints(best, characterPoint) >= Distances.RealDistanceFromPoints(point, characterPoint))
                best = point;
        return best;
    }

    /// <summary>The nearest free high ground within the steps, by the cheapest way there; the character's own cell when there is none.</summary>
    public bool HasNearbyElevatedPoint(CharacterObject thisCharacter, int maxRange, out HexPoint bestPointToReturn)
    {
        var own = thisCharacter.myPoint;
        var cells = generator.Grid.Cells;
        var high = cells.Reach.PointsInRange(own, maxRange, generator.Queries.IsCellAccessible, UnitStep)
            .Where(point => cells[point].terrainElevationValue > 0).ToList();
        bestPointToReturn = high.Count > 0 ? generator.Distances.GetPointWithLessDistance(own, high) : own;
        return high.Count > 0;
    }
}
