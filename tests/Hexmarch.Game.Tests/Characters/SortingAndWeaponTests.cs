/*
 * Checks the draw order of a character's parts and the weapon, shield and bow pieces it shows. The
 * tests make bare characters from a record, run the set-up that fits the kind and then read the
 * order, frame or visibility of the parts. Sorting depends on the cell's layer order, its
 * elevation and whether a battle is on. SetWeapon can be called again after set-up and then
 * chooses and dresses the weapon anew.
 */
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Characters;

public sealed class SortingAndWeaponTests
{
    /// <summary>
    /// With the row at 100 the numbers read as offsets: the torso is at +7, and the weapon at +10
    /// in battle but +6 outside it, with the bow string one below the weapon. Elevation 1 changes
    /// nothing, while elevation 2 adds 10 to every part listed, so the torso goes from 107 to 117.
    /// </summary>
    [Theory]
    [InlineData(0, true, 107, 106, 110, 109, 112, 103, 116)]
    [InlineData(0, false, 107, 106, 106, 105, 112, 103, 116)]
    [InlineData(1, true, 107, 106, 110, 109, 112, 103, 116)]
    [InlineData(2, true, 117, 116, 120, 119, 122, 113, 126)]
    public void A_character_stacks_its_parts_above_its_cells_row_and_rises_on_the_highest_ground(
        int elevation, bool inBattle, int torso, int shieldOnBack, int weapon, int bowString, int leftForearm, int basePiece, int death)
    {
        using var game = new CharacterFixture();
        var bandit = game.Bare(game.Record((CharClass)100));
        bandit.Setup.SetBanditInfo();
        var cell = game.Map.Grid.Cells[353];
        cell.myLayerOrder = 100;
        cell.terrainElevationValue = elevation;
        // Must be set before the sorting call, which reads it to place the weapon and the bow
        // string.
        game.Map.Battle.isBattleMode = inBattle;
        bandit.Sorting.SetSortingLayer(cell);
        var parts = bandit.Parts;
        Assert.Equal(
            (torso, shieldOnBack, weapon, bowString, leftForearm, basePiece, death),
            (parts.torso.Order, parts.shieldOnBackTorso.Order, parts.weapon.Order, parts.bowString.Order, parts.leftElbow.Order, parts.basePiece.Order, bandit.Effects.deathEffect.Order));
        // The second dagger and the tower bodies never rise.
        Assert.Equal((111, 107), (parts.objectInLeftHand.Order, parts.guardTowerBody.Order));
    }

    [Fact]
    public void The_short_form_raises_a_townsperson_but_not_its_shield_and_the_engineer_holds_his_weapon_low()
    {
        using var game = new CharacterFixture();
        var cell = game.Map.Grid.Cells[353];
        cell.myLayerOrder = 100;
        cell.terrainElevationValue = 2;
        var townsperson = game.Bare(game.Record((CharClass)80, 3));
        townsperson.Sorting.SetSortingLayerForce(cell);
        // On elevation 2 the torso is at 117, the same as in the full form above, while the
        // shield's 113 has no rise in it.
        Assert.Equal((117, 120, 113), (townsperson.Parts.torso.Order, townsperson.Parts.weapon.Order, townsperson.Parts.shield.Order));

        cell.terrainElevationValue = 0;
        game.Map.Battle.isBattleMode = true;
        var engineer = game.Bare(game.Record(CharClass.WarEngineer));
        engineer.Sorting.SetSortingLayer(cell);
        // On level ground in battle the bandit's weapon above lies at 110; the engineer's stays at
        // 106, the order the bandit's has outside battle.
        Assert.Equal(106, engineer.Parts.weapon.Order);
    }

