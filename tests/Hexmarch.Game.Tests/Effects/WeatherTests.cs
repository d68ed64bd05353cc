/*
 * Rain, mud and lightning are tested with the dice loaded: Sky and Storm build a Weather over the
 * arena's map whose random draws are written out by the test. Rain is judged by sound volumes and
 * screen streaks after the clock has run, lightning at once by the scorched cell, the health left
 * and the returned flag. That flag is true when the character whose turn begins was killed, and
 * false while he lives, even if the bolt killed somebody else.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using Hexmarch.Game.Tests.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Effects;

public sealed class WeatherTests : IDisposable
{
    readonly Arena arena = new();

    /// <summary>
    /// Draws are used up in the order Weather asks for them. For lightning the first decides
    /// whether a bolt comes, with 0 for yes; the second picks the place, with 0 for the character's
    /// own cell; for the other values used here, a third gives an index into the points within 3
    /// cells.
    /// </summary>
    Weather Sky(params int[] draws) => new(arena.Map, new ScriptedRandom(draws));

    Weather Storm(params int[] draws)
    {
        var sky = Sky(draws);
        sky.SetThunderStorm(true);
        return sky;
    }

    bool Scorched(HexPoint point) => arena.Cell(point).isScourged;

    [Fact]
    public void Each_rain_hands_over_only_from_its_neighbour_and_a_dry_sky_silences_all()
    {
        var sounds = arena.Game.Manager.Sounds;
        var screen = arena.Game.Manager.Scene.Screen;
        var sky = Sky();
        // Intensity, then the light, medium and heavy loops heard and the streaks on the screen.
        (int Rain, float Light, float Medium, float Heavy, float Streaks)[] steps =
        [
            (0, 0f, 0f, 0f, 0f),
            (1, 1f, 0f, 0f, 0.15f),
            (3, 1f, 0f, 1f, 1f),
            (2, 0f, 1f, 1f, 0.35f),
            (5, 0f, 1f, 1f, 0.35f),
            (1, 1f, 0f, 1f, 0.15f),
            (0, 0f, 0f, 0f, 0f),
        ];
        // All steps run on one sky, so a row's result depends on the row before and the order must
        // stay. Going from 1 to 3 leaves the light loop on beside the heavy one, and 3 to 2 then
        // silences the light loop but not the heavy. The value 5 is recorded yet changes nothing
        // heard or seen.
        foreach (var step in steps)
        {
            sky.SetRainIntensity(step.Rain);
            arena.Game.Run(1.5f);
            Assert.Equal(step.Rain, sky.rainIntensityValue);
            Assert.Equal((step.Light, step.Medium, step.Heavy, step.Streaks),
                (sounds.lightRainSound.Volume, sounds.mediumRainSound.Volume, sounds.heavyRainSound.Volume, screen.Rain));
        }
    }

    [Fact]
    public void Heavy_rain_turns_to_mud_each_cell_whose_draw_comes_up_zero()
    {
        var points = arena.Map.Grid.mapLegalPoints;
        // Cells muddy from the start must stay so, hence the snapshot before the rain changes the
        // flags.
        var before = points.Select(p => arena.Cell(p).isMuddy).ToList();
        // One draw is laid out for each legal point, 0 and 1 by turns, so the cells at even places
        // turn to mud.
        var sky = Sky([.. points.Select((_, i) => i % 2)]);

        sky.SetRainIntensity(3);

        Assert.All(points.Select((p, i) => (p, i)), pair => Assert.Equal(pair.i % 2 == 0 || before[pair.i], arena.Cell(pair.p).isMuddy));
    }

    [Theory]
    [InlineData(TypeOfCharacterObject.player, 3)]
    [InlineData(TypeOfCharacterObject.playerTempControl, 3)]
    [InlineData(TypeOfCharacterObject.allied, 7)]
    [InlineData(TypeOfCharacterObject.enemy, 7)]
    public void Lightning_comes_one_hero_turn_in_three_and_one_in_seven_for_anyone_else(TypeOfCharacterObject side, int odds)
    {
        var character = arena.Put(side, arena.Centre);
        var random = new ScriptedRandom(1);
        new Weather(arena.Map, random) { isThunderStorm = true }.SetRandomThunderStrike(character);
        // The bounds of the first draw are the odds themselves: 0 and 3 make one chance in three.
        // The scripted 1 is not the striking value, so the cell stays whole.
        Assert.Equal((0, odds), random.Calls[0]);
        Assert.False(Scorched(arena.Centre));

        // A draw of 0, then the character's own cell: the strike comes.
        new Weather(arena.Map, new ScriptedRandom(0, 0)) { isThunderStorm = true }.SetRandomThunderStrike(character);
        Assert.True(Scorched(arena.Centre));
        // Characters the bolt misses keep 30 points in the tests below, so 22 means it took 8.
        Assert.Equal(22, character.Stats.healthPoints);
    }

    [Fact]
    public void No_strike_comes_without_a_storm_or_on_the_turn_of_one_who_wears_the_rain_ward_though_a_strike_may_still_find_them()
    {
        var warded = arena.Put(TypeOfCharacterObject.player, arena.Centre);
        arena.Wear(warded, Amulet.RainWard);
        var other = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East, 2));

        // Both scripts would bring a bolt down on the character's own cell, so only the missing
        // storm and the ward can hold it back.
        Sky(0, 0).SetRandomThunderStrike(other);
        Storm(0, 0).SetRandomThunderStrike(warded);
        Assert.False(Scorched(arena.Centre) || Scorched(other.myPoint));

        // Near the other one's cell, on the warded one's.
        var near = arena.Map.Grid.Cells.Reach.PointsInRange(other.myPoint, 3);
        // The index is looked up in the same list of points the strike chooses from, which steers
        // the bolt to the warded hero two cells away. The ward spares his turn, not his cell.
        Storm(0, 1, near.IndexOf(arena.Centre)).SetRandomThunderStrike(other);
        Assert.True(Scorched(arena.Centre));
        Assert.Equal(22, warded.Stats.healthPoints);
        Assert.Equal(30, other.Stats.healthPoints);
    }

    [Fact]
    public void A_strike_on_an_empty_cell_still_scorches_it_and_plays_the_bolt_and_its_blast()
    {
        var character = arena.Put(TypeOfCharacterObject.enemy, arena.Centre);
        var empty = arena.At(HexDirection.NorthWest, 3);
        var near = arena.Map.Grid.Cells.Reach.PointsInRange(arena.Centre, 3);

        Assert.False(Storm(0, 2, near.IndexOf(empty)).SetRandomThunderStrike(character));

        Assert.True(Scorched(empty));
        Assert.Equal(30, character.Stats.healthPoints);
        var effects = arena.Map.Effects;
        Assert.Single(effects.EffectsOf(EffectKind.blackThunderboltFromSky), e => e.Shown);
        Assert.Single(effects.EffectsOf(EffectKind.blackThunderboltExplosionFromSky), e => e.Shown);
    }

    [Fact]
    public void A_hero_killed_by_thunder_as_its_turn_begins_is_buried_once_and_the_turn_is_reported_lost()
    {
        var hero = arena.Put(TypeOfCharacterObject.player, arena.Centre);
        var info = arena.Game.Manager.gameInfo;
        info.playerCharacters.Add(hero.Stats);
        hero.Status.isNearDeath = true;
        hero.Stats.healthPoints = 5;

        Assert.True(Storm(0, 0).SetRandomThunderStrike(hero));
        // The refresh gives the game a second occasion to bury the hero; a single entry among the
        // dead shows that it does not.
        hero.State.RefreshCharacterState();

        Assert.False(hero.isCharacterActive);
        Assert.Single(info.deadPlayerCharacters, hero.Stats);
    }

    [Fact]
    public void A_bystander_killed_by_thunder_leaves_the_battle_at_once_and_the_turn_goes_on()
    {
        var hero = arena.Put(TypeOfCharacterObject.player, arena.Centre);
        var bystander = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East));
        // Six points are fewer than the 8 a bolt takes, so the bystander dies of it.
        bystander.Stats.healthPoints = 6;
        var near = arena.Map.Grid.Cells.Reach.PointsInRange(hero.myPoint, 3);

        Assert.False(Storm(0, 3, near.IndexOf(bystander.myPoint)).SetRandomThunderStrike(hero));

        Assert.False(bystander.isCharacterActive);
        Assert.False(arena.Cell(bystander.myPoint).IsOcupied);
        Assert.True(hero.isCharacterActive);
    }

    public void Dispose() => arena.Dispose();
}
