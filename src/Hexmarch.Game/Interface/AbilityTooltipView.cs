/*
 * Shows an AbilityTooltipContent as a panel of text rows. The panel builds its rows once, in
 * display order, and each later call to its Set refills those same widgets, hiding the rows whose
 * content is null. Each row places its marker, label and value itself from left to right and works
 * out its own height, which the panel then adds up through its column to find its own size. The
 * panel starts hidden and Set does not reveal it, so the caller controls when it appears.
 */
using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Interface;

/// <summary>One line of the ability tooltip: the warning marker, the label and the value, side by side.</summary>
public sealed class TooltipLineView : Widget
{
    const float Gap = 8f;

    public TooltipLineView(string name) : base(new Vector2(AbilityTooltipView.TextWidth, 24), name)
    {
        Marker = Add(new Image(new Look("ui/warning_mark"), new Vector2(22, 22)) { Name = "marker" });
        Caption = Add(new Label(AbilityTooltipView.LineStyle) { Name = "label" });
        Value = Add(new Label(AbilityTooltipView.LineStyle, "", AbilityTooltipView.TextWidth) { Name = "value" });
    }

    public Image Marker { get; }
    public Label Caption { get; }
    public Label Value { get; }

    /// <summary>
    /// Null hides the row and leaves the old content in place, which is harmless because the next
    /// non-null line overwrites the marker, label and value.
    /// </summary>
    public void Set(TooltipLine? line)
    {
        Shown = line is not null;
        if (line is null) return;
        Marker.Shown = line.Marker;
        Caption.Text = line.Label;
        // An empty label is hidden so that it adds no gap: the value then starts at the left edge,
        // as in the lack-of-stamina row.
        Caption.Shown = line.Label.Length > 0;
        var x = 0f;
        if (Marker.Shown)
        {
            Marker.Dock(Anchors.TopLeft, new Vector2(x, 0f));
            x += Marker.Width + Gap;
        }
        if (Caption.Shown)
        {
            Caption.Dock(Anchors.TopLeft, new Vector2(x, 0f));
            x += Caption.Width + Gap;
        }
        // The value gets what is left of the row: with a marker and no label, x is 22 + 8 = 30,
        // leaving 396 - 30 = 366. Width and text must both be set before Height is read below.
        Value.Width = AbilityTooltipView.TextWidth - x;
        Value.Text = line.Value;
        Value.Dock(Anchors.TopLeft, new Vector2(x, 0f));
        // Hidden parts count as zero, so a marker or label from an earlier line can't stretch the
        // row.
        Height = MathF.Max(Marker.Shown ? Marker.Height : 0f, MathF.Max(Caption.Shown ? Caption.Height : 0f, Value.Height));
    }
}

/// <summary>
/// The ability tooltip's panel on the dark slate of the logs: the name, the description, the damage and magic
/// lines, a divider, then the costs; it sizes itself to what it shows and never takes the pointer.
/// </summary>
public sealed class AbilityTooltipView : Image
{
    public const float PanelWidth = 440f, Margin = 22f;
    public const float TextWidth = PanelWidth - 2 * Margin;

    static readonly Rgba SolidGround = new(0.075f, 0.052f, 0.036f, 1f);

    internal static readonly TextStyle NameStyle = new(26, Theme.Brass, Bold: true);
    internal static readonly TextStyle DescriptionStyle = new(20, Theme.Bone);
    internal static readonly TextStyle LineStyle = new(20, Theme.Bone);

    /// <summary>
    /// The height of 100 lasts only until the first Set, which measures the rows.
    /// </summary>
    public AbilityTooltipView() : base(new Look("ui/console_ground"), new Vector2(PanelWidth, 100))
    {
        Name = "CharAbilityTooltip";
        Pivot = Anchors.BottomLeft;
        // The log's slate lets the map show through; a tooltip stands over other text, so inside its rim the
        // ground is solid and only the tooltip's own lines are read.
        Add(new Image(null, default) { Name = "ground", Tint = SolidGround }).Fill(4);
        Body = Add(new Column { Name = "lines", Spacing = 6, Align = CrossAlign.Start });
        AbilityName = Body.Add(new Label(NameStyle, "", TextWidth) { Name = "name" });
        Body.Add(new Widget(new Vector2(TextWidth, 2), "gap"));
        Description = Body.Add(new Label(DescriptionStyle, "", TextWidth) { Name = "description" });
        Body.Add(new Widget(new Vector2(TextWidth, 4), "gap"));
        Damage = Body.Add(new TooltipLineView("damage"));
        Magic = Body.Add(new TooltipLineView("magic"));
        Separator = Body.Add(new Image(new Look("ui/divider"), new Vector2(TextWidth, 14)) { Name = "separator" });
        CostsHeader = Body.Add(new Label(NameStyle with { Size = 22 }, "", TextWidth) { Name = "costs" });
        ActionPoints = Body.Add(new TooltipLineView("actionPoints"));
        Stamina = Body.Add(new TooltipLineView("stamina"));
        Cooldown = Body.Add(new TooltipLineView("cooldown"));
        LackOfStamina = Body.Add(new TooltipLineView("lackOfStamina"));
        Hide();
    }

    public Column Body { get; }
    public Label AbilityName { get; }
    public Label Description { get; }
    public TooltipLineView Damage { get; }
    public TooltipLineView Magic { get; }
    public Image Separator { get; }
    public Label CostsHeader { get; }
    public TooltipLineView ActionPoints { get; }
    public TooltipLineView Stamina { get; }
    public TooltipLineView Cooldown { get; }
    public TooltipLineView LackOfStamina { get; }

    public void Set(AbilityTooltipContent content)
    {
        AbilityName.Text = content.Name;
        Description.Text = content.Description;
        Damage.Set(content.Damage);
        Magic.Set(content.Magic);
        // The divider sets the costs apart from what is above, so it needs the header as well as
        // the flag; skip-turn and town content have neither.
        Separator.Shown = content.Separator && content.CostsHeader is not null;
        CostsHeader.Shown = content.CostsHeader is not null;
        CostsHeader.Text = content.CostsHeader ?? "";
        ActionPoints.Set(content.ActionPoints);
        Stamina.Set(content.Stamina);
        Cooldown.Set(content.Cooldown);
        LackOfStamina.Set(content.LackOfStamina is { } lack ? new TooltipLine("", lack) : null);
        // Must follow every row update above, since Body.Height depends on which rows are shown
        // and how tall they are. A body 200 high gives a panel of 200 + 2 * 22 = 244.
        Size = new Vector2(PanelWidth, Body.Height + 2 * Margin);
        Body.Dock(Anchors.TopLeft, new Vector2(Margin, -Margin));
    }
}
