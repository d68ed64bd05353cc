using Hexmarch.Engine.Hex;
using Hexmarch.Game.Abilities;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Combat;

/// <summary>
/// Where the selected hero's ability may be aimed, what a press on an aim cell would strike, and who hears the
/// warrior's rally. The previews only show; every ability chooses its own targets.
/// </summary>
public sealed class AbilityPreviews(Generator generator)
{
    readonly Generator generator = generator;

    /// <summary>Marks the cells where the selected hero's selected ability may be aimed.</summary>
    public void SetPossiblePointsForAbility()
    {
        // TODO: being written in this step.
    }

    /// <summary>
    /// The pointer over an aim cell of the selected ability, with the press preview it draws; null when the normal
    /// pointer stays. The caller has checked that the hero is ready and the cell marked.
    /// </summary>
    public PointerPicture? ShowPressPreview(CharacterObject hero, int slot, HexPoint point) => null;

    public void SetWarriorEarthquakeTargets(HexPoint fromPoint)
    {
        // TODO: being written in this step.
    }

    public void SetArcherUnstoppableShotTargets(HexPoint fromPoint)
    {
        // TODO: being written in this step.
    }

    public void SetAreaTarget(HexPoint fromPoint, int maxRange)
    {
        // TODO: being written in this step.
    }

    public void SetSmallAreaTarget(HexPoint fromPoint)
    {
        // TODO: being written in this step.
    }

    /// <summary>Every hero within the horn's reach of the warrior's cell answers the rally.</summary>
    public void RallyCallForFriends(CharacterObject thisCharacter, HexPoint fromPoint)
    {
        // TODO: being written in this step.
    }
}
