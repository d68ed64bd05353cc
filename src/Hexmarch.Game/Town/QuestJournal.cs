using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface.Options;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>
/// The town's bar of buttons, top right: the journal of main quests, the reputations and the options, with the
/// marks of a new journal entry and a waiting reward; and the journal itself, whose entries are made once and reused.
/// </summary>
public sealed class QuestJournal
{
    public static readonly Vector2 ButtonSize = new(84, 84);
    public static readonly Vector2 JournalSize = new(900, 720);
    public static readonly Vector2 EntrySize = new(780, 84);

    /// <summary>The status pictures of an entry: open, then done.</summary>
    public static readonly string[] questsStatusSprites = ["ui/town/board/quest_open", "ui/town/board/quest_done"];

    public static readonly Rgba DoneTint = new(0f, 0.3f, 0f, 1f);
    public static readonly Rgba OpenTint = new(1f, 0.55f, 0f, 1f);

    readonly GameManager manager;

    public QuestJournal(GameManager manager)
    {
        this.manager = manager;
        var town = manager.Town;
        Bar = town.Root.Add(new Row { Name = "TownBar", Spacing = 12, FitContent = true });
        ButtonQuestsMissions = BarButton("ButtonQuestsMissions", "ui/town/board/button_journal", "journalTooltip", OpenQuestsAndObjectives);
        ButtonRepsAndFactions = BarButton("ButtonRepsAndFactions", "ui/town/board/button_reputations", "reputationsTooltip", () => Reputations!.OpenReputationsAndFactions());
        ButtonOptionsOnTown = BarButton("ButtonSettingsInTown", "ui/town/board/button_options", "optionsTooltip", () =>
        {
            manager.PlayClickSound();
            manager.PressOptionsButton();
        });
        Bar.Dock(Anchors.TopRight, new(-16, -12));
        NewQuestMark = Mark(ButtonQuestsMissions);
        ReputationMark = Mark(ButtonRepsAndFactions);

        QuestAndObjectivePanel = town.Root.Add(new Panel(Theme.Frame, JournalSize) { Name = "QuestAndObjectivePanel" });
        QuestAndObjectivePanel.Dock(Anchors.Centre, new(0, 80));
        var title = QuestAndObjectivePanel.Add(new Label(Theme.Title) { Name = "title", AlignY = TextAlignY.Middle });
        title.InBox(new(760, 60));
        // Clear of the frame's top wood, as the reputations' title is; the page starts just below.
        title.Dock(Anchors.Top, new(0, -42));
        manager.Bindings.BindText("journalTitle", title);
        var page = QuestAndObjectivePanel.Add(new Image(Theme.Parchment, new(808, 520)) { Name = "page" });
        page.Dock(Anchors.Top, new(0, -104));
        var scroll = page.Add(new ScrollView(new(800, 500)) { Name = "scroll" });
        scroll.Dock(Anchors.Centre);
        MainQuestListContent = scroll.Content.Add(new Column { Name = "MainQuestListContent", Spacing = 8, Padding = 6, FitContent = true });
        MainQuestListContent.Dock(Anchors.Top);
        EmptyNote = page.Add(new Label(Theme.Body.With(TextAlign.Center)) { Name = "empty", AlignY = TextAlignY.Middle });
        EmptyNote.InBox(new(700, 80));
        EmptyNote.Dock(Anchors.Centre);
        manager.Bindings.BindText("journalEmpty", EmptyNote);
        var close = QuestAndObjectivePanel.Add(new Button("", size: new(260, 64)) { Name = "close" });
        close.Dock(Anchors.Bottom, new(0, 28));
        manager.Bindings.BindText("menuClose", close);
        close.Clicked += CloseQuestsAndObjectives;
        QuestAndObjectivePanel.Hide();
        Reputations = new ReputationsPanel(manager, town.Root);
    }

    /// <summary>The factions and the company's standing with each.</summary>
    public ReputationsPanel Reputations { get; }

    Button BarButton(string name, string picture, string tooltipKey, Action pressed)
    {
        var button = Bar.Add(new Button("", Look.States("ui/town/board/bar_button", "hover", "pressed"), size: ButtonSize) { Name = name });
        button.Add(new Image(new Look(picture), new(56, 56), ImageMode.Simple) { Name = "icon" }).Dock(Anchors.Centre);
        button.Clicked += pressed;
        var tip = manager.Town.Root.Add(new Tooltip(260) { Name = name + "Tooltip" });
        tip.Hide();
        var text = "";
        manager.Bindings.BindText(tooltipKey, value => text = value);
        // The tip goes when the button is pressed: the window it opens, or a key that closes it again, moves no
        // pointer, so no leaving would ever take the tip away while the pointer rests on the button.
        button.Pointer += e =>
        {
            if (e.Kind == Engine.Input.PointerEventKind.Enter) tip.ShowAt(text, button.WorldPosition + new Vector2(-60, -70));
            else if (e.Kind is Engine.Input.PointerEventKind.Exit or Engine.Input.PointerEventKind.Press) tip.Hide();
        };
        return button;
    }

