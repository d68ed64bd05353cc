/*
 * Builds the widgets of the hero's sheet once and hands them out through get-only properties; it
 * holds no hero and applies no rules. The constructor lays everything out in one pass, leaves the
 * hero's pictures and most texts blank, and ends hidden. CharacterSheet then binds the captions,
 * hooks up buttons and hovers, and on each refresh writes a hero's values into these same widgets.
 * Equipment cells pass through Socket or Jewel to Place, which also enters them in EquipmentSlots,
 * the list the refresh walks to lock them.
 */
using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using Hexmarch.Game.Town;

namespace Hexmarch.Game.Interface.Sheet;

/// <summary>
/// The character sheet's panel: portrait, editable name, class and level along the top; the weapon and armour
/// with their gem sockets, the amulet and the two rings on the left; the ten values and the experience in the
/// middle; traits, flaws, conditions and blessings on the right; the dismissal at the foot.
/// </summary>
public sealed class CharacterSheetView : Panel
{
    /// <summary>
    /// The Dock offsets below are fixed numbers measured against this size, with negative y going
    /// down from the top edge, so a change here means checking them all. Across, the three blocks
    /// run 32 to 372, 404 to 776 and 808 to 1208.
    /// </summary>
    public static readonly Vector2 PanelSize = new(1240, 720);
    /// <summary>
    /// Labels made for traits and again for flaws. CharacterSheet.FillTraits stops at the end of
    /// the label list, so a 31st trait would not be shown.
    /// </summary>
    public const int TraitLabels = 30;

    static readonly TextStyle Heading = new(24, Theme.Brass, Bold: true, MinSize: 18);
    static readonly TextStyle ClassStyle = new(22, Theme.Bone, MinSize: 16);
    static readonly TextStyle TraitStyle = new(21, Theme.Bone, MinSize: 16);
    static readonly TextStyle FlawStyle = new(21, new Rgba(0.93f, 0.55f, 0.5f, 1f), MinSize: 16);
    /// <summary>
    /// Three sockets of 52, set 62 apart from x 146, end at 322 inside the gear ground's 340.
    /// Enlarging them means moving the offsets too.
    /// </summary>
    static readonly Vector2 GearSize = new(104, 104), SocketSize = new(52, 52), JewelSize = new(84, 84);

