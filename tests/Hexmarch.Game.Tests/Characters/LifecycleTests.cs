/*
 * Follows a character object through dying, fading, going back to the pool, being hidden and
 * revealed, and being cleaned up after a battle. Death begins when RefreshCharacterState finds no
 * health left, and the fade then runs on the game's clock, which the tests move with game.Run to
 * look on both sides of a deadline. RecycleCharacter, SetInvisible, ResetCharacterAfterEndBattle
 * and ResetConjuredElemental clear different shares of status, ground and looks, and several tests
 * pin down which. A character placed with Put is added to charactersInBattle by hand where a test
 * needs it there.
 */
using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Tests.Characters;

public sealed class LifecycleTests
{
    /// <summary>
    /// The wait before the fade depends on the kind, while the two seconds of the fade itself do
    /// not. For the bandit the effect is looked for at 0.05 and 0.45 seconds, around its delay of
    /// 0.25.
    /// </summary>
    [Theory]
    [InlineData(CharClass.BanditMelee1, 0.25f)]
    [InlineData(CharClass.WitchMotherRisen, 3.5f)]
    public void A_dead_character_starts_to_fade_after_its_delay_and_is_put_away_two_seconds_later(CharClass kind, float delay)
    {
        using var game = new CharacterFixture();
        var dead = game.Put(enemy, game.Point(353), (int)kind, health: 0);
        game.Map.Turns.charactersInBattle.Add(dead);
        dead.State.RefreshCharacterState();

        game.Run(delay - 0.2f);
        Assert.False(dead.Effects.deathEffect.Shown);
        game.Run(0.4f);
        Assert.True(dead.Effects.deathEffect.Shown);
        // A fading character still counts as part of the battle, so code that walks this list can
        // meet one with no health.
        Assert.Contains(dead, game.Map.Turns.charactersInBattle);

        // The clock now stands 1.6 seconds after the delay, and 2.2 after the next step, so the
        // two-second mark falls between the two checks.
        game.Run(1.4f);
        Assert.True(dead.Root.Shown);
        game.Run(0.6f);
        Assert.False(dead.Root.Shown);
        Assert.DoesNotContain(dead, game.Map.Turns.charactersInBattle);
        // Going back to the pool takes away the record and the side, so whoever still holds a
        // reference must expect charStats to be null.
        Assert.Null(dead.charStats);
        Assert.Equal(none, dead.typeOfCharacterControl);
        Assert.False(dead.Lifecycle.isFadingOut);
        // Everything that drew the figure went black and faded out.
        Assert.Equal(0f, dead.Parts.torso.Tint.A, 3);
        Assert.Equal(0f, dead.Parts.torso.Tint.R, 3);
    }

    [Fact]
    public void Recycling_frees_only_the_cell_the_character_still_holds()
    {
        using var game = new CharacterFixture();
        var cells = game.Map.Grid.Cells;
        foreach (var index in new[] { 352, 353, 354 }) cells[index].ResetCellForGroundAccordintToSelectedArea(0);

        // A tower falls: its ruin takes the cell, and the tower's object going back to the pool leaves the ruin standing.
        var tower = game.Put(enemy, game.Point(352), (int)CharClass.BanditTower1, health: 0);
        tower.State.RefreshCharacterState();
        // An enemy falls and a hero steps onto its cell while it fades.
        var fallen = game.Put(enemy, game.Point(353), health: 0);
        fallen.State.RefreshCharacterState();
        // The hero takes the cell before the fallen enemy's fade is over. Freeing the cell blindly
        // at the end of the fade would leave the hero on a cell that counts as empty.
        game.Put(player, game.Point(353));
        game.Run(2.6f);
        Assert.Null(tower.charStats);
        Assert.Null(fallen.charStats);
        Assert.True(cells[352].IsOcupied);
        Assert.True(cells[353].IsOcupied);

        // A character put away while it stands on its cell gives the cell up.
        var standing = game.Put(civilian, game.Point(354));
        // Recycled directly, without dying first: here the character still holds its cell, so the
        // cell must become free.
        standing.Lifecycle.RecycleCharacter();
        Assert.False(cells[354].IsOcupied);
    }

