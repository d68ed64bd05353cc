using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>
/// The library and the blacksmith: one workshop with four upgrade tracks (magic weapon and magic armour at the
/// library, weapon and armour at the blacksmith), ability enhancement for experience, and each building's third
/// page (gem combining at the library, gem slots at the blacksmith).
/// </summary>
/// <remarks>
/// The heroes in the seats are held as their records, never as places in the company: a hero who died or was
/// dismissed since the page was drawn is nobody, and the work never falls on whoever took that place.
/// </remarks>
public sealed class Workshop
{
    readonly GameManager manager;

    public Workshop(GameManager manager)
    {
        this.manager = manager;
        Library = new WorkshopView(manager, WorkshopSite.Library, manager.Town.Screens);
        Blacksmith = new WorkshopView(manager, WorkshopSite.Blacksmith, manager.Town.Screens);
        Enhancement = new AbilityEnhancement(manager, this);
        Gems = new GemCombining(manager, Library);
        GemSlots = new GemSlotWorks(manager, Blacksmith);
        foreach (var view in (WorkshopView[])[Library, Blacksmith])
        {
            view.Panel.Hide();
            Wire(view);
        }
    }

    public WorkshopView Library { get; }
    public WorkshopView Blacksmith { get; }
    public AbilityEnhancement Enhancement { get; }

    /// <summary>The library's third page.</summary>
    public GemCombining Gems { get; }

    /// <summary>The blacksmith's third page.</summary>
    public GemSlotWorks GemSlots { get; }

    public Widget LibraryPanel => Library.Panel;
    public Widget BlacksmithPanel => Blacksmith.Panel;
    public DropCharZone CharToUpgradeSlotLibrary => Library.UpgradeSeat.Slot;
    public DropCharZone CharToEnhanceAbilitiesSlotLibrary => Library.EnhanceSeat.Slot;
    public DropCharZone CharToUpgradeSlotBlacksmith => Blacksmith.UpgradeSeat.Slot;
    public DropCharZone CharToEnhanceAbilitiesSlotBlacksmith => Blacksmith.EnhanceSeat.Slot;
    public DropCharZone CharToCreateGemSlotBlacksmith => GemSlots.Seat.Slot;

    /// <summary>The hero whose abilities the enhancement cards show, held as the record; null none.</summary>
    public CharStats? characterEnchanceAbility;

    /// <summary>The heroes last shown in the upgrade seats.</summary>
    public CharStats? characterLibraryUpgrade, characterBlacksmithUpgrade;

    /// <summary>The ability shown on the enhancement card stack, 0 to 3; one choice for both buildings.</summary>
    public int currentAbilityToEnhanceSelected;

    /// <summary>The tab page on show, 0 to 2, in each building.</summary>
    public int currentLibrarytabOpen, currentBlacksmithtabOpen;

    /// <summary>The enhancement seat's hero while still one of the company.</summary>
    public CharStats? EnhancedHero => InParty(characterEnchanceAbility);

    /// <summary>The record while it is one of the living company; anyone else is nobody.</summary>
    public CharStats? InParty(CharStats? hero) => hero is not null && manager.gameInfo.playerCharacters.Contains(hero) ? hero : null;

    WorkshopView View(WorkshopBuilding building) => building == WorkshopBuilding.Library ? Library : Blacksmith;

    /// <summary>The upgrade seat's hero while still one of the company and still in the seat.</summary>
    public CharStats? UpgradedHero(WorkshopBuilding building) =>
        InParty(building == WorkshopBuilding.Library ? characterLibraryUpgrade : characterBlacksmithUpgrade) is { } hero
        && View(building).Site.InUpgradeSlot(hero) ? hero : null;

    /// <summary>The enhancement seat's hero of a building while still one of the company and still in that seat.</summary>
    public CharStats? EnhancedHeroAt(WorkshopBuilding building) =>
        EnhancedHero is { } hero && View(building).Site.InEnhanceSlot(hero) ? hero : null;

