using System.Globalization;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface.Options;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Interface.Sheet;

/// <summary>
/// The character sheet: a hero's portrait, name, class and level, traits and conditions, equipment with its gems,
/// and every derived value of combat, as the rules apply them now. In town and in the catacombs it shows the
/// held record; on the road, the selected hero with what its place on the map adds.
/// </summary>
public sealed class CharacterSheet
{
    readonly GameManager manager;

    public CharacterSheet(GameManager manager)
    {
        this.manager = manager;
        View = manager.WindowLayer.Add(new CharacterSheetView(manager));
        // Left of the inventory, which stands at the right, and above the road's hero panel, so all three show at once.
        // In town it hangs below the counters, its foot above the hero cards.
        View.Dock(Anchors.TopLeft, new(48, -90));
        manager.WindowLayer.ShareWidth(View, manager.Items.CharactersInventoryPanel);
        Tooltips = new StatusTooltips(manager);
        // The throw-away question lives in the inventory's own place for it, over the grid it asks about.
        ThrowAwayHolder = manager.Items.ThrowAwayQuestion;
        ThrowAwayHolder.Size = SheetQuestion.QuestionSize with { X = 500 };
        ThrowAwayHolder.Dock(Anchors.Centre);
        ThrowAwayQuestion = ThrowAwayHolder.Add(new SheetQuestion("question", 500));
        ThrowAwayQuestion.Dock(Anchors.Centre);
        ThrowAwayQuestion.Show();
        CharacterDisbandPanel = manager.WindowLayer.Add(new SheetQuestion("CharacterDisbandPanel"));
        CharacterDisbandPanel.Dock(Anchors.Centre);
        // The tooltip lies over the sheet and its questions.
        manager.WindowLayer.SetChildIndex(Tooltips.View, manager.WindowLayer.Children.Count - 1);
        // The road's log is one of the battle's panels, which go beneath the windows: the sheet must cover it.
        var canvas = manager.Canvas;
        canvas.SetChildIndex(manager.RoadConsole.Panel, canvas.IndexOf(manager.WindowLayer));
        Naming = new HeroNaming(manager, View.CharacterStatsName);
        Dismissal = new HeroDismissal(manager, this);
        BindTexts();
        WireButtons();
        WireHovers();
        Tooltips.AttachLine(View.PointsMark, "LevelPointsAvailableExpln");
        Tooltips.AttachLine(View.ButtonDisband, "disbandTooltip");
    }

    public CharacterSheetView View { get; }

    /// <summary>The sheet itself, shown while open.</summary>
    public Widget CharacterStatsPanel => View;

    public StatusTooltips Tooltips { get; }
    /// <summary>The inventory panel's child that holds the question; it is what opens and closes.</summary>
    public Widget ThrowAwayHolder { get; }

    public SheetQuestion ThrowAwayQuestion { get; }
    public SheetQuestion CharacterDisbandPanel { get; }
    public HeroNaming Naming { get; }
    public HeroDismissal Dismissal { get; }

    /// <summary>The second copy of the values beside the selected hero's panel on the road, made with that panel.</summary>
    public StatsExtension? Extension { get; private set; }

    /// <summary>The selected hero's portrait on the road, which opens and closes the sheet.</summary>
    public CharCardOnGameplay? Card { get; private set; }

    void BindTexts()
    {
        var b = manager.Bindings;
        b.BindText("sheetEquipment", View.EquipmentLabel);
        b.BindText("sheetJewels", View.JewelsLabel);
        b.BindText("sheetExperience", View.ExperienceLabel);
        b.BindText("sheetTraits", View.TraitsLabel);
        b.BindText("sheetFlaws", View.FlawsLabel);
        b.BindText("sheetConditions", View.ConditionsLabel);
        b.BindText("fine", View.CharacterConditionText);
        b.BindText("sheetDismiss", View.ButtonDisband);
        foreach (var row in View.Rows) b.BindText(SheetTexts.RowLabel(row.Row), row.Caption);
        b.BindText("sheetThrowAwayQuestion", ThrowAwayQuestion.Question);
        b.BindText("sheetDismissQuestion", CharacterDisbandPanel.Question);
        foreach (var question in (SheetQuestion[])[ThrowAwayQuestion, CharacterDisbandPanel])
        {
            b.BindText("sheetYes", question.Yes);
            b.BindText("sheetNo", question.No);
        }
    }

