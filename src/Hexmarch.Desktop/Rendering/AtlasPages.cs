using Hexmarch.Engine.Rendering;
using SkiaSharp;

namespace Hexmarch.Desktop.Rendering;

/// <summary>
/// One page of the atlas as the renderer needs it: where its picture is, whether to wait until it is drawn, and
/// where on the page the file's pixels start when the file holds only the part of the page that is not clear.
/// </summary>
public readonly record struct PageSource(string File, bool OnDemand, int TrimX = 0, int TrimY = 0)
{
    public bool Trimmed => TrimX != 0 || TrimY != 0;

    /// <summary>The page as the index lists it, trim and all: a trimmed file read as a whole page draws its part out of place.</summary>
    public static PageSource Of(AtlasPage page) => new(page.File, page.OnDemand, page.TrimX, page.TrimY);
}

/// <summary>
/// The atlas pictures, decoded once. Shared pages start decoding at once on a thread of their own, so the window
/// opens and the game starts while they decode; a page is waited for, and uploaded, only when first drawn. Large
/// pages (backgrounds) are decoded the first time something on them is drawn, and let go with <see cref="ReleaseLarge"/>.
/// A picture is held only as sharp as the screen shows it: baked for the largest screens, it is scaled down as it is
/// read when it is drawn smaller, and read again, sharper, in the background when it is drawn bigger. The shared
/// pages are read at the scale the window is expected to need (<c>sharedScale</c>), a large picture at the size its
/// first drawing asks for.
/// With a GPU context the pictures are uploaded as textures and their plain pixels freed.
/// </summary>
public sealed class AtlasPages : IDisposable
{
    /// <summary>Held scales come in these steps, so a picture drawn a little bigger or smaller is not read again.</summary>
    public const int ScaleSteps = 8;

    /// <summary>
    /// The shared pages are never held smaller than this: their sprites lie two pixels apart, and at half size the
    /// border of each still keeps filtering at its edge from reading a neighbour.
    /// </summary>
    public const float SmallestSharedScale = 0.5f;

    private readonly string _folder;
    private readonly GRContext? _gpu;
    private readonly Action<string> _log;
    private readonly List<PageSource> _sources = [];
    private readonly List<Held> _held = [];
    private readonly List<Task<Decoded>?> _decoding = [];
    private readonly float _sharedScale;

    // A picture read sharper than half size holds its whole baked size for a moment: two at a time keep a frame that
    // shows six new layers from holding all six at once, and are as quick as more on a busy machine.
    private readonly SemaphoreSlim _readers = new(2);

    // A sharper copy takes at most one of the two: scaling a whole shared page takes most of a second, and a picture
    // a new scene is waiting to show must not queue behind two of them.
    private readonly SemaphoreSlim _sharpening = new(1);
    private double _now;

    /// <summary>A page's picture in plain memory, or why there is none.</summary>
    private readonly record struct Decoded(SKImage? Image, string? Problem, float Scale, int FileWidth = 0, int FileHeight = 0);

    /// <summary>What is known of one page: its picture and shader once read, and when it was last drawn.</summary>
    private sealed class Held
    {
        public SKImage? Image;
        public SKShader? Shader;
        public bool Tried;
        public float Scale = 1;
        public double Used;
    }

    /// <param name="sharedScale">The scale to read the shared pages at: 1 reads them as baked.</param>
    public AtlasPages(string folder, IEnumerable<PageSource> pages, GRContext? gpu, Action<string> log, float sharedScale = 1)
    {
        _sharedScale = Math.Max(SmallestSharedScale, StepOf(sharedScale));
        _folder = folder;
        _gpu = gpu;
        _log = log;
        var shared = new List<(TaskCompletionSource<Decoded> Task, int Page)>();
        foreach (var source in pages)
        {
            var page = _sources.Count;
            _sources.Add(source);
            _held.Add(new Held());
            if (source.OnDemand) _decoding.Add(null);
            else
            {
                var task = new TaskCompletionSource<Decoded>(TaskCreationOptions.RunContinuationsAsynchronously);
                shared.Add((task, page));
                _decoding.Add(task.Task);
            }
        }
        // One thread decodes them in order: several at once were no quicker to the first picture, and each left
        // its own heap behind holding a page's worth of freed memory.
        if (shared.Count > 0)
            new Thread(() =>
            {
                foreach (var (task, page) in shared) task.SetResult(Decode(page, PathOf(page), _sharedScale));
            })
            { IsBackground = true, Name = "atlas pages" }.Start();
    }

    public int Count => _sources.Count;

