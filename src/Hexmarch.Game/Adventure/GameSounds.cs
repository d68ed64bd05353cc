using Hexmarch.Engine.Audio;

namespace Hexmarch.Game.Adventure;

/// <summary>
/// The sounds the game scene plays itself, each in its volume class. Clips are found by name in the
/// catalog; a clip that is not there yet leaves its source silent rather than failing.
/// </summary>
public sealed class GameSounds
{
    readonly AudioMixer mixer;
    readonly AudioCatalog catalog;

    public GameSounds(AudioMixer mixer, AudioCatalog? catalog)
    {
        this.mixer = mixer;
        this.catalog = catalog ?? new AudioCatalog();

        soundClickUI = Effect("sfx/ui_click");
        soundCloseUI = Effect("sfx/ui_close");
        soundSelectAbility = Effect("sfx/ui/select_ability");
        conjuringSwapWeaponSound = Effect("sfx/ui/swap_weapon");
        darkMage_castPrepareSound = Effect("sfx/dark_mage_cast_prepare");
        soundActionNotAvailable = Effect("sfx/action_not_available");
        soundBuyItem = Effect("sfx/buy_item");
        playerCatchDiseaseSound = Effect("sfx/catch_disease");
        // The chest lid is an effect like any other and follows the effects volume.
        soundChestOpen = Effect("sfx/chest_open");
        soundKnockDoor = Effect("sfx/house_knock");
        soundsEndBattle = [Effect("sfx/battle_won_1"), Effect("sfx/battle_won_2")];
        soundQuestSuccess = Effect("sfx/quest_success");
        soundsEndBattleFail = [Effect("sfx/battle_lost_1"), Effect("sfx/battle_lost_2")];
        playerCharDiesSound = Effect("sfx/hero_dies");
        // The road's change of scene sweeps like the menu's.
        transitionEffectSound = Effect("sfx/ui/transition");
        levelUpSound = [Effect("sfx/level_up_1"), Effect("sfx/level_up_2")];
        soundsEat = [Effect("sfx/eat_1"), Effect("sfx/eat_2"), Effect("sfx/eat_3")];
        soundDrink = Effect("sfx/drink");
        witchMotherExplosionSound = Effect("sfx/witch_mother_explosion");
        healer_castPrepareSound = Effect("sfx/healer/cast_prepare");
        healer_1_lightBeamSound = Effect("sfx/healer/light_beam");
        healer_2_restorationSound = Effect("sfx/healer/restoration");
        healer_3_enlightnedSound = Effect("sfx/healer/enlightened");
        healer_4_magicShieldSound = [Effect("sfx/healer/magic_shield_1"), Effect("sfx/healer/magic_shield_2")];
        shootRainOfArrowSound = Effect("sfx/char/rain_of_arrows_shoot");
        fallingRainOfArrowSound = Effect("sfx/char/rain_of_arrows_fall");
        javelinThrowSound = Effect("sfx/javelin_throw");

        ambient_town = Source("amb/town", VolumeClass.Ambience, loop: true);
        lightRainSound = Source("amb/rain_light", VolumeClass.Ambience, loop: true);
        mediumRainSound = Source("amb/rain_medium", VolumeClass.Ambience, loop: true);
        heavyRainSound = Source("amb/rain_heavy", VolumeClass.Ambience, loop: true);
        rainWithThunderSound = Source("amb/rain_thunder", VolumeClass.Ambience, loop: true);
        soundTavernAmbient = Ambience("amb/tavern");
        soundLibraryAmbient = Ambience("amb/library");
        soundBlacksmithAmbient = Ambience("amb/blacksmith");
        soundCatacombsAmbient = Ambience("amb/catacombs");
        soundTempleAmbient = Ambience("amb/temple");
        soundAmbientForest = Ambience("amb/zone_forest");
        soundWindBadlands = Ambience("amb/zone_badlands");
        soundHauntedForest = Ambience("amb/zone_haunted_forest");
        soundDessacratedRuins = Ambience("amb/zone_desecrated_ruins");
        soundWitchaven = Ambience("amb/zone_witchaven");
        thunderSound = [Effect("sfx/thunder_1"), Effect("sfx/thunder_2"), Effect("sfx/thunder_3")];

        // The first story song is music, whatever the intro fades it with.
        introStoryLineSong1 = Source("music/story_1", VolumeClass.Music);
        introStoryLineSong2 = Song("music/story_2");
        introStoryLineSong3 = Song("music/story_3");
        introStoryLineSong4 = Song("music/story_4");
        // Written to repeat for as long as her last fight lasts.
        soundWitchMotherIntro = Source("music/witch_mother", VolumeClass.Music, loop: true);
        SongsBattle = [Song("music/battle_1"), Song("music/battle_2"), Song("music/battle_3")];
        peaceMusicsForGoodAreas = [Song("music/peace_1"), Song("music/peace_2"), Song("music/peace_3")];
    }

