/*
 * Checks the searches and the bulk changes that game.Map.Rosters makes over the characters of a
 * map: finding one by side and kind, switching sides, hiding, revealing and putting away.
 * PoolCast.Put places a character in the pool and on its cell but not in the turn order, so a test
 * adds to charactersInBattle those who are to be part of the battle. Two ways of leaving play are
 * kept apart: a hidden character keeps its record, while one put away loses its record and side.
 * Several tests hold a character outside the battle, because some of these operations follow the
 * turn order and others do not.
 */
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Tests.Characters;

public sealed class RostersTests
{
    /// <summary>
    /// The order of the Put calls is part of the test: each finder returns the earliest match in
    /// the pool, so moving a line can change which object is expected.
    /// </summary>
    [Fact]
    public void Each_finder_returns_the_first_character_of_its_side_and_kind_and_skips_objects_put_away()
    {
        using var game = new CharacterFixture();
        var rosters = game.Map.Rosters;
        // Raised before each use, so the 21 characters stand on cells 341 to 361, one to a cell.
        var cell = 340;
        CharacterObject Put(CharacterObject.TypeOfCharacterObject side, CharClass kind, int health = 10) => game.Put(side, game.Point(++cell), (int)kind, health);

        var putAway = Put(enemy, CharClass.WitchMother);
        // Becomes the first enemy once the witch mother before it is put away. It is no human, nor
        // are the skeleton and the shrine after it, so the human search runs on to the ranged
        // bandit.
        var beast = Put(enemy, CharClass.Werewolf1);
        Put(enemy, CharClass.Skeleton1);
        Put(enemy, CharClass.CorruptedShrine1);
        var ranged = Put(enemy, CharClass.BanditRanged3);
        var wizard = Put(enemy, CharClass.BanditIceWizard2);
        var bandit = Put(enemy, CharClass.BanditMelee1);
        Put(enemy, CharClass.Thug1);
        // Expected from its finder even at zero health: the search for a leader does not ask for
        // the living, and neither does the one for a Westwall guard below.
        var deadLeader = Put(enemy, CharClass.BanditLeader2, health: 0);
        var marauder = Put(enemy, CharClass.MarauderRanged3);
        Put(enemy, CharClass.MarauderBoss1);
        var witch = Put(enemy, CharClass.Witch1);
        var oldWitch = Put(enemy, CharClass.Witch3);
        var vampire = Put(enemy, CharClass.Vampire2);
        var wicked = Put(enemy, CharClass.WickedFem1);
        var guard = Put(allied, CharClass.WestwallGuardArcher, health: 0);
        var ally = Put(allied, CharClass.Farmer);
        var townsman = Put(civilian, CharClass.Civilian);
        var friend = Put(playerTempControl, CharClass.Archer);
        // A fallen hero ahead of the living one. The random pick must pass him over, which leaves
        // the Rogue as the sole choice and makes the result certain.
        Put(player, CharClass.Warrior, health: 0);
        var hero = Put(player, CharClass.Rogue);
        // The object first in the pool is put away: it has no record, and no finder may read one.
        putAway.Lifecycle.RecycleCharacter();

        (Func<CharacterObject?> Finder, CharacterObject Expected)[] cases =
        [
            (rosters.GetFirstEnemyCharacter, beast),
            (rosters.GetFirstEnemyCharacterButOnlyIfHuman, ranged),
            (rosters.GetFirstBanditWizardCharacter, wizard),
            (rosters.GetFirstBanditLeader, deadLeader),
            (rosters.GetFirstMarauder, marauder),
            (rosters.GetFirstInitiatedWitch, witch),
            (rosters.GetFirstOldElderWitch, oldWitch),
            (rosters.GetFirstVampire, vampire),
            (rosters.GetFirstWicked, wicked),
            (rosters.GetFirstWestwallGuard, guard),
            (rosters.GetFirstAlliedCharacter, ally),
            (rosters.GetFirstNeutralCharacter, townsman),
            (rosters.GetFirstTempPlayerControlCharacter, friend),
            (rosters.GetRandomPlayerCharacter, hero),
        ];
        // The finders are delegates, so they run only here, after the whole cast is placed and the
        // first object is put away.
        foreach (var (finder, expected) in cases) Assert.Same(expected, finder());
        // The one witch mother was put away and has no record to match, so the answer is null and
        // not an error.
        Assert.Null(rosters.GetWitchMotherPhase1Char());

        // Only the living and those in play count where the finder asks for them.
        wizard.Stats.healthPoints = 0;
        ranged.isCharacterActive = false;
        Assert.Null(rosters.GetFirstBanditWizardCharacter());
        // The search now passes the ranged bandit, who is out of play, and the wizard, who is at
        // zero health, and stops at the melee bandit.
        Assert.Same(bandit, rosters.GetFirstEnemyCharacterButOnlyIfHuman());
    }

