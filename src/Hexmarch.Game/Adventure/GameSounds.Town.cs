/*
 * Builds the town's one-shot effect sources on demand, each on its first read through Effect,
 * which looks the clip up in the catalog and ties the source to the effects volume.
 */
using Hexmarch.Engine.Audio;

namespace Hexmarch.Game.Adventure;

// The town's own sounds: doors, the inventory, coins and goods, equipping, the workshop's work.
public sealed partial class GameSounds
{
    /// <summary>
    /// The backing field keeps the source after the first read, so later reads return the same
    /// object and a caller can stop what another started.
    /// </summary>
    public SoundSource soundOpenWoodDoor => field ??= Effect("sfx/town/open_wood_door");
    public SoundSource soundCloseWoodDoor => field ??= Effect("sfx/town/close_wood_door");
    public SoundSource soundInventory => field ??= Effect("sfx/town/inventory");
    public SoundSource soundTraderEnter => field ??= Effect("sfx/town/trader_enter");
    public SoundSource soundEventOnTown => field ??= Effect("sfx/town/event_on_town");
    public SoundSource soundDropCharOnSlot => field ??= Effect("sfx/town/drop_char_on_slot");
    public SoundSource soundEquipItem => field ??= Effect("sfx/town/equip_item");
    /// <summary>
    /// The string is the catalog key, independent of the property's name; a mistyped one shows only
    /// as silence.
    /// </summary>
    public SoundSource soundEquipRuneOfPower => field ??= Effect("sfx/town/equip_rune_of_power");
    public SoundSource soundEquipGem => field ??= Effect("sfx/town/equip_gem");
    public SoundSource soundUnequipItem => field ??= Effect("sfx/town/unequip_item");
    public SoundSource soundBuyWeaponPart => field ??= Effect("sfx/town/buy_weapon_part");
    public SoundSource soundBuyBook => field ??= Effect("sfx/town/buy_book");
    public SoundSource soundUpgradeArmorWeapon => field ??= Effect("sfx/town/upgrade_armor_weapon");
    public SoundSource soundEnhanceAbility => field ??= Effect("sfx/town/enhance_ability");
    public SoundSource soundGemCombine => field ??= Effect("sfx/town/gem_combine");
    /// <summary>
    /// Not looped, since Effect leaves loop at false.
    /// </summary>
    public SoundSource hireCompanionSound => field ??= Effect("sfx/town/hire_companion");
}
