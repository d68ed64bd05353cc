using System.Numerics;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Scenes;
using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Abilities;

/// <summary>
/// Things that fall out of the sky onto a cell: arrows, fireballs, shards and skulls. Each is a pooled effect whose
/// look carries its own fall and lands on its place; a drop puts it there and lets it fall. The cell's height lifts
/// the landing, by an amount each falling thing gives for the two raised levels.
/// </summary>
public sealed class SkyDrop(CharacterObject character)
{
    readonly CharacterObject character = character;

    /// <summary>How much a point's ground lifts what lands on it: <paramref name="onOne"/> on the first raised level, <paramref name="onTwo"/> on the second.</summary>
    public float Rise(HexPoint point, float onOne, float onTwo) =>
        character.mapGenerator.Grid.Cells[point].terrainElevationValue switch { 1 => onOne, 2 => onTwo, _ => 0f };

    /// <summary>
    /// Drops a pooled effect of <paramref name="kind"/> onto the point, landing at the cell's middle moved by
    /// <paramref name="landing"/> (y up). Returns the effect, shown; a point off the grid drops nothing.
    /// </summary>
    public Node? Drop(HexPoint point, int kind, Vector2 landing)
    {
        var generator = character.mapGenerator;
        if (!generator.Grid.Cells.Contains(point)) return null;
        var effect = generator.Effects.ReturnOrCreateEffect(point, kind);
        effect.WorldPosition = generator.Grid.Cells[point].View.WorldPosition + landing;
        effect.Show();
        return effect;
    }
}
