using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Frontend;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Interface.CellInfo;
using Hexmarch.Game.Interface.Options;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using Hexmarch.Game.Interface.Sheet;
using Hexmarch.Game.Town;

namespace Hexmarch.Game.Adventure;

/// <summary>
/// The controller of the game scene, town and adventure alike. It holds the scene's core state and the
/// campaign, and builds the small classes that do the work: start-up, sounds and music, the job board
/// and its save, the two console logs, the options panel and the way back to the menu. One is made per
/// visit of the scene; nothing of it outlives the scene but what it wrote to the settings file and the slot.
/// </summary>
public sealed class GameManager : IOptionsOwner
{
    /// <summary>The near-black of the scene's one full-screen fader, 9 of 255 in each channel.</summary>
    public static readonly Rgba FaderColour = new(9f / 255f, 9f / 255f, 9f / 255f, 0f);

    public string settingsFile = SettingsFile.FileName;

    /// <summary>The campaign's slot file, chosen by the menu.</summary>
    public string savegameFile;

    public bool isLoadGame;

    /// <summary>0 English, 1 Spanish, 2 Portuguese.</summary>
    public int language;

    /// <summary>0 easy, 1 normal, 2 hard.</summary>
    public int gameDifficulty;

    public bool willDisplayTutorial = true;
    public bool friendlyFire;

    /// <summary>The time scale while fast animations are held: 2, 3 or 4.</summary>
    public float currentFasterAnimationSpeed = 2f;

    /// <summary>Kills by the player's heroes over every campaign, kept in the settings file.</summary>
    public int currentTotalKills;

    /// <summary>False in town, true on an adventure: two states of the one scene.</summary>
    public bool isOnQuest;

    public bool showHints = true;
    public bool isConsoleGameplayOpen = true;

    /// <summary>Seconds of the cross-fades between the town's ambiences.</summary>
    public float soundAmbientOnCityFadeFactor = 0.15f;

    public float slidingTime = 0.5f;
    public int itemTraderHousePrice = 2000;
    public bool canSetNewItem = true;
    public bool canGoToNewArea = true;
    public bool hasOpenCharStatsFromTown = true;
    public int eventPart = 1;

    /// <summary>The number of the job or story quest being played; 0 is the tutorial job. The board keeps it.</summary>
    public int selectedLevel { get => Jobs.selectedLevel; set => Jobs.selectedLevel = value; }

    /// <summary>The zone of the current adventure: 0 forest, 1 badlands, 2 haunted forest, 3 desecrated ruins, 4 Witchaven.</summary>
    public int selectedAdventureArea { get => Jobs.selectedAdventureArea; set => Jobs.selectedAdventureArea = value; }

    /// <summary>The slot of the chosen job on its zone's page, 0 to 3; -1 none.</summary>
    public int indexOfSelectedLevelOnTheMissionScreen { get => Jobs.indexOfSelectedLevelOnTheMissionScreen; set => Jobs.indexOfSelectedLevelOnTheMissionScreen = value; }
    public int numberOfTravels;
    public int currentTravel;
    public int currentMenuDisplay;
    public bool hasFormationSaved;

    /// <summary>The company gave up the road in the middle of a battle, which costs more heart than giving it up on the way.</summary>
    public bool surrenderedWhileInBattle;
    public bool allAreasUnlocked;
    public bool alwaysLastPathJob;

    /// <summary>The ability chosen on the bar, -1 none.</summary>
    public int currentAbilitySelected = -1;

    // Tints of who is speaking in roadside and event panels.
    public Rgba UI_playerColor = new(178f / 255f, 166f / 255f, 115f / 255f, 1f);
    public Rgba UI_playerTempControlColor = new(178f / 255f, 166f / 255f, 115f / 255f, 1f);
    public Rgba UI_allyColor = new(0.25f, 0.5f, 0.75f, 1f);
    public Rgba UI_civilianColor = new(0.55f, 0.55f, 0.55f, 1f);
    public Rgba UI_enemyColor = new(0.5f, 0f, 0f, 1f);

    public List<int> blessingsOnShrine = [];
    public int[] shrineBlessingsCost = new int[3];

