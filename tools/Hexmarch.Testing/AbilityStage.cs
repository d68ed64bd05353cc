using Hexmarch.Engine.Hex;
using Hexmarch.Game.Abilities;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Testing;

/// <summary>
/// One hero with its abilities at a level, a few enemies standing close, and the hero's turn: a stage for watching
/// an ability play. The enemies are stunned so that the turn comes round to the hero untouched.
/// </summary>
public static class AbilityStage
{
    /// <summary>Lays the battle out and runs it until the hero may act; returns the hero, or null if the turn never came.</summary>
    public static CharacterObject? Begin(GameHarness game, CharClass hero, int level, IReadOnlyList<Spawn> enemies, int zone = 0, int seed = 5)
    {
        var scene = ZoneMaps.Enter(game);
        scene.Manager!.Banner.VictoryPanel.Hide();
        SeededBattle.Begin(scene, new SeededBattle.Lineup(seed, zone, [(hero, 0)], enemies) { AbilityLevel = level });
        var map = scene.MapGenerator;
        var character = map.Turns.charactersInBattle.First(c => c.typeOfCharacterControl == TypeOfCharacterObject.player);
        // The enemies come over to stand two and three steps from the hero, and wait there.
        var near = map.Grid.Cells.Reach.PointsInRange(character.myPoint, 3)
            .Where(p => HexPoint.Distance(p, character.myPoint) >= 2 && map.Queries.IsCellAccessible(p)).ToList();
        var foes = map.Turns.charactersInBattle.Where(c => c.typeOfCharacterControl != TypeOfCharacterObject.player).ToList();
        foreach (var (foe, point) in foes.Zip(near.OrderBy(p => HexPoint.Distance(p, character.myPoint)).ThenBy(p => p.X)))
        {
            map.Grid.Cells[foe.myPoint].IsOcupied = false;
            foe.myPoint = point;
            map.Grid.Cells[point].IsOcupied = true;
            foe.Sorting.SetSortingLayer(map.Grid.Cells[point]);
            map.Summons.SetCharacterRightPositionAccordingToElevation(foe, point);
            foe.Status.turnsStunned = 9;
        }
        for (var i = 0; i < 32 * 60 && !(character.isCharacterTurn && character.canMove); i++) game.Step([]);
        if (!character.isCharacterTurn) return null;
        character.Stats.currentStamina = character.Stats.GetMaxStamina();
        scene.CameraFollow.SetTarget(character.Root);
        game.Run(48);
        return character;
    }

    /// <summary>
    /// Chooses the slot through the ability bar's key and, when it aims, taps the cell of the nearest enemy among
    /// its marks, else the first mark. Returns what was aimed at, or null when nothing could be cast.
    /// </summary>
    public static string? Cast(GameHarness game, CharacterObject hero, int slot)
    {
        var scene = (GameplayScene)game.Scene;
        var map = scene.MapGenerator;
        scene.Manager!.Keys.PressAbilitySkill(slot);
        var entry = AbilityBook.For(hero, slot);
        if (entry.Selection == SelectionKind.AtOnce) return "at once";
        game.Run(2);
        var marks = map.Queries.pointsOfPossibleMove.ToList();
        if (marks.Count == 0) return null;
        var foes = map.Turns.charactersInBattle.Where(c => c.typeOfCharacterControl != TypeOfCharacterObject.player && c.Stats.healthPoints > 0)
            .Select(c => c.myPoint).ToHashSet();
        var aim = marks.Where(foes.Contains).OrderBy(p => HexPoint.Distance(p, hero.myPoint)).Cast<HexPoint?>().FirstOrDefault()
            ?? marks.Where(p => p != hero.myPoint).OrderBy(p => HexPoint.Distance(p, hero.myPoint)).Cast<HexPoint?>().FirstOrDefault()
            ?? marks[0];
        map.Dispatch.DoPlayerActions(aim);
        return aim.ToString();
    }
}
