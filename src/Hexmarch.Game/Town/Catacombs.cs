using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;

namespace Hexmarch.Game.Town;

/// <summary>The catacombs: the fallen heroes, and bringing one back for flowers and experience orbs.</summary>
public sealed class Catacombs
{
    readonly GameManager manager;

    public Catacombs(GameManager manager)
    {
        this.manager = manager;
        // TODO: being written in this step: the catacombs' screen.
        CatacombsPanel = manager.Town.Screens.Add(new Widget(name: "CatacombsPanel"));
        CatacombsPanel.Hide();
    }

    public Widget CatacombsPanel { get; }

    // TODO: being written in this step.
    public void RefreshCatambosPanel() { }
}