    /// <summary>The campaign: party, items, purse and the slot it is saved in.</summary>
    public readonly GameInfo gameInfo;

    /// <summary>The scene's battle map, the same at every travel step.</summary>
    public readonly Generator mapGenerator;

    /// <summary>A name is being typed: the keys that pan the camera type letters instead.</summary>
    public bool isEditingNAME;

    public GameManager(Scene scene, GameServices game, Canvas canvas, string savegameFile, Generator mapGenerator)
    {
        Scene = scene;
        this.mapGenerator = mapGenerator;
        mapGenerator.Attach(this);
        Game = game;
        Canvas = canvas;
        var texts = Texts = game.Texts;
        var storage = game.Storage;
        Settings = SettingsFile.Open(storage);
        this.savegameFile = savegameFile;
        var services = scene.Services;
        services.TryGet<AudioCatalog>(out var catalog);

        Options = new SettingsOptions();
        Bindings = new TextBindings(texts);
        Sounds = new GameSounds(services.Audio, catalog);
        var ground = mapGenerator.Sprites;
        potionsSprites = [.. ground[Map.MapSpriteSet.potionsInGame]];
        foodSprites = [.. FoodOnTheGround.Select(i => ground.Get(Map.MapSpriteSet.foodsInGame, i))];
        Fader = new SoundFader(scene.Sequences, services.Clock);
        Music = new Music(Sounds, Fader, services.Random);
        Console = new GameConsole(texts, Sounds, scene.Sequences);
        Jobs = new JobBoard(services.Random);
        gameInfo = new GameInfo(services.Random, storage.Open(savegameFile), gameDifficulty, services.Log, new CampaignNotices(Console));
        JobsSave = new JobBoardSave(Jobs, gameInfo);
        Reward = new FactionReward(gameInfo, Sounds, Console, texts);
        gameInfo.Slots.AddContributor(JobsSave.SaveQuestsAndJobsInformation);
        Startup = new GameStartup(this);
        // The texts come first: the panels below show them as they are built.
        Startup.Create();

        Animation = new PanelAnimation(scene);
        OptionsPanel = new OptionsPanel(services, Settings, Bindings, Animation, this);
        OptionsPanel.Changed += OnOptionChanged;
        Difficulty = new DifficultyMarks(Bindings, texts);
        Exit = new MenuExit(this);
        OptionsPanel.View.Footer.Add(Exit.ButtonExitToMenu);
        OptionsPanel.View.Footer.Add(Difficulty.View);
        OptionsPanel.View.Add(Exit.OptionsQuestionPanel);
        // Two layers under every dialog, banner and fader of the scene: the town, and above it the windows that
        // both town and road open (inventory, sheet, their tooltips). The battle's panels go beneath both.
        TownLayer = canvas.Add(new Widget(name: "TownLayer"));
        TownLayer.Fill();
        RoadLayer = canvas.Add(new Widget(name: "RoadLayer"));
        RoadLayer.Fill();
        WindowLayer = canvas.Add(new WindowLayer());
        WindowLayer.Fill();
        // The road's and the town's dialogs: events, stops, the loot window; above the packs, under the options.
        DialogLayer = canvas.Add(new Widget(name: "DialogLayer"));
        DialogLayer.Fill();
        canvas.Add(OptionsPanel.View);
        canvas.AddOnTop(Difficulty.difficultyTooltip);
        Banner = new ResultBanner(this);
        // The banner stands beneath the windows: the packs' tail end may overlap a high banner, and what they hold
        // stays in reach while the job-done banner waits for its button.
        canvas.Add(Banner.VictoryPanel);
        canvas.SetChildIndex(Banner.VictoryPanel, canvas.IndexOf(WindowLayer));
        RoadConsole = new RoadConsole(this);
        canvas.Add(RoadConsole.Panel).Dock(Anchors.TopLeft, new System.Numerics.Vector2(16, -16));
        // The town, beneath the road's and the battle's panels; its buildings hang their screens on it.
        Town = new TownHub(this);
        Acting = new ActingHero(this);
        Slots = new HeroSlots(this);
        Items = new ItemPanels(this);
        Inn = new Inn(this);
        Workshop = new Workshop(this);
        Trader = new TraderShop(this);
        Catacombs = new Catacombs(this);
        Temple = new Temple(this);
        Sheet = new CharacterSheet(this);
        Cheats = new CheatsPanel(this);
        canvas.Add(Cheats.Panel).Dock(Anchors.Centre);
        Surrender = new Surrender(this);
        canvas.Add(Surrender.ButtonSurrender).Dock(Anchors.TopRight, new System.Numerics.Vector2(-16, -16));
        canvas.Add(Surrender.SurrenderPanel);
        // The end of an adventure: the road's own fader, and over it the summary and the lost campaign's notice.
        EndLayer = canvas.Add(new Widget(name: "EndLayer"));
        EndLayer.Fill();
        BlackFader = canvas.Add(new Fader(FaderColour) { Name = "BlackFader" });
        BlackFader.Hide();
        // The intro's pages stand over the black fader, which is their backdrop.
        CinematicLayer = canvas.Add(new Widget(name: "CinematicLayer"));
        CinematicLayer.Fill();
        Route = new Adventure.Road.TravelRoute(this);
        TravelBar = new Adventure.Road.TravelBar(this);
        Roadside = new Adventure.Road.RoadsideStops(this);
        Events = new Adventure.Events.RoadEvents(this);
        TownStory = new Adventure.Events.TownStory(this);
        Loot = new Adventure.Ending.LootWindow(this);
        QuestEnd = new Adventure.Ending.QuestEnd(this);
        Intro = new IntroCinematics(this);
        Board = new JobBoardScreens(this);
        Journal = new QuestJournal(this);
        Interface.SmallHudTooltips.Attach(this);
        CellInfo = new CellInfoPanels(canvas, services.Platform, game.Engine.TryGet<Engine.Input.InputRouter>(out var input) ? input : null);
        mapGenerator.Pointer.Attach(this);

        isLoadGame = Settings.Load(SettingsKeys.IsLoadGame);
    }

