using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Records.Item;

namespace Hexmarch.Game.Town;

/// <summary>
/// What the player does to an item slot: a press, a drag from one grid onto another, and a click, which sells,
/// stores, equips, consumes, unequips, takes or buys by the kind of the slot. Items move between the company's
/// lists and what the acting hero wears as the same records: none is ever in two places, and none is lost
/// except by a sale, a use or a throw-away. A drag remembers its item, so a drop after the lists changed under
/// it does nothing.
/// </summary>
public sealed class ItemSlotActions(GameManager manager, ItemPanels items)
{
    /// <summary>A place on the hero: its position on the sheet, what it takes, and whether it exists yet.</summary>
    sealed record WornPlace(int Position, ItemType Type, Func<CharStats, Item?> Get, Action<CharStats, Item?> Set, Func<CharStats, bool> Exists);

    static readonly WornPlace[] Worn =
    [
        new(0, ItemType.Amulet, c => c.amuletEquipped, PutOnAmulet, _ => true),
        new(2, ItemType.Ring, c => c.ring1Equipped, (c, i) => c.ring1Equipped = i, _ => true),
        new(3, ItemType.Ring, c => c.ring2Equipped, (c, i) => c.ring2Equipped = i, _ => true),
        // A gem goes only into a slot the blacksmith has made.
        new(4, ItemType.Gem, c => c.weaponGem1Equipped, (c, i) => c.weaponGem1Equipped = i, c => c.hasWeaponGem1),
        new(5, ItemType.Gem, c => c.armorGem1Equipped, (c, i) => c.armorGem1Equipped = i, c => c.hasArmorGem1),
        new(6, ItemType.Gem, c => c.armorGem2Equipped, (c, i) => c.armorGem2Equipped = i, c => c.hasArmorGem2),
        new(7, ItemType.Gem, c => c.armorGem3Equipped, (c, i) => c.armorGem3Equipped = i, c => c.hasArmorGem3),
    ];

    /// <summary>
    /// An amulet put on or taken off. The health the amulet of vitality raised above the maximum goes with it, as a
    /// blessing's does when it runs out: the hero would otherwise come home over its maximum and keep it in town.
    /// </summary>
    static void PutOnAmulet(CharStats hero, Item? amulet)
    {
        hero.amuletEquipped = amulet;
        hero.healthPoints = Math.Min(hero.healthPoints, hero.GetMaxHealth());
    }

    /// <summary>
    /// A stock the player buys from: the town trader sends resources to the purse and gems to the sack; the
    /// roadside trader sends gems to the sack and the rest to the inventory; the roadside tavern everything to the inventory.
    /// </summary>
    sealed record Shop(ItemSlotKind Kind, bool ResourcesToPurse, bool GemsToSack, bool InTown);

    static readonly Shop[] Shops =
    [
        new(ItemSlotKind.Buy, ResourcesToPurse: true, GemsToSack: true, InTown: true),
        new(ItemSlotKind.TraderOnGameplay, ResourcesToPurse: false, GemsToSack: true, InTown: false),
        new(ItemSlotKind.TavernOnGameplay, ResourcesToPurse: false, GemsToSack: false, InTown: false),
    ];

    /// <summary>The trader's screen among the town's screens.</summary>
    public const int TraderScreen = 4;

    public bool isDragInventoryItem, isDragEquipmentItem, isDragLootItem;

    /// <summary>The index of the slot whose item is dragged.</summary>
    public int indexOfItemBeingDragged;

    Item? itemBeingDragged;
    Vector2 lastPointer;

    public bool IsDragging => isDragInventoryItem || isDragEquipmentItem || isDragLootItem;

    GameInfo Info => manager.gameInfo;
    InventoryOperations Lists => manager.gameInfo.Items;
    GameSounds Sounds => manager.Sounds;

