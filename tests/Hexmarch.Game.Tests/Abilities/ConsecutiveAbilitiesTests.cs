/*
 * Checks the window of recently used slots that a hero's Status keeps, and the healing that four
 * different ones bring a wearer of the Versatility amulet. HealthAfterEach plays a row of slots
 * through the ability check and the upkeep after an action, and hands back the health after each
 * along with the window left at the end.
 */
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Abilities;

public sealed class ConsecutiveAbilitiesTests : IDisposable
{
    readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>The health the hero has after each action of the row, hurt by 10 before the first.</summary>
    List<int> HealthAfterEach(int[] slots, bool amulet, out List<int> window)
    {
        // A new hero for each call, so a second row in the same test starts with an empty window.
        var hero = arena.Put(TypeOfCharacterObject.player, arena.Centre);
        if (amulet) arena.Wear(hero, Amulet.Versatility);
        // Leaves room for the healing of 5 to show in full.
        hero.Stats.healthPoints = hero.Stats.maxHealthPoints - 10;
        var health = new List<int>();
        foreach (var slot in slots)
        {
            hero.abilityUsed = slot;
            hero.Abilities.CheckForAbilityUsed();
            hero.Abilities.Upkeep.RefreshAfterAction();
            health.Add(hero.Stats.healthPoints);
        }
        window = hero.Status.consecutiveAbilities;
        return health;
    }

    /// <summary>
    /// In the last row the second 0 delays the healing: four different slots are complete only with
    /// the 3 at index 4.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3 }, 3)]
    [InlineData(new[] { 3, 1, 0, 2 }, 3)]
    [InlineData(new[] { 0, 1, 0, 2, 3 }, 4)]
    public void Four_different_abilities_in_a_row_heal_a_wearer_of_the_amulet_by_five_at_the_last_and_empty_the_window(int[] slots, int healedAt)
    {
        var health = HealthAfterEach(slots, amulet: true, out var window);

        var hurt = health[0];
        for (var i = 0; i < slots.Length; i++) Assert.Equal(i < healedAt ? hurt : hurt + 5, health[i]);
        Assert.Empty(window);
    }

    [Fact]
    public void Without_the_amulet_the_window_keeps_the_last_four_slots_and_drops_the_oldest_for_a_fifth()
    {
        HealthAfterEach([0, 1, 2, 3], amulet: false, out var window);
        Assert.Equal([0, 1, 2, 3], window);

        // The fifth use pushes out the oldest slot, 0, and the repeated 3 is kept; health never
        // moves without the amulet.
        var health = HealthAfterEach([0, 1, 2, 3, 3], amulet: false, out window);
        Assert.Equal([1, 2, 3, 3], window);
        Assert.All(health, h => Assert.Equal(health[0], h));
    }

    [Fact]
    public void A_repeated_slot_keeps_the_window_at_three_slots_once_it_has_grown_to_three()
    {
        // Six uses of slot 1 leave three entries, not four.
        HealthAfterEach([1, 1, 1, 1, 1, 1], amulet: false, out var window);
        Assert.Equal([1, 1, 1], window);
    }
}
