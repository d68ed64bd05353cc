using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface.Options;
using Hexmarch.Game.Records;
using Hexmarch.Game.Town.Board;

namespace Hexmarch.Game.Town;

/// <summary>The job board's pages, one per zone and faction, and the choice of a job on them.</summary>
public sealed class JobBoardScreens
{
    public const int ZoneFlagCount = 6;

    /// <summary>The edge and paper of an ordinary note.</summary>
    public static readonly Rgba BorderColor = new(0.3301887f, 0.2264443f, 0.1604219f, 1f);
    public static readonly Rgba BackgroundColor = new(0.6037736f, 0.4943182f, 0.2876469f, 1f);

    /// <summary>The edge and paper of a story job's note: the dried red of the witch's trail on pale paper.</summary>
    public static readonly Rgba borderStoryQuestColor = new(0.42f, 0.09f, 0.07f, 1f);
    public static readonly Rgba backgroundStoryQuestColor = new(0.86f, 0.76f, 0.56f, 1f);

    /// <summary>The main quests whose completion opens zone pages 2 to 5.</summary>
    static readonly int[] QuestOpeningZone = [1, 3, 5, 7];

    readonly GameManager manager;

    public JobBoardScreens(GameManager manager)
    {
        this.manager = manager;
        View = manager.Town.ZonesAndQuestsPanel.Add(new JobBoardView(manager));
        View.PreviousZoneLevels.Clicked += SetPreviousAreaJobs;
        View.NextZoneLevels.Clicked += SetNextAreaJobs;
        View.PreviousFaction.Clicked += PreviousFaction;
        View.NextFaction.Clicked += NextFaction;
        // The board opens on the first zone, which has no page before it.
        View.PreviousZoneLevels.Hide();
        // The notes' titles and the names are written from the board's state: a change of language writes them again.
        manager.Bindings.BindText("townJobBoard", _ => RefreshTexts());
    }

    public JobBoardView View { get; }

    /// <summary>The zone page shown, 0 to 4.</summary>
    public int currentAreaDisplaying;

    /// <summary>Which zone holds the chosen job; at most one is set.</summary>
    public readonly bool[] zoneSelected = new bool[ZoneFlagCount];

    JobBoard Jobs => manager.Jobs;

    int Faction => Jobs.factionSelectedForQuests;

    public int GetIndexOfSelectedLevelOnTheMissionScreen() => manager.indexOfSelectedLevelOnTheMissionScreen;

    public bool GetIsOnQuest() => manager.isOnQuest;

    /// <summary>Sets the flag of zone 0 to 5 and clears the others; any other number changes nothing.</summary>
    public void SetZoneSelected(int zoneNumber)
    {
        if ((uint)zoneNumber >= ZoneFlagCount) return;
        for (var zone = 0; zone < ZoneFlagCount; zone++) zoneSelected[zone] = zone == zoneNumber;
    }

    /// <summary>Redraws the board: the page shown, which pages are open, and every zone's notes, refilled where nothing but story jobs is left.</summary>
    public void RefreshJobsAndMissionsPanel()
    {
        var pages = View.Pages;
        if ((uint)currentAreaDisplaying < (uint)pages.Count)
            for (var zone = 0; zone < pages.Count; zone++) pages[zone].Shown = zone == currentAreaDisplaying;

        foreach (var page in pages) page.ButtonNext.Hide();
        OpenPage(pages[0]);
        for (var zone = 1; zone < pages.Count; zone++)
            if (JobBoard.GetMainQuestByID(manager.gameInfo, QuestOpeningZone[zone - 1]) is { isCompleted: true }) OpenPage(pages[zone]);
            else ClosePage(pages[zone]);
        if (manager.allAreasUnlocked) UnlockAllAreasPanels();

        View.FactionPage.Text = RecordText.Int(Faction + 1) + "/" + RecordText.Int(JobBoard.FactionCount);
        if ((uint)Faction < (uint)JobBoard.FactionCount)
        {
            View.FactionIcon.Look = new Look(JobBoardView.FactionCrests[Faction]);
            View.FactionName.Text = manager.Texts.GetLocalizedValue(JobBoardView.FactionNameKeys[Faction]);
        }
        View.ZoneName.Text = GetAreaName(currentAreaDisplaying);
        if (Faction != JobBoard.Westwall)
        {
            // The other factions post nothing yet: their pages are the cloth with the reason on it.
            foreach (var page in pages)
            {
                page.Content.Hide();
                page.Locked.Show();
                page.LockedNote.Text = manager.Texts.GetLocalizedValue("boardNoFactionJobs");
            }
            return;
        }
        for (var zone = 0; zone < JobBoard.ZoneCount; zone++) RefreshZone(zone);
    }

