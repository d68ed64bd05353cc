/*
 * Plays the town through the harness with pointer and key input and reads which widgets are shown.
 * Square prepares a manager whose heroes are all free to go; each test then opens its screens and
 * lets game time run on before the next check, so that panels have time to open or close. Centre
 * gives the point at which the hint is tested for covering another widget.
 */
using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Town;
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.Adventure.Board;

/// <summary>The company's choice with its hint still up, and the town bar's tips, played through the pointer.</summary>
public sealed class PartyHintAndBarTests
{
    /// <summary>
    /// A hero asleep or under treatment cannot join the company, so both states are cleared for the
    /// whole party. The fields are set directly, which is why the cards are refreshed afterwards.
    /// </summary>
    static GameManager Square(GameHarness game)
    {
        var manager = TownStage.Square(game).Manager!;
        foreach (var hero in manager.gameInfo.playerCharacters) (hero.isSleepingOnInn, hero.daysOnTreatment) = (false, 0);
        manager.Town.RefreshCharacterOnTown();
        return manager;
    }

    /// <summary>
    /// The midpoint is taken in the widget's own space and then carried through World, so its
    /// placing and scale count. Local bounds from (0, 0) to (100, 40) give (50, 20) before the
    /// transform.
    /// </summary>
    static Vector2 Centre(Widget widget) => Vector2.Transform((widget.LocalMin + widget.LocalMax) / 2, widget.World);

    /// <summary>
    /// One wide and one 4:3 window, as the hint and the cards may lie differently in each.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void The_party_hint_leaves_every_place_card_and_the_way_out_free_to_use(int width, int height)
    {
        using var game = GameHarness.Start(new HarnessOptions { Width = width, Height = height });
        var manager = Square(game);
        manager.Town.Navigation.PressBuilding(7);
        game.RunUntilTime(game.Seconds + 0.6);
        manager.Board.PressLevelOnDanger(0, 1);
        manager.Board.PressNextAfterQuestSelected();
        game.RunUntilTime(game.Seconds + 1.2);
        var hint = manager.Town.Hints.SelectCharForQuestHintsPanel;
        var party = manager.Town.SelectCharForQuestPanel;
        // The hint must be up here, or the clicks below would prove nothing about it.
        Assert.True(hint.Shown);

        // The cards are clicked into the places and taken out again with the hint still up.
        game.ClickAt(game.CentreOnScreen(manager.Town.Cards[0]));
        game.ClickAt(game.CentreOnScreen(manager.Town.Cards[1]));
        Assert.Equal([0, 1], manager.gameInfo.playerCharacters.Take(2).Select(h => h.indexInTheReadyQuest));
        game.ClickAt(game.CentreOnScreen(party.Places[0].Cancel));
        Assert.Equal(-1, manager.gameInfo.playerCharacters[0].indexInTheReadyQuest);
        Assert.True(hint.Shown);

        // Hidden cards are left out, since they cannot be clicked anyway.
        Widget[] underneath = [.. party.Places.SelectMany(p => new Widget[] { p.Slot, p.Cancel, p.Number }), party.ButtonStartQuest, .. manager.Town.Cards.Where(c => c.Shown)];
        Assert.All(underneath, widget => Assert.False(hint.Contains(Centre(widget)), widget.Name + " lies under the hint"));

        // Single throws unless the hint has exactly one button of this name.
        game.ClickAt(game.CentreOnScreen(hint.Children.OfType<Button>().Single(b => b.Name == "close")));
        game.RunUntilTime(game.Seconds + 0.6);
        Assert.False(hint.Shown);
        Assert.Equal(HeroSlots.Screen.PartySelection, manager.currentMenuDisplay);
    }

    [Fact]
    public void A_bar_buttons_tip_goes_when_it_is_pressed_and_stays_away_after_Escape_closes_its_window()
    {
        using var game = GameHarness.Start(new HarnessOptions());
        var manager = Square(game);
        var button = manager.Journal.ButtonQuestsMissions;
        // Looked up by name among the direct children of Root, so renaming or moving the tip makes
        // Single throw.
        var tip = manager.Town.Root.Children.OfType<Widget>().Single(w => w.Name == "ButtonQuestsMissionsTooltip");

        game.Step(new InputEvent(InputEventKind.PointerMove, game.CentreOnScreen(button)));
        Assert.True(tip.Shown);

        game.ClickAt(game.CentreOnScreen(button));
        game.RunUntilTime(game.Seconds + 0.4);
        Assert.True(manager.Journal.QuestAndObjectivePanel.Shown);
        // The pointer is still over the button after the click, so the press itself has to take
        // the tip away.
        Assert.False(tip.Shown);

        game.Press(Key.Escape);
        game.RunUntilTime(game.Seconds + 0.4);
        Assert.False(manager.Journal.QuestAndObjectivePanel.Shown);
        // The pointer has not been moved since the click, and closing the window over it must not
        // bring the tip back.
        Assert.False(tip.Shown);
    }
}