    [Fact]
    public void A_hero_goes_on_bleeding_after_a_battle_but_every_other_battle_status_ends_with_it()
    {
        using var game = new CharacterFixture();
        var hero = game.Put(player, game.Point(353));
        var status = hero.Status;
        // Bleeding, near death and the number of kills are the values that must survive the reset.
        // Those set below them must not.
        status.isBleeding = status.isNearDeath = true;
        status.numberOfKills = 4;
        status.turnsStunned = status.turnsPoisoned = status.turnsInvisible = status.turnsMarkedFromRogue = 2;
        status.ability3Cooldown = status.battleRageCounter = status.magicShieldPower = status.turnsOnBattle = 3;
        status.hasShieldForm = status.isBatForm = true;
        Lists(hero).ForEach(list => list.Add(hero.myPoint));
        hero.canMove = false;
        hero.Stats.actionPoints = 0;

        hero.Lifecycle.ResetCharacterAfterEndBattle();

        Assert.True(status.isBleeding && status.isNearDeath);
        Assert.Equal(4, status.numberOfKills);
        // A sum of zero stands for all the counters being zero, which holds as long as none of
        // them can go negative.
        Assert.Equal(0, status.turnsStunned + status.turnsPoisoned + status.turnsInvisible + status.turnsMarkedFromRogue);
        Assert.Equal(0, status.ability3Cooldown + status.battleRageCounter + status.magicShieldPower + status.turnsOnBattle);
        Assert.False(status.hasShieldForm || status.isBatForm);
        // Ending the shield form puts the shield on the back again, and ending the bat form brings
        // back the ordinary body.
        Assert.True(hero.Parts.shieldOnBackTorso.Shown && hero.Parts.charPoint.Shown);
        Assert.All(Lists(hero), Assert.Empty);
        Assert.True(hero.canMove);
        Assert.Equal(hero.Stats.GetMaxActionPoints(), hero.Stats.actionPoints);
    }

    /// <summary>
    /// The flag chooses the character as well as the path: true resets a player after the battle,
    /// false hides an enemy. Both paths must clear the same counters and looks, so a new effect of
    /// this sort has to be ended in both.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_rage_the_strength_of_blood_the_fire_aura_and_the_glacial_shield_end_with_the_battle_and_on_a_hidden_spawn(bool battleEnds)
    {
        using var game = new CharacterFixture();
        var who = game.Put(battleEnds ? player : enemy, game.Point(353));
        var (status, effects) = (who.Status, who.Effects);
        status.battleRageCounter = status.strengthOfBloodCounter = 2;
        status.fireAuraCounter = status.fireAuraPower = status.glacialShieldCounter = status.glacialShieldPower = 2;
        Node[] looks = [effects.warriorEnragedPostEffect, effects.vampStrengthOfBloodPostEffect, effects.fireAuraEffect, effects.glacialShieldEffect];
        // Shown by hand, because a look that was never on would pass the final check without being
        // switched off.
        foreach (var look in looks) look.Show();

        if (battleEnds) who.Lifecycle.ResetCharacterAfterEndBattle();
        else who.Lifecycle.SetInvisible();

        Assert.Equal(0, status.battleRageCounter + status.strengthOfBloodCounter + status.fireAuraCounter + status.fireAuraPower
            + status.glacialShieldCounter + status.glacialShieldPower);
        Assert.All(looks, look => Assert.False(look.Shown));
    }

    [Fact]
    public void A_hidden_rogue_shows_its_near_side_at_half_and_its_far_arm_at_a_quarter_until_the_battle_ends()
    {
        using var game = new CharacterFixture();
        var rogue = game.Put(player, game.Point(353), (int)CharClass.Rogue);
        var parts = rogue.Parts;
        // The split is by depth and not by limb: the weapon fades with the near side, whereas the
        // hand goes with the far arm.
        Sprite[] near = [parts.torso, parts.leftArm, parts.leftElbow, parts.weapon, parts.objectInLeftHand];
        Sprite[] far = [parts.rightArm, parts.rightElbow, parts.hand];

        rogue.Status.turnsInvisible = 2;
        rogue.Lifecycle.SetInvisibilityOnPlayerChar(true);
        game.Run(0.35f);
        Assert.All(near, part => Assert.Equal(0.5f, part.Tint.A, 3));
        Assert.All(far, part => Assert.Equal(0.25f, part.Tint.A, 3));

        // The reset must undo the looks along with the counter. Otherwise the rogue would stay
        // half transparent with no turns of invisibility left to end it.
        rogue.Lifecycle.ResetCharacterAfterEndBattle();
        game.Run(0.35f);
        Assert.All(near.Concat(far), part => Assert.Equal(1f, part.Tint.A, 3));
        Assert.Equal(0, rogue.Status.turnsInvisible);
    }

