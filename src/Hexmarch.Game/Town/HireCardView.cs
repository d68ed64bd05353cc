/*
 * Builds the hire card's whole widget tree once, in the constructor, and exposes through get-only
 * properties the parts that are filled per candidate. No hero is read here: portraits and icons
 * start without a picture, and names, numbers and traits without text. Fixed captions go through
 * manager.Bindings.BindText by text key instead. SkillIcon, PowerRow, Pip and TraitEntry are the
 * repeated pieces, and their numbers come from ClassTexts.SkillCount, HireCard.PipCount and
 * HireCard.TraitEntries, so a caller can fill them by index without creating widgets.
 */
using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface.Options;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>
/// The hire card's widgets on parchment: on the left the portrait, name and class; on the right the abilities,
/// the four power rows and the traits; below, the arrows with the place among the candidates and the hire button.
/// </summary>
public sealed class HireCardView : Panel
{
    /// <summary>
    /// Every offset in the constructor is worked out against this size, so changing it means
    /// checking the right column and the bottom row again.
    /// </summary>
    public static readonly Vector2 CardSize = new(690, 590);

    static readonly TextStyle NameStyle = new(34, Theme.Ink, Bold: true, Align: TextAlign.Center, MinSize: 24);
    static readonly TextStyle ArrowText = new(40, Theme.Bone, Bold: true, Align: TextAlign.Center);
    static readonly TextStyle GoodTrait = new(20, Rgba.Hex("#3f6a1e"), Bold: true);
    static readonly TextStyle BadTrait = new(20, Rgba.Hex("#8e241f"), Bold: true);

    public HireCardView(GameManager manager) : base(Theme.Parchment, CardSize)
    {
        Name = "HireCard";
        manager.Bindings.BindText("innHireTitle", Add(new Label(Theme.Heading.With(Theme.Ink).With(TextAlign.Center), "", 620))).Dock(Anchors.Top, new(0, -24));
        // A child of the card and not of CharForHireHolder, so the message that nobody is for hire
        // can stay visible while the holder with the candidate's widgets is hidden. The
        // constructor itself hides neither.
        CharForHireInfoText = Add(new Label(Theme.Body.With(TextAlign.Center), "", 600) { Name = "CharForHireInfoText" });
        manager.Bindings.BindText("innNobodyForHire", CharForHireInfoText);
        CharForHireInfoText.Dock(Anchors.Centre, new(0, 40));
        CharForHireHolder = Add(new Widget(CardSize, "CharForHireHolder"));
        CharForHireHolder.Fill();

        // Despite its name this is the full-size holder: the right column and the bottom row go
        // into it too, so that hiding it takes the whole candidate away at once.
        var left = CharForHireHolder;
        Add(left, new Image(new Look("ui/town/inn/seat_frame"), new(230, 230)) { Name = "portraitFrame" }, Anchors.TopLeft, new(40, -70));
        // The 200-unit portrait sits centred in the 230-unit frame: the offsets differ by 15 each
        // way, half of the 30 units between the sizes. Move the two together.
        Portrait = Add(left, new Image(null, new(200, 200), ImageMode.Simple) { Name = "CharForHireImage" }, Anchors.TopLeft, new(55, -85));
        // The label spans 10 to 300, so its centred text has its middle at 155, the same as the
        // frame's (40 + 115).
        CharForHireName = Add(left, new Label(NameStyle, "", 290) { Name = "CharForHireName" }, Anchors.TopLeft, new(10, -312));
        ClassRow = Add(left, new Row { Name = "CharForHireClass", Spacing = 10, Align = CrossAlign.Centre }, Anchors.TopLeft, new(50, -360));
        ClassIcon = ClassRow.Add(new Image(null, new(40, 40), ImageMode.Simple) { Name = "classIcon" });
        ClassName = ClassRow.Add(new Label(new TextStyle(24, Theme.Ink)) { Name = "className" });

        var skills = Add(left, new Row { Name = "skills", Spacing = 10 }, Anchors.TopLeft, new(320, -70));
        // The spread runs the query once and stores the widgets. Keeping the bare Select would
        // build and add new icons on each enumeration.
        Skills = [.. Enumerable.Range(0, ClassTexts.SkillCount).Select(n => skills.Add(new SkillIcon(n)))];

        var powers = Add(left, new Column { Name = "powers", Spacing = 6 }, Anchors.TopLeft, new(320, -156));
        string[] powerKeys = ["innPowerMelee", "innPowerRanged", "innPowerMagic", "innPowerSupport"];
        // Matched to powerKeys by index, so both arrays must keep the same order and length; that
        // order is also the index order of PowerRows.
        string[] powerIcons = ["ui/town/inn/power_melee", "ui/town/inn/power_ranged", "ui/town/inn/power_magic", "ui/town/inn/power_support"];
        PowerRows = [.. powerKeys.Select((key, i) => powers.Add(new PowerRow(manager, key, powerIcons[i])))];

        // The two columns fit side by side: entries are 175 wide, so this one ends at 495, before
        // the next begins at 500, and that one ends at 675 on a card 690 wide.
        PositiveTraits = TraitColumn(left, GoodTrait, new(320, -302));
        NegativeTraits = TraitColumn(left, BadTrait, new(500, -302));

        // The bottom row runs 40 to 100 for this arrow, 105 to 195 for the number and 200 to 260
        // for the other arrow. The arrows reach up to 92, just under the stranger's button that
        // InnOffers docks at 100.
        Previous = Add(left, new Button("‹", Theme.WoodButton, ArrowText, new(60, 56)) { Name = "previous" }, Anchors.BottomLeft, new(40, 36));
        CharForHireCurrentCharNumber = Add(left, new Label(new TextStyle(26, Theme.Ink, Bold: true, Align: TextAlign.Center), "", 90) { Name = "CharForHireCurrentCharNumber" }, Anchors.BottomLeft, new(105, 50));
        Next = Add(left, new Button("›", Theme.WoodButton, ArrowText, new(60, 56)) { Name = "next" }, Anchors.BottomLeft, new(200, 36));
        CharForHireHireButton = Add(left, new Button("", Theme.Button, size: new(220, 64)) { Name = "CharForHireHireButton" }, Anchors.BottomRight, new(-40, 32));
        manager.Bindings.BindText("innHire", CharForHireHireButton);
        Price = Add(left, new PriceTag(), Anchors.BottomRight, new(-270, 46));
        // PriceTag gives its number the brass style used on the inn's wooden panels; on parchment
        // it is replaced by larger ink text.
        Price.Text.Style = new TextStyle(26, Theme.Ink, Bold: true);
    }

