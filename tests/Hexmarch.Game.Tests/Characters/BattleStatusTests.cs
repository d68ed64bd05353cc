using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Characters;

public sealed class BattleStatusTests
{
    [Theory]
    // min, max, rage level, broken bone: what the rage adds at the low and the high end of the basic attack.
    [InlineData(5, 9, 0, false, 3, 5)]
    [InlineData(8, 9, 0, true, 3, 5)]
    [InlineData(0, 4, 4, false, 1, 4)]
    public void The_rage_tooltip_adds_what_the_raged_blow_adds_rounded_as_the_blow_is(int min, int max, int rageLevel, bool broken, int low, int high)
    {
        using var game = new CharacterFixture();
        var warrior = game.Bare(game.Record(CharClass.Warrior));
        var stats = warrior.Stats;
        (stats.ability1MinDamage, stats.ability1MaxDamage, stats.ability4Level) = (min, max, rageLevel);
        if (broken) stats.conditions.Add(Condition.BoneFracture);

        Assert.Equal((0, 0), (warrior.Status.GetAttackFromModifierMin(), warrior.Status.GetAttackFromModifierMax()));
        warrior.Status.battleRageCounter = 1;
        Assert.Equal((low, high), (warrior.Status.GetAttackFromModifierMin(), warrior.Status.GetAttackFromModifierMax()));
    }
}
