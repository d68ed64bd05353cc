/*
 * Checks how ground effects live on a map cell, both as recorded state (turns, power, owner,
 * scorched or icy ground) and as the look its view shows. Tests that wait for a look to fade or
 * grow use the middle cell of a MapScene, whose Seconds call runs quarter-second frames. Tests of
 * the recorded state alone use a lone cell from MapFixture and let no time pass. Each test builds
 * its own cell, so nothing laid in one is seen by another.
 */
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Map;

public sealed class GroundEffectTests
{
    /// <summary>
    /// Also false when the cell has no look for the effect at all, because the pattern fails on
    /// null; a negative check therefore does not prove that a look was ever made.
    /// </summary>
    static bool Shown(WalkableCell cell, GroundEffect effect) => cell.View.Effect(effect) is { Root.Shown: true };

    [Fact]
    public void Flames_laid_for_two_turns_burn_out_at_the_second_count_down_scorch_the_ground_and_fade_over_three_seconds()
    {
        // Time is needed here, so the cell comes from a running scene: Seconds(1.75f) is seven
        // frames of 0.25.
        var game = new MapScene();
        var cell = game.Cell;
        var caster = new CharStats();
        cell.Effects.Lay(GroundEffect.Flames, 2, owner: caster);
        Assert.Same(caster, cell.Effects.Owner(GroundEffect.Flames));

        cell.Effects.CountDown(GroundEffect.Flames);
        Assert.Equal(1, cell.Effects.TurnsLeft(GroundEffect.Flames));
        Assert.False(cell.isScourged);

        cell.Effects.CountDown(GroundEffect.Flames);
        Assert.Equal(0, cell.Effects.TurnsLeft(GroundEffect.Flames));
        Assert.True(cell.isScourged);
        Assert.True(cell.View.IsShowing(CellPiece.Vegetation));
        // The emitters are taken while the look is dying and kept, so the last checks examine the
        // same objects after it has gone.
        var emitters = cell.View.Effect(GroundEffect.Flames)!.Emitters;
        // The two emitters stop at different moments: the first as soon as the turns run out, the
        // second within the next second.
        Assert.False(emitters[0].Looping);
        Assert.True(emitters[1].Looping);
        game.Seconds(1f);
        Assert.False(emitters[1].Looping);
        // Brings the total to 2.75 seconds, just short of the three-second fade; the next half
        // second passes it at 3.25.
        game.Seconds(1.75f);
        Assert.True(Shown(cell, GroundEffect.Flames));
        game.Seconds(0.5f);
        Assert.False(Shown(cell, GroundEffect.Flames));
        // Once hidden, the emitters are set looping again, so the same look can burn properly when
        // flames are next laid.
        Assert.All(emitters, e => Assert.True(e.Looping));
        Assert.Same(caster, cell.Effects.Owner(GroundEffect.Flames));
    }

    /// <summary>
    /// A count down that starts from zero still ends in scorching. The reset clears the mark
    /// without laying new flames, so the second count down has no turns to take off and scorches
    /// all the same.
    /// </summary>
    [Fact]
    public void Flames_of_no_turns_scorch_at_the_first_count_down_and_so_does_counting_down_flames_long_out()
    {
        var cell = MapFixture.Cell();
        cell.Effects.Lay(GroundEffect.Flames, 0);
        cell.Effects.CountDown(GroundEffect.Flames);
        Assert.True(cell.isScourged);

        cell.ResetCellForGroundAccordintToSelectedArea(0);
        Assert.False(cell.isScourged);
        cell.Effects.CountDown(GroundEffect.Flames);
        Assert.True(cell.isScourged);
    }

