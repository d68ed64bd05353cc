namespace Hexmarch.Game.Adventure.Events;

/// <summary>
/// The campaign's story, told in town on the way back from the job that moved it: eleven events of pages and
/// choices whose last page posts the next story job, pays gold or wins the game.
/// </summary>
public sealed class TownStory(GameManager manager)
{
    readonly GameManager manager = manager;

    /// <summary>The story event to show or being shown, 1 to 11; 0 none.</summary>
    public int willDisplayEventOnTown
    {
        get => manager.willDisplayEventOnTown;
        set => manager.willDisplayEventOnTown = value;
    }

    // TODO: being written in this step.
    public void SetEventOnTownAccordingToEvent() { }
}
