namespace Hexmarch.Game.Town;

/// <summary>The job board's pages, one per zone and faction, and the choice of a job on them.</summary>
public sealed class JobBoardScreens(Adventure.GameManager manager)
{
    readonly Adventure.GameManager manager = manager;

    // TODO: being written in this step.
    public void RefreshJobsAndMissionsPanel() { }

    // TODO: being written in this step.
    public void DeselectPreviousSelectedZone1Quests() { }
}
