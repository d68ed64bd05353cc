/*
 * Checks that `Rosters.Add` turns a spawn and a level into one character record of the right kind
 * and puts it at the end of the enemy or the neutral list. Scripted random numbers are used where
 * the kind depends on a draw, so that the outcome is fixed.
 */
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Records;

public class RosterTests
{
    /// <summary>
    /// The level can change the kind: a thug is 111 at level 1 but 110 at level 5. The last column
    /// tells which of the two lists must receive the record.
    /// </summary>
    [Theory]
    [InlineData(Spawn.Thug, 1, 111, false)]
    [InlineData(Spawn.Thug, 5, 110, false)]
    [InlineData(Spawn.BanditWizardFire, 2, 113, false)]
    [InlineData(Spawn.CorruptedShrine, 1, 191, false)]
    [InlineData(Spawn.FireElementalFriendly, 3, 303, true)]
    [InlineData(Spawn.RockElementalEnemy, 4, 324, false)]
    [InlineData(Spawn.WitchMotherPhase2, 2, 501, false)]
    [InlineData(Spawn.WestwallGuardTower, 0, 60, true)]
    public void Each_rule_picks_its_kind_by_level_and_joins_its_side(Spawn spawn, int level, int kind, bool neutral)
    {
        var info = Campaign.InMemory();
        var record = info.Rosters.Add(spawn, level);
        Assert.Equal(kind, record.currentClass);
        // `Single` and `Same` together show that the returned record is the one in the list, not a
        // copy, and that it was added once.
        Assert.Same(record, (neutral ? info.neutralCharacters : info.enemyCharacters).Single());
        Assert.Empty(neutral ? info.enemyCharacters : info.neutralCharacters);
    }

    [Fact]
    public void Every_kind_of_spawn_has_a_rule()
    {
        var info = Campaign.InMemory();
        foreach (var spawn in Enum.GetValues<Spawn>()) info.Rosters.Add(spawn, 1);
        // The total matches only if each spawn adds exactly one record, so a new enum value
        // without a working rule fails here.
        Assert.Equal(Enum.GetValues<Spawn>().Length, info.enemyCharacters.Count + info.neutralCharacters.Count);
    }

    [Fact]
    public void A_skeleton_warrior_wears_its_level_as_its_skin_after_one_unused_draw()
    {
        // The script returns 1 while the level is 2, so a skin of 2 can only come from the level.
        // The draw from 0 to 3 must still be made first: dropping it would shift every later
        // random number of a seeded campaign.
        var random = new ScriptedRandom(1);
        var info = Campaign.InMemory(random);
        var skeleton = info.Rosters.Add(Spawn.SkeletonMelee, 2);
        Assert.Equal((242, 2), (skeleton.currentClass, skeleton.currentSkin));
        Assert.Equal((0, 3), random.Calls[0]);
    }

    /// <summary>
    /// The pairs sit on both sides of the threshold: bandits turn from 102 to 103 between draws 1
    /// and 2, guards from 64 to 65 between draws 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(Spawn.BanditMeleeOrRanged, 2, 1, 103)]
    [InlineData(Spawn.BanditMeleeOrRanged, 1, 1, 102)]
    [InlineData(Spawn.MarauderMeleeOrRanged, 2, 0, 121)]
    [InlineData(Spawn.WestwallGuard, 3, 0, 65)]
    [InlineData(Spawn.WestwallGuard, 2, 0, 64)]
    public void Mixed_troops_are_ranged_only_on_the_top_draws(Spawn spawn, int draw, int level, int kind)
    {
        var info = Campaign.InMemory(new ScriptedRandom(draw, 4));
        Assert.Equal(kind, info.Rosters.Add(spawn, level).currentClass);
    }

    [Fact]
    public void Records_join_their_list_in_the_order_they_are_asked_for()
    {
        var info = Campaign.InMemory();
        // No level is passed here, so the default applies; even so the old witch ends up with skin
        // 3.
        info.Rosters.Add(Spawn.Werewolf);
        info.Rosters.Add(Spawn.SandScorpion);
        info.Rosters.Add(Spawn.OldWitch);
        Assert.Equal([140, 160, 182], info.enemyCharacters.Select(c => c.currentClass));
        Assert.Equal(3, info.enemyCharacters[2].currentSkin);
    }
}
