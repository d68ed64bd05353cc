/*
 * Checks the one-line text form of a hero, in which Write joins the fields with semicolons in a
 * fixed order and Read or TryRead fills a record from them by position. The first tests pin single
 * fields, defaults and damage, often by splitting a line, changing one numbered field and joining
 * it again. The later ones generate heroes with CsCheck and demand that writing, reading and
 * writing again gives the same line, and that a damaged line never throws. Lines are compared
 * there instead of heroes, because some members are not saved.
 */
using System.Globalization;
using System.Reflection;
using CsCheck;
using Hexmarch.Engine.Core;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Tests.Records.CharFixture;

namespace Hexmarch.Game.Tests.Records;

public class HeroSaveStringTests
{
    /// <summary>
    /// A plain split is enough because Write keeps semicolons out of names, and lists inside a
    /// field are separated by commas.
    /// </summary>
    static string[] Fields(CharStats hero) => HeroSaveString.Write(hero).Split(';');

    /// <summary>
    /// An unknown name gives index -1 and so throws, which keeps a misspelt field name from quietly
    /// testing another field.
    /// </summary>
    static string Field(CharStats hero, string name) => Fields(hero)[HeroSaveString.FieldNames.ToList().IndexOf(name)];

    /// <summary>
    /// The fixed seed makes the constructor draw the same values on each call, so tests can rely on
    /// a repeatable hero.
    /// </summary>
    static CharStats Warrior() => new(CharClass.Warrior, 2, new SystemRandom(11)) { characterName = "Brand" };

    [Fact]
    public void A_new_warrior_reads_back_as_it_was_written()
    {
        var warrior = Warrior();
        var line = HeroSaveString.Write(warrior);
        var read = HeroSaveString.Read(line);

        Assert.Equal(HeroSaveString.FieldCount, line.Split(';').Length);
        // Writing the copy again compares all saved fields in one step. A value that Write itself
        // got wrong would still pass, so the asserts below look at the members directly.
        Assert.Equal(line, HeroSaveString.Write(read));
        Assert.Equal(("warrior", "Brand", 0, 2, 28), (read.characterObjectName, read.characterName, read.currentClass, read.currentSkin, read.maxHealthPoints));
        Assert.Equal(warrior.positiveTraits, read.positiveTraits);
        Assert.Equal(warrior.negativeTraits, read.negativeTraits);
        Assert.Equal((warrior.weaponPiecesLeftToUpgrade, warrior.magicArmorBooksLeftToUpgrade), (read.weaponPiecesLeftToUpgrade, read.magicArmorBooksLeftToUpgrade));
    }

    [Fact]
    public void Fields_that_are_not_saved_come_back_at_their_defaults()
    {
        var hero = Warrior();
        // Members get values that differ from their defaults, otherwise finding the default after
        // reading would prove nothing. This one is set to false because its default is true.
        hero.isSwordOrBow = false;
        hero.isSlughish = hero.wasTraitBlessed = hero.isOnTempleTreatConditionSlot = hero.isBlacksmithCreateGemSlot = true;
        (hero.daysWithoutSleep, hero.pathsOnRain, hero.drikingTimer, hero.experienceGained) = (5, 2, 40, 90);
        (hero.tempPositionOnTreatment, hero.tempPositionOnBlessing, hero.indexInTheReadyQuest) = (1, 2, 3);
        (hero.daysOnTreatment, hero.positionOnTreatment, hero.currentConditionUnderTreatment) = (2, 1, 6);

        var read = HeroSaveString.Read(HeroSaveString.Write(hero));

        Assert.True(read.isSwordOrBow);
        Assert.Equal(CharStats.WeaponType.unnarmed, read.weaponType);
        Assert.False(read.isSlughish || read.wasTraitBlessed || read.isOnTempleTreatConditionSlot || read.isBlacksmithCreateGemSlot);
        Assert.Equal((0, 0, 0, 0), (read.daysWithoutSleep, read.pathsOnRain, read.drikingTimer, read.experienceGained));
        // For these three the default is -1, not 0.
        Assert.Equal((-1, -1, -1), (read.tempPositionOnTreatment, read.tempPositionOnBlessing, read.indexInTheReadyQuest));
        // The contrast to the asserts above: these treatment fields are saved, so 2, 1 and 6
        // survive, although tempPositionOnTreatment is lost.
        Assert.Equal((2, 1, 6), (read.daysOnTreatment, read.positionOnTreatment, read.currentConditionUnderTreatment));
    }

