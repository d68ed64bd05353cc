using Hexmarch.Engine.Input;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>
/// Items on screen: the picture routine every item cell uses, the inventory and gem sack with its grid, the item
/// tooltip, and what pressing, dragging, dropping and clicking an item slot does in each kind of grid.
/// </summary>
public sealed class ItemPanels(GameManager manager)
{
    readonly GameManager manager = manager;

    /// <summary>The list the inventory grid shows: 0 the inventory, 1 the gem sack.</summary>
    public int currentInventoryOpen;

    // TODO: being written in this step.
    public void SetCorrectItemImageAccordingToItem(ItemCell itemSlot, Item? item) { }

    // TODO: being written in this step.
    public void RefreshInventoryPanel() { }

    // TODO: being written in this step.
    public void OnSlotPointer(ItemSlot slot, in PointerEvent e) { }
}
