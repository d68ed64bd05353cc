using Hexmarch.Game.Interface.Options;
using Hexmarch.Engine.Rendering;
using System.Numerics;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface;

namespace Hexmarch.Game.Town;

/// <summary>
/// One workshop's screen, built alike for the library and the blacksmith from their site: the room, a frame with
/// the name and three tabs, the upgrade page with its seat and the weapon and armour boxes, the enhancement page
/// with its seat and card stack, and an empty third page that the building's own gem work fills.
/// </summary>
public sealed class WorkshopView
{
    public static readonly Vector2 FrameSize = new(1240, 740);
    public static readonly Vector2 PageSize = new(1148, 520);

    public WorkshopView(GameManager manager, WorkshopSite site, Widget screens)
    {
        Site = site;
        var bindings = manager.Bindings;
        Panel = screens.Add(new Widget(name: site.Name + "Panel"));
        Panel.Fill();
        Panel.RaycastTarget = true;
        Panel.Add(new RoomPicture(site.RoomPicture)).Fill();

        var frame = Panel.Add(new Panel(Theme.Frame, FrameSize) { Name = "frame" });
        frame.Dock(Anchors.Centre, new(0, 90));
        var title = frame.Add(bindings.BindText(site.TitleKey, new Label(Theme.Title) { Name = "title" }));
        title.InBox(new(800, 56));
        title.Dock(Anchors.Top, new(0, -44));

        var tabs = frame.Add(new Row { Name = "tabs", Spacing = Theme.Spacing });
        string[] tabKeys = ["workshopTabUpgrades", "workshopTabAbilities", site.ThirdTabKey];
        for (var i = 0; i < 3; i++)
        {
            var tab = tabs.Add(bindings.BindText(tabKeys[i], new Button("", Theme.Tab, Theme.SecondaryButtonText, new(300, 56)) { Name = site.Name + "Button" + (i + 1) }));
            Tabs[i] = tab;
            var page = frame.Add(new Widget(PageSize, site.Name + "Tab" + (i + 1)));
            page.Dock(Anchors.Top, new(0, -176));
            Pages[i] = page;
        }
        tabs.Dock(Anchors.Top, new(0, -104));

        BuildUpgradePage(manager, bindings, Pages[0]);
        BuildEnhancementPage(manager, bindings, Pages[1]);
    }

    public WorkshopSite Site { get; }

    /// <summary>The whole screen: hidden while the building is closed.</summary>
    public Widget Panel { get; }

    public Button[] Tabs { get; } = new Button[3];
    public Widget[] Pages { get; } = new Widget[3];

    public WorkshopSeat UpgradeSeat { get; private set; } = null!;
    public Label LeftToUpgrade { get; private set; } = null!;

    /// <summary>The weapon box, then the armour box.</summary>
    public GearBox[] Boxes { get; } = new GearBox[2];

    public WorkshopSeat EnhanceSeat { get; private set; } = null!;
    public Panel EnhanceBackground { get; private set; } = null!;
    public Label EnhanceTitle { get; private set; } = null!;
    public Image EnhanceScroll { get; private set; } = null!;

    /// <summary>The stack's cards by ability, 0 to 3; their drawing order is their place under the stack.</summary>
    public AbilityCard[] Cards { get; } = new AbilityCard[4];
    public Widget CardStack { get; private set; } = null!;
    public Button Previous { get; private set; } = null!;
    public Button Next { get; private set; } = null!;
    public Image Connector { get; private set; } = null!;
    public AbilityCard NextLevelCard { get; private set; } = null!;
    public Label CostTitle { get; private set; } = null!;
    public Button EnhanceButton { get; private set; } = null!;

    /// <summary>Lays a widget out from the page's top left corner, in design units downwards.</summary>
    public static T Place<T>(T widget, float x, float y) where T : Widget
    {
        widget.Dock(Anchors.TopLeft, new(x, -y));
        return widget;
    }

