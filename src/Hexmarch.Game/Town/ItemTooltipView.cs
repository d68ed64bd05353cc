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

    /// <summary>The middle of the item's own panel, from the view's origin: the point kept beside the pointer.</summary>
    public Vector2 Centre => Main.Position;

    /// <summary>Puts the worn items on the left of the item (the tooltip lies left of the pointer) or on its right.</summary>
    public void Arrange(bool left)
    {
        comparisonsLeft = left;
        Fit();
    }

    /// <summary>Sizes each panel to its text and lines the panels up, tops level.</summary>
    public void Fit()
    {
        Main.Fit();
        Compare1.Fit();
        Compare2.Fit();
        var top = Main.Height / 2;
        Main.Position = Vector2.Zero;
        var x = (comparisonsLeft ? -1 : 1) * (Main.Width / 2 + Gap);
        foreach (var panel in new[] { Compare1, Compare2 })
        {
            if (!panel.Shown) continue;
            var half = panel.Width / 2;
            x += comparisonsLeft ? -half : half;
            panel.Position = new(x, top - panel.Height / 2);
            x += (comparisonsLeft ? -1 : 1) * (half + Gap);
        }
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

    public void Fit()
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
        Body.Add(new Image(new Look("ui/divider"), new Vector2(TextWidth, 14)) { Name = "divider" });
        PriceLine = Body.Add(new PriceLine());
        HintLine = Body.Add(new Widget(new Vector2(TextWidth, 26), "hint"));
        HintText = HintLine.Add(new Label(HintStyle, "", TextWidth) { Name = "text" });
        HintText.Dock(Anchors.TopLeft);
        GreedyLine = Body.Add(new Label(LineStyle with { Color = Theme.Blood }, "", TextWidth) { Name = "greedy" });
        PriceLine.Hide();
        GreedyLine.Hide();
    }

    public Label ItemName { get; }
    public Label Description { get; }
    public PriceLine PriceLine { get; }
    public Widget HintLine { get; }
    public Label HintText { get; }
    public Label GreedyLine { get; }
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
