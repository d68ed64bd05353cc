using SkiaSharp;

namespace Hexmarch.Desktop.Rendering;

/// <summary>One page of the atlas as the renderer needs it: where its picture is and whether to wait until it is drawn.</summary>
public readonly record struct PageSource(string File, bool OnDemand);

/// <summary>
/// The atlas pictures, decoded once. Shared pages start decoding at once on a thread of their own, so the window
/// opens and the game starts while they decode; a page is waited for, and uploaded, only when first drawn. Large
/// pages (backgrounds) are decoded the first time something on them is drawn, and let go with <see cref="ReleaseLarge"/>.
/// With a GPU context the pictures are uploaded as textures and their plain pixels freed.
/// </summary>
public sealed class AtlasPages : IDisposable
{
    private readonly string _folder;
    private readonly GRContext? _gpu;
    private readonly Action<string> _log;
    private readonly List<PageSource> _sources;
    private readonly List<SKImage?> _images = [];
    private readonly List<SKShader?> _shaders = [];
    private readonly List<bool> _tried = [];
    private readonly List<TaskCompletionSource<Decoded>?> _decoding = [];
    private readonly List<double> _used = [];
    private double _now;

    /// <summary>A page's picture in plain memory, or why there is none.</summary>
    private readonly record struct Decoded(SKImage? Image, string? Problem);

    public AtlasPages(string folder, IEnumerable<PageSource> pages, GRContext? gpu, Action<string> log)
    {
        _folder = folder;
        _gpu = gpu;
        _log = log;
        _sources = [.. pages];
        for (var i = 0; i < _sources.Count; i++)
        {
            _images.Add(null);
            _shaders.Add(null);
            _tried.Add(false);
            _used.Add(0);
            _decoding.Add(_sources[i].OnDemand ? null : new TaskCompletionSource<Decoded>(TaskCreationOptions.RunContinuationsAsynchronously));
        }
        // One thread decodes them in order: several at once were no quicker to the first picture, and each left
        // its own heap behind holding a page's worth of freed memory.
        var waiting = _decoding.Select((task, page) => (task, page)).Where(p => p.task is not null).ToList();
        if (waiting.Count > 0)
            new Thread(() =>
            {
                foreach (var (task, page) in waiting) task!.SetResult(Decode(page, Path.Combine(_folder, _sources[page].File)));
            })
            { IsBackground = true, Name = "atlas pages" }.Start();
    }

    public int Count => _sources.Count;

    /// <summary>Puts a picture made in memory on a page, replacing whatever was there.</summary>
    public int Add(SKImage image)
    {
        _sources.Add(new PageSource("", false));
        _images.Add(null);
        _shaders.Add(null);
        _tried.Add(true);
        _used.Add(0);
        _decoding.Add(null);
        Place(_sources.Count - 1, image);
        return _sources.Count - 1;
    }

    /// <summary>The page's image shader in page-pixel coordinates, or null when the page has no picture.</summary>
    public SKShader? Shader(int page)
    {
        if ((uint)page >= (uint)_sources.Count) return null;
        if (!_tried[page]) Load(page);
        _used[page] = _now;
        return _shaders[page];
    }

    public SKImage? Image(int page)
    {
        if ((uint)page >= (uint)_sources.Count) return null;
        if (!_tried[page]) Load(page);
        _used[page] = _now;
        return _images[page];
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
            // A picture that could not be read is not tried again: its problem is in the log once.
            if (!_sources[page].OnDemand || _images[page] is null || _now - _used[page] < idleSeconds) continue;
            _tried[page] = false;
            _shaders[page]?.Dispose();
            _images[page]!.Dispose();
            _shaders[page] = null;
            _images[page] = null;
            released++;
        }
        // Skia keeps a freed texture for reuse; under a software driver that is system memory held for nothing.
        if (released > 0) _gpu?.PurgeUnlockedResources(false);
        return released;
    }

    /// <summary>Whether the page's picture is held, in plain memory or on the GPU.</summary>
    public bool IsHeld(int page) => (uint)page < (uint)_sources.Count && _images[page] is not null;

    public void Dispose()
    {
        // A page decoded but never drawn is let go of too; one still decoding goes with the process.
        for (var i = 0; i < _decoding.Count; i++)
            if (!_tried[i] && _decoding[i]?.Task is { IsCompletedSuccessfully: true } decoded) decoded.Result.Image?.Dispose();
        foreach (var s in _shaders) s?.Dispose();
        foreach (var i in _images) i?.Dispose();
    }

    private void Load(int page)
    {
        _tried[page] = true;
        var decoded = _decoding[page]?.Task.Result ?? Decode(page, Path.Combine(_folder, _sources[page].File));
        _decoding[page] = null;
        if (decoded.Problem is { } problem) _log(problem);
        if (decoded.Image is { } image) Place(page, image);
    }

    // Runs on the decoding thread for the shared pages: it touches nothing but the file and its own picture.
    private static Decoded Decode(int page, string path)
    {
        if (!File.Exists(path)) return new(null, $"Atlas page {page} is missing ({path}); its sprites show as placeholders.");
        try
        {
            using var encoded = SKImage.FromEncodedData(path);
            if (encoded is null) return new(null, $"Atlas page {page} could not be decoded ({path}).");
            return new(encoded.ToRasterImage(true), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new(null, $"Atlas page {page} could not be read ({path}): {e.Message}");
        }
    }

    private void Place(int page, SKImage image)
    {
        var final = image;
        if (_gpu is not null)
        {
            final = image.ToTextureImage(_gpu, false) ?? image;
            if (!ReferenceEquals(final, image)) image.Dispose();
        }
        _images[page]?.Dispose();
        _shaders[page]?.Dispose();
        _images[page] = final;
        _shaders[page] = final.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
    }
}
