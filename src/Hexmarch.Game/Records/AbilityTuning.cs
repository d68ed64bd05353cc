namespace Hexmarch.Game.Records;

/// <summary>
/// The numbers behind the hero classes' abilities, one row per value: the input is the level
/// of one of the record's slots or the strength an effect carries, and the five columns give
/// levels 0 to 4. Any other input (negative, or above 4) takes the last value, which is not
/// always the level-0 one. Some rows read a slot other than the ability they tune; that is how
/// the game plays and stays so.
/// </summary>
public sealed class AbilityTuning(CharStats stats)
{
    static int Tune(int level, ReadOnlySpan<int> byLevel, int other) =>
        level >= 0 && level < byLevel.Length ? byLevel[level] : other;

    static float Tune(int level, ReadOnlySpan<float> byLevel, float other) =>
        level >= 0 && level < byLevel.Length ? byLevel[level] : other;

    // Warrior
    /// <summary>Stun chance of a basic-attack hit, percent.</summary>
    public int GetWarriorStunLevel() => Tune(stats.ability1Level, [5, 7, 10, 14, 20], 5);
    /// <summary>Turns the battle roar lasts.</summary>
    public int GetBattleRoarCounterTurns() => Tune(stats.ability2Level, [3, 3, 4, 4, 4], 3);
    /// <summary>Attack-power bonus of a battle roar of the given strength.</summary>
    public int GetBattleRoarAttackAccordingToValue(int strength) => Tune(strength, [2, 3, 4, 5, 6], 2);
    /// <summary>Reach of the battle horn, cells.</summary>
    public int GetBattleHornDistance() => Tune(stats.ability2Level, [2, 2, 3, 3, 4], 2);
    /// <summary>Target range of the earthquake, cells.</summary>
    public int GetRangeOfEarthquake() => Tune(stats.ability3Level, [3, 3, 4, 4, 5], 3);
    /// <summary>Critical-chance bonus of the earthquake hit.</summary>
    public int GetEarthquakeCriticalBonus() => Tune(stats.ability3Level, [20, 25, 30, 35, 40], 20);
    /// <summary>Damage multiplier of battle rage.</summary>
    public float GetBattleRageValue() => Tune(stats.ability4Level, [1.5f, 1.6f, 1.7f, 1.8f, 2.0f], 1.5f);
    /// <summary>Turns battle rage lasts.</summary>
    public int GetBattleRageCounterTurns() => Tune(stats.ability4Level, [2, 2, 3, 3, 3], 2);
    /// <summary>Armour bonus during battle rage.</summary>
    public int GetBattleRageDefenseValue() => Tune(stats.ability4Level, [2, 3, 4, 4, 5], 2);

    // Archer

    /// <summary>Stagger chance of a basic-attack shot, percent.</summary>
    public int GetArcherStaggeringLevel() => Tune(stats.ability1Level, [5, 7, 10, 14, 20], 5);
    /// <summary>Action points a stagger removes.</summary>
    public int GetArcherStaggeringActionPoints() => Tune(stats.ability1Level, [1, 1, 2, 2, 3], 1);
    /// <summary>Maximum distance of the unstoppable shot.</summary>
    public int GetUnstoppableShotMaxDistance() => Tune(stats.ability3Level, [6, 7, 7, 8, 9], 6);
    /// <summary>Trap damage.</summary>
    public int GetTrapDamage() => Tune(stats.ability2Level, [2, 3, 4, 5, 6], 2);
    /// <summary>Chance that the trap causes bleeding, percent.</summary>
    public int GetTrapDamageChanceOfBleeding() => Tune(stats.ability2Level, [0, 5, 10, 20, 35], 0);
    /// <summary>Action points the trap removes.</summary>
    public int GetTrapStaggeringPoints() => Tune(stats.ability2Level, [2, 2, 3, 3, 4], 2);
    /// <summary>Critical-chance bonus of the unstoppable shot.</summary>
    public int GetCriticalBonusArcherUnstoppableShot() => Tune(stats.ability3Level, [10, 20, 30, 40, 50], 10);
    /// <summary>Radius around the target of the slot-3 arrows.</summary>
    public int GetPiercingArrowsDistanceFrom() => Tune(stats.ability4Level, [1, 1, 2, 2, 2], 1);
    /// <summary>Number of arrows in the rain of arrows.</summary>
    public int GetNumberOfRainArrows() => Tune(stats.ability4Level, [8, 12, 18, 25, 34], 8);