    void BuildUpgradePage(GameManager manager, Records.TextBindings bindings, Widget page)
    {
        UpgradeSeat = Place(page.Add(new WorkshopSeat(manager, Site.UpgradeSlot, "CharToUpgradeSlot" + Site.Name)), 10, 60);
        LeftToUpgrade = page.Add(bindings.BindText("workshopLeftToUpgrade", new Label(Theme.Heading.With(TextAlign.Center)) { Name = Site.Name + "LeftToUpgrade" }));
        LeftToUpgrade.InBox(new(840, 40));
        Place(LeftToUpgrade, 268, 0);
        string[] names = ["CharWeaponSlot", "CharArmorSlot"];
        string[] keys = [Site.WeaponKey, Site.ArmorKey];
        for (var i = 0; i < 2; i++)
        {
            Boxes[i] = Place(page.Add(new GearBox(bindings, keys[i], i == 0, Site.Name + names[i])), 268 + i * 440, 50);
        }
    }

    void BuildEnhancementPage(GameManager manager, Records.TextBindings bindings, Widget page)
    {
        EnhanceSeat = Place(page.Add(new WorkshopSeat(manager, Site.EnhanceSlot, "CharToEnhanceAbilitiesSlot" + Site.Name, withExperience: true)), 10, 60);
        EnhanceBackground = Place(page.Add(new Panel(Theme.Parchment, new(860, 500)) { Name = "EnhanceAbilityEnhanceBackground" }), 268, 10);
        EnhanceTitle = Place(EnhanceBackground.Add(new Label(WorkshopArt.InkHeading) { Name = "EnhanceAbilityTitle" }), 40, 30);
        EnhanceTitle.InBox(new(780, 44));

        EnhanceScroll = Place(EnhanceBackground.Add(new Image(WorkshopArt.Stack, new(250, 250)) { Name = "EnhanceAbilityScroll" }), 70, 100);
        CardStack = EnhanceScroll.Add(new Widget(new(170, 170), "cards"));
        CardStack.Dock(Anchors.Centre, new(15, 15));
        // Named as the scene names them: the fourth card holds the first ability.
        for (var ability = 0; ability < 4; ability++)
        {
            var card = CardStack.Add(new AbilityCard(manager, ability, "EnhanceAbility" + (4 - ability) + "Selection"));
            card.Dock(Anchors.Centre);
            card.Tooltip.isTownAbilityTooltip = true;
            Cards[ability] = card;
        }

        Previous = Place(EnhanceBackground.Add(new Button("", WorkshopArt.Arrow, size: new(72, 72)) { Name = "EnhanceAbilityPrevious" }), 100, 380);
        Previous.Scale = new(-1, 1);
        Next = Place(EnhanceBackground.Add(new Button("", WorkshopArt.Arrow, size: new(72, 72)) { Name = "EnhanceAbilityNext" }), 220, 380);

        Connector = Place(EnhanceBackground.Add(new Image(WorkshopArt.Connector, new(120, 64), ImageMode.Simple) { Name = "EnhanceAbilityConnector" }), 360, 190);
        NextLevelCard = Place(EnhanceBackground.Add(new AbilityCard(manager, 0, "EnhanceAbilityUpdateSelection")), 520, 136);
        NextLevelCard.Tooltip.isTownAbilityTooltip = true;
        NextLevelCard.Tooltip.isTownAbilityEnhanceTooltip = true;
        CostTitle = Place(EnhanceBackground.Add(bindings.BindText("cost", new Label(WorkshopArt.InkHeading) { Name = "EnhanceAbilityEnhanceCostTitle" })), 500, 330);
        CostTitle.InBox(new(210, 40));
        EnhanceButton = Place(EnhanceBackground.Add(new Button("", Theme.Button, size: new(210, 64)) { Name = "EnhanceAbilityEnhanceButton" }), 500, 380);
    }

