using Hexmarch.Engine.Audio;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Adventure;

namespace Hexmarch.Game.Tests.Town;

/// <summary>A new campaign's game scene standing in town, with the sounds of the trader, the catacombs and the temple.</summary>
sealed class TownScreenFixture : IDisposable
{
    readonly SceneFixture game = new();

    public TownScreenFixture(int difficulty = 1)
    {
        foreach (var name in (string[])["sfx/gold", "sfx/town/ressurect", "sfx/town/blessing", "sfx/town/trader_enter"])
            game.Catalog.Add(new AudioClip(name, SceneFixture.ClipLength, Streamed: false));
        game.HandOverNewCampaign(difficulty: difficulty, tutorial: false);
        Manager = game.StartGameScene().Manager!;
        // The starting kit would only blur what each building takes from the pack.
        Info.Inventory.Clear();
    }

    public GameManager Manager { get; }
    public GameInfo Info => Manager.gameInfo;
    public GameSounds Sounds => Manager.Sounds;

    /// <summary>The last line of the town's log.</summary>
    public string LastTownLine => Manager.Console.Town.Text.Split('\n')[^1];

    public void Frames(int count) => game.Frames(count);

    public CharStats Hire(string name, int heroClass = 1)
    {
        Info.Recruitment.InsertPlayableCharacter(heroClass, 0, name);
        return Info.playerCharacters[^1];
    }

    public CharStats Fallen(string name)
    {
        var hero = new CharStats(CharClass.Druid, 0, Info.Random);
        hero.SetName(name);
        Info.deadPlayerCharacters.Add(hero);
        return hero;
    }

    public void Give(params int[] ids)
    {
        foreach (var id in ids) Info.Inventory.Add(new Item(id, Info.Random));
    }

    public int Count(int id) => Info.Items.GetNumberOfThisItem(id);

    public void Dispose() => game.Dispose();
}
