/*
 * Checks the questions map.Surroundings answers about a character's ground and about who stands
 * near a point. Each test makes its own QueriesBoard, puts characters on cells given as a
 * direction and distance from the centre, and changes cell or character fields directly before
 * asking again. The character type, the active flag, health and presence on the map decide who is
 * counted, so most tests add characters that must be left out beside those that must be counted.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Tests.Map;

public sealed class SurroundingsTests
{
    [Fact]
    public void The_ground_under_a_character_gives_its_terrain_and_level()
    {
        using var board = new QueriesBoard();
        var s = board.Surroundings;
        var hero = board.Put(player, board.Centre);
        var cell = board.Cell(hero.myPoint);

        (int Elevation, bool High, bool Higher)[] heights = [(-1, false, false), (0, false, false), (1, true, false), (2, false, true)];
        // The two answers exclude each other: high ground is level 1 and higher ground is level 2.
        // A level of 2 is therefore not also high ground, and -1 counts as neither.
        foreach (var (elevation, high, higher) in heights)
        {
            cell.terrainElevationValue = elevation;
            Assert.Equal(high, s.IsCharacterInHighGround(hero));
            Assert.Equal(higher, s.IsCharacterInHigherGround(hero));
        }

        (WalkableCell.TileType Tile, bool Forest, bool Special, bool Roots)[] tiles =
        [
            (WalkableCell.TileType.Plain, false, false, false),
            (WalkableCell.TileType.Forest, true, false, false),
            (WalkableCell.TileType.SpecialTree, false, true, false),
            (WalkableCell.TileType.EntanglingRoot, false, false, true),
        ];
        // Each tile type may answer yes to its own question only, and plain ground to none of
        // them.
        foreach (var (tile, forest, special, roots) in tiles)
        {
            cell.typeOfTile = tile;
            Assert.Equal(forest, s.IsCharacterInForest(hero));
            Assert.Equal(special, s.IsCharacterInSpecialForest(hero));
            Assert.Equal(roots, s.IsCharacterInEntanglingRoots(hero));
        }
        // The cell is still an entangling root from the last pass of the loop, yet both level
        // queries return 3. They read the same counter whatever the tile type is.
        cell.currentNumberOfObject = 3;
        Assert.Equal(3, s.GetCurrentSpecialForestLevel(hero.myPoint));
        Assert.Equal(3, s.GetCurrentEntanglingRootLevel(hero.myPoint));

        Assert.False(s.IsCharacterInsideBarricade(hero));
        // A barricade on one of the cell's sides is enough; the array is indexed by direction.
        cell.hasBarricade[(int)HexDirection.West] = true;
        Assert.True(s.IsCharacterInsideBarricade(hero));
    }

    [Fact]
    public void Only_heroes_count_as_friends_next_to_a_point_and_near_it()
    {
        using var board = new QueriesBoard();
        var s = board.Surroundings;
        var p = board.Centre;
        var hero = board.Put(player, p);
        // Allies on both sides do not count as friends, and the hero standing on the point itself
        // does not count either.
        board.Put(allied, board.At(HexDirection.East));
        board.Put(allied, board.At(HexDirection.West));
        Assert.False(s.HasFriendlyCharactersNextTo(p));
        Assert.False(s.IsCharacterPlayerNearAnotherPlayerCharacter(hero));
        Assert.False(s.HasFriendlyCharactersNearUpToRange(p, 5));

        // Placed in the opposite order to the one expected below, so the list must follow the
        // order of the neighbouring cells and not the order in which characters were put down.
        var second = board.Put(player, board.At(HexDirection.SouthEast));
        var first = board.Put(player, board.At(HexDirection.NorthEast));
        // An inactive hero on a neighbouring cell, which must not raise the count above 2.
        board.Put(player, board.At(HexDirection.NorthWest)).isCharacterActive = false;
        Assert.True(s.HasFriendlyCharactersNextTo(p));
        Assert.True(s.HasFriendlyCharactersNextTo(p, out var friends));
        Assert.Equal([first, second], friends);
        Assert.Equal(2, s.NumberOfFriendlyCharactersNextTo(p));
        Assert.True(s.IsCharacterPlayerNearAnotherPlayerCharacter(hero));
        // With nobody to report, the out list is empty and not null.
        Assert.False(s.HasFriendlyCharactersNextTo(board.At(HexDirection.West, 4), out var none));
        Assert.Empty(none);

        // Range 0 finds nobody although the hero stands on that very point, so a point's own cell
        // is not searched.
        Assert.False(s.HasFriendlyCharactersNearUpToRange(p, 0));
        Assert.True(s.HasFriendlyCharactersNearUpToRange(p, 1));
        // The nearest hero is the one at the centre, four cells away, so range 3 misses and range
        // 4 finds. The ally only three cells away is ignored.
        Assert.False(s.HasFriendlyCharactersNearUpToRange(board.At(HexDirection.West, 4), 3));
        Assert.True(s.HasFriendlyCharactersNearUpToRange(board.At(HexDirection.West, 4), 4));
    }

    [Fact]
    public void Enemies_around_a_point_are_counted_and_their_kinds_told_by_the_first_enemy_on_each_cell()
    {
        using var board = new QueriesBoard();
        var s = board.Surroundings;
        var hero = board.Put(player, board.Centre);
        // Asking for zero enemies is answered with yes when there are none, and the out value
        // reports how many were found.
        Assert.True(s.IsCharacterPlayerSurroundedByEnemiesNumber(hero, 0, out var none));
        Assert.Equal(0, none);
        Assert.False(s.IsCharacterPlayerSurroundedByEnemiesNumber(hero, 1, out _));

        board.Put(enemy, board.At(HexDirection.East), kind: (int)CharClass.Werewolf1);
        // A skeleton stands behind a spider on one cell: the spider is the one that counts.
        board.Put(enemy, board.At(HexDirection.West), kind: 170);
        board.Put(enemy, board.At(HexDirection.West), kind: (int)CharClass.Skeleton1);
        board.Put(allied, board.At(HexDirection.NorthEast), kind: (int)CharClass.Skeleton1);
        board.Put(enemy, board.At(HexDirection.SouthWest), kind: (int)CharClass.Skeleton1).isCharacterActive = false;

        // Three skeletons stand around the hero, but none of them counts: one is behind the
        // spider, one is an ally and one is inactive. That leaves the werewolf and the spider, a
        // total of 2, with the doubly occupied cell counted once.
        Assert.True(s.IsCharacterPlayerSurroundedByEnemiesNumber(hero, 2, out var total));
        Assert.Equal(2, total);
        Assert.True(s.IsSurroundedByNumberOfEnemies(hero.myPoint, 2));
        Assert.False(s.IsSurroundedByNumberOfEnemies(hero.myPoint, 3));
        Assert.True(s.HasEnemyBeastsNearby(hero.myPoint));
        Assert.True(s.HasEnemySpidersNearby(hero.myPoint));
        Assert.False(s.HasEnemyUndeadNearby(hero.myPoint));
    }

    [Fact]
    public void The_party_is_outnumbered_only_by_more_active_enemies_than_heroes_and_allies()
    {
        using var board = new QueriesBoard();
        var s = board.Surroundings;
        // Three enemies against two heroes is inferior. The ally added next makes it three against
        // three, and equal numbers are not inferior.
        for (var i = 0; i < 3; i++) board.Put(enemy, board.At(HexDirection.East, i + 1));
        board.Put(player, board.At(HexDirection.West, 1));
        board.Put(player, board.At(HexDirection.West, 2));
        Assert.True(s.PlayerInInferiorNumber());
        var ally = board.Put(allied, board.At(HexDirection.West, 3));
        Assert.False(s.PlayerInInferiorNumber());
        // Neither this character nor the civilian changes the answer: it stays no here, and once
        // the ally is inactive it is three enemies against two heroes again.
        board.Put(playerTempControl, board.At(HexDirection.West, 4));
        board.Put(civilian, board.At(HexDirection.West, 5));
        Assert.False(s.PlayerInInferiorNumber());
        ally.isCharacterActive = false;
        Assert.True(s.PlayerInInferiorNumber());
    }

    [Fact]
    public void Loot_counts_living_heroes_on_the_map_and_heroes_of_the_battle_wearing_fortune()
    {
        using var board = new QueriesBoard();
        var s = board.Surroundings;
        var random = new SystemRandom(2);
        var alive = board.Put(player, board.At(HexDirection.East));
        var fallen = board.Put(player, board.At(HexDirection.West));
        var away = board.Put(player, board.At(HexDirection.NorthEast), inBattle: false);
        // An ally wears the amulet too, but must not add to the gold count, which is for heroes.
        board.Put(allied, board.At(HexDirection.NorthWest)).Stats.amuletEquipped = new Item((int)Amulet.Fortune, random);
        alive.Stats.healthPoints = 10;
        fallen.Stats.healthPoints = 0;
        away.Stats.healthPoints = 10;
        // This hero has health but is hidden from the map, and the fallen one is still active with
        // no health. Each misses one condition, so the count is 1.
        away.Root.Hide();
        Assert.Equal(1, s.GetNumberOfPlayerCharacterInGame());

        fallen.isCharacterActive = false;
        fallen.Stats.amuletEquipped = new Item((int)Amulet.Fortune, random);
        alive.Stats.amuletEquipped = new Item((int)Amulet.Fortune, random);
        away.Stats.amuletEquipped = new Item((int)Amulet.Fortune, random);
        // The gold count ignores health and the active flag, so the fallen hero counts beside the
        // living one. The hero put down with inBattle false does not, although he wears the
        // amulet.
        Assert.Equal(2, s.GetNumberOfPlayerCharWithAdditionalGold());
    }
}
