using Hexmarch.Engine.Hex;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Npc;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Moves;

/// <summary>The orders an NPC's behaviour gives it, with the NPC's dice told in advance.</summary>
public sealed class NpcOrderTests
{
    [Theory]
    // On easy a blinded human curses and stumbles all the same.
    [InlineData(0, true, new[] { 1 }, true)]
    // On normal a blinded human gives up its turn cursing one time in two.
    [InlineData(1, true, new[] { 0 }, false)]
    [InlineData(1, true, new[] { 1, 1 }, true)]
    // A beast has no words to give up its turn with: it always stumbles.
    [InlineData(1, false, new[] { 0, 1 }, true)]
    public void A_blinded_npc_stumbles_unless_a_human_gives_up_its_turn_off_easy(int difficulty, bool human, int[] rolls, bool stumbles)
    {
        using var field = new WalkField(TypeOfCharacterObject.enemy, actionPoints: 4, difficulty: difficulty);
        var walker = field.Walker;
        if (!human) walker.Stats.currentClass = (int)CharClass.Werewolf1;
        var start = walker.myPoint;

        new CharacterMoves(walker, new Draws(rolls)).MakeRandomBlindedMove();
        field.Run(3f);

        Assert.Equal(stumbles, walker.myPoint != start);
        Assert.Equal([field.Next], field.TurnHolders);
    }

    [Theory]
    // Off easy, three times in four the enemy heads for the side of its target nearest to itself.
    [InlineData(1, new[] { 1 }, true)]
    // On easy it heads for any free side, and rolls no die for it.
    [InlineData(0, new int[0], false)]
    public void An_enemy_closes_on_the_nearest_hero_by_the_nearest_side_off_easy(int difficulty, int[] rolls, bool rollsForSide)
    {
        using var field = new WalkField(TypeOfCharacterObject.enemy, actionPoints: 4, difficulty: difficulty);
        var walker = field.Walker;
        var draws = new Draws(rolls);

        new CharacterMoves(walker, draws).MoveEnemyCloserToPlayerAlliedTempPlayerCharacter();
        field.Run(3f);

        Assert.Equal(rollsForSide, draws.Asked.Contains((0, 4)));
        if (rollsForSide) Assert.Equal(field.Arena.At(HexDirection.West, 4), walker.myPoint);
        // Four plain steps spend the four points: the turn passes.
        Assert.Equal([field.Next], field.TurnHolders);
    }
}
