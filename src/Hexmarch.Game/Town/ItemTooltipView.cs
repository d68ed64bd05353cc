using System.Numerics;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Town;

/// <summary>
/// The item tooltip's three panels on the dark slate: the item itself, then up to two worn items beside it, on
/// the side away from the pointer. It never takes the pointer, so it cannot cover the slot it explains.
/// </summary>
public sealed class ItemTooltipView : Widget
{
    public const float Gap = 12;

    public ItemTooltipView() : base(name: "ItemTooltip")
    {
        Main = Add(new ItemPanelOfTooltip());
        Compare1 = Add(new ComparisonPanel("compare1"));
        Compare2 = Add(new ComparisonPanel("compare2"));
        Compare1.Hide();
        Compare2.Hide();
        Hide();
    }

    public ItemPanelOfTooltip Main { get; }
    public ComparisonPanel Compare1 { get; }
    public ComparisonPanel Compare2 { get; }

    bool comparisonsLeft = true;

    /// <summary>Puts the worn items on the left of the item (the tooltip lies left of the pointer) or on its right.</summary>
    public void Arrange(bool left)
    {
        comparisonsLeft = left;
        Fit();
    }

    /// <summary>
    /// Sizes each panel to its text and lines the panels up, tops level. The view's own rectangle is the union of
    /// the shown panels, with its origin in the middle of the item's panel, so that keeping it on screen keeps all.
    /// </summary>
    public void Fit()
    {
        Main.Fit();
        Compare1.Fit();
        Compare2.Fit();
        var top = Main.Height / 2;
        var places = new List<(Widget Panel, Vector2 At)> { (Main, Vector2.Zero) };
        var side = comparisonsLeft ? -1 : 1;
        var x = side * (Main.Width / 2 + Gap);
        foreach (var panel in new[] { Compare1, Compare2 })
        {
            if (!panel.Shown) continue;
            var half = panel.Width / 2;
            places.Add((panel, new Vector2(x + side * half, top - panel.Height / 2)));
            x += side * (2 * half + Gap);
        }
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var (panel, at) in places)
        {
            min = Vector2.Min(min, at - panel.Size / 2);
            max = Vector2.Max(max, at + panel.Size / 2);
        }
        Size = max - min;
        Pivot = -min / Size;
        foreach (var (panel, at) in places) panel.Position = at;
    }
}

/// <summary>A panel of the item tooltip: the slate ground and a column of lines, sized to what it shows.</summary>
public abstract class TooltipSlate : Image
{
    public const float PanelWidth = 430, Margin = 26;
    public const float TextWidth = PanelWidth - 2 * Margin;

    internal static readonly TextStyle NameStyle = new(26, Theme.Brass, Bold: true);
    internal static readonly TextStyle LineStyle = new(21, Theme.Bone);
    internal static readonly TextStyle HintStyle = new(20, Theme.Muted);

    protected TooltipSlate(string name) : base(new Look("ui/town/items/tooltip"), new Vector2(PanelWidth, 120))
    {
        Name = name;
        Body = Add(new Column { Name = "lines", Spacing = 8, Align = CrossAlign.Start });
    }

    public Column Body { get; }

    public virtual void Fit()
    {
        Size = new Vector2(PanelWidth, Body.Height + 2 * Margin);
        Body.Dock(Anchors.TopLeft, new Vector2(Margin, -Margin));
    }
}

/// <summary>The item's own panel: name, description, price, what a left click does, and the greedy hero's claim.</summary>
public sealed class ItemPanelOfTooltip : TooltipSlate
{
    public ItemPanelOfTooltip() : base("item")
    {
        ItemName = Body.Add(new Label(NameStyle, "", TextWidth) { Name = "name" });
        Description = Body.Add(new Label(LineStyle, "", TextWidth) { Name = "description" });
        Divider = Body.Add(new Image(new Look("ui/divider"), new Vector2(TextWidth, 14)) { Name = "divider" });
        PriceLine = Body.Add(new PriceLine());
        HintLine = Body.Add(new HintLine());
        GreedyLine = Body.Add(new Label(LineStyle with { Color = Theme.Blood }, "", TextWidth) { Name = "greedy" });
        PriceLine.Hide();
        GreedyLine.Hide();
    }

    public Label ItemName { get; }
    public Label Description { get; }
    public Image Divider { get; }
    public PriceLine PriceLine { get; }
    public HintLine HintLine { get; }
    public Label HintText => HintLine.Text;
    public Label GreedyLine { get; }

    /// <summary>The divider stands only above a line under it.</summary>
    public override void Fit()
    {
        Divider.Shown = PriceLine.Shown || HintLine.Shown || GreedyLine.Shown;
        base.Fit();
    }
}

/// <summary>What a left click on the slot does, as tall as its text.</summary>
public sealed class HintLine : Widget
{
    public HintLine() : base(new Vector2(TooltipSlate.TextWidth, 26), "hint")
    {
        Text = Add(new Label(TooltipSlate.HintStyle, "", TooltipSlate.TextWidth) { Name = "text" });
        Text.Dock(Anchors.TopLeft);
    }

    public Label Text { get; }

    protected override void OnChildChanged(Widget child)
    {
        if (child != Text || Height == Text.Height) return;
        Height = Text.Height;
        Text.Dock(Anchors.TopLeft);
    }
}

/// <summary>"Sell:" or "Cost:" and the amount, with a coin.</summary>
public sealed class PriceLine : Widget
{
    public PriceLine() : base(new Vector2(TooltipSlate.TextWidth, 28), "price")
    {
        Caption = Add(new Label(TooltipSlate.LineStyle) { Name = "label" });
        Caption.Dock(Anchors.Left);
        Amount = Add(new Label(TooltipSlate.LineStyle with { Color = Theme.Brass, Bold = true }) { Name = "amount" });
        Coin = Add(new Image(new Look("items/100"), new Vector2(26, 26), ImageMode.Simple) { Name = "coin" });
    }

    public Label Caption { get; }
    public Label Amount { get; }
    public Image Coin { get; }

    protected override void OnChildChanged(Widget child)
    {
        if (child != Caption && child != Amount) return;
        Amount.Dock(Anchors.Left, new Vector2(Caption.Width + 8, 0));
        Coin.Dock(Anchors.Left, new Vector2(Caption.Width + Amount.Width + 14, 0));
    }
}

/// <summary>A worn item beside the tooltip: a heading, its name and what it gives.</summary>
public sealed class ComparisonPanel : TooltipSlate
{
    public ComparisonPanel(string name) : base(name)
    {
        Header = Body.Add(new Label(HintStyle, "", TextWidth) { Name = "header" });
        ItemName = Body.Add(new Label(NameStyle, "", TextWidth) { Name = "name" });
        Description = Body.Add(new Label(LineStyle, "", TextWidth) { Name = "description" });
    }

    public Label Header { get; }
    public Label ItemName { get; }
    public Label Description { get; }
}
