/*
 * Turns a character object into the figure its record describes, reading the class and skin from
 * Stats, which must be filled in first. Heroes take their pictures from a table indexed by class;
 * the other humanoids each have a static row that Dress carries out step by step, and buildings,
 * pits and the scorpion set their own nodes. SetCharAccordingToID chooses a routine by class id,
 * while kinds it does not list are set up by calling their method directly. Objects are reused, so
 * whatever a routine does not write stays as the previous figure left it.
 */
using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Game.Presentation;
using Hexmarch.Game.Records;
using Side = Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Characters;

/// <summary>
/// Dresses the pooled object for a hero or for one of the other kinds: body root, side, colours, facing, body
/// pictures, and the starting pose from <see cref="StartPoses"/>. Every humanoid kind follows the same steps with
/// its own row of the kind table; the scorpion, the towers, the shrine and the pits have routines of their own.
/// </summary>
public sealed class KindSetup(CharacterObject character)
{
    /// <summary>The hostage job: townspeople stand there with their hands tied.</summary>
    public const int HostageQuest = 5;

    /// <summary>The story job in which an initiated witch is met alone.</summary>
    public const int LoneWitchQuest = 200;

    readonly CharacterObject character = character;

    /// <summary>
    /// Looked up through the map generator on each use, so the generator and its figures must exist
    /// before a set-up runs.
    /// </summary>
    CharacterSprites Figures => character.mapGenerator.Figures;

    // Heroes.

    /// <summary>Sets the object up as a player hero from its record.</summary>
    public void SetPlayerCharacter()
    {
        var parts = character.Parts;
        var stats = character.Stats;
        ShowOnly(parts.charPoint);
        parts.basePiece.Show();
        // Both shields are hidden before the class pictures go on, because the paladin's row shows
        // the one on the back again; hiding them afterwards would take it away.
        parts.shield.Hide();
        parts.shieldOnBackTorso.Hide();
        SetBodySpritesAccordingToType(stats.currentClass, stats.currentSkin);
        // Dress turns many of the other kinds round, so a reused object has to be straightened for
        // a hero.
        parts.charPoint.Rotation = 0f;
        parts.charPoint.Turned = false;

        // Heroes do not go through TakeSide: the same flags are set here, and the colours below
        // take the place of the side's paint.
        character.typeOfCharacterControl = Side.player;
        character.isCharacterActive = true;
        character.hasLeftBattle = character.hasSecondIntention = character.isCharacterTurn = false;
        stats.isCharacterOnAdventure = true;

        parts.colorSelector.Tint = new Rgba(1f, 1f, 1f, 0.3f);
        parts.charSelection.Tint = character.mapGenerator.Battle.playerSelectorColor;
        parts.SelectionInner.Tint = new Rgba(0.6415094f, 0.5768673f, 0.4387682f, 1f);
        parts.SelectionGlow.StartColor = new Rgba(0.94509804f, 0.9019608f, 0.73333335f, 0.039215688f);
        character.Bars.UpdateCharHealthBar();

        // A hero dressed during a battle keeps its action points too, so being set up again
        // mid-fight does not refill them.
        var battle = character.mapGenerator.Battle;
        // A loaded game keeps the action points it was saved with.
        if (!character.manager.isLoadGame && !battle.isBattleMode) stats.ResetActionPoints();
        parts.charSelection.Hide();
        // The pose comes after the pictures and depends on the mode: fighting stance in battle,
        // the relaxed animation elsewhere.
        if (battle.isBattleMode) character.Rig.CharacterNormalStance();
        else character.Rig.CharacterOutOfBattleAnimation();
        character.canMove = true;
    }

    /// <summary>The body, hand and weapon pictures of hero class 0 to 11 in skin 0 or 1.</summary>
    public void SetBodySpritesAccordingToType(int characterClass, int currentSkin)
    {
        // The class indexes both the hero figures and HeroDress, so a class outside the table must
        // leave before either is read, with the pictures unchanged.
        if (characterClass is < 0 or > 11) return;
        var parts = character.Parts;
        var set = Figures.Heroes[characterClass];
        var skinKnown = currentSkin is 0 or 1;
        // With a skin other than 0 or 1 the torso and arms keep their present pictures, while the
        // weapon below is still put on.
        if (skinKnown)
        {
            parts.torso.Frame = set.BodySprites[currentSkin];
            PutArms(set, currentSkin);
        }

        var hero = HeroDress[characterClass];
        // The warrior, the wizards and the druid take their hand whatever the skin; the others only with a known skin.
        if (hero.HandAnySkin || skinKnown) parts.hand.Frame = hero.Hand(Figures, currentSkin);
        // The row receives this instance because the table is static and has no character of its
        // own.
        hero.Weapon(this);
    }