    public Scene Scene { get; }
    public GameServices Game { get; }

    /// <summary>The scene's interface: the options, the fader and, later, the town's and the road's panels.</summary>
    public Canvas Canvas { get; }

    public LocalizationManager Texts { get; }
    public SettingsFile Settings { get; }

    /// <summary>This scene's copy of the options, shared in shape with the menu's options panel.</summary>
    public SettingsOptions Options { get; }

    /// <summary>Texts of the scene that follow a change of language.</summary>
    public TextBindings Bindings { get; }

    public GameSounds Sounds { get; }
    public SoundFader Fader { get; }
    public Music Music { get; }
    public GameConsole Console { get; }

    /// <summary>The pointer picture and the panels of the pressed cell.</summary>
    public CellInfoPanels CellInfo { get; }

    /// <summary>The battle's panels, made on first use beneath the scene's other panels.</summary>
    public BattleHud Hud => field ??= new(this);

    /// <summary>The keys and held buttons of the game scene, read once a frame.</summary>
    public BattleKeys Keys => field ??= new(this);

    /// <summary>The quest's moments that the end of a battle leads into.</summary>
    public QuestFlow Quest => field ??= new(this);

    /// <summary>The map camera's follow, when the scene is the game scene.</summary>
    public Presentation.SmoothFollow2D? CameraFollow => (Scene as GameplayScene)?.CameraFollow;

    /// <summary>The potions' pictures, by id from the small health potion on.</summary>
    public Engine.Rendering.SpriteFrame?[] potionsSprites { get; }

    /// <summary>The foods' pictures: five meals, five vegetable dishes, cheese, bread, wine and beer.</summary>
    public Engine.Rendering.SpriteFrame?[] foodSprites { get; }

    // The items a hero holds up to eat or drink are the ones that lie on the ground, drawn once for both.
    static readonly int[] FoodOnTheGround = [2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 0, 1];
    public JobBoard Jobs { get; }
    public JobBoardSave JobsSave { get; }
    public FactionReward Reward { get; }
    public GameStartup Startup { get; }
    public PanelAnimation Animation { get; }

    /// <summary>The options panel shared with the menu, with the game scene's exit and difficulty at its foot.</summary>
    public OptionsPanel OptionsPanel { get; }

