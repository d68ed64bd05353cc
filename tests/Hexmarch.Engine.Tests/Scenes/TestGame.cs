using Hexmarch.Engine.Core;
using Hexmarch.Engine.Platform;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;

namespace Hexmarch.Engine.Tests.Scenes;

/// <summary>A scene that does nothing by itself; tests hang their nodes and sequences on it.</summary>
public sealed class TestScene(EngineServices services) : Scene(services)
{
    public Action? OnUpdate { get; set; }
    public Action? OnLateUpdate { get; set; }

    public override void Update() => OnUpdate?.Invoke();

    public override void LateUpdate() => OnLateUpdate?.Invoke();
}

/// <summary>One headless game on a stepped clock, with a single scene already running.</summary>
public sealed class TestGame
{
    public TestGame(int width = 1920, int height = 1080)
    {
        Platform = new HeadlessPlatform(width, height);
        Services = new EngineServices(Clock, new SystemRandom(7), Platform);
        Director = new SceneDirector(Services);
        Director.Register("Test", s => new TestScene(s));
        Host = new GameHost(Services, Director);
        Director.Load("Test");
    }

    public GameClock Clock { get; } = new();
    public HeadlessPlatform Platform { get; }
    public EngineServices Services { get; }
    public SceneDirector Director { get; }
    public GameHost Host { get; }
    public TestScene Scene => (TestScene)Director.Current!;

    /// <summary>Frames of an eighth of a second: exact in binary, so times add up without drift.</summary>
    public const float Tick = 0.125f;

    public void Frames(int count, float seconds = Tick) => Host.Run(count, seconds);

    public T OnMap<T>(T node) where T : Node => Scene.Map.Add(node);

    public T OnInterface<T>(T node) where T : Node => Scene.Interface.Add(node);
}

public static class Approx
{
    public static void Equal(System.Numerics.Vector2 expected, System.Numerics.Vector2 actual, float tolerance = 1e-3f)
    {
        if (System.Numerics.Vector2.Distance(expected, actual) > tolerance)
            Assert.Fail($"Expected {expected}, got {actual}");
    }
}

public static class Allocations
{
    /// <summary>
    /// Bytes allocated on this thread by the quietest of a few runs of <paramref name="frames"/>. A real per-frame
    /// allocation shows in every run; the runtime's one-off work (compiling a method to its faster tier) shows in one.
    /// </summary>
    public static long Fewest(Action frames, int runs = 4)
    {
        var fewest = long.MaxValue;
        for (var i = 0; i < runs && fewest > 0; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            frames();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return fewest;
    }
}