    [Fact]
    public void A_hidden_spawn_sheds_all_its_ground_while_the_put_away_object_keeps_a_dead_casters_lasting_grounds()
    {
        using var game = new CharacterFixture();
        var hidden = game.Put(enemy, game.Point(353));
        Lists(hidden).ForEach(list => list.Add(hidden.myPoint));
        hidden.Status.isBleeding = true;
        hidden.Lifecycle.SetInvisible();
        Assert.All(Lists(hidden), Assert.Empty);
        // Hiding a spawn also stops its bleeding, unlike the reset after a battle, which leaves it
        // on.
        Assert.False(hidden.Status.isBleeding);

        var caster = game.Put(player, game.Point(354));
        Lists(caster).ForEach(list => list.Add(caster.myPoint));
        caster.Lifecycle.RecycleCharacter();
        // The counts follow the order of Lists: flame, glacial and ice spike ground are dropped,
        // while holy light, enlightened, ritual and circle of death ground stay with the object
        // after its caster has gone.
        Assert.Equal([0, 0, 0, 1, 1, 1, 1], Lists(caster).Select(list => list.Count));
    }

    [Fact]
    public void A_selected_character_put_away_is_no_longer_selected_and_the_bar_can_still_be_cleared()
    {
        using var game = new CharacterFixture();
        var ally = game.Put(player, game.Point(354));
        game.Map.Battle.selectedChar = ally;
        ally.Lifecycle.RecycleCharacter();
        Assert.Null(game.Map.Battle.selectedChar);
        // The call is itself the check: it must not throw when no character is selected.
        game.Manager.Hud.DeselectAnyAbility();
    }

    [Fact]
    public void A_character_put_away_while_it_holds_the_turn_passes_it_on()
    {
        using var game = new CharacterFixture();
        game.Map.Battle.isBattleMode = true;
        var hero = game.Join(CharClass.Warrior, player, 300);
        var falling = game.Join(CharClass.BanditMelee1, enemy, 353);
        // A second enemy stays alive, so both sides still have someone to take the turn.
        game.Join(CharClass.BanditMelee1, enemy, 356);
        falling.isCharacterTurn = true;
        // An action that would outlast the fade: its closing never comes.
        falling.Abilities.Frame.Underway = true;
        // Runs on the character's own root and never finishes, so the turn cannot be passed on by
        // the action ending and has to be passed on by the recycling.
        falling.Root.Run(Forever(), "long action");
        falling.Stats.healthPoints = 0;
        falling.State.RefreshCharacterState();
        game.Run(4f);
        Assert.Null(falling.charStats);
        // Exactly one character must hold the turn: with none the battle would stand still, and
        // with two both could act.
        Assert.Single(game.Map.Turns.charactersInBattle, c => c.isCharacterTurn);
        Assert.False(falling.isCharacterTurn);
        _ = hero;

        static IEnumerator<Wait> Forever()
        {
            while (true) yield return Wait.Seconds(1f);
        }
    }

    [Fact]
    public void A_hidden_spawn_is_invisible_at_once_and_fades_in_over_half_a_second_when_revealed()
    {
        using var game = new CharacterFixture();
        var spawn = game.Map.Pool.CreateCharacterGroupOrReUseAndReturnButInvisible();
        // The pool hands the object out already hidden, and the test then gives it the record and
        // the cell it needs before it can be revealed.
        spawn.charStats = game.Record(CharClass.BanditMelee1);
        spawn.myPoint = game.Point(353);
        Assert.Equal(0f, spawn.Parts.torso.Tint.A);
        Assert.Equal(0f, spawn.Parts.charPoint.Scale.X);
        Assert.False(spawn.Parts.healthBar.Shown);

        spawn.Lifecycle.SetVisible();
        Assert.True(spawn.Parts.healthBar.Shown);
        game.Run(0.25f);
        // Halfway through the fade a wide range is accepted, so the test does not tie down the
        // curve. The exact value is asked for at 0.75 seconds, well past the end.
        Assert.InRange(spawn.Parts.torso.Tint.A, 0.1f, 0.9f);
        game.Run(0.5f);
        Assert.Equal(1f, spawn.Parts.torso.Tint.A);
    }

