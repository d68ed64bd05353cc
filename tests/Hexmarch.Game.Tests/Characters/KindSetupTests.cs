/*
 * Checks how KindSetup dresses a character object: the picture on each body part, the side it
 * fights for, the way it faces and the root node that is shown. A record made from a kind and a
 * skin goes into game.Bare, a setup method runs on the result, and the sprites are read back by
 * frame name. Humanoids go through one table, with SetUp choosing the method for a kind number,
 * while elementals, townspeople, witches, structures and heroes have tests of their own. Setups
 * that depend on the job read selectedLevel, so it has to be set before the character is dressed.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using Side = Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Tests.Characters;

public sealed class KindSetupTests
{
    /// <summary>
    /// Gives null for a part without a frame, which lets a bare hand or a missing weapon be
    /// compared like a name.
    /// </summary>
    static string? Name(Sprite part) => part.Frame?.Name;

    /// <summary>
    /// The record, with its skin, is in place before setUp runs, because the setup methods choose
    /// pictures from it.
    /// </summary>
    static CharacterObject Dressed(CharacterFixture game, CharClass kind, int skin, Action<KindSetup> setUp)
    {
        var character = game.Bare(game.Record(kind, skin));
        setUp(character.Setup);
        return character;
    }

    /// <summary>
    /// Kinds 100 and 102 share one method, which therefore has to tell them apart by the record. A
    /// kind without an arm here throws, so a new row in Humanoids needs a matching arm.
    /// </summary>
    static void SetUp(KindSetup s, int kind)
    {
        Action dress = kind switch
        {
            64 => s.SetWestwallGuard,
            81 => s.SetAngryFarmer,
            100 or 102 => s.SetBanditInfo,
            126 => s.SetMarauderBossInfo,
            150 => s.SetWerebearInfo,
            151 => s.SetRogusInfo,
            182 => s.SetOldWitchInfo,
            242 => s.SetSkeletonMeleeInfo,
            245 => s.SetSkeletonArcherInfo,
            290 => s.SetAbominationInfo,
            501 => s.SetWitchMotherPhase2Info,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
        dress();
    }

    /// <summary>
    /// Names are written without the "figures/" prefix, which the test adds, and null means the
    /// part wears no picture. The skin is not simply the picture's number: kind 126 with skin 0
    /// wears marauder/torso_2, and kind 182 with skin 3 wears witch/torso_4. Hands may come from
    /// another kind's folder, as with the guard and its bandit/hand_0.
    /// </summary>
    public static TheoryData<int, int, string, string?, string?, string?, Side, bool> Humanoids => new()
    {
        // kind, skin, torso, near upper arm, hand, weapon, side, turned
        { 100, 4, "bandit/torso_4", "bandit/left_arm_1", "bandit/hand_0", "weapons/war_axe_0", Side.enemy, true },
        { 102, 2, "bandit/torso_2", "bandit/left_arm_0", "bandit/hand_0", "weapons/war_axe_2", Side.enemy, true },
        { 126, 0, "marauder/torso_2", "marauder/left_arm_0", "bandit/hand_0", "weapons/bow_1", Side.enemy, true },
        { 81, 1, "farmer/torso_1", "farmer/left_arm_1", "townsperson/hand_0", "weapons/tool_1", Side.civilian, true },
        { 64, 0, "guard/torso_0", "guard/left_arm_0", "bandit/hand_0", "weapons/sword_2", Side.allied, true },
        { 150, 0, "rogus/torso_0", "rogus/left_arm_0", null, null, Side.enemy, true },
        { 151, 0, "rogus/torso_1", "rogus/left_arm_1", null, null, Side.enemy, true },
        { 182, 3, "witch/torso_4", "witch/left_arm_1", null, null, Side.enemy, true },
        { 242, 2, "skeleton/torso_2", "skeleton/left_arm_2", "skeleton/hand_2", "weapons/sword_6", Side.enemy, true },
        { 245, 2, "skeleton_archer/torso_2", "skeleton/left_arm_2", "skeleton/hand_2", "weapons/bow_3", Side.enemy, true },
        { 290, 0, "abomination/torso_0", "abomination/left_arm_0", "abomination/hand_0", "weapons/long_sword_2", Side.enemy, true },
        { 501, 0, "witch_mother/torso_1", "witch_mother/left_arm_1", "witch_mother/hand_1", "weapons/magic_staff_6", Side.enemy, true },
    };

    [Theory]
    [MemberData(nameof(Humanoids))]
    public void Every_humanoid_kind_takes_its_pictures_side_and_facing_from_its_row(int kind, int skin, string torso, string? arm, string? hand, string? weapon, Side side, bool turned)
    {
        using var game = new CharacterFixture();
        var character = game.Bare(game.Record((CharClass)kind, skin));
        SetUp(character.Setup, kind);
        var parts = character.Parts;
        Assert.Equal("figures/" + torso, Name(parts.torso));
        // Null is passed on as it is, because joining it to the prefix would give "figures/" and
        // never match a part without a frame.
        Assert.Equal(arm is null ? null : "figures/" + arm, Name(parts.leftArm));
        Assert.Equal(hand is null ? null : "figures/" + hand, Name(parts.hand));
        Assert.Equal(weapon is null ? null : "figures/" + weapon, Name(parts.weapon));
        Assert.Equal(side, character.typeOfCharacterControl);
        Assert.Equal(turned, parts.charPoint.Turned);
        Assert.True(character.isCharacterActive);
        Assert.True(parts.charPoint.Shown);
        // The body and the guard tower are separate roots of the same object, so a humanoid must
        // show the first and hide the second.
        Assert.False(parts.charGuardTowerPoint.Shown);
        Assert.False(parts.charSelection.Shown);
    }

    [Fact]
    public void Elementals_stand_unturned_like_heroes_and_only_the_friendly_ones_are_allies()
    {
        using var game = new CharacterFixture();
        // Both are kind 311 with skin 0, so the side and the tint of the selector come from the
        // method called and not from the record.
        var friend = Dressed(game, (CharClass)311, 0, s => s.SetIceElementalInfo());
        var foe = Dressed(game, (CharClass)311, 0, s => s.SetIceElementalInfoEnemy());
        Assert.False(friend.Parts.charPoint.Turned);
        Assert.False(foe.Parts.charPoint.Turned);
        Assert.Equal(Side.allied, friend.typeOfCharacterControl);
        Assert.Equal(Side.enemy, foe.typeOfCharacterControl);
        Assert.Equal("figures/elemental/torso_1", Name(foe.Parts.torso));
        Assert.Equal(new Rgba(0.8f, 0f, 0f, 0.3f), foe.Parts.colorSelector.Tint);
        Assert.Equal(new Rgba(0f, 0.75f, 1f, 0.3f), friend.Parts.colorSelector.Tint);
    }

    [Fact]
    public void A_skin_outside_a_kinds_bands_keeps_the_arms_the_object_already_shows()
    {
        using var game = new CharacterFixture();
        var bandit = Dressed(game, (CharClass)100, 1, s => s.SetBanditInfo());
        // The first dressing with skin 1 has already put an arm on the object. Skin 7 matches no
        // arm, so the second run leaves the sprite alone and does not clear it.
        bandit.Stats.currentSkin = 7;
        bandit.Setup.SetBanditInfo();
        Assert.Equal("figures/bandit/left_arm_0", Name(bandit.Parts.leftArm));
    }

    [Fact]
    public void Townspeople_are_tied_in_the_hostage_job_and_stand_free_elsewhere()
    {
        using var game = new CharacterFixture();
        // Has to come before Dressed, since the same method ties the townsperson or leaves it free
        // according to the selected level.
        game.Manager.selectedLevel = KindSetup.HostageQuest;
        var hostage = Dressed(game, (CharClass)80, 10, s => s.SetTownCivilian());
        Assert.Equal("figures/townsperson/torso_10", Name(hostage.Parts.torso));
        Assert.Equal("figures/townsperson/left_arm_3", Name(hostage.Parts.leftArm));
        Assert.Null(hostage.Parts.hand.Frame);
        // The angle must be in the rig's stored value as well as on the sprite itself.
        Assert.Equal(-0.94f, hostage.Rig.leftArmAngle);
        Assert.Equal(-0.94f, hostage.Parts.leftArm.Rotation);
        // The torso's slot is written but the torso is not moved.
        Assert.Equal(6f, hostage.Rig.torsoValue.Y);

        // Another level with the same kind and skin: the hand has its picture again, which shows
        // that the job made the difference.
        game.Manager.selectedLevel = 3;
        var free = Dressed(game, (CharClass)80, 10, s => s.SetTownCivilian());
        Assert.Equal("figures/townsperson/hand_0", Name(free.Parts.hand));
        Assert.Equal(Side.civilian, free.typeOfCharacterControl);
    }

    [Fact]
    public void The_lone_witch_of_the_story_job_raises_nobody_and_hits_harder()
    {
        using var game = new CharacterFixture();
        game.Manager.selectedLevel = KindSetup.LoneWitchQuest;
        var witch = Dressed(game, (CharClass)180, 1, s => s.SetInitiatedWitchInfo());
        Assert.Equal(0, witch.Status.abilityThatWillUse);
        // Together with ability 0, a count that starts at 11 minions already spawned is what marks
        // this witch as one who raises nobody.
        Assert.Equal(11, witch.Status.currentMinionsSpawned);
        Assert.Equal((6, 11), (witch.Stats.ability1MinDamage, witch.Stats.ability1MaxDamage));
        Assert.True(witch.Effects.witchVenomStaffEffect.Shown);
        Assert.False(witch.Effects.witchNecroStaffEffect.Shown);

        // The level is still the lone witch's, yet the old witch gets ability 1 and a health
        // badge, so the special case does not reach her.
        var old = Dressed(game, (CharClass)182, 3, s => s.SetOldWitchInfo());
        Assert.Equal(1, old.Status.abilityThatWillUse);
        Assert.True(old.Parts.HealthBadge.Shown);
    }

    [Fact]
    public void The_scorpion_the_towers_the_shrine_and_the_pits_show_their_own_roots()
    {
        using var game = new CharacterFixture();
        var scorpion = Dressed(game, (CharClass)160, 0, s => s.SetSandScorpionInfo());
        Assert.True(scorpion.Parts.charScorpionPoint.Shown);
        Assert.False(scorpion.Parts.charPoint.Shown);
        // The scorpion has a root of its own, and the turn towards the heroes has to be applied
        // there because charPoint is hidden.
        Assert.True(scorpion.Parts.charScorpionPoint.Turned);
        Assert.Equal("figures/scorpion/body_1", Name(scorpion.Parts.bodyMain));
        Assert.Equal("figures/scorpion/body_7", Name(scorpion.Parts.bodyPart7));
        // The body's left pincer wears the picture drawn as the right one.
        Assert.Equal("figures/scorpion/right_arm_0", Name(scorpion.Parts.bodyLeftArm));
        Assert.True(scorpion.Parts.HealthBadge.Shown);

        var tower = Dressed(game, (CharClass)60, 0, s => s.SetWestwallGuardTower());
        Assert.True(tower.Parts.charGuardTowerPoint.Shown);
        Assert.False(tower.Parts.basePiece.Shown);
        Assert.Equal("figures/towers/watch_tower_2", Name(tower.Parts.guardTowerBody));
        Assert.Equal(Side.allied, tower.typeOfCharacterControl);

        var pit = Dressed(game, (CharClass)401, 0, s => s.SetSkeletonSpawner());
        Assert.Equal("figures/towers/spawner_4", Name(pit.Parts.guardTowerBody));
        // The pit uses the same guardTowerBody sprite as the watch tower, with another picture and
        // its own offset.
        Assert.Equal(new System.Numerics.Vector2(-4f, -16f), pit.Parts.guardTowerBody.Position);

        var shrine = Dressed(game, (CharClass)190, 0, s => s.SetCorruptedShrine());
        Assert.True(shrine.Parts.charBlackgemTower.Shown);
        Assert.Equal(Side.enemy, shrine.typeOfCharacterControl);
    }

    [Fact]
    public void A_paladin_carries_the_shield_on_its_back_a_conjurer_no_weapon_and_a_druid_fights_bare_handed()
    {
        using var game = new CharacterFixture();
        var paladin = Dressed(game, CharClass.Paladin, 1, s => s.SetPlayerCharacter());
        // The paladin starts with the halberd in hand, so the shield on the back is shown and the
        // one on the arm hidden.
        Assert.True(paladin.Parts.shieldOnBackTorso.Shown);
        Assert.False(paladin.Parts.shield.Shown);
        Assert.Equal("figures/weapons/halberd_0", Name(paladin.Parts.weapon));
        Assert.Equal("figures/paladin/torso_1", Name(paladin.Parts.torso));
        Assert.Equal(Side.player, paladin.typeOfCharacterControl);
        Assert.False(paladin.Parts.charPoint.Turned);
        Assert.True(paladin.Stats.isCharacterOnAdventure);

        var conjurer = Dressed(game, CharClass.Conjurer, 0, s => s.SetPlayerCharacter());
        // Two ways of having no weapon: the conjurer's weapon node is hidden, while the druid's
        // has no frame. The conjurer's projectile is carried by the bowArrow sprite.
        Assert.False(conjurer.Parts.weapon.Shown);
        Assert.Equal("figures/weapons/projectile_4", Name(conjurer.Parts.bowArrow));

        var druid = Dressed(game, CharClass.Druid, 0, s => s.SetPlayerCharacter());
        Assert.Null(druid.Parts.hand.Frame);
        Assert.Null(druid.Parts.weapon.Frame);
    }

    [Fact]
    public void A_hero_of_an_unknown_skin_keeps_its_body_but_the_warrior_still_takes_its_hand()
    {
        using var game = new CharacterFixture();
        var warrior = Dressed(game, CharClass.Warrior, 0, s => s.SetPlayerCharacter());
        // Emptied so that a hand found afterwards must have been set by the call and cannot be
        // left over from the first dressing.
        warrior.Parts.hand.Frame = null;
        // The first argument is the type and the second the skin. Skin 5 has no warrior body, so
        // torso_0 stays, but the hand is set regardless of the skin.
        warrior.Setup.SetBodySpritesAccordingToType(0, 5);
        Assert.Equal("figures/warrior/torso_0", Name(warrior.Parts.torso));
        Assert.Equal("figures/warrior/hand_0", Name(warrior.Parts.hand));

        var healer = Dressed(game, CharClass.Healer, 1, s => s.SetPlayerCharacter());
        healer.Setup.SetBodySpritesAccordingToType(9, 2);
        Assert.Equal("figures/healer/hand_1", Name(healer.Parts.hand));
        // Type 40 matches no hero, so the torso from the dressing with skin 1 stays, although the
        // skin passed here is 0.
        healer.Setup.SetBodySpritesAccordingToType(40, 0);
        Assert.Equal("figures/healer/torso_1", Name(healer.Parts.torso));
    }

    [Fact]
    public void Set_up_by_id_leaves_kinds_it_does_not_list_alone()
    {
        using var game = new CharacterFixture();
        // Kind 126 does have a setup method, as the humanoid table shows, but SetCharAccordingToID
        // does not lead to it. The setups mark a character active, so a false flag here means none
        // of them ran, and such kinds need their method called directly.
        foreach (var kind in new[] { 210, 126, 500 })
        {
            var character = game.Bare(game.Record((CharClass)kind));
            character.Setup.SetCharAccordingToID();
            Assert.False(character.isCharacterActive);
        }
    }
}
