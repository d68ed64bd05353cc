using Hexmarch.Engine.Audio;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using Hexmarch.Testing;
using QuestEndOwner = Hexmarch.Game.Adventure.Ending.QuestEnd;

namespace Hexmarch.Game.Tests.Adventure.QuestEnd;

/// <summary>
/// A new campaign's game scene whose company is on the last map of a job: the heroes stand on the zone's map and
/// the road can be ended in any of its three ways, then walked home.
/// </summary>
sealed class QuestEndFixture : IDisposable
{
    readonly SceneFixture game = new();

    public QuestEndFixture()
    {
        foreach (var name in (string[])["sfx/road/game_lost", "sfx/quest_success"])
            game.Catalog.Add(new AudioClip(name, SceneFixture.ClipLength, Streamed: false));
        game.HandOverNewCampaign(tutorial: false);
        Scene = game.StartGameScene();
        Manager = Scene.Manager!;
    }

    public GameplayScene Scene { get; }
    public GameManager Manager { get; }
    public GameInfo Info => Manager.gameInfo;
    public QuestEndOwner End => Manager.QuestEnd;

    /// <summary>The slot file as a later launch would find it.</summary>
    public Engine.Storage.KeyValueFile SlotOnDisk() => game.Reopened().Open(Manager.savegameFile);

    /// <summary>A hero of the company, out on the job with the first one.</summary>
    public CharStats Hire(string name, CharClass heroClass = CharClass.Archer)
    {
        var hero = new CharStats(heroClass, 0, Info.Random);
        hero.SetName(name);
        Info.playerCharacters.Add(hero);
        return hero;
    }

    /// <summary>The company walks the last map of the board's job in the zone's slot, every hero with it.</summary>
    public void TakeJob(int zone = 0, int slot = 0, int? level = null, int travel = 2)
    {
        Manager.selectedAdventureArea = zone;
        Manager.indexOfSelectedLevelOnTheMissionScreen = slot;
        Manager.selectedLevel = level ?? Manager.Jobs.WestwallLevels(zone)[slot];
        Manager.numberOfTravels = travel + 1;
        Manager.currentTravel = travel;
        for (var i = 0; i < Info.playerCharacters.Count; i++)
        {
            Info.playerCharacters[i].SetIndexInTheReadyQuest(i);
            Info.playerCharacters[i].isCharacterOnAdventure = true;
        }
        ZoneMaps.Generate(Scene, zone);
        Manager.mapGenerator.Formation.SetPlayerCharsAvailableForTheQuest();
        Manager.isOnQuest = true;
    }

    /// <summary>A seeded battle on the job's last map; true once it has come to the turn asked for (a hero's, or an NPC's).</summary>
    public bool FightUntil(bool heroTurn, int seed = 4)
    {
        Manager.selectedAdventureArea = 0;
        Manager.indexOfSelectedLevelOnTheMissionScreen = 0;
        Manager.numberOfTravels = 3;
        Manager.currentTravel = 2;
        SeededBattle.Begin(Scene, SeededBattle.Draw(seed));
        foreach (var hero in Info.playerCharacters) hero.isCharacterOnAdventure = true;
        var map = Manager.mapGenerator;
        // Past the battle's banner, so that the first turn has really begun.
        Run(4f);
        for (var i = 0; i < 600; i++)
        {
            if (!map.Battle.isBattleMode) return false;
            var holder = map.Turns.charactersInBattle.FirstOrDefault(c => c.isCharacterTurn);
            if (holder is not null && map.Rosters.IsPlayerTurn() == heroTurn) return true;
            // The heroes stand still; their turns are passed on to reach an enemy's.
            if (holder is not null && !heroTurn && map.Rosters.IsPlayerTurn() && holder.canMove) holder.Moves.EndCharacterTurn();
            Run(SceneFixture.Tick);
        }
        return false;
    }

    /// <summary>Ends the road with the outcome and waits until the summary is up.</summary>
    public void EndRoad(int outcome)
    {
        End.SetQuestCompletePanelAnimation(outcome);
        Run(2.5f);
    }

    /// <summary>Presses the summary's button and waits until the town is back.</summary>
    public void GoHome()
    {
        End.PressGoBackToTownAfterQuestComplete();
        Run(2.5f);
    }

    public void Run(float seconds) => game.Frames((int)MathF.Ceiling(seconds / SceneFixture.Tick));

    public void Dispose() => game.Dispose();
}
