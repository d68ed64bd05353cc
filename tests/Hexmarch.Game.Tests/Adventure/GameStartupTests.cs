using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Scenes;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Frontend;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Adventure;

public sealed class GameStartupTests : IDisposable
{
    /// <summary>
    /// The device speaks Portuguese, so the first-start test can tell that the language came from
    /// it. xUnit gives each test a fixture of its own.
    /// </summary>
    readonly SceneFixture game = new(systemLanguage: "pt");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_first_start_takes_the_language_of_the_device_and_writes_every_missing_option_with_its_default()
    {
        game.HandOverNewCampaign(slot: 2);
        var manager = game.StartGameScene().Manager!;

        Assert.Equal(2, manager.language);
        Assert.Equal(LocalizationManager.ResourceNamesOf(TextLanguage.Portuguese), game.Texts.filesAlreadyLoaded);
        // Slots count from 0 and file names from 1, so slot 2 plays saveslot3.txt.
        Assert.Equal("saveslot3.txt", manager.savegameFile);

        var settings = SettingsFile.Open(game.Reopened());
        Assert.Equal(2, settings.Load(SettingsKeys.Language));
        Assert.Equal((1f, 1f, 0.75f), (settings.Load(SettingsKeys.SoundFxVolume), settings.Load(SettingsKeys.AmbientFxVolume), settings.Load(SettingsKeys.MusicFxVolume)));
        Assert.Equal((9, 1, 0), (settings.Load(SettingsKeys.CurrentResolution), settings.Load(SettingsKeys.TargetFramerateValue), settings.Load(SettingsKeys.CurrentTotalKills)));
        Assert.True(settings.Has(SettingsKeys.IsVSync) && settings.Has(SettingsKeys.UiScale) && settings.Has(SettingsKeys.GrayScale));
        // The game scene reads the menu's first-launch flag nowhere, so it never writes it.
        Assert.False(settings.Has(SettingsKeys.FirstTime));
        // A file that never lost a key lists its keys in the order they were first written.
        var written = File.ReadAllLines(settings.File.FilePath).Skip(1).Select(line => line.Split('\t')[1]).ToList();
        string[] order =
        [
            "language", "currentTotalKills", "isShowHealthBars", "showGrids", "mouseMainActions", "fasterAnimationsSpeed", "grayScale",
            "targetFramerateValue", "isFullScreen", "isVSync", "currentResolution", "uiScale", "soundFxVolume", "ambientFxVolume", "musicFxVolume",
        ];
        // Keys outside the list are filtered out and the rest keep the order of the file, so a
        // missing, doubled or swapped key fails.
        Assert.Equal(order, written.Where(order.Contains));

        // The setting stores a choice and not a rate: the 1 read above reaches the platform as 60
        // frames a second.
        Assert.Equal(60, game.Platform.TargetFrameRate);
        Assert.True(game.Platform.FullScreen);
        Assert.Equal(0.75f, game.Services.Audio.Volume(VolumeClass.Music));
        Assert.Equal(0.5f, game.Director.Current!.Screen.Grayscale);
        // Start-up saves nothing of the campaign.
        Assert.False(game.Reopened().FileExists("saveslot3.txt"));
    }

    [Fact]
    public void The_game_scene_opens_windowed_when_the_player_chose_a_window()
    {
        game.HandOverNewCampaign(slot: 0);
        game.Settings().Save(SettingsKeys.IsFullScreen, false);
        // Sets the platform the other way round first, so the test passes only if the start
        // applies the stored choice.
        game.Platform.SetFullScreen(true);

        game.StartGameScene();

        Assert.False(game.Platform.FullScreen);
    }

