/*
 * Checks the drawing commands that widgets put into a DrawList, without a renderer. A widget is
 * drawn with its world transform and an alpha, and the test then reads the kind, size, transform
 * or colours of the commands in the order they were added.
 */
using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Engine.Tests.Ui;

public class DrawingTests
{
    /// <summary>
    /// Draws into a fresh list at full alpha and keeps only the kinds, so pushes and pops of clips
    /// can be compared as a sequence.
    /// </summary>
    private static DrawKind[] Kinds(Widget w)
    {
        var list = new DrawList();
        w.Draw(list, w.World, 1f);
        return [.. list.Items.ToArray().Select(c => c.Kind)];
    }

    [Fact]
    public void Filled_images_clip_their_picture_and_every_clip_is_closed()
    {
        var canvas = UiFixture.Canvas();
        var bar = canvas.Add(new Image(Theme.BarFill, new Vector2(200, 20), ImageMode.Filled) { FillAmount = 0.25f });
        Assert.Equal([DrawKind.PushClip, DrawKind.Sprite, DrawKind.PopClip], Kinds(bar));

        bar.FillMethod = FillMethod.Radial;
        // A quarter turn needs two clips, one inside the other.
        Assert.Equal([DrawKind.PushClip, DrawKind.PushClip, DrawKind.Sprite, DrawKind.PopClip, DrawKind.PopClip], Kinds(bar));
        bar.FillAmount = 0.75f;
        // Three quarters take ten commands, twice the five of a quarter. An empty bar must add
        // none, not even a clip.
        Assert.Equal(10, Kinds(bar).Length);

        bar.FillAmount = 0;
        Assert.Empty(Kinds(bar));
    }

    [Fact]
    public void A_panel_draws_its_frame_as_a_nine_slice_over_its_rectangle_and_a_shown_fader_draws_nothing_at_alpha_zero()
    {
        var canvas = UiFixture.Canvas();
        var panel = canvas.Add(new Panel(Theme.Frame, new Vector2(400, 300)));
        var list = new DrawList();
        panel.Draw(list, panel.World, 1f);
        var c = list.Items[0];
        Assert.Equal(DrawKind.NineSlice, c.Kind);
        Assert.Equal("ui/frame", c.Frame!.Name);
        Assert.Equal(new Vector2(400, 300), c.Size);
        // The slice is drawn from its lower left corner, half of 400 x 300 away from the centre of
        // the panel.
        Assert.Equal(new Vector2(-200, -150), Vector2.Transform(Vector2.Zero, c.Transform));

        Assert.Empty(Kinds(canvas.Add(new Fader())));
    }

    [Fact]
    public void A_text_carries_its_outline_faded_with_its_letters_and_a_text_without_one_carries_none()
    {
        var canvas = UiFixture.Canvas();
        var ink = new Rgba(0.1f, 0.1f, 0.1f, 0.8f);
        var ringed = canvas.Add(new Label(Theme.Body with { Color = Rgba.White.WithAlpha(0.5f), Outline = ink }, "12"));
        var plain = canvas.Add(new Label(Theme.Body, "12"));
        var list = new DrawList();

        ringed.Draw(list, ringed.World, 0.5f);
        plain.Draw(list, plain.World, 1f);

        // The letters are at 0.5 and the widget is drawn at 0.5, so the outline's own 0.8 is
        // multiplied by 0.25. Without that, a dark ring would stay behind while the text fades.
        Assert.Equal(ink.WithAlpha(0.8f * 0.25f), list.Items[0].Outline);
        Assert.Equal(0f, list.Items[1].Outline.A);
    }
}