    void RefreshZone(int zone)
    {
        var page = View.Pages[zone];
        HideDetails(page);
        if (NeedsRefill(zone)) Jobs.SetZoneQuests(zone);
        var levels = Jobs.WestwallLevels(zone);
        var done = Jobs.WestwallAccomplished(zone);
        for (var slot = 0; slot < JobBoard.SlotCount; slot++)
        {
            var note = page.Notes[slot];
            var level = levels[slot];
            note.Icon.Look = SetQuestIconAccordingToQuest(zone, level) is { } icon ? new Look(icon) : null;
            note.SelectionGlow.Hide();
            note.SelectionPin.Hide();
            RefreshTextForObjectiveQuestTitle(zone, level, note.Title);
            note.Accomplished.Shown = done[slot];
            var story = JobBoard.IsStoryLineQuest(level);
            note.Border.Tint = story ? borderStoryQuestColor : BorderColor;
            note.Background.Tint = story ? backgroundStoryQuestColor : BackgroundColor;
            note.StoryMark.Shown = story;
        }
    }

    /// <summary>Writes every text of the board and the company's job title again, in the language now chosen, changing nothing else.</summary>
    public void RefreshTexts()
    {
        View.ZoneName.Text = GetAreaName(currentAreaDisplaying);
        if ((uint)Faction < (uint)JobBoard.FactionCount) View.FactionName.Text = manager.Texts.GetLocalizedValue(JobBoardView.FactionNameKeys[Faction]);
        for (var zone = 0; zone < JobBoard.ZoneCount; zone++)
        {
            var page = View.Pages[zone];
            page.LockedNote.Text = manager.Texts.GetLocalizedValue(Faction == JobBoard.Westwall ? "boardZoneLocked" : "boardNoFactionJobs");
            var levels = Jobs.WestwallLevels(zone);
            for (var slot = 0; slot < JobBoard.SlotCount; slot++) RefreshTextForObjectiveQuestTitle(zone, levels[slot], page.Notes[slot].Title);
            if (zoneSelected[zone] && page.DescriptionFrame.Shown) RefreshTextForSelectedQuest(zone, manager.selectedLevel);
        }
        RefreshTextForObjectiveQuestTitle(manager.selectedAdventureArea, manager.selectedLevel, manager.Town.SelectCharForQuestPanel.JobTitle);
    }

    /// <summary>A zone is dealt new jobs when it has none, or nothing is left open on it but story jobs.</summary>
    bool NeedsRefill(int zone)
    {
        var levels = Jobs.WestwallLevels(zone);
        var done = Jobs.WestwallAccomplished(zone);
        if (levels.Length == 0 || Jobs.AreTheseLevelsAllZero(zone)) return true;
        for (var slot = 0; slot < levels.Length; slot++)
            if (!done[slot] && !JobBoard.IsStoryLineQuest(levels[slot])) return false;
        return true;
    }

    static void OpenPage(ZonePageView page)
    {
        page.Content.Show();
        page.Locked.Hide();
    }

    void ClosePage(ZonePageView page)
    {
        page.Content.Hide();
        page.Locked.Show();
        page.LockedNote.Text = manager.Texts.GetLocalizedValue("boardZoneLocked");
    }

    static void HideDetails(ZonePageView page)
    {
        page.DescriptionFrame.Hide();
        page.RewardFrame.Hide();
    }

    /// <summary>Opens zone pages 2 to 5 whatever the story has reached.</summary>
    public void UnlockAllAreasPanels()
    {
        for (var zone = 1; zone < View.Pages.Count; zone++) OpenPage(View.Pages[zone]);
    }

    public static string? SetQuestIconAccordingToQuest(int zoneLevelsSelected, int currentLevelSelectedPointed) =>
        JobIcons.SetQuestIconAccordingToQuest(zoneLevelsSelected, currentLevelSelectedPointed);

    /// <summary>Writes a job's title; a zone off the board writes nothing.</summary>
    public void RefreshTextForObjectiveQuestTitle(int zoneNumber, int questNumber, Label text)
    {
        if (zoneNumber is < 0 or >= JobBoard.ZoneCount) return;
        text.Text = manager.Texts.GetLocalizedValue(JobIcons.TitleKey(questNumber));
    }