    // Fire wizard

    /// <summary>Range of the fireball.</summary>
    public int GetRangeForFireball() => Tune(stats.ability1Level, [4, 5, 5, 6, 6], 4);
    /// <summary>Cast range of the fire aura.</summary>
    public int GetFireWizardFireAuraRange() => Tune(stats.ability2Level, [3, 3, 4, 4, 5], 3);
    /// <summary>Turns the fire aura lasts.</summary>
    public int GetFireAuraCounterTurns() => Tune(stats.ability2Level, [2, 2, 3, 3, 4], 3);
    /// <summary>Bonus of a fire aura of the given strength.</summary>
    public int GetFireAuraBonusModifier(int strength) => Tune(strength, [2, 3, 4, 5, 6], 2);
    /// <summary>Fire spray damage.</summary>
    public int GetFiresprayDamage() => 2;
    /// <summary>Turns the fire spray burns.</summary>
    public int GetFiresprayDuration() => Tune(stats.ability3Level, [2, 3, 4, 5, 6], 2);
    /// <summary>Radius of the bombardment.</summary>
    public int GetFireBombardmentDistandeFrom() => Tune(stats.ability4Level, [1, 1, 1, 2, 2], 1);
    /// <summary>Number of fire shards in the bombardment.</summary>
    public int GetNumberOfFireshardsFromSky() => Tune(stats.ability4Level, [3, 5, 8, 13, 18], 3);

    // Ice wizard

    /// <summary>Range of the ice shard.</summary>
    public int GetRangeForIceShard() => Tune(stats.ability1Level, [4, 5, 5, 6, 6], 4);
    /// <summary>Freeze chance of the ice shard, percent.</summary>
    public int GetIceShardChanceOfFreeze() => Tune(stats.ability1Level, [0, 0, 10, 18, 25], 0);
    /// <summary>Radius of the glacial ground.</summary>
    public int GetGlacialGroundDistandeFrom() => Tune(stats.ability2Level, [1, 1, 1, 2, 2], 1);
    /// <summary>Turns the glacial ground lasts.</summary>
    public int GetGlacialGroundDuration() => Tune(stats.ability2Level, [3, 3, 4, 4, 4], 3);
    /// <summary>Chance penalty on glacial ground.</summary>
    public int GetNegativeBonusGlacialGround() => Tune(stats.ability2Level, [5, 10, 15, 20, 25], 5);
    /// <summary>Cast range of the glacial shield.</summary>
    public int GetGlacialShieldRange() => Tune(stats.ability3Level, [3, 3, 4, 4, 5], 3);
    /// <summary>Turns the glacial shield lasts.</summary>
    public int GetGlacialShieldCounterTurns() => Tune(stats.ability3Level, [2, 2, 3, 3, 4], 3);
    /// <summary>Armour bonus of a glacial shield of the given strength.</summary>
    public int GetGlacialShieldArmorBonus(int strength) => Tune(strength, [2, 3, 4, 5, 6], 2);
    /// <summary>Magic-armour bonus of a glacial shield of the given strength.</summary>
    public int GetGlacialShieldMagicArmorBonus(int strength) => Tune(strength, [2, 3, 4, 5, 6], 2);
    /// <summary>Damage a glacial shield of the given strength returns to a melee attacker.</summary>
    public int GetGlacialShieldOnHitDamage(int strength) => Tune(strength, [1, 2, 3, 4, 5], 1);
    /// <summary>Radius of the ice spikes.</summary>
    public int GetIceSpikeGroundDistandeFrom() => Tune(stats.ability4Level, [1, 1, 1, 2, 2], 1);
    /// <summary>Turns the ice spikes stay.</summary>
    public int GetIceSpikeGroundDuration() => Tune(stats.ability4Level, [3, 3, 4, 4, 5], 3);
    /// <summary>Number of ice spikes.</summary>
    public int GetNumberOfIceSpikes() => Tune(stats.ability4Level, [2, 4, 6, 10, 14], 2);
    /// <summary>Ice spike damage.</summary>
    public int GetIceSpikeDamage() => Tune(stats.ability3Level, [1, 1, 2, 2, 3], 1);

