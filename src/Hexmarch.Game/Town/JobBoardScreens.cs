namespace Hexmarch.Game.Town;

/// <summary>The job board's pages, one per zone and faction, and the choice of a job on them.</summary>
public sealed class JobBoardScreens(Adventure.GameManager manager)
{
    readonly Adventure.GameManager manager = manager;

    // TODO: being written in this step.
    public void RefreshJobsAndMissionsPanel() { }

    // TODO: being written in this step.
    public void DeselectPreviousSelectedZone1Quests() { }

    /// <summary>The picture of a job's icon, by zone and quest level; null for a zone outside 0 to 4.</summary>
    // TODO: being written in this step.
    public string? SetQuestIconAccordingToQuest(int zoneLevelsSelected, int currentLevelSelectedPointed) => null;

    /// <summary>Writes a job's title into a text; a zone outside 0 to 4 writes nothing.</summary>
    // TODO: being written in this step.
    public void RefreshTextForObjectiveQuestTitle(int zoneNumber, int questNumber, Engine.Ui.Label text) { }
}
