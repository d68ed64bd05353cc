/*
 * Starts a headless game scene in town and swaps the campaign's party for plain heroes, so that
 * slot tests know exactly whom they drop. Party and Gold read and write the running game's own
 * state through Manager, and Frames moves its time on. The owner must dispose it to close the
 * scene.
 */
using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Core;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Adventure;
using Hexmarch.Game.Tests.Records;

namespace Hexmarch.Game.Tests.Town.Slots;

/// <summary>A new campaign's town in a headless game scene, with a party of plain heroes of the test's making.</summary>
sealed class TownWithParty : IDisposable
{
    readonly SceneFixture game = new();

    public TownWithParty(int heroes = 3)
    {
        // The clips go into the catalog before the scene starts.
        foreach (var sound in TownSounds) game.Catalog.Add(new AudioClip(sound, SceneFixture.ClipLength, Streamed: false));
        game.HandOverNewCampaign(tutorial: false);
        Manager = game.StartGameSceneInTown().Manager!;
        Party.Clear();
        // The index doubles as the class number, so three heroes have classes 0, 1 and 2, and a
        // count of 0 leaves an empty party.
        for (var n = 0; n < heroes; n++) Party.Add(CharFixture.Plain((CharClass)n));
    }

    static readonly string[] TownSounds = ["sfx/town/drop_char_on_slot", "sfx/gold", "sfx/town/hire_companion"];

    public GameManager Manager { get; }

    public List<CharStats> Party => Manager.gameInfo.playerCharacters;

    public int Gold
    {
        get => Manager.gameInfo.Purse.currentGold;
        set => Manager.gameInfo.Purse.currentGold = value;
    }

    public string TownLog => Manager.Console.Town.Text;

    public string Text(string key) => Manager.Texts.GetLocalizedValue(key);

    public void Frames(int count) => game.Frames(count);

    public void Dispose() => game.Dispose();
}
