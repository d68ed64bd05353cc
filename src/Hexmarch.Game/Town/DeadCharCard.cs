/*
 * Builds one reusable card of the catacombs' list and keeps it tied to the hero it currently
 * shows. The view makes a card only when the list of the dead outgrows the cards it has, then
 * fills it through SetDeadCharInfo on every redraw and calls PutAway on those past the list's end.
 * Clicks and the info button hand the card itself to Catacombs, which reads Hero from it at that
 * moment, so Hero must match what is drawn.
 */
using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>
/// A fallen hero's card in the catacombs: the selection mark, the portrait, class and level, the name, where and
/// when the hero fell, and the button that opens the hero's sheet. A click on the card picks the hero.
/// </summary>
public sealed class DeadCharCard : Widget
{
    /// <summary>
    /// Also the list's grid cell: the view fits three cards and two gaps of 16 into its scroll
    /// height, 3 × 150 + 2 × 16 = 482.
    /// </summary>
    public static readonly Vector2 CardSize = new(540, 150);

    readonly GameManager manager;

    public DeadCharCard(GameManager manager, int indexInTheScript) : base(CardSize, "DeadCharCard" + indexInTheScript)
    {
        this.manager = manager;
        this.indexInTheScript = indexInTheScript;
        RaycastTarget = true;
        var ground = Add(new Image(new Look("ui/town/catacombs/card"), CardSize) { Name = "ground" });
        ground.Fill();
        SelectionMark = Add(new Image(new Look("ui/town/catacombs/card_selected"), CardSize) { Name = "selection" });
        SelectionMark.Fill();
        SelectionMark.Hide();
        var frame = Add(new Image(new Look("ui/portrait_frame"), new(118, 118), ImageMode.Simple) { Name = "portraitFrame" });
        frame.Dock(Anchors.Left, new(16, 0));
        Portrait = frame.Add(new Image(null, new(100, 100), ImageMode.Simple) { Name = "portrait" });
        Portrait.Dock(Anchors.Centre);
        ClassIcon = Add(new Image(null, new(40, 40), ImageMode.Simple) { Name = "classIcon" });
        // Negative y moves down from a top anchor, so -18 puts the icon 18 units below the card's
        // upper edge.
        ClassIcon.Dock(Anchors.TopLeft, new(150, -18));
        NameText = Add(new Label(Theme.Heading) { Name = "name" });
        NameText.InBox(new(280, 40));
        NameText.Dock(Anchors.TopLeft, new(198, -16));
        var badge = Add(new Image(new Look("ui/level_badge"), new(48, 48), ImageMode.Simple) { Name = "levelBadge" });
        badge.Dock(Anchors.TopRight, new(-18, -18));
        LevelText = badge.Add(new Label(Theme.ButtonText with { Size = 22 }) { Name = "level", AlignY = TextAlignY.Middle });
        LevelText.InBox(new(40, 36));
        LevelText.Dock(Anchors.Centre);
        DeathText = Add(new Label(Theme.BodyOnWood) { Name = "death" });
        DeathText.InBox(new(300, 72));
        DeathText.Dock(Anchors.TopLeft, new(150, -66));
        InfoButton = Add(new Button("i", Look.States("ui/round_button", "hover", "pressed"), Theme.ButtonText, new(52, 52)) { Name = "info" });
        InfoButton.Dock(Anchors.BottomRight, new(-16, 16));
        // Passes the card, not an index: the hero's place among the dead is looked up at the
        // press, and a hero no longer there opens nothing.
        InfoButton.Clicked += () => manager.Catacombs.PressOpenDeadCharInfo(this);
    }

    /// <summary>The card's place in the list, which is its hero's place among the dead when the list was drawn.</summary>
    public readonly int indexInTheScript;

    /// <summary>The hero shown, or null on a card put away.</summary>
    public CharStats? Hero { get; private set; }

    public Image SelectionMark { get; }
    public Image Portrait { get; }
    public Image ClassIcon { get; }
    public Label LevelText { get; }
    public Label NameText { get; }
    public Label DeathText { get; }
    public Button InfoButton { get; }

    /// <summary>
    /// Leaves visibility and the selection mark alone; the view shows the card first, and Catacombs
    /// clears the marks before a redraw.
    /// </summary>
    public void SetDeadCharInfo(CharStats thisDeadChar)
    {
        Hero = thisDeadChar;
        Portrait.Look = new Look(HudArt.GetDisplayCharImage(thisDeadChar));
        ClassIcon.Look = new Look(HudArt.ClassIcon(thisDeadChar.currentClass));
        NameText.Text = GameConsole.PlainName(thisDeadChar.characterName);
        LevelText.Text = thisDeadChar.currentLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var texts = manager.Texts;
        // An area outside 0 to 4 reads as the first zone, so 7 gives the same name as 0. The words
        // are fetched once here, not bound to the language.
        DeathText.Text = texts.GetLocalizedValue("killat") + " " + manager.Catacombs.GetAreaNameAccordingTo(thisDeadChar.areaInWhichWasKilled) + "\n"
            + texts.GetLocalizedValue("onday") + " " + thisDeadChar.dayInWhichWasKilled.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Clearing Hero makes PressSelect and PressOpenDeadCharInfo ignore this card; the old picture
    /// and texts stay until the next fill.
    /// </summary>
    public void PutAway()
    {
        Hero = null;
        Hide();
    }

    protected override void OnPointer(in PointerEvent e)
    {
        if (e.Kind == PointerEventKind.Click && e.Button == PointerButton.Left) manager.Catacombs.PressSelect(this);
    }
}
