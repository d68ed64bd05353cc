using Hexmarch.Engine.Core;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Storage;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Frontend;

/// <summary>
/// The three save slots as the menu sees them: the difficulty and slot of a new campaign, the load panel,
/// the labels of what each slot holds, and the two roads into the game scene.
/// </summary>
public sealed class MainMenuSlots
{
    public const float FadeToGameplaySeconds = 2f;
    public const float MusicFadeOutSeconds = 1f;

    public static readonly Rgba UsedSlotColour = Rgba.White;
    public static readonly Rgba EmptySlotColour = new(0.4392157f, 0.4392157f, 0.4392157f);

    static readonly string[] DifficultyNameKeys = ["easy", "normal", "hard"];

    readonly MainMenu menu;

    public MainMenuSlots(MainMenu menu, MainMenuDifficultyView difficulty, MainMenuLoadView load)
    {
        this.menu = menu;
        Difficulty = difficulty;
        Load = load;
        for (var i = 0; i < difficulty.Difficulties.Count; i++)
        {
            var value = i;
            difficulty.Difficulties[i].Clicked += () => SelectDifficulty(value);
            difficulty.Difficulties[i].Pointer += e => PointerOnDifficulty(value, e);
        }
        for (var i = 0; i < difficulty.SaveSlots.Count; i++)
        {
            var slot = i;
            difficulty.SaveSlots[i].Clicked += () => SelectSaveSlot(slot);
            load.LoadSlots[i].Clicked += () => SelectLoadSlot(slot);
        }
        difficulty.OverwriteSlotPanel.Yes.Clicked += PressYesOverwriteSavedGame;
        difficulty.OverwriteSlotPanel.No.Clicked += PressNoOverwriteSavedGame;
        difficulty.ButtonBegginJourney.Clicked += PressStartJourney;
        difficulty.ButtonBack.Clicked += CloseDifficultyPanelAndSaveSlot;
        difficulty.infoSelectDifficultyPanel.Close.Clicked += CloseInfoDifficultyPanel;
        load.ButtonBegginLoadJourney.Clicked += PressLoadBeginJourney;
        load.ButtonClose.Clicked += PressCloseLoadGamePanel;
    }

    public MainMenuDifficultyView Difficulty { get; }

    public MainMenuLoadView Load { get; }

    /// <summary>0 easy, 1 normal, 2 hard; every opening of the panel starts on easy.</summary>
    public int gameDifficulty;

    /// <summary>The slot of a new campaign and the slot to load, 0 to 2.</summary>
    public int saveSlotSelected;

    public int loadSlotSelected;

    /// <summary>The load of the game scene, once a road has asked for it.</summary>
    public SceneLoad? GameplayLoad { get; private set; }

    KeyValueStorage Storage => menu.Game.Storage;

    public void AddTooltip(Canvas canvas) => canvas.AddOnTop(Difficulty.difficultyTooltip);

    /// <summary>"saveslot2.txt" for 1, "saveslot3.txt" for 2 and "saveslot1.txt" for anything else.</summary>
    public static string GetSaveSlotByID(int value) =>
        SettingsTables.SaveSlotFiles[(uint)value < (uint)SettingsTables.SaveSlotFiles.Count ? value : 0];

    /// <summary>"hard" for 2, "normal" for 1 and "easy" for anything else.</summary>
    public static string GetDifficultyNameByID(int value) => DifficultyNameKeys[(uint)value < (uint)DifficultyNameKeys.Length ? value : 0];

    /// <summary>The seven keys of what a difficulty changes.</summary>
    public static IEnumerable<string> DifficultyDescriptionKeys(int value) =>
        Enumerable.Range(1, 7).Select(n => DifficultyNameKeys[value] + "Desc" + RecordText.Int(n));

    [TextKeyFamily]
    public static IEnumerable<string> TextKeys => Enumerable.Range(0, 3).SelectMany(DifficultyDescriptionKeys);

    public bool SlotExists(int slot) => Storage.FileExists(SettingsTables.SaveSlotFiles[slot]);

    /// <summary>The Load button can be pressed only when some slot holds a campaign.</summary>
    public void RefreshLoadButton() =>
        menu.Buttons.ButtonLoadGame.Enabled = Enumerable.Range(0, SettingsTables.SaveSlotFiles.Count).Any(SlotExists);