    // War engineer

    /// <summary>Armour bonus while mounted on the scorpion.</summary>
    public int GetMountedScorpioBonus() => Tune(stats.ability2Level, [0, 1, 2, 3, 4], 0);
    /// <summary>Stun chance of a hit, percent.</summary>
    public int GetWarEngineerStunLevel() => Tune(stats.ability2Level, [0, 5, 10, 15, 20], 0);
    /// <summary>Bleeding chance of a hit, percent.</summary>
    public int GetWarEngineerSetBleedingLevel() => Tune(stats.ability2Level, [0, 5, 10, 15, 20], 0);
    /// <summary>Armour bonus behind a barricade of the given strength.</summary>
    public int GetBarricadeArmorBonus(int strength) => Tune(strength, [1, 2, 3, 4, 5], 1);
    /// <summary>Hit-chance penalty against a target behind a barricade of the given strength.</summary>
    public int GetBarricadeNegativeHitChanceBonus(int strength) => Tune(strength, [5, 7, 9, 13, 18], 5);
    /// <summary>Damage a barricade deals (the strength is not used).</summary>
    public int GetBarricadeDamage(int strength) => Tune(strength, [1, 1, 1, 1, 1], 1);
    /// <summary>Share of the damage splashed onto neighbouring cells.</summary>
    public float GetSplashDamageFactor() => Tune(stats.ability4Level, [0.2f, 0.3f, 0.4f, 0.6f, 0.8f], 0.2f);

    // Rogue

    /// <summary>Bleeding chance of a basic-attack hit, percent.</summary>
    public int GetRogueBleedingChance() => Tune(stats.ability1Level, [7, 12, 15, 20, 25], 7);
    /// <summary>Hit-chance bonus while invisible.</summary>
    public int GetRogueInvisibleHitChanceBonus() => Tune(stats.ability2Level, [6, 10, 14, 18, 20], 6);
    /// <summary>Critical-chance bonus against a marked target.</summary>
    public int GetRogueMarkedCriticalBonus() => Tune(stats.ability1Level, [15, 20, 25, 30, 35], 15);
    /// <summary>Turns the rogue stays invisible.</summary>
    public int GetRogueTurnsInvisible() => Tune(stats.ability2Level, [2, 2, 3, 3, 4], 2);
    /// <summary>Chance of being spotted while invisible, percent.</summary>
    public int GetRogueChanceOfBeingSpotted() => Tune(stats.ability2Level, [30, 25, 20, 15, 10], 30);
    /// <summary>Turns a target stays marked.</summary>
    public int GetRogueTurnsMarked() => Tune(stats.ability3Level, [2, 2, 3, 3, 4], 2);
    /// <summary>Hit-chance bonus against a marked target.</summary>
    public int GetRogueMarkTargetBonusHitChance() => 10;
    /// <summary>Armour reduction of a marked target.</summary>
    public int GetRogueMarkedArmorNegativeBonus() => Tune(stats.ability3Level, [2, 3, 4, 5, 6], 2);
    /// <summary>Block-chance reduction of a marked target.</summary>
    public int GetRogueMarkedBlockNegativeBonus() => Tune(stats.ability3Level, [5, 8, 12, 16, 20], 5);
    /// <summary>Turns the blinding powder blinds.</summary>
    public int GetRogueBlindingPowderTurns() => Tune(stats.ability4Level, [2, 2, 3, 3, 4], 2);
    /// <summary>Dodge penalty of a blinded target.</summary>
    public int GetRogueBlindingPowderDodgePenalty() => Tune(stats.ability4Level, [4, 8, 12, 16, 20], 4);

