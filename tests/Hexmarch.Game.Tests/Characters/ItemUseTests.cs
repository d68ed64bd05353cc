/*
 * Uses items from the shared pack on heroes and checks the outcome on the hero, its neighbours,
 * the pack, the console, the effects and the sounds. Apart from the worm odds, which need no more
 * than a bare CharStats, the tests build a CharacterFixture, join characters to it, add an item
 * with Give and hand it to ConsumeItem together with its index. Health, stamina, experience and
 * the pack are read straight after the call. Eating, drinking and their sounds start with a delay,
 * so game.Run has to advance the clock before those are read.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Characters;

public sealed class ItemUseTests
{
    /// <summary>
    /// Adds the item to the manager's inventory, while Use looks it up in the hero's gameInfo. Both
    /// must reach the same list, otherwise IndexOf returns -1.
    /// </summary>
    static Item Give(CharacterFixture game, int id, int quantity = 1)
    {
        var item = new Item(id, quantity, game.Random);
        game.Manager.gameInfo.Inventory.Add(item);
        return item;
    }

    /// <summary>
    /// The index is looked up at the moment of use because an earlier removal shifts the positions
    /// of the items behind it.
    /// </summary>
    static void Use(CharacterObject hero, Item item) => hero.Items.ConsumeItem(item, hero.gameInfo.Inventory.IndexOf(item));

    [Fact]
    public void A_bandage_stops_the_bleeding_and_is_used_but_a_second_one_stays_in_the_pack()
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Warrior);
        hero.Status.isBleeding = true;
        // Shown by hand, so that finding it hidden later proves the bandage switched it off.
        hero.Effects.bleedingEffect.Show();
        var first = Give(game, ItemId.Bandage);
        var second = Give(game, ItemId.Bandage);

        Use(hero, first);
        Assert.False(hero.Status.isBleeding);
        Assert.False(hero.Effects.bleedingEffect.Shown);
        Assert.True(hero.Effects.bandageEffect.Shown);
        game.Run(2.25f);
        Assert.False(hero.Effects.bandageEffect.Shown);

        // The hero no longer bleeds, so this bandage has nothing to stop and must be kept. The
        // filter by id ignores whatever else the pack may hold.
        Use(hero, second);
        Assert.Equal([second], game.Manager.gameInfo.Inventory.Where(i => i.id == ItemId.Bandage));
    }

    [Fact]
    public void A_hero_with_worms_eats_the_meal_for_nothing_and_is_told_so()
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Warrior);
        // With worms present the meal must leave health, stamina and spirit at 5, yet it is still
        // eaten up, reported on the console and shown being eaten.
        hero.Stats.conditions.Add(Condition.Worms);
        (hero.Stats.healthPoints, hero.Stats.currentStamina, hero.Stats.currentSpirit) = (5, 5, 5);
        var meal = Give(game, ItemId.Meal);

        Use(hero, meal);

        Assert.Equal((5, 5, 5), (hero.Stats.healthPoints, hero.Stats.currentStamina, hero.Stats.currentSpirit));
        Assert.DoesNotContain(meal, game.Manager.gameInfo.Inventory);
        Assert.Contains(game.Manager.Texts.GetLocalizedValue("foodNoEffect"), game.Manager.Console.Gameplay.Text);
        game.Run(0.5f);
        Assert.True(hero.Effects.eatEffect.Shown);
    }

    /// <summary>
    /// The amulet adds 100 to the odds and does not double them: a sickly eater goes from 100 to
    /// 50, and the amulet brings that to 150, where doubling would give 100.
    /// </summary>
    [Theory]
    [InlineData(false, false, 100)]
    [InlineData(true, false, 50)]
    [InlineData(false, true, 200)]
    [InlineData(true, true, 150)]
    public void Worms_come_with_one_meal_in_a_hundred_twice_as_often_for_the_sickly_and_rarer_with_the_amulet(bool sickly, bool amulet, int odds)
    {
        var eater = new CharStats();
        if (sickly) eater.negativeTraits.Add(Trait.Sickly);
        if (amulet) eater.amuletEquipped = new Item((int)Amulet.Health, new SystemRandom(1));
        Assert.Equal(odds, ItemUse.WormOddsFor(eater));
    }

    [Fact]
    public void A_hero_who_catches_worms_from_a_meal_still_gets_its_good_and_a_kind_hero_feeds_the_others_a_little()
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Warrior);
        var other = game.Join(CharClass.Healer, cellIndex: 300);
        var enemy = game.Join(CharClass.BanditMelee1, CharacterObject.TypeOfCharacterObject.enemy, 301);
        hero.Stats.positiveTraits.Add(Trait.Kind);
        (other.Stats.healthPoints, enemy.Stats.healthPoints) = (3, 3);

        var caught = false;
        // At one chance in a hundred, 2000 meals without worms would happen about twice in a
        // billion runs (0.99 to the power 2000), so the limit just keeps a broken roll from
        // looping forever.
        for (var i = 0; i < 2000 && !caught; i++)
        {
            // Health and the near-death flag are set back before each meal, so that each one can
            // be checked for its full 6 points: 1 + 6 = 7.
            hero.Stats.healthPoints = 1;
            hero.Status.isNearDeath = true;
            Use(hero, Give(game, ItemId.Meal));
            // The loop must end on the first catch, since a hero who already has worms gains
            // nothing from the next meal. The checks below still run for the catching meal, which
            // proves that its good is applied in spite of the worms.
            caught = hero.Stats.HasCondition(Condition.Worms);
            Assert.Equal(1 + 6, hero.Stats.healthPoints);
            Assert.False(hero.Status.isNearDeath);
        }

        Assert.True(caught);
        Assert.Contains(game.Manager.Texts.GetLocalizedValue("worms"), game.Manager.Console.Gameplay.Text);
        // The other hero's health is not reset between meals, so the amount depends on how many
        // were eaten and no more than a rise can be asserted. The enemy must get nothing.
        Assert.True(other.Stats.healthPoints > 3);
        Assert.Equal(3, enemy.Stats.healthPoints);
    }

    /// <summary>
    /// Wine is drunk up but leaves the near-death flag set, while a small health potion clears it.
    /// The same flag also gives the expected sparkle, because of these two drinks just the potion
    /// has one.
    /// </summary>
    [Theory]
    [InlineData(ItemId.Wine, true)]
    [InlineData(ItemId.SmallHealthPotion, false)]
    public void Only_a_drink_that_heals_takes_a_hero_back_from_the_brink(int id, bool stillNearDeath)
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Warrior);
        hero.Stats.healthPoints = 1;
        hero.Status.isNearDeath = true;
        var drink = Give(game, id);

        Use(hero, drink);

        Assert.Equal(stillNearDeath, hero.Status.isNearDeath);
        Assert.DoesNotContain(drink, game.Manager.gameInfo.Inventory);
        game.Run(1f);
        // Only the healing and the stamina potions sparkle.
        Assert.Equal(!stillNearDeath, hero.Effects.healthEffectDrink.Shown);
    }

    [Fact]
    public void An_orb_gives_its_experience_and_a_whole_stack_goes_with_one_use()
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Warrior);
        hero.Stats.currentLevel = 1;
        hero.Stats.currentXP = 100;
        // A quantity of 3 shows that one use removes the whole entry from the pack, where a count
        // lowered to 2 would leave it there.
        var orbs = Give(game, ItemId.XpOrb, quantity: 3);

        Use(hero, orbs);

        // 200 is one level's worth and a little over: one level, with the rest kept.
        Assert.Equal((2, 50), (hero.Stats.currentLevel, hero.Stats.currentXP));
        Assert.True(hero.Effects.xpOrbEffect.Shown);
        Assert.DoesNotContain(orbs, game.Manager.gameInfo.Inventory);
    }

    [Fact]
    public void Something_that_cannot_be_used_stays_and_a_wrong_place_takes_nothing_else_away()
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Warrior);
        var inventory = game.Manager.gameInfo.Inventory;
        var parts = Give(game, ItemId.WeaponParts);
        var potion = Give(game, ItemId.SmallStaminaPotion);
        var count = inventory.Count;

        hero.Items.ConsumeItem(parts, inventory.IndexOf(parts));
        Assert.Equal(count, inventory.Count);

        // The index deliberately points at the weapon parts. ConsumeItem must remove the item it
        // was given and not whatever lies at that index.
        hero.Items.ConsumeItem(potion, inventory.IndexOf(parts));
        Assert.Contains(parts, inventory);
        Assert.DoesNotContain(potion, inventory);
    }

    [Fact]
    public void A_caring_hero_shares_its_stamina_potion_with_the_heroes_beside_it()
    {
        using var game = new CharacterFixture();
        var cells = game.Map.Grid.Cells;
        var hero = game.Join(CharClass.Healer);
        var beside = new List<CharacterObject>();
        // Fills the first two neighbouring cells and passes over the rest.
        foreach (var point in cells.Layout.NeighboursOf(hero.myPoint))
            if (beside.Count < 2) beside.Add(game.Join(CharClass.Archer, cellIndex: cells[point].myIndex));
        var away = game.Join(CharClass.Archer, cellIndex: 300);
        hero.Stats.positiveTraits.Add(Trait.Caring);
        // Runs after all the joins, so everyone starts from 10 and the share can be read off
        // directly: the drinker gains the full restore, those beside it half, and the one at cell
        // 300 nothing.
        foreach (var character in game.Map.Turns.charactersInBattle) character.Stats.currentStamina = 10;
        var potion = Give(game, ItemId.StaminaPotion);

        Use(hero, potion);
        game.Run(1f);

        Assert.Equal(10 + potion.staminaRestore, hero.Stats.currentStamina);
        Assert.All(beside, friend => Assert.Equal(10 + potion.staminaRestore / 2, friend.Stats.currentStamina));
        Assert.All(beside.Append(hero), drinker => Assert.True(drinker.Effects.healthEffectDrink.Shown));
        Assert.Equal(10, away.Stats.currentStamina);
        Assert.False(away.Effects.healthEffectDrink.Shown);
    }

    /// <summary>
    /// A null in the last column means no sparkle, true means the red one and false the amber one.
    /// </summary>
    [Theory]
    [InlineData(ItemId.Meal, 0.3f, null)]
    [InlineData(ItemId.Wine, 0.4f, null)]
    [InlineData(ItemId.SmallHealthPotion, 0.4f, true)]
    [InlineData(ItemId.GreatStaminaPotion, 0.4f, false)]
    public void A_meal_is_heard_before_a_drink_and_only_potions_sparkle_red_or_amber(int id, float soundAfter, bool? healing)
    {
        using var game = new CharacterFixture();
        var sounds = game.Manager.Sounds;
        // A clip of 30 seconds outlasts the test, so a sound that has started is still playing
        // when it is looked for.
        foreach (var source in sounds.soundsEat.Append(sounds.soundDrink)) source.Clip = new Engine.Audio.AudioClip("sfx/gulp", 30f, Streamed: false);
        var hero = game.Join(CharClass.Warrior);
        var item = Give(game, id);
        bool Heard() => sounds.soundsEat.Append(sounds.soundDrink).Any(s => s.IsPlaying);

        Use(hero, item);
        // Brackets the start of the sound by 0.05 seconds on either side: for the meal it must be
        // silent at 0.25 and heard at 0.35.
        game.Run(soundAfter - 0.05f);
        Assert.False(Heard());
        game.Run(0.1f);
        Assert.True(Heard());
        Assert.True(item.typeOfItem == Item.ItemType.Food ? sounds.soundsEat.Any(s => s.IsPlaying) : sounds.soundDrink.IsPlaying);

        game.Run(0.5f);
        var drink = hero.Effects.healthEffectDrink;
        Assert.Equal(healing is not null, drink.Shown);
        if (healing is { } red)
        {
            // The emitter and its first child carry separate colours, and both must change with
            // the kind of potion.
            Assert.Equal(red ? new Rgba(1f, 0.23529412f, 0.20392157f, 1f) : new Rgba(0.6117647f, 0.49411765f, 0.05490196f, 1f), drink.StartColor);
            Assert.Equal(red ? new Rgba(0.5372549f, 0.21568628f, 0.20392157f, 1f) : new Rgba(0.6784314f, 0.4392157f, 0.08627451f, 1f),
                Assert.IsType<Engine.Particles.ParticleEmitter>(drink.Child(0)).StartColor);
        }
    }
}