    public void OnSlotPointer(ItemSlot slot, in PointerEvent e)
    {
        lastPointer = e.Position;
        switch (e.Kind)
        {
            case PointerEventKind.Enter: RefreshMouseOnItem(slot); break;
            case PointerEventKind.Exit: items.ItemTooltip.Hide(); break;
            case PointerEventKind.Press: Press(slot, e.Button); break;
            case PointerEventKind.DragBegin: BeginDrag(slot); break;
            case PointerEventKind.DragMove: MoveDrag(slot, e.Position); break;
            case PointerEventKind.Drop: Drop(slot); break;
            case PointerEventKind.DragEnd: EndDrag(slot); break;
            case PointerEventKind.Click: OnClickSlot(slot); break;
        }
    }

    // A right press with Control held is a left press on a one-button mouse; it leaves the last reading alone.
    void Press(ItemSlot slot, PointerButton button)
    {
        if (button == PointerButton.Left) slot.isLeft = true;
        else if (button == PointerButton.Right && !Held(Key.LeftControl)) slot.isLeft = false;
    }

    bool Held(Key key) => manager.Game.Engine.TryGet<InputRouter>(out var input) && input.State.Held(key);

    /// <summary>The list a slot of this kind shows; worn items are not a list.</summary>
    public List<Item>? ListOf(ItemSlotKind kind) => kind switch
    {
        ItemSlotKind.Inventory => items.OpenList,
        ItemSlotKind.Loot => Info.lootInventory,
        ItemSlotKind.Buy => Lists.GetCurrentBuyList(manager.Trader.currentTypeOfItemsDisplayingOnBuySell),
        ItemSlotKind.Storage => Info.storageInventory,
        ItemSlotKind.TraderOnGameplay => Info.traderOnPathItemsForSale,
        ItemSlotKind.TavernOnGameplay => Info.tavernOnPathItemsForSale,
        _ => null,
    };

    static WornPlace? PlaceAt(int position) => Array.Find(Worn, p => p.Position == position);

    static Item? At(List<Item> list, int index) => (uint)index < (uint)list.Count ? list[index] : null;

    /// <summary>The item a slot shows now, or null.</summary>
    public Item? ItemAt(ItemSlot slot) => slot.Kind == ItemSlotKind.Equip
        ? manager.Acting.Current is { } hero && PlaceAt(slot.indexInTheList) is { } place ? place.Get(hero) : null
        : At(ListOf(slot.Kind)!, slot.indexInTheList);

    void BeginDrag(ItemSlot slot)
    {
        var item = ItemAt(slot);
        var kind = slot.Kind switch
        {
            ItemSlotKind.Inventory when item is not null => 1,
            ItemSlotKind.Loot when item is not null => 2,
            // Gems in their sockets are not dragged; a click takes them out.
            ItemSlotKind.Equip when item is not null && slot.indexInTheList is 0 or 2 or 3 && manager.Acting.Editable is not null => 3,
            _ => 0,
        };
        if (kind == 0) return;
        itemBeingDragged = item;
        indexOfItemBeingDragged = slot.indexInTheList;
        isDragInventoryItem = kind == 1;
        isDragLootItem = kind == 2;
        isDragEquipmentItem = kind == 3;
        slot.Picture.Hide();
        var mover = items.itemImageToMove;
        mover.Look = slot.Picture.Look;
        // Above the sheet and the tooltip, which were hung after it.
        manager.WindowLayer.Remove(mover);
        manager.WindowLayer.Add(mover);
        mover.WorldPosition = lastPointer;
        mover.Show();
    }

    void MoveDrag(ItemSlot slot, Vector2 pointer)
    {
        if (IsDragging) items.itemImageToMove.WorldPosition = pointer;
        indexOfItemBeingDragged = slot.indexInTheList;
    }

    void EndDrag(ItemSlot slot)
    {
        items.itemImageToMove.Hide();
        manager.Scene.Sequences.Start(DisableDragging(), name: "DisableDragging");
        items.SetCorrectItemImageAccordingToItem(slot, ItemAt(slot));
        items.RefreshInventoryPanel();
        RefreshSheet();
        manager.Loot.RefreshLootPanel();
    }

