using System.Numerics;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>
/// The catacombs' screen: the list of the fallen on the left; on the right what a revival asks, each cost lit when
/// the inventory holds it, the button that raises the chosen hero and the question before it.
/// </summary>
public sealed class CatacombsView : BuildingScreen
{
    readonly List<DeadCharCard> cards = [];
    readonly Label[] costLines = new Label[5];

    public CatacombsView(GameManager manager, Catacombs catacombs)
        : base(manager, "CatacombsPanel", "scenes/town/catacombs", new(1300, 720), Anchors.Top, new(0, -90))
    {
        var window = Window;
        // Everything keeps inside the frame's wood, which is about 50 units wide on every side.
        Text(window, "catacombsTitle", Theme.Heading, new(1000, 44), new(Margin, 58));
        Text(window, "catacombsDesc", Theme.BodyOnWood, new(1172, 52), new(Margin, 104));
        // Three whole cards high, so the list never ends on half a card.
        var list = Place(window, new ScrollView(new(580, 3 * DeadCharCard.CardSize.Y + 2 * CardGap), new Grid(1, DeadCharCard.CardSize) { Name = "CatacombsContentDeadCharacters", Spacing = new(CardGap) }) { WheelStep = DeadCharCard.CardSize.Y + CardGap }, new(Margin, 166));
        CatacombsContentDeadCharacters = list.Content;
        // Until the company loses someone the list is bare; a line says so, so the room does not look unfinished.
        EmptyNote = Text(window, "catacombsEmpty", Theme.BodyOnWood, new(556, 60), new(Margin, 186));

        CostPanel = Place(window, new Panel(Theme.Parchment, new(556, 412)) { Name = "cost" }, new(680, 166));
        Text(CostPanel, "reviveCostTitle", Theme.Heading.With(Theme.Ink), new(480, 44), new(40, 24));
        string[] names = ["flower1Name", "flower2Name", "flower3Name", "flower4Name", "xporbName"];
        int[] ids = [ItemId.FirstFlower, ItemId.FirstFlower + 1, ItemId.FirstFlower + 2, ItemId.FirstFlower + 3, ItemId.XpOrb];
        for (var i = 0; i < 5; i++)
        {
            var y = 78 + i * 66;
            Place(CostPanel, new Image(new Look("ui/town/catacombs/cost_ground"), new(480, 62)) { Name = "costGround" + i }, new(40, y));
            Place(CostPanel, new Image(new Look("items/" + ids[i].ToString(System.Globalization.CultureInfo.InvariantCulture)), new(54, 54), ImageMode.Simple) { Name = "costIcon" + i }, new(50, y + 4));
            var count = i < 4 ? Catacombs.FlowersPerKind : Catacombs.XpOrbs;
            var line = costLines[i] = Line(CostPanel, "costLine" + i, Theme.BodyOnWood, new(390, 40), new(118, y + 12));
            var name = names[i];
            manager.Bindings.BindText(name, t => line.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture) + " \u00d7 " + t);
        }
        ReviveButton = Press(window, "ReviveButton", "reviveButton", Theme.Button, new(360, 72), new(778, 588), catacombs.PressRessurect);

        Question = Add(new Panel(Theme.Frame, new(760, 320)) { Name = "ReviveQuestion" });
        Question.Dock(Anchors.Centre, new(0, 120));
        Text(Question, "reviveQuestion", Theme.Heading with { Align = Engine.Rendering.TextAlign.Center }, new(640, 150), new(60, 50));
        Press(Question, "yes", "answerYes", Theme.Button, new(240, 64), new(120, 220), catacombs.PressYesRessurect);
        Press(Question, "no", "answerNo", Theme.WoodButton, new(240, 64), new(400, 220), catacombs.PressNoRessurect);
        Question.Hide();
    }

    const float Margin = 64;
    const float CardGap = 16;

    /// <summary>The cards of the fallen, card i for dead hero i.</summary>
    public Widget CatacombsContentDeadCharacters { get; }

    /// <summary>The line shown in place of the list while nobody lies here.</summary>
    public Label EmptyNote { get; }
    public Panel CostPanel { get; }
    public Button ReviveButton { get; }
    public Panel Question { get; }

    public IReadOnlyList<DeadCharCard> Cards => cards;

    public IReadOnlyList<Label> CostLines => costLines;

    public int CardCount => cards.Count;

    public void HideSelectionMarks()
    {
        foreach (var card in cards) card.SelectionMark.Hide();
    }

    public void HideRevival()
    {
        ReviveButton.Hide();
        CostPanel.Hide();
        Question.Hide();
    }

    /// <summary>Card i shows dead hero i, made the first time the list is that long; the cards past the list are put away.</summary>
    public void ShowDeadHeroes(List<CharStats> dead)
    {
        for (var i = 0; i < dead.Count; i++)
        {
            if (i >= cards.Count) cards.Add(CatacombsContentDeadCharacters.Add(new DeadCharCard(manager, cards.Count)));
            cards[i].Show();
            cards[i].SetDeadCharInfo(dead[i]);
        }
        for (var i = dead.Count; i < cards.Count; i++) cards[i].PutAway();
        EmptyNote.Shown = dead.Count == 0;
    }

    public void ShowCosts(bool[] met)
    {
        CostPanel.Show();
        for (var i = 0; i < costLines.Length; i++) costLines[i].Style = costLines[i].Style.With(met[i] ? White : DarkRed);
        ReviveButton.Shown = Array.TrueForAll(met, m => m);
    }
}
