/*
 * Gives the sheet drawings their sprites, lettering and PNG output. A sprite name is looked up in
 * the catalog, which tells the page, the rectangle in page pixels and the size in units; the page
 * is decoded on first use and kept until Dispose. The drawing methods then copy that rectangle to
 * a canvas the caller owns. One instance serves a run of sheets, so that they share the decoded
 * pages, and it must outlive the drawing.
 */
using Hexmarch.Engine.Rendering;
using SkiaSharp;

namespace Hexmarch.Tools;

/// <summary>The baked atlas with its pages decoded, and the few drawing helpers the sheets share.</summary>
public sealed class SheetAtlas : IDisposable
{
    private readonly string _folder;
    private readonly Dictionary<int, SKImage> _pages = [];

    public SheetAtlas(string folder)
    {
        _folder = folder;
        Catalog = SpriteCatalog.Load(folder, strict: true);
        Serif = SKTypeface.FromFamilyName("Vollkorn") ?? SKTypeface.FromFamilyName("DejaVu Serif") ?? SKTypeface.Default;
        Sans = SKTypeface.FromFamilyName("DejaVu Sans") ?? SKTypeface.Default;
    }

    public SpriteCatalog Catalog { get; }
    public SKTypeface Serif { get; }
    public SKTypeface Sans { get; }

    /// <summary>
    /// Climbs from the working directory first, then from the folder of the program itself, and
    /// returns the first folder that holds Hexmarch.slnx. It throws when neither climb finds one.
    /// </summary>
    public static string RepoRoot()
    {
        foreach (var start in new[] { Environment.CurrentDirectory, AppContext.BaseDirectory })
            for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Hexmarch.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("Run the sheets from inside the repository.");
    }

    /// <summary>
    /// The image returned belongs to the cache and is drawn from again later, so callers must not
    /// dispose it.
    /// </summary>
    private SKImage Page(int page)
    {
        if (_pages.TryGetValue(page, out var image)) return image;
        var source = Catalog.Pages[page];
        image = SKImage.FromEncodedData(Path.Combine(_folder, source.File));
        // Sprite positions count from the top-left of the whole page. A file trimmed only on its
        // right or bottom still has them right and is used as it is.
        if (source.TrimX != 0 || source.TrimY != 0)
        {
            // The file holds only the part of its page that is not clear: lay it where it lies on the page.
            using var part = image;
            using var surface = SKSurface.Create(new SKImageInfo(source.Width, source.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            surface.Canvas.Clear(SKColors.Transparent);
            // Drawn at its own size with nearest sampling, the part keeps its pixels unblurred.
            surface.Canvas.DrawImage(part, source.TrimX, source.TrimY, new SKSamplingOptions(SKFilterMode.Nearest), null);
            image = surface.Snapshot();
        }
        _pages[page] = image;
        return image;
    }

    private static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Draws a sprite with its top-left corner at (x, y), at its unit size times <paramref name="scale"/>.</summary>
    public void Draw(SKCanvas canvas, string name, float x, float y, float scale = 1, SKPaint? paint = null)
    {
        var f = Catalog.Get(name);
        // The source is in page pixels and the target in units: a sprite 200 pixels and 100 units
        // wide, at scale 0.5, comes out 50 wide.
        canvas.DrawImage(Page(f.Page), SKRect.Create(f.X, f.Y, f.Width, f.Height), SKRect.Create(x, y, f.UnitWidth * scale, f.UnitHeight * scale), Linear, paint);
    }

    /// <summary>Draws a sprite centred on (cx, cy) at its unit size.</summary>
    public void DrawCentred(SKCanvas canvas, string name, float cx, float cy, SKPaint? paint = null)
    {
        var f = Catalog.Get(name);
        Draw(canvas, name, cx - f.UnitWidth / 2, cy - f.UnitHeight / 2, 1, paint);
    }

    /// <summary>Stretches a nine-slice sprite over a box given in units, as the game's widgets do.</summary>
    public void NineSlice(SKCanvas canvas, string name, float x, float y, float w, float h, SKPaint? paint = null)
    {
        var f = Catalog.Get(name);
        // Margins are given in units but cut from the page in pixels. A sprite 128 pixels and 64
        // units wide has 2 pixels a unit, so a left margin of 10 cuts at 20 pixels. The ratio of
        // the widths serves the height too.
        var ppu = f.Width / f.UnitWidth;
        var s = f.Slice;
        float[] sx = [f.X, f.X + s.Left * ppu, f.X + f.Width - s.Right * ppu, f.X + f.Width];
        float[] sy = [f.Y, f.Y + s.Top * ppu, f.Y + f.Height - s.Bottom * ppu, f.Y + f.Height];
        // Corners keep their unit size and the middle takes the rest: a box 160 wide with side
        // margins of 12 gets columns of 12, 136 and 12.
        float[] dx = [x, x + s.Left, x + w - s.Right, x + w];
        float[] dy = [y, y + s.Top, y + h - s.Bottom, y + h];
        var page = Page(f.Page);
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                // A zero margin or a box smaller than its margins leaves a strip empty or turned
                // round. With w 20 and margins of 12 the middle would run from 12 back to 8, so it
                // is left out.
                if (sx[col + 1] <= sx[col] || sy[row + 1] <= sy[row] || dx[col + 1] <= dx[col] || dy[row + 1] <= dy[row]) continue;
                canvas.DrawImage(page, new SKRect(sx[col], sy[row], sx[col + 1], sy[row + 1]), new SKRect(dx[col], dy[row], dx[col + 1], dy[row + 1]), Linear, paint);
            }
    }

    /// <summary>
    /// y is the baseline, not the top of the text, and align decides whether x is its left end,
    /// middle or right end.
    /// </summary>
    public void Text(SKCanvas canvas, string text, float x, float y, float size, SKColor color, bool serif = true, SKTextAlign align = SKTextAlign.Left)
    {
        using var font = new SKFont(serif ? Serif : Sans, size);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawText(text, x, y, align, font, paint);
    }

    /// <summary>
    /// Measures in the sans face, so it fits only text drawn with serif false at the same size.
    /// </summary>
    public float LabelWidth(string text, float size)
    {
        using var font = new SKFont(Sans, size);
        return font.MeasureText(text);
    }

    /// <summary>
    /// Takes over the bitmap and disposes it, so the caller must not use it afterwards. A file
    /// already at the path is overwritten.
    /// </summary>
    public static void Save(SKBitmap bitmap, string path)
    {
        using (bitmap)
        using (var stream = File.Create(path))
            bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        foreach (var page in _pages.Values) page.Dispose();
        Serif.Dispose();
        Sans.Dispose();
    }
}