    public SoundSource soundClickUI { get; }
    public SoundSource soundCloseUI { get; }

    /// <summary>An ability slot taken up or put down on the ability bar.</summary>
    public SoundSource soundSelectAbility { get; }

    /// <summary>The conjurer's sword turned bow, or bow turned sword.</summary>
    public SoundSource conjuringSwapWeaponSound { get; }

    /// <summary>A dark mage's spell gathering in its hands.</summary>
    public SoundSource darkMage_castPrepareSound { get; }
    public SoundSource soundActionNotAvailable { get; }
    public SoundSource soundBuyItem { get; }
    public SoundSource playerCatchDiseaseSound { get; }
    public SoundSource soundChestOpen { get; }

    /// <summary>A knuckle on the door of a roadside house.</summary>
    public SoundSource soundKnockDoor { get; }
    public SoundSource[] soundsEndBattle { get; }

    /// <summary>A battle lost: one of the two stings, drawn each time.</summary>
    public SoundSource[] soundsEndBattleFail { get; }

    /// <summary>The toll for a fallen hero.</summary>
    public SoundSource playerCharDiesSound { get; }

    public SoundSource transitionEffectSound { get; }

    /// <summary>The job's completion, played when its banner first comes up.</summary>
    public SoundSource soundQuestSuccess { get; }
    public SoundSource[] levelUpSound { get; }
    public SoundSource[] soundsEat { get; }
    public SoundSource soundDrink { get; }

    /// <summary>The witch mother's last blast, 4 s after her death begins.</summary>
    public SoundSource witchMotherExplosionSound { get; }
    public SoundSource javelinThrowSound { get; }

    // The healer's spells: the gathering before each, then one for each of the four.
    public SoundSource healer_castPrepareSound { get; }
    public SoundSource healer_1_lightBeamSound { get; }
    public SoundSource healer_2_restorationSound { get; }
    public SoundSource healer_3_enlightnedSound { get; }
    public SoundSource[] healer_4_magicShieldSound { get; }

    /// <summary>The archer's volley loosed high into the air.</summary>
    public SoundSource shootRainOfArrowSound { get; }

    /// <summary>The volley whistling down on the rain's cells.</summary>
    public SoundSource fallingRainOfArrowSound { get; }

    public SoundSource ambient_town { get; }

    public SoundSource lightRainSound { get; }
    public SoundSource mediumRainSound { get; }
    public SoundSource heavyRainSound { get; }

    /// <summary>The storm's bed under the rain, with thunder rolling far off.</summary>
    public SoundSource rainWithThunderSound { get; }

    /// <summary>A strike close by; one is picked for each.</summary>
    public SoundSource[] thunderSound { get; }

    /// <summary>The inn's common room.</summary>
    public SoundSource soundTavernAmbient { get; }

    /// <summary>The library's hush; the trader's shop and the temple play it too.</summary>
    public SoundSource soundLibraryAmbient { get; }
    public SoundSource soundBlacksmithAmbient { get; }
    public SoundSource soundCatacombsAmbient { get; }

    /// <summary>Humming voices under the vault, laid over the library's hush.</summary>
    public SoundSource soundTempleAmbient { get; }

    /// <summary>The zones' beds, one for each of the five.</summary>
    public SoundSource soundAmbientForest { get; }
    public SoundSource soundWindBadlands { get; }
    public SoundSource soundHauntedForest { get; }
    public SoundSource soundDessacratedRuins { get; }
    public SoundSource soundWitchaven { get; }

    public SoundSource introStoryLineSong1 { get; }
    public SoundSource introStoryLineSong2 { get; }
    public SoundSource introStoryLineSong3 { get; }
    public SoundSource introStoryLineSong4 { get; }

    /// <summary>The witch mother's theme, from her first phase beaten to the end of the fight.</summary>
    public SoundSource soundWitchMotherIntro { get; }

    /// <summary>Battle songs; each pass of the playlist shuffles them in place.</summary>
    public SoundSource[] SongsBattle { get; }

    /// <summary>Peace songs of the road; shuffled in place like the battle songs.</summary>
    public SoundSource[] peaceMusicsForGoodAreas { get; }

    SoundSource Effect(string clip) => Source(clip, VolumeClass.Effects);

    SoundSource Song(string clip) => Source(clip, VolumeClass.Music);

    SoundSource Ambience(string clip) => Source(clip, VolumeClass.Ambience, loop: true);

