using Hexmarch.Game.Interface.Options;
using Hexmarch.Engine.Rendering;
using System.Globalization;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>One gem slot a hero's gear can have: whether it is cut, and how good the gear must be first.</summary>
public sealed record GemSlotRule(HeroFlag Cut, Func<CharStats, bool> Allowed, string RequiresKey);

/// <summary>A yes-or-no of a hero's record, read and written in place.</summary>
public delegate ref bool HeroFlag(CharStats hero);

/// <summary>
/// The blacksmith's gem-slot page: the hero in its seat, the weapon's one slot and the armour's three, what each
/// next slot asks of the hero, and the gold that cuts it.
/// </summary>
public sealed class GemSlotWorks
{
    /// <summary>The weapon's single slot: a weapon or spell power of 3.</summary>
    public static readonly GemSlotRule WeaponSlot = new(h => ref h.hasWeaponGem1, h => h.attackPower >= 3 || h.magicPower >= 3, "requiresWeaponLevel1");

    /// <summary>The armour's slots, cut in this order: armour or magic armour of 2, 4 and 6.</summary>
    public static readonly GemSlotRule[] ArmorSlots =
    [
        new(h => ref h.hasArmorGem1, h => h.defenseRating >= 2 || h.magicDefenseRating >= 2, "requiresArmorLevel1"),
        new(h => ref h.hasArmorGem2, h => h.defenseRating >= 4 || h.magicDefenseRating >= 4, "requiresArmorLevel2"),
        new(h => ref h.hasArmorGem3, h => h.defenseRating >= 6 || h.magicDefenseRating >= 6, "requiresArmorLevel3"),
    ];

    static readonly Rgba TooDear = new(0.75f, 0f, 0f, 1f);

    readonly GameManager manager;

    public GemSlotWorks(GameManager manager, WorkshopView blacksmith)
    {
        this.manager = manager;
        var page = blacksmith.Pages[2];
        Seat = WorkshopView.Place(page.Add(new WorkshopSeat(manager, HeroSlotKind.BlacksmithCreateGemSlots, "CharToCreateGemSlotBlacksmith")), 10, 60);
        Seat.Cancel.Clicked += PressCancelBlacksmithCreateGem;
        Background = WorkshopView.Place(page.Add(new Widget(new(840, 500), "BlacksmithCreateGemBackground")), 268, 10);
        WeaponBox = WorkshopView.Place(Background.Add(new GemSlotBox(manager.Bindings, weapon: true, "BlacksmithCreateGemWeaponSlot")), 0, 10);
        ArmorBox = WorkshopView.Place(Background.Add(new GemSlotBox(manager.Bindings, weapon: false, "BlacksmithCreateGemArmorSlot")), 440, 10);
        WeaponBox.Create.Clicked += PressCreateWeaponGemSlot;
        ArmorBox.Create.Clicked += PressCreateArmorGemSlot;
    }

    /// <summary>The hero last shown in the seat; only a hero still in the company is served.</summary>
    public CharStats? characterBlacksmithCreateGems;

    /// <summary>The seat's hero while still one of the company and still in the seat.</summary>
    public CharStats? SeatedHero => manager.Workshop.InParty(characterBlacksmithCreateGems) is { isBlacksmithCreateGemSlot: true } hero ? hero : null;

    public WorkshopSeat Seat { get; }
    public Widget Background { get; }
    public GemSlotBox WeaponBox { get; }
    public GemSlotBox ArmorBox { get; }

    /// <summary>The first armour slot not yet cut, or null when all three are.</summary>
    public static GemSlotRule? NextArmorSlot(CharStats hero) => ArmorSlots.FirstOrDefault(rule => !rule.Cut(hero));

    /// <summary>
    /// Cuts the slot for its price. Refused without enough gold (exactly the price is enough); nobody in the seat or
    /// no slot left to cut takes nothing.
    /// </summary>
    public static bool Buy(Purse purse, CharStats? hero, GemSlotRule? slot, int price, out bool tooPoor)
    {
        tooPoor = purse.currentGold < price;
        if (tooPoor || hero is null || slot is null || slot.Cut(hero)) return false;
        purse.TakeGold(price);
        slot.Cut(hero) = true;
        return true;
    }

    public void PressCreateWeaponGemSlot() => PressCreate(WeaponSlot, manager.gameInfo.Prices.createWeaponGemPrice);

    public void PressCreateArmorGemSlot()
    {
        var hero = SeatedHero;
        PressCreate(hero is null ? null : NextArmorSlot(hero), manager.gameInfo.Prices.createArmorGemPrice);
    }

    void PressCreate(GemSlotRule? slot, int price)
    {
        manager.PlayClickSound();
        var hero = SeatedHero;
        if (Buy(manager.gameInfo.Purse, hero, slot, price, out var tooPoor))
        {
            manager.Workshop.RefreshBlacksmithPanel();
            manager.Sounds.soundGold.Play();
            manager.Town.PunchGold();
        }
        else if (tooPoor)
        {
            manager.Sounds.soundActionNotAvailable.Play();
            manager.Console.SetMessageNotEnoughGold();
        }
        manager.Town.RefreshGoldAndOther();
    }

    public void PressCancelBlacksmithCreateGem()
    {
        manager.PlayCloseSound();
        foreach (var hero in manager.gameInfo.playerCharacters) hero.isBlacksmithCreateGemSlot = false;
        manager.Workshop.RefreshBlacksmithPanel();
        manager.Town.RefreshCharacterOnTown();
    }