    // The click that the release of a drag may bring arrives while the flags still stand, and is ignored.
    Sequence DisableDragging()
    {
        yield return Wait.RealSeconds(0.01f);
        isDragInventoryItem = isDragEquipmentItem = isDragLootItem = false;
        itemBeingDragged = null;
    }

    void Drop(ItemSlot target)
    {
        var d = indexOfItemBeingDragged;
        var t = target.indexInTheList;
        var item = itemBeingDragged;
        var open = items.OpenList;
        if (item is null) { }
        else if (isDragInventoryItem && At(open, d) == item)
        {
            if (target.Kind == ItemSlotKind.Equip) Equip(open, d, t);
            else if (target.Kind == ItemSlotKind.Loot && t >= Info.lootInventory.Count && !Lists.IsLootInventoryFull())
            {
                open.RemoveAt(d);
                Info.lootInventory.Add(item);
            }
        }
        else if (isDragEquipmentItem && target.Kind == ItemSlotKind.Inventory && manager.Acting.Editable is { } hero
                 && PlaceAt(d) is { Type: not ItemType.Gem } place && place.Get(hero) == item
                 && t >= Info.Inventory.Count && !Lists.IsInventoryFull())
        {
            place.Set(hero, null);
            Info.Inventory.Add(item);
            Sounds.soundUnequipItem.Play();
        }
        else if (isDragLootItem && target.Kind == ItemSlotKind.Inventory && At(Info.lootInventory, d) == item)
        {
            DropLoot(item, t);
        }
        items.RefreshInventoryPanel();
        RefreshSheet();
        manager.Loot.RefreshLootPanel();
        RefreshMouseOnItem(target);
    }

    void DropLoot(Item item, int t)
    {
        var loot = Info.lootInventory;
        if (item.typeOfItem == ItemType.Gem || item.wasItemTakenByGreedy)
        {
            if (item.wasItemTakenByGreedy || t < Info.GemSack.Count || Lists.IsGemSackFull()) return;
            loot.Remove(item);
            Info.GemSack.Add(item);
        }
        else if (item.typeOfItem == ItemType.Gold)
        {
            TakeGold(item);
        }
        else if (t >= Info.Inventory.Count && !Lists.IsInventoryFull())
        {
            loot.Remove(item);
            Info.Inventory.Add(item);
        }
        else if (Lists.IsInventoryFull())
        {
            manager.Console.SetMessageInventoryIsFull();
        }
    }

    void TakeGold(Item gold)
    {
        Info.Purse.AddGold(gold.quantity);
        Info.Purse.AddCurrentGoldCollected(gold.quantity);
        Info.lootInventory.Remove(gold);
    }

    /// <summary>
    /// Puts the list's item at <paramref name="d"/> on the acting hero at a position that takes it; what was worn
    /// there takes the item's place in the list. Anything else changes nothing.
    /// </summary>
    void Equip(List<Item> list, int d, int position)
    {
        if (manager.Acting.Editable is not { } hero || PlaceAt(position) is not { } place) return;
        var item = list[d];
        if (item.typeOfItem != place.Type || !place.Exists(hero)) return;
        if (place.Get(hero) is { } worn) list[d] = worn;
        else list.RemoveAt(d);
        place.Set(hero, item);
        PlayEquip(item);
    }

    void PlayEquip(Item item) =>
        (item.typeOfItem == ItemType.Gem ? Sounds.soundEquipGem
            : item.id == ItemId.RuneOfPower ? Sounds.soundEquipRuneOfPower
            : Sounds.soundEquipItem).Play();

    /// <summary>The slot's button: the action of its kind, then every item panel redrawn.</summary>
    public void OnClickSlot(ItemSlot slot)
    {
        if (!IsDragging)
        {
            var t = slot.indexInTheList;
            if (slot.Kind == ItemSlotKind.Inventory && !slot.isLeft) ThrowAway(t);
            else if (slot.isLeft) Click(slot.Kind, t);
        }
        items.RefreshInventoryPanel();
        RefreshSheet();
        manager.Loot.RefreshLootPanel();
        manager.Trader.RefreshTrader();
        manager.Roadside.Shops.RefreshTraderOnGameplayPanel();
        manager.Roadside.Shops.RefreshTavernOnGameplayPanel();
        manager.Town.RefreshGoldAndOther();
        if (!manager.isOnQuest) manager.Town.RefreshCharacterOnTown();
        RefreshMouseOnItem(slot);
    }

