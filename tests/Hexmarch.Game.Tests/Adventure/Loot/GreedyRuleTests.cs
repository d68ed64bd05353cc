/*
 * Tests the rule by which a hero with the Greedy trait claims an item of the loot. The claim is a
 * matter of chance, so each test repeats it Tries times and judges the totals. Claims refills the
 * loot and applies the rule directly, while the last test goes through the generators for chest
 * and grave loot, which must apply it themselves.
 */
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Characters;

namespace Hexmarch.Game.Tests.Adventure.Loot;

public sealed class GreedyRuleTests
{
    const int Tries = 80;

    // Over many loots: how many had an item claimed, and the most items claimed of one loot.
    static (int Claimed, int MostInOne) Claims(CharacterFixture game, int lootSize)
    {
        var loot = game.Manager.gameInfo.lootInventory;
        var (claimed, most) = (0, 0);
        for (var t = 0; t < Tries; t++)
        {
            // New items each round, so that a mark from an earlier round is not counted again.
            loot.Clear();
            for (var i = 0; i < lootSize; i++) loot.Add(new Item(ItemId.Bread, game.Random));
            game.Manager.Loot.LetGreedyHeroClaimLoot();
            var marks = loot.Count(item => item.wasItemTakenByGreedy);
            if (marks > 0) claimed++;
            most = Math.Max(most, marks);
        }
        return (claimed, most);
    }

    /// <summary>
    /// Only the first case meets both conditions: with one item, or with one hero, there must be no
    /// claim in any round.
    /// </summary>
    [Theory]
    [InlineData(2, 3, true)]
    [InlineData(2, 1, false)]
    [InlineData(1, 3, false)]
    public void A_greedy_hero_claims_one_item_only_of_a_loot_worth_sharing_with_someone_to_share_it_with(int heroes, int lootSize, bool claims)
    {
        using var game = new CharacterFixture();
        for (var i = 0; i < heroes; i++) game.Join(CharClass.Rogue, cellIndex: 353 + i).Stats.negativeTraits.Add(Trait.Greedy);

        var (claimed, most) = Claims(game, lootSize);

        Assert.Equal(claims, claimed > 0);
        Assert.True(most <= 1);
    }

    [Fact]
    public void A_fallen_companion_leaves_nobody_to_share_with()
    {
        using var game = new CharacterFixture();
        game.Join(CharClass.Rogue).Stats.negativeTraits.Add(Trait.Greedy);
        // At 0 health the archer no longer counts, so the lone living hero claims nothing.
        game.Join(CharClass.Archer, cellIndex: 354).Stats.healthPoints = 0;

        Assert.Equal(0, Claims(game, 4).Claimed);
    }

    [Fact]
    public void Chest_and_grave_loot_meet_the_greedy_rule_too()
    {
        using var game = new CharacterFixture();
        game.Join(CharClass.Rogue).Stats.negativeTraits.Add(Trait.Greedy);
        game.Join(CharClass.Rogue, cellIndex: 354).Stats.negativeTraits.Add(Trait.Greedy);
        var loot = game.Manager.gameInfo.lootInventory;
        game.Manager.selectedAdventureArea = 2;
        Action[] kinds = [game.Manager.Loot.GenerateLootForChestNormalEvent, game.Manager.Roadside.Digging.GenerateLootForGrave];
        foreach (var generate in kinds)
        {
            var claimed = 0;
            for (var t = 0; t < Tries; t++)
            {
                generate();
                if (loot.Any(item => item.wasItemTakenByGreedy)) claimed++;
            }
            // At least one round with a claim and at least one without: chance decides here too,
            // so 80 of 80 would fail.
            Assert.InRange(claimed, 1, Tries - 1);
        }
    }
}
