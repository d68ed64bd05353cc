/*
 * Checks how the map's Summons brings new characters into play: conjured elementals and raised
 * skeletons, creatures from a pit, and guards. Each spawn adds a record to the enemy or neutral
 * list of gameInfo and ties it to a figure on a cell. Conjured ones also go to the end of the turn
 * order, whereas pit creatures and guards are left out of it for the caller to handle. The tests
 * read the newest entry of these lists right after the spawn.
 */
using System.Numerics;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Tests.Characters;

public sealed class SummonsTests
{
    [Fact]
    public void A_conjured_enemy_joins_the_turn_order_at_its_end_for_good_and_a_heros_creature_for_its_ability_turns_and_one_more()
    {
        using var game = new CharacterFixture();
        var battle = game.Map.Turns.charactersInBattle;
        var info = game.Manager.gameInfo;
        // An enemy already in the order lets the count of 2 and the last place prove that the
        // conjured one was appended.
        battle.Add(game.Put(enemy, game.Point(352)));

        game.Map.Summons.SpawnConjuredFireElementalEnemy(game.Point(353), 2);
        var fire = battle[^1];
        Assert.Equal(2, battle.Count);
        Assert.Same(info.enemyCharacters[^1], fire.charStats);
        // Levels count from zero and classes from one, so level 2 gives FireElemental3, as level 4
        // gives IceElemental5 below.
        Assert.Equal((int)CharClass.FireElemental3, fire.Stats.currentClass);
        Assert.True(fire.Status.wasConjured);
        // An enemy's creature gets 500 turns, which serves as staying for good.
        Assert.Equal(500, fire.Status.turnsConjured);
        Assert.True(game.Map.Grid.Cells[353].IsOcupied);

        // The conjurer called ice with slot 2 at level 4, which lasts 5 turns.
        var conjurer = game.Put(player, game.Point(354), (int)CharClass.Conjurer);
        // Ability slots count from zero, so slot 2 takes its level from ability3Level. Its 5 turns
        // and one more make the 6 expected below.
        conjurer.abilityUsed = 2;
        conjurer.Stats.ability3Level = 4;
        game.Map.Summons.SpawnConjuredIceElementalFriendly(game.Point(355), conjurer);
        var ice = battle[^1];
        Assert.Same(info.neutralCharacters[^1], ice.charStats);
        Assert.Equal((int)CharClass.IceElemental5, ice.Stats.currentClass);
        Assert.Equal(6, ice.Status.turnsConjured);

        // A conjured creature grows from nothing as it fades in.
        Assert.Equal(0f, ice.Parts.charPoint.Scale.X);
        game.Run(0.75f);
        Assert.Equal(Vector2.One, ice.Parts.charPoint.Scale);
        Assert.Equal(1f, ice.Parts.torso.Tint.A);
    }

    [Fact]
    public void A_pit_spawns_a_hidden_skeleton_on_its_own_cell_and_hands_it_back_for_its_turn()
    {
        // A fixed seed keeps the draws the same on each run, so twelve spawns can be relied on to
        // give both kinds.
        using var game = new CharacterFixture(seed: 5);
        var cell = game.Map.Grid.Cells[353];
        cell.terrainElevationValue = 2;
        var kinds = new HashSet<int>();
        for (var i = 0; i < 12; i++)
        {
            var skeleton = game.Map.Summons.SpawnSkeletonMeleeOrArcher(cell.myPoint);
            kinds.Add(skeleton.Stats.currentClass);
            Assert.Same(game.Manager.gameInfo.enemyCharacters[^1], skeleton.charStats);
            Assert.Equal(cell.myPoint, skeleton.myPoint);
            // On ground raised by 2 the figure stands 35 units above its cell's view.
            Assert.Equal(cell.View.WorldPosition + new Vector2(0f, 35f), skeleton.Root.WorldPosition);
            Assert.DoesNotContain(skeleton, game.Map.Turns.charactersInBattle);
            // A set-up puts each object in play; here the spawn stands in for it.
            skeleton.isCharacterActive = true;
        }
        Assert.Equal([(int)CharClass.Skeleton1, (int)CharClass.SkeletonArcher1], kinds.Order());
        Assert.True(cell.IsOcupied);

        var abomination = game.Map.Summons.SpawnAbomination(cell.myPoint);
        // In 0.75 seconds a conjured creature fades in fully, but one from the pit must still be
        // invisible and without a health bar.
        game.Run(0.75f);
        Assert.Equal((int)CharClass.Abomination1, abomination.Stats.currentClass);
        Assert.Equal(0f, abomination.Parts.torso.Tint.A);
        Assert.False(abomination.Parts.healthBar.Shown);
    }

    [Fact]
    public void A_guard_comes_in_view_on_its_cell_and_a_raised_skeleton_of_the_necromancer_at_its_level()
    {
        using var game = new CharacterFixture();
        game.Map.Summons.SpawnWestwallGuardRanged(game.Point(353));
        // The guard is not in the turn order, so it is picked up as the last figure in the pool's
        // list.
        var guard = game.Map.Pool.listOfCharacterGroups[^1];
        Assert.Same(game.Manager.gameInfo.neutralCharacters[^1], guard.charStats);
        Assert.Equal((int)CharClass.WestwallGuardArcher, guard.Stats.currentClass);
        Assert.True(guard.Parts.healthBar.Shown);
        Assert.DoesNotContain(guard, game.Map.Turns.charactersInBattle);
        guard.isCharacterActive = true;

        game.Map.Summons.SpawnConjuredSkeletonArcher(game.Point(354), 1);
        var raised = game.Map.Turns.charactersInBattle[^1];
        Assert.Equal((int)CharClass.SkeletonArcher2, raised.Stats.currentClass);
        Assert.Equal(500, raised.Status.turnsConjured);
    }
}
