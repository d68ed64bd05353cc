/*
 * Checks the icons with numbers that pop up over a character when its spirit or health changes:
 * their delay, colours, fading and end, and the redraw of the health bar that comes with a health
 * pop. Each test starts a pop through Pops and then runs the game to moments on either side of an
 * expected change.
 */
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Presentation;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Characters;

public sealed class StatPopsTests
{
    static CharacterObject Hero(CharacterFixture game)
    {
        var hero = game.Bare(game.Record(CharClass.Healer));
        hero.typeOfCharacterControl = CharacterObject.TypeOfCharacterObject.player;
        return hero;
    }

    static Label Number(Engine.Scenes.Node icon) => (Label)icon.Child(0);

    [Fact]
    public void A_spirit_pop_shows_after_its_delay_in_grey_blue_and_is_gone_two_and_three_quarter_seconds_later()
    {
        using var game = new CharacterFixture();
        var hero = Hero(game);
        var icon = hero.Effects.spiritEffect;
        Number(icon).Text = "-3";

        hero.Pops.SetImageAnimationFromChar(1.5f);
        // Just short of the 1.5 second delay; the next step reaches 1.625, just past it.
        game.Run(1.375f);
        Assert.False(icon.Shown);
        game.Run(0.25f);
        Assert.True(icon.Shown);
        Assert.Equal((StatPops.Spirit.Icon, StatPops.Spirit.Number), (icon.Tint, Number(icon).Style.Color));
        Assert.Equal("-3", Number(icon).Text);
        Assert.NotNull(Number(icon).Canvas);

        // Now at 4.125 seconds, mostly faded but still shown. The end is due at 1.5 + 2.75 = 4.25,
        // before the last check at 4.375.
        game.Run(2.5f);
        Assert.True(icon.Shown);
        Assert.True(icon.Tint.A < 0.5f);
        game.Run(0.25f);
        Assert.False(icon.Shown);
    }

    [Fact]
    public void A_health_pop_is_a_red_icon_with_a_white_number_and_redraws_the_bar_only_when_it_shows()
    {
        using var game = new CharacterFixture();
        var hero = Hero(game);
        var maximum = hero.Stats.GetMaxHealth();
        hero.Stats.healthPoints = maximum / 2;
        hero.Bars.UpdateCharHealthBar();
        var halfBar = hero.Parts.healthBar.Scale.X;

        // Health is raised without redrawing the bar, so the bar stays at half until the pop does
        // it: unchanged at 0.5 seconds, full at 1.125.
        hero.Stats.healthPoints = maximum;
        hero.Pops.GiveHealthEffectAnimation(5, 1f);
        Assert.Equal("+5", Number(hero.Effects.healthEffect).Text);
        game.Run(0.5f);
        Assert.Equal(halfBar, hero.Parts.healthBar.Scale.X);
        game.Run(0.625f);
        Assert.Equal(CharacterBars.FullWidth, hero.Parts.healthBar.Scale.X);
        Assert.Equal((StatPops.Health.Icon, Engine.Core.Rgba.White), (hero.Effects.healthEffect.Tint, Number(hero.Effects.healthEffect).Style.Color));
    }
}
