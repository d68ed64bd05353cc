/*
 * Shoves a character standing on the arena's middle cell and checks where it ends up, how long it
 * is stunned and what the landing cell does to it. The tests build their own WalkField, set cells
 * and stats first, then give the push and run the clock, because the outcome is read only once
 * simulated time has passed. The last test asks for the heading alone and needs no clock.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Moves;

/// <summary>A character in the middle shoved from the West: the push carries it one cell East.</summary>
public sealed class PushBackTests
{
    public enum Behind { Free, Taken, OffMap }

    [Theory]
    // What stands behind, stunned already, sturdy, dead → moved, stunned turns after, a stun line written.
    [InlineData(Behind.Free, 0, false, false, true, 0, false)]
    [InlineData(Behind.Taken, 0, false, false, false, 2, true)]
    [InlineData(Behind.OffMap, 0, false, false, false, 2, true)]
    [InlineData(Behind.Taken, 1, false, false, false, 1, false)]
    [InlineData(Behind.Taken, 0, true, false, false, 0, false)]
    [InlineData(Behind.Free, 0, false, true, false, 0, false)]
    public void A_push_moves_one_cell_on_or_slams_into_what_blocks_it(Behind behind, int stunnedAlready, bool sturdy, bool dead,
        bool moves, int stunnedAfter, bool stunLine)
    {
        using var field = new WalkField(TypeOfCharacterObject.enemy);
        var pushed = field.Walker;
        var pusher = field.Next;
        // The blow's origin is handed over as a point of its own: the cell beside the walker,
        // while the pusher stands five cells West.
        var from = field.Arena.At(HexDirection.West);
        var start = pushed.myPoint;
        var dest = field.East(1);
        if (behind == Behind.Taken) field.Cell(dest).IsOcupied = true;
        if (behind == Behind.OffMap) field.Cell(dest).isOutOfMap = true;
        pushed.Status.turnsStunned = stunnedAlready;
        if (sturdy) pushed.Stats.positiveTraits.Add(Trait.Sturdy);
        if (dead) pushed.Stats.healthPoints = 0;
        var log = field.Arena.Game.Manager.Console.Gameplay;
        var before = log.Text;

        pushed.Push.PushBackRelativeTo(pusher, from);
        field.Run(1f);

        Assert.Equal(moves ? dest : start, pushed.myPoint);
        // A move must free the cell left behind; a slam, or a dead body that is not moved, must
        // keep it occupied.
        Assert.Equal(moves, !field.Cell(start).IsOcupied);
        // A fresh slam stuns for 2 turns, but one turn of stun already running stays at 1: the
        // stuns neither add up nor restart.
        Assert.Equal(stunnedAfter, pushed.Status.turnsStunned);
        Assert.Equal(stunLine, log.Text != before);
        // A push passes no turn and costs nothing.
        Assert.True(pushed.isCharacterTurn);
        Assert.Equal(5, pushed.Stats.actionPoints);
    }

    [Fact]
    public void A_push_onto_burning_ground_burns_and_a_laid_trap_springs()
    {
        using var field = new WalkField(TypeOfCharacterObject.enemy);
        var pushed = field.Walker;
        pushed.Stats.healthPoints = 12;
        var dest = field.Cell(field.East(1));
        dest.Effects.Lay(GroundEffect.Flames, 2);
        dest.Terrain.SetPlayerTrap(1, field.Next.Stats);

        pushed.Push.PushBackRelativeTo(field.Next, field.Arena.At(HexDirection.West));
        field.Run(2.5f);

        Assert.False(dest.hasPlayerTrap);
        // Flames alone burn for 1 and would leave 11, so a value below 11 shows that the trap did
        // harm too.
        Assert.True(pushed.Stats.healthPoints < 11);
    }

    [Fact]
    public void The_push_goes_on_in_the_direction_the_blow_came_from_at_any_range()
    {
        using var field = new WalkField();
        var centre = field.Arena.Centre;
        var push = field.Walker.Push;
        Assert.Equal((int)HexDirection.East, push.GetDirectionOfTheMovementBetweenTwoPoinsForAnyRange(field.Arena.At(HexDirection.West, 3), centre));
        Assert.Equal((int)HexDirection.SouthWest, push.GetDirectionOfTheMovementBetweenTwoPoinsForAnyRange(centre, field.Arena.At(HexDirection.SouthWest, 2)));
    }
}
