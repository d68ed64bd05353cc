using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Combat;

/// <summary>
/// The starters of every path move and the orders the NPC behaviours give: approach, stumble about blind, end
/// the turn. The walks themselves are timed sequences of <see cref="NpcWalk"/> and <see cref="PlayerWalk"/>.
/// </summary>
public sealed class CharacterMoves(CharacterObject character, IRandom random)
{
    readonly CharacterObject character = character;
    readonly IRandom random = random;

    public CharacterMoves(CharacterObject character) : this(character, character.Random) { }

    Generator Map => character.mapGenerator;
    CharStats Me => character.Stats;
    IRandom Random => random;

    // Path searches. Every search aims by hex distance; what may be entered and what a step costs differ.

    static int Estimate(HexPoint from, HexPoint to) => HexPoint.Distance(from, to);

    List<HexPoint>? Search(HexPoint goal, Func<HexPoint, bool> isAccessible, Func<HexPoint, HexPoint, int> stepCost) =>
        Map.Grid.Cells.Paths.FindPath(character.myPoint, goal, isAccessible, stepCost, Estimate);

    List<HexPoint>? ByTerrain(HexPoint goal) => Search(goal, Map.Queries.IsCellAccessible, Map.Targeting.GetCostFromCellToCell);

    // A bat flies over every ground alike.
    List<HexPoint>? ByTerrainUnlessBat(HexPoint goal) =>
        character.Status.isBatForm ? Search(goal, Map.Queries.IsCellAccessible, Targeting.UnitStep) : ByTerrain(goal);

    void Debug(string line) => character.gameInfo.Log.Info(line);

    bool MayStartMove()
    {
        if (!character.canMove) return false;
        if (!Map.Battle.isBattleMode) return true;
        return character.isCharacterTurn && Me.actionPoints >= 1;
    }

    // Starters.

    /// <summary>The player side's move: 1 when the walk started, -1 when refused or when no path leads there.</summary>
    public int MoveTo(HexPoint thisPoint)
    {
        var ordered = character.Traits.wasFearAction || character.Traits.wasAutoRetreatMove;
        if (!MayStartMove())
        {
            // A flight ordered with no points left would otherwise leave the hero holding a turn nobody ends.
            if (ordered && character.canMove && Map.Battle.isBattleMode && character.isCharacterTurn) HandOverFromHero();
            return -1;
        }
        var path = ByTerrainUnlessBat(thisPoint);
        if (path is null)
        {
            Debug("Path is null");
            if (ordered) HandOverFromHero();
            return -1;
        }
        character.Root.Run(character.PlayerWalk.MoveCharacter(path), nameof(PlayerWalk.MoveCharacter));
        return 1;
    }

    /// <summary>The NPC's move: 1 when the walk started, -1 when refused or when no path leads there.</summary>
    public int MoveHostileTo(HexPoint thisPoint)
    {
        if (!MayStartMove())
        {
            // With no points left the behaviour has nothing else to do: the turn ends rather than waits for ever.
            if (character.canMove && Map.Battle.isBattleMode && character.isCharacterTurn) EndCharacterTurn();
            return -1;
        }
        var path = ByTerrainUnlessBat(thisPoint);
        if (path is null)
        {
            Debug("Path is null");
            EndCharacterTurn();
            return -1;
        }
        StartNpcWalk(path);
        return 1;
    }

    /// <summary>A creature that has just come out of a pit walks to its place, whoever holds the turn.</summary>
    public int ForceMoveHostileCharacterTo(HexPoint thisPoint)
    {
        var path = ByTerrain(thisPoint);
        if (path is null)
        {
            Debug("Path is null");
            // A creature just out of its pit holds no turn: ending one here would take the pit's, or anyone's.
            if (character.isCharacterTurn || !Map.Battle.isBattleMode) EndCharacterTurn();
            return -1;
        }
        character.Root.Run(character.NpcWalk.ForceMoveHostileCharacter(path), nameof(NpcWalk.ForceMoveHostileCharacter));
        return 1;
    }

    /// <summary>One cell East, out of battle, going round the cell when it is taken.</summary>
    public void MoveFoward()
    {
        if (Map.Battle.isBattleMode || !character.canMove || !character.manager.canGoToNewArea) return;
        var path = Search(character.myPoint.Neighbour(HexDirection.East), Map.Queries.IsCellAccessible, Targeting.UnitStep);
        if (path is null) return;
        character.Root.Run(character.PlayerWalk.MoveFowardCharacter(path), nameof(PlayerWalk.MoveFowardCharacter));
    }

    public void EndCharacterTurn()
    {
        character.Status.howTimesLoopedTryingAction = 0;
        character.canMove = true;
        character.Parts.charSelection.Hide();
        Map.Turns.SetNextCharacterTurnSequence();
        Debug("Ended char turn by force!");
    }

    /// <summary>The hero's turn passes with every mark and panel of it put away.</summary>
    internal void HandOverFromHero()
    {
        Map.Targeting.HideAllBowTargets();
        Map.Targeting.HidePossiblePointsOfMove();
        character.manager.Hud.HideCharacterAbilitiesPanel();
        character.manager.Hud.HideSelectedCharacterInfo();
        character.Parts.charSelection.Hide();
        Map.Turns.SetNextCharacterTurnSequence();
    }

    void StartNpcWalk(List<HexPoint> path, bool endsTurn = false) =>
        character.Root.Run(character.NpcWalk.MoveHostileCharacter(path, endsTurn), nameof(NpcWalk.MoveHostileCharacter));

