using Hexmarch.Game.Adventure;

namespace Hexmarch.Testing;

/// <summary>
/// The town of a stocked company, for pictures: the square, each building with heroes in its seats, the inventory
/// and a hero's sheet. Heroes are seated straight on their records, as the slots would leave them.
/// </summary>
public static class TownStage
{
    /// <summary>The town's square once its opening has played; the company is stocked on the first visit.</summary>
    public static GameplayScene Square(GameHarness game)
    {
        var scene = ZoneMaps.Enter(game);
        var manager = scene.Manager!;
        if (manager.gameInfo.playerCharacters.Count == 1)
        {
            TownStock.Fill(manager.gameInfo);
            Seat(manager);
            manager.RefreshAfterJobComplete();
        }
        manager.Town.ShowTown(true);
        manager.Town.RefreshCharacterOnTown();
        manager.Town.RefreshGoldAndOther();
        if (manager.currentMenuDisplay != 0) manager.Town.Navigation.PressBackToTown();
        game.RunUntilTime(game.Seconds + 1.5);
        return scene;
    }

    /// <summary>A building's screen, 0 the inn to 6 the temple, past its opening and its hint.</summary>
    public static void Building(GameHarness game, int building)
    {
        var manager = Square(game).Manager!;
        manager.Town.Navigation.PressBuilding(building);
        game.RunUntilTime(game.Seconds + 1.2);
    }

    /// <summary>The inventory opened by Tab in the square.</summary>
    public static void Inventory(GameHarness game)
    {
        var manager = Square(game).Manager!;
        manager.Town.OpenInventoryFromTown();
        game.RunUntilTime(game.Seconds + 0.6);
    }

    /// <summary>A hero's sheet opened from its card, beside the inventory.</summary>
    public static void Sheet(GameHarness game, int hero)
    {
        var manager = Square(game).Manager!;
        manager.Town.OpenInventoryFromTown();
        manager.Sheet.OpenCharStatsFromTown(hero);
        game.RunUntilTime(game.Seconds + 0.6);
    }

    // One hero asleep at the inn, one at each workshop's bench and one under the temple's care.
    static void Seat(GameManager manager)
    {
        var party = manager.gameInfo.playerCharacters;
        party[1].isSleepingOnInn = true;
        party[1].indexOfTheBed = 0;
        party[2].isLibraryUpdateWeaponArmor = true;
        party[3].isBlacksmithUpdateWeaponArmor = true;
        party[4].isOnTempleTreatConditionSlot = true;
        party[4].tempPositionOnTreatment = 0;
    }
}
