using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Battle;

/// <summary>
/// Where the company stands outside battle: the start cells of its quest slots, the arrangement the player saved
/// around the map's middle row, and the orders that move the whole party (into formation, one cell forward) or
/// pass the selection on to the next hero.
/// </summary>
public sealed class Formation(Generator generator)
{
    /// <summary>Start cells by quest slot: the leader in the middle row, one above, one below, two behind.</summary>
    public static readonly int[] StartCells = [354, 310, 397, 353, 352];

    /// <summary>Every hero of the first steps of a new game starts on the leader's cell.</summary>
    public const int IntroStartCell = 354;

    /// <summary>How far around its centre a formation reaches.</summary>
    public const int FormationRange = 4;

    /// <summary>The centre search looks this many rows up and down for the middle row.</summary>
    public const int CentreSearchRows = 5;

    /// <summary>An instant load that left heroes off the map moves the party at most this far east.</summary>
    public const int MostCellsForward = 3;

    public const float SecondTrySeconds = 0.5f;

    /// <summary>The formation's colour on the cells while the save button is hovered.</summary>
    public static readonly Rgba PreviewColour = new(0.5f, 0.8f, 0.1f, 1f);

    public const string TalkFormationKey = "talkFormation";

    readonly Generator generator = generator;
    List<HexPoint>? centreLine;

    /// <summary>The formation area as saved, its centre first.</summary>
    public readonly List<HexPoint> pointsOfFormation = [];

    /// <summary>The area shown while the save button is hovered.</summary>
    public readonly List<HexPoint> tempPointsOfFormation = [];

    GameManager Manager => generator.Manager ?? throw new InvalidOperationException("The map has no controller yet");
    HexGrid<WalkableCell> Cells => generator.Grid.Cells;
    List<CharacterObject> Characters => generator.Pool.listOfCharacterGroups;

    // Placing the party.

    public void SetPlayerCharsAvailableForTheQuest()
    {
        CharacterObject? first = null;
        foreach (var record in Manager.gameInfo.playerCharacters)
        {
            if (record.indexInTheReadyQuest is < 0 or >= 5) continue;
            var hero = PlaceOnStartCell(record, StartCells[record.indexInTheReadyQuest]);
            first ??= hero;
        }
        if (first is not null) SetSelectedCharFirst(first, Manager.willDisplayTutorial);
    }

    public void SetPlayerCharIntroQuest()
    {
        foreach (var record in Manager.gameInfo.playerCharacters)
        {
            var hero = PlaceOnStartCell(record, IntroStartCell);
            SetSelectedCharFirst(hero, Manager.willDisplayTutorial);
            if (Manager.willDisplayTutorial) hero.canMove = false;
        }
    }

    CharacterObject PlaceOnStartCell(CharStats record, int childIndex)
    {
        var hero = generator.Pool.CreateCharacterGroupOrReUseAndReturn();
        hero.charStats = record;
        hero.Setup.SetPlayerCharacter();
        var cell = Cells[childIndex];
        hero.myPoint = cell.myPoint;
        PlaceOn(hero, cell);
        hero.Sorting.SetSortingLayer(cell);
        hero.savedStartingPoint = childIndex;
        cell.IsOcupied = true;
        return hero;
    }

    void PlaceOn(CharacterObject hero, WalkableCell cell) =>
        hero.Root.WorldPosition = cell.View.WorldPosition + generator.Summons.charPosCompensator;

    public void SetSelectedCharFirst(CharacterObject thisChar, bool isTutorial)
    {
        generator.Battle.selectedChar = thisChar;
        thisChar.Turn.SetSelectedCharacter();
        if (Manager.Scene is GameplayScene { CameraFollow: var follow })
        {
            follow.SetTarget(thisChar.Root);
            follow.cameraXValue = 200;
        }
        if (isTutorial) Manager.Hud.RefreshSelectedCharacter();
        else Manager.Hud.ShowSelectedCharacterInfo();
    }

    /// <summary>A new area: the heroes back on their start cells, then in their formation at once.</summary>
    public void RelocatePlayerToStart()
    {
        foreach (var hero in Characters)
        {
            if (hero.charStats is null || !hero.isCharacterActive || hero.typeOfCharacterControl != TypeOfCharacterObject.player) continue;
            var cell = Cells[hero.savedStartingPoint];
            hero.myPoint = cell.myPoint;
            PlaceOn(hero, cell);
            cell.IsOcupied = true;
        }
        if (Manager.hasFormationSaved && generator.Battle.selectedChar is { } selected) LoadFormationFromSelectedCharacter(selected, true);
    }

    // The centre line and the formation area.

    /// <summary>The middle row of the map, from its west end to its east end.</summary>
    public IReadOnlyList<HexPoint> CentreLine => centreLine ??= FindCentreLine();

