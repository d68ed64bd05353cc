/*
 * Checks how the battle's morale rules pick out characters by side, health and traits, for spirit
 * changes, a shared meal, claims on loot and speech. Each test builds its own CharacterFixture,
 * joins characters to it, sets their stats by hand and then calls game.Map.Morale. The spirit
 * tests let game time run before they read the result, while the meal, loot and speech tests read
 * it at once.
 */
using Hexmarch.Game.Records;
using Side = Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Tests.Characters;

public sealed class MoraleTests
{
    [Fact]
    public void Gloom_costs_every_standing_hero_its_spirit_the_gloomy_one_too_and_the_faint_hearted_one_more()
    {
        using var game = new CharacterFixture();
        var pessimist = game.Join(CharClass.Warrior);
        var faint = game.Join(CharClass.Archer, cellIndex: 354);
        var fallen = game.Join(CharClass.Healer, cellIndex: 355);
        var enemy = game.Join(CharClass.BanditMelee1, Side.enemy, 356);
        faint.Stats.negativeTraits.Add(Trait.Fainthearted);
        // Zero health makes the healer fallen, so he should be left at 50 although he is on the
        // heroes' side.
        fallen.Stats.healthPoints = 0;
        foreach (var c in game.Map.Turns.charactersInBattle) c.Stats.currentSpirit = 50;

        game.Map.Morale.LowerSpiritForEveryone(pessimist, 3);
        // The loss is not applied inside the call: spirit still reads 50 here and drops only once
        // the scene has run.
        Assert.Equal(50, pessimist.Stats.currentSpirit);
        game.Run(0.375f);

        // The cost is 3, so the gloomy hero goes from 50 to 47 and the faint-hearted one pays one
        // extra, 50 - 3 - 1 = 46. The fallen hero and the enemy keep 50.
        Assert.Equal((47, 46, 50, 50), (pessimist.Stats.currentSpirit, faint.Stats.currentSpirit, fallen.Stats.currentSpirit, enemy.Stats.currentSpirit));
    }

    [Fact]
    public void Heart_lifts_the_other_heroes_but_not_the_one_who_gave_it_nor_a_cynic()
    {
        using var game = new CharacterFixture();
        var motivator = game.Join(CharClass.Paladin);
        var other = game.Join(CharClass.Archer, cellIndex: 354);
        var cynic = game.Join(CharClass.Rogue, cellIndex: 355);
        var ally = game.Join(CharClass.Farmer, Side.allied, 356);
        cynic.Stats.negativeTraits.Add(Trait.Cynical);
        foreach (var c in game.Map.Turns.charactersInBattle) c.Stats.currentSpirit = 50;

        game.Map.Morale.RaiseSpiritForEveryoneButMe(motivator, 1);
        game.Run(0.375f);

        // Only the archer gains the 1 point. The ally on 50 shows that being on a friendly side is
        // not enough: the lift is for heroes.
        Assert.Equal((50, 51, 50, 50), (motivator.Stats.currentSpirit, other.Stats.currentSpirit, cynic.Stats.currentSpirit, ally.Stats.currentSpirit));
        // The cynic's refusal is also made visible, through the trait number to display and its
        // status panel.
        Assert.Equal((int)Trait.Cynical, cynic.Traits.currentTraitToDisplay);
        Assert.True(cynic.Parts.TraitConditionStatusPanel.Shown);
    }

    [Fact]
    public void A_kind_hero_s_meal_feeds_the_other_heroes_and_a_greedy_one_sometimes_claims_the_loot()
    {
        using var game = new CharacterFixture();
        var kind = game.Join(CharClass.Healer);
        var other = game.Join(CharClass.Archer, cellIndex: 354);
        var enemy = game.Join(CharClass.BanditMelee1, Side.enemy, 355);
        (kind.Stats.healthPoints, other.Stats.healthPoints, enemy.Stats.healthPoints) = (2, 2, 2);

        game.Map.Morale.RestoreHealthUsingKindTraitFrom(kind, new Item(ItemId.Bread, game.Random));
        // The bread is worth one point here, 2 to 3, and goes to the other hero; the giver and the
        // enemy stay at 2.
        Assert.Equal((2, 3, 2), (kind.Stats.healthPoints, other.Stats.healthPoints, enemy.Stats.healthPoints));

        // Without a greedy hero no call may claim the loot, so all 50 must come back false.
        Assert.Equal(0, Enumerable.Range(0, 50).Count(_ => game.Map.Morale.CheckTraitsOnLoot()));
        other.Stats.negativeTraits.Add(Trait.Greedy);
        var claims = Enumerable.Range(0, 900).Count(_ => game.Map.Morale.CheckTraitsOnLoot());
        // The band is centred on 300 of 900, one claim in three, with 60 either way to absorb the
        // luck of the draw.
        Assert.InRange(claims, 240, 360);
    }

    [Fact]
    public void Anyone_in_the_battle_speaking_is_a_speech_in_the_battle()
    {
        using var game = new CharacterFixture();
        game.Join(CharClass.Warrior);
        var enemy = game.Join(CharClass.BanditMelee1, Side.enemy, 354);
        Assert.False(game.Map.Morale.HasAnySpeechWhileInBattle());
        enemy.Speech.SetSpeech("Your purse.");
        Assert.True(game.Map.Morale.HasAnySpeechWhileInBattle());
    }

    [Fact]
    public void Only_a_living_hero_of_the_company_speaking_is_a_speech_already()
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Warrior);
        var enemy = game.Join(CharClass.BanditMelee1, Side.enemy, 354);
        enemy.Speech.SetSpeech("Your purse.");
        // The same enemy line that counts for HasAnySpeechWhileInBattle does not count here, since
        // this query looks at heroes.
        Assert.False(game.Map.Morale.HasAnySpeechAlready());
        hero.Speech.SetSpeech("Not today.");
        Assert.True(game.Map.Morale.HasAnySpeechAlready());
        // The hero's speech is left set, so the answer turns false through his health alone.
        hero.Stats.healthPoints = 0;
        Assert.False(game.Map.Morale.HasAnySpeechAlready());
    }
}
