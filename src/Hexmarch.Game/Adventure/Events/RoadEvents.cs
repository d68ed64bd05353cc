using Hexmarch.Engine.Timing;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Interface;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Adventure.Events;

/// <summary>
/// The events of the road: a panel with the speaker, a text and numbered choices, run on a battle that is set up but
/// not started. The job's own event on its last map, the story's events, and those of four roadside encounters.
/// </summary>
public sealed class RoadEvents
{
    /// <summary>The wait between the battle's set-up and the panel.</summary>
    public const float PanelDelay = 0.75f;

    // The jobs whose last map stops the company with words before any blow.
    static readonly int[] QuestsWithEvent = [5, 6, 9, 10, 16, 75, 79, 80, 81, 82, 200, 203, 204];
    const int MissingPersonQuest = 6;
    const int StartQuest = 0;

    readonly GameManager manager;

    public RoadEvents(GameManager manager)
    {
        this.manager = manager;
        EventsPanel = manager.DialogLayer.Add(new EventPanel("EventsPanel", "Event", town: false));
        Runner = new EventRunner(EventsPanel, manager);
        Outcomes = new EventOutcomes(manager);
        Scripts = new RoadEventScripts(manager, Outcomes);
        EventsPanel.Chosen += SelectChoice;
    }

    /// <summary>The road's event panel, over the map; it takes the pointer while shown.</summary>
    public EventPanel EventsPanel { get; }

    public EventRunner Runner { get; }
    public EventOutcomes Outcomes { get; }
    public RoadEventScripts Scripts { get; }

    /// <summary>Gold that the supplies' guard agreed to pay, 50 or 100; 0 from the start of every event.</summary>
    public int lootGoldValue;

    public bool IsThereEventToDisplay() => Array.IndexOf(QuestsWithEvent, manager.selectedLevel) >= 0;

    /// <summary>The start quest's friend waits on its second map.</summary>
    public bool IsEventSpecialConditions() => manager.selectedLevel == StartQuest && manager.currentTravel == 1;

    /// <summary>On the start quest's second map the friend turns to face the company as the event opens.</summary>
    public void JustMilliSecondsBeforeStartingEvent()
    {
        if (!IsEventSpecialConditions()) return;
        if (manager.mapGenerator.Rosters.GetFirstTempPlayerControlCharacter() is { } friend) friend.Parts.charPoint.Turned = true;
    }

    /// <summary>The job's event: the battle is set up, and its panel follows.</summary>
    public void SetEventAccordingToLevel()
    {
        manager.Roadside.RejectDemandByNoAction();
        manager.Music.StopPeaceMusic();
        manager.Sounds.soundEventAppear.Play();
        Outcomes.Start(SetEvent(), nameof(SetEvent));
    }

    Sequence SetEvent()
    {
        Prepare();
        yield return Wait.Seconds(PanelDelay);
        var level = manager.selectedLevel;
        if (level != StartQuest && !IsThereEventToDisplay()) yield break;
        manager.eventPart = 1;
        if (level == MissingPersonQuest) Outcomes.Start(Outcomes.MissingPersonCriesForHelp(), nameof(EventOutcomes.MissingPersonCriesForHelp));
        else SetEventPanel();
    }

    /// <summary>The encounter's event; false reopens it where it stopped, as a tap on its character does.</summary>
    public void SetEventFromEncounter(bool firstTime)
    {
        manager.Sounds.soundEventAppear.Play();
        manager.Music.StopPeaceMusic();
        manager.Roadside.RejectDemandByNoAction();
        Outcomes.Start(SetEventEncounter(firstTime), nameof(SetEventEncounter));
    }

    Sequence SetEventEncounter(bool firstTime)
    {
        var map = manager.mapGenerator;
        lootGoldValue = 0;
        // The bandits of these two stand as townsfolk until they speak.
        if (map.encounterNumber is 13 or 19) map.Rosters.SetAllNeutralToEnemies();
        map.Start.StartBattleResolveWithEvent();
        JustMilliSecondsBeforeStartingEvent();
        yield return Wait.Seconds(PanelDelay);
        if (firstTime) manager.eventPart = 1;
        SetEncounterEvent();
    }

    void Prepare()
    {
        lootGoldValue = 0;
        manager.mapGenerator.Start.StartBattleResolveWithEvent();
        JustMilliSecondsBeforeStartingEvent();
    }

    /// <summary>Fills and shows the panel of the job's event at its current part.</summary>
    public void SetEventPanel() => Fill(Scripts.Quests.GetValueOrDefault(manager.selectedLevel));

    /// <summary>Fills and shows the panel of the map's encounter event at its current part.</summary>
    public void SetEncounterEvent() => Fill(Scripts.Encounters.GetValueOrDefault(manager.mapGenerator.encounterNumber));

    /// <summary>The event of the current map: the encounter's when the map has one, else the job's.</summary>
    public RoadEvent? Current => manager.mapGenerator.hasEncounterEvent
        ? Scripts.Encounters.GetValueOrDefault(manager.mapGenerator.encounterNumber)
        : Scripts.Quests.GetValueOrDefault(manager.selectedLevel);

    public EventPage? CurrentPage => Current?.Pages.GetValueOrDefault(manager.eventPart);

    void Fill(RoadEvent? script)
    {
        if (script is null)
        {
            Runner.Fill(new EventSpeaker(manager.UI_civilianColor, null), null);
            return;
        }
        var part = manager.eventPart;
        // Nobody left to speak for the event: the page is still read, without a face.
        var picture = script.Icon?.Invoke(part) ?? (script.Speaker() is { charStats: { } stats } ? manager.Hud.GetDisplayCharImage(stats) : null);
        Runner.Fill(new EventSpeaker(script.Tint(), picture), script.Pages.GetValueOrDefault(part));
    }

    /// <summary>Choice 0, 1 or 2 of the panel, read against the map's encounter or the job.</summary>
    public void SelectChoice(int choiceNumber)
    {
        var encounter = manager.mapGenerator.hasEncounterEvent;
        Runner.Choose(CurrentPage, choiceNumber, encounter ? SetEncounterEvent : SetEventPanel);
    }

    public int GetEventPart() => manager.eventPart;

    public void SetEventPart(int part) => manager.eventPart = part;

    public void HostageFreedFromBadGuys(bool withLoot) =>
        Outcomes.Start(Outcomes.HostageFreedFromBadGuys(withLoot), nameof(EventOutcomes.HostageFreedFromBadGuys));

    public void KidnappedWomanFromWitchesFree() =>
        Outcomes.Start(Outcomes.KidnappedWomanFromWitchesFree(), nameof(EventOutcomes.KidnappedWomanFromWitchesFree));
}
