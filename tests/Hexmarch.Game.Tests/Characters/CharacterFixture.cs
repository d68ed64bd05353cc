using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Adventure;

namespace Hexmarch.Game.Tests.Characters;

/// <summary>
/// A running game scene of a new campaign, with its map built, in which a test puts characters. The scene runs
/// on a stepped clock; <see cref="Run"/> advances it.
/// </summary>
sealed class CharacterFixture : IDisposable
{
    /// <param name="sprites">The pictures; by default stand-ins that only carry their names.</param>
    public CharacterFixture(int seed = 3, int difficulty = 1, SpriteCatalog? sprites = null)
    {
        Game = new SceneFixture(seed: seed, sprites: sprites ?? NamedFigures());
        Game.HandOverNewCampaign(difficulty: difficulty);
        Scene = Game.StartGameScene();
        Manager = Scene.Manager!;
        Testing.StoryPages.StandDown(Manager);
        Map = Scene.MapGenerator;
    }

    /// <summary>A catalog that knows every figure and map picture by name, so a test can tell which one a part shows.</summary>
    public static SpriteCatalog NamedFigures()
    {
        var names = new CharacterSprites(HexmarchGame.NoArt()).Names.Concat(MapSprites.AllNames()).Distinct();
        return new(new AtlasIndex(AtlasIndex.CurrentVersion, [new AtlasPage("page0.png", 64, 64)],
            [.. names.Select(name => new AtlasEntry(name, 0, 0, 0, 2, 2, 64, 64, 32, 32))]));
    }

    public SceneFixture Game { get; }
    public GameplayScene Scene { get; }
    public GameManager Manager { get; }
    public Generator Map { get; }
    public IRandom Random => Scene.Services.Random;

    /// <summary>A record of the class or kind, as the templates make it.</summary>
    public CharStats Record(CharClass id, int skin = 0) => new(id, skin, Random);

    /// <summary>A bare character object with the record, standing on the point, not yet dressed by a set-up.</summary>
    public CharacterObject Bare(CharStats record, int cellIndex = 353)
    {
        var character = new CharacterObject(Manager, Map, Scene.Map) { charStats = record };
        character.myPoint = Map.Grid.Cells[cellIndex].myPoint;
        return character;
    }

    /// <summary>Advances the scene by whole frames of the fixture's tick until the seconds have passed.</summary>
    public void Run(float seconds) => Game.Frames((int)MathF.Ceiling(seconds / SceneFixture.Tick));

    public void Dispose() => Game.Dispose();
}