    void Wire(WorkshopView view)
    {
        var building = view.Site.Building;
        for (var i = 0; i < 3; i++)
        {
            var tab = i;
            view.Tabs[i].Clicked += () => PressTab(building, tab);
        }
        for (var box = 0; box < 2; box++)
        {
            var track = view.Site.Tracks[box];
            view.Boxes[box].Rows[0].Pay.Clicked += () => PressPay(building, track, UpgradeStock.WeaponParts);
            view.Boxes[box].Rows[1].Pay.Clicked += () => PressPay(building, track, UpgradeStock.Books);
        }
        view.UpgradeSeat.Cancel.Clicked += () => PressCancelUpgrade(building);
        view.EnhanceSeat.Cancel.Clicked += () => PressCancelEnchance(building);
        view.Previous.Clicked += () => Enhancement.PressChooseAbility(view, -1);
        view.Next.Clicked += () => Enhancement.PressChooseAbility(view, +1);
        view.EnhanceButton.Clicked += () => Enhancement.PressEnchanceAbility(view);
    }

    public void PressLibraryTab(int value) => PressTab(WorkshopBuilding.Library, value);

    public void PressBlacksmithTab(int value) => PressTab(WorkshopBuilding.Blacksmith, value);

    void PressTab(WorkshopBuilding building, int value)
    {
        manager.PlayClickSound();
        if (building == WorkshopBuilding.Library) currentLibrarytabOpen = value;
        else currentBlacksmithtabOpen = value;
        Refresh(building);
    }

    /// <summary>
    /// One press of a pay button: a weapon part or a book toward the track's next point. Without that stock the
    /// press is refused aloud; with nothing owed it does nothing; the last unit raises the value.
    /// </summary>
    public void PressPay(WorkshopBuilding building, UpgradeTrack track, UpgradeStock stock)
    {
        manager.PlayClickSound();
        switch (UpgradeTracks.Pay(manager.gameInfo.Purse, UpgradedHero(building), track, stock))
        {
            case PaymentOutcome.NoStock:
                manager.Sounds.soundActionNotAvailable.Play();
                if (stock == UpgradeStock.WeaponParts) manager.Console.SetMessageNotEnoughWeaponParts();
                else manager.Console.SetMessageNotEnoughBooks();
                return;
            case PaymentOutcome.NothingOwed:
                return;
            case PaymentOutcome.Raised:
                manager.Sounds.soundUpgradeArmorWeapon.Play();
                break;
        }
        manager.Town.RefreshCharacterOnTown();
        manager.Town.RefreshGoldAndOther();
        Refresh(building);
    }

    public void PressCancelLibraryUpgrade() => PressCancelUpgrade(WorkshopBuilding.Library);
    public void PressCancelBlacksmithUpgrade() => PressCancelUpgrade(WorkshopBuilding.Blacksmith);
    public void PressCancelLibraryEnchance() => PressCancelEnchance(WorkshopBuilding.Library);
    public void PressCancelBlacksmithEnchance() => PressCancelEnchance(WorkshopBuilding.Blacksmith);

    void PressCancelUpgrade(WorkshopBuilding building)
    {
        manager.PlayCloseSound();
        var site = View(building).Site;
        foreach (var hero in manager.gameInfo.playerCharacters) site.LeaveUpgradeSlot(hero);
        Refresh(building);
        manager.Town.RefreshCharacterOnTown();
    }

    // Sending the enhancement hero away empties the whole building, its other seats too.
    void PressCancelEnchance(WorkshopBuilding building)
    {
        manager.PlayCloseSound();
        var site = View(building).Site;
        foreach (var hero in manager.gameInfo.playerCharacters) site.LeaveEnhanceSlot(hero);
        ForgetEnhancedHero();
        if (building == WorkshopBuilding.Library)
        {
            manager.gameInfo.Items.ClearnAllPLayerCharsFromLibrary();
            RefreshLibraryAbilityEnchance();
        }
        else
        {
            manager.gameInfo.Items.ClearnAllPLayerCharsFromBlacksmith();
            RefreshBlacksmithAbilityEnchance();
        }
        Refresh(building);
        manager.Town.RefreshCharacterOnTown();
    }

    public void ClearAnyCharOnLibrary() => manager.gameInfo.Items.ClearnAllPLayerCharsFromLibrary();

    public void ClearAnyCharOnBlacksmith() => manager.gameInfo.Items.ClearnAllPLayerCharsFromBlacksmith();

