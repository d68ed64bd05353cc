using Hexmarch.Engine.Input;
using Hexmarch.Engine.Rendering;

namespace Hexmarch.Engine.Scenes;

/// <summary>
/// Runs the game one frame at a time: the clock, a pending scene change, input, the scene's update,
/// sequences, tweens, particles, the scene's late update and the camera's shake, then (when asked) the draw lists. The desktop calls it from
/// its window loop and paces the frames; a test calls it in a loop on a stepped clock, with no window.
/// </summary>
public sealed class GameHost(EngineServices services, SceneDirector director, IInputRouter? input = null)
{
    public EngineServices Services { get; } = services;

    public SceneDirector Director { get; } = director;

    /// <summary>Routes the frame's input to the current scene; null headless when a test drives the scene directly.</summary>
    public IInputRouter? Input { get; set; } = input;

    /// <summary>The last frame's draw lists, refilled by <see cref="Draw"/>.</summary>
    public SceneDrawing Drawing { get; } = new();

    public Scene? Scene => Director.Current;

    /// <summary>Advances one frame by <paramref name="realSeconds"/> with the input that arrived since the last.</summary>
    public void Step(float realSeconds, ReadOnlySpan<InputEvent> events = default)
    {
        var clock = Services.Clock;
        clock.Advance(realSeconds);
        Services.Log.Frame = clock.Frame;
        Services.Viewport.Resize(Services.Platform.ScreenWidth, Services.Platform.ScreenHeight);

        Director.Update();
        if (Director.Current is not { } scene) return;

        if (Input is { } router)
        {
            router.Handle(scene, events);
            router.Update(scene);
        }

        scene.Update();
        scene.Sequences.Update();
        scene.Tweens.Update();
        scene.Particles.Update();
        scene.LateUpdate();
        scene.Camera.Update(clock.Delta);
    }

    /// <summary>Collects the current scene's map and interface draw lists.</summary>
    public SceneDrawing Draw()
    {
        if (Director.Current is { } scene) Drawing.Collect(scene);
        return Drawing;
    }

    /// <summary>Steps <paramref name="frames"/> frames of equal length with no input.</summary>
    public void Run(int frames, float secondsPerFrame = 1f / 60f)
    {
        for (var i = 0; i < frames; i++) Step(secondsPerFrame);
    }
}
