/*
 * Checks what the map shows while an ability is being aimed: the cells that may be aimed at, the
 * cells a press would strike and the pointer's picture. Selected puts a hero in the arena and
 * makes him and one slot the current choice; a call on the previews then fills the two point
 * lists, which the tests read through Aim and Struck. Later calls refill the same lists, so each
 * check has to follow the call it is about. Slots count from 0 while the stats count from 1, so
 * slot 2 goes with ability3Level.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Abilities;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Abilities;

public sealed class AbilityPreviewTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test and each theory row, so no hero or marked cell
    /// carries over from one to the next.
    /// </summary>
    readonly Arena arena = new();

    public AbilityPreviewTests() => arena.Map.Battle.isBattleMode = true;

    public void Dispose() => arena.Dispose();

    List<HexPoint> Aim => arena.Map.Queries.pointsOfPossibleMove;

    List<HexPoint> Struck => arena.Map.Queries.pointsOfPossibleTargets;

    /// <summary>
    /// SetPossiblePointsForAbility takes no arguments and works from the selected character and
    /// slot, so both must be set here before it is called. Without a given cell the hero stands at
    /// the centre.
    /// </summary>
    CharacterObject Selected(CharClass kind, int slot, HexPoint? at = null)
    {
        var hero = arena.Put(TypeOfCharacterObject.player, at ?? arena.Centre, kind);
        hero.isCharacterTurn = hero.canMove = true;
        arena.Map.Battle.selectedChar = hero;
        arena.Game.Manager.currentAbilitySelected = slot;
        return hero;
    }

    /// <summary>
    /// Starts one step away from the given cell, which is left out itself, and runs nearest first.
    /// The order matters, because the lists are compared as sequences.
    /// </summary>
    HexPoint[] Line(HexPoint from, HexDirection direction, int length) =>
        [.. Enumerable.Range(1, length).Select(n => arena.At(direction, n, from))];

    [Fact]
    public void An_earthquake_pressed_on_the_eastern_neighbour_marks_the_line_east_and_nothing_else()
    {
        var warrior = Selected(CharClass.Warrior, 2);

        arena.Map.Previews.SetWarriorEarthquakeTargets(arena.At(HexDirection.East));
        Assert.Equal(Line(arena.Centre, HexDirection.East, warrior.Stats.Tuning.GetRangeOfEarthquake()), Struck);

        // Two steps east is no neighbour, so there is no direction to run in. The line from the
        // press before must be gone as well, not just left unextended.
        arena.Map.Previews.SetWarriorEarthquakeTargets(arena.At(HexDirection.East, 2));
        Assert.Empty(Struck);
    }

    [Fact]
    public void Lines_stop_at_the_edge_of_the_grid()
    {
        var cells = arena.Map.Grid.Cells;
        // Two steps from the grid's eastern end.
        var edge = cells.Cells.ToArray().Select(c => c.myPoint).Where(p => cells.Contains(p.Neighbour(HexDirection.East).Neighbour(HexDirection.East))
            && !cells.Contains(p.Neighbour(HexDirection.East).Neighbour(HexDirection.East).Neighbour(HexDirection.East))).First();
        var warrior = Selected(CharClass.Warrior, 2, edge);
        // At this level the quake reaches at least four cells, checked below, so a line of two can
        // only come from the edge and not from a short range.
        warrior.Stats.ability3Level = 4;
        Assert.True(warrior.Stats.Tuning.GetRangeOfEarthquake() >= 4);

        arena.Map.Previews.SetWarriorEarthquakeTargets(edge.Neighbour(HexDirection.East));
        Assert.Equal(Line(edge, HexDirection.East, 2), Struck);

        // The points the ability itself works with must match the preview, or a player would be
        // shown other cells than those struck.
        Assert.Equal(Line(edge, HexDirection.East, 2), warrior.Abilities.Lines.GetPointsForEarthquakeAttack(edge.Neighbour(HexDirection.East)));
        // To the west there is room, so all three cells asked for come back.
        Assert.Equal(Line(edge, HexDirection.West, 3), warrior.Abilities.Lines.GetPointsForAttackInFront(edge.Neighbour(HexDirection.West), 3));
    }

    [Fact]
    public void A_line_aimed_at_a_cell_that_is_not_a_neighbour_runs_north_east()
    {
        var paladin = Selected(CharClass.Paladin, 0);
        // The pressed cell is three steps west, yet the line neither runs west nor comes back
        // empty: north-east is the fallback direction. The earthquake's preview differs here, as
        // it marks nothing for such a cell.
        Assert.Equal(Line(arena.Centre, HexDirection.NorthEast, 2),
            paladin.Abilities.Lines.GetPointsForAttackInFront(arena.At(HexDirection.West, 3), 2));
    }

    [Fact]
    public void A_conjurers_basic_attack_aims_and_strikes_by_the_weapon_in_hand()
    {
        var conjurer = Selected(CharClass.Conjurer, 0);

        // True means the sword and false the bow. With the sword the aim is the six neighbours,
        // compared as sets because their order does not matter.
        conjurer.Stats.isSwordOrBow = true;
        arena.Map.Previews.SetPossiblePointsForAbility();
        Assert.Equal(HexPoint.NeighbourOrder.Select(d => arena.At(d)).ToHashSet(), Aim.ToHashSet());
        Assert.Equal(PointerPicture.MeleeAttack, arena.Map.Previews.ShowPressPreview(conjurer, 0, arena.At(HexDirection.East)));

        conjurer.Stats.isSwordOrBow = false;
        arena.Map.Previews.SetPossiblePointsForAbility();
        // The bow's reach ends at five cells: the fifth is in and the sixth is out.
        Assert.Contains(arena.At(HexDirection.East, 5), Aim);
        Assert.DoesNotContain(arena.At(HexDirection.East, 6), Aim);
        Assert.Equal(PointerPicture.RangedAttack, arena.Map.Previews.ShowPressPreview(conjurer, 0, arena.At(HexDirection.East, 4)));
    }

    [Fact]
    public void A_druids_jump_lands_on_free_cells_only_and_his_nature_call_may_be_cast_on_himself()
    {
        var druid = Selected(CharClass.Druid, 1);
        druid.Stats.ability2Level = 1;
        // A foe next to him to the east.
        var blocker = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East), CharClass.BanditMelee1);

        arena.Map.Previews.SetPossiblePointsForAbility();
        Assert.DoesNotContain(druid.myPoint, Aim);
        Assert.DoesNotContain(blocker.myPoint, Aim);
        // Aimed west, away from the foe, at the full range of the jump, so the last cell within
        // reach counts too.
        Assert.Contains(arena.At(HexDirection.West, druid.Stats.Tuning.GetDruidJumpRange()), Aim);

        arena.Game.Manager.currentAbilitySelected = 2;
        arena.Map.Previews.SetPossiblePointsForAbility();
        // The same cell was refused for the jump above, so whether the caster's own cell may be
        // aimed at depends on the slot.
        Assert.Contains(druid.myPoint, Aim);
    }

    [Fact]
    public void A_self_cast_slot_leaves_no_aim_cells()
    {
        var warrior = Selected(CharClass.Warrior, 0);
        // Slot 0 fills the list first, so that finding it empty for slot 3 proves the old cells
        // were cleared.
        arena.Map.Previews.SetPossiblePointsForAbility();
        Assert.NotEmpty(Aim);

        arena.Game.Manager.currentAbilitySelected = 3;
        arena.Map.Previews.SetPossiblePointsForAbility();
        Assert.Empty(Aim);
        Assert.Null(arena.Map.Previews.ShowPressPreview(warrior, 3, arena.At(HexDirection.East)));
    }

    [Fact]
    public void An_area_holds_the_pressed_cell_first_and_every_cell_within_its_range()
    {
        arena.Map.Previews.SetAreaTarget(arena.Centre, 0);
        Assert.Equal([arena.Centre], Struck);

        arena.Map.Previews.SetAreaTarget(arena.Centre, 1);
        Assert.Equal(arena.Centre, Struck[0]);
        // The centre and its six neighbours.
        Assert.Equal(7, Struck.Count);

        arena.Map.Previews.SetSmallAreaTarget(arena.Centre);
        var northEast = arena.At(HexDirection.NorthEast);
        // The small area is a diamond of four: the pressed cell, its two upper neighbours and the
        // cell that lies above them both. The pressed cell comes first here too.
        Assert.Equal([arena.Centre, northEast, arena.At(HexDirection.NorthWest), northEast.Neighbour(HexDirection.NorthWest)], Struck);
    }

    /// <summary>
    /// Four cells are the small area and seven the full one. The fire wizard's slot 3 widens at
    /// level 1, but the druid's only at level 2.
    /// </summary>
    [Theory]
    [InlineData(CharClass.FireWizard, 3, 0, 4)]
    [InlineData(CharClass.FireWizard, 3, 1, 7)]
    [InlineData(CharClass.Druid, 3, 1, 4)]
    [InlineData(CharClass.Druid, 3, 2, 7)]
    [InlineData(CharClass.IceWizard, 1, 0, 4)]
    public void A_press_on_an_area_ability_shows_the_small_area_while_the_ability_is_low(CharClass kind, int slot, int level, int cells)
    {
        var hero = Selected(kind, slot);
        hero.Stats.Abilities.SetAbilityLevel(slot, level);

        Assert.Equal(PointerPicture.Ability, arena.Map.Previews.ShowPressPreview(hero, slot, arena.At(HexDirection.East, 2)));
        Assert.Equal(cells, Struck.Count);
    }

    [Fact]
    public void The_melee_and_ranged_pictures_need_the_heroes_attack_kind()
    {
        var archer = Selected(CharClass.Archer, 0);
        archer.Stats.attackType = CharStats.AttackType.ranged;
        Assert.Equal(PointerPicture.RangedAttack, arena.Map.Previews.ShowPressPreview(archer, 0, arena.At(HexDirection.East, 3)));
        // Slot 1 gets no attack picture even from a ranged hero; the picture belongs to the basic
        // attack in slot 0.
        Assert.Null(arena.Map.Previews.ShowPressPreview(archer, 1, arena.At(HexDirection.East, 3)));

        archer.Stats.attackType = CharStats.AttackType.melee;
        // Only the attack kind has changed since the first check, so a melee hero gets no picture
        // for a cell three steps away.
        Assert.Null(arena.Map.Previews.ShowPressPreview(archer, 0, arena.At(HexDirection.East, 3)));
    }

    [Fact]
    public void The_rally_reaches_the_heroes_within_the_horns_distance_and_never_an_ally()
    {
        var warrior = Selected(CharClass.Warrior, 1);
        var reach = warrior.Stats.Tuning.GetBattleHornDistance();
        // Stands exactly at the horn's distance, which still counts; the next hero is one step
        // beyond it.
        var near = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.East, reach));
        var far = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.West, reach + 1));
        var ally = arena.Put(TypeOfCharacterObject.allied, arena.At(HexDirection.SouthEast));
        var fallen = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.NorthWest));
        // Beside the warrior and on his side, so only being inactive keeps him out.
        fallen.isCharacterActive = false;
        arena.Map.Turns.charactersInBattle.AddRange([warrior, near, far, ally, fallen]);

        arena.Map.Previews.RallyCallForFriends(warrior, warrior.myPoint);

        Assert.True(near.Status.battleRoarCounter > 0);
        // The warrior does not rally himself either, though he stands at distance 0.
        Assert.All(new[] { warrior, far, ally, fallen }, c => Assert.Equal(0, c.Status.battleRoarCounter));
    }
}
