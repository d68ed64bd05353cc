using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Records;
using Hexmarch.Game.Town;

namespace Hexmarch.Game.Tests.Town.Slots;

/// <summary>The town's slots by kind and place, and hero slots that draw from a script.</summary>
static class SlotTestKit
{
    public static DropCharZone SlotOf(this TownWithParty town, HeroSlotKind kind, int n = 0)
    {
        var m = town.Manager;
        return kind switch
        {
            HeroSlotKind.SleepingBed => new[] { m.Inn.Bed1Slot, m.Inn.Bed2Slot, m.Inn.Bed3Slot }[n],
            HeroSlotKind.Meal => m.Inn.MealSlot,
            HeroSlotKind.Drink => m.Inn.DrinkSlot,
            HeroSlotKind.LibraryUpdateWeaponArmor => m.Workshop.CharToUpgradeSlotLibrary,
            HeroSlotKind.LibraryEnhanceAbilities => m.Workshop.CharToEnhanceAbilitiesSlotLibrary,
            HeroSlotKind.BlacksmithUpdateWeaponArmor => m.Workshop.CharToUpgradeSlotBlacksmith,
            HeroSlotKind.BlacksmithEnhanceAbilities => m.Workshop.CharToEnhanceAbilitiesSlotBlacksmith,
            HeroSlotKind.BlacksmithCreateGemSlots => m.Workshop.CharToCreateGemSlotBlacksmith,
            HeroSlotKind.TempleTreatmentSlot => m.Temple.TreatmentSlots[n],
            HeroSlotKind.TemplePrayingSlot => m.Temple.PrayingSlots[n],
            // The job's party has its own screen; a slot of that kind is enough for its rules.
            _ => new DropCharZone(m, kind, n, new Vector2(100, 100), "quest" + n),
        };
    }

    public static HeroSlots Slots(this TownWithParty town, params int[] draws) => new(town.Manager, new DrawScript(draws));

    /// <summary>The hero let go over the slot after a drag of its card.</summary>
    public static void Drop(this HeroSlots slots, CharStats hero, DropCharZone slot)
    {
        slots.charInTownBeingDragged = hero;
        slots.isDragginCharInTown = true;
        slots.DropOnSlot(slot);
    }

    public static bool Holds(this HeroSlots slots, CharStats hero, DropCharZone slot) =>
        slots.RuleOf(slot.Kind).Holds(hero, slot.indexOfTheSlot);
}
