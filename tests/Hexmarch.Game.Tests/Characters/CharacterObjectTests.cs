/*
 * Checks, on a warrior built straight from a record, how ability slots and stamina costs answer at
 * their edges, and that the two overhead texts can be laid out.
 */
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Characters;

public sealed class CharacterObjectTests
{
    [Fact]
    public void Ability_slots_outside_the_four_are_never_on_cooldown_and_supplies_add_one_to_costs_that_are_not_free()
    {
        using var game = new CharacterFixture();
        var hero = game.Bare(game.Record(CharClass.Warrior));
        // Cooldowns go on the first and last slot, so indices 0 and 3 read true, while 4 and -1
        // must answer false rather than throw.
        hero.Status.ability1Cooldown = hero.Status.ability4Cooldown = 2;
        Assert.True(hero.IsAbilityOnCooldown(0));
        Assert.True(hero.IsAbilityOnCooldown(3));
        Assert.False(hero.IsAbilityOnCooldown(4));
        Assert.False(hero.IsAbilityOnCooldown(-1));

        var cost = hero.Stats.Abilities.GetAbilityEnergyCost(1);
        game.Manager.selectedLevel = 24;
        // Level 24 adds one to a cost above zero and level 3 does not; a free ability stays at 0
        // on both.
        Assert.Equal(cost == 0 ? 0 : cost + 1, hero.GetStaminaTotalCost(1));
        game.Manager.selectedLevel = 3;
        Assert.Equal(cost, hero.GetStaminaTotalCost(1));
    }

    [Fact]
    public void The_balloon_and_the_banner_set_their_words_on_a_canvas_so_that_they_are_drawn()
    {
        using var game = new CharacterFixture();
        var hero = game.Bare(game.Record(CharClass.Warrior));
        Assert.NotNull(hero.Parts.SpeechText.Canvas);
        Assert.NotNull(hero.Parts.TraitText.Canvas);
        hero.Speech.SetSpeech("Hold the line.");
        Assert.NotEmpty(hero.Parts.SpeechText.Layout.Lines);
    }
}
