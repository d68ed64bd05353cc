using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Game.Adventure;

namespace Hexmarch.Game.Town;

/// <summary>Which list an item slot shows, and so what a click or a drop on it does.</summary>
public enum ItemSlotKind
{
    /// <summary>Worn by the acting hero: 0 amulet, 2 and 3 rings, 4 the weapon's gem, 5 to 7 the armour's gems.</summary>
    Equip,
    /// <summary>The inventory or the gem sack, by the open tab.</summary>
    Inventory,
    Loot,
    /// <summary>The town trader's stock of the shown category.</summary>
    Buy,
    Storage,
    TraderOnGameplay,
    TavernOnGameplay,
}

/// <summary>
/// A cell of an item grid that the player acts on: pressing, dragging and dropping, clicking (sell, store, equip,
/// consume, unequip, take, buy) and pointing at it for the tooltip. The rules live in <c>manager.Items</c>.
/// </summary>
public sealed class ItemSlot : ItemCell
{
    readonly GameManager manager;

    public ItemSlot(GameManager manager, ItemSlotKind kind, int indexInTheList, Vector2 size = default, string name = "ItemSlot")
        : base(size, name: name)
    {
        this.manager = manager;
        Kind = kind;
        this.indexInTheList = indexInTheList;
        RaycastTarget = true;
        Draggable = true;
    }

    public ItemSlotKind Kind { get; }

    /// <summary>The slot's index in its list, or for a worn item its position.</summary>
    public int indexInTheList;

    /// <summary>The last press on this slot was with the left button.</summary>
    public bool isLeft;

    protected override void OnPointer(in PointerEvent e) => manager.Items.OnSlotPointer(this, e);
}
