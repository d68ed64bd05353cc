namespace Hexmarch.Game.Adventure.Ending;

/// <summary>
/// How every adventure ends: the road goes dark, the summary tells what the company brought home and who did not
/// come back, and its button leads home: the reward, the counts of jobs, the story's next step, the night, the
/// save, and a waiting story event. Also the lost campaign.
/// </summary>
public sealed class QuestEnd(GameManager manager)
{
    readonly GameManager manager = manager;

    /// <summary>How the adventure ended: 0 complete, 1 surrender, 2 defeat.</summary>
    public int outcomeQuest;

    // TODO: being written in this step.
    public bool IsSpecialEndingConditions() => false;

    // TODO: being written in this step.
    public void PressDisplayQuestCompletePanel() { }

    // TODO: being written in this step.
    public void SetQuestCompletePanelAnimation(int typeOfEndingQuest) { }

    // TODO: being written in this step.
    public void DisableBlackBarsAndResumeGame() { }
}
