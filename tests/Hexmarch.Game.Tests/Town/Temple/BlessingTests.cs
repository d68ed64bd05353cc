/*
 * Checks what a temple blessing costs, when it is refused and how its row and buttons look. Each
 * test puts the needed flowers or marks in place, lets Kneel seat the first hero and choose a
 * blessing, and then presses the use button or reads the view. The town is made inside each test
 * and disposed at its end.
 */
using Hexmarch.Game.Records;
using Hexmarch.Game.Town;

namespace Hexmarch.Game.Tests.Town.Temple;

public sealed class BlessingTests
{
    /// <summary>
    /// The hero's own seat fields are set first, because the temple is then told to select whoever
    /// is on seat 0. The blessing is chosen last, for the hero already selected.
    /// </summary>
    static CharStats Kneel(TownScreenFixture town, int blessing)
    {
        var hero = town.Info.playerCharacters[0];
        (hero.isOnTempleBlessingSlot, hero.tempPositionOnBlessing) = (true, 0);
        var temple = town.Manager.Temple;
        temple.currentSlotBlessingSelected = 0;
        temple.SelectCharOnTempleBlessing(0);
        temple.SelectBlessingOnTemple(blessing);
        return hero;
    }

    /// <summary>
    /// Each row pairs a blessing's number with how many of the four flower kinds it takes, always
    /// two flowers in sum. Blessing 3 takes two of the first kind, while 2 and 10 share one price,
    /// as do 6 and 11.
    /// </summary>
    public static TheoryData<int, int[]> Costs => new()
    {
        { 0, [1, 1, 0, 0] }, { 1, [0, 0, 1, 1] }, { 2, [1, 0, 1, 0] }, { 3, [2, 0, 0, 0] },
        { 4, [0, 2, 0, 0] }, { 5, [0, 0, 2, 0] }, { 6, [0, 0, 0, 2] }, { 7, [1, 0, 0, 1] },
        { 8, [0, 1, 1, 0] }, { 9, [0, 1, 0, 1] }, { 10, [1, 0, 1, 0] }, { 11, [0, 0, 0, 2] },
    };

    [Theory]
    [MemberData(nameof(Costs))]
    public void A_blessing_takes_its_two_flowers_and_nothing_else(int blessing, int[] flowers)
    {
        using var town = new TownScreenFixture();
        // Kind k has the id FirstFlower + k, so blessing 7 puts one FirstFlower and one
        // FirstFlower + 3 in the pack.
        for (var k = 0; k < 4; k++)
            for (var n = 0; n < flowers[k]; n++) town.Give(ItemId.FirstFlower + k);
        // An item that is no part of the price; it must be the single thing left after the prayer.
        town.Give(300);
        var hero = Kneel(town, blessing);
        var row = town.Manager.Temple.View.BlessingRows[blessing];
        // A cost cell shows for a kind the blessing takes and stays hidden where the count is 0.
        Assert.Equal(flowers.Select(f => f > 0), row.CostCells.Select(c => c.Shown));

        town.Manager.Temple.PressUseBlessing();

        Assert.True(hero.HasBlessing((Blessing)blessing));
        Assert.Equal(300, Assert.Single(town.Info.Inventory).id);
        Assert.Equal(-1, town.Manager.Temple.currentBlessingSelected);
        Assert.True(hero.isOnTempleBlessingSlot);
    }

    [Fact]
    public void A_blessing_short_of_one_flower_is_refused_and_takes_none()
    {
        using var town = new TownScreenFixture();
        // Two flowers are in the pack, but blessing 3 wants two of the first kind and finds one,
        // so the total alone must not be enough.
        town.Give(ItemId.FirstFlower, ItemId.FirstFlower + 1);
        var hero = Kneel(town, 3);

        town.Manager.Temple.PressUseBlessing();

        Assert.False(hero.HasBlessing(Blessing.Vitality));
        Assert.Equal(2, town.Info.Inventory.Count);
        Assert.True(town.Sounds.soundActionNotAvailable.IsPlaying);
        Assert.Equal(town.Manager.Texts.GetLocalizedValue("notEnoughFlowers"), town.LastTownLine);
    }

    [Fact]
    public void A_blessing_the_hero_holds_is_greyed_and_offers_the_note_in_place_of_the_prayer()
    {
        using var town = new TownScreenFixture();
        var hero = town.Info.playerCharacters[0];
        // Marked before Kneel, so that the choice made there already finds the blessing held.
        hero.Marks.AddBlessing(Blessing.Haste);
        Kneel(town, (int)Blessing.Haste);
        var view = town.Manager.Temple.View;

        Assert.Equal(BuildingScreen.Grey, view.BlessingRows[(int)Blessing.Haste].NameText.Style.Color);
        Assert.Equal(BuildingScreen.White, view.BlessingRows[0].NameText.Style.Color);
        Assert.True(view.AlreadyBlessedNote.Shown);
        Assert.False(view.UseButton.Shown);

        // Choosing a blessing the hero lacks must swap the note back for the button, without
        // seating the hero again.
        town.Manager.Temple.SelectBlessingOnTemple(0);
        Assert.True(view.UseButton.Shown);
        Assert.False(view.AlreadyBlessedNote.Shown);
    }
}
