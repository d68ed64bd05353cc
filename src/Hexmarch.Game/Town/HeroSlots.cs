using Hexmarch.Engine.Core;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>
/// Who goes into which slot of the town: one table of slot kinds, each with its rule for a dropped card and its
/// rule for a clicked one, what it costs and what it marks on the hero's record; the drag of a hero card; and the
/// bars of the inn's meal and drink.
/// </summary>
public sealed class HeroSlots
{
    /// <summary>The town's screens, as the hub numbers them, where a click on a card means something.</summary>
    public static class Screen
    {
        public const int TownView = 0, Inn = 1, Library = 2, Blacksmith = 3, Temple = 7, PartySelection = 9;
    }

    readonly GameManager manager;
    readonly IRandom random;

    public HeroSlots(GameManager manager) : this(manager, manager.Scene.Services.Random) { }

    public HeroSlots(GameManager manager, IRandom random)
    {
        this.manager = manager;
        this.random = random;
        Drag = new CardDrag(manager, this);
        MealBar = new BarSlotFiller(manager, BarSlotFiller.Meal, random);
        DrinkBar = new BarSlotFiller(manager, BarSlotFiller.Drink, random);
    }

    /// <summary>A hero card is being dragged.</summary>
    public bool isDragginCharInTown;

    /// <summary>
    /// The hero whose card was dragged last, kept after the drag, held as the record so that deaths and dismissals
    /// never move it onto another hero. Null before the first drag.
    /// </summary>
    public CharStats? charInTownBeingDragged;

    /// <summary>The drag picture and the card's drag.</summary>
    public CardDrag Drag { get; }

    public BarSlotFiller MealBar { get; }
    public BarSlotFiller DrinkBar { get; }

    // Made on first use: the buildings whose slots the table names are built after the slots.
    IReadOnlyDictionary<HeroSlotKind, SlotRule> Rules => field ??= SlotRules.For(manager, this);

    public SlotRule RuleOf(HeroSlotKind kind) => Rules[kind];

    List<CharStats> Party => manager.gameInfo.playerCharacters;

    /// <summary>
    /// The hero the selection of a slot is judged on: the one dragged last while still in the party, nobody once
    /// that hero has left it, and the first hero before any drag.
    /// </summary>
    public CharStats? LastDragged => charInTownBeingDragged is { } hero
        ? (Party.Contains(hero) ? hero : null)
        : (Party.Count > 0 ? Party[0] : null);

    /// <summary>The party hero at a card's place now, or nobody when the party has shrunk below it.</summary>
    public CharStats? HeroOfCard(int currentCharIndex) =>
        (uint)currentCharIndex < (uint)Party.Count ? Party[currentCharIndex] : null;

    /// <summary>Some party hero holds that slot.</summary>
    public bool IsTaken(DropCharZone slot)
    {
        var holds = Rules[slot.Kind].Holds;
        return Party.Exists(h => holds(h, slot.indexOfTheSlot));
    }

    public void OnCardPointer(HeroCard card, in PointerEvent e) => Drag.OnCardPointer(card, e);

    public void OnSlotPointer(DropCharZone slot, in PointerEvent e)
    {
        if (e.Kind == PointerEventKind.Drop) DropOnSlot(slot);
        else if (e.Kind == PointerEventKind.Click) ClickSlot(slot);
    }

    /// <summary>A card let go over the slot: the dragged hero goes in by the slot's drop rule.</summary>
    public void DropOnSlot(DropCharZone slot)
    {
        if (!isDragginCharInTown) return;
        isDragginCharInTown = false;
        // A hero who left the party while its card was held is nobody.
        if (charInTownBeingDragged is not { } hero || !Party.Contains(hero)) return;
        var rule = Rules[slot.Kind];
        var taken = IsTaken(slot);
        if (taken && rule.SilentWhenTaken) return;
        if (!taken && rule.DropTakes(hero))
        {
            Place(rule, slot, hero, byClick: false);
            return;
        }
        foreach (var line in rule.DropRefusal)
        {
            if (line == RefusalLine.Treatment && hero.daysOnTreatment > 0) manager.Console.SetMessageCharacterIsTreatmentTemple(hero);
            if (line == RefusalLine.Sleeping && hero.isSleepingOnInn) manager.Console.SetMessageCharacterIsSleeping(hero);
        }
    }

    /// <summary>A click on a slot selects it for the next clicked card, or takes a selection back.</summary>
    public void ClickSlot(DropCharZone slot)
    {
        if (slot.isSelected)
        {
            Deselect(slot);
            return;
        }
        var rule = Rules[slot.Kind];
        if (!rule.Selectable(LastDragged, !IsTaken(slot))) return;
        foreach (var other in rule.SelectionGroup())
            if (other != slot) Deselect(other);
        slot.isSelected = true;
        slot.SelectionFrame.Show();
    }

