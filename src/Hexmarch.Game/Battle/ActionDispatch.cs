using Hexmarch.Engine.Hex;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Battle;

/// <summary>
/// What a tap on a cell means for the selected hero: a talk, the use of a map object, the choice of another hero,
/// the selected ability on that cell, or a walk. The first test that takes the tap ends it.
/// </summary>
public sealed class ActionDispatch(Generator generator)
{
    readonly Generator generator = generator;

    public void DoPlayerActions(HexPoint thisPoint)
    {
        // TODO: being written in this step.
    }

    /// <summary>Outside battle a tap on a hero selects it.</summary>
    public void DoPlayerSelectionChar(HexPoint thisPoint)
    {
        // TODO: being written in this step.
    }

    /// <summary>Opens the chest on the point: empty, with loot, or trapped.</summary>
    public void SetChestActionAccordingTo(int chestEventValue, HexPoint thisPoint)
    {
        // TODO: being written in this step.
    }

    /// <summary>The heroes next to a trapped chest are blinded by its powder.</summary>
    public void BlindAllCharactersNear(HexPoint thisPoint)
    {
        // TODO: being written in this step.
    }
}
