using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Adventure;

namespace Hexmarch.Game.Town;

/// <summary>The way between the town view and the buildings' screens: doors, ambience and the building buttons.</summary>
public sealed class TownNavigation(GameManager manager, TownHub town)
{
    /// <summary>The screen a building opens, the town view being 0 and the party's choice for a job 9.</summary>
    public static int ScreenOf(int buildingNumber) => buildingNumber + 1;

    /// <summary>The building buttons call this with 0 to 7.</summary>
    public void PressBuilding(int buildingNumber) => SetScreenTo(buildingNumber);

    public void SetScreenTo(int buildingNumber)
    {
        manager.Sounds.soundClickUI.Play();
        town.Root.Run(SetScreenToNewBackground(buildingNumber), "SetScreenToNewBackground");
    }

    /// <summary>The steps of opening each building after its door: what the screen is told before and after it opens.</summary>
    sealed record Entry(bool Door, Func<Node?> Panel, Action? Before = null, Action? After = null, bool Hints = true);

    Entry[] Entries => entries ??=
    [
        new(Door: true, () => manager.Inn.InnPanel, After: manager.Inn.RefreshInnPanel),
        new(Door: true, () => manager.Workshop.LibraryPanel, After: () =>
        {
            ForgetEnhancement();
            manager.Workshop.ClearAnyCharOnLibrary();
            manager.Workshop.RefreshLibraryAbilityEnchance();
            manager.Workshop.RefreshLibraryPanel();
        }),
        new(Door: true, () => manager.Workshop.BlacksmithPanel, After: () =>
        {
            ForgetEnhancement();
            manager.Workshop.ClearAnyCharOnBlacksmith();
            manager.Workshop.RefreshBlacksmithAbilityEnchance();
            manager.Workshop.RefreshBlacksmithPanel();
        }),
        new(Door: true, () => manager.Trader.TraderPanel, Before: () => manager.hasOpenCharStatsFromTown = true, After: () =>
        {
            manager.Trader.currentTraderOptionDisplaying = 0;
            manager.Trader.RefreshTrader();
        }),
        new(Door: false, () => null),
        new(Door: true, () => manager.Catacombs.CatacombsPanel, Before: () => manager.hasOpenCharStatsFromTown = true, After: manager.Catacombs.RefreshCatambosPanel),
        new(Door: true, () => manager.Temple.TemplePanel, After: () =>
        {
            manager.Temple.ClearAnyCharOnTemple();
            manager.Temple.RefreshTemplePanel();
        }),
        new(Door: false, () => town.ZonesAndQuestsPanel, After: () => manager.Board.RefreshJobsAndMissionsPanel(), Hints: false),
    ];

    Entry[]? entries;

    void ForgetEnhancement()
    {
        manager.Workshop.characterEnchanceAbility = null;
        manager.Workshop.currentAbilityToEnhanceSelected = 0;
        manager.Workshop.ForgetEnhancedHero();
    }

    /// <summary>Opens a building's screen a moment after its button: door, the other screens closed, ambience, then the screen itself.</summary>
    public IEnumerator<Wait> SetScreenToNewBackground(int screenToNumber)
    {
        yield return Wait.Seconds(0.01f);
        if ((uint)screenToNumber >= (uint)Entries.Length) yield break;
        var entry = Entries[screenToNumber];
        if (entry.Door) manager.Sounds.soundOpenWoodDoor.Play();
        SlideAllBut(screenToNumber);
        manager.currentMenuDisplay = ScreenOf(screenToNumber);
        town.ButtonBackToTown.Show();
        entry.Before?.Invoke();
        if (entry.Panel() is { } panel) manager.Animation.OpenPanelWithAnimationScale(panel);
        entry.After?.Invoke();
        if (entry.Hints) town.Root.Run(town.Hints.OpenHintsPanel(), "OpenHintsPanel");
    }

    /// <summary>Which screen stays and which ambience plays, for buildings 0 to 7 and the town view (10).</summary>
    sealed record Slide(Func<Node?> Kept, bool Buttons, params Func<SoundSource>[] Ambience);

    const int TownViewSlide = 10;