    /// <summary>
    /// Hand gets the figures and the skin and may return null, which empties the hand. HandAnySkin
    /// may be true only for a row whose Hand ignores the skin, since the skin is then passed on
    /// unchecked.
    /// </summary>
    sealed record HeroLook(Func<CharacterSprites, int, SpriteFrame?> Hand, bool HandAnySkin, Action<KindSetup> Weapon);

    /// <summary>
    /// The position of a row is the class id, so rows must not be reordered, and a new one also
    /// needs the range test in SetBodySpritesAccordingToType widened. Classes 4, 6, 9 and 11 index
    /// their hand pictures by skin and therefore have HandAnySkin false. Class 2, for example,
    /// borrows the warrior's hand, takes staff picture 7 and lights the fire effect.
    /// </summary>
    static readonly HeroLook[] HeroDress =
    [
        new((f, _) => f.Heroes[0].HandSprites[0], true, s => s.Arm(s.Figures.longSwordSprites[0], slash: s.Figures.slashingSprites[0])),
        new((f, _) => f.Heroes[1].HandSprites[0], true, s => s.Arm(s.Figures.bowSprites[1], arrow: s.Figures.projectileSprites[0])),
        new((f, _) => f.Heroes[0].HandSprites[0], true, s => { s.Arm(s.Figures.magicStaffsSprites[7]); s.character.Effects.fireStaffEffect.Show(); }),
        new((f, _) => f.Heroes[0].HandSprites[0], true, s => { s.Arm(s.Figures.magicStaffsSprites[8]); s.character.Effects.iceStaffEffect.Show(); }),
        new((f, skin) => f.Heroes[4].HandSprites[skin], false, s => s.Arm(s.Figures.scorpionSprites[0], arrow: s.Figures.projectileSprites[1])),
        new((f, _) => f.Heroes[5].HandSprites[0], false, s => { s.Arm(s.Figures.daggerSprites[1]); s.character.Parts.objectInLeftHand.Frame = s.Figures.daggerSprites[1]; }),
        new((f, skin) => f.Heroes[6].HandSprites[skin], false, s => s.Arm(s.Figures.swordSprites[1], slash: s.Figures.slashingSprites[0])),
        new((f, _) => f.Heroes[7].HandSprites[0], false, s => s.PaladinArms()),
        new((f, _) => f.Heroes[8].HandSprites[0], false, s => s.ConjurerArms()),
        new((f, skin) => f.Heroes[9].HandSprites[skin], false, s => s.Arm(s.Figures.magicStaffsSprites[3])),
        // The druid fights bare-handed with nature.
        new((_, _) => null, true, s => { s.character.Parts.weapon.Frame = null; s.character.Parts.weaponSlashing.Frame = s.Figures.slashingSprites[1]; }),
        new((f, skin) => f.Heroes[11].HandSprites[skin], false, s => s.Arm(s.Figures.magicStaffsSprites[4])),
    ];

    void Arm(SpriteFrame? weapon, SpriteFrame? slash = null, SpriteFrame? arrow = null)
    {
        var parts = character.Parts;
        // The weapon is written even when null, but a missing slash or arrow leaves that node's
        // picture alone: the bow of class 1 sets an arrow and does not touch the slash.
        parts.weapon.Frame = weapon;
        if (slash is not null) parts.weaponSlashing.Frame = slash;
        if (arrow is not null) parts.bowArrow.Frame = arrow;
    }

