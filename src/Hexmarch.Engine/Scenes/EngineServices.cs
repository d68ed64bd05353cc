using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Diagnostics;
using Hexmarch.Engine.Platform;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Timing;

namespace Hexmarch.Engine.Scenes;

/// <summary>
/// What the host gives every scene and what survives a change of scene: the clock, the random source,
/// the platform, the screen, sound and the log, plus one slot per type for the game's own long-lived
/// services (the text lookup, for one). Built once per game, so that two games can run side by side in one process.
/// </summary>
public sealed class EngineServices
{
    private readonly Dictionary<Type, object> _services = [];

    public EngineServices(GameClock clock, IRandom random, IPlatform? platform = null, IAudioOutput? audioOutput = null, DebugLog? log = null)
    {
        Clock = clock;
        Random = random;
        Platform = platform ?? new HeadlessPlatform();
        Viewport = new Viewport(Platform.ScreenWidth, Platform.ScreenHeight);
        Log = log ?? new DebugLog();
        Audio = new AudioMixer(audioOutput ?? new SilentAudioOutput(), clock, random);
    }

    public GameClock Clock { get; }
    public IRandom Random { get; }
    public IPlatform Platform { get; }

    /// <summary>The drawable size and the interface scale; the host keeps it in step with the platform.</summary>
    public Viewport Viewport { get; }

    public DebugLog Log { get; }

    public AudioMixer Audio { get; }

    /// <summary>Registers the game's one instance of a service, replacing any before it.</summary>
    public void Set<T>(T service) where T : class => _services[typeof(T)] = service;

    public T Get<T>() where T : class =>
        TryGet<T>(out var s) ? s : throw new InvalidOperationException($"No {typeof(T).Name} was registered");

    public bool TryGet<T>(out T service) where T : class
    {
        if (_services.TryGetValue(typeof(T), out var o)) { service = (T)o; return true; }
        service = null!;
        return false;
    }
}
