using Hexmarch.Game.Records;
using static Hexmarch.Game.Records.Item;

namespace Hexmarch.Game.Adventure.Ending;

/// <summary>
/// The loot window beside the packs: what fallen enemies, a chest, a grave or a reward left behind, taken item by
/// item or all at once; a greedy hero may keep one thing for himself.
/// </summary>
public sealed class LootWindow
{
    readonly GameManager manager;

    public LootWindow(GameManager manager)
    {
        this.manager = manager;
        LootPanel = new LootPanel(manager);
        // Over the packs but under their tooltip and the dragged item, which it shares a layer with.
        var windows = manager.WindowLayer;
        windows.Add(LootPanel);
        windows.SetChildIndex(LootPanel, windows.IndexOf(manager.Items.CharactersInventoryPanel) + 1);
        LootPanel.ButtonTakeAll.Clicked += PressTakeAllLoot;
        LootPanel.ButtonClose.Clicked += CloseLootPanel;
    }

    public LootPanel LootPanel { get; }

    GameInfo Info => manager.gameInfo;

    public void GenerateLootAfterBattle()
    {
        var map = manager.mapGenerator;
        Info.Loot.SetLootAfterFight(map.typeOfEnemiesThatSpawnedForBattle, new FightSetting(
            HasEncounterEvent: map.hasEncounterEvent,
            EncounterNumber: map.encounterNumber,
            IsLastTravelPoint: manager.IsLastTravelPoint(),
            TypeOfEnemiesThatSpawnedForBattle: map.typeOfEnemiesThatSpawnedForBattle,
            SelectedLevel: manager.selectedLevel,
            HeroesWithFortuneAmulet: map.Surroundings.GetNumberOfPlayerCharWithAdditionalGold()));
        LetGreedyHeroClaimLoot();
    }

    public void GenerateLootForChestNormalEvent()
    {
        Info.Loot.SetLootNormalChest();
        LetGreedyHeroClaimLoot();
    }

    /// <summary>
    /// After a battle's or a chest's loot (a dug grave keeps the same rule): a greedy hero may object and keep one
    /// item, but only of a loot worth sharing (more than one item) and with someone to share it with (more than one
    /// hero standing on the map).
    /// </summary>
    public void LetGreedyHeroClaimLoot()
    {
        var map = manager.mapGenerator;
        // The greedy heroes roll first, whatever the loot.
        if (map.Morale.CheckTraitsOnLoot() && Info.lootInventory.Count > 1 && map.Surroundings.GetNumberOfPlayerCharacterInGame() > 1)
            Info.Loot.SetRandomLootItemTakenByGreedy();
    }

    public void SetTitleForChestLoot() => SetTitle(manager.Texts.GetLocalizedValue("lootchest"));

    public void SetTittleForRewardLootFromPerson() => SetTitle(manager.Texts.GetLocalizedValue("lootchest"));

    public void SetTitleForGoldLoot() => SetTitle(manager.Texts.GetLocalizedValue("loot"));

    public void SetTitleForBattleLoot() => SetTitle(manager.Texts.GetLocalizedVariant("lootWinBattle", manager.Scene.Services.Random));

    public void SetTitle(string text) => LootPanel.Title.Text = text;

    /// <summary>Opens the packs and, beside them, the loot as it lies now.</summary>
    public void OpenLootPanel()
    {
        manager.Town.OpenInventory();
        RefreshLootPanel();
        LootPanel.Show();
    }

    /// <summary>Slot i shows loot item i; the slots past the loot stand empty.</summary>
    public void RefreshLootPanel()
    {
        var loot = Info.lootInventory;
        foreach (var slot in LootPanel.Slots)
        {
            manager.Items.SetCorrectItemImageAccordingToItem(slot, slot.indexInTheList < loot.Count ? loot[slot.indexInTheList] : null);
            slot.Placeholder.Hide();
        }
    }

    /// <summary>
    /// Takes everything the packs have room for: gold always, gems while the sack has room, the rest while the
    /// inventory has room, each refusal of the inventory told on the log. What a greedy hero kept stays, and so
    /// does what found no room, in its order. When nothing stays, both windows close.
    /// </summary>
    public void PressTakeAllLoot()
    {
        manager.Sounds.soundClickUI.Play();
        var lists = Info.Items;
        var stayed = new List<Item>();
        foreach (var item in Info.lootInventory)
        {
            if (item.wasItemTakenByGreedy) stayed.Add(item);
            else if (item.typeOfItem == ItemType.Gold)
            {
                Info.Purse.AddGold(item.quantity);
                Info.Purse.AddCurrentGoldCollected(item.quantity);
            }
            else if (item.typeOfItem == ItemType.Gem)
            {
                if (lists.IsGemSackFull()) stayed.Add(item);
                else Info.GemSack.Add(item);
            }
            else if (lists.IsInventoryFull())
            {
                stayed.Add(item);
                manager.Console.SetMessageInventoryIsFull();
            }
            else Info.Inventory.Add(item);
        }
        Info.lootInventory.Clear();
        Info.lootInventory.AddRange(stayed);
        manager.Items.RefreshInventoryPanel();
        RefreshLootPanel();
        if (stayed.Count > 0) return;
        LootPanel.Hide();
        manager.Items.CharactersInventoryPanel.Hide();
    }

    /// <summary>Leaves the rest behind; it stays in the loot list until the next loot replaces it.</summary>
    public void CloseLootPanel()
    {
        manager.Sounds.soundCloseUI.Play();
        LootPanel.Hide();
    }

    /// <summary>Takes the window down without a sound, as a new travel point does.</summary>
    public void HideLootPanel() => LootPanel.Hide();
}