    void PaladinArms()
    {
        var parts = character.Parts;
        Arm(Figures.halberdSprites[0], slash: Figures.slashingSprites[2]);
        parts.shieldOnBackTorso.Frame = Figures.shieldSprites[1];
        parts.shieldOnBackTorso.Show();
        // The hand shield gets the same picture while hidden, so that it is ready when it is shown
        // in place of the one on the back.
        parts.shield.Frame = Figures.shieldSprites[1];
        parts.shield.Hide();
    }

    void ConjurerArms()
    {
        var parts = character.Parts;
        parts.weaponSlashing.Frame = Figures.slashingSprites[0];
        // The weapon node is hidden rather than emptied; the slash and the projectile are still
        // set, ready for the conjured weapons.
        parts.weapon.Hide();
        parts.bowArrow.Frame = Figures.projectileSprites[4];
    }

    // The other kinds, one row each.

    public void SetTownCivilian() => Dress(Civilian);
    public void SetAngryFarmer() => Dress(Farmer);
    public void SetWestwallGuard() => Dress(Guard);
    public void SetBanditInfo() => Dress(Bandit);
    public void SetBanditWizardInfo() => Dress(BanditWizard);
    public void SetThugInfo() => Dress(Thug);
    public void SetMarauderInfo() => Dress(Marauder);
    public void SetMarauderBossInfo() => Dress(MarauderBoss);
    public void SetBanditLeader() => Dress(BanditLeader);
    public void SetWerewolfInfo() => Dress(Werewolf);
    public void SetWerebearInfo() => Dress(Werebear);
    public void SetRogusInfo() => Dress(Rogus);
    /// <summary>
    /// The with expression makes a changed copy. The shared row stays hostile, which the enemy
    /// variant below relies on; the ice and rock pairs work the same way.
    /// </summary>
    public void SetFireElementalInfo() => Dress(FireElemental with { Side = Side.allied });
    public void SetFireElementalInfoEnemy() => Dress(FireElemental);
    public void SetIceElementalInfo() => Dress(IceElemental with { Side = Side.allied });
    public void SetIceElementalInfoEnemy() => Dress(IceElemental);
    public void SetRockElementalInfo() => Dress(RockElemental with { Side = Side.allied });
    public void SetRockElementalInfoEnemy() => Dress(RockElemental);
    public void SetInitiatedWitchInfo() => Dress(InitiatedWitch);
    public void SetWretchedWitchInfo() => Dress(WretchedWitch);
    public void SetOldWitchInfo() => Dress(OldWitch);
    public void SetSkeletonMeleeInfo() => Dress(SkeletonMelee);
    public void SetSkeletonArcherInfo() => Dress(SkeletonArcher);
    public void SetSkeletonSpellcasterInfo() => Dress(SkeletonSpellcaster);
    public void SetBlackSkeletonInfo() => Dress(BlackSkeleton);
    public void SetAbominationInfo() => Dress(Abomination);
    public void SetVampireInfo() => Dress(Vampire);
    /// <summary>
    /// Men and women of this kind share one row, so the skin in the record alone decides which
    /// pictures they get.
    /// </summary>
    public void SetWickedManInfo() => Dress(Wicked);
    public void SetWickedWomanInfo() => Dress(Wicked);
    public void SetEvilConjurerInfo() => Dress(EvilConjurer);
    public void SetWitchMotherPhase1Info() => Dress(WitchMother1);
    public void SetWitchMotherPhase2Info() => Dress(WitchMother2);

    /// <summary>What a humanoid set-up does after its pictures.</summary>
    [Flags]
    enum Then
    {
        /// <summary>
        /// The values are single bits, so a row can combine them. The order in which the steps run
        /// is fixed by Dress, not by the values or by how a row lists them.
        /// </summary>
        Stance = 1,
        Weapon = 2,
        Badge = 4,
        /// <summary>The witch's first special, drawn, and the story quest's lone witch.</summary>
        WitchCounters = 8,
        /// <summary>
        /// Read only together with WitchCounters; on its own it has no effect.
        /// </summary>
        LoneWitchRule = 16,
        TiedInHostageQuest = 32,
        /// <summary>The guard takes its weapon first and then stands at ease.</summary>
        OutOfBattle = 64,
        OldWitchSpecial = 128,
        ConjurerCounters = 256,
        /// <summary>
        /// Unlike the other steps, this one is applied before the pictures, as soon as the body
        /// root is shown.
        /// </summary>
        Shrunk = 512,
    }

