using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Combat;

/// <summary>
/// How far a character can go and what it can aim at from where it stands: the cost of a step, the reach of a
/// move, the cells an ability may be aimed at, the line of fire, and the marks that show them. The marked cells are
/// the map's <see cref="BoardQueries.pointsOfPossibleMove"/>; every fill hides the old marks and empties it first.
/// Nothing here is random or saved.
/// </summary>
public sealed class Targeting(Generator generator)
{
    /// <summary>The move marks of a walk.</summary>
    public static readonly Rgba MoveMarkGrey = new(0.6431373f, 0.6431373f, 0.6431373f, 1f);

    /// <summary>The move marks of an aimed ability, unless its preview names its own colour.</summary>
    public readonly Rgba hexGroundTargetColor = new(0.86f, 0.58f, 0.24f, 1f);

    HexGrid<WalkableCell> Cells => generator.Grid.Cells;

    BoardQueries Queries => generator.Queries;

    List<HexPoint> Marked => Queries.pointsOfPossibleMove;

    // Step cost and line of fire.

    /// <summary>Action points of one step between neighbouring points: 1 to 3 by ground and height.</summary>
    public int GetCostFromCellToCell(HexPoint fromPoint, HexPoint toPoint) => StepCost.Between(Cells[fromPoint], Cells[toPoint]);

    /// <summary>The step cost of searches that ignore the ground: bat flight, aiming and the NPCs' looking about.</summary>
    public static int UnitStep(HexPoint fromPoint, HexPoint toPoint) => StepCost.Cheapest;

    /// <summary>
    /// What stands in the way of a shot: 0 a clear line; 1 when the only cover is the target's own forest,
    /// special tree or high ground; 2 or more blocked. Buildings and rocks block wherever they stand, the target's
    /// cell included. Cover changes no chance to hit.
    /// </summary>
    public int ReturnNumberOfBlockingStuff(WalkableCell fromCell, WalkableCell toCell)
    {
        var line = LineOfFire.CellsCrossed(fromCell.myPoint, toCell.myPoint);
        var count = 0;
        // The first cell is the shooter's own.
        for (var i = 1; i < line.Count; i++)
        {
            // A cell off the map has nothing on it to stop a shot.
            if (!Cells.TryGet(line[i], out var cell)) continue;
            if (IsSolid(cell)) count += 2;
            if (cell.IsSpecialTree() || cell.IsForest() || cell.terrainElevationValue == 2)
            {
                if (count == 0 && i == line.Count - 1) return 1;
                count += 2;
            }
        }
        return count;
    }

    /// <summary>0 and 1 both let a shot through.</summary>
    public bool HasLineOfFire(HexPoint fromPoint, HexPoint toPoint) => ReturnNumberOfBlockingStuff(Cells[fromPoint], Cells[toPoint]) <= 1;

    static bool IsSolid(WalkableCell cell) => cell.typeOfTile is WalkableCell.TileType.House or WalkableCell.TileType.Trader
        or WalkableCell.TileType.Tavern or WalkableCell.TileType.Shrine or WalkableCell.TileType.WitchHutt
        or WalkableCell.TileType.RockBlackGem or WalkableCell.TileType.RuinsFormation or WalkableCell.TileType.RockFormation;

    // The reach of a move.

    /// <summary>
    /// Every cell the character can walk to with the action points it has, its own cell first, marked grey. In bat
    /// form every step costs 1. The list is filled on a mounted scorpio too, but nothing is marked.
    /// </summary>
    public void SetPossibleMovePointsFrom(CharacterObject thisCharacter)
    {
        HidePossiblePointsOfMove();
        var status = thisCharacter.Status;
        Func<HexPoint, HexPoint, int> stepCost = status.isBatForm ? UnitStep : GetCostFromCellToCell;
        Cells.Reach.PointsInRange(thisCharacter.myPoint, thisCharacter.Stats.actionPoints, Queries.IsCellAccessible, stepCost, Marked);
        if (status.hasMountedScorpio) return;
        for (var i = 1; i < Marked.Count; i++) ShowMoveMark(Marked[i], MoveMarkGrey);
    }

    // The cells an ability may be aimed at.

    /// <summary>How one list of aim points is searched and filtered. Every search takes steps of 1.</summary>
    sealed record Aim(bool FreeCellsOnly = false, bool NeedsLine = false, bool NotAdjacent = false, bool MayKeepOwnCell = false);

    static readonly Aim Anywhere = new();
    static readonly Aim Shot = new(NeedsLine: true);
    static readonly Aim Target = new(NeedsLine: true, MayKeepOwnCell: true);
    static readonly Aim FreeCell = new(FreeCellsOnly: true, MayKeepOwnCell: true);
    static readonly Aim FreeCellInLine = new(FreeCellsOnly: true, NeedsLine: true, MayKeepOwnCell: true);
    static readonly Aim ScorpioShot = new(NeedsLine: true, NotAdjacent: true);

