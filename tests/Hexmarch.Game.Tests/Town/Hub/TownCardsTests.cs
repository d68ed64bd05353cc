using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Adventure;

namespace Hexmarch.Game.Tests.Town.Hub;

public sealed class TownCardsTests : IDisposable
{
    readonly SceneFixture game = new();
    readonly GameManager manager;

    public TownCardsTests()
    {
        game.HandOverNewCampaign();
        manager = game.StartGameSceneInTown().Manager!;
    }

    public void Dispose() => game.Dispose();

    CharStats Hero => manager.gameInfo.playerCharacters[0];

    [Fact]
    public void Each_hero_has_the_card_of_its_place_and_the_card_tells_its_state()
    {
        var party = manager.gameInfo.playerCharacters;
        var random = manager.Scene.Services.Random;
        var second = new CharStats((CharClass)1, 0, random) { characterName = "Isolde" };
        var third = new CharStats((CharClass)2, 0, random) { characterName = "Corvin" };
        party.Add(second);
        party.Add(third);
        Hero.isSleepingOnInn = true;
        second.daysOnTreatment = 2;
        third.unspent_XP_points = 3;
        third.actionPoints = 0;
        third.healthPoints = 5;

        manager.Town.RefreshCharacterOnTown();
        var cards = manager.Town.Cards;

        Assert.Equal(TownHubCards, cards.Count);
        Assert.Equal([true, true, true], cards.Take(3).Select(c => c.Shown));
        Assert.All(cards.Skip(3), c => Assert.False(c.Shown));
        Assert.Equal(["Wren", "Isolde", "Corvin"], cards.Take(3).Select(c => c.characterName.Text));
        Assert.Equal((true, true, false), (cards[0].SleepingMark.Shown, cards[0].BusyOverlay.Shown, cards[0].TreatmentMark.Shown));
        Assert.Equal((false, true, true), (cards[1].SleepingMark.Shown, cards[1].BusyOverlay.Shown, cards[1].TreatmentMark.Shown));
        Assert.Equal((false, false, false), (cards[2].SleepingMark.Shown, cards[2].BusyOverlay.Shown, cards[2].TreatmentMark.Shown));
        Assert.Equal((true, "3"), (cards[2].UnspentBadge.Shown, cards[2].UnspentText.Text));
        Assert.False(cards[0].UnspentBadge.Shown);
        // The card shows the points a battle starts with, whatever the last one left.
        var ap = third.GetMaxActionPoints();
        Assert.Equal($"{ap}/{ap}", cards[2].ActionPointsText.Text);
        Assert.Equal($"5/{third.GetMaxHealth()}", cards[2].HealthText.Text);
        Assert.Equal(5f / third.GetMaxHealth(), cards[2].HealthBar.FillAmount, 4);
        Assert.Equal("portraits/archer_0", cards[1].Portrait.Look?.Normal);

        // Out of bed, the hero is free again and grumbles about it.
        Hero.isSleepingOnInn = false;
        manager.Town.RefreshCharacterOnTown();
        manager.Town.SetSpeechOnCharOnTown(0, 0);
        Assert.Equal((false, false), (cards[0].SleepingMark.Shown, cards[0].BusyOverlay.Shown));
        Assert.True(cards[0].Balloon.Shown);
        var grumbles = new[] { "nosleep1", "nosleep2", "nosleep3" }.Select(manager.Texts.GetLocalizedValue);
        Assert.Contains(cards[0].BalloonText.Text, grumbles);
        game.Frames(6 * 8 + 2);
        Assert.False(cards[0].Balloon.Shown);
    }

    const int TownHubCards = Hexmarch.Game.Town.TownHub.MaxParty;

    [Theory]
    [InlineData(1, 160, 3, 4, 0, 4)]
    [InlineData(0, 160, 3, 4, 0, 2)]
    [InlineData(2, 160, 3, 4, 0, 0)]
    [InlineData(1, 159, 3, 3, 159, 0)]
    [InlineData(1, 330, 3, 4, 170, 4)]
    public void A_hero_with_enough_experience_rises_one_level_in_town_and_heals_by_difficulty(int difficulty, int xp, int level, int newLevel, int xpLeft, int share)
    {
        manager.gameDifficulty = difficulty;
        var hero = Hero;
        hero.currentLevel = level;
        hero.currentXP = xp;
        hero.healthPoints = 1;
        hero.currentStamina = 1;
        var unspent = hero.unspent_XP_points;

        manager.Town.RefreshAfterGainingExperience(hero);

        Assert.Equal((newLevel, xpLeft), (hero.currentLevel, hero.currentXP));
        var rose = newLevel > level;
        Assert.Equal(unspent + (rose ? 1 : 0), hero.unspent_XP_points);
        Assert.Equal(share > 0 ? Math.Min(hero.GetMaxHealth(), 1 + hero.GetMaxHealth() / share) : 1, hero.healthPoints);
        Assert.Equal(share > 0 ? Math.Min(hero.GetMaxStamina(), 1 + hero.GetMaxStamina() / share) : 1, hero.currentStamina);
        Assert.Equal(rose, manager.Town.Cards[0].Balloon.Shown);
        Assert.Equal(rose, manager.Console.Town.Text.Contains(manager.Texts.GetLocalizedValue("levelUp"), StringComparison.Ordinal));
        if (rose) Assert.Equal(manager.Texts.GetLocalizedValue("levelupOnTown"), manager.Town.Cards[0].BalloonText.Text);
    }