    public DifficultyMarks Difficulty { get; }
    public MenuExit Exit { get; }

    /// <summary>The banner that announces a battle, its end and the end of a job.</summary>
    public ResultBanner Banner { get; }

    /// <summary>The gameplay log in the road's top left corner.</summary>
    public RoadConsole RoadConsole { get; }

    /// <summary>Where the town's view and screens hang.</summary>
    public Widget TownLayer { get; }

    /// <summary>Where the inventory, the sheet and their tooltips hang, above the town and the battle.</summary>
    public WindowLayer WindowLayer { get; }

    /// <summary>The road's bars and buttons: travel bar, objective, conditions, dig and break; under the packs.</summary>
    public Widget RoadLayer { get; }

    /// <summary>The dialogs of road and town: events, stops, the loot window, the story's pages.</summary>
    public Widget DialogLayer { get; }

    /// <summary>The road's fader at the end of an adventure, and the summary and notices over it.</summary>
    public Widget EndLayer { get; }

    /// <summary>The intro's pages, above the black fader.</summary>
    public Widget CinematicLayer { get; }

    /// <summary>The adventure's road: travel points, their maps and the fades between them.</summary>
    public Adventure.Road.TravelRoute Route { get; }

    /// <summary>The travel bar, the objective and the road's conditions.</summary>
    public Adventure.Road.TravelBar TravelBar { get; }

    /// <summary>Demands, houses, graves, rocks, the shrine and the roadside trader and tavern.</summary>
    public Adventure.Road.RoadsideStops Roadside { get; }

    /// <summary>The road's events with their choices.</summary>
    public Adventure.Events.RoadEvents Events { get; }

    /// <summary>The story's events in town and the won game.</summary>
    public Adventure.Events.TownStory TownStory { get; }

    /// <summary>The loot window.</summary>
    public Adventure.Ending.LootWindow Loot { get; }

    /// <summary>The quest's end, its summary and the way home.</summary>
    public Adventure.Ending.QuestEnd QuestEnd { get; }

    /// <summary>The new campaign's opening pages and its first road.</summary>
    public IntroCinematics Intro { get; }

    /// <summary>The job board's pages.</summary>
    public JobBoardScreens Board { get; }

    /// <summary>The journal of main quests and the reputations, from the town's bar.</summary>
    public QuestJournal Journal { get; }

    /// <summary>The town's main view and the way between its screens.</summary>
    public TownHub Town { get; }

    /// <summary>Whose inventory, item slots and sheet are open.</summary>
    public ActingHero Acting { get; }

    /// <summary>Who goes into which slot of the town's buildings and of a job's party.</summary>
    public HeroSlots Slots { get; }

    /// <summary>Item pictures, the inventory, the item tooltip and the item slots' actions.</summary>
    public ItemPanels Items { get; }

    public Inn Inn { get; }

    /// <summary>The library and the blacksmith.</summary>
    public Workshop Workshop { get; }

    public TraderShop Trader { get; }
    public Catacombs Catacombs { get; }
    public Temple Temple { get; }

    /// <summary>The character sheet, in town and on the road.</summary>
    public CharacterSheet Sheet { get; }

    /// <summary>The testers' panel of P and O.</summary>
    public CheatsPanel Cheats { get; }

    /// <summary>The white flag of the road and the question it asks.</summary>
    public Surrender Surrender { get; }

    /// <summary>The scene's one full-screen fader; shown, it takes every click even while still transparent.</summary>
    public Fader BlackFader { get; }

    /// <summary>The lit windows of the town picture, set by the town's view; each is lit by a coin toss.</summary>
    public Node? TownWindows { get; set; }

    public void SetRandomWindows()
    {
        if (TownWindows is null) return;
        foreach (var window in TownWindows.Children) window.Shown = Scene.Services.Random.Range(0, 2) == 0;
    }

    /// <summary>The Westwall reward once enough of their jobs are done, and the buildings that the days open.</summary>
    public void RefreshAfterJobComplete()
    {
        if (Reward.RefreshFactionReward()) Journal.ShowReputationMark(true);
        Town.LockBuildingsByDay();
    }

