using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.AutoPlay;

/// <summary>
/// Seeded battles played to their end through pointer and key events only, every frame checked: one turn holder
/// at most, occupancy true to who stands where, nobody dead twice, and the battle never standing still. The
/// developer command "autoplay" plays hundreds of them; these few run with every build.
/// </summary>
public sealed class AutoBattleTests
{
    public static TheoryData<int, AutoPlan> Battles => new()
    {
        { 1, AutoPlan.Fight }, { 2, AutoPlan.Fight }, { 3, AutoPlan.Fight }, { 4, AutoPlan.Fight },
        { 5, AutoPlan.Hold }, { 6, AutoPlan.Hold },
        { 7, AutoPlan.Flee }, { 8, AutoPlan.Flee },
        { 9, AutoPlan.Surrender }, { 10, AutoPlan.Surrender },
        // Every hero class with its abilities at their highest, against the kinds with specials; and one at the lowest.
        { 3, AutoPlan.Abilities }, { 4, AutoPlan.Abilities }, { 5, AutoPlan.Abilities }, { 1, AutoPlan.Abilities },
    };

    [Theory]
    [MemberData(nameof(Battles))]
    public void A_seeded_battle_played_by_hand_keeps_every_rule_to_its_end(int seed, AutoPlan plan)
    {
        var report = AutoBattle.Play(seed, plan);
        Assert.NotEqual(BattleOutcome.Unfinished, report.Outcome);
        Assert.True(report.Turns > 0, report.ToString());
    }

    [Theory]
    [InlineData(AutoPlan.Hold, BattleOutcome.Defeat)]
    [InlineData(AutoPlan.Flee, BattleOutcome.Flight)]
    [InlineData(AutoPlan.Surrender, BattleOutcome.Surrender)]
    public void Each_way_out_of_a_battle_can_be_reached_by_hand(AutoPlan plan, BattleOutcome outcome)
    {
        var report = AutoBattle.Play(21, plan);
        Assert.True(report.Outcome == outcome, report + "\n" + string.Join("\n", report.Diary.TakeLast(10)));
    }

    /// <summary>A sample of the road's encounters and the jobs' last maps, set up as the game sets them up.</summary>
    public static TheoryData<int, int?, int?> Scenes => new()
    {
        { 0, 12, null }, { 1, 31, null }, { 2, 52, null }, { 3, 80, null }, { 4, 120, null },
        { 0, null, 1 }, { 1, null, 16 }, { 3, null, 53 }, { 1, null, 201 },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void An_encounter_or_a_jobs_last_map_is_fought_to_its_end_with_every_rule_kept(int zone, int? encounter, int? questLevel)
    {
        var lineup = SeededBattle.DrawScene(40 + zone, zone, encounter, questLevel);
        var report = AutoBattle.Play(lineup, AutoPlan.Fight);
        Assert.NotEqual(BattleOutcome.Unfinished, report.Outcome);
    }

    [Fact]
    public void A_player_who_swapped_the_mouse_buttons_strikes_with_the_right_one_and_wins()
    {
        // With the roles swapped the left button only drops the chosen attack and walks: a player tapping with it never
        // strikes, and a stray click in the options once left a campaign's every job fight standing for hundreds of turns.
        var lineup = SeededBattle.DrawScene(7, 0, questLevel: 0);
        var report = AutoBattle.Play(lineup, AutoPlan.Fight, settings: options => options.mouseMainActions = false);
        Assert.True(report.Outcome == BattleOutcome.Victory, report + "\n" + string.Join("\n", report.Diary.TakeLast(10)));
    }

    [Theory]
    [InlineData(232)]
    [InlineData(7)]
    public void A_lone_war_engineer_under_the_fight_plan_sets_up_his_scorpio_and_wins_the_start_quests_fight(int seed)
    {
        // Unmounted, his attack marks nothing; mounted, he cannot walk: either alone left him to lose or stand for hundreds of turns.
        var lineup = SeededBattle.DrawScene(seed, 0, questLevel: 0) with { Heroes = [(Hexmarch.Game.Records.CharClass.WarEngineer, 0)] };
        var report = AutoBattle.Play(lineup, AutoPlan.Fight);
        Assert.True(report.Outcome == BattleOutcome.Victory, report.ToString());
    }
}