    [Fact]
    public void Experience_above_the_next_threshold_waits_for_the_next_call()
    {
        var hero = Hero;
        hero.currentLevel = 3;
        hero.currentXP = 330;
        manager.Town.RefreshAfterGainingExperience(hero);
        Assert.Equal((4, 170), (hero.currentLevel, hero.currentXP));
        manager.Town.RefreshAfterGainingExperience(hero);
        Assert.Equal((5, 5), (hero.currentLevel, hero.currentXP));
    }

    [Fact]
    public void A_hero_outside_the_company_levels_up_without_a_balloon_and_pulses_on_the_first_card()
    {
        var stranger = new CharStats((CharClass)0, 0, manager.Scene.Services.Random) { characterName = "Ash", currentLevel = 1, currentXP = 500 };
        manager.Town.RefreshAfterGainingExperience(stranger);
        Assert.Equal(2, stranger.currentLevel);
        Assert.False(manager.Town.Cards[0].Balloon.Shown);
        Assert.Contains("Ash", manager.Console.Town.Text, StringComparison.Ordinal);

        manager.Town.AnimatedHealthToReceive(stranger);
        Assert.True(manager.Town.Cards[0].HealthText.IsTweening);
    }

    [Fact]
    public void The_counters_show_the_purse_and_the_newcomers_come_on_the_second_and_third_day()
    {
        var purse = manager.gameInfo.Purse;
        (purse.currentGold, purse.currentWeaponParts, purse.currentBooks) = (1234, 7, 0);
        manager.Town.RefreshGoldAndOther();
        Assert.Equal(("1234", "7", "0"), (manager.Town.GoldDisplayOnTown.Text, manager.Town.WeaponPartsDisplayOnTown.Text, manager.Town.BooksDisplayOnTown.Text));

        var panel = manager.Town.EventsWithoutChoiceTownPanel;
        manager.Town.DayEvents.SetDay3FirstNoChoiceEventTown();
        Assert.True(panel.Shown);
        Assert.Equal(manager.Texts.GetLocalizedValue("NewCompanionsAvailable2"), panel.Title.Text);
        Assert.Equal(manager.Texts.GetLocalizedValue("thirdDayEventTown"), panel.Body.Text);
        Assert.Equal("scenes/town/event_3", panel.Picture.Look?.Normal);
    }

    [Theory]
    [InlineData(0, 1, "portraits/warrior_1")]
    [InlineData(11, 0, "portraits/dark_mage_0")]
    [InlineData(60, 0, "portraits/watch_tower_2")]
    [InlineData(80, 5, "portraits/townsperson_5")]
    [InlineData(113, 1, "portraits/bandit_wizard_1")]
    [InlineData(126, 0, "portraits/marauder_2")]
    [InlineData(151, 0, "portraits/rogus_1")]
    [InlineData(181, 0, "portraits/witch_3")]
    [InlineData(210, 1, "portraits/watch_tower_0")]
    [InlineData(263, 0, "portraits/wicked_1")]
    [InlineData(300, 1, "portraits/elemental_0")]
    [InlineData(324, 0, "portraits/elemental_2")]
    [InlineData(305, 0, null)]
    [InlineData(319, 0, null)]
    [InlineData(12, 0, null)]
    [InlineData(-1, 0, null)]
    [InlineData(999, 0, null)]
    public void Every_kind_has_its_portrait_by_class_and_skin_and_an_unknown_id_has_none(int classId, int skin, string? portrait) =>
        Assert.Equal(portrait, HudArt.PortraitOfKind(classId, skin));

    [Fact]
    public void Only_the_twelve_hero_classes_have_a_hero_portrait() =>
        Assert.Equal(HudArt.HeroClassCount, Enumerable.Range(-5, 600).Count(id => HudArt.GetDisplayCharImage(id, 0) is not null));
}
