/*
 * Gives a hero at full health an illness and checks that the maximum and the current health drop
 * together.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Campaign;

public sealed class IllnessTests
{
    [Theory]
    [InlineData(Condition.Pneumonia, 6)]
    [InlineData(Condition.BlackFlesh, 10)]
    [InlineData(Condition.Cold, 0)]
    public void A_hero_who_falls_ill_never_stands_over_the_maximum_the_illness_leaves(Condition illness, int lowered)
    {
        var hero = new CharStats(CharClass.Warrior, 0, new SystemRandom(1));
        var full = hero.GetMaxHealth();
        // Starting at the maximum matters: a hero already below the lowered maximum would pass
        // without any cut.
        hero.healthPoints = full;

        hero.Marks.AddCondition(illness);

        Assert.Equal(full - lowered, hero.GetMaxHealth());
        Assert.Equal(full - lowered, hero.healthPoints);
    }
}