    public Widget CharForHireHolder { get; }
    public Label CharForHireInfoText { get; }
    public Label CharForHireName { get; }
    public Row ClassRow { get; }
    public Image ClassIcon { get; }
    public Label ClassName { get; }
    public Image Portrait { get; }
    /// <summary>
    /// The position in the list is the zero-based skill number passed to SkillIcon.
    /// </summary>
    public IReadOnlyList<SkillIcon> Skills { get; }

    /// <summary>Melee, ranged, magic and support.</summary>
    public IReadOnlyList<PowerRow> PowerRows { get; }
    public IReadOnlyList<TraitEntry> PositiveTraits { get; }
    public IReadOnlyList<TraitEntry> NegativeTraits { get; }
    public Label CharForHireCurrentCharNumber { get; }
    public Button Previous { get; }
    public Button Next { get; }
    public Button CharForHireHireButton { get; }
    public PriceTag Price { get; }

    /// <summary>
    /// Unlike the inherited Add, this one takes the parent and docks the child as well, returning
    /// it with its own type so that a property can be set in one statement. Children of a Row or
    /// Column don't use it, since the container places them.
    /// </summary>
    static T Add<T>(Widget parent, T child, Vector2 anchor, Vector2 offset) where T : Widget
    {
        parent.Add(child);
        child.Dock(anchor, offset);
        return child;
    }

    /// <summary>
    /// Makes a fixed number of entries up front. They all start hidden, because TraitEntry hides
    /// itself, so a fresh card shows no traits.
    /// </summary>
    static List<TraitEntry> TraitColumn(Widget parent, TextStyle style, Vector2 offset)
    {
        var column = Add(parent, new Column { Name = "traits", Spacing = 4 }, Anchors.TopLeft, offset);
        return [.. Enumerable.Range(0, HireCard.TraitEntries).Select(_ => column.Add(new TraitEntry(style)))];
    }
}

/// <summary>An ability's icon in its slot; the pointer over it shows the ability's tooltip.</summary>
public sealed class SkillIcon : Image
{
    public SkillIcon(int skill) : base(new Look("ui/ability_slot"), new(76, 76))
    {
        // Widget names count from 1 while the skill number counts from 0: skill 0 is named
        // CharForHireSkill1.
        Name = "CharForHireSkill" + (skill + 1);
        RaycastTarget = true;
        Icon = Add(new Image(null, new(58, 58), ImageMode.Simple) { Name = "icon" });
        Icon.Dock(Anchors.Centre);
    }

    public Image Icon { get; }
}

/// <summary>One power row: its icon and name, then five pips.</summary>
public sealed class PowerRow : Widget
{
    static readonly TextStyle Style = new(20, Theme.Ink);

    /// <summary>
    /// The parts need 354 of the 370 units with five pips: 28 for the icon, 150 for the name, 140
    /// for the pips and six gaps of 6. A wider name or another pip must fit in the remaining 16.
    /// </summary>
    public PowerRow(GameManager manager, string key, string icon) : base(new(370, 30), "power")
    {
        var row = Add(new Row { Spacing = 6, Align = CrossAlign.Centre });
        row.Add(new Image(new Look(icon), new(28, 28), ImageMode.Simple) { Name = "icon" });
        manager.Bindings.BindText(key, row.Add(new Label(Style).InBox(new(150, 28))));
        Pips = [.. Enumerable.Range(0, HireCard.PipCount).Select(_ => row.Add(new Pip()))];
        row.Dock(Anchors.Left);
    }

    public IReadOnlyList<Pip> Pips { get; }
}

/// <summary>An empty socket and, over it, the mark that fills it.</summary>
public sealed class Pip : Image
{
    public Pip() : base(new Look("ui/town/inn/pip"), new(28, 28), ImageMode.Simple)
    {
        Filled = Add(new Image(new Look("ui/town/inn/pip_filled"), new(28, 28), ImageMode.Simple) { Name = "filled" });
        // A pip starts empty. Only this overlay is shown or hidden to change it; the socket
        // beneath keeps its picture.
        Filled.Hide();
    }

    public Image Filled { get; }
}

/// <summary>A trait's name on the card; the pointer over it shows what the trait does.</summary>
public sealed class TraitEntry : Widget
{
    public TraitEntry(TextStyle style) : base(new(175, 26), "trait")
    {
        RaycastTarget = true;
        Text = Add(new Label(style).InBox(new(175, 26)));
        Text.Dock(Anchors.Left);
        // Hidden until it is given a trait, in keeping with traitToDisplay starting at its default
        // value.
        Hide();
    }

    public Label Text { get; }

    /// <summary>The trait the entry names, 0 for an unused entry.</summary>
    public Trait traitToDisplay;
}
