using System.Runtime.InteropServices;
using Hexmarch.Desktop.Rendering;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;

namespace Hexmarch.Desktop;

/// <summary>
/// Runs the engine's host in the window: the frame's input goes to the host's step, the scene's draw
/// lists to the renderer. The game supplies its scenes and its first scene's name; input goes through the
/// engine's router unless the game brings its own.
/// </summary>
public sealed class HostedGame(
    Func<string, WindowRequest> launch,
    Action<SceneDirector, EngineServices> registerScenes,
    string firstScene,
    Func<EngineServices, IInputRouter?>? router = null,
    Func<EngineServices, ScreenEffects>? effects = null,
    Action<DesktopServices>? started = null) : IDesktopGame
{
    private readonly List<InputEvent> _events = [];
    private float _time;

    public GameHost? Host { get; private set; }

    public WindowRequest Launch(string dataFolder) => launch(dataFolder);

    public void Start(DesktopServices services)
    {
        started?.Invoke(services);
        var engine = new EngineServices(new GameClock(), new SystemRandom(), services.Platform, services.Audio);
        engine.Set(services.Text);
        if (services.Sprites is { } sprites) engine.Set(sprites);
        engine.Log.Written += line => services.Log($"[{line.Level}] {line.Text}");
        var director = new SceneDirector(engine);
        registerScenes(director, engine);
        Host = new GameHost(engine, director, router is null ? new InputRouter() : router(engine));
        director.LoadAsync(firstScene);
    }

    public void Input(InputEvent input) => _events.Add(input);

    public void Frame(float realSeconds, FrameView view)
    {
        var host = Host ?? throw new InvalidOperationException("The game has not started.");
        _time += realSeconds;
        host.Step(realSeconds, CollectionsMarshal.AsSpan(_events));
        _events.Clear();
        view.Show(host.Draw(), host.Scene?.Screen, _time);
        if (effects is not null) view.Effects = effects(host.Services) with { Time = _time };
    }
}