    void WireButtons()
    {
        View.CloseButton.Clicked += PressClose;
        View.ButtonDisband.Clicked += Dismissal.DisbandCharacter;
        CharacterDisbandPanel.Yes.Clicked += Dismissal.PressYesDisband;
        CharacterDisbandPanel.No.Clicked += Dismissal.PressNoDisband;
        ThrowAwayQuestion.Yes.Clicked += PressYesThrowAway;
        ThrowAwayQuestion.No.Clicked += PressNoThrowAway;
    }

    void WireHovers()
    {
        foreach (var row in View.Rows) Hover.On(row, () => Tooltips.ShowStat(row.Row, row), Tooltips.Hide);
        foreach (var label in View.PositiveTraits.Concat(View.NegativeTraits))
            Hover.On(label, () => Tooltips.ShowTrait(label.traitToDisplay, label), Tooltips.Hide);
        foreach (var icon in View.ConditionIcons) Hover.On(icon, () => Tooltips.ShowCondition(icon.conditionNumber, icon), Tooltips.Hide);
    }

    static string N(int value) => value.ToString(CultureInfo.InvariantCulture);

    string T(string key) => manager.Texts.GetLocalizedValue(key);

    // The map adds to the values only for the selected hero whose record the sheet shows.
    SheetSituation? SituationOf(CharStats hero) =>
        manager.Acting.IsSelected && manager.mapGenerator.Battle.selectedChar is { } selected && ReferenceEquals(selected.charStats, hero)
            ? SheetSituation.Of(selected) : null;

    /// <summary>Fills the whole sheet for one hero; on the road the extension's numbers too.</summary>
    public void RefreshCharacterStatsPanel(CharStats thisChar)
    {
        var view = View;
        view.CharacterStatsCurrentLevel.Text = N(thisChar.currentLevel);
        view.CharacterStatsName.Text = thisChar.characterName;
        view.Portrait.Look = new Look(HudArt.GetDisplayCharImage(thisChar));
        view.ClassIcon.Look = new Look(HudArt.ClassIcon(thisChar.currentClass));
        view.ClassName.Text = T(thisChar.characterObjectName);

        var workshop = manager.Workshop;
        view.WeaponPicture.Look = workshop.GetWeaponAccordingToChar(thisChar.currentClass) is { } weapon ? new Look(weapon) : null;
        view.ArmorPicture.Look = workshop.GetArmorAccordingToChar(thisChar.currentClass, thisChar.currentSkin) is { } armour ? new Look(armour) : null;
        view.WeaponPicture.Shown = view.WeaponPicture.Look is not null;
        view.ArmorPicture.Shown = view.ArmorPicture.Look is not null;
        FillSocket(view.CharacterStatsWeaponSlotGem1, thisChar.hasWeaponGem1, thisChar.weaponGem1Equipped);
        FillSocket(view.CharacterStatsArmorSlotGem1, thisChar.hasArmorGem1, thisChar.armorGem1Equipped);
        FillSocket(view.CharacterStatsArmorSlotGem2, thisChar.hasArmorGem2, thisChar.armorGem2Equipped);
        FillSocket(view.CharacterStatsArmorSlotGem3, thisChar.hasArmorGem3, thisChar.armorGem3Equipped);
        FillSocket(view.CharacterStatsAmlutSlot, true, thisChar.amuletEquipped);
        FillSocket(view.CharacterStatsRing1Slot, true, thisChar.ring1Equipped);
        FillSocket(view.CharacterStatsRing2Slot, true, thisChar.ring2Equipped);

        var values = SheetValues.All(thisChar, SituationOf(thisChar));
        foreach (var row in view.Rows)
        {
            var value = values[(int)row.Row];
            row.Set(SheetValues.Format(row.Row, value.Value), value.Boosted);
        }
        if (manager.isOnQuest) Extension?.Set(values);

        var threshold = thisChar.currentLevel * 5 + 145;
        view.CharacterStatsXP.Value = threshold == 0 ? 0f : (float)thisChar.currentXP / threshold;
        view.UnspentPoints.Text = N(thisChar.unspent_XP_points);
        view.PointsMark.Shown = thisChar.unspent_XP_points > 0;

        FillTraits(view.PositiveTraits, thisChar.positiveTraits);
        FillTraits(view.NegativeTraits, thisChar.negativeTraits);

        var any = false;
        foreach (var icon in view.ConditionIcons)
        {
            var number = icon.conditionNumber;
            icon.Shown = number < StatusTooltips.FirstBlessing
                ? thisChar.HasCondition((Condition)number)
                : thisChar.HasBlessing((Blessing)(number - StatusTooltips.FirstBlessing));
            any |= icon.Shown;
        }
        view.CharacterConditionText.Shown = !any;

        // A dead hero's sheet is shown, never changed: no new name, no dismissal, nothing taken off.
        var readOnly = manager.Acting.IsReadOnly;
        view.CharacterStatsName.Enabled = !readOnly;
        view.ButtonDisband.Shown = !readOnly;
        foreach (var slot in view.EquipmentSlots) slot.Enabled = !readOnly;
        manager.isEditingNAME = false;
    }

