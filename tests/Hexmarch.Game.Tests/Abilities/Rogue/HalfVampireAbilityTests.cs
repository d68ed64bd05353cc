/*
 * Plays the half-vampire's drain, bat form and blood sacrifice through on an arena map, then reads
 * the health, costs, sprites and turn order they leave behind. The constructor lays out the fight
 * and hands the vampire the turn; xUnit builds the class anew for each test and data row, so no
 * state carries over. A test adjusts the records, starts an ability through Drain, DrainLifeAt or
 * SetAbility, and lets game time pass with arena.Game.Run before the final asserts. Slots count
 * from zero in those calls but from one in the stats, so slot 1 is charged by the ability2 fields.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Abilities.Rogue;

/// <summary>A half-vampire of the heroes holding the turn on the open patch of a battle map, with a hero next in the order and a foe far off.</summary>
public sealed class HalfVampireAbilityTests : IDisposable
{
    /// <summary>
    /// Game time long enough for an ability and its closing to finish, so asserts made after such a
    /// run see the settled state and not a frame of the animation.
    /// </summary>
    const float WholeAbility = 6f;

    readonly Arena arena = new();
    readonly CharacterObject vampire;
    readonly CharacterObject next;

    public HalfVampireAbilityTests()
    {
        arena.Map.Battle.isBattleMode = true;
        vampire = arena.Put(TypeOfCharacterObject.player, arena.Centre, CharClass.HalfVampire);
        // A hero next waits for the player, so the order stays where the closing left it.
        next = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.West, 5));
        // A foe far off keeps the battle going when nobody is struck.
        arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.SouthWest, 5));
        var stats = vampire.Stats;
        // So high that, once a foe's dodge is pushed down to -1000, chance no longer decides
        // whether the drain lands.
        stats.hitChance = 300;
        stats.currentStamina = 30;
        stats.initialMaxHealthPoints = 40;
        stats.currentLevel = 1;
        stats.SetActionPoints(4);
        // The asserts below are worked from these numbers: a drain or a sacrifice takes 30 stamina
        // to 27, and their cooldowns of 3 and 5 tell the two abilities apart.
        stats.ability2EnergyCost = stats.ability3EnergyCost = stats.ability4EnergyCost = 3;
        stats.ability2ActionPointCost = 2;
        stats.ability3ActionPointCost = 1;
        stats.ability4ActionPointCost = 2;
        stats.ability2Cooldown = 3;
        stats.ability4Cooldown = 5;
        // The turn is given by hand instead of by the turn order, so both flags must be set for
        // the vampire to count as the one acting.
        vampire.isCharacterTurn = vampire.canMove = true;
    }

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Calls the drain directly instead of through SetAbility, so the slot has to be written to
    /// abilityUsed first. It returns only after the ability has played out, which lets callers
    /// assert at once.
    /// </summary>
    void Drain(HexPoint point)
    {
        vampire.abilityUsed = 1;
        vampire.Attacks.Vampire.DrainLifeAt(point);
        arena.Game.Run(WholeAbility);
    }

    [Theory]
    // Missing health, level, bleeding target: what the drain promises, and the health it ends with.
    [InlineData(20, 0, false, 2, 22)]
    [InlineData(20, 1, true, 5, 25)]
    [InlineData(20, 3, true, 9, 29)]
    [InlineData(35, 3, true, 9, 40)]
    public void A_drain_that_strikes_heals_by_its_level_more_from_a_bleeding_target_up_to_the_maximum(
        int health, int level, bool bleeding, int promised, int healed)
    {
        vampire.Stats.healthPoints = health;
        vampire.Stats.ability2Level = level;
        // Raised beforehand so that the assert below proves the healing clears it.
        vampire.Status.isNearDeath = true;
        var foe = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East));
        foe.Stats.dodgeChance = -1000;
        foe.Stats.healthPoints = 200;
        foe.Status.isBleeding = bleeding;

        Drain(foe.myPoint);

        Assert.Equal(healed, vampire.Stats.healthPoints);
        Assert.False(vampire.Status.isNearDeath);
        Assert.True(foe.Stats.healthPoints < 200);
        // The spaces on both sides make the number match whole, so a promised 2 is not found
        // inside 25. The console names the full amount even when the maximum cuts it: from 35
        // health a promise of 9 is still printed, though only 5 are gained up to 40.
        var absorbed = arena.Game.Manager.Texts.GetLocalizedValue("absorved") + " " + promised.ToString(System.Globalization.CultureInfo.InvariantCulture) + " ";
        Assert.Contains(absorbed, arena.Game.Manager.Console.Gameplay.Text, StringComparison.Ordinal);
        // The drain costs 2 of the 4 points, yet none are left, because it ends the turn and the
        // remainder is lost with it.
        Assert.Equal((0, 27, 3), (vampire.Stats.actionPoints, vampire.Stats.currentStamina, vampire.Status.ability2Cooldown));
        Assert.False(vampire.isCharacterTurn);
        Assert.True(next.isCharacterTurn);
    }

    [Fact]
    public void A_drain_on_an_empty_cell_or_one_past_the_maps_edge_heals_nothing_but_costs_and_ends_the_turn()
    {
        vampire.Stats.healthPoints = 20;
        // Walks north-east until the grid no longer holds the point, which gives the first point
        // outside the map whatever the map's size.
        var edge = arena.Centre;
        while (arena.Map.Grid.Cells.Contains(edge)) edge = edge.Neighbour(HexDirection.NorthEast);

        foreach (var point in new[] { arena.At(HexDirection.East), edge })
        {
            // The first drain leaves no points and passes the turn to the other hero, so both are
            // restored before the second point is tried.
            vampire.Stats.SetActionPoints(4);
            vampire.isCharacterTurn = vampire.canMove = true;
            next.isCharacterTurn = false;

            Drain(point);

            Assert.Equal(20, vampire.Stats.healthPoints);
            Assert.Equal(0, vampire.Stats.actionPoints);
            // A drain that finds nobody must still put the hand back and hide its effect.
            Assert.True(vampire.Parts.hand.Shown);
            Assert.False(vampire.Effects.VampDrainEffect.Shown);
            Assert.True(next.isCharacterTurn);
        }
        // Stamina is not restored in the loop, so two drains at 3 each take 30 down to 24.
        Assert.Equal(24, vampire.Stats.currentStamina);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_hero_drains_with_its_hands_open_into_claws_and_takes_its_own_forearms_back_after(int skin)
    {
        var figures = arena.Map.Figures;
        vampire.Stats.currentSkin = skin;
        var foe = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East));
        foe.Stats.healthPoints = 200;

        vampire.abilityUsed = 1;
        vampire.Attacks.Vampire.DrainLifeAt(foe.myPoint);
        // Stops partway through the drain, while the claws are still out.
        arena.Game.Run(0.5f);

        // Assert.Same would also pass for two nulls, so the claw sprite has to be proved present
        // first. Claws lie two places after the forearm of the same skin: skin 1 uses index 3
        // while draining and index 1 afterwards.
        Assert.NotNull(figures.halfVampLeftElbowSprite[2 + skin]);
        Assert.Same(figures.halfVampLeftElbowSprite[2 + skin], vampire.Parts.leftElbow.Frame);
        Assert.Same(figures.halfVampRightElbowSprite[2 + skin], vampire.Parts.rightElbow.Frame);

        arena.Game.Run(WholeAbility);

        Assert.Same(figures.halfVampLeftElbowSprite[skin], vampire.Parts.leftElbow.Frame);
        Assert.Same(figures.halfVampRightElbowSprite[skin], vampire.Parts.rightElbow.Frame);
        // The half-vampire forearms and the hero table must share the same sprite object,
        // otherwise the arm would differ from the one the hero wears at rest.
        Assert.Same(figures.Heroes[(int)CharClass.HalfVampire].LeftElbowSprite[skin], vampire.Parts.leftElbow.Frame);
    }

    [Fact]
    public void Bat_form_used_twice_returns_to_human_form_and_costs_its_points_twice_without_stamina()
    {
        vampire.Abilities.SetAbility(2);
        arena.Game.Run(WholeAbility);

        Assert.True(vampire.Status.isBatForm);
        Assert.False(vampire.Parts.charPoint.Shown);
        Assert.True(vampire.Effects.vampBatFormEffect.Shown);
        Assert.True(vampire.canMove);

        // The same slot toggles the form, so the second call has to undo what the first one showed
        // and hid.
        vampire.Abilities.SetAbility(2);
        arena.Game.Run(WholeAbility);

        Assert.False(vampire.Status.isBatForm);
        Assert.True(vampire.Parts.charPoint.Shown);
        Assert.True(vampire.Parts.basePiece.Shown);
        Assert.False(vampire.Effects.vampBatFormEffect.Shown);
        // Two uses at 1 point each leave 2 of 4. Stamina stays at 30 even though
        // ability3EnergyCost is 3.
        Assert.Equal((2, 30), (vampire.Stats.actionPoints, vampire.Stats.currentStamina));
        Assert.True(vampire.isCharacterTurn);
    }

    /// <summary>
    /// The ability first costs 2 points and then gives some back, more at higher levels. At level 0
    /// that is 4 - 2 + 2 = 4 points for 5 health, at level 2 it is 2 - 2 + 3 = 3 for 6, and at
    /// level 4 it is 4 - 2 + 4 = 6 for 7. The last row has just the 5 health the sacrifice takes,
    /// so it dies and keeps no points.
    /// </summary>
    [Theory]
    // Level, health, points before: the points and health after, and whether the turn goes on.
    [InlineData(0, 30, 4, 4, 25, true)]
    [InlineData(4, 30, 4, 6, 23, true)]
    [InlineData(2, 30, 2, 3, 24, true)]
    [InlineData(0, 5, 4, 0, 0, false)]
    public void Strength_of_blood_pays_health_for_points_and_a_sacrifice_that_kills_ends_the_turn(
        int level, int health, int points, int pointsAfter, int healthAfter, bool goesOn)
    {
        vampire.Stats.ability4Level = level;
        vampire.Stats.healthPoints = health;
        vampire.Stats.SetActionPoints(points);
        // The sacrifice is taken whole, even from one at death's door.
        vampire.Status.isNearDeath = true;

        // Held before the sacrifice, so the numbers asserted afterwards come from the record the
        // ability started with, even in the row where the vampire dies.
        var record = vampire.Stats;

        vampire.Abilities.SetAbility(3);
        arena.Game.Run(WholeAbility);

        Assert.Equal((pointsAfter, healthAfter), (record.actionPoints, record.healthPoints));
        Assert.Equal((27, 5), (record.currentStamina, vampire.Status.ability4Cooldown));
        Assert.Equal(level >= 2 ? 3 : 2, vampire.Status.strengthOfBloodCounter);
        Assert.Equal(goesOn, vampire.canMove);
        Assert.Equal(goesOn, vampire.isCharacterTurn);
        Assert.Equal(!goesOn, next.isCharacterTurn);
    }

    [Fact]
    public void The_last_hero_a_half_vampire_killed_by_its_own_sacrifice_loses_the_battle_and_hands_no_turn_over()
    {
        // With the other hero out of action, the vampire's death leaves no hero standing and the
        // battle has to close.
        next.isCharacterActive = false;
        // Equal to the sacrifice at level 0, so it brings health to exactly zero.
        vampire.Stats.healthPoints = 5;

        vampire.Abilities.SetAbility(3);
        arena.Game.Run(WholeAbility);

        Assert.False(vampire.isCharacterActive);
        Assert.False(arena.Map.Battle.isBattleMode);
        Assert.False(vampire.isCharacterTurn);
        // Checks the whole order, since a turn passed on after the battle closed could land on the
        // enemy as well as on the inactive hero.
        Assert.DoesNotContain(arena.Map.Turns.charactersInBattle, c => c.isCharacterTurn);
    }
}