    [Fact]
    public void Numbers_and_flags_are_written_the_same_on_every_machine()
    {
        var hero = Warrior();
        hero.counterAttackChance = 2;
        hero.isPrimaryChar = true;
        // The constructor may have given the hero traits, so both lists are emptied to make the
        // written text known: an empty list becomes an empty field.
        hero.positiveTraits.Clear();
        hero.negativeTraits.Clear();
        hero.blessingsCurrentDays[2] = 3;

        var before = CultureInfo.CurrentCulture;
        // InvariantCulture is read-only, but its clone can be changed. With this culture, 1.7
        // would be written as "1,7" and -1 as "~1" if the writer used the current culture.
        var commaCulture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commaCulture.NumberFormat.NumberDecimalSeparator = ",";
        commaCulture.NumberFormat.NegativeSign = "~";
        try
        {
            CultureInfo.CurrentCulture = commaCulture;
            var fields = Fields(hero);
            // Field 28 is criticalDamage, 32 is counterAttackChance and 4 is isPrimaryChar. The
            // float 2 is written without a decimal part.
            Assert.Equal(("1.7", "2", "True", "-1"), (fields[28], fields[32], fields[4], fields[44]));
            Assert.Equal(("", "", "0,0,3,0,0,0,0,0,0,0,0,0"), (fields[33], fields[34], fields[83]));
            // Reading happens while the comma culture is still active, so the parser is tested
            // under it as well as the writer.
            Assert.Equal(1.7f, HeroSaveString.Read(string.Join(';', fields)).criticalDamage);
        }
        finally
        {
            // Restored even when an assert fails, so that the altered culture does not leak into
            // whatever runs next on this thread.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void The_effective_maximum_health_is_saved_into_the_template_maximum()
    {
        var hero = Warrior().Wearing(Amulet.Vitality);
        hero.currentLevel = 3;

        Assert.Equal("38", Field(hero, "maxHealthPoints"));
        var read = HeroSaveString.Read(HeroSaveString.Write(hero));
        // The effective 38 replaces the template maximum, while initialMaxHealthPoints stays at
        // 28. GetMaxHealth still gives 38 with the amulet worn after loading, so the extra 10 is
        // not counted a second time.
        Assert.Equal((38, 28, 38), (read.maxHealthPoints, read.initialMaxHealthPoints, read.GetMaxHealth()));
        Assert.Equal((int)Amulet.Vitality, read.amuletEquipped!.id);
        Assert.Null(read.ring1Equipped);
    }

    [Theory]
    [InlineData("7", CharStats.AttackType.melee)]
    [InlineData("2", CharStats.AttackType.magic)]
    [InlineData("1", CharStats.AttackType.ranged)]
    [InlineData("x", CharStats.AttackType.melee)]
    public void Unknown_attack_numbers_load_as_melee(string written, CharStats.AttackType expected)
    {
        var fields = Fields(Plain(CharClass.Archer));
        // Field 55 is attackType. "7" parses but names no attack type and "x" does not parse at
        // all; both end as melee, unlike unknown condition ids, which are kept as numbers.
        fields[55] = written;
        Assert.Equal(expected, HeroSaveString.Read(string.Join(';', fields)).attackType);
    }

    [Fact]
    public void Blessing_days_load_by_position_and_the_blessing_only_if_listed()
    {
        var fields = Fields(Warrior());
        // Field 82 lists the active blessings and field 83 holds the days left for each of them by
        // position. With the list empty, Shelter at position 2 still reports 3 days. Fourteen
        // numbers are given for twelve places, and the two nines past the end are dropped.
        fields[82] = "";
        fields[83] = "0,0,3,0,0,0,0,0,0,0,0,0,9,9";
        var read = HeroSaveString.Read(string.Join(';', fields));

        Assert.Equal(3, read.Marks.GetDaysLeftBlessing(Blessing.Shelter));
        Assert.Empty(read.blessings);
        Assert.Equal(12, read.blessingsCurrentDays.Length);
    }

    [Fact]
    public void Lists_keep_every_readable_id_in_order()
    {
        var fields = Fields(Warrior());
        // The unreadable "x" and the empty entry are skipped, while the repeated 4 stays twice and
        // 99 is kept as a bare number.
        fields[35] = "4,x,4,,99";
        Assert.Equal([Condition.MindSickness, Condition.MindSickness, (Condition)99], HeroSaveString.Read(string.Join(';', fields)).conditions);
    }

    [Fact]
    public void A_field_that_does_not_parse_keeps_its_default()
    {
        var fields = Fields(Warrior());
        fields[80] = "left";       // positionOnTreatment, whose default is -1
        // Under the invariant culture a comma is a thousands separator, so a parser that allowed
        // those would read 17 here instead of giving up.
        fields[28] = "1,7";        // criticalDamage
        fields[32] = "2.5";        // counterAttackChance only ever holds whole numbers
        fields[4] = "true";        // only "True" is true
        var read = HeroSaveString.Read(string.Join(';', fields));

        // positionOnTreatment shows that a failed parse leaves the default alone: it stays at -1
        // and does not become 0.
        Assert.Equal((-1, 0f, 0f, false), (read.positionOnTreatment, read.criticalDamage, read.counterAttackChance, read.isPrimaryChar));
    }

    [Theory]
    // fields kept, death area, death day, total kills
    [InlineData(98, 4, 12, 30)]
    [InlineData(97, 4, 12, 0)]
    [InlineData(96, 4, 0, 0)]
    [InlineData(95, 0, 0, 0)]
    public void Older_lines_load_without_the_fields_added_since(int kept, int area, int day, int kills)
    {
        var hero = Warrior();
        (hero.areaInWhichWasKilled, hero.dayInWhichWasKilled, hero.totalKills, hero.timesTraveled) = (4, 12, 30, 8);
        // Area, day and kills sit at positions 95, 96 and 97, so each shorter line loses one more
        // of them from the end. timesTraveled comes earlier and is kept in all four cases. Since
        // fields are found by position alone, one inserted before these would shift the values of
        // lines already saved.
        var line = string.Join(';', Fields(hero).Take(kept));

        Assert.True(HeroSaveString.TryRead(line, out var read, out _));
        Assert.Equal((area, day, kills, 8), (read.areaInWhichWasKilled, read.dayInWhichWasKilled, read.totalKills, read.timesTraveled));
    }

    [Fact]
    public void A_name_with_separators_cannot_shift_the_fields_after_it()
    {
        var hero = Warrior();
        // Both separators are removed and nothing is put in their place, hence "Ashleyof". A
        // semicolon left in the name would push currentClass and currentXP one field along, and a
        // line break would spread one hero over two lines.
        hero.characterName = "Ash;ley\nof the Marsh";
        hero.currentXP = 321;
        var line = HeroSaveString.Write(hero);
        var read = HeroSaveString.Read(line);

        Assert.Equal(HeroSaveString.FieldCount, line.Split(';').Length);
        Assert.DoesNotContain('\n', line);
        Assert.Equal(("Ashleyof the Marsh", 321, 0), (read.characterName, read.currentXP, read.currentClass));
    }

    /// <summary>
    /// The third field decides the result: 0 and 9 name a class, 13 is a number without one, "x" is
    /// no number, and the last two lines end before it.
    /// </summary>
    [Theory]
    [InlineData("warrior;Brand;0;1;False;20", true)]
    [InlineData("warrior;Brand;9", true)]
    [InlineData("warrior;Brand;13;1", false)]
    [InlineData("warrior;Brand;x", false)]
    [InlineData("warrior;Brand", false)]
    [InlineData("", false)]
    public void A_short_line_loads_what_it_has_and_tells_whether_it_names_a_class(string line, bool known)
    {
        // A false result still hands back a record holding what could be read, here the object
        // name, with defaults for the rest. Item fields missing from a short line are not reported
        // as left off.
        Assert.Equal(known, HeroSaveString.TryRead(line, out var read, out var itemsLeftOff));
        Assert.Empty(itemsLeftOff);
        Assert.Equal(line.Length > 0 ? "warrior" : "", read.characterObjectName);
        Assert.Equal((-1, 0, 0), (read.positionOnTreatment, read.currentLevel, read.blessings.Count));
    }

    [Fact]
    public void A_damaged_worn_item_is_left_off_and_named_for_the_log()
    {
        var fields = Fields(Warrior().Wearing(Amulet.Fortune));
        // Fields 61 and 62 are the two rings. An empty field counts as damage, so a slot with
        // nothing worn must be written as something other than empty text. The other empty slots
        // are not reported, which shows the difference.
        fields[61] = "ring";
        fields[62] = "";
        Assert.True(HeroSaveString.TryRead(string.Join(';', fields), out var read, out var itemsLeftOff));

        Assert.Equal(["ring1Equipped", "ring2Equipped"], itemsLeftOff);
        Assert.Equal((int)Amulet.Fortune, read.amuletEquipped?.id);
        Assert.Null(read.ring1Equipped);
        Assert.Null(read.ring2Equipped);
    }

    // Generated heroes: any class, every field scrambled, items worn, names with stray separators.

    static readonly FieldInfo[] IntFields = [.. typeof(CharStats).GetFields().Where(f => f.FieldType == typeof(int) && !f.IsLiteral)];
    /// <summary>
    /// Reflection finds these members and the int ones above, so a new public int or bool in
    /// CharStats is scrambled without any change here. Constants are left out of IntFields because
    /// SetValue cannot write to them.
    /// </summary>
    static readonly FieldInfo[] BoolFields = [.. typeof(CharStats).GetFields().Where(f => f.FieldType == typeof(bool))];
    /// <summary>
    /// Holds amulets, the rune, rings and gems. Any of them may land in any slot, so a ring can sit
    /// where a gem belongs; only the saved text matters to these tests.
    /// </summary>
    static readonly int[] WearableIds = [500, 507, 516, 529, 550, 600, 601, 602, 400, 434, 494];

    /// <summary>
    /// The class id runs past both ends of the real classes, and list ids include negative and
    /// unknown numbers. Three values are held to what a line can give back: criticalDamage has one
    /// decimal, counterAttackChance is whole, and attack stays within 0 to 2, since any other
    /// number would load as melee and change the line.
    /// </summary>
    static readonly Gen<CharStats> GenHero =
        from id in Gen.Int[-2, 520]
        from seed in Gen.Int
        from ints in Gen.Int.Array[IntFields.Length]
        from flags in Gen.Bool.Array[BoolFields.Length]
        from tenths in Gen.Int[-30, 300]
        from counter in Gen.Int[-5, 5]
        from attack in Gen.Int[0, 2]
        from ids in Gen.Int[-3, 140].Array[0, 6].Array[4]
        from days in Gen.Int[-1, 9].Array[12]
        from worn in Gen.Int[-1, WearableIds.Length - 1].Array[7]
        from name in Gen.String
        select Hero(id, seed, ints, flags, tenths, counter, attack, ids, days, worn, name);

    static CharStats Hero(int id, int seed, int[] ints, bool[] flags, int tenths, int counter, int attack,
        int[][] ids, int[] days, int[] worn, string name)
    {
        var random = new SystemRandom(seed);
        var hero = new CharStats((CharClass)id, 0, random);
        // Runs after the constructor, so the generated numbers replace the ones it chose. Members
        // that are neither int nor bool are set one by one further down.
        for (var i = 0; i < IntFields.Length; i++) IntFields[i].SetValue(hero, ints[i]);
        for (var i = 0; i < BoolFields.Length; i++) BoolFields[i].SetValue(hero, flags[i]);
        hero.criticalDamage = tenths / 10f;
        hero.counterAttackChance = counter;
        hero.attackType = (CharStats.AttackType)attack;
        hero.characterName = name;
        hero.positiveTraits = [.. ids[0].Select(i => (Trait)i)];
        // The shift by 100 turns ids -3 to 140 into 97 to 240, so the two trait lists cover
        // different ranges.
        hero.negativeTraits = [.. ids[1].Select(i => (Trait)(i + 100))];
        hero.conditions = [.. ids[2].Select(i => (Condition)i)];
        hero.blessings = [.. ids[3].Select(i => (Blessing)i)];
        hero.blessingsCurrentDays = days;
        // A pick of -1 leaves the slot empty. Otherwise the item draws its values from the hero's
        // seeded generator, so a failing sample can be repeated.
        Item? Wear(int pick) => pick < 0 ? null : new Item(WearableIds[pick], random);
        (hero.amuletEquipped, hero.ring1Equipped, hero.ring2Equipped, hero.weaponGem1Equipped) = (Wear(worn[0]), Wear(worn[1]), Wear(worn[2]), Wear(worn[3]));
        (hero.armorGem1Equipped, hero.armorGem2Equipped, hero.armorGem3Equipped) = (Wear(worn[4]), Wear(worn[5]), Wear(worn[6]));
        return hero;
    }

    [Fact]
    public void Any_hero_reads_back_to_the_same_line()
    {
        GenHero.Sample(hero =>
        {
            var line = HeroSaveString.Write(hero);
            // A separator that slipped through from a generated name would change this count.
            Assert.Equal(HeroSaveString.FieldCount, line.Split(';').Length);
            Assert.Equal(line, HeroSaveString.Write(HeroSaveString.Read(line)));
        }, iter: 300);
    }

    static readonly Gen<string> GenDamage =
        from line in GenHero.Select(HeroSaveString.Write)
        from kind in Gen.Int[0, 3]
        from at in Gen.Int[0, 10_000]
        from junk in Gen.String
        select Damage(line, kind, at, junk);

    /// <summary>
    /// Kind 0 cuts the line short, 1 drops a field, 2 overwrites one and 3 inserts one. The
    /// position is reduced to fit the line: with 98 fields, an "at" of 205 hits field 9. Junk may
    /// hold semicolons itself and so add more fields than one.
    /// </summary>
    static string Damage(string line, int kind, int at, string junk)
    {
        var fields = line.Split(';').ToList();
        var field = at % fields.Count;
        switch (kind)
        {
            // The extra 1 lets the cut fall at the very end too: a line of 10 characters can keep
            // anything from 0 to 10 of them.
            case 0: return line[..(at % (line.Length + 1))];
            case 1: fields.RemoveAt(field); break;
            case 2: fields[field] = junk; break;
            default: fields.Insert(field, junk); break;
        }
        return string.Join(';', fields);
    }

    [Fact]
    public void A_damaged_line_never_throws_and_leaves_a_usable_record()
    {
        GenDamage.Sample(line =>
        {
            // The result is ignored because the damage may or may not hit the class field. What
            // counts is that nothing throws and that a record comes back.
            HeroSaveString.TryRead(line, out var hero, out _);

            // What a loaded campaign does first with a hero must hold up too.
            _ = HeroSaveString.Write(hero);
            _ = (hero.GetMaxHealth(), hero.GetMaxStamina(), hero.GetMaxSpirit(), hero.Totals.GetTotalCriticalDamage());
            // The record can list numbers that name no blessing, so this lookup has to cope with
            // them.
            foreach (var blessing in hero.blessings.ToList()) _ = hero.Marks.GetDaysLeftBlessing(blessing);
            hero.SetSpirit(hero.currentSpirit);
            hero.Marks.RefreshDaysStats();
        }, iter: 1000);
    }
}
