/*
 * Drives a canvas inside a whole test game: pointer events and resizes go in through the host, and
 * clicks, sizes and draw commands are read back after a step. Game builds the parts the tests
 * share, and each test then adds its own widgets. Input positions are window pixels while widget
 * sizes and offsets are interface units, so a test that aims from a widget's offset has to scale
 * by the viewport's UiScale.
 */
using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Tests.Scenes;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Engine.Tests.Ui;

public class SceneInterfaceTests
{
    private static (TestGame Game, Canvas Canvas, InputRouter Input) Game(int width, int height)
    {
        var game = new TestGame(width, height);
        var input = new InputRouter();
        game.Host.Input = input;
        // The canvas takes the game's own viewport rather than a fixed size, which is what lets it
        // follow a resolution change.
        var canvas = game.OnInterface(new Canvas(new SpriteLookup(n => UiFixture.Frame with { Name = n }), new MonospaceMeasurer(), game.Services.Viewport));
        return (game, canvas, input);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(3840, 2160)]
    public void A_corner_button_is_clicked_through_the_window_at_every_screen_size(int width, int height)
    {
        var (game, canvas, _) = Game(width, height);
        var close = canvas.Add(new Button(look: Theme.Close, size: new Vector2(48)));
        close.Dock(Anchors.TopRight, new Vector2(-16, -16));
        var clicks = 0;
        close.Clicked += () => clicks++;

        // The button's centre, in window pixels: 40 units in from the top-right corner.
        var scale = game.Services.Viewport.UiScale;
        // 40 is the 16 unit margin plus half of the 48 unit button. Y grows downward from the top
        // of the window, so only x is taken from the far edge.
        var at = new Vector2(width - 40 * scale, 40 * scale);
        game.Host.Step(1 / 60f, [new InputEvent(InputEventKind.PointerMove, at), new InputEvent(InputEventKind.PointerDown, at)]);
        game.Host.Step(1 / 60f, [new InputEvent(InputEventKind.PointerUp, at)]);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_interface_follows_a_resized_window_and_draws_its_clips_balanced()
    {
        var (game, canvas, _) = Game(1920, 1080);
        // Anchored from corner to corner, the bar adds its own width of 0 to the canvas's, so it
        // must end up exactly as wide.
        var bar = canvas.Add(new Panel(size: new Vector2(0, 100)) { AnchorMin = Anchors.BottomLeft, AnchorMax = Anchors.BottomRight, Pivot = Anchors.Bottom });
        var view = canvas.Add(new ScrollView(new Vector2(300, 200)));
        view.Content.Add(new Label(Theme.Body, "inside"));

        game.Platform.SetResolution(1024, 768, fullScreen: false);
        game.Host.Step(1 / 60f);
        var drawn = game.Host.Draw().Interface.Items.ToArray();
        Assert.Equal(game.Services.Viewport.InterfaceSize, canvas.Size);
        Assert.Equal(canvas.Width, bar.Width);
        Assert.Equal(drawn.Count(c => c.Kind == DrawKind.PushClip), drawn.Count(c => c.Kind == DrawKind.PopClip));
        Assert.Contains(drawn, c => c.Kind == DrawKind.Text && c.Text == "inside");
    }

    [Fact]
    public void Hiding_a_held_button_through_its_parent_lets_go_of_it()
    {
        var (game, canvas, _) = Game(1920, 1080);
        var bar = canvas.Add(new Panel(size: new Vector2(400, 200)));
        var hold = bar.Add(new Button("Faster"));
        var held = false;
        hold.Pointer += e => held = e.Kind switch
        {
            PointerEventKind.Press => true,
            PointerEventKind.Release => false,
            _ => held,
        };
        var at = new Vector2(960, 540);
        game.Host.Step(1 / 60f, [new InputEvent(InputEventKind.PointerMove, at), new InputEvent(InputEventKind.PointerDown, at)]);
        Assert.True(held);

        bar.Hide();
        // No PointerUp is sent, so the release can only come from the hiding.
        game.Host.Step(1 / 60f);
        Assert.False(held);
        Assert.False(hold.IsPressed);
    }
}