    void FillSocket(Town.ItemSlot slot, bool has, Item? item)
    {
        slot.Shown = has;
        if (!has) return;
        manager.Items.SetCorrectItemImageAccordingToItem(slot, item);
        // A cell with no picture set draws nothing rather than a blank square.
        slot.Placeholder.Shown = item is null;
        slot.Picture.Shown = item is not null && slot.Picture.Look is not null;
        if (slot.GreedyMark is { Look: null } mark) mark.Hide();
    }

    void FillTraits(List<TraitInfo> labels, List<Trait> traits)
    {
        foreach (var label in labels)
        {
            label.Hide();
            label.traitToDisplay = 0;
        }
        for (var i = 0; i < traits.Count && i < labels.Count; i++)
        {
            var id = (int)traits[i];
            if (id == 0) continue;
            labels[i].traitToDisplay = id;
            labels[i].Text = T("trait" + N(id));
            labels[i].Show();
        }
    }

    /// <summary>Opens the sheet of party hero i from its town card; the record is held, not the index.</summary>
    public void OpenCharStatsFromTown(int characterIndexOpenStats)
    {
        var party = manager.gameInfo.playerCharacters;
        if ((uint)characterIndexOpenStats >= (uint)party.Count) return;
        Open(party[characterIndexOpenStats]);
    }

    /// <summary>Opens a dead hero's sheet from the catacombs: shown, never changed.</summary>
    public void OpenCharStatsFromCatacombs(int characterIndexOpenStats)
    {
        var dead = manager.gameInfo.deadPlayerCharacters;
        if ((uint)characterIndexOpenStats >= (uint)dead.Count) return;
        Open(dead[characterIndexOpenStats]);
    }

    void Open(CharStats hero)
    {
        manager.Sounds.soundInventory.Play();
        manager.hasOpenCharStatsFromTown = true;
        manager.Acting.characterOpenStats = hero;
        Tooltips.Hide();
        View.Show();
        RefreshCharacterStatsPanel(hero);
    }

