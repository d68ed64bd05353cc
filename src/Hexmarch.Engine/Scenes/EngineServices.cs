using Hexmarch.Engine.Timing;

namespace Hexmarch.Engine.Scenes;

/// <summary>
/// What the host gives every scene: the clock, the random source and the platform's services.
/// Built once per game, so that two games can run side by side in one process.
/// </summary>
public sealed class EngineServices(GameClock clock, IRandom random)
{
    public GameClock Clock { get; } = clock;
    public IRandom Random { get; } = random;
}