    /// <summary>
    /// The second number is how long the look has been dying when the effect returns; 0 means it is
    /// laid again in the same frame it was removed.
    /// </summary>
    [Theory]
    [InlineData(GroundEffect.Flames, 2f)]
    [InlineData(GroundEffect.GlacialGround, 2f)]
    [InlineData(GroundEffect.IceSpikes, 2f)]
    [InlineData(GroundEffect.HolyLight, 1f)]
    [InlineData(GroundEffect.EnlightenedArea, 1f)]
    [InlineData(GroundEffect.RitualArea, 0f)]
    [InlineData(GroundEffect.CircleOfDeath, 0f)]
    public void An_effect_laid_again_while_its_look_dies_away_stays_on_the_ground(GroundEffect effect, float after)
    {
        var game = new MapScene();
        var cell = game.Cell;
        cell.Effects.Lay(effect, 1, power: 2);
        cell.Effects.Remove(effect);
        game.Seconds(after);
        cell.Effects.Lay(effect, 3, power: 2);
        // Six seconds outlast every fade, the longest being over within 4.5, so a fade left
        // running from the removal would have hidden the new look by now.
        game.Seconds(6f);
        Assert.True(Shown(cell, effect));
        Assert.True(cell.Effects.IsShown(effect));
        Assert.True(cell.Effects.IsActive(effect));
        Assert.All(cell.View.Effect(effect)!.Emitters, e => Assert.True(e.Looping));
    }

    [Fact]
    public void Each_look_dies_away_in_its_own_time()
    {
        var game = new MapScene();
        var cell = game.Cell;
        // The light call area has a look of its own beside those of the rules, so it is shown by
        // hand to see that RemoveAll fades it too.
        cell.View.ShowLightCallArea();
        foreach (var rule in GroundEffectRule.Rules) cell.Effects.Lay(rule.Effect, 1, power: 1);
        cell.Effects.RemoveAll();
        game.Seconds(0.5f);
        Assert.False(Shown(cell, GroundEffect.RitualArea));
        Assert.False(Shown(cell, GroundEffect.CircleOfDeath));
        Assert.False(cell.Effects.IsActive(GroundEffect.CircleOfDeath));
        // The checks bracket each fade by running total: 2.75 seconds here, then 3.25 and 4.5.
        // Flames must end between the first two and both kinds of ice between the last two.
        game.Seconds(2.25f);
        Assert.False(Shown(cell, GroundEffect.HolyLight));
        Assert.False(cell.View.LightCallArea!.Root.Shown);
        Assert.False(Shown(cell, GroundEffect.EnlightenedArea));
        Assert.True(Shown(cell, GroundEffect.Flames));
        game.Seconds(0.5f);
        Assert.False(Shown(cell, GroundEffect.Flames));
        Assert.True(Shown(cell, GroundEffect.GlacialGround));
        Assert.True(Shown(cell, GroundEffect.IceSpikes));
        // The spikes are already fully transparent while the look that holds them still counts as
        // shown, so transparency alone does not mean the look has ended.
        Assert.All(cell.View.Effect(GroundEffect.IceSpikes)!.Spikes, spike => Assert.Equal(0f, spike.Tint.A));
        game.Seconds(1.25f);
        Assert.False(Shown(cell, GroundEffect.GlacialGround));
        Assert.False(Shown(cell, GroundEffect.IceSpikes));
    }

    /// <summary>
    /// isIcy and isGacialGround part ways when the turns run out: the first stays set, the second
    /// needs turns left.
    /// </summary>
    [Fact]
    public void Ice_outlasts_its_turns_but_not_its_removal_and_removing_flames_scorches_nothing()
    {
        var cell = MapFixture.Cell();
        var caster = new CharStats();
        cell.Effects.Lay(GroundEffect.GlacialGround, 1, owner: caster);
        Assert.True(cell.isIcy);
        Assert.True(cell.isGacialGround());
        cell.Effects.CountDown(GroundEffect.GlacialGround);
        Assert.True(cell.isIcy);
        Assert.False(cell.isGacialGround());
        Assert.True(cell.IsIcyOrScourged());

        cell.Effects.Lay(GroundEffect.IceSpikes, 2, owner: caster);
        Assert.True(cell.HasIceSpikeGround());
        cell.Effects.Remove(GroundEffect.IceSpikes);
        // The glacial ground laid earlier had set this flag as well, yet removing the spikes
        // clears it: both kinds of ice share one mark.
        Assert.False(cell.isIcy);
        Assert.Null(cell.Effects.Owner(GroundEffect.IceSpikes));

        cell.Effects.Lay(GroundEffect.Flames, 3, owner: caster);
        cell.Effects.Remove(GroundEffect.Flames);
        Assert.False(cell.isScourged);
        // Removal forgets the owner of ice spikes but keeps the owner of flames, so an owner still
        // on record does not mean the effect is active.
        Assert.Same(caster, cell.Effects.Owner(GroundEffect.Flames));
    }