    /// <summary>The sheet for the selected hero on the road.</summary>
    public void OpenForSelectedHero()
    {
        if (manager.mapGenerator.Battle.selectedChar?.charStats is not { } hero) return;
        manager.hasOpenCharStatsFromTown = false;
        View.Show();
        RefreshCharacterStatsPanel(hero);
    }

    void PressClose()
    {
        Naming.FinishedEditingNameChar();
        Tooltips.Hide();
        manager.Town.CloseCharStats();
        View.Hide();
    }

    /// <summary>Called with the selected hero's panel: the sheet, when it shows that hero, follows it.</summary>
    public void RefreshWithSelectedHero(HeroPanelView panel, CharStats hero)
    {
        Tooltips.AttachStatusRow(panel);
        if (Extension is null)
        {
            Extension = new StatsExtension(manager, this);
            Card = new CharCardOnGameplay(manager, panel.PortraitFrame);
            Tooltips.AttachLine(panel.PortraitFrame, "openCharInfo");
            Tooltips.AttachLine(panel.Health, "health");
            foreach (var (value, key) in new[] { (panel.ActionPoints, "actionPoints"), (panel.Spirit, "spirit"), (panel.Fatigue, "stamina") })
                if (value.Parent is Widget box) Tooltips.AttachLine(box, key);
        }
        if (!manager.Acting.IsSelected) return;
        RefreshCharacterStatsPanel(hero);
    }

    // The inventory's two views.

    /// <summary>The inventory's tabs: 0 the inventory, 1 the gem sack.</summary>
    public void PressSetPartOfInventory(int value)
    {
        manager.Sounds.soundInventory.Play();
        manager.Items.currentInventoryOpen = value;
        manager.Items.CharactersInventoryPanel.Show();
        manager.Items.RefreshInventoryPanel();
    }

    // Throwing an item away.

    // The item itself is remembered, not its place: the list may change while the question is open.
    Item? itemToThrowAway;
    int listOfItemToThrowAway;

    /// <summary>Asks whether to throw away the item at the index of the open list.</summary>
    public void SetThrowAwayItemPanel(int indexOfInventoryToThrowAway)
    {
        var list = OpenList(manager.Items.currentInventoryOpen);
        if ((uint)indexOfInventoryToThrowAway >= (uint)list.Count) return;
        itemToThrowAway = list[indexOfInventoryToThrowAway];
        listOfItemToThrowAway = manager.Items.currentInventoryOpen;
        manager.Animation.OpenPanelWithAnimationScale(ThrowAwayHolder);
    }

    public void PressNoThrowAway()
    {
        manager.Sounds.soundCloseUI.Play();
        itemToThrowAway = null;
        manager.Animation.ClosePanelWithAnimationScale(ThrowAwayHolder);
    }

    /// <summary>Throws the asked item away from the list it was in; an item gone meanwhile is left alone.</summary>
    public void PressYesThrowAway()
    {
        manager.Sounds.soundDropCharOnSlot.Play();
        var list = OpenList(listOfItemToThrowAway);
        var index = itemToThrowAway is null ? -1 : list.FindIndex(item => ReferenceEquals(item, itemToThrowAway));
        if (index >= 0) list.RemoveAt(index);
        itemToThrowAway = null;
        manager.Animation.ClosePanelWithAnimationScale(ThrowAwayHolder);
        manager.Items.RefreshInventoryPanel();
    }

    List<Item> OpenList(int view) => view == 0 ? manager.gameInfo.Inventory : manager.gameInfo.GemSack;

    /// <summary>The extension toggle beside the selected hero's panel.</summary>
    public void PressOpenCharStatsExtension() => Extension?.Toggle();

    /// <summary>Waits for the name field to lose the keyboard, which ends the editing as Enter does.</summary>
    internal Sequence WaitForNameEditEnd(TextField field)
    {
        yield return Wait.Until(() => !field.IsFocused);
        Naming.FinishedEditingNameChar();
    }
}
