using Hexmarch.Engine.Core;
using Hexmarch.Game.Records;
using Hexmarch.Game.Town;

namespace Hexmarch.Game.Tests.Town.Workshop;

public sealed class AbilityEnhancementTests
{
    [Fact]
    public void Raising_an_ability_from_the_first_level_to_the_fifth_costs_ten_points_and_stops_there()
    {
        var hero = new CharStats(CharClass.Healer, 1, new SystemRandom(1)) { unspent_XP_points = 12 };
        hero.Abilities.SetAbilityLevel(2, 0);

        var spent = new List<int>();
        // Five presses, one more than the four steps from level 0 to level 4.
        for (var press = 0; press < 5; press++)
        {
            var before = hero.unspent_XP_points;
            AbilityEnhancement.Enhance(hero, 2);
            spent.Add(before - hero.unspent_XP_points);
        }

        // Each step costs the current level plus one: 1 + 2 + 3 + 4 = 10 of the 12 points, and the
        // fifth press takes nothing.
        Assert.Equal([1, 2, 3, 4, 0], spent);
        Assert.Equal((4, 2), (hero.Abilities.GetAbilityLevel(2), hero.unspent_XP_points));
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(3, 3, false)]
    [InlineData(3, 4, true)]
    public void An_enhancement_needs_one_point_more_than_the_level_it_starts_from(int level, int points, bool raised)
    {
        var hero = new CharStats(CharClass.Rogue, 0, new SystemRandom(1)) { unspent_XP_points = points };
        hero.Abilities.SetAbilityLevel(1, level);

        Assert.Equal(raised, AbilityEnhancement.Enhance(hero, 1));
        Assert.Equal(raised ? level + 1 : level, hero.Abilities.GetAbilityLevel(1));
        // The points given are exactly the price when the raise succeeds, so it leaves 0; a
        // refusal keeps them all.
        Assert.Equal(raised ? 0 : points, hero.unspent_XP_points);
        // With no hero the call answers false instead of throwing.
        Assert.False(AbilityEnhancement.Enhance(null, 1));
    }

    [Fact]
    public void Stored_levels_read_one_up_in_numerals_and_anything_else_reads_as_the_first()
    {
        // The list goes one past each end of the valid range, 0 to 4, to reach the fallback.
        int[] levels = [-1, 0, 1, 2, 3, 4, 5];
        Assert.Equal(["I", "I", "II", "III", "IV", "V", "I"], levels.Select(AbilityEnhancement.GetAbilityCurrentLevelFormatedInRoman));
    }

    [Fact]
    public void The_chosen_card_stands_in_front_and_the_others_follow_in_turn()
    {
        // A lower depth is nearer the front. With card 2 chosen the order is 2, 3, 0, 1, wrapping
        // round after the last card.
        int[][] frontToBack = [[0, 1, 2, 3], [1, 2, 3, 0], [2, 3, 0, 1], [3, 0, 1, 2]];
        for (var chosen = 0; chosen < 4; chosen++)
            Assert.Equal(frontToBack[chosen], Enumerable.Range(0, 4).OrderBy(a => AbilityEnhancement.Depth(a, chosen)));
    }
}