    [Fact]
    public void The_witch_mother_is_found_in_either_form_and_after_an_event_has_hidden_her()
    {
        using var game = new CharacterFixture();
        var rosters = game.Map.Rosters;
        var battle = game.Map.Turns.charactersInBattle;
        var henchman = game.Put(enemy, game.Point(352));
        var mother = game.Put(enemy, game.Point(353), (int)CharClass.WitchMother);
        battle.AddRange([henchman, mother]);
        // Hides her alone: the henchman, an enemy in the same battle, stays in play.
        rosters.ReverseRevealWitchMother();

        Assert.False(mother.isCharacterActive);
        Assert.False(game.Map.Grid.Cells[353].IsOcupied);
        // She stays in the turn order, which keeps her object from being handed out to another
        // character while she is hidden.
        Assert.Contains(mother, battle);
        Assert.True(henchman.isCharacterActive);
        // This finder must not ask for isCharacterActive, which is false by now. It goes by the
        // class in her record, so changing that class to the risen form still finds her.
        Assert.Same(mother, rosters.GetWitchMotherPhase1Char());
        mother.Stats.currentClass = (int)CharClass.WitchMotherRisen;
        Assert.Same(mother, rosters.GetWitchMotherPhase1Char());
    }

    [Fact]
    public void A_side_switch_changes_only_the_side_and_every_farmer_turns_whatever_side_he_was_on()
    {
        using var game = new CharacterFixture();
        var rosters = game.Map.Rosters;
        var battle = game.Map.Turns.charactersInBattle;
        var first = game.Put(enemy, game.Point(352));
        var second = game.Put(enemy, game.Point(353));
        battle.AddRange([first, second]);
        // Neutral here means the civilian side: the same two objects leave the enemy search and
        // turn up in the neutral one, with battle order and position untouched.
        rosters.SetAllEnemiesToNeutral();
        Assert.Null(rosters.GetFirstEnemyCharacter());
        Assert.Same(first, rosters.GetFirstNeutralCharacter());
        Assert.Equal([first, second], battle);
        Assert.Equal(game.Point(352), first.myPoint);

        // The way back turns civilians into enemies, so both are enemies again before the farmers
        // are added.
        rosters.SetAllNeutralToEnemies();
        Assert.Same(first, rosters.GetFirstEnemyCharacter());

        var alliedFarmer = game.Put(allied, game.Point(354), (int)CharClass.Farmer);
        var farmer = game.Put(civilian, game.Point(355), (int)CharClass.Farmer);
        var guard = game.Put(allied, game.Point(356), (int)CharClass.WestwallGuard);
        // Despite its name the call is not limited to neutral farmers: the allied one turns too.
        // The guard is allied but no farmer, so he stays until the allied side as a whole is
        // switched below.
        rosters.SetAllNeutralFarmersToEnemyCharacters();
        Assert.Equal(enemy, alliedFarmer.typeOfCharacterControl);
        Assert.Equal(enemy, farmer.typeOfCharacterControl);
        Assert.Equal(allied, guard.typeOfCharacterControl);
        rosters.SetAllAlliedToEnemyCharacters();
        Assert.Equal(enemy, guard.typeOfCharacterControl);
    }