    List<HexPoint> FindCentreLine()
    {
        var grid = generator.Grid;
        var west = grid.allLeftFirstRowPoints[grid.allLeftFirstRowPoints.Count / 2];
        var east = grid.allRightFirstRowPoints[grid.allRightFirstRowPoints.Count / 2];
        return Cells.Paths.FindPath(west, east) ?? [west];
    }

    static readonly HexDirection[] Up = [HexDirection.NorthEast, HexDirection.NorthWest, HexDirection.NorthEast, HexDirection.NorthWest, HexDirection.NorthEast];
    static readonly HexDirection[] Down = [HexDirection.SouthEast, HexDirection.SouthWest, HexDirection.SouthEast, HexDirection.SouthWest, HexDirection.SouthEast];

    /// <summary>The cell of the middle row straight above or below the point, zigzagging up to five rows; the point itself when there is none.</summary>
    public HexPoint GetCenterPointOfMapFrom(HexPoint fromPoint)
    {
        var line = CentreLine;
        if (line.Contains(fromPoint)) return fromPoint;
        if (Search(fromPoint, Up, line) is { } up) return up;
        if (Search(fromPoint, Down, line) is { } down) return down;
        return fromPoint;
    }

    HexPoint? Search(HexPoint fromPoint, HexDirection[] steps, IReadOnlyList<HexPoint> line)
    {
        var candidate = fromPoint;
        foreach (var step in steps)
        {
            candidate = candidate.Neighbour(step);
            if (!Cells.Contains(candidate)) return null;
            if (line.Contains(candidate)) return candidate;
        }
        return null;
    }

    /// <summary>Every cell within reach of the centre, the centre first.</summary>
    public List<HexPoint> FormationAreaOf(HexPoint centre) => Cells.Reach.PointsInRange(centre, FormationRange);

    public void SaveCharsOnFormationRange()
    {
        if (generator.Battle.selectedChar is not { } selected) return;
        pointsOfFormation.Clear();
        pointsOfFormation.AddRange(FormationAreaOf(GetCenterPointOfMapFrom(selected.myPoint)));
        foreach (var character in Characters) character.wasSavedInFormation = false;
        foreach (var point in pointsOfFormation)
        {
            if (!generator.Queries.HasPlayerCharacterIn(point, out var hero) || hero is null) continue;
            hero.currentFormationSavedPoint = point;
            hero.wasSavedInFormation = true;
        }
        Manager.hasFormationSaved = true;
        Manager.Console.SetMessageFormationSaved();
    }

    public void SetTempSaveFormationAreaFrom()
    {
        if (generator.Battle.selectedChar is not { } selected) return;
        tempPointsOfFormation.Clear();
        tempPointsOfFormation.AddRange(FormationAreaOf(GetCenterPointOfMapFrom(selected.myPoint)));
        foreach (var point in tempPointsOfFormation)
        {
            var view = Cells[point].View;
            view.ShowMoveMark(true);
            view.Piece(CellPiece.MoveMark).Tint = PreviewColour;
        }
    }

    public void HidePointsOfFormation()
    {
        foreach (var point in tempPointsOfFormation) Cells[point].View.ShowMoveMark(false);
    }

    // Loading the formation.

    /// <summary>True when the cell at toPoint lies to the right of the cell at fromPoint.</summary>
    public bool GetIsGoingFoward(HexPoint fromPoint, HexPoint toPoint) => Cells[fromPoint].View.Position.X < Cells[toPoint].View.Position.X;

    public static HexPoint GetFormationPointAfterLoad(HexPoint fromThisPoint, int rangeToTravel, bool isGoingFoward)
    {
        var step = HexPoint.Step(isGoingFoward ? HexDirection.East : HexDirection.West);
        return fromThisPoint + new HexPoint(step.X * rangeToTravel, step.Y * rangeToTravel);
    }

    static bool IsEligible(CharacterObject c) =>
        c.typeOfCharacterControl == TypeOfCharacterObject.player && c.isCharacterActive && c.wasSavedInFormation && c.charStats is { healthPoints: > 0 };

