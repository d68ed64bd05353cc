/*
 * Checks rich text from markup to laid-out lines: RichText turns tags into plain text and coloured
 * runs, and a Label wraps, shrinks and measures that text once it is on a canvas. The fixture's
 * measurer gives each letter 0.55 of the font size, so expected widths and breaks can be worked
 * out by hand. Changing a label's Text or Plain takes effect at the next read, with no step in
 * between.
 */
using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Engine.Tests.Ui;

public class TextTests
{
    private static readonly Rgba Red = Rgba.Hex("#ff0000");
    private static readonly Rgba Green = Rgba.Hex("#00ff00");

    /// <summary>
    /// A line is a range of the layout's flat segment list. Joining its segments drops the colour
    /// splits, so only the text is compared.
    /// </summary>
    private static string[] Lines(Label label) =>
        [.. label.Layout.Lines.Select(l => string.Concat(Enumerable.Range(l.FirstSegment, l.SegmentCount).Select(i => label.Layout.Segments[i].Text)))];

    [Fact]
    public void Colour_tags_nest_and_each_closing_tag_returns_to_the_colour_around_it()
    {
        var runs = new List<TextRun>();
        var plain = RichText.Parse("a<color=#ff0000>b<color=#00ff00>c</color>d</color>e", Rgba.White, runs);
        Assert.Equal("abcde", plain);
        // Starts count in the plain text, not the markup: "b" is letter 1 of "abcde". Red returns
        // at "d" because the inner closing tag ends green alone.
        Assert.Equal([new(0, 1, Rgba.White), new(1, 1, Red), new(2, 1, Green), new(3, 1, Red), new(4, 1, Rgba.White)], runs);
    }

    /// <summary>
    /// A stray closing tag and a colour with bad digits stay as letters, but an opening tag that is
    /// never closed still counts as a tag and is dropped.
    /// </summary>
    [Theory]
    [InlineData("5 </color> left", "5 </color> left")]
    [InlineData("<color=#zzzzzz>x</color>", "<color=#zzzzzz>x</color>")]
    [InlineData("<color=#ff0000>never closed", "never closed")]
    [InlineData("a < b", "a < b")]
    public void Text_that_is_no_well_formed_tag_is_shown_as_written(string text, string shown) =>
        Assert.Equal(shown, RichText.Strip(text));

    [Fact]
    public void A_plain_label_shows_a_typed_name_with_its_tags_as_letters()
    {
        var canvas = UiFixture.Canvas();
        var name = canvas.Add(new Label(Theme.Body, "<color=#ff0000>Bob</color>") { Plain = true });
        Assert.Equal("<color=#ff0000>Bob</color>", name.ShownText);
        Assert.All(name.Layout.Segments, s => Assert.Equal(Theme.Body.Color, s.Color));

        name.Plain = false;
        Assert.Equal("Bob", name.ShownText);
        Assert.Equal(Red, name.Layout.Segments.Single().Color);
    }

    [Fact]
    public void Text_wraps_at_spaces_within_the_width_and_breaks_a_word_longer_than_a_line()
    {
        // Body text is 22 units: 11 a letter, lines 27.5 apart.
        var canvas = UiFixture.Canvas();
        // Ten letters fit in 110 units. "the quick" takes nine and " brown" would make fifteen, so
        // the line breaks there, and two lines of 27.5 give the height of 55.
        var label = canvas.Add(new Label(Theme.Body, "the quick brown fox", width: 11 * 10));
        Assert.Equal(["the quick", "brown fox"], Lines(label));
        Assert.Equal(55, label.Height);

        // The long word is cut after 10 and 20 letters; its last six leave room for " ok" on the
        // same line.
        label.Text = "abcdefghijklmnopqrstuvwxyz ok";
        Assert.Equal(["abcdefghij", "klmnopqrst", "uvwxyz ok"], Lines(label));

        label.Text = "two\nlines";
        Assert.Equal(["two", "lines"], Lines(label));
    }

    [Fact]
    public void Colours_carry_across_a_wrap()
    {
        var canvas = UiFixture.Canvas();
        // Five letters fit, so the break falls between "bb" and "cc", inside the red tag.
        var label = canvas.Add(new Label(Theme.Body, "aa <color=#ff0000>bb cc</color> dd", width: 11 * 5));
        Assert.Equal(["aa bb", "cc dd"], Lines(label));
        var second = label.Layout.Lines[1];
        Assert.Equal(Red, label.Layout.Segments[second.FirstSegment].Color);
        Assert.Equal(Theme.Body.Color, label.Layout.Segments[second.FirstSegment + second.SegmentCount - 1].Color);
    }

    [Fact]
    public void Shrink_to_fit_lowers_the_size_until_the_text_fits_but_never_below_the_smallest_body_size()
    {
        var canvas = UiFixture.Canvas();
        // At size 25 the word is 7 * 0.55 * 25 = 96.25 wide; at 26 it would be 100.1, just over
        // the box.
        var fits = canvas.Add(new Label(Theme.Heading, "Victory").InBox(new Vector2(100, 40)));
        // Seven letters of 0.55 size each fit 100 units from size 25 down.
        Assert.Equal(25, fits.FontSize);
        Assert.True(fits.Layout.Width <= 100);

        // Even at 20 the text is far too long for the box, so it stops shrinking there and
        // overflows.
        var body = canvas.Add(new Label(Theme.Body, "a long line of body text that cannot fit").InBox(new Vector2(60, 30)));
        Assert.Equal(20, body.FontSize);

        var roomy = canvas.Add(new Label(Theme.Body, "ok").InBox(new Vector2(300, 100)));
        Assert.Equal(22, roomy.FontSize);
    }

    [Fact]
    public void A_label_is_measured_once_it_reaches_a_canvas_and_its_row_follows()
    {
        var label = new Label(Theme.Body, "Hero");
        var row = new Row { label, new Widget(new Vector2(50, 10)) };
        // Without a canvas there is no measurer, so the label has no width yet.
        Assert.Equal(0, label.Width);

        var canvas = UiFixture.Canvas();
        canvas.Add(row);
        Assert.Equal(44, label.Width);
        Assert.Equal(44 + Theme.Spacing + 50, row.Width);
    }
}
