using Hexmarch.Engine.Scenes;

namespace Hexmarch.Game.Characters;

/// <summary>
/// The effect objects that sit on a character: glows, marks, status icons and the small one-shot effects
/// of its hits and abilities. Each is a child of the character, hidden when not in use.
/// </summary>
public sealed class CharacterEffects
{
    public CharacterEffects(CharacterObject character)
    {
        var parts = character.Parts;
        bloodMeleeHit = parts.Effect("bloodMeleeHit");
        deathEffect = parts.Effect("deathEffect");
        bleedingEffect = parts.Effect("bleedingEffect");
        bowArrowUnsotableEffect = parts.Effect("bowArrowUnsotableEffect");
        fireballPrepareEffect = parts.Effect("fireballPrepareEffect");
        iceshardPrepareEffect = parts.Effect("iceshardPrepareEffect");
        iceshardProjectile = parts.Effect("iceshardProjectile");
        healerPrepareEffect = parts.Effect("healerPrepareEffect");
        darkMagePrepareEffect = parts.Effect("darkMagePrepareEffect");
        witchPoisonPrepareEffect = parts.Effect("witchPoisonPrepareEffect");
        witchNecroPrepareEffect = parts.Effect("witchNecroPrepareEffect");
        witchPoisonProjectile = parts.Effect("witchPoisonProjectile");
        fireStaffEffect = parts.Effect("fireStaffEffect");
        iceStaffEffect = parts.Effect("iceStaffEffect");
        witchVenomStaffEffect = parts.Effect("witchVenomStaffEffect");
        witchNecroStaffEffect = parts.Effect("witchNecroStaffEffect");
        spiritEffect = parts.Effect("spiritEffect");
        staminaEffect = parts.Effect("staminaEffect");
        healthEffect = parts.Effect("healthEffect");
        warriorRallyEffect = parts.Effect("warriorRallyEffect");
        fireAuraEffect = parts.Effect("fireAuraEffect");
        glacialShieldEffect = parts.Effect("glacialShieldEffect");
        bandageEffect = parts.Effect("bandageEffect");
        healthEffectDrink = parts.Effect("healthEffectDrink");
        VampDrainEffect = parts.Effect("VampDrainEffect");
        eatEffect = parts.Effect("eatEffect");
        xpOrbEffect = parts.Effect("xpOrbEffect");
        StunEffect = parts.Effect("StunEffect");
        FrozenEffect = parts.Effect("FrozenEffect");
        poisonEffect = parts.Effect("poisonEffect");
        LevelUpEffect = parts.Effect("LevelUpEffect");
        warriorPrepareEarthquakeEffect = parts.Effect("warriorPrepareEarthquakeEffect");
        warriorEnragedEffect = parts.Effect("warriorEnragedEffect");
        warriorEnragedAfterEffect = parts.Effect("warriorEnragedAfterEffect");
        warriorEnragedPostEffect = parts.Effect("warriorEnragedPostEffect");
        archerPrepareUnstoppableShotEffect = parts.Effect("archerPrepareUnstoppableShotEffect");
        archerPiercingRainPrepareEffect = parts.Effect("archerPiercingRainPrepareEffect");
        rogueInvisibleEffect = parts.Effect("rogueInvisibleEffect");
        markedEffect = parts.Effect("markedEffect");
        blindingBallExplosionEffect = parts.Effect("blindingBallExplosionEffect");
        blindedEffectPost = parts.Effect("blindedEffectPost");
        vampSmokeEffect = parts.Effect("vampSmokeEffect");
        vampBatFormEffect = parts.Effect("vampBatFormEffect");
        vampStrengthOfBloodEffect = parts.Effect("vampStrengthOfBloodEffect");
        vampStrengthOfBloodPostEffect = parts.Effect("vampStrengthOfBloodPostEffect");
        conjurerHandsEffect1 = parts.Effect("conjurerHandsEffect1");
        conjurerHandsEffect2 = parts.Effect("conjurerHandsEffect2");
        fireHandsEffect1 = parts.Effect("fireHandsEffect1");
        fireHandsEffect2 = parts.Effect("fireHandsEffect2");
        iceHandsEffect1 = parts.Effect("iceHandsEffect1");
        iceHandsEffect2 = parts.Effect("iceHandsEffect2");
        fearEffect = parts.Effect("fearEffect");
        werebearSpecialAttackEffect = parts.Effect("werebearSpecialAttackEffect");
        WitchPrepareHandEffect1 = parts.Effect("WitchPrepareHandEffect1");
        WitchPrepareHandEffect2 = parts.Effect("WitchPrepareHandEffect2");
        SkeletonSpellcasterStaffEffect = parts.Effect("SkeletonSpellcasterStaffEffect");
        WitchMotherStaffEffect = parts.Effect("WitchMotherStaffEffect");
        WitchMotherStaffprepareEffect = parts.Effect("WitchMotherStaffprepareEffect");
    }

    public Node bloodMeleeHit { get; }
    public Node deathEffect { get; }
    public Node bleedingEffect { get; }
    public Node bowArrowUnsotableEffect { get; }
    public Node fireballPrepareEffect { get; }
    public Node iceshardPrepareEffect { get; }
    public Node iceshardProjectile { get; }
    public Node healerPrepareEffect { get; }
    public Node darkMagePrepareEffect { get; }
    public Node witchPoisonPrepareEffect { get; }
    public Node witchNecroPrepareEffect { get; }
    public Node witchPoisonProjectile { get; }
    public Node fireStaffEffect { get; }
    public Node iceStaffEffect { get; }
    public Node witchVenomStaffEffect { get; }
    public Node witchNecroStaffEffect { get; }
    public Node spiritEffect { get; }
    public Node staminaEffect { get; }
    public Node healthEffect { get; }
    public Node warriorRallyEffect { get; }
    public Node fireAuraEffect { get; }
    public Node glacialShieldEffect { get; }
    public Node bandageEffect { get; }
    public Node healthEffectDrink { get; }
    public Node VampDrainEffect { get; }
    public Node eatEffect { get; }
    public Node xpOrbEffect { get; }
    public Node StunEffect { get; }
    public Node FrozenEffect { get; }
    public Node poisonEffect { get; }
    public Node LevelUpEffect { get; }
    public Node warriorPrepareEarthquakeEffect { get; }
    public Node warriorEnragedEffect { get; }
    public Node warriorEnragedAfterEffect { get; }
    public Node warriorEnragedPostEffect { get; }
    public Node archerPrepareUnstoppableShotEffect { get; }
    public Node archerPiercingRainPrepareEffect { get; }
    public Node rogueInvisibleEffect { get; }
    public Node markedEffect { get; }
    public Node blindingBallExplosionEffect { get; }
    public Node blindedEffectPost { get; }
    public Node vampSmokeEffect { get; }
    public Node vampBatFormEffect { get; }
    public Node vampStrengthOfBloodEffect { get; }
    public Node vampStrengthOfBloodPostEffect { get; }
    public Node conjurerHandsEffect1 { get; }
    public Node conjurerHandsEffect2 { get; }
    public Node fireHandsEffect1 { get; }
    public Node fireHandsEffect2 { get; }
    public Node iceHandsEffect1 { get; }
    public Node iceHandsEffect2 { get; }
    public Node fearEffect { get; }
    public Node werebearSpecialAttackEffect { get; }
    public Node WitchPrepareHandEffect1 { get; }
    public Node WitchPrepareHandEffect2 { get; }
    public Node SkeletonSpellcasterStaffEffect { get; }
    public Node WitchMotherStaffEffect { get; }
    public Node WitchMotherStaffprepareEffect { get; }
}
