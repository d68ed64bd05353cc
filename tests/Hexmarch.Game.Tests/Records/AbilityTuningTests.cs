/*
 * Pins the numbers that hero.Tuning derives from ability levels. Levels are written through
 * hero.Abilities first and the tuning is read afterwards. The tests cover three kinds of row:
 * those that follow a slot's level, those that take an effect's strength as an argument, and those
 * that follow a slot other than their own ability's.
 */
using Hexmarch.Game.Records;
using static Hexmarch.Game.Tests.Records.CharFixture;

namespace Hexmarch.Game.Tests.Records;

public class AbilityTuningTests
{
    /// <summary>
    /// Gives all slots the same level and passes numbers outside 0 to 4 on as they are, so the
    /// fallback rows can be reached.
    /// </summary>
    static AbilityTuning AtLevel(int level)
    {
        var hero = Plain();
        for (var slot = 0; slot < AbilitySlots.Count; slot++) hero.Abilities.SetAbilityLevel(slot, level);
        return hero.Tuning;
    }

    /// <summary>
    /// Levels 5 and -1 give the level 0 values except for the jump range, which becomes 0, and the
    /// fire aura, which becomes 3.
    /// </summary>
    [Theory]
    // level of every slot, then a spread of rows keyed by slots 0 to 3
    [InlineData(0, 5, 3, 8, 2, 2, 0.25f)]
    [InlineData(2, 10, 4, 18, 4, 3, 0.5f)]
    [InlineData(4, 20, 5, 34, 6, 4, 0.8f)]
    [InlineData(5, 5, 3, 8, 0, 3, 0.25f)]
    [InlineData(-1, 5, 3, 8, 0, 3, 0.25f)]
    public void Tuning_reads_the_slot_level_and_falls_back_past_level_four(
        int level, int stun, int earthquake, int arrows, int jump, int fireAura, float circle)
    {
        var tuning = AtLevel(level);

        Assert.Equal(stun, tuning.GetWarriorStunLevel());
        Assert.Equal(earthquake, tuning.GetRangeOfEarthquake());
        Assert.Equal(arrows, tuning.GetNumberOfRainArrows());
        Assert.Equal(jump, tuning.GetDruidJumpRange());
        Assert.Equal(fireAura, tuning.GetFireAuraCounterTurns());
        Assert.Equal(circle, tuning.GetPercentageOfCircleOfDeath());
    }

    [Fact]
    public void Some_rows_fall_back_to_a_value_other_than_level_zero()
    {
        var fresh = AtLevel(0);
        var beyond = AtLevel(9);

        Assert.Equal((2, 2, 2), (fresh.GetFireAuraCounterTurns(), fresh.GetGlacialShieldCounterTurns(), fresh.GetVampStrengthOfBloodTime()));
        Assert.Equal((3, 3, 3), (beyond.GetFireAuraCounterTurns(), beyond.GetGlacialShieldCounterTurns(), beyond.GetVampStrengthOfBloodTime()));
        // The jump range moves the other way: 2 at level 0 but 0 beyond the table.
        Assert.Equal((2, 0), (fresh.GetDruidJumpRange(), beyond.GetDruidJumpRange()));
    }

    [Fact]
    public void Rows_keyed_by_an_effects_strength_ignore_the_record()
    {
        var tuning = AtLevel(0);

        Assert.Equal(0.35f, tuning.GetPaladinHolyLightDMGBonus(3));
        // A strength of 7 is outside the table and gives 0.2, although the slots stand at level 0
        // for both calls.
        Assert.Equal(0.2f, tuning.GetPaladinHolyLightDMGBonus(7));
        Assert.Equal((6, 12, 5, 1), (tuning.GetBattleRoarAttackAccordingToValue(4), tuning.GetRitualAreaDamageBonus(4),
            tuning.GetGlacialShieldOnHitDamage(4), tuning.GetBarricadeDamage(4)));
    }

    [Fact]
    public void Rows_keyed_to_another_slot_follow_that_slot()
    {
        var hero = Plain();
        // Only slot 2 is raised, so a getter that read a different slot would answer from level 0.
        hero.Abilities.SetAbilityLevel(2, 4);

        // The ice spikes are the fourth ability, yet their damage follows the third.
        Assert.Equal(3, hero.Tuning.GetIceSpikeDamage());
        Assert.Equal(3, hero.Tuning.GetIceSpikeGroundDuration());
        Assert.Equal(2, hero.Tuning.GetFiresprayDamage());
        Assert.Equal(2, hero.Tuning.GetMotherWitchFlameOnGroundTime());
    }
}