    /// <summary>
    /// Every effect is laid with the same turns, power and owner, so any difference read back comes
    /// from what its rule records. Flames drop the power of 3 and read 0, while the ritual area
    /// drops the owner.
    /// </summary>
    [Fact]
    public void Each_effect_keeps_only_what_it_records_and_its_removal_clears_only_its_own()
    {
        var cell = MapFixture.Cell();
        var caster = new CharStats();
        foreach (var rule in GroundEffectRule.Rules) cell.Effects.Lay(rule.Effect, 4, power: 3, owner: caster);
        Assert.True(cell.isLightCallArea);
        Assert.Null(cell.Effects.Owner(GroundEffect.RitualArea));
        Assert.Equal(0, cell.Effects.Power(GroundEffect.Flames));
        Assert.Equal(3, cell.Effects.Power(GroundEffect.HolyLight));
        // The circle ignores the four turns it was given and is active at zero, so its activity
        // cannot be judged by TurnsLeft; counting down does not end it either.
        Assert.Equal(0, cell.Effects.TurnsLeft(GroundEffect.CircleOfDeath));
        Assert.True(cell.Effects.IsActive(GroundEffect.CircleOfDeath));

        cell.Effects.CountDown(GroundEffect.CircleOfDeath);
        Assert.True(cell.Effects.IsActive(GroundEffect.CircleOfDeath));

        cell.Effects.RemoveAll();
        Assert.False(cell.isLightCallArea);
        // Leftovers differ by effect: holy light keeps its power of 3 after removal, while the
        // enlightened area and the circle go back to 0. Ask IsActive before trusting any of these
        // values.
        Assert.Equal(3, cell.Effects.Power(GroundEffect.HolyLight));
        Assert.Equal(0, cell.Effects.Power(GroundEffect.EnlightenedArea));
        Assert.Equal(0, cell.Effects.Power(GroundEffect.CircleOfDeath));
        Assert.Null(cell.Effects.Owner(GroundEffect.CircleOfDeath));
        Assert.Same(caster, cell.Effects.Owner(GroundEffect.GlacialGround));
        Assert.All(GroundEffectRule.Rules, rule => Assert.False(cell.Effects.IsActive(rule.Effect)));
    }

    /// <summary>
    /// CountDown keeps no note of the current turn, so the caller must call it once per turn: 3
    /// becomes 2, then 1.
    /// </summary>
    [Fact]
    public void Counting_a_cell_down_twice_in_one_turn_takes_two_turns_off()
    {
        var cell = MapFixture.Cell();
        cell.Effects.Lay(GroundEffect.EnlightenedArea, 3, power: 1);
        cell.Effects.CountDown(GroundEffect.EnlightenedArea);
        cell.Effects.CountDown(GroundEffect.EnlightenedArea);
        Assert.Equal(1, cell.Effects.TurnsLeft(GroundEffect.EnlightenedArea));
    }

    [Fact]
    public void Ice_spikes_stand_along_their_rows_and_grow_out_of_the_ground_in_a_second()
    {
        var game = new MapScene();
        var cell = game.Cell;
        cell.Effects.Lay(GroundEffect.IceSpikes, 2);
        var spikes = cell.View.Effect(GroundEffect.IceSpikes)!.Spikes;
        Assert.Equal(6, spikes.Length);
        for (var k = 0; k < spikes.Length; k++)
        {
            // Only the row height is fixed for each spike; its X may fall anywhere between the two
            // ends, both included.
            var (fromX, toX, y) = GroundEffectRule.SpikePlaces[k];
            Assert.InRange(spikes[k].Position.X, fromX, toX);
            Assert.Equal(y, spikes[k].Position.Y);
            Assert.Equal(0f, spikes[k].Tint.A);
        }
        // The growth takes a second, and the extra quarter leaves one frame of slack before full
        // opacity is expected.
        game.Seconds(1.25f);
        Assert.All(spikes, spike => Assert.Equal(1f, spike.Tint.A));
    }
}
