using Hexmarch.Engine.Hex;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Records.CharStats;

namespace Hexmarch.Game.Map;

/// <summary>The pictures that stand in for the pointer, by their place in the scene's list.</summary>
public enum PointerPicture
{
    MeleeAttack = 0,
    RangedAttack = 1,
    Ability = 2,
    TalkOrEnter = 3,
    TakeOrOpen = 4,
    Pray = 5,
    Tavern = 6,
    Trader = 7,
    EventSite = 8,
}

/// <summary>What a marked cell under the pointer previews for the selected ability.</summary>
public enum AimPreview { None, Earthquake, UnstoppableShot, Area, SmallArea }

/// <summary>
/// One row of what a ready hero's selected slot shows over a marked cell. Any of the four slots when
/// <see cref="Slot"/> is null, though never with no slot selected (a walk); only with that attack type when <see cref="Needs"/> is set. An area whose ability is still unlearned
/// (<see cref="Learned"/> false) previews the small area instead.
/// </summary>
public sealed record PointerPictureRule(
    CharClass Class,
    int? Slot,
    PointerPicture Picture,
    AttackType? Needs = null,
    AimPreview Preview = AimPreview.None,
    Func<AbilityTuning, int>? Range = null,
    Func<CharStats, bool>? Learned = null,
    Func<CharStats, bool>? When = null)
{
    public bool Applies(CharStats hero, int slot) =>
        hero.currentClass == (int)Class && (Slot is null ? slot >= 0 : Slot == slot)
        && (Needs is null || hero.attackType == Needs) && (When?.Invoke(hero) ?? true);

    /// <summary>Marks what the ability would strike from the cell.</summary>
    public void ShowPreview(Targeting targeting, HexPoint point, CharStats hero)
    {
        var preview = Preview == AimPreview.Area && Learned is { } learned && !learned(hero) ? AimPreview.SmallArea : Preview;
        switch (preview)
        {
            case AimPreview.Earthquake: targeting.SetWarriorEarthquakeTargets(point); break;
            case AimPreview.UnstoppableShot: targeting.SetArcherUnstoppableShotTargets(point); break;
            case AimPreview.Area: targeting.SetAreaTarget(point, Range!(hero.Tuning)); break;
            case AimPreview.SmallArea: targeting.SetSmallAreaTarget(point); break;
        }
    }

    /// <summary>
    /// The rows in the order they are tried; a later row that applies replaces an earlier one's picture.
    /// Basic melee blows first, then the shots, then the spells and tricks of each class.
    /// </summary>
    public static readonly PointerPictureRule[] Rows =
    [
        new(CharClass.Warrior, 0, PointerPicture.MeleeAttack, AttackType.melee),
        new(CharClass.Warrior, 2, PointerPicture.MeleeAttack, AttackType.melee, AimPreview.Earthquake),
        new(CharClass.Rogue, 0, PointerPicture.MeleeAttack, AttackType.melee),
        new(CharClass.HalfVampire, 0, PointerPicture.MeleeAttack, AttackType.melee),
        new(CharClass.Paladin, 0, PointerPicture.MeleeAttack, AttackType.melee),
        new(CharClass.Druid, 0, PointerPicture.MeleeAttack, AttackType.melee),

        new(CharClass.Archer, 0, PointerPicture.RangedAttack, AttackType.ranged),
        new(CharClass.Archer, 2, PointerPicture.RangedAttack, AttackType.ranged, AimPreview.UnstoppableShot),
        new(CharClass.Archer, 3, PointerPicture.RangedAttack, AttackType.ranged, AimPreview.Area, t => t.GetPiercingArrowsDistanceFrom()),
        new(CharClass.WarEngineer, 0, PointerPicture.RangedAttack, AttackType.ranged),
        new(CharClass.WarEngineer, 3, PointerPicture.RangedAttack, AttackType.ranged),

        new(CharClass.FireWizard, null, PointerPicture.Ability),
        new(CharClass.FireWizard, 3, PointerPicture.Ability, Preview: AimPreview.Area, Range: t => t.GetFireBombardmentDistandeFrom(), Learned: h => h.ability4Level > 0),
        new(CharClass.IceWizard, null, PointerPicture.Ability),
        new(CharClass.IceWizard, 1, PointerPicture.Ability, Preview: AimPreview.Area, Range: t => t.GetGlacialGroundDistandeFrom(), Learned: h => h.ability2Level > 0),
        new(CharClass.IceWizard, 3, PointerPicture.Ability, Preview: AimPreview.Area, Range: t => t.GetIceSpikeGroundDistandeFrom(), Learned: h => h.ability4Level > 0),
        new(CharClass.Rogue, 2, PointerPicture.Ability),
        new(CharClass.Rogue, 3, PointerPicture.Ability),
        new(CharClass.HalfVampire, 1, PointerPicture.Ability),
        new(CharClass.Paladin, 2, PointerPicture.Ability, Preview: AimPreview.Area, Range: t => t.GetPaladinLightCallAreaRange()),
        new(CharClass.Paladin, 3, PointerPicture.MeleeAttack),
        new(CharClass.Conjurer, 0, PointerPicture.MeleeAttack, When: h => h.isSwordOrBow),
        new(CharClass.Conjurer, 0, PointerPicture.RangedAttack, When: h => !h.isSwordOrBow),
        new(CharClass.Conjurer, 1, PointerPicture.Ability),
        new(CharClass.Conjurer, 2, PointerPicture.Ability),
        new(CharClass.Conjurer, 3, PointerPicture.Ability),
        new(CharClass.Healer, null, PointerPicture.Ability),
        new(CharClass.Healer, 2, PointerPicture.Ability, Preview: AimPreview.Area, Range: t => t.GetHealerEnlightnedAreaRange()),
        new(CharClass.Druid, 1, PointerPicture.Ability),
        new(CharClass.Druid, 2, PointerPicture.Ability),
        // Young roots take the small area; from the second level on they spread by the ability's reach.
        new(CharClass.Druid, 3, PointerPicture.Ability, Preview: AimPreview.Area, Range: t => t.GetDruidEntanglingDistandeFrom(), Learned: h => h.ability4Level >= 2),
        new(CharClass.DarkMage, null, PointerPicture.Ability),
        new(CharClass.DarkMage, 3, PointerPicture.Ability, Preview: AimPreview.Area, Range: t => t.GetDarkMageAreaRangeForDeathFromAbove()),
    ];

    /// <summary>The last row that applies to the hero's slot, or none: the normal pointer then.</summary>
    public static PointerPictureRule? For(CharStats hero, int slot)
    {
        PointerPictureRule? found = null;
        foreach (var row in Rows)
            if (row.Applies(hero, slot)) found = row;
        return found;
    }
}
