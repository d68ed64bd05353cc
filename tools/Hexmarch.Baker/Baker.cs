/*
 * Runs a bake from SVG files to atlas pages and an index. Run reads the shared definitions, then
 * fills one result slot per source in parallel, from the cache or by rendering. Any source error,
 * repeated name or oversized sprite ends the bake before Write, so the output folder is left as it
 * was. Write packs ordinary sprites through AtlasPacker, gives each large one its own page,
 * replaces the index, and only then deletes stale pictures. Run owns the rendered bitmaps and
 * frees them once Write is done.
 */
using System.Collections.Concurrent;
using Hexmarch.Engine.Rendering;
using SkiaSharp;

namespace Hexmarch.Baker;

/// <summary>What a bake did, for the build log and the tests.</summary>
public sealed record BakeResult(int Sprites, int Rendered, int Reused, IReadOnlyList<string> Errors)
{
    /// <summary>
    /// Judge success by this and not by the counts: a failed bake still reports the files it found
    /// and rendered.
    /// </summary>
    public bool Ok => Errors.Count == 0;
}

/// <summary>
/// Turns every SVG under the art folder into atlas pages and an index. Sources render in parallel and
/// only when their hash changed; packing and writing run every time, since they take a moment.
/// Folders whose name starts with "_" hold shared material, not sprites.
/// </summary>
public sealed class Baker(string artRoot, string outFolder, string cacheFolder)
{
    /// <summary>Pixels per unit: sprites are baked at twice their size, for high-DPI screens.</summary>
    public const float Scale = 2f;
    /// <summary>
    /// The limit covers a picture with its padding, so the longest side of an ordinary sprite is
    /// 4096 - 4 = 4092 pixels, or 2046 units at scale 2.
    /// </summary>
    public const int MaxPage = 4096;
    /// <summary>
    /// The packer reserves this border and Extruded fills it, so both must use the same value.
    /// Neighbouring pictures end up at least 4 pixels apart.
    /// </summary>
    public const int Padding = 2;
    public const string SharedDefsPath = "_shared/defs.svg";

    private sealed record Rendered(SvgSource Source, SKBitmap Bitmap);

    public BakeResult Run()
    {
        var errors = new ConcurrentBag<string>();
        SharedDefs shared;
        // Broken shared definitions end the bake at once, since each sprite's key and drawing
        // depend on them. A missing file is no error: Read then returns None.
        try { shared = SharedDefs.Read(Path.Combine(artRoot, SharedDefsPath)); }
        catch (BakeException e) { return new BakeResult(0, 0, 0, [e.Message]); }

        var cache = new RenderCache(cacheFolder);
        // Parts are tested relative to the art root, so an underscore higher up the path excludes
        // nothing, while a file name starting with one is skipped too. The ordinal sort keeps
        // packing independent of the order in which the disk lists files. Without an art folder
        // the bake still runs and writes just the missing picture.
        var files = Directory.Exists(artRoot)
            ? Directory.EnumerateFiles(artRoot, "*.svg", SearchOption.AllDirectories)
                .Where(p => !Path.GetRelativePath(artRoot, p).Split(Path.DirectorySeparatorChar).Any(part => part.StartsWith('_')))
                .Order(StringComparer.Ordinal).ToArray()
            : [];
        // Each iteration writes only its own slot, so no lock is needed and the sorted order
        // survives whichever thread finishes first. A slot stays null when its source failed.
        var results = new Rendered?[files.Length];
        int rendered = 0, reused = 0;
        Parallel.For(0, files.Length, i =>
        {
            try
            {
                var source = SvgSource.Read(artRoot, files[i]);
                var key = RenderCache.Key(source, shared, Scale);
                // The expected size goes to the cache as well, which turns away a stored picture
                // of any other size and so causes a fresh render.
                var (w, h) = SpriteRasterizer.PixelSize(source, Scale);
                var bitmap = cache.TryLoad(key, w, h);
                if (bitmap is null)
                {
                    bitmap = SpriteRasterizer.Render(source, source.Compose(shared), Scale);
                    cache.Store(key, bitmap);
                    Interlocked.Increment(ref rendered);
                }
                else Interlocked.Increment(ref reused);
                results[i] = new Rendered(source, bitmap);
            }
            catch (BakeException e) { errors.Add(e.Message); }
            catch (Exception e) { errors.Add($"{Path.GetRelativePath(artRoot, files[i])}: {e.Message}"); }
        });

        try
        {
            // The bag fills in thread order, so messages are sorted to keep the log stable. Past
            // this line no slot is null, which the next line relies on.
            if (!errors.IsEmpty) return new BakeResult(files.Length, rendered, reused, [.. errors.Order(StringComparer.Ordinal)]);
            var sprites = results.Select(r => r!).ToList();
            // Names identify sprites in the index, so they must be unique. The size test counts
            // padding as the packer does: 4093 + 4 = 4097 is reported here with the sprite's name,
            // before the packer would throw. Large sprites skip it because they are never packed.
            var problems = sprites.GroupBy(s => s.Source.Name).Where(g => g.Count() > 1).Select(g => $"{g.Key}: named twice")
                .Concat(sprites.Where(s => !s.Source.Large && Math.Max(s.Bitmap.Width, s.Bitmap.Height) + 2 * Padding > MaxPage)
                    .Select(s => $"{s.Source.Name}: too big for an atlas page ({s.Bitmap.Width} x {s.Bitmap.Height} pixels); mark it data-large=\"true\""))
                .ToList();
            if (problems.Count > 0) return new BakeResult(files.Length, rendered, reused, problems);
            Write(sprites);
            return new BakeResult(sprites.Count, rendered, reused, []);
        }
        finally
        {
            foreach (var r in results) r?.Bitmap.Dispose();
        }
    }