    public void LoadFormationFromSelectedCharacter(CharacterObject selCharacter, bool isInstantMove)
    {
        if (pointsOfFormation.Count == 0) return;
        var centre = GetCenterPointOfMapFrom(selCharacter.myPoint);
        var rangeToTravel = Distances.RealDistanceFromPoints(pointsOfFormation[0], centre);
        var isGoingFoward = GetIsGoingFoward(pointsOfFormation[0], centre);
        var spacesToMoveFoward = 0;
        List<CharacterObject> refused = [];
        List<HexPoint> refusedTargets = [];
        foreach (var hero in Characters.Where(IsEligible).ToList())
        {
            var target = GetFormationPointAfterLoad(hero.currentFormationSavedPoint, rangeToTravel, isGoingFoward);
            if (isInstantMove)
            {
                if (!Cells.TryGet(target, out var targetCell) || targetCell.isOutOfMap) spacesToMoveFoward++;
                MoveAtOnce(hero, target);
                continue;
            }
            var result = hero.Moves.MoveTo(target);
            hero.wasFormationMove = true;
            if (result != -1) continue;
            refused.Add(hero);
            refusedTargets.Add(target);
        }
        if (isInstantMove)
        {
            if (spacesToMoveFoward > 0) MoveAllPlayerCharsFowardCauseOfWrongSpawn(spacesToMoveFoward);
            return;
        }
        Manager.Scene.Sequences.Start(WaitAFewMiliSecondsToMoveIntoFormation(refused, refusedTargets), name: nameof(WaitAFewMiliSecondsToMoveIntoFormation));
        generator.Battle.selectedChar?.Speech.SetSpeech(Manager.Texts.GetLocalizedVariant(TalkFormationKey, generator.Random));
    }

    /// <summary>
    /// Puts the hero on the free cell nearest the one it should take: a target off the map, blocked or taken
    /// would leave it standing where it cannot be or on someone else. The cell it leaves is free again.
    /// </summary>
    void MoveAtOnce(CharacterObject hero, HexPoint target)
    {
        if (Cells.TryGet(hero.myPoint, out var left)) left.IsOcupied = false;
        var cell = Cells[NearestFreePoint(target, hero.myPoint)];
        hero.myPoint = cell.myPoint;
        PlaceOn(hero, cell);
        cell.IsOcupied = true;
    }

    /// <summary>The free cell of the map nearest the point, the lowest index on ties; the fallback when the map is full.</summary>
    public HexPoint NearestFreePoint(HexPoint point, HexPoint fallback)
    {
        if (generator.Queries.IsCellAccessible(point)) return point;
        HexPoint? best = null;
        var bestDistance = int.MaxValue;
        foreach (var cell in Cells.Cells)
        {
            if (!generator.Queries.IsCellAccessible(cell.myPoint)) continue;
            var distance = HexPoint.Distance(point, cell.myPoint);
            if (distance >= bestDistance) continue;
            bestDistance = distance;
            best = cell.myPoint;
        }
        return best ?? fallback;
    }

    public Sequence WaitAFewMiliSecondsToMoveIntoFormation(List<CharacterObject> charsThatWillLooAgain, List<HexPoint> pointsOfCharToMove)
    {
        yield return Wait.Seconds(SecondTrySeconds);
        for (var i = 0; i < charsThatWillLooAgain.Count; i++) charsThatWillLooAgain[i].Moves.MoveTo(pointsOfCharToMove[i]);
    }

    /// <summary>Moves the party east by as many cells as heroes were left off the map, three at most.</summary>
    public void MoveAllPlayerCharsFowardCauseOfWrongSpawn(int spacesToMoveFoward)
    {
        var cells = Math.Min(spacesToMoveFoward, MostCellsForward);
        Manager.Scene.Services.Log.Info("The formation left heroes off the map; the party moves " + cells.ToString(System.Globalization.CultureInfo.InvariantCulture) + " cells east");
        foreach (var hero in Characters.Where(IsEligible).ToList())
            MoveAtOnce(hero, GetFormationPointAfterLoad(hero.myPoint, cells, isGoingFoward: true));
    }

    // Moving the party and the selection.

    public void MoveFowardAllPlayerChars()
    {
        foreach (var character in Characters)
            if (character.charStats is not null && character.typeOfCharacterControl == TypeOfCharacterObject.player && character.isCharacterActive)
                character.Moves.MoveFoward();
    }

    /// <summary>The active heroes in the pool's order.</summary>
    List<CharacterObject> ActiveHeroes() =>
        [.. Characters.Where(c => c.isCharacterActive && c.typeOfCharacterControl == TypeOfCharacterObject.player)];

    /// <summary>The hero after the selected one, wrapping round; the second when the selected one is not among them.</summary>
    public static CharacterObject? NextHero(IReadOnlyList<CharacterObject> heroes, CharacterObject? selected)
    {
        if (heroes.Count == 0) return null;
        for (var i = 0; i < heroes.Count; i++)
            if (ReferenceEquals(heroes[i], selected)) return heroes[(i + 1) % heroes.Count];
        return heroes[Math.Min(1, heroes.Count - 1)];
    }

    public void SetNextSelectedHeroChar()
    {
        // With no hero left standing there is no one to pass the selection to.
        if (NextHero(ActiveHeroes(), generator.Battle.selectedChar) is { } next) generator.Dispatch.DoPlayerSelectionChar(next.myPoint);
    }
}
