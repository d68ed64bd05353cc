/*
 * Checks what happens when a character's turn begins: its action points are renewed, its traits
 * are rolled, a banner shows the one that came up, and the trait then acts. TraitRolls.Candidates
 * is tested alone with scripted draws; the rest goes through a fixture battle. Resolving a roll
 * sets currentTraitToDisplay, the banner shows that code for about three seconds, and the action
 * waiting for it then gives the player control, makes the hero flee or passes the turn. Rules that
 * depend on chance are repeated many times and their counts held to a range.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Records;
using Side = Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Tests.Characters;

public sealed class TurnStartTests
{
    /// <summary>
    /// Points restart from the maximum, lose the staggering and one more for the shield form, and
    /// stop at zero: 4 - 2 - 1 = 1, while 3 - 5 gives 0. The 7 held before is overwritten, even
    /// when stunned for 2 turns but frozen for just 1.
    /// </summary>
    [Theory]
    [InlineData(4, 2, true, 0, 0, 7, 1)]
    [InlineData(1, 0, true, 0, 0, 7, 0)]
    [InlineData(3, 5, false, 0, 0, 7, 0)]
    [InlineData(3, 0, false, 2, 1, 7, 3)]
    // Stunned and frozen for more than this turn, the points are left as they were.
    [InlineData(3, 0, false, 2, 2, 7, 7)]
    public void A_turn_starts_with_the_action_points_less_the_staggering_and_the_shield(
        int max, int staggering, bool shieldForm, int stunned, int frozen, int before, int expected)
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Paladin);
        hero.Stats.maxActionPoints = max;
        hero.Stats.actionPoints = before;
        hero.Status.staggeringPoints = staggering;
        hero.Status.hasShieldForm = shieldForm;
        hero.Status.turnsStunned = stunned;
        hero.Status.turnsFrozen = frozen;

        hero.Turn.AllowCharacterTurn();

        Assert.Equal(expected, hero.Stats.actionPoints);
        // Staggering is paid once: starting the turn takes it off the points and clears it.
        Assert.Equal(0, hero.Status.staggeringPoints);
        Assert.True(hero.isCharacterTurn);
        // Starting a turn does not yet give control, which comes later.
        Assert.False(hero.canMove);
    }

    [Fact]
    public void Strength_of_blood_adds_its_action_points_and_staggering_stops_at_nothing()
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.HalfVampire);
        hero.Stats.maxActionPoints = 4;
        hero.Status.strengthOfBloodCounter = 2;
        hero.Turn.AllowCharacterTurn();
        // The bonus is read from the tuning, so the test follows a change of that number.
        Assert.Equal(4 + hero.Stats.Tuning.GetVampStrengthOfBloodMaxAP(), hero.Stats.actionPoints);

        // Staggering during the turn takes points away at once, without waiting for the next
        // start.
        hero.Turn.SetStaggered(20);
        Assert.Equal(0, hero.Stats.actionPoints);
    }

    // Trait, spirit, situation, and the "one in n" the row draws (0: no draw and no candidate, 1: no draw, always).
    public static TheoryData<Trait?, int, TraitRollSituation, int, int> Rows => new()
    {
        { Trait.Vicious, 80, new(), 9, 15 },
        { Trait.Coward, 9, new(), 1, 101 },
        { Trait.Coward, 10, new(), 2, 101 },
        { Trait.Coward, 29, new(), 3, 101 },
        { Trait.Coward, 30, new(), 0, 101 },
        { Trait.Paranoid, 29, new(StaminaForMainAttack: true), 3, 104 },
        { Trait.Paranoid, 29, new(), 0, 104 },
        { Trait.Paranoid, 30, new(StaminaForMainAttack: true), 0, 104 },
        { Trait.FearsSpiders, 29, new(SpidersNearby: true), 3, 109 },
        { Trait.FearsSpiders, 49, new(SpidersNearby: true), 4, 109 },
        { Trait.FearsSpiders, 50, new(SpidersNearby: true), 5, 109 },
        { Trait.FearsSpiders, 10, new(UndeadNearby: true), 0, 109 },
        { Trait.FearsTheDead, 40, new(UndeadNearby: true), 4, 110 },
        { Trait.FearsBeasts, 60, new(BeastsNearby: true), 5, 111 },
        { Trait.Deserter, 35, new(Outnumbered: true), 4, 114 },
        { Trait.Deserter, 35, new(), 0, 114 },
        { Trait.Inattentive, 45, new(), 5, 116 },
        { Trait.Inattentive, 50, new(), 6, 116 },
        { Trait.Pessimistic, 20, new(), 3, 122 },
        { Trait.Pessimistic, 50, new(), 7, 122 },
        { Trait.Reckless, 39, new(), 4, 126 },
        { null, 29, new(Zone: 2), 3, 200 },
        { null, 49, new(Zone: 2), 5, 200 },
        { null, 50, new(Zone: 2), 0, 200 },
        { null, 10, new(Difficulty: 0), 4, 201 },
        { null, 10, new(Difficulty: 1), 3, 201 },
        { null, 5, new(Difficulty: 2), 2, 201 },
        { null, 11, new(Difficulty: 2), 0, 201 },
        { Trait.Fearless, 10, new(Difficulty: 2), 2, 28 },
    };

    /// <summary>
    /// Each row is tried with draws that succeed and again with a first draw that fails. The rows
    /// sit at the edges of the spirit bands: a coward at 29 draws one in 3 and at 30 not at all,
    /// while a fear of spiders goes from one in 4 at 49 to one in 5 at 50.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_trait_seizes_a_hero_by_its_own_odds_at_its_spirit(Trait? trait, int spirit, TraitRollSituation situation, int oneIn, int code)
    {
        var hero = new CharStats { currentSpirit = spirit };
        // The traits declared before Coward are the positive ones, so this comparison picks the
        // list; a null trait leaves both lists empty.
        if (trait is { } held) (held < Trait.Coward ? hero.positiveTraits : hero.negativeTraits).Add(held);

        // A spirit this low may also break, on the last row.
        var breaks = trait is not null and not Trait.Fearless && spirit <= 10;
        // The same odds as in the rows for 201. Fearless is left out above because its own row
        // takes that draw and gives 28 in place of 201.
        var breakOdds = situation.Difficulty switch { <= 0 => 4, 1 => 3, _ => 2 };

        // Without a script each draw succeeds, and each is noted in Calls by its bounds, so (0, 3)
        // stands for one in three.
        var lucky = new ScriptedRandom();
        var candidates = TraitRolls.Candidates(hero, situation, lucky);
        // The trait's draw comes first, and just when its odds are above 1, followed by the draw
        // for breaking. A coward at 9 needs no draw of its own, so the one for breaking is all
        // that is noted.
        Assert.Equal([.. oneIn > 1 ? [(0, oneIn)] : Array.Empty<(int, int)>(), .. breaks ? [(0, breakOdds)] : Array.Empty<(int, int)>()], lucky.Calls);
        Assert.Equal([.. oneIn > 0 ? [code] : Array.Empty<int>(), .. breaks ? [201] : Array.Empty<int>()], candidates);

        // The first draw fails.
        var unlucky = TraitRolls.Candidates(hero, situation, new ScriptedRandom(1));
        // Where the trait has a draw, it loses its code and the later draw for 201 still succeeds.
        // Where it has none, the failing draw falls on 201 instead, so a coward at 9 keeps 101
        // alone.
        Assert.Equal([.. oneIn == 1 ? [code] : Array.Empty<int>(), .. breaks && oneIn > 1 ? [201] : Array.Empty<int>()], unlucky);
    }

    [Fact]
    public void The_roll_draws_the_rows_in_order_and_a_hero_may_have_several_candidates()
    {
        var hero = new CharStats { currentSpirit = 5 };
        hero.positiveTraits.Add(Trait.Vicious);
        hero.negativeTraits.AddRange([Trait.Coward, Trait.Pessimistic]);

        // The script is used up in row order: Vicious takes 0 and passes, Coward at spirit 5 is
        // certain and takes nothing, Pessimistic takes 1 and fails, and the zone and breaking rows
        // take the last two zeros.
        var candidates = TraitRolls.Candidates(hero, new(Zone: 2, Difficulty: 1), new ScriptedRandom(0, 1, 0, 0));

        Assert.Equal([15, 101, 200, 201], candidates);
    }

    /// <summary>
    /// The rows pin the edges: 100 is green and 101 red, 130 red and 131 green, while 200 and 201
    /// are red again.
    /// </summary>
    [Theory]
    [InlineData(28, true)]
    [InlineData(15, true)]
    [InlineData(100, true)]
    [InlineData(101, false)]
    [InlineData(130, false)]
    [InlineData(131, true)]
    [InlineData(200, false)]
    [InlineData(201, false)]
    public void Traits_of_strength_show_a_green_banner_and_flaws_and_fears_a_red_one(int code, bool positive) =>
        Assert.Equal(positive, TraitRolls.IsPositiveDisplay(code));

    [Fact]
    public void The_tutorial_road_rolls_nothing_and_leaves_the_last_turn_s_effects_alone()
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Warrior);
        hero.Stats.negativeTraits.Add(Trait.Coward);
        // At this spirit the coward's row needs no draw, so a roll that takes place cannot come up
        // empty.
        hero.Stats.currentSpirit = 5;
        // Left over from an earlier turn. A real roll clears it, so its value tells whether the
        // resolve was skipped.
        hero.Traits.turnsUnderVicousEffect = 1;
        // Level 0 on travel 1 is the road where nothing is rolled; travel 2 on the same level
        // rolls as usual.
        game.Manager.selectedLevel = 0;
        game.Manager.currentTravel = 1;

        hero.Traits.SetCharTraitsConditionsStatusResolve();
        Assert.Equal(-1, hero.Traits.currentTraitToDisplay);
        Assert.False(hero.Traits.willHaveTraitConditionStatusDisplay);
        Assert.Equal(1, hero.Traits.turnsUnderVicousEffect);

        game.Manager.currentTravel = 2;
        hero.Traits.SetCharTraitsConditionsStatusResolve();
        Assert.Equal(101, hero.Traits.currentTraitToDisplay);
        Assert.True(hero.Traits.willHaveTraitConditionStatusDisplay);
        Assert.Equal(0, hero.Traits.turnsUnderVicousEffect);
    }

    /// <summary>
    /// Stamina is full in the first check, so a false here comes from the class or, for the
    /// engineer, from having no scorpio mounted.
    /// </summary>
    [Theory]
    [InlineData(CharClass.Warrior, false, true)]
    [InlineData(CharClass.Rogue, false, true)]
    [InlineData(CharClass.WarEngineer, false, false)]
    [InlineData(CharClass.WarEngineer, true, true)]
    [InlineData(CharClass.Paladin, false, false)]
    public void Only_heroes_who_can_afford_their_main_attack_can_lash_out(CharClass id, bool mounted, bool able)
    {
        using var game = new CharacterFixture();
        var hero = game.Join(id);
        hero.Stats.currentStamina = 100;
        hero.Status.hasMountedScorpio = mounted;
        Assert.Equal(able, hero.Traits.StaminaNeededForMainAttack());

        hero.Stats.currentStamina = 0;
        // The engineer's main attack is ability 1, the others' ability 0. If it costs nothing,
        // empty stamina proves nothing, so the check is left out.
        if (hero.Stats.Abilities.GetAbilityEnergyCost(id == CharClass.WarEngineer ? 1 : 0) > 0) Assert.False(hero.Traits.StaminaNeededForMainAttack());
    }

    [Theory]
    [InlineData(201, false)]
    [InlineData(28, true)]
    public void The_banner_unfolds_over_the_head_with_the_trait_s_name_and_is_gone_before_the_trait_acts(int code, bool positive)
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Warrior);
        var panel = hero.Parts.TraitConditionStatusPanel;
        var arrow = hero.Parts.TraitArrow;
        var text = hero.Parts.TraitText;
        var final = positive ? new Rgba(0.24f, 0.6f, 0.25f, 1f) : new Rgba(0.75f, 0.03f, 0f, 1f);

        // Twice: a banner that has faded away must come back whole the next time.
        for (var shown = 0; shown < 2; shown++)
        {
            // As the turn-start roll leaves them.
            hero.Traits.currentTraitToDisplay = code;
            // The round before left this true, so it is put back by hand; otherwise the check at
            // 2.5 seconds would fail on the second showing.
            hero.Traits.canMakeActionAfterDisplayingEmotion = false;
            hero.Traits.SetTraitsConditionAnimation();

            Assert.True(panel.Shown);
            // The panel starts folded flat, with no height, and has reached full height by 0.875
            // seconds.
            Assert.Equal((0f, 25f), (panel.Scale.Y, panel.Position.Y));
            Assert.Equal(Rgba.Black, panel.Tint);
            Assert.Equal(positive ? 0f : 180f, arrow.Rotation);
            Assert.Equal(positive ? new Rgba(0.25f, 1f, 0f, 1f) : new Rgba(1f, 0f, 0f, 1f), arrow.Tint);
            Assert.Equal(game.Manager.Texts.GetLocalizedValue("trait" + code), text.Text);
            Assert.Equal(0f, text.Style.Color.A);

            game.Run(0.875f);
            Assert.Equal(1f, panel.Scale.Y, 3);
            Assert.Equal(final, text.Style.Color);
            game.Run(1.625f);
            // At 2.5 seconds the trait must still wait. Half a second later the panel is gone and
            // the flag is set, so the two never overlap on screen.
            Assert.False(hero.Traits.canMakeActionAfterDisplayingEmotion);
            game.Run(0.5f);
            Assert.False(panel.Shown);
            Assert.True(hero.Traits.canMakeActionAfterDisplayingEmotion);
        }
    }

    /// <summary>A hero on its turn in a battle against one bandit, with a banner about to show the code.</summary>
    static (CharacterObject Hero, CharacterObject Next) Seized(CharacterFixture game, int code)
    {
        var hero = game.Join(CharClass.Warrior);
        var next = game.Join(CharClass.BanditMelee1, Side.enemy, 354);
        game.Map.Battle.isBattleMode = true;
        hero.Turn.AllowCharacterTurn();
        hero.Traits.currentTraitToDisplay = code;
        hero.Traits.SetTraitsConditionAnimation();
        // Leaves the action waiting for the banner, so nothing of it is seen until about three
        // seconds have run. Until then a test can still change the hero.
        hero.Traits.SetActionAfterTraitConditionDisplay();
        return (hero, next);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(126)]
    [InlineData(116)]
    [InlineData(28)]
    public void A_trait_that_lasts_a_turn_leaves_the_hero_to_play(int code)
    {
        using var game = new CharacterFixture();
        var (hero, next) = Seized(game, code);
        // Just before the three second mark, when the player must not have control yet.
        game.Run(2.75f);
        Assert.False(hero.canMove);

        game.Run(0.25f);
        Assert.True(hero.canMove);
        Assert.True(hero.Parts.charSelection.Shown);
        Assert.True(hero.isCharacterTurn);
        Assert.False(next.isCharacterTurn);
        // Each counter answers to one code: 15, 126 and 116 set their own to 1, and 28 leaves all
        // three at zero.
        Assert.Equal(code == 15 ? 1 : 0, hero.Traits.turnsUnderVicousEffect);
        Assert.Equal(code == 126 ? 1 : 0, hero.Traits.turnsUnderRecklessEffect);
        Assert.Equal(code == 116 ? 1 : 0, hero.Traits.turnsUnderInattentive);
    }

    [Theory]
    [InlineData(201, true)]
    [InlineData(101, true)]
    [InlineData(114, true)]
    [InlineData(109, false)]
    [InlineData(110, false)]
    [InlineData(111, false)]
    [InlineData(200, false)]
    public void A_hero_whose_flight_cannot_start_passes_the_turn_instead_of_holding_it(int code, bool speaks)
    {
        using var game = new CharacterFixture();
        var (hero, next) = Seized(game, code);
        // Without action points no flight can start, so no movement will come to end the turn; the
        // trait itself has to pass it on.
        hero.Stats.actionPoints = 0;

        game.Run(3f);

        // Cowards and deserters retreat; the others run in fear.
        Assert.Equal(code is 101 or 114, hero.Traits.wasAutoRetreatMove);
        // Code 201 counts as fear here, although it speaks the same fleeing words as the two that
        // retreat.
        Assert.Equal(code is not (101 or 114), hero.Traits.wasFearAction);
        Assert.False(hero.isCharacterTurn);
        Assert.True(next.isCharacterTurn);
        Assert.Equal(speaks, hero.Parts.speechBaloon.Shown);
        if (speaks) Assert.Contains(hero.Parts.SpeechText.Text, game.Manager.Texts.GetLocalizedValue("heroesFleeing").Split(';'));
    }

    [Fact]
    public void A_paranoid_archer_with_nothing_in_its_sights_passes_the_turn()
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Archer);
        var next = game.Join(CharClass.BanditMelee1, Side.enemy, 354);
        // Walled in by houses, the archer has no cell in its sights.
        foreach (var point in game.Map.Grid.Cells.Layout.NeighboursOf(hero.myPoint))
            game.Map.Grid.Cells[point].typeOfTile = WalkableCell.TileType.House;
        // The walls are up before the turn starts, so the paranoid attack finds no target when the
        // banner ends.
        game.Map.Battle.isBattleMode = true;
        hero.Turn.AllowCharacterTurn();
        hero.Traits.currentTraitToDisplay = 104;
        hero.Traits.SetTraitsConditionAnimation();
        hero.Traits.SetActionAfterTraitConditionDisplay();

        game.Run(3f);

        // The attack is marked as taken even though nothing was hit, and the turn still goes on to
        // the bandit.
        Assert.True(hero.Traits.wasParanoidAction);
        Assert.True(next.isCharacterTurn);
    }

    [Fact]
    public void A_pessimist_speaks_its_gloom_and_every_hero_loses_spirit_but_it_still_plays()
    {
        using var game = new CharacterFixture();
        var (hero, _) = Seized(game, 122);
        // Set before the banner ends, so the gloom starts from 50. The loss is 3 and falls on the
        // speaker too, giving 47.
        hero.Stats.currentSpirit = 50;

        game.Run(3.5f);

        Assert.True(hero.canMove);
        Assert.True(hero.Parts.speechBaloon.Shown);
        Assert.Equal(47, hero.Stats.currentSpirit);
    }

    [Fact]
    public void A_stunned_hero_whose_trait_came_up_does_not_act_in_the_next_character_s_turn()
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Warrior);
        // A hero next waits for the player, so the turn stays where the stunned hero passed it.
        var next = game.Join(CharClass.Archer, Side.player, 354);
        // Without an enemy standing the battle would count as over, so one is needed although it
        // never gets to act here.
        game.Join(CharClass.BanditMelee1, Side.enemy, 355);
        game.Map.Battle.isBattleMode = true;
        // Any level but the tutorial's, so that the coward's roll really takes place; at spirit 5
        // it is certain to come up.
        game.Manager.selectedLevel = 3;
        hero.Stats.negativeTraits.Add(Trait.Coward);
        hero.Stats.currentSpirit = 5;
        hero.Status.turnsStunned = 1;

        game.Map.Turns.StartTurnOf(hero);
        // Twice the three seconds a banner takes, so an action left waiting by the stunned hero
        // would have shown itself by now.
        game.Run(6f);

        Assert.True(next.isCharacterTurn);
        Assert.False(hero.isCharacterTurn);
        Assert.False(hero.Parts.TraitConditionStatusPanel.Shown);
        Assert.False(hero.Traits.wasAutoRetreatMove);
        Assert.False(hero.Parts.speechBaloon.Shown);
    }

    [Fact]
    public void A_hero_who_falls_while_the_banner_shows_does_not_flee_afterwards()
    {
        using var game = new CharacterFixture();
        var (hero, next) = Seized(game, 201);
        // The hero falls after the action was set waiting but before it is due, so its health has
        // to be looked at again when the banner ends.
        hero.Stats.healthPoints = 0;

        game.Run(3f);

        Assert.False(hero.Traits.wasFearAction);
        // The waiting action does nothing at all for the fallen, so it does not pass the turn
        // either.
        Assert.False(next.isCharacterTurn);
    }

    [Fact]
    public void Now_and_then_a_hero_talks_at_the_start_of_its_turn_and_takes_heart_unless_it_is_a_cynic()
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Druid);
        var other = game.Join(CharClass.Healer, cellIndex: 354);
        var cynic = game.Join(CharClass.Rogue, cellIndex: 355);
        cynic.Stats.negativeTraits.Add(Trait.Cynical);
        hero.Stats.amuletEquipped = new Item((int)Amulet.Inspiration, game.Random);

        // Set once and not reset by Talk, so a lift from the amulet can still be read after the
        // loop.
        other.Stats.currentSpirit = 0;
        int talks = 0, heartened = 0, cynicTalks = 0, cynicHeartened = 0;
        for (var i = 0; i < 2400; i++)
        {
            Talk(game, hero, ref talks, ref heartened);
            Talk(game, cynic, ref cynicTalks, ref cynicHeartened);
        }

        // Out of 2400 turn starts this allows a chance from 2.5 to about 6 percent.
        Assert.InRange(talks, 60, 145);
        // Without the cynical trait each talk gives heart, so the two counts must match exactly.
        Assert.Equal(talks, heartened);
        Assert.InRange(cynicTalks, 60, 145);
        // A cynic takes heart from just some of its talks, between half and five sixths: 100 talks
        // allow 50 to 83.
        Assert.InRange(cynicHeartened, cynicTalks / 2, cynicTalks * 5 / 6);
        // The amulet of inspiration lifts the others whenever its wearer talks.
        game.Run(0.5f);
        Assert.True(other.Stats.currentSpirit > 0);
    }

    /// <summary>
    /// Plays one turn start and adds to the counts if the hero spoke and if its spirit went up by
    /// 2.
    /// </summary>
    static void Talk(CharacterFixture game, CharacterObject hero, ref int talks, ref int heartened)
    {
        // Starting from zero makes a rise of 2 read as exactly 2, whatever earlier rounds gave.
        hero.Stats.currentSpirit = 0;
        // A balloon still up would refuse a new line and also be counted as a new talk, so they
        // are put away first.
        foreach (var character in game.Map.Turns.charactersInBattle) character.Parts.speechBaloon.Hide();
        hero.Traits.CheckForTraitsAfterBeginningNewTurnInterropible();
        if (hero.Parts.speechBaloon.Shown) talks++;
        if (hero.Stats.currentSpirit == 2) heartened++;
    }

    [Theory]
    [InlineData(CharClass.HalfVampire, true, true)]
    [InlineData(CharClass.HalfVampire, false, false)]
    [InlineData(CharClass.Rogue, true, false)]
    public void A_half_vampire_selected_in_bat_form_flutters(CharClass id, bool batForm, bool flutters)
    {
        using var game = new CharacterFixture();
        // Gives the bats' sound a clip to play, so that IsPlaying can tell whether the flutter was
        // started.
        game.Game.Catalog.Add(new Engine.Audio.AudioClip("sfx/char/bats", 30f, Streamed: false));
        var hero = game.Join(id);
        hero.Status.isBatForm = batForm;

        hero.Turn.SetSelectedCharacter();

        Assert.True(hero.Parts.charSelection.Shown);
        Assert.Equal(flutters, hero.Sounds.soundBats.IsPlaying);
    }

    [Fact]
    public void A_motivator_lifts_the_others_one_turn_in_five_but_not_when_it_stands_alone()
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Warrior);
        var other = game.Join(CharClass.Archer, cellIndex: 300);
        hero.Stats.positiveTraits.Add(Trait.Motivator);
        other.Stats.currentSpirit = 0;

        var rallying = game.Manager.Texts.GetLocalizedValue("heroMotivatorTalk").Split(';');
        var rallies = 0;
        for (var i = 0; i < 1000; i++)
        {
            foreach (var character in game.Map.Turns.charactersInBattle) character.Parts.speechBaloon.Hide();
            hero.Traits.CheckForTraitsAfterBeginningNewTurnInterropible();
            // A hero may say other things at the start of its turn, so just the rallying lines
            // count here.
            if (hero.Parts.speechBaloon.Shown && rallying.Contains(hero.Parts.SpeechText.Text)) rallies++;
        }
        game.Run(0.5f);
        // One in five of 1000 turns is 200, with 50 allowed either way.
        Assert.InRange(rallies, 150, 250);
        // Each rally gives the other hero one point until its maximum is reached, so the result is
        // the smaller of the two numbers.
        Assert.Equal(Math.Min(rallies, other.Stats.maxSpiritPoints), other.Stats.currentSpirit);

        game.Map.Turns.charactersInBattle.Remove(other);
        hero.Stats.currentSpirit = 0;
        // At one in five, 300 turns would bring about 60 rallies, so a missing check for company
        // could hardly go unseen.
        for (var i = 0; i < 300; i++)
        {
            hero.Parts.speechBaloon.Hide();
            hero.Traits.CheckForTraitsAfterBeginningNewTurnInterropible();
            if (hero.Parts.speechBaloon.Shown)
                Assert.DoesNotContain(hero.Parts.SpeechText.Text, rallying);
        }
    }

    [Theory]
    [InlineData(Trait.Deserter, 114, false, true)]
    [InlineData(Trait.Deserter, 114, true, false)]
    [InlineData(Trait.FearsBeasts, 111, false, true)]
    public void The_roll_reads_the_battle_around_the_hero(Trait trait, int code, bool helped, bool seized)
    {
        using var game = new CharacterFixture();
        // Away from the tutorial road, where nothing would be rolled.
        game.Manager.selectedLevel = 3;
        var cells = game.Map.Grid.Cells;
        var hero = game.Join(CharClass.Warrior);
        hero.Stats.negativeTraits.Add(trait);
        hero.Stats.currentSpirit = 20;
        var beside = cells.Layout.NeighboursOf(hero.myPoint).GetEnumerator();
        beside.MoveNext();
        // On the first neighbouring cell, so that a beast counts as near the hero.
        game.Join(CharClass.Werewolf1, Side.enemy, cells[beside.Current].myIndex);
        // A second enemy makes it two against one, which outnumbers the hero; the archer that
        // helps makes it two against two and stops the deserter's row.
        game.Join(CharClass.BanditMelee1, Side.enemy, 300);
        if (helped) game.Join(CharClass.Archer, cellIndex: 301);

        var times = 0;
        for (var i = 0; i < 600; i++)
        {
            hero.Traits.SetCharTraitsConditionsStatusResolve();
            if (hero.Traits.currentTraitToDisplay == code) times++;
        }

        // At spirit 20 these traits have odds of one in three, so 600 rolls come to about 200.
        if (seized) Assert.InRange(times, 150, 250);
        else Assert.Equal(0, times);
    }
}
