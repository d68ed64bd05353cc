using Hexmarch.Game.Adventure;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using Hexmarch.Game.Town;

namespace Hexmarch.Testing;

/// <summary>
/// A small fight for looking at the battle interface: four heroes, four outlaws and three witches in the turn
/// order, the first hero selected on its turn with a few statuses and a cooldown running, and one outlaw fallen.
/// </summary>
public static class BattleLineup
{
    public static List<CharacterObject> Stand(GameplayScene scene, int zone = 0)
    {
        CharacterKinds.Kind[] kinds =
        [
            .. CharacterKinds.Heroes.Where(k => k.Skin == 0).Take(4),
            .. CharacterKinds.Others.Where(k => k.Id is >= 100 and < 140).Take(4),
            .. CharacterKinds.Others.Where(k => k.Id >= 180).Take(3),
        ];
        // Down the view, by the road: the back rows lie under the log and the turn order.
        var fighters = CharacterLineup.Stand(scene, kinds, zone, firstRow: 4);
        var map = scene.MapGenerator;
        // A fresh fight: whatever an earlier picture left playing on the map ends, as a new map's would.
        foreach (var effect in map.Effects.Root.Children) effect.Hide();
        var manager = scene.Manager!;
        var hud = manager.Hud;
        manager.isOnQuest = true;
        map.Turns.charactersInBattle.AddRange(fighters);
        foreach (var fighter in fighters) fighter.isCharacterActive = true;
        var hero = fighters[0];
        // The longest name the new-hero panel takes, to see that it fits.
        hero.Stats.characterName = "Bartholomew Ashgrove";
        hero.Stats.currentLevel = 12;
        hero.Stats.currentXP = 120;
        hero.Stats.ResetActionPoints();
        // The twelfth level raised the maximum: the bar over the head shows the wound, as the panel does.
        hero.Bars.UpdateCharHealthBar();
        hero.isCharacterTurn = true;
        hero.Status.battleRoarCounter = 2;
        hero.Status.isBleeding = true;
        hero.Status.ability3Cooldown = 2;
        hero.Stats.conditions.Add(Condition.Cold);
        map.Battle.selectedChar = hero;
        hud.Strip.RefreshBattleCharacerOrder(map.Turns.charactersInBattle);
        hud.ShowSelectedCharacterInfo();
        hud.ShowCharacterAbilitiesPanel(true);
        hud.Strip.BattleCharacterOrderPanel.Show();
        fighters[5].Stats.healthPoints = 0;
        hud.Strip.SetCharacterDeath(fighters[5]);
        return fighters;
    }

    /// <summary>
    /// The busiest frame the game draws: on the forest map the scene shows, whose every tree sways in the wind, the
    /// largest company the inn allows against as many enemies, all in the turn order with the battle interface up,
    /// in heavy rain and a storm. The first hero is selected on its turn.
    /// </summary>
    public static List<CharacterObject> StandBusiest(GameplayScene scene)
    {
        ZoneMaps.Generate(scene, 0);
        ZoneMaps.LookFromStart(scene);
        CharacterKinds.Kind[] kinds =
        [
            .. CharacterKinds.Heroes.Take(TownHub.MaxParty),
            .. CharacterKinds.Others.Where(k => k.Id is >= 100 and < 200).DistinctBy(k => k.Id).Take(TownHub.MaxParty),
        ];
        var fighters = CharacterLineup.Stand(scene, kinds, 0);
        var map = scene.MapGenerator;
        var manager = scene.Manager!;
        var hud = manager.Hud;
        manager.isOnQuest = true;
        map.Turns.charactersInBattle.AddRange(fighters);
        foreach (var fighter in fighters) fighter.isCharacterActive = true;
        fighters[0].isCharacterTurn = true;
        map.Battle.selectedChar = fighters[0];
        hud.Strip.RefreshBattleCharacerOrder(map.Turns.charactersInBattle);
        hud.ShowSelectedCharacterInfo();
        hud.ShowCharacterAbilitiesPanel(true);
        hud.Strip.BattleCharacterOrderPanel.Show();
        map.Weather.SetRainIntensity(3);
        map.Weather.SetThunderStorm(true);
        return fighters;
    }

    /// <summary>Ends the fight: its characters leave the turn order and the battle interface goes away.</summary>
    public static void Clear(GameplayScene scene)
    {
        var manager = scene.Manager!;
        var hud = manager.Hud;
        scene.MapGenerator.Turns.charactersInBattle.Clear();
        scene.MapGenerator.Battle.selectedChar = null;
        manager.isOnQuest = false;
        hud.Strip.BattleCharacterOrderPanel.Hide();
        hud.HideCharacterAbilitiesPanel();
        hud.HideSelectedCharacterInfo();
        hud.Buttons.Hide();
    }
}
