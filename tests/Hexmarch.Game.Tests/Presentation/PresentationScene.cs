using Hexmarch.Engine.Core;
using Hexmarch.Engine.Platform;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;

namespace Hexmarch.Game.Tests.Presentation;

/// <summary>A headless scene on a stepped clock, for what moves on screen.</summary>
sealed class PresentationScene
{
    sealed class Plain(EngineServices services) : Scene(services);

    public PresentationScene(IRandom? random = null)
    {
        Platform = new HeadlessPlatform(1920, 1080);
        var services = new EngineServices(new GameClock(), random ?? new SystemRandom(9), Platform);
        var director = new SceneDirector(services);
        director.Register("Plain", s => new Plain(s));
        Host = new GameHost(services, director);
        Scene = director.Load("Plain");
    }

    public HeadlessPlatform Platform { get; }
    public GameHost Host { get; }
    public Scene Scene { get; }
    public GameClock Clock => Scene.Clock;

    /// <summary>Steps whole frames of the given length; a late-update step runs after each, as the scene's would.</summary>
    public void Frames(int frames, float seconds = 0.1f, Action? lateUpdate = null)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step(seconds);
            lateUpdate?.Invoke();
        }
    }

    public void Seconds(float seconds, float frame = 0.1f, Action? lateUpdate = null) =>
        Frames((int)MathF.Round(seconds / frame), frame, lateUpdate);
}
