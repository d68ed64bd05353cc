/*
 * Exercises what characters say: which lines are accepted, which text is chosen for an occasion,
 * and where and how long the balloon shows. Each test builds its own CharacterFixture, puts a
 * character into the battle with Join, asks its Speech for a line and reads the outcome from the
 * balloon and text in Parts. Lines chosen by occasion are checked against all variants of a text
 * key, so a test holds whichever variant was spoken.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Characters;

public sealed class SpeechTests
{
    /// <summary>Classes 12 to 14 have words but no template; they speak from a warrior's record.</summary>
    static CharacterObject Speaker(CharacterFixture game, CharClass id)
    {
        var character = game.Join((int)id is >= 12 and <= 14 ? CharClass.Warrior : id);
        // Set after joining, so speech that goes by currentClass sees class 12 while the figure
        // keeps the warrior's record. For the other classes this writes the class already asked
        // for.
        character.Stats.currentClass = (int)id;
        return character;
    }

    static string[] Variants(CharacterFixture game, string key) => game.Manager.Texts.GetLocalizedValue(key).Split(';');

    [Fact]
    public void A_character_says_one_line_at_a_time_and_a_line_offered_meanwhile_is_dropped()
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Warrior);

        hero.Speech.SetSpeech("Hold the line.");
        hero.Speech.SetSpeech("Run!");
        Assert.Equal("Hold the line.", hero.Parts.SpeechText.Text);

        // A dark balloon, never quite opaque, under a white line.
        game.Run(0.35f);
        Assert.Equal(new Rgba(0.05f, 0.05f, 0.05f, 0.75f), hero.Parts.speechBaloon.Tint);
        Assert.Equal(Rgba.White, hero.Parts.SpeechText.Style.Color);
        game.Run(5.15f);
        Assert.True(hero.Parts.speechBaloon.Shown);
        // By now 0.35 + 5.15 = 5.5 seconds have passed. The balloon is still up, so even this late
        // the new line is refused.
        hero.Speech.SetSpeech("Run!");
        Assert.Equal("Hold the line.", hero.Parts.SpeechText.Text);

        // This brings the time to 5.75 seconds, so the balloon ends between 5.5 and 5.75, and the
        // next line is then accepted.
        game.Run(0.25f);
        Assert.False(hero.Parts.speechBaloon.Shown);
        hero.Speech.SetSpeech("Run!");
        Assert.Equal("Run!", hero.Parts.SpeechText.Text);
    }

    [Theory]
    [InlineData(false, 180f, 17.6f)]
    [InlineData(true, -180f, -17.6f)]
    public void The_balloon_sits_on_the_side_the_character_faces(bool turned, float balloonX, float textX)
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Archer);
        // Has to come before SetSpeech, because the placement is read right after that call with
        // no time run.
        hero.Parts.charPoint.Turned = turned;

        hero.Speech.SetSpeech("I see you.");

        // Turning mirrors the horizontal part alone: 180 becomes -180 and 17.6 becomes -17.6,
        // while the heights stay at 110 and 4.7.
        Assert.Equal(new(balloonX, 110f), hero.Parts.speechBaloon.Position);
        Assert.Equal(turned, hero.Parts.speechBaloon.FlipX);
        Assert.Equal(new(textX, 4.7f), hero.Parts.SpeechText.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_a_close_line_the_balloon_hangs_above_the_bars_and_its_tail_comes_down_onto_the_speakers_own(bool turned)
    {
        // The balloon's bounds are measured below, so real art is needed; without the atlas index
        // the test stops here with a plain reason instead of failing on geometry.
        Assert.True(File.Exists(Path.Combine(Testing.CheckoutPaths.Atlas, AtlasIndex.FileName)), "the art is baked by the build");
        using var game = new CharacterFixture(sprites: SpriteCatalog.Load(Testing.CheckoutPaths.Atlas));
        var hero = game.Join(CharClass.Archer);
        hero.Parts.charPoint.Turned = turned;

        hero.Speech.SetSpeech("I see you.");

        // In the character's own units: the balloon's body clears the bars, and with them the next figure's head;
        // the tail's tip ends on the speaker's bar, on its side of the speaker.
        var balloon = hero.Parts.speechBaloon;
        var at = balloon.Parent!.Position + balloon.Position;
        var bounds = balloon.LocalBounds;
        var bar = hero.Parts.healthBar.Position;
        // The balloon's lower edge may lie from 6 units under the bar's position to 12 over it.
        Assert.InRange(at.Y + bounds.Min.Y, bar.Y - 6f, bar.Y + 12f);
        // The tail is at the left edge when unturned and at the right edge when flipped. Negating
        // the turned value lets the one range 0 to 60 serve both sides.
        var tip = at.X + (turned ? bounds.Max.X : bounds.Min.X);
        Assert.InRange(turned ? -tip : tip, 0f, 60f);
        Assert.True(at.Y > bar.Y + 50f, "the line is read above the bars");
    }

    /// <summary>
    /// A null key means silence: the bandit has nothing to say at a closed grave, yet speaks at an
    /// open one like the rogue.
    /// </summary>
    [Theory]
    [InlineData((CharClass)12, false, "heroFindGraveImportant")]
    [InlineData(CharClass.Rogue, false, "heroFindGraveNotImportant")]
    [InlineData(CharClass.Healer, false, "heroFindGraveImportant")]
    [InlineData(CharClass.Rogue, true, "heroFindGraveOpen")]
    [InlineData(CharClass.BanditMelee1, true, "heroFindGraveOpen")]
    [InlineData(CharClass.BanditMelee1, false, null)]
    public void At_a_grave_the_plain_minded_see_loot_the_devout_a_resting_place_and_anyone_an_open_one(CharClass id, bool open, string? key)
    {
        using var game = new CharacterFixture();
        var character = Speaker(game, id);

        character.Speech.SetCharacterPlayerSpeechOnGrave(open);

        Assert.Equal(key is not null, character.Parts.speechBaloon.Shown);
        if (key is not null) Assert.Contains(character.Parts.SpeechText.Text, Variants(game, key));
    }

    [Theory]
    [InlineData(CharClass.Warrior, "warriorTalkTurn")]
    [InlineData(CharClass.DarkMage, "darkMageTalkTurn")]
    [InlineData((CharClass)14, "herbalistTalkTurn")]
    [InlineData(CharClass.BanditMelee1, null)]
    public void Each_hero_class_has_its_own_words_at_the_start_of_its_turn(CharClass id, string? key)
    {
        using var game = new CharacterFixture();
        var character = Speaker(game, id);

        character.Speech.SetCharacterPlayerSpeechOnHisTurn();

        Assert.Equal(key is not null, character.Parts.speechBaloon.Shown);
        if (key is not null) Assert.Contains(character.Parts.SpeechText.Text, Variants(game, key));
    }

    [Fact]
    public void A_hero_beside_a_breakable_rock_remarks_on_it()
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.WarEngineer);
        hero.Speech.SetCharacterPlayerSpeechNearBreakableRock();
        Assert.Contains(hero.Parts.SpeechText.Text, Variants(game, "heroFindBreakableRock"));
    }
}
