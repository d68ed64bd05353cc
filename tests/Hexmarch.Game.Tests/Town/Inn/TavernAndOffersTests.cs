/*
 * Covers the mishaps that can befall heroes in the tavern and the two visitors' offers, the
 * traveller's gift and the stranger for hire. Incidents are raised directly or through the
 * campaign's notices and read back from the town's event panel. An offer runs in a fixed order:
 * opening it uses up its button, accepting it prepares the reward, and the gift then waits in
 * rewardAdItem until it is collected. Some tests place a gift in that field themselves to skip the
 * random draw.
 */
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Town.Inn;

public sealed class TavernAndOffersTests : IDisposable
{
    readonly InnScene inn = new();

    public void Dispose() => inn.Dispose();

    /// <summary>
    /// Looks up expected texts in the scene's own language table, so the tests check which key was
    /// chosen and do not break when the wording changes.
    /// </summary>
    string T(string key) => inn.Manager.Texts.GetLocalizedValue(key);

    /// <summary>
    /// Both troublemaker rows share picture and title and differ only in the text, which is picked
    /// by the number passed in: 1 for a meal, 2 for a drink.
    /// </summary>
    [Theory]
    [InlineData("troublemaker meal", "Troublemaker", "tavernTrouble1", "scenes/town/event_0")]
    [InlineData("troublemaker drink", "Troublemaker", "tavernTrouble2", "scenes/town/event_0")]
    [InlineData("sluggish", "Sluggish", "tavernSlugish1", "scenes/town/event_2")]
    [InlineData("lecherous night", "Lecherous", "tavernPerv1", "scenes/town/event_1")]
    public void A_tavern_incident_names_the_hero_and_the_trait_and_tells_what_happened(string incident, string trait, string body, string picture)
    {
        var hero = inn.Hero(CharClass.Rogue, "Ivo");
        inn.Info.playerCharacters.Add(hero);
        var incidents = inn.Inn.Incidents;

        switch (incident)
        {
            case "troublemaker meal": inn.Inn.Incidents.SetTroublemakerTavern(hero, 1); break;
            case "troublemaker drink": inn.Inn.Incidents.SetTroublemakerTavern(hero, 2); break;
            case "sluggish": inn.Inn.Incidents.SetSlugishTavern(hero); break;
            // The night's rest reaches the inn through the campaign's notices.
            default: inn.Info.Notices.InnMishap(hero); break;
        }

        var panel = inn.Manager.Town.EventsWithoutChoiceTownPanel;
        Assert.True(panel.Shown);
        Assert.Equal("Ivo - " + trait, panel.Title.Text);
        Assert.Equal(T(body), panel.Body.Text);
        Assert.Equal(picture, panel.Picture.Look?.Normal);
        Assert.True(inn.Manager.Sounds.soundEventOnTown.IsPlaying);

        incidents.CloseEventsWithoutChoiceTownPanel();
        Assert.False(panel.Shown);
    }

    [Fact]
    public void A_meal_that_goes_wrong_twice_leaves_the_sluggish_story_and_a_hero_slowed_until_the_night()
    {
        var hero = inn.Hero(CharClass.Warrior, "Arn");
        // Starts at the full 100 so that the cap becomes visible: the sluggish incident lowers the
        // maximum to 90, and the current stamina must come down with it.
        hero.currentStamina = 100;
        inn.Info.playerCharacters.Add(hero);

        inn.Inn.Incidents.SetTroublemakerTavern(hero, 1);
        inn.Inn.Incidents.SetSlugishTavern(hero);

        var panel = inn.Manager.Town.EventsWithoutChoiceTownPanel;
        // Both incidents write to the same panel, so the later one must replace the text and the
        // picture of the brawl.
        Assert.Equal(T("tavernSlugish1"), panel.Body.Text);
        Assert.Equal("scenes/town/event_2", panel.Picture.Look?.Normal);
        Assert.Equal(90, hero.GetMaxStamina());
        Assert.Equal(90, hero.currentStamina);

        // An unknown kind of food leaves the texts but still shows the brawl.
        inn.Inn.Incidents.SetTroublemakerTavern(hero, 3);
        Assert.Equal(T("tavernSlugish1"), panel.Body.Text);
        Assert.Equal("scenes/town/event_0", panel.Picture.Look?.Normal);
    }

    [Fact]
    public void The_traveller_offers_once_and_an_accepted_gift_waits_on_the_table_to_be_taken()
    {
        var offers = inn.Inn.Offers;
        Assert.True(offers.WatchRewardAdCharacterButton.Shown);
        Assert.StartsWith("portraits/townsperson_", offers.WatchRewardAdCharacterButton.Face.Look?.Normal, StringComparison.Ordinal);

        offers.PressWatchRewardAdPanelOpen();
        Assert.False(offers.WatchRewardAdCharacterButton.Shown);
        Assert.True(offers.WatchRewardAdPanel.Shown && offers.WatchRewardAdPanel.OfferView.Shown && !offers.WatchRewardAdPanel.CollectView.Shown);
        // The gift is already chosen when the offer opens, before it is accepted. It is kept here
        // so that the item handed over later can be compared with it.
        var gift = Assert.IsType<Item>(offers.rewardAdItem);
        Assert.Contains(gift.id, Hexmarch.Game.Town.InnOffers.GiftIds);
        // Both ends are included, so a gift of gold is worth 80 to 119.
        if (gift.id == ItemId.Gold) Assert.InRange(gift.quantity, 80, 119);

        offers.WatchRewardAd();
        // The flag tells the two offers apart: it stays false for the traveller's gift and turns
        // true once the stranger is accepted.
        Assert.False(offers.GetWasCharForHireReward());
        Assert.True(offers.WatchRewardAdPanel.Shown && offers.WatchRewardAdPanel.CollectView.Shown && !offers.WatchRewardAdPanel.OfferView.Shown);

        var gold = inn.Info.Purse.currentGold;
        // The count before collecting is also the index at which an appended gift must land.
        var items = inn.Info.Inventory.Count;
        offers.CollectRewardedAdItem();
        Assert.False(offers.WatchRewardAdPanel.Shown);
        if (gift.id == ItemId.Gold) Assert.Equal(gold + gift.quantity, inn.Info.Purse.currentGold);
        else Assert.Same(gift, inn.Info.Inventory[items]);
        // Taken once: a second press grants nothing more.
        offers.CollectRewardedAdItem();
        // Gold goes to the purse and never takes a place in the inventory, so the count grows by
        // one only for other gifts. A second grant would make it grow by two.
        Assert.Equal(items + (gift.id == ItemId.Gold ? 0 : 1), inn.Info.Inventory.Count);
        Assert.False(offers.WatchRewardAdCharacterButton.Shown);
    }

