/*
 * Taps on chests are sent through the map's dispatch, and the tests read back how many thugs were
 * raised, whether a running battle or an ambush took them in, and whether the chest is spent. A
 * test first calls Hero, because the dispatch acts for the selected character, then arms a cell
 * and taps it. Thugs looks the pool over afresh, so it has to be read after the tap. The tests
 * share no state, since xUnit builds the class, and with it the Arena, anew for each one.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Dispatch;

public sealed class ChestDispatchTests : IDisposable
{
    readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    CharacterObject Hero()
    {
        var hero = arena.Put(TypeOfCharacterObject.player, arena.Centre);
        hero.isCharacterTurn = hero.canMove = true;
        arena.Map.Battle.selectedChar = hero;
        return hero;
    }

    WalkableCell RiggedChest(HexPoint point)
    {
        var cell = arena.Cell(point);
        cell.Features.SetRiggedChestEmptyClosed();
        return cell;
    }

    /// <summary>
    /// The query is lazy and runs again at each use. It relies on the ids from Thug1 to Thug3 being
    /// one numeric run, and the pattern also drops pooled characters whose charStats is null.
    /// </summary>
    IEnumerable<CharacterObject> Thugs => arena.Map.Pool.listOfCharacterGroups.Where(c => c.isCharacterActive
        && c.charStats is { currentClass: >= (int)CharClass.Thug1 and <= (int)CharClass.Thug3 });

    [Fact]
    public void A_trapped_chest_opened_in_battle_adds_its_thugs_to_the_running_order_and_starts_no_new_turn()
    {
        arena.Map.Battle.isBattleMode = true;
        var hero = Hero();
        var foe = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.West, 3), CharClass.BanditMelee1);
        var chest = RiggedChest(arena.At(HexDirection.East));

        arena.Map.Dispatch.DoPlayerActions(chest.myPoint);
        arena.Game.Run(4f);

        var thugs = Thugs.ToList();
        Assert.Equal(3, thugs.Count);
        // The order is exact: those already fighting keep their places, and the newcomers follow
        // in pool order.
        Assert.Equal([hero, foe, .. thugs], arena.Map.Turns.charactersInBattle);
        Assert.All(thugs, t => Assert.True(HexPoint.Distance(t.myPoint, chest.myPoint) is 4 or 5));
        Assert.True(hero.isCharacterTurn);
        Assert.False(foe.isCharacterTurn || thugs.Any(t => t.isCharacterTurn));
        Assert.False(arena.Map.Battle.isAmbushMap);
        Assert.False(chest.hasEventOnTrigger);
    }

    [Fact]
    public void A_trapped_chest_opened_while_exploring_springs_an_ambush()
    {
        Hero();
        var chest = RiggedChest(arena.At(HexDirection.East));

        arena.Map.Dispatch.DoPlayerActions(chest.myPoint);

        Assert.True(chest.View.trappedChestWithBlindPowerEffect.Shown);
        Assert.Equal(3, Thugs.Count());
        Assert.True(arena.Map.Battle.isAmbushMap);
        Assert.Equal(ChestEvent.None, chest.eventOnTrigger);
    }

    [Fact]
    public void A_chest_opens_only_from_a_neighbouring_cell_and_only_once()
    {
        Hero();
        var far = arena.Cell(arena.At(HexDirection.East, 2));
        far.Features.SetEmptyChestClosed();
        arena.Map.Dispatch.DoPlayerActions(far.myPoint);
        Assert.True(far.hasEventOnTrigger);

        var near = RiggedChest(arena.At(HexDirection.West));
        arena.Map.Dispatch.DoPlayerActions(near.myPoint);
        // The second tap must find the event gone; if it fired again, the count below would pass
        // 3.
        arena.Map.Dispatch.DoPlayerActions(near.myPoint);
        Assert.False(near.hasEventOnTrigger);
        Assert.Equal(3, Thugs.Count());
    }

    [Fact]
    public void No_thug_is_placed_when_no_cell_around_the_chest_is_free()
    {
        Hero();
        var chest = RiggedChest(arena.At(HexDirection.East));
        // A radius of 5 takes in the distances of 4 and 5 at which the first test finds its thugs,
        // so turning it all to road leaves them nowhere to stand. The ambush flag is still raised.
        foreach (var point in arena.Map.Grid.Cells.Reach.PointsInRange(chest.myPoint, 5)) arena.Cell(point).isRoad = true;

        arena.Map.Dispatch.DoPlayerActions(chest.myPoint);

        Assert.Empty(Thugs);
        Assert.True(arena.Map.Battle.isAmbushMap);
    }
}
