using Hexmarch.Desktop.Audio;
using Hexmarch.Desktop.Rendering;
using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Platform;
using Hexmarch.Engine.Ui;
using SkiaSharp;

namespace Hexmarch.Desktop.Tests;

public sealed class AtlasPagesTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"hexmarch-pages-{Guid.NewGuid():N}");

    public AtlasPagesTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    [Fact]
    public void A_large_picture_let_go_is_read_again_as_it_was_and_the_shared_pages_stay()
    {
        using var pages = new AtlasPages(_folder,
            [new(Picture("shared.png", SKColors.Red), false), new(Picture("large.png", SKColors.Blue), true), new("lost.png", true)], null, _ => { });
        Assert.Null(pages.Image(2));
        Assert.Equal(SKColors.Red, Pixel(pages.Image(0)!));
        Assert.Equal(SKColors.Blue, Pixel(pages.Image(1)!));

        Assert.Equal(1, pages.ReleaseLarge());
        Assert.True(pages.IsHeld(0));
        Assert.False(pages.IsHeld(1));
        // Nothing more to let go until the picture is drawn again.
        Assert.Equal(0, pages.ReleaseLarge());

        Assert.Equal(SKColors.Blue, Pixel(pages.Image(1)!));
        Assert.NotNull(pages.Shader(1));
    }

    [Fact]
    public void Only_the_large_pictures_not_drawn_for_a_while_are_let_go()
    {
        using var pages = new AtlasPages(_folder, [new(Picture("story.png", SKColors.Red), true), new(Picture("room.png", SKColors.Blue), true)], null, _ => { });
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
        Assert.NotNull(pages.Image(0));

        adapter.Frame(1f / 60f, view);
        Assert.True(pages.IsHeld(0));
        // The splash draws its picture on every frame, so only the end of its scene lets it go.
        for (var frame = 0; frame < 60 * 60 && ReferenceEquals(adapter.Game.Host.Scene, splash); frame++)
        {
            pages.Shader(0);
            adapter.Frame(1f / 60f, view);
        }

        Assert.NotSame(splash, adapter.Game.Host.Scene);
        Assert.False(pages.IsHeld(0));
    }

    private string Picture(string file, SKColor color)
    {
        using var bitmap = new SKBitmap(4, 4);
        bitmap.Erase(color);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(_folder, file), data.ToArray());
        return file;
    }

    private static SKColor Pixel(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(1, 1);
    }
}
