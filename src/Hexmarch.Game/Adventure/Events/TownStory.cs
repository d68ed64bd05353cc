using Hexmarch.Engine.Core;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Adventure.Events.EventChoice;

namespace Hexmarch.Game.Adventure.Events;

/// <summary>
/// The campaign's story, told in town on the way back from the job that moved it: eleven events of pages and
/// choices whose last page posts the next story job, pays gold or wins the game.
/// </summary>
public sealed class TownStory
{
    /// <summary>The captain's colour behind her portrait.</summary>
    public static readonly Rgba CaptainTint = new(81f / 255f, 110f / 255f, 132f / 255f, 1f);

    public const string CaptainPortrait = "portraits/guard_0";
    public const float GoldDelay = 2.5f;
    public const float WinDelay = 2.5f;

    // The one key the first story event writes into the slot.
    public const string TutorialSlotKey = "willDisplayTutorial";

    readonly GameManager manager;

    public TownStory(GameManager manager)
    {
        this.manager = manager;
        EventTownPanel = manager.DialogLayer.Add(new EventPanel("EventTownPanel", "EventTown", town: true));
        Runner = new EventRunner(EventTownPanel, manager);
        Victory = new VictoryInformation(manager);
        Owed = new TownStorySave(manager);
        EventTownPanel.Chosen += SelectChoiceOnTown;
    }

    /// <summary>The town's event panel: the captain, her words and the choices; it takes the pointer while shown.</summary>
    public EventPanel EventTownPanel { get; }

    public EventRunner Runner { get; }

    /// <summary>The panel of the won game.</summary>
    public VictoryInformation Victory { get; }

    /// <summary>What of the story a closed game still owes, kept in the slot.</summary>
    public TownStorySave Owed { get; }

    /// <summary>The story event to show or being shown, 1 to 11; 0 none.</summary>
    public int willDisplayEventOnTown
    {
        get => manager.willDisplayEventOnTown;
        set => manager.willDisplayEventOnTown = value;
    }

    /// <summary>The waiting story event opens at its first page.</summary>
    public void SetEventOnTownAccordingToEvent()
    {
        manager.eventPart = 1;
        SetEventOnTown();
        manager.Sounds.soundEventOnTown.Play();
    }

    public void SetEventOnTown() =>
        Runner.Fill(new EventSpeaker(CaptainTint, CaptainPortrait, manager.Texts.GetLocalizedValue("townEventIntroName")), CurrentPage);

    public void SelectChoiceOnTown(int choiceNumber) => Runner.Choose(CurrentPage, choiceNumber, SetEventOnTown);

    /// <summary>The page of the event being shown; none for an event or a page that does not exist.</summary>
    public EventPage? CurrentPage
    {
        get
        {
            var number = willDisplayEventOnTown;
            if (!TownStoryScripts.Events.TryGetValue(number, out var story)) return null;
            var part = manager.eventPart;
            if (part < 1 || part > story.Pages.Count) return null;
            var text = story.Pages[part - 1];
            return new EventPage(() => manager.Texts.GetLocalizedValue(text), number == TownStoryScripts.WonGameEvent ? EndingChoices(part) : StoryChoices(number, story, part));
        }
    }

    EventChoice[] StoryChoices(int number, TownStoryEvent story, int part) =>
        [part < story.Pages.Count ? To("eventContinue", part + 1) : Then("eventContinue", () => Finish(number, story))];

    EventChoice[] EndingChoices(int part) => part switch
    {
        1 => [To("eventContinue", 2)],
        2 =>
        [
            new("backTownWitchMotherDeath2Choice1", GiveUpTheRune, () => 3),
            To("backTownWitchMotherDeath2Choice2", 4),
            To("backTownWitchMotherDeath2Choice3", 5),
        ],
        3 => [Then("eventContinue", () => Win(TownStoryScripts.RuneHandedOverGold))],
        4 => [Then("eventContinue", () => Win(TownStoryScripts.RuneKeptGold))],
        _ => [Then("eventContinue", () => Win(TownStoryScripts.RuneSwornShatteredGold))],
    };

    void Finish(int number, TownStoryEvent story)
    {
        willDisplayEventOnTown = 0;
        manager.QuestEnd.DisableBlackBarsAndResumeGame();
        if (number == 1) manager.willDisplayTutorial = false;
        if (story.Gold > 0) PayLater(story.Gold);
        story.PostsJob?.Invoke(manager.Jobs);
        if (story.Saves)
        {
            manager.gameInfo.Slots.SaveCurrentGameState();
        }
        else
        {
            // Nothing else of the campaign is written, but the slot must know the event is told.
            var batch = Owed.WriteUnfinished(manager.gameInfo.Slots.File.BeginBatch());
            if (number == 1) batch.Set(TutorialSlotKey, false);
            batch.Commit();
        }
        manager.Sounds.questOnTownComplteSound.Play();
    }

