/*
 * Checks what happens when a hero picks an ability or skips his turn. Select prepares the hero and
 * slot, and SetAbility then either marks aim cells and waits for a press, starts a self-cast at
 * once, or refuses and goes back to moving. Aim cells and move cells share one list, Marked, so a
 * test has to tell them apart by their contents. Skipping passes through the turn order instead,
 * and needs StartTurnOf first.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Abilities;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Abilities;

public sealed class AbilitySelectionTests : IDisposable
{
    readonly Arena arena = new();

    public AbilitySelectionTests() => arena.Map.Battle.isBattleMode = true;

    public void Dispose() => arena.Dispose();

    List<HexPoint> Marked => arena.Map.Queries.pointsOfPossibleMove;

    // Going back to moving lights the hero's move cells and no aim.
    void AssertOnlyMoveCells(CharacterObject hero)
    {
        // The copy is needed because Marked is the live list, which the next call fills again;
        // without it the list would be compared with itself.
        var shown = Marked.ToList();
        arena.Map.Targeting.SetPossibleMovePointsFrom(hero);
        Assert.Equal(Marked, shown);
    }

    CharacterObject Select(CharClass kind, int slot)
    {
        var hero = arena.Put(TypeOfCharacterObject.player, arena.Centre, kind);
        hero.isCharacterTurn = hero.canMove = true;
        arena.Map.Battle.selectedChar = hero;
        arena.Game.Manager.currentAbilitySelected = slot;
        return hero;
    }

    /// <summary>
    /// The foe's cell can be aimed at in all three rows; only slots 0 and 2 also put the target
    /// mark on him.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_fire_wizards_aim_cells_are_marked_and_only_his_bolts_mark_the_foes_in_them(int slot, bool marksFoes)
    {
        // Put in before the ability is set, since that is when foes in reach get their marks.
        var foe = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East, 2), CharClass.BanditMelee1);
        var wizard = Select(CharClass.FireWizard, slot);

        wizard.Abilities.SetAbility(slot);

        Assert.Equal(slot, wizard.abilityUsed);
        Assert.Contains(foe.myPoint, Marked);
        Assert.DoesNotContain(wizard.myPoint, Marked);
        Assert.Equal(marksFoes, foe.Parts.targetMark.Shown);
    }

    [Fact]
    public void A_rally_starts_at_once_without_marks_and_leaves_the_warrior_free_to_act()
    {
        var warrior = Select(CharClass.Warrior, 1);
        warrior.Stats.SetActionPoints(3);

        warrior.Abilities.SetAbility(1);

        AssertOnlyMoveCells(warrior);
        Assert.Equal([1], warrior.Status.consecutiveAbilities);
        // The horn's own opening holds the warrior until its closing gives the turn back.
        Assert.False(warrior.canMove);
        // Two seconds of game time are enough for the horn's sequence to reach its closing.
        arena.Game.Run(2f);
        Assert.True(warrior.canMove);
    }

    [Fact]
    public void Turning_invisible_starts_at_once_and_stops_the_rogue_until_its_closing()
    {
        var rogue = Select(CharClass.Rogue, 1);

        rogue.Abilities.SetAbility(1);

        // No time is run after SetAbility, so both checks see what the first step alone has done.
        Assert.False(rogue.canMove);
        Assert.Equal([1], rogue.Status.consecutiveAbilities);
    }

    [Fact]
    public void A_war_engineer_off_his_scorpio_is_refused_its_shots_and_spends_nothing()
    {
        var engineer = Select(CharClass.WarEngineer, 0);
        var log = arena.Game.Manager.Console.Gameplay;
        // The refusal is only seen as new text in the gameplay log, so the text before it is kept
        // to compare.
        var before = log.Text;

        engineer.Abilities.SetAbility(0);
        AssertOnlyMoveCells(engineer);
        Assert.Empty(engineer.Status.consecutiveAbilities);
        Assert.NotEqual(before, log.Text);

        engineer.Status.hasMountedScorpio = true;
        // The refusal went back to moving; the bar selects the slot again before the ability is set.
        arena.Game.Manager.currentAbilitySelected = 3;
        engineer.Abilities.SetAbility(3);
        // Needed before the next check, which would pass on an empty list.
        Assert.NotEmpty(Marked);
        // The shot has a least distance: the six neighbouring cells cannot be aimed at.
        Assert.All(Marked, p => Assert.True(HexPoint.Distance(p, engineer.myPoint) >= 2));
    }

    [Fact]
    public void A_skipped_turn_goes_to_the_next_character_only_from_a_hero_that_may_act()
    {
        var hero = Select(CharClass.Warrior, -1);
        var foe = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East, 3), CharClass.BanditMelee1);
        arena.Map.Turns.StartTurnOf(hero);
        arena.Map.Targeting.SetPossibleMovePointsFrom(hero);

        // It is still his turn, but he may not act, as during a running ability; the skip must
        // then change nothing.
        hero.canMove = false;
        hero.Abilities.SkipTurnAction();
        Assert.True(hero.isCharacterTurn);

        hero.canMove = true;
        hero.Abilities.SkipTurnAction();
        Assert.False(hero.isCharacterTurn);
        Assert.True(foe.isCharacterTurn);
        // Looks at the pieces in the cells, because the list only holds points and does not tell
        // whether their marks are still shown.
        Assert.All(Marked, p => Assert.False(arena.Cell(p).View.Piece(Game.Map.CellPiece.MoveMark).Shown));
    }

    [Fact]
    public void An_enemy_cannot_skip_a_turn()
    {
        var foe = arena.Put(TypeOfCharacterObject.enemy, arena.Centre, CharClass.BanditMelee1);
        var other = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East, 3), CharClass.BanditMelee1);
        arena.Map.Turns.StartTurnOf(foe);
        // It is the foe's turn and he may move, so only being an enemy can stop the skip.
        foe.canMove = true;

        foe.Abilities.SkipTurnAction();

        Assert.True(foe.isCharacterTurn);
        Assert.False(other.isCharacterTurn);
    }
}