    /// <summary>
    /// One humanoid kind: its side, its facing, where its torso, arm set and hand come from by skin (null: the
    /// picture is left as it is), and what follows the pictures.
    /// </summary>
    sealed record Humanoid(
        Side Side,
        bool Turned,
        Func<CharacterSprites, SpriteFrame?[]> Torsos,
        Func<int, int?> Torso,
        Func<CharacterSprites, FigureSet> Arms,
        Func<int, int?> ArmSet,
        Func<CharacterSprites, int, SpriteFrame?>? Hand,
        Then Steps);

    /// <summary>
    /// The civilian and the guard leave this combination out: the civilian's pose depends on the
    /// job, and the guard ends in the out-of-battle pose instead.
    /// </summary>
    const Then Plain = Then.Stance | Then.Weapon;

    /// <summary>
    /// Passes the skin on unchecked; Dress tests it against the torso pictures and PutArms against
    /// the arm pictures.
    /// </summary>
    static int? BySkin(int skin) => skin;
    /// <summary>
    /// For kinds with a single look: the returned function ignores the skin.
    /// </summary>
    static Func<int, int?> Fixed(int index) => _ => index;
    /// <summary>
    /// Skins other than 0 and 1 give null, so Dress leaves the arms as they are.
    /// </summary>
    static int? Pair(int skin) => skin is 0 or 1 ? skin : null;
    /// <summary>
    /// Integer division puts three neighbouring skins on one arm set: 0 to 2 give 0, 7 gives 2 and
    /// 17 gives 5. The range test also keeps -1 from being rounded to set 0.
    /// </summary>
    static int? ThreeToASet(int skin) => skin is >= 0 and <= 17 ? skin / 3 : null;
    /// <summary>
    /// Skins 0 to 2 share the first arm set and 3 to 5 the second; skin 6 gives null and keeps the
    /// present arms.
    /// </summary>
    static int? BanditBand(int skin) => skin switch { >= 0 and <= 2 => 0, >= 3 and <= 5 => 1, _ => null };
    /// <summary>
    /// Shared by the guard, thugs, marauders and the bandit kinds, so changing this picture changes
    /// all of them.
    /// </summary>
    static SpriteFrame? BanditHand(CharacterSprites f, int _) => f.Bandit.HandSprites[0];
    static SpriteFrame? CivilianHand(CharacterSprites f, int _) => f.civilianTown.HandSprites[0];

