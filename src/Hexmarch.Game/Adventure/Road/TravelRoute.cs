using Hexmarch.Engine.Timing;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Adventure.Road;

/// <summary>
/// The road of an adventure: how many maps it has and which of them carry a roadside stop, the fade from town
/// onto the first map, the map of each travel point built for the zone, the fade to the next one and the
/// weather carried from map to map. It is also what the zone's map builder asks about the step it dresses.
/// </summary>
public sealed class TravelRoute(GameManager manager)
{
    readonly GameManager manager = manager;

    /// <summary>The travel point whose map carries the shrine, the tavern or the trader; -1 for none.</summary>
    public int travelNumberOfShrine = -1, travelNumberOfTavern = -1, travelNumberOfTrader = -1;

    // TODO: being written in this step.
    public void StartAdventure() { }

    // TODO: being written in this step.
    public void NewArea() { }

    // TODO: being written in this step.
    public void SetAreaAccordingToLevel() { }
}
