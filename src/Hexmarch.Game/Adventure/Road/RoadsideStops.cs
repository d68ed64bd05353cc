using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Adventure.Road;

/// <summary>
/// What the company meets between battles: the demanding hero at the start of a map, houses that offer a trade or a
/// night, graves to dig and rocks to break, the shrine's blessings for a flower, and the roadside trader and tavern.
/// </summary>
public sealed class RoadsideStops
{
    readonly GameManager manager;

    public RoadsideStops(GameManager manager)
    {
        this.manager = manager;
        DigGraveButton = manager.RoadLayer.Add(new Button("") { Name = "DigGraveButton" });
        DigGraveButton.Hide();
        BreakRockButton = manager.RoadLayer.Add(new Button("") { Name = "BreakRockButton" });
        BreakRockButton.Hide();
    }

    public Button DigGraveButton { get; }
    public Button BreakRockButton { get; }

    // TODO: being written in this step.
    public void SetDemandPanel() { }

    // TODO: being written in this step.
    public void RejectDemandByNoAction() { }

    // TODO: being written in this step.
    public void SetTradeHousePanel() { }

    // TODO: being written in this step.
    public void SetProstituteHousePanel() { }

    // TODO: being written in this step.
    public void OpenShrinePrayOnGamePlayPanel() { }

    // TODO: being written in this step.
    public void OpenTraderOnGameplay() { }

    // TODO: being written in this step.
    public void OpenTavernOnGameplay() { }

    // TODO: being written in this step.
    public void CloseTraderOnGameplay() { }

    // TODO: being written in this step.
    public void CloseTavernOnGameplay() { }

    /// <summary>Hides the demand, house, shrine panels of the map, as a new travel point or a battle start does.</summary>
    // TODO: being written in this step.
    public void HideStopPanels() { }

    /// <summary>Rolls the blessings of a working shrine as its map is built.</summary>
    // TODO: being written in this step.
    public void GenerateBlessingsForShrineOnGamepaly() { }
}
