using Hexmarch.Engine.Input;
using Hexmarch.Game.Adventure;

namespace Hexmarch.Game.Town;

/// <summary>
/// Who goes into which slot of the town: one table of slot kinds, each with its rule for a dropped card and its
/// rule for a clicked one, what it costs and what it marks on the hero's record; the drag of a hero card; and the
/// bars of the inn's meal and drink.
/// </summary>
public sealed class HeroSlots(GameManager manager)
{
    readonly GameManager manager = manager;

    /// <summary>A hero card is being dragged.</summary>
    public bool isDragginCharInTown;

    // TODO: being written in this step: dragging and clicking hero cards.
    public void OnCardPointer(HeroCard card, in PointerEvent e) { }

    // TODO: being written in this step: drops and clicks on slots.
    public void OnSlotPointer(DropCharZone slot, in PointerEvent e) { }

    // TODO: being written in this step.
    public void UnSelectAnySlot() { }
}