    private void Write(List<Rendered> sprites)
    {
        Directory.CreateDirectory(outFolder);
        var written = new HashSet<string>(StringComparer.Ordinal);
        var pages = new List<AtlasPage>();
        var entries = new List<AtlasEntry>();

        // The missing picture is packed like any sprite, so there is at least one page even with
        // no art. It is not among Run's results, hence its own disposal here.
        using var missing = MissingPicture();
        var packed = sprites.Where(s => !s.Source.Large).Prepend(new Rendered(MissingSource, missing)).ToList();
        // Placements come back in the order of the input, so index i means the same sprite in both
        // lists.
        var (placements, pageSizes) = AtlasPacker.Pack([.. packed.Select(s => (s.Bitmap.Width, s.Bitmap.Height))], MaxPage, Padding);
        var surfaces = pageSizes.Select(p => new SKBitmap(new SKImageInfo(p.Width, p.Height, SKColorType.Rgba8888, SKAlphaType.Premul))).ToArray();
        try
        {
            var canvases = surfaces.Select(b => { var c = new SKCanvas(b); c.Clear(SKColors.Transparent); return c; }).ToArray();
            for (var i = 0; i < packed.Count; i++)
            {
                var (sprite, at) = (packed[i], placements[i]);
                Extruded(canvases[at.Page], sprite.Bitmap, at.X, at.Y);
                entries.Add(Entry(sprite, at.Page, at.X, at.Y));
            }
            for (var p = 0; p < surfaces.Length; p++)
            {
                canvases[p].Dispose();
                var file = $"page{p}.png";
                Save(surfaces[p], file);
                written.Add(file);
                pages.Add(new AtlasPage(file, surfaces[p].Width, surfaces[p].Height));
            }
        }
        finally
        {
            foreach (var s in surfaces) s.Dispose();
        }

        // Backgrounds are big and belong to one scene each: a page apiece, loaded when a scene wants it.
        // The clear margins of a layer (a band of hills, the haze over them) are not stored: the game would hold them.
        foreach (var sprite in sprites.Where(s => s.Source.Large))
        {
            var file = "large/" + sprite.Source.Name + ".png";
            var bitmap = sprite.Bitmap;
            var opaque = OpaqueBounds(bitmap);
            // Trimming happens only when it saves more than a tenth of the area: for 1000 x 500
            // pixels, a box of 1000 x 440 is trimmed and one of 1000 x 460 is not. The long
            // arithmetic keeps the product times 9 from overflowing.
            if ((long)opaque.Width * opaque.Height < (long)bitmap.Width * bitmap.Height * 9 / 10)
            {
                // The subset shares the pixels of the full bitmap, so it must be saved while that
                // bitmap is alive.
                using var part = new SKBitmap();
                if (!bitmap.ExtractSubset(part, opaque)) throw new InvalidOperationException($"{sprite.Source.Name}: its picture could not be trimmed.");
                Save(part, file);
            }
            else
            {
                // The whole picture is stored, so the box is reset and the trim offsets below
                // become 0.
                opaque = new SKRectI(0, 0, bitmap.Width, bitmap.Height);
                Save(bitmap, file);
            }
            written.Add(file);
            // The count is the index the page is about to get, so the entry must be added before
            // the page. After two atlas pages, the first large sprite is page 2.
            entries.Add(Entry(sprite, pages.Count, 0, 0));
            // Width and height stay those of the untrimmed picture; the trim offsets say where the
            // stored part belongs inside it.
            pages.Add(new AtlasPage(file, bitmap.Width, bitmap.Height, OnDemand: true, TrimX: opaque.Left, TrimY: opaque.Top));
        }

        var index = new AtlasIndex(AtlasIndex.CurrentVersion, [.. pages], [.. entries.OrderBy(e => e.Name, StringComparer.Ordinal)]);
        var indexPath = Path.Combine(outFolder, AtlasIndex.FileName);
        // Writing beside the index and then moving it into place means an interrupted write leaves
        // the old index whole.
        File.WriteAllText(indexPath + ".tmp", index.ToJson());
        File.Move(indexPath + ".tmp", indexPath, overwrite: true);
        written.Add(AtlasIndex.FileName);

        // Deletion comes last, because until the move the old index may still name these files.
        // Backslashes are turned so that paths match the forward slashes kept in the written set.
        foreach (var stale in Directory.EnumerateFiles(outFolder, "*.png", SearchOption.AllDirectories))
            if (!written.Contains(Path.GetRelativePath(outFolder, stale).Replace('\\', '/'))) File.Delete(stale);
    }