    public CharacterSheetView(GameManager manager) : base(Theme.Frame, PanelSize)
    {
        Name = "CharacterStatsPanel";

        // Along the top.
        PortraitFrame = Add(new Image(new("ui/portrait_frame"), new(150, 150)) { Name = "portraitFrame" });
        PortraitFrame.Dock(Anchors.TopLeft, new(32, -30));
        // Has no look until a refresh sets the hero's picture; at 136 within 150 it leaves 7 of
        // the frame visible on each side.
        Portrait = PortraitFrame.Add(new Image(null, new(136, 136), ImageMode.Simple) { Name = "portrait" });
        Portrait.Dock(Anchors.Centre);
        // HeroNaming takes this field over: it filters the characters typed and renames the hero
        // on every change, so there is no separate step that saves the name.
        CharacterStatsName = Add(new TextField("", maxLength: 20, size: new(380, 56)) { Name = "CharacterStatsName" });
        CharacterStatsName.Dock(Anchors.TopLeft, new(204, -40));
        ClassIcon = Add(new Image(null, new(40, 40), ImageMode.Simple) { Name = "classIcon" });
        ClassIcon.Dock(Anchors.TopLeft, new(204, -112));
        ClassName = Add(new Label(ClassStyle) { Name = "className", AlignY = TextAlignY.Middle });
        ClassName.InBox(new(300, 40));
        ClassName.Dock(Anchors.TopLeft, new(252, -112));
        var badge = Add(new Image(new("ui/level_badge"), new(58, 64), ImageMode.Simple) { Name = "CharacterStatsCurrentLevel" });
        badge.Dock(Anchors.TopLeft, new(600, -36));
        CharacterStatsCurrentLevel = badge.Add(new Label(new TextStyle(28, Theme.Ink, Bold: true, Align: TextAlign.Center, MinSize: 18), "") { Name = "level", AlignY = TextAlignY.Middle });
        CharacterStatsCurrentLevel.InBox(new(48, 40));
        CharacterStatsCurrentLevel.Dock(Anchors.Centre, new(0, 6));
        CloseButton = Add(new Button("", Theme.Close, size: new(56, 56)) { Name = "closeButton" });
        CloseButton.Dock(Anchors.TopRight, new(-22, -22));

        // The gear, on the left.
        var gear = Add(new Image(new("ui/sheet/gear_ground"), new(340, 470)) { Name = "gear" });
        gear.Dock(Anchors.TopLeft, new(32, -172));
        EquipmentLabel = gear.Add(new Label(Heading) { Name = "equipmentLabel" });
        EquipmentLabel.InBox(new(300, 32));
        EquipmentLabel.Dock(Anchors.TopLeft, new(20, -14));
        CharacterStatsWeaponSlot = gear.Add(new Image(new("ui/sheet/gear_frame"), GearSize) { Name = "CharacterStatsWeaponSlot" });
        CharacterStatsWeaponSlot.Dock(Anchors.TopLeft, new(26, -60));
        // The picture comes from the hero's class at each refresh and is hidden when the workshop
        // has none for it. Taking 14 off both sides leaves a rim of 7 around it.
        WeaponPicture = CharacterStatsWeaponSlot.Add(new Image(null, GearSize - new Vector2(14), ImageMode.Simple) { Name = "picture" });
        WeaponPicture.Dock(Anchors.Centre);
        CharacterStatsArmorSlot = gear.Add(new Image(new("ui/sheet/gear_frame"), GearSize) { Name = "CharacterStatsArmorSlot" });
        CharacterStatsArmorSlot.Dock(Anchors.TopLeft, new(26, -186));
        ArmorPicture = CharacterStatsArmorSlot.Add(new Image(null, GearSize - new Vector2(14), ImageMode.Simple) { Name = "picture" });
        ArmorPicture.Dock(Anchors.Centre);

        // Equipment positions as the item slots number them: 0 amulet, 2 and 3 rings, 4 the weapon's gem, 5 to 7 the armour's.
        CharacterStatsWeaponSlotGem1 = Socket(manager, gear, 4, new(146, -86));
        CharacterStatsArmorSlotGem1 = Socket(manager, gear, 5, new(146, -212));
        CharacterStatsArmorSlotGem2 = Socket(manager, gear, 6, new(208, -212));
        CharacterStatsArmorSlotGem3 = Socket(manager, gear, 7, new(270, -212));
        JewelsLabel = gear.Add(new Label(Heading) { Name = "jewelsLabel" });
        JewelsLabel.InBox(new(300, 32));
        JewelsLabel.Dock(Anchors.TopLeft, new(20, -318));
        CharacterStatsAmlutSlot = Jewel(manager, gear, 0, new(26, -362), "amulet");
        CharacterStatsRing1Slot = Jewel(manager, gear, 2, new(128, -362), "ring");
        CharacterStatsRing2Slot = Jewel(manager, gear, 3, new(230, -362), "ring");

        // The values, in the middle, packed close enough that the experience bar stays off the frame's foot.
        var values = Add(new Column { Name = "values", Spacing = 2, Align = CrossAlign.Start });
        // One row is made per SheetRow value, and the refresh looks its number up with
        // (int)row.Row, so the enum's values must stay valid indexes into what SheetValues.All
        // returns. Ten rows of 42 with nine gaps of 2 take 438, which from 172 ends at 610, just
        // where the experience label begins; an eleventh would run into it.
        foreach (var row in Enum.GetValues<SheetRow>()) Rows.Add(values.Add(new SheetValueRow(row)));
        values.Dock(Anchors.TopLeft, new(404, -172));
        // Filled as a fraction: the refresh divides the hero's experience by level * 5 + 145, so
        // at level 1 the full bar is 150 and 75 points fill half.
        CharacterStatsXP = Add(new Bar(new(372, 26), new Rgba(0.55f, 0.75f, 0.95f, 1f)) { Name = "CharacterStatsXP" });
        CharacterStatsXP.Dock(Anchors.TopLeft, new(404, -644));
        ExperienceLabel = Add(new Label(Heading with { Size = 21 }) { Name = "experienceLabel" });
        ExperienceLabel.InBox(new(240, 30));
        ExperienceLabel.Dock(Anchors.TopLeft, new(404, -610));
        // Shown only while the hero has unspent points. Its right edge, 740 + 36, lines up with
        // the end of the bar at 776.
        PointsMark = Add(new Image(new("ui/sheet/points_mark"), new(36, 36), ImageMode.Simple) { Name = "pointsMark" });
        PointsMark.Dock(Anchors.TopLeft, new(740, -606));
        UnspentPoints = PointsMark.Add(new Label(new TextStyle(20, Theme.Ink, Bold: true, Align: TextAlign.Center, MinSize: 14), "") { Name = "points", AlignY = TextAlignY.Middle });
        UnspentPoints.InBox(new(30, 30));
        UnspentPoints.Dock(Anchors.Centre);

        // What the hero is, on the right.
        var marks = Add(new Image(Theme.Parchment, new(400, 614)) { Name = "marks" });
        marks.Dock(Anchors.TopLeft, new(808, -70));
        // The column stacks its children in the order they are added, so the order of the
        // statements below is the order on screen.
        var column = marks.Add(new Column { Name = "lists", Spacing = 4, Align = CrossAlign.Start });
        TraitsLabel = column.Add(new Label(Heading.With(Theme.Ink)) { Name = "traitsLabel" });
        TraitsLabel.InBox(new(350, 32));
        CharacterPositiveTraitsList = column.Add(new Column { Name = "CharacterPositiveTraitsList", Spacing = 2, Align = CrossAlign.Start });
        column.Add(new Widget(new(350, 8), "gap"));
        FlawsLabel = column.Add(new Label(Heading.With(Theme.Ink)) { Name = "flawsLabel" });
        FlawsLabel.InBox(new(350, 32));
        CharacterNegativeTraitsList = column.Add(new Column { Name = "CharacterNegativeTraitsList", Spacing = 2, Align = CrossAlign.Start });
        for (var i = 0; i < TraitLabels; i++)
        {
            // Both lists are filled in step with the hero's own: label i names trait i. A label
            // starts with traitToDisplay 0, which means it names none, and the refresh hides
            // those.
            PositiveTraits.Add(CharacterPositiveTraitsList.Add(new TraitInfo(TraitStyle.With(Theme.Ink), 350)));
            NegativeTraits.Add(CharacterNegativeTraitsList.Add(new TraitInfo(FlawStyle.With(Theme.Blood), 350)));
        }
        column.Add(new Widget(new(350, 8), "gap"));
        ConditionsLabel = column.Add(new Label(Heading.With(Theme.Ink)) { Name = "conditionsLabel" });
        ConditionsLabel.InBox(new(350, 32));
        // Seven icons of 44 with six gaps of 6 take 344, which fits the 350 given to the labels
        // above.
        CharacterConditionsList = column.Add(new Grid(7, ConditionIcon.IconSize) { Name = "CharacterConditionsList", Spacing = new(6, 6) });
        // The loop index becomes the icon's conditionNumber and decides its meaning: below
        // FirstBlessing it is a condition, from there on a blessing counted from 0. With
        // FirstBlessing at 11, icon 14 stands for blessing 3.
        for (var i = 0; i < StatusTooltips.FirstBlessing + CharStats.BlessingCount; i++) ConditionIcons.Add(CharacterConditionsList.Add(new ConditionIcon(i)));
        // Stands in for the icons: the refresh shows it only when the hero has no condition and no
        // blessing.
        CharacterConditionText = column.Add(new Label(TraitStyle.With(Theme.Ink)) { Name = "CharacterConditionText" });
        CharacterConditionText.InBox(new(350, 30));
        column.Dock(Anchors.TopLeft, new(24, -20));

        // Beside the class, under the badge: the frame's foot is wood, with no room for a button on it.
        ButtonDisband = Add(new Button("", Theme.WoodButton, Theme.SecondaryButtonText, new(200, 48)) { Name = "ButtonDisband" });
        ButtonDisband.Dock(Anchors.TopLeft, new(584, -108));
        // The sheet starts closed; CharacterSheet shows it and then fills it when a hero is
        // opened.
        Hide();
    }

