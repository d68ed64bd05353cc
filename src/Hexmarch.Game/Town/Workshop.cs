using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;

namespace Hexmarch.Game.Town;

/// <summary>
/// The library and the blacksmith: one workshop with four upgrade tracks (magic weapon and magic armour at the
/// library, weapon and armour at the blacksmith), ability enhancement for experience, and each building's third
/// page (gem combining at the library, gem slots at the blacksmith).
/// </summary>
public sealed class Workshop
{
    readonly GameManager manager;

    public Workshop(GameManager manager)
    {
        this.manager = manager;
        // TODO: being written in this step: the two screens.
        LibraryPanel = manager.Town.Screens.Add(new Widget(name: "LibraryPanel"));
        LibraryPanel.Hide();
        BlacksmithPanel = manager.Town.Screens.Add(new Widget(name: "BlacksmithPanel"));
        BlacksmithPanel.Hide();
        var size = new System.Numerics.Vector2(200, 200);
        CharToUpgradeSlotLibrary = LibraryPanel.Add(new DropCharZone(manager, HeroSlotKind.LibraryUpdateWeaponArmor, 0, size, nameof(CharToUpgradeSlotLibrary)));
        CharToEnhanceAbilitiesSlotLibrary = LibraryPanel.Add(new DropCharZone(manager, HeroSlotKind.LibraryEnhanceAbilities, 0, size, nameof(CharToEnhanceAbilitiesSlotLibrary)));
        CharToUpgradeSlotBlacksmith = BlacksmithPanel.Add(new DropCharZone(manager, HeroSlotKind.BlacksmithUpdateWeaponArmor, 0, size, nameof(CharToUpgradeSlotBlacksmith)));
        CharToEnhanceAbilitiesSlotBlacksmith = BlacksmithPanel.Add(new DropCharZone(manager, HeroSlotKind.BlacksmithEnhanceAbilities, 0, size, nameof(CharToEnhanceAbilitiesSlotBlacksmith)));
        CharToCreateGemSlotBlacksmith = BlacksmithPanel.Add(new DropCharZone(manager, HeroSlotKind.BlacksmithCreateGemSlots, 0, size, nameof(CharToCreateGemSlotBlacksmith)));
    }

    public Widget LibraryPanel { get; }
    public Widget BlacksmithPanel { get; }
    public DropCharZone CharToUpgradeSlotLibrary { get; }
    public DropCharZone CharToEnhanceAbilitiesSlotLibrary { get; }
    public DropCharZone CharToUpgradeSlotBlacksmith { get; }
    public DropCharZone CharToEnhanceAbilitiesSlotBlacksmith { get; }
    public DropCharZone CharToCreateGemSlotBlacksmith { get; }

    /// <summary>The hero whose abilities the enhancement cards show, held as the record; null none.</summary>
    public Records.CharStats? characterEnchanceAbility;

    /// <summary>The ability shown on the enhancement card stack, 0 to 3.</summary>
    public int currentAbilityToEnhanceSelected;

    // TODO: being written in this step.
    public void RefreshLibraryPanel() { }
    // TODO: being written in this step.
    public void RefreshBlacksmithPanel() { }
    // TODO: being written in this step.
    public void ClearAnyCharOnLibrary() { }
    // TODO: being written in this step.
    public void ClearAnyCharOnBlacksmith() { }
    // TODO: being written in this step.
    public void RefreshLibraryAbilityEnchance() { }
    // TODO: being written in this step.
    public void RefreshBlacksmithAbilityEnchance() { }
    // TODO: being written in this step: the hero in the enhancement slot, forgotten when the screen opens.
    public void ForgetEnhancedHero() { }
    // TODO: being written in this step: the name of the weapon picture a class is shown with.
    public string? GetWeaponAccordingToChar(int classIndex) => null;
    // TODO: being written in this step: the name of the armour picture of a class and skin.
    public string? GetArmorAccordingToChar(int classIndex, int currentSkin) => null;
}