    /// <summary>The smallest box holding every pixel that is not wholly transparent; one pixel when there is none.</summary>
    public static SKRectI OpaqueBounds(SKBitmap bitmap)
    {
        // The box starts inside out, so the first visible pixel sets all its sides; a right edge
        // still at -1 means none was found.
        int w = bitmap.Width, h = bitmap.Height, left = w, top = h, right = -1, bottom = -1;
        // Only four bytes a pixel with alpha last can hold a clear pixel worth looking for.
        if (bitmap.AlphaType == SKAlphaType.Opaque || bitmap.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
            return new SKRectI(0, 0, w, h);
        var pixels = bitmap.GetPixelSpan();
        var stride = bitmap.RowBytes;
        var bytes = bitmap.BytesPerPixel;
        for (var y = 0; y < h; y++)
        {
            // Rows are found by stride, since a row may take more bytes than its pixels need.
            var row = pixels.Slice(y * stride, w * bytes);
            for (var x = 0; x < w; x++)
            {
                if (row[x * bytes + 3] == 0) continue;
                if (x < left) left = x;
                if (x > right) right = x;
                if (y < top) top = y;
                bottom = y;
            }
        }
        // Right and bottom are exclusive, hence the added one: visible columns 3 to 7 give left 3,
        // right 8 and a width of 5.
        return right < 0 ? new SKRectI(0, 0, 1, 1) : new SKRectI(left, top, right + 1, bottom + 1);
    }

    private static AtlasEntry Entry(Rendered sprite, int page, int x, int y)
    {
        var s = sprite.Source;
        return new AtlasEntry(s.Name, page, x, y, sprite.Bitmap.Width, sprite.Bitmap.Height,
            s.UnitW, s.UnitH, s.PivotX, s.PivotY, s.Slice);
    }

    private void Save(SKBitmap bitmap, string relative)
    {
        var path = Path.Combine(outFolder, relative);
        // A large sprite's name can hold folders of its own, so the directory is made for each
        // file.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = File.Create(path);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Draws the picture and repeats its outermost pixels into the padding around it.</summary>
    private static void Extruded(SKCanvas canvas, SKBitmap bitmap, int x, int y)
    {
        int w = bitmap.Width, h = bitmap.Height, p = Padding;
        using var image = SKImage.FromBitmap(bitmap);
        // Stretches a source strip one pixel thick over the padding. Nearest sampling repeats the
        // colour unblended.
        void Strip(int sx, int sy, int sw, int sh, int dx, int dy, int dw, int dh) =>
            canvas.DrawImage(image, SKRect.Create(sx, sy, sw, sh), SKRect.Create(dx, dy, dw, dh), new SKSamplingOptions(SKFilterMode.Nearest), null);
        canvas.DrawImage(image, x, y, new SKSamplingOptions(SKFilterMode.Nearest), null);
        // Four edges come first, then four corners, each grown from a single pixel. For a picture
        // 64 wide at x = 2, the left edge fills columns 0 and 1 and the right edge 66 and 67.
        Strip(0, 0, w, 1, x, y - p, w, p);
        Strip(0, h - 1, w, 1, x, y + h, w, p);
        Strip(0, 0, 1, h, x - p, y, p, h);
        Strip(w - 1, 0, 1, h, x + w, y, p, h);
        Strip(0, 0, 1, 1, x - p, y - p, p, p);
        Strip(w - 1, 0, 1, 1, x + w, y - p, p, p);
        Strip(0, h - 1, 1, 1, x - p, y + h, p, p);
        Strip(w - 1, h - 1, 1, 1, x + w, y + h, p, p);
    }

    /// <summary>
    /// Its 32 x 32 units, with the pivot at the centre, must agree with the size MissingPicture
    /// draws.
    /// </summary>
    private static readonly SvgSource MissingSource = new(AtlasIndex.MissingName, "", "", new(), 0, 0, 32, 32, 16, 16, null, false);

    /// <summary>Magenta and black squares: nobody mistakes it for art.</summary>
    private static SKBitmap MissingPicture()
    {
        // At scale 2 this is 64 pixels, so the four squares in a row are 16 each and leave no
        // remainder.
        var size = (int)(32 * Scale);
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint();
        for (var cy = 0; cy < 4; cy++)
            for (var cx = 0; cx < 4; cx++)
            {
                paint.Color = (cx + cy) % 2 == 0 ? new SKColor(255, 0, 255) : new SKColor(20, 0, 20);
                canvas.DrawRect(cx * size / 4, cy * size / 4, size / 4, size / 4, paint);
            }
        return bitmap;
    }
}
