/*
 * Maps a class id and a slot number to a record describing that ability: how selecting it behaves,
 * which cells it may be aimed at, which method a tap calls and what the pointer shows. The public
 * lookups check both indexes, swap in the conjurer's weapon entry where needed, and otherwise read
 * a jagged array by class, then slot. Small factories build the entries once, when the class is
 * initialised. The entries hold lambdas rather than results, so ranges are worked out, and attack
 * methods called, on whichever character is passed in at the time of use. Conditions such as
 * attack kind or mount are only carried here as data; the lookups do not test them.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Records.CharStats;

namespace Hexmarch.Game.Abilities;

/// <summary>
/// The four slots of the twelve hero classes. Selection, aiming, the tap that starts an ability and the pointer
/// over its aim cells all read this one table.
/// </summary>
public static class AbilityBook
{
    /// <summary>
    /// Exclusive upper bound for class ids, so 0 to 11 pass. It must match the number of rows in
    /// the table: raising it without adding a row turns a lookup of the new id into an index error.
    /// </summary>
    public const int HeroClasses = 12;

    /// <summary>The slot of a hero class; the conjurer's basic attack follows the weapon in hand. Anything else is empty.</summary>
    public static AbilityEntry For(int classId, int slot, bool holdsSword)
    {
        // Out-of-range input gives the shared empty entry instead of null or an exception. For
        // class 12 or slot -1 the caller gets Selection Nothing, Aim None, a range of 0 and no
        // starter, so it can read the entry without a null check.
        if (classId is < 0 or >= HeroClasses || slot is < 0 or >= AbilitySlots.Count) return AbilityEntry.None;
        // This must come before the table lookup, because the conjurer's row holds the sword entry
        // in its first place whatever the weapon.
        if (classId == (int)CharClass.Conjurer && slot == 0) return holdsSword ? ConjurerSword : ConjurerBow;
        // Class 1, slot 1, for example, is the second entry of the second row: the archer's trap,
        // aimed as a shot with range 3.
        return Rows[classId][slot];
    }

    /// <summary>
    /// The weapon flag is read at each call, true meaning sword. An entry kept by a caller does not
    /// follow a later weapon swap, so look it up again after one.
    /// </summary>
    public static AbilityEntry For(CharacterObject hero, int slot) => For(hero.Stats.currentClass, slot, hero.Stats.isSwordOrBow);

    // Shorthands for the rows below.

    static Func<CharStats, int> N(int range) => _ => range;

    /// <summary>
    /// Static fields initialise in textual order, so these pointers must stay above the entries and
    /// the table that use them, or those would capture null. They are shared between rows; a row
    /// that needs a press preview makes its own copy with a with expression, which leaves the
    /// shared one unchanged.
    /// </summary>
    static readonly AbilityPointer Melee = new(PointerPicture.MeleeAttack, AttackType.melee);
    static readonly AbilityPointer Ranged = new(PointerPicture.RangedAttack, AttackType.ranged);
    /// <summary>
    /// Names no attack kind. Where a spell needs magic, that condition sits in the entry's
    /// StarterNeeds, which applies to the tap and not to the pointer.
    /// </summary>
    static readonly AbilityPointer Spell = new(PointerPicture.Ability);

    /// <summary>
    /// The needs and pointer parameters have no default, so each row must state them, even as null.
    /// The archer's trap, for instance, passes a null pointer and keeps the normal one, yet still
    /// needs a ranged attack for its tap.
    /// </summary>
    static AbilityEntry Aimed(AimShape aim, Func<CharStats, int> range, Action<CharacterObject, HexPoint> starter, AttackType? needs,
        AbilityPointer? pointer, TargetMarks marks = TargetMarks.None) => new()
        {
            Selection = SelectionKind.Preview,
            Marks = marks,
            Aim = aim,
            AimRange = range,
            Starter = starter,
            StarterNeeds = needs,
            Pointer = pointer,
        };

    /// <summary>
    /// Aim, starter and pointer stay at their defaults, since no cell is ever tapped. The entry
    /// stores a function because the character is known only at use. The flag is set for the
    /// scorpio mount, the rogue's hiding, the bat form and the paladin's stance, and left false for
    /// the warrior's two abilities and the half-vampire's last.
    /// </summary>
    static AbilityEntry AtOnce(Func<CharacterObject, Sequence> sequence, bool clearsCanMove = false) => new()
    {
        Selection = SelectionKind.AtOnce,
        AtOnce = sequence,
        AtOnceClearsCanMove = clearsCanMove,
    };

    /// <summary>
    /// The mount condition is set twice, because selection and tap are separate moments: once in
    /// the selection kind, for the preview, and once in StarterNeedsMount, for the tap. Change them
    /// together.
    /// </summary>
    static AbilityEntry Scorpio(int range, Action<CharacterObject, HexPoint> starter) => new()
    {
        Selection = SelectionKind.PreviewWhenMounted,
        Marks = TargetMarks.Target,
        Aim = AimShape.Scorpio,
        AimRange = N(range),
        Starter = starter,
        StarterNeeds = AttackType.ranged,
        StarterNeedsMount = true,
        Pointer = Ranged,
    };

    /// <summary>
    /// The range here is the area around the pressed cell, not how far the ability may be aimed;
    /// that is the entry's AimRange. The fire bombardment may be aimed 5 cells away, while its area
    /// comes from tuning and is the small one below level 1.
    /// </summary>
    static AbilityPointer AreaOf(PointerPicture picture, Func<CharStats, int> range, int smallBelowLevel = 0, AttackType? needs = null) =>
        new(picture, needs, PressPreview.Area, range, smallBelowLevel);

    /// <summary>
    /// Builds its own pointer because the shared melee one asks for a melee attack, while the
    /// conjurer's starter needs magic even with a sword in hand.
    /// </summary>
    static readonly AbilityEntry ConjurerSword =
        Aimed(AimShape.Range, N(1), (c, p) => c.Attacks.AttackMeleeLocation(p), AttackType.magic, new(PointerPicture.MeleeAttack), TargetMarks.Melee);

    /// <summary>
    /// Reached only through the weapon check in the lookup, as the table itself does not hold it.
    /// Unlike the sword's plain range of 1, it is a shot over 5 cells and so needs a line of fire.
    /// </summary>
    static readonly AbilityEntry ConjurerBow =
        Aimed(AimShape.Shot, N(5), (c, p) => c.Attacks.RangedAttackLocation(p), AttackType.magic, new(PointerPicture.RangedAttack), TargetMarks.Melee);

    /// <summary>
    /// A row's position is the class id and an entry's position is the slot, so reordering either
    /// changes which ability a hero gets. Each row must fill every slot the lookup lets through.
    /// Keep this field below the shared pointers and the sword entry it reads. Where a row has two
    /// tuning calls, the first is the aim range and the one inside AreaOf is the struck area; the
    /// healer's third slot uses two with nearly the same name, which are easily swapped by mistake.
    /// </summary>
    static readonly AbilityEntry[][] Rows =
    [
        // Warrior.
        [
            Aimed(AimShape.Range, N(1), (c, p) => c.Attacks.AttackMeleeLocation(p), AttackType.melee, Melee, TargetMarks.Melee),
            AtOnce(c => c.Attacks.RallyCallAbility()),
            Aimed(AimShape.Range, N(1), (c, p) => c.Attacks.AttackEarthquakeAttackLocation(p), AttackType.melee,
                Melee with { Press = PressPreview.EarthquakeLine }),
            AtOnce(c => c.Attacks.WarriorEnraged()),
        ],
        // Archer.
        [
            Aimed(AimShape.Shot, N(8), (c, p) => c.Attacks.RangedAttackLocation(p), AttackType.ranged, Ranged, TargetMarks.Bow),
            Aimed(AimShape.Shot, N(3), (c, p) => c.Attacks.Archer.SetArcherTrapOnPoint(p), AttackType.ranged, null),
            Aimed(AimShape.Range, N(1), (c, p) => c.Attacks.Archer.AttackConcentrateShotArcher(p), AttackType.ranged,
                Ranged with { Press = PressPreview.UnstoppableShotLine }),
            Aimed(AimShape.Range, N(6), (c, p) => c.Attacks.Archer.RainArrowsAt(p), AttackType.ranged,
                AreaOf(PointerPicture.RangedAttack, s => s.Tuning.GetPiercingArrowsDistanceFrom(), needs: AttackType.ranged)),
        ],
        // Fire wizard.
        [
            Aimed(AimShape.Shot, s => s.Tuning.GetRangeForFireball(), (c, p) => c.Attacks.FireballAttackAt(p), AttackType.magic, Spell, TargetMarks.Target),
            Aimed(AimShape.Target, s => s.Tuning.GetFireWizardFireAuraRange(), (c, p) => c.Attacks.FireWizard.SetFireWizardFireAura(p), AttackType.magic, Spell),
            Aimed(AimShape.Shot, N(5), (c, p) => c.Attacks.FireWizard.FiresprayArea(p), AttackType.magic, Spell, TargetMarks.Target),
            Aimed(AimShape.Range, N(5), (c, p) => c.Attacks.FireWizard.FireBombardment(p), AttackType.magic,
                AreaOf(PointerPicture.Ability, s => s.Tuning.GetFireBombardmentDistandeFrom(), 1)),
        ],
        // Ice wizard.
        [
            Aimed(AimShape.Shot, s => s.Tuning.GetRangeForIceShard(), (c, p) => c.Attacks.IceShardAttackAt(p), AttackType.magic, Spell, TargetMarks.Target),
            Aimed(AimShape.Shot, N(5), (c, p) => c.Attacks.IceWizard.SetGlacialGroundSpell(p), AttackType.magic,
                AreaOf(PointerPicture.Ability, s => s.Tuning.GetGlacialGroundDistandeFrom(), 1)),
            Aimed(AimShape.Target, s => s.Tuning.GetGlacialShieldRange(), (c, p) => c.Attacks.IceWizard.SetIceWizardShield(p), AttackType.magic, Spell),
            Aimed(AimShape.Range, N(5), (c, p) => c.Attacks.IceWizard.SetIceWizardIceSpikeGround(p), AttackType.magic,
                AreaOf(PointerPicture.Ability, s => s.Tuning.GetIceSpikeGroundDistandeFrom(), 1)),
        ],
        // War engineer.
        [
            Scorpio(8, (c, p) => c.Attacks.ShootScorpioAt(p)),
            AtOnce(c => c.Attacks.Engineer.MountUnMountScorpioWarEnginner(), clearsCanMove: true),
            Aimed(AimShape.Range, N(1), (c, p) => c.Attacks.Engineer.SetWarEngineerBarricade(p), null, null),
            Scorpio(7, (c, p) => c.Attacks.Engineer.ShootScorpioExplosiveRoundAt(p)),
        ],
        // Rogue.
        [
            Aimed(AimShape.Range, N(1), (c, p) => c.Attacks.AttackMeleeLocation(p), AttackType.melee, Melee, TargetMarks.Target),
            AtOnce(c => c.Attacks.Rogue.SetInvisibleAbility(), clearsCanMove: true),
            Aimed(AimShape.Range, N(4), (c, p) => c.Attacks.Rogue.SetRogueMarkedTargetAbility(p), null, Spell, TargetMarks.Target),
            Aimed(AimShape.Range, N(3), (c, p) => c.Attacks.Rogue.SetRogueBlindingAbility(p), null, Spell, TargetMarks.Target),
        ],
        // Half-vampire.
        [
            Aimed(AimShape.Range, N(1), (c, p) => c.Attacks.AttackMeleeLocation(p), AttackType.melee, Melee, TargetMarks.Melee),
            Aimed(AimShape.Range, N(1), (c, p) => c.Attacks.Vampire.DrainLifeAt(p), AttackType.melee, Spell, TargetMarks.Melee),
            AtOnce(c => c.Attacks.Vampire.SetVampBatForm(), clearsCanMove: true),
            AtOnce(c => c.Attacks.Vampire.HalfVampStrenghOfBlood()),
        ],
        // Paladin.
        [
            Aimed(AimShape.Range, N(1), (c, p) => c.Attacks.Paladin.PaladinAttackLocation(p), AttackType.melee, Melee, TargetMarks.Melee),
            AtOnce(c => c.Attacks.Paladin.SetPaladinFormShield(), clearsCanMove: true),
            Aimed(AimShape.Target, s => s.Tuning.GetPaladinLightCallRange(), (c, p) => c.Attacks.Paladin.LightCallOnArea(p), null,
                AreaOf(PointerPicture.Ability, s => s.Tuning.GetPaladinLightCallAreaRange())),
            Aimed(AimShape.Range, N(1), (c, p) => c.Attacks.Paladin.SetPaladinHolyCharge(p), null, new(PointerPicture.MeleeAttack), TargetMarks.Melee),
        ],
        // Conjurer: the basic attack is picked by the weapon in hand.
        [
            ConjurerSword,
            Aimed(AimShape.Range, N(3), (c, p) => c.Attacks.Conjurer.ConjurerConjureElemental(p, Elemental.Fire), null, Spell),
            Aimed(AimShape.Range, N(3), (c, p) => c.Attacks.Conjurer.ConjurerConjureElemental(p, Elemental.Ice), null, Spell),
            Aimed(AimShape.Range, N(3), (c, p) => c.Attacks.Conjurer.ConjurerConjureElemental(p, Elemental.Rock), null, Spell),
        ],
        // Healer.
        [
            Aimed(AimShape.Shot, s => s.Tuning.GetRangeForLightBeam(), (c, p) => c.Attacks.Healer.SetLightBeam(p), AttackType.magic, Spell, TargetMarks.Target),
            Aimed(AimShape.Target, N(HealerAbilities.RestoringBeamRange), (c, p) => c.Attacks.Healer.SetRestoringBeam(p), AttackType.magic, Spell),
            Aimed(AimShape.Target, s => s.Tuning.GetHealerEnglightAreaRange(), (c, p) => c.Attacks.Healer.SetEnlightenedArea(p), null,
                AreaOf(PointerPicture.Ability, s => s.Tuning.GetHealerEnlightnedAreaRange())),
            Aimed(AimShape.Target, s => s.Tuning.GetMagicShieldRange(), (c, p) => c.Attacks.Healer.SetMagicShield(p), null, Spell),
        ],
        // Druid.
        [
            Aimed(AimShape.Range, N(1), (c, p) => c.Attacks.AttackMeleeLocation(p), AttackType.melee, Melee, TargetMarks.Melee),
            Aimed(AimShape.FreeCell, s => s.Tuning.GetDruidJumpRange(), (c, p) => c.Attacks.Druid.JumpDruidTo(p), AttackType.melee, Spell),
            Aimed(AimShape.FreeCellInLine, s => s.Tuning.GetDruidNatureCallRange(), (c, p) => c.Attacks.Druid.NatureCallAt(p), null, Spell),
            Aimed(AimShape.Range, s => s.Tuning.GetDruidEntanglingRootsRange(), (c, p) => c.Attacks.Druid.EntanglingRootsAt(p), null,
                AreaOf(PointerPicture.Ability, s => s.Tuning.GetDruidEntanglingDistandeFrom(), 2)),
        ],
        // Dark mage.
        [
            Aimed(AimShape.Shot, s => s.Tuning.GetRangeForDarkShard(), (c, p) => c.Attacks.DarkMage.DarkShardAt(p), AttackType.magic, Spell, TargetMarks.Target),
            Aimed(AimShape.Target, s => s.Tuning.GetRangeForRitualArea(), (c, p) => c.Attacks.DarkMage.SetRitualAreaAt(p), AttackType.magic, Spell),
            Aimed(AimShape.Target, s => s.Tuning.GetRangeForCircleOfDeath(), (c, p) => c.Attacks.DarkMage.SetCircleOfDeathAreaAt(p), null, Spell),
            Aimed(AimShape.Range, s => s.Tuning.GetRangeForSkullRain(), (c, p) => c.Attacks.DarkMage.SkullsBombardmentDarkMage(p), null,
                AreaOf(PointerPicture.Ability, s => s.Tuning.GetDarkMageAreaRangeForDeathFromAbove())),
        ],
    ];
}
