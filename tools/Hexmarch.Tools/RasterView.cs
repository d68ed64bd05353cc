using Hexmarch.Desktop.Rendering;
using Hexmarch.Engine.Rendering;
using Hexmarch.Testing;

namespace Hexmarch.Tools;

/// <summary>
/// The desktop's renderer on a raster surface, with the baked atlas and the book serif the window uses:
/// a headless game drawn exactly as a player would see it.
/// </summary>
public sealed class RasterView : IDisposable
{
    private readonly FrameView _frame = new();

    public RasterView()
    {
        Sprites = File.Exists(Path.Combine(CheckoutPaths.Atlas, AtlasIndex.FileName))
            ? SpriteCatalog.Load(CheckoutPaths.Atlas, log: Console.Error.WriteLine)
            : throw new FileNotFoundException($"No baked atlas in {CheckoutPaths.Atlas}: build the game first.");
        Fonts = new FontBook();
        Pages = new AtlasPages(CheckoutPaths.Atlas, Sprites.Pages.Select(PageSource.Of), gpu: null, Console.Error.WriteLine);
        Renderer = new SkiaRenderer(Pages, Fonts);
    }

    public SpriteCatalog Sprites { get; }

    public FontBook Fonts { get; }

    public AtlasPages Pages { get; }

    public SkiaRenderer Renderer { get; }

    /// <summary>Options for a harness whose layouts and pictures match this view.</summary>
    public HarnessOptions Options(int width, int height, string language = "en") =>
        new() { Width = width, Height = height, Language = language, Text = Fonts, Sprites = Sprites };

    /// <summary>Collects the game's current frame as the window would draw it.</summary>
    public FrameView Frame(GameHarness game)
    {
        var drawing = game.Game.Host.Draw();
        _frame.Map = drawing.Map;
        _frame.Interface = drawing.Interface;
        _frame.Background = drawing.Backdrop;
        // The scene's own filter, as the window lays it over the map.
        _frame.Effects = ScreenEffects.Of(game.Game.Host.Scene?.Screen, (float)game.Seconds);
        return _frame;
    }

    /// <summary>Writes the game's current frame as a PNG of the screen's size.</summary>
    public void Save(GameHarness game, string path) =>
        Screenshot.Save(Renderer, Frame(game), game.Platform.ScreenWidth, game.Platform.ScreenHeight, path);

    public void Dispose()
    {
        Renderer.Dispose();
        Pages.Dispose();
        Fonts.Dispose();
    }
}