    Slide? SlideFor(int value)
    {
        var s = manager.Sounds;
        return value switch
        {
            0 => new(() => manager.Inn.InnPanel, false, () => s.soundTavernAmbient),
            1 => new(() => manager.Workshop.LibraryPanel, false, () => s.soundLibraryAmbient),
            2 => new(() => manager.Workshop.BlacksmithPanel, false, () => s.soundBlacksmithAmbient),
            3 => new(() => manager.Trader.TraderPanel, false, () => s.soundLibraryAmbient),
            4 => new(() => town.ArenaPanel, false),
            5 => new(() => manager.Catacombs.CatacombsPanel, false, () => s.soundCatacombsAmbient),
            6 => new(() => manager.Temple.TemplePanel, false, () => s.soundTempleAmbient, () => s.soundLibraryAmbient),
            7 => new(() => town.ZonesAndQuestsPanel, false, () => s.ambient_town),
            TownViewSlide => new(() => null, true, () => s.ambient_town),
            _ => null,
        };
    }

    /// <summary>The nine screens, in the order they are closed.</summary>
    IEnumerable<Node> ScreenPanels =>
    [
        town.ZonesAndQuestsPanel, manager.Inn.InnPanel, manager.Workshop.LibraryPanel, manager.Workshop.BlacksmithPanel,
        manager.Trader.TraderPanel, town.ArenaPanel, manager.Catacombs.CatacombsPanel, manager.Temple.TemplePanel, town.SelectCharForQuestPanel,
    ];

    /// <summary>The six ambient loops of the town, each faded in or out as the screens change.</summary>
    IEnumerable<SoundSource> AmbientLoops
    {
        get
        {
            var s = manager.Sounds;
            return [s.ambient_town, s.soundTavernAmbient, s.soundLibraryAmbient, s.soundBlacksmithAmbient, s.soundCatacombsAmbient, s.soundTempleAmbient];
        }
    }

    /// <summary>Closes every screen but the kept one, cross-fades the ambience and shows or hides the building buttons.</summary>
    public void SlideAllBut(int value)
    {
        if (SlideFor(value) is not { } slide) return;
        var kept = slide.Kept();
        foreach (var panel in ScreenPanels)
            if (panel != kept || panel == town.SelectCharForQuestPanel) manager.Animation.ClosePanelWithAnimationScale(panel);
        // The party's choice is always closed, so its hints go with it; the town view keeps none.
        town.Hints.CloseAllBut(value == TownViewSlide ? 0 : ScreenOf(value));

        var fadeIn = slide.Ambience.Select(loop => loop()).ToHashSet();
        foreach (var loop in AmbientLoops)
        {
            // A loop faded in starts again from silence even when it was playing: the town's ambience restarts on the way back.
            if (fadeIn.Contains(loop)) manager.Fader.FadeInSound(loop, manager.soundAmbientOnCityFadeFactor);
            else manager.Fader.FadeOutSound(loop, manager.soundAmbientOnCityFadeFactor);
        }
        town.TownActionsButtons.Shown = slide.Buttons;
    }

    /// <summary>Doors by screen: every building with a door closes it behind the company; the arena, the board and the party's choice have none.</summary>
    static bool HasDoor(int menuDisplay) => menuDisplay is 1 or 2 or 3 or 4 or 6 or 7;

    /// <summary>From any screen back to the town view; the job board's choice and the party picked for it are dropped.</summary>
    public void PressBackToTown()
    {
        manager.Sounds.soundCloseUI.Play();
        var display = manager.currentMenuDisplay;
        if (HasDoor(display)) manager.Sounds.soundCloseWoodDoor.Play();
        if (display == 4) town.CloseInventory();
        if (display == 7) manager.Animation.ClosePanelWithAnimationScale(manager.Temple.TempleTreatmentQuestionCancel);

        manager.currentMenuDisplay = 0;
        town.TownActionsButtons.Show();
        town.ButtonBackToTown.Hide();
        SlideAllBut(TownViewSlide);

        manager.Animation.ClosePanelWithAnimationScale(town.SelectCharForQuestPanel);
        town.ButtonStartQuest.Hide();
        manager.Board.DeselectPreviousSelectedZone1Quests();
        CleanCharReadyForQuest();
    }

    /// <summary>No hero stays in a job's party.</summary>
    public void CleanCharReadyForQuest()
    {
        foreach (var hero in manager.gameInfo.playerCharacters) hero.indexInTheReadyQuest = -1;
        manager.Slots.RefreshSelectCharsForQuestPanel();
    }
}