    [Fact]
    public void The_traveller_waits_in_the_square_under_the_buildings_and_opens_no_screen_of_its_own()
    {
        var town = inn.Manager.Town;
        var traveller = inn.Inn.Offers.WatchRewardAdCharacterButton;

        // Whatever counts the buildings' open screens must not count the traveller standing in the square.
        Assert.DoesNotContain(traveller, town.Screens.Children);
        Assert.Same(town.Root, traveller.Parent);
        // The traveller must be the sibling directly before Screens under the root. Another node
        // placed between them, or a changed order of adding, breaks this check.
        Assert.Equal(town.Root.IndexOf(town.Screens) - 1, town.Root.IndexOf(traveller));
    }

    [Fact]
    public void A_gift_that_finds_the_inventory_full_stays_on_the_table_until_there_is_room()
    {
        var offers = inn.Inn.Offers;
        while (!inn.Info.Items.IsInventoryFull()) inn.Info.Inventory.Add(new Item(ItemId.Bandage, inn.Manager.Scene.Services.Random));
        var gift = new Item(ItemId.Cheese, inn.Manager.Scene.Services.Random);
        // Set by hand so the gift is known not to be gold, which would be accepted even with a
        // full inventory.
        offers.rewardAdItem = gift;
        offers.SetRewardedAdToCollectItemPanel();
        inn.StopSounds();

        offers.CollectRewardedAdItem();

        Assert.True(offers.WatchRewardAdPanel.Shown && offers.WatchRewardAdPanel.CollectView.Shown);
        // A refused gift must stay in the field as the same object, since the second try below
        // collects it from there.
        Assert.Same(gift, offers.rewardAdItem);
        Assert.DoesNotContain(gift, inn.Info.Inventory);
        Assert.True(inn.Manager.Sounds.soundActionNotAvailable.IsPlaying);

        // Freeing a single place is enough, and the same button press then succeeds without the
        // offer being opened again.
        inn.Info.Inventory.RemoveAt(0);
        offers.CollectRewardedAdItem();
        Assert.Contains(gift, inn.Info.Inventory);
        Assert.False(offers.WatchRewardAdPanel.Shown);
    }

    [Fact]
    public void Gold_from_the_traveller_needs_no_room_in_the_packs()
    {
        var offers = inn.Inn.Offers;
        while (!inn.Info.Items.IsInventoryFull()) inn.Info.Inventory.Add(new Item(ItemId.Bandage, inn.Manager.Scene.Services.Random));
        offers.rewardAdItem = new Item(ItemId.Gold, 95, inn.Manager.Scene.Services.Random);
        var gold = inn.Info.Purse.currentGold;

        offers.CollectRewardedAdItem();

        Assert.Equal(gold + 95, inn.Info.Purse.currentGold);
        // Collecting clears the field, which is what keeps a later press from paying out again.
        Assert.Null(offers.rewardAdItem);
    }

    [Fact]
    public void The_stranger_asks_once_and_an_accepted_stranger_joins_the_heroes_for_hire_on_the_card()
    {
        inn.ForHire(inn.Hero(CharClass.Warrior, "Arn"));
        inn.Inn.RefreshInnPanel();
        var offers = inn.Inn.Offers;

        offers.PressWatchRewardAdForCharHire();
        Assert.False(offers.WatchRewardAdAddCharForHireButton.Shown);
        Assert.True(offers.WatchRewardAdForCharHirePanel.Shown);

        offers.AcceptWatchAdForCharForHireReward();

        Assert.False(offers.WatchRewardAdForCharHirePanel.Shown);
        Assert.True(offers.GetWasCharForHireReward());
        Assert.Equal(2, inn.Info.charactersForHire.Count);
        // The stranger is added after Arn, at index 1, and the card moves to the newcomer, hence
        // "2/2" below.
        var stranger = inn.Info.charactersForHire[1];
        Assert.NotEqual(CharClass.Warrior, (CharClass)stranger.currentClass);
        // Both ends are included, so the price may be anything from 550 to 679.
        Assert.InRange(stranger.priceToHire, 550, 679);
        Assert.Equal("2/2", inn.Inn.Hire.View.CharForHireCurrentCharNumber.Text);
        // A candidate is still for hire at this point, so the refresh has a reason to show the
        // stranger's button. It must stay hidden because the offer was already used.
        inn.Inn.RefreshInnPanel();
        Assert.False(offers.WatchRewardAdAddCharForHireButton.Shown);
    }
}