    // Half-vampire

    /// <summary>Bleeding chance of a basic-attack hit, percent.</summary>
    public int GetHalfVampBleedingChance() => Tune(stats.ability1Level, [7, 12, 15, 20, 25], 7);
    /// <summary>Extra maximum damage of that hit.</summary>
    public int GetHalfVampBleedingMaxDamage() => Tune(stats.ability1Level, [3, 6, 9, 12, 15], 3);
    /// <summary>Health drained.</summary>
    public int GetHalfVampVampiricDrain() => Tune(stats.ability2Level, [2, 3, 4, 5, 6], 2);
    /// <summary>Extra health drained from a bleeding target.</summary>
    public int GetHalfVampVampiricDrainIfBleeding() => Tune(stats.ability2Level, [1, 2, 3, 4, 5], 1);
    /// <summary>Dodge bonus in bat form.</summary>
    public int GetVampBatFormDodgeChanceBonus() => Tune(stats.ability3Level, [25, 35, 45, 55, 65], 25);
    /// <summary>Percent threshold at or above which a bat-form move costs no action points.</summary>
    public int GetVampBatFormChanceNotAP() => Tune(stats.ability3Level, [20, 30, 40, 50, 60], 20);
    /// <summary>Extra action points of strength of blood.</summary>
    public int GetVampStrengthOfBloodMaxAP() => Tune(stats.ability4Level, [2, 2, 3, 3, 4], 2);
    /// <summary>Turns strength of blood lasts.</summary>
    public int GetVampStrengthOfBloodTime() => Tune(stats.ability4Level, [2, 2, 3, 3, 3], 3);
    /// <summary>Hit-chance bonus of strength of blood.</summary>
    public int GetVampStrengthOfBloodHitChance() => Tune(stats.ability4Level, [10, 13, 16, 20, 25], 10);
    /// <summary>Attack-power bonus of strength of blood.</summary>
    public int GetVampStrengthOfBloodAttackPower() => Tune(stats.ability4Level, [4, 5, 6, 7, 8], 4);
    /// <summary>Health paid to cast strength of blood.</summary>
    public int GetStrengthOfBloodHealthSacrifice() => Tune(stats.ability4Level, [5, 5, 6, 6, 7], 5);

    // Paladin

    /// <summary>Maximum plunge range.</summary>
    /// <summary>Percent threshold of the plunge opportunity attack.</summary>
    public int GetPaladinPlungeAttackOppurtunityChance() => Tune(stats.ability1Level, [20, 35, 50, 70, 90], 20);
    /// <summary>Armour bonus in shield form.</summary>
    public int GetPaladinShieldFormArmorBonus() => Tune(stats.ability2Level, [2, 3, 4, 5, 6], 2);
    /// <summary>Magic-armour bonus in shield form.</summary>
    public int GetPaladinShieldFormMagicArmorBonus() => Tune(stats.ability2Level, [0, 1, 2, 3, 4], 0);
    /// <summary>Melee block bonus in shield form.</summary>
    public int GetPaladinShieldFormBlockBonus() => Tune(stats.ability2Level, [10, 13, 16, 20, 25], 10);
    /// <summary>Projectile block bonus in shield form.</summary>
    public int GetPaladinShieldFormBlockProjectileBonus() => Tune(stats.ability2Level, [10, 13, 16, 20, 25], 10);
    /// <summary>Dodge penalty in shield form.</summary>
    public int GetPaladinShieldFormDodgePenalty() => Tune(stats.ability2Level, [12, 11, 10, 9, 8], 12);
    /// <summary>Cast range of the light call.</summary>
    public int GetPaladinLightCallRange() => Tune(stats.ability3Level, [3, 3, 4, 4, 5], 3);
    /// <summary>Radius of the light call.</summary>
    public int GetPaladinLightCallAreaRange() => 1;
    /// <summary>Turns the holy-light ground lasts.</summary>
    public int GetPaladinHolyLightTimer() => 3;
    /// <summary>Hit-chance bonus on holy-light ground of the given level.</summary>
    public int GetPaladinHolyLightHitChanceBonus(int strength) => Tune(strength, [5, 8, 12, 16, 20], 5);
    /// <summary>Damage bonus factor on holy-light ground of the given level.</summary>
    public float GetPaladinHolyLightDMGBonus(int strength) => Tune(strength, [0.2f, 0.25f, 0.3f, 0.35f, 0.4f], 0.2f);
    /// <summary>Stun chance of the holy charge, percent.</summary>
    public int GetPaladinStunChanceHolyCharge() => Tune(stats.ability2Level, [40, 50, 60, 70, 80], 40);