    [Fact]
    public void A_new_campaign_on_hard_has_one_hero_the_starting_kit_400_gold_friendly_fire_and_four_jobs_in_every_zone()
    {
        game.HandOverNewCampaign(difficulty: 2);
        var settings = game.Settings();
        settings.Save(SettingsKeys.FasterAnimationsSpeed, 2);
        settings.Save(SettingsKeys.UiScale, 0f);
        var manager = game.StartGameScene().Manager!;
        var info = manager.gameInfo;

        Assert.Equal((2, true, true), (manager.gameDifficulty, manager.friendlyFire, manager.willDisplayTutorial));
        Assert.Equal(2, info.gameDifficulty);
        Assert.Equal(4f, manager.currentFasterAnimationSpeed);
        // An interface scale of 0 is no scale: the default stands, and is written back.
        Assert.Equal(1f, manager.Options.uiScale);
        Assert.Equal(1f, game.Settings().Load(SettingsKeys.UiScale));

        var hero = Assert.Single(info.playerCharacters);
        Assert.Equal(("Wren", (int)CharClass.Archer), (hero.characterName, hero.currentClass));
        Assert.Equal([ItemId.SmallHealthPotion, ItemId.SmallHealthPotion, ItemId.SmallStaminaPotion], info.Inventory.Select(i => i.id));
        Assert.Equal(400, info.Purse.currentGold);
        for (var zone = 0; zone < JobBoard.ZoneCount; zone++)
        {
            // A level of 0 would be a place on the board without a job.
            Assert.All(manager.Jobs.WestwallLevels(zone), level => Assert.NotEqual(0, level));
            Assert.All(manager.Jobs.Rewards[zone].Take(4), reward => Assert.True(reward >= 450));
        }
    }

    [Fact]
    public void A_new_campaign_opens_with_the_first_story_song_under_the_music_volume()
    {
        game.HandOverNewCampaign();
        game.Settings().Save(SettingsKeys.MusicFxVolume, 0.5f);
        var manager = game.StartGameScene().Manager!;
        var song = manager.Sounds.introStoryLineSong1;

        Assert.True(song.IsPlaying);
        Assert.Equal(VolumeClass.Music, song.Kind);
        game.Frames(16);
        // The song itself plays at full volume and the setting scales its whole class: 1 * 0.5
        // gives the 0.5 that is heard.
        Assert.Equal(1f, song.Volume);
        Assert.Equal(0.5f, game.Services.Audio.Effective(song.Kind, song.Volume));
        Assert.False(manager.Sounds.ambient_town.IsPlaying);
    }