    [Fact]
    public void On_an_ambush_map_an_ambusher_rises_from_smoke_out_of_the_dirt_and_a_conjured_creature_does_not()
    {
        using var game = new CharacterFixture();
        game.Map.Battle.isAmbushMap = true;
        var ambusher = game.Put(enemy, game.Point(353));
        var creature = game.Put(enemy, game.Point(354), (int)CharClass.FireElemental1);
        // This flag is what sets the creature apart from an ambusher, since both are enemies,
        // hidden and revealed in the same way.
        creature.Status.wasConjured = true;
        foreach (var c in new[] { ambusher, creature }) c.Lifecycle.SetAllInvisibleForSpawnPurpose();

        ambusher.Lifecycle.SetVisible();
        creature.Lifecycle.SetVisible();
        // Two characters were revealed, so a single smoke proves that the conjured one raised
        // none. The position checks then tie it to the ambusher's cell.
        var smoke = Assert.Single(ShownEffects(game, "appearSmokeFromDirt"));
        var cell = game.Map.Grid.Cells[353].View.WorldPosition;
        Assert.True(smoke.WorldPosition.Y - cell.Y > 50f, "The smoke rises above where the pool puts it.");
        Assert.Equal(cell.X, smoke.WorldPosition.X, 3);
    }

    [Fact]
    public void A_character_in_a_forest_sees_through_its_trees_while_it_shows_and_leaves_them_solid_when_it_dies()
    {
        using var game = new CharacterFixture();
        var cell = game.Map.Grid.Cells[353];
        cell.ResetCellForGroundAccordintToSelectedArea(0);
        cell.Terrain.SetForest();
        var tree = cell.View.Piece(CellPiece.Tree);
        // Zero health does nothing until RefreshCharacterState is called, so the character can
        // first be revealed as if alive and then die at a chosen moment.
        var hidden = game.Put(enemy, cell.myPoint, health: 0);
        hidden.Lifecycle.SetAllInvisibleForSpawnPurpose();

        hidden.Lifecycle.SetVisible();
        game.Run(0.5f);
        // The tree thins to 0.4 while someone stands visible in the forest, and death must bring
        // it back to 1, or it would stay see-through over an empty cell.
        Assert.Equal(0.4f, tree.Tint.A, 3);
        hidden.State.RefreshCharacterState();
        game.Run(0.5f);
        Assert.Equal(1f, tree.Tint.A, 3);
    }

    [Fact]
    public void A_heros_creature_vanishes_when_the_battle_ends_and_keeps_its_object_until_its_side_is_put_away()
    {
        using var game = new CharacterFixture();
        var creature = game.Put(allied, game.Point(353), (int)CharClass.RockElemental1);
        creature.Status.wasConjured = true;
        game.Map.Turns.charactersInBattle.Add(creature);

        creature.Lifecycle.ResetConjuredElemental();
        // The cell is free at once, before the creature has finished vanishing.
        Assert.False(game.Map.Grid.Cells[353].IsOcupied);
        Assert.Equal(game.Map.Grid.Cells[353].View.WorldPosition, Assert.Single(ShownEffects(game, "conjuringOut")).WorldPosition);
        Assert.False(creature.canMove);
        game.Run(0.5f);
        Assert.Equal(0f, creature.Parts.charPoint.Scale.X);
        Assert.Equal(0f, creature.Parts.torso.Tint.A);
        // At 0.5 seconds the figure is already shrunk and transparent, but its root is hidden
        // later, by 0.85 seconds.
        Assert.True(creature.Root.Shown);
        game.Run(0.35f);
        Assert.False(creature.Root.Shown);
        // Hidden but not recycled: the active flag, the side and the record all stay, and the pool
        // must not hand the object out yet.
        Assert.True(creature.isCharacterActive);
        Assert.Equal(allied, creature.typeOfCharacterControl);
        Assert.NotNull(creature.charStats);

        game.Map.Turns.charactersInBattle.Clear();
        // The list of fighters is empty by now, so the pool must judge by the objects themselves
        // and still find one in use.
        Assert.False(game.Map.Pool.NoActivatedCharacterGroups());

        // A battle started on the same map leaves the vanished creature out.
        game.Put(enemy, game.Point(360));
        game.Map.Start.StartBattleResolve();
        // The creature still has its record and its side, so the start of a battle has to leave it
        // out for another reason than missing data.
        Assert.DoesNotContain(creature, game.Map.Turns.charactersInBattle);
        game.Map.Rosters.RecycleAllCharacterUsedToPlayerButPlayer();
        // Putting the side away at last releases the object, and the pool's next request gets that
        // very one back.
        Assert.Same(creature, game.Map.Pool.CreateCharacterGroupOrReUseAndReturn());
    }