    /// <summary>Shows the chosen job's description on its page.</summary>
    public void RefreshTextForSelectedQuest(int zoneNumber, int questNumber)
    {
        if (zoneNumber is < 0 or >= JobBoard.ZoneCount) return;
        var page = View.Pages[zoneNumber];
        page.DescriptionFrame.Show();
        page.DescriptionText.Text = manager.Texts.GetLocalizedValue(JobIcons.DescriptionKey(questNumber));
    }

    string GetAreaName(int zone) => manager.Texts.GetLocalizedValue(zone switch
    {
        1 => "zone2Name",
        2 => "zone3Name",
        3 => "zone4Name",
        4 => "zone5Name",
        _ => "zone1Name",
    });

    public void SetNextAreaJobs() => MoveArea(+1);

    public void SetPreviousAreaJobs() => MoveArea(-1);

    void MoveArea(int step)
    {
        manager.PlayClickSound();
        currentAreaDisplaying = Math.Clamp(currentAreaDisplaying + step, 0, JobBoard.ZoneCount - 1);
        // An arrow that leads off the board is hidden; the other one stays.
        View.NextZoneLevels.Shown = currentAreaDisplaying < JobBoard.ZoneCount - 1;
        View.PreviousZoneLevels.Shown = currentAreaDisplaying > 0;
        View.ZoneLevelsCurrentLevel.Text = RecordText.Int(currentAreaDisplaying + 1) + "/" + RecordText.Int(JobBoard.ZoneCount);
        RefreshJobsAndMissionsPanel();
    }

    public void NextFaction() => MoveFaction(+1);

    public void PreviousFaction() => MoveFaction(-1);

    void MoveFaction(int step)
    {
        manager.PlayClickSound();
        Jobs.factionSelectedForQuests = (Faction + step + JobBoard.FactionCount) % JobBoard.FactionCount;
        DeselectPreviousSelectedZone1Quests();
        RefreshJobsAndMissionsPanel();
    }

    /// <summary>Hides every note's marks, every page's details and the way on, and forgets the chosen zone.</summary>
    public void DeselectPreviousSelectedZone1Quests()
    {
        foreach (var page in View.Pages)
        {
            foreach (var note in page.Notes)
            {
                note.SelectionGlow.Hide();
                note.SelectionPin.Hide();
            }
            HideDetails(page);
            page.ButtonNext.Hide();
        }
        Array.Clear(zoneSelected);
    }

    public void PressLevelOnDanger1(int level) => PressLevelOnDanger(0, level);
    public void PressLevelOnDanger2(int level) => PressLevelOnDanger(1, level);
    public void PressLevelOnDanger3(int level) => PressLevelOnDanger(2, level);
    public void PressLevelOnDanger4(int level) => PressLevelOnDanger(3, level);
    public void PressLevelOnDanger5(int level) => PressLevelOnDanger(4, level);

    /// <summary>A note tapped: an open Westwall job is chosen with its reward, description and the way on; anything else only clears the choice.</summary>
    public void PressLevelOnDanger(int zone, int level)
    {
        manager.Sounds.soundSelectMission.Play();
        DeselectPreviousSelectedZone1Quests();
        if (Faction != JobBoard.Westwall) return;
        if ((uint)zone >= JobBoard.ZoneCount || (uint)level >= JobBoard.SlotCount) return;
        var page = View.Pages[zone];
        if (Jobs.WestwallAccomplished(zone)[level]) return;
        manager.indexOfSelectedLevelOnTheMissionScreen = level;
        page.RewardFrame.Show();
        page.RewardText.Text = RecordText.Int(Jobs.GetRewardAccordingToZone(zone));
        var questLevel = Jobs.WestwallLevels(zone)[level];
        RefreshTextForSelectedQuest(zone, questLevel);
        var note = page.Notes[level];
        note.SelectionGlow.Show();
        note.SelectionPin.Show();
        page.ButtonNext.Show();
        SetZoneSelected(zone);
        manager.selectedAdventureArea = zone;
        manager.selectedLevel = questLevel;
    }

    /// <summary>From the board on to the choice of the company.</summary>
    public void PressNextAfterQuestSelected()
    {
        manager.PlayClickSound();
        manager.currentMenuDisplay = HeroSlots.Screen.PartySelection;
        var town = manager.Town;
        manager.Animation.ClosePanelWithAnimationScale(town.ZonesAndQuestsPanel);
        manager.Animation.OpenPanelWithAnimationScale(town.SelectCharForQuestPanel);
        manager.Slots.RefreshSelectCharsForQuestPanel();
        town.Root.Run(town.Hints.OpenHintsPanel(), "OpenHintsPanel");
    }
}
