using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Adventure.Road;

/// <summary>
/// The road's controls at a glance, on the right under the objective: walking on, looking along the road and zooming,
/// saving and loading a formation, passing the selection on and opening the packs. Each line is a key cap and what it
/// does.
/// </summary>
public sealed class RoadHints
{
    /// <summary>The key caps and the keys of what they do, top to bottom.</summary>
    public static readonly (string Keys, string Text)[] Lines =
    [
        ("roadHintWalkKeys", "roadHintWalk"),
        ("roadHintPanKeys", "roadHintPan"),
        ("roadHintZoomKeys", "roadHintZoom"),
        ("roadHintSaveFormationKeys", "roadHintSaveFormation"),
        ("roadHintLoadFormationKeys", "roadHintLoadFormation"),
        ("roadHintCycleKeys", "roadHintCycle"),
        ("roadHintInventoryKeys", "roadHintInventory"),
    ];

    public const float PanelWidth = 400f;
    const float Margin = 16f;
    const float CapWidth = 132f;
    const float CapRim = 10f;
    const float TextWidth = PanelWidth - 2 * Margin - CapWidth - 12f;

    static readonly TextStyle CapStyle = new(18, Theme.Ink, Bold: true, Align: TextAlign.Center, MinSize: 14);
    static readonly TextStyle LineStyle = new(20, Theme.Bone, MinSize: 16);

    public RoadHints(GameManager manager)
    {
        HintTooltipsPanel = manager.RoadLayer.Add(new Image(new Look("ui/console_ground"), new Vector2(PanelWidth, 100)) { Name = "HintTooltipsPanel" });
        HintTooltipsPanel.Dock(Anchors.TopRight, new Vector2(-16, -300));
        var column = HintTooltipsPanel.Add(new Column { Name = "lines", Spacing = 8, Align = CrossAlign.Start, FitContent = true });
        foreach (var (keys, text) in Lines)
        {
            var row = column.Add(new Row { Name = text, Spacing = 12, Align = CrossAlign.Centre, FitContent = true });
            var cap = row.Add(new Image(new Look("ui/adventure/keycap"), new Vector2(CapWidth, 36)) { Name = "cap" });
            // Clear of the cap's raised rim, so that a long name of the keys ("A · D · Arrastar") is set smaller.
            var capText = cap.Add(new Label(CapStyle, "", CapWidth - 2 * CapRim) { Name = "keys", Shrink = true, Fit = LabelFit.None, Height = 26 });
            capText.Dock(Anchors.Centre, new Vector2(0, 1));
            manager.Bindings.BindText(keys, value => capText.Text = value);
            var line = row.Add(new Label(LineStyle, "", TextWidth) { Name = "text", Shrink = true });
            manager.Bindings.BindText(text, value => line.Text = value);
        }
        // The panel follows its lines, which are longer in some languages.
        void Fit()
        {
            HintTooltipsPanel.Size = new Vector2(PanelWidth, column.Height + 2 * Margin);
            column.Dock(Anchors.TopLeft, new Vector2(Margin, -Margin));
        }
        Fit();
        manager.Bindings.BindText(Lines[0].Text, _ => Fit());
        HintTooltipsPanel.Hide();
    }

    public Image HintTooltipsPanel { get; }
}