    void ThrowAway(int t)
    {
        if (At(items.OpenList, t) is not null) manager.Sheet.SetThrowAwayItemPanel(t);
    }

    void Click(ItemSlotKind kind, int t)
    {
        switch (kind)
        {
            case ItemSlotKind.Inventory: ClickInventory(t); break;
            case ItemSlotKind.Equip: Unequip(t); break;
            case ItemSlotKind.Loot: TakeLoot(t); break;
            case ItemSlotKind.Storage: TakeFromStorage(t); break;
            default: Buy(Array.Find(Shops, s => s.Kind == kind)!, t); break;
        }
    }

    bool AtTrader(int option) =>
        manager.currentMenuDisplay == TraderScreen && manager.Trader.currentTraderOptionDisplaying == option && !manager.Sheet.CharacterStatsPanel.Shown;

    void ClickInventory(int t)
    {
        var open = items.OpenList;
        if (At(open, t) is not { } item) return;
        if (AtTrader(1))
        {
            Info.Purse.GiveGold(item.sellPrice);
            open.RemoveAt(t);
            Lists.GetListOfBuyAccordingToItemType(item).Add(item);
            Sounds.soundGold.Play();
            if (items.currentInventoryOpen == 0) manager.Town.PunchGold();
        }
        else if (AtTrader(2))
        {
            if (Lists.IsTraderRentedSpaceInventoryFull())
            {
                Sounds.soundInventoryFull.Play();
                return;
            }
            open.RemoveAt(t);
            Info.storageInventory.Add(item);
        }
        else if (items.currentInventoryOpen == 0)
        {
            Use(item, t);
        }
    }

    void Use(Item item, int t)
    {
        var inventory = Info.Inventory;
        switch (item.typeOfItem)
        {
            case ItemType.Ring:
                if (manager.Acting.Editable is not { } wearer) return;
                var free = wearer.ring1Equipped is null ? Worn[1] : wearer.ring2Equipped is null ? Worn[2] : null;
                if (free is null) return;
                free.Set(wearer, item);
                inventory.RemoveAt(t);
                Sounds.soundEquipItem.Play();
                break;
            case ItemType.Amulet:
                Equip(inventory, t, 0);
                break;
            case ItemType.Food or ItemType.Potion or ItemType.XpOrb or ItemType.Bandage:
                if (manager.hasOpenCharStatsFromTown)
                {
                    // In town a bandage has nothing to bind.
                    if (item.typeOfItem == ItemType.Bandage || manager.Acting.Editable is not { } hero) return;
                    hero.Restores.ConsumeItem(item);
                    inventory.RemoveAt(t);
                    manager.Town.RefreshAfterGainingExperience(hero);
                }
                else
                {
                    manager.mapGenerator.Battle.selectedChar?.Items.ConsumeItem(item, t);
                }
                break;
        }
    }

    void Unequip(int position)
    {
        if (manager.Acting.Editable is not { } hero || PlaceAt(position) is not { } place || place.Get(hero) is not { } worn) return;
        var gem = place.Type == ItemType.Gem;
        if (gem ? Lists.IsGemSackFull() : Lists.IsInventoryFull()) return;
        place.Set(hero, null);
        (gem ? Info.GemSack : Info.Inventory).Add(worn);
        Sounds.soundUnequipItem.Play();
    }

