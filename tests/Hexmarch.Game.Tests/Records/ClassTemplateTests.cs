/*
 * Checks what the CharStats constructor makes of a class id: the values copied from the matching
 * ClassTemplates entry, the start values that do not depend on it, and the traits drawn for
 * heroes. Make builds the stats from an id, a skin and a seed, so each case is repeatable. Single
 * heroes and NPC kinds are compared with literal numbers, while the last test walks the whole
 * template list and checks rules that hold for each entry. Ids without a template are covered too,
 * because the constructor accepts them without throwing.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Records;

public class ClassTemplateTests
{
    /// <summary>
    /// A fixed seed matters because the constructor draws a hero's traits from this source; the
    /// same id and seed give the same stats.
    /// </summary>
    static CharStats Make(CharClass id, int skin = 0, int seed = 1) => new(id, skin, new SystemRandom(seed));

    [Fact]
    public void A_new_warrior_has_the_warrior_template_and_level_one_upgrade_costs()
    {
        var warrior = Make(CharClass.Warrior, seed: 0);
        // A drawn trait such as Handy would lower the costs asserted below. Clearing the list is
        // not enough, because the costs were already stored during construction, so all four
        // resets have to run again afterwards.
        warrior.positiveTraits.Clear();
        warrior.ResetBlacksmithWeaponValues();
        warrior.ResetBlacksmithArmorValues();
        warrior.ResetLibraryMagicWeaponValues();
        warrior.ResetLibraryMagicArmorValues();

        Assert.Equal("warrior", warrior.characterObjectName);
        Assert.Equal((28, 28, 28), (warrior.healthPoints, warrior.maxHealthPoints, warrior.initialMaxHealthPoints));
        Assert.Equal((3, 3, 100, 100, 100, 100, 1), (warrior.actionPoints, warrior.maxActionPoints, warrior.currentSpirit,
            warrior.maxSpiritPoints, warrior.currentStamina, warrior.maxStaminaPoints, warrior.currentLevel));
        Assert.Equal((CharStats.AttackType.melee, CharStats.WeaponType.longSword), (warrior.attackType, warrior.weaponType));
        Assert.Equal((85, 5, 1.7f, 6, 10, 6), (warrior.hitChance, warrior.criticalChance, warrior.criticalDamage,
            warrior.dodgeChance, warrior.blockMeleeChance, warrior.blockProjectileChance));
        Assert.Equal((1, 0, 2, 0, 2f), (warrior.attackPower, warrior.magicPower, warrior.defenseRating,
            warrior.magicDefenseRating, warrior.counterAttackChance));
        Assert.Equal((3, 5, 0, -1, 3), (warrior.ability1MinDamage, warrior.ability1MaxDamage, warrior.ability1Cooldown,
            warrior.ability1ActionPointCost, warrior.ability1EnergyCost));
        Assert.Equal((7, 9, 4, -1, 5), (warrior.ability3MinDamage, warrior.ability3MaxDamage, warrior.ability3Cooldown,
            warrior.ability3ActionPointCost, warrior.ability3EnergyCost));
        // Attack power 1 makes the blacksmith's weapon price 6 + 2 = 8 pieces, while the defence
        // rating of 2 sets the armour price.
        Assert.Equal((8, 3, 10, 5), (warrior.weaponPiecesLeftToUpgrade, warrior.weaponBooksLeftToUpgrade,
            warrior.armorPiecesLeftToUpgrade, warrior.armorBooksLeftToUpgrade));
        // Both magic values are 0, so the library asks its lowest untrained price, 2 pieces and 6
        // books, for weapon and armour alike.
        Assert.Equal((2, 6, 2, 6), (warrior.magicWeaponPiecesLeftToUpgrade, warrior.magicWeaponBooksLeftToUpgrade,
            warrior.magicArmorPiecesLeftToUpgrade, warrior.magicArmorBooksLeftToUpgrade));
    }

    /// <summary>
    /// Current action points start at 3 whatever the template's maximum is: the vampire has 3 of 5
    /// and the spawner 3 with a maximum of 1. Right after construction, current may therefore
    /// differ from maximum in either direction. The key is not always the enum member's name
    /// either, as WitchMotherRisen uses "witchMother".
    /// </summary>
    [Theory]
    // id, key, health, AP now, AP max, spirit, slot-0 range, slot-1..3 range, attack
    [InlineData(CharClass.Thug1, "thug1", 14, 3, 4, 30, 4, 7, 0, 0, CharStats.AttackType.melee)]
    [InlineData(CharClass.Vampire1, "vampire1", 35, 3, 5, 30, 7, 12, 0, 0, CharStats.AttackType.melee)]
    [InlineData(CharClass.AbominationSpawner, "abominationSpawner", 60, 3, 1, 30, 0, 0, 0, 0, CharStats.AttackType.melee)]
    [InlineData(CharClass.WitchMotherRisen, "witchMother", 500, 3, 3, 30, 14, 24, 10, 10, CharStats.AttackType.magic)]
    [InlineData(CharClass.SkeletonSpellcaster1, "skeletonSpellcaster1", 38, 3, 3, 30, 5, 5, 5, 5, CharStats.AttackType.magic)]
    [InlineData(CharClass.WestwallGuardArcher, "westwallGuard", 16, 3, 3, 10, 3, 6, 0, 0, CharStats.AttackType.ranged)]
    public void Npc_kinds_start_from_their_template(CharClass id, string key, int health, int ap, int maxAp, int spirit,
        int min0, int max0, int min1, int max1, CharStats.AttackType attack)
    {
        var npc = Make(id);

        Assert.Equal(key, npc.characterObjectName);
        Assert.Equal((health, health, health), (npc.healthPoints, npc.maxHealthPoints, npc.initialMaxHealthPoints));
        Assert.Equal((ap, maxAp, spirit, 100), (npc.actionPoints, npc.maxActionPoints, npc.currentSpirit, npc.maxSpiritPoints));
        Assert.Equal((min0, max0), (npc.ability1MinDamage, npc.ability1MaxDamage));
        // The second to fourth ability slots must share one damage range, so a row gives it once
        // and it is compared three times.
        Assert.Equal((min1, max1, min1, max1, min1, max1), (npc.ability2MinDamage, npc.ability2MaxDamage,
            npc.ability3MinDamage, npc.ability3MaxDamage, npc.ability4MinDamage, npc.ability4MaxDamage));
        Assert.Equal(attack, npc.attackType);
        // These values are the same for the kinds in the table, so they are written here rather
        // than repeated in each row.
        Assert.Equal((0, 0, 0, CharStats.WeaponType.unnarmed), (npc.attackPower, npc.ability2Cooldown, npc.ability1EnergyCost, npc.weaponType));
        Assert.Empty(npc.positiveTraits);
        Assert.Empty(npc.negativeTraits);
    }

    /// <summary>
    /// The multiplier is compared as an exact float inside the tuple. That works because it is
    /// copied from the template and not calculated.
    /// </summary>
    [Theory]
    // id, magic power, hit, armour, magic armour, crit, crit ×, dodge, block, projectile block
    [InlineData(CharClass.Skeleton3, 0, 80, 4, 0, 8, 1.6f, 10, 20, 20)]
    [InlineData(CharClass.Vampire3, 5, 80, 5, 5, 10, 1.8f, 30, 25, 25)]
    [InlineData(CharClass.EvilConjurer1, 0, 78, 1, 1, 8, 1.5f, 5, 1, 1)]
    [InlineData(CharClass.Civilian, 0, 50, 0, 0, 5, 0f, 3, 0, 0)]
    [InlineData(CharClass.RockElemental5, 0, 88, 6, 3, 10, 1.5f, 11, 15, 15)]
    public void Npc_kinds_carry_their_combat_values(CharClass id, int magic, int hit, int armor, int magicArmor,
        int crit, float critDamage, int dodge, int block, int projectile)
    {
        var npc = Make(id);
        Assert.Equal((magic, hit, armor, magicArmor, crit, critDamage, dodge, block, projectile), (npc.magicPower, npc.hitChance,
            npc.defenseRating, npc.magicDefenseRating, npc.criticalChance, npc.criticalDamage, npc.dodgeChance,
            npc.blockMeleeChance, npc.blockProjectileChance));
    }

    /// <summary>
    /// Pinned on their own because 5 and 7 stand far above the 1.5 to 1.8 of the fighting kinds in
    /// the table, and someone evening out the numbers could take them for slips.
    /// </summary>
    [Fact]
    public void Thugs_keep_their_outsized_critical_multipliers()
    {
        Assert.Equal([2f, 5f, 7f], [Make(CharClass.Thug1).criticalDamage, Make(CharClass.Thug2).criticalDamage, Make(CharClass.Thug3).criticalDamage]);
    }

    /// <summary>
    /// Covers gaps between used ids (13 and 61), a number beyond them (999) and a negative one. The
    /// cast to CharClass accepts any integer, so the constructor has to cope with them.
    /// </summary>
    [Theory]
    [InlineData(13)]
    [InlineData(61)]
    [InlineData(999)]
    [InlineData(-4)]
    public void An_id_without_a_template_keeps_only_the_start_values(int id)
    {
        var stats = Make((CharClass)id);

        // The unknown id is kept as given, not replaced by a default class.
        Assert.Equal(id, stats.currentClass);
        Assert.Equal("", stats.characterObjectName);
        Assert.Equal((0, 0, 3, 100, 1), (stats.healthPoints, stats.initialMaxHealthPoints, stats.actionPoints, stats.currentStamina, stats.currentLevel));
        // 6 pieces is the blacksmith's price at attack power 0, so upgrade costs are worked out
        // even when no template was found.
        Assert.Equal(6, stats.weaponPiecesLeftToUpgrade);
        Assert.False(ClassTemplates.IsKnown(id));
    }

    [Fact]
    public void The_skin_changes_nothing_but_the_skin()
    {
        var plain = Make(CharClass.Warrior, skin: 0, seed: 7);
        var other = Make(CharClass.Warrior, skin: 3, seed: 7);
        // The skins are made equal again before comparing, so a difference in the saved text can
        // only come from something else the skin changed on the way. Both heroes use seed 7, which
        // rules out their traits as a cause.
        other.currentSkin = 0;

        Assert.Equal(HeroSaveString.Write(plain), HeroSaveString.Write(other));
    }

    [Fact]
    public void Every_template_is_complete_and_heroes_alone_draw_at_most_four_traits()
    {
        // 12 heroes and 88 other kinds. Adding or removing a template means changing this sum as
        // well.
        Assert.Equal(12 + 88, ClassTemplates.Templates.Count);
        foreach (var template in ClassTemplates.Templates)
        {
            Assert.False(string.IsNullOrEmpty(template.Key));
            // One slot for each of the four abilities whose damage fields the constructor fills.
            Assert.Equal(4, template.Slots.Count);
            // Traits depend on the draws, so one seed could miss a hero with too many; 20 seeds
            // are tried for each template.
            for (var seed = 0; seed < 20; seed++)
            {
                var stats = Make(template.Id, seed: seed);
                var traits = stats.positiveTraits.Count + stats.negativeTraits.Count;
                // For anyone but a hero the range shrinks to 0 to 0, so a single trait fails the
                // test.
                Assert.InRange(traits, 0, template.IsHero ? 4 : 0);
                // Holds whatever traits were drawn, so a trait must not alter the initial maximum.
                Assert.Equal(template.Health, stats.initialMaxHealthPoints);
            }
        }
    }
}
