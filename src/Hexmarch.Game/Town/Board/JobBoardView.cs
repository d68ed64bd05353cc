using Hexmarch.Engine.Core;
using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface.Options;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town.Board;

/// <summary>
/// The notice board in the square: a header with the zone's page and the faction's crest, each with its arrows,
/// and under it five pages, one per zone, of which one is shown. It only holds the widgets; the board's screens
/// draw them from the job board.
/// </summary>
public sealed class JobBoardView : Widget
{
    public static readonly Vector2 BoardSize = new(1440, 700);

    // Beneath the counters and clear of the hero cards along the bottom.
    static readonly Vector2 BoardOffset = new(0, 80);

    static readonly TextStyle HeaderStyle = new(30, Theme.Bone, Bold: true, Align: TextAlign.Center, MinSize: 20);
    static readonly TextStyle PageStyle = new(24, Theme.Brass, Bold: true, Align: TextAlign.Center);

    public static readonly Look PreviousLook = Look.States("ui/town/board/arrow_left", "hover", "pressed", "disabled");
    public static readonly Look NextLook = Look.States("ui/town/board/arrow_right", "hover", "pressed", "disabled");

    /// <summary>The faction crests in faction order.</summary>
    public static readonly string[] FactionCrests =
        ["ui/adventure/crest_westwall", "ui/adventure/crest_followers", "ui/adventure/crest_blade_arrow", "ui/adventure/crest_smiths_ore"];

    /// <summary>The faction names in faction order.</summary>
    public static readonly string[] FactionNameKeys = ["boardFactionWestwall", "boardFactionFollowers", "boardFactionBladeArrow", "boardFactionSmithsOre"];

    [TextKeyFamily]
    static IEnumerable<string> FactionNameKeyFamily => FactionNameKeys;

    public JobBoardView(GameManager manager) : base(BoardSize, "JobBoard")
    {
        Dock(Anchors.Centre, BoardOffset);
        RaycastTarget = true;
        Add(new Image(new Look("ui/town/board/board"), BoardSize) { Name = "board" }).Fill();

        // The zone on the left of the header, the faction on the right.
        var zoneBar = Add(new Widget(new(620, 80), "ZoneBar"));
        zoneBar.Dock(Anchors.TopLeft, new(60, -34));
        PreviousZoneLevels = zoneBar.Add(new Button("", PreviousLook, size: new(64, 64)) { Name = "PreviousZoneLevels" });
        PreviousZoneLevels.Dock(Anchors.Left);
        NextZoneLevels = zoneBar.Add(new Button("", NextLook, size: new(64, 64)) { Name = "NextZoneLevels" });
        NextZoneLevels.Dock(Anchors.Right);
        ZoneName = zoneBar.Add(new Label(HeaderStyle) { Name = "ZoneName", AlignY = TextAlignY.Middle });
        ZoneName.InBox(new(470, 42));
        ZoneName.Dock(Anchors.Top, new(0, -2));
        ZoneLevelsCurrentLevel = zoneBar.Add(new Label(PageStyle, "1/5") { Name = "ZoneLevelsCurrentLevel", AlignY = TextAlignY.Middle });
        ZoneLevelsCurrentLevel.InBox(new(200, 32));
        ZoneLevelsCurrentLevel.Dock(Anchors.Bottom, new(0, 0));

        ZoneAndQuestsFactionDisplay = Add(new Widget(new(620, 80), "ZoneAndQuestsFactionDisplay"));
        ZoneAndQuestsFactionDisplay.Dock(Anchors.TopRight, new(-60, -34));
        PreviousFaction = ZoneAndQuestsFactionDisplay.Add(new Button("", PreviousLook, size: new(64, 64)) { Name = "PreviousFaction" });
        PreviousFaction.Dock(Anchors.Left);
        NextFaction = ZoneAndQuestsFactionDisplay.Add(new Button("", NextLook, size: new(64, 64)) { Name = "NextFaction" });
        NextFaction.Dock(Anchors.Right);
        FactionIcon = ZoneAndQuestsFactionDisplay.Add(new Image(new Look(FactionCrests[0]), new(72, 72), ImageMode.Simple) { Name = "FactionIcon" });
        FactionIcon.Dock(Anchors.Left, new(80, 0));
        FactionName = ZoneAndQuestsFactionDisplay.Add(new Label(HeaderStyle) { Name = "FactionName", AlignY = TextAlignY.Middle });
        FactionName.InBox(new(380, 42));
        FactionName.Dock(Anchors.Left, new(164, 14));
        FactionPage = ZoneAndQuestsFactionDisplay.Add(new Label(PageStyle, "1/4") { Name = "FactionPage", AlignY = TextAlignY.Middle });
        FactionPage.InBox(new(380, 32));
        FactionPage.Dock(Anchors.Left, new(164, -22));

        Pages = [.. Enumerable.Range(0, JobBoard.ZoneCount).Select(zone => Add(new ZonePageView(manager, zone)))];
    }

