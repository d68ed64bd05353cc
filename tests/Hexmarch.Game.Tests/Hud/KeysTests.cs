/*
 * Feeds key and pointer states to the manager's Keys and checks what they set off: ability slots,
 * formation messages, the battle's speed and the party's walk. OnAdventure builds a quest with one
 * warrior; a test applies events to an InputState, hands it to Keys.Step and reads the manager,
 * the log or the clock. A key counts as held until its KeyUp is applied, and BeginFrame opens a
 * new frame, so the tests decide for themselves what is freshly pressed and what is only held.
 */
using Hexmarch.Engine.Input;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Characters;

namespace Hexmarch.Game.Tests.Hud;

public sealed class KeysTests
{
    /// <summary>An adventure under way with a warrior whose turn it is, in battle or not.</summary>
    static CharacterFixture OnAdventure(bool battle)
    {
        var game = new CharacterFixture();
        game.Manager.isOnQuest = true;
        var hero = game.Join(CharClass.Warrior);
        hero.Stats.ResetActionPoints();
        hero.Stats.SetMaxStamina();
        hero.isCharacterTurn = true;
        game.Map.Battle.isBattleMode = battle;
        game.Map.Battle.selectedChar = hero;
        return game;
    }

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so keys held in one test are not
    /// down in the next.
    /// </summary>
    readonly InputState Keys = new();

    /// <summary>One frame in which the keys go down (and stay held) and the others let go.</summary>
    InputState Frame(params Key[] down)
    {
        // The new frame must begin before the events are applied, since presses and releases
        // belong to the frame in which they arrive.
        Keys.BeginFrame();
        // A KeyUp goes only to keys that are held and not asked for again: Frame(Key.Space)
        // followed by Frame() releases Space and nothing else.
        foreach (var key in Enum.GetValues<Key>().Where(k => k != Key.None && Keys.Held(k) && !down.Contains(k)))
            Keys.Apply(new InputEvent(InputEventKind.KeyUp, Key: key));
        foreach (var key in down) Keys.Apply(new InputEvent(InputEventKind.KeyDown, Key: key));
        return Keys;
    }

    [Theory]
    [InlineData(Key.Q, 0)]
    [InlineData(Key.W, 1)]
    [InlineData(Key.E, 2)]
    [InlineData(Key.R, 3)]
    public void The_ability_keys_select_their_slot_in_battle_but_not_while_a_name_is_typed(Key key, int slot)
    {
        using var game = OnAdventure(battle: true);
        var keys = new InputState();
        var hero = game.Map.Battle.selectedChar!;
        // With -1 as the start value, slot 0 can be told apart from no ability used at all.
        hero.abilityUsed = -1;
        game.Manager.isEditingNAME = true;
        keys.Apply(new InputEvent(InputEventKind.KeyDown, Key: key));
        game.Manager.Keys.Step(keys);
        Assert.Equal(-1, hero.abilityUsed);

        game.Manager.isEditingNAME = false;
        // The same state is stepped again without BeginFrame, so the key still counts as pressed
        // in this frame. The first step only ignored it because a name was being typed.
        game.Manager.Keys.Step(keys);
        // The slot reaches the hero's abilities; some start at once and are done with the selection already.
        Assert.Equal(slot, hero.abilityUsed);
    }

    [Fact]
    public void Formation_keys_explain_why_they_are_refused()
    {
        using var game = OnAdventure(battle: false);
        var log = game.Manager.Console.Gameplay;
        string Line(string key) => game.Manager.Texts.GetLocalizedValue(key);

        var keys = new InputState();
        keys.Apply(new InputEvent(InputEventKind.KeyDown, Key: Key.F));
        game.Manager.Keys.Step(keys);
        Assert.Contains(Line("hasNotFormationYet"), log.Text);

        // Outside battle the missing formation was the reason for the refusal; from here on the
        // battle itself is, first for saving and then for loading.
        game.Map.Battle.isBattleMode = true;
        keys.BeginFrame();
        keys.Apply(new InputEvent(InputEventKind.KeyDown, Key: Key.G));
        game.Manager.Keys.Step(keys);
        Assert.Contains(Line("cantSaveOnBattle"), log.Text);

        // A saved formation takes away the earlier reason, so F now has to name the battle.
        game.Manager.hasFormationSaved = true;
        keys.BeginFrame();
        // F has been held since the first frame and must be let go before it can count as a new
        // press.
        keys.Apply(new InputEvent(InputEventKind.KeyUp, Key: Key.F));
        keys.Apply(new InputEvent(InputEventKind.KeyDown, Key: Key.F));
        game.Manager.Keys.Step(keys);
        Assert.Contains(Line("cantLoadOnBattle"), log.Text);

        // The next hero is refused in battle by sound alone.
        var before = log.Text;
        keys.BeginFrame();
        keys.Apply(new InputEvent(InputEventKind.KeyDown, Key: Key.X));
        game.Manager.Keys.Step(keys);
        Assert.Equal(before, log.Text);
    }