    /// <summary>Puts a picture made in memory on a page, replacing whatever was there.</summary>
    public int Add(SKImage image)
    {
        _sources.Add(new PageSource("", false));
        _held.Add(new Held { Tried = true });
        _decoding.Add(null);
        Place(_sources.Count - 1, image, new(image, null, 1, image.Width, image.Height));
        return _sources.Count - 1;
    }

    /// <summary>Whether the page is a large picture read only when drawn.</summary>
    public bool IsOnDemand(int page) => (uint)page < (uint)_sources.Count && _sources[page].OnDemand;

    /// <summary>The page's image shader in page-pixel coordinates, or null when the page has no picture. A large picture is read whole.</summary>
    public SKShader? Shader(int page) => Shader(page, 1);

    /// <summary>
    /// The page's image shader in page-pixel coordinates, for drawing it at <paramref name="density"/> screen pixels
    /// per page pixel; null when the page has no picture. A large picture not yet held is read at that density; a
    /// page held less sharp than that keeps being drawn while a sharper copy is read in the background.
    /// </summary>
    public SKShader? Shader(int page, float density)
    {
        if ((uint)page >= (uint)_sources.Count) return null;
        var held = _held[page];
        held.Used = _now;
        if (!held.Tried) Load(page, StepOf(density));
        else if (density > held.Scale || _decoding[page] is not null) Sharpen(page, StepOf(density));
        return held.Shader;
    }

    /// <summary>The shader of a page already read, as it is held; reads nothing.</summary>
    public SKShader? HeldShader(int page) => (uint)page < (uint)_sources.Count ? _held[page].Shader : null;

    /// <summary>The page's picture as held, read whole when it was not held yet.</summary>
    public SKImage? Image(int page)
    {
        if ((uint)page >= (uint)_sources.Count) return null;
        var held = _held[page];
        held.Used = _now;
        if (!held.Tried) Load(page, 1);
        return held.Image;
    }

    /// <summary>
    /// Starts reading a large picture that is about to be drawn, so that the pictures a frame needs are read side by
    /// side rather than one after another. <see cref="Shader(int, float)"/> then waits for it.
    /// </summary>
    public void Prefetch(int page, float density)
    {
        if (!IsOnDemand(page) || _held[page].Tried || _decoding[page] is not null) return;
        StartReading(page, StepOf(density), sharper: false);
    }

    /// <summary>The scale at which the page is held, in held pixels per page pixel; 0 while it is not held.</summary>
    public float HeldScale(int page) => (uint)page < (uint)_sources.Count && _held[page].Image is not null ? _held[page].Scale : 0;

    /// <summary>The bytes of pixels held, in plain memory or on the GPU, for the benchmark's account of memory.</summary>
    public long HeldBytes(bool onDemand)
    {
        long bytes = 0;
        for (var page = 0; page < _sources.Count; page++)
            if (_sources[page].OnDemand == onDemand && _held[page].Image is { } image) bytes += (long)image.Width * image.Height * 4;
        return bytes;
    }

    /// <summary>Moves the clock by which <see cref="ReleaseLarge"/> tells how long ago a page was last drawn.</summary>
    public void Advance(double seconds) => _now += seconds;

    /// <summary>
    /// Lets go of the large pictures that have not been drawn for <paramref name="idleSeconds"/>, GPU copies included:
    /// a background is a few tens of megabytes, and the story's pages or the town's rooms are seldom shown twice in a
    /// row. One drawn again is read from its file again.
    /// </summary>
    /// <returns>How many pictures were let go.</returns>
    public int ReleaseLarge(double idleSeconds = 0)
    {
        var released = 0;
        for (var page = 0; page < _sources.Count; page++)
        {
            var held = _held[page];
            // A picture that could not be read is not tried again: its problem is in the log once.
            if (!_sources[page].OnDemand || held.Image is null || _now - held.Used < idleSeconds) continue;
            held.Tried = false;
            held.Shader?.Dispose();
            held.Image.Dispose();
            held.Shader = null;
            held.Image = null;
            held.Scale = 1;
            // A sharper copy still being read is dropped when it arrives.
            if (_decoding[page] is { } pending)
            {
                pending.ContinueWith(t => t.Result.Image?.Dispose(), TaskScheduler.Default);
                _decoding[page] = null;
            }
            released++;
        }
        // Skia keeps a freed texture for reuse; under a software driver that is system memory held for nothing.
        if (released > 0) _gpu?.PurgeUnlockedResources(false);
        return released;
    }

    /// <summary>Whether the page's picture is held, in plain memory or on the GPU.</summary>
    public bool IsHeld(int page) => (uint)page < (uint)_sources.Count && _held[page].Image is not null;

