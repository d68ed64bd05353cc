using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Abilities;

/// <summary>
/// Raising minions beside a caster: the pick of a free cell within two steps, and the glow that marks where one
/// rises, set on the cell's layers by its height.
/// </summary>
public sealed class Raising(CharacterObject character)
{
    readonly CharacterObject character = character;

    // TODO: being written in this step: up to 50 draws of a free accessible cell within 2 steps; null when all fail.
    public HexPoint? PickRaisePoint()
    {
        _ = character;
        return null;
    }

    // TODO: being written in this step: the raise effect of the kind on the point, layered by the cell's height.
    public void PlaceRaiseEffect(HexPoint point, int effectKind) { _ = point; _ = effectKind; }
}
