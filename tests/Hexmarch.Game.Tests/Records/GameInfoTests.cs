/*
 * Checks the campaign record and the smaller records it holds: the purse, faction reputation and
 * job counters, town and temple prices, and the character rosters. Purse and Factions are tested
 * on their own, while prices and rosters are read through an in-memory campaign. Prices get their
 * values in Start, so the price tests call it before comparing them.
 */
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Records;

public class GameInfoTests
{
    [Fact]
    public void Gold_and_resources_never_fall_below_zero()
    {
        var purse = new Purse { currentGold = 300, currentWeaponParts = 2, currentBooks = 1 };
        purse.TakeGold(500);
        purse.TakeWeaponParts(5);
        purse.TakeBooks(1);
        Assert.Equal((0, 0, 0), (purse.GetGold(), purse.GetWeaponParts(), purse.GetBooks()));
        // The purse is empty at this point, so 450 after adding 50 means the starting amount is
        // 400.
        purse.SetInitialGold();
        purse.AddGold(50);
        Assert.Equal(450, purse.GetGold());
    }

    [Fact]
    public void Reputation_rises_by_steps_to_exactly_one()
    {
        var factions = new Factions();
        for (var i = 0; i < 21; i++) factions.IncrementFaction2Rep();
        // The comparison is exact, so a sum that stopped a rounding error away from 1, or went
        // past it, would fail.
        Assert.Equal(1f, factions.GetFaction2Rep());
        Assert.Equal(0f, factions.GetFaction1Rep());
    }

    [Fact]
    public void Job_counters_count_down_without_limit_and_only_the_first_starts_over()
    {
        var factions = new Factions();
        // Five steps down from 3 give -2, so the counter is not held at zero.
        for (var i = 0; i < 5; i++) factions.DecrementNumberOfJobsToRewardFaction1();
        factions.DecrementNumberOfJobsToRewardFaction3();
        Assert.Equal((-2, 3, 2, 3), (factions.GetNumberOfJobsToReward(0), factions.GetNumberOfJobsToReward(1),
            factions.GetNumberOfJobsToReward(2), factions.GetNumberOfJobsToReward(3)));
        // Index 4 lies past the counters 0 to 3 and answers 100 instead of throwing.
        Assert.Equal(100, factions.GetNumberOfJobsToReward(4));
        factions.ResetNumberOfJobsToRewardFaction1();
        Assert.Equal(3, factions.GetNumberOfJobsToRewardFaction1());
    }

    /// <summary>
    /// Difficulties 3 and -1 expect the same row, so a negative number ends in the same case as 3.
    /// </summary>
    [Theory]
    [InlineData(0, 55, 40, 30, 75)]
    [InlineData(1, 80, 60, 45, 125)]
    [InlineData(2, 100, 80, 60, 175)]
    [InlineData(3, 80, 60, 40, 300)]
    [InlineData(-1, 80, 60, 40, 300)]
    public void Town_prices_follow_the_difficulty(int difficulty, int bed, int meal, int drink, int storage)
    {
        var info = Campaign.InMemory(new Engine.Core.SystemRandom(1), difficulty);
        info.Start();
        var prices = info.Prices;
        Assert.Equal((bed, meal, drink, storage), (prices.GetRentBedPrice(), prices.GetMealPrice(), prices.GetDrinkPrice(), prices.GetRentStoragePrice()));
        Assert.Equal((2000, 1500), (prices.GetCreateWeaponGemSlotPrice(), prices.GetCreateArmorGemSlotPrice()));
    }

    [Fact]
    public void The_temple_prices_are_set_when_the_campaign_starts()
    {
        var info = Campaign.InMemory();
        // Read too early, the costs are plain zeros, not an error.
        Assert.All(info.Prices.templeTreatmentCost, c => Assert.Equal(0, c));
        info.Start();
        Assert.Equal([150, 300, 200, 150, 350, 150, 400, 150, 200, 450, 500], info.Prices.GetTempleTreatmentCosts());
        // Columns are the four kinds of flower: row 0 asks for one each of the first two, row 11
        // for two of the fourth.
        var flowers = info.Prices.GetTempleBlessingCosts();
        Assert.Equal((1, 1, 0, 0), (flowers[0, 0], flowers[0, 1], flowers[0, 2], flowers[0, 3]));
        Assert.Equal((0, 0, 0, 2), (flowers[11, 0], flowers[11, 1], flowers[11, 2], flowers[11, 3]));
        Assert.NotEmpty(info.ringsForSale);
    }

    [Fact]
    public void Clearing_the_rosters_leaves_the_party()
    {
        var info = Campaign.InMemory();
        info.Recruitment.InsertPlayableCharacter(0, 0, "Aldric");
        info.Rosters.Add(Spawn.Thug);
        info.Rosters.Add(Spawn.AngryFarmer);
        info.ClearAllCharactersNotPlayer();
        Assert.Empty(info.enemyCharacters);
        Assert.Empty(info.neutralCharacters);
        Assert.Single(info.playerCharacters);
        Assert.Equal(1, GameInfo.GetTotalLevelOfCharacters(info.playerCharacters));
    }
}
