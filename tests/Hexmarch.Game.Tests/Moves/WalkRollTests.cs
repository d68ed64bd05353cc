using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Npc;

namespace Hexmarch.Game.Tests.Moves;

/// <summary>
/// The hero's walk with its own dice told in advance: a fleet-footed hero's free step, a bat's free wingbeat and a
/// careful hero's sidestep.
/// </summary>
public sealed class WalkRollTests
{
    const int StartHealth = 12;

    static void Walk(WalkField field, Draws draws, int steps)
    {
        var path = Enumerable.Range(0, steps + 1).Select(field.East).ToList();
        var walker = field.Walker;
        walker.Root.Run(new PlayerWalk(walker, draws).MoveCharacter(path), nameof(PlayerWalk.MoveCharacter));
    }

    [Theory]
    // A fleet-footed hero walks one step in ten for nothing, and the hero's trait shows it.
    [InlineData("fleet", new[] { 0, 5 }, 3, 2)]
    [InlineData("fleet", new[] { 5, 5 }, 3, 1)]
    // A bat pays 1 for a forest step, and nothing when its wings carry it.
    [InlineData("bat", new[] { 0, 99 }, 3, 2)]
    [InlineData("bat", new[] { 99, 99 }, 3, 1)]
    public void A_lucky_step_costs_nothing(string who, int[] rolls, int points, int left)
    {
        using var field = new WalkField(actionPoints: points);
        var walker = field.Walker;
        field.Last.isCharacterActive = false;
        if (who == "fleet") walker.Stats.positiveTraits.Add(Trait.Fleetfooted);
        else
        {
            walker.Status.isBatForm = true;
            field.Forest(field.East(1));
            field.Forest(field.East(2));
        }

        Walk(field, new Draws(rolls), 2);
        field.Run(1.5f);

        Assert.Equal(field.East(2), walker.myPoint);
        Assert.Equal(left, walker.Stats.actionPoints);
        if (who == "fleet" && rolls[0] == 0) Assert.Equal((int)Trait.Fleetfooted, walker.Traits.currentTraitToDisplay);
        // Points are left, so the hero keeps the turn.
        Assert.True(walker.isCharacterTurn);
        Assert.True(walker.canMove);
    }

    [Theory]
    // Spared by a mushroom the hero still sets it off and stands in its cloud; spared by a spiked trap it walks on.
    [InlineData("mushroom", 14, StartHealth, 0, true)]
    [InlineData("mushroom", 15, StartHealth, 3, true)]
    [InlineData("spiked trap", 14, StartHealth, 0, false)]
    [InlineData("spiked trap", 15, StartHealth - 5, 0, true)]
    public void A_careful_hero_sidesteps_a_hazard_fifteen_times_in_twenty(string hazard, int roll, int health, int poison, bool held)
    {
        using var field = new WalkField(actionPoints: 6);
        var walker = field.Walker;
        field.Last.isCharacterActive = false;
        walker.Stats.healthPoints = StartHealth;
        walker.Stats.positiveTraits.Add(Trait.Careful);
        var cell = field.Cell(field.East(1));
        if (hazard == "mushroom")
        {
            cell.typeOfTile = WalkableCell.TileType.PoisonMushroom;
            cell.currentNumberOfObject = 2;
        }
        else cell.hasSpikedTrap = true;

        Walk(field, new Draws(roll), 2);
        // One step, and the best part of a mushroom's halt after it.
        field.Run(1f);

        Assert.Equal(held ? field.East(1) : field.East(2), walker.myPoint);
        Assert.Equal(health, walker.Stats.healthPoints);
        Assert.Equal(poison, walker.Status.turnsPoisoned);
    }
}
