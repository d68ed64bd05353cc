/*
 * Checks that a campaign saved to a slot file comes back whole, and what happens when the file is
 * short, damaged or a save fails. `Play` fills a campaign, `SaveCurrentGameState` writes it,
 * `Reload` reads the same file into a new campaign, and `Snapshot` turns either one into text for
 * comparison. Lists are stored as families of numbered keys such as `inventoryItem0`,
 * `inventoryItem1`, and reading stops at the first missing number. Tests therefore have to save,
 * or write keys by hand, before they reload.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Records;

public sealed class SlotStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test gets its own fixture,
    /// while all campaigns within one test share its slot.
    /// </summary>
    readonly CampaignFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>A campaign some way in: a party, the dead, heroes for hire, items everywhere, money and standing.</summary>
    static void Play(GameInfo info)
    {
        // Has to come first: it creates hero 0, three inventory items and the starting gold. The
        // code below relies on this, as Bram then has index 1 and the eight items added bring the
        // inventory to eleven.
        info.StartNewCampaign("7;1;Isolde");
        info.Start();
        info.currentDay = 2;
        info.Recruitment.GenerateCharactersForHire();
        info.Recruitment.InsertPlayableCharacter(1, 0, "Bram");
        var hero = info.playerCharacters[1];
        hero.amuletEquipped = new Item(550, info.Random);
        hero.ring1Equipped = new Item(602, info.Random);
        hero.armorGem1Equipped = new Item(444, info.Random);
        hero.criticalDamage = 1.7f;
        hero.Marks.AddCondition(Condition.Cold);
        var fallen = new CharStats(CharClass.Rogue, 1, info.Random);
        fallen.SetName("Hedda");
        fallen.dayInWhichWasKilled = 2;
        info.deadPlayerCharacters.Add(fallen);
        foreach (var id in new[] { 100, 101, 110, 212, 302, 600, 601, 505 }) info.Inventory.Add(new Item(id, 33, info.Random));
        foreach (var id in new[] { 400, 401, 494 }) info.GemSack.Add(new Item(id, info.Random));
        foreach (var id in new[] { 229, 104, 602 }) info.storageInventory.Add(new Item(id, info.Random));
        info.Purse.currentGold = 1234;
        info.Purse.currentWeaponParts = 7;
        info.Purse.currentBooks = 3;
        info.currentDaysRented = 4;
        info.Factions.DecrementNumberOfJobsToRewardFaction1();
        info.Factions.DecrementNumberOfJobsToRewardFaction4();
        info.Factions.IncrementFaction3Rep();
        info.Factions.faction1Reward = new Item(601, info.Random);
        info.hasLostACharacter = true;
        info.isLoadGame = true;
    }

    /// <summary>Everything a slot carries, as text, so that two campaigns can be compared whole.</summary>
    static string[] Snapshot(GameInfo info) =>
    [
        .. info.playerCharacters.Select(HeroSaveString.Write),
        "--dead", .. info.deadPlayerCharacters.Select(HeroSaveString.Write),
        "--hire", .. info.charactersForHire.Select(HeroSaveString.Write),
        "--inventory", .. info.Inventory.Select(i => i.GetItemInSaveFormat()),
        "--gems", .. info.GemSack.Select(i => i.GetItemInSaveFormat()),
        "--storage", .. info.storageInventory.Select(i => i.GetItemInSaveFormat()),
        $"gold {info.Purse.currentGold} parts {info.Purse.currentWeaponParts} books {info.Purse.currentBooks}",
        $"day {info.currentDay} rent {info.currentDaysRented} lost {info.hasLostACharacter}",
        $"jobs {info.Factions.numberOfJobsToRewardFaction1} {info.Factions.numberOfJobsToRewardFaction2} {info.Factions.numberOfJobsToRewardFaction3} {info.Factions.numberOfJobsToRewardFaction4}",
        FormattableString.Invariant($"rep {info.Factions.faction1Reputation} {info.Factions.faction2Reputation} {info.Factions.faction3Reputation} {info.Factions.faction4Reputation}"),
        $"reward {info.Factions.faction1Reward?.GetItemInSaveFormat() ?? "none"}",
    ];

    GameInfo Reload()
    {
        // A new campaign with another seed carries nothing over from the saved one, so whatever
        // matches afterwards must have come from the file.
        var loaded = fixture.NewInfo(seed: 99);
        loaded.Slots.LoadCampaign();
        return loaded;
    }

    [Fact]
    public void A_saved_campaign_loads_back_unchanged_under_any_culture()
    {
        var info = fixture.NewInfo(seed: 5);
        Play(info);
        // Under a comma culture 1.7 would be printed as `1,7`. Saving and loading both run that
        // way, so any number formatted or parsed by the current culture would spoil the
        // comparison.
        Assert.True(CommaCulture.Run(info.Slots.SaveCurrentGameState));

        var loaded = CommaCulture.Run(Reload);
        // The left side is written under the normal culture and the right side under the comma
        // culture, so the record writers themselves must ignore the culture too.
        Assert.Equal(Snapshot(info), CommaCulture.Run(() => Snapshot(loaded)));
        Assert.Equal(Snapshot(info), Snapshot(Reload()));
        Assert.Equal(5, loaded.playerCharacters[1].amuletEquipped?.damage);
        Assert.Equal(1.7f, loaded.playerCharacters[1].criticalDamage);
        // Difficulty and the `isLoadGame` flag are not part of `Snapshot`, so they are looked up
        // in the file directly.
        Assert.Equal(1, fixture.OpenSlot().Get("gameDifficulty", -1));
        Assert.True(fixture.OpenSlot().Get("isLoadGame", false));
        Assert.Empty(fixture.Log.Errors);
    }

    [Fact]
    public void A_shrinking_family_leaves_no_old_records_behind()
    {
        var info = fixture.NewInfo();
        // The first save makes long families; the next must delete the numbers no longer used, not
        // just overwrite the low ones.
        for (var i = 0; i < 16; i++) info.Recruitment.InsertPlayableCharacter(i % 12, 0, $"Hero{i}");
        for (var i = 0; i < 40; i++) info.storageInventory.Add(new Item(102, info.Random));
        for (var i = 0; i < 130; i++) info.deadPlayerCharacters.Add(new CharStats(CharClass.Healer, 0, info.Random));
        for (var i = 0; i < 14; i++) info.charactersForHire.Add(new CharStats(CharClass.Druid, 0, info.Random));
        info.Slots.SaveCurrentGameState();

        info.playerCharacters.RemoveRange(14, 2);
        info.storageInventory.RemoveRange(10, 30);
        info.deadPlayerCharacters.RemoveRange(3, 127);
        info.charactersForHire.Clear();
        info.Slots.SaveCurrentGameState();
        // Storage goes from 40 to 10 to 30 items. Had the second save left numbers 30 to 39
        // behind, the third would join up with them and 40 items would load instead of 30.
        for (var i = 0; i < 20; i++) info.storageInventory.Add(new Item(103, info.Random));
        info.Slots.SaveCurrentGameState();

        var loaded = Reload();
        Assert.Equal(14, loaded.playerCharacters.Count);
        Assert.Equal(30, loaded.storageInventory.Count);
        Assert.Equal(3, loaded.deadPlayerCharacters.Count);
        Assert.Empty(loaded.charactersForHire);
        // Loading stops at the first gap, so it would not notice stale keys further on, such as
        // number 100 when only 0 to 2 are in use. The key list is searched for that reason.
        var keys = fixture.OpenSlot().Keys;
        Assert.DoesNotContain("deadCharInformation100", keys);
        Assert.DoesNotContain("deadCharInformation3", keys);
        Assert.DoesNotContain("charsForHireLoadInfo12", keys);
    }

    [Fact]
    public void The_whole_save_and_what_other_parts_add_to_it_is_one_replacement_of_the_slot()
    {
        var info = fixture.NewInfo();
        Play(info);
        info.mainQuestsList.Add(new QuestObject(1, true) { isCompleted = true });
        info.sideQuestsList.Add(new QuestObject(12, false));
        // A contributor is called during the save and adds its families to the same writer, so
        // quests and campaign reach the file together or not at all.
        info.Slots.AddContributor(writer => writer
            .WriteFamily(QuestObject.MainQuestsKey, info.mainQuestsList.Select(q => q.GetQuestInSaveFormat()))
            .WriteFamily(QuestObject.SideQuestsKey, info.sideQuestsList.Select(q => q.GetQuestInSaveFormat())));
        Assert.True(info.Slots.SaveCurrentGameState());
        var saved = File.ReadAllBytes(fixture.SlotPath);

        // A save that fails half way leaves every key of the previous save in place.
        info.playerCharacters.RemoveAt(0);
        info.Inventory.Clear();
        info.sideQuestsList.Clear();
        // The first contributor stays registered and this one is added to it. The lists were
        // changed beforehand, so a partial write would show up as a difference in the file's
        // bytes.
        info.Slots.AddContributor(_ => throw new InvalidOperationException("job board unavailable"));
        Assert.Throws<InvalidOperationException>(() => info.Slots.SaveCurrentGameState());
        Assert.Equal(saved, File.ReadAllBytes(fixture.SlotPath));

        var loaded = Reload();
        // These are the numbers from before the failed save: two heroes, eleven items and the side
        // quest, although all three lists were cut down in memory.
        Assert.Equal(2, loaded.playerCharacters.Count);
        Assert.Equal(11, loaded.Inventory.Count);
        Assert.Equal(["1;True;True"], loaded.Slots.ReadFamily(QuestObject.MainQuestsKey));
        Assert.Equal(["12;False;False"], loaded.Slots.ReadFamily(QuestObject.SideQuestsKey));
    }

    [Fact]
    public void A_slot_without_values_gets_them_written_back_at_load()
    {
        var slot = fixture.OpenSlot();
        // Only these two values exist in the slot, so everything else has to come from defaults or
        // from what the campaign already holds.
        slot.Set("currentDay", 9);
        slot.Set("faction2Reputation", 0.5f);

        var info = fixture.NewInfo();
        info.Factions.numberOfJobsToRewardFaction3 = 2;
        info.Purse.currentWeaponParts = 5;
        info.Slots.LoadCampaign();
        Assert.Equal((9, 100, 5, 0.5f), (info.currentDay, info.Purse.currentGold, info.Purse.currentWeaponParts, info.Factions.faction2Reputation));
        Assert.Null(info.Factions.faction1Reward);

        var file = fixture.OpenSlot();
        // What is written back differs by key. Gold becomes 100 in both places and the job count 2
        // is taken from the campaign, but weapon parts stay 5 in the campaign while the file gets
        // 0. An absent reward is stored as the text `null`, and the difficulty is not written at
        // all.
        Assert.Equal(100, file.Get("currentGold", 0));
        Assert.Equal("null", file.Get("faction1Reward", ""));
        Assert.Equal(0, file.Get("currentWeaponParts", -1));
        Assert.Equal(2, file.Get("numberOfJobsToRewardFaction3", -1));
        Assert.False(file.Get("hasLostACharacter", true));
        Assert.False(file.HasKey("gameDifficulty"));
    }

    [Fact]
    public void Records_too_damaged_to_name_a_class_or_an_item_are_skipped_after_the_slot_is_copied_aside()
    {
        var info = fixture.NewInfo();
        Play(info);
        info.Slots.SaveCurrentGameState();
        var slot = fixture.OpenSlot();
        // Three of the four edits make a record unusable: a class that is no number, an item id
        // that is no number, and the id 12345. The fourth, a bare `104`, still names an item and
        // must load.
        slot.Set("charInformation0", "paladin;Isolde;knight;1");
        slot.Set("inventoryItem2", "flower:9:flower1Name");
        slot.Set("GemSackItem1", "12345:1:gem");
        slot.Set("storageItem0", "104");
        // Must be read after the edits and before the reload, since it is what the copy set aside
        // is compared with.
        var damaged = File.ReadAllBytes(fixture.SlotPath);

        var loaded = Reload();
        Assert.Equal(["Bram"], loaded.playerCharacters.Select(c => c.characterName));
        // One of eleven items is dropped and the rest still load: a damaged record is passed over
        // and does not end its family as a missing key would.
        Assert.Equal(10, loaded.Inventory.Count);
        Assert.Equal([400, 494], loaded.GemSack.Select(g => g.id));
        Assert.Equal(104, loaded.storageInventory[0].id);
        Assert.Equal(3, fixture.Log.Errors.Count(e => e.Contains("skipped")));
        Assert.Equal(damaged, File.ReadAllBytes(fixture.SlotPath + ".damaged-1"));
    }

    [Fact]
    public void A_family_ends_at_its_first_gap()
    {
        var info = fixture.NewInfo();
        Play(info);
        info.Slots.SaveCurrentGameState();
        // Items 4 to 10 are still in the file, but with number 3 gone only 0, 1 and 2 are read.
        // Code that removes a record must therefore renumber the ones after it.
        fixture.OpenSlot().DeleteKey("inventoryItem3");
        var loaded = Reload();
        Assert.Equal(3, loaded.Inventory.Count);
        Assert.Equal(3, loaded.Slots.inventoryPlayerInfo.Count);
    }
}
