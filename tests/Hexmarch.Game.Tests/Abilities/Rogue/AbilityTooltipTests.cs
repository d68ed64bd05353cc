/*
 * Reads the content that the HUD's AbilityTooltip builds for a slot in battle, in town and for
 * skipping the turn. Hero places a character with a known damage range, stamina and points; a test
 * then changes a status, cost or trait and compares the lines, including the colour markup whose
 * constants come from AbilityTooltip itself. Most tests need no game time, since the content is
 * built on request. The last one sends a pointer release to an ability button and runs the game
 * briefly.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Input;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;
using static Hexmarch.Game.Interface.AbilityTooltip;

namespace Hexmarch.Game.Tests.Abilities.Rogue;

/// <summary>The ability tooltip of a hero standing on the open patch of a battle map, read line by line.</summary>
public sealed class AbilityTooltipTests : IDisposable
{
    readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    AbilityTooltip Tooltip => arena.Game.Manager.Hud.AbilityTooltip;

    /// <summary>
    /// Expected words come from the game's own text table, so the tests don't depend on the
    /// wording.
    /// </summary>
    string Text(string key) => arena.Game.Manager.Texts.GetLocalizedValue(key);

    /// <summary>
    /// The range 3-6, 4 points and 20 stamina are the base for the expected strings and marks
    /// below. Tests that need other values must set them after this call, which overwrites them.
    /// </summary>
    CharacterObject Hero(CharClass kind)
    {
        var hero = arena.Put(TypeOfCharacterObject.player, arena.Centre, kind);
        hero.Stats.attackType = CharStats.AttackType.melee;
        hero.Stats.ability1MinDamage = 3;
        hero.Stats.ability1MaxDamage = 6;
        hero.Stats.currentStamina = 20;
        hero.Stats.SetActionPoints(4);
        return hero;
    }

    [Fact]
    public void Battle_rage_multiplies_the_range_rounding_halves_to_even_and_a_broken_bone_lowers_the_minimum_alone()
    {
        var warrior = Hero(CharClass.Warrior);
        // A factor of 1.5 fits the expected 4-9: 3 becomes 4.5, which rounds to the even 4, and 6
        // becomes 9. The attack power isn't multiplied; it follows in brackets.
        warrior.Status.battleRageCounter = 2;
        var power = warrior.Stats.Totals.GetTotalAttackPower();

        var damage = Tooltip.ForBattle(warrior, 0).Damage!;
        Assert.Equal(Boosted + "4-9" + Close + " " + Normal + "(+" + power + ")" + Close, damage.Value);

        warrior.Status.battleRageCounter = 0;
        warrior.Stats.conditions.Add(Condition.BoneBreak);
        var min = warrior.Stats.Abilities.GetMinDamageOfCurrentAbility(0);
        // Only the minimum is wrapped as lowered, inside the normal colour, and the maximum stays
        // 6. The bonus that follows is left unchecked.
        Assert.StartsWith(Normal + Lowered + min + Close + "-6" + Close, Tooltip.ForBattle(warrior, 0).Damage!.Value, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_active_bonus_adds_to_the_attack_and_shows_it_raised()
    {
        var vampire = Hero(CharClass.HalfVampire);
        // Read before the three bonuses are switched on; together they add 4 + 3 + 4 = 11 to it.
        var power = vampire.Stats.Totals.GetTotalAttackPower();
        vampire.Status.strengthOfBloodCounter = 1;
        vampire.Traits.turnsUnderVicousEffect = 1;
        vampire.Stats.blessings.Add(Blessing.Strength);

        var damage = Tooltip.ForBattle(vampire, 0).Damage!;

        Assert.EndsWith(Boosted + "(+" + (power + 4 + 3 + 4) + ")" + Close, damage.Value, StringComparison.Ordinal);
    }

    [Fact]
    public void A_cost_of_every_point_reads_all_and_what_the_hero_cannot_pay_is_marked()
    {
        var rogue = Hero(CharClass.Rogue);
        // A cost of -1 stands for all points and is shown as a word. The cost of 6 is marked
        // because the hero has 4 points, and the running cooldown of 2 marks slot 2.
        rogue.Stats.ability4ActionPointCost = -1;
        rogue.Stats.ability2ActionPointCost = 6;
        rogue.Status.ability3Cooldown = 2;

        var all = Tooltip.ForBattle(rogue, 3);
        Assert.Equal(Text("all"), all.ActionPoints!.Value);
        Assert.True(Tooltip.ForBattle(rogue, 1).ActionPoints!.Marker);
        Assert.True(Tooltip.ForBattle(rogue, 2).Cooldown!.Marker);
        Assert.False(all.Cooldown!.Marker);
        Assert.Equal(Text("cost"), all.CostsHeader);
    }

    [Theory]
    [InlineData(0, "lackOfStaminaDesc1")]
    [InlineData(1, "lackOfStaminaDesc2")]
    [InlineData(2, "lackOfStaminaDesc3")]
    public void Too_little_stamina_marks_the_cost_and_only_the_basic_attack_explains_its_loss_by_difficulty(int difficulty, string key)
    {
        arena.Game.Manager.gameDifficulty = difficulty;
        var rogue = Hero(CharClass.Rogue);
        // Both slots cost 5 with 1 stamina left, so both are marked. Only slot 0 adds an
        // explanation, and its text depends on the difficulty; slot 2 leaves it null.
        rogue.Stats.ability1EnergyCost = rogue.Stats.ability3EnergyCost = 5;
        rogue.Stats.currentStamina = 1;

        var basic = Tooltip.ForBattle(rogue, 0);
        var mark = Tooltip.ForBattle(rogue, 2);

        Assert.True(basic.Stamina!.Marker);
        Assert.Equal(Text(key), basic.LackOfStamina);
        Assert.True(mark.Stamina!.Marker);
        Assert.Null(mark.LackOfStamina);
    }

    [Fact]
    public void A_spellcaster_sees_no_damage_line_but_the_magic_range_with_its_magic_bonus()
    {
        var wizard = Hero(CharClass.FireWizard);
        wizard.Stats.attackType = CharStats.AttackType.magic;
        var bonus = wizard.Stats.Totals.GetTotalMagicAttackPower() + wizard.Combat.GetTotalMagicPowerToBeAdded(out _);

        var line = Tooltip.ForBattle(wizard, 0);

        Assert.Null(line.Damage);
        Assert.Equal(Normal + "3-6" + Close + " " + Normal + "(+" + bonus + ")" + Close, line.Magic!.Value);
        // The slice cuts 15 characters of markup from the front of the label and 8 from its end.
        // If the markup changes length, these numbers must change too.
        Assert.Equal(Text("magicDamage"), line.Magic.Label[15..^8]);
    }

    [Fact]
    public void The_drain_shows_its_magic_line_whatever_the_vampires_attack_kind()
    {
        // Hero makes the vampire a melee fighter, yet slot 1 fills the magic line and leaves the
        // damage line null.
        var vampire = Hero(CharClass.HalfVampire);
        vampire.Stats.ability2MinDamage = 2;
        vampire.Stats.ability2MaxDamage = 4;

        var drain = Tooltip.ForBattle(vampire, 1);

        Assert.Null(drain.Damage);
        Assert.StartsWith(Normal + "2-4" + Close, drain.Magic!.Value, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(CharClass.WarEngineer, 1)]
    [InlineData(CharClass.HalfVampire, 2)]
    [InlineData(CharClass.Paladin, 1)]
    public void A_change_of_form_shows_no_stamina_nor_cooldown(CharClass kind, int slot)
    {
        var content = Tooltip.ForBattle(Hero(kind), slot);

        // Null means that the line is left out, not that it shows a zero; the point cost is still
        // shown.
        Assert.Null(content.Stamina);
        Assert.Null(content.Cooldown);
        Assert.NotNull(content.ActionPoints);
        Assert.False(content.Separator);
    }

    [Fact]
    public void The_description_follows_the_slots_level_and_the_skip_button_shows_only_its_name_and_text()
    {
        var vampire = Hero(CharClass.HalfVampire);
        vampire.Stats.ability4Level = 2;

        Assert.Equal(Text("halfVampireSkill4DescLevel3"), Tooltip.ForBattle(vampire, 3).Description);
        // Level 2 reads the text of DescLevel3, as the keys count from 1. The town's enhance view
        // looks one level ahead and reads DescLevel4.
        Assert.Equal(Text("halfVampireSkill4DescLevel4"), Tooltip.ForTown(vampire.Stats, 3, isEnhanceView: true).Description);
        Assert.Equal(Text("halfVampireSkillName4"), Tooltip.ForBattle(vampire, 3).Name);
        Assert.Equal(new AbilityTooltipContent(Text("skipName"), Text("skipInfo")), Tooltip.ForSkipTurn());
    }

    [Fact]
    public void Looking_at_a_cooldown_spends_no_draw_of_the_blessed_trait()
    {
        var rogue = Hero(CharClass.Rogue);
        rogue.Stats.ability2Cooldown = 3;
        rogue.Stats.positiveTraits.Add(Trait.Blessed);
        rogue.Stats.blessings.Add(Blessing.Readiness);

        // The cooldown of 3 is shown as 2 with the readiness blessing on. Looking twenty times
        // must give the same answer and leave wasTraitBlessed false, so building a tooltip must
        // not use up the trait's draw.
        for (var i = 0; i < 20; i++) Assert.Equal("2", Tooltip.ForBattle(rogue, 1).Cooldown!.Value);

        Assert.False(rogue.Stats.wasTraitBlessed);
    }

    [Theory]
    // In battle, button, right or left release: whether the conjured weapon changes; a chosen ability gives way to the basic attack.
    [InlineData(true, 0, true, true)]
    [InlineData(false, 0, true, false)]
    [InlineData(true, 1, true, false)]
    [InlineData(true, 0, false, false)]
    public void A_right_release_on_a_conjurers_basic_attack_in_battle_swaps_the_weapon_and_chooses_the_basic_attack(
        bool inBattle, int button, bool right, bool swaps)
    {
        var manager = arena.Game.Manager;
        var conjurer = Hero(CharClass.Conjurer);
        conjurer.isCharacterTurn = conjurer.canMove = true;
        arena.Map.Battle.selectedChar = conjurer;
        arena.Map.Battle.isBattleMode = true;
        manager.currentAbilitySelected = 2;
        conjurer.Abilities.SetAbility(2);
        // Slot 2 is chosen with battle mode on in all cases, and only then is the case's own mode
        // set, so the cases differ in nothing but what they test.
        arena.Map.Battle.isBattleMode = inBattle;
        var before = conjurer.Stats.isSwordOrBow;

        IPointerTarget target = manager.Hud.AbilityButtons[button];
        target.OnPointer(new PointerEvent(PointerEventKind.Release, right ? PointerButton.Right : PointerButton.Left, default, default, default));
        arena.Game.Run(0.5f);

        // Compares with the weapon held before, so the test doesn't care which of the two the
        // conjurer starts with.
        Assert.Equal(swaps, conjurer.Stats.isSwordOrBow != before);
        Assert.Equal(swaps ? 0 : 2, manager.currentAbilitySelected);
        if (swaps) Assert.Equal(0, conjurer.abilityUsed);
        // Neither the swap nor an ignored release costs points or stamina.
        Assert.Equal((4, 20), (conjurer.Stats.actionPoints, conjurer.Stats.currentStamina));
    }
}
