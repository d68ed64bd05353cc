/*
 * Checks the item record: what the constructor takes from an id, what it draws at random, and how
 * the colon-separated save string carries an item over. The id decides type, text keys and fixed
 * prices, while amulets and rings also draw values from the generator passed in. Tests of random
 * values either run over many seeds and check ranges, or script the draws to follow one path. The
 * save tests build an item, write it, and read it back with the string constructor.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Records.Item;

namespace Hexmarch.Game.Tests.Records;

public class ItemTests
{
    /// <summary>
    /// The columns are id, type, name key, description key, sell price and buy price. Ids 999 and
    /// 206 have no entry: they keep empty texts, zero prices and Ring, the type an item has until
    /// something sets another.
    /// </summary>
    public static TheoryData<int, ItemType, string, string, int, int> Entries => new()
    {
        { 100, ItemType.Gold, "goldname", "goldDesc", 0, 0 },
        { 101, ItemType.XpOrb, "xporbName", "xporbDesc", 200, 600 },
        { 102, ItemType.Bandage, "bandageName", "bandageDesc", 50, 150 },
        { 113, ItemType.Flower, "flower4Name", "flower4Desc", 60, 150 },
        { 202, ItemType.Potion, "hp3Name", "hp3Desc", 115, 150 },
        { 213, ItemType.Potion, "mp1Name", "mp1Desc", 125, 185 },
        { 236, ItemType.Potion, "bc3Name", "bc3Desc", 125, 235 },
        { 241, ItemType.Potion, "pi2Name", "pi2Desc", 0, 0 },
        { 301, ItemType.Potion, "beerName", "beerDesc", 35, 50 },
        { 305, ItemType.Food, "breadName", "breadDesc", 4, 8 },
        { 400, ItemType.Gem, "gemRage1Name", "gemRage1Desc", 400, 600 },
        { 444, ItemType.Gem, "gemPower5Name", "gemPower5Desc", 1800, 2500 },
        { 494, ItemType.Gem, "gemAgility5Name", "gemAgility5Desc", 1800, 2500 },
        { 550, ItemType.Amulet, "RuneOfPowerName", "RuneOfPowerDesc", 5500, 5500 },
        { 999, ItemType.Ring, "", "", 0, 0 },
        { 206, ItemType.Ring, "", "", 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void Every_id_takes_its_type_texts_and_prices_from_the_database(int id, ItemType type, string name, string desc, int sell, int buy)
    {
        var item = new Item(id, new SystemRandom(1));
        Assert.Equal((type, name, desc, sell, buy), (item.typeOfItem, item.name, item.desc, item.sellPrice, item.buyPrice));
    }

    [Fact]
    public void Database_entries_set_the_modifiers_and_restores_they_name()
    {
        var random = new SystemRandom(1);
        Assert.Equal(9, new Item(212, random).damage);
        Assert.Equal(1.0f, new Item(230, random).criticalDamage);
        var block = new Item(235, random);
        Assert.Equal((30f, 30f), (block.blockChance, block.blockProjectileChance));
        var meal = new Item(302, random);
        Assert.Equal((6, 10, 2), (meal.healthRestore, meal.staminaRestore, meal.spiritRestore));
        Assert.InRange(meal.indexImage, 0, 4);
        Assert.Equal(12f, new Item(454, random).criticalChance);
        Assert.Equal(0.3f, new Item(442, random).criticalDamage);

        var rune = new Item(550, random);
        Assert.Equal((5, 8, 4, 4, 10f, 20f, 2f, 20f, 30f, 25f),
            (rune.damage, rune.magicDamage, rune.armor, rune.magicArmor, rune.hitChance, rune.criticalChance,
             rune.criticalDamage, rune.dodgeChance, rune.blockChance, rune.blockProjectileChance));
    }

    [Fact]
    public void Amulets_carry_their_number_in_their_keys_and_draw_their_prices()
    {
        for (var seed = 0; seed < 50; seed++)
        {
            var amulet = new Item(529, new SystemRandom(seed));
            // The number in the key counts from 1 while ids start at 500, so 529 gives 30.
            Assert.Equal(("amulet30Name", "amulet30Desc", 0), (amulet.name, amulet.desc, amulet.damage));
            // Prices differ from seed to seed, so a range is checked over fifty of them instead of
            // one figure.
            Assert.InRange(amulet.sellPrice, 2400, 2799);
            Assert.InRange(amulet.buyPrice, 3500, 4199);
        }
    }

    [Fact]
    public void A_ring_with_two_properties_never_repeats_one()
    {
        for (var seed = 0; seed < 500; seed++)
        {
            var ring = new Item(602, new SystemRandom(seed));
            float[] values = [ring.hitChance, ring.criticalDamage, ring.criticalChance, ring.dodgeChance, ring.blockChance, ring.blockProjectileChance];
            // A property drawn twice would fill only one member, so exactly two values other than
            // zero show that the properties differ.
            Assert.Equal(2, values.Count(v => v != 0));
            Assert.InRange(ring.indexImage, 20, 29);
            // The name key depends on the second name part alone: "ringof" with it, "ring"
            // without.
            Assert.Equal(ring.hasProperty2Name ? "ringof" : "ring", ring.name);
            Assert.Equal("", ring.desc);
        }
    }

    [Fact]
    public void A_repeated_second_ring_property_is_drawn_again_from_the_first_four_only()
    {
        // image, first property 5, second 5 (a repeat), redraw 5 (still a repeat), redraw 1.
        var random = new ScriptedRandom(20, 5, 5, 5, 1);
        // The fourth draw, 5, lies outside its range of 0 to 3, so a real generator could not
        // return it. It is scripted to show that drawing goes on until the property differs from
        // the first.
        var ring = new Item(602, random);
        Assert.Equal([(20, 30), (0, 6), (0, 6), (0, 4), (0, 4)], random.Calls.Take(5));
        // Draw 5 stands for blockProjectileChance and draw 1 for criticalDamage, so the two kept
        // draws show up in these members.
        Assert.Equal(0.3f, ring.criticalDamage);
        Assert.Equal(8f, ring.blockProjectileChance);
        Assert.True(ring.hasProperty1Name && ring.hasProperty2Name);
    }

    [Fact]
    public void A_plain_ring_draws_whole_values_within_its_range()
    {
        for (var seed = 0; seed < 200; seed++)
        {
            var ring = new Item(600, new SystemRandom(seed));
            Assert.InRange(ring.indexImage, 0, 9);
            Assert.InRange(ring.sellPrice, 1200, 1499);
            Assert.InRange(ring.buyPrice, 2000, 2999);
            // hitChance is a float but takes whole values only, so 3.5 would be wrong although it
            // lies in range. Zero means the ring did not get this property.
            if (ring.hitChance != 0) Assert.Contains(ring.hitChance, new[] { 3f, 4f, 5f, 6f });
            if (ring.criticalDamage != 0) Assert.InRange(ring.criticalDamage, 0.1f, 0.3f);
            // The name id is checked only when its flag is set, since it has no meaning otherwise.
            if (ring.hasProperty1Name) Assert.InRange(ring.propertyName1ID, 0, 37);
            if (ring.hasProperty2Name) Assert.InRange(ring.propertyName2ID, 0, 23);
        }
    }

    [Fact]
    public void Each_kind_of_item_saves_only_what_its_entry_cannot_give_back()
    {
        var random = new SystemRandom(3);
        // Id, type number, name and description open the string for all kinds. Then a bandage adds
        // its two prices, gold only its amount, and a meal its three restores followed by the
        // prices.
        Assert.Equal("102:6:bandageName:bandageDesc:50:150", new Item(102, random).GetItemInSaveFormat());
        Assert.Equal("100:3:goldname:goldDesc:250", new Item(100, 250, random).GetItemInSaveFormat());
        Assert.Equal("302:4:mealName:mealDesc:6:10:2:70:150", new Item(302, random).GetItemInSaveFormat());
        // A gem uses the long form with two flags and a full row of modifiers after the prices,
        // even though just one of them is not zero here.
        Assert.Equal("420:1:gemProtection1Name:gemProtection1Desc:0:False:False:0:0:400:600:0:0:1:0:0:0:0:0:0:0",
            new Item(420, random).GetItemInSaveFormat());
    }

    [Fact]
    public void Saved_floats_keep_seven_significant_digits_under_any_culture()
    {
        // One third does not fit in seven digits, so the text holds 0.3333333 and the value read
        // back is slightly different from the one set.
        var ring = new Item(601, new SystemRandom(1)) { criticalDamage = 1f / 3f, hitChance = 2.5f, dodgeChance = -1.25f };
        var saved = CommaCulture.Run(ring.GetItemInSaveFormat);
        Assert.Contains(":2.5:0:0.3333333:-1.25:", saved);
        var back = CommaCulture.Run(() => new Item(saved));
        Assert.Equal((2.5f, 0.3333333f, -1.25f), (back.hitChance, back.criticalDamage, back.dodgeChance));
        // The digits are lost only once: saving the loaded ring gives the same text, so values do
        // not drift over repeated saves.
        Assert.Equal(saved, back.GetItemInSaveFormat());
    }

    [Fact]
    public void Items_read_back_from_their_save_string_keep_what_was_drawn()
    {
        var random = new SystemRandom(7);
        foreach (var id in new[] { 600, 601, 602, 100, 101, 103, 110, 200, 302, 404, 512, 550 })
        {
            var item = new Item(id, 40, random);
            var back = new Item(item.GetItemInSaveFormat());
            Assert.Equal(item.GetItemInSaveFormat(), back.GetItemInSaveFormat());
            Assert.NotSame(item, back);
        }
        var ring = new Item(602, random);
        var copy = new Item(ring.GetItemInSaveFormat());
        // A modifier left out of the string would go unnoticed when two strings are compared, so
        // the members are compared too.
        Assert.Equal((ring.hitChance, ring.criticalDamage, ring.criticalChance, ring.dodgeChance, ring.blockChance, ring.blockProjectileChance, ring.name),
            (copy.hitChance, copy.criticalDamage, copy.criticalChance, copy.dodgeChance, copy.blockChance, copy.blockProjectileChance, copy.name));
    }

    [Theory]
    [InlineData(210, 3, 0f)]
    [InlineData(218, 0, 0f)]
    [InlineData(227, 0, 20f)]
    [InlineData(550, 5, 20f)]
    public void Battle_potions_and_the_rune_regain_their_modifiers_on_load(int id, int damage, float critical)
    {
        // Each item goes through a save string once, and must still have its modifiers: 3 damage
        // for 210, a critical chance of 20 for 227. Armor is compared with a fresh item of the
        // same id, so the rows need no number for it.
        var back = new Item(new Item(id, new SystemRandom(1)).GetItemInSaveFormat());
        Assert.Equal((damage, critical), (back.damage, back.criticalChance));
        Assert.Equal(new Item(id, new SystemRandom(1)).armor, back.armor);
    }

    [Fact]
    public void Damaged_save_strings_keep_the_defaults_of_what_they_lost()
    {
        // Neither "x" nor "y" is a number, so id and type keep their defaults 0 and Ring, while
        // the readable name is still taken.
        var garbled = new Item("x:y:ringName");
        Assert.Equal((0, ItemType.Ring, "ringName", ""), (garbled.id, garbled.typeOfItem, garbled.name, garbled.desc));

        // The trailing colon leaves an empty description, and everything after it is missing, so
        // prices and flags stay at their defaults.
        var cut = new Item("600:0:ring:");
        Assert.Equal((600, 0, false), (cut.id, cut.sellPrice, cut.hasProperty1Name));

        // A type number that parses but is unknown gives Resource, unlike text that does not
        // parse, which left Ring above.
        var odd = new Item("101:42:xporbName:xporbDesc:7:9");
        Assert.Equal((ItemType.Resource, 7, 9), (odd.typeOfItem, odd.sellPrice, odd.buyPrice));

        // Only the exact text "True" sets a flag; the lower-case form reads as false.
        Assert.False(new Item("601:0:r:d:1:true:True").hasProperty1Name);
        Assert.Equal(0, new Item("").id);
    }

    [Fact]
    public void Items_are_separate_records_even_with_equal_values()
    {
        var a = new Item(102, new SystemRandom(1));
        var b = a.Copy();
        Assert.NotSame(a, b);
        // Equality goes by identity, so looking for one of two alike bandages in a list finds that
        // very item and not its twin.
        Assert.NotEqual(a, b);
        b.SetItemTakenByGreed(true);
        Assert.False(a.WasItemTakenByGreedy());
    }

    [Fact]
    public void Only_the_fifth_level_of_a_gem_is_fully_upgraded()
    {
        // The last digit counts levels from 0, so 403 is a fourth level and 494 a fifth. 550 is no
        // gem and never counts as fully upgraded.
        Assert.False(new Item(403, new SystemRandom(1)).IsMaxOutGem());
        Assert.True(new Item(494, new SystemRandom(1)).IsMaxOutGem());
        Assert.False(new Item(550, new SystemRandom(1)).IsMaxOutGem());
        Assert.Equal(ItemType.Resource, GetTypeOfItemFromInt(10));
        Assert.Equal(ItemType.Resource, GetTypeOfItemFromInt(-1));
    }
}