    static Image Mark(Button button)
    {
        var mark = button.Add(new Image(new Look("ui/town/board/new_mark"), new(36, 36), ImageMode.Simple) { Name = "mark" });
        mark.Dock(Anchors.TopRight, new(4, 4));
        mark.Hide();
        return mark;
    }

    /// <summary>The three buttons, shown with the town.</summary>
    public Row Bar { get; }

    public Button ButtonQuestsMissions { get; }
    public Button ButtonRepsAndFactions { get; }

    /// <summary>The road's options button stays on the road; in town this one opens them.</summary>
    public Button ButtonOptionsOnTown { get; }

    /// <summary>The wax seal on the journal's button while an entry is unread.</summary>
    public Image NewQuestMark { get; }

    /// <summary>The wax seal on the reputations' button while a reward waits.</summary>
    public Image ReputationMark { get; }

    public Panel QuestAndObjectivePanel { get; }
    public Column MainQuestListContent { get; }
    public Label EmptyNote { get; }

    /// <summary>Journal entries made so far; they are reused on every redraw.</summary>
    public int createdMainQuestObjects;

    public void ShowNewQuestMark(bool shown) => NewQuestMark.Shown = shown;

    public void ShowReputationMark(bool shown) => ReputationMark.Shown = shown;

    /// <summary>Back to the square, and the journal opens with its entries up to date.</summary>
    public void OpenQuestsAndObjectives()
    {
        manager.PlayClickSound();
        manager.Town.Navigation.PressBackToTown();
        // One of the bar's windows at a time: the reputations make way.
        if (Reputations.Panel.Shown) manager.Animation.ClosePanelWithAnimationScale(Reputations.Panel);
        manager.Animation.OpenPanelWithAnimationScale(QuestAndObjectivePanel);
        RefreshQuestsAndObjectives();
        ShowNewQuestMark(false);
    }

    public void CloseQuestsAndObjectives()
    {
        manager.PlayClickSound();
        manager.Animation.ClosePanelWithAnimationScale(QuestAndObjectivePanel);
    }

    /// <summary>One entry per main quest in order, reusing the entries already made.</summary>
    public void RefreshQuestsAndObjectives()
    {
        var quests = manager.gameInfo.mainQuestsList;
        for (var i = 0; i < quests.Count; i++)
        {
            JournalEntry entry;
            if (i < createdMainQuestObjects) entry = (JournalEntry)MainQuestListContent.Children[i];
            else
            {
                entry = MainQuestListContent.Add(new JournalEntry());
                entry.Scale = Vector2.One;
                createdMainQuestObjects++;
            }
            entry.Show();
            SetCorrectInfoAboutQuest(entry, quests[i]);
        }
        // A list that shrank (a new campaign in the same scene) keeps its spare entries out of sight.
        for (var i = quests.Count; i < createdMainQuestObjects; i++) MainQuestListContent.Children[i].Hide();
        EmptyNote.Shown = quests.Count == 0;
    }

    public void SetCorrectInfoAboutQuest(JournalEntry entry, QuestObject quest)
    {
        var done = quest.isCompleted;
        entry.Status.Look = new Look(questsStatusSprites[done ? 1 : 0]);
        entry.Status.Tint = done ? DoneTint : OpenTint;
        entry.Text.Text = manager.Texts.GetLocalizedValue((quest.isMainQuest ? "mainQuest" : "sideQuest") + RecordText.Int(quest.questID));
    }
}

/// <summary>A line of the journal: the quest's status and what it asks.</summary>
public sealed class JournalEntry : Widget
{
    public JournalEntry() : base(QuestJournal.EntrySize, "JournalEntry")
    {
        Add(new Image(new Look("ui/town/board/journal_row"), QuestJournal.EntrySize) { Name = "row" }).Fill();
        Status = Add(new Image(null, new(56, 56), ImageMode.Simple) { Name = "status" });
        Status.Dock(Anchors.Left, new(16, 0));
        Text = Add(new Label(Theme.Body) { Name = "text", AlignY = TextAlignY.Middle });
        Text.InBox(new(680, 72));
        Text.Dock(Anchors.Left, new(88, 0));
    }

    public Image Status { get; }
    public Label Text { get; }
}
