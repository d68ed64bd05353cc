/*
 * Checks that the screen effects set on the current scene reach the FrameView that
 * GameAdapter.Frame fills, using a headless platform, silent audio and no picture pages.
 */
using Hexmarch.Desktop.Audio;
using Hexmarch.Desktop.Rendering;
using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Platform;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Desktop.Tests;

public sealed class GameAdapterTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"hexmarch-adapter-{Guid.NewGuid():N}");

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    [Fact]
    public void The_grey_filter_and_the_rain_a_scene_asks_for_reach_the_window()
    {
        Directory.CreateDirectory(_folder);
        using var pages = new AtlasPages("", [], null, _ => { });
        var adapter = new GameAdapter();
        adapter.Start(new DesktopServices(new HeadlessPlatform(dataFolder: _folder), new SilentAudioOutput(), new OggClips(_folder),
            new MonospaceMeasurer(), null, pages, _ => { }));
        var view = new FrameView();
        adapter.Frame(1f / 60f, view);

        // The scene is taken after one frame and changed before the next, because it is Frame that
        // carries the values over to the view.
        var scene = adapter.Game!.Host.Scene!;
        scene.Screen.Grayscale = 0.5f;
        scene.Screen.Rain = 0.25f;
        adapter.Frame(1f / 60f, view);

        Assert.Equal(0.5f, view.Effects.Grayscale);
        Assert.Equal(0.25f, view.Effects.Rain);
        // Time adds up over both frames, 2 / 60 of a second; the tolerance absorbs float rounding.
        Assert.Equal(2f / 60f, view.Effects.Time, 1e-6f);
    }
}