    // Conjurer

    /// <summary>Chance that a weapon hit steals stamina, percent.</summary>
    public int GetConjurerChanceOfStealStamina() => Tune(stats.ability1Level, [10, 12, 14, 16, 20], 10);
    /// <summary>Stamina gained by such a hit.</summary>
    public int GetConjurerStaminaRestoreValue() => Tune(stats.ability1Level, [3, 4, 5, 6, 7], 3);

    // Healer

    /// <summary>Range of the light beam.</summary>
    public int GetRangeForLightBeam() => Tune(stats.ability1Level, [4, 5, 5, 6, 6], 4);
    /// <summary>Blind chance of the light beam, percent.</summary>
    public int GetLightBeamBlindChance() => Tune(stats.ability1Level, [4, 8, 12, 16, 20], 4);
    /// <summary>Turns the light beam blinds.</summary>
    public int GetHealerBlindingLightBeamTurns() => Tune(stats.ability1Level, [2, 2, 2, 3, 3], 2);
    /// <summary>Health restored by the restoring beam.</summary>
    public int GetHealerRestoringBeamHealth() => Tune(stats.ability2Level, [3, 4, 5, 6, 7], 3);
    /// <summary>Stamina restored by the restoring beam.</summary>
    public int GetHealerRestoringBeamStamina() => Tune(stats.ability2Level, [1, 2, 3, 4, 5], 1);
    /// <summary>Cast range of the enlightened area.</summary>
    public int GetHealerEnglightAreaRange() => Tune(stats.ability3Level, [4, 4, 5, 5, 6], 4);
    /// <summary>Radius of the enlightened area.</summary>
    public int GetHealerEnlightnedAreaRange() => 1;
    /// <summary>Turns the enlightened area lasts.</summary>
    public int GetEnlightnedAreaTimer() => Tune(stats.ability3Level, [3, 3, 3, 4, 4], 3);
    /// <summary>Dodge bonus on enlightened ground of the given level.</summary>
    public int GeEnlightAreaDodgeChanceBonus(int strength) => Tune(strength, [5, 10, 15, 20, 25], 5);
    /// <summary>Block bonus on enlightened ground of the given level.</summary>
    public int GeEnlightAreaBlockChanceBonus(int strength) => Tune(strength, [10, 15, 20, 25, 30], 10);
    /// <summary>Health restored per turn on enlightened ground (the level is not used).</summary>
    public int GetEnlightenedHealPerTurn(int strength) => Tune(strength, [1, 1, 1, 1, 1], 1);
    /// <summary>Cast range of the magic shield.</summary>
    public int GetMagicShieldRange() => Tune(stats.ability4Level, [3, 3, 4, 4, 5], 3);
    /// <summary>Strength of the magic shield.</summary>
    public int GetMagicShieldPower() => Tune(stats.ability4Level, [5, 7, 9, 12, 15], 5);
    /// <summary>Turns the magic shield lasts.</summary>
    public int GetMagicShieldTime() => Tune(stats.ability4Level, [2, 2, 3, 3, 4], 2);

    // Druid

