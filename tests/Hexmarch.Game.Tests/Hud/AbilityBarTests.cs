/*
 * Presses the slots of the ability bar and refreshes it, then reads the places where the result
 * shows: currentAbilitySelected on the manager, the selector frames of the HUD's buttons, the
 * gameplay log and the sounds. HeroOnTurn prepares a hero who passes the checks on turn, battle,
 * points and stamina; a test then spoils one condition, or none, before it acts. A
 * currentAbilitySelected of -1 means that no slot is chosen.
 */
using Hexmarch.Engine.Audio;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Characters;

namespace Hexmarch.Game.Tests.Hud;

public sealed class AbilityBarTests
{
    /// <summary>A hero of the class whose turn it is in a running battle, rested and with every action point.</summary>
    static CharacterObject HeroOnTurn(CharacterFixture game, CharClass id)
    {
        var hero = game.Join(id);
        hero.Stats.ResetActionPoints();
        hero.Stats.SetMaxStamina();
        // The turn is kept on the hero, while battle mode and the selected hero sit on the map's
        // Battle, so a test can withdraw one of them and leave the others standing.
        hero.isCharacterTurn = true;
        game.Map.Battle.isBattleMode = true;
        game.Map.Battle.selectedChar = hero;
        return hero;
    }

    /// <summary>
    /// The columns are the hero's class, the state the hero is put in, the slot pressed and the
    /// text key of the expected refusal, where null means the press is accepted. Refusals depend on
    /// the slot as well as the state: without stamina the warrior's slot 1 is turned down, yet slot
    /// 0 still goes through.
    /// </summary>
    public static TheoryData<CharClass, string, int, string?> Presses => new()
    {
        { CharClass.HalfVampire, "bat", 0, "isOnBatFrom" },
        { CharClass.HalfVampire, "bat", 3, "isOnBatFrom" },
        { CharClass.HalfVampire, "bat", 2, null },
        { CharClass.Warrior, "cooldown", 1, "abilityOnCooldown" },
        { CharClass.Warrior, "tired", 1, "abilityNotAP" },
        { CharClass.Warrior, "spent", 1, "abilityNotStamina" },
        { CharClass.Warrior, "spent", 0, null },
        { CharClass.WarEngineer, "spent", 1, null },
        { CharClass.WarEngineer, "spent", 2, "abilityNotStamina" },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_slot_is_refused_in_bat_form_on_cooldown_without_action_points_or_without_stamina(CharClass id, string state, int slot, string? refusal)
    {
        using var game = new CharacterFixture();
        var hero = HeroOnTurn(game, id);
        switch (state)
        {
            case "bat": hero.Status.isBatForm = true; break;
            // Slots count from 0 and the cooldown fields from 1, so ability2Cooldown blocks slot
            // 1, the one this row presses.
            case "cooldown": hero.Status.ability2Cooldown = 2; break;
            case "tired": hero.Stats.actionPoints = 0; break;
            case "spent": hero.Stats.currentStamina = 0; break;
        }

        game.Manager.Keys.PressAbilitySkill(slot);

        var log = game.Manager.Console.Gameplay.Text;
        // An accepted press leaves a different trace in each case. The two that act at once are
        // sorted out first, because the last accepted branch expects the slot to stay selected.
        if (refusal is null && state == "bat")
        {
            // The change back starts at once, and its opening lets the slot go again.
            Assert.DoesNotContain(game.Manager.Texts.GetLocalizedValue("isOnBatFrom"), log);
            Assert.False(hero.canMove);
        }
        else if (refusal is null && id == CharClass.WarEngineer && slot == 1)
        {
            // The scorpio is set up at once, and the bar lets go of the slot as it is.
            Assert.True(hero.Status.hasMountedScorpio);
        }
        else if (refusal is null)
        {
            Assert.Equal(slot, game.Manager.currentAbilitySelected);
            Assert.True(game.Manager.Hud.AbilityButtons[slot].Selector.Shown);
        }
        else
        {
            // A refusal must leave nothing half done: the log gives the reason, no slot is kept
            // and no frame stays lit.
            Assert.Contains(game.Manager.Texts.GetLocalizedValue(refusal), log);
            Assert.Equal(-1, game.Manager.currentAbilitySelected);
            Assert.DoesNotContain(game.Manager.Hud.AbilityButtons, b => b.Selector.Shown);
        }
    }

    [Fact]
    public void Pressing_a_slot_twice_selects_it_and_then_goes_back_to_moving()
    {
        using var game = new CharacterFixture();
        HeroOnTurn(game, CharClass.Warrior);
        var keys = game.Manager.Keys;

        keys.PressAbilitySkill(0);
        Assert.Equal(0, game.Manager.currentAbilitySelected);
        Assert.Equal([true, false, false, false], game.Manager.Hud.AbilityButtons.Select(b => b.Selector.Shown));
        // The warrior's frame is red.
        Assert.Equal(new Engine.Core.Rgba(0.75f, 0f, 0f, 1f), game.Manager.Hud.AbilityButtons[0].Selector.Tint);

        // The second press of the same slot works as a toggle, so the index falls from 0 back to
        // -1 and the frame goes out with it.
        keys.PressAbilitySkill(0);
        Assert.Equal(-1, game.Manager.currentAbilitySelected);
        Assert.False(game.Manager.Hud.AlreadyHasAnAbilitySelected());
    }

    [Fact]
    public void Out_of_the_heroes_turn_a_slot_is_not_selected()
    {
        using var game = new CharacterFixture();
        var hero = HeroOnTurn(game, CharClass.Warrior);
        // Battle mode, points and stamina stay as HeroOnTurn left them, so the turn flag alone can
        // be what stops the press.
        hero.isCharacterTurn = false;

        game.Manager.Keys.PressAbilitySkill(0);

        Assert.Equal(-1, game.Manager.currentAbilitySelected);
    }

    [Fact]
    public void A_selection_frame_still_shown_counts_as_a_selected_ability_after_the_slot_was_cleared_elsewhere()
    {
        using var game = new CharacterFixture();
        HeroOnTurn(game, CharClass.Warrior);
        var hud = game.Manager.Hud;

        // SetSelectedAbility lights the frame of slot 2 but leaves currentAbilitySelected at -1.
        // AlreadyHasAnAbilitySelected therefore has to look at the frames and cannot rely on the
        // index.
        hud.SetSelectedAbility(2);
        Assert.Equal(-1, game.Manager.currentAbilitySelected);
        Assert.True(hud.AlreadyHasAnAbilitySelected());

        // The bar has four buttons, so 7 names none of them. The call must neither throw nor put
        // out the frame that is already lit.
        hud.SetSelectedAbility(7);
        Assert.True(hud.AbilityButtons[2].Selector.Shown);
    }

    /// <summary>
    /// The fill is turns left divided by the total, held to at most 1: 2 of 3 gives 0.6667, and 4
    /// of 3 gives 1. A total of 0 with a turn left counts as full, and with 0 turns left the shade
    /// is empty and the number is hidden.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 2f / 3f, "2")]
    [InlineData(3, 3, 1f, "3")]
    [InlineData(4, 3, 1f, "4")]
    [InlineData(1, 0, 1f, "1")]
    [InlineData(0, 3, 0f, null)]
    public void The_cooldown_shade_fills_by_the_share_of_turns_left_and_names_them(int left, int total, float fill, string? text)
    {
        using var game = new CharacterFixture();
        var hero = HeroOnTurn(game, CharClass.Warrior);
        // Two records carry a field of the same name: the one on Stats is the full length of the
        // cooldown, the one on Status the turns still to wait. Both belong to button 2.
        hero.Stats.ability3Cooldown = total;
        hero.Status.ability3Cooldown = left;

        game.Manager.Hud.RefreshAbilitiesPanel();

        var button = game.Manager.Hud.AbilityButtons[2];
        Assert.Equal(fill, button.Cooldown.FillAmount, 4);
        Assert.Equal(text is not null, button.TurnsLeft.Shown);
        if (text is not null) Assert.Equal(text, button.TurnsLeft.Text);
    }

    [Fact]
    public void A_conjurers_basic_attack_shows_the_sword_or_the_bow_it_holds()
    {
        using var game = new CharacterFixture();
        var conjurer = HeroOnTurn(game, CharClass.Conjurer);
        var hud = game.Manager.Hud;

        hud.RefreshAbilitiesPanel();
        Assert.Equal("abilities/conjurer_0", hud.AbilityButtons[0].Icon.Look!.Normal);
        Assert.Equal("abilities/conjurer_1", hud.AbilityButtons[1].Icon.Look!.Normal);

        // With the flag off, slot 0 takes picture 4 in place of picture 0; the refresh that
        // follows is what reads the flag again.
        conjurer.Stats.isSwordOrBow = false;
        hud.RefreshAbilitiesPanel();
        Assert.Equal("abilities/conjurer_4", hud.AbilityButtons[0].Icon.Look!.Normal);
    }

    [Fact]
    public void Showing_the_bar_offers_the_weapon_swap_only_to_a_conjurer_and_takes_away_the_walk_button()
    {
        using var game = new CharacterFixture();
        HeroOnTurn(game, CharClass.Conjurer);
        var hud = game.Manager.Hud;

        hud.ShowCharacterAbilitiesPanel(true);
        Assert.True(hud.CharAbility1Swap.Shown);
        Assert.False(hud.ButtonMoveAllFoward.Shown);

        game.Map.Battle.isBattleMode = false;
        HeroOnTurn(game, CharClass.Archer);
        // HeroOnTurn switched battle mode on again, so it has to be cleared once more before the
        // bar is shown for the archer.
        game.Map.Battle.isBattleMode = false;
        hud.ShowCharacterAbilitiesPanel(true);
        Assert.False(hud.CharAbility1Swap.Shown);
        hud.HideCharacterAbilitiesPanel();
        Assert.False(hud.CharAbilitiesPanel.Shown);
        Assert.True(hud.ButtonMoveAllFoward.Shown);
    }

    /// <summary>
    /// The empty state leaves every condition met, and each other word changes one thing. Slot 0
    /// still swaps because it is the basic attack itself.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("off battle", false)]
    [InlineData("not its turn", false)]
    [InlineData("typing", false)]
    [InlineData("town", false)]
    [InlineData("slot 0", true)]
    [InlineData("slot 2", false)]
    [InlineData("archer", false)]
    public void The_conjurer_swaps_its_weapon_only_on_its_turn_in_battle_with_no_ability_but_the_basic_attack_chosen(string state, bool swaps)
    {
        using var game = new CharacterFixture();
        var hero = HeroOnTurn(game, state == "archer" ? CharClass.Archer : CharClass.Conjurer);
        var manager = game.Manager;
        var sounds = manager.Sounds;
        // Clips are put in by hand so that IsPlaying can tell which of the two sources was
        // started.
        sounds.conjuringSwapWeaponSound.Clip = new AudioClip("swap", 1f, false);
        sounds.soundClickUI.Clip = new AudioClip("click", 1f, false);
        manager.isOnQuest = state != "town";
        manager.isEditingNAME = state == "typing";
        game.Map.Battle.isBattleMode = state != "off battle";
        hero.isCharacterTurn = state != "not its turn";
        // Rows that fail for another reason keep -1 here, so a chosen ability cannot be what
        // refuses them.
        manager.currentAbilitySelected = state switch { "slot 0" => 0, "slot 2" => 2, _ => -1 };

        manager.Hud.PressSwapAbility1();

        // The swap is heard when it acts; the weapon itself comes with the conjurer's abilities.
        Assert.Equal(swaps, sounds.conjuringSwapWeaponSound.IsPlaying);
        // This holds for the refused rows too: a press that does nothing must not click either.
        Assert.False(sounds.soundClickUI.IsPlaying);
    }

    [Fact]
    public void Choosing_an_ability_is_heard_by_its_own_sound_not_the_buttons_click()
    {
        using var game = new CharacterFixture();
        HeroOnTurn(game, CharClass.Warrior);
        game.Manager.isOnQuest = true;
        var sounds = game.Manager.Sounds;
        sounds.soundSelectAbility.Clip = new AudioClip("select", 1f, false);
        // The click gets a clip as well, so its silence below shows that it was not played and not
        // merely that it had nothing to play.
        sounds.soundClickUI.Clip = new AudioClip("click", 1f, false);

        game.Manager.Keys.PressAbilitySkill(0);

        Assert.True(sounds.soundSelectAbility.IsPlaying);
        Assert.False(sounds.soundClickUI.IsPlaying);
    }
}
