/*
 * Builds a running town for the item tests and turns short calls into the pointer events a player
 * would cause. The constructor registers the sounds, starts the scene, empties the item lists and
 * opens the first hero's sheet, in that order, since the later steps need the manager of the
 * started scene. Tests then put items into the lists with Add and act through Click and Drag,
 * which go through Send to the slot's own pointer handler. Disposing the stage disposes the game
 * beneath it.
 */
using System.Numerics;
using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Input;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Adventure;
using Hexmarch.Game.Town;

namespace Hexmarch.Game.Tests.Town.Items;

/// <summary>
/// A new campaign's town with empty lists, the first hero's inventory open from town, and slots of every kind to
/// press, click and drag as the player would.
/// </summary>
public sealed class ItemsStage : IDisposable
{
    /// <summary>
    /// The constructor adds these to the catalog before the scene starts, so the tests can ask
    /// whether an item sound is playing.
    /// </summary>
    static readonly string[] Clips =
    [
        "sfx/town/equip_item", "sfx/town/equip_rune_of_power", "sfx/town/equip_gem", "sfx/town/unequip_item",
        "sfx/town/buy_weapon_part", "sfx/town/buy_book", "sfx/gold", "sfx/inventory_full",
    ];

    internal readonly SceneFixture Game = new();
    public readonly GameManager Manager;
    /// <summary>
    /// A fixed seed: the same calls of New in the same order give the same items on each run.
    /// </summary>
    readonly IRandom random = new SystemRandom(11);

    public ItemsStage()
    {
        foreach (var clip in Clips) Game.Catalog.Add(new AudioClip(clip, SceneFixture.ClipLength, Streamed: false));
        Game.HandOverNewCampaign(tutorial: false);
        Manager = Game.StartGameScene().Manager!;
        // The tests count slots from 0 and compare whole lists, so anything the campaign starts
        // with has to go.
        foreach (var list in (List<Item>[])[Info.Inventory, Info.GemSack, Info.lootInventory, Info.storageInventory, Info.traderOnPathItemsForSale, Info.tavernOnPathItemsForSale])
            list.Clear();
        // The flag and the opened sheet belong together: they make the first hero the one who puts
        // on what the slots hand over.
        Manager.hasOpenCharStatsFromTown = true;
        Manager.Acting.OpenFromTown(0);
    }

    public GameInfo Info => Manager.gameInfo;
    /// <summary>
    /// The first of the party at the moment of the call, not the hero whose sheet is open. A test
    /// that changes the party should keep its own reference.
    /// </summary>
    public CharStats Hero => Info.playerCharacters[0];
    public int Gold { get => Info.Purse.currentGold; set => Info.Purse.currentGold = value; }

    public Item New(int id) => new(id, random);

    /// <summary>
    /// Appends straight to the list, past the rules of the slots, and returns the same list.
    /// </summary>
    public List<Item> Add(List<Item> list, params int[] ids)
    {
        foreach (var id in ids) list.Add(New(id));
        return list;
    }

    /// <summary>
    /// A new slot object on each call. A test that needs the same slot for several events keeps it
    /// in a variable.
    /// </summary>
    public ItemSlot Slot(ItemSlotKind kind, int index) => new(Manager, kind, index);

    /// <summary>
    /// The other slot is the partner in a drag: the source when something is dropped, the target
    /// when the drag ends.
    /// </summary>
    static void Send(ItemSlot slot, PointerEventKind kind, PointerButton button = PointerButton.Left, ItemSlot? other = null) =>
        ((IPointerTarget)slot).OnPointer(new PointerEvent(kind, button, Vector2.Zero, Vector2.Zero, Vector2.Zero, Other: other));

    public void Click(ItemSlotKind kind, int index, PointerButton button = PointerButton.Left) => Click(Slot(kind, index), button);

    public void Click(ItemSlot slot, PointerButton button = PointerButton.Left)
    {
        Send(slot, PointerEventKind.Press, button);
        Send(slot, PointerEventKind.Release, button);
        Send(slot, PointerEventKind.Click, button);
    }

    /// <summary>A whole drag: it begins and moves on the source, drops on the target, ends on the source, and the flags clear.</summary>
    public void Drag(ItemSlot from, ItemSlot to, Action? meanwhile = null)
    {
        Send(from, PointerEventKind.Press);
        Send(from, PointerEventKind.DragBegin);
        Send(from, PointerEventKind.DragMove);
        // Runs while the item is held, after the drag has begun and before the drop, so a test can
        // change the lists under the pointer.
        meanwhile?.Invoke();
        // The drop reaches the target before the source hears that the drag ended; the target
        // still needs the drag to be under way.
        Send(to, PointerEventKind.Drop, other: from);
        Send(from, PointerEventKind.DragEnd, other: to);
        // The drag flags clear on the next frame. Without it, a click right after this drag would
        // be ignored.
        Game.Frames(1);
    }

    public void Drag(ItemSlotKind fromKind, int from, ItemSlotKind toKind, int to) => Drag(Slot(fromKind, from), Slot(toKind, to));

    /// <summary>
    /// Sets the two fields that say which screen and which tab are open, without going through a
    /// visit to the trader.
    /// </summary>
    public void OpenTrader(int option)
    {
        Manager.currentMenuDisplay = ItemSlotActions.TraderScreen;
        Manager.Trader.currentTraderOptionDisplaying = option;
    }

    public void Dispose() => Game.Dispose();
}
