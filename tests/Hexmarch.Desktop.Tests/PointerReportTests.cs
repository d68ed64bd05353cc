/*
 * Checks the log lines PointerReport writes about the widget under the pointer and the widget a
 * click reached. A small canvas with a button on a moving panel is driven frame by frame through
 * the real input router, clock and tweens, and the log is compared line by line.
 */
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Desktop.Tests;

public sealed class PointerReportTests
{
    // The window check clicks only once the last "over" line names its widget and says "still"; a stale "still"
    // while a panel slides in is exactly the click that used to be lost.
    [Fact]
    public void The_report_says_a_button_is_still_only_once_its_panel_stops_moving_and_names_what_a_click_reached()
    {
        var canvas = new Canvas(new SpriteLookup(_ => null), new MonospaceMeasurer(), new Vector2(1920, 1080));
        var panel = canvas.Add(new Widget(new Vector2(400), "panel"));
        var button = panel.Add(new Widget(new Vector2(100), "ButtonBegin") { RaycastTarget = true });
        // Turns window pixels, y down from the top left, into canvas units, y up from the centre:
        // (960, 540) becomes (0, 0), on the button, and (10, 10) becomes (-950, 530), off it.
        var input = new InputRouter(() => 1 / 60f, p => new Vector2(p.X - 960, 540 - p.Y));
        input.Pointer.Interface = canvas;
        var clock = new GameClock();
        var tweens = new TweenRunner(clock);
        var log = new List<string>();
        var report = new PointerReport(log.Add);
        // The order matters: the report sees the events before the router handles them, and looks
        // again only after the tweens have moved the panel for this frame.
        void Frame(params InputEvent[] events)
        {
            report.Before(events);
            input.Handle(events);
            input.Update();
            clock.Advance(1 / 60f);
            tweens.Update();
            report.After(null, input);
        }
        var middle = new Vector2(960, 540);

        // The move takes 0.5 seconds, 30 frames, so the 40 empty frames below outlast it and the
        // button comes to rest.
        tweens.Move(panel, new Vector2(0, 0), 0.5f);
        Frame(new InputEvent(InputEventKind.PointerMove, middle));
        for (var i = 0; i < 40; i++) Frame();
        button.Enabled = false;
        Frame();
        button.Enabled = true;
        Frame();
        Frame(new InputEvent(InputEventKind.PointerDown, middle), new InputEvent(InputEventKind.PointerUp, middle));
        Frame(new InputEvent(InputEventKind.PointerMove, new Vector2(10, 10)));

        // A line is written only when something changes: the many frames of moving and of resting
        // leave one line each.
        Assert.Equal(
            [
                "pointer over ButtonBegin moving",
                "pointer over ButtonBegin still",
                "pointer over ButtonBegin disabled",
                "pointer over ButtonBegin still",
                "pointer clicked ButtonBegin",
                "pointer over none still",
            ],
            log);
    }

    /// <summary>
    /// Spaces become underscores so that a name stays one word in a log line; a widget without a
    /// name is reported as Widget.
    /// </summary>
    [Theory]
    [InlineData("ButtonNewGame", "ButtonNewGame")]
    [InlineData("a name with spaces", "a_name_with_spaces")]
    [InlineData("", "Widget")]
    public void A_widget_is_reported_by_one_word(string name, string word) =>
        Assert.Equal(word, PointerReport.NameOf(new Widget(new Vector2(10), name)));
}