    /// <summary>Nobody in the seat: the boxes go and show their outlines when they come back.</summary>
    public void Reset()
    {
        Seat.SetEmpty();
        Background.Hide();
        foreach (var box in (GemSlotBox[])[WeaponBox, ArmorBox])
        {
            box.Placeholder.Show();
            box.Picture.Hide();
        }
    }

    /// <summary>The page for the hero in the seat.</summary>
    public void Fill(CharStats hero)
    {
        var texts = manager.Texts;
        var prices = manager.gameInfo.Prices;
        var gold = manager.gameInfo.Purse.currentGold;
        characterBlacksmithCreateGems = hero;
        Seat.SetOccupied(hero);
        Background.Show();
        WeaponBox.ShowGear(manager.Workshop.GetWeaponAccordingToChar(hero.currentClass));
        ArmorBox.ShowGear(manager.Workshop.GetArmorAccordingToChar(hero.currentClass, hero.currentSkin));

        WeaponBox.Sockets[0].Look = hero.hasWeaponGem1 ? WorkshopArt.SocketCut : WorkshopArt.Socket;
        WeaponBox.Offer(hero.hasWeaponGem1 ? "fullGemSlots" : WeaponSlot.Allowed(hero) ? null : WeaponSlot.RequiresKey, texts);

        for (var k = 0; k < ArmorSlots.Length; k++)
            ArmorBox.Sockets[k].Look = ArmorSlots[k].Cut(hero) ? WorkshopArt.SocketCut : WorkshopArt.Socket;
        var next = NextArmorSlot(hero);
        ArmorBox.Offer(next is null ? "fullGemSlots" : next.Allowed(hero) ? null : next.RequiresKey, texts);
        WeaponBox.Price.Text = N(prices.createWeaponGemPrice);
        ArmorBox.Price.Text = N(prices.createArmorGemPrice);
        WeaponBox.Price.Style = WorkshopArt.Count.With(gold < prices.createWeaponGemPrice ? TooDear : Rgba.White);
        ArmorBox.Price.Style = WorkshopArt.Count.With(gold < prices.createArmorGemPrice ? TooDear : Rgba.White);
    }

    static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>A box of the gem-slot page: the gear, a socket per slot it can have, and either what the next slot needs or the button that cuts it.</summary>
public sealed class GemSlotBox : Panel
{
    public GemSlotBox(TextBindings bindings, bool weapon, string name) : base(WorkshopArt.Box, new(400, 480))
    {
        Name = name;
        var title = Add(bindings.BindText(weapon ? "workshopWeapon" : "workshopArmor", new Label(Theme.Heading.With(TextAlign.Center)) { Name = "title" }));
        title.InBox(new(360, 40));
        title.Dock(Anchors.Top, new(0, -28));
        Placeholder = Add(new Image(weapon ? WorkshopArt.WeaponPlaceholder : WorkshopArt.ArmourPlaceholder, new(150, 150), ImageMode.Simple) { Name = "placeholder" });
        Placeholder.Dock(Anchors.Top, new(0, -80));
        Picture = Add(new Image(null, new(150, 150), ImageMode.Simple) { Name = "picture" });
        Picture.Dock(Anchors.Top, new(0, -80));
        var sockets = Add(new Row { Name = "sockets", Spacing = 16 });
        var count = weapon ? 1 : 3;
        Sockets = new Image[count];
        for (var i = 0; i < count; i++) Sockets[i] = sockets.Add(new Image(WorkshopArt.Socket, new(56, 56), ImageMode.Simple) { Name = name + "Gem" + (i + 1) });
        sockets.Dock(Anchors.Top, new(0, -246));
        Requires = Add(new Label(WorkshopArt.BoneCentred) { Name = name + "Requires", AlignY = TextAlignY.Middle });
        Requires.InBox(new(360, 64));
        Requires.Dock(Anchors.Top, new(0, -330));
        Create = Add(bindings.BindText("workshopCreateSlot", new Button("", Theme.Button, size: new(300, 64)) { Name = name + "ButtonCreate" }));
        Create.Dock(Anchors.Top, new(0, -318));
        var cost = Add(new Row { Name = "price", Spacing = 8 });
        cost.Add(new Image(new(WorkshopArt.GoldPicture), new(40, 40), ImageMode.Simple) { Name = "coin" });
        Price = cost.Add(new Label(WorkshopArt.Count) { Name = "priceText", AlignY = TextAlignY.Middle });
        Price.InBox(new(110, 40));
        cost.Dock(Anchors.Top, new(0, -396));
        PriceRow = cost;
    }

    public Image Placeholder { get; }
    public Image Picture { get; }

    /// <summary>A mark per slot the gear can have, cut or not.</summary>
    public Image[] Sockets { get; }

    public Label Requires { get; }
    public Button Create { get; }
    public Widget PriceRow { get; }
    public Label Price { get; }

    public void ShowGear(string picture)
    {
        Placeholder.Hide();
        Picture.Look = new Look(picture);
        Picture.Show();
    }

    /// <summary>A text in place of the button (what is missing, or that every slot is cut), or the button with its price when <paramref name="textKey"/> is null.</summary>
    public void Offer(string? textKey, LocalizationManager texts)
    {
        var canBuy = textKey is null;
        Requires.Shown = !canBuy;
        if (!canBuy) Requires.Text = texts.GetLocalizedValue(textKey!);
        Create.Shown = canBuy;
        PriceRow.Shown = canBuy;
    }
}
