using Hexmarch.Game.Interface;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Records;
using Hexmarch.Game.Tests.Town.Slots;

namespace Hexmarch.Game.Tests.Town.Cheats;

public sealed class CheatActionsTests : IDisposable
{
    readonly TownWithParty town = new();

    public void Dispose() => town.Dispose();

    CheatsPanel Panel => town.Manager.Cheats;

    CharStats OpenSheetOf(int index)
    {
        town.Manager.hasOpenCharStatsFromTown = true;
        town.Manager.Acting.OpenFromTown(index);
        return town.Party[index];
    }

    [Fact]
    public void Ability_buttons_set_a_slot_to_a_level_and_leave_the_other_slots_alone()
    {
        var hero = OpenSheetOf(1);
        hero.Abilities.SetAbilityLevel(0, 3);

        Panel.PressCheat(16);
        Panel.PressCheat(35);
        Panel.PressCheat(23);

        Assert.Equal((0, 2, 4), (hero.Abilities.GetAbilityLevel(0), hero.Abilities.GetAbilityLevel(1), hero.Abilities.GetAbilityLevel(3)));
    }

    [Fact]
    public void In_town_fifty_experience_never_raises_the_level()
    {
        var hero = OpenSheetOf(0);
        hero.currentXP = 140;

        Panel.PressCheat(14);
        Panel.PressCheat(14);

        Assert.Equal((240, 1), (hero.currentXP, hero.currentLevel));
    }

    [Fact]
    public void Hero_buttons_change_nobody_before_a_sheet_was_opened_or_once_its_hero_left()
    {
        var before = town.Party.Select(h => h.attackPower).ToList();
        town.Manager.Acting.characterOpenStats = null;
        Panel.PressCheat(4);

        var gone = OpenSheetOf(2);
        town.Party.Remove(gone);
        Panel.PressCheat(4);

        Assert.Equal(before.Take(2), town.Party.Select(h => h.attackPower));
        Assert.Equal(before[2], gone.attackPower);
    }

    [Fact]
    public void A_new_hero_of_a_hireable_class_joins_at_the_end_with_a_name_and_the_reserved_classes_never_join()
    {
        Panel.PressCheat(52);

        var joined = town.Party[^1];
        Assert.Equal(4, town.Party.Count);
        Assert.Equal(5, joined.currentClass);
        Assert.Contains(joined.characterName, joined.currentSkin == 0 ? HeroNames.Male : HeroNames.Female);

        foreach (var reserved in new[] { 59, 60, 61 }) Panel.PressCheat(reserved);
        Assert.Equal(4, town.Party.Count);
        Assert.False(Panel.Actions.Has(59));
    }

    [Fact]
    public void The_party_stops_at_sixteen_heroes()
    {
        while (town.Party.Count < 15) town.Party.Add(CharFixture.Plain());

        Panel.PressCheat(47);
        Panel.PressCheat(48);

        Assert.Equal(16, town.Party.Count);
        Assert.True(town.Manager.Sounds.soundActionNotAvailable.IsPlaying);
    }

    [Theory]
    [InlineData(44)]
    [InlineData(46)]
    [InlineData(62)]
    [InlineData(91)]
    public void Items_from_the_panel_keep_to_the_bags_room(int cheatNumber)
    {
        var bag = town.Manager.gameInfo.Inventory;
        bag.Clear();
        var random = new Engine.Core.SystemRandom(1);
        while (bag.Count < 24) bag.Add(new Item(ItemId.SmallHealthPotion, random));

        Panel.PressCheat(cheatNumber);
        Panel.PressCheat(cheatNumber);

        Assert.Equal(25, bag.Count);
        var given = bag[^1].id;
        if (cheatNumber >= 62) Assert.Equal(cheatNumber + 438, given);
        else if (cheatNumber == 46) Assert.Equal(ItemId.XpOrb, given);
        else Assert.InRange(given, ItemId.FirstFlower, ItemId.LastFlower);
    }

    [Fact]
    public void A_switch_turns_on_and_off_again_and_its_lamp_shows_which()
    {
        var lamp = Panel.LampOf(CheatActions.UnlockAllAreas)!;

        Panel.PressCheat(CheatActions.UnlockAllAreas);
        Assert.True(town.Manager.allAreasUnlocked);
        Assert.Equal(CheatActions.SwitchOn, lamp.Tint);

        Panel.PressCheat(CheatActions.UnlockAllAreas);
        Assert.False(town.Manager.allAreasUnlocked);
        Assert.Equal(CheatActions.SwitchOff, lamp.Tint);

        Panel.PressCheat(CheatActions.AlwaysLastPath);
        Assert.True(town.Manager.alwaysLastPathJob);
        Assert.Equal(CheatActions.SwitchOn, Panel.LampOf(CheatActions.AlwaysLastPath)!.Tint);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(96)]
    [InlineData(-1)]
    public void A_number_without_an_action_changes_nothing(int cheatNumber)
    {
        var hero = OpenSheetOf(0);
        var (gold, xp, count) = (town.Gold, hero.currentXP, town.Party.Count);

        Panel.PressCheat(cheatNumber);

        Assert.Equal((gold, xp, count), (town.Gold, hero.currentXP, town.Party.Count));
    }

    [Fact]
    public void Purse_buttons_add_gold_parts_and_books()
    {
        var purse = town.Manager.gameInfo.Purse;
        var (gold, parts, books) = (purse.currentGold, purse.currentWeaponParts, purse.currentBooks);

        Panel.PressCheat(36);
        Panel.PressCheat(37);
        Panel.PressCheat(38);

        Assert.Equal((gold + 1000, parts + 100, books + 100), (purse.currentGold, purse.currentWeaponParts, purse.currentBooks));
    }
}
