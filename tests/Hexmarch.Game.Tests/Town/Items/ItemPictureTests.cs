/*
 * Checks the pictures of items at three levels: the name chosen for an item and its file in the
 * art folder, the drawing of a single cell, and the whole inventory grid. The first test walks the
 * known ids and the looks they can have, without a running game. The other two use ItemsStage and
 * go through the manager's own refresh methods, drawing twice or more on the same cells, so that
 * anything left over from the item before would show.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Lint;
using Hexmarch.Game.Town;

namespace Hexmarch.Game.Tests.Town.Items;

public sealed class ItemPictureTests
{
    // Every image number an item of the id can be made with.
    static IEnumerable<Item> EveryLook(int id)
    {
        // Seeding with the id gives the same item on each run, so a missing picture is reported
        // the same way each time.
        var item = new Item(id, new SystemRandom(id));
        // Rings have ten looks in a block of their own: PlainRing has 0 to 9, the id after it 10
        // to 19, and so on. The four kinds named next have 0 to 4, and any other item just the
        // number it was made with.
        var looks = item.typeOfItem == Item.ItemType.Ring ? Enumerable.Range(ItemId.PlainRing == id ? 0 : (id - ItemId.PlainRing) * 10, 10)
            : id is ItemId.WeaponParts or ItemId.Books or ItemId.Meal or ItemId.Vegetables ? Enumerable.Range(0, 5)
            : [item.indexImage];
        foreach (var look in looks)
        {
            // A copy for each look, so that setting the next image number does not change an item
            // already handed out.
            var copy = item.Copy();
            copy.indexImage = look;
            yield return copy;
        }
    }

    [Fact]
    public void Every_item_of_the_game_shows_a_picture_that_exists_in_every_look_it_can_be_made_with()
    {
        // Candidates are the numbers 0 to 999, and the database decides which are items. A new
        // item with an id in that range is covered without touching this test.
        var ids = Enumerable.Range(0, 1000).Where(ItemDatabase.IsKnown).ToList();
        // The id, the image number and the name travel together, so a failure prints which look
        // lacks its file. A null name counts as missing too.
        var missing = ids.SelectMany(EveryLook)
            .Select(item => (item.id, item.indexImage, name: SlotPictures.NameFor(item)))
            .Where(p => p.name is null || !File.Exists(Path.Combine(RepositoryFiles.ArtFolder, p.name + ".svg")))
            .ToList();

        Assert.Empty(missing);
        // The battle potions and the last two kinds have their own bottles too.
        Assert.Equal(39, ids.Count(id => new Item(id, new SystemRandom(1)).typeOfItem == Item.ItemType.Potion && id is >= 200 and < 300));
        Assert.Equal("items/222", SlotPictures.NameFor(new Item(222, new SystemRandom(1))));
    }

    [Fact]
    public void A_cell_shows_the_quantity_of_gold_and_the_greedy_mark_and_keeps_its_picture_for_an_unknown_id()
    {
        using var stage = new ItemsStage();
        var items = stage.Manager.Items;
        var cell = new ItemCell();
        // Gold with an amount and a greedy mark lights both extras of the cell at once, so the
        // next item can prove that they go out again.
        var gold = new Item(ItemId.Gold, 250, new SystemRandom(1)) { wasItemTakenByGreedy = true };

        items.SetCorrectItemImageAccordingToItem(cell, gold);
        Assert.Equal(("items/100", true, "250", true), (cell.Picture.Look!.Normal, cell.Quantity!.Shown, cell.Quantity.Text, cell.GreedyMark!.Shown));

        // The same cell is used again: the cheese has to replace the picture and also hide the
        // quantity and the mark left by the gold.
        items.SetCorrectItemImageAccordingToItem(cell, new Item(ItemId.Cheese, new SystemRandom(1)));
        Assert.Equal(("items/304", false, false), (cell.Picture.Look!.Normal, cell.Quantity.Shown, cell.GreedyMark.Shown));

        // Made as a valid cheese and given the unknown id afterwards. The picture expected below
        // is the one already in the cell from the call before, so the order of these calls
        // matters.
        var stranger = new Item(ItemId.Cheese, new SystemRandom(1)) { id = 999 };
        items.SetCorrectItemImageAccordingToItem(cell, stranger);
        Assert.Equal(("items/304", true), (cell.Picture.Look!.Normal, cell.Picture.Shown));

        // Null means an empty slot: unlike an unknown id, it hides the picture.
        items.SetCorrectItemImageAccordingToItem(cell, null);
        Assert.False(cell.Picture.Shown || cell.Placeholder.Shown || cell.Quantity.Shown);
    }

    [Fact]
    public void The_grid_shows_the_open_list_and_draws_gems_smaller_in_the_gem_sack()
    {
        using var stage = new ItemsStage();
        var items = stage.Manager.Items;
        stage.Add(stage.Info.Inventory, ItemId.Bread, ItemId.Wine);
        stage.Add(stage.Info.GemSack, 400);
        stage.Gold = 1234;
        var slots = items.CharactersInventoryPanel.Slots;

        items.RefreshInventoryPanel();
        Assert.Equal([true, true, false], slots.Take(3).Select(s => s.Picture.Shown));
        Assert.Equal(("items/305", ItemCell.PictureSide), (slots[0].Picture.Look!.Normal, slots[0].Picture.Size.X));
        Assert.Equal("1234", items.CharactersInventoryPanel.InventoryGoldDisplay.Amount.Text);
        Assert.True(items.CharactersInventoryPanel.InventoryPanelButtonInventory.Selected);

        // The switch to the sack is followed by another refresh, which redraws the same slot
        // objects from the other list.
        items.currentInventoryOpen = 1;
        items.RefreshInventoryPanel();
        // Slot 1 showed the wine a moment ago. The sack holds a single gem, so the refresh must
        // also hide the slots beyond the end of the shorter list.
        Assert.Equal([true, false], slots.Take(2).Select(s => s.Picture.Shown));
        Assert.Equal(("items/400", ItemCell.GemPictureSide), (slots[0].Picture.Look!.Normal, slots[0].Picture.Size.X));
        Assert.True(items.CharactersInventoryPanel.InventoryPanelButtonGemSack.Selected);
        // The number of slots is fixed and does not follow the length of the open list.
        Assert.Equal(InventoryPanel.SlotCount, slots.Count);
    }
}
