using Hexmarch.Engine.Timing;

namespace Hexmarch.Engine.Scenes;

/// <summary>A scene being loaded: poll <see cref="IsDone"/> once a frame.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, Scene scene)
    {
        Name = name;
        Scene = scene;
    }

    public string Name { get; }

    internal Scene Scene { get; }

    /// <summary>True once the scene has loaded; it becomes the current scene at the start of the next frame.</summary>
    public bool IsDone { get; internal set; }
}

/// <summary>
/// Knows the game's scenes by name and changes between them: a load runs the new scene's <see cref="Scene.Load"/>
/// with waits like any sequence, beside the current scene; then the old scene ends (its sequences, tweens, particles
/// and sounds stop) and the new one starts.
/// </summary>
public sealed class SceneDirector(EngineServices services)
{
    private readonly Dictionary<string, Func<EngineServices, Scene>> _factories = new(StringComparer.Ordinal);
    private readonly SequenceRunner _loads = new(services.Clock);
    private SceneLoad? _loading;
    private SequenceHandle? _loadSteps;
    private SceneLoad? _ready;

    public Scene? Current { get; private set; }

    public string? CurrentName { get; private set; }

    public void Register(string name, Func<EngineServices, Scene> create) => _factories[name] = create;

    /// <summary>Starts loading a scene by name; the current one keeps running until it is ready.</summary>
    public SceneLoad LoadAsync(string name)
    {
        if (!_factories.TryGetValue(name, out var create)) throw new ArgumentException($"No scene named {name}", nameof(name));
        var load = new SceneLoad(name, create(services));
        _loads.StopAll();
        _loading = load;
        _ready = null;
        // The first step runs at once, like any sequence.
        _loadSteps = _loads.Start(load.Scene.Load(), name: name);
        CheckLoad();
        return load;
    }

    /// <summary>Makes a scene current now; its load must finish in its first step.</summary>
    public Scene Load(string name)
    {
        var load = LoadAsync(name);
        if (!load.IsDone) throw new InvalidOperationException($"{name} loads over several frames; use LoadAsync");
        Switch();
        return Current!;
    }

    /// <summary>Called by the host at the start of each frame: swaps in a loaded scene, then advances a load.</summary>
    public void Update()
    {
        if (_ready is not null) Switch();
        else if (_loading is not null) StepLoad();
    }

    private void StepLoad()
    {
        _loads.Update();
        CheckLoad();
    }

    private void CheckLoad()
    {
        if (_loading is null || _loadSteps is null || _loadSteps.IsRunning) return;
        _loadSteps = null;
        _loading.IsDone = true;
        _ready = _loading;
        _loading = null;
    }

    private void Switch()
    {
        var ready = _ready!;
        _ready = null;
        Current?.End();
        // Sound belongs to the scene that made it: nothing the old scene played goes on into the new one.
        services.Audio.StopAll();
        Current = ready.Scene;
        CurrentName = ready.Name;
        Current.Start();
    }
}