    /// <summary>Opens the options on the tab shown last, with the exit labelled for town or road and the campaign's difficulty.</summary>
    public void PressOptionsButton()
    {
        Exit.RefreshLabels();
        Exit.OptionsQuestionPanel.Hide();
        OptionsPanel.PressOptions();
        Difficulty.ShowDifficulty(gameDifficulty);
    }

    /// <summary>Escape answers the exit's question with no, or closes the options, or opens them.</summary>
    public void PressEscape()
    {
        // On the way to the menu the screen is already going black; nothing opens over it.
        if (BlackFader.Shown) return;
        if (!isOnQuest)
        {
            EscapeInTown();
            return;
        }
        if (OptionsPanel.IsOpen && Exit.OptionsQuestionPanel.Shown && !Animation.IsClosing(Exit.OptionsQuestionPanel)) Exit.PressDenyExitToMenu();
        else if (OptionsPanel.IsOpen) OptionsPanel.PressCloseSettings();
        else PressOptionsButton();
    }

    // In town Escape closes, in this order, the packs, the sheet, a building's screen, the reputations and the
    // journal; the options have their own button on the town's bar, and an open options panel keeps its own close.
    void EscapeInTown()
    {
        if (OptionsPanel.IsOpen)
        {
            if (Exit.OptionsQuestionPanel.Shown && !Animation.IsClosing(Exit.OptionsQuestionPanel)) Exit.PressDenyExitToMenu();
            else OptionsPanel.PressCloseSettings();
            return;
        }
        if (Items.CharactersInventoryPanel.Shown) Town.CloseInventory();
        if (Sheet.CharacterStatsPanel.Shown) Town.CloseCharStats();
        if (currentMenuDisplay != 0) Town.Navigation.PressBackToTown();
        if (Animation.IsOpen(Journal.Reputations.Panel)) Journal.Reputations.CloseReputationsAndFactions();
        if (Animation.IsOpen(Journal.QuestAndObjectivePanel)) Journal.CloseQuestsAndObjectives();
    }

    // What the game scene does with an option beyond storing it. The health bars follow their switch themselves.
    void OnOptionChanged(Setting setting)
    {
        if (setting == SettingsKeys.GrayScale) Scene.Screen.Grayscale = Options.grayScale;
        else if (setting == SettingsKeys.FasterAnimationsSpeed) Startup.SetCorrectValuesForGameVars();
        else if (setting == SettingsKeys.ShowGrids) mapGenerator.Grid.SetGridOnTerrain(Options.showGrids);
    }

    public void PlayClickSound() => Sounds.soundClickUI.Play();

    public void PlayCloseSound() => Sounds.soundCloseUI.Play();

    public void ChangeLanguage(int languageValue)
    {
        language = languageValue;
        Startup.CheckLanguage();
        Bindings.RefreshAll();
        Exit.RefreshLabels();
    }

    /// <summary>The jobs in which the company carries supplies or weight, which makes abilities cost more stamina.</summary>
    public bool IsQuestToDeliverSuppliesOrWeight() => selectedLevel is 10 or 24 or 79 or 80;

    /// <summary>One more kill, written to the settings file at once.</summary>
    public void IncreaseTotalKills()
    {
        currentTotalKills++;
        Settings.Save(SettingsKeys.CurrentTotalKills, currentTotalKills);
    }

    /// <summary>The party stands on its route's last travel point; with no route taken, there is none.</summary>
    public bool IsLastTravelPoint() => currentTravel + 1 == numberOfTravels;

    /// <summary>Index of the house cell whose panel is open.</summary>
    public int numberOfTileTouchedHouse = -1;

    public string GetSettingsFile() => settingsFile;
    public int GetLanguage() => language;
    public int GetTotalTravelsNumber() => numberOfTravels;
    public int GetCurrentTravel() => currentTravel;
    public void SetCurrentTravel(int travel) => currentTravel = travel;
    public int GetCurrentTravelNormalized() => currentTravel + 1;
    public bool GetAlwaysLastPathJob() => alwaysLastPathJob;

    /// <summary>The town story event waiting for the company's return, or being shown: 1 to 11; 0 none.</summary>
    public int willDisplayEventOnTown;
}
