/*
 * Checks the Skia renderer by drawing small frames into a 200 x 100 bitmap in memory and looking
 * at single pixels, quad and batch counts, or bytes allocated. Typically a test fills the map or
 * interface list of the FrameView that Frame makes, passes it to Render and reads the bitmap it
 * gets back. Both lists share one view, so a point (x, y) lands on pixel (100 + x, 50 - y), and
 * the expected pixels follow from that. xUnit builds the class anew for each test case, so pages,
 * fonts and renderer are not shared between cases.
 */
using Hexmarch.Desktop.Rendering;
using Hexmarch.Engine.Rendering;
using SkiaSharp;

namespace Hexmarch.Desktop.Tests;

/// <summary>Draws small lists on the raster surface and reads the pixels back.</summary>
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// The pixel positions in the tests are worked out from this size; another size moves the
    /// centre and breaks them.
    /// </summary>
    private const int W = 200, H = 100;

    private readonly AtlasPages _pages = new("", [], null, _ => { });
    private readonly FontBook _fonts = new();
    private readonly SkiaRenderer _renderer;
    private readonly SpriteFrame _redOverBlue;
    private readonly SpriteFrame _other;

    public RendererTests()
    {
        _renderer = new SkiaRenderer(_pages, _fonts);
        // A 20 x 20 pixel picture, red on top and blue below, baked at two pixels a unit.
        var page = _pages.Add(Paint(20, 20, c =>
        {
            c.Clear(SKColors.Blue);
            using var red = new SKPaint { Color = SKColors.Red };
            c.DrawRect(0, 0, 20, 10, red);
        }));
        _redOverBlue = new SpriteFrame("t/split", page, 0, 0, 20, 20, 10, 10, 5, 5, default);
        // The second picture sits on a page of its own, so drawing it between sprites of the first
        // breaks their batch. It is one plain colour, so stretching it does not show.
        var second = _pages.Add(Paint(4, 4, c => c.Clear(SKColors.Lime)));
        _other = new SpriteFrame("t/other", second, 0, 0, 4, 4, 10, 10, 5, 5, default);
    }

    /// <summary>
    /// The renderer goes first, as it was built on the pages and fonts.
    /// </summary>
    public void Dispose()
    {
        _renderer.Dispose();
        _pages.Dispose();
        _fonts.Dispose();
    }

    [Fact]
    public void A_sprite_stands_upright_with_its_bottom_left_corner_where_it_is_placed_on_the_y_up_canvas()
    {
        // The 10 x 10 unit sprite covers x 120 to 130 and y 30 to 40, with red above row 35 and
        // blue below. A flipped picture would swap the first two colours; the last two pixels lie
        // just under it and just left of it.
        var frame = Frame();
        ref var c = ref frame.Interface.Add(DrawKind.Sprite);
        c.Frame = _redOverBlue;
        c.Transform = Matrix3x2.CreateTranslation(20, 10);
        using var pixels = Render(frame);

        // The canvas origin is the centre (100, 50); the picture's bottom-left corner goes 20 right and 10 up.
        Assert.Equal(SKColors.Red, pixels.GetPixel(125, 32));
        Assert.Equal(SKColors.Blue, pixels.GetPixel(125, 38));
        Assert.Equal(SKColors.Black, pixels.GetPixel(125, 42));
        Assert.Equal(SKColors.Black, pixels.GetPixel(118, 35));
    }

    [Fact]
    public void Sprites_of_one_page_share_one_draw_call_and_those_off_screen_are_skipped()
    {
        var frame = Frame();
        // Places the sprites from x -45 to 42, well inside the visible -100 to 100, so none of the
        // thirty is skipped.
        for (var i = 0; i < 30; i++) Sprite(frame, _redOverBlue, new Vector2(i * 3 - 45, 0));
        Sprite(frame, _redOverBlue, new Vector2(5000, 0));
        Sprite(frame, _other, Vector2.Zero);
        Sprite(frame, _redOverBlue, Vector2.Zero, BlendMode.Additive);
        using var _ = Render(frame);

        // Thirty sprites, the one of the other page and the additive one make 32 quads; the sprite
        // at 5000 is not counted. The change of page and then the change of blend mode each start
        // a new batch, which makes three.
        Assert.Equal(32, _renderer.LastQuads);
        Assert.Equal(3, _renderer.LastBatches);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void The_grayscale_filter_greys_the_map_but_never_the_interface(float strength, bool grey)
    {
        var frame = Frame();
        frame.Effects.Grayscale = strength;
        Sprite(frame.Map, _redOverBlue, new Vector2(-50, 0));
        Sprite(frame.Interface, _redOverBlue, new Vector2(50, 0));
        using var pixels = Render(frame);

        // Both pixels fall in the red upper half of their sprite. At strength 0 the map's pixel
        // stays pure red, so its channels differ and the test expects false; at 1 they must be
        // equal.
        var map = pixels.GetPixel(55, 42);
        Assert.Equal(grey, map.Red == map.Green && map.Green == map.Blue);
        Assert.Equal(SKColors.Red, pixels.GetPixel(155, 42));
    }

    /// <summary>
    /// A colour matrix is linear, so greying each draw and then blending gives the same as blending
    /// and then greying, as long as no channel is clamped at white. The half-transparent veil spans
    /// x 40 to 70 and y 30 to 60, right over the sprite, so blending is really put to the test. The
    /// interface list stays empty, which lets the reference grey the whole bitmap.
    /// </summary>
    [Fact]
    public void Greying_each_draw_of_the_map_looks_as_greying_the_finished_map_where_nothing_glows_past_white()
    {
        FrameView Scene(float grey)
        {
            var frame = Frame();
            frame.Background = new Rgba(0.2f, 0.4f, 0.6f, 1f);
            frame.Effects.Grayscale = grey;
            Sprite(frame.Map, _redOverBlue, new Vector2(-50, 0));
            ref var veil = ref frame.Map.Add(DrawKind.Sprite);
            veil.Frame = _other;
            veil.Size = new Vector2(30, 30);
            veil.Color = new Rgba(1f, 1f, 1f, 0.5f);
            veil.Transform = Matrix3x2.CreateTranslation(-60, -10);
            return frame;
        }

        using var greyed = Render(Scene(0.6f));
        // What a layer over the whole map used to give: the plain map, greyed as one picture.
        using var plain = Render(Scene(0f));
        using var expected = new SKBitmap(plain.Info);
        using (var canvas = new SKCanvas(expected))
        using (var image = SKImage.FromBitmap(plain))
        using (var filter = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(SkiaRenderer.GrayscaleMatrix(0.6f)) })
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), filter);

        for (var y = 0; y < H; y++)
            for (var x = 0; x < W; x++)
            {
                // The two ways round to eight bits at different steps, so a channel may differ by
                // up to 2. The coloured background is compared too, so it must be greyed along
                // with the sprites.
                var (a, b) = (greyed.GetPixel(x, y), expected.GetPixel(x, y));
                Assert.True(Math.Abs(a.Red - b.Red) <= 2 && Math.Abs(a.Green - b.Green) <= 2 && Math.Abs(a.Blue - b.Blue) <= 2, $"({x}, {y}): {a} against {b}");
            }
    }

    [Fact]
    public void A_clip_hides_what_lies_outside_its_box_until_it_is_popped()
    {
        // The clip box covers x 100 to 120 and y 30 to 50. The first rectangle reaches beyond it
        // both upwards and to the right, where the second and third pixels must stay black. The
        // second rectangle lies wholly outside the box, so its white pixel shows that the pop took
        // effect.
        var frame = Frame();
        ref var clip = ref frame.Interface.Add(DrawKind.PushClip);
        clip.Size = new Vector2(20, 20);
        clip.Transform = Matrix3x2.Identity;
        Rect(frame, new Vector2(60, 60), Vector2.Zero, Rgba.White);
        frame.Interface.Add(DrawKind.PopClip);
        Rect(frame, new Vector2(10, 10), new Vector2(60, 0), Rgba.White);
        using var pixels = Render(frame);

        Assert.Equal(SKColors.White, pixels.GetPixel(110, 40));
        Assert.Equal(SKColors.Black, pixels.GetPixel(110, 20));
        Assert.Equal(SKColors.Black, pixels.GetPixel(130, 40));
        Assert.Equal(SKColors.White, pixels.GetPixel(165, 45));
    }

    [Fact]
    public void A_nine_slice_keeps_its_corners_and_stretches_its_middle()
    {
        var page = _pages.Add(Paint(12, 12, c =>
        {
            c.Clear(SKColors.Red);
            using var middle = new SKPaint { Color = SKColors.Blue };
            c.DrawRect(4, 4, 4, 4, middle);
        }));
        // The insets are in units: 2 units are the 4 red pixels of the border, at two pixels a
        // unit.
        var panel = new SpriteFrame("t/panel", page, 0, 0, 12, 12, 6, 6, 3, 3, new SliceInsets(2, 2, 2, 2));
        var frame = Frame();
        ref var c = ref frame.Interface.Add(DrawKind.NineSlice);
        c.Frame = panel;
        c.Size = new Vector2(100, 60);
        c.Transform = Matrix3x2.CreateTranslation(-50, -30);
        using var pixels = Render(frame);

        // The panel covers x 50 to 150 and y 20 to 80, and its border stays 2 units wide. The
        // pixel at x 75 tells slicing from plain stretching: stretched whole, the red third of the
        // picture would reach to about x 83.
        Assert.Equal(SKColors.Red, pixels.GetPixel(51, 21));
        Assert.Equal(SKColors.Blue, pixels.GetPixel(100, 50));
        Assert.Equal(SKColors.Blue, pixels.GetPixel(75, 50));
        Assert.Equal(SKColors.Black, pixels.GetPixel(48, 50));
    }

    [Fact]
    public void Text_is_drawn_as_wide_as_the_measurer_says()
    {
        const string Line = "Westwall heroes";
        var width = _fonts.Width(Line, 20);
        var frame = Frame();
        ref var c = ref frame.Interface.Add(DrawKind.Text);
        c.Text = Line;
        c.FontSize = 20;
        c.Align = TextAlign.Left;
        c.Size = new Vector2(180, 40);
        c.Transform = Matrix3x2.CreateTranslation(-90, -20);
        using var pixels = Render(frame);

        // The box starts at pixel 10, and the first letter may begin a little inside it. The inked
        // width may fall up to 4 short of the measured one, since the measure can include blank
        // space beside the outer letters.
        var (left, right) = InkColumns(pixels);
        Assert.InRange(left, 10, 14);
        Assert.InRange(right - left, width - 4, width + 1);
        Assert.True(_fonts.LineHeight(20) > 20);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_outlined_text_is_ringed_in_its_outline_under_letters_of_their_own_colour(bool outlined)
    {
        var frame = Frame();
        ref var c = ref frame.Interface.Add(DrawKind.Text);
        c.Text = "Bleeding";
        c.FontSize = 30;
        c.Bold = true;
        c.Color = new Rgba(0.5f, 0f, 0f);
        if (outlined) c.Outline = Rgba.White;
        c.Size = new Vector2(180, 40);
        c.Transform = Matrix3x2.CreateTranslation(-90, -20);
        using var pixels = Render(frame);

        // Counts near-white pixels as outline and those close to the half red (about 128) as
        // letters. Blended edge pixels mostly match neither range, so the limits are loose counts,
        // not exact ones.
        int ring = 0, letters = 0;
        for (var x = 0; x < W; x++)
        {
            for (var y = 0; y < H; y++)
            {
                var p = pixels.GetPixel(x, y);
                if (p.Red > 230 && p.Green > 230) ring++;
                else if (p.Red is > 110 and < 140 && p.Green < 10) letters++;
            }
        }
        Assert.True(letters > 100, $"{letters} pixels of the letters' own red");
        if (outlined) Assert.True(ring > letters / 2, $"{ring} pixels of outline round {letters} of letters");
        else Assert.Equal(0, ring);
    }

    [Fact]
    public void A_sprite_with_no_picture_shows_as_a_magenta_square()
    {
        var frame = Frame();
        // No page has the number 99 here, so the renderer must fall back to its marker, filling x
        // 100 to 110 and y 40 to 50.
        Sprite(frame, _redOverBlue with { Page = 99 }, Vector2.Zero);
        using var pixels = Render(frame);

        Assert.Equal(new SKColor(255, 0, 255), pixels.GetPixel(105, 45));
    }

    [Fact]
    public void A_screenshot_is_a_png_of_the_frame()
    {
        // The random name keeps runs side by side from sharing a file. The file is deleted before
        // the asserts, so a failed one leaves nothing behind.
        var path = Path.Combine(Path.GetTempPath(), $"hexmarch-shot-{Guid.NewGuid():N}.png");
        var frame = Frame();
        Sprite(frame, _redOverBlue, Vector2.Zero);
        Screenshot.Save(_renderer, frame, W, H, path);
        using var image = SKBitmap.Decode(path);
        File.Delete(path);

        Assert.Equal((W, H), (image.Width, image.Height));
        Assert.Equal(SKColors.Red, image.GetPixel(105, 42));
    }

    // One unit a pixel, origin in the centre, y up: the canvas at scale 1.
    private static readonly Matrix3x2 Canvas = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(W / 2f, H / 2f);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_frame_with_text_of_one_line_and_of_two_grayscale_and_rain_allocates_nothing_whether_its_figures_stand_or_move(bool moving)
    {
        var frame = Frame();
        var shift = 0f;
        void Fill()
        {
            // Clearing and refilling the same list lets its storage be used again, and the texts
            // are literals, so filling makes no strings.
            frame.Interface.Clear();
            for (var i = 0; i < 30; i++) Sprite(frame, i % 2 == 0 ? _redOverBlue : _other, new Vector2(i * 3 - 45 + shift, 0));
            ref var label = ref frame.Interface.Add(DrawKind.Text);
            label.Text = "Westwall";
            label.FontSize = 12;
            label.Size = new Vector2(80, 20);
            ref var lines = ref frame.Interface.Add(DrawKind.Text);
            lines.Text = "Westwall\nat dusk";
            lines.FontSize = 12;
            lines.Size = new Vector2(80, 40);
            ref var ringed = ref frame.Interface.Add(DrawKind.Text);
            ringed.Text = "12";
            ringed.FontSize = 25;
            ringed.Outline = Rgba.White;
            ringed.Size = new Vector2(40, 30);
        }
        frame.Effects = new ScreenEffects { Grayscale = 0.5f, Rain = 0.8f };
        using var bitmap = new SKBitmap(new SKImageInfo(W, H, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        void Frames()
        {
            for (var i = 0; i < 10; i++)
            {
                frame.Effects.Time += 1f / 60f;
                // Figures that move make their batch's vertices new each frame.
                if (moving) shift += 0.5f;
                Fill();
                _renderer.Render(canvas, W, H, frame);
            }
        }
        // A first round outside the measurement lets caches and buffers fill. With the four
        // measured rounds that is at most 50 frames, or 25 units of shift, so the sprites stay on
        // screen throughout.
        Frames();

        var fewest = long.MaxValue;
        // Takes the lowest of up to four rounds and stops at the first zero, so a stray one-off
        // allocation does not fail the test, while one made in each frame does. Only managed
        // memory of this thread is counted.
        for (var run = 0; run < 4 && fewest > 0; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frames();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, fewest);
    }

    private static FrameView Frame()
    {
        var frame = new FrameView { Background = Rgba.Black };
        frame.Map.View = Canvas;
        frame.Interface.View = Canvas;
        return frame;
    }

    private static void Sprite(FrameView frame, SpriteFrame sprite, Vector2 at, BlendMode blend = BlendMode.Normal) =>
        Sprite(frame.Interface, sprite, at, blend);

    /// <summary>
    /// Add returns a reference into the list, so these writes change the stored command itself.
    /// Size and colour are left as Add gives them, and the tests count on that drawing the picture
    /// at its own size, untinted.
    /// </summary>
    private static void Sprite(DrawList list, SpriteFrame sprite, Vector2 at, BlendMode blend = BlendMode.Normal)
    {
        ref var c = ref list.Add(DrawKind.Sprite);
        c.Frame = sprite;
        c.Blend = blend;
        c.Transform = Matrix3x2.CreateTranslation(at);
    }

    private static void Rect(FrameView frame, Vector2 size, Vector2 at, Rgba color)
    {
        ref var c = ref frame.Interface.Add(DrawKind.Rect);
        c.Size = size;
        c.Color = color;
        c.Transform = Matrix3x2.CreateTranslation(at);
    }

    /// <summary>
    /// The caller owns the bitmap and disposes it; the canvas over it ends here.
    /// </summary>
    private SKBitmap Render(FrameView frame)
    {
        var bitmap = new SKBitmap(new SKImageInfo(W, H, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        _renderer.Render(canvas, W, H, frame);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>
    /// Finds the first and last columns with a pixel of red 40 or more, which passes over faint
    /// edges. Right is one past the last column, so ink in columns 12 to 14 gives (12, 15); an
    /// empty picture gives (-1, -1).
    /// </summary>
    private static (int Left, int Right) InkColumns(SKBitmap pixels)
    {
        var left = -1;
        var right = -1;
        for (var x = 0; x < pixels.Width; x++)
        {
            for (var y = 0; y < pixels.Height; y++)
            {
                if (pixels.GetPixel(x, y).Red < 40) continue;
                if (left < 0) left = x;
                right = x + 1;
                break;
            }
        }
        return (left, right);
    }

    /// <summary>
    /// The snapshot outlives the surface, which is freed on return. Here y runs down from the
    /// top-left corner, unlike on the frame's canvas.
    /// </summary>
    private static SKImage Paint(int w, int h, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}
