using Hexmarch.Engine.Ui;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Adventure.Road;

/// <summary>
/// What the company meets between battles: the demanding hero at the start of a map, houses that offer a trade or a
/// night, graves to dig and rocks to break, the shrine's blessings for a flower, and the roadside trader and tavern.
/// It is also what a map tells its cells while it is dressed: the job, the house deals already found and the shrine.
/// </summary>
public sealed class RoadsideStops : IRoadside
{
    readonly GameManager manager;

    public RoadsideStops(GameManager manager)
    {
        this.manager = manager;
        Faces = new CivilianFaces();
        Demand = new RoadDemand(manager);
        Houses = new RoadHouses(manager, Faces);
        Digging = new GravesAndRocks(manager);
        Shrine = new RoadShrine(manager);
        Shops = new RoadShops(manager);
    }

    /// <summary>The townsfolk portraits the houses' owners wear.</summary>
    public CivilianFaces Faces { get; }

    /// <summary>The demanding hero's price.</summary>
    public RoadDemand Demand { get; }

    /// <summary>The trade house and the pleasure house.</summary>
    public RoadHouses Houses { get; }

    /// <summary>The shovel and the pickaxe: graves dug and rocks broken.</summary>
    public GravesAndRocks Digging { get; }

    /// <summary>The wayside shrine's three blessings.</summary>
    public RoadShrine Shrine { get; }

    /// <summary>The roadside trader and tavern.</summary>
    public RoadShops Shops { get; }

    public Button DigGraveButton => Digging.DigGraveButton;
    public Button BreakRockButton => Digging.BreakRockButton;

    public int selectedLevel => manager.selectedLevel;

    public bool alreadyHaveATradeHouseDeal
    {
        get => Houses.alreadyHaveATradeHouseDeal;
        set => Houses.alreadyHaveATradeHouseDeal = value;
    }

    public bool alreadyHaveAProstituteDeal
    {
        get => Houses.alreadyHaveAProstituteDeal;
        set => Houses.alreadyHaveAProstituteDeal = value;
    }

    public void GenerateBlessingsForShrineOnGamepaly() => Shrine.GenerateBlessingsForShrineOnGamepaly();

    public void SetDemandPanel() => Demand.SetDemandPanel();

    public void RejectDemandByNoAction() => Demand.RejectDemandByNoAction();

    public void SetTradeHousePanel() => Houses.SetTradeHousePanel();

    public void SetProstituteHousePanel() => Houses.SetProstituteHousePanel();

    public void OpenShrinePrayOnGamePlayPanel() => Shrine.OpenShrinePrayOnGamePlayPanel();

    public void OpenTraderOnGameplay() => Shops.OpenTraderOnGameplay();

    public void OpenTavernOnGameplay() => Shops.OpenTavernOnGameplay();

    public void CloseTraderOnGameplay() => Shops.CloseTraderOnGameplay();

    public void CloseTavernOnGameplay() => Shops.CloseTavernOnGameplay();

    /// <summary>Hides the demand, house, shrine, trader and tavern panels of the map, as a new travel point does.</summary>
    public void HideStopPanels()
    {
        Demand.DemandPanel.Hide();
        Houses.TraderHousePanel.Hide();
        Houses.ProstituteHousePanel.Hide();
        Shrine.ShrinePrayOnGameplayPanel.Hide();
        Shops.TraderOnGameplayPanel.Hide();
        Shops.TavernOnGameplayPanel.Hide();
    }
}