    /// <summary>
    /// Skin 7 gives torso 7, arm set 2 and the common civilian hand.
    /// </summary>
    static readonly Humanoid Civilian = new(Side.civilian, true, f => f.civilianTown.BodySprites, BySkin, f => f.civilianTown, ThreeToASet, CivilianHand, Then.TiedInHostageQuest | Then.Weapon);
    static readonly Humanoid Farmer = new(Side.civilian, true, f => f.farmer.BodySprites, BySkin, f => f.farmer, Pair, CivilianHand, Plain);
    /// <summary>
    /// The skin is ignored: torso and arms both use entry 0, and the hand is borrowed from the
    /// bandits.
    /// </summary>
    static readonly Humanoid Guard = new(Side.allied, true, f => f.westwallGuardMale.BodySprites, Fixed(0), f => f.westwallGuardMale, Fixed(0), BanditHand, Then.Weapon | Then.OutOfBattle);
    static readonly Humanoid Bandit = new(Side.enemy, true, f => f.Bandit.BodySprites, BySkin, f => f.Bandit, BanditBand, BanditHand, Plain);
    /// <summary>
    /// Has torsos of its own but wears the bandits' arms: skin 0 takes their first set and skin 1
    /// their second.
    /// </summary>
    static readonly Humanoid BanditWizard = new(Side.enemy, true, f => f.BanditWizard.BodySprites, BySkin, f => f.Bandit, Pair, BanditHand, Plain);
    static readonly Humanoid Thug = new(Side.enemy, true, f => f.Thug.BodySprites, BySkin, f => f.Thug, BySkin, BanditHand, Plain);
    static readonly Humanoid Marauder = new(Side.enemy, true, f => f.Marauder.BodySprites, BySkin, f => f.Marauder, Pair, BanditHand, Plain);
    /// <summary>
    /// Shares the marauders' figure set but is pinned to torso 2 with arm set 0, whatever the skin.
    /// </summary>
    static readonly Humanoid MarauderBoss = new(Side.enemy, true, f => f.Marauder.BodySprites, Fixed(2), f => f.Marauder, Fixed(0), BanditHand, Plain | Then.Badge);
    static readonly Humanoid BanditLeader = new(Side.enemy, true, f => f.BanditLeader.BodySprites, BySkin, f => f.BanditLeader, BySkin, BanditHand, Plain | Then.Badge);
    static readonly Humanoid Werewolf = new(Side.enemy, true, f => f.Werewolf.BodySprites, BySkin, f => f.Werewolf, Fixed(0), null, Plain);
    /// <summary>
    /// The werebear and Rogus share one figure set, entry 0 for the first and entry 1 for the
    /// second.
    /// </summary>
    static readonly Humanoid Werebear = new(Side.enemy, true, f => f.Rogus.BodySprites, Fixed(0), f => f.Rogus, Fixed(0), null, Plain);
    static readonly Humanoid Rogus = new(Side.enemy, true, f => f.Rogus.BodySprites, Fixed(1), f => f.Rogus, Fixed(1), null, Plain);
    /// <summary>
    /// The three elementals share one figure set, told apart by index: fire 0, ice 1, rock 2. They
    /// are not turned, unlike the other rows.
    /// </summary>
    static readonly Humanoid FireElemental = new(Side.enemy, false, f => f.Elemental.BodySprites, Fixed(0), f => f.Elemental, Fixed(0), null, Plain);
    static readonly Humanoid IceElemental = new(Side.enemy, false, f => f.Elemental.BodySprites, Fixed(1), f => f.Elemental, Fixed(1), null, Plain);
    static readonly Humanoid RockElemental = new(Side.enemy, false, f => f.Elemental.BodySprites, Fixed(2), f => f.Elemental, Fixed(2), null, Plain);
    /// <summary>
    /// The one row with LoneWitchRule, so the wretched witch below keeps her drawn ability even in
    /// the lone-witch job.
    /// </summary>
    static readonly Humanoid InitiatedWitch = new(Side.enemy, true, f => f.Witch.BodySprites, BySkin, f => f.Witch, Fixed(0), (f, _) => f.Witch.HandSprites[0], Plain | Then.WitchCounters | Then.LoneWitchRule);
    static readonly Humanoid WretchedWitch = new(Side.enemy, true, f => f.Witch.BodySprites, BySkin, f => f.Witch, Fixed(0), (f, _) => f.Witch.HandSprites[0], Plain | Then.WitchCounters | Then.Badge);
    /// <summary>
    /// Taken from the witches' set at fixed places, torso 4 with arm set 1; without a Hand function
    /// her hand picture is cleared.
    /// </summary>
    static readonly Humanoid OldWitch = new(Side.enemy, true, f => f.Witch.BodySprites, Fixed(4), f => f.Witch, Fixed(1), null, Plain | Then.OldWitchSpecial | Then.Badge);
    static readonly Humanoid SkeletonMelee = new(Side.enemy, true, f => f.Skeleton.BodySprites, BySkin, f => f.Skeleton, BySkin, (f, skin) => At(f.Skeleton.HandSprites, skin), Plain);
    /// <summary>
    /// Copies SkeletonMelee while the static fields are being initialised, which happens in the
    /// order they are written. SkeletonMelee must therefore stay above this row and the next, or
    /// the copy would start from null.
    /// </summary>
    static readonly Humanoid SkeletonArcher = SkeletonMelee with { Torsos = f => f.SkeletonArcherBodySprites };
    static readonly Humanoid SkeletonSpellcaster = SkeletonMelee with { Torsos = f => f.SkeletonSpellCasterBodySprites, Steps = Plain | Then.Badge };
    static readonly Humanoid BlackSkeleton = new(Side.enemy, true, f => f.BlackSkeleton.BodySprites, BySkin, f => f.BlackSkeleton, BySkin, (f, skin) => At(f.BlackSkeleton.HandSprites, skin), Plain);
    static readonly Humanoid Abomination = new(Side.enemy, true, f => f.Abomination.BodySprites, BySkin, f => f.Abomination, BySkin, (f, skin) => At(f.Abomination.HandSprites, skin), Plain | Then.Shrunk);
    static readonly Humanoid Vampire = new(Side.enemy, true, f => f.Vampire.BodySprites, BySkin, f => f.Vampire, BySkin, (f, skin) => At(f.Vampire.HandSprites, skin), Plain | Then.Badge);
    static readonly Humanoid Wicked = new(Side.enemy, true, f => f.fanatic.BodySprites, BySkin, f => f.fanatic, BySkin, (f, _) => f.fanatic.HandSprites[0], Plain);
    /// <summary>
    /// Own torsos, but arms and hand come from hero class 8, so a change to that hero's pictures
    /// shows here too.
    /// </summary>
    static readonly Humanoid EvilConjurer = new(Side.enemy, true, f => f.EvilConjurerBodySprites, BySkin, f => f.Heroes[8], BySkin, (f, skin) => At(f.Heroes[8].HandSprites, skin), Plain | Then.ConjurerCounters);
    /// <summary>
    /// The two phases share a figure set and use entry 0 and entry 1 for torso, arms and hand
    /// alike.
    /// </summary>
    static readonly Humanoid WitchMother1 = new(Side.enemy, true, f => f.witchMother.BodySprites, Fixed(0), f => f.witchMother, Fixed(0), (f, _) => f.witchMother.HandSprites[0], Plain | Then.Badge);
    static readonly Humanoid WitchMother2 = new(Side.enemy, true, f => f.witchMother.BodySprites, Fixed(1), f => f.witchMother, Fixed(1), (f, _) => f.witchMother.HandSprites[1], Plain | Then.Badge);

