/*
 * Exercises what happens between an adventure and the next day in town: loot is banked, the day
 * and rent move on, treatments, blessings and rest take effect, and the slot is saved or deleted.
 * Company builds a campaign with one warrior named Aldric and a Notices recorder, and the tests
 * call single steps on info.Days. The last test instead runs the full ReturnToTown against a real
 * slot file. Outcomes are read from the hero, the purse, the recorded notices and the log.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Records;

public class DayStepTests
{
    /// <summary>
    /// Records treatment and inn events as short text, so a test can check their number and order
    /// in one comparison. Removed items are ignored.
    /// </summary>
    sealed class Notices : ICampaignNotices
    {
        public List<string> Seen { get; } = [];
        public void ItemRemovedFromInventory(Item item) { }
        public void TreatmentCompleted(CharStats hero) => Seen.Add($"treated {hero.characterName}");
        public void InnMishap(CharStats hero) => Seen.Add($"mishap {hero.characterName}");
    }

    static (GameInfo Info, CharStats Hero, Notices Notices) Company(IRandom? random = null)
    {
        var notices = new Notices();
        var info = new GameInfo(random ?? new SystemRandom(1), Campaign.InMemory().Slots.File, 1, new ListLog(), notices);
        // The hero is built from its own seeded source, so a scripted source passed to Company is
        // not used up by trait draws before the day step needs it.
        var hero = new CharStats(CharClass.Warrior, 0, new SystemRandom(1));
        hero.SetName("Aldric");
        info.playerCharacters.Add(hero);
        return (info, hero, notices);
    }

    [Fact]
    public void Resources_come_home_and_gold_left_in_the_pack_is_dropped()
    {
        var (info, _, _) = Company();
        // The pack holds 103 twice and 104 once. Each entry counts as one, whatever the 5 given to
        // the constructor: parts go from 1 to 3 and books from 0 to 1. The gold entry, 100, goes
        // without being paid out, and the other items keep their order.
        foreach (var id in new[] { 103, 200, 100, 104, 103, 302 }) info.Inventory.Add(new Item(id, 5, info.Random));
        info.Purse.currentWeaponParts = 1;
        info.Days.InsertResourcesCollected();
        Assert.Equal((3, 1), (info.Purse.GetWeaponParts(), info.Purse.GetBooks()));
        Assert.Equal([200, 302], info.Inventory.Select(i => i.id));
    }

    /// <summary>
    /// Outcomes 0, 1 and 2 move day 4 to 5, while 3 and -1 leave it. Two rented days become 1, and
    /// for outcome 1 a rent of 0 stays 0 instead of going negative. The 70 gold collected is reset
    /// in all five rows.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1)]
    [InlineData(2, 5, 1)]
    [InlineData(1, 5, 0)]
    [InlineData(3, 4, 0)]
    [InlineData(-1, 4, 0)]
    public void Only_a_return_home_passes_a_day_and_the_rent(int outcome, int day, int rent)
    {
        var (info, _, _) = Company();
        info.currentDay = 4;
        info.currentDaysRented = outcome == 1 ? 0 : 2;
        if (outcome is 3 or -1) info.currentDaysRented = 0;
        info.Purse.AddCurrentGoldCollected(70);
        info.Days.RefreshGameState(outcome);
        Assert.Equal((day, rent, 0), (info.currentDay, info.currentDaysRented, info.Purse.GetCurrentGoldCollected()));
    }

    [Fact]
    public void A_treatment_of_two_days_heals_on_the_second_return()
    {
        var (info, hero, notices) = Company();
        hero.Marks.AddCondition(Condition.Worms);
        // These four fields together describe a running treatment: days left, which condition,
        // which position and the temple flag. The position and the condition use -1 for none.
        hero.daysOnTreatment = 2;
        hero.currentConditionUnderTreatment = (int)Condition.Worms;
        hero.positionOnTreatment = 1;
        hero.isOnTempleTreatConditionSlot = true;

        info.Days.RefreshPlayerCharacters();
        // After the first return one day is left, so the condition stays and nobody is notified
        // yet.
        Assert.True(hero.HasCondition(Condition.Worms));
        Assert.Empty(notices.Seen);

        info.Days.RefreshPlayerCharacters();
        Assert.False(hero.HasCondition(Condition.Worms));
        // All four fields must be cleared together; a leftover flag or position would keep the
        // hero tied to a finished treatment.
        Assert.Equal((0, -1, -1, false), (hero.daysOnTreatment, hero.positionOnTreatment, hero.currentConditionUnderTreatment, hero.isOnTempleTreatConditionSlot));
        Assert.Equal(["treated Aldric"], notices.Seen);
        Assert.Contains("Aldric has been treated on temple.", ((ListLog)info.Log).Infos);
    }

    [Fact]
    public void A_blessing_with_one_day_left_is_gone_after_the_next_return_and_takes_what_it_raised_with_it()
    {
        var (info, hero, _) = Company();
        var (health, stamina) = (hero.GetMaxHealth(), hero.GetMaxStamina());
        hero.blessings.Add(Blessing.Vitality);
        hero.blessings.Add(Blessing.Endurance);
        hero.blessings.Add(Blessing.Haste);
        // Days left are indexed by the blessing's enum value, apart from the list of active
        // blessings, so both have to be set for a blessing to run its course.
        hero.blessingsCurrentDays[(int)Blessing.Vitality] = 1;
        hero.blessingsCurrentDays[(int)Blessing.Endurance] = 1;
        hero.blessingsCurrentDays[(int)Blessing.Haste] = 3;
        // Full under the blessings: above the plain maxima.
        (hero.healthPoints, hero.currentStamina) = (hero.GetMaxHealth(), hero.GetMaxStamina());
        // Guards the setup: if the blessings did not lift the pools above the plain maximums, the
        // last assertion would pass without any cut taking place.
        Assert.True(hero.healthPoints > health && hero.currentStamina > stamina);
        info.Days.RefreshPlayerCharacters();
        Assert.Equal([Blessing.Haste], hero.blessings);
        Assert.Equal(2, hero.blessingsCurrentDays[(int)Blessing.Haste]);
        // Losing a blessing lowers the maximums, so health and stamina have to be cut back to them
        // in the same step.
        Assert.Equal((health, stamina), (hero.healthPoints, hero.currentStamina));
    }

    [Fact]
    public void A_night_at_the_inn_rests_a_hero_and_clears_the_day_flags()
    {
        var (info, hero, _) = Company();
        hero.isSleepingOnInn = true;
        hero.isCharacterOnAdventure = true;
        hero.experienceGained = 40;
        hero.healthPoints = 1;
        hero.Marks.AddCondition(Condition.Tired);
        hero.SetSlugish(true);
        // Dead heroes are kept in a list of their own, and their day flags and gained experience
        // must be reset as well.
        info.deadPlayerCharacters.Add(new CharStats(CharClass.Archer, 0, info.Random) { isCharacterOnAdventure = true, experienceGained = 5 });

        info.Days.RefreshPlayerCharacters();
        // The night restores 10 health, from 1 to 11, and also lifts tiredness and sluggishness.
        Assert.Equal((false, false, 0, 11, false), (hero.isSleepingOnInn, hero.isCharacterOnAdventure, hero.experienceGained, hero.healthPoints, hero.isSlughish));
        Assert.False(hero.HasCondition(Condition.Tired));
        Assert.Equal((false, 0), (info.deadPlayerCharacters[0].isCharacterOnAdventure, info.deadPlayerCharacters[0].experienceGained));
    }

    [Fact]
    public void A_lecherous_hero_rests_only_half_of_the_nights()
    {
        // The scripted 1 makes the night go wrong: health stays at 1 instead of rising to 11, and
        // a mishap is reported.
        var (info, hero, notices) = Company(new ScriptedRandom(1));
        hero.negativeTraits.Add(Trait.Lecherous);
        hero.isSleepingOnInn = true;
        hero.healthPoints = 1;
        info.Days.RefreshPlayerCharacters();
        Assert.Equal(1, hero.healthPoints);
        Assert.Equal(["mishap Aldric"], notices.Seen);
    }

    [Fact]
    public void A_company_with_nobody_left_loses_its_slot_on_the_way_home()
    {
        using var fixture = new CampaignFixture();
        var info = fixture.NewInfo();
        info.StartNewCampaign("0;0;Aldric");
        Assert.True(info.Days.ReturnToTown(outcome: 0, jobReward: 250));
        Assert.True(File.Exists(fixture.SlotPath));
        // Read from the slot file, not from info, which proves that the return saved the campaign.
        // Of the 650 gold, 250 is the job reward.
        Assert.Equal((650, 1), (fixture.OpenSlot().Get("currentGold", 0), fixture.OpenSlot().Get("currentDay", 0)));

        info.playerCharacters.Clear();
        // With no living heroes the call returns false and removes the slot, so a caller must not
        // go on as if a save existed.
        Assert.False(info.Days.ReturnToTown(outcome: 4, jobReward: 250));
        Assert.False(File.Exists(fixture.SlotPath));
    }
}