    /// <summary>
    /// The position is passed to the slot and also ends its name, so 4 gives "gem4", while all
    /// sockets share the one empty picture "gem". The invariant culture keeps the names the same in
    /// every locale.
    /// </summary>
    ItemSlot Socket(GameManager manager, Widget parent, int position, Vector2 at) =>
        Place(parent, new ItemSlot(manager, ItemSlotKind.Equip, position, SocketSize, "gem" + position.ToString(System.Globalization.CultureInfo.InvariantCulture)), at, "gem");

    /// <summary>
    /// Here the word passed as empty serves twice: as the start of the name and as the empty
    /// picture. The rings become "ring2" and "ring3" but both show "ring".
    /// </summary>
    ItemSlot Jewel(GameManager manager, Widget parent, int position, Vector2 at, string empty) =>
        Place(parent, new ItemSlot(manager, ItemSlotKind.Equip, position, JewelSize, empty + position.ToString(System.Globalization.CultureInfo.InvariantCulture)), at, empty);

    /// <summary>
    /// Expects a slot that has no parent yet, and returns it so that the constructor can keep it in
    /// its property.
    /// </summary>
    ItemSlot Place(Widget parent, ItemSlot slot, Vector2 at, string empty)
    {
        parent.Add(slot);
        // The slot's frame lies under its empty mark and its picture.
        slot.Add(new Image(new("ui/sheet/socket"), slot.Size) { Name = "frame" });
        // Add puts the frame last, where it would be drawn over the slot's other children; index 0
        // puts it beneath them.
        slot.SetChildIndex(slot.Children[^1], 0);
        slot.Placeholder.Look = new Look("ui/sheet/empty/" + empty);
        slot.Dock(Anchors.TopLeft, at);
        // A cell missing from this list would stay usable on a dead hero's sheet, since the
        // refresh disables equipment by walking it. The list's initialiser runs before the
        // constructor body, so it exists by now.
        EquipmentSlots.Add(slot);
        return slot;
    }