    public Button PreviousZoneLevels { get; }
    public Button NextZoneLevels { get; }
    public Label ZoneName { get; }

    /// <summary>The zone page's number, "1/5" to "5/5".</summary>
    public Label ZoneLevelsCurrentLevel { get; }

    public Widget ZoneAndQuestsFactionDisplay { get; }
    public Button PreviousFaction { get; }
    public Button NextFaction { get; }
    public Image FactionIcon { get; }
    public Label FactionName { get; }

    /// <summary>The faction page's number, "1/4" to "4/4".</summary>
    public Label FactionPage { get; }

    /// <summary>Pages 0 to 4, one per zone.</summary>
    public IReadOnlyList<ZonePageView> Pages { get; }
}

/// <summary>
/// One zone's page of the board: its four notes, the chosen note's description and reward, the way on to the
/// company's choice, and the cloth hung over a page that is not open yet.
/// </summary>
public sealed class ZonePageView : Widget
{
    static readonly Vector2 PageSize = new(1340, 560);
    static readonly TextStyle RewardStyle = new(30, Theme.Ink, Bold: true, MinSize: 20);
    static readonly TextStyle LockedStyle = new(26, Theme.Bone, Bold: true, Align: TextAlign.Center, MinSize: 20);

    // The header's page number hangs this far over the page's top.
    const float LockedClearance = 16;

    public ZonePageView(GameManager manager, int zone) : base(PageSize, "ZonesAndQuests" + (zone + 1))
    {
        Dock(Anchors.Bottom, new(0, 36));

        Content = Add(new Widget(PageSize, "content"));
        Content.Fill();
        var notes = Content.Add(new Grid(2, JobNoteView.NoteSize) { Name = "QuestZone" + (zone + 1) + "QuestList", Spacing = new(22, 26), FitContent = true });
        notes.Dock(Anchors.Left, new(10, 0));
        Notes = [.. Enumerable.Range(0, JobBoard.SlotCount).Select(n => notes.Add(new JobNoteView(manager, zone, n)))];

        // Under the description, read while no note is chosen.
        var pick = Content.Add(new Label(new TextStyle(24, Theme.Bone, Align: TextAlign.Center)) { Name = "pickHint", AlignY = TextAlignY.Middle });
        pick.InBox(new(420, 120));
        pick.Dock(Anchors.TopRight, new(-35, -110));
        manager.Bindings.BindText("boardPickJob", pick);

        // Clear of the faction's page number above the page.
        DescriptionFrame = Add(new Image(new Look("ui/town/board/description"), new(470, 320)) { Name = "description" });
        DescriptionFrame.Dock(Anchors.TopRight, new(-10, -20));
        DescriptionText = DescriptionFrame.Add(new Label(Theme.Body) { Name = "descriptionText" });
        DescriptionText.InBox(new(410, 270));
        DescriptionText.Dock(Anchors.Centre);

        RewardFrame = Add(new Image(new Look("ui/town/board/reward"), new(300, 84)) { Name = "reward" });
        RewardFrame.Dock(Anchors.BottomRight, new(-180, 96));
        RewardFrame.Add(new Image(new Look("ui/town/hub/gold"), new(56, 56), ImageMode.Simple) { Name = "coin" }).Dock(Anchors.Left, new(26, 0));
        RewardText = RewardFrame.Add(new Label(RewardStyle) { Name = "rewardText", AlignY = TextAlignY.Middle });
        RewardText.InBox(new(190, 48));
        RewardText.Dock(Anchors.Left, new(94, 0));

        ButtonNext = Add(new Button("", size: new(300, 64)) { Name = "ButtonGoToParty" + (zone + 1) });
        ButtonNext.Dock(Anchors.BottomRight, new(-180, 12));
        manager.Bindings.BindText("boardChooseCompany", ButtonNext.Caption);
        ButtonNext.Clicked += () => manager.Board.PressNextAfterQuestSelected();

        // A little shorter than the page, so its rolled top edge leaves the zone's page number above it whole.
        Locked = Add(new Image(new Look("ui/town/board/locked"), PageSize - new Vector2(0, LockedClearance)) { Name = "locked", RaycastTarget = true });
        Locked.Dock(Anchors.Bottom);
        Locked.Add(new Image(new Look("ui/town/hub/lock"), new(120, 120), ImageMode.Simple) { Name = "padlock" }).Dock(Anchors.Centre, new(0, 60));
        LockedNote = Locked.Add(new Label(LockedStyle) { Name = "lockedNote", AlignY = TextAlignY.Middle });
        LockedNote.InBox(new(900, 80));
        LockedNote.Dock(Anchors.Centre, new(0, -60));
    }