    /// <summary>
    /// What a slot holds: its difficulty, " - ", "day", a blank and its day, or "empty" in grey. A slot is
    /// only read, never written, so a damaged one stays as it is for the game scene to deal with.
    /// </summary>
    public (string Text, Rgba Colour) SlotLabel(int slot)
    {
        if (!SlotExists(slot)) return (menu.Texts.GetLocalizedValue("empty"), EmptySlotColour);
        var file = Storage.Open(SettingsTables.SaveSlotFiles[slot]);
        var difficulty = file.Get("gameDifficulty", 0);
        var day = file.Get("currentDay", 0);
        var text = menu.Texts.GetLocalizedValue(GetDifficultyNameByID(difficulty)) + " - " + menu.Texts.GetLocalizedValue("day") + " " + RecordText.Int(day);
        return (text, UsedSlotColour);
    }

    public void RefreshSlotLabels()
    {
        for (var slot = 0; slot < SettingsTables.SaveSlotFiles.Count; slot++)
        {
            var (text, colour) = SlotLabel(slot);
            foreach (var entry in new[] { Difficulty.SaveSlots[slot], Load.LoadSlots[slot] })
            {
                entry.Caption.Text = text;
                entry.Caption.Style = entry.Caption.Style.With(colour);
            }
        }
    }

    public void OpenDifficultyPanel()
    {
        menu.Animation.OpenPanelWithAnimationScale(Difficulty);
        SetAllUnselectedOnDifficultyPanel();
    }

    public void SetAllUnselectedOnDifficultyPanel()
    {
        gameDifficulty = 0;
        ShowDifficulty(0);
        RefreshSlotLabels();
        foreach (var slot in Difficulty.SaveSlots) slot.Mark.Hide();
        Difficulty.OverwriteSlotPanel.Hide();
        Difficulty.ButtonBegginJourney.Hide();
    }

    public void SelectDifficulty(int difficultyValue)
    {
        menu.PlayClickSound();
        gameDifficulty = difficultyValue;
        ShowDifficulty(difficultyValue);
    }

    public void SelectSaveSlot(int slotNumber)
    {
        menu.PlayClickSound();
        saveSlotSelected = slotNumber;
        Difficulty.ButtonBegginJourney.Hide();
        if ((uint)slotNumber >= (uint)Difficulty.SaveSlots.Count) return;
        ShowMark(Difficulty.SaveSlots, slotNumber);
        if (SlotExists(slotNumber)) menu.Animation.OpenPanelWithAnimationScale(Difficulty.OverwriteSlotPanel);
        else Difficulty.ButtonBegginJourney.Show();
    }

    public void PressYesOverwriteSavedGame()
    {
        menu.PlayClickSound();
        menu.Animation.ClosePanelWithAnimationScale(Difficulty.OverwriteSlotPanel);
        Difficulty.ButtonBegginJourney.Show();
    }

    public void PressNoOverwriteSavedGame()
    {
        menu.PlayClickSound();
        menu.Animation.ClosePanelWithAnimationScale(Difficulty.OverwriteSlotPanel);
        foreach (var slot in Difficulty.SaveSlots) slot.Mark.Hide();
        Difficulty.ButtonBegginJourney.Hide();
    }

    public void CloseInfoDifficultyPanel()
    {
        menu.PlayClickSound();
        menu.Animation.ClosePanelWithAnimationScale(Difficulty.infoSelectDifficultyPanel);
    }

    /// <summary>Back from the difficulty to the hero, who is as the player left them.</summary>
    public void CloseDifficultyPanelAndSaveSlot()
    {
        menu.PlayClickSound();
        Difficulty.difficultyTooltip.Hide();
        menu.Animation.ClosePanelWithAnimationScale(Difficulty);
        menu.Animation.OpenPanelWithAnimationScale(menu.NewHero.View);
    }

    public void PressLoadGame()
    {
        menu.PlayClickSound();
        menu.Buttons.Hide();
        menu.Animation.OpenPanelWithAnimationScale(Load);
        RefreshLoadGamePanel();
    }

    public void RefreshLoadGamePanel()
    {
        RefreshSlotLabels();
        foreach (var slot in Load.LoadSlots) slot.Mark.Hide();
        Load.ButtonBegginLoadJourney.Hide();
    }

    public void SelectLoadSlot(int slotNumber)
    {
        menu.PlayClickSound();
        loadSlotSelected = slotNumber;
        Load.ButtonBegginLoadJourney.Hide();
        if ((uint)slotNumber >= (uint)Load.LoadSlots.Count) return;
        ShowMark(Load.LoadSlots, slotNumber);
        Load.ButtonBegginLoadJourney.Shown = SlotExists(slotNumber);
    }