    SoundSource Source(string clip, VolumeClass kind, bool loop = false) =>
        new(mixer, kind) { Clip = catalog.Find(clip), Loop = loop };

    /// <summary>Gold scooped off the ground, and a find the full pack has no room for.</summary>
    public SoundSource soundGold => field ??= Effect("sfx/gold");
    public SoundSource soundInventoryFull => field ??= Effect("sfx/inventory_full");

    // The town's own sounds: doors, the inventory, coins and goods, equipping, the workshop's work.
    public SoundSource soundOpenWoodDoor => field ??= Effect("sfx/town/open_wood_door");
    public SoundSource soundCloseWoodDoor => field ??= Effect("sfx/town/close_wood_door");
    public SoundSource soundInventory => field ??= Effect("sfx/town/inventory");
    public SoundSource soundTraderEnter => field ??= Effect("sfx/town/trader_enter");
    public SoundSource soundEventOnTown => field ??= Effect("sfx/town/event_on_town");
    public SoundSource soundDropCharOnSlot => field ??= Effect("sfx/town/drop_char_on_slot");
    public SoundSource soundEquipItem => field ??= Effect("sfx/town/equip_item");
    public SoundSource soundEquipRuneOfPower => field ??= Effect("sfx/town/equip_rune_of_power");
    public SoundSource soundEquipGem => field ??= Effect("sfx/town/equip_gem");
    public SoundSource soundUnequipItem => field ??= Effect("sfx/town/unequip_item");
    public SoundSource soundBuyWeaponPart => field ??= Effect("sfx/town/buy_weapon_part");
    public SoundSource soundBuyBook => field ??= Effect("sfx/town/buy_book");
    public SoundSource soundUpgradeArmorWeapon => field ??= Effect("sfx/town/upgrade_armor_weapon");
    public SoundSource soundEnhanceAbility => field ??= Effect("sfx/town/enhance_ability");
    public SoundSource soundGemCombine => field ??= Effect("sfx/town/gem_combine");
    public SoundSource hireCompanionSound => field ??= Effect("sfx/town/hire_companion");

    // The catacombs' and the temple's own sounds: a fallen hero rising, and a blessing given.
    public SoundSource ressurectSound => field ??= Effect("sfx/town/ressurect");
    public SoundSource blessingSound => field ??= Effect("sfx/town/blessing");

    // The adventure's own sounds: taking a job and setting out, what happens on the road and on the map, and how
    // a campaign ends. All of them are effects.

    /// <summary>A job, a roadside shrine, trader or tavern chosen: a notice taken in hand.</summary>
    public SoundSource soundSelectMission => field ??= Effect("sfx/road/select_mission");

    /// <summary>The company sets out on a job.</summary>
    public SoundSource soundQuest => field ??= Effect("sfx/road/quest_start");
    public SoundSource soundStartJob => field ??= Effect("sfx/road/start_job");

    /// <summary>The zone's picture fading as the first map comes up.</summary>
    public SoundSource introRegionSound => field ??= Effect("sfx/road/intro_region");

    /// <summary>The new game's chapter card gone, the story begins.</summary>
    public SoundSource introGameSound => field ??= Effect("sfx/road/intro_game");

    /// <summary>An event or a hero's demand comes up on the road.</summary>
    public SoundSource soundEventAppear => field ??= Effect("sfx/road/event_appear");

    /// <summary>The bandits show themselves: their war cries, the same throats as a bandit's own.</summary>
    public SoundSource[] soundBanditShow => field ??=
        [Effect("sfx/char/bandit_show_1_1"), Effect("sfx/char/bandit_show_1_2"), Effect("sfx/char/bandit_show_1_3")];

    public SoundSource digGraveSound => field ??= Effect("sfx/road/dig_grave");
    public SoundSource pickaxeBreakRockSound => field ??= Effect("sfx/road/pickaxe_break_rock");

    /// <summary>The ghost of a haunted broken forest.</summary>
    public SoundSource spookedSound => field ??= Effect("sfx/road/spooked");

    /// <summary>The archer's bow drawn full for the rain of arrows.</summary>
    public SoundSource bowStringgRainOfArrowSound => field ??= Effect("sfx/road/bow_string_rain");

    /// <summary>The witch mother taking her second form.</summary>
    public SoundSource witchMotherEvolveSound => field ??= Effect("sfx/road/witch_mother_evolve");

    /// <summary>A job's news reaching town when it is done.</summary>
    public SoundSource questOnTownComplteSound => field ??= Effect("sfx/road/quest_on_town_complete");

    /// <summary>The campaign is lost: no hero is left.</summary>
    public SoundSource gameLostSound => field ??= Effect("sfx/road/game_lost");
}
