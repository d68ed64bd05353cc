/*
 * Checks the texts that rise over a character together with the health changes and log lines made
 * by the same calls. A test places characters through On, calls a method of the Texts component
 * and reads three things: health and the near-death flag at once, the floating texts through
 * Shown, and the console log. Some texts and log lines come after a delay, so the clock has to be
 * stepped before they are checked. The near-death rule runs through much of this: a blow that
 * should kill a hero may leave one health instead, depending on the kind of damage, the difficulty
 * and whether it has happened before.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Presentation;
using Hexmarch.Game.Records;
using Side = Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Tests.Characters;

public sealed class FloatingTextsTests
{
    /// <summary>
    /// Side and health are written after the character is made, so a test can start just above
    /// death. Tests with several characters pass different cells to keep them apart.
    /// </summary>
    static CharacterObject On(CharacterFixture game, Side side, int health, CharClass kind = CharClass.Warrior, int cell = 353)
    {
        var character = game.Bare(game.Record(kind), cell);
        character.typeOfCharacterControl = side;
        character.Stats.healthPoints = health;
        return character;
    }

    /// <summary>The texts in the air over the map, as (text, colour).</summary>
    static List<(string Text, Rgba Color)> Shown(CharacterFixture game) =>
        [.. game.Map.Effects.hitValuesList.Where(t => t.Shown).Select(t => (t.Text, t.Style.Color))];

    static string Text(CharacterFixture game, string key) => game.Manager.Texts.GetLocalizedValue(key);

    [Fact]
    public void A_hero_that_would_fall_is_held_at_one_health_once_and_the_log_says_so_a_second_later()
    {
        using var game = new CharacterFixture();
        var hero = On(game, Side.player, 5);

        // Seven from 5 would leave -2, so the hero is held at 1 and marked as near death.
        hero.Texts.SetHitNumber(7, wasCriticalHit: false);
        Assert.Equal(1, hero.Stats.healthPoints);
        Assert.True(hero.Status.isNearDeath);
        // The number is the whole blow, though only 4 was taken.
        Assert.Equal([("7", FloatingTexts.DamageRed)], Shown(game));
        Assert.DoesNotContain(Text(game, "isneardeath"), game.Manager.Console.Gameplay.Text);

        // The log line is due a second after the blow, so it was missing above and is there at 1.1
        // seconds. It closes with a colour tag, which the expected ending has to include.
        game.Run(1.1f);
        Assert.EndsWith(Text(game, "isneardeath") + "</color>", game.Manager.Console.Gameplay.Text);
        Assert.Contains((Text(game, "nearDeath"), FloatingTexts.NearDeathRed), Shown(game));

        // The mark is already set, so the hero is not held again and a blow of 1 is enough to
        // fall.
        hero.Texts.SetHitNumber(1, wasCriticalHit: false);
        Assert.Equal(0, hero.Stats.healthPoints);
    }

    /// <summary>
    /// Three from 10 would be -7, but health stops at 0. A hero under temporary control falls like
    /// an enemy. The last row is a player whose blow is not deadly, 20 - 12 = 8, so the near-death
    /// mark must stay off.
    /// </summary>
    [Theory]
    [InlineData(Side.enemy, 3, 10, false, 0, "10")]
    [InlineData(Side.allied, 3, 10, false, 0, "10")]
    [InlineData(Side.playerTempControl, 3, 10, false, 0, "10")]
    [InlineData(Side.player, 20, 12, true, 8, "Critical 12")]
    public void Only_the_player_side_is_held_at_deaths_door_and_a_critical_shows_its_word(Side side, int health, int blow, bool critical, int left, string shown)
    {
        using var game = new CharacterFixture();
        var character = On(game, side, health);
        character.Texts.SetHitNumber(blow, critical);
        Assert.Equal(left, character.Stats.healthPoints);
        Assert.False(character.Status.isNearDeath);
        Assert.Equal([(shown, critical ? FloatingTexts.CriticalOrange : FloatingTexts.DamageRed)], Shown(game));
    }

    [Fact]
    public void A_blow_into_the_magic_shield_leaves_health_alone_and_shows_in_gold()
    {
        using var game = new CharacterFixture();
        var hero = On(game, Side.player, 20);
        hero.Status.magicShieldPower = 10;
        hero.Status.currentMagicShieldPower = 4;
        hero.Parts.shieldBar.Show();

        // Even a critical keeps the gold of the shield instead of turning orange; only the word in
        // front tells it apart.
        hero.Texts.SetHitNumberOnMagicShield(12, wasCriticalHit: true);
        Assert.Equal(20, hero.Stats.healthPoints);
        Assert.Equal([("Critical 12", FloatingTexts.ShieldGold)], Shown(game));
        // The bar's width is checked for 4 of 10 shield power, the values set before the blow; the
        // last argument is the number of decimals compared.
        Assert.Equal(48f, hero.Parts.shieldBar.Scale.X, 3);
    }

    // Bleeding and poison are one rule; the older blow form is the other row set.
    [Theory]
    [InlineData(1, false, 2, 4, Side.player, 1, true, true)]
    [InlineData(1, true, 2, 4, Side.player, 1, true, false)]
    [InlineData(0, true, 1, 9, Side.player, 1, true, false)]
    [InlineData(2, true, 2, 4, Side.player, 0, true, false)]
    [InlineData(2, false, 2, 4, Side.player, 1, true, true)]
    [InlineData(0, false, 2, 3, Side.enemy, 0, false, false)]
    [InlineData(2, false, 2, 3, Side.allied, 0, false, false)]
    public void Damage_over_time_never_kills_a_hero_below_the_hardest_difficulty(
        int difficulty, bool nearDeath, int health, int damage, Side side, int left, bool nearDeathAfter, bool logged)
    {
        // On difficulty 0 and 1 a hero is held at 1 even when already near death: 2 - 4 gives 1
        // again, without a second log line. On difficulty 2 the first deadly tick is held and
        // logged, but a marked hero drops to 0. Enemies and allies are not held at all.
        using var game = new CharacterFixture(difficulty: difficulty);
        var bleeder = On(game, side, health);
        var poisoned = On(game, side, health, cell: 354);
        bleeder.Status.isNearDeath = poisoned.Status.isNearDeath = nearDeath;

        // Both kinds of damage run on twin characters in the same state, so a rule changed for one
        // and not the other fails the loop below.
        bleeder.Texts.SetHitNumberByBleeding(damage);
        poisoned.Texts.SetHitNumberByPoison(damage);
        foreach (var character in new[] { bleeder, poisoned })
        {
            Assert.Equal(left, character.Stats.healthPoints);
            Assert.Equal(nearDeathAfter, character.Status.isNearDeath);
        }
        // The number shown is the full damage, even where the hero lost less because of being
        // held.
        Assert.Equal([(damage.ToString(), FloatingTexts.DamageRed), (damage.ToString(), FloatingTexts.DamageRed)], Shown(game));
        game.Run(1.1f);
        Assert.Equal(logged, game.Manager.Console.Gameplay.Text.Contains(Text(game, "isneardeath"), StringComparison.Ordinal));
    }

    /// <summary>
    /// This is the overload without the critical flag, and its rule is different. Below difficulty
    /// 2 a marked hero survives even 40 damage at 1 health; on difficulty 2 an unmarked hero goes
    /// straight to 0 and is never marked.
    /// </summary>
    [Theory]
    [InlineData(1, false, 2, 4, 1, true)]
    [InlineData(1, true, 2, 40, 1, true)]
    [InlineData(2, false, 2, 4, 0, false)]
    public void The_older_blow_never_lets_a_hero_die_below_the_hardest_difficulty_and_never_holds_one_on_it(
        int difficulty, bool nearDeath, int health, int damage, int left, bool nearDeathAfter)
    {
        using var game = new CharacterFixture(difficulty: difficulty);
        var hero = On(game, Side.player, health);
        hero.Status.isNearDeath = nearDeath;
        hero.Texts.SetHitNumber(damage);
        Assert.Equal((left, nearDeathAfter), (hero.Stats.healthPoints, hero.Status.isNearDeath));
    }

    [Fact]
    public void Words_pop_after_their_own_delay_in_their_own_colour_and_an_unknown_condition_pops_empty()
    {
        using var game = new CharacterFixture();
        var hero = On(game, Side.player, 20);

        // The stunned text is called first but waits about a second, so the first check finds just
        // the other three, in the order they were called.
        hero.Texts.SetStunnedText();
        hero.Texts.SetNoDamageText();
        // Condition 11 has no words of its own, yet it still pops, empty and in dark red, and uses
        // up a text object; 3 is cold.
        hero.Texts.SetConditionText(11, 0f);
        hero.Texts.SetConditionText(3, 0f);
        Assert.Equal(
            [(Text(game, "noDamage"), FloatingTexts.Grey), ("", FloatingTexts.DarkRed), (Text(game, "cold"), FloatingTexts.ColdBlue)],
            Shown(game));

        // The delay is bracketed: nothing at 0.875 seconds, the word there at 1.125.
        game.Run(0.875f);
        Assert.DoesNotContain(Shown(game), t => t.Text == Text(game, "stunned"));
        game.Run(0.25f);
        Assert.Contains((Text(game, "stunned"), FloatingTexts.Grey), Shown(game));
        // Every text in the air has its own object; each goes back to the pool when it has floated off.
        Assert.Equal(4, game.Map.Effects.hitValuesList.Count);
        game.Run(2f);
        Assert.Empty(Shown(game));
        // With the four texts back in the pool, a fifth one reuses an object and the list does not
        // grow.
        hero.Texts.SetBleedingText(0f);
        Assert.Equal(4, game.Map.Effects.hitValuesList.Count);
    }

    [Fact]
    public void Dodges_and_blocks_name_the_one_who_avoided_first_and_misses_name_the_attacker_first()
    {
        using var game = new CharacterFixture();
        var hero = On(game, Side.player, 20);
        var ally = On(game, Side.allied, 20, CharClass.Warrior, 354);
        var enemy = On(game, Side.enemy, 20, CharClass.Archer, 355);
        var console = game.Manager.Console;
        // Reads just the newest log line, so each check has to come before the next call.
        string Last() => console.Gameplay.Text.Split('\n')[^1];

        // The method is called on the one who avoided the blow and takes the attacker as argument.
        // Misses work the same way, which is why the argument comes first in their line and second
        // in dodges and blocks.
        ally.Texts.SetDodgeText(enemy);
        Assert.Equal(console.ClassName(ally.Stats) + " " + Text(game, "dodgedv2") + " " + console.ClassName(enemy.Stats), Last());

        enemy.Texts.SetMissText(hero);
        // Heroes on the player's side are logged with their hero tag, others with the class name,
        // so the expected text changes form with the side.
        Assert.Equal(console.HeroTag(hero.Stats) + " " + Text(game, "missAttack") + " " + console.ClassName(enemy.Stats), Last());

        hero.Texts.SetMissText(enemy);
        Assert.Equal(console.ClassName(enemy.Stats) + " " + Text(game, "missAttack") + " " + console.HeroTag(hero.Stats), Last());

        enemy.Texts.SetBlockText(hero);
        Assert.Equal(console.ClassName(enemy.Stats) + " " + Text(game, "blockedAttack") + " " + console.HeroTag(hero.Stats), Last());

        Assert.Equal(
            [Text(game, "dodged"), Text(game, "miss"), Text(game, "miss"), Text(game, "blocked")],
            Shown(game).Select(t => t.Text));
    }

    [Fact]
    public void A_text_fade_ends_one_step_short_of_its_target()
    {
        using var game = new CharacterFixture();
        var hero = On(game, Side.player, 20);
        var label = hero.Parts.TraitText;
        // The fade is given a known start at full opacity, since the label's own alpha could be
        // anything.
        label.Style = label.Style with { Color = label.Style.Color.WithAlpha(1f) };

        // A frame is an eighth of a second: the fade writes 1, 0.75, 0.5 and 0.25, then stops.
        hero.Root.Run(hero.Texts.SetPlainTextAlpha(label, 0f, 0.5f));
        // The clock runs twice the length of the fade, so 0.25 is where it came to rest and not a
        // step on the way.
        game.Run(1f);
        Assert.Equal(0.25f, label.Style.Color.A, 3);
    }

    [Fact]
    public void A_number_over_a_character_is_rimmed_in_ink_drawn_before_it_so_it_reads_over_a_dark_figure()
    {
        using var game = new CharacterFixture();
        var hero = On(game, Side.player, 20);
        // The hero is moved to the middle of the view so that both texts lie inside what the
        // camera shows.
        hero.Root.WorldPosition = game.Scene.Camera.VisibleWorld.Centre;
        ((Label)hero.Effects.healthEffect.Child(0)).Text = "+4";
        hero.Texts.SetHitNumber(7, wasCriticalHit: false);
        hero.Pops.HealthEffectAnimation(0f);
        // Both animations get a moment to start before the scene is collected, as hidden texts
        // would not be drawn.
        game.Run(0.25f);

        var drawing = new SceneDrawing();
        drawing.Collect(game.Scene);
        foreach (var (text, colour) in new[] { ("7", FloatingTexts.DamageRed), ("+4", Rgba.White) })
        {
            var drawn = drawing.Map.Items.ToArray().Where(c => c.Kind == DrawKind.Text && c.Text == text).ToList();
            // The same words are drawn several times: dark copies for the rim first, then the
            // coloured text. Later items cover earlier ones, so the last must have the real colour
            // and those before it must be nearly black.
            Assert.True(drawn.Count > 4, text);
            Assert.Equal(colour, drawn[^1].Color);
            Assert.All(drawn[..^1], c => Assert.True(c.Color.R < 0.15f && c.Color.G < 0.15f && c.Color.B < 0.15f, text));
        }
    }
}
