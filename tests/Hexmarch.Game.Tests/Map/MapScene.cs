using Hexmarch.Engine.Core;
using Hexmarch.Engine.Platform;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Tests.Map;

/// <summary>A headless game whose one scene holds a built map, stepped in quarter seconds.</summary>
sealed class MapScene
{
    sealed class Plain(EngineServices services) : Scene(services);

    public MapScene(IRandom? random = null)
    {
        var services = new EngineServices(new GameClock(), random ?? new SystemRandom(9), new HeadlessPlatform(1920, 1080));
        var director = new SceneDirector(services);
        director.Register("Map", s => new Plain(s));
        Host = new GameHost(services, director);
        Scene = director.Load("Map");
        Generator = new Generator(Scene.Map, MapFixture.NoArt(), services.Random);
        Generator.Grid.BuildGrid(showGrids: false);
    }

    public GameHost Host { get; }
    public Scene Scene { get; }
    public Generator Generator { get; }

    /// <summary>A playable cell in the middle of the map.</summary>
    public WalkableCell Cell => Generator.Grid.Cells[353];

    public void Seconds(float seconds) => Host.Run((int)MathF.Round(seconds * 4f), 0.25f);
}
