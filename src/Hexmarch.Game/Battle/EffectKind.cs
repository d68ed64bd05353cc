/*
 * Numbers the pooled battle effects from 0 without gaps, because EffectLooks.Make uses the number
 * as a plain index into its ByKind table, whose entries must stand in the same order.
 */
namespace Hexmarch.Game.Battle;

/// <summary>The kinds of pooled effect on the battle map. The numbers are what callers pass to the pool.</summary>
public static class EffectKind
{
    /// <summary>
    /// Despite the name, its look holds the whole shot: the arrow drops for 0.28 seconds, and only
    /// then do the dust and chips go off.
    /// </summary>
    public const int arrowFromSkyImpact = 0;
    public const int fireballExplosion = 1;
    /// <summary>
    /// Covers only the one-second drop; the blast is kind 3, a separate effect.
    /// </summary>
    public const int fireballFromSkyProjectile = 2;
    public const int fireballFromSkyExplosion = 3;
    public const int arrowFromSky = 4;
    public const int blackThunderboltFromSky = 5;
    public const int blackThunderboltExplosionFromSky = 6;
    public const int poisonCloudFromBlackGem = 7;
    public const int blackGemCorruptedExplosion = 8;
    public const int iceShardExplosion = 9;
    public const int explosiveRoundExplosion = 10;
    public const int woodTowerExplosion = 11;
    public const int conjureEffectOnGround = 12;
    public const int fireballProjectile = 13;
    public const int conjuringOut = 14;
    public const int appearSmokeFromDirt = 15;
    public const int ghostFromBrokenForest = 16;
    public const int poisonMushroomEffect = 17;
    public const int poisonExplosionEffect = 18;
    public const int necromancerSummonEffect = 19;
    public const int hitWithoutBloodEffect = 20;
    public const int lightBeamEffect = 21;
    public const int restoringBeamEffect = 22;
    public const int circleEarthquakeEffect = 23;
    public const int flashTeleportEffect = 24;
    public const int spawnerPittExplosionEffect = 25;
    public const int spawnerPittUpdateffect = 26;
    public const int demonicBallFromSkyEffect = 27;
    public const int demonicBallExplosionEffect = 28;
    public const int WitchMotherMetamorphoseEffect = 29;
    public const int WitchMotherDeathExplosionEffect = 30;
    public const int FlamingGroundEffect = 31;
    public const int JumpLandEffect = 32;
    public const int NatureCallEffect = 33;
    public const int EntanglingRootEffect = 34;
    public const int Speechs = 35;
    public const int DarkShardEffect = 36;
    public const int DarkShardExplosionEffect = 37;
    public const int SkullDarkMageEffect = 38;
    public const int SkullDarkMageExplosionEffect = 39;

    /// <summary>
    /// One more than the highest number, so valid kinds run from 0 to Count - 1. A kind added as 40
    /// needs its look as the 41st entry of ByKind and a Count of 41.
    /// </summary>
    public const int Count = 40;
}
