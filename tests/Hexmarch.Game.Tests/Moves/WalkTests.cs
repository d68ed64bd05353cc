/*
 * Gives move orders to one walker and checks where it stands, what it paid, which cells are
 * occupied and who holds the turn afterwards. The tests build a fresh WalkField, set terrain,
 * points and flags, give the order and then advance time with Run, because a walk goes on step by
 * step after the order has returned. An order answers 1 when it is taken up and -1 when it is
 * refused. Turn checks compare the whole list of holders, so a turn passed twice, or held by two
 * characters, fails as well.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Moves;

public sealed class WalkTests
{
    // Far enough for every walk of these tests to be over, pauses included, before the next turn's camera moves.
    const float WholeWalk = 3f;

    [Theory]
    [InlineData(TypeOfCharacterObject.player)]
    [InlineData(TypeOfCharacterObject.enemy)]
    public void A_walk_pays_each_step_and_stops_before_the_one_it_cannot_pay(TypeOfCharacterObject side)
    {
        using var field = new WalkField(side, actionPoints: 2);
        // With 2 points the plain step to East(1) leaves 1, and the forest behind it costs 2, so
        // the walk must end on East(1) though it was ordered to East(3).
        field.Forest(field.East(2));
        var walker = field.Walker;

        // Heroes and enemies are ordered through different methods, yet paying, stopping and cell
        // occupancy must come out the same for both.
        var started = side == TypeOfCharacterObject.player ? walker.Moves.MoveTo(field.East(3)) : walker.Moves.MoveHostileTo(field.East(3));
        // One step and its pause are over; an enemy's behaviour has not yet been asked again.
        field.Run(0.75f);

        Assert.Equal(1, started);
        Assert.Equal(field.East(1), walker.myPoint);
        Assert.Equal(1, walker.Stats.actionPoints);
        Assert.False(field.Cell(field.Arena.Centre).IsOcupied);
        Assert.True(field.Cell(field.East(1)).IsOcupied);
        // The points left keep the turn: the hero may act again, the enemy's behaviour runs once more with them.
        Assert.True(walker.isCharacterTurn);
        // Only the hero gets canMove back while points remain; for an enemy it stays down here.
        Assert.Equal(side == TypeOfCharacterObject.player, walker.canMove);

        field.Run(WholeWalk);
        // The hero keeps the turn for as long as its point is unspent, while the enemy's
        // behaviour, run again, ends with the turn on the next in order.
        if (side == TypeOfCharacterObject.player) Assert.Equal([walker], field.TurnHolders);
        else Assert.Equal([field.Next], field.TurnHolders);
    }

    [Fact]
    public void The_first_step_is_paid_as_the_walk_starts_and_a_spent_walker_passes_the_turn()
    {
        using var field = new WalkField(actionPoints: 2);
        var walker = field.Walker;

        walker.Moves.MoveTo(field.East(2));
        // No time has run yet: the order itself has already taken the first point, 2 to 1, moved
        // myPoint to East(1) and lowered canMove. Code that reads myPoint during a step therefore
        // sees the cell being entered, not the one being left.
        Assert.Equal(1, walker.Stats.actionPoints);
        Assert.Equal(field.East(1), walker.myPoint);
        Assert.False(walker.canMove);

        field.Run(WholeWalk);
        Assert.Equal(field.East(2), walker.myPoint);
        // The second step spends the last point, and that is what hands the turn on.
        Assert.Equal([field.Next], field.TurnHolders);
    }

    [Theory]
    [InlineData(TypeOfCharacterObject.player)]
    [InlineData(TypeOfCharacterObject.enemy)]
    public void A_walker_killed_by_the_ground_on_the_way_stops_there_dies_once_and_passes_the_turn_once(TypeOfCharacterObject side)
    {
        using var field = new WalkField(side, actionPoints: 5);
        var walker = field.Walker;
        // Flames that nobody on the map laid burn for 1 and leave the points alone: the walker would have enough to go on.
        walker.Stats.healthPoints = 1;
        // Health 1 less 1 is death at once even for a hero, because WalkField marks the walker as
        // near death beforehand. The flames lie on the first cell, so 4 of the 5 points are still
        // unspent when it falls.
        field.Cell(field.East(1)).Effects.Lay(GroundEffect.Flames, 2);
        var dead = field.Arena.Game.Manager.gameInfo.deadPlayerCharacters;
        // The stats record is taken before the walk, so that it can be looked up among the dead
        // once the walker is gone.
        var record = walker.Stats;

        if (side == TypeOfCharacterObject.player) walker.Moves.MoveTo(field.East(4));
        else walker.Moves.MoveHostileTo(field.East(4));
        field.Run(WholeWalk);

        Assert.Equal(field.East(1), walker.myPoint);
        Assert.False(walker.isCharacterActive);
        // A walk that outlived its walker would have claimed this cell next.
        Assert.False(field.Cell(field.East(2)).IsOcupied);
        Assert.Equal([field.Next], field.TurnHolders);
        // A fallen hero must be listed exactly once, so a death handled twice shows up as 2; an
        // enemy does not belong in the list of dead heroes.
        Assert.Equal(side == TypeOfCharacterObject.player ? 1 : 0, dead.Count(r => r == record));
    }

    [Fact]
    public void A_frightened_hero_who_reaches_a_retreat_point_leaves_the_battle_there_and_passes_the_turn()
    {
        using var field = new WalkField(actionPoints: 8);
        var walker = field.Walker;
        // The retreat point lies two cells short of the ordered goal and 8 points would pay for
        // the full way, so only the retreat can end the walk here.
        field.Map.Grid.retreatPoints.Add(field.East(2));
        walker.Traits.wasFearAction = true;

        walker.Moves.MoveTo(field.East(4));
        field.Run(WholeWalk);

        Assert.Equal(field.East(2), walker.myPoint);
        Assert.True(walker.hasLeftBattle);
        Assert.Equal([field.Next], field.TurnHolders);
    }

    /// <summary>
    /// The names also steer the test: it looks for "hero" and "no points" in them to choose side
    /// and points, and the switch matches the others word for word. Rewording a name changes what
    /// its case sets up.
    /// </summary>
    public static TheoryData<string> StuckMoves => ["blind stumble", "enemy walk", "enemy at no points", "frightened hero", "frightened hero at no points"];

    /// <summary>
    /// A move that cannot take one step ends the turn instead of having the mover order it again without end:
    /// every cell around the mover is a cliff it has not the points to climb.
    /// </summary>
    [Theory]
    [MemberData(nameof(StuckMoves))]
    public void A_move_with_no_affordable_step_ends_the_turn_once(string move)
    {
        var hero = move.Contains("hero");
        using var field = new WalkField(hero ? TypeOfCharacterObject.player : TypeOfCharacterObject.enemy, actionPoints: 2);
        var walker = field.Walker;
        var start = walker.myPoint;
        // The range must list the start first, as Skip(1) leaves it low. Raised along with its
        // neighbours it would stand level with them, and the steps would no longer cost 3 against
        // the 2 points at hand.
        foreach (var point in field.Map.Grid.Cells.Reach.PointsInRange(start, 1).Skip(1)) field.Cliff(point);
        if (move.Contains("no points")) walker.Stats.actionPoints = 0;
        walker.Traits.wasFearAction = hero;

        switch (move)
        {
            case "blind stumble": walker.Moves.MakeRandomMoveWhileBlind(); break;
            // The expected answer is worked out from the name: "enemy walk" gives -1 + 2 * 1 = 1,
            // an order taken up though its first step cannot be paid, and "enemy at no points"
            // gives -1 + 0 = -1, refused at once. The turn must pass in both cases.
            case "enemy walk" or "enemy at no points": Assert.Equal(-1 + 2 * (move == "enemy walk" ? 1 : 0), walker.Moves.MoveHostileTo(field.East(3))); break;
            default: walker.Moves.MoveTo(field.East(3)); break;
        }
        field.Run(WholeWalk);

        Assert.Equal(start, walker.myPoint);
        Assert.Equal([field.Next], field.TurnHolders);
        // The count of repeated tries must stand at 0 afterwards, or the next turn would begin
        // with tries already used up.
        Assert.Equal(0, walker.Status.howTimesLoopedTryingAction);
    }

    [Fact]
    public void Moves_in_battle_are_refused_out_of_turn_or_without_points_and_allowed_freely_out_of_battle()
    {
        using var field = new WalkField(actionPoints: 0);
        var walker = field.Walker;
        // The walker holds the turn here, so the lack of points alone refuses the order; the next
        // order has points but no turn.
        Assert.Equal(-1, walker.Moves.MoveTo(field.East(2)));

        walker.Stats.actionPoints = 4;
        walker.isCharacterTurn = false;
        Assert.Equal(-1, walker.Moves.MoveTo(field.East(2)));
        Assert.Equal(-1, walker.Moves.MoveTo(field.Next.myPoint));
        Assert.Equal(field.Arena.Centre, walker.myPoint);

        field.Map.Battle.isBattleMode = false;
        // No enemy in sight, or the first step would meet it.
        field.Last.isCharacterActive = false;
        walker.Stats.actionPoints = 0;
        // Out of battle neither turn nor points are asked for, but a cell another character stands
        // on is still no goal.
        Assert.Equal(-1, walker.Moves.MoveTo(field.Next.myPoint));
        Assert.Equal(1, walker.Moves.MoveTo(field.East(2)));
        field.Run(WholeWalk);
        Assert.Equal(field.East(2), walker.myPoint);
        Assert.True(walker.canMove);
    }

    [Fact]
    public void A_forced_walk_out_of_turn_walks_the_whole_path_and_passes_no_turn()
    {
        using var field = new WalkField(TypeOfCharacterObject.enemy, actionPoints: 1);
        var walker = field.Walker;
        walker.isCharacterTurn = false;
        field.Next.isCharacterTurn = true;
        // The forest alone costs 2 against the single point owned. A forced walk goes on
        // regardless, and the points must end at 0 rather than below it.
        field.Forest(field.East(2));

        Assert.Equal(1, walker.Moves.ForceMoveHostileCharacterTo(field.East(3)));
        field.Run(WholeWalk);

        Assert.Equal(field.East(3), walker.myPoint);
        Assert.Equal(0, walker.Stats.actionPoints);
        Assert.Equal([field.Next], field.TurnHolders);
        // The walker came in with canMove set; a forced walk out of turn ends with it lowered.
        Assert.False(walker.canMove);

        // With no way to its place it stays put, and the turn it never held is not taken from anyone.
        Assert.Equal(-1, walker.Moves.ForceMoveHostileCharacterTo(field.Next.myPoint));
        field.Run(WholeWalk);
        Assert.Equal(field.East(3), walker.myPoint);
        Assert.Equal([field.Next], field.TurnHolders);
    }

    [Fact]
    public void A_frightened_hero_with_points_left_at_the_end_of_its_flight_still_passes_the_turn()
    {
        using var field = new WalkField(actionPoints: 8);
        var walker = field.Walker;
        walker.Traits.wasFearAction = true;

        walker.Moves.MoveTo(field.East(2));
        field.Run(WholeWalk);

        Assert.Equal(field.East(2), walker.myPoint);
        // Two plain steps take 8 down to 6. An ordinary hero would keep the turn with that many
        // points, so it is the fear flag that passes it.
        Assert.Equal(6, walker.Stats.actionPoints);
        Assert.Equal([field.Next], field.TurnHolders);
    }

    [Fact]
    public void A_hero_who_spots_an_enemy_while_exploring_stops_and_keeps_still_for_the_battle()
    {
        using var field = new WalkField(actionPoints: 0);
        var walker = field.Walker;
        // The far enemy is left active here, unlike in the other exploring tests, because it is
        // the one to be spotted.
        field.Map.Battle.isBattleMode = false;
        walker.isCharacterTurn = false;
        // The enemy is 5 steps from the middle; sight reaches 8, so the first step East already sees it.
        walker.Moves.MoveTo(field.East(4));
        field.Run(WholeWalk);

        Assert.Equal(field.East(1), walker.myPoint);
        // An undisturbed walk out of battle ends with canMove raised; a meeting must leave it
        // down.
        Assert.False(walker.canMove);
    }

    [Fact]
    public void A_step_hops_over_a_low_arc_and_lands_on_the_cell_before_the_next_step()
    {
        using var field = new WalkField(actionPoints: 5);
        var walker = field.Walker;
        // Put the figure exactly on its standing height first, so that the rise and the landing
        // are measured from the ground.
        walker.Root.WorldPosition = walker.Steps.StandingPosition(walker.myPoint);
        var start = walker.Root.WorldPosition;

        walker.Moves.MoveTo(field.East(2));
        field.Run(0.11f);
        // At 0.11 seconds the figure is in mid-hop, more than one unit up, while myPoint already
        // names the landing cell.
        Assert.True(walker.Root.WorldPosition.Y > start.Y + 1f);
        Assert.Equal(field.East(1), walker.myPoint);

        // The hop is over, the pause after it is not.
        field.Run(0.15f);
        Assert.Equal(walker.Steps.StandingPosition(field.East(1)), walker.Root.WorldPosition);
        Assert.Equal(field.East(1), walker.myPoint);
        // A step East leaves the figure unturned, in line with IsMoveLeftOrRight answering false
        // for East.
        Assert.False(walker.Parts.charPoint.Turned);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_walk_stops_short_of_a_cell_another_hero_took_after_its_path_was_found(bool inBattle)
    {
        using var field = new WalkField(actionPoints: 5);
        var walker = field.Walker;
        field.Map.Battle.isBattleMode = inBattle;
        // No enemy in sight out of battle, or the first step would meet it.
        if (!inBattle) field.Last.isCharacterActive = false;

        // The path is found while East(2) is still free, so the order is taken up; the way must be
        // checked again before the second step.
        Assert.Equal(1, walker.Moves.MoveTo(field.East(3)));
        // A companion marching forward steps into the walk's way while the walker is on its first cell.
        var companion = field.Arena.Put(TypeOfCharacterObject.player, field.East(2));
        field.Run(WholeWalk);

        Assert.Equal(field.East(1), walker.myPoint);
        Assert.Equal(field.East(2), companion.myPoint);
        Assert.True(field.Cell(field.East(1)).IsOcupied);
        Assert.True(field.Cell(field.East(2)).IsOcupied);
        // The goal must not be claimed by the broken-off walk, and the two heroes must keep one
        // occupied cell apiece.
        Assert.False(field.Cell(field.East(3)).IsOcupied);
        Assert.True(walker.canMove);
    }

    [Fact]
    public void The_march_forward_takes_a_hero_one_cell_east_and_leaves_the_cell_its_last_move_left_alone()
    {
        using var field = new WalkField(actionPoints: 0);
        var walker = field.Walker;
        field.Map.Battle.isBattleMode = false;
        field.Last.isCharacterActive = false;
        walker.isCharacterTurn = false;
        // The march needs the way to a new area open; with this flag down MoveFoward walks no one.
        field.Arena.Game.Manager.canGoToNewArea = true;
        var left = field.Arena.At(HexDirection.West);
        // A cell the walker never stood on, so a march that wrote its starting cell into
        // myOldPoint would be noticed.
        walker.myOldPoint = left;

        walker.Moves.MoveFoward();
        field.Run(WholeWalk);

        Assert.Equal(field.East(1), walker.myPoint);
        Assert.Equal(left, walker.myOldPoint);
        Assert.True(walker.canMove);
    }

    [Fact]
    public void A_human_talks_and_beasts_towers_and_the_dead_do_not()
    {
        using var field = new WalkField();
        var stats = field.Walker.Stats;
        // The same walker is given one class after another, so the answer follows currentClass.
        // The dead of the test's name are the skeleton class, not fallen characters.
        foreach (var (kind, human) in new[] { (CharClass.Warrior, true), (CharClass.Werewolf1, false), (CharClass.Skeleton1, false), (CharClass.WestwallGuardTower, false) })
        {
            stats.currentClass = (int)kind;
            Assert.Equal(human, field.Walker.Moves.GetIsHuman());
        }
    }

    [Fact]
    public void A_mover_faces_left_unless_its_next_cell_lies_to_the_right()
    {
        using var field = new WalkField();
        var moves = field.Walker.Moves;
        var centre = field.Arena.Centre;
        Assert.False(moves.IsMoveLeftOrRight(centre, centre.Neighbour(HexDirection.East)));
        Assert.True(moves.IsMoveLeftOrRight(centre, centre.Neighbour(HexDirection.West)));
        // True means left. A move onto the same cell has no side and counts as left too.
        Assert.True(moves.IsMoveLeftOrRight(centre, centre));
    }
}
