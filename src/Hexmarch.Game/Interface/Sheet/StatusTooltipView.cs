using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Interface.Sheet;

/// <summary>
/// The one small tooltip of statuses, conditions, blessings, traits and the sheet's values: a coloured title, the
/// explanation, and the turns or days left in grey. It sizes itself to its text and never takes the pointer.
/// </summary>
public sealed class StatusTooltipView : Image
{
    public const float PanelWidth = 420f, Margin = 20f;
    public const float TextWidth = PanelWidth - 2 * Margin;

    public static readonly Rgba BuffColour = new(200f / 255f, 181f / 255f, 118f / 255f, 1f);
    public static readonly Rgba HarmColour = new(0.9f, 0.15f, 0.2f, 1f);
    public static readonly Rgba BlessingColour = new(14f / 255f, 162f / 255f, 41f / 255f, 1f);
    public static readonly Rgba CountColour = new(0.5f, 0.5f, 0.5f, 1f);

    static readonly TextStyle TitleStyle = new(24, BuffColour, Bold: true);
    static readonly TextStyle BodyStyle = new(20, Theme.Bone);

    public StatusTooltipView() : base(new Look("ui/sheet/tooltip_ground"), new Vector2(PanelWidth, 100))
    {
        Name = "CharacterTraitConditionsTooltip";
        Pivot = Anchors.TopLeft;
        Lines = Add(new Column { Name = "lines", Spacing = 6, Align = CrossAlign.Start });
        Title = Lines.Add(new Label(TitleStyle, "", TextWidth) { Name = "title" });
        Body = Lines.Add(new Label(BodyStyle, "", TextWidth) { Name = "body" });
        Count = Lines.Add(new Label(BodyStyle.With(CountColour), "", TextWidth) { Name = "count" });
        Hide();
    }

    public Column Lines { get; }
    public Label Title { get; }
    public Label Body { get; }

    /// <summary>The turns or days left; hidden when the thing is not counted down.</summary>
    public Label Count { get; }

    /// <summary>Fills the texts; a null title or count hides that line.</summary>
    public void Set(string? title, Rgba titleColour, string body, string? count)
    {
        Title.Shown = title is not null;
        Title.Text = title ?? "";
        Title.Style = TitleStyle.With(titleColour);
        Body.Text = body;
        Count.Shown = count is not null;
        Count.Text = count ?? "";
        Size = new Vector2(PanelWidth, Lines.Height + 2 * Margin);
        Lines.Dock(Anchors.TopLeft, new Vector2(Margin, -Margin));
    }
}
