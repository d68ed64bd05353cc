using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Adventure.Ending;

/// <summary>
/// How every adventure ends: the road goes dark, the summary tells what the company brought home and who did not
/// come back, and its button leads home: the reward, the counts of jobs, the story's next step, the night, the
/// save, and a waiting story event. Also the lost campaign.
/// </summary>
public sealed class QuestEnd
{
    /// <summary>The adventure's outcomes, as <see cref="outcomeQuest"/> and the day's step count them.</summary>
    public const int Complete = 0, Surrendered = 1, Defeated = 2;

    /// <summary>The quest level and travel point of the first job's own ending, which pays nothing.</summary>
    public const int StartQuestLevel = 0, StartQuestEndingTravel = 2;

    readonly GameManager manager;

    public QuestEnd(GameManager manager)
    {
        this.manager = manager;
        BlackFaderForGameplay = manager.EndLayer.Add(new Fader(GameManager.FaderColour) { Name = "BlackFaderForGameplay" });
        BlackFaderForGameplay.Hide();
        Summary = new QuestSummary(manager, this);
        Bars = new LetterboxBars(manager);
        Defeat = new DefeatNotice(manager);
        Chain = new MainQuestChain(manager);
        Sequence = new QuestEndSequence(manager, this);
        Return = new TownReturn(manager, this);
    }

    /// <summary>How the adventure ended: 0 complete, 1 surrender, 2 defeat. Kept until the next one ends.</summary>
    public int outcomeQuest;

    /// <summary>Where this adventure's end has got to; each step is taken once per adventure.</summary>
    public QuestEndStage Stage { get; internal set; }

    /// <summary>The road's own fader, over the map and under the summary.</summary>
    public Fader BlackFaderForGameplay { get; }

    /// <summary>The summary panel and its rows.</summary>
    public QuestSummary Summary { get; }

    /// <summary>The letterbox bars over the town while a story event is told.</summary>
    public LetterboxBars Bars { get; }

    /// <summary>The notice of a campaign with nobody left.</summary>
    public DefeatNotice Defeat { get; }

    /// <summary>The counts of finished jobs and the main story's steps they lead to.</summary>
    public MainQuestChain Chain { get; }

    /// <summary>From the last moment on the road to the summary.</summary>
    public QuestEndSequence Sequence { get; }

    /// <summary>From the summary's button to the town.</summary>
    public TownReturn Return { get; }

    /// <summary>
    /// The company stands in town: not on the road, and not between the road's end and home, where the adventure's
    /// outcome is not yet applied and a save would keep the road without its ending.
    /// </summary>
    public bool IsInTown => !manager.isOnQuest && Stage == QuestEndStage.None;

    /// <summary>The first job ends at its third travel point, before any zone's job: it pays no reward.</summary>
    public bool IsSpecialEndingConditions() =>
        manager.selectedLevel == StartQuestLevel && manager.currentTravel == StartQuestEndingTravel;

    /// <summary>The quest-complete banner's button, and the first job's own ending.</summary>
    public void PressDisplayQuestCompletePanel() => SetQuestCompletePanelAnimation(Complete);

    /// <summary>Starts the road's end with its outcome: 0 complete, 1 surrender, 2 defeat.</summary>
    public void SetQuestCompletePanelAnimation(int typeOfEndingQuest) => Sequence.Start(typeOfEndingQuest);

    /// <summary>The summary's button: the way home.</summary>
    public void PressGoBackToTownAfterQuestComplete() => Return.Start();

    public void RefreshQuestCompletedPanel(int typeOfEndingQuest) => Summary.RefreshQuestCompletedPanel(typeOfEndingQuest);

    public void IncrementCompletedQuestJobs() => Chain.IncrementCompletedQuestJobs();

    /// <summary>The newcomers at the gate: on the second day and on the third.</summary>
    public void SetCheckForCompletingQuestsOrDays()
    {
        var events = manager.Town.DayEvents;
        switch (manager.gameInfo.currentDay)
        {
            case 2: events.SetDay2FirstNoChoiceEventTown(); break;
            case 3: events.SetDay3FirstNoChoiceEventTown(); break;
        }
    }

    /// <summary>A town story event has ended: the bars roll away and the town's buttons come back.</summary>
    public void DisableBlackBarsAndResumeGame() =>
        manager.Scene.Sequences.Start(Bars.DisableBlackBarsAndResumeGame(), manager.Canvas, nameof(DisableBlackBarsAndResumeGame));

    /// <summary>The lost campaign's toll, a moment after its notice is up.</summary>
    public IEnumerator<Wait> LateGameLostSound()
    {
        yield return Wait.Seconds(0.35f);
        manager.Sounds.gameLostSound.Play();
    }

    /// <summary>The first job's welcome is read: it is not shown again in this campaign.</summary>
    public void PressCloseWelcomePanel()
    {
        manager.PlayClickSound();
        manager.willDisplayTutorial = false;
        manager.gameInfo.Slots.File.Set("willDisplayTutorial", false);
    }
}