    /// <summary>The page's notes and everything on them but the chosen note's details.</summary>
    public Widget Content { get; }

    public IReadOnlyList<JobNoteView> Notes { get; }
    public Image DescriptionFrame { get; }
    public Label DescriptionText { get; }
    public Image RewardFrame { get; }
    public Label RewardText { get; }

    /// <summary>On to the company's choice; shown once a job is chosen.</summary>
    public Button ButtonNext { get; }

    /// <summary>The cloth over a page that is not open; it takes the pointer, so its notes cannot be chosen.</summary>
    public Image Locked { get; }

    public Label LockedNote { get; }
}

/// <summary>One job pinned on a zone's page: its picture with the story's seal, its title, the stamp of a job done and the marks of the chosen one.</summary>
public sealed class JobNoteView : Button
{
    public static readonly Vector2 NoteSize = new(400, 250);
    static readonly TextStyle TitleStyle = new(26, Theme.Ink, Bold: true, Align: TextAlign.Center, MinSize: 20);

    public JobNoteView(GameManager manager, int zone, int slot)
        : base("", new Look("", Hover: "ui/town/board/note_glow"), size: NoteSize)
    {
        Name = "QuestZone" + (zone + 1) + "Quest" + (slot + 1);
        Caption.Hide();
        SelectionGlow = Add(new Image(new Look("ui/town/board/note_selected"), NoteSize) { Name = "selected" });
        SelectionGlow.Fill();
        Border = Add(new Image(new Look("ui/town/board/note_border"), NoteSize - new Vector2(16)) { Name = "border" });
        Border.Dock(Anchors.Centre);
        Background = Border.Add(new Image(new Look("ui/town/board/note_paper"), NoteSize - new Vector2(36)) { Name = "background" });
        Background.Dock(Anchors.Centre);
        Add(new Image(new Look("ui/town/board/pin"), new(40, 40), ImageMode.Simple) { Name = "pin" }).Dock(Anchors.Top, new(0, 4));
        Icon = Add(new Image(null, new(120, 120), ImageMode.Simple) { Name = "icon" });
        Icon.Dock(Anchors.Top, new(0, -34));
        StoryMark = Icon.Add(new Image(new Look("ui/town/board/story_seal"), new(52, 52), ImageMode.Simple) { Name = "story" });
        StoryMark.Dock(Anchors.BottomRight, new(14, -10));
        Title = Add(new Label(TitleStyle) { Name = "title", AlignY = TextAlignY.Middle });
        Title.InBox(new(340, 64));
        Title.Dock(Anchors.Bottom, new(0, 24));
        Accomplished = Add(new Image(new Look("ui/town/board/done_stamp"), new(150, 110), ImageMode.Simple) { Name = "accomplished" });
        Accomplished.Dock(Anchors.TopRight, new(-16, -24));
        SelectionPin = Add(new Image(new Look("ui/town/board/chosen_mark"), new(64, 64), ImageMode.Simple) { Name = "chosen" });
        SelectionPin.Dock(Anchors.TopLeft, new(14, -14));
        Clicked += () => manager.Board.PressLevelOnDanger(zone, slot);
    }

    /// <summary>The two marks of the chosen note: the brass glow round it and the ribbon on its corner.</summary>
    public Image SelectionGlow { get; }
    public Image SelectionPin { get; }

    /// <summary>The note's edge, tinted by the kind of job; its child is the paper.</summary>
    public Image Border { get; }
    public Image Background { get; }

    public Image Icon { get; }

    /// <summary>The story's red seal on the picture of a story job.</summary>
    public Image StoryMark { get; }

    public Label Title { get; }

    /// <summary>The stamp across a job that is done.</summary>
    public Image Accomplished { get; }
}
