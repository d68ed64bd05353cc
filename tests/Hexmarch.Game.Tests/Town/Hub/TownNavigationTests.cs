/*
 * Walks from the town into its buildings and back, checking the screen number, panels, sounds and
 * hints on each side. The constructor builds a town scene from a new campaign, and xUnit makes a
 * new instance for each test case, so no visit or closed hint carries over from one to the next.
 * Tests call the navigation handlers directly, then run frames before they look at whatever takes
 * time to appear.
 */
using Hexmarch.Engine.Audio;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Tests.Adventure;

namespace Hexmarch.Game.Tests.Town.Hub;

public sealed class TownNavigationTests : IDisposable
{
    readonly SceneFixture game = new();
    readonly GameManager manager;

    public TownNavigationTests()
    {
        // Every clip the town's doors and rooms play, so that "is playing" tells what was heard.
        foreach (var clip in new[]
        {
            "sfx/town/open_wood_door", "sfx/town/close_wood_door", "sfx/town/inventory", "sfx/town/trader_enter",
            "amb/tavern", "amb/library", "amb/blacksmith", "amb/catacombs", "amb/temple",
        })
            game.Catalog.Add(new AudioClip(clip, SceneFixture.ClipLength, Streamed: false));
        game.HandOverNewCampaign();
        manager = game.StartGameSceneInTown().Manager!;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Returns the names of the ambient loops playing at this moment, in the table's order rather
    /// than the order they started. Door and interface sounds are not looked at, so an empty array
    /// means no ambience even while one of those is heard.
    /// </summary>
    string[] Playing()
    {
        var s = manager.Sounds;
        (string Name, SoundSource Loop)[] loops =
        [
            ("town", s.ambient_town), ("tavern", s.soundTavernAmbient), ("library", s.soundLibraryAmbient),
            ("blacksmith", s.soundBlacksmithAmbient), ("catacombs", s.soundCatacombsAmbient), ("temple", s.soundTempleAmbient),
        ];
        return [.. loops.Where(l => l.Loop.IsPlaying).Select(l => l.Name)];
    }

    /// <summary>
    /// The screen number is the building's index plus one, because 0 is the town itself. Ambience
    /// does not map one to one: 1 and 3 both play the library loop, 6 plays two loops at once, 4
    /// plays none and 7 keeps the town's. The rows without a door, 4 and 7, must also be left
    /// without the closing door.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1, "tavern")]
    [InlineData(1, true, 2, "library")]
    [InlineData(2, true, 3, "blacksmith")]
    [InlineData(3, true, 4, "library")]
    [InlineData(4, false, 5, "")]
    [InlineData(5, true, 6, "catacombs")]
    [InlineData(6, true, 7, "library,temple")]
    [InlineData(7, false, 8, "town")]
    public void A_building_opens_behind_its_door_to_its_own_ambience_and_the_way_back_closes_it_to_the_town(int building, bool door, int screen, string ambience)
    {
        var town = manager.Town;
        town.Navigation.PressBuilding(building);
        game.Frames(3);

        Assert.Equal(screen, manager.currentMenuDisplay);
        Assert.Equal(door, manager.Sounds.soundOpenWoodDoor.IsPlaying);
        // Joining an empty array gives an empty string, which is how the silent row matches.
        // Sorting keeps a row with two loops, such as "library,temple", independent of the table's
        // order.
        Assert.Equal(ambience, string.Join(",", Playing().Order()));
        Assert.False(town.TownActionsButtons.Shown);
        Assert.True(town.ButtonBackToTown.Shown);
        // Indexed by building, so the order must follow the rows above. Building 4 has null here
        // and its panel is not checked on the way in.
        var open = new[] { manager.Inn.InnPanel, manager.Workshop.LibraryPanel, manager.Workshop.BlacksmithPanel, manager.Trader.TraderPanel,
            null, manager.Catacombs.CatacombsPanel, manager.Temple.TemplePanel, town.ZonesAndQuestsPanel }[building];
        if (open is not null) Assert.True(open.Shown);

        town.Navigation.PressBackToTown();
        game.Frames(3);

        Assert.Equal(0, manager.currentMenuDisplay);
        Assert.Equal(door, manager.Sounds.soundCloseWoodDoor.IsPlaying);
        Assert.True(manager.Sounds.soundCloseUI.IsPlaying);
        Assert.Equal(["town"], Playing());
        Assert.True(town.TownActionsButtons.Shown);
        Assert.False(town.ButtonBackToTown.Shown);
        // Takes in the arena and party choice panels too, which the check on entering passes over.
        Assert.All([manager.Inn.InnPanel, manager.Workshop.LibraryPanel, manager.Workshop.BlacksmithPanel, manager.Trader.TraderPanel, town.ArenaPanel,
            manager.Catacombs.CatacombsPanel, manager.Temple.TemplePanel, town.ZonesAndQuestsPanel, town.SelectCharForQuestPanel], panel => Assert.False(panel.Shown));
    }

    [Fact]
    public void Leaving_the_trader_closes_the_inventory_and_leaving_the_party_choice_keeps_nobody_in_a_job()
    {
        var town = manager.Town;
        // Cleared beforehand, so that finding it true shows that entering the trader set it.
        manager.hasOpenCharStatsFromTown = false;
        town.Navigation.PressBuilding(3);
        game.Frames(2);
        Assert.True(manager.hasOpenCharStatsFromTown);
        town.OpenInventoryFromTown();
        Assert.True(manager.Items.CharactersInventoryPanel.Shown);
        town.Navigation.PressBackToTown();
        Assert.False(manager.Items.CharactersInventoryPanel.Shown);

        // Leaving the trader has just started this sound. Unless it is stopped, it could still be
        // playing at the end and the check there would say nothing about the party choice.
        manager.Sounds.soundCloseWoodDoor.Stop();
        var hero = manager.gameInfo.playerCharacters[0];
        // Any place other than -1 would do; it makes the reset on leaving visible.
        hero.indexInTheReadyQuest = 2;
        // Sets the party choice up by hand, screen number and panel together, since the building
        // presses tested here reach screens 1 to 8 only.
        manager.currentMenuDisplay = 9;
        manager.Animation.OpenPanelWithAnimationScale(town.SelectCharForQuestPanel);
        town.Navigation.PressBackToTown();
        game.Frames(3);

        Assert.Equal(-1, hero.indexInTheReadyQuest);
        Assert.False(town.SelectCharForQuestPanel.Shown);
        Assert.False(manager.Sounds.soundCloseWoodDoor.IsPlaying);
        Assert.Equal(0, manager.currentMenuDisplay);
    }

    [Fact]
    public void A_screens_hints_show_half_a_second_after_each_visit_until_they_are_closed_once()
    {
        var town = manager.Town;
        var hints = town.Hints.InnHintsPanel;
        town.Navigation.PressBuilding(0);
        // The two waits stand on either side of the delay: after three frames the hints must still
        // be hidden, and after five in all they must be shown.
        game.Frames(3);
        Assert.False(hints.Shown);
        game.Frames(2);
        Assert.True(hints.Shown);

        town.Hints.PressCloseHint();
        game.Frames(3);
        Assert.False(hints.Shown);
        town.Navigation.PressBackToTown();
        town.Navigation.PressBuilding(0);
        // Eight frames are more than the five that were enough on the first visit, so hints still
        // hidden now are being held back, not merely late.
        game.Frames(8);
        Assert.False(hints.Shown);

        // The library's hints were never closed: they still come.
        town.Navigation.PressBackToTown();
        town.Navigation.PressBuilding(1);
        game.Frames(8);
        Assert.True(town.Hints.LibraryHintsPanel.Shown);
    }

    /// <summary>
    /// Only buildings whose screens have hints are listed; the trader, building 3, serves below as
    /// the screen without any.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_screens_open_hints_leave_with_it_and_come_back_on_the_next_visit(int building)
    {
        var town = manager.Town;
        // Hints are looked up by screen number, not by building: building 5 asks for screen 6.
        var hints = town.Hints.Of(building + 1)!;
        town.Navigation.PressBuilding(building);
        game.Frames(8);
        Assert.True(hints.Panel.Shown);

        // Left standing over the town, the panel's close button would no longer find its screen.
        town.Navigation.PressBackToTown();
        game.Frames(8);
        Assert.All(town.Hints.All, h => Assert.False(h.Panel.Shown));
        // Leaving hides the panel without counting as the player closing it, which is why the next
        // visit may show it again.
        Assert.False(hints.hasClosed);

        town.Navigation.PressBuilding(building);
        game.Frames(8);
        Assert.True(hints.Panel.Shown);
    }

    [Fact]
    public void A_building_left_before_its_hints_come_shows_none_and_a_screen_without_hints_shows_none()
    {
        var town = manager.Town;
        town.Navigation.PressBuilding(2);
        // Two frames end before the hints are due. The eight that follow in the town run past that
        // time, so a delay still counting after the exit would be caught.
        game.Frames(2);
        town.Navigation.PressBackToTown();
        game.Frames(8);
        Assert.All(town.Hints.All, h => Assert.False(h.Panel.Shown));

        town.Navigation.PressBuilding(3);
        game.Frames(8);
        Assert.All(town.Hints.All, h => Assert.False(h.Panel.Shown));
    }

    [Fact]
    public void The_town_hides_for_an_adventure_and_shows_again_without_the_battle_buttons()
    {
        manager.Town.ShowTown(false);
        Assert.False(manager.Town.Root.Shown);
        manager.Town.ShowTown(true);
        Assert.True(manager.Town.Root.Shown);
        Assert.False(manager.Hud.Buttons.Shown);
    }
}
