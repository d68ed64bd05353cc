/*
 * Drops a hero's card on the inn's meal or drink slot and steps the town frame by frame to see
 * when the restore lands and how much it gives. Each test starts from Hungry, which leaves the
 * hero nearly empty but able to pay, so the final bars show what was restored. The test framework
 * builds a new instance per case, so no town is shared, and Dispose closes it afterwards.
 */
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Town.Slots;

public sealed class MealAndDrinkBarTests : IDisposable
{
    readonly TownWithParty town = new();

    public void Dispose() => town.Dispose();

    /// <summary>
    /// With 1 health and no stamina or spirit, a restore can be read straight from the bars: 9
    /// health after a meal means 8 were given.
    /// </summary>
    CharStats Hungry(params Trait[] traits)
    {
        town.Gold = 1000;
        var hero = town.Party[0];
        hero.negativeTraits.AddRange(traits);
        (hero.healthPoints, hero.currentStamina, hero.currentSpirit) = (1, 0, 0);
        return hero;
    }

    [Fact]
    public void A_meal_fills_its_bar_in_a_hundred_frames_then_restores_health_stamina_and_spirit()
    {
        var hero = Hungry();
        town.Slots().Drop(hero, town.Manager.Inn.MealSlot);
        var bar = town.Manager.Inn.MealBar;

        // The timer starts at 100 and loses one a frame while the bar fills the other way, so 50
        // frames give 50 and 0.5.
        town.Frames(50);
        Assert.Equal(50, hero.mealTimer);
        Assert.Equal(0.5f, bar.FillAmount, 3);

        // After 99 frames stamina is still 0: the restore comes whole on the last frame, not in
        // portions.
        town.Frames(49);
        Assert.Equal(1, hero.mealTimer);
        Assert.Equal(0, hero.currentStamina);

        town.Frames(1);
        Assert.Equal(0, hero.mealTimer);
        Assert.Equal((9, 20, 5), (hero.healthPoints, hero.currentStamina, hero.currentSpirit));
    }

    [Fact]
    public void Restores_stop_at_the_heros_maximum()
    {
        var hero = Hungry();
        hero.healthPoints = hero.GetMaxHealth() - 3;
        // A drink is worth 20 spirit to an empty hero, so one point below the maximum forces the
        // cap. Health is left 3 short to show that a drink does not touch it.
        hero.currentSpirit = hero.maxSpiritPoints - 1;
        town.Slots().Drop(hero, town.Manager.Inn.DrinkSlot);

        town.Frames(101);

        Assert.Equal(hero.maxSpiritPoints, hero.currentSpirit);
        Assert.Equal(hero.GetMaxHealth() - 3, hero.healthPoints);
    }

    [Fact]
    public void A_meal_paid_for_is_eaten_to_the_end_even_when_the_inn_is_left_halfway()
    {
        var hero = Hungry();
        town.Manager.Inn.InnPanel.Show();
        town.Slots().Drop(hero, town.Manager.Inn.MealSlot);

        town.Frames(30);
        town.Manager.Inn.InnPanel.Hide();
        // 30 and 80 make 110 frames, which passes the hundred only if the timer keeps running
        // while the panel is hidden.
        town.Frames(80);

        Assert.Equal(0, hero.mealTimer);
        Assert.Equal(20, hero.currentStamina);
        // And the meal slot is free for the next hero.
        town.Slots().Drop(town.Party[1], town.Manager.Inn.MealSlot);
        Assert.Equal(100, town.Party[1].mealTimer);
    }

    // The last draw decides: 0 is the one chance in 3 (a meal) or in 2 (a drink) that the bad trait wins.
    [Theory]
    [InlineData(true, Trait.Glutton, 0, false)]
    [InlineData(true, Trait.Glutton, 2, true)]
    [InlineData(true, Trait.Troublemaker, 0, false)]
    [InlineData(true, Trait.Troublemaker, 1, true)]
    [InlineData(false, Trait.Troublemaker, 0, false)]
    [InlineData(false, Trait.Troublemaker, 1, true)]
    // A glutton's appetite spoils no drink: nothing is drawn.
    [InlineData(false, Trait.Glutton, -1, true)]
    public void A_troublemaker_or_a_glutton_may_spoil_what_the_inn_serves(bool meal, Trait trait, int draw, bool restored)
    {
        var hero = Hungry(trait);
        // A draw of -1 becomes an empty script.
        town.Slots(draw < 0 ? [] : [draw]).Drop(hero, meal ? town.Manager.Inn.MealSlot : town.Manager.Inn.DrinkSlot);

        town.Frames(101);

        Assert.Equal(restored ? (meal ? 5 : 20) : 0, hero.currentSpirit);
        if (meal) Assert.Equal(restored ? 20 : 0, hero.currentStamina);
    }
}
