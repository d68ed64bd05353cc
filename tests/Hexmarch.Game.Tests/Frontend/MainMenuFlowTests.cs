/*
 * Plays the main menu through a MainMenuFixture as a player would: a test prepares slot files and
 * settings, opens the menu, clicks widgets by name or reference, and lets time pass with Seconds.
 * It then checks what is shown, what was stored and which scene is current. Preparation comes
 * before opening, because the menu reads slots and the first-run flag as it opens. OpenMenu
 * returns while the black fader still covers the screen; OpenMenuAndWait returns once the buttons
 * can be clicked. Tests write settings through Stored and read them back through Settings().
 */
using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Frontend;

namespace Hexmarch.Game.Tests.Frontend;

public sealed class MainMenuFlowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and disposes it afterwards, so no
    /// test sees the files, settings or clock of another.
    /// </summary>
    readonly MainMenuFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_first_run_welcomes_asks_about_the_tutorial_and_keeping_it_goes_on_to_the_difficulty()
    {
        var menu = game.OpenMenu();
        Assert.False(menu.Buttons.Shown);
        Assert.True(menu.BlackFader.Shown);
        // No first-run flag has been stored, so the menu takes this for a first launch: once the
        // fader has gone the welcome stands on the screen, and the buttons follow only after
        // Continue.
        game.Seconds(2.2f);
        Assert.False(menu.BlackFader.Shown);
        Assert.True(menu.Welcome.Shown);

        game.Click("ButtonContinueIntro");
        Assert.True(menu.Buttons.Shown);
        // With no slot file there is nothing to load.
        Assert.False(menu.Buttons.ButtonLoadGame.Enabled);

        game.Click("ButtonNewGame");
        game.Click("ButtonNextCharSelect");
        // On a first run Next raises the tutorial question instead of moving on, and hides itself
        // so that it can't be pressed again under the question.
        Assert.True(menu.NewHero.View.SkipTutorialPanel.Shown);
        Assert.False(menu.NewHero.View.ButtonNextCharSelect.Shown);

        // Going back leaves no question standing; the next Next asks again.
        game.Press(Key.Escape);
        game.Click("ButtonNewGame");
        Assert.False(menu.NewHero.View.SkipTutorialPanel.Shown);
        game.Click("ButtonNextCharSelect");

        // Keeping the tutorial is an answer: it must not lead back to a Next that asks again.
        game.Click(menu.NewHero.View.SkipTutorialPanel.No);
        // Panels close over a short animation, and Shown turns false only at its end. The 0.3 s
        // lets the hero panel finish closing.
        game.Seconds(0.3f);
        Assert.True(menu.Slots.Difficulty.Shown);
        Assert.False(menu.NewHero.View.Shown);
        Assert.True(menu.willDisplayTutorial);
    }

    [Fact]
    public void Begin_on_a_first_run_writes_the_hand_over_in_order_and_loads_the_game_scene_once_the_screen_is_black()
    {
        // Slots count from 0 in the files and from 1 in the button names, so this fills the slot
        // behind SaveSlot2. That makes the overwrite question appear further down.
        game.SaveSlot(1, difficulty: 2, day: 30);
        var menu = game.OpenMenuAndWait();
        game.Click("ButtonNewGame");
        game.Click("class_ice_wizard");
        game.Click("ButtonChangeGender");
        game.Click("ButtonNextCharSelect");
        game.Click(menu.NewHero.View.SkipTutorialPanel.Yes);
        game.Click("ButtonNormal");
        game.Click("SaveSlot2");
        Assert.True(menu.Slots.Difficulty.OverwriteSlotPanel.Shown);
        Assert.False(menu.Slots.Difficulty.ButtonBegginJourney.Shown);
        game.Click(menu.Slots.Difficulty.OverwriteSlotPanel.Yes);
        // Read only now, because a class or gender change draws a new name, and before Begin,
        // because the stored hero must carry this very text.
        var name = menu.NewHero.View.characterNameInput.Text;
        game.Click("ButtonBegginJourney");

        // The old campaign of the slot is gone at once.
        Assert.False(File.Exists(game.Slot(1).FilePath));
        var settings = game.Settings();
        Assert.False(settings.Load(SettingsKeys.FirstTime));
        // The hero is stored as class;gender;name. The ice wizard is class 3 and one gender change
        // gives 1, so the text starts with 3;1;.
        Assert.Equal("3;1;" + name, settings.Load(SettingsKeys.CustomMainChar));
        Assert.False(settings.Load(SettingsKeys.IsLoadGame));
        // False because the skip question was answered with Yes. In the same way ButtonNormal is
        // stored as difficulty 1 and SaveSlot2 as slot 1.
        Assert.False(settings.Load(SettingsKeys.WillDisplayTutorial));
        Assert.Equal(1, settings.Load(SettingsKeys.GameDifficulty));
        Assert.Equal(1, settings.Load(SettingsKeys.SaveSlotSelected));
        // A file that never lost a key lists its keys in the order they were first written.
        var keys = File.ReadAllLines(settings.File.FilePath).Skip(1).Select(line => line.Split('\t')[1]).ToList();
        // A line holds type, key and value with tabs between, under one header line. Splitting
        // "int, currentDay, seven" at its tabs thus leaves currentDay at index 1, and keys holds
        // these in file order.
        var handOver = SettingsKeys.HandOver.Select(s => s.Key).ToList();
        // Where keeps the order of the file, so this one comparison fails on a missing key as well
        // as on keys written out of order.
        Assert.Equal(handOver, keys.Where(handOver.Contains));
        Assert.True(keys.IndexOf("firstTime") < keys.IndexOf("customMainChar"));

        Assert.Equal(HexmarchGame.MainMenuSceneName, game.Game.Director.CurrentName);
        // The two waits bracket the change of scene: at 1.9 s after Begin the load must not have
        // started, and by 2.2 s the gameplay scene must be the current one.
        game.Seconds(1.9f);
        Assert.Null(menu.Slots.GameplayLoad);
        game.Seconds(0.3f);
        Assert.Equal(HexmarchGame.GameplaySceneName, game.Game.Director.CurrentName);
    }

    [Fact]
    public void The_load_road_hands_over_only_the_slot_and_touches_no_slot_file()
    {
        game.SaveSlot(0, difficulty: 1, day: 7);
        // Difficulty 5 lies outside the named ones and is expected to read as Easy. Slot 1 gets no
        // file at all, which gives the Empty caption.
        game.SaveSlot(2, difficulty: 5, day: 3);
        // Taken before the menu opens, so that the comparison at the end covers opening, choosing
        // and loading alike.
        var before = File.ReadAllText(game.Slot(0).FilePath);
        var menu = game.OpenMenuAndWait();
        Assert.True(menu.Buttons.ButtonLoadGame.Enabled);
        game.Click("ButtonLoadGame");

        var slots = menu.Slots.Load.LoadSlots;
        Assert.Equal(["Normal - day 7", "Empty", "Easy - day 3"], slots.Select(s => s.Caption.Text));
        Assert.Equal(MainMenuSlots.EmptySlotColour, slots[1].Caption.Style.Color);
        // An empty slot can be clicked but offers no Begin. The click on LoadSlot1 then moves the
        // choice to index 0, and that mark alone shows.
        game.Click("LoadSlot2");
        Assert.False(menu.Slots.Load.ButtonBegginLoadJourney.Shown);
        game.Click("LoadSlot1");
        Assert.Equal([true, false, false], slots.Select(s => s.Mark.Shown));
        game.Click("ButtonBegginLoadJourney");

        var settings = game.Settings();
        Assert.True(settings.Load(SettingsKeys.IsLoadGame));
        Assert.Equal(0, settings.Load(SettingsKeys.SaveSlotSelected));
        // These three describe a new campaign. On the load road they must stay absent, since the
        // hero and difficulty come with the slot.
        Assert.False(settings.Has(SettingsKeys.CustomMainChar) || settings.Has(SettingsKeys.GameDifficulty) || settings.Has(SettingsKeys.WillDisplayTutorial));
        Assert.Equal(before, File.ReadAllText(game.Slot(0).FilePath));
        game.Seconds(2.3f);
        Assert.Equal(HexmarchGame.GameplaySceneName, game.Game.Director.CurrentName);
    }

    [Fact]
    public void Coming_back_to_the_menu_forgets_the_last_hand_over_and_a_later_run_asks_nothing_about_the_tutorial()
    {
        // Leaves the settings as an earlier campaign would: the first run is over, and a hero and
        // a slot are still handed over.
        var settings = game.Stored;
        settings.Save(SettingsKeys.FirstTime, false);
        settings.Save(SettingsKeys.CustomMainChar, "0;0;Old");
        settings.Save(SettingsKeys.SaveSlotSelected, 2);
        var menu = game.OpenMenu();
        // Checked straight after opening, with the fader still up: the hand-over is deleted as the
        // menu opens, not at some later click. The first-run flag isn't part of it, which is why
        // the welcome stays away below.
        Assert.True(SettingsKeys.HandOver.All(key => !game.Settings().Has(key)));

        game.Seconds(2.5f);
        Assert.False(menu.Welcome.Shown);
        game.Click("ButtonNewGame");
        game.Click("ButtonNextCharSelect");
        Assert.False(menu.NewHero.View.SkipTutorialPanel.Shown);
        Assert.True(menu.Slots.Difficulty.Shown);

        // Normal, back to the hero, and Next again: every opening starts on easy.
        game.Click("ButtonNormal");
        game.Click("ButtonBackDifficulty");
        game.Click("ButtonNextCharSelect");
        // Normal had set this to 1. Opening the difficulty panel again puts it back to 0, and the
        // Easy button must agree with the number.
        Assert.Equal(0, menu.Slots.gameDifficulty);
        Assert.True(menu.Slots.Difficulty.ButtonEasy.Selected);

        game.Click("SaveSlot3");
        game.Click("ButtonBegginJourney");
        // No question was asked in this run, so the tutorial keeps its default of being shown.
        Assert.True(game.Settings().Load(SettingsKeys.WillDisplayTutorial));
        Assert.Equal(2, game.Settings().Load(SettingsKeys.SaveSlotSelected));
    }

    [Fact]
    public void Refusing_to_overwrite_clears_the_slot_marks_and_keeps_Begin_hidden()
    {
        // Fills the slot behind SaveSlot1, so that choosing it raises the overwrite question.
        game.SaveSlot(0, difficulty: 0, day: 2);
        game.Stored.Save(SettingsKeys.FirstTime, false);
        var menu = game.OpenMenuAndWait();
        game.Click("ButtonNewGame");
        game.Click("ButtonNextCharSelect");
        game.Click("SaveSlot1");
        game.Click(menu.Slots.Difficulty.OverwriteSlotPanel.No);
        game.Seconds(0.3f);
        // Refusing leaves no slot chosen, and without a chosen slot there is no Begin. Were the
        // mark to stay, the panel would show a choice that it doesn't hold.
        Assert.All(menu.Slots.Difficulty.SaveSlots, slot => Assert.False(slot.Mark.Shown));
        Assert.False(menu.Slots.Difficulty.ButtonBegginJourney.Shown);
        Assert.True(File.Exists(game.Slot(0).FilePath));
    }

    [Fact]
    public void Escape_goes_back_one_panel_at_a_time_but_never_during_the_fade_into_the_game()
    {
        // With the first run over, neither the welcome nor the tutorial question comes between the
        // clicks, and Next leads straight to the difficulty panel.
        game.Stored.Save(SettingsKeys.FirstTime, false);
        var menu = game.OpenMenuAndWait();
        game.Click("ButtonNewGame");
        game.Click("ButtonNextCharSelect");
        game.Seconds(0.3f);

        // The hero panel has closed behind the difficulty panel; Escape still goes back to it.
        game.Press(Key.Escape);
        game.Seconds(0.3f);
        Assert.False(menu.Slots.Difficulty.Shown);
        Assert.True(menu.NewHero.View.Shown);
        game.Press(Key.Escape);
        game.Seconds(0.3f);
        Assert.False(menu.NewHero.View.Shown);
        Assert.True(menu.Buttons.Shown);

        // The three panels that open straight from the buttons: one Escape must close each of them
        // and leave the buttons standing.
        foreach (var (open, panel) in new (string, Widget)[] { ("ButtonLoadGame", menu.Slots.Load), ("ButtonOptions", menu.OptionsPanel.View), ("ButtonExit", menu.ExitPanel) })
        {
            // The load button is disabled while no slot file exists. The menu opened without one,
            // so the file is saved here and RefreshLoadButton makes the button look again.
            if (open == "ButtonLoadGame") game.SaveSlot(0, 0, 1);
            menu.Slots.RefreshLoadButton();
            game.Click(open);
            Assert.True(panel.Shown);
            game.Press(Key.Escape);
            game.Seconds(0.3f);
            Assert.False(panel.Shown);
            Assert.True(menu.Buttons.Shown);
        }

        game.Click("ButtonNewGame");
        game.Click("ButtonNextCharSelect");
        // Slot 0 was filled in the loop above; SaveSlot2 is still empty, so Begin appears without
        // an overwrite question.
        game.Click("SaveSlot2");
        game.Click("ButtonBegginJourney");
        game.Press(Key.Escape);
        game.Seconds(0.3f);
        // Begin has started the fade, so Escape must do nothing: going back now would leave a menu
        // open under a game that is about to load.
        Assert.True(menu.Slots.Difficulty.Shown);
    }

    [Fact]
    public void The_music_rises_from_silence_after_the_fader_and_is_silent_a_second_after_Begin()
    {
        game.Stored.Save(SettingsKeys.FirstTime, false);
        var menu = game.OpenMenu();
        var theme = menu.Sounds.mainTheme;
        // The start is pinned between 2.55 s and 2.65 s after opening. Just after it the volume is
        // still under 0.1, and at 4.7 s it has reached exactly 1.
        game.Seconds(2.55f);
        Assert.False(theme.IsPlaying);
        game.Seconds(0.1f);
        Assert.True(theme.IsPlaying);
        Assert.True(theme.Volume < 0.1f);
        game.Seconds(2.05f);
        Assert.Equal(1f, theme.Volume);
        // The theme's own volume is multiplied by the player's music volume, which defaults to
        // 0.75: 1 x 0.75 = 0.75.
        Assert.Equal(0.75f, game.Game.Engine.Audio.Effective(VolumeClass.Music, theme.Volume));

        game.Click("ButtonNewGame");
        game.Click("ButtonNextCharSelect");
        game.Click("SaveSlot1");
        game.Click("ButtonBegginJourney");
        // The music is gone after about one second, well before the change of scene at about two,
        // so the theme isn't cut off by the load.
        game.Seconds(1.05f);
        Assert.False(theme.IsPlaying);
    }

    [Fact]
    public void Every_class_and_gender_change_draws_a_new_name_over_a_typed_one_which_never_holds_the_separator()
    {
        game.Stored.Save(SettingsKeys.FirstTime, false);
        var menu = game.OpenMenuAndWait();
        var hero = menu.NewHero;
        game.Click("ButtonNewGame");
        Assert.Equal(hero.View.characterNameInput.Text, hero.characterName);
        Assert.NotEmpty(hero.characterName);

        game.Click("characterNameInput");
        // Empties the field, one character for each press and release. Thirty rounds are more than
        // the drawn name needs, as the exact comparison below confirms.
        for (var i = 0; i < 30; i++) game.Step(new InputEvent(InputEventKind.KeyDown, Key: Key.Backspace), new InputEvent(InputEventKind.KeyUp, Key: Key.Backspace));
        // The semicolon separates the parts of the stored hero, so the field drops it: Ma;ud
        // arrives as Maud. The angle brackets are kept as plain text.
        game.Type("Ma;ud<color=#ff0000>");
        Assert.Equal("Maud<color=#ff0000>", hero.characterName);
        // The name is shown as typed, never read as a colour.
        Assert.True(hero.View.characterNameInput.Display.Plain);
        Assert.Equal("0;0;Maud<color=#ff0000>", hero.GetStartingInfoSaveFormat());

        game.Click("class_paladin");
        Assert.NotEqual("Maud<color=#ff0000>", hero.characterName);
        Assert.Equal(7, hero.currentClassSelected);
        Assert.Equal("Paladin", hero.View.classNameChar.Text);

        game.Click("characterNameInput");
        for (var i = 0; i < 30; i++) game.Step(new InputEvent(InputEventKind.KeyDown, Key: Key.Backspace), new InputEvent(InputEventKind.KeyUp, Key: Key.Backspace));
        // An emptied name is accepted and leaves the third part blank. The gender change after it
        // fills the field again, this time from the women's names.
        Assert.Equal("7;0;", hero.GetStartingInfoSaveFormat());
        game.Click("ButtonChangeGender");
        Assert.Equal(1, hero.currentSkinSelected);
        Assert.Contains(hero.characterName, Hexmarch.Game.Records.HeroNames.Female);
    }

    [Fact]
    public void A_damaged_slot_reads_as_what_it_can_and_breaks_neither_the_menu_nor_the_other_slots()
    {
        // Slot 0 is sound, slot 1 isn't in the file format at all, and slot 2 has the right header
        // and keys but values that don't fit. The last two read as difficulty 0 and day 0, not as
        // Empty, because their files exist.
        game.SaveSlot(0, difficulty: 2, day: 4);
        File.WriteAllText(game.Slot(1).FilePath, "this is no save\n\u0000\u0001garbage\tgarbage\n");
        File.WriteAllText(game.Slot(2).FilePath, "# Hexmarch key-value file\nint\tcurrentDay\tseven\nstring\tgameDifficulty\thard\n");
        var menu = game.OpenMenuAndWait();
        game.Click("ButtonLoadGame");
        Assert.Equal(["Hard - day 4", "Easy - day 0", "Easy - day 0"], menu.Slots.Load.LoadSlots.Select(s => s.Caption.Text));
        game.Click("LoadSlot2");
        Assert.True(menu.Slots.Load.ButtonBegginLoadJourney.Shown);
        // The menu only reads a slot; what is damaged stays for the game scene to deal with.
        Assert.StartsWith("this is no save", File.ReadAllText(game.Slot(1).FilePath));
    }

    [Fact]
    public void At_rest_only_the_chosen_gender_s_portrait_shows_and_a_flip_cut_short_by_another_still_settles_on_one()
    {
        var view = game.OpenMenuAndWait().NewHero.View;
        game.Click("ButtonNewGame");
        Assert.True(view.classCharMale.Shown);
        Assert.False(view.classCharFemale.Shown);

        // Halfway through the flip both are on the stage; once it ends the man has gone.
        game.Click("ButtonChangeGender");
        game.Seconds(MainMenuNewHero.GenderSeconds / 2);
        Assert.True(view.classCharMale.Shown && view.classCharFemale.Shown);
        game.Seconds(MainMenuNewHero.GenderSeconds);
        Assert.True(view.classCharFemale.Shown);
        Assert.False(view.classCharMale.Shown);

        // A second flip before the first ends: the first one must not hide the woman that the second brings forward.
        game.Click("ButtonChangeGender");
        game.Seconds(MainMenuNewHero.GenderSeconds / 4);
        game.Click("ButtonChangeGender");
        // Two full lengths after the second click, both flips are past their end: the first had
        // three quarters left and the second a whole one.
        game.Seconds(2 * MainMenuNewHero.GenderSeconds);
        Assert.True(view.classCharFemale.Shown);
        Assert.False(view.classCharMale.Shown);

        // A change of class keeps the chosen gender, and the portraits are right at once, with no
        // time passed.
        game.Click("class_paladin");
        Assert.True(view.classCharFemale.Shown);
        Assert.False(view.classCharMale.Shown);
    }
}
