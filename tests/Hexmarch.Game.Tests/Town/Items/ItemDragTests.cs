/*
 * Plays whole pointer drags between the pack, the worn places and the loot, then checks where the
 * items ended up. Each test fills the lists through ItemsStage, names slots by kind and index, and
 * compares item ids in list order, so a wrong position fails as surely as a wrong item. A slot
 * index is looked up in a list that closes up when an item leaves, which is why the order of the
 * drags matters. The Inventory slots stand for the pack or the gem sack, depending on
 * currentInventoryOpen.
 */
using Hexmarch.Game.Records;
using static Hexmarch.Game.Town.ItemSlotKind;

namespace Hexmarch.Game.Tests.Town.Items;

public sealed class ItemDragTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees the lists or flags
    /// another one left behind.
    /// </summary>
    readonly ItemsStage stage = new();

    public void Dispose() => stage.Dispose();

    List<int> Ids(List<Item> list) => [.. list.Select(i => i.id)];

    [Fact]
    public void An_item_dropped_on_the_hero_goes_only_where_its_kind_is_worn_and_swaps_with_what_was_there()
    {
        var hero = stage.Hero;
        // The hero already wears an amulet, so the later drop has something to swap with.
        hero.amuletEquipped = stage.New(501);
        stage.Add(stage.Info.Inventory, ItemId.Bread, 505, 600);

        // An amulet on a ring, a ring on position 1 or on a gem socket: nothing moves.
        stage.Drag(Inventory, 1, Equip, 2);
        stage.Drag(Inventory, 2, Equip, 1);
        // The socket is opened first, so that the refusal below can come only from the ring being
        // the wrong kind and not from a missing socket.
        hero.hasWeaponGem1 = true;
        stage.Drag(Inventory, 2, Equip, 4);
        Assert.Equal([ItemId.Bread, 505, 600], Ids(stage.Info.Inventory));
        Assert.Null(hero.ring1Equipped);

        stage.Drag(Inventory, 1, Equip, 0);
        // The swap put 501 at index 1, where 505 had been, giving Bread, 501, 600. The ring is
        // therefore still at index 2; had the old amulet gone to the end, this drag would have
        // picked up 501 instead.
        stage.Drag(Inventory, 2, Equip, 3);
        Assert.Equal((505, 600), (hero.amuletEquipped!.id, hero.ring2Equipped!.id));
        Assert.Equal([ItemId.Bread, 501], Ids(stage.Info.Inventory));
    }

    [Fact]
    public void A_gem_goes_into_a_socket_only_once_the_blacksmith_has_made_it()
    {
        var hero = stage.Hero;
        // With 1 here the Inventory slots read the gem sack, so the drags below take gems.
        stage.Manager.Items.currentInventoryOpen = 1;
        stage.Add(stage.Info.GemSack, 400, 440);

        stage.Drag(Inventory, 0, Equip, 4);
        stage.Drag(Inventory, 0, Equip, 5);
        // Both gems are still in the sack, since a refused drop must neither fill the socket nor
        // lose the gem.
        Assert.Equal((2, null, null), (stage.Info.GemSack.Count, hero.weaponGem1Equipped, hero.armorGem1Equipped));

        hero.hasWeaponGem1 = true;
        hero.hasArmorGem1 = true;
        stage.Drag(Inventory, 0, Equip, 4);
        // Index 0 again: once 400 is in the weapon, 440 has moved up to the front of the sack.
        stage.Drag(Inventory, 0, Equip, 5);
        Assert.Equal((400, 440), (hero.weaponGem1Equipped!.id, hero.armorGem1Equipped!.id));
        Assert.Empty(stage.Info.GemSack);
        Assert.True(stage.Manager.Sounds.soundEquipGem.IsPlaying);
    }

    [Fact]
    public void A_worn_ring_dragged_off_joins_the_end_of_the_inventory_only_through_a_free_slot()
    {
        var hero = stage.Hero;
        hero.ring1Equipped = stage.New(601);
        stage.Add(stage.Info.Inventory, ItemId.Bread);

        // Slot 0 holds the bread, so the ring has no free slot to land on and stays on the finger.
        stage.Drag(Equip, 2, Inventory, 0);
        Assert.NotNull(hero.ring1Equipped);

        // Slot 7 lies past the end of a list of one, which counts as free. The ring is appended at
        // index 1, not at 7, because the list has no gaps.
        stage.Drag(Equip, 2, Inventory, 7);
        Assert.Null(hero.ring1Equipped);
        Assert.Equal([ItemId.Bread, 601], Ids(stage.Info.Inventory));
        Assert.True(stage.Manager.Sounds.soundUnequipItem.IsPlaying);
    }

    [Fact]
    public void Between_the_loot_and_the_packs_gems_go_to_the_sack_gold_to_the_purse_and_a_greedy_claim_stays()
    {
        stage.Manager.Items.currentInventoryOpen = 1;
        stage.Add(stage.Info.GemSack, 450);
        // Loot slot 3 is free, and in the empty loot list the gem lands at index 0.
        stage.Drag(Inventory, 0, Loot, 3);
        Assert.Equal([450], Ids(stage.Info.lootInventory));

        stage.Info.lootInventory.Add(new Item(ItemId.Gold, 40, new Engine.Core.SystemRandom(1)));
        stage.Add(stage.Info.lootInventory, ItemId.Cheese);
        stage.Info.lootInventory[2].wasItemTakenByGreedy = true;
        stage.Gold = 0;

        // The loot is now 450, Gold, Cheese. The gold goes to the purse, which leaves 450, Cheese;
        // so the next drag from index 1 takes the claimed cheese, which stays, and the last one
        // takes the gem from index 0.
        stage.Drag(Loot, 1, Inventory, 0);
        stage.Drag(Loot, 1, Inventory, 9);
        stage.Drag(Loot, 0, Inventory, 9);

        Assert.Equal(40, stage.Gold);
        Assert.Equal([ItemId.Cheese], Ids(stage.Info.lootInventory));
        Assert.Equal([450], Ids(stage.Info.GemSack));
        Assert.Empty(stage.Info.Inventory);
    }

    [Fact]
    public void A_drop_after_the_dragged_item_left_its_place_moves_nothing()
    {
        var hero = stage.Hero;
        stage.Add(stage.Info.Inventory, 500, 510);
        // Kept as a reference, so that the removal in mid-drag takes out this very item whatever
        // its index is by then.
        var dragged = stage.Info.Inventory[0];

        // The dragged amulet goes (sold, used, thrown away) while the pointer still holds it; the other slides into its place.
        stage.Drag(stage.Slot(Inventory, 0), stage.Slot(Equip, 0), meanwhile: () => stage.Info.Inventory.Remove(dragged));

        Assert.Null(hero.amuletEquipped);
        // By the time of the drop, index 0 holds 510. A drop that trusted the index alone would
        // act on an item the player never picked up.
        Assert.Equal([510], Ids(stage.Info.Inventory));
    }

    [Fact]
    public void The_click_that_ends_a_drag_is_ignored_until_the_drag_has_cleared()
    {
        stage.Add(stage.Info.Inventory, 600);
        var slot = stage.Slot(Inventory, 0);
        var actions = stage.Manager.Items.Actions;
        ((Engine.Input.IPointerTarget)slot).OnPointer(new(Engine.Input.PointerEventKind.DragBegin, Engine.Input.PointerButton.Left, default, default, default));
        ((Engine.Input.IPointerTarget)slot).OnPointer(new(Engine.Input.PointerEventKind.DragEnd, Engine.Input.PointerButton.Left, default, default, default));
        // No frame has run since the drag ended, so the flag is still up, just as it is when the
        // closing click arrives.
        Assert.True(actions.isDragInventoryItem);

        stage.Click(slot);
        Assert.Null(stage.Hero.ring1Equipped);

        // One frame is enough to lower the flag; the same click on the same slot then puts the
        // ring on.
        stage.Game.Frames(1);
        Assert.False(actions.IsDragging);
        stage.Click(slot);
        Assert.Equal(600, stage.Hero.ring1Equipped!.id);
    }
}
