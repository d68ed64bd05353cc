using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Adventure.Road;

/// <summary>
/// What the road shows of the journey: the travel bar with a mark per travel point and the company's pointer, the
/// zone's name, the objective with the job's icon and title, the icons of the road's conditions and the region's
/// name as the company arrives.
/// </summary>
public sealed class TravelBar
{
    readonly GameManager manager;

    public TravelBar(GameManager manager)
    {
        this.manager = manager;
        TravelPanel = manager.RoadLayer.Add(new Widget(name: "TravelPanel"));
        TravelPanel.Hide();
        ObjectiveQuestPanel = manager.RoadLayer.Add(new Widget(name: "ObjectiveQuestPanel"));
        ObjectiveQuestPanel.Hide();
        TravelConditions = manager.RoadLayer.Add(new Widget(name: "TravelConditions"));
        TravelConditions.Hide();
        HintTooltipsPanel = manager.RoadLayer.Add(new Widget(name: "HintTooltipsPanel"));
        HintTooltipsPanel.Hide();
    }

    public Widget TravelPanel { get; }
    public Widget ObjectiveQuestPanel { get; }
    public Widget TravelConditions { get; }

    /// <summary>The road's key hints, beside the hero panel; hidden while a battle runs.</summary>
    public Widget HintTooltipsPanel { get; }

    // TODO: being written in this step.
    public void UpdateTravelPanelAndObjectiveQuest() { }

    // TODO: being written in this step.
    public void UpdateTravelPointer() { }

    // TODO: being written in this step.
    public void UpdateTravelConditions() { }

    // TODO: being written in this step.
    public void SetQuestCompleteCheckMarkOn() { }
}
