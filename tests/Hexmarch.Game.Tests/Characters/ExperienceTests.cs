/*
 * Checks how experience turns into levels, healing and kill rewards. The tests build a bare hero,
 * feed gains through the Experience component and read the results from Stats. One call raises the
 * level by one at most, so a surplus stays in currentXP until the next call.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Characters;

public sealed class ExperienceTests
{
    /// <summary>
    /// Level 2 costs 150: 149 falls short, 150 leaves 0, and 400 leaves 250 although that would pay
    /// for another level.
    /// </summary>
    [Theory]
    [InlineData(149, 1, 149)]
    [InlineData(150, 2, 0)]
    [InlineData(400, 2, 250)]
    public void A_gain_brings_at_most_one_level_and_the_rest_waits(int experience, int level, int left)
    {
        using var game = new CharacterFixture();
        var hero = game.Bare(game.Record(CharClass.Archer));
        hero.Experience.SetAddExperience(experience);
        Assert.Equal((level, left), (hero.Stats.currentLevel, hero.Stats.currentXP));
        Assert.Equal(experience, hero.Stats.experienceGained);
    }

    [Fact]
    public void The_next_gain_takes_the_waiting_experience_to_the_next_level()
    {
        using var game = new CharacterFixture();
        var hero = game.Bare(game.Record(CharClass.Archer));
        hero.Experience.SetAddExperience(400);
        // A gain of 0 is enough to spend the surplus: 250 less the 155 for level 3 leaves 95.
        hero.Experience.SetAddExperience(0);
        Assert.Equal((3, 95), (hero.Stats.currentLevel, hero.Stats.currentXP));
        Assert.Equal(2, hero.Stats.unspent_XP_points);
    }

    /// <summary>
    /// Half of 45 is rounded down to 22, so 10 becomes 32, while 40 would become 62 and is capped
    /// at 45.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 32)]
    [InlineData(0, 40, 45)]
    [InlineData(2, 10, 10)]
    public void Easy_gives_back_half_the_health_on_a_level_and_hard_nothing(int difficulty, int health, int after)
    {
        using var game = new CharacterFixture();
        game.Manager.gameDifficulty = difficulty;
        var hero = game.Bare(game.Record(CharClass.Archer));
        // Maximum health grows with the level: 45 once the hero has reached level 2.
        hero.Stats.initialMaxHealthPoints = 44;
        hero.Stats.healthPoints = health;
        hero.Experience.SetAddExperience(150);
        Assert.Equal(after, hero.Stats.healthPoints);
    }

    [Fact]
    public void A_kill_gives_half_its_worth_and_the_amulet_of_learning_six_more()
    {
        using var game = new CharacterFixture();
        var hero = game.Bare(game.Record(CharClass.Warrior));
        hero.typeOfCharacterControl = CharacterObject.TypeOfCharacterObject.player;
        hero.Experience.SetAddExperienceFromKill(5);
        // Half of 5 is rounded down to 2. With the amulet the second kill gives 2 + 6 = 8, making
        // 10 in total.
        Assert.Equal(2, hero.Stats.currentXP);
        hero.Stats.amuletEquipped = new Item((int)Amulet.Learning, new SystemRandom(1));
        hero.Experience.SetAddExperienceFromKill(5);
        Assert.Equal(10, hero.Stats.currentXP);
        Assert.Equal(2, hero.Status.consecutiveKills);
        Assert.Equal(2, game.Manager.currentTotalKills);
    }
}
