using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>A line a refused drop writes about the hero, when the hero is in that state.</summary>
public enum RefusalLine { Treatment, Sleeping }

/// <summary>
/// The rules of one kind of hero slot. The place lives on the hero's record (<see cref="Holds"/>): a slot is taken
/// when a party hero's record says it holds it. A dropped card and a clicked card are judged by different rules
/// (<see cref="DropTakes"/>, <see cref="ClickTakes"/>), and so is the click that selects the slot.
/// </summary>
/// <param name="Holds">The hero's record says it holds slot n of this kind.</param>
/// <param name="DropTakes">A dropped hero may go in (the slot being free is tested apart).</param>
/// <param name="DropRefusal">What a refused drop writes, in this order, when the hero is in that state.</param>
/// <param name="SilentWhenTaken">A drop on a taken slot is ignored without a line.</param>
/// <param name="ClickTakes">A left-clicked card's hero may go into the selected slot (free is tested apart); null: never by a click.</param>
/// <param name="Selectable">A click may select the slot, judged on the hero dragged last (null: nobody to judge on) and on whether the slot is free.</param>
/// <param name="SelectionGroup">The slots a selection of this slot clears (the slot itself is skipped).</param>
/// <param name="Price">The gold the slot costs, tested in full before anything changes; null: free.</param>
/// <param name="Haggles">A haggler pays half one time in two.</param>
/// <param name="Place">Writes the place on the hero's record.</param>
/// <param name="Refresh">Redraws the building that owns the slot.</param>
public sealed record SlotRule(
    Func<CharStats, int, bool> Holds,
    Func<CharStats, bool> DropTakes,
    RefusalLine[] DropRefusal,
    bool SilentWhenTaken,
    Func<CharStats, bool>? ClickTakes,
    Func<CharStats?, bool, bool> Selectable,
    Func<IEnumerable<DropCharZone>> SelectionGroup,
    Func<Prices, int>? Price,
    bool Haggles,
    Action<CharStats, int> Place,
    Action Refresh);

