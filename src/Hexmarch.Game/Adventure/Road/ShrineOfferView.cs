using System.Globalization;
using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Interface.Options;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Adventure.Road;

/// <summary>One of the shrine's three blessings on its card: its name, what it gives, the flower it asks and the glow of the chosen one.</summary>
public sealed class ShrineOfferView : Widget
{
    public static readonly Vector2 CardSize = new(300, 330);
    static readonly TextStyle NameStyle = new(26, Theme.Ink, Bold: true, Align: TextAlign.Center, MinSize: 20);
    static readonly TextStyle DescStyle = new(21, Theme.Ink, Align: TextAlign.Center, MinSize: 18);
    static readonly TextStyle CostStyle = new(20, Theme.Muted, Align: TextAlign.Center);
    static readonly Vector2 NameBox = new(250, 64);

    readonly Action<int> select;
    readonly int number;

    public ShrineOfferView(GameManager manager, int number, Action<int> select) : base(CardSize, "offer" + number.ToString(CultureInfo.InvariantCulture))
    {
        this.number = number;
        this.select = select;
        RaycastTarget = true;
        SelectionMark = Add(new Image(new Look(RoadArt.OfferSelected), CardSize + new Vector2(28), ImageMode.Simple) { Name = "selection" });
        SelectionMark.Dock(Anchors.Centre);
        SelectionMark.Hide();
        Add(new Image(new Look(RoadArt.Offer), CardSize) { Name = "card" }).Fill();
        // Below the studs of the card's upper corners, so that a long name reaching the card's width passes under them.
        NameText = Add(new Label(NameStyle, "", NameBox.X) { Name = "name" });
        NameText.InBox(NameBox);
        NameText.Dock(Anchors.Top, new(0, -30));
        DescText = Add(new Label(DescStyle, "", 250) { Name = "desc" });
        DescText.InBox(new(250, 110));
        DescText.Dock(Anchors.Top, new(0, -96));
        var costLine = Add(new Label(CostStyle, "", 250) { Name = "costLine" });
        manager.Bindings.BindText("shrineOfferCost", costLine);
        costLine.Dock(Anchors.Bottom, new(0, 100));
        for (var k = 0; k < Flowers.Length; k++)
        {
            Flowers[k] = Add(new Image(new Look("items/" + (ItemId.FirstFlower + k).ToString(CultureInfo.InvariantCulture)), new(64, 64), ImageMode.Simple) { Name = "flower" + k.ToString(CultureInfo.InvariantCulture) });
            Flowers[k].Dock(Anchors.Bottom, new(0, 26));
            Flowers[k].Hide();
        }
    }

    public Label NameText { get; }
    public Label DescText { get; }

    /// <summary>The four flowers; only the one the blessing asks for shows.</summary>
    public Image[] Flowers { get; } = new Image[4];

    public Image SelectionMark { get; }

    protected override void OnPointer(in PointerEvent e)
    {
        if (e.Kind == PointerEventKind.Click && e.Button == PointerButton.Left) select(number);
    }
}