    /// <summary>A click on a hero card: on a building's screen the hero goes into the first selected slot that takes it; on the town view a left click opens the hero's sheet.</summary>
    public void ClickCard(int currentCharIndex, bool isLeft)
    {
        if (HeroOfCard(currentCharIndex) is not { } hero) return;
        var screen = manager.currentMenuDisplay;
        if (screen == Screen.TownView)
        {
            if (!isLeft) return;
            manager.PlayClickSound();
            manager.Sheet.OpenCharStatsFromTown(currentCharIndex);
            return;
        }
        if (screen == Screen.PartySelection)
        {
            ClickCardForQuest(hero, currentCharIndex, isLeft);
            return;
        }
        if (!isLeft) return;
        foreach (var slot in SlotsOfScreen(screen))
        {
            if (!slot.isSelected || IsTaken(slot)) continue;
            var rule = Rules[slot.Kind];
            if (rule.ClickTakes is not { } takes || !takes(hero)) continue;
            // One click fills one slot at most: the first selected one that takes the hero.
            if (Place(rule, slot, hero, byClick: true)) return;
        }
    }

    void ClickCardForQuest(CharStats hero, int currentCharIndex, bool isLeft)
    {
        if (hero.isSleepingOnInn || hero.daysOnTreatment > 0)
        {
            if (hero.isSleepingOnInn) manager.Console.SetMessageCharacterIsSleeping(hero);
            if (hero.daysOnTreatment > 0) manager.Console.SetMessageCharacterIsTreatmentTemple(hero);
            return;
        }
        if (hero.indexInTheReadyQuest >= 0 || !isLeft) return;
        manager.Sounds.soundDropCharOnSlot.Play();
        SetCharInFirstEmptyReadyForQuestSlot(currentCharIndex);
    }

    IEnumerable<DropCharZone> SlotsOfScreen(int screen)
    {
        var inn = manager.Inn;
        var workshop = manager.Workshop;
        var temple = manager.Temple;
        return screen switch
        {
            Screen.Inn => [inn.Bed1Slot, inn.Bed2Slot, inn.Bed3Slot, inn.MealSlot, inn.DrinkSlot],
            Screen.Library => [workshop.CharToUpgradeSlotLibrary, workshop.CharToEnhanceAbilitiesSlotLibrary],
            Screen.Blacksmith => [workshop.CharToUpgradeSlotBlacksmith, workshop.CharToEnhanceAbilitiesSlotBlacksmith, workshop.CharToCreateGemSlotBlacksmith],
            Screen.Temple => [.. temple.TreatmentSlots, .. temple.PrayingSlots],
            _ => [],
        };
    }

    /// <summary>Puts the hero in the slot; false when the purse is short, which changes nothing.</summary>
    bool Place(SlotRule rule, DropCharZone slot, CharStats hero, bool byClick)
    {
        var info = manager.gameInfo;
        var price = rule.Price?.Invoke(info.Prices);
        if (price is { } full && info.Purse.currentGold < full)
        {
            manager.Sounds.soundActionNotAvailable.Play();
            manager.Console.SetMessageNotEnoughGold();
            return false;
        }
        manager.Sounds.soundDropCharOnSlot.Play();
        if (byClick) UnSelectAnySlot();
        if (price is { } cost)
        {
            // The check above used the full price; a haggler may still pay half.
            if (rule.Haggles && hero.HasTrait(Trait.Haggler) && random.OneIn(2))
            {
                cost /= 2;
                manager.Console.SetMessageCharacterHagglerPaidHalf(hero);
            }
            info.Purse.TakeGold(cost);
        }
        rule.Place(hero, slot.indexOfTheSlot);
        if (slot.Kind == HeroSlotKind.Meal) MealBar.StartFillingBar();
        else if (slot.Kind == HeroSlotKind.Drink) DrinkBar.StartFillingBar();
        if (price is not null)
        {
            manager.Sounds.soundGold.Play();
            manager.Town.PunchGold();
        }
        rule.Refresh();
        manager.Town.RefreshCharacterOnTown();
        return true;
    }

    static void Deselect(DropCharZone slot)
    {
        slot.isSelected = false;
        slot.SelectionFrame.Hide();
    }

