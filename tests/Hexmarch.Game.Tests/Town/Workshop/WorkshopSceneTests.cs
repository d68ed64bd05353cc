/*
 * Drives the library and the forge through a running game scene, from presses on their panels to
 * what the panels, log and sounds then show. The constructor builds a new campaign in town for
 * each test and Dispose tears it down. Tests change the party, sack and purse directly, often
 * without a refresh, because the panels must cope with data that changed while they were open.
 * Seats are flags on the heroes, which the workshop turns into a seated hero when a panel is
 * refreshed.
 */
using Hexmarch.Engine.Audio;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Adventure;
using Hexmarch.Game.Tests.Lint;
using Hexmarch.Game.Town;

namespace Hexmarch.Game.Tests.Town.Workshop;

/// <summary>The workshops in a real game scene in town, with a company of three.</summary>
public sealed class WorkshopSceneTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no scene, party or sack is carried
    /// from one test to the next.
    /// </summary>
    readonly SceneFixture game = new();
    readonly GameManager manager;
    readonly List<CharStats> party;

    public WorkshopSceneTests()
    {
        foreach (var clip in (string[])["sfx/town/upgrade_armor_weapon", "sfx/town/enhance_ability", "sfx/town/gem_combine"])
            game.Catalog.Add(new AudioClip(clip, SceneFixture.ClipLength, Streamed: false));
        game.HandOverNewCampaign();
        manager = game.StartGameSceneInTown().Manager!;
        // Tests add to and remove from this list to change the company itself. Index 0 is the
        // campaign's first hero, 1 the archer and 2 the healer.
        party = manager.gameInfo.playerCharacters;
        party.Add(new CharStats(CharClass.Archer, 1, manager.gameInfo.Random));
        party.Add(new CharStats(CharClass.Healer, 0, manager.gameInfo.Random));
    }

    public void Dispose() => game.Dispose();

    Hexmarch.Game.Town.Workshop Workshop => manager.Workshop;
    List<Item> Sack => manager.gameInfo.GemSack;
    GemCombining Gems => Workshop.Gems;

    /// <summary>
    /// Replaces the sack's contents with new gems in the given order, which matters because the gem
    /// page is an index into this list. The index itself is left alone, so a test sets it
    /// separately where it counts.
    /// </summary>
    void FillSack(params int[] ids)
    {
        Sack.Clear();
        Sack.AddRange(ids.Select(id => new Item(id, manager.gameInfo.Random)));
    }

    [Fact]
    public void Two_equal_gems_combine_into_one_of_the_next_level_at_the_front_of_the_sack()
    {
        FillSack(400, 450, 400);
        Gems.currentSelectedGemInTheSack = 0;
        Workshop.RefreshLibraryPanel();
        // Two of the three gems are 400s, hence the count of two and 2 / 2, while 1/3 is the
        // page's place in the sack.
        Assert.Equal(("\u00d72", "1/3", "2 / 2"), (Gems.SelectedGemNumber.Text, Gems.GemCounterOnSack.Text, Gems.UpgradeNeededNumber.Text));

        Gems.CombineGems();

        // Both 400s are used up and the 401 is put at index 0, before the 450 that stood between
        // them.
        Assert.Equal([401, 450], Sack.Select(g => g.id));
        Assert.Equal("<color=#FF0000>1</color> / 2", Gems.UpgradeNeededNumber.Text);
        // With one of its kind left, a second press changes nothing.
        Gems.CombineGems();
        Assert.Equal([401, 450], Sack.Select(g => g.id));
    }

    [Fact]
    public void A_gem_at_the_highest_level_never_combines_and_shows_nothing_to_combine_into()
    {
        FillSack(494, 494);
        Workshop.RefreshLibraryPanel();

        Gems.CombineGems();

        Assert.Equal([494, 494], Sack.Select(g => g.id));
        Assert.False(Gems.CombineButton.Shown);
        Assert.False(Gems.UpgradeGemSlot.Shown);
    }

    [Fact]
    public void A_gem_taken_from_the_sack_under_the_open_page_moves_the_page_to_the_last_gem_instead_of_past_the_end()
    {
        FillSack(410, 430, 404, 404, 494);
        Gems.currentSelectedGemInTheSack = 4;
        Workshop.RefreshLibraryPanel();
        // Set in a hero's gear and thrown away while the library stays open.
        Sack.RemoveAt(4);
        Sack.RemoveAt(0);

        // The sack is now 430, 404, 404 with the page still at 4. Brought back to the last gem at
        // 2, the step forward wraps to 0.
        Gems.SetNextGem();
        Assert.Equal(0, Gems.currentSelectedGemInTheSack);

        Gems.currentSelectedGemInTheSack = 3;
        Sack.RemoveAt(2);
        // The page is at 3 in a sack of two, so merely pointing at the upgrade gem must bear an
        // index past the end.
        Gems.OnMouseEnterGemOnLibraryUpgrade();
        // The page's gem is now the last, a top-level gem: pressing combine would otherwise make a gem past the top.
        Gems.CombineGems();
        Assert.Equal([430, 404], Sack.Select(g => g.id));
        Assert.Equal(1, Gems.currentSelectedGemInTheSack);

        Sack.Clear();
        // An empty sack has no last gem to fall back on, so these calls must return with the page
        // at 0 and the title saying that no gem is found.
        Gems.CombineGems();
        Gems.SetPreviousGem();
        Gems.OnMouseEnterGemOnLibrary();
        Assert.Equal(0, Gems.currentSelectedGemInTheSack);
        Assert.Equal(manager.Texts.GetLocalizedValue("NoGemFound"), Gems.SelectedGemTitle.Text);
        Assert.False(Gems.NextGem.Shown);
    }

    [Fact]
    public void Combine_never_joins_gems_other_than_the_ones_on_show_when_the_sack_changed_under_the_page()
    {
        FillSack(400, 400, 410, 410);
        Gems.currentSelectedGemInTheSack = 0;
        Workshop.RefreshLibraryPanel();
        // Both shown gems go into a hero's gear while the library stays open; two others now stand in their place.
        Sack.RemoveRange(0, 2);

        // The page still shows a 400 while index 0 now holds a 410. This press only brings the
        // page up to date, although two equal gems are there to join.
        Gems.CombineGems();

        Assert.Equal([410, 410], Sack.Select(g => g.id));
        Assert.Equal(manager.Texts.GetLocalizedValue("gemWisdom1Name"), Gems.SelectedGemTitle.Text);
        // Now that the page shows them, a second press combines them.
        Gems.CombineGems();
        Assert.Equal([411], Sack.Select(g => g.id));
    }

    [Fact]
    public void Browsing_the_sack_goes_round_from_the_last_gem_to_the_first_and_back()
    {
        FillSack(400, 410, 420);
        Gems.currentSelectedGemInTheSack = 2;

        Gems.SetNextGem();
        Assert.Equal(0, Gems.currentSelectedGemInTheSack);
        Gems.SetPreviousGem();
        Assert.Equal(2, Gems.currentSelectedGemInTheSack);
        // The counter is one-based, so index 2 of three reads 3/3.
        Assert.Equal("3/3", Gems.GemCounterOnSack.Text);
    }

    [Fact]
    public void A_hero_who_left_the_company_after_taking_the_upgrade_seat_is_nobody_and_the_hero_in_that_place_is_spared()
    {
        var seated = party[1];
        var next = party[2];
        seated.isLibraryUpdateWeaponArmor = true;
        Workshop.RefreshLibraryPanel();
        var purse = manager.gameInfo.Purse;
        (purse.currentWeaponParts, purse.currentBooks) = (10, 10);
        // Killed in the meantime: the healer now stands where the archer stood.
        party.Remove(seated);
        next.isLibraryUpdateWeaponArmor = false;
        // Both heroes' counters are kept, because a payment could go astray in two ways: to the
        // healer now at the archer's index, or to the archer who is gone.
        var nextBefore = next.magicWeaponPiecesLeftToUpgrade;
        var seatedBefore = seated.magicWeaponPiecesLeftToUpgrade;

        Workshop.PressPay(WorkshopBuilding.Library, UpgradeTrack.MagicWeapon, UpgradeStock.WeaponParts);

        Assert.Equal((nextBefore, seatedBefore, 10), (next.magicWeaponPiecesLeftToUpgrade, seated.magicWeaponPiecesLeftToUpgrade, purse.currentWeaponParts));
    }

    [Fact]
    public void A_hero_who_left_the_company_loses_the_enhancement_and_gem_seats_without_an_error()
    {
        var last = party[2];
        last.isBlacksmithEnhanceAbility = true;
        last.isBlacksmithCreateGemSlot = true;
        last.unspent_XP_points = 5;
        (last.attackPower, manager.gameInfo.Purse.currentGold) = (5, 5000);
        Workshop.RefreshBlacksmithPanel();
        // The refresh is what seats the hero, so the workshop holds this reference when the hero
        // leaves the party below.
        Assert.Same(last, Workshop.characterEnchanceAbility);
        // Dismissed: the company is now shorter than the seat's old place in it.
        party.Remove(last);

        // The hero has points, weapon power and gold enough, so only having left the party can
        // stop these two presses.
        Workshop.Enhancement.PressEnchanceAbility(Workshop.Blacksmith);
        Workshop.GemSlots.PressCreateWeaponGemSlot();

        Assert.Equal((5, false, 5000), (last.unspent_XP_points, last.hasWeaponGem1, manager.gameInfo.Purse.currentGold));
        Assert.Null(Workshop.EnhancedHero);
    }

    [Fact]
    public void Paying_through_the_seat_raises_the_seated_hero_and_redraws_the_box()
    {
        var hero = party[0];
        hero.magicPower = 9;
        hero.ResetLibraryMagicWeaponValues();
        // One part and no books are owed, so a single payment completes the point from 9 to 10.
        hero.magicWeaponPiecesLeftToUpgrade = 1;
        hero.magicWeaponBooksLeftToUpgrade = 0;
        hero.isLibraryUpdateWeaponArmor = true;
        manager.gameInfo.Purse.currentWeaponParts = 1;
        Workshop.RefreshLibraryPanel();
        var box = Workshop.Library.Boxes[0];
        Assert.Equal("9", box.Value.Text);

        Workshop.PressPay(WorkshopBuilding.Library, UpgradeTrack.MagicWeapon, UpgradeStock.WeaponParts);

        Assert.Equal(10, hero.magicPower);
        Assert.True(manager.Sounds.soundUpgradeArmorWeapon.IsPlaying);
        Assert.Equal("10", box.Value.Text);
        Assert.True(box.FullyUpdated.Shown);
        Assert.False(box.Rows[0].Shown);
        // Out of parts: refused aloud in the town's log.
        Workshop.PressPay(WorkshopBuilding.Library, UpgradeTrack.MagicArmor, UpgradeStock.WeaponParts);
        // The only part went on the payment above, so the purse has none left when the armour is
        // tried.
        Assert.EndsWith(manager.Texts.GetLocalizedValue("notEnoughWeaponParts"), manager.Console.Town.Text);
    }

    [Fact]
    public void Sending_the_enhancement_hero_away_empties_the_whole_forge()
    {
        var (a, b) = (party[0], party[1]);
        a.isBlacksmithEnhanceAbility = true;
        b.isBlacksmithUpdateWeaponArmor = true;
        b.isBlacksmithCreateGemSlot = true;
        Workshop.currentAbilityToEnhanceSelected = 2;
        Workshop.RefreshBlacksmithPanel();

        // Cancelling one seat clears all three forge flags, including those held by another hero,
        // and puts the chosen ability back from 2 to 0.
        Workshop.PressCancelBlacksmithEnchance();

        Assert.DoesNotContain(party, h => h.isBlacksmithEnhanceAbility || h.isBlacksmithUpdateWeaponArmor || h.isBlacksmithCreateGemSlot);
        Assert.Equal(0, Workshop.currentAbilityToEnhanceSelected);
        Assert.Null(Workshop.characterEnchanceAbility);
        Assert.False(Workshop.Blacksmith.UpgradeSeat.Cancel.Shown);
        Assert.True(Workshop.GemSlots.Seat.Hint.Shown);
    }

    [Fact]
    public void The_card_stack_settles_on_the_last_choice_however_quickly_the_arrows_are_pressed()
    {
        var hero = party[0];
        hero.isLibraryEnhanceAbility = true;
        var view = Workshop.Library;
        view.Panel.Show();
        Workshop.RefreshLibraryPanel();

        // No frame runs between the presses, so the second arrives before the cards have had time
        // to move for the first.
        Workshop.Enhancement.PressChooseAbility(view, -1);
        Workshop.Enhancement.PressChooseAbility(view, -1);
        game.Frames(8);

        Assert.Equal(2, Workshop.currentAbilityToEnhanceSelected);
        // The chosen card must end up last among the stack's children and take over the tooltip
        // from card 3, the one passed on the way.
        Assert.Same(view.Cards[2], view.CardStack.Children[^1]);
        Assert.True(view.Cards[2].Tooltip.enabled);
        Assert.False(view.Cards[3].Tooltip.enabled);
        Assert.Equal(view.Cards[3].Position.X + 10, view.Cards[2].Position.X, 0.01f);
        Assert.Equal(2, view.NextLevelCard.Tooltip.abilityNumber);
    }

    [Fact]
    public void The_forge_offers_a_weapon_slot_once_the_weapon_is_good_enough_and_shows_a_price_the_purse_cannot_meet_in_red()
    {
        var hero = party[1];
        (hero.attackPower, hero.magicPower, hero.defenseRating, hero.magicDefenseRating) = (2, 2, 3, 1);
        // With one armour slot cut the second is next, which asks 4 in either rating; 3 and 1 fall
        // short.
        hero.hasArmorGem1 = true;
        hero.isBlacksmithCreateGemSlot = true;
        manager.gameInfo.Purse.currentGold = 1999;
        var works = Workshop.GemSlots;

        Workshop.RefreshBlacksmithPanel();
        Assert.Equal(manager.Texts.GetLocalizedValue("requiresWeaponLevel1"), works.WeaponBox.Requires.Text);
        Assert.Equal(manager.Texts.GetLocalizedValue("requiresArmorLevel2"), works.ArmorBox.Requires.Text);
        Assert.False(works.WeaponBox.Create.Shown);

        hero.magicPower = 3;
        Workshop.RefreshBlacksmithPanel();
        Assert.True(works.WeaponBox.Create.Shown);
        // At 1999 gold the slot is still offered on weapon power alone, and the price of 2000
        // turns red rather than hiding the button.
        Assert.Equal(0.75f, works.WeaponBox.Price.Style.Color.R, 0.001f);

        works.PressCreateWeaponGemSlot();
        Assert.False(hero.hasWeaponGem1);
        Assert.True(manager.Sounds.soundActionNotAvailable.IsPlaying);
        Assert.EndsWith(manager.Texts.GetLocalizedValue("notEnoughGold"), manager.Console.Town.Text);

        manager.gameInfo.Purse.currentGold = 2000;
        works.PressCreateWeaponGemSlot();
        Assert.True(hero.hasWeaponGem1);
        Assert.Equal(0, manager.gameInfo.Purse.currentGold);
        Assert.Equal(manager.Texts.GetLocalizedValue("fullGemSlots"), works.WeaponBox.Requires.Text);
    }

    /// <summary>
    /// Numbers below and above the known classes are probed as well, and a failure names the class
    /// and skin that has no picture.
    /// </summary>
    [Fact]
    public void Every_class_and_skin_shows_a_drawn_weapon_and_armour_and_unknown_ones_show_the_warriors()
    {
        static string Svg(string name) => Path.Combine(RepositoryFiles.ArtFolder, name + ".svg");
        for (var heroClass = -1; heroClass <= 14; heroClass++)
        {
            Assert.True(File.Exists(Svg(Workshop.GetWeaponAccordingToChar(heroClass))), $"weapon of class {heroClass}");
            foreach (var skin in (int[])[-1, 0, 1, 2])
                Assert.True(File.Exists(Svg(Workshop.GetArmorAccordingToChar(heroClass, skin))), $"armour of class {heroClass}, skin {skin}");
        }
        Assert.Equal("items/weapon_warrior", Workshop.GetWeaponAccordingToChar(12));
        Assert.Equal("items/armour_healer_1", Workshop.GetArmorAccordingToChar(9, 1));
    }
}
