/*
 * Checks how heroes enter a campaign: the first one made from the menu text, those offered for
 * hire, and a chance companion. The tests call `StartNewCampaign` or `info.Recruitment` and then
 * inspect `playerCharacters`, `charactersForHire` or the hero returned. The hire offer depends on
 * `currentDay` and on who is already listed, so both are set before it is generated.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Records;

public class RecruitmentTests
{
    /// <summary>
    /// Each part of the choice falls back separately: in `mage;left;Odo` class and skin are not
    /// numbers and become 0, yet the name is kept. Missing parts give 0 or an empty name.
    /// </summary>
    [Theory]
    [InlineData("2;1;Brenna", 2, 1, "Brenna")]
    [InlineData("mage;left;Odo", 0, 0, "Odo")]
    [InlineData("5", 5, 0, "")]
    [InlineData("", 0, 0, "")]
    public void The_first_hero_is_made_from_the_menu_choice_and_a_short_choice_keeps_the_defaults(string choice, int heroClass, int skin, string name)
    {
        var info = Campaign.InMemory();
        info.StartNewCampaign(choice);
        var hero = Assert.Single(info.playerCharacters);
        Assert.Equal((heroClass, skin, name), (hero.currentClass, hero.currentSkin, hero.characterName));
        Assert.Equal([200, 200, 203], info.Inventory.Select(i => i.id));
        Assert.Equal(400, info.Purse.GetGold());
    }

    [Fact]
    public void Early_in_the_campaign_the_offer_grows_by_up_to_three_without_two_of_a_class()
    {
        for (var seed = 0; seed < 100; seed++)
        {
            var info = Campaign.InMemory(seed);
            info.currentDay = 2;
            // Two heroes are waiting already, so an offer of two to five means nought to three
            // arrivals. The old ones keep the front places, which is why `Skip(2)` below looks at
            // newcomers only.
            info.charactersForHire.Add(new CharStats(CharClass.Warrior, 0, info.Random));
            info.charactersForHire.Add(new CharStats(CharClass.Archer, 1, info.Random));
            info.Recruitment.GenerateCharactersForHire();
            Assert.InRange(info.charactersForHire.Count, 2, 5);
            Assert.Equal(info.charactersForHire.Count, info.charactersForHire.Select(c => c.currentClass).Distinct().Count());
            Assert.All(info.charactersForHire.Skip(2), c =>
            {
                Assert.InRange(c.priceToHire, 550, 679);
                Assert.Contains(c.characterName, c.currentSkin == 0 ? HeroNames.Male : HeroNames.Female);
            });
        }
    }

    [Fact]
    public void From_day_four_the_offer_is_drawn_afresh_and_half_of_the_time_nobody_comes()
    {
        var empty = 0;
        for (var seed = 0; seed < 200; seed++)
        {
            var info = Campaign.InMemory(seed);
            info.currentDay = 6;
            // Keeps the reference so the test can tell this very druid from a newly drawn one; on
            // day 6 he must be gone.
            var old = new CharStats(CharClass.Druid, 0, info.Random);
            info.charactersForHire.Add(old);
            info.Recruitment.GenerateCharactersForHire();
            Assert.DoesNotContain(old, info.charactersForHire);
            Assert.InRange(info.charactersForHire.Count, 0, 4);
            if (info.charactersForHire.Count == 0) empty++;
        }
        // The band is 50 to 75 percent of the 200 seeds, so it leaves room above one half but
        // hardly any below it.
        Assert.InRange(empty, 100, 150);
    }

    [Fact]
    public void A_class_the_company_has_is_turned_away_one_time_in_twenty_per_hero()
    {
        // The two warriors are built from their own random sources, which leaves the scripted 5
        // and 0 for the check itself. With two heroes of the class there are two chances, and the
        // answer comes out true; class 3 is not in the company and is never turned away.
        var info = Campaign.InMemory(new ScriptedRandom(5, 0));
        info.playerCharacters.Add(new CharStats(CharClass.Warrior, 0, new SystemRandom(1)));
        info.playerCharacters.Add(new CharStats(CharClass.Warrior, 0, new SystemRandom(1)));
        Assert.True(info.Recruitment.ThereAlreadyThatCharForHireInTheCompany(0));
        Assert.False(info.Recruitment.ThereAlreadyThatCharForHireInTheCompany(3));
    }

    [Fact]
    public void A_chance_companion_is_of_another_class_than_the_leader_and_joins_no_list()
    {
        for (var seed = 0; seed < 100; seed++)
        {
            var info = Campaign.InMemory(seed);
            info.Recruitment.InsertPlayableCharacter(1, 0, "Bram");
            var friend = info.Recruitment.GetRandomStartingHeroFriend();
            Assert.NotEqual(1, friend.currentClass);
            Assert.InRange(friend.currentClass, 0, 11);
            Assert.NotEqual("", friend.characterName);
            Assert.Single(info.playerCharacters);
        }
        // With no leader to differ from, a companion must still be produced.
        Assert.InRange(Campaign.InMemory().Recruitment.GetRandomStartingHeroFriend().currentClass, 0, 11);
    }

    [Fact]
    public void The_name_pools_hold_sixty_different_names_each()
    {
        Assert.Equal(60, HeroNames.Male.Distinct().Count());
        Assert.Equal(60, HeroNames.Female.Distinct().Count());
        // The pools must not overlap, or the check of a hired hero's name against the pool for its
        // skin could pass with the wrong pool.
        Assert.Empty(HeroNames.Male.Intersect(HeroNames.Female));
    }
}
