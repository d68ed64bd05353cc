using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

public enum WorkshopBuilding { Library, Blacksmith }

/// <summary>
/// What tells the two workshops apart: their names and room, the pair of tracks they raise, the slot flags of
/// their seats and the title of their third page. Everything else they share.
/// </summary>
public sealed record WorkshopSite(
    WorkshopBuilding Building,
    string Name,
    string TitleKey,
    string RoomPicture,
    UpgradeTrack WeaponTrack,
    UpgradeTrack ArmorTrack,
    string WeaponKey,
    string ArmorKey,
    string ThirdTabKey,
    HeroSlotKind UpgradeSlot,
    HeroSlotKind EnhanceSlot,
    Func<CharStats, bool> InUpgradeSlot,
    Func<CharStats, bool> InEnhanceSlot,
    Action<CharStats> LeaveUpgradeSlot,
    Action<CharStats> LeaveEnhanceSlot)
{
    public static readonly WorkshopSite Library = new(
        WorkshopBuilding.Library, "Library", "workshopLibraryTitle", "scenes/town/library",
        UpgradeTrack.MagicWeapon, UpgradeTrack.MagicArmor, "workshopMagicWeapon", "workshopMagicArmor", "workshopTabGems",
        HeroSlotKind.LibraryUpdateWeaponArmor, HeroSlotKind.LibraryEnhanceAbilities,
        h => h.isLibraryUpdateWeaponArmor, h => h.isLibraryEnhanceAbility,
        h => h.isLibraryUpdateWeaponArmor = false, h => h.isLibraryEnhanceAbility = false);

    public static readonly WorkshopSite Blacksmith = new(
        WorkshopBuilding.Blacksmith, "Blacksmith", "workshopBlacksmithTitle", "scenes/town/blacksmith",
        UpgradeTrack.Weapon, UpgradeTrack.Armor, "workshopWeapon", "workshopArmor", "workshopTabGemSlots",
        HeroSlotKind.BlacksmithUpdateWeaponArmor, HeroSlotKind.BlacksmithEnhanceAbilities,
        h => h.isBlacksmithUpdateWeaponArmor, h => h.isBlacksmithEnhanceAbility,
        h => h.isBlacksmithUpdateWeaponArmor = false, h => h.isBlacksmithEnhanceAbility = false);

    /// <summary>The weapon box's track, then the armour box's.</summary>
    public UpgradeTrack[] Tracks => [WeaponTrack, ArmorTrack];
}
