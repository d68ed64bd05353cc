/*
 * Builds one scene in which most widgets break one text rule each and a few are set well, runs
 * TextFit.Check over it once, and reads the returned faults. The widgets are told apart by Name: a
 * fault's Widget string ends with or contains that name, and its Fault string opens with the kind
 * of problem. Renaming a widget or rewording a fault therefore breaks the matching assertion. The
 * font book is shared with the canvas and released in Dispose, after the test has run.
 */
using Hexmarch.Desktop.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Interface;

namespace Hexmarch.Desktop.Tests.Screens;

/// <summary>The check of the screens' text finds each way a text can be set badly, and passes text set well.</summary>
public sealed class TextFitTests : IDisposable
{
    private readonly FontBook _fonts = new();

    public void Dispose() => _fonts.Dispose();

    [Fact]
    public void The_check_finds_text_over_its_box_a_broken_word_a_wrapped_heading_an_overlap_a_crowded_button_text_on_a_frames_wood_and_under_a_scroll_bar()
    {
        var root = new SceneRoot("interface");
        // The lookup returns null for every name, so the scene needs no sprite files and is judged
        // on geometry and fonts alone.
        var canvas = new Canvas(new SpriteLookup(_ => null), _fonts, new Vector2(1920, 1080));
        root.Add(canvas);
        var panel = canvas.Add(new Image(null, new Vector2(800, 600)) { Name = "panel" });
        // The name is set here because the assertions find widgets by it. Offsets run from the
        // panel's top left corner, with negative y going down.
        void Place(Widget widget, string name, Vector2 offset)
        {
            widget.Name = name;
            panel.Add(widget).Dock(Anchors.TopLeft, offset);
        }
        var body = Theme.Body with { MinSize = 22 };
        Place(new Label(body, "A single line at ease.").InBox(new Vector2(400, 30)), "fits", new(10, -10));
        Place(new Label(body, "Three lines of words will never sit in a box that holds one.").InBox(new Vector2(200, 30)), "overflows", new(10, -60));
        Place(new Label(body, "Unbreakablewordthatrunsonandon", 120), "breaks", new(10, -120));
        Place(new Label(Theme.Heading, "A heading far too long for its width", 200), "heading", new(10, -220));
        Place(new Label(body, "Over"), "under", new(500, -10));
        // Five units right of "under" and two below it, so the two captions must cross.
        Place(new Label(body, "Overlapping"), "over", new(505, -12));
        var crowded = new Button("Two lines of caption here", Theme.WoodButton, body, new Vector2(200, 64));
        // The caption gets the whole button as its box and may not shrink, which lets its lines
        // reach the rim; "fine" keeps the default caption box at the same button size.
        crowded.Caption.InBox(crowded.Size, shrink: false);
        Place(crowded, "crowded", new(10, -400));
        Place(new Button("Fine", size: new Vector2(200, 64)), "fine", new(300, -400));

        var frame = canvas.Add(new Panel(Theme.Frame, new Vector2(600, 300)) { Name = "frame" });
        frame.Dock(Anchors.BottomLeft, new(10, 10));
        // Differs from "inFrame" below in height only: 20 units down still lies on the frame's
        // wood, 70 units down is clear of it.
        frame.Add(new Label(Theme.Heading, "On the wood") { Name = "onWood" }).Dock(Anchors.TopLeft, new(60, -20));
        frame.Add(new Label(Theme.Heading, "In the frame") { Name = "inFrame" }).Dock(Anchors.TopLeft, new(60, -70));

        // A log's long line wraps short of its scroll bar; text stretched over the whole view runs under it.
        const string longLine = "A long line of the log that wraps onto more lines than the small view shows at once, so it scrolls.";
        var bare = canvas.Add(new ScrollView(new Vector2(400, 60)) { Name = "bare" });
        bare.Dock(Anchors.TopRight, new(-10, -10));
        // The label is 400 wide, the full width of its view, so its lines leave no room for the
        // bar.
        bare.Content.Add(new Label(body, longLine, 400) { Name = "underBar" });
        var log = canvas.Add(new ConsoleView(new Vector2(400, 60)) { Name = "log" });
        log.Dock(Anchors.TopRight, new(-10, -200));
        log.ShowText(longLine + " " + longLine);

        var faults = TextFit.Check(root, "fixture", "en");

        Assert.Contains(faults, f => f.Widget.EndsWith("overflows", StringComparison.Ordinal) && f.Fault.StartsWith("overflows its box", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Widget.EndsWith("breaks", StringComparison.Ordinal) && f.Fault.Contains("Unbreakablewordthatrunsonandon", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Widget.EndsWith("heading", StringComparison.Ordinal) && f.Fault.StartsWith("is a heading that wraps", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Fault.StartsWith("overlaps", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Fault.StartsWith("runs onto the rim", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Widget.EndsWith("onWood", StringComparison.Ordinal) && f.Fault.StartsWith("stands on the wood", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Widget.EndsWith("underBar", StringComparison.Ordinal) && f.Fault.StartsWith("wraps under the scroll bar", StringComparison.Ordinal));
        // Without a visible bar the next assertion would pass for the wrong reason, so the log
        // must really have text enough to scroll.
        Assert.True(log.Scroll.Track.Shown);
        Assert.DoesNotContain(faults, f => f.Widget.Contains("log", StringComparison.Ordinal) && f.Fault.StartsWith("wraps under", StringComparison.Ordinal));
        Assert.DoesNotContain(faults, f => f.Widget.EndsWith("fits", StringComparison.Ordinal) || f.Widget.Contains("fine", StringComparison.Ordinal) || f.Widget.EndsWith("inFrame", StringComparison.Ordinal));
    }
}
