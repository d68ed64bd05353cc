using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Adventure.Events;

/// <summary>
/// The panel of an event: a dimmed screen that takes the pointer, and on it a frame with the speaker's portrait in
/// a mount tinted by their side, the page's text, and three numbered choices. The road's panel and the town's differ
/// only in their names and in the town's title under the portrait.
/// </summary>
public sealed class EventPanel : Widget
{
    public static readonly Vector2 RoadSize = new(1080, 540);
    public static readonly Vector2 TownSize = new(1160, 620);
    public static readonly Vector2 ChoiceSize = new(960, 58);
    static readonly Rgba Dim = new(0f, 0f, 0f, 0.4f);

    readonly Button[] choices = new Button[EventRunner.ChoiceCount];
    readonly float choicesTop;
    readonly float fullHeight;
    const float ChoiceSpacing = 8;
    const float BottomBorder = 46;

    /// <param name="prefix">"Event" on the road, "EventTown" in town: the names the pieces are found by.</param>
    public EventPanel(string name, string prefix, bool town)
    {
        Name = name;
        Fill();
        // A shown event is the only thing that can be pressed.
        Add(new Fader(Dim) { Name = name + "Catcher" });
        var size = town ? TownSize : RoadSize;
        Dialog = Add(new Panel(new Look(town ? "ui/adventure/events/town_frame" : "ui/adventure/events/frame"), size) { Name = name + "Dialog" });
        Dialog.Dock(Anchors.Centre, new Vector2(0, town ? 0 : 40));

        // The portrait's mount takes the speaker's colour; the mat inside it keeps the portrait apart from the tint.
        PictureFrame = Dialog.Add(new Image(new Look("ui/adventure/events/portrait_frame"), new Vector2(232, 232), ImageMode.Simple) { Name = town ? "EventImageOfEventTown" : "EventImageOfEvent" });
        PictureFrame.Dock(Anchors.TopLeft, new Vector2(58, -58));
        var mat = PictureFrame.Add(new Image(new Look("ui/adventure/events/portrait_mat"), new Vector2(188, 188), ImageMode.Simple) { Name = "mat" });
        mat.Dock(Anchors.Centre);
        Picture = mat.Add(new Image(null, new Vector2(176, 176), ImageMode.Simple) { Name = prefix + "Portrait" });
        Picture.Dock(Anchors.Centre);
        Title = Dialog.Add(new Label(Theme.Heading with { Size = 26, MinSize = 20, Align = TextAlign.Center }, "") { Name = prefix + "Title" }.InBox(new Vector2(260, 44)));
        Title.AlignY = TextAlignY.Middle;
        Title.Dock(Anchors.TopLeft, new Vector2(44, -300));
        if (!town) Title.Hide();

        var pageWidth = size.X - 58 - 232 - 30 - 58;
        var pageHeight = town ? 300f : 220f;
        choicesTop = 52 + pageHeight + 22;
        fullHeight = size.Y;
        var page = Dialog.Add(new Image(new Look("ui/parchment"), new Vector2(pageWidth, pageHeight)) { Name = "page" });
        page.Dock(Anchors.TopRight, new Vector2(-58, -52));
        Description = page.Add(new Label(Theme.Body with { Size = 24, MinSize = 20 }, "") { Name = prefix + "Desc" }.InBox(new Vector2(pageWidth - 48, pageHeight - 40)));
        Description.Dock(Anchors.TopLeft, new Vector2(24, -20));

        var column = Dialog.Add(new Column { Name = prefix + "Choices", Spacing = ChoiceSpacing, FitContent = true });
        // The choices follow the text, so a page with one choice keeps it close to what it answers.
        column.Dock(Anchors.Top, new Vector2(0, -choicesTop));
        for (var n = 0; n < choices.Length; n++)
        {
            var style = new TextStyle(24, EventRunner.ChoiceColour, Align: TextAlign.Left);
            var button = new Button("", Look.States("ui/adventure/events/choice", "hover", "pressed", "disabled"), style, ChoiceSize) { Name = prefix + "Choice" + (n + 1) };
            button.Caption.Inset = new Vector2(56, 0);
            choices[n] = column.Add(button);
            var number = n;
            button.Clicked += () => Chosen?.Invoke(number);
        }
        Hide();
    }

    /// <summary>The frame with the portrait and, in town, the title.</summary>
    public Panel Dialog { get; }

    /// <summary>The portrait's mount, tinted by the speaker's side; its first child's first child is the portrait.</summary>
    public Image PictureFrame { get; }

    public Image Picture { get; }

    /// <summary>The speaker's title, in town.</summary>
    public Label Title { get; }

    public Label Description { get; }

    public Button Choice(int n) => choices[n];

    /// <summary>Raised with 0, 1 or 2 when a choice is pressed.</summary>
    public event Action<int>? Chosen;

    public void SetSpeaker(EventSpeaker speaker)
    {
        PictureFrame.Tint = speaker.Tint;
        Picture.Look = speaker.Picture is { } picture ? new Look(picture) : null;
        // Nobody to show: the mount stays, empty.
        Picture.Shown = speaker.Picture is not null;
        if (speaker.Title is { } title) Title.Text = title;
    }

    public void SetChoice(int n, string label, Rgba colour, bool enabled)
    {
        var button = choices[n];
        button.Show();
        button.Caption.Text = label;
        button.Caption.Style = button.Caption.Style with { Color = colour };
        button.Enabled = enabled;
    }

    public void HideEmptyChoices()
    {
        var shown = 0;
        foreach (var button in choices)
        {
            if (button.Caption.Text.Length == 0) button.Hide();
            else shown++;
        }
        // The frame ends under the last choice; a page of one choice is not a tall empty box.
        var height = choicesTop + Math.Max(1, shown) * (ChoiceSize.Y + ChoiceSpacing) - ChoiceSpacing + BottomBorder;
        Dialog.Height = Math.Min(fullHeight, height);
        Dialog.ApplyAnchor();
    }
}
