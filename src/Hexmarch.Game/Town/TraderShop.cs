using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;

namespace Hexmarch.Game.Town;

/// <summary>The town's trader: the main view, buying and selling by category beside the inventory, and the rented storage.</summary>
public sealed class TraderShop
{
    readonly GameManager manager;

    public TraderShop(GameManager manager)
    {
        this.manager = manager;
        // TODO: being written in this step: the trader's screen.
        TraderPanel = manager.Town.Screens.Add(new Widget(name: "TraderPanel"));
        TraderPanel.Hide();
    }

    public Widget TraderPanel { get; }

    /// <summary>0 the main view, 1 buy and sell, 2 the storage.</summary>
    public int currentTraderOptionDisplaying;

    /// <summary>The stock's category: 0 amulets, 1 rings, 2 gems, 3 potions, 4 the rest.</summary>
    public int currentTypeOfItemsDisplayingOnBuySell;

    // TODO: being written in this step.
    public void RefreshTrader() { }
}