    /// <summary>
    /// An index outside the array gives null instead of throwing, and Dress then shows an empty
    /// hand.
    /// </summary>
    static SpriteFrame? At(SpriteFrame?[] pictures, int index) => index >= 0 && index < pictures.Length ? pictures[index] : null;

    void Dress(Humanoid kind)
    {
        // The order matters: root and side first, then the pictures, then the pose, counters and
        // weapon.
        var parts = character.Parts;
        var stats = character.Stats;
        var skin = stats.currentSkin;
        ShowOnly(parts.charPoint);
        if (kind.Steps.HasFlag(Then.Shrunk)) parts.charPoint.Scale = new(0.95f, 0.95f);
        parts.basePiece.Show();
        TakeSide(kind.Side);
        parts.charSelection.Hide();
        parts.charPoint.Rotation = 0f;
        parts.charPoint.Turned = kind.Turned;

        // A skin outside the kind's bands keeps the pictures the object already shows.
        if (kind.Torso(skin) is int torso && torso >= 0 && torso < kind.Torsos(Figures).Length) parts.torso.Frame = kind.Torsos(Figures)[torso];
        // A null set skips the arms; a number beyond the pictures is turned away inside PutArms.
        // Either way the four arm pictures stay as they were.
        if (kind.ArmSet(skin) is int set) PutArms(kind.Arms(Figures), set);
        // Unlike torso and arms, the hand is written each time: a kind without a Hand function, or
        // a skin beyond its pictures, leaves it empty.
        parts.hand.Frame = kind.Hand?.Invoke(Figures, skin);

        var steps = kind.Steps;
        // The civilian's row has no Stance flag, so the line after this block cannot replace the
        // tied hands with the normal stance.
        if (steps.HasFlag(Then.TiedInHostageQuest))
        {
            if (character.manager.selectedLevel == HostageQuest) character.Poses.SetTiedHandsStance();
            else character.Poses.SetStartCharacterNormalStance();
        }
        if (steps.HasFlag(Then.Stance)) character.Poses.SetStartCharacterNormalStance();
        if (steps.HasFlag(Then.WitchCounters)) SetWitchCounters(steps.HasFlag(Then.LoneWitchRule));
        if (steps.HasFlag(Then.OldWitchSpecial)) character.Status.abilityThatWillUse = 1;
        if (steps.HasFlag(Then.Weapon)) character.Weapons.SetWeapon();
        if (steps.HasFlag(Then.OutOfBattle)) character.Rig.CharacterOutOfBattleAnimation();
        // Both counters are written because the object may carry values from an earlier figure.
        if (steps.HasFlag(Then.ConjurerCounters))
        {
            character.Status.currentCounterTempVar = 2;
            character.Status.currentMinionsSpawned = 0;
        }
        if (steps.HasFlag(Then.Badge)) parts.HealthBadge.Show();
    }