    public void PressCloseLoadGamePanel()
    {
        menu.PlayCloseSound();
        menu.Animation.ClosePanelWithAnimationScale(Load);
        menu.Buttons.Show();
    }

    /// <summary>
    /// Begin of a new campaign. The chosen slot's old campaign is deleted at once, then the menu hands the
    /// new one over and fades into the game scene.
    /// </summary>
    public void PressStartJourney()
    {
        var settings = menu.Settings;
        settings.Save(SettingsKeys.FirstTime, false);
        menu.Fader.FadeOutSound(menu.Sounds.mainTheme, MusicFadeOutSeconds);
        menu.Sounds.soundStartGame.Play();
        var hero = menu.NewHero.GetStartingInfoSaveFormat();
        Storage.DeleteFile(GetSaveSlotByID(saveSlotSelected));
        // The hand-over, in the order the game scene expects it.
        settings.Save(SettingsKeys.CustomMainChar, hero);
        settings.Save(SettingsKeys.IsLoadGame, false);
        settings.Save(SettingsKeys.WillDisplayTutorial, menu.willDisplayTutorial);
        settings.Save(SettingsKeys.GameDifficulty, gameDifficulty);
        settings.Save(SettingsKeys.SaveSlotSelected, saveSlotSelected);
        menu.Scene.Sequences.Start(FadeOutToGameplay(), name: nameof(FadeOutToGameplay));
    }

    /// <summary>Begin of the load panel: the slot is handed over untouched.</summary>
    public void PressLoadBeginJourney()
    {
        menu.Fader.FadeOutSound(menu.Sounds.mainTheme, MusicFadeOutSeconds);
        menu.Sounds.soundStartGame.Play();
        menu.Settings.Save(SettingsKeys.IsLoadGame, true);
        menu.Settings.Save(SettingsKeys.SaveSlotSelected, loadSlotSelected);
        menu.Scene.Sequences.Start(FadeOutToGameplay(), name: nameof(FadeOutToGameplay));
    }

    /// <summary>The black comes back with the lamp and the word of loading; only then does the game scene load.</summary>
    public IEnumerator<Wait> FadeOutToGameplay()
    {
        var fader = menu.BlackFader;
        fader.Show();
        fader.Cover.Tint = MainMenuFader.Night.WithAlpha(0f);
        fader.Ground.Tint = MainMenuFader.Night.WithAlpha(0f);
        fader.Lamp.Tint = MainMenuFader.Glass.WithAlpha(0f);
        fader.Emblem.Tint = MainMenuFader.Night.WithAlpha(0f);
        fader.Word.Tint = MainMenuFader.Grey.WithAlpha(0f);
        fader.Rule.Tint = MainMenuFader.Grey.WithAlpha(0f);
        foreach (var part in fader.Parts) part.Show();
        var tweens = menu.Scene.Tweens;
        foreach (var part in new Widget[] { fader.Cover, fader.Ground, fader.Lamp, fader.Emblem, fader.Word, fader.Rule })
            tweens.Fade(part, 1f, FadeToGameplaySeconds, AlphaScope.OwnPicture);
        yield return Wait.UntilNotTweening(fader.Cover);
        GameplayLoad = menu.Game.Scenes.LoadAsync(HexmarchGame.GameplaySceneName);
        var load = GameplayLoad;
        while (!load.IsDone) yield return Wait.Frame();
    }

    void ShowDifficulty(int value)
    {
        if ((uint)value >= (uint)Difficulty.Difficulties.Count) return;
        for (var i = 0; i < Difficulty.Difficulties.Count; i++) Interface.Options.OptionsView.ShowTab(Difficulty.Difficulties[i], i == value);
    }

    void PointerOnDifficulty(int value, PointerEvent e)
    {
        var tooltip = Difficulty.difficultyTooltip;
        if (e.Kind == PointerEventKind.Exit) tooltip.Hide();
        if (e.Kind != PointerEventKind.Enter) return;
        var lines = DifficultyDescriptionKeys(value).Select(menu.Texts.GetLocalizedValue);
        tooltip.ShowAt(string.Join("\n", lines), e.Position);
    }

    static void ShowMark(IReadOnlyList<MainMenuSlotEntry> slots, int chosen)
    {
        for (var i = 0; i < slots.Count; i++) slots[i].Mark.Shown = i == chosen;
    }
}
