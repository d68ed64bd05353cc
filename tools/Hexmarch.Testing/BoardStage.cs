using Hexmarch.Game.Records;

namespace Hexmarch.Testing;

/// <summary>The job board and what hangs off it, for pictures: the board, the company's choice, the journal and the reputations.</summary>
public static class BoardStage
{
    /// <summary>The board on the given zone's page, past its opening.</summary>
    public static void Board(GameHarness game, int zone = 0)
    {
        var manager = TownStage.Square(game).Manager!;
        // The packs and the sheet of the pictures before would hide the board.
        manager.Town.CloseInventory();
        manager.Town.CloseCharStats();
        manager.Town.Navigation.PressBuilding(7);
        game.RunUntilTime(game.Seconds + 0.6);
        while (manager.Board.currentAreaDisplaying < zone) manager.Board.SetNextAreaJobs();
        game.RunUntilTime(game.Seconds + 0.6);
    }

    /// <summary>A job chosen on the first page, then the company's choice with two heroes in it; its hint read and closed, or still up.</summary>
    public static void Party(GameHarness game, bool closeHint = true)
    {
        Board(game);
        var manager = ((Game.Adventure.GameplayScene)game.Scene).Manager!;
        manager.Board.PressLevelOnDanger(0, 1);
        manager.Board.PressNextAfterQuestSelected();
        manager.Slots.SetCharInFirstEmptyReadyForQuestSlot(0);
        manager.Slots.SetCharInFirstEmptyReadyForQuestSlot(2);
        // Past the hint's opening, which is then read and closed.
        game.RunUntilTime(game.Seconds + 1.2);
        if (!closeHint) return;
        manager.Town.Hints.PressCloseHint();
        game.RunUntilTime(game.Seconds + 0.6);
    }

    /// <summary>The journal with the first main quest done and the second open.</summary>
    public static void Journal(GameHarness game)
    {
        var manager = TownStage.Square(game).Manager!;
        var quests = manager.gameInfo.mainQuestsList;
        if (quests.Count == 0)
        {
            quests.Add(new QuestObject(1, true) { isCompleted = true });
            quests.Add(new QuestObject(2, true));
        }
        manager.Journal.OpenQuestsAndObjectives();
        game.RunUntilTime(game.Seconds + 0.6);
    }

    /// <summary>The reputations with the Westwall reward waiting.</summary>
    public static void Reputations(GameHarness game)
    {
        var manager = TownStage.Square(game).Manager!;
        manager.Journal.CloseQuestsAndObjectives();
        var factions = manager.gameInfo.Factions;
        factions.numberOfJobsToRewardFaction1 = 0;
        factions.faction1Reputation = 0.45f;
        manager.RefreshAfterJobComplete();
        manager.Journal.Reputations.OpenReputationsAndFactions();
        game.RunUntilTime(game.Seconds + 0.6);
    }
}