    void SetWitchCounters(bool loneWitchRule)
    {
        var status = character.Status;
        status.currentMinionsSpawned = 0;
        // Drawn before the lone-witch test, so a random number is used up even when the result is
        // replaced by 0 below.
        status.abilityThatWillUse = character.Random.Range(0, 2);
        // Leaves early for a row without the rule and for any other job, keeping the drawn ability
        // and a minion count of 0.
        if (!loneWitchRule || character.manager.selectedLevel != LoneWitchQuest) return;
        // Met alone, she raises nobody (more than the limit already counted) and hits harder.
        status.abilityThatWillUse = 0;
        status.currentMinionsSpawned = 11;
        // The damage range of 6 to 11 is written to the character's stats, whereas the counters
        // above belong to its status.
        character.Stats.ability1MinDamage = 6;
        character.Stats.ability1MaxDamage = 11;
    }

    // The sand scorpion, the towers, the shrine and the pits.

    public void SetSandScorpionInfo()
    {
        var parts = character.Parts;
        // The scorpion has a body root of its own, so rotation and facing are set on that node and
        // not on charPoint.
        ShowOnly(parts.charScorpionPoint);
        parts.basePiece.Show();
        TakeSide(Side.enemy);
        parts.charScorpionPoint.Rotation = 0f;
        parts.charScorpionPoint.Turned = true;
        var body = Figures.ScorpionBody;
        parts.bodyMain.Frame = body[0];
        Sprite[] segments = [parts.bodyPart2, parts.bodyPart3, parts.bodyPart4, parts.bodyPart5, parts.bodyPart6, parts.bodyPart7];
        // The main body took picture 0, so the segments are shifted by one: bodyPart2 gets picture
        // 1 and bodyPart7 picture 6. ScorpionBody must hold at least seven pictures. The skin is
        // not consulted.
        for (var i = 0; i < segments.Length; i++) segments[i].Frame = body[i + 1];
        // The body's left pincer takes the picture drawn as the right one, and the reverse.
        var arms = Figures.ScorpionArms;
        parts.bodyLeftArm.Frame = arms.RightArmSprite[0];
        parts.bodyLeftElbow.Frame = arms.RightElbowSprite[0];
        parts.bodyRightArm.Frame = arms.LeftArmSprite[0];
        parts.bodyRightElbow.Frame = arms.LeftElbowSprite[0];
        parts.charSelection.Hide();
        character.Poses.SetStartCharacterNormalStance();
        parts.HealthBadge.Show();
    }

    /// <summary>
    /// The towers differ in side and picture alone and share one node and one offset.
    /// </summary>
    public void SetWestwallGuardTower() => Structure(Side.allied, Figures.watchTowersSprite[2], TowerAt);
    public void SetBanditWatchTower() => Structure(Side.enemy, Figures.watchTowersSprite[0], TowerAt);
    public void SetMarauderWatchTower() => Structure(Side.enemy, Figures.watchTowersSprite[3], TowerAt);

    public void SetAbominationSpawner()
    {
        Structure(Side.enemy, Figures.spwanersSprites[0], PitAt);
        // Starts the spawner's timer from zero, since a reused object may still hold an older
        // count.
        character.Status.currentSpawnerTimer = 0;
    }

    public void SetSkeletonSpawner()
    {
        Structure(Side.enemy, Figures.spwanersSprites[4], PitAt);
        character.Status.currentSpawnerTimer = 0;
    }

    /// <summary>The corrupted shrine keeps the black-gem tower's own picture.</summary>
    public void SetCorruptedShrine()
    {
        var parts = character.Parts;
        ShowOnly(parts.charBlackgemTower);
        // As with the towers and pits, the base piece is hidden; the humanoids and the scorpion
        // show it.
        parts.basePiece.Hide();
        TakeSide(Side.enemy);
        parts.charSelection.Hide();
    }

