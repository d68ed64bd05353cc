/*
 * Plays the warrior's rally, rage and earthquake through on an arena map and checks how far they
 * reach, how long they last and whether the turn goes on. Use prepares a rally or a rage and
 * returns its routine, which the test runs on the warrior's root; the earthquake is called
 * directly on a point. Game time then has to pass before the effects and the turn order can be
 * read. Rally and rage keep the turn while points remain, whereas the earthquake ends it.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Abilities;

/// <summary>A warrior of the heroes holding the turn on the open patch of a battle map, with an enemy next in the order.</summary>
public sealed class WarriorAbilityTests : IDisposable
{
    /// <summary>
    /// Covers the longest of the three abilities along with its closing, so the turn has already
    /// been passed on or kept when the asserts run.
    /// </summary>
    const float WholeAbility = 4f;

    readonly Arena arena = new();
    readonly CharacterObject warrior;
    readonly CharacterObject next;

    public WarriorAbilityTests()
    {
        arena.Map.Battle.isBattleMode = true;
        warrior = arena.Put(TypeOfCharacterObject.player, arena.Centre);
        next = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.West, 5));
        warrior.Stats.hitChance = 300;
        warrior.Stats.currentStamina = 30;
        warrior.Stats.SetActionPoints(4);
        warrior.isCharacterTurn = warrior.canMove = true;
    }

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Slots count from zero, so slot 1 is the rally, priced by the ability2 fields, and any other
    /// value gives the rage, priced by ability4. The slot must be written before
    /// CheckForAbilityUsed is called. The returned routine does its work only when the caller runs
    /// it on the root.
    /// </summary>
    IEnumerator<Hexmarch.Engine.Timing.Wait> Use(int slot)
    {
        warrior.abilityUsed = slot;
        warrior.Abilities.CheckForAbilityUsed();
        return slot == 1 ? warrior.Attacks.RallyCallAbility() : warrior.Attacks.WarriorEnraged();
    }

    /// <summary>
    /// From 4 points a rally at 1 leaves 3 and a rage at 2 leaves 2.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 2)]
    public void A_rally_or_a_rage_with_points_left_keeps_the_turn_and_lets_the_warrior_act_again(int slot, int pointsLeft)
    {
        warrior.Stats.ability2ActionPointCost = 1;
        warrior.Stats.ability4ActionPointCost = 2;
        warrior.Stats.ability2Cooldown = 3;
        warrior.Stats.ability4Cooldown = 5;

        warrior.Root.Run(Use(slot));
        // Read before game time passes, so it shows the warrior is locked from the start; the same
        // flag must be true again at the end.
        Assert.False(warrior.canMove);
        arena.Game.Run(WholeAbility);

        Assert.Equal(pointsLeft, warrior.Stats.actionPoints);
        Assert.True(warrior.canMove);
        Assert.True(warrior.isCharacterTurn);
        Assert.False(next.isCharacterTurn);
        // Each ability has its own counter and cooldown: a rally lasts 3 turns here and a rage 2.
        if (slot == 1) Assert.Equal((3, 3), (warrior.Status.battleRoarCounter, warrior.Status.ability2Cooldown));
        else Assert.Equal((2, 5), (warrior.Status.battleRageCounter, warrior.Status.ability4Cooldown));
    }

    [Fact]
    public void A_rally_that_spends_the_last_points_hands_the_turn_on()
    {
        warrior.Stats.ability2ActionPointCost = 1;
        // Exactly the price of the rally, so it ends at zero points, and that is what passes the
        // turn on.
        warrior.Stats.SetActionPoints(1);

        warrior.Root.Run(Use(1));
        arena.Game.Run(WholeAbility);

        Assert.False(warrior.canMove);
        Assert.False(warrior.isCharacterTurn);
        Assert.True(next.isCharacterTurn);
    }

    [Fact]
    public void A_rally_of_the_fourth_level_raises_the_heroes_within_four_steps_for_four_turns_and_one_more_with_the_amulet()
    {
        warrior.Stats.ability2Level = 4;
        // Exactly four steps from the warrior, the last distance the rally reaches; the hero
        // called far stands one step beyond it.
        var near = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.East, 4));
        var lingering = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.NorthEast, 2));
        arena.Wear(lingering, Amulet.LingeringBuffs);
        var far = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.East, 5));
        // The ally and the enemy stand right beside the warrior, so if they stay unaffected it is
        // because of their side and not their distance.
        var ally = arena.Put(TypeOfCharacterObject.allied, arena.At(HexDirection.SouthEast, 1));
        var enemy = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.SouthWest, 1));
        // An older rally is replaced, longer as it was, not added to.
        near.Status.battleRoarCounter = 9;
        near.Status.battleRoarLevel = 1;

        warrior.Root.Run(Use(1));
        arena.Game.Run(WholeAbility);

        Assert.Equal((4, 4), (warrior.Status.battleRoarCounter, warrior.Status.battleRoarLevel));
        // The count falls from 9 to 4 and the level rises from 1 to 4, so both values are taken
        // from the new rally.
        Assert.Equal((4, 4), (near.Status.battleRoarCounter, near.Status.battleRoarLevel));
        // The extra turn depends on the amulet of the hero who receives the rally, not on the
        // warrior: 4 + 1 = 5.
        Assert.Equal((5, 4), (lingering.Status.battleRoarCounter, lingering.Status.battleRoarLevel));
        Assert.All(new[] { far, ally, enemy }, c => Assert.Equal(0, c.Status.battleRoarCounter));
    }

    [Fact]
    public void An_earthquake_strikes_everyone_on_its_line_up_to_the_maps_edge_spares_heroes_and_ends_the_turn()
    {
        warrior.Stats.ability3Level = 4;
        // Three cells short of the map's eastern edge, so the line of five is cut to three.
        var start = arena.Centre;
        while (arena.Map.Grid.Cells.Contains(start.Neighbour(HexDirection.East))) start = start.Neighbour(HexDirection.East);
        // Three steps back from the last eastern cell leaves exactly three cells to strike.
        for (var i = 0; i < 3; i++) start = start.Neighbour(HexDirection.West);
        // The old cell has to be released before myPoint changes, because it is looked up through
        // myPoint; afterwards the lookup would find the new cell and the centre would stay
        // occupied.
        arena.Cell(warrior.myPoint).IsOcupied = false;
        warrior.myPoint = start;
        // The targets fill the three cells in order: an enemy, a hero, and an enemy on the edge
        // cell. That the last one is hurt shows the strike goes on past the spared hero.
        var first = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East, 1, start));
        var hero = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.East, 2, start));
        var last = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East, 3, start));
        // Stands on the side away from the aim, to show that the line runs one way only.
        var behind = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.West, 1, start));
        // Health is noted before the strike, so the asserts compare against it and do not depend
        // on how much damage is dealt.
        var health = (first: first.Stats.healthPoints, hero: hero.Stats.healthPoints, last: last.Stats.healthPoints, behind: behind.Stats.healthPoints);

        warrior.abilityUsed = 2;
        warrior.Attacks.AttackEarthquakeAttackLocation(first.myPoint);
        // The points are gone as soon as the attack is ordered, before the quake has played.
        Assert.Equal(0, warrior.Stats.actionPoints);
        arena.Game.Run(WholeAbility);

        Assert.True(first.Stats.healthPoints < health.first);
        Assert.True(last.Stats.healthPoints < health.last);
        Assert.Equal(health.hero, hero.Stats.healthPoints);
        Assert.Equal(health.behind, behind.Stats.healthPoints);
        Assert.False(warrior.isCharacterTurn);
        Assert.True(next.isCharacterTurn);
    }
}