    void TakeLoot(int t)
    {
        if (At(Info.lootInventory, t) is not { } item || item.wasItemTakenByGreedy) return;
        if (item.typeOfItem == ItemType.Gold)
        {
            TakeGold(item);
        }
        else if (item.typeOfItem == ItemType.Gem)
        {
            if (Lists.IsGemSackFull()) return;
            Info.lootInventory.RemoveAt(t);
            Info.GemSack.Add(item);
        }
        else if (Lists.IsInventoryFull())
        {
            manager.Console.SetMessageInventoryIsFull();
        }
        else
        {
            Info.lootInventory.RemoveAt(t);
            Info.Inventory.Add(item);
        }
    }

    void TakeFromStorage(int t)
    {
        var storage = Info.storageInventory;
        if (At(storage, t) is not { } item) return;
        var gem = item.typeOfItem == ItemType.Gem;
        if (gem ? Lists.IsGemSackFull() : Lists.IsInventoryFull())
        {
            Full(gem);
            return;
        }
        storage.RemoveAt(t);
        (gem ? Info.GemSack : Info.Inventory).Add(item);
    }

    void Full(bool gemSack)
    {
        Info.Log.Info(gemSack ? "Gem Inventory is Full" : "Inventory is Full");
        Sounds.soundInventoryFull.Play();
    }

    void Buy(Shop shop, int t)
    {
        var stock = ListOf(shop.Kind)!;
        if (At(stock, t) is not { } item) return;
        var purse = Info.Purse;
        if (purse.currentGold < item.buyPrice)
        {
            Info.Log.Info("No Gold to buy item.");
            Sounds.soundActionNotAvailable.Play();
            if (shop.InTown) manager.Console.SetMessageNotEnoughGold();
            else manager.Console.SetMessageNotEnoughGoldOnGameplay();
            return;
        }
        if (shop.ResourcesToPurse && item.typeOfItem == ItemType.Resource)
        {
            purse.TakeGold(item.buyPrice);
            if (item.id == ItemId.WeaponParts)
            {
                purse.GiveWeaponParts(1);
                Sounds.soundBuyWeaponPart.Play();
                manager.Town.PunchWeaponParts();
            }
            else if (item.id == ItemId.Books)
            {
                purse.GiveBooks(1);
                Sounds.soundBuyBook.Play();
                manager.Town.PunchBooks();
            }
            stock.RemoveAt(t);
            return;
        }
        var gem = shop.GemsToSack && item.typeOfItem == ItemType.Gem;
        if (gem ? Lists.IsGemSackFull() : Lists.IsInventoryFull())
        {
            Full(gem);
            // On the road the gameplay log is the only place the player learns why nothing was bought.
            if (!shop.InTown) manager.Console.SetMessageInventoryIsFull();
            return;
        }
        purse.TakeGold(item.buyPrice);
        stock.RemoveAt(t);
        (gem ? Info.GemSack : Info.Inventory).Add(item);
        Sounds.soundBuyItem.Play();
    }

    void RefreshSheet()
    {
        if (manager.Acting.Current is { } hero) manager.Sheet.RefreshCharacterStatsPanel(hero);
    }

    /// <summary>The tooltip of the slot's item, beside the pointer; an empty slot shows none.</summary>
    public void RefreshMouseOnItem(ItemSlot slot)
    {
        var tooltip = items.ItemTooltip;
        tooltip.Hide();
        if (ItemAt(slot) is not { } item) return;
        var kind = slot.Kind;
        tooltip.SetValues(kind is ItemSlotKind.Equip or ItemSlotKind.Loot ? ItemTooltip.Distance : -ItemTooltip.Distance, 0);
        var main = tooltip.View.Main;
        tooltip.RefreshCurrentItem(item, main.ItemName, main.Description, isSecondary: false,
            isEquipSlot: kind == ItemSlotKind.Equip, isLootItem: kind == ItemSlotKind.Loot,
            isBuySellItem: kind is ItemSlotKind.Buy or ItemSlotKind.TraderOnGameplay or ItemSlotKind.TavernOnGameplay,
            isStorageItem: kind == ItemSlotKind.Storage);
        manager.WindowLayer.Remove(tooltip.View);
        manager.WindowLayer.Add(tooltip.View);
        tooltip.Show(lastPointer);
    }
}
