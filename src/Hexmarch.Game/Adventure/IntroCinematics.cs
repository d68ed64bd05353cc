namespace Hexmarch.Game.Adventure;

/// <summary>
/// The story's four opening pages of a new campaign, each a stack of pictures that fade in over a song of its own,
/// then the chapter card and the first road of the start quest.
/// </summary>
public sealed class IntroCinematics(GameManager manager)
{
    readonly GameManager manager = manager;

    /// <summary>The page on show, 0 to 3; 4 once the start quest begins.</summary>
    public int currentCinematic;

    // TODO: being written in this step.
    public void StartIntro() { }

    // TODO: being written in this step.
    public bool IsNextShown => false;

    // TODO: being written in this step.
    public void PressNextCinematic() { }
}
