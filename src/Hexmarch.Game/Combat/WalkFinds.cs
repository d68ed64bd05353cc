using Hexmarch.Game.Adventure;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Combat;

/// <summary>
/// What a hero finds on the cell it walks onto: a grave to dig or a rock to break beside it, which call up their
/// buttons off the battle, a flower to pick, and an item on the ground to take while there is room for it.
/// </summary>
public sealed class WalkFinds(CharacterObject character)
{
    readonly CharacterObject character = character;

    Generator Map => character.mapGenerator;
    GameManager Manager => character.manager;
    bool InBattle => Map.Battle.isBattleMode;

    /// <summary>The dig and break buttons for a closed grave underfoot or a rock beside it, off the battle, and what the hero says of them.</summary>
    public void GraveAndRock(WalkableCell cell)
    {
        if (!cell.IsGrave()) Manager.Roadside.DigGraveButton.Hide();
        else if (InBattle || !cell.Features.IsGraveClosed())
        {
            Manager.Roadside.DigGraveButton.Hide();
            if (!cell.Features.IsGraveClosed()) character.Speech.SetCharacterPlayerSpeechOnGrave(true);
        }
        else
        {
            Manager.Roadside.DigGraveButton.Show();
            character.Speech.SetCharacterPlayerSpeechOnGrave(false);
        }

        if (!InBattle && Map.Queries.HasBreakableRockNear(cell.myPoint))
        {
            Manager.Roadside.BreakRockButton.Show();
            character.Speech.SetCharacterPlayerSpeechNearBreakableRock();
        }
        else Manager.Roadside.BreakRockButton.Hide();
    }

    /// <summary>A flower underfoot is picked into the inventory, and with <paramref name="lootReaction"/> the company reacts to it as to loot.</summary>
    public void TakeFlower(WalkableCell cell, bool lootReaction)
    {
        if (!Map.Queries.IsPointFlower(cell.myPoint)) return;
        var items = character.gameInfo.Items;
        if (items.IsInventoryFull())
        {
            InventoryFull();
            return;
        }
        var id = Map.Queries.GetFlowerIDAccordingToImage(cell.myPoint);
        character.gameInfo.Inventory.Add(new Item(id, character.Random));
        Manager.Console.SetMessageItemFound(new Item(id, character.Random));
        cell.Terrain.RemoveFlower();
        character.Sounds.pickFlowerSound.Play();
        if (lootReaction) Map.Morale.SetPlayerCharacterActionAfterPickUpLoot();
    }

    /// <summary>Gold goes to the purse; a gem to the gem sack, anything else to the inventory, while there is room.</summary>
    public void TakeItem(WalkableCell cell, bool quiet)
    {
        if (!Map.Queries.IsPointWithItemOnGround(cell.myPoint) || cell.itemOnGroundInfo is not { } item) return;
        var info = character.gameInfo;
        if (item.typeOfItem == Item.ItemType.Gold)
        {
            info.Purse.AddGold(item.quantity);
            info.Purse.AddCurrentGoldCollected(item.quantity);
            Manager.Console.SetMessageItemFound(item);
            cell.Terrain.RemoveItemOnGround();
            if (quiet) return;
            Manager.Sounds.soundGold.Play();
            Map.Morale.SetPlayerCharacterActionAfterPickUpLoot();
            return;
        }
        var gem = item.typeOfItem == Item.ItemType.Gem;
        var gemSackFull = info.Items.IsGemSackFull();
        var inventoryFull = info.Items.IsInventoryFull();
        if (gem ? !gemSackFull : !inventoryFull)
        {
            (gem ? info.GemSack : info.Inventory).Add(item);
            Manager.Console.SetMessageItemFound(item);
            cell.Terrain.RemoveItemOnGround();
            Manager.Sounds.soundBuyItem.Play();
            if (!quiet) Map.Morale.SetPlayerCharacterActionAfterPickUpLoot();
            return;
        }
        // A full sack and a full pack each say so; a gem that has no room says so even with room in the pack.
        if (gemSackFull) InventoryFull();
        if (inventoryFull) InventoryFull();
    }

    void InventoryFull()
    {
        Manager.Sounds.soundInventoryFull.Play();
        Manager.Console.SetMessageInventoryIsFull();
    }
}
