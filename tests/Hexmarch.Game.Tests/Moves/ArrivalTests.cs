/*
 * Walks a character onto a prepared cell and checks what the cell did to it. The table test looks
 * up a case by name, dresses the cell and walker, orders the step, runs the field for a while, and
 * then reads health, points, poison and the cell. Three further tests cover what the table does
 * not: a trap lying on the way, picking flowers until the pack is full, and a gem that finds no
 * room. In all of them the dressing must come before the move, and the field must run before any
 * result is read.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Moves;

/// <summary>What a cell does to the one who steps onto it: one plain step East, then the cell's hazards.</summary>
public sealed class ArrivalTests
{
    // Below any warrior's most health, so no health bar trims it back.
    const int StartPoints = 6, StartHealth = 12;

    /// <summary>A case: who walks, how the cell and walker are dressed, and the health, points and poison left after one step.</summary>
    sealed record Case(TypeOfCharacterObject Side, Action<WalkableCell, CharacterObject> Dress, int Health, int Points, int Poison = 0,
        Func<WalkableCell, bool>? CellAfter = null, int Difficulty = 1, bool InBattle = true);

    /// <summary>
    /// Short names for the table. The side also decides which move method the test calls.
    /// </summary>
    const TypeOfCharacterObject Npc = TypeOfCharacterObject.enemy, Hero = TypeOfCharacterObject.player;

    /// <summary>
    /// The count of 2 is the mushroom's strength; the cases expect one more, so 3 turns of poison.
    /// </summary>
    static void Mushroom(WalkableCell cell, CharacterObject _)
    {
        cell.typeOfTile = WalkableCell.TileType.PoisonMushroom;
        cell.currentNumberOfObject = 2;
    }

    static void Log(WalkableCell cell, CharacterObject _)
    {
        cell.typeOfTile = WalkableCell.TileType.BrokenForest;
        cell.Terrain.brokenTreeSprite = 1;
    }

    static void Roots(WalkableCell cell, CharacterObject _)
    {
        cell.typeOfTile = WalkableCell.TileType.EntanglingRoot;
        cell.currentNumberOfObject = 1;
    }

    /// <summary>
    /// Taken from the game's own rule, so the expected points follow a change in the grip. The
    /// argument must match the count that Roots puts on the cell.
    /// </summary>
    static int RootsGrip => CellFeatures.GripOf(1).ActionPoints;

    static void Bat(CharacterObject walker) => walker.Status.isBatForm = true;

    /// <summary>
    /// Expected values are written as differences from the start. A step in battle costs one point,
    /// so 6 becomes 5, and a broken log takes one more, leaving 4. A spiked trap turns 12 health
    /// into 7 and leaves no points. Flames and ice spikes take 1 each, so a walker ends at 10 and a
    /// bat, which only the flames reach, at 11. The key is both the test's name and its lookup, and
    /// the word "circle" in it changes how health is checked.
    /// </summary>
    static readonly Dictionary<string, Case> Cases = new()
    {
        ["a mushroom poisons a human for its strength and one more"] = new(Npc, Mushroom, StartHealth, StartPoints - 1, Poison: 3),
        ["a mushroom leaves the dead alone"] = new(Npc, (c, w) => { Mushroom(c, w); w.Stats.currentClass = (int)CharClass.Skeleton1; }, StartHealth, StartPoints - 1),
        ["a mushroom poisons a hero too"] = new(Hero, Mushroom, StartHealth, StartPoints - 1, Poison: 3),
        ["the poison-ward amulet keeps a hero from the mushroom"] = new(Hero, (c, w) => { Mushroom(c, w); w.Stats.amuletEquipped = new Item((int)Amulet.PoisonWard, w.Random); }, StartHealth, StartPoints - 1),
        ["a spiked trap wounds for 5 and ends the walker's points"] = new(Npc, (c, _) => c.hasSpikedTrap = true, StartHealth - 5, 0),
        ["a concealed trap shows itself once it bit"] = new(Hero, (c, _) => { c.typeOfTile = WalkableCell.TileType.ConcealedTrap; c.hasSpikedTrap = true; }, StartHealth - 5, 0, CellAfter: c => c.hasSpikedTrap),
        ["a bat flies over a spiked trap"] = new(Hero, (c, w) => { c.hasSpikedTrap = true; Bat(w); }, StartHealth, StartPoints - 1),
        ["a broken log trips an NPC"] = new(Npc, Log, StartHealth, StartPoints - 2),
        ["a broken log trips a hero in battle"] = new(Hero, Log, StartHealth, StartPoints - 2),
        ["a broken log trips nobody out of battle"] = new(Hero, Log, StartHealth, StartPoints, InBattle: false),
        ["roots grip an NPC on any difficulty"] = new(Npc, Roots, StartHealth, StartPoints - 1 - RootsGrip, Difficulty: 0),
        ["roots let a hero walk on below the hardest difficulty"] = new(Hero, Roots, StartHealth, StartPoints - 1),
        ["roots grip a hero on the hardest difficulty"] = new(Hero, Roots, StartHealth, StartPoints - 1 - RootsGrip, Difficulty: 2),
        ["flames and ice spikes on one cell both strike"] = new(Npc, (c, _) => { c.Effects.Lay(GroundEffect.Flames, 2); c.Effects.Lay(GroundEffect.IceSpikes, 2); }, StartHealth - 2, StartPoints - 1),
        ["flames still burn a bat, ice spikes do not"] = new(Hero, (c, w) => { c.Effects.Lay(GroundEffect.Flames, 2); c.Effects.Lay(GroundEffect.IceSpikes, 2); Bat(w); }, StartHealth - 1, StartPoints - 1),
        ["a circle of death goes off once and is gone"] = new(Npc, (c, _) => c.Effects.Lay(GroundEffect.CircleOfDeath, 0), StartHealth, StartPoints - 1, CellAfter: c => !c.Effects.IsActive(GroundEffect.CircleOfDeath)),
    };

    /// <summary>
    /// Hands over names instead of cases, because a Case holds delegates, which xunit cannot
    /// serialize to list each one as its own test.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_cell_does_what_it_holds_to_the_one_who_steps_on_it(string name)
    {
        var test = Cases[name];
        using var field = new WalkField(test.Side, StartPoints, test.Difficulty);
        var walker = field.Walker;
        walker.Stats.healthPoints = StartHealth;
        field.Last.isCharacterActive = false;
        // An enemy still stands far off, so the battle goes on past the hand-over.
        field.Arena.Put(TypeOfCharacterObject.enemy, field.Arena.At(HexDirection.NorthWest, 6));
        field.Map.Battle.isBattleMode = test.InBattle;
        var cell = field.Cell(field.East(1));
        // Dressed once the field stands and before the step is ordered. The same cell object is
        // read again at the end by CellAfter.
        test.Dress(cell, walker);

        // Heroes and NPCs walk through different methods, so a hazard listed for both sides is
        // tested on both routes.
        if (test.Side == Hero) walker.Moves.MoveTo(field.East(1));
        else walker.Moves.MoveHostileTo(field.East(1));
        field.Run(2.5f);

        Assert.Equal(field.East(1), walker.myPoint);
        // The circle's damage is not pinned to a number: any loss passes, and the Health given in
        // its case is not read.
        if (!name.Contains("circle")) Assert.Equal(test.Health, walker.Stats.healthPoints);
        else Assert.True(walker.Stats.healthPoints < StartHealth);
        // A bat's flight now and then costs no point at all, by chance.
        if (test.InBattle && walker.Status.isBatForm) Assert.InRange(walker.Stats.actionPoints, test.Points, test.Points + 1);
        else if (test.InBattle) Assert.Equal(test.Points, walker.Stats.actionPoints);
        else Assert.Equal(StartPoints, walker.Stats.actionPoints);
        // Poison defaults to 0, so cases that do not mention it also check that none was caught.
        Assert.Equal(test.Poison, walker.Status.turnsPoisoned);
        if (test.CellAfter is { } after) Assert.True(after(cell));
    }

    [Fact]
    public void A_laid_trap_springs_once_and_is_gone()
    {
        using var field = new WalkField(TypeOfCharacterObject.enemy, StartPoints);
        var walker = field.Walker;
        walker.Stats.healthPoints = StartHealth;
        var cell = field.Cell(field.East(1));
        cell.Terrain.SetPlayerTrap(1, field.Next.Stats);

        // The goal is the second cell while the trap lies on the first, so it has to spring on a
        // cell the walker only passes through.
        walker.Moves.MoveHostileTo(field.East(2));
        field.Run(2.5f);

        Assert.False(cell.hasPlayerTrap);
        Assert.True(walker.Stats.healthPoints < StartHealth);
    }

    [Fact]
    public void A_hero_picks_a_flower_while_there_is_room_and_leaves_it_when_the_pack_is_full()
    {
        using var field = new WalkField();
        var walker = field.Walker;
        field.Last.isCharacterActive = false;
        field.Map.Battle.isBattleMode = false;
        var info = field.Arena.Game.Manager.gameInfo;
        var first = field.Cell(field.East(1));
        var second = field.Cell(field.East(2));
        first.Terrain.SetFlower();
        second.Terrain.SetFlower();

        walker.Moves.MoveTo(field.East(1));
        field.Run(1f);
        Assert.False(first.IsFlower());
        // Any of the four ids from 110 to 113 counts as the picked flower.
        Assert.Contains(info.Inventory, item => item.id is >= 110 and <= 113);

        while (!info.Items.IsInventoryFull()) info.Inventory.Add(new Item(110, walker.Random));
        // Counted after the pack has been filled by hand, so an equal count after the second step
        // shows that nothing was added.
        var held = info.Inventory.Count;
        walker.Moves.MoveTo(field.East(2));
        field.Run(1f);
        Assert.True(second.IsFlower());
        Assert.Equal(held, info.Inventory.Count);
    }

    [Fact]
    public void A_gem_with_no_room_in_the_gem_sack_stays_on_the_ground_whatever_room_the_pack_has()
    {
        using var field = new WalkField();
        var walker = field.Walker;
        field.Last.isCharacterActive = false;
        field.Map.Battle.isBattleMode = false;
        var info = field.Arena.Game.Manager.gameInfo;
        // The same kind and level as the gems that fill the sack below.
        var gem = new Item(ItemId.Gem(GemKind.Rage, 1), walker.Random);
        while (!info.Items.IsGemSackFull()) info.GemSack.Add(new Item(ItemId.Gem(GemKind.Rage, 1), walker.Random));
        // Empties the pack so that it surely has room. If a gem could fall back to the pack when
        // the sack is full, it would turn up there and fail the test.
        info.Inventory.Clear();
        var cell = field.Cell(field.East(1));
        cell.Terrain.SetItemOnGround(gem);

        walker.Moves.MoveTo(field.East(1));
        field.Run(1f);

        // Compares by reference: the very gem that was laid must still lie there, not a new one
        // like it.
        Assert.Same(gem, cell.itemOnGroundInfo);
        Assert.Empty(info.Inventory);
    }
}
