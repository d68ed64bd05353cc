/*
 * Checks the questions that game rules ask of the board: which cells can be entered, what lies on
 * them, who stands there, and what the current job makes of it. Every test makes its own
 * QueriesBoard, bare ground at difficulty 0 and level 0, and disposes of it at the end. It then
 * places characters or marks cells by steps from the centre and puts its questions to
 * BoardQueries. Several tests run a table of cases, so one row states everything expected of one
 * point or job.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Tests.Map;

public sealed class QueriesTests
{
    [Fact]
    public void Walkers_enter_free_cells_targets_may_be_occupied_and_nothing_enters_the_border_or_beyond_the_grid()
    {
        using var board = new QueriesBoard();
        var q = board.Queries;
        var occupied = board.At(HexDirection.East);
        board.Cell(occupied).IsOcupied = true;
        var border = board.Generator.Grid.Cells[0].myPoint;
        // Far outside the grid, where there is no cell to look up; the queries must answer false
        // instead of failing.
        var beyond = new HexPoint(-40, -40);

        (HexPoint Point, bool Accessible, bool Targetable)[] cases =
        [
            (board.Centre, true, true),
            (occupied, false, true),
            (border, false, false),
            (beyond, false, false),
        ];
        foreach (var (point, accessible, targetable) in cases)
        {
            Assert.Equal(accessible, q.IsCellAccessible(point));
            Assert.Equal(targetable, q.IsCellAccessibleButTargetable(point));
            // Holds for all four points, even the one with no cell, so this check must not be
            // taken as proof that a point is on the map.
            Assert.True(BoardQueries.GiveAlwaysTrue(point));
        }
    }

    /// <summary>
    /// The second number is the share of times a hazard is refused: never at difficulty 0, one time
    /// in three at 1 and every second time at 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0.0)]
    [InlineData(1, 1.0 / 3)]
    [InlineData(2, 0.5)]
    public void Enemies_step_around_hazards_more_often_the_harder_the_game(int difficulty, double refused)
    {
        // The board is built at difficulty 0 and the initializer then raises it, before any query
        // is asked.
        using var board = new QueriesBoard(seed: 17) { gameDifficulty = difficulty };
        var q = board.Queries;
        var trap = board.At(HexDirection.East);
        var flames = board.At(HexDirection.West);
        var spikes = board.At(HexDirection.NorthEast);
        var occupied = board.At(HexDirection.SouthWest);
        board.Cell(trap).hasSpikedTrap = true;
        board.Cell(flames).Effects.Lay(GroundEffect.Flames, 2);
        board.Cell(spikes).Effects.Lay(GroundEffect.IceSpikes, 2);
        board.Cell(occupied).IsOcupied = true;

        const int asks = 3000;
        foreach (var hazard in new[] { trap, flames, spikes })
        {
            var refusals = Enumerable.Range(0, asks).Count(_ => !q.IsCellAccessibleAndWillAvoidTrapsAccordingToDifficulty(hazard));
            // With 3000 asks the margin of 0.04 is 120 refusals, so at difficulty 1 between 880
            // and 1120 pass. That is more than four standard deviations, wide enough for chance
            // but too narrow to mistake a third for a half.
            Assert.InRange(refusals / (double)asks, refused - 0.04, refused + 0.04);
        }
        // Chance plays no part in these two answers, so they are repeated: a free cell is accepted
        // each time and an occupied one refused each time.
        for (var i = 0; i < 50; i++)
        {
            Assert.True(q.IsCellAccessibleAndWillAvoidTrapsAccordingToDifficulty(board.Centre));
            Assert.False(q.IsCellAccessibleAndWillAvoidTrapsAccordingToDifficulty(occupied));
        }
    }

    [Fact]
    public void Cells_tell_what_lies_on_them()
    {
        using var board = new QueriesBoard();
        var q = board.Queries;
        var p = board.Centre;
        var cell = board.Cell(p);
        // Bare ground answers no to everything, so each later yes comes from the one thing just
        // set. The marks pile up on the same cell: a new tile type replaces the last, while the
        // item and the trap stay.
        Assert.False(q.IsPointFlower(p) || q.IsChestEnding(p) || q.IsPointAPoisonMushroom(p) || q.IsPointWithItemOnGround(p));
        Assert.False(q.IsPointAGroundTrap(p) || q.IsPointAValidGroundTrap(p) || q.IsPointAHauntedBrokenForest(p));

        cell.typeOfTile = WalkableCell.TileType.Flower;
        Assert.True(q.IsPointFlower(p));
        cell.typeOfTile = WalkableCell.TileType.Chest;
        Assert.True(q.IsChestEnding(p));
        cell.typeOfTile = WalkableCell.TileType.PoisonMushroom;
        Assert.True(q.IsPointAPoisonMushroom(p));
        cell.itemOnGroundInfo = new Item(ItemId.Bandage, new SystemRandom(1));
        Assert.True(q.IsPointWithItemOnGround(p));
        cell.hasSpikedTrap = true;
        Assert.True(q.IsPointAGroundTrap(p));

        // Broken forest of the first level is haunted only under the haunted fog.
        cell.typeOfTile = WalkableCell.TileType.BrokenForest;
        // The haunting needs three things at once: the broken forest tile, object number 1 and the
        // fog. The lines below take away the number and then the fog, and either loss is enough to
        // end it.
        cell.currentNumberOfObject = 1;
        Assert.False(q.IsPointAHauntedBrokenForest(p));
        board.Generator.Ambience.Set(AmbientEffect.HauntedFog, true);
        Assert.True(q.IsPointAHauntedBrokenForest(p));
        cell.currentNumberOfObject = 2;
        Assert.False(q.IsPointAHauntedBrokenForest(p));
        cell.currentNumberOfObject = 1;
        board.Generator.Ambience.ClearAll();
        Assert.False(q.IsPointAHauntedBrokenForest(p));

        // A trap can be hidden in broken forest or ground cover, never on the road.
        Assert.True(q.IsPointAValidGroundTrap(p));
        // The tile type is still broken forest, so the road mark overrules it.
        cell.isRoad = true;
        Assert.False(q.IsPointAValidGroundTrap(p));
    }

    /// <summary>
    /// The answer follows the picture on the cell and not its object number: kind 2 gives 112 only
    /// after its flower has been put on the cell.
    /// </summary>
    [Fact]
    public void A_flower_is_picked_as_the_item_of_its_kind_and_any_other_growth_as_the_first_flower()
    {
        using var board = new QueriesBoard();
        var p = board.Centre;
        var cell = board.Cell(p);
        // A cell with no flower does not fail; it answers with the first flower's item, so the
        // caller must know beforehand that a flower is there.
        Assert.Equal(110, board.Queries.GetFlowerIDAccordingToImage(p));
        for (var kind = 0; kind < 4; kind++)
        {
            // The number has to be set first, since the next call chooses the picture from it.
            cell.currentNumberOfObject = kind;
            cell.Terrain.SetFlowerAccordingToInfo();
            Assert.Equal(110 + kind, board.Queries.GetFlowerIDAccordingToImage(p));
        }
        // The rare herb grows from the fifth flower picture, but it is no flower to pick.
        cell.Terrain.SetUnnusalHerb();
        Assert.Equal(110, board.Queries.GetFlowerIDAccordingToImage(p));
        cell.Terrain.RemoveFlower();
        // A 3 with no picture to match gives 110 and not 113, which shows that the number alone is
        // not read.
        cell.currentNumberOfObject = 3;
        Assert.Equal(110, board.Queries.GetFlowerIDAccordingToImage(p));
    }

    [Fact]
    public void The_breakable_rock_found_first_is_the_one_clockwise_from_the_north_east()
    {
        using var board = new QueriesBoard();
        var q = board.Queries;
        Assert.False(q.HasBreakableRockNear(board.Centre, out var none));
        // When nothing is found the out point is the one that was asked about, so only the
        // returned bool tells failure from success.
        Assert.Equal(board.Centre, none);

        // West is marked before east on purpose: the scan goes north-east, east, south-east,
        // south-west, west, so east wins by direction and not by when it was marked.
        board.Cell(board.At(HexDirection.West)).IsBreakable = true;
        board.Cell(board.At(HexDirection.East)).IsBreakable = true;
        Assert.True(q.HasBreakableRockNear(board.Centre, out var rock));
        Assert.Equal(board.At(HexDirection.East), rock);
        Assert.True(q.HasBreakableRockNear(board.Centre));
    }

    [Fact]
    public void A_fleeing_character_gets_a_free_exit_or_none_when_every_exit_is_taken()
    {
        using var board = new QueriesBoard();
        var exits = board.Generator.Grid.leavePoints;
        // Copied into a list at once, because a lazy query would ask again later and lose exits as
        // they are taken below. Exits in the border rows are not accessible, so at most nine of
        // the 16 remain.
        var open = exits.Where(board.Queries.IsCellAccessible).ToList();
        Assert.NotEmpty(open);
        // The choice is random, so it is drawn twenty times; each draw must be one of the open
        // exits.
        for (var i = 0; i < 20; i++) Assert.Contains(board.Queries.GetRandomValidEndPoint()!.Value, open);

        // With all but one exit taken, the random choice has a single possible result and can be
        // compared exactly.
        foreach (var exit in open.Skip(1)) board.Cell(exit).IsOcupied = true;
        Assert.Equal(open[0], board.Queries.GetRandomValidEndPoint());
        board.Cell(open[0]).IsOcupied = true;
        Assert.Null(board.Queries.GetRandomValidEndPoint());
    }

    [Fact]
    public void Each_side_is_found_on_its_point_by_its_own_scans()
    {
        using var board = new QueriesBoard();
        var q = board.Queries;
        var sides = new[] { player, enemy, civilian, allied, playerTempControl };
        var points = new Dictionary<Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject, HexPoint>();
        for (var i = 0; i < sides.Length; i++)
        {
            // Steps start at 1, so the five characters stand on separate cells and the centre
            // stays empty for the last check.
            points[sides[i]] = board.At(HexDirection.East, i + 1);
            board.Put(sides[i], points[sides[i]]);
        }

        // Per side: character anywhere, enemy, player, civilian, civilian or ally, anyone but the player.
        (Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject Side, bool Enemy, bool Player, bool Civilian, bool CivilianOrAlly, bool Npc)[] cases =
        [
            (player, false, true, false, false, false),
            (enemy, true, false, false, false, true),
            (civilian, false, false, true, true, true),
            (allied, false, false, false, true, true),
            (playerTempControl, false, false, false, false, true),
        ];
        // The out character must be null exactly when the answer is false. A character under
        // temporary player control counts as an NPC but belongs to none of the narrower groups, so
        // HasPlayerCharacterIn misses it.
        foreach (var (side, isEnemy, isPlayer, isCivilian, isCivilianOrAlly, isNpc) in cases)
        {
            var p = points[side];
            Assert.True(q.HasCharacterIn(p));
            Assert.Equal(side, q.ReturnCharacterIn(p)!.typeOfCharacterControl);
            Assert.Equal(isEnemy, q.HasEnemy(p));
            Assert.Equal(isEnemy, q.HasHostileIn(p));
            Assert.Equal(isEnemy, q.HasHostileNPCIn(p, out var foe));
            Assert.Equal(isEnemy, foe is not null);
            Assert.Equal(isPlayer, q.HasPlayerCharacterIn(p, out var hero));
            Assert.Equal(isPlayer, hero is not null);
            Assert.Equal(isCivilian, q.HasNeutral(p));
            Assert.Equal(isCivilianOrAlly, q.HasNeutralOrAllied(p));
            Assert.Equal(isNpc, q.HasNPCIn(p, out var npc));
            Assert.Equal(isNpc, npc is not null);
        }
        Assert.False(q.HasCharacterIn(board.Centre, out var nobody));
        Assert.Null(nobody);
    }

    [Fact]
    public void A_dead_character_fading_on_its_cell_stands_nowhere_and_of_two_on_one_point_the_first_made_is_found()
    {
        using var board = new QueriesBoard();
        var p = board.Centre;
        var fading = board.Put(enemy, p);
        // It is still in the battle and on its point; only this flag keeps the scans from finding
        // it.
        fading.isCharacterActive = false;
        Assert.False(board.Queries.HasCharacterIn(p));
        Assert.False(board.Queries.HasEnemy(p));

        var first = board.Put(player, p);
        board.Put(enemy, p);
        // The fading enemy was made before both and is passed over. The player is then the first
        // active character, which is the one returned.
        Assert.Same(first, board.Queries.ReturnCharacterIn(p));
        // HasEnemy looks past the player to the second enemy, so it can be true on a point where
        // ReturnCharacterIn gives someone else.
        Assert.True(board.Queries.HasEnemy(p));
    }

    [Fact]
    public void The_farmer_and_the_hostages_belong_to_their_jobs()
    {
        using var board = new QueriesBoard();
        var q = board.Queries;
        var farm = board.At(HexDirection.East);
        var town = board.At(HexDirection.West);
        var farmer = board.Put(civilian, farm, kind: (int)CharClass.Farmer);
        board.Put(civilian, town, kind: (int)CharClass.Civilian);
        // An enemy of the farmer class, who must not be taken for the farmer on any job: the side
        // counts as well as the class.
        board.Put(enemy, board.At(HexDirection.NorthEast), kind: (int)CharClass.Farmer);

        (int Job, bool HasFarmer, bool FarmerComes, bool Hostage)[] cases =
        [(1, false, false, false), (5, true, false, true), (6, false, false, true), (9, true, true, false)];
        // On job 5 the farmer is found by HasFarmerOnQuest but GetFarmerOnQuest gives null, and
        // the civilian counts as a hostage. Only job 9 gives the farmer himself.
        foreach (var (job, hasFarmer, comes, hostage) in cases)
        {
            board.selectedLevel = job;
            Assert.Equal(hasFarmer, q.HasFarmerOnQuest(farm));
            Assert.Equal(comes ? farmer : null, q.GetFarmerOnQuest(farm));
            Assert.Equal(hostage, q.HasCivilianWasHostage(town));
            Assert.False(q.HasFarmerOnQuest(board.At(HexDirection.NorthEast)));
        }
    }

    [Fact]
    public void Only_an_enemy_spawner_is_a_spawner_here()
    {
        // The enemy of kind 240 shows that the side alone is not enough, so both the side and the
        // kind have to fit.
        using var board = new QueriesBoard();
        board.Put(enemy, board.At(HexDirection.East), kind: 400);
        board.Put(allied, board.At(HexDirection.West), kind: 401);
        board.Put(enemy, board.At(HexDirection.NorthEast), kind: 240);
        Assert.True(board.Queries.GetHasSpawnerHere(board.At(HexDirection.East)));
        Assert.False(board.Queries.GetHasSpawnerHere(board.At(HexDirection.West)));
        Assert.False(board.Queries.GetHasSpawnerHere(board.At(HexDirection.NorthEast)));
    }

    [Fact]
    public void An_enemy_is_next_to_a_hero_on_a_touching_cell_and_in_range_up_to_eight_steps()
    {
        // All stand on one line through the centre, so distances are sums: the hero is 4 west, so
        // the enemy 4 east is 8 steps away and the one 5 east is 9. Eight is still in range.
        using var board = new QueriesBoard();
        var q = board.Queries;
        var hero = board.Put(player, board.At(HexDirection.West, 4));
        var near = board.Put(enemy, board.At(HexDirection.West, 3));
        var twoAway = board.Put(enemy, board.At(HexDirection.West, 6));
        var eight = board.Put(enemy, board.At(HexDirection.East, 4));
        var nine = board.Put(enemy, board.At(HexDirection.East, 5));

        Assert.True(q.IsThisPointNextToMe(hero.myPoint, near.myPoint));
        Assert.False(q.IsThisPointNextToMe(hero.myPoint, twoAway.myPoint));
        // A point is not next to itself: the distance has to be exactly one, not merely at most
        // one.
        Assert.False(q.IsThisPointNextToMe(hero.myPoint, hero.myPoint));
        Assert.True(q.HasHostileNextTo(hero));
        Assert.True(q.HasHostileNPCInNext(hero, near.myPoint, out var adjacent));
        Assert.Same(near, adjacent);
        Assert.False(q.HasHostileNPCInNext(hero, twoAway.myPoint, out var far));
        Assert.Null(far);

        Assert.True(q.HasHostileNPCInAndInRange(hero, eight.myPoint, out var inRange));
        Assert.Same(eight, inRange);
        Assert.False(q.HasHostileNPCInAndInRange(hero, nine.myPoint, out var outOfRange));
        Assert.Null(outOfRange);

        // The enemy two steps away is still active, so the answer turns false only because the
        // adjacent one no longer counts.
        near.isCharacterActive = false;
        Assert.False(q.HasHostileNextTo(hero));
    }

    [Fact]
    public void Quest_tiles_ambush_triggers_and_marked_cells_answer_from_their_lists_and_the_job()
    {
        using var board = new QueriesBoard();
        var q = board.Queries;
        var p = board.Centre;
        // The same mark means a wagon on job 12 and a chest on job 1, so the tile tells nothing
        // without the current job. The job alone is not enough either: the unmarked cell to the
        // east answers no.
        board.Cell(p).isQuestTile = true;
        board.selectedLevel = 12;
        Assert.True(q.HasCarriageAndIsTheFindWagonEvent(p));
        Assert.False(q.HasChestAndIsFindChestEvent(p));
        board.selectedLevel = 1;
        Assert.True(q.HasChestAndIsFindChestEvent(p));
        Assert.False(q.HasChestAndIsFindChestEvent(board.At(HexDirection.East)));

        Assert.False(q.IsAnAmbushTriggerPoint(p));
        q.triggerAmbushPoints.Add(p);
        Assert.True(q.IsAnAmbushTriggerPoint(p));
        // These return the lists themselves and not copies, so whoever changes a returned list
        // changes what the queries hold.
        Assert.Same(q.pointsOfPossibleMove, q.GetPointsOfPossibleAction());
        Assert.Same(q.pointsOfPossibleTargets, q.GetPointsOfPossibleTargets());
    }
}