    public void Dispose()
    {
        // A page decoded but never drawn is let go of too; one still decoding goes with the process.
        foreach (var task in _decoding)
            if (task is { IsCompletedSuccessfully: true }) task.Result.Image?.Dispose();
        foreach (var held in _held)
        {
            held.Shader?.Dispose();
            held.Image?.Dispose();
        }
        // The readers' gates are left to the collector: a read still running when the pages go must still pass them.
    }

    /// <summary>The held scale for a density: the next step up, never more than the picture as baked.</summary>
    public static float StepOf(float density)
    {
        if (!(density < 1)) return 1;
        // A hair's tolerance, so a picture drawn at exactly half its size is not held a step sharper by rounding.
        var steps = MathF.Ceiling(density * ScaleSteps - 0.01f);
        return Math.Clamp(steps, 1, ScaleSteps) / ScaleSteps;
    }

    private string PathOf(int page) => Path.Combine(_folder, _sources[page].File);

    private void Load(int page, float scale)
    {
        _held[page].Tried = true;
        var decoded = _decoding[page]?.Result ?? Decode(page, PathOf(page), _sources[page].OnDemand ? scale : _sharedScale);
        _decoding[page] = null;
        if (decoded.Problem is { } problem) _log(problem);
        if (decoded.Image is { } image) Place(page, image, decoded);
        // Read smaller than this first drawing shows it: sharpen it in the background like any later one.
        if (scale > _held[page].Scale) Sharpen(page, scale);
    }

    /// <summary>Takes a sharper copy that has arrived, or starts reading one when the page is drawn bigger than it is held.</summary>
    private void Sharpen(int page, float scale)
    {
        var held = _held[page];
        // A picture made in memory is held whole already.
        if (_sources[page].File.Length == 0) return;
        if (_decoding[page] is { } pending)
        {
            if (!pending.IsCompleted) return;
            _decoding[page] = null;
            var sharper = pending.Result;
            if (sharper.Image is { } image)
            {
                if (held.Image is not null && sharper.Scale > held.Scale) Place(page, image, sharper);
                else image.Dispose();
            }
        }
        if (held.Image is null || scale <= held.Scale) return;
        StartReading(page, scale, sharper: true);
    }

    // A method of its own: the lambda's captures would otherwise be allocated on every call of the caller, read or not.
    // The gates are waited on without holding a thread, so reads queued behind them leave the pool free for the rest.
    private void StartReading(int page, float scale, bool sharper)
    {
        var path = PathOf(page);
        var readers = _readers;
        var sharpening = sharper ? _sharpening : null;
        _decoding[page] = Task.Run(async () =>
        {
            if (sharpening is not null) await sharpening.WaitAsync().ConfigureAwait(false);
            try
            {
                await readers.WaitAsync().ConfigureAwait(false);
                try { return Decode(page, path, scale); }
                finally { readers.Release(); }
            }
            finally { sharpening?.Release(); }
        });
    }

    // Runs on a decoding thread: it touches nothing but the file and its own picture.
    private static Decoded Decode(int page, string path, float scale)
    {
        if (!File.Exists(path)) return new(null, $"Atlas page {page} is missing ({path}); its sprites show as placeholders.", scale);
        try
        {
            var held = Math.Min(1, scale);
            return PictureReader.Open(path, held) is { } read
                ? new(read.Image, null, held, read.FileWidth, read.FileHeight)
                : new(null, $"Atlas page {page} could not be decoded ({path}).", scale);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new(null, $"Atlas page {page} could not be read ({path}): {e.Message}", scale);
        }
    }

    private void Place(int page, SKImage image, Decoded decoded)
    {
        var final = image;
        if (_gpu is not null)
        {
            final = image.ToTextureImage(_gpu, false) ?? image;
            if (!ReferenceEquals(final, image)) image.Dispose();
        }
        var held = _held[page];
        held.Image?.Dispose();
        held.Shader?.Dispose();
        held.Image = final;
        held.Scale = decoded.Scale;
        // The shader keeps page-pixel coordinates whatever the held size: a smaller copy is stretched back over the
        // file's part of the page, and a trimmed file is moved to where its part lies, clear all round it.
        var source = _sources[page];
        var local = decoded.Scale >= 1 && !source.Trimmed
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation((float)decoded.FileWidth / final.Width, (float)decoded.FileHeight / final.Height, source.TrimX, source.TrimY);
        var edge = source.Trimmed ? SKShaderTileMode.Decal : SKShaderTileMode.Clamp;
        held.Shader = final.ToShader(edge, edge, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), local);
    }
}