    /// <summary>Shows tab page <paramref name="value"/> and marks its button; any other value changes nothing.</summary>
    public void ShowTab(int value)
    {
        if ((uint)value >= 3u) return;
        for (var i = 0; i < 3; i++)
        {
            Pages[i].Shown = i == value;
            Tabs[i].Selected = i == value;
            // Bone on the dark wood of a tab at rest, ink on the lit face of the chosen one.
            Tabs[i].Caption.Style = i == value ? Theme.ButtonText : Theme.SecondaryButtonText;
        }
    }
}

/// <summary>
/// A workshop's seat for a hero: the frame, the slot that takes a dropped or chosen hero, the hint shown while it is
/// empty, the button that sends the hero back out and, on an enhancement seat, the hero's unspent experience.
/// </summary>
public sealed class WorkshopSeat : Widget
{
    public static readonly Vector2 SeatSize = new(220, 220);

    public WorkshopSeat(GameManager manager, HeroSlotKind kind, string name, bool withExperience = false) : base(new(240, 320), name + "Seat")
    {
        var frame = Add(new Image(WorkshopArt.Seat, SeatSize) { Name = "frame" });
        frame.Dock(Anchors.Top);
        Slot = frame.Add(new DropCharZone(manager, kind, 0, new(184, 184), name));
        Slot.Dock(Anchors.Centre);
        Slot.SelectionFrame.Look = WorkshopArt.SeatSelected;
        Slot.SelectionFrame.Size = SeatSize;
        Hint = Add(manager.Bindings.BindText("workshopDropHero", new Label(WorkshopArt.BoneCentred) { Name = "hint", AlignY = TextAlignY.Middle }));
        Hint.InBox(new(240, 64));
        Hint.Dock(Anchors.Top, new(0, -232));
        Cancel = frame.Add(new Button("", Theme.Close, size: new(56, 56)) { Name = "cancel" });
        Cancel.Dock(Anchors.TopRight, new(18, 18));
        if (!withExperience) return;
        Experience = Add(new Label(WorkshopArt.Count.With(TextAlign.Center)) { Name = "experience", AlignY = TextAlignY.Middle });
        Experience.InBox(new(240, 48));
        Experience.Dock(Anchors.Top, new(0, -240));
    }

    public DropCharZone Slot { get; }
    public Label Hint { get; }
    public Button Cancel { get; }

    /// <summary>Only on an enhancement seat.</summary>
    public Label? Experience { get; }

    /// <summary>Nobody in the seat: the hint shows, the portrait and the way out do not, and nothing is selected.</summary>
    public void SetEmpty()
    {
        Slot.isSelected = false;
        Slot.SelectionFrame.Hide();
        Slot.Portrait.Hide();
        Hint.Show();
        Cancel.Hide();
        Experience?.Hide();
    }

    public void SetOccupied(Records.CharStats hero)
    {
        Slot.Portrait.Look = new Look(HudArt.GetDisplayCharImage(hero));
        Slot.Portrait.Show();
        Hint.Hide();
        Cancel.Show();
    }
}

/// <summary>
/// A weapon or armour box: the value it shows, the hero's piece of gear (or its outline while nobody sits), and the
/// two rows that pay pieces and books toward the next point; from the highest value on, a mark instead of the rows.
/// </summary>
public sealed class GearBox : Panel
{
    public static readonly Vector2 BoxSize = new(400, 460);

