/*
 * Encounters are generated on real zone maps and checked for what must hold whatever the dice say:
 * nobody shares a cell, records match the figures standing, decks deal without repeats, and ambush
 * lines stay whole and on the map. OnZoneMap builds a seeded game with a generated map but no
 * foes, because NoStops leaves the map generator's calls for them empty. A test then asks
 * Encounters, Spawns or Ambushes for what it wants, and AssertOccupancyHolds goes over the result.
 * For an ambush the band appears only after SetAmbushEnemies, so its checks come in two stages.
 * Loops over seeds widen the cover while keeping a failure repeatable.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Encounters;
using Hexmarch.Game.Tests.Characters;
using Xunit;

namespace Hexmarch.Game.Tests.Encounters;

public sealed class EncounterTests
{
    /// <summary>
    /// The index is the zone. Range takes a start and a count, so the last three rows run from 50
    /// to 60, 75 to 93 and 100 to 122, each with 20 added. Copies are not shown: zone 1 lists 22
    /// different numbers, though its deck holds 23 cards.
    /// </summary>
    static readonly int[][] Decks =
    [
        [.. Enumerable.Range(0, 21)],
        [2, 3, 7, 13, 14, 16, 17, 18, 20, 21, 22, 23, 24, 25, 26, 27, 28, 29, 30, 31, 32, 33],
        [20, .. Enumerable.Range(50, 11)],
        [20, .. Enumerable.Range(75, 19)],
        [20, .. Enumerable.Range(100, 23)],
    ];

    /// <summary>The encounters that stand nobody in view: the ambushes (their band comes when sprung), the chest, the quiet road.</summary>
    static readonly HashSet<int> Empty = [4, 5, 10, 11, 20, 21, 22, 32, 33, 34, 35, 60, 75, 77, 80, 101, 107, 108, 119];

    /// <summary>
    /// The zone is selected before the map is generated. The caller owns the game and must dispose
    /// of it.
    /// </summary>
    static CharacterFixture OnZoneMap(int zone, int seed = 3, int difficulty = 1)
    {
        var game = new CharacterFixture(seed, difficulty);
        game.Manager.selectedAdventureArea = zone;
        game.Map.Recipes.Generate(zone, isEndingPath: false, questNumber: 3, new NoStops());
        return game;
    }

    /// <summary>Every live character stands alone on a cell marked taken.</summary>
    internal static void AssertOccupancyHolds(CharacterFixture game, string what)
    {
        var standing = game.Map.Pool.listOfCharacterGroups.Where(c => c.isCharacterActive && c.charStats is not null).ToList();
        // Grouping by point finds doubled cells, and the loop after it finds unmarked ones. The
        // check runs one way only: a cell marked taken with nobody on it goes unreported.
        foreach (var group in standing.GroupBy(c => c.myPoint)) Assert.True(group.Count() == 1, $"{what}: two stand on {group.Key}");
        foreach (var c in standing) Assert.True(game.Map.Grid.Cells[c.myPoint].IsOcupied, $"{what}: {c.myPoint} is not marked taken");
    }

    [Fact]
    public void Every_encounter_of_every_zone_stands_its_characters_on_cells_of_their_own()
    {
        // Besides its deck, each zone is tried with one more encounter: its own number, or 92 for
        // zone 3. For zone 1 that adds 1, which its deck lacks; for zone 0 it merely repeats a
        // card.
        for (var zone = 0; zone < 5; zone++)
            foreach (var encounter in Decks[zone].Append(zone == 3 ? 92 : zone))
                for (var seed = 1; seed <= 2; seed++)
                {
                    // A fresh game per round keeps characters and records of one encounter from
                    // being counted in the next.
                    using var game = OnZoneMap(zone, seed);
                    game.Map.Encounters.GenerateCommonRoadedTerrainFoes(true, encounter, zone);
                    Assert.Equal(encounter, game.Map.encounterNumber);
                    AssertOccupancyHolds(game, $"zone {zone} encounter {encounter} seed {seed}");
                    // Records in the two lists are set against live figures in the pool. Equal
                    // counts mean that no record lacks a figure and no figure lacks a record; the
                    // player's side is left out of both.
                    var placed = game.Manager.gameInfo.enemyCharacters.Count + game.Manager.gameInfo.neutralCharacters.Count;
                    var standing = game.Map.Pool.listOfCharacterGroups.Count(c => c.isCharacterActive && c.charStats is not null && c.typeOfCharacterControl != CharacterObject.TypeOfCharacterObject.player);
                    Assert.Equal(placed, standing);
                    if (!Empty.Contains(encounter)) Assert.True(placed > 0, $"zone {zone} encounter {encounter} placed nobody");
                }
    }

    [Fact]
    public void A_zone_deck_deals_each_of_its_encounters_once_before_it_is_dealt_again()
    {
        using var game = OnZoneMap(0);
        var seen = new List<int>();
        // The zone's deck has 21 cards, so 21 maps must use up all of them and leave it empty.
        for (var map = 0; map < 21; map++)
        {
            game.Map.Encounters.GenerateCommonRoadedTerrainFoes(false, 0, 0);
            seen.Add(game.Map.encounterNumber);
        }
        Assert.Equal(Enumerable.Range(0, 21), seen.Order());
        Assert.Empty(game.Map.Encounters.encountersArea1);
        game.Map.Encounters.GenerateCommonRoadedTerrainFoes(false, 0, 0);
        // The draw after the last card refills the deck with 21 and takes one, leaving 20.
        Assert.Equal(20, game.Map.Encounters.encountersArea1.Count);
    }

    [Fact]
    public void Drawing_an_encounter_with_two_copies_takes_both_and_a_given_encounter_draws_nothing()
    {
        using var game = OnZoneMap(1);
        var deck = game.Map.Encounters.encountersArea2;
        game.Map.Encounters.GenerateCommonRoadedTerrainFoes(true, 1, 1);
        // Encounter 1 was asked for by number, so the deck is untouched at 23.
        Assert.Equal(23, deck.Count);
        // Card 25 is the one with two copies. The loop draws until it comes up, and since both
        // copies then leave together, the condition fails and the loop ends. Other draws take one
        // card each.
        while (deck.Contains(25) && deck.Count > 0)
        {
            var before = deck.Count;
            game.Map.Encounters.GenerateCommonRoadedTerrainFoes(false, 0, 1);
            Assert.Equal(game.Map.encounterNumber == 25 ? before - 2 : before - 1, deck.Count);
            Assert.DoesNotContain(game.Map.encounterNumber, deck);
        }
    }

    [Fact]
    public void A_group_around_a_hemmed_in_centre_stops_after_its_tries_and_never_doubles_up()
    {
        using var game = OnZoneMap(0);
        var spawns = game.Map.Spawns;
        var centre = game.Map.Encounters.MiddleRowAnchor(5);
        // With the surrounding cells taken and the centre freed, a radius of 1 offers exactly one
        // place.
        foreach (var around in game.Map.Grid.Cells.Reach.PointsInRange(centre, 1).Where(p => p != centre)) game.Map.Grid.Cells[around].IsOcupied = true;
        game.Map.Grid.Cells[centre].IsOcupied = false;
        // Four are asked for and one fits. The return value is the number really placed, so the
        // second call, with the centre now taken too, gives 0 instead of searching forever.
        Assert.Equal(1, spawns.SpawnGroup(centre, 1, 4, () => SpawnKind.Thug));
        Assert.Equal(0, spawns.SpawnGroup(centre, 1, 4, () => SpawnKind.Thug));
        AssertOccupancyHolds(game, "hemmed in");
    }

    [Theory]
    // Zone, difficulty, table, the levels it may give.
    [InlineData(0, 0, LevelTable.Bandit, new[] { 0 })]
    [InlineData(0, 2, LevelTable.Bandit, new[] { 0, 1 })]
    [InlineData(4, 0, LevelTable.Skeleton, new[] { 2 })]
    [InlineData(4, 2, LevelTable.Skeleton, new[] { 2 })]
    [InlineData(3, 2, LevelTable.Elemental, new[] { 3 })]
    [InlineData(4, 1, LevelTable.Elemental, new[] { 3, 4 })]
    [InlineData(2, 2, LevelTable.SpellCaster, new[] { 2 })]
    [InlineData(4, 0, LevelTable.BlackSkeleton, new[] { 0, 1 })]
    [InlineData(7, 2, LevelTable.Bandit, new[] { 0 })]
    public void A_level_table_gives_the_levels_of_its_zone_and_difficulty(int zone, int difficulty, LevelTable table, int[] levels)
    {
        var random = new Hexmarch.Engine.Core.SystemRandom(9);
        // Zone and difficulty go in as functions, so the tables ask for them rather than being
        // given fixed numbers.
        var tables = new LevelTables(() => zone, () => difficulty, random);
        // Four hundred rolls make it all but certain that each possible level turns up. The sorted
        // distinct values are compared whole, so a missing level fails as surely as a surplus one.
        // Zone 7, beyond the five used elsewhere, gives level 0.
        var rolled = Enumerable.Range(0, 400).Select(_ => tables.LevelOf(table)).Distinct().Order();
        Assert.Equal(levels, rolled);
    }

    [Fact]
    public void Each_member_of_a_group_rolls_its_own_level_and_kind_ids_follow_the_level()
    {
        using var game = OnZoneMap(0, difficulty: 0);
        game.Manager.selectedAdventureArea = 0;
        game.Manager.gameDifficulty = 0;
        var centre = game.Map.Encounters.MiddleRowAnchor(5);
        game.Map.Spawns.SpawnGroupofBandits(centre, 4);
        // Zone 0 at difficulty 0 gives bandits level 0 only, and at that level the class must be
        // 100 or 101.
        Assert.All(game.Manager.gameInfo.enemyCharacters, r => Assert.Contains(r.currentClass, new[] { 100, 101 }));

        // The bandits' records have to go first, or the check on the skeletons would run into
        // them.
        game.Manager.gameInfo.ClearAllCharactersNotPlayer();
        // The zone is switched on the running game without a new map, which is enough to change
        // the levels rolled. Zone 4 gives skeletons level 2.
        game.Manager.selectedAdventureArea = 4;
        game.Map.Spawns.SpawnGroupOfSkeletons(game.Map.Encounters.MiddleRowAnchor(2), 5);
        Assert.All(game.Manager.gameInfo.enemyCharacters, r => Assert.Contains(r.currentClass, new[] { 242, 245 }));
    }

    [Fact]
    public void A_bandits_tower_raises_three_barricades_on_alternate_sides()
    {
        for (var seed = 1; seed <= 6; seed++)
        {
            using var game = OnZoneMap(0, seed);
            var point = game.Map.Encounters.MiddleRowAnchor(3);
            game.Map.Spawns.Spawn(SpawnKind.BanditWatchTower, point);
            var cell = game.Map.Grid.Cells[point];
            // The sides are numbered 0 to 5 around the cell, so alternate ones are either all even
            // or all odd. Several seeds are tried, and both answers are accepted.
            var sides = Enumerable.Range(0, 6).Where(cell.Features.HasBarricadeFromDirection).ToList();
            Assert.Equal(3, sides.Count);
            Assert.True(sides.SequenceEqual([0, 2, 4]) || sides.SequenceEqual([1, 3, 5]));
        }
    }

    [Fact]
    public void An_ambush_lays_an_unbroken_zigzag_of_eleven_trigger_cells_and_springs_its_band_only_when_stepped_on()
    {
        using var game = OnZoneMap(3);
        game.Map.Encounters.GenerateCommonRoadedTerrainFoes(true, 80, 3);
        var line = game.Map.Queries.triggerAmbushPoints;
        // The eleven are one starting cell at index 0 and two arms of five, at indexes 1 to 5 and
        // 6 to 10.
        Assert.Equal(11, line.Count);
        Assert.True(game.Map.Battle.isAmbushMap);
        // Each half of the line walks one row per step away from the point.
        for (var i = 1; i < 6; i++) Assert.Equal(1, HexPoint.Distance(line[i], i == 1 ? line[0] : line[i - 1]));
        // Index 6 opens the second arm, so it is measured from the starting cell and not from
        // index 5, the far end of the first arm.
        for (var i = 6; i < 11; i++) Assert.Equal(1, HexPoint.Distance(line[i], i == 6 ? line[0] : line[i - 1]));
        Assert.Empty(game.Manager.gameInfo.enemyCharacters);

        // The test springs the trap by calling this directly; until then the band has no records
        // at all.
        game.Map.Battle.SetAmbushEnemies();
        Assert.Equal(3, game.Manager.gameInfo.enemyCharacters.Count);
        Assert.All(game.Manager.gameInfo.enemyCharacters, r => Assert.InRange(r.currentClass, 250, 252));
        AssertOccupancyHolds(game, "ambush");
    }

    [Theory]
    // Zone, the ambushes it can lay.
    [InlineData(0, new[] { 4, 5, 10 })]
    [InlineData(1, new[] { 21, 22, 32, 33, 34, 35 })]
    [InlineData(2, new[] { 60 })]
    [InlineData(3, new[] { 75, 77, 80 })]
    [InlineData(4, new[] { 101, 107, 108, 119 })]
    public void Every_ambush_springs_a_band_of_its_own_cells_wherever_its_line_falls(int zone, int[] ambushes)
    {
        foreach (var encounter in ambushes)
            for (var seed = 1; seed <= 6; seed++)
            {
                // The remainder takes difficulty through 1, 2 and 0, so six seeds try each one
                // twice.
                using var game = OnZoneMap(zone, seed, difficulty: seed % 3);
                game.Map.Encounters.GenerateCommonRoadedTerrainFoes(true, encounter, zone);
                Assert.Equal(11, game.Map.Queries.triggerAmbushPoints.Count);
                Assert.All(game.Map.Queries.triggerAmbushPoints, p => Assert.True(game.Map.Grid.Cells.Contains(p), $"zone {zone} encounter {encounter}: a trigger off the map"));
                game.Map.Battle.SetAmbushEnemies();
                var what = $"zone {zone} encounter {encounter} seed {seed}";
                // A line near the edge may leave little room for the band, so the test asks for at
                // least one enemy and not for a fixed number.
                Assert.True(game.Manager.gameInfo.enemyCharacters.Count > 0, $"{what}: the ambush sprang nobody");
                AssertOccupancyHolds(game, what);
            }
    }

    [Fact]
    public void The_start_quests_second_road_puts_a_stranger_under_the_players_hand_between_two_bandits()
    {
        using var game = OnZoneMap(0);
        game.Map.Ambushes.GenerateRandomHeroAttackedByBandits();
        Assert.Equal(Hexmarch.Game.Encounters.Ambushes.TutorialFight, game.Map.typeOfEnemiesThatSpawnedForBattle);
        // Single also asserts that there is exactly one such stranger.
        var friend = game.Map.Pool.listOfCharacterGroups.Single(c => c.typeOfCharacterControl == CharacterObject.TypeOfCharacterObject.playerTempControl);
        var bandits = game.Map.Pool.listOfCharacterGroups.Where(c => c.isCharacterActive && c.typeOfCharacterControl == CharacterObject.TypeOfCharacterObject.enemy).ToList();
        Assert.Equal(2, bandits.Count);
        Assert.All(bandits, b => Assert.Equal(4, HexPoint.Distance(b.myPoint, friend.myPoint)));
        AssertOccupancyHolds(game, "start quest");
    }

    [Fact]
    public void A_werewolf_out_of_a_grave_leaps_to_a_free_cell_and_leaves_the_digger_his_cell()
    {
        using var game = OnZoneMap(2);
        game.Manager.isOnQuest = true;
        var digger = game.Map.Pool.CreateCharacterGroupOrReUseAndReturn();
        // The digger is built by hand: he gets his record before being set up as a player, then
        // his point, and his cell is marked taken separately. Without that mark the werewolf could
        // be given the same cell.
        digger.charStats = game.Record(Hexmarch.Game.Records.CharClass.Warrior);
        digger.Setup.SetPlayerCharacter();
        digger.myPoint = game.Map.Encounters.MiddleRowAnchor(4);
        game.Map.Grid.Cells[digger.myPoint].IsOcupied = true;
        game.Map.Ambushes.SpawnWerewolfFromGrave(digger.myPoint);
        // He is looked up among those in battle, so this also shows that the leap enrolled him
        // there.
        var werewolf = game.Map.Turns.charactersInBattle.Single(c => c.Stats.currentClass == 140);
        Assert.NotEqual(digger.myPoint, werewolf.myPoint);
        Assert.InRange(HexPoint.Distance(digger.myPoint, werewolf.myPoint), 1, 4);
        Assert.True(game.Map.Grid.Cells[digger.myPoint].IsOcupied);
        Assert.True(game.Map.Battle.isBattleMode);
    }

    /// <summary>
    /// A plain stretch of road for the map generator: travel 1 of 4, with -1 as the number of the
    /// shrine, tavern and trader, which the current travel never equals. The empty methods keep
    /// foes, weather and wares off the map, so that whatever stands there was put there by the
    /// test.
    /// </summary>
    internal sealed class NoStops : Hexmarch.Game.Map.ITravelStep
    {
        public int GetCurrentTravel() => 1;
        public void SetCurrentTravel(int travel) { }
        public int GetTotalTravelsNumber() => 4;
        public bool GetAlwaysLastPathJob() => false;
        public int GetTravelNumberOfShrine() => -1;
        public int GetTravelNumberOfTavern() => -1;
        public int GetTravelNumberOfTrader() => -1;
        public void ClearTravelEncounter() { }
        public void GenerateWeather() { }
        public void SetJobQuest(int questNumber) { }
        public void GenerateCommonRoadedTerrainFoes(bool hasDedicatedTypeToSpawn, int dedicatedTypeOfEnemy, int areaOfAdventureSelected) { }
        public void GenerateASingleBanditForTutorialPurpose() { }
        public void GenerateRandomHeroAttackedByBandits() { }
        public void GenerateTavernOnPathItems(int zone) { }
        public void GenerateTraderOnPathItems(int zone) { }
        public void GenerateBlessingsForShrineOnGamepaly() { }
        public int selectedLevel => 3;
        public bool alreadyHaveATradeHouseDeal { get; set; }
        public bool alreadyHaveAProstituteDeal { get; set; }
    }
}