    void GiveUpTheRune()
    {
        manager.Sounds.soundUnequipItem.Play();
        var items = manager.gameInfo.Items;
        items.RemoveFirstRuneFromInventory();
        items.RemoveFirstRuneFromAnyCharacterUsingIt();
    }

    void Win(int gold)
    {
        willDisplayEventOnTown = 0;
        manager.QuestEnd.DisableBlackBarsAndResumeGame();
        Owed.victoryOwed = true;
        Owed.goldOwed += gold;
        manager.gameInfo.Slots.SaveCurrentGameState();
        manager.Sounds.questOnTownComplteSound.Play();
        manager.Canvas.Run(SetWinGameAfter(WinDelay), nameof(SetWinGameAfter));
        manager.Canvas.Run(PayAndSave(gold));
    }

    // The gold comes after the save of the choice that earned it. That save holds it as owed, so a game closed
    // in between pays it on the next load; once it is in the purse, the campaign is saved again.
    void PayLater(int gold)
    {
        Owed.goldOwed += gold;
        manager.Canvas.Run(PayAndSave(gold));
    }

    IEnumerator<Wait> PayAndSave(int gold)
    {
        yield return Wait.For(GiveGoldValueAfterWaitTime(gold, GoldDelay));
        Owed.goldOwed = Math.Max(0, Owed.goldOwed - gold);
        manager.gameInfo.Slots.SaveCurrentGameState();
    }

    /// <summary>Waits, then pays the gold into the purse with the counter's punch, its sound and the town log's line.</summary>
    public IEnumerator<Wait> GiveGoldValueAfterWaitTime(int goldValue, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        manager.gameInfo.Purse.GiveGold(goldValue);
        manager.Town.PunchGold();
        manager.Town.RefreshGoldAndOther();
        manager.Sounds.soundGold.Play();
        manager.Console.SetMessageGoldReceiveOnTown(goldValue);
    }

    /// <summary>Waits, then opens the panel of the won game.</summary>
    public IEnumerator<Wait> SetWinGameAfter(float timeToWait)
    {
        yield return Wait.Seconds(timeToWait);
        Victory.OpenVictoryInformationPanel();
        Owed.victoryOwed = false;
        // The gold's own save follows when it is still on its way.
        if (Owed.goldOwed == 0) manager.gameInfo.Slots.SaveCurrentGameState();
    }

    /// <summary>
    /// A campaign closed while a story event was being told, or before its gold or its won game arrived, gets them
    /// once the town has faded in: the gold and the victory panel as they would have come, the event told again
    /// from its first page. A slot of an older game does not say which event was being told; there an event that
    /// posts a story job is told again when its main quest is open and the job is not on the board, as without the
    /// job the story cannot go on.
    /// </summary>
    public void ReplayUnfinishedStoryEvent()
    {
        if (Owed.goldOwed > 0) manager.Canvas.Run(PayAndSave(Owed.goldOwed));
        if (Owed.victoryOwed) manager.Canvas.Run(SetWinGameAfter(WinDelay), nameof(SetWinGameAfter));
        if (willDisplayEventOnTown > 0) return;
        var unfinished = Owed.unfinishedOnLoad;
        Owed.unfinishedOnLoad = 0;
        if (unfinished > 0)
        {
            TellAgain(unfinished);
            return;
        }
        foreach (var (number, level) in TownStoryScripts.JobPosts)
        {
            if (JobBoard.GetMainQuestByID(manager.gameInfo, number) is not { isCompleted: false }) continue;
            if (IsOnTheBoard(level)) continue;
            TellAgain(number);
            return;
        }
    }

    void TellAgain(int number)
    {
        willDisplayEventOnTown = number;
        // Told as on the way back: between the black bars, which roll away at its end.
        Ending.LetterboxBars.TownBar(manager, shown: false);
        manager.QuestEnd.Bars.ShowBars();
        SetEventOnTownAccordingToEvent();
    }

    bool IsOnTheBoard(int level)
    {
        for (var zone = 0; zone < JobBoard.ZoneCount; zone++)
            if (Array.IndexOf(manager.Jobs.WestwallLevels(zone), level) >= 0) return true;
        return false;
    }
}
