using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface.Options;

namespace Hexmarch.Game.Town;

/// <summary>
/// The choice of the company for the job picked on the board: the job's picture and title, five places that hero
/// cards are dragged or clicked into, and the button that sets out. It only holds the widgets; the hero slots
/// fill them from the records.
/// </summary>
public sealed class PartySelection : Widget
{
    public const int PlaceCount = 5;
    public static readonly Vector2 PanelSize = new(1240, 560);
    static readonly TextStyle JobTitleStyle = new(34, Theme.Ink, Bold: true, MinSize: 22);
    static readonly TextStyle HeadingStyle = new(22, Rgba.Hex("#6a4518"), MinSize: 20);

    /// <summary>The red of the start's flag on the tutorial's first job, which has no picture of its own.</summary>
    public static readonly Rgba FirstJobTint = new(0.7f, 0.2f, 0.15f, 1f);

    public PartySelection(GameManager manager) : base(name: "SelectCharForQuestPanel")
    {
        Fill();
        var panel = Add(new Panel(Theme.Frame, PanelSize) { Name = "party" });
        // Above the hero cards, which are dragged up into the places.
        panel.Dock(Anchors.Centre, new(0, 120));

        var banner = panel.Add(new Image(new Look("ui/town/board/party_banner"), new(1100, 130)) { Name = "banner" });
        banner.Dock(Anchors.Top, new(0, -40));
        JobIcon = banner.Add(new Image(null, new(104, 104), ImageMode.Simple) { Name = "jobIcon" });
        JobIcon.Dock(Anchors.Left, new(30, 0));
        var heading = banner.Add(new Label(HeadingStyle) { Name = "heading" });
        heading.InBox(new(880, 30));
        heading.Dock(Anchors.Left, new(156, 24));
        manager.Bindings.BindText("partyChooseHeroes", heading);
        JobTitle = banner.Add(new Label(JobTitleStyle) { Name = "jobTitle", AlignY = TextAlignY.Middle });
        JobTitle.InBox(new(880, 48));
        JobTitle.Dock(Anchors.Left, new(156, -18));

        var row = panel.Add(new Row { Name = "places", Spacing = 24, FitContent = true, Align = CrossAlign.Start });
        Places = [.. Enumerable.Range(0, PlaceCount).Select(n => row.Add(new QuestPlaceView(manager, n)))];
        row.Dock(Anchors.Top, new(0, -200));

        ButtonStartQuest = panel.Add(new Button("", size: new(320, 70)) { Name = "ButtonStartQuest" });
        ButtonStartQuest.Dock(Anchors.Bottom, new(0, 36));
        manager.Bindings.BindText("partySetOut", ButtonStartQuest);
        ButtonStartQuest.Clicked += () => manager.Route.StartAdventure();
    }

    /// <summary>The job's picture: its icon in white, or the start's flag in red for the first job.</summary>
    public Image JobIcon { get; }
    public Label JobTitle { get; }

    /// <summary>Places 0 to 4 of the company.</summary>
    public IReadOnlyList<QuestPlaceView> Places { get; }

    /// <summary>Sets out on the job; shown while at least one hero is ready.</summary>
    public Button ButtonStartQuest { get; }
}

/// <summary>One place of the company: the hero's framed portrait, the empty place's look, the button that takes the hero out and the glow of a place a dragged card may drop on.</summary>
public sealed class QuestPlaceView : Widget
{
    public static readonly Vector2 PlaceSize = new(200, 250);
    static readonly Vector2 SeatSize = new(170, 170);

    public QuestPlaceView(GameManager manager, int place) : base(PlaceSize, "CharForQuestSlot" + (place + 1))
    {
        Empty = Add(new Image(new Look("ui/town/board/place_empty"), SeatSize) { Name = "empty" });
        Empty.Dock(Anchors.Top, new(0, -20));
        Frame = Add(new Image(new Look("ui/town/board/place_frame"), SeatSize) { Name = "frame" });
        Frame.Dock(Anchors.Top, new(0, -20));
        Portrait = Frame.Add(new Image(null, SeatSize - new Vector2(34), ImageMode.Simple) { Name = "portrait" });
        Portrait.Dock(Anchors.Centre);
        Highlight = Add(new Image(new Look("ui/town/board/place_drop"), SeatSize + new Vector2(20)) { Name = "drop" });
        Highlight.Dock(Anchors.Top, new(0, -10));
        Highlight.Hide();
        // The drop zone lies over the seat and takes the cards; the cancel button stays above it.
        Slot = Add(new DropCharZone(manager, HeroSlotKind.ReadyForQuest, place, SeatSize, "QuestSlot" + (place + 1)));
        Slot.Dock(Anchors.Top, new(0, -20));
        Slot.Portrait.Hide();
        Cancel = Add(new Button("", Theme.Close, size: new(48, 48)) { Name = "cancel" });
        Cancel.Dock(Anchors.TopRight, new(-2, -6));
        Cancel.Clicked += () => manager.Slots.PressCancelReadyForQuestChar(place);
        Number = Add(new Label(new TextStyle(24, Theme.Brass, Bold: true, Align: TextAlign.Center), Records.RecordText.Int(place + 1)) { Name = "number" });
        Number.InBox(new(60, 30));
        Number.Dock(Anchors.Bottom, new(0, 14));
    }

    /// <summary>The portrait's frame; shown while a hero holds the place.</summary>
    public Image Frame { get; }
    public Image Portrait { get; }

    /// <summary>The empty place: a dark seat with the company's mark.</summary>
    public Image Empty { get; }

    public Button Cancel { get; }

    /// <summary>The glow of a free place while a card is dragged.</summary>
    public Image Highlight { get; }

    public DropCharZone Slot { get; }
    public Label Number { get; }
}
