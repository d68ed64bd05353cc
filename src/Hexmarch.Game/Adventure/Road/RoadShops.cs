using Hexmarch.Engine.Ui;
using Hexmarch.Game.Town;

namespace Hexmarch.Game.Adventure.Road;

/// <summary>The roadside trader and tavern: their boards open from the map and are redrawn after every purchase.</summary>
public sealed class RoadShops
{
    readonly GameManager manager;

    public RoadShops(GameManager manager)
    {
        this.manager = manager;
        TraderOnGameplayPanel = Board(manager, "TraderOnGameplay", ItemSlotKind.TraderOnGameplay, "roadTraderTitle", RoadArt.TraderEmblem);
        TraderOnGameplayPanel.Close.Clicked += CloseTraderOnGameplay;
        TavernOnGameplayPanel = Board(manager, "TavernOnGameplay", ItemSlotKind.TavernOnGameplay, "roadTavernTitle", RoadArt.TavernEmblem);
        TavernOnGameplayPanel.Close.Clicked += CloseTavernOnGameplay;
    }

    // The board stands left of the middle, so the packs opened beside it stay clear of it.
    static RoadShopView Board(GameManager manager, string name, ItemSlotKind kind, string titleKey, string emblem)
    {
        var board = manager.DialogLayer.Add(new RoadShopView(manager, name, kind, titleKey, emblem));
        board.Name = name + "Panel";
        board.Dock(Anchors.Centre, new(-240, 40));
        board.Hide();
        return board;
    }

    public RoadShopView TraderOnGameplayPanel { get; }
    public RoadShopView TavernOnGameplayPanel { get; }

    public void OpenTraderOnGameplay()
    {
        manager.Sounds.soundSelectMission.Play();
        TraderOnGameplayPanel.FitRows(manager.gameInfo.traderOnPathItemsForSale.Count);
        TraderOnGameplayPanel.Show();
        LiftItemTooltip();
        RefreshTraderOnGameplayPanel();
    }

    public void OpenTavernOnGameplay()
    {
        manager.Sounds.soundSelectMission.Play();
        TavernOnGameplayPanel.FitRows(manager.gameInfo.tavernOnPathItemsForSale.Count);
        TavernOnGameplayPanel.Show();
        LiftItemTooltip();
        RefreshTavernOnGameplayPanel();
    }

    public void RefreshTraderOnGameplayPanel() => TraderOnGameplayPanel.Refresh(manager.gameInfo.traderOnPathItemsForSale, manager.gameInfo.Purse.currentGold);

    public void RefreshTavernOnGameplayPanel() => TavernOnGameplayPanel.Refresh(manager.gameInfo.tavernOnPathItemsForSale, manager.gameInfo.Purse.currentGold);

    public void CloseTraderOnGameplay()
    {
        manager.PlayCloseSound();
        TraderOnGameplayPanel.Hide();
        LowerItemTooltip();
    }

    public void CloseTavernOnGameplay()
    {
        manager.PlayCloseSound();
        TavernOnGameplayPanel.Hide();
        LowerItemTooltip();
    }

    // The item tooltip lives with the packs, under the dialogs; over a board it would slip under the board's frame.
    // It goes back to its own place among the packs' windows when the last board closes.
    int tooltipPlace = -1;

    void LiftItemTooltip()
    {
        var tooltip = manager.Items.ItemTooltip.View;
        if (tooltip.Parent == manager.WindowLayer) tooltipPlace = manager.WindowLayer.IndexOf(tooltip);
        manager.DialogLayer.Add(tooltip);
    }

    void LowerItemTooltip()
    {
        var tooltip = manager.Items.ItemTooltip.View;
        manager.Items.ItemTooltip.Hide();
        if (TraderOnGameplayPanel.Shown || TavernOnGameplayPanel.Shown || tooltip.Parent == manager.WindowLayer) return;
        manager.WindowLayer.Add(tooltip);
        if (tooltipPlace >= 0) manager.WindowLayer.SetChildIndex(tooltip, tooltipPlace);
    }
}
