using Hexmarch.Engine.Hex;
using Hexmarch.Game.Abilities;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Abilities.Druid;

/// <summary>A beast of the enemies holding the turn on the open patch of a battle map, with a hero next in the order and another beast far off.</summary>
public sealed class BeastSpecialTests : IDisposable
{
    const float WholeSpecial = 6f;

    readonly Arena arena = new();
    readonly CharacterObject beast;
    readonly CharacterObject hero;

    public BeastSpecialTests()
    {
        arena.Map.Battle.isBattleMode = true;
        beast = arena.Put(TypeOfCharacterObject.enemy, arena.Centre);
        hero = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.East));
        beast.Stats.hitChance = 300;
        beast.Stats.SetActionPoints(4);
        beast.isCharacterTurn = true;
        hero.Stats.dodgeChance = hero.Stats.blockMeleeChance = 0;
        // Another beast far off keeps the battle going when this one falls.
        arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.West, 6));
    }

    public void Dispose() => arena.Dispose();

    string Log => arena.Game.Manager.Console.Gameplay.Text;

    static int Count(string text, string word) => text.Split(word).Length - 1;

    // A plain hero is stunned and told of it; a sturdy one shakes it off and a slain one is past stunning, and
    // the console says nothing of a stun that did not take.
    [Theory]
    [InlineData("plain", true, 1)]
    [InlineData("sturdy", false, 0)]
    [InlineData("slain", false, 0)]
    public void A_werebear_maul_that_lands_stuns_its_target_for_two_turns_unless_it_is_sturdy_or_slain(string target, bool stuns, int lines)
    {
        if (target == "sturdy") hero.Stats.positiveTraits.Add(Trait.Sturdy);
        if (target == "slain")
        {
            hero.Stats.healthPoints = 1;
            hero.Status.isNearDeath = true;
        }
        var health = hero.Stats.healthPoints;
        var before = Count(Log, "is stunned");

        beast.Attacks.WerebearSpecialAttack(hero.myPoint);
        Assert.Equal(0, beast.Stats.actionPoints);
        Assert.False(beast.canMove);
        arena.Game.Run(WholeSpecial);

        Assert.Equal(lines, Count(Log, "is stunned") - before);
        if (target == "slain")
        {
            Assert.False(hero.isCharacterActive);
            return;
        }
        Assert.True(hero.Stats.healthPoints < health);
        // The hero's own turn start may have counted one of the two turns off already.
        Assert.Equal(stuns, hero.Status.turnsStunned > 0);
        Assert.True(beast.canMove);
        Assert.False(beast.isCharacterTurn);
    }

    [Fact]
    public void A_werebear_mauling_an_empty_cell_still_spends_its_turn()
    {
        beast.Attacks.WerebearSpecialAttack(arena.At(HexDirection.West));
        arena.Game.Run(WholeSpecial);

        Assert.Equal(0, beast.Stats.actionPoints);
        Assert.False(beast.isCharacterTurn);
        Assert.True(hero.isCharacterTurn);
    }

    // A point past the map's edge: the bear mauls the air and the wolf stays put; both still spend what the move
    // costs, and a beast left without points passes the turn on.
    [Theory]
    [InlineData("maul")]
    [InlineData("jump")]
    public void A_beast_special_aimed_off_the_map_moves_nobody_and_spends_the_turn(string special)
    {
        var from = beast.myPoint;
        arena.Cell(from).IsOcupied = true;
        var offTheMap = new HexPoint(-50, -50);

        if (special == "maul") beast.Attacks.WerebearSpecialAttack(offTheMap);
        else
        {
            beast.Stats.SetActionPoints(BeastSpecials.LeapCost);
            beast.Attacks.JumpNearTheTargetCharacter(offTheMap);
        }
        arena.Game.Run(WholeSpecial);

        Assert.Equal(from, beast.myPoint);
        Assert.True(arena.Cell(from).IsOcupied);
        Assert.Equal(0, beast.Stats.actionPoints);
        Assert.True(hero.isCharacterTurn);
    }

    [Fact]
    public void A_werewolf_jump_that_lands_in_strong_roots_spends_its_last_points_and_hands_the_turn_on()
    {
        var landing = arena.At(HexDirection.West, 2);
        arena.Cell(landing).Features.SetEntanglingRoots(2, new Hexmarch.Game.Combat.WalkCellStage(arena.Map));

        beast.Attacks.JumpNearTheTargetCharacter(landing);
        Assert.Equal(landing, beast.myPoint);
        Assert.Equal(2, beast.Stats.actionPoints);
        arena.Game.Run(WholeSpecial);

        Assert.Equal(0, beast.Stats.actionPoints);
        Assert.False(beast.isCharacterTurn);
        Assert.True(hero.isCharacterTurn);
    }

    [Fact]
    public void A_werewolf_from_a_grave_stands_on_its_cell_at_once_takes_the_flames_there_and_hands_no_turn_over()
    {
        beast.isCharacterTurn = false;
        hero.isCharacterTurn = true;
        var grave = beast.myPoint;
        var landing = arena.At(HexDirection.West, 3);
        arena.Cell(landing).Effects.Lay(GroundEffect.Flames, 3);
        var health = beast.Stats.healthPoints;

        beast.Attacks.Beasts.JumpToPointAppearingFromGrave(landing);

        Assert.Equal(landing, beast.myPoint);
        Assert.True(arena.Cell(landing).IsOcupied);
        Assert.False(arena.Cell(grave).IsOcupied);
        Assert.Equal(2, beast.Stats.actionPoints);
        arena.Game.Run(WholeSpecial);

        Assert.True(beast.Stats.healthPoints < health);
        Assert.True(hero.isCharacterTurn);
        Assert.False(beast.isCharacterTurn);
    }

    // The four movers meet their hazards each in its own order; the grave leap never lands in a circle of death.
    [Fact]
    public void Each_mover_meets_its_landing_hazards_in_its_own_order()
    {
        static LandingHazard[] Order(IReadOnlyList<LandingRule> rules) => [.. rules.Select(r => r.Hazard)];
        const LandingHazard Trap = LandingHazard.Trap, Roots = LandingHazard.EntanglingRoots, Log = LandingHazard.BrokenLog,
            Flames = LandingHazard.Flames, Circle = LandingHazard.CircleOfDeath, Ice = LandingHazard.IceSpikes;

        Assert.Equal([Trap, Roots, Log, Flames, Circle, Ice], Order(LandingRules.WerewolfJump));
        Assert.Equal([Trap, Log, Roots, Flames, Ice], Order(LandingRules.GraveLeap));
        Assert.Equal([Trap, Log, Roots, Flames, Circle, Ice], Order(LandingRules.FlashTeleport));
        Assert.Equal([LandingHazard.HauntedGround, LandingHazard.PoisonMushroom, Trap, Log, LandingHazard.GroundTrap, Roots, Flames, Circle, Ice],
            Order(LandingRules.DruidJump));
    }

    [Fact]
    public void A_werewolf_slain_by_a_trap_on_landing_is_struck_by_nothing_more_and_the_circle_stays()
    {
        var landing = arena.At(HexDirection.West, 2);
        var cell = arena.Cell(landing);
        cell.hasPlayerTrap = true;
        cell.whoPutTheTrap = hero.Stats;
        cell.Effects.Lay(GroundEffect.CircleOfDeath, 0);
        beast.Stats.healthPoints = 1;

        beast.Attacks.JumpNearTheTargetCharacter(landing);
        arena.Game.Run(WholeSpecial);

        Assert.False(beast.isCharacterActive);
        Assert.True(cell.Effects.IsActive(GroundEffect.CircleOfDeath));
        Assert.True(hero.isCharacterTurn);
    }

    [Fact]
    public void A_werewolf_landing_beside_its_prey_with_points_left_hunts_again_in_the_same_turn()
    {
        var wolf = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.West, 3), CharClass.Werewolf1);
        arena.Map.Turns.charactersInBattle.Remove(wolf);
        arena.Map.Turns.charactersInBattle.Insert(0, wolf);
        // Nobody else may strike the hero: the bear is gone and the far beast cannot reach it in time.
        beast.isCharacterActive = beast.isCharacterTurn = false;
        wolf.isCharacterTurn = true;
        wolf.Stats.hitChance = 300;
        wolf.Stats.SetActionPoints(4);
        var health = hero.Stats.healthPoints;

        wolf.Attacks.JumpNearTheTargetCharacter(hero.myPoint.Neighbour(HexDirection.SouthWest));
        Assert.Equal(2, wolf.Stats.actionPoints);
        arena.Game.Run(3.5f);

        Assert.True(hero.Stats.healthPoints < health);
        Assert.Equal(0, wolf.Stats.actionPoints);
    }
}