    // Movement orders of the NPC behaviours.

    /// <summary>An enemy walks toward the nearest hero or ally it can see, as far as its points carry it.</summary>
    public void MoveEnemyCloserToPlayerAlliedTempPlayerCharacter()
    {
        var target = Map.Distances.GetNearestPlayerAlliedTempCharOf(character.myPoint);
        if (target is null)
        {
            Debug("No player, allied or controlled character to approach");
            if (Map.Distances.HasASoloPlayerCharInvisible() && GetIsHuman()) Say("hostileChatHasInvisibleAlone");
            EndCharacterTurn();
            return;
        }
        var thisPoint = target.myPoint;
        var goal = character.manager.gameDifficulty == 0 || Random.Range(0, 4) == 0
            ? Map.Distances.GetCleanPointOf(thisPoint)
            : Map.Distances.GetCleanPointsNearToButTheClosest(character, thisPoint);
        if (goal == thisPoint)
        {
            Debug("No free cell around the target");
            EndCharacterTurn();
            return;
        }
        var path = Search(goal, Map.Queries.IsCellAccessibleAndWillAvoidTrapsAccordingToDifficulty, Map.Targeting.GetCostFromCellToCell);
        if (path is { Count: > 1 })
        {
            if (Map.Distances.HasMoreThan1PlayerCharBut1Invisible() && Random.Range(0, 2) == 0 && GetIsHuman())
                Say("hostileChatHasInvisibleWithOther");
            StartNpcWalk(path);
            return;
        }
        Debug("path was null");
        EndCharacterTurn();
    }

    /// <summary>An ally walks toward the nearest enemy it can see.</summary>
    public void MoveCloserToEnemyCharacter()
    {
        var target = Map.Distances.GetNearestEnemyCharOf(character.myPoint);
        if (target is null)
        {
            Debug("No enemy to approach");
            EndCharacterTurn();
            return;
        }
        var goal = Map.Distances.GetCleanPointOf(target.myPoint);
        if (goal == target.myPoint)
        {
            Debug("No free cell around the target");
            EndCharacterTurn();
            return;
        }
        var path = ByTerrain(goal);
        if (path is { Count: > 1 })
        {
            StartNpcWalk(path);
            return;
        }
        Debug("path was null");
        EndCharacterTurn();
    }

    /// <summary>A blinded NPC: on normal and hard a human may give up its turn cursing instead of stumbling.</summary>
    public void MakeRandomBlindedMove()
    {
        if (character.manager.gameDifficulty == 0)
        {
            if (GetIsHuman()) Say("hostileCharBlinded");
            MakeRandomMoveWhileBlind();
            return;
        }
        if (Random.Range(0, 2) == 0 && GetIsHuman())
        {
            Say("hostileCharBlinded");
            EndCharacterTurn();
            return;
        }
        MakeRandomMoveWhileBlind();
    }

    /// <summary>
    /// One or two steps to a random free cell. The stumble is the whole turn: it gives itself its own points, so
    /// running the behaviour again after it would stumble on without end.
    /// </summary>
    public void MakeRandomMoveWhileBlind()
    {
        var distance = Random.Range(1, 3);
        Me.SetActionPoints(distance);
        var goal = Map.Distances.GetRandomEmptyNeighbourPointAtDistance(character.myPoint, distance);
        var path = ByTerrain(goal);
        if (path is { Count: > 1 })
        {
            StartNpcWalk(path, endsTurn: true);
            return;
        }
        Debug("path was null");
        EndCharacterTurn();
    }

    void Say(string key) => character.Speech.SetSpeech(character.manager.Texts.GetLocalizedVariant(key, Random));

    // Small services of every move and action.

    public void SetStunned(int numberOfTurnsStun)
    {
        character.Status.turnsStunned = numberOfTurnsStun;
        character.Effects.StunEffect.Show();
    }

    /// <summary>True when the mover faces left: the cell it goes to lies left of its own, or straight above or below.</summary>
    public bool IsMoveLeftOrRight(HexPoint from, HexPoint to)
    {
        var cells = Map.Grid.Cells;
        return cells[from].View.WorldPosition.X >= cells[to].View.WorldPosition.X;
    }

    /// <summary>Only humans talk and feel a mushroom's poison; beasts, elementals, towers, vermin, the dead and pits do not.</summary>
    public bool GetIsHuman()
    {
        var kind = Me.Kind;
        return !(kind.IsBeast() || kind.IsAnElemental() || kind.IsATower() || kind.IsScorpion() || kind.IsSpider()
            || kind.IsUndead() || kind.IsSpawner());
    }

    public bool CheckForEnemyOnSight() => AnyWithin(EnemySight, Map.Queries.HasEnemy);

    public bool CheckForNeutralOrAlliedCharactersOnSight() => AnyWithin(FriendlySight, Map.Queries.HasNeutralOrAllied);

    /// <summary>How far a walking hero sees enemies, and the townsfolk or allies of an event.</summary>
    public const int EnemySight = 8, FriendlySight = 5;

    // Sight goes through any ground: a plain disc around the character.
    bool AnyWithin(int radius, Func<HexPoint, bool> holds)
    {
        foreach (var point in Map.Grid.Cells.Reach.PointsInRange(character.myPoint, radius))
            if (holds(point)) return true;
        return false;
    }
}
