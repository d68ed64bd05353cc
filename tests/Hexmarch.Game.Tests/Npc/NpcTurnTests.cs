/*
 * Plays NPC turns through the running game and checks who holds the turn afterwards. A turn has to
 * be given to a character first, then SetNPCTurn starts the play, and Game.Run lets game time pass
 * so that delayed steps can finish. The NPC must hand the turn to the next in order once, whatever
 * cut its own turn short.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;
using static Hexmarch.Game.Records.CharStats;

namespace Hexmarch.Game.Tests.Npc;

public sealed class NpcTurnTests : IDisposable
{
    readonly NpcArena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>The NPC holds the turn with two heroes after it in the order; its turn is played out for a while.</summary>
    (CharacterObject First, CharacterObject Second) PlayTurnOf(CharacterObject npc)
    {
        // Both heroes stand far to the west. The second is there to catch a turn passed twice,
        // which would move on from the first to him.
        var first = arena.Hero(arena.At(HexDirection.West, 5));
        var second = arena.Hero(arena.At(HexDirection.West, 6));
        npc.Turn.AllowCharacterTurn();
        arena.Arena.Map.Npc.SetNPCTurn();
        arena.Arena.Game.Run(4f);
        return (first, second);
    }

    [Theory]
    [InlineData("a kind with no behaviour")]
    [InlineData("a farmer with no retreat point")]
    [InlineData("an old witch raising twice")]
    [InlineData("a stunned bandit")]
    [InlineData("a frozen bandit")]
    [InlineData("a bandit that has looped enough")]
    public void An_npc_turn_passes_to_the_next_character_exactly_once(string who)
    {
        // Leaves the farmer of the second row nowhere to run.
        arena.Arena.Map.Grid.retreatPoints.Clear();
        var npc = who switch
        {
            "a kind with no behaviour" => arena.Put(TypeOfCharacterObject.enemy, arena.Centre, (int)CharClass.Civilian),
            "a farmer with no retreat point" => arena.Put(TypeOfCharacterObject.allied, arena.Centre, (int)CharClass.Farmer),
            "an old witch raising twice" => arena.Put(TypeOfCharacterObject.enemy, arena.Centre, (int)CharClass.Witch3, AttackType.magic),
            _ => arena.Put(TypeOfCharacterObject.enemy, arena.Centre),
        };
        // Set for every row, though it is there for the old witch, whom the value 1 makes raise
        // twice.
        npc.Status.abilityThatWillUse = 1;
        if (who == "a stunned bandit") npc.Status.turnsStunned = 1;
        if (who == "a frozen bandit") npc.Status.turnsFrozen = 1;
        if (who == "a bandit that has looped enough") npc.Status.howTimesLoopedTryingAction = 3;
        // Her raises play out and pass the turn in their closing, which happens only while a battle is on.
        if (who == "an old witch raising twice") arena.Arena.Map.Battle.isBattleMode = true;

        var (first, second) = PlayTurnOf(npc);

        Assert.False(npc.isCharacterTurn);
        Assert.True(first.isCharacterTurn);
        Assert.False(second.isCharacterTurn);
        // The loop count must not carry over into the NPC's next turn, not even in the row that
        // starts it at 3.
        Assert.Equal(0, npc.Status.howTimesLoopedTryingAction);
    }

    [Fact]
    public void Only_an_enemy_or_an_ally_holding_the_turn_is_played()
    {
        // The hero holds the turn, so SetNPCTurn must neither play him nor hand the turn to the
        // bandit waiting six steps away.
        var hero = arena.Hero(arena.Centre);
        var bandit = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East, 6));
        hero.Turn.AllowCharacterTurn();
        arena.Arena.Map.Npc.SetNPCTurn();
        arena.Arena.Game.Run(2f);
        Assert.True(hero.isCharacterTurn);
        Assert.False(bandit.isCharacterTurn);
    }
}