    /// <summary>
    /// Null removes the setting, while 3 and -1 lie just outside the slots 0 to 2.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(3)]
    [InlineData(-1)]
    public void Without_a_slot_to_play_the_game_scene_goes_back_to_the_menu_and_writes_no_slot(int? slot)
    {
        game.HandOverNewCampaign();
        if (slot is { } s) game.Settings().Save(SettingsKeys.SaveSlotSelected, s);
        else game.Settings().Delete(SettingsKeys.SaveSlotSelected);

        var scene = game.StartGameScene();
        // The scene is still returned when the start gives up; these frames let the director
        // change over to the menu.
        game.Frames(2);

        Assert.Null(scene.Manager);
        Assert.IsType<MenuStandIn>(game.Director.Current);
        Assert.All(SettingsTables.SaveSlotFiles, file => Assert.False(game.Storage().FileExists(file)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(3)]
    [InlineData(-1)]
    public void A_new_campaign_without_a_slot_it_can_name_goes_back_to_the_menu_and_guesses_none(int? slot)
    {
        game.HandOverNewCampaign(slot: 0);
        var settings = game.Settings();
        // Goes to the file under the raw key instead of through Save, so the start meets exactly
        // this number.
        if (slot is { } stored) settings.File.Set(SettingsKeys.SaveSlotSelected.Key, stored);
        else settings.Delete(SettingsKeys.SaveSlotSelected);

        var scene = game.StartGameScene();
        game.Frames(2);

        Assert.Null(scene.Manager);
        Assert.IsType<MenuStandIn>(game.Director.Current);
        Assert.All(SettingsTables.SaveSlotFiles, file => Assert.False(game.Reopened().FileExists(file)));
    }

    /// <summary>
    /// Nothing was saved beforehand, so the slot is a valid one but its file does not exist; the
    /// failed load must not create it.
    /// </summary>
    [Fact]
    public void Loading_a_slot_that_holds_no_campaign_goes_back_to_the_menu()
    {
        game.HandOverLoadCampaign(slot: 2);

        var scene = game.StartGameScene();
        game.Frames(2);

        Assert.Null(scene.Manager);
        Assert.IsType<MenuStandIn>(game.Director.Current);
        Assert.False(game.Reopened().FileExists("saveslot3.txt"));
    }

    [Fact]
    public void A_saved_campaign_comes_back_in_town_with_its_jobs_never_shows_the_tutorial_and_plays_the_town()
    {
        game.HandOverNewCampaign(slot: 1, difficulty: 1);
        var first = game.StartGameScene().Manager!;
        // This count and the quest below are set by hand before the save, so that they can be
        // recognised after the load.
        first.Jobs.SuccessfulJobs[0][0] = 3;
        first.gameInfo.mainQuestsList.Add(new QuestObject(1, true));
        Assert.True(first.gameInfo.Slots.SaveCurrentGameState());
        // A copy, so the comparison is with the levels as they were saved, whatever becomes of the
        // first board.
        var levels = first.Jobs.WestwallLevels(2).ToArray();

        game.HandOverLoadCampaign(slot: 1);
        // The setting asks for the tutorial on purpose: a loaded campaign must refuse it all the
        // same.
        game.Settings().Save(SettingsKeys.WillDisplayTutorial, true);
        var manager = game.StartGameScene().Manager!;

        Assert.Equal((true, false, 1), (manager.isLoadGame, manager.willDisplayTutorial, manager.gameDifficulty));
        Assert.Equal("Wren", Assert.Single(manager.gameInfo.playerCharacters).characterName);
        Assert.Equal(levels, manager.Jobs.WestwallLevels(2));
        Assert.Equal(3, manager.Jobs.SuccessfulJobs[0][0]);
        Assert.Equal(1, Assert.Single(manager.gameInfo.mainQuestsList).questID);
        Assert.True(manager.Sounds.ambient_town.IsPlaying);
        Assert.False(manager.Sounds.introStoryLineSong1.IsPlaying);
    }

    /// <summary>
    /// The campaign is saved at difficulty 1 and its slot is then altered, so no row can pass by
    /// keeping the 1. A missing value and the unknown 9 both play as 0, and 2 is taken as stored,
    /// which also brings friendly fire.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(9, 0)]
    [InlineData(2, 2)]
    public void A_saved_campaign_plays_its_own_difficulty_and_easy_when_the_slot_has_none_it_knows(int? stored, int played)
    {
        game.HandOverNewCampaign(difficulty: 1);
        Assert.True(game.StartGameScene().Manager!.gameInfo.Slots.SaveCurrentGameState());
        var slot = game.Storage().Open("saveslot1.txt");
        if (stored is { } d) slot.Set("gameDifficulty", d);
        else slot.DeleteKey("gameDifficulty");

        game.HandOverLoadCampaign();
        var manager = game.StartGameScene().Manager!;

        Assert.Equal(played, manager.gameDifficulty);
        Assert.Equal(played > 1, manager.friendlyFire);
    }

    [Fact]
    public void Each_window_of_the_town_is_lit_by_its_own_coin_toss()
    {
        game.HandOverNewCampaign();
        var manager = game.StartGameScene().Manager!;
        var windows = manager.Scene.Map.Add(new Node("TownWindows"));
        for (var i = 0; i < 64; i++) windows.Add(new Node("window"));
        // Puts 64 windows of the test's own in place of the town's, so the number of tosses is
        // known.
        manager.TownWindows = windows;

        manager.SetRandomWindows();

        var lit = windows.Children.Count(w => w.Shown);
        // A fair toss lights 32 of 64 on average with a standard deviation of 4, so the range
        // reaches four deviations either way. One toss shared by the whole town would light 0 or
        // 64 and fail.
        Assert.InRange(lit, 16, 48);
    }

    [Fact]
    public void Every_kill_is_counted_in_the_settings_at_once()
    {
        game.HandOverNewCampaign();
        game.Settings().Save(SettingsKeys.CurrentTotalKills, 41);
        var manager = game.StartGameScene().Manager!;

        manager.IncreaseTotalKills();

        // Nothing is saved between the kill and this reading, so the 42 can only come from
        // IncreaseTotalKills writing at once.
        Assert.Equal(42, SettingsFile.Open(game.Reopened()).Load(SettingsKeys.CurrentTotalKills));
    }

    [Fact]
    public void Going_back_to_the_menu_silences_the_game_scene()
    {
        game.HandOverNewCampaign();
        var manager = game.StartGameScene().Manager!;
        // The song has to be playing before the scene is left, or the silence checked at the end
        // would prove nothing.
        Assert.True(manager.Sounds.introStoryLineSong1.IsPlaying);

        game.Director.LoadAsync(GameplayScene.MenuSceneName);
        game.Frames(2);

        Assert.False(manager.Sounds.introStoryLineSong1.IsPlaying);
    }
}
