using Hexmarch.Game.Characters;
using Hexmarch.Game.Tests.Characters;
using Xunit;

namespace Hexmarch.Game.Tests.Encounters;

public sealed class JobBattleTests
{
    /// <summary>The zone each quest level's job is offered in.</summary>
    static int ZoneOf(int level) => level switch
    {
        <= 27 => level % 3,
        <= 56 => 2,
        <= 83 => 3,
        100 => 4,
        _ => level - 200,
    };

    static readonly int[] Levels = [.. Enumerable.Range(0, 28), .. Enumerable.Range(50, 7), .. Enumerable.Range(75, 9), 100, 200, 201, 202, 203, 204];

    static CharacterFixture OnLastMap(int level, int seed, int difficulty)
    {
        var game = OnMap(level, seed, difficulty);
        game.Map.Jobs.SetJobQuest(level, new EncounterTests.NoStops());
        return game;
    }

    /// <summary>The job's last map with its terrain standing and its scene not yet set up.</summary>
    static CharacterFixture OnMap(int level, int seed, int difficulty)
    {
        var game = new CharacterFixture(seed, difficulty);
        var zone = ZoneOf(level);
        game.Manager.selectedAdventureArea = zone;
        game.Manager.selectedLevel = level;
        game.Map.Recipes.Generate(zone, isEndingPath: true, questNumber: level, new EncounterTests.NoStops());
        return game;
    }

    [Fact]
    public void Every_job_builds_its_scene_with_something_to_do_and_everyone_on_a_cell_of_their_own()
    {
        foreach (var level in Levels)
            for (var seed = 1; seed <= 3; seed++)
            {
                using var game = OnLastMap(level, seed, difficulty: seed - 1);
                var what = $"quest level {level} seed {seed}";
                EncounterTests.AssertOccupancyHolds(game, what);
                var others = game.Map.Pool.listOfCharacterGroups.Count(c => c.isCharacterActive && c.charStats is not null && c.typeOfCharacterControl != CharacterObject.TypeOfCharacterObject.player);
                var cells = game.Map.Grid.Cells.Cells.ToArray();
                var goal = cells.Any(c => c.isQuestTile || c.IsRareherb() || c.IsShrine());
                Assert.True(others > 0 || goal || game.Map.Battle.isAmbushMap, $"{what}: nothing to fight and nothing to find");
            }
    }

    [Fact]
    public void The_far_zones_job_never_draws_the_quiet_road()
    {
        for (var seed = 1; seed <= 30; seed++)
        {
            using var game = OnMap(100, seed, 1);
            // From seed 16 on, the quiet road is the deck's last card, so the first draw is sure to take it.
            if (seed > 15) game.Map.Encounters.encountersArea5.Add(20);
            game.Map.Jobs.SetJobQuest(100, new EncounterTests.NoStops());
            Assert.NotEqual(20, game.Map.encounterNumber);
            // An ambush springs its band when the party reaches its line.
            Assert.True(game.Manager.gameInfo.enemyCharacters.Count > 0 || game.Map.Battle.isAmbushMap, $"seed {seed}: encounter {game.Map.encounterNumber} is empty");
        }
    }

    [Fact]
    public void A_job_that_names_no_loot_kind_does_not_inherit_the_last_jobs()
    {
        using var game = OnLastMap(12, 1, 1);
        Assert.Equal(21, game.Map.typeOfEnemiesThatSpawnedForBattle);
        game.Map.Recipes.Generate(0, isEndingPath: true, questNumber: 27, new EncounterTests.NoStops());
        game.Map.Jobs.SetJobQuest(27, new EncounterTests.NoStops());
        Assert.Equal(0, game.Map.typeOfEnemiesThatSpawnedForBattle);
    }

    [Theory]
    // The sites whose band may stand where the road is cleared afterwards: the inn, the camp by the shrine, the black gem.
    [InlineData(16)]
    [InlineData(23)]
    [InlineData(201)]
    public void Clearing_the_road_past_a_site_leaves_the_cells_of_its_band_taken(int level)
    {
        for (var seed = 1; seed <= 12; seed++)
        {
            using var game = OnLastMap(level, seed, 1);
            EncounterTests.AssertOccupancyHolds(game, $"quest level {level} seed {seed}");
        }
    }
}
