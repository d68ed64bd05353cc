/*
 * Follows one company from the town to the road and checks that the heroes chosen, and no others,
 * stand on the map, each on the start cell that belongs to its place. Cards are clicked through
 * the harness, the quest is started, and the map's character groups are then matched to party
 * members by their stats.
 */
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.Adventure.Board;

public sealed class SettingOutTests
{
    [Fact]
    public void The_company_chosen_in_town_is_exactly_who_stands_on_the_road_each_on_the_start_cell_of_its_place()
    {
        using var game = GameHarness.Start(new HarnessOptions { Seed = 3, Sprites = HexmarchGame.NoArt() });
        var scene = TownStage.Square(game);
        var manager = scene.Manager!;
        var party = manager.gameInfo.playerCharacters;
        // Heroes who sleep or are under treatment would be refused a place, so all are freed
        // before the cards are refreshed.
        foreach (var hero in party) (hero.isSleepingOnInn, hero.daysOnTreatment) = (false, 0);
        manager.Town.RefreshCharacterOnTown();
        manager.Town.Navigation.PressBuilding(7);
        game.RunUntilTime(game.Seconds + 0.6);
        manager.Board.PressLevelOnDanger(0, 0);
        manager.Board.PressNextAfterQuestSelected();
        game.RunUntilTime(game.Seconds + 0.6);

        // Three cards clicked in, the second taken out again and a fourth hero clicked into the place it left.
        var cards = manager.Town.Cards;
        // The clicks fill places 0, 1 and 2 with heroes 3, 0 and 5. Cancelling place 1 sends hero
        // 0 out, and hero 4 takes the gap.
        foreach (var card in new[] { 3, 0, 5 }) game.ClickAt(game.CentreOnScreen(cards[card]));
        game.ClickAt(game.CentreOnScreen(manager.Town.SelectCharForQuestPanel.Places[1].Cancel));
        game.ClickAt(game.CentreOnScreen(cards[4]));
        var chosen = new[] { (Hero: 3, Place: 0), (Hero: 4, Place: 1), (Hero: 5, Place: 2) };
        Assert.Equal(chosen.Select(c => c.Place), chosen.Select(c => party[c.Hero].indexInTheReadyQuest));

        game.ClickAt(game.CentreOnScreen(manager.Town.SelectCharForQuestPanel.ButtonStartQuest));
        Assert.True(manager.isOnQuest);
        // The starting cells are read once the opening routine has stopped running.
        game.RunUntil(() => !manager.Route.Start.IsRunning, "the start of the road");

        // Groups that are inactive or belong to someone outside the party are dropped. Sorting by
        // party index gives heroes 3, 4 and 5, the order in which chosen is written.
        var onMap = scene.MapGenerator.Pool.listOfCharacterGroups
            .Where(c => c.isCharacterActive && c.charStats is not null && party.Contains(c.charStats))
            .OrderBy(c => party.IndexOf(c.charStats!))
            .Select(c => (Hero: party.IndexOf(c.charStats!), Cell: c.savedStartingPoint));
        Assert.Equal(chosen.Select(c => (c.Hero, Battle.Formation.StartCells[c.Place])), onMap);
    }
}
