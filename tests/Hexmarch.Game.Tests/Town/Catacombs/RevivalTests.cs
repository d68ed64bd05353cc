using Hexmarch.Game.Records;
using Hexmarch.Game.Town;

namespace Hexmarch.Game.Tests.Town.Catacombs;

public sealed class RevivalTests
{
    static readonly int[] Offering = [110, 110, 111, 111, 112, 112, 113, 113, ItemId.XpOrb, ItemId.XpOrb, ItemId.XpOrb, ItemId.XpOrb];

    static void Choose(TownScreenFixture town, CharStats dead)
    {
        var catacombs = town.Manager.Catacombs;
        catacombs.RefreshCatambosPanel();
        catacombs.PressSelect(catacombs.View.Cards.First(c => c.Hero == dead));
        catacombs.PressRessurect();
    }

    [Fact]
    public void The_catacombs_say_so_while_nobody_lies_there_and_drop_the_line_once_someone_does()
    {
        using var town = new TownScreenFixture();
        var catacombs = town.Manager.Catacombs;
        catacombs.RefreshCatambosPanel();
        Assert.True(catacombs.View.EmptyNote.Shown);
        Assert.Equal(town.Manager.Texts.GetLocalizedValue("catacombsEmpty"), catacombs.View.EmptyNote.Text);

        town.Fallen("Brannoc");
        catacombs.RefreshCatambosPanel();
        Assert.False(catacombs.View.EmptyNote.Shown);
    }

    [Theory]
    [InlineData(40, 40)]
    [InlineData(150, 100)]
    public void A_revival_takes_the_whole_offering_and_the_hero_joins_the_end_of_the_party_with_up_to_100_health(int maxHealth, int health)
    {
        using var town = new TownScreenFixture();
        var brannoc = town.Fallen("Brannoc");
        brannoc.initialMaxHealthPoints = maxHealth;
        brannoc.healthPoints = 0;
        brannoc.Marks.AddCondition(Condition.WeakFoot);
        town.Give(Offering);
        town.Give(300);
        Choose(town, brannoc);

        town.Manager.Catacombs.PressYesRessurect();

        Assert.Same(brannoc, town.Info.playerCharacters[^1]);
        Assert.Empty(town.Info.deadPlayerCharacters);
        Assert.Equal(health, brannoc.healthPoints);
        Assert.True(brannoc.HasCondition(Condition.WeakFoot));
        Assert.Equal(300, Assert.Single(town.Info.Inventory).id);
        Assert.EndsWith("Brannoc <color=#FFBF00>has come back from the dead</color>", town.LastTownLine);
        Assert.Null(town.Manager.Catacombs.selectedDeadChar);
    }

    [Theory]
    [InlineData(15, true)]
    [InlineData(16, false)]
    public void The_dead_rise_only_into_a_company_of_fewer_than_sixteen(int partySize, bool revived)
    {
        using var town = new TownScreenFixture();
        while (town.Info.playerCharacters.Count < partySize) town.Hire("Hand" + town.Info.playerCharacters.Count);
        var brannoc = town.Fallen("Brannoc");
        town.Give(Offering);
        Choose(town, brannoc);

        town.Manager.Catacombs.PressYesRessurect();

        Assert.Equal(revived, town.Info.playerCharacters.Contains(brannoc));
        Assert.Equal(revived ? 0 : 4, town.Count(ItemId.XpOrb));
        // A refused revival leaves the question open.
        town.Frames(4);
        Assert.Equal(!revived, town.Manager.Catacombs.View.Question.Shown);
    }

