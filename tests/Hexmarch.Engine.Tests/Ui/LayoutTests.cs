/*
 * Checks where widgets end up: anchored to the canvas edges, laid out by rows, columns and grids,
 * and kept on screen as dialogs or tooltips. Tests build a small tree, often on a canvas of a
 * given size, and compare corners taken through each widget's World transform. The canvas has its
 * origin at the centre and y points up, so its edges lie at plus and minus half its size and lower
 * children have smaller y. No frame is stepped, so a layout must be right as soon as it is read.
 */
using System.Numerics;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Engine.Tests.Ui;

public class LayoutTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(1920, 1440)]
    public void Anchored_widgets_keep_to_their_edges_at_every_screen_size(float w, float h)
    {
        var canvas = UiFixture.Canvas(w, h);
        var corner = canvas.Add(new Widget(new Vector2(100, 50)));
        corner.Dock(Anchors.TopRight, new Vector2(-10, -10));
        // Anchored to both bottom corners, the bar spans the canvas, and its own width of 0 adds
        // nothing to that. Only its height is fixed.
        var bar = canvas.Add(new Widget(new Vector2(0, 80)) { AnchorMin = Anchors.BottomLeft, AnchorMax = Anchors.BottomRight, Pivot = Anchors.Bottom });

        Assert.Equal(new Vector2(w / 2 - 10, h / 2 - 10), Vector2.Transform(corner.LocalMax, corner.World));
        Assert.Equal(w, bar.Width);
        Assert.Equal(-h / 2, Vector2.Transform(bar.LocalMin, bar.World).Y);

        // The same widgets must follow a resize. The corner moves to 512 - 10 and 384 - 10.
        canvas.Resize(new Vector2(1024, 768));
        Assert.Equal(new Vector2(502, 374), Vector2.Transform(corner.LocalMax, corner.World));
        Assert.Equal(1024, bar.Width);
    }
}

public class StackTests
{
    /// <summary>
    /// Top left corner in world units. Tests subtract the container's own corner, because a
    /// container may shift around its pivot when its size changes.
    /// </summary>
    private static Vector2 Corner(Widget w) => Vector2.Transform(new Vector2(w.LocalMin.X, w.LocalMax.Y), w.World);

    [Fact]
    public void A_declared_view_is_laid_out_the_moment_it_is_built()
    {
        var portrait = new Widget(new Vector2(96, 96));
        var name = new Widget(new Vector2(200, 30));
        var health = new Widget(new Vector2(150, 20));
        var card = new Row { portrait, new Column { name, health } };

        // 12 is the default gap. The height is that of the portrait, since the column needs only
        // 30 + 12 + 20 = 62.
        Assert.Equal(new Vector2(96 + 12 + 200, 96), card.Size);
        // Top-left corners, relative to the row's own top-left, y up.
        var origin = Corner(card);
        Assert.Equal(Vector2.Zero, Corner(portrait) - origin);
        Assert.Equal(new Vector2(108, 0), Corner(name) - origin);
        // The column starts at 96 + 12 = 108, and health lies one name and one gap lower: 30 + 12
        // = 42.
        Assert.Equal(new Vector2(108, -42), Corner(health) - origin);
    }

    [Fact]
    public void Hiding_or_resizing_a_child_re_places_the_stack_at_once()
    {
        var a = new Widget(new Vector2(10, 40));
        var b = new Widget(new Vector2(10, 40));
        var c = new Widget(new Vector2(10, 40));
        var column = new Column { a, b, c };
        column.Spacing = 0;
        Assert.Equal(120, column.Height);

        // A hidden child gives up its room, so c moves up by 40. The later change of a's height
        // pushes it down again, to 100 below the top.
        b.Hide();
        Assert.Equal(80, column.Height);
        Assert.Equal(-40, Corner(c).Y - Corner(column).Y);

        a.Height = 100;
        Assert.Equal(140, column.Height);
        Assert.Equal(-100, Corner(c).Y - Corner(column).Y);
    }

    [Fact]
    public void A_grid_fills_rows_left_to_right_and_centres_each_child_in_its_cell()
    {
        var grid = new Grid(3, new Vector2(100, 50)) { Spacing = new Vector2(10, 10) };
        for (var i = 0; i < 7; i++) grid.Add(new Widget(new Vector2(20, 20)));
        // Three columns take 3 * 100 + 2 * 10 = 320. Seven children need three rows, the last one
        // partly filled: 3 * 50 + 2 * 10 = 170.
        Assert.Equal(new Vector2(320, 170), grid.Size);
        var topLeft = Corner(grid);
        var last = (Widget)grid.Children[6];
        // Seventh child: first column of the third row.
        Assert.Equal(new Vector2(40, -2 * 60 - 15), Corner(last) - topLeft);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(3840, 2160)]
    public void A_dialog_kept_within_the_largest_dialog_size_fits_every_supported_screen(int pixelsWide, int pixelsHigh)
    {
        // The screen in interface units: the 1920 x 1080 design fitted into the window.
        var scale = MathF.Min(pixelsWide / 1920f, pixelsHigh / 1080f);
        // The smaller ratio decides, so a canvas is never less than 1920 x 1080. At 1024 x 768 the
        // scale is 0.533 and the canvas 1920 x 1440.
        var canvas = UiFixture.Canvas(pixelsWide / scale, pixelsHigh / scale);
        var dialog = canvas.Add(new Panel(size: Theme.DialogMax));
        var min = Vector2.Transform(dialog.LocalMin, dialog.World);
        var max = Vector2.Transform(dialog.LocalMax, dialog.World);
        Assert.True(min.X >= -canvas.Width / 2 && max.X <= canvas.Width / 2);
        Assert.True(min.Y >= -canvas.Height / 2 && max.Y <= canvas.Height / 2);
    }
}

public class TooltipTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(950, 0)]
    [InlineData(0, -530)]
    [InlineData(950, -530)]
    public void A_tooltip_stays_whole_on_screen_wherever_it_is_asked_for(float x, float y)
    {
        var canvas = UiFixture.Canvas();
        var tip = canvas.Add(new Tooltip());
        // The text is long, so that the tip is large enough to leave the screen if simply placed
        // at points 10 units from an edge.
        tip.ShowAt("Adds two to the dodge chance of the hero who wears it, for as long as it is worn.", new Vector2(x, y));
        var min = Vector2.Transform(tip.LocalMin, tip.World);
        var max = Vector2.Transform(tip.LocalMax, tip.World);
        // Makes sure the tip has taken its size from the text; an unsized one would pass the
        // checks below too easily.
        Assert.True(tip.Height > 60);
        Assert.InRange(min.X, -960, 960);
        Assert.InRange(max.X, -960, 960);
        Assert.InRange(min.Y, -540, 540);
        Assert.InRange(max.Y, -540, 540);
    }
}
