using Hexmarch.Engine.Audio;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Adventure;

namespace Hexmarch.Game.Tests.Town.Inn;

/// <summary>A new campaign's game scene on normal, with the inn's sounds as clips so that what plays can be seen.</summary>
sealed class InnScene : IDisposable
{
    static readonly string[] InnSounds = ["sfx/gold", "sfx/town/hire_companion", "sfx/town/event_on_town"];

    readonly SceneFixture game;

    public InnScene(string language = "en")
    {
        game = new(systemLanguage: language);
        foreach (var name in InnSounds) game.Catalog.Add(new AudioClip(name, SceneFixture.ClipLength, Streamed: false));
        game.HandOverNewCampaign(difficulty: 1, tutorial: false);
        Manager = game.StartGameScene().Manager!;
        Info.charactersForHire.Clear();
    }

    public GameManager Manager { get; }
    public GameInfo Info => Manager.gameInfo;
    public Hexmarch.Game.Town.Inn Inn => Manager.Inn;
    public string TownLog => Manager.Console.Town.Text;

    public CharStats Hero(CharClass heroClass, string name, int price = 600)
    {
        var hero = new CharStats(heroClass, 0, Manager.Scene.Services.Random);
        hero.SetName(name);
        hero.priceToHire = price;
        return hero;
    }

    /// <summary>Puts heroes up for hire in this order.</summary>
    public void ForHire(params CharStats[] heroes) => Info.charactersForHire.AddRange(heroes);

    /// <summary>Fills the company with plain warriors up to the number.</summary>
    public void CompanyOf(int count)
    {
        while (Info.playerCharacters.Count < count) Info.playerCharacters.Add(Hero(CharClass.Warrior, "Guard"));
    }

    public void StopSounds()
    {
        foreach (var sound in new[] { Manager.Sounds.soundActionNotAvailable, Manager.Sounds.soundGold, Manager.Sounds.hireCompanionSound, Manager.Sounds.soundEventOnTown, Manager.Sounds.soundBuyItem })
            sound.Stop();
    }

    public void Dispose() => game.Dispose();
}