    public void SetPossibleAbilityPoints(CharacterObject thisCharacter, int range, Rgba color) =>
        ShowAim(thisCharacter, range, Anywhere, false, color);

    public void SetPossibleAbilityPointsArcherShoot(CharacterObject thisCharacter, int range) =>
        ShowAim(thisCharacter, range, Shot, false, hexGroundTargetColor);

    public void SetPossibleAbilityPointstTarget(CharacterObject thisCharacter, int range, bool includeMe) =>
        ShowAim(thisCharacter, range, Target, includeMe, hexGroundTargetColor);

    public void SetPossibleAbilityPointstTargetNotOccopied(CharacterObject thisCharacter, int range, bool includeMe) =>
        ShowAim(thisCharacter, range, FreeCell, includeMe, hexGroundTargetColor);

    public void SetPossibleAbilityPointstTargetNotOccopiedAndBlockable(CharacterObject thisCharacter, int range, bool includeMe) =>
        ShowAim(thisCharacter, range, FreeCellInLine, includeMe, hexGroundTargetColor);

    /// <summary>The scorpio shoots over its neighbours: the six cells next to the engineer are left out.</summary>
    public void SetPossibleAbilityPointsForShootScorpio(CharacterObject thisCharacter, int range) =>
        ShowAim(thisCharacter, range, ScorpioShot, false, hexGroundTargetColor);

    /// <summary>The cells in range and in line of fire, as a new list; nothing is marked and the marked cells are cleared.</summary>
    public List<HexPoint> ListPossiblePointsToShoot(CharacterObject thisCharacter, int range)
    {
        HidePossiblePointsOfMove();
        Marked.Clear();
        return AimPoints(thisCharacter, range, Shot, false);
    }

    void ShowAim(CharacterObject thisCharacter, int range, Aim aim, bool includeMe, Rgba color)
    {
        HidePossiblePointsOfMove();
        Marked.Clear();
        Marked.AddRange(AimPoints(thisCharacter, range, aim, includeMe));
        foreach (var point in Marked) ShowMoveMark(point, color);
    }

    List<HexPoint> AimPoints(CharacterObject thisCharacter, int range, Aim aim, bool includeMe)
    {
        var own = thisCharacter.myPoint;
        Func<HexPoint, bool> enters = aim.FreeCellsOnly ? Queries.IsCellAccessible : Queries.IsCellAccessibleButTargetable;
        var found = Cells.Reach.PointsInRange(own, range, enters, UnitStep);
        var points = new List<HexPoint>(found.Count);
        foreach (var point in found)
        {
            if (point == own && !(aim.MayKeepOwnCell && includeMe)) continue;
            if (aim.NotAdjacent && Distances.RealDistanceFromPoints(own, point) <= 1) continue;
            if (aim.NeedsLine && !HasLineOfFire(own, point)) continue;
            points.Add(point);
        }
        return points;
    }

    // Marks.

    void ShowMoveMark(HexPoint point, Rgba color)
    {
        var view = Cells[point].View;
        view.ShowMoveMark(true);
        view.Piece(CellPiece.MoveMark).Tint = color;
    }

    /// <summary>The enemies standing on marked cells get their target marks; allies, townsfolk and the fallen never do.</summary>
    public void SetPossibleMeleeTargetsFrom(HexPoint fromPoint) => MarkEnemiesOnMarkedCells();

    public void SetPossibleTargetsFrom(HexPoint fromPoint) => MarkEnemiesOnMarkedCells();

    public void SetPossibleBowTargetsFrom(HexPoint fromPoint) => MarkEnemiesOnMarkedCells();

    void MarkEnemiesOnMarkedCells()
    {
        HideAllBowTargets();
        foreach (var character in generator.Turns.charactersInBattle)
            if (character.isCharacterActive && character.typeOfCharacterControl == TypeOfCharacterObject.enemy && Marked.Contains(character.myPoint))
                character.Visuals.SetPossibleBowTarget();
    }

    public void HideAllBowTargets()
    {
        foreach (var character in generator.Turns.charactersInBattle) character.Parts.targetMark.Hide();
    }

    /// <summary>The area marks of an aimed area drop onto their cells.</summary>
    public void ShowPossibleTargetPoints()
    {
        foreach (var point in Queries.pointsOfPossibleTargets) Cells[point].Features.SetTargetHexAnimation();
    }

    /// <summary>The area marks go; the list stays until the next preview fills it.</summary>
    public void HidePossiblePointsOfTarget()
    {
        foreach (var point in Queries.pointsOfPossibleTargets) Cells[point].View.ShowTargetMark(false);
    }

    /// <summary>The move marks go, and the area marks with them; the list stays until the next fill.</summary>
    public void HidePossiblePointsOfMove()
    {
        foreach (var point in Marked) Cells[point].View.ShowMoveMark(false);
        HidePossiblePointsOfTarget();
    }
}
