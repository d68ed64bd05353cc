/*
 * Checks how a character's health and shield bars follow its numbers, and when they are hidden.
 * Bar width is the X scale, with 120 for full, and the update calls also cut the stored value to
 * its maximum. Hiding by the option or by an event's panel works through Alpha, separately from
 * each bar's own Shown state.
 */
using Hexmarch.Game.Characters;
using Hexmarch.Game.Presentation;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Characters;

public sealed class BarsTests
{
    /// <summary>
    /// In the second row health is set to twice the maximum: the update cuts it back to the
    /// maximum, so the width is 120 and not 240.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 120f)]
    [InlineData(2f, 1f, 120f)]
    [InlineData(0.5f, 0.5f, 60f)]
    [InlineData(0f, 0f, 0f)]
    public void The_health_bar_is_the_share_of_the_maximum_left_and_health_above_the_maximum_is_cut(float share, float shareAfter, float width)
    {
        using var game = new CharacterFixture();
        var hero = game.Bare(game.Record(CharClass.Paladin));
        var maximum = hero.Stats.GetMaxHealth();
        hero.Stats.healthPoints = (int)(maximum * share);

        hero.Bars.UpdateCharHealthBar();
        Assert.Equal((int)(maximum * shareAfter), hero.Stats.healthPoints);
        // The width is compared to one decimal, as it comes from a division of whole health
        // points.
        Assert.Equal(width, hero.Parts.healthBar.Scale.X, 1);
        Assert.Equal(CharacterBars.Height, hero.Parts.healthBar.Scale.Y);
    }

    [Fact]
    public void The_shield_bar_cuts_the_shield_to_its_strength_and_is_drawn_only_while_it_is_up()
    {
        using var game = new CharacterFixture();
        var hero = game.Bare(game.Record(CharClass.Healer));
        var bar = hero.Parts.shieldBar;
        var before = bar.Scale;
        hero.Status.magicShieldPower = 8;
        hero.Status.currentMagicShieldPower = 11;

        hero.Bars.UpdateCharMagicShieldBar();
        Assert.Equal(8, hero.Status.currentMagicShieldPower);
        // The bar is not up yet, so its scale stays as it was although the shield's value has been
        // cut from 11 to 8.
        Assert.Equal(before, bar.Scale);

        bar.Show();
        hero.Status.currentMagicShieldPower = 2;
        hero.Bars.UpdateCharMagicShieldBar();
        // 2 of 8 is a quarter, and a quarter of 120 is 30.
        Assert.Equal(30f, bar.Scale.X, 3);
    }

    [Fact]
    public void The_bars_follow_the_health_bar_option_and_the_road_events_panel_at_once_for_every_character_and_for_those_made_later()
    {
        using var game = new CharacterFixture();
        var first = game.Bare(game.Record(CharClass.Warrior));
        CharacterObject[] Both(CharacterObject other) => [first, other];
        static float[] Alphas(CharacterObject c) =>
            [c.Parts.healthBar.Alpha, c.Parts.healthBarBackground.Alpha, c.Parts.shieldBar.Alpha, c.Parts.shieldBarBackground.Alpha];

        Assert.True(game.Manager.Options.isShowHealthBars);
        Assert.All(Alphas(first), a => Assert.Equal(1f, a));

        game.Manager.OptionsPanel.PressShowHealthBars();
        // Made while the option is off, so it must take on the current setting by itself, having
        // missed the press.
        var later = game.Bare(game.Record(CharClass.Archer), 354);
        Assert.All(Both(later).SelectMany(Alphas), a => Assert.Equal(0f, a));
        // Whether a bar is up at all stays the character's own state.
        Assert.True(first.Parts.healthBar.Shown);

        game.Manager.OptionsPanel.PressShowHealthBars();
        Assert.All(Both(later).SelectMany(Alphas), a => Assert.Equal(1f, a));

        // A road event's panel over the map leaves no bar peeking past its edges, and gives them back as it closes,
        // as the option says.
        var panel = game.Manager.Events.EventsPanel;
        panel.Show();
        Assert.All(Both(later).SelectMany(Alphas), a => Assert.Equal(0f, a));
        // Two presses turn the option off and on again under the open panel. Neither may bring the
        // bars back early, and as the option ends up on, closing the panel must restore them.
        game.Manager.OptionsPanel.PressShowHealthBars();
        game.Manager.OptionsPanel.PressShowHealthBars();
        Assert.All(Both(later).SelectMany(Alphas), a => Assert.Equal(0f, a));
        panel.Hide();
        Assert.All(Both(later).SelectMany(Alphas), a => Assert.Equal(1f, a));
        Assert.True(first.Parts.healthBar.Shown);
    }
}
