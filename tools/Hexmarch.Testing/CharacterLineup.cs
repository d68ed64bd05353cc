using System.Numerics;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;

namespace Hexmarch.Testing;

/// <summary>
/// A line-up of characters standing on a freshly made forest map in the starting camera's view, in their battle
/// stance: every hero, or every other kind. For screenshots and for looking at the figures at play size.
/// </summary>
public static class CharacterLineup
{
    /// <summary>Puts the kinds on plain cells of the view, row by row from the back, and returns them.</summary>
    public static List<CharacterObject> Show(GameHarness game, IReadOnlyList<CharacterKinds.Kind> kinds, int zone = 0)
    {
        var scene = ZoneMaps.Enter(game);
        ZoneMaps.Generate(scene, zone);
        ZoneMaps.LookFromStart(scene);
        var placed = Stand(scene, kinds, zone);
        game.Run(8);
        return placed;
    }

    /// <summary>
    /// Stands the kinds on the map the scene shows now, from the starting camera, on every third row in view from
    /// <paramref name="firstRow"/> (counted from the back) on.
    /// </summary>
    public static List<CharacterObject> Stand(GameplayScene scene, IReadOnlyList<CharacterKinds.Kind> kinds, int zone, int firstRow = 1)
    {
        var map = scene.MapGenerator;
        var manager = scene.Manager!;
        map.Battle.isBattleMode = true;

        // Every cell of every third row in view, from the back, so that no figure hides another.
        var view = scene.Camera.VisibleWorld;
        var rows = map.Grid.Cells.Cells.ToArray()
            .Where(c => !c.isOutOfMap)
            .GroupBy(c => c.View.WorldPosition.Y)
            .OrderByDescending(row => row.Key)
            .ToList();
        var cells = rows.Where((_, i) => i >= firstRow && (i - firstRow) % 3 == 0)
            .SelectMany(row => row.OrderBy(c => c.View.WorldPosition.X)
                .Where(c => view.Contains(c.View.WorldPosition - new Vector2(70f, 20f)) && view.Contains(c.View.WorldPosition + new Vector2(70f, 170f))))
            .ToList();

        // A line-up replaces the one before it. A pooled figure taken off the map leaves the pool too, or the
        // finders would still pick it to speak or to fight; it is hidden first, so that a line still in its balloon
        // goes with its speaker.
        var gone = scene.Map.Children.Where(n => n.Name == "character").ToList();
        foreach (var old in gone)
        {
            old.Hide();
            scene.Map.Remove(old);
        }
        map.Pool.listOfCharacterGroups.RemoveAll(c => gone.Contains(c.Root));

        var placed = new List<CharacterObject>();
        foreach (var (kind, cell) in kinds.Zip(cells))
        {
            cell.ResetCellForGroundAccordintToSelectedArea(zone);
            var character = new CharacterObject(manager, map, scene.Map)
            {
                charStats = new CharStats((CharClass)kind.Id, kind.Skin, scene.Services.Random),
            };
            character.myPoint = cell.myPoint;
            kind.SetUp(character.Setup);
            character.Root.WorldPosition = cell.View.WorldPosition;
            character.Sorting.SetSortingLayer(cell);
            placed.Add(character);
        }
        return placed;
    }
}