    /// <summary>Clears the selection of the inn's and the library's slots; the blacksmith and the temple clear their own when they redraw.</summary>
    public void UnSelectAnySlot()
    {
        var inn = manager.Inn;
        var workshop = manager.Workshop;
        DropCharZone[] slots = [inn.Bed1Slot, inn.Bed2Slot, inn.Bed3Slot, inn.MealSlot, inn.DrinkSlot, workshop.CharToUpgradeSlotLibrary, workshop.CharToEnhanceAbilitiesSlotLibrary];
        foreach (var slot in slots) Deselect(slot);
    }

    IReadOnlyList<QuestPlaceView> QuestPlaces => manager.Town.SelectCharForQuestPanel.Places;

    // The town's seats that show where a dragged card may go: the inn's and the workshops'.
    IEnumerable<DropCharZone> DragLitSlots
    {
        get
        {
            var inn = manager.Inn;
            var workshop = manager.Workshop;
            return
            [
                inn.Bed1Slot, inn.Bed2Slot, inn.Bed3Slot, inn.MealSlot, inn.DrinkSlot,
                workshop.CharToUpgradeSlotLibrary, workshop.CharToEnhanceAbilitiesSlotLibrary,
                workshop.CharToUpgradeSlotBlacksmith, workshop.CharToEnhanceAbilitiesSlotBlacksmith, workshop.CharToCreateGemSlotBlacksmith,
            ];
        }
    }

    /// <summary>While a card is dragged, every free place of the company and every free seat of the inn and the workshops glows.</summary>
    public void SetActiveCharQuestSlotEmpty()
    {
        foreach (var place in QuestPlaces) place.Highlight.Shown = !IsTaken(place.Slot);
        foreach (var slot in DragLitSlots)
            if (!IsTaken(slot)) slot.SelectionFrame.Show();
    }

    /// <summary>At the end of a drag the glow goes; a seat chosen by a click keeps its frame.</summary>
    public void SetInactiveAllCharQuestSlots()
    {
        foreach (var place in QuestPlaces) place.Highlight.Hide();
        foreach (var slot in DragLitSlots)
            if (!slot.isSelected) slot.SelectionFrame.Hide();
    }

    /// <summary>Puts the hero in the company's first free place; a sleeper stays in bed and a full company changes nothing.</summary>
    public void SetCharInFirstEmptyReadyForQuestSlot(int currentCharIndex)
    {
        if (HeroOfCard(currentCharIndex) is not { } hero || hero.isSleepingOnInn) return;
        for (var place = 0; place < PartySelection.PlaceCount; place++)
        {
            if (Party.Exists(h => h.indexInTheReadyQuest == place)) continue;
            hero.indexInTheReadyQuest = place;
            break;
        }
        RefreshSelectCharsForQuestPanel();
    }

    /// <summary>Takes whoever stands in the place out of the company.</summary>
    public void PressCancelReadyForQuestChar(int indexOfTheSlot)
    {
        manager.Sounds.soundCloseUI.Play();
        foreach (var hero in Party)
            if (hero.indexInTheReadyQuest == indexOfTheSlot) hero.indexInTheReadyQuest = -1;
        RefreshSelectCharsForQuestPanel();
    }

    /// <summary>Redraws the company's places from the records, the way out when anyone is ready, and the job's picture and title.</summary>
    public void RefreshSelectCharsForQuestPanel()
    {
        var view = manager.Town.SelectCharForQuestPanel;
        foreach (var place in view.Places)
        {
            place.Frame.Hide();
            place.Empty.Show();
            place.Cancel.Hide();
        }
        var anyone = false;
        foreach (var hero in Party)
        {
            if (hero.indexInTheReadyQuest is < 0 or >= PartySelection.PlaceCount) continue;
            var place = view.Places[hero.indexInTheReadyQuest];
            place.Portrait.Look = new Look(HudArt.GetDisplayCharImage(hero));
            place.Empty.Hide();
            place.Frame.Show();
            place.Cancel.Show();
            anyone = true;
        }
        view.ButtonStartQuest.Shown = anyone;

        var level = manager.selectedLevel;
        if (level == 0)
        {
            view.JobIcon.Look = new Look(FirstJobIcon);
            view.JobIcon.Tint = PartySelection.FirstJobTint;
        }
        else
        {
            view.JobIcon.Look = JobBoardScreens.SetQuestIconAccordingToQuest(manager.selectedAdventureArea, level) is { } icon ? new Look(icon) : null;
            view.JobIcon.Tint = Rgba.White;
        }
        manager.Board.RefreshTextForObjectiveQuestTitle(manager.selectedAdventureArea, level, view.JobTitle);
    }

    /// <summary>The start's flag, which the first job shows in place of a job's picture.</summary>
    public const string FirstJobIcon = "ui/adventure/objective_start";
}
