namespace Hexmarch.Game.Town;

/// <summary>The town's bar of the journal of main quests and the reputations, with the marks of what is new.</summary>
public sealed class QuestJournal(Adventure.GameManager manager)
{
    readonly Adventure.GameManager manager = manager;

    // TODO: being written in this step.
    public void ShowNewQuestMark(bool shown) { }

    // TODO: being written in this step.
    public void ShowReputationMark(bool shown) { }
}