    /// <summary>The hero in the enhancement seat forgotten and the first ability chosen, as every visit starts.</summary>
    public void ForgetEnhancedHero()
    {
        characterEnchanceAbility = null;
        currentAbilityToEnhanceSelected = 0;
    }

    public void RefreshLibraryAbilityEnchance() => AbilityEnhancement.ApplyLayout(Library, currentAbilityToEnhanceSelected);

    public void RefreshBlacksmithAbilityEnchance() => AbilityEnhancement.ApplyLayout(Blacksmith, currentAbilityToEnhanceSelected);

    public void RefreshLibraryPanel() => Refresh(WorkshopBuilding.Library);

    public void RefreshBlacksmithPanel() => Refresh(WorkshopBuilding.Blacksmith);

    /// <summary>The whole screen of a building drawn again from the heroes' records, every seat first emptied and unselected.</summary>
    public void Refresh(WorkshopBuilding building)
    {
        var view = View(building);
        var site = view.Site;
        var library = building == WorkshopBuilding.Library;
        view.ShowTab(library ? currentLibrarytabOpen : currentBlacksmithtabOpen);
        if (library) Gems.CorrectSelection();

        view.UpgradeSeat.SetEmpty();
        view.LeftToUpgrade.Hide();
        foreach (var box in view.Boxes)
        {
            box.Placeholder.Show();
            box.Picture.Hide();
            box.Hide();
            box.FullyUpdated.Hide();
        }
        AbilityEnhancement.HidePage(view);
        if (!library) GemSlots.Reset();

        // Should two heroes carry one seat's flag, the later one in the company is shown and served.
        foreach (var hero in manager.gameInfo.playerCharacters)
        {
            if (site.InUpgradeSlot(hero))
            {
                FillUpgrade(view, hero);
                if (library) characterLibraryUpgrade = hero;
                else characterBlacksmithUpgrade = hero;
            }
            if (site.InEnhanceSlot(hero))
            {
                Enhancement.Fill(view, hero);
                characterEnchanceAbility = hero;
            }
            if (!library && hero.isBlacksmithCreateGemSlot) GemSlots.Fill(hero);
        }
        if (library) Gems.Fill();
    }

    void FillUpgrade(WorkshopView view, CharStats hero)
    {
        view.UpgradeSeat.SetOccupied(hero);
        string[] pictures = [GetWeaponAccordingToChar(hero.currentClass), GetArmorAccordingToChar(hero.currentClass, hero.currentSkin)];
        var mastered = 0;
        for (var i = 0; i < 2; i++)
        {
            var rule = UpgradeTracks.Of(view.Site.Tracks[i]);
            var value = rule.Value(hero);
            var box = view.Boxes[i];
            box.Show();
            box.Value.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
            box.Picture.Look = new Look(pictures[i]);
            box.Picture.Show();
            box.Placeholder.Hide();
            box.Rows[0].Show(rule.Pieces(hero));
            box.Rows[1].Show(rule.Books(hero));
            var done = value >= UpgradeTracks.MaxValue;
            box.Rows[0].Shown = !done;
            box.Rows[1].Shown = !done;
            box.FullyUpdated.Shown = done;
            if (done) mastered++;
        }
        view.LeftToUpgrade.Shown = mastered < 2;
    }

    // The figures' folders, in class order; the weapon and armour pictures are named after them.
    static readonly string[] ClassFolders =
    [
        "warrior", "archer", "fire_wizard", "ice_wizard", "war_engineer", "rogue", "half_vampire", "paladin",
        "conjurer", "healer", "druid", "dark_mage",
    ];

    const string ItemPictures = "items/";

    static string ClassFolder(int classIndex) => classIndex is >= 1 and <= 11 ? ClassFolders[classIndex] : ClassFolders[0];

    /// <summary>The weapon a class is shown with; any id without its own (the warrior's included) shows the warrior's.</summary>
    public string GetWeaponAccordingToChar(int classIndex) => ItemPictures + "weapon_" + ClassFolder(classIndex);

    /// <summary>A class's armour for a skin, 0 the man and 1 the woman; an unknown class wears the warrior's.</summary>
    public string GetArmorAccordingToChar(int classIndex, int currentSkin) =>
        ItemPictures + "armour_" + ClassFolder(classIndex) + "_" + Math.Clamp(currentSkin, 0, 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
