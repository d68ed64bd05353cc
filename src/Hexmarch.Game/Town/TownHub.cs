using System.Globalization;
using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>
/// The town's main view and the way between its screens: the picture with a button per building, the row of hero
/// cards, the three counters and the town's log; opening a building and coming back, with doors and ambience;
/// the hints, the cards' pulses and balloons, levelling up in town, the inventory and the sheet opened from town,
/// the tutorial's step panels and the fixed events of days 2 and 3.
/// </summary>
public sealed partial class TownHub
{
    /// <summary>The largest company the inn and the catacombs allow, and so the number of cards in the row.</summary>
    public const int MaxParty = 16;

    const float CardSpacing = 6f;
    const float CardRowBottom = 8f;

    readonly GameManager manager;

    public TownHub(GameManager manager)
    {
        this.manager = manager;
        Navigation = new TownNavigation(manager, this);
        Root = new Widget(name: "Town");
        manager.TownLayer.Add(Root);
        Root.Fill();

        View = Root.Add(new TownView(building => Navigation.PressBuilding(building), manager.Bindings));
        View.Fill();
        manager.TownWindows = View.TownWindows;

        Screens = Root.Add(new Widget(name: "TownScreens"));
        Screens.Fill();
        // The arena has no screen of its own: going there only clears the town view.
        ArenaPanel = Screens.Add(new Widget(name: "ArenaPanel"));
        ArenaPanel.Hide();
        // The board's pages are hung on this panel by the board's screens.
        ZonesAndQuestsPanel = Screens.Add(new Widget(name: "ZonesAndQuestsPanel"));
        ZonesAndQuestsPanel.Fill();
        ZonesAndQuestsPanel.Hide();
        SelectCharForQuestPanel = Screens.Add(new PartySelection(manager));
        SelectCharForQuestPanel.Hide();
        ButtonStartQuest = SelectCharForQuestPanel.ButtonStartQuest;
        ButtonStartQuest.Hide();

        TopPanelInfoActions = Root.Add(new Panel(new Look("ui/town/hub/counters"), new(560, 76)) { Name = "TopPanelInfoActions" });
        TopPanelInfoActions.Dock(Anchors.TopLeft, new(16, -12));
        GoldDisplayOnTown = Counter("ui/town/hub/gold", 0);
        WeaponPartsDisplayOnTown = Counter("ui/town/hub/weapon_parts", 1);
        BooksDisplayOnTown = Counter("ui/town/hub/books", 2);

        ButtonBackToTown = Root.Add(new Button("", Theme.WoodButton, size: new(220, 60)) { Name = "ButtonBackToTown" });
        // Beside the counters, above the buildings' own panels.
        ButtonBackToTown.Dock(Anchors.TopLeft, new(588, -20));
        var arrow = ButtonBackToTown.Add(new Image(new Look("ui/town/hub/back_arrow"), new(36, 36), ImageMode.Simple) { Name = "arrow", StateFrom = ButtonBackToTown });
        arrow.Dock(Anchors.Left, new(18, 0));
        ButtonBackToTown.Caption.Offset += new Vector2(18, 0);
        manager.Bindings.BindText("townBackToTown", text => ButtonBackToTown.Caption.Text = text);
        ButtonBackToTown.Clicked += () => Navigation.PressBackToTown();
        ButtonBackToTown.Hide();

        // The log sits low on the left, where the buildings' screens leave the floor free.
        TownConsole = Root.Add(new Panel(new Look("ui/console_ground"), new(620, 150)) { Name = "UIConsole" });
        TownConsole.Dock(Anchors.BottomLeft, LogCorner);
        TownConsoleText = TownConsole.Add(new ConsoleView(new(532, 126)) { Name = "UIConsoleText" });
        TownConsoleText.Dock(Anchors.TopLeft, new(14, -12));
        manager.Console.Town.Bind(TownConsoleText);
        LogToggle = new TownLogToggle(manager, Root, TownConsole, LogCorner);

        CharactersContentInTown = Root.Add(new Row { Name = "CharactersContentInTown", Spacing = CardSpacing, FitContent = true, Align = CrossAlign.End });
        // To the right, clear of the job board in the square.
        CharactersContentInTown.Dock(Anchors.BottomRight, new(-16, CardRowBottom));
        for (var i = 0; i < MaxParty; i++)
        {
            var card = CharactersContentInTown.Add(new HeroCard(manager, i));
            card.Hide();
            cards.Add(card);
        }

        // A notice is read before anything else is done: the town behind it takes no click until it is closed.
        var noticeCatcher = Root.Add(new Fader(Theme.Shade) { Name = "EventsWithoutChoiceTownCatcher" });
        noticeCatcher.Hide();
        EventsWithoutChoiceTownPanel = Root.Add(new TownEventPanel(manager.Bindings, noticeCatcher));
        EventsWithoutChoiceTownPanel.Dock(Anchors.Centre, new(0, 60));
        EventsWithoutChoiceTownPanel.Hide();

        DayEvents = new TownDayEvents(manager, EventsWithoutChoiceTownPanel);
        Hints = new HintPanels(manager, Root);
        Tutorial = new TownTutorial(manager);
    }