/// <summary>Every kind of hero slot and its rules, in one table.</summary>
public static class SlotRules
{
    public static IReadOnlyDictionary<HeroSlotKind, SlotRule> For(GameManager manager, HeroSlots slots)
    {
        var inn = manager.Inn;
        var workshop = manager.Workshop;
        var temple = manager.Temple;
        IEnumerable<DropCharZone> InnSlots() => [inn.Bed1Slot, inn.Bed2Slot, inn.Bed3Slot, inn.MealSlot, inn.DrinkSlot];
        IEnumerable<DropCharZone> Library() => [workshop.CharToUpgradeSlotLibrary, workshop.CharToEnhanceAbilitiesSlotLibrary];
        // The gem slots stay out of the pair: choosing them leaves the other two as they are.
        IEnumerable<DropCharZone> Blacksmith() => [workshop.CharToUpgradeSlotBlacksmith, workshop.CharToEnhanceAbilitiesSlotBlacksmith];
        IEnumerable<DropCharZone> None() => [];

        RefusalLine[] treatment = [RefusalLine.Treatment], sleeping = [RefusalLine.Sleeping];
        // A treatment under way counts as well: a saved campaign loads it without the seat's flag, which only a
        // placement made since the scene started carries, and a hero under the temple's care sleeps and eats there.
        static bool InTemple(CharStats h) => h.isOnTempleTreatConditionSlot || h.isOnTempleBlessingSlot || h.daysOnTreatment > 0;
        static bool Free(CharStats h) => !h.isSleepingOnInn;

        SlotRule Workbench(Func<CharStats, bool> flag, Action<CharStats> set, Func<IEnumerable<DropCharZone>> group, Action refresh) => new(
            Holds: (h, _) => flag(h),
            DropTakes: h => !flag(h) && Free(h),
            DropRefusal: sleeping,
            SilentWhenTaken: false,
            ClickTakes: h => h.drikingTimer <= 0 && Free(h),
            Selectable: (h, _) => h is null || !flag(h),
            SelectionGroup: group,
            Price: null,
            Haggles: false,
            Place: (h, _) => set(h),
            Refresh: refresh);

        return new Dictionary<HeroSlotKind, SlotRule>
        {
            [HeroSlotKind.SleepingBed] = new(
                Holds: (h, n) => h.isSleepingOnInn && h.indexOfTheBed == n,
                DropTakes: h => Free(h) && h.drikingTimer < 1 && h.mealTimer < 1 && h.daysOnTreatment < 1,
                DropRefusal: treatment,
                SilentWhenTaken: false,
                ClickTakes: h => !InTemple(h) && Free(h) && h.mealTimer <= 0 && h.drikingTimer <= 0,
                Selectable: (_, free) => free,
                SelectionGroup: InnSlots,
                Price: p => p.rentBedPrice,
                Haggles: false,
                Place: (h, n) => (h.isSleepingOnInn, h.indexOfTheBed) = (true, n),
                Refresh: inn.RefreshInnPanel),
            [HeroSlotKind.Meal] = new(
                Holds: (h, _) => h.mealTimer > 0,
                DropTakes: h => h.mealTimer <= 0 && Free(h) && h.daysOnTreatment <= 0,
                DropRefusal: treatment,
                SilentWhenTaken: false,
                ClickTakes: h => !InTemple(h) && h.mealTimer <= 0 && Free(h),
                Selectable: (h, free) => free && (h is null || h.mealTimer < 1),
                SelectionGroup: InnSlots,
                Price: p => p.mealPrice,
                Haggles: true,
                Place: (h, _) => h.mealTimer = BarSlotFiller.FullTimer,
                Refresh: inn.RefreshInnPanel),
            [HeroSlotKind.Drink] = new(
                Holds: (h, _) => h.drikingTimer > 0,
                DropTakes: h => h.drikingTimer < 1 && Free(h) && h.daysOnTreatment < 1,
                DropRefusal: [RefusalLine.Treatment, RefusalLine.Sleeping],
                SilentWhenTaken: false,
                ClickTakes: h => !InTemple(h) && h.drikingTimer <= 0 && Free(h),
                Selectable: (h, free) => free && (h is null || h.drikingTimer < 1),
                SelectionGroup: InnSlots,
                Price: p => p.drinkPrice,
                Haggles: true,
                Place: (h, _) => h.drikingTimer = BarSlotFiller.FullTimer,
                Refresh: inn.RefreshInnPanel),
            [HeroSlotKind.LibraryUpdateWeaponArmor] = Workbench(h => h.isLibraryUpdateWeaponArmor, h => h.isLibraryUpdateWeaponArmor = true, Library, workshop.RefreshLibraryPanel),
            [HeroSlotKind.LibraryEnhanceAbilities] = Workbench(h => h.isLibraryEnhanceAbility, h => h.isLibraryEnhanceAbility = true, Library, workshop.RefreshLibraryPanel),
            [HeroSlotKind.BlacksmithUpdateWeaponArmor] = Workbench(h => h.isBlacksmithUpdateWeaponArmor, h => h.isBlacksmithUpdateWeaponArmor = true, Blacksmith, workshop.RefreshBlacksmithPanel),
            [HeroSlotKind.BlacksmithEnhanceAbilities] = Workbench(h => h.isBlacksmithEnhanceAbility, h => h.isBlacksmithEnhanceAbility = true, Blacksmith, workshop.RefreshBlacksmithPanel),
            [HeroSlotKind.BlacksmithCreateGemSlots] = Workbench(h => h.isBlacksmithCreateGemSlot, h => h.isBlacksmithCreateGemSlot = true, None, workshop.RefreshBlacksmithPanel),
            [HeroSlotKind.TempleTreatmentSlot] = new(
                Holds: (h, n) => h.tempPositionOnTreatment == n || h.positionOnTreatment == n,
                DropTakes: h => h.daysOnTreatment < 1 && !h.isOnTempleBlessingSlot && Free(h),
                DropRefusal: sleeping,
                SilentWhenTaken: false,
                ClickTakes: h => h.daysOnTreatment < 1 && !h.isOnTempleBlessingSlot && Free(h),
                Selectable: (_, free) => free,
                SelectionGroup: () => temple.TreatmentSlots,
                Price: null,
                Haggles: false,
                Place: (h, n) =>
                {
                    (h.isOnTempleTreatConditionSlot, h.tempPositionOnTreatment) = (true, n);
                    temple.currentSlotTreatmentSelected = n;
                },
                Refresh: temple.RefreshTemplePanel),
            [HeroSlotKind.TemplePrayingSlot] = new(
                Holds: (h, n) => h.tempPositionOnBlessing == n,
                DropTakes: h => !h.isOnTempleBlessingSlot && !h.isOnTempleTreatConditionSlot && Free(h),
                DropRefusal: sleeping,
                SilentWhenTaken: false,
                ClickTakes: h => !h.isOnTempleTreatConditionSlot && !h.isOnTempleBlessingSlot && Free(h),
                Selectable: (_, free) => free,
                SelectionGroup: () => temple.PrayingSlots,
                Price: null,
                Haggles: false,
                Place: (h, n) =>
                {
                    (h.isOnTempleBlessingSlot, h.tempPositionOnBlessing) = (true, n);
                    temple.currentSlotBlessingSelected = n;
                },
                Refresh: temple.RefreshTemplePanel),
            [HeroSlotKind.ReadyForQuest] = new(
                Holds: (h, n) => h.indexInTheReadyQuest == n,
                DropTakes: h => Free(h) && h.daysOnTreatment < 1,
                DropRefusal: [RefusalLine.Sleeping, RefusalLine.Treatment],
                SilentWhenTaken: true,
                // The party's places fill from the first free one when a card is clicked, never by choosing one.
                ClickTakes: null,
                Selectable: (_, _) => false,
                SelectionGroup: None,
                Price: null,
                Haggles: false,
                Place: (h, n) => h.indexInTheReadyQuest = n,
                Refresh: slots.RefreshSelectCharsForQuestPanel),
        };
    }
}