    /// <summary>Bleeding chance of a basic-attack hit, percent.</summary>
    public int GetDruidBleedingChance() => Tune(stats.ability1Level, [7, 10, 14, 19, 25], 7);
    /// <summary>Poison chance of a basic-attack hit, percent.</summary>
    public int GetDruidPoisonChance() => Tune(stats.ability1Level, [0, 0, 5, 8, 12], 0);
    /// <summary>Range of the jump.</summary>
    public int GetDruidJumpRange() => Tune(stats.ability2Level, [2, 3, 4, 5, 6], 0);
    /// <summary>Stun chance on landing, percent.</summary>
    public int GetDruidStunOnLandChance() => Tune(stats.ability2Level, [0, 0, 10, 14, 20], 0);
    /// <summary>Range of the nature call.</summary>
    public int GetDruidNatureCallRange() => Tune(stats.ability3Level, [3, 3, 4, 4, 5], 3);
    /// <summary>Range of the entangling roots.</summary>
    public int GetDruidEntanglingRootsRange() => Tune(stats.ability4Level, [3, 3, 4, 4, 5], 3);
    /// <summary>Radius of the entangling roots.</summary>
    public int GetDruidEntanglingDistandeFrom() => Tune(stats.ability4Level, [0, 0, 1, 1, 1], 0);

    // Dark mage

    /// <summary>Range of the dark shard.</summary>
    public int GetRangeForDarkShard() => Tune(stats.ability1Level, [4, 5, 5, 6, 6], 4);
    /// <summary>Cast range of the ritual area.</summary>
    public int GetRangeForRitualArea() => Tune(stats.ability2Level, [4, 4, 4, 5, 5], 4);
    /// <summary>Turns the ritual area lasts.</summary>
    public int GetRitualAreaTimer() => Tune(stats.ability2Level, [4, 4, 5, 5, 5], 4);
    /// <summary>Damage bonus inside a ritual area of the given level.</summary>
    public int GetRitualAreaDamageBonus(int strength) => Tune(strength, [3, 5, 7, 9, 12], 3);
    /// <summary>Health restored when a character dies inside a ritual area of the given level.</summary>
    public int GetRitualAreaRestoreHealthAfterDeath(int strength) => Tune(strength, [4, 6, 8, 10, 12], 4);
    /// <summary>Stamina restored when a character dies inside a ritual area of the given level.</summary>
    public int GetRitualAreaRestoreStaminaAfterDeath(int strength) => Tune(strength, [8, 12, 16, 20, 25], 8);
    /// <summary>Cast range of the circle of death.</summary>
    public int GetRangeForCircleOfDeath() => Tune(stats.ability3Level, [3, 3, 4, 4, 5], 3);
    /// <summary>Share of the target's health taken by the circle of death.</summary>
    public float GetPercentageOfCircleOfDeath() => Tune(stats.ability3Level, [0.25f, 0.35f, 0.5f, 0.65f, 0.8f], 0.25f);
    /// <summary>Cast range of the skull rain.</summary>
    public int GetRangeForSkullRain() => Tune(stats.ability4Level, [5, 5, 5, 6, 6], 5);
    /// <summary>Radius of the skull rain.</summary>
    public int GetDarkMageAreaRangeForDeathFromAbove() => Tune(stats.ability4Level, [1, 1, 1, 2, 2], 1);
    /// <summary>Number of skulls in the skull rain.</summary>
    public int GetNumberOfSkullsFromSky() => Tune(stats.ability4Level, [5, 7, 10, 14, 18], 5);
    /// <summary>Turns of poison from a skull.</summary>
    public int GetSkullsDarkMagePoisonTime() => Tune(stats.ability4Level, [3, 4, 5, 6, 7], 3);
    /// <summary>Extra damage of a skull.</summary>
    public int GetSkullsDarkMageExtraDMG() => Tune(stats.ability4Level, [5, 7, 9, 12, 15], 5);

    // Witch mother

    /// <summary>Turns her flames stay on the ground.</summary>
    public int GetMotherWitchFlameOnGroundTime() => 2;
}
