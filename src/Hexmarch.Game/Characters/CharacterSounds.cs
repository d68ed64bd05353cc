/*
 * Builds the sound sources of one character and decides which of them fits a footstep, an attack
 * cry, a hit, a block or a drawn weapon. The constructor makes the sources up front through One
 * and Variants. Later the choosing methods look at the character's class, skin, attack type or
 * cell at the moment of the call and return sources, or null where the case has no sound. The Play
 * helper takes that null as silence. A hit is asked of the victim's object with the attacker
 * passed in, and the delayed sounds are sequences that do nothing until something runs them.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Characters;

/// <summary>
/// The character's own sound sources. A sound with variants is an array; playing it picks one at random.
/// Every source follows the effects volume, the scorpion hit and the bandit's war cry included: their own level
/// sits under that volume, so turning effects off silences them as well.
/// </summary>
public sealed class CharacterSounds
{
    /// <summary>
    /// The mixer and the catalog are used only by One, which runs only during construction, so
    /// replacing the scene's audio services later would not reach sources that already exist.
    /// </summary>
    readonly AudioMixer mixer;
    readonly AudioCatalog catalog;
    /// <summary>
    /// Kept because the choices depend on state that changes after construction: the class and
    /// skin, the cell stood on, the area played and the random generator are read through it
    /// whenever a sound is chosen.
    /// </summary>
    readonly CharacterObject character;

    /// <summary>
    /// The character must already have its Scene, with the audio service in place, when this runs.
    /// No class or skin is consulted here: each character gets the full set, so an object that is
    /// handed to a different kind of character later needs no new sources.
    /// </summary>
    public CharacterSounds(CharacterObject character)
    {
        this.character = character;
        // The mixer and the catalog have to be assigned before the first Variants or One call
        // below, since One reads both fields for each source it makes.
        mixer = character.Scene.Services.Audio;
        // The catalog is optional, unlike the mixer: a scene that registered none gets a fresh
        // AudioCatalog, so construction goes on and the clip lookups below still have an object to
        // ask.
        catalog = character.Scene.Services.TryGet<AudioCatalog>(out var found) ? found : new AudioCatalog();
        // The order of the clip names is the order of the array. That is irrelevant where a
        // variant is drawn at random from the whole array, but soundDrawWeapons and swordHitSounds
        // are also read by index, so their clips can't be reordered freely.
        soundWalkOnDirt = Variants("sfx/char/walk_on_dirt_1", "sfx/char/walk_on_dirt_2", "sfx/char/walk_on_dirt_3");
        soundWalkOnGrass = Variants("sfx/char/walk_on_grass_1", "sfx/char/walk_on_grass_2", "sfx/char/walk_on_grass_3");
        soundWalkOnDesert = Variants("sfx/char/walk_on_desert_1", "sfx/char/walk_on_desert_2", "sfx/char/walk_on_desert_3");
        femaleAttackSounds = Variants("sfx/char/female_attack_1", "sfx/char/female_attack_2", "sfx/char/female_attack_3");
        maleAttackSounds = Variants("sfx/char/male_attack_1", "sfx/char/male_attack_2", "sfx/char/male_attack_3");
        maleDeathSounds = Variants("sfx/char/male_death_1", "sfx/char/male_death_2", "sfx/char/male_death_3");
        femaleDeathSounds = Variants("sfx/char/female_death_1", "sfx/char/female_death_2", "sfx/char/female_death_3");
        werewolfDeathSound = Variants("sfx/char/werewolf_death_1", "sfx/char/werewolf_death_2", "sfx/char/werewolf_death_3");
        axeHitSounds = Variants("sfx/char/axe_hit_1", "sfx/char/axe_hit_2", "sfx/char/axe_hit_3");
        // Ten blades: the druid's staff takes its blows from the last six.
        swordHitSounds = Variants("sfx/char/sword_hit_1", "sfx/char/sword_hit_2", "sfx/char/sword_hit_3", "sfx/char/sword_hit_4", "sfx/char/sword_hit_5",
            "sfx/char/sword_hit_6", "sfx/char/sword_hit_7", "sfx/char/sword_hit_8", "sfx/char/sword_hit_9", "sfx/char/sword_hit_10");
        soundsArrowHitFlesh = Variants("sfx/char/arrow_hit_flesh_1", "sfx/char/arrow_hit_flesh_2", "sfx/char/arrow_hit_flesh_3");
        soundRainOfArrowsHit = Variants("sfx/char/rain_of_arrows_hit_1", "sfx/char/rain_of_arrows_hit_2", "sfx/char/rain_of_arrows_hit_3");
        // These three are not interchangeable variants: SetDrawWeapons picks by class, the first
        // for class 0, the second for class 1 and the third for classes 2 and 3. Passing the array
        // to PlayOne would give a warrior the archer's sound.
        soundDrawWeapons = Variants("sfx/char/draw_weapons_1", "sfx/char/draw_weapons_2", "sfx/char/draw_weapons_3");
        soundMissMelees = Variants("sfx/char/miss_melees_1", "sfx/char/miss_melees_2", "sfx/char/miss_melees_3");
        soundTrapTriggered = Variants("sfx/char/trap_triggered_1", "sfx/char/trap_triggered_2", "sfx/char/trap_triggered_3");
        soundArrowsFlying = Variants("sfx/char/arrows_flying_1", "sfx/char/arrows_flying_2", "sfx/char/arrows_flying_3");
        soundFireballExplosion = Variants("sfx/char/fireball_explosion_1", "sfx/char/fireball_explosion_2", "sfx/char/fireball_explosion_3");
        soundsGenericHit = Variants("sfx/char/generic_hit_1", "sfx/char/generic_hit_2", "sfx/char/generic_hit_3");
        soundFireshardLaunch = Variants("sfx/char/fireshard_launch_1", "sfx/char/fireshard_launch_2", "sfx/char/fireshard_launch_3");
        soundScorpioHit = Variants("sfx/char/scorpio_hit_1", "sfx/char/scorpio_hit_2", "sfx/char/scorpio_hit_3");
        soundShieldHit = Variants("sfx/char/shield_hit_1", "sfx/char/shield_hit_2", "sfx/char/shield_hit_3");
        soundWerebearAttack = Variants("sfx/char/werebear_attack_1", "sfx/char/werebear_attack_2", "sfx/char/werebear_attack_3");
        soundWerewolfAttack = Variants("sfx/char/werewolf_attack_1", "sfx/char/werewolf_attack_2", "sfx/char/werewolf_attack_3");
        soundWoodTowerHit = Variants("sfx/char/wood_tower_hit_1", "sfx/char/wood_tower_hit_2", "sfx/char/wood_tower_hit_3");
        soundWoodTowerHitRange = Variants("sfx/char/wood_tower_hit_range_1", "sfx/char/wood_tower_hit_range_2", "sfx/char/wood_tower_hit_range_3");
        soundScorpionDeath = Variants("sfx/char/scorpion_death_1", "sfx/char/scorpion_death_2", "sfx/char/scorpion_death_3");
        soundSkeletonAttack = Variants("sfx/char/skeleton_attack_1", "sfx/char/skeleton_attack_2", "sfx/char/skeleton_attack_3");
        soundSkeletonHit = Variants("sfx/char/skeleton_hit_1", "sfx/char/skeleton_hit_2", "sfx/char/skeleton_hit_3");
        soundSkeletonDeath = Variants("sfx/char/skeleton_death_1", "sfx/char/skeleton_death_2", "sfx/char/skeleton_death_3");
        soundOldWitchDeath = Variants("sfx/char/old_witch_death_1", "sfx/char/old_witch_death_2", "sfx/char/old_witch_death_3");
        // Serves twice: HitSoundFrom does not return it, but MeleeAttackVoice uses it as the cry
        // of attackers of classes 290 to 292, so a change of these clips is heard when such a
        // character strikes.
        soundAbominationHit = Variants("sfx/char/abomination_hit_1", "sfx/char/abomination_hit_2", "sfx/char/abomination_hit_3");
        soundSpawnerHit = Variants("sfx/char/spawner_hit_1", "sfx/char/spawner_hit_2", "sfx/char/spawner_hit_3");
        soundBanditShow1 = Variants("sfx/char/bandit_show_1_1", "sfx/char/bandit_show_1_2", "sfx/char/bandit_show_1_3");
        rogusDeathSound = One("sfx/char/rogus_death");
        elementalDeathSound = One("sfx/char/elemental_death");
        soundBowShoot = One("sfx/char/bow_shoot");
        soundBowReload = One("sfx/char/bow_reload");
        blockArrowWithSword = One("sfx/char/block_arrow_with_sword");
        blockArrowWithShield = One("sfx/char/block_arrow_with_shield");
        blockArrowWithOthers = One("sfx/char/block_arrow_with_others");
        soundMissArrow = One("sfx/char/miss_arrow");
        pickFlowerSound = One("sfx/char/pick_flower");
        soundBattleHorn = One("sfx/char/battle_horn");
        soundEarthquakePrepare = One("sfx/char/earthquake_prepare");
        soundEarthquakeHit = One("sfx/char/earthquake_hit");
        soundRage = One("sfx/char/rage");
        soundTrapSetup = One("sfx/char/trap_setup");
        soundUnstoppableBolt = One("sfx/char/unstoppable_bolt");
        soundFireWizardPrepare = One("sfx/char/fire_wizard_prepare");
        soundFireballLaunch = One("sfx/char/fireball_launch");
        soundFireAura = One("sfx/char/fire_aura");
        soundFirespray = One("sfx/char/firespray");
        soundFiresprayHit = One("sfx/char/firespray_hit");
        soundGlacialPrepare = One("sfx/char/glacial_prepare");
        soundGlacialLaunchShard = One("sfx/char/glacial_launch_shard");
        soundGlacialShardExplode = One("sfx/char/glacial_shard_explode");
        soundGlacialShield = One("sfx/char/glacial_shield");
        soundGlacialGrounds = One("sfx/char/glacial_grounds");
        soundGlacialEruption = One("sfx/char/glacial_eruption");
        soundShootScorpio = One("sfx/char/shoot_scorpio");
        soundReloadScorpio = One("sfx/char/reload_scorpio");
        soundSetupScorpio = One("sfx/char/setup_scorpio");
        soundSetupBarricade = One("sfx/char/setup_barricade");
        soundRogueInvisible = One("sfx/char/rogue_invisible");
        soundRogueMarkTarget = One("sfx/char/rogue_mark_target");
        soundRogueLaunchGrenade = One("sfx/char/rogue_launch_grenade");
        soundHalfVampDrain = One("sfx/char/half_vamp_drain");
        soundHalfVampBatsEffect = One("sfx/char/half_vamp_bats_effect");
        soundHalfVampStrengthBloodEffect = One("sfx/char/half_vamp_strength_blood_effect");
        soundShieldEquip = One("sfx/char/shield_equip");
        soundPaladinSetHolyArea = One("sfx/char/paladin_set_holy_area");
        soundPaladinCharge = One("sfx/char/paladin_charge");
        soundBats = One("sfx/char/bats");
        soundConjuringStuff = One("sfx/char/conjuring_stuff");
        soundPoisonBallExplosion = One("sfx/char/poison_ball_explosion");
        soundWolfJump = One("sfx/char/wolf_jump");
        soundWerebearSuperAttack = One("sfx/char/werebear_super_attack");
        soundCorruptedShrineAttack = One("sfx/char/corrupted_shrine_attack");
        soundCorruptedShrineHit = One("sfx/char/corrupted_shrine_hit");
        soundCorruptedShrineDestroyed = One("sfx/char/corrupted_shrine_destroyed");
        soundWoodTowerDestroyed = One("sfx/char/wood_tower_destroyed");
        soundScorpionAttack = One("sfx/char/scorpion_attack");
        soundStepOnPoisonMushroom = One("sfx/char/step_on_poison_mushroom");
        flashteleportSound = One("sfx/char/flashteleport");
        soundAbominationDeath = One("sfx/char/abomination_death");
        soundSpawnerLevelUp = One("sfx/char/spawner_level_up");
        druidnatureCall = One("sfx/char/druidnature_call");
        druidEntanglingRoots = One("sfx/char/druid_entangling_roots");
    }

    /// <summary>
    /// The properties have no setter, so the sources live as long as this object. An array is
    /// returned as it is and not copied: a caller that overwrites an element changes what this
    /// character plays from then on.
    /// </summary>
    public SoundSource[] soundWalkOnDirt { get; }
    public SoundSource[] soundWalkOnGrass { get; }
    public SoundSource[] soundWalkOnDesert { get; }
    public SoundSource[] femaleAttackSounds { get; }
    public SoundSource[] maleAttackSounds { get; }
    public SoundSource[] maleDeathSounds { get; }
    public SoundSource[] femaleDeathSounds { get; }
    public SoundSource[] werewolfDeathSound { get; }
    public SoundSource[] axeHitSounds { get; }
    public SoundSource[] swordHitSounds { get; }
    public SoundSource[] soundsArrowHitFlesh { get; }
    public SoundSource[] soundRainOfArrowsHit { get; }
    public SoundSource[] soundDrawWeapons { get; }
    public SoundSource[] soundMissMelees { get; }
    public SoundSource[] soundTrapTriggered { get; }
    public SoundSource[] soundArrowsFlying { get; }
    public SoundSource[] soundFireballExplosion { get; }
    public SoundSource[] soundsGenericHit { get; }
    public SoundSource[] soundFireshardLaunch { get; }
    public SoundSource[] soundScorpioHit { get; }
    public SoundSource[] soundShieldHit { get; }
    public SoundSource[] soundWerebearAttack { get; }
    public SoundSource[] soundWerewolfAttack { get; }
    public SoundSource[] soundWoodTowerHit { get; }
    public SoundSource[] soundWoodTowerHitRange { get; }
    public SoundSource[] soundScorpionDeath { get; }
    public SoundSource[] soundSkeletonAttack { get; }
    public SoundSource[] soundSkeletonHit { get; }
    public SoundSource[] soundSkeletonDeath { get; }
    public SoundSource[] soundOldWitchDeath { get; }
    public SoundSource[] soundAbominationHit { get; }
    public SoundSource[] soundSpawnerHit { get; }
    public SoundSource[] soundBanditShow1 { get; }
    public SoundSource rogusDeathSound { get; }
    public SoundSource elementalDeathSound { get; }
    public SoundSource soundBowShoot { get; }
    public SoundSource soundBowReload { get; }
    public SoundSource blockArrowWithSword { get; }
    public SoundSource blockArrowWithShield { get; }
    public SoundSource blockArrowWithOthers { get; }
    public SoundSource soundMissArrow { get; }
    public SoundSource pickFlowerSound { get; }
    public SoundSource soundBattleHorn { get; }
    public SoundSource soundEarthquakePrepare { get; }
    public SoundSource soundEarthquakeHit { get; }
    public SoundSource soundRage { get; }
    public SoundSource soundTrapSetup { get; }
    public SoundSource soundUnstoppableBolt { get; }
    public SoundSource soundFireWizardPrepare { get; }
    public SoundSource soundFireballLaunch { get; }
    public SoundSource soundFireAura { get; }
    public SoundSource soundFirespray { get; }
    public SoundSource soundFiresprayHit { get; }
    public SoundSource soundGlacialPrepare { get; }
    public SoundSource soundGlacialLaunchShard { get; }
    public SoundSource soundGlacialShardExplode { get; }
    public SoundSource soundGlacialShield { get; }
    public SoundSource soundGlacialGrounds { get; }
    public SoundSource soundGlacialEruption { get; }
    public SoundSource soundShootScorpio { get; }
    public SoundSource soundReloadScorpio { get; }
    public SoundSource soundSetupScorpio { get; }
    public SoundSource soundSetupBarricade { get; }
    public SoundSource soundRogueInvisible { get; }
    public SoundSource soundRogueMarkTarget { get; }
    public SoundSource soundRogueLaunchGrenade { get; }
    public SoundSource soundHalfVampDrain { get; }
    public SoundSource soundHalfVampBatsEffect { get; }
    public SoundSource soundHalfVampStrengthBloodEffect { get; }
    public SoundSource soundShieldEquip { get; }
    public SoundSource soundPaladinSetHolyArea { get; }
    public SoundSource soundPaladinCharge { get; }
    public SoundSource soundBats { get; }
    public SoundSource soundConjuringStuff { get; }
    public SoundSource soundPoisonBallExplosion { get; }
    public SoundSource soundWolfJump { get; }
    public SoundSource soundWerebearSuperAttack { get; }
    public SoundSource soundCorruptedShrineAttack { get; }
    public SoundSource soundCorruptedShrineHit { get; }
    public SoundSource soundCorruptedShrineDestroyed { get; }
    public SoundSource soundWoodTowerDestroyed { get; }
    public SoundSource soundScorpionAttack { get; }
    public SoundSource soundStepOnPoisonMushroom { get; }
    public SoundSource flashteleportSound { get; }
    public SoundSource soundAbominationDeath { get; }
    public SoundSource soundSpawnerLevelUp { get; }
    public SoundSource druidnatureCall { get; }
    public SoundSource druidEntanglingRoots { get; }

    /// <summary>Plays one of the variants, each as likely as the others.</summary>
    public static void PlayOne(IReadOnlyList<SoundSource> variants, IRandom random)
    {
        // An empty list is skipped because there would be no index to draw. The draw relies on
        // Range leaving out its upper bound: with three variants it must yield 0, 1 or 2, since 3
        // would be outside the list.
        if (variants.Count > 0) variants[random.Range(0, variants.Count)].Play();
    }

    /// <summary>
    /// Lets the choosing methods answer null for "no sound here" without a check at each caller.
    /// The draw uses the character's own random generator, so each sound with variants takes a
    /// number from it, even an array that holds a single source.
    /// </summary>
    void Play(IReadOnlyList<SoundSource>? variants)
    {
        if (variants is not null) PlayOne(variants, character.Random);
    }

    /// <summary>
    /// Fetched anew at each use. The pool hands the same object to one character after another, so
    /// a class or skin remembered from construction could belong to an earlier one.
    /// </summary>
    CharStats Stats => character.Stats;

    // Footsteps.

    /// <summary>A road sounds of dirt anywhere; off the road the zone decides.</summary>
    public SoundSource[]? FootstepSounds()
    {
        // The road test comes first so that it wins in every area. myPoint must be a valid index
        // into the grid's cells, so the character has to stand on the map before this is asked.
        // Off the road, area 2 gives grass, area 3 gives desert, and an area outside 0 to 4 gives
        // null, which makes the step silent.
        if (character.mapGenerator.Grid.Cells[character.myPoint].isRoad) return soundWalkOnDirt;
        return character.manager.selectedAdventureArea switch
        {
            0 or 2 => soundWalkOnGrass,
            1 or 3 or 4 => soundWalkOnDesert,
            _ => null,
        };
    }

    /// <summary>
    /// Plays a single step per call; the rhythm of walking is up to the caller.
    /// </summary>
    public void SetWalkingSound() => Play(FootstepSounds());

    // The attacker's voice and bow.

    public void SetAttackSound() => character.Root.Run(SetAttackSoundLate(), nameof(SetAttackSoundLate));

    /// <summary>The voice of a man or a woman by skin; other skins are silent.</summary>
    SoundSource[]? VoiceOfSkin(int skin) => skin switch
    {
        0 => maleAttackSounds,
        1 => femaleAttackSounds,
        _ => null,
    };

    /// <summary>The cry of a melee attacker, by its kind.</summary>
    public SoundSource[]? MeleeAttackVoice() => Stats.currentClass switch
    {
        100 or 102 or 104 => Stats.currentSkin switch
        {
            >= 0 and <= 2 => maleAttackSounds,
            >= 3 and <= 5 => femaleAttackSounds,
            _ => null,
        },
        140 => soundWerewolfAttack,
        150 or 151 => soundWerebearAttack,
        >= 160 and <= 169 => [soundScorpionAttack],
        (>= 240 and <= 242) or (>= 280 and <= 282) => soundSkeletonAttack,
        >= 290 and <= 292 => soundAbominationHit,
        >= 320 and <= 324 => null,
        _ => VoiceOfSkin(Stats.currentSkin),
    };

    /// <summary>
    /// Class 8 is the hero conjurer, and 270 to 272 fight the same way: isSwordOrBow, not the
    /// class, tells whether the sword (true) or the bow (false) is in hand. The same flag picks the
    /// sound of their hits in HitSoundFrom.
    /// </summary>
    static bool IsConjurer(int id) => id is 8 or (>= 270 and <= 272);

    public Sequence SetAttackSoundLate()
    {
        // The stats are looked at only after this wait, so the sound follows the class, skin and
        // attack type the character has a quarter of a second after the call, not those it had
        // when the attack was announced.
        yield return Wait.Seconds(0.25f);
        if (IsConjurer(Stats.currentClass))
        {
            if (!Stats.isSwordOrBow)
            {
                yield return Wait.Seconds(0.15f);
                soundBowShoot.Play();
            }
            else Play(VoiceOfSkin(Stats.currentSkin));
        }
        // For a melee attacker the skin is read differently by class: skin 4 of class 100 cries
        // with a female voice, while skin 4 of class 120 falls through to VoiceOfSkin, which knows
        // only 0 and 1, and stays silent.
        if (Stats.attackType == CharStats.AttackType.melee) Play(MeleeAttackVoice());
        else if (Stats.attackType == CharStats.AttackType.ranged)
        {
            // Added to the first wait, this puts the bow at 0.25 + 0.15 = 0.4 seconds after the
            // start for a ranged attacker such as the archer. An attack type that is neither melee
            // nor ranged ends the sequence without a sound here.
            yield return Wait.Seconds(0.15f);
            soundBowShoot.Play();
        }
    }

    // Being hit.

    /// <summary>The sound of this character being hit by the attacker: what is hit speaks first, then the attacker's weapon.</summary>
    public SoundSource[]? HitSoundFrom(CharacterObject attacker)
    {
        // This object is the one being hit. The checks on the victim must stay ahead of the switch
        // on the attacker, because each returns at once and so overrides the weapon: a skeleton
        // struck by an axe gives the skeleton's sound, not the axe's.
        var victim = Stats.currentClass;
        var by = attacker.Stats;
        // For attackers whose class can fight both ways: the caller supplies the melee sound and a
        // ranged attack turns into an arrow in flesh. An attacker of class 110 thus gives a sword
        // hit in melee, and one of class 120 an axe hit.
        SoundSource[]? ByWeapon(SoundSource[] melee) => by.attackType switch
        {
            CharStats.AttackType.melee => melee,
            CharStats.AttackType.ranged => soundsArrowHitFlesh,
            _ => null,
        };
        // Used for conjurers, whose weapon is told by the flag and not by the attack type; unlike
        // ByWeapon it has an answer for either state and never returns null.
        SoundSource[] ByMode() => by.isSwordOrBow ? swordHitSounds : soundsArrowHitFlesh;

        // Classes 60, 200 and 210 sound of wood whoever strikes them; only melee or ranged
        // matters. An attack type that is neither returns null here and does not fall through to
        // the attacker's switch.
        if (victim is 60 or 200 or 210) return by.attackType switch
        {
            CharStats.AttackType.melee => soundWoodTowerHit,
            CharStats.AttackType.ranged => soundWoodTowerHitRange,
            _ => null,
        };
        if (victim is 190 or 191) return [soundCorruptedShrineHit];
        if (victim is 400 or 401) return soundSpawnerHit;
        if (Stats.Kind.IsUndead()) return soundSkeletonHit;

        // For the hero classes the ability slot last used decides, so abilityUsed must already be
        // set on the attacker when the hit is sounded. The classes from 60 upward ignore it.
        var slot = attacker.abilityUsed;
        // A null result means no weapon sound: the archer, class 1, gives an arrow for slots 0 and
        // 3, a generic hit for slot 2 and nothing for slot 1. Classes 2, 3, 9 and 11 have no entry
        // and are silent for every slot. The druid, class 10, is the one case that plays a source
        // of the attacker, already drawn at random; the others come from the victim's own set.
        return by.currentClass switch
        {
            0 => slot is 0 or 2 ? swordHitSounds : null,
            1 => slot switch
            {
                0 or 3 => soundsArrowHitFlesh,
                2 => soundsGenericHit,
                _ => null,
            },
            4 => slot == 0 ? soundScorpioHit : null,
            5 or 6 or 7 => slot == 0 ? swordHitSounds : null,
            8 => slot == 0 ? ByMode() : null,
            10 => slot == 0 ? [attacker.Sounds.GetDruidAttackSound()] : null,
            60 or 64 or 65 or 81 or (>= 110 and <= 112) or 200 or 210 => ByWeapon(swordHitSounds),
            (>= 100 and <= 105) or (>= 120 and <= 126) or (>= 130 and <= 132) => ByWeapon(axeHitSounds),
            140 or 150 or 151 or (>= 320 and <= 324) => soundsGenericHit,
            (>= 240 and <= 242) or (>= 250 and <= 252) or (>= 260 and <= 265) or (>= 280 and <= 282) or (>= 290 and <= 292) => swordHitSounds,
            >= 243 and <= 245 => soundsArrowHitFlesh,
            >= 270 and <= 272 => ByMode(),
            _ => null,
        };
    }

    /// <summary>
    /// Call it on the victim and pass the attacker; swapping the two would choose by the wrong
    /// class and play the wrong character's sources.
    /// </summary>
    public void SetWeaponSound(CharacterObject attacker) => Play(HitSoundFrom(attacker));

    /// <summary>The druid's staff lands like one of the last six blades.</summary>
    public SoundSource GetDruidAttackSound() => swordHitSounds[character.Random.Range(4, 10)];

    // Blocks and the rest.

    public SoundSource BlockSoundFor() => Stats.attackType == CharStats.AttackType.melee ? blockArrowWithSword : blockArrowWithOthers;

    /// <summary>
    /// The blocker's own attack type decides, not the kind of blow it stops: a melee fighter blocks
    /// with the sword sound, and any other with the general one.
    /// </summary>
    public void BlockSound() => BlockSoundFor().Play();

    /// <summary>
    /// The source may belong to any object, not just this character. It is fixed when the sequence
    /// is created, and a sequence dropped during the wait plays nothing.
    /// </summary>
    public Sequence SimpleWaitForSound(SoundSource soundToPlay, float delay)
    {
        yield return Wait.Seconds(delay);
        soundToPlay.Play();
    }

    /// <summary>The witch mother bursts, and four seconds later her last blast shakes the map.</summary>
    public Sequence DelayWIthMotherDeathSound()
    {
        // The burst is one of this character's own three variants, but the final blast belongs to
        // the manager's sounds, which are looked up only after the wait, so the manager must still
        // be there four seconds later.
        Play(soundFireballExplosion);
        yield return Wait.Seconds(4f);
        character.manager.Sounds.witchMotherExplosionSound.Play();
    }

    /// <summary>Warriors, archers and wizards ready their weapons each with their own sound.</summary>
    public void SetDrawWeapons()
    {
        // Maps the class to a position in soundDrawWeapons; both wizards, classes 2 and 3, share
        // position 2. The value -1 marks a class without such a sound and is filtered out below,
        // before it could be used as an index.
        var index = Stats.currentClass switch
        {
            0 => 0,
            1 => 1,
            2 or 3 => 2,
            _ => -1,
        };
        if (index >= 0) soundDrawWeapons[index].Play();
    }

    /// <summary>
    /// Builds the sources at once and in the order given, one for each clip, so the array's length
    /// and positions match the argument list.
    /// </summary>
    SoundSource[] Variants(params string[] clips) => [.. clips.Select(One)];

    /// <summary>
    /// The only place where a source is made, so the effects volume class set here holds for each
    /// sound of the character. Every call gives a separate source, even for a clip name used
    /// before.
    /// </summary>
    SoundSource One(string clip) => new(mixer, VolumeClass.Effects) { Clip = catalog.Find(clip) };
}
