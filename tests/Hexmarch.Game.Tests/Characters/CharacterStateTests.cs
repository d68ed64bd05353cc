/*
 * Checks what RefreshCharacterState does once a character has no health left or has fled. The
 * tests put a character on a cell, change its health or flags directly, call the refresh and then
 * read the traces it leaves in several places: the character's own flags, the cell, the company
 * lists and the gameplay log. The refresh has to be called by hand after such a change, and
 * calling it again for the same dead character must add nothing. Structures and the two witch
 * mother forms take paths of their own.
 */
using Hexmarch.Engine.Particles;
using Hexmarch.Game.Map;
using Hexmarch.Game.Presentation;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Tests.Characters;

public sealed class CharacterStateTests
{
    [Fact]
    public void A_hero_killed_by_two_hazards_is_buried_once()
    {
        using var game = new CharacterFixture();
        var info = game.Manager.gameInfo;
        var hero = game.Put(player, game.Point(353));
        info.playerCharacters.Add(hero.Stats);
        game.Manager.selectedAdventureArea = 2;
        info.currentDay = 7;

        // A refresh with health left must change nothing, which shows that the later changes come
        // from the loss of health.
        hero.State.RefreshCharacterState();
        Assert.True(hero.isCharacterActive);

        hero.Stats.healthPoints = 0;
        hero.State.RefreshCharacterState();
        // The second hazard pushes health below zero after the death has already been handled. The
        // single entry in the dead list and the single log line below would double if the refresh
        // did not notice that.
        hero.Stats.healthPoints = -3;
        hero.State.RefreshCharacterState();

        Assert.False(hero.isCharacterActive || hero.canMove || hero.isEntrenched);
        Assert.False(game.Map.Grid.Cells[353].IsOcupied);
        Assert.Equal([hero.Stats], info.deadPlayerCharacters);
        Assert.DoesNotContain(hero.Stats, info.playerCharacters);
        // Area and day are copied from the game state at the time of death, hence the 2 and 7 set
        // above.
        Assert.Equal((2, 7), (hero.Stats.areaInWhichWasKilled, hero.Stats.dayInWhichWasKilled));
        Assert.True(info.hasLostACharacter);
        Assert.Equal(1, Deaths(game));
        Assert.True(hero.Lifecycle.isFadingOut);
    }

    [Fact]
    public void A_hero_who_flees_leaves_the_field_without_dying_and_stays_in_the_company()
    {
        using var game = new CharacterFixture();
        var info = game.Manager.gameInfo;
        var hero = game.Put(player, game.Point(353));
        info.playerCharacters.Add(hero.Stats);
        // Leaving is a flag and health stays untouched, so the refresh must check the flag to free
        // the cell without touching the company lists or the log.
        hero.hasLeftBattle = true;
        hero.State.RefreshCharacterState();

        Assert.False(hero.isCharacterActive);
        Assert.False(game.Map.Grid.Cells[353].IsOcupied);
        Assert.Contains(hero.Stats, info.playerCharacters);
        Assert.Empty(info.deadPlayerCharacters);
        Assert.Equal(0, Deaths(game));
        // A second is allowed to pass so that a death effect started with a delay would show up
        // too.
        game.Run(1f);
        Assert.False(hero.Effects.deathEffect.Shown);
    }

    [Fact]
    public void A_fallen_structure_leaves_its_ruin_standing_on_its_cell_and_the_witch_mother_her_rune()
    {
        (CharClass Kind, WalkableCell.TileType Left, bool Taken)[] cases =
        [
            (CharClass.WestwallGuardTower, WalkableCell.TileType.DestroyedTower, true),
            (CharClass.BanditTower1, WalkableCell.TileType.DestroyedTower, true),
            (CharClass.MarauderTower1, WalkableCell.TileType.DestroyedTower, true),
            (CharClass.CorruptedShrine2, WalkableCell.TileType.ShrineDestroyedBurned, true),
            (CharClass.AbominationSpawner, WalkableCell.TileType.AbandonedPitt, true),
            (CharClass.SkeletonSpawner, WalkableCell.TileType.AbandonedPitt, true),
            (CharClass.Skeleton1, WalkableCell.TileType.Plain, false),
        ];
        using var game = new CharacterFixture();
        var index = 340;
        foreach (var (kind, left, taken) in cases)
        {
            // The index grows before use, so the seven cases take cells 341 to 347 and no ruin can
            // influence the next case.
            var cell = game.Map.Grid.Cells[++index];
            // The ground is reset first so that the tile type found afterwards is due to the
            // death; the skeleton's row relies on this to find Plain.
            cell.ResetCellForGroundAccordintToSelectedArea(0);
            var structure = game.Put(enemy, cell.myPoint, (int)kind, health: 0);
            structure.State.RefreshCharacterState();
            Assert.Equal(left, cell.typeOfTile);
            Assert.Equal(taken, cell.IsOcupied);
        }

        // The risen form leaves its cell free, unlike the structures, but scourged and with the
        // rune lying on it.
        var ground = game.Map.Grid.Cells[360];
        ground.ResetCellForGroundAccordintToSelectedArea(0);
        var witchMother = game.Put(enemy, ground.myPoint, (int)CharClass.WitchMotherRisen, health: 0);
        witchMother.State.RefreshCharacterState();
        Assert.True(ground.isScourged);
        Assert.Equal(ItemId.RuneOfPower, ground.itemOnGroundInfo?.id);
        Assert.False(ground.IsOcupied);
    }

    [Fact]
    public void A_fallen_shrines_cloud_thins_out_by_itself_and_its_object_forgets_the_cloud_when_put_away()
    {
        using var game = new CharacterFixture();
        var cloud = game.Scene.Map.Add(new EffectScript(new ParticleEmitter { Looping = true }, "cloud"));
        var shrine = game.Put(enemy, game.Point(353), (int)CharClass.CorruptedShrine1, health: 0);
        shrine.Lifecycle.corruptedPoisonCloudEffect = cloud;
        shrine.State.RefreshCharacterState();
        Assert.True(cloud.isExtinguishing);

        // By 2.6 seconds the shrine has been put away and its stats and cloud reference cleared.
        // Clearing the reference must not hide the cloud, which is still thinning out.
        game.Run(2.6f);
        Assert.Null(shrine.charStats);
        Assert.Null(shrine.Lifecycle.corruptedPoisonCloudEffect);
        // Still burning out: the cloud finishes on its own time.
        Assert.True(cloud.Shown);
    }

    [Fact]
    public void The_witch_mothers_first_form_does_not_die_but_hands_over_to_her_rising()
    {
        using var game = new CharacterFixture();
        var first = game.Put(enemy, game.Point(353), (int)CharClass.WitchMother, health: 0);
        first.State.RefreshCharacterState();

        Assert.False(first.isCharacterActive);
        // Health of 0 moves the event on to part 5 here. The cell stays taken, and neither the
        // fade nor the log line of an ordinary death may appear.
        Assert.Equal(5, game.Manager.eventPart);
        Assert.True(game.Map.Grid.Cells[353].IsOcupied);
        Assert.False(first.Lifecycle.isFadingOut);
        Assert.Equal(0, Deaths(game));
    }

    /// <summary>
    /// Counts deaths by the log lines that end in the localised death word, so the result follows
    /// the language in use and ignores the name in front.
    /// </summary>
    static int Deaths(CharacterFixture game)
    {
        var died = game.Manager.Texts.GetLocalizedValue("hasDied");
        return game.Manager.Console.Gameplay.Text.Split('\n').Count(line => line.EndsWith(died, StringComparison.Ordinal));
    }
}
