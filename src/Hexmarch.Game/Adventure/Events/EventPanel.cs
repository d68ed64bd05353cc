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

    /// <summary>
    /// Where the pieces stand in the frame. On the road the choices run the frame's width under the portrait and the
    /// text. In town the story is told between the black bars, which leave a band of 500 units: there the portrait
    /// and the captain's name keep the left and the choices follow the text on the right, so three of them still fit.
    /// </summary>
    readonly record struct Layout(Vector2 Size, float Border, float Portrait, float Gap, float PageHeight, Vector2 Choice, float ChoiceSpacing, bool ChoicesRight);

    static readonly Layout Road = new(RoadSize, 58, 232, 30, 220, ChoiceSize, 8, ChoicesRight: false);
    static readonly Layout Story = new(TownSize, 48, 196, 26, 196, new Vector2(TownSize.X - 48 - 196 - 26 - 48, 52), 6, ChoicesRight: true);

    const float TitleHeight = 44;
    const float RoadDrop = -12;
    // Below the last choice, or the captain's name, down to the frame's edge.
    const float BottomBorder = 46;

    readonly Button[] choices = new Button[EventRunner.ChoiceCount];
    readonly Layout layout;
    readonly float choicesTop;
    readonly float leftBottom;

    /// <param name="prefix">"Event" on the road, "EventTown" in town: the names the pieces are found by.</param>
    public EventPanel(string name, string prefix, bool town)
    {
        Name = name;
        Fill();
        // A shown event is the only thing that can be pressed.
        Add(new Fader(Dim) { Name = name + "Catcher" });
        var l = layout = town ? Story : Road;
        Dialog = Add(new Panel(new Look(town ? "ui/adventure/events/town_frame" : "ui/adventure/events/frame"), l.Size) { Name = name + "Dialog" });
        // On the road the frame keeps to the band between the travel bar's objective and the hero panel.
        Dialog.Dock(Anchors.Centre, new Vector2(0, town ? 0 : RoadDrop));

        // The portrait's mount takes the speaker's colour; the mat inside it keeps the portrait apart from the tint.
        var top = town ? l.Border : l.Border - 6;
        PictureFrame = Dialog.Add(new Image(new Look("ui/adventure/events/portrait_frame"), new Vector2(l.Portrait), ImageMode.Simple) { Name = town ? "EventImageOfEventTown" : "EventImageOfEvent" });
        PictureFrame.Dock(Anchors.TopLeft, new Vector2(l.Border, -(top + 6)));
        var mat = PictureFrame.Add(new Image(new Look("ui/adventure/events/portrait_mat"), new Vector2(l.Portrait * 188 / 232), ImageMode.Simple) { Name = "mat" });
        mat.Dock(Anchors.Centre);
        Picture = mat.Add(new Image(null, new Vector2(l.Portrait * 176 / 232), ImageMode.Simple) { Name = prefix + "Portrait" });
        Picture.Dock(Anchors.Centre);
        var titleWidth = l.Portrait + (town ? 12 : 28);
        Title = Dialog.Add(new Label(Theme.Heading with { Size = 26, MinSize = 20, Align = TextAlign.Center }, "") { Name = prefix + "Title" }.InBox(new Vector2(titleWidth, TitleHeight)));
        Title.AlignY = TextAlignY.Middle;
        Title.Dock(Anchors.TopLeft, new Vector2(l.Border + (l.Portrait - titleWidth) / 2, -(top + 6 + l.Portrait + 4)));
        if (!town) Title.Hide();
        leftBottom = top + 6 + l.Portrait + (town ? 4 + TitleHeight : 0) + BottomBorder;

        var pageWidth = l.Size.X - l.Border - l.Portrait - l.Gap - l.Border;
        choicesTop = top + l.PageHeight + (town ? 16 : 22);
        var page = Dialog.Add(new Image(new Look("ui/parchment"), new Vector2(pageWidth, l.PageHeight)) { Name = "page" });
        page.Dock(Anchors.TopRight, new Vector2(-l.Border, -top));
        Description = page.Add(new Label(Theme.Body with { Size = 24, MinSize = 20 }, "") { Name = prefix + "Desc" }.InBox(new Vector2(pageWidth - 48, l.PageHeight - 40)));
        Description.Dock(Anchors.TopLeft, new Vector2(24, -20));

        var column = Dialog.Add(new Column { Name = prefix + "Choices", Spacing = l.ChoiceSpacing, FitContent = true });
        // The choices follow the text, so a page with one choice keeps it close to what it answers.
        if (l.ChoicesRight) column.Dock(Anchors.TopRight, new Vector2(-l.Border, -choicesTop));
        else column.Dock(Anchors.Top, new Vector2(0, -choicesTop));
        for (var n = 0; n < choices.Length; n++)
        {
            var style = new TextStyle(24, EventRunner.ChoiceColour, Align: TextAlign.Left);
            var button = new Button("", Look.States("ui/adventure/events/choice", "hover", "pressed", "disabled"), style, l.Choice) { Name = prefix + "Choice" + (n + 1) };
            button.Caption.Inset = new Vector2(56, 0);
            choices[n] = column.Add(button);
            var number = n;
            button.Clicked += () => Chosen?.Invoke(number);
        }
        Hide();
    }

    /// <summary>Fires as the panel opens (true) and closes (false).</summary>
    public event Action<bool>? ShownChanged;

    protected override void OnShownChanged()
    {
        base.OnShownChanged();
        ShownChanged?.Invoke(Shown);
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
        // The frame ends under the last choice, or under the portrait and its title; a page of one choice is not a
        // tall empty box.
        var l = layout;
        var height = choicesTop + Math.Max(1, shown) * (l.Choice.Y + l.ChoiceSpacing) - l.ChoiceSpacing + BottomBorder;
        Dialog.Height = Math.Min(l.Size.Y, Math.Max(layout.ChoicesRight ? leftBottom : 0, height));
        Dialog.ApplyAnchor();
    }
}
