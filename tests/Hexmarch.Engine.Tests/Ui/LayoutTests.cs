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
        var bar = canvas.Add(new Widget(new Vector2(0, 80)) { AnchorMin = Anchors.BottomLeft, AnchorMax = Anchors.BottomRight, Pivot = Anchors.Bottom });

        Assert.Equal(new Vector2(w / 2 - 10, h / 2 - 10), Vector2.Transform(corner.LocalMax, corner.World));
        Assert.Equal(w, bar.Width);
        Assert.Equal(-h / 2, Vector2.Transform(bar.LocalMin, bar.World).Y);

        canvas.Resize(new Vector2(1024, 768));
        Assert.Equal(new Vector2(502, 374), Vector2.Transform(corner.LocalMax, corner.World));
        Assert.Equal(1024, bar.Width);
    }
}