    [Fact]
    public void A_new_area_puts_away_everyone_but_the_living_heroes_and_the_way_home_puts_away_all()
    {
        using var game = new CharacterFixture();
        var rosters = game.Map.Rosters;
        var hero = game.Put(player, game.Point(352));
        var fallen = game.Put(player, game.Point(353), health: 0);
        var foe = game.Put(enemy, game.Point(354));
        var ally = game.Put(allied, game.Point(355));
        // Keeps a character only if it is both a hero and alive, so the fallen hero goes along
        // with the enemy and the ally.
        rosters.RecycleAllCharacterUsedToPlayerButPlayer();

        Assert.NotNull(hero.charStats);
        Assert.True(hero.isCharacterActive && hero.Root.Shown);
        // A missing record is the mark of a character put away; its root node is hidden as well.
        Assert.All([fallen, foe, ally], c => Assert.Null(c.charStats));
        Assert.All([fallen, foe, ally], c => Assert.False(c.Root.Shown));

        rosters.RecycleAllCharactersUsedToPlay();
        Assert.Null(hero.charStats);
        // Putting away also clears the side, so a search by side cannot match the object before it
        // is used again.
        Assert.Equal(none, hero.typeOfCharacterControl);
    }

    [Fact]
    public void The_battle_start_reveals_its_hidden_enemies_and_townsfolk_and_it_is_the_players_turn_only_when_a_hero_has_it()
    {
        using var game = new CharacterFixture();
        var rosters = game.Map.Rosters;
        var battle = game.Map.Turns.charactersInBattle;
        var hero = game.Put(player, game.Point(351));
        var foe = game.Put(enemy, game.Point(352));
        // An enemy left out of battle on purpose, to show that the enemy reveal follows the turn
        // order.
        var outOfBattle = game.Put(enemy, game.Point(353));
        var townsman = game.Put(civilian, game.Point(354));
        battle.AddRange([hero, foe]);
        foreach (var c in new[] { foe, outOfBattle, townsman }) c.Lifecycle.SetAllInvisibleForSpawnPurpose();
        // Nobody has been given a turn yet, and that must not be taken for the players' turn.
        Assert.False(rosters.IsPlayerTurn());

        rosters.RevealAllEnemyChars();
        rosters.RevealNeutralCharacters();
        // Gives the reveal fades time to reach full alpha before the tints are read.
        game.Run(0.75f);
        Assert.Equal(1f, foe.Parts.torso.Tint.A);
        // The townsman was never added to the battle either, yet he is revealed, so the reveal of
        // neutrals does not depend on the turn order.
        Assert.Equal(1f, townsman.Parts.torso.Tint.A);
        Assert.Equal(0f, outOfBattle.Parts.torso.Tint.A);

        // An enemy's turn does not count; the answer depends on the side of whoever holds the
        // turn.
        foe.isCharacterTurn = true;
        Assert.False(rosters.IsPlayerTurn());
        foe.isCharacterTurn = false;
        hero.isCharacterTurn = true;
        Assert.True(rosters.IsPlayerTurn());
    }

    [Fact]
    public void Clearing_a_side_puts_away_its_living_members_of_the_battle_and_no_one_else()
    {
        using var game = new CharacterFixture();
        var rosters = game.Map.Rosters;
        var battle = game.Map.Turns.charactersInBattle;
        (Action Clear, CharacterObject.TypeOfCharacterObject Side)[] cases =
        [
            (rosters.DisableAllEnemies, enemy),
            (rosters.DisableAllAlliedCharacters, allied),
            (rosters.DisableAllTempPlayerCharacters, playerTempControl),
            (rosters.DisableAllCivilianCharacters, civilian),
        ];
        var cell = 340;
        foreach (var (clear, side) in cases)
        {
            // Keeps the characters of the previous round out of this one's turn order. Each round
            // then takes four new cells, 341 to 344 for the first and up to 356 for the last.
            battle.Clear();
            var living = game.Put(side, game.Point(++cell));
            var fallen = game.Put(side, game.Point(++cell), health: 0);
            var hero = game.Put(player, game.Point(++cell));
            battle.AddRange([living, fallen, hero]);
            var outside = game.Put(side, game.Point(++cell));

            clear();
            Assert.Null(living.charStats);
            // Putting a character away must also free its cell, or nobody could be placed there
            // afterwards.
            Assert.False(game.Map.Grid.Cells[living.myPoint].IsOcupied);
            // Each of the three fails one condition: the fallen one is not alive, the hero is on
            // another side, and the last is not in the battle.
            Assert.All([fallen, hero, outside], c => Assert.NotNull(c.charStats));
        }
    }
}