    [Fact]
    public void Guards_carry_sword_and_shield_or_a_bow_and_a_hero_keeps_its_weapon_but_loses_shields_and_bow_parts()
    {
        using var game = new CharacterFixture();
        // The class number decides the equipment: 64 gets the sword and shield and 65 the bow,
        // through the same set-up call.
        var melee = game.Bare(game.Record((CharClass)64));
        melee.Setup.SetWestwallGuard();
        Assert.True(melee.Parts.shield.Shown);
        Assert.Equal("figures/weapons/shield_0", melee.Parts.shield.Frame?.Name);
        Assert.Equal("figures/weapons/slashing_0", melee.Parts.weaponSlashing.Frame?.Name);
        Assert.False(melee.Parts.bowString.Shown);

        var ranged = game.Bare(game.Record((CharClass)65));
        ranged.Setup.SetWestwallGuard();
        // At ease the guard holds the bow with its string but no arrow nocked; the weapon itself nocks one.
        Assert.True(ranged.Parts.bowString.Shown);
        Assert.False(ranged.Parts.bowArrow.Shown);
        // Set-up leaves the bow at rest, so this second step is what brings the arrow out.
        ranged.Weapons.SetWeapon();
        Assert.False(ranged.Parts.shield.Shown);
        Assert.True(ranged.Parts.bowString.Shown && ranged.Parts.bowArrow.Shown);
        Assert.Equal("figures/weapons/projectile_0", ranged.Parts.bowArrow.Frame?.Name);

        var archer = game.Bare(game.Record(CharClass.Archer));
        archer.Setup.SetPlayerCharacter();
        // Shown by hand first, so that finding it hidden afterwards proves that SetWeapon hid it.
        archer.Parts.bowString.Show();
        archer.Weapons.SetWeapon();
        Assert.Equal("figures/weapons/bow_1", archer.Parts.weapon.Frame?.Name);
        Assert.False(archer.Parts.bowString.Shown);
    }

    [Fact]
    public void An_evil_conjurer_takes_the_sword_with_a_visible_hero_next_to_it_and_the_bow_otherwise()
    {
        using var game = new CharacterFixture();
        var conjurer = game.Bare(game.Record((CharClass)270), cellIndex: 353);
        // A bandit earlier in the pool on the hero's cell does not hide the hero.
        var bandit = game.Bare(game.Record((CharClass)100), cellIndex: 354);
        bandit.Setup.SetBanditInfo();
        var hero = game.Bare(game.Record(CharClass.Warrior), cellIndex: 354);
        hero.Setup.SetPlayerCharacter();
        // The conjurer's choice depends on who is in this list, so it has to be filled before his
        // set-up runs.
        game.Map.Pool.listOfCharacterGroups.AddRange([conjurer, bandit, hero]);

        conjurer.Setup.SetEvilConjurerInfo();
        Assert.True(conjurer.Stats.isSwordOrBow);
        Assert.Equal(2, conjurer.Status.currentCounterTempVar);

        // An invisible hero does not count as being near. He has not moved from the next cell, so
        // this alone turns the choice from sword to bow.
        hero.Status.turnsInvisible = 1;
        conjurer.Weapons.SetWeapon();
        Assert.False(conjurer.Stats.isSwordOrBow);
        Assert.True(conjurer.Effects.conjurerHandsEffect1.Shown);
    }

    [Fact]
    public void Every_draw_of_a_wicked_womans_javelin_is_one_of_her_four()
    {
        using var game = new CharacterFixture();
        var woman = game.Bare(game.Record((CharClass)263, 1));
        var seen = new HashSet<int>();
        woman.Setup.SetWickedWomanInfo();
        // If the four are equally likely, 60 draws miss at least one of them about once in eight
        // million runs, so the check on the full set below is steady.
        for (var i = 0; i < 60; i++)
        {
            woman.Weapons.SetWeapon();
            seen.Add(woman.Status.wickedJavelinPower);
            // The number drawn also names the picture, so the power and the javelin shown must
            // agree after each draw.
            Assert.Equal("figures/weapons/javelin_" + woman.Status.wickedJavelinPower, woman.Parts.weapon.Frame?.Name);
        }
        Assert.Equal([0, 1, 2, 3], seen.Order());
        Assert.Equal("figures/weapons/shield_3", woman.Parts.shield.Frame?.Name);
    }
}