    public Image PortraitFrame { get; }
    public Image Portrait { get; }
    public TextField CharacterStatsName { get; }
    public Image ClassIcon { get; }
    public Label ClassName { get; }
    public Label CharacterStatsCurrentLevel { get; }
    public Button CloseButton { get; }
    public Label EquipmentLabel { get; }
    public Label JewelsLabel { get; }
    /// <summary>
    /// A plain image, not an ItemSlot: the weapon follows from the hero's class, so this frame
    /// takes no item and is not in EquipmentSlots. The armour's frame is the same.
    /// </summary>
    public Image CharacterStatsWeaponSlot { get; }
    public Image WeaponPicture { get; }
    public Image CharacterStatsArmorSlot { get; }
    public Image ArmorPicture { get; }
    public ItemSlot CharacterStatsWeaponSlotGem1 { get; }
    public ItemSlot CharacterStatsArmorSlotGem1 { get; }
    public ItemSlot CharacterStatsArmorSlotGem2 { get; }
    public ItemSlot CharacterStatsArmorSlotGem3 { get; }
    public ItemSlot CharacterStatsAmlutSlot { get; }
    public ItemSlot CharacterStatsRing1Slot { get; }
    public ItemSlot CharacterStatsRing2Slot { get; }

    /// <summary>Every equipment cell of the sheet, sockets first.</summary>
    public List<ItemSlot> EquipmentSlots { get; } = [];

    /// <summary>The ten values in the order of <see cref="SheetRow"/>.</summary>
    public List<SheetValueRow> Rows { get; } = [];
    public Bar CharacterStatsXP { get; }
    public Label ExperienceLabel { get; }
    public Image PointsMark { get; }
    public Label UnspentPoints { get; }
    public Label TraitsLabel { get; }
    public Label FlawsLabel { get; }
    public Label ConditionsLabel { get; }
    public Column CharacterPositiveTraitsList { get; }
    public Column CharacterNegativeTraitsList { get; }
    public List<TraitInfo> PositiveTraits { get; } = [];
    public List<TraitInfo> NegativeTraits { get; } = [];
    public Grid CharacterConditionsList { get; }
    public List<ConditionIcon> ConditionIcons { get; } = [];
    public Label CharacterConditionText { get; }
    public Button ButtonDisband { get; }
}
