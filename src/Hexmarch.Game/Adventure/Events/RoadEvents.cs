namespace Hexmarch.Game.Adventure.Events;

/// <summary>
/// The events of the road: a panel with the speaker, a text and numbered choices, run on a battle that is set up but
/// not started. The job's own event on its last map, the story's events, and those of four roadside encounters.
/// </summary>
public sealed class RoadEvents(GameManager manager)
{
    readonly GameManager manager = manager;

    // TODO: being written in this step.
    public bool IsThereEventToDisplay() => false;

    // TODO: being written in this step.
    public bool IsEventSpecialConditions() => false;

    // TODO: being written in this step.
    public void SetEventAccordingToLevel() { }

    // TODO: being written in this step.
    public void SetEventFromEncounter(bool firstTime) { }

    // TODO: being written in this step.
    public void SetEventPanel() { }

    // TODO: being written in this step: the freed hostage speaks before the banner.
    public void HostageFreedFromBadGuys(bool withLoot)
    {
        if (withLoot) manager.Banner.SetQuestCompletePanelWithLoot();
        else manager.Banner.SetQuestCompletedPanel();
    }

    // TODO: being written in this step: the freed woman speaks before the banner.
    public void KidnappedWomanFromWitchesFree() => manager.Banner.SetQuestCompletePanelWithLoot();
}
