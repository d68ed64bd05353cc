/*
 * Checks how AtlasPages reads picture files, holds them at a chosen scale, sharpens them and lets
 * the large ones go. The tests write small PNGs into a folder of their own, open AtlasPages on
 * them, and then either ask for shaders and images directly or draw sprites through SkiaRenderer
 * or a running GameAdapter. What is held is judged by IsHeld, HeldScale and single pixels. Sharper
 * copies of a page already held are read in the background, so tests that expect one keep asking
 * for it in a loop with a limit.
 */
using Hexmarch.Desktop.Audio;
using Hexmarch.Desktop.Rendering;
using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Platform;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using SkiaSharp;

namespace Hexmarch.Desktop.Tests;

public sealed class AtlasPagesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every test case, so the random name gives each case its own
    /// folder and files of the same name cannot meet.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"hexmarch-pages-{Guid.NewGuid():N}");

    public AtlasPagesTests() => Directory.CreateDirectory(_folder);

    /// <summary>
    /// Runs after the test method has returned, when its using declarations have already closed the
    /// pages that read from this folder.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    [Fact]
    public void A_large_picture_let_go_is_read_again_as_it_was_and_the_shared_pages_stay()
    {
        // Pages are known by their place in this list: 0 is shared, 1 is large, 2 names a file
        // that is never written. The flag marks a page as large, which is what ReleaseLarge goes
        // by.
        using var pages = new AtlasPages(_folder,
            [new(Picture("shared.png", SKColors.Red), false), new(Picture("large.png", SKColors.Blue), true), new("lost.png", true)], null, _ => { });
        Assert.Null(pages.Image(2));
        Assert.Equal(SKColors.Red, Pixel(pages.Image(0)!));
        Assert.Equal(SKColors.Blue, Pixel(pages.Image(1)!));

        // Only page 1 counts: page 0 is not large, and page 2 is large but had no picture to hold.
        Assert.Equal(1, pages.ReleaseLarge());
        Assert.True(pages.IsHeld(0));
        Assert.False(pages.IsHeld(1));
        // Nothing more to let go until the picture is drawn again.
        Assert.Equal(0, pages.ReleaseLarge());

        // Asking for the image is enough to have the released file read again; no separate reload
        // call is needed.
        Assert.Equal(SKColors.Blue, Pixel(pages.Image(1)!));
        Assert.NotNull(pages.Shader(1));
    }

    [Fact]
    public void Only_the_large_pictures_not_drawn_for_a_while_are_let_go()
    {
        using var pages = new AtlasPages(_folder, [new(Picture("story.png", SKColors.Red), true), new(Picture("room.png", SKColors.Blue), true)], null, _ => { });
        // Page 0 is drawn at second 0 and page 1 at second 10, and the clock ends at 25. They have
        // then been idle for 25 and 15 seconds, so the test holds only while IdleSeconds lies
        // between those two.
        pages.Shader(0);
        pages.Advance(10);
        pages.Shader(1);
        pages.Advance(15);

        Assert.Equal(1, pages.ReleaseLarge(ScenePictures.IdleSeconds));
        Assert.False(pages.IsHeld(0));
        Assert.True(pages.IsHeld(1));
    }

    [Fact]
    public void The_scene_that_ends_takes_its_large_pictures_with_it()
    {
        using var pages = new AtlasPages(_folder, [new(Picture("large.png", SKColors.Blue), true)], null, _ => { });
        var adapter = new GameAdapter();
        adapter.Start(new DesktopServices(new HeadlessPlatform(dataFolder: _folder), new SilentAudioOutput(), new OggClips(_folder),
            new MonospaceMeasurer(), null, pages, _ => { }));
        var view = new FrameView();
        adapter.Frame(1f / 60f, view);
        var splash = adapter.Game!.Host.Scene;
        // Reads the picture while the splash is the current scene, so that there is something to
        // let go when that scene ends.
        Assert.NotNull(pages.Image(0));

        // A further frame within the same scene must not release anything.
        adapter.Frame(1f / 60f, view);
        Assert.True(pages.IsHeld(0));
        // The splash draws its picture on every frame, so only the end of its scene lets it go.
        for (var frame = 0; frame < 60 * 60 && ReferenceEquals(adapter.Game.Host.Scene, splash); frame++)
        {
            pages.Shader(0);
            adapter.Frame(1f / 60f, view);
        }

        // The loop also gives up after 3600 frames, 60 seconds of game time, so this tells a real
        // change of scene from a splash that never ended.
        Assert.NotSame(splash, adapter.Game.Host.Scene);
        Assert.False(pages.IsHeld(0));
    }

    [Fact]
    public void A_large_picture_drawn_at_half_size_is_held_at_half_size_and_sharpened_when_drawn_whole()
    {
        using var pages = new AtlasPages(_folder, [new(Stripes("backdrop.png", 8, 4), true)], null, _ => { });
        // Nothing is held yet, so the first request reads the file at the scale asked for: 8 by 4
        // becomes 4 by 2.
        Assert.NotNull(pages.Shader(0, 0.5f));
        Assert.Equal(0.5f, pages.HeldScale(0));
        var half = pages.Image(0)!;
        Assert.Equal((4, 2), (half.Width, half.Height));
        // Each held pixel is the mean of a black and a white column, as the screen showed the stripes at half size.
        var grey = Pixel(half);
        // The mean of 0 and 255 is 127.5; the range leaves room for rounding and for the way the
        // scaler weighs its pixels.
        Assert.InRange(grey.Red, 120, 136);
        Assert.Equal(grey.Red, grey.Blue);

        // Drawn whole, the half-size copy keeps being drawn until the whole one has been read beside the game.
        Assert.NotNull(pages.Shader(0, 1f));
        // Waits at most 500 times 10 ms, five seconds. Shader is asked again on each pass, as a
        // game would on each frame, and must return something drawable throughout.
        for (var wait = 0; wait < 500 && pages.HeldScale(0) < 1; wait++)
        {
            Thread.Sleep(10);
            Assert.NotNull(pages.Shader(0, 1f));
        }
        Assert.Equal(1f, pages.HeldScale(0));
        Assert.Equal(8, pages.Image(0)!.Width);

        // Drawn smaller again, it stays as sharp as it is.
        pages.Shader(0, 0.25f);
        Assert.Equal(1f, pages.HeldScale(0));
    }

    [Fact]
    public void A_large_picture_held_at_the_size_it_is_drawn_looks_as_it_did_held_whole()
    {
        var file = Stripes("backdrop.png", 40, 20);
        // Forty by twenty pixels baked at two a unit, drawn at one pixel a unit: half size on screen.
        var stripes = new SpriteFrame("t/stripes", 0, 0, 0, 40, 20, 20, 10, 0, 0, default);
        // Draws the same sprite with a fresh AtlasPages each time, so neither drawing inherits the
        // other's held scale. The caller owns the returned bitmap; the pages, fonts and renderer
        // are closed on return.
        SKBitmap Draw(bool readWhole)
        {
            using var pages = new AtlasPages(_folder, [new(file, true)], null, _ => { });
            using var fonts = new FontBook();
            using var renderer = new SkiaRenderer(pages, fonts);
            // Image reads the page whole when nothing is held, and the later half-size drawing
            // does not make it coarser again.
            if (readWhole) pages.Image(0);
            var frame = new FrameView { Background = Rgba.Black };
            // Turns y-up units into y-down pixels: (0, 0) lands at (0, 10), the bottom left, and
            // (20, 10) at (20, 0), the top right, so the sprite fills the bitmap.
            frame.Interface.View = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, 10);
            frame.Interface.AddSprite(stripes, Matrix3x2.Identity, Rgba.White);
            var bitmap = new SKBitmap(new SKImageInfo(20, 10, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var canvas = new SKCanvas(bitmap);
            renderer.Render(canvas, 20, 10, frame);
            // Without this check the two drawings could both come from the same held size and the
            // comparison would prove nothing.
            Assert.Equal(readWhole ? 1f : 0.5f, pages.HeldScale(0));
            return bitmap;
        }

        using var whole = Draw(readWhole: true);
        using var half = Draw(readWhole: false);
        // The outermost ring of pixels is left out of the comparison; inside it the two may differ
        // by 3 levels of 255.
        for (var x = 1; x < 19; x++)
            for (var y = 1; y < 9; y++)
                Assert.InRange(Math.Abs(whole.GetPixel(x, y).Red - half.GetPixel(x, y).Red), 0, 3);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void A_large_picture_stored_without_its_clear_margins_is_drawn_where_it_was(float drawnAt)
    {
        // A 40 x 20 page, clear but for a block at (12, 6) to (28, 14), stored whole and trimmed to the block.
        using (var page = new SKBitmap(40, 20))
        {
            page.Erase(SKColors.Transparent);
            // The block is red on its left half and white on its right, so a sideways shift or a
            // wrong scale shows inside it as well as at its border.
            for (var x = 12; x < 28; x++)
                for (var y = 6; y < 14; y++)
                    page.SetPixel(x, y, x < 20 ? SKColors.Red : SKColors.White);
            using (var data = page.Encode(SKEncodedImageFormat.Png, 100))
                File.WriteAllBytes(Path.Combine(_folder, "whole.png"), data.ToArray());
            using var part = new SKBitmap();
            // The subset shares its pixels with the page, so it has to be encoded before the page
            // is disposed. Right and bottom are exclusive, which makes the part 16 by 8.
            page.ExtractSubset(part, new SKRectI(12, 6, 28, 14));
            using var partData = part.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(_folder, "part.png"), partData.ToArray());
        }
        // The frame spans the full 40 by 20 page for both files, even though the trimmed one holds
        // only 16 by 8 pixels. At 0.5 it covers 20 by 10 units, and the view maps one unit to one
        // pixel.
        var sprite = new SpriteFrame("t/layer", 0, 0, 0, 40, 20, 40 * drawnAt, 20 * drawnAt, 0, 0, default);
        SKBitmap Draw(PageSource source)
        {
            using var pages = new AtlasPages(_folder, [source], null, _ => { });
            using var fonts = new FontBook();
            using var renderer = new SkiaRenderer(pages, fonts);
            var frame = new FrameView { Background = Rgba.Black };
            frame.Interface.View = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, 20);
            frame.Interface.AddSprite(sprite, Matrix3x2.Identity, Rgba.White);
            var bitmap = new SKBitmap(new SKImageInfo(40, 20, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var canvas = new SKCanvas(bitmap);
            renderer.Render(canvas, 40, 20, frame);
            return bitmap;
        }

        using var whole = Draw(new("whole.png", true));
        // 12 and 6 are where the part's top-left corner lay on the whole page; they put the block
        // back in its place.
        using var trimmed = Draw(new("part.png", true, 12, 6));
        for (var x = 0; x < 40; x++)
            for (var y = 0; y < 20; y++)
            {
                var (a, b) = (whole.GetPixel(x, y), trimmed.GetPixel(x, y));
                Assert.True(Math.Abs(a.Red - b.Red) <= 3 && Math.Abs(a.Green - b.Green) <= 3, $"({x}, {y}): {a} drawn whole, {b} trimmed");
            }
        // Page pixel (14, 8), a red one, counted from the picture's top-left corner, which sits at the screen's left and 20 * drawnAt from its bottom.
        Assert.Equal(SKColors.Red, trimmed.GetPixel((int)(14 * drawnAt), 20 - (int)(12 * drawnAt)));
    }

    [Fact]
    public void The_shared_pages_are_read_at_the_window_scale_never_below_half_and_sharpened_when_drawn_bigger()
    {
        // Asks for a quarter, but a shared page stops at half: 16 pixels wide is held as 8.
        using var pages = new AtlasPages(_folder, [new(Stripes("shared.png", 16, 8), false)], null, _ => { }, sharedScale: 0.25f);
        pages.Shader(0, 0.25f);
        // Below half size the two pixels between sprites would no longer keep them apart.
        Assert.Equal(0.5f, pages.HeldScale(0));
        Assert.Equal(8, pages.Image(0)!.Width);

        // 0.7 is 5.6 eighths, rounded up to 6, so the page is read again at 0.75 and becomes 16 *
        // 0.75 = 12 wide.
        pages.Shader(0, 0.7f);
        for (var wait = 0; wait < 500 && pages.HeldScale(0) < 0.75f; wait++)
        {
            Thread.Sleep(10);
            pages.Shader(0, 0.7f);
        }
        Assert.Equal(0.75f, pages.HeldScale(0));
        Assert.Equal(12, pages.Image(0)!.Width);
    }

    /// <summary>
    /// The sprite is 10 by 5 units made of 20 by 10 pixels. Drawn 11 units wide it needs 11 / 20 =
    /// 0.55 of them, and the next step up is 0.625. Drawn 200 wide it is far past its baked pixels,
    /// where a sharper page must not be asked for.
    /// </summary>
    [Theory]
    // A bar stretched across the screen, a panel whose middle stretches, a picture drawn a little bigger.
    [InlineData(DrawKind.Sprite, 200f, 4f, 0.5f)]
    [InlineData(DrawKind.NineSlice, 200f, 100f, 0.5f)]
    [InlineData(DrawKind.Sprite, 11f, 5.5f, 0.625f)]
    public void Only_a_sprite_drawn_bigger_within_its_baked_pixels_makes_its_shared_page_sharper(DrawKind kind, float width, float height, float held)
    {
        // Twenty by ten pixels baked at two a unit, the page read at half size, drawn at one pixel a unit.
        using var pages = new AtlasPages(_folder, [new(Stripes("shared.png", 20, 10), false)], null, _ => { }, sharedScale: 0.5f);
        using var fonts = new FontBook();
        using var renderer = new SkiaRenderer(pages, fonts);
        var sprite = new SpriteFrame("t/stripes", 0, 0, 0, 20, 10, 10, 5, 0, 0, kind == DrawKind.NineSlice ? new SliceInsets(2, 2, 2, 2) : default);
        var frame = new FrameView();
        frame.Interface.View = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, 100);
        // c refers to the added item itself, so the fields set below land in the frame that is
        // rendered.
        ref var c = ref frame.Interface.Add(kind);
        c.Frame = sprite;
        c.Size = new Vector2(width, height);
        c.Transform = Matrix3x2.Identity;
        c.Color = Rgba.White;
        using var bitmap = new SKBitmap(new SKImageInfo(200, 100, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        for (var wait = 0; wait < 100 && pages.HeldScale(0) < held; wait++)
        {
            renderer.Render(canvas, 200, 100, frame);
            Thread.Sleep(10);
        }
        // Makes sure the sprite is drawn at least once, even when the page already has the
        // expected scale and the loop body never runs.
        renderer.Render(canvas, 200, 100, frame);
        Assert.Equal(held, pages.HeldScale(0));
    }

    /// <summary>
    /// Steps are eighths, rounded up and kept between 0.125 and 1: 0.52 is 4.16 eighths and becomes
    /// 5, or 0.625. A hair over a step, such as 0.501, still counts as that step, and NaN falls
    /// back to the whole size.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.501f, 0.5f)]
    [InlineData(0.52f, 0.625f)]
    [InlineData(0.672f, 0.75f)]
    [InlineData(0.001f, 0.125f)]
    [InlineData(0f, 0.125f)]
    [InlineData(1f, 1f)]
    [InlineData(2.2f, 1f)]
    [InlineData(float.NaN, 1f)]
    public void A_large_picture_is_held_at_the_next_step_up_from_how_big_it_is_drawn(float density, float held) =>
        Assert.Equal(held, AtlasPages.StepOf(density));

    /// <summary>
    /// Black even columns and white odd ones: any halving blends each pair to grey, so a reduced
    /// copy is easy to tell from a whole one. Returns the bare file name, because AtlasPages is
    /// given the folder separately.
    /// </summary>
    private string Stripes(string file, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        for (var x = 0; x < width; x++)
            for (var y = 0; y < height; y++)
                bitmap.SetPixel(x, y, x % 2 == 0 ? SKColors.Black : SKColors.White);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(_folder, file), data.ToArray());
        return file;
    }

    /// <summary>
    /// Writes a 4 by 4 picture of one colour, so a single pixel tells which file a page was read
    /// from.
    /// </summary>
    private string Picture(string file, SKColor color)
    {
        using var bitmap = new SKBitmap(4, 4);
        bitmap.Erase(color);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(_folder, file), data.ToArray());
        return file;
    }

    /// <summary>
    /// Reads the pixel at (1, 1), so the image must be at least 2 by 2.
    /// </summary>
    private static SKColor Pixel(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(1, 1);
    }
}
