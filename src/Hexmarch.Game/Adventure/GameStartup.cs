using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Storage;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;
using Hexmarch.Game.Adventure.Intro;
using Hexmarch.Game.Frontend;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Adventure;

/// <summary>
/// How the game scene comes up: the slot the menu chose, the language and its texts, the options, then
/// either the saved campaign or a new one, and the first music. Nothing of the campaign is saved here;
/// the settings file only gains the keys that were missing.
/// </summary>
public sealed class GameStartup(GameManager manager)
{
    public const float TownAmbienceFadeIn = 1f;
    public const float FirstStorySongFadeIn = 2f;

    /// <summary>
    /// The slot file the menu handed over, or null when "saveSlotSelected" is missing or names no slot, or
    /// a campaign is to be loaded from a slot that holds none. Then the scene goes back to the menu: a
    /// guessed slot could overwrite another campaign, and an empty one would start a company of nobody.
    /// </summary>
    public static string? ChooseSaveGameFile(SettingsFile settings, KeyValueStorage storage)
    {
        if (!settings.TryLoad(SettingsKeys.SaveSlotSelected, out var slot) || (uint)slot >= (uint)SettingsTables.SaveSlotFiles.Count)
            return null;
        var file = SettingsTables.SaveSlotFiles[slot];
        return settings.Load(SettingsKeys.IsLoadGame) && !storage.FileExists(file) ? null : file;
    }

    /// <summary>What runs when the manager is made: language first, so every later text is in it.</summary>
    public void Create()
    {
        FirstLanguageCheck();
        manager.Scene.Sequences.Start(StartLocatization(), name: nameof(StartLocatization));
    }

    /// <summary>The stored language, or the device's, written at once on the first start.</summary>
    public void FirstLanguageCheck() =>
        manager.language = manager.Settings.LoadOrDefault(SettingsKeys.Language, SettingsTables.LanguageFor(manager.Scene.Services.Platform.SystemLanguage));

    /// <summary>Loads the five tables of the language and waits until the lookup is ready.</summary>
    public IEnumerator<Wait> StartLocatization()
    {
        CheckLanguage();
        while (!manager.Texts.GetIsReady()) yield return Wait.Frame();
        // Texts bound while the scene was being built, before the language was read, show it now.
        manager.Bindings.RefreshAll();
    }

    /// <summary>Empties the lookup and loads the current language's tables; also used by the language buttons.</summary>
    public void CheckLanguage() => manager.Texts.LoadLanguage(manager.language);

    /// <summary>What runs as the scene starts, before its first frame.</summary>
    public void SceneStart()
    {
        LoadOrDefaultSettings();
        SetInitialSettings();
        if (manager.isLoadGame) LoadCampaign();
        else NewCampaign();

        var gameInfo = manager.gameInfo;
        gameInfo.gameDifficulty = manager.gameDifficulty;
        gameInfo.isLoadGame = manager.isLoadGame;

        InitiateGame();
        SetCorrectValuesForGameVars();
        manager.SetRandomWindows();
        manager.RefreshAfterJobComplete();
        // The campaign's own start reads the difficulty, so it comes last.
        gameInfo.Start();
    }

    /// <summary>The kills, then every option in the game scene's order; a missing or unusable one is written with its default.</summary>
    public void LoadOrDefaultSettings()
    {
        manager.currentTotalKills = manager.Settings.LoadOrDefault(SettingsKeys.CurrentTotalKills);
        manager.Options.Load(manager.Settings, SettingsKeys.GameOptions);
    }

    /// <summary>Hands the options to the device, the stored full-screen choice included.</summary>
    public void SetInitialSettings()
    {
        var options = manager.Options;
        var services = manager.Scene.Services;
        services.Platform.SetVSync(options.isVSync);
        services.Platform.SetFullScreen(options.isFullScreen);
        if (SettingsTables.FrameRateAt(options.targetFramerateValue) is { } framesPerSecond)
            services.Platform.SetTargetFrameRate(framesPerSecond);
        services.Viewport.UiScaleFactor = options.uiScale;
        manager.Scene.Screen.Grayscale = options.grayScale;
        ApplyVolumes(services.Audio, options);
    }

    /// <summary>The three class volumes of the options, for every source of each class at once.</summary>
    public static void ApplyVolumes(AudioMixer mixer, SettingsOptions options)
    {
        mixer.SetVolume(VolumeClass.Effects, options.soundFxVolume);
        mixer.SetVolume(VolumeClass.Ambience, options.ambientFxVolume);
        mixer.SetVolume(VolumeClass.Music, options.musicFxVolume);
    }

