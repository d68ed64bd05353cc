using Hexmarch.Game.Adventure;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using Hexmarch.Game.Town;

namespace Hexmarch.Testing;

/// <summary>
/// A stocked company on a forest road with every roadside stop, its first hero selected and standing on a closed
/// grave beside a breakable rock, and one step for each stop: the demand, the trade house, the pleasure house,
/// the shrine with a prayer, the trader and the tavern with a purchase, and the grave dug. For looking at them.
/// </summary>
public static class RoadsideTour
{
    public const int Steps = 8;

    /// <summary>What each step opens, for the window's help line.</summary>
    public static readonly string[] Names = ["demand", "trade house", "pleasure house", "shrine", "shrine prayer", "trader, one bought", "tavern, one bought", "grave dug"];

    public static void SetUp(GameplayScene scene)
    {
        var manager = scene.Manager!;
        var map = scene.MapGenerator;
        TownStock.Fill(manager.gameInfo);
        var info = manager.gameInfo;
        for (var i = 0; i < info.playerCharacters.Count; i++) info.playerCharacters[i].indexInTheReadyQuest = i < 5 ? i : -1;
        manager.selectedAdventureArea = 0;
        manager.selectedLevel = 3;
        manager.isOnQuest = true;
        ZoneMaps.Generate(scene, 0);
        manager.Roadside.GenerateBlessingsForShrineOnGamepaly();
        info.Stock.GenerateTraderOnPathItems(0);
        info.Stock.GenerateTavernOnPathItems(0);
        map.Formation.SetPlayerCharsAvailableForTheQuest();
        ZoneMaps.LookFromStart(scene);
        if (map.Battle.selectedChar is not { } hero) return;
        var cell = map.Grid.Cells[hero.myPoint];
        cell.typeOfTile = WalkableCell.TileType.Grave;
        cell.currentBoolValue = false;
        manager.Roadside.DigGraveButton.Show();
        manager.Roadside.BreakRockButton.Show();
        manager.Hud.RefreshSelectedCharacter();
    }

    public static void Step(GameplayScene scene, int step)
    {
        var manager = scene.Manager!;
        var map = scene.MapGenerator;
        var roadside = manager.Roadside;
        roadside.HideStopPanels();
        if (map.Battle.selectedChar is not { } hero) return;
        var info = manager.gameInfo;
        switch (step)
        {
            case 0:
                map.Morale.charThatIsDemaning = hero;
                roadside.SetDemandPanel();
                break;
            case 1:
                manager.canSetNewItem = true;
                roadside.SetTradeHousePanel();
                break;
            case 2: roadside.SetProstituteHousePanel(); break;
            case 3: roadside.OpenShrinePrayOnGamePlayPanel(); break;
            case 4:
                roadside.OpenShrinePrayOnGamePlayPanel();
                info.Inventory.Add(new Item(ItemId.FirstFlower + manager.shrineBlessingsCost[1], info.Random));
                roadside.Shrine.SelectBlessingOnShrine(1);
                roadside.Shrine.PressPrayForOnShrine();
                roadside.Shrine.SelectBlessingOnShrine(2);
                break;
            case 5:
                roadside.OpenTraderOnGameplay();
                Buy(manager, roadside.Shops.TraderOnGameplayPanel.ItemSlots[0]);
                break;
            case 6:
                roadside.OpenTavernOnGameplay();
                Buy(manager, roadside.Shops.TavernOnGameplayPanel.ItemSlots[0]);
                break;
            case 7:
                hero.Stats.currentStamina = Math.Max(hero.Stats.currentStamina, 10);
                if (info.Items.IsInventoryFull()) info.Inventory.RemoveRange(0, 5);
                roadside.Digging.PressDigGrave();
                break;
        }
    }

    static void Buy(GameManager manager, ItemSlot slot)
    {
        slot.isLeft = true;
        manager.Items.Actions.OnClickSlot(slot);
    }
}
