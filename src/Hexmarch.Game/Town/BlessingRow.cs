/*
 * Builds one row of the temple's blessing list and passes a left click on to the temple with the
 * row's index. The constructor lays out every widget once and binds the name and description to
 * text keys, so a language change rewrites them without rebuilding the row. Costs and colours are
 * not set there: RefreshBlessingCosts and Colour fill them in afterwards, and the mark stays
 * hidden until code outside the row shows it.
 */
using System.Globalization;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>A blessing in the temple's list: its name and what it gives, the flowers it costs and the mark of the chosen one. A click chooses it.</summary>
public sealed class BlessingRow : Widget
{
    readonly Temple temple;

    public BlessingRow(GameManager manager, Temple temple, int blessing) : base(new(548, 64), "blessing" + blessing)
    {
        this.temple = temple;
        this.blessing = blessing;
        RaycastTarget = true;
        var ground = Add(new Image(new Look("ui/town/temple/row"), Size) { Name = "ground" });
        ground.Fill();
        Mark = Add(new Image(new Look("ui/town/temple/row_selected"), Size) { Name = "mark" });
        Mark.Fill();
        Mark.Hide();
        NameText = Add(new Label(Theme.BodyOnWood with { Bold = true }) { Name = "name" });
        NameText.InBox(new(380, 30));
        NameText.Dock(Anchors.TopLeft, new(18, -4));
        // BindText calls the setter at once as well as after a language change, so the label must
        // exist before this line.
        manager.Bindings.BindText(NameKey(blessing), t => NameText.Text = t);
        DescText = Add(new Label(Theme.BodyOnWood with { Size = 18, MinSize = 14 }) { Name = "desc" });
        DescText.InBox(new(380, 28));
        DescText.Dock(Anchors.TopLeft, new(18, -34));
        manager.Bindings.BindText(DescKey(blessing), t => DescText.Text = t);
        var costs = Add(new Row { Name = "costs", Spacing = 6 });
        costs.Dock(Anchors.Right, new(-14, 0));
        for (var k = 0; k < 4; k++)
        {
            var cell = costCells[k] = costs.Add(new Widget(new(66, 48), "cost" + k));
            // Cell k shows the item picture numbered FirstFlower + k, so the four flower ids must
            // be consecutive and in the same order as the cost array.
            var icon = cell.Add(new Image(new Look("items/" + (ItemId.FirstFlower + k).ToString(CultureInfo.InvariantCulture)), new(44, 44), ImageMode.Simple) { Name = "flower" });
            icon.Dock(Anchors.Left);
            costNumbers[k] = cell.Add(new Label(Theme.BodyOnWood with { Bold = true }) { Name = "number" });
            costNumbers[k].InBox(new(24, 30));
            costNumbers[k].Dock(Anchors.Right, new(0, -8));
        }
    }

    readonly int blessing;

    /// <summary>
    /// The index counts from 0 but the text keys count from 1: blessing 0 reads "blessing1Name".
    /// </summary>
    static string NameKey(int blessing) => "blessing" + (blessing + 1).ToString(CultureInfo.InvariantCulture) + "Name";

    static string DescKey(int blessing) => "blessing" + (blessing + 1).ToString(CultureInfo.InvariantCulture) + "Desc";

    /// <summary>
    /// Lists the keys built at run time, a name and a description for each index below
    /// BlessingCount.
    /// </summary>
    [TextKeyFamily]
    static IEnumerable<string> BlessingKeys => Enumerable.Range(0, CharStats.BlessingCount).SelectMany(b => new[] { NameKey(b), DescKey(b) });
    readonly Widget[] costCells = new Widget[4];
    readonly Label[] costNumbers = new Label[4];

    public Label NameText { get; }
    public Label DescText { get; }
    public Image Mark { get; }
    public IReadOnlyList<Widget> CostCells => costCells;

    /// <summary>Shows the flowers of each kind the blessing costs; a kind it does not ask for is left out.</summary>
    public void RefreshBlessingCosts(int[] cost)
    {
        // The array needs at least four entries; with { 2, 0, 1, 0 } only the first and third
        // cells are shown.
        for (var k = 0; k < 4; k++)
        {
            costCells[k].Shown = cost[k] > 0;
            costNumbers[k].Text = cost[k].ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>A blessing the hero holds is greyed out.</summary>
    public void Colour(bool held)
    {
        NameText.Style = NameText.Style.With(held ? BuildingScreen.Grey : BuildingScreen.White);
        DescText.Style = DescText.Style.With(held ? BuildingScreen.Grey : BuildingScreen.Amber);
    }

    protected override void OnPointer(in PointerEvent e)
    {
        // Greying changes only the text, so a greyed row still passes its click on.
        if (e.Kind == PointerEventKind.Click && e.Button == PointerButton.Left) temple.SelectBlessingOnTemple(blessing);
    }
}