    // A counter of the top bar: its picture and its number.
    Label Counter(string picture, int place)
    {
        var box = TopPanelInfoActions.Add(new Widget(new(168, 56), picture));
        box.Dock(Anchors.Left, new(20 + place * 178, 0));
        var icon = box.Add(new Image(new Look(picture), new(52, 52), ImageMode.Simple) { Name = "icon" });
        icon.Dock(Anchors.Left);
        var value = box.Add(new Label(new TextStyle(28, Theme.Bone, Bold: true, MinSize: 18)) { Name = "value", AlignY = TextAlignY.Middle });
        value.InBox(new(108, 40));
        value.Dock(Anchors.Left, new(60, 0));
        return value;
    }

    /// <summary>The whole town: hidden on an adventure.</summary>
    public Widget Root { get; }

    /// <summary>The town picture with its lit windows and the building buttons.</summary>
    public TownView View { get; }

    /// <summary>The building buttons, shown only on the town view.</summary>
    public Widget TownActionsButtons => View.TownActionsButtons;

    /// <summary>Where the buildings' screens hang, above the town picture and below the hero cards.</summary>
    public Widget Screens { get; }

    public Widget ArenaPanel { get; }

    /// <summary>The job board's screen.</summary>
    public Widget ZonesAndQuestsPanel { get; }

    /// <summary>The choice of the heroes who take the job picked on the board.</summary>
    public PartySelection SelectCharForQuestPanel { get; }

    public Button ButtonStartQuest { get; }

    /// <summary>The top bar of the town: gold, weapon parts and books.</summary>
    public Panel TopPanelInfoActions { get; }

    public Label GoldDisplayOnTown { get; }
    public Label WeaponPartsDisplayOnTown { get; }
    public Label BooksDisplayOnTown { get; }

    /// <summary>The one back button of every building's screen, shown whenever a screen is open.</summary>
    public Button ButtonBackToTown { get; }

    static readonly Vector2 LogCorner = new(16, 12);

    /// <summary>The town's log.</summary>
    public Panel TownConsole { get; }

    /// <summary>Puts the town's log away and brings it back.</summary>
    public TownLogToggle LogToggle { get; }

    public ConsoleView TownConsoleText { get; }

    /// <summary>Card i is party hero i; cards beyond the party are hidden.</summary>
    public Row CharactersContentInTown { get; }

    public IReadOnlyList<HeroCard> Cards => cards;
    readonly List<HeroCard> cards = [];

    /// <summary>The no-choice event panel of the town, shared with the inn's tavern incidents.</summary>
    public TownEventPanel EventsWithoutChoiceTownPanel { get; }

    /// <summary>The hint panel of each building that has one, shown on every visit until it is closed.</summary>
    public HintPanels Hints { get; }

    /// <summary>The way between the square and the buildings' screens.</summary>
    public TownNavigation Navigation { get; }

    /// <summary>The newcomers at the gate on the second and the third day.</summary>
    public TownDayEvents DayEvents { get; }

    /// <summary>The six step panels of the first job's tutorial.</summary>
    public TownTutorial Tutorial { get; }

    /// <summary>The town is on screen only between adventures; the battle's panels stay away from it.</summary>
    public void ShowTown(bool shown)
    {
        Root.Shown = shown;
        if (shown) manager.Hud.Buttons.Hide();
    }

    // The buildings that open only after some days in town, by their button.
    static readonly (TownBuilding Building, int Button)[] OpeningByDay =
        [(TownBuilding.Library, 1), (TownBuilding.Blacksmith, 2), (TownBuilding.Arena, 4)];

    /// <summary>The library and the blacksmith open on day 2, the arena on day 5; until then their buttons are locked.</summary>
    public void LockBuildingsByDay()
    {
        foreach (var (building, button) in OpeningByDay)
            View.ButtonOf(button).Locked = !JobBoard.IsBuildingOpen(building, manager.gameInfo.currentDay);
    }

    /// <summary>The record's place in the party, by identity, or -1.</summary>
    public int GetCharIndexAccordingTo(CharStats thisChar) => manager.gameInfo.playerCharacters.IndexOf(thisChar);

    /// <summary>Writes the purse's gold, weapon parts and books into the three counters.</summary>
    public void RefreshGoldAndOther()
    {
        var purse = manager.gameInfo.Purse;
        GoldDisplayOnTown.Text = Number(purse.currentGold);
        WeaponPartsDisplayOnTown.Text = Number(purse.currentWeaponParts);
        BooksDisplayOnTown.Text = Number(purse.currentBooks);
    }

