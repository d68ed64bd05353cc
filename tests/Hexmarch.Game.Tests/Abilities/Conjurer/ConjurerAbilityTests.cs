/*
 * Checks what swapping the conjured weapon and calling an elemental do to the conjurer's points,
 * stamina, cooldowns and turn. xUnit builds the class anew for each case, so the constructor's
 * arena, conjurer and waiting hero are fresh each time and Dispose releases the arena afterwards.
 * A test calls the ability directly, lets the game run for a stretch of simulated time and then
 * reads the outcome, because the elemental and the handing over of the turn need not be there when
 * the call returns.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Abilities;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Abilities.Conjurer;

/// <summary>
/// A conjurer of the heroes, with its class's prices, holding the turn and selected on the open patch of a battle
/// map, with a hero next in the order so the turn waits there once handed over, and a foe far off so the battle
/// goes on.
/// </summary>
public sealed class ConjurerAbilityTests : IDisposable
{
    /// <summary>
    /// Time given to Run after a cast; it has to outlast the conjuring, or the checks on the new
    /// elemental and on the next hero's turn would come too early.
    /// </summary>
    const float WholeConjuring = 4f;

    readonly Arena arena = new();
    readonly CharacterObject conjurer;
    readonly CharacterObject next;

    public ConjurerAbilityTests()
    {
        arena.Map.Battle.isBattleMode = true;
        conjurer = arena.Put(TypeOfCharacterObject.player, arena.Centre, CharClass.Conjurer);
        next = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.West, 5));
        arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.West, 6));
        // The stamina of 5 and cooldown of 4 that the tests expect rest on these copied prices,
        // not on values set here.
        Prices.Copy(arena.Game.Record(CharClass.Conjurer), conjurer.Stats);
        conjurer.Stats.currentStamina = 30;
        conjurer.Stats.SetActionPoints(4);
        conjurer.isCharacterTurn = conjurer.canMove = true;
        arena.Map.Battle.selectedChar = conjurer;
    }

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// With nothing chosen (-1) the swap leaves the choice alone, and the basic attack (0) stays
    /// chosen; slot 2 falls back to 0.
    /// </summary>
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    public void Swapping_the_weapon_is_free_and_a_chosen_slot_gives_way_to_the_basic_attack(int chosen, int chosenAfter)
    {
        var manager = arena.Game.Manager;
        manager.currentAbilitySelected = chosen;
        if (chosen >= 0) conjurer.Abilities.SetAbility(chosen);

        // The first swap turns isSwordOrBow to false and the second back to true, so the pair ends
        // on the weapon it began with.
        conjurer.Abilities.SwapConjuredWeapon();
        Assert.False(conjurer.Stats.isSwordOrBow);
        Assert.Equal(chosenAfter, manager.currentAbilitySelected);
        if (chosenAfter == 0) Assert.Equal(0, conjurer.abilityUsed);

        conjurer.Abilities.SwapConjuredWeapon();
        arena.Game.Run(0.5f);

        Assert.True(conjurer.Stats.isSwordOrBow);
        Assert.Equal((4, 30), (conjurer.Stats.actionPoints, conjurer.Stats.currentStamina));
        Assert.Equal(0, conjurer.Status.ability1Cooldown);
        Assert.True(conjurer.canMove && conjurer.isCharacterTurn);
        Assert.Empty(conjurer.Status.consecutiveAbilities);
    }

    /// <summary>
    /// Levels count from 0, so fire at level 0 calls FireElemental1 and at level 4 FireElemental5.
    /// </summary>
    [Theory]
    [InlineData(Elemental.Fire, 0, CharClass.FireElemental1, 3)]
    [InlineData(Elemental.Fire, 4, CharClass.FireElemental5, 5)]
    [InlineData(Elemental.Ice, 2, (CharClass)312, 4)]
    [InlineData(Elemental.Rock, 3, (CharClass)323, 4)]
    public void An_elemental_of_the_slots_level_joins_the_heroes_at_the_end_of_the_order_for_its_turns_and_the_conjuring_ends_the_turn(
        Elemental elemental, int level, CharClass kind, int turns)
    {
        var slot = ConjurerAbilities.SlotOf(elemental);
        conjurer.Stats.Abilities.SetAbilityLevel(slot, level);
        var aim = arena.At(HexDirection.East, 3);
        var order = arena.Map.Turns.charactersInBattle;
        var castBefore = order.Count;

        conjurer.Attacks.Conjurer.ConjurerConjureElemental(aim, elemental);
        // The points are gone as soon as the call returns, before any game time has run.
        Assert.Equal(0, conjurer.Stats.actionPoints);
        arena.Game.Run(WholeConjuring);

        // Skipping those counted before the cast leaves what was appended, so Single proves both
        // that one elemental came and that it stands at the end.
        var called = Assert.Single(order.Skip(castBefore));
        Assert.Equal((int)kind, called.Stats.currentClass);
        Assert.Equal(TypeOfCharacterObject.allied, called.typeOfCharacterControl);
        Assert.Equal(aim, called.myPoint);
        Assert.True(arena.Cell(aim).IsOcupied);
        Assert.True(called.Status.wasConjured);
        // The counter starts one above the turns of the row: 3 turns give 4.
        Assert.Equal(turns + 1, called.Status.turnsConjured);
        Assert.Equal((30 - 5, 5), (conjurer.Stats.currentStamina, conjurer.Stats.experienceGained));
        int[] cooldowns = [conjurer.Status.ability2Cooldown, conjurer.Status.ability3Cooldown, conjurer.Status.ability4Cooldown];
        // Slots 1 to 3 map to the cooldowns of abilities 2 to 4, hence slot - 1; the other two
        // must stay at 0.
        Assert.Equal(4, cooldowns[slot - 1]);
        Assert.Equal(2, cooldowns.Count(c => c == 0));
        Assert.False(conjurer.isCharacterTurn);
        Assert.True(next.isCharacterTurn);
    }

    /// <summary>
    /// The price is both the stamina lost and the experience gained: a player ends with 25 and 5, a
    /// lent hero with 30 and 0. Points and cooldown are charged to both.
    /// </summary>
    [Theory]
    [InlineData(TypeOfCharacterObject.player, 5)]
    [InlineData(TypeOfCharacterObject.playerTempControl, 0)]
    public void Only_a_hero_of_the_company_pays_stamina_and_learns_from_conjuring_a_hero_lent_for_the_battle_does_neither(
        TypeOfCharacterObject side, int price)
    {
        conjurer.typeOfCharacterControl = side;

        conjurer.Attacks.Conjurer.ConjurerConjureElemental(arena.At(HexDirection.East, 2), Elemental.Ice);
        arena.Game.Run(WholeConjuring);

        Assert.Equal((30 - price, price), (conjurer.Stats.currentStamina, conjurer.Stats.experienceGained));
        Assert.Equal((0, 4), (conjurer.Stats.actionPoints, conjurer.Status.ability3Cooldown));
        Assert.True(next.isCharacterTurn);
    }

    public enum Blocked { Character, Building, OffTheMap }

    [Theory]
    [InlineData(Blocked.Character)]
    [InlineData(Blocked.Building)]
    [InlineData(Blocked.OffTheMap)]
    public void An_elemental_is_never_called_onto_someone_a_building_or_off_the_map_and_the_refusal_costs_nothing(Blocked blocked)
    {
        var aim = arena.At(HexDirection.East, 2);
        switch (blocked)
        {
            case Blocked.Character: arena.Put(TypeOfCharacterObject.enemy, aim); break;
            case Blocked.Building: arena.Cell(aim).isWalkable = false; break;
            case Blocked.OffTheMap: aim = new HexPoint(-50, -50); break;
        }
        // Counted after the switch, so that the foe put down in the Character case is not taken
        // for a called elemental.
        var castBefore = arena.Map.Turns.charactersInBattle.Count;

        conjurer.Attacks.Conjurer.ConjurerConjureElemental(aim, Elemental.Rock);
        arena.Game.Run(WholeConjuring);

        Assert.Equal(castBefore, arena.Map.Turns.charactersInBattle.Count);
        // Rock belongs to the fourth ability, so its cooldown is the one that would have started.
        Assert.Equal((4, 30, 0, 0), (conjurer.Stats.actionPoints, conjurer.Stats.currentStamina, conjurer.Status.ability4Cooldown, conjurer.Stats.experienceGained));
        Assert.True(conjurer.canMove && conjurer.isCharacterTurn);
        Assert.Empty(conjurer.Status.consecutiveAbilities);
    }
}