    void LoadCampaign()
    {
        var gameInfo = manager.gameInfo;
        var slot = gameInfo.Slots.File;
        // Read before the load writes back a missing key, which makes the file sound again.
        slotHealth = slot.Health;
        manager.willDisplayTutorial = false;
        if (slot.TryGet("gameDifficulty", out int difficulty))
        {
            // A damaged slot may hold any number; only the three difficulties are played.
            if (SettingsKeys.GameDifficulty.IsValid(difficulty)) manager.gameDifficulty = difficulty;
            else manager.Scene.Services.Log.Error($"{slot.Name}: difficulty {difficulty} is no difficulty; playing it as easy");
        }
        gameInfo.Slots.LoadPlayerCharacters();
        gameInfo.Slots.LoadPlayerInventory();
        gameInfo.Slots.LoadImportantGameInfoValues();
        manager.JobsSave.LoadQuests();
        manager.JobsSave.LoadAllJobsInformation();
        manager.TownStory.Owed.Load(slot, manager.Scene.Services.Log);
        if (slotHealth == FileHealth.Sound && gameInfo.Slots.SkippedRecords) slotHealth = FileHealth.Damaged;
    }

    FileHealth slotHealth;

    /// <summary>The town's log says so when the saved campaign came from a damaged slot, and what was loaded instead.</summary>
    public void TellOfDamagedSlot()
    {
        if (slotHealth == FileHealth.Sound) return;
        var key = slotHealth == FileHealth.ReadFromCopy ? "saveDamagedReadFromCopy" : "saveDamagedKept";
        manager.Console.SetUITextConsoleScrollCorrect("<color=#" + Interface.GameConsole.Red + ">" + manager.Texts.GetLocalizedValue(key) + "</color>");
    }

    void NewCampaign()
    {
        var settings = manager.Settings;
        if (settings.TryLoad(SettingsKeys.GameDifficulty, out var difficulty)) manager.gameDifficulty = difficulty;
        if (settings.TryLoad(SettingsKeys.WillDisplayTutorial, out var tutorial)) manager.willDisplayTutorial = tutorial;
        manager.gameInfo.StartNewCampaign(settings.Load(SettingsKeys.CustomMainChar));
        for (var zone = 0; zone < JobBoard.ZoneCount; zone++) manager.Jobs.SetZoneQuests(zone);
    }

    /// <summary>A saved campaign opens in town to its ambience; a new one begins with the story's first song and picture.</summary>
    public void InitiateGame()
    {
        var sounds = manager.Sounds;
        if (manager.isLoadGame)
        {
            manager.Fader.FadeInSound(sounds.ambient_town, TownAmbienceFadeIn);
            // On the canvas, not on the fader: a sequence ends when its owner is hidden, and the fader starts hidden.
            manager.Canvas.Run(IntroToTown(), nameof(IntroToTown));
        }
        else
        {
            manager.Fader.FadeInSound(sounds.introStoryLineSong1, FirstStorySongFadeIn);
            manager.Intro.StartIntro();
        }
    }

    /// <summary>A saved campaign opens on its town: the cards and counters are drawn under the black, which then lifts.</summary>
    public IEnumerator<Wait> IntroToTown()
    {
        yield return Wait.Frame();
        manager.Town.RefreshCharacterOnTown();
        manager.Town.RefreshGoldAndOther();
        var fader = manager.BlackFader;
        fader.Tint = IntroSequences.NearBlack;
        fader.Show();
        // The opening display on the fader goes with it, the crest a little sooner than the rest.
        var display = manager.Intro.Display;
        var tweens = manager.Scene.Tweens;
        tweens.Fade(display.Opening, 0f, IntroToTownSeconds);
        tweens.Fade(display.OpeningCrest, 0f, IntroToTownCrestSeconds);
        tweens.Fade(display.OpeningRing, 0f, IntroToTownSeconds);
        tweens.Fade(display.OpeningText, 0f, IntroToTownSeconds);
        tweens.Fade(display.OpeningRule, 0f, IntroToTownSeconds);
        tweens.Fade(fader, 0f, IntroToTownSeconds, AlphaScope.OwnPicture);
        yield return Wait.UntilNotTweening(fader);
        foreach (var part in (Engine.Scenes.Node[])[display.Opening, display.OpeningText, display.OpeningRule]) part.Hide();
        fader.Tint = IntroSequences.Clear;
        fader.Hide();
        TellOfDamagedSlot();
        manager.TownStory.ReplayUnfinishedStoryEvent();
    }

    /// <summary>How long the black takes to lift off the town of a saved campaign.</summary>
    public const float IntroToTownSeconds = 2f;

    /// <summary>The crest of the opening display fades a little sooner than the rest of it.</summary>
    public const float IntroToTownCrestSeconds = 1.5f;

    /// <summary>Friendly fire on hard; the fast-animation speed from its option, when the option is one of the three.</summary>
    public void SetCorrectValuesForGameVars()
    {
        manager.friendlyFire = manager.gameDifficulty > 1;
        manager.currentFasterAnimationSpeed = manager.Options.fasterAnimationsSpeed switch
        {
            0 => 2f,
            1 => 3f,
            2 => 4f,
            _ => manager.currentFasterAnimationSpeed,
        };
    }
}