    [Fact]
    public void A_revival_whose_offering_left_the_pack_while_the_question_was_open_is_refused()
    {
        using var town = new TownScreenFixture();
        var brannoc = town.Fallen("Brannoc");
        town.Give(Offering);
        Choose(town, brannoc);
        town.Info.Inventory.Remove(town.Info.Inventory.First(i => i.id == 112));

        town.Manager.Catacombs.PressYesRessurect();

        Assert.Contains(brannoc, town.Info.deadPlayerCharacters);
        Assert.DoesNotContain(brannoc, town.Info.playerCharacters);
        Assert.Equal(11, town.Info.Inventory.Count);
        Assert.True(town.Sounds.soundActionNotAvailable.IsPlaying);
        Assert.False(town.Manager.Catacombs.View.ReviveButton.Shown);
    }

    [Fact]
    public void The_chosen_fallen_hero_is_the_one_raised_even_after_the_list_changed_under_the_question()
    {
        using var town = new TownScreenFixture();
        var first = town.Fallen("Osric");
        var chosen = town.Fallen("Brannoc");
        town.Give(Offering);
        town.Give(Offering);
        Choose(town, chosen);
        town.Info.deadPlayerCharacters.Remove(first);

        town.Manager.Catacombs.PressYesRessurect();

        Assert.Same(chosen, town.Info.playerCharacters[^1]);
        Assert.DoesNotContain(first, town.Info.playerCharacters);
    }

    [Fact]
    public void A_revival_of_a_hero_no_longer_among_the_dead_raises_nobody_and_takes_nothing()
    {
        using var town = new TownScreenFixture();
        var brannoc = town.Fallen("Brannoc");
        town.Give(Offering);
        Choose(town, brannoc);
        town.Info.deadPlayerCharacters.Clear();
        var party = town.Info.playerCharacters.Count;

        town.Manager.Catacombs.PressYesRessurect();

        Assert.Equal(party, town.Info.playerCharacters.Count);
        Assert.Equal(12, town.Info.Inventory.Count);
    }

    [Fact]
    public void Each_unmet_cost_is_dark_red_and_hides_the_revive_button()
    {
        using var town = new TownScreenFixture();
        var brannoc = town.Fallen("Brannoc");
        town.Give(110, 110, 111, 112, 112, 113, 113, ItemId.XpOrb, ItemId.XpOrb, ItemId.XpOrb, ItemId.XpOrb);
        var catacombs = town.Manager.Catacombs;
        catacombs.RefreshCatambosPanel();

        catacombs.PressSelect(catacombs.View.Cards[0]);

        Assert.Equal([BuildingScreen.White, BuildingScreen.DarkRed, BuildingScreen.White, BuildingScreen.White, BuildingScreen.White],
            catacombs.View.CostLines.Select(l => l.Style.Color));
        Assert.True(catacombs.View.CostPanel.Shown);
        Assert.False(catacombs.View.ReviveButton.Shown);
        town.Give(111);
        catacombs.RefreshItemsNeededToRessurect();
        Assert.True(catacombs.View.ReviveButton.Shown);
        Assert.Same(brannoc, catacombs.selectedDeadChar);
    }

    [Fact]
    public void Every_fallen_hero_has_a_card_however_often_heroes_died_and_rose_before()
    {
        using var town = new TownScreenFixture();
        var catacombs = town.Manager.Catacombs;
        var fallen = new[] { town.Fallen("Osric"), town.Fallen("Brannoc"), town.Fallen("Ysolde") };
        town.Give(Offering);
        Choose(town, fallen[1]);
        catacombs.PressYesRessurect();
        town.Fallen("Marrow");
        var tamsin = town.Fallen("Tamsin");
        tamsin.areaInWhichWasKilled = 1;
        tamsin.dayInWhichWasKilled = 3;

        catacombs.RefreshCatambosPanel();

        var shown = catacombs.View.Cards.Where(c => c.Shown).ToList();
        Assert.Equal(town.Info.deadPlayerCharacters, shown.Select(c => c.Hero));
        Assert.Equal(4, catacombs.deadCharacersCreated);
        Assert.Equal("Fell in The Rustlands\non day 3", shown[^1].DeathText.Text);
    }
}