    /// <summary>
    /// Towers and pits are drawn on the same guardTowerBody node, so Structure writes the offset
    /// each time; otherwise a pit on a reused object would keep a tower's place.
    /// </summary>
    static readonly Vector2 TowerAt = new(6f, 28f);
    static readonly Vector2 PitAt = new(-4f, -16f);

    void Structure(Side side, SpriteFrame? body, Vector2 at)
    {
        // Buildings get no pose, facing or weapon; root, side, picture and place are the whole
        // set-up.
        var parts = character.Parts;
        ShowOnly(parts.charGuardTowerPoint);
        parts.basePiece.Hide();
        TakeSide(side);
        parts.guardTowerBody.Frame = body;
        parts.guardTowerBody.Position = at;
        parts.charSelection.Hide();
    }

    // Shared steps.

    void ShowOnly(Node root)
    {
        var parts = character.Parts;
        // The root passed in must be one of these four, or all of them end up hidden. A new kind
        // of body root has to be added here, or it would stay visible beside the next figure.
        foreach (var body in new Node[] { parts.charPoint, parts.charGuardTowerPoint, parts.charScorpionPoint, parts.charBlackgemTower })
            body.Shown = body == root;
    }

    /// <summary>The side, the in-use flags and that side's colours on the marks.</summary>
    void TakeSide(Side side)
    {
        character.typeOfCharacterControl = side;
        character.isCharacterActive = true;
        // Clears what an earlier use may have left, so the figure does not begin as one that has
        // already left the battle or is having its turn.
        character.hasLeftBattle = character.hasSecondIntention = character.isCharacterTurn = false;
        SideColors.Paint(character, side);
    }

    void PutArms(FigureSet set, int index)
    {
        // The left-arm array stands for all four, so the other three must be at least as long.
        // Leaving before the first write keeps arms from two sets from being mixed.
        if (index < 0 || index >= set.LeftArmSprite.Length) return;
        var parts = character.Parts;
        parts.leftArm.Frame = set.LeftArmSprite[index];
        parts.leftElbow.Frame = set.LeftElbowSprite[index];
        parts.rightArm.Frame = set.RightArmSprite[index];
        parts.rightElbow.Frame = set.RightElbowSprite[index];
    }

    /// <summary>The hero conjurer and the evil conjurers fight with a conjured sword or bow.</summary>
    public static bool IsConjurer(int characterClass) => characterClass is 8 or >= 270 and <= 272;

    /// <summary>Runs the set-up that belongs to the record's class id; ids without one are left alone.</summary>
    public void SetCharAccordingToID()
    {
        // This only selects a method; nothing runs until the call below. Since and binds tighter
        // than or, the bandit wizards are 106 to 109 plus 113 and 114, and 110 to 112 remain for
        // the thugs. The elemental ids lead to the allied versions; the hostile ones are reached
        // through their own methods. Hero classes 0 to 11 are not listed and give null, because
        // SetPlayerCharacter dresses them.
        Action? setUp = character.Stats.currentClass switch
        {
            60 => SetWestwallGuardTower,
            64 or 65 => SetWestwallGuard,
            80 => SetTownCivilian,
            81 => SetAngryFarmer,
            >= 100 and <= 105 => SetBanditInfo,
            >= 106 and <= 109 or 113 or 114 => SetBanditWizardInfo,
            >= 110 and <= 112 => SetThugInfo,
            >= 120 and <= 125 => SetMarauderInfo,
            >= 130 and <= 132 => SetBanditLeader,
            >= 140 and <= 142 => SetWerewolfInfo,
            150 => SetWerebearInfo,
            151 => SetRogusInfo,
            >= 160 and <= 162 => SetSandScorpionInfo,
            >= 190 and <= 192 => SetCorruptedShrine,
            200 => SetBanditWatchTower,
            >= 300 and <= 304 => SetFireElementalInfo,
            >= 310 and <= 314 => SetIceElementalInfo,
            >= 320 and <= 324 => SetRockElementalInfo,
            _ => null,
        };
        // For an id without a set-up this does nothing, and the object keeps its present look,
        // side and flags.
        setUp?.Invoke();
    }
}