    /// <summary>
    /// A null in the last column means silence. The order of the checks matters: a warrior would
    /// cry out like a man, but in bat form it stays silent, so the form must be looked at before
    /// the class. The third witch has a cry of her own, while the first two share the women's.
    /// </summary>
    [Fact]
    public void Each_kind_cries_out_its_own_death_the_first_that_fits_deciding_and_beasts_of_no_voice_and_structures_die_silent()
    {
        (int Kind, int Skin, bool Bat, string? Heard)[] cases =
        [
            ((int)CharClass.BanditMelee1, 0, false, "male"),
            ((int)CharClass.Civilian, 10, false, "female"),
            ((int)CharClass.Warrior, 0, true, null),
            ((int)CharClass.FireElemental1, 0, false, "elemental"),
            ((int)CharClass.Werewolf1, 0, false, "werewolf"),
            ((int)CharClass.Rogus1, 0, false, "rogus"),
            ((int)CharClass.Scorpion1, 0, false, "scorpion"),
            ((int)CharClass.Skeleton1, 0, false, "skeleton"),
            ((int)CharClass.BlackSkeleton1, 0, false, "skeleton"),
            ((int)CharClass.Abomination1, 0, false, "abomination"),
            ((int)CharClass.Witch1, 0, false, "female"),
            ((int)CharClass.Witch2, 0, false, "female"),
            ((int)CharClass.Witch3, 0, false, "old witch"),
            (183, 0, false, null),
            (170, 0, false, null),
            ((int)CharClass.BanditTower1, 0, false, null),
            ((int)CharClass.CorruptedShrine1, 0, false, null),
            ((int)CharClass.SkeletonSpawner, 0, false, null),
        ];
        using var game = new CharacterFixture();
        var clip = new AudioClip("cry", 1f, false);
        var cell = 340;
        foreach (var (kind, skin, bat, heard) in cases)
        {
            var dying = game.Put(enemy, game.Point(++cell), kind);
            // Set after Put because the skin can decide the voice: the civilian with skin 10 cries
            // as a woman.
            dying.Stats.currentSkin = skin;
            dying.Status.isBatForm = bat;
            var sounds = dying.Sounds;
            (string Name, SoundSource[] Sources)[] cries =
            [
                ("male", sounds.maleDeathSounds), ("female", sounds.femaleDeathSounds), ("elemental", [sounds.elementalDeathSound]),
                ("werewolf", sounds.werewolfDeathSound), ("rogus", [sounds.rogusDeathSound]), ("scorpion", sounds.soundScorpionDeath),
                ("skeleton", sounds.soundSkeletonDeath), ("abomination", [sounds.soundAbominationDeath]), ("old witch", sounds.soundOldWitchDeath),
            ];
            // Sources in all the groups get the clip, so a cry from the wrong group would be heard
            // too. The clock does not move, so a started clip cannot run out before the check.
            foreach (var source in cries.SelectMany(c => c.Sources)) source.Clip = clip;

            dying.Lifecycle.PlayDeathSoundIfHuman();
            var playing = cries.Where(c => c.Sources.Any(s => s.IsPlaying)).Select(c => c.Name);
            // Two groups playing at once would be joined by a comma and fail. A null prints as
            // nothing and so equals the empty list of a silent kind, and the kind number in front
            // names the failing case.
            Assert.Equal($"{kind}: {heard}", $"{kind}: {string.Join(", ", playing)}");
        }
    }

    /// <summary>
    /// Hidden children are skipped, so an effect that has been put away but still hangs under the
    /// root is not counted.
    /// </summary>
    static IEnumerable<Node> ShownEffects(CharacterFixture game, string name) =>
        game.Map.Effects.Root.Children.Where(effect => effect.Shown && effect.Name == name);

    /// <summary>
    /// The recycling test compares the counts by position, so a list added or moved here changes
    /// what it expects.
    /// </summary>
    static List<List<HexPoint>> Lists(CharacterObject c) =>
    [
        c.Status.pointsWithFlame, c.Status.pointsWitGlacialGround, c.Status.pointsWithIceSpikeGround, c.Status.pointsWithHolyLightGround,
        c.Status.pointsWithEnlightnedAreaGround, c.Status.pointsWithRitualGround, c.Status.pointsWithCircleOfDeathGround,
    ];
}
