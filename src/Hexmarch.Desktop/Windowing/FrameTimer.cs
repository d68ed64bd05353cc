using static SDL.SDL3;

namespace Hexmarch.Desktop.Windowing;

/// <summary>
/// Paces the loop: with vertical sync the swap waits for the screen; otherwise frames are held to the
/// target rate. Gives the engine the real seconds each frame took, capped so a stall is not a leap.
/// </summary>
public sealed class FrameTimer
{
    private const float LongestStep = 0.25f;

    private readonly double _frequency = SDL_GetPerformanceFrequency();
    private ulong _last = SDL_GetPerformanceCounter();
    private double _nextDue;

    /// <summary>Frames per second to hold to; 0 or less runs unthrottled.</summary>
    public int TargetRate { get; set; } = 60;

    public bool VSync { get; set; }

    /// <summary>Seconds the last frame spent on work, before waiting, for the benchmark.</summary>
    public float LastWork { get; private set; }

    public double Now => SDL_GetPerformanceCounter() / _frequency;

    /// <summary>Waits out the rest of the frame when capped, then returns the seconds since the previous call.</summary>
    public float Tick()
    {
        var now = Now;
        LastWork = (float)(now - _last / _frequency);
        if (!VSync && TargetRate > 0)
        {
            var period = 1.0 / TargetRate;
            if (_nextDue <= 0 || now - _nextDue > period) _nextDue = now;
            var wait = _nextDue - now;
            if (wait > 0) SDL_DelayNS((ulong)(wait * 1e9));
            _nextDue += period;
        }
        var counter = SDL_GetPerformanceCounter();
        var delta = (float)((counter - _last) / _frequency);
        _last = counter;
        return Math.Min(delta, LongestStep);
    }
}