    public void PunchGold() => Punch(GoldDisplayOnTown);
    public void PunchWeaponParts() => Punch(WeaponPartsDisplayOnTown);
    public void PunchBooks() => Punch(BooksDisplayOnTown);

    // Swings out by a tenth and settles back on its own size.
    void Punch(Label counter) => manager.Scene.Tweens.PunchScale(counter, new Vector2(0.1f, 0.1f), 0.37f);

    /// <summary>Plays the inventory's sound and opens it on the town's heroes.</summary>
    public void OpenInventoryFromTown() => OpenInventoryFor(fromTown: true);

    /// <summary>Opens the inventory on the hero selected on the map.</summary>
    public void OpenInventory() => OpenInventoryFor(fromTown: false);

    void OpenInventoryFor(bool fromTown)
    {
        manager.Sounds.soundInventory.Play();
        manager.hasOpenCharStatsFromTown = fromTown;
        manager.Items.currentInventoryOpen = 0;
        manager.Items.CharactersInventoryPanel.Show();
        manager.Items.RefreshInventoryPanel();
        manager.Items.ThrowAwayQuestion.Hide();
    }

    /// <summary>Opens the sheet of the hero selected on the map.</summary>
    public void OpenCharStats()
    {
        manager.Sounds.soundInventory.Play();
        manager.hasOpenCharStatsFromTown = false;
        manager.Sheet.CharacterStatsPanel.Show();
        if (manager.mapGenerator.Battle.selectedChar?.charStats is { } selected) manager.Sheet.RefreshCharacterStatsPanel(selected);
    }

    public void CloseInventory()
    {
        manager.Sounds.soundCloseUI.Play();
        manager.Sheet.Tooltips.Hide();
        manager.Items.CharactersInventoryPanel.Hide();
        manager.Items.ItemTooltip.Hide();
        manager.Items.ThrowAwayQuestion.Hide();
    }

    public void CloseCharStats()
    {
        manager.Sounds.soundCloseUI.Play();
        manager.Sheet.CharacterStatsPanel.Hide();
    }

    /// <summary>The trader's greeting, a moment after the door.</summary>
    public void DelaySoundTrader() => Root.Run(DelaySoundTraderSequence(), "DelaySoundTrader");

    IEnumerator<Engine.Timing.Wait> DelaySoundTraderSequence()
    {
        yield return Engine.Timing.Wait.Seconds(0.2f);
        manager.Sounds.soundTraderEnter.Play();
    }

    // The interface's rows and grids lay themselves out the moment they change, so a list filled this frame
    // already has its final size: there is nothing to rebuild.
    public void ForceCanvasUpdateNextFrame() { }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>The town's no-choice event: a picture, a title, a text and the button that closes it.</summary>
public sealed class TownEventPanel : Panel
{
    public static readonly Vector2 PanelSize = new(1100, 800);

    public TownEventPanel(TextBindings bindings, Fader catcher) : base(Theme.Frame, PanelSize)
    {
        Catcher = catcher;
        Name = "EventsWithoutChoiceTownPanel";
        var frame = Add(new Image(new Look("ui/portrait_frame"), new(1024, 432)) { Name = "pictureFrame" });
        frame.Dock(Anchors.Top, new(0, -34));
        Picture = frame.Add(new Image(null, new(1000, 408), ImageMode.Simple) { Name = "picture" });
        Picture.Dock(Anchors.Centre);
        Title = Add(new Label(Theme.Heading.With(TextAlign.Center)) { Name = "title", AlignY = TextAlignY.Middle });
        Title.InBox(new(1000, 48));
        Title.Dock(Anchors.Top, new(0, -480));
        var page = Add(new Image(Theme.Parchment, new(1000, 172)) { Name = "page" });
        page.Dock(Anchors.Top, new(0, -536));
        Body = page.Add(new Label(Theme.Body) { Name = "body" });
        Body.InBox(new(960, 152));
        Body.Dock(Anchors.Centre);
        CloseButton = Add(new Button("", Theme.Button, size: new(260, 60)) { Name = "close" });
        CloseButton.Dock(Anchors.Bottom, new(0, 22));
        bindings.BindText("hintClose", text => CloseButton.Caption.Text = text);
    }

    public Image Picture { get; }
    public Label Title { get; }
    public Label Body { get; }
    public Button CloseButton { get; }

    /// <summary>The shade behind the panel, which stops the pointer while the notice stands.</summary>
    public Fader Catcher { get; }

    protected override void OnShownChanged()
    {
        base.OnShownChanged();
        Catcher.Shown = Shown;
    }
}
