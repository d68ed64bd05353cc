/*
 * Builds the widget trees for choosing a difficulty and save slot and for loading a campaign, with
 * a shared button type for the slots. The panels hold no game state: MainMenuSlots subscribes to
 * their buttons, writes the slot captions and shows or hides marks, begin buttons and the
 * overwrite question. Both panels end their constructors hidden and wait for the menu to open
 * them. Slots and difficulties are matched by list index, so the order of those lists is part of
 * the contract.
 */
using System.Numerics;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Interface.Options;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Frontend;

/// <summary>One of the three save slots: what it holds (difficulty and day, or empty) and its selection mark.</summary>
public sealed class MainMenuSlotEntry : Button
{
    /// <summary>
    /// The caption starts empty; MainMenuSlots.RefreshSlotLabels sets its text and colour from the
    /// slot's file.
    /// </summary>
    public MainMenuSlotEntry(string name) : base("", Theme.WoodButton, size: new Vector2(560, 72))
    {
        Name = name;
        Add(Mark);
        Mark.Dock(Anchors.Left, new Vector2(36, 0));
        Mark.Hide();
    }

    public Image Mark { get; } = new(Theme.Mark, new Vector2(32), ImageMode.Simple) { Name = "mark" };
}

/// <summary>The difficulty and slot panel of a new campaign, with its overwrite question and its help.</summary>
public sealed class MainMenuDifficultyView : Panel
{
    const float FrameInset = 46;
    static readonly Vector2 DifficultySize = new(220, 64);

    /// <summary>
    /// Takes its height, 920, from the new-hero panel, which the Back button reopens. The tooltip
    /// is not added here: MainMenuSlots.AddTooltip puts it on top of the canvas.
    /// </summary>
    public MainMenuDifficultyView(TextBindings texts) : base(Theme.Frame, new Vector2(1240, MainMenuNewHeroView.DialogSize.Y))
    {
        Name = "SelectDifficultySaveSlotPanel";
        // Built in the constructor because a property initialiser cannot reach the texts
        // parameter.
        OverwriteSlotPanel = new MainMenuQuestion("OverwriteSlotPanel", texts, "overwriteQuestion", "overwriteYes", "overwriteNo");
        infoSelectDifficultyPanel = new MainMenuHelp("infoSelectDifficultyPanel", texts, "helpDifficultyTitle", "helpDifficulty", new Vector2(400, 300));
        texts.BindText("difficultyTitle", DifficultyTitle);
        texts.BindText("easy", ButtonEasy);
        texts.BindText("normal", ButtonNormal);
        texts.BindText("hard", ButtonHard);
        texts.BindText("saveSlotTitle", SlotTitle);
        texts.BindText("beginJourney", ButtonBegginJourney);
        texts.BindText("menuBack", ButtonBack);

        var left = new Column { Spacing = 20 };
        left.Add(DifficultyTitle);
        left.Add(new Row { ButtonEasy, ButtonNormal, ButtonHard });
        // An empty spacer that sets the slot block apart from the difficulty buttons.
        left.Add(new Widget(new Vector2(1, 20)));
        left.Add(SlotTitle);
        foreach (var slot in SaveSlots) left.Add(slot);
        // Offsets point inwards from the anchor: y is negative from the top (-46 - 20 = -66) and
        // positive from the bottom.
        Add(left).Dock(Anchors.TopLeft, new Vector2(FrameInset + 20, -FrameInset - 20));
        Add(infoSelectDifficultyPanel).Dock(Anchors.TopRight, new Vector2(-FrameInset - 10, -FrameInset - 20));
        Add(ButtonBack).Dock(Anchors.BottomLeft, new Vector2(FrameInset + 10, FrameInset));
        Add(ButtonBegginJourney).Dock(Anchors.BottomRight, new Vector2(-FrameInset - 10, FrameInset));
        Add(OverwriteSlotPanel).Dock(Anchors.Centre);
        Hide();
    }

    public Label DifficultyTitle { get; } = new(Theme.Heading, "");

    public Button ButtonEasy { get; } = new("", Theme.Tab, size: DifficultySize) { Name = "ButtonEasy" };
    public Button ButtonNormal { get; } = new("", Theme.Tab, size: DifficultySize) { Name = "ButtonNormal" };
    public Button ButtonHard { get; } = new("", Theme.Tab, size: DifficultySize) { Name = "ButtonHard" };

    /// <summary>
    /// The index is the difficulty value that MainMenuSlots stores and saves: 0 easy, 1 normal, 2
    /// hard.
    /// </summary>
    public IReadOnlyList<Button> Difficulties => [ButtonEasy, ButtonNormal, ButtonHard];

    /// <summary>The seven lines of what a difficulty changes.</summary>
    public Tooltip difficultyTooltip { get; } = new(560) { Name = "difficultyTooltip" };

    public Label SlotTitle { get; } = new(Theme.Heading, "");

    /// <summary>
    /// Entry i stands for SettingsTables.SaveSlotFiles[i]. MainMenuSlots walks this list and
    /// LoadSlots with the same index, so the two must stay equally long.
    /// </summary>
    public IReadOnlyList<MainMenuSlotEntry> SaveSlots { get; } = [new("SaveSlot1"), new("SaveSlot2"), new("SaveSlot3")];

    public MainMenuQuestion OverwriteSlotPanel { get; }

    /// <summary>
    /// Shown once an empty slot is chosen or overwriting is confirmed; choosing another slot hides
    /// it again first.
    /// </summary>
    public Button ButtonBegginJourney { get; } = new() { Name = "ButtonBegginJourney" };

    public Button ButtonBack { get; } = new("", Theme.WoodButton) { Name = "ButtonBackDifficulty" };

    public MainMenuHelp infoSelectDifficultyPanel { get; }
}

/// <summary>The load panel: the three slots and the way into the chosen campaign.</summary>
public sealed class MainMenuLoadView : Panel
{
    const float FrameInset = 46;

    public MainMenuLoadView(TextBindings texts) : base(Theme.Frame, new Vector2(900, 660))
    {
        Name = "LoadGamePanel";
        texts.BindText("menuLoadGame", Title);
        texts.BindText("beginJourney", ButtonBegginLoadJourney);
        texts.BindText("menuClose", ButtonClose);
        var column = new Column { Spacing = 20, Align = CrossAlign.Centre };
        column.Add(Title);
        foreach (var slot in LoadSlots) column.Add(slot);
        Add(column).Dock(Anchors.Top, new Vector2(0, -FrameInset - 20));
        Add(ButtonClose).Dock(Anchors.BottomLeft, new Vector2(FrameInset + 10, FrameInset));
        Add(ButtonBegginLoadJourney).Dock(Anchors.BottomRight, new Vector2(-FrameInset - 10, FrameInset));
        Hide();
    }

    public Label Title { get; } = new(Theme.Title, "");

    public IReadOnlyList<MainMenuSlotEntry> LoadSlots { get; } = [new("LoadSlot1"), new("LoadSlot2"), new("LoadSlot3")];

    /// <summary>
    /// Shown only while the chosen slot has a file.
    /// </summary>
    public Button ButtonBegginLoadJourney { get; } = new() { Name = "ButtonBegginLoadJourney" };

    public Button ButtonClose { get; } = new("", Theme.WoodButton) { Name = "ButtonCloseLoad" };
}