    public GearBox(Records.TextBindings bindings, string titleKey, bool weapon, string name) : base(WorkshopArt.Box, BoxSize)
    {
        Name = name;
        var title = Add(bindings.BindText(titleKey, new Label(Theme.Heading.With(TextAlign.Center)) { Name = "title" }));
        title.InBox(new(360, 40));
        title.Dock(Anchors.Top, new(0, -28));
        Placeholder = Add(new Image(weapon ? WorkshopArt.WeaponPlaceholder : WorkshopArt.ArmourPlaceholder, new(150, 150), ImageMode.Simple) { Name = "placeholder" });
        Placeholder.Dock(Anchors.Top, new(-70, -80));
        Picture = Add(new Image(null, new(150, 150), ImageMode.Simple) { Name = "picture" });
        Picture.Dock(Anchors.Top, new(-70, -80));
        Value = Add(new Label(WorkshopArt.Value) { Name = "value", AlignY = TextAlignY.Middle });
        Value.InBox(new(120, 80));
        Value.Dock(Anchors.Top, new(100, -116));
        Rows[0] = Add(new PayRow(WorkshopArt.WeaponPartsPicture, "pieces"));
        Rows[0].Dock(Anchors.Top, new(0, -260));
        Rows[1] = Add(new PayRow(WorkshopArt.BooksPicture, "books"));
        Rows[1].Dock(Anchors.Top, new(0, -344));
        FullyUpdated = Add(new Widget(new(360, 150), "fullyUpdated"));
        FullyUpdated.Dock(Anchors.Top, new(0, -262));
        var mark = FullyUpdated.Add(new Image(WorkshopArt.Mastered, new(96, 96), ImageMode.Simple) { Name = "mark" });
        mark.Dock(Anchors.Top);
        var words = FullyUpdated.Add(bindings.BindText("workshopFullyUpgraded", new Label(WorkshopArt.BoneCentred) { Name = "text" }));
        words.InBox(new(360, 40));
        words.Dock(Anchors.Top, new(0, -104));
    }

    public Image Placeholder { get; }
    public Image Picture { get; }
    public Label Value { get; }

    /// <summary>The pieces row, then the books row.</summary>
    public PayRow[] Rows { get; } = new PayRow[2];

    public Widget FullyUpdated { get; }
}

/// <summary>A row of a box: what it is paid with, how many are still owed, the button that pays one, and a mark once paid.</summary>
public sealed class PayRow : Widget
{
    public PayRow(string stockPicture, string name) : base(new(340, 72), name)
    {
        var icon = Add(new Image(new(stockPicture), new(64, 64), ImageMode.Simple) { Name = "icon" });
        icon.Dock(Anchors.Left);
        Count = Add(new Label(WorkshopArt.Count) { Name = "count", AlignY = TextAlignY.Middle });
        Count.InBox(new(150, 48));
        Count.Dock(Anchors.Left, new(84, 0));
        Pay = Add(new Button("", WorkshopArt.Pay, size: new(64, 64)) { Name = "pay" });
        Pay.Dock(Anchors.Right);
        Done = Add(new Image(WorkshopArt.Done, new(56, 56), ImageMode.Simple) { Name = "done" });
        Done.Dock(Anchors.Right, new(-4, 0));
    }

    public Label Count { get; }
    public Button Pay { get; }
    public Image Done { get; }

    /// <summary>Owed units show the count and the button; a paid row shows its mark.</summary>
    public void Show(int owed)
    {
        var open = owed >= 1;
        Count.Shown = open;
        Pay.Shown = open;
        Done.Shown = !open;
        if (open) Count.Text = "\u00d7 " + owed.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

/// <summary>An ability card: the ability's icon, its level as a numeral and the tooltip that names it.</summary>
public sealed class AbilityCard : Widget
{
    public static readonly Vector2 CardSize = new(170, 170);

    public AbilityCard(GameManager manager, int abilityNumber, string name) : base(CardSize, name)
    {
        RaycastTarget = true;
        var frame = Add(new Image(WorkshopArt.Card, CardSize) { Name = "frame" });
        frame.Fill();
        Icon = Add(new Image(null, new(120, 120), ImageMode.Simple) { Name = "icon" });
        Icon.Dock(Anchors.Centre, new(0, 8));
        Level = Add(new Label(WorkshopArt.Numeral) { Name = "level", AlignY = TextAlignY.Middle });
        Level.InBox(new(80, 36));
        Level.Dock(Anchors.Bottom, new(0, 8));
        Tooltip = new MouseOverAbility(manager, this, abilityNumber);
    }

    public Image Icon { get; }
    public Label Level { get; }
    public MouseOverAbility Tooltip { get; }
}
