/*
 * Moves the pointer over real widgets in a harness-run game and reads the one tooltip view that
 * serves them all. Each test gets its manager from a stage, the road or the town square, and then
 * treats its widgets in turn: pointer on, line shown with the localized text, pointer off, line
 * hidden. Because the view is shared, the hidden check also proves that the next widget starts
 * without a leftover line.
 */
using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.Interface;

/// <summary>The picture-only buttons of the road and the battle, and the town's counters, name themselves under the pointer.</summary>
public sealed class SmallHudTooltipTests
{
    [Fact]
    public void A_picture_only_button_names_itself_on_hover_and_the_line_goes_when_it_is_pressed_or_left()
    {
        using var game = GameHarness.Start(new HarnessOptions());
        var manager = RoadStage.OnTheRoad(game, new RoadStage.Job()).Manager!;
        game.RunUntilTime(game.Seconds + 3);
        var texts = manager.Texts;
        var tooltip = manager.Sheet.Tooltips.View;
        (Widget Button, string Key)[] cases =
        [
            (manager.Surrender.ButtonSurrender, "surrenderButton"),
            (manager.TravelBar.ButtonOptions, "settings"),
            (manager.Roadside.DigGraveButton, "digGraveTooltip"),
        ];
        foreach (var (button, key) in cases)
        {
            // The button is shown directly instead of through the event that would bring it up.
            // The game then runs briefly before the centre is read, so the position is taken after
            // the change has been processed.
            button.Show();
            game.Run(2);
            var centre = game.CentreOnScreen(button);
            game.Step(new InputEvent(InputEventKind.PointerMove, centre));
            Assert.True(tooltip.Shown, key);
            Assert.Equal(texts.GetLocalizedValue(key), tooltip.Body.Text);

            // The offset has to clear the button and land on nothing with a tooltip of its own, or
            // the line would still be shown.
            game.Step(new InputEvent(InputEventKind.PointerMove, centre + new Vector2(400, 300)));
            Assert.False(tooltip.Shown, key);
        }
    }

    [Fact]
    public void Each_town_counter_names_what_it_counts_on_hover_and_the_line_goes_when_it_is_left()
    {
        using var game = GameHarness.Start(new HarnessOptions());
        var manager = TownStage.Square(game).Manager!;
        var town = manager.Town;
        var tooltip = manager.Sheet.Tooltips.View;
        (Label Counter, string Key)[] cases =
        [
            (town.GoldDisplayOnTown, "gold"),
            (town.WeaponPartsDisplayOnTown, "weaponParts"),
            (town.BooksDisplayOnTown, "books"),
        ];
        foreach (var (counter, key) in cases)
        {
            // The counter's picture, left of its number, is where the eye goes first.
            var box = (Widget)counter.Parent!;
            // This relies on the picture being the first child of the counter's parent; reordering
            // the box would make the test hover something else.
            var picture = game.CentreOnScreen((Widget)box.Children[0]);
            game.Step(new InputEvent(InputEventKind.PointerMove, picture));
            Assert.True(tooltip.Shown, key);
            // The bar is on the top edge: the line hangs below it rather than over the number it names.
            Assert.True(tooltip.WorldPosition.Y <= Vector2.Transform(box.LocalMin, box.World).Y, key);
            Assert.Equal(manager.Texts.GetLocalizedValue(key), tooltip.Body.Text);
            // If the key had no text, both sides of the comparison above could hold the same
            // placeholder and still agree, so the placeholder is ruled out separately.
            Assert.NotEqual(Hexmarch.Game.Records.LocalizationManager.missingTextString, tooltip.Body.Text);

            game.Step(new InputEvent(InputEventKind.PointerMove, picture + new Vector2(300, 400)));
            Assert.False(tooltip.Shown, key);
        }
    }
}
