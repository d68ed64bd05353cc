/*
 * Measures the laid-out main menu at several window sizes and in three languages. The tests open
 * the menu in a fixture of the wanted size and bring up the panel in question. They then compare
 * boxes in interface units, whose origin is the middle of the screen and whose y grows upwards.
 * Box supplies the corners, while OnScreen and Whole hold the two rules shared by the dialogs.
 */
using System.Numerics;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Tests.Frontend;

public sealed class MainMenuLayoutTests
{
    // The smallest window, a tall one, the window the interface is drawn for, a wide one and the largest.
    public static readonly TheoryData<int, int> Sizes = new() { { 1024, 768 }, { 1280, 1024 }, { 1920, 1080 }, { 3440, 1440 }, { 3840, 2160 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_title_stands_whole_above_each_dialog_or_is_put_away_and_every_dialog_is_on_screen(int width, int height)
    {
        // The size belongs to the fixture, so a case makes its own and disposes it at the end of
        // the method.
        using var game = new MainMenuFixture(width: width, height: height);
        var menu = game.OpenMenuAndWait();
        Assert.True(menu.Title.Shown);
        OnScreen(game, menu.Title);
        OnScreen(game, menu.Buttons);

        game.Click("ButtonNewGame");
        // Half a second lets the opening animation end, since a panel still growing would be
        // measured too small.
        game.Seconds(0.5f);
        Whole(game, menu.Title, menu.NewHero.View);
        OnScreen(game, menu.NewHero.View);

        game.Click("ButtonNextCharSelect");
        game.Click(menu.NewHero.View.SkipTutorialPanel.Yes);
        game.Seconds(0.5f);
        Whole(game, menu.Title, menu.Slots.Difficulty);
        OnScreen(game, menu.Slots.Difficulty);

        // Back at the buttons, the title returns.
        game.Click("ButtonBackDifficulty");
        game.Click(menu.NewHero.View.ButtonBack);
        game.Seconds(0.5f);
        Assert.True(menu.Title.Shown);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Every_layer_of_the_menu_picture_covers_the_screen_at_both_ends_of_its_swing(int width, int height)
    {
        using var game = new MainMenuFixture(width: width, height: height);
        var menu = game.OpenMenu();
        // With the origin in the middle, the screen reaches from -half to +half on both axes.
        var half = game.Game.Engine.Viewport.InterfaceSize / 2;
        // A quarter and three quarters of the swing's period: the layers as far left and as far right as they go.
        foreach (var seconds in new[] { 9f, 27f })
        {
            // The period is 36 s, so 9 s is a quarter and 27 s three quarters. Drift takes the
            // moment directly, with no need to run that long.
            menu.Backdrop.Drift(seconds);
            foreach (var layer in menu.Backdrop.Children.OfType<Widget>())
            {
                var (min, max) = Box(layer);
                Assert.True(min.X <= -half.X && max.X >= half.X && min.Y <= -half.Y && max.Y >= half.Y,
                    $"{layer.Name} {min}-{max} leaves a border on the screen {half * 2} at {seconds} s");
            }
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("pt")]
    public void Every_class_description_stays_inside_its_page_in_each_language(string language)
    {
        // The smallest window of the sizes above, where text has the least room.
        using var game = new MainMenuFixture(systemLanguage: language, width: 1024, height: 768);
        var menu = game.OpenMenuAndWait();
        game.Click("ButtonNewGame");
        var description = menu.NewHero.View.classDesc;
        for (var heroClass = 0; heroClass < 12; heroClass++)
        {
            menu.NewHero.SetSelectedClass(heroClass);
            // A frame has to pass between the change of class and the measuring, so that the new
            // text is laid out.
            game.Step();
            var layout = description.Layout;
            // Padding lies on both sides, hence twice. The half unit granted below absorbs
            // rounding.
            var room = ((Widget)description.Parent!).Size - new Vector2(2 * Theme.Padding);
            Assert.True(layout.Width <= room.X + 0.5f && layout.Height <= room.Y + 0.5f,
                $"class {heroClass}: {layout.Width} x {layout.Height} on a page with room for {room}");
        }
    }

    /// <summary>
    /// Two opposite corners are enough as long as the widget is only moved and scaled; a turned one
    /// would need all four.
    /// </summary>
    static (Vector2 Min, Vector2 Max) Box(Widget widget) =>
        (Vector2.Transform(widget.LocalMin, widget.World), Vector2.Transform(widget.LocalMax, widget.World));

    // Hidden, or with its foot above the dialog's top edge.
    static void Whole(MainMenuFixture game, Widget title, Widget dialog)
    {
        // Brings the scene up to date first, so that the boxes belong to the present state of the
        // title and dialog.
        game.Scene.Update();
        if (!title.Shown) return;
        Assert.True(Box(title).Min.Y >= Box(dialog).Max.Y, $"the title's foot {Box(title).Min.Y} is under the top {Box(dialog).Max.Y} of {dialog.Name}");
    }

    static void OnScreen(MainMenuFixture game, Widget widget)
    {
        // Widens the screen by half a unit on each side, so that a widget flush with the edge
        // doesn't fail through rounding.
        var half = game.Game.Engine.Viewport.InterfaceSize / 2 + new Vector2(0.5f);
        var (min, max) = Box(widget);
        Assert.True(min.X >= -half.X && min.Y >= -half.Y && max.X <= half.X && max.Y <= half.Y, $"{widget.Name} {min}-{max} leaves the screen {half * 2}");
    }
}