    [Fact]
    public void Holding_space_in_battle_runs_it_at_the_chosen_speed_until_space_is_let_go()
    {
        using var game = OnAdventure(battle: true);
        game.Manager.Options.fasterAnimationsSpeed = 1;
        // The option is not the speed itself: once this call has applied it, the value 1 comes out
        // as a time scale of 3.
        game.Manager.Startup.SetCorrectValuesForGameVars();
        var clock = game.Scene.Services.Clock;
        var keys = game.Manager.Keys;

        keys.Step(Frame(Key.Space));
        Assert.Equal(3f, clock.TimeScale);
        // A second frame with Space still down must leave the scale at 3, neither multiplying it
        // again nor switching it back.
        keys.Step(Frame(Key.Space));
        Assert.Equal(3f, clock.TimeScale);
        keys.Step(Frame());
        Assert.Equal(1f, clock.TimeScale);

        // Out of battle Space walks the party instead, at the normal pace.
        game.Map.Battle.isBattleMode = false;
        keys.Step(Frame(Key.Space));
        Assert.Equal(1f, clock.TimeScale);
    }

    [Fact]
    public void The_fast_animation_button_speeds_up_only_a_battle_and_only_while_it_is_held()
    {
        using var game = OnAdventure(battle: true);
        var clock = game.Scene.Services.Clock;
        var keys = game.Manager.Keys;
        // The speed is set directly, without going through the options, so the 4 on the clock can
        // be traced to this field.
        game.Manager.currentFasterAnimationSpeed = 4f;

        keys.SetIsPressingFasterAnimations(true);
        keys.Step(Frame());
        Assert.Equal(4f, clock.TimeScale);

        // Nobody calls SetIsPressingFasterAnimations(false) here. Step has to notice that the
        // button is hidden and clear the flag, or the battle would go on at speed 4.
        game.Manager.Hud.ButtonFasterAnimations.Hide();
        keys.Step(Frame());
        Assert.False(keys.isPressingFasterAnimations);
        Assert.Equal(1f, clock.TimeScale);
    }

    /// <summary>
    /// The first row meets all three conditions and each of the others breaks one, so every
    /// condition is shown to be enough to stop the walk.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(false, false, false, false)]
    [InlineData(true, true, false, false)]
    [InlineData(true, false, true, false)]
    public void The_held_walk_moves_the_party_only_during_an_adventure_outside_battle_with_no_name_typed(bool onQuest, bool battle, bool typing, bool walks)
    {
        using var game = OnAdventure(battle);
        game.Manager.isOnQuest = onQuest;
        game.Manager.isEditingNAME = typing;

        Assert.Equal(walks, game.Manager.Keys.CanWalkTheParty);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Held_space_and_middle_button_walk_the_party_east_only_while_the_adventure_lasts(bool onQuest, bool walks)
    {
        using var game = OnAdventure(battle: false);
        var hero = game.Map.Battle.selectedChar!;
        hero.canMove = true;
        // Movement and the way to a new area are both allowed by hand, which leaves isOnQuest as
        // the only difference between the two rows.
        game.Manager.canGoToNewArea = true;
        game.Manager.isOnQuest = onQuest;
        var start = hero.myPoint;
        var keys = new InputState();
        // Neither input is released during the loop, so both stay down through all the steps.
        keys.Apply(new InputEvent(InputEventKind.KeyDown, Key: Key.Space));
        keys.Apply(new InputEvent(InputEventKind.PointerDown, Button: PointerButton.Middle));

        // Sixty rounds of 0.05 add up to 3, which gives the walk time to bring the hero to another
        // point.
        for (var frame = 0; frame < 60; frame++)
        {
            game.Manager.Keys.Step(keys);
            game.Run(0.05f);
        }

        Assert.Equal(walks, hero.myPoint != start);
    }

    [Fact]
    public void Escape_first_takes_back_a_selected_ability_and_leaves_the_options_closed()
    {
        using var game = OnAdventure(battle: true);
        game.Manager.Keys.PressAbilitySkill(0);
        Assert.Equal(0, game.Manager.currentAbilitySelected);

        // One press of Escape does one thing: with a slot selected it is used up on the selection
        // and does not reach the options.
        game.Manager.Keys.Step(Frame(Key.Escape));

        Assert.Equal(-1, game.Manager.currentAbilitySelected);
        Assert.False(game.Manager.OptionsPanel.IsOpen);
    }
}
