/*
 * Builds a panel with one line per sheet row and an arrow button on the hero panel that opens and
 * closes it. The constructor binds the captions and hover tooltips once, while the numbers arrive
 * later through Set. Toggle uses the panel's own visibility as its state, and on opening it asks
 * the sheet to refresh for the selected hero.
 */
using Hexmarch.Game.Interface.Options;
using System.Numerics;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;

namespace Hexmarch.Game.Interface.Sheet;

/// <summary>
/// On the road, the ten values of the selected hero at a glance above its panel, opened and closed by a small
/// brass arrow on the panel's rim; it keeps whichever state it was left in.
/// </summary>
public sealed class StatsExtension
{
    static readonly Vector2 RowSize = new(270, 34);

    readonly GameManager manager;
    readonly CharacterSheet sheet;

    public StatsExtension(GameManager manager, CharacterSheet sheet)
    {
        this.manager = manager;
        this.sheet = sheet;
        var hud = manager.Hud;
        // Ten rows of 34 with nine gaps of 4 take 376 of the 416 height, leaving 20 above and
        // below. The 10 is fixed here, so another SheetRow needs it raised.
        CharStatsExtensionPanel = hud.Root.Add(new Panel(Theme.Frame, new(310, 10 * (RowSize.Y + 4) + 36)) { Name = "CharStatsExtensionPanel" });
        var column = CharStatsExtensionPanel.Add(new Column { Name = "values", Spacing = 4, Align = CrossAlign.Start });
        foreach (var row in Enum.GetValues<SheetRow>())
        {
            var line = column.Add(new SheetValueRow(row, RowSize));
            manager.Bindings.BindText(SheetTexts.RowLabel(row), line.Caption);
            Hover.On(line, () => sheet.Tooltips.ShowStat(row, line), sheet.Tooltips.Hide);
            Rows.Add(line);
        }
        column.Dock(Anchors.Centre);
        // Sits 12 above the hero panel, taking that panel to start 16 from the bottom edge.
        CharStatsExtensionPanel.Dock(Anchors.BottomLeft, new(16, 16 + HeroPanelView.PanelSize.Y + 12));
        CharStatsExtensionPanel.Hide();

        ButtonCharExtensionStats = hud.CharacterPanel.Add(new Button("", Look.States("ui/sheet/extension_toggle", "hover", "pressed"), size: new(48, 36)) { Name = "ButtonCharExtensionStats" });
        ButtonCharExtensionStats.Dock(Anchors.TopRight, new(-14, 18));
        Arrow = ButtonCharExtensionStats.Add(new Image(new("ui/sheet/extension_arrow"), new(28, 20)) { Name = "arrow" });
        Arrow.Dock(Anchors.Centre);
        ButtonCharExtensionStats.Clicked += Toggle;
    }

    public Panel CharStatsExtensionPanel { get; }
    public Button ButtonCharExtensionStats { get; }

    /// <summary>Points up while the values are closed, down while they are open.</summary>
    public Image Arrow { get; }

    public List<SheetValueRow> Rows { get; } = [];

    /// <summary>
    /// Expects values indexed by SheetRow, as SheetValues.All returns them; a shorter array throws.
    /// </summary>
    public void Set(SheetValue[] values)
    {
        foreach (var row in Rows)
        {
            var value = values[(int)row.Row];
            row.Set(SheetValues.Format(row.Row, value.Value), value.Boosted);
        }
    }

    public void Toggle()
    {
        if (CharStatsExtensionPanel.Shown)
        {
            manager.Sounds.soundCloseUI.Play();
            CharStatsExtensionPanel.Hide();
            Arrow.Rotation = 0f;
            return;
        }
        manager.Sounds.soundClickUI.Play();
        CharStatsExtensionPanel.Show();
        Arrow.Rotation = 180f;
        // With no hero selected nothing is refreshed, so the panel opens with the text its rows
        // already had.
        if (manager.mapGenerator.Battle.selectedChar?.charStats is { } hero) sheet.RefreshCharacterStatsPanel(hero);
    }
}
