/*
 * Applies one consumable to one character and plays the animation, sparkle and sound that go with
 * it. ConsumeItem hands the item to the helper for its type; the helper changes stats and status
 * at once and returns whether the item was spent, which decides whether it leaves the party's
 * inventory. The visible part follows as sequences run on the character's root node, after delays
 * in seconds. A caring drinker also starts the sparkle on its neighbours, through their own Items.
 */
using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Characters;

/// <summary>A consumable used on the character on the map, and the small effects of eating, drinking and healing.</summary>
public sealed class ItemUse(CharacterObject character)
{
    readonly CharacterObject character = character;

    /// <summary>The colours of the drink's particles and of their inner sparkle.</summary>
    readonly record struct DrinkLook(Rgba Effect, Rgba Inner);

    static readonly DrinkLook HealthDrink = new(new(1f, 0.23529412f, 0.20392157f, 1f), new(0.5372549f, 0.21568628f, 0.20392157f, 1f));
    static readonly DrinkLook StaminaDrink = new(new(0.6117647f, 0.49411765f, 0.05490196f, 1f), new(0.6784314f, 0.4392157f, 0.08627451f, 1f));

    /// <summary>Health potions sparkle red, stamina potions amber; other drinks show nothing.</summary>
    static DrinkLook? LookOf(int itemId) => itemId switch
    {
        >= 200 and <= 202 => HealthDrink,
        >= 203 and <= 205 => StaminaDrink,
        _ => null,
    };

    /// <summary>One meal in this many gives worms; the sickly catch them twice as easily, the amulet of health guards.</summary>
    const int WormOdds = 100, SicklyWormOdds = 50, HealthAmuletWormGuard = 100;

    CharStats Stats => character.Stats;

    /// <summary>A meal gives worms one time in this many.</summary>
    public static int WormOddsFor(CharStats eater) =>
        (eater.HasTrait(Trait.Sickly) ? SicklyWormOdds : WormOdds) + (eater.HasThisAmulet(Amulet.Health) ? HealthAmuletWormGuard : 0);

    /// <summary>Uses the item, the entry at the index of the party's inventory, on this character.</summary>
    public void ConsumeItem(Item itemToConsume, int indexOnInventory)
    {
        // False means the item was not spent: a bandage for someone who is not bleeding and a type
        // without a branch here both stay in the inventory.
        var used = itemToConsume.typeOfItem switch
        {
            Item.ItemType.Bandage => Bandage(),
            Item.ItemType.Food => Eat(itemToConsume),
            Item.ItemType.Potion => Drink(itemToConsume),
            Item.ItemType.XpOrb => TakeOrb(),
            _ => false,
        };
        if (used)
        {
            var inventory = character.gameInfo.Inventory;
            // The slot hands over the item with its place; a stale place must not take another item away.
            var index = indexOnInventory >= 0 && indexOnInventory < inventory.Count && inventory[indexOnInventory] == itemToConsume
                ? indexOnInventory
                : inventory.IndexOf(itemToConsume);
            // If the item was handed over with place 4 but now sits at 3, the comparison fails and
            // the search supplies 3. A negative index means the search failed too, and the list is
            // left as it is.
            if (index >= 0) inventory.RemoveAt(index);
        }
        // Reached for refused items as well, so state and health bar are refreshed whatever the
        // branch returned.
        character.State.RefreshCharacterState();
        character.Bars.UpdateCharHealthBar();
    }

    bool Bandage()
    {
        // Testing before any change is what lets a needless bandage be refused without being
        // spent.
        if (!character.Status.isBleeding) return false;
        character.Status.isBleeding = false;
        SetStopBleedingUsageBandage();
        character.Effects.bleedingEffect.Hide();
        return true;
    }

    bool Eat(Item food)
    {
        var sounds = character.manager.Sounds;
        // With worms the meal is still spent, animated and heard, but the restores, the kind
        // trait, the worm roll and the near-death reset are all skipped.
        if (Stats.HasCondition(Condition.Worms))
        {
            character.Rig.CharacterEatStuffAnimation(food);
            Run(SetEatEffectWithDelay(0.4f));
            character.Texts.SetCharTextAnimationWaiter(1f, character.manager.Texts.GetLocalizedValue("noEffects"), Rgba.White, 25);
            character.manager.Console.SetMessageFoodNoEffect();
        }
        else
        {
            Stats.Restores.RestoreHealth(food);
            Stats.Restores.RestoreSpirit(food);
            Stats.Restores.RestoreStamina(food);
            character.Rig.CharacterEatStuffAnimation(food);
            Run(SetEatEffectWithDelay(0.4f));
            if (Stats.HasTrait(Trait.Kind)) character.mapGenerator.Morale.RestoreHealthUsingKindTraitFrom(character, food);

            // WormOddsFor gives 100 for an ordinary eater, 50 for a sickly one, 200 with the
            // health amulet and 150 for a sickly wearer. The roll comes first, so it is drawn
            // whether or not the second test passes.
            if (character.Random.OneIn(WormOddsFor(Stats)) && !Stats.HasCondition(Condition.Worms))
            {
                Stats.Marks.AddCondition(Condition.Worms);
                character.Texts.SetConditionText((int)Condition.Worms, 1.25f);
                character.manager.Console.SetMessageCharHasCondition(Stats, (int)Condition.Worms);
            }
            // Food that restores no health, only spirit or stamina, does not lift the near-death
            // state.
            if (food.healthRestore > 0) character.Status.isNearDeath = false;
        }
        // The length test keeps an empty sound list from being indexed.
        if (sounds.soundsEat.Length > 0) Run(character.Sounds.SimpleWaitForSound(sounds.soundsEat[character.Random.Range(0, sounds.soundsEat.Length)], 0.3f));
        return true;
    }

    bool Drink(Item potion)
    {
        Stats.Restores.RestoreHealth(potion);
        Stats.Restores.RestoreSpirit(potion);
        Stats.Restores.RestoreStamina(potion);
        character.Rig.CharacterDrinkStuffAnimation(potion);
        Run(SethealthEffectWithDelay(0.8f, potion));
        // The neighbours are looked up around the drinker's own map point; entries that are not a
        // CharacterObject are passed over by OfType.
        if (Stats.HasTrait(Trait.Caring) && character.mapGenerator.Surroundings.HasFriendlyCharactersNextTo(character.myPoint, out var friends))
        {
            // Whoever stands beside a caring hero gets a share of what it drinks.
            foreach (var friend in friends.OfType<CharacterObject>())
            {
                friend.Stats.Restores.RestoreHealthForCaring(potion);
                friend.Stats.Restores.RestoreSpiritForCaring(potion);
                friend.Stats.Restores.RestoreStaminaForCaring(potion);
                friend.Items.SetHealthEffect(0.8f, potion);
            }
        }
        Run(character.Sounds.SimpleWaitForSound(character.manager.Sounds.soundDrink, 0.4f));
        if (potion.healthRestore > 0) character.Status.isNearDeath = false;
        return true;
    }

    bool TakeOrb()
    {
        character.Effects.xpOrbEffect.Show();
        // Experience has to be given before the refresh below, which works from the new total.
        Stats.Restores.GiveXpFromOrb();
        character.Experience.RefreshAfterGainingExperience();
        return true;
    }

    /// <summary>
    /// The sequence methods are iterators: calling one runs none of its body until the result is
    /// handed to Run.
    /// </summary>
    void Run(Sequence sequence, string name = "") => character.Root.Run(sequence, name);

    /// <summary>Ties a bandage; also used when the company bandages a wounded ally.</summary>
    public void SetStopBleedingUsageBandage() => Run(UseBandageAnimation(), nameof(UseBandageAnimation));

    public Sequence UseBandageAnimation()
    {
        var bandage = character.Effects.bandageEffect;
        var tweens = character.Scene.Tweens;
        // The node is reused, and the last run left it at normal size and fully faded, so both
        // must be reset before it is shown again.
        bandage.Scale = new Vector2(2f, 2f);
        bandage.Alpha = 1f;
        bandage.Show();
        tweens.Scale(bandage, Vector2.One, 0.25f);
        tweens.Fade(bandage, 0f, 0.875f).Delay(1f);
        // The fade waits 1 second and takes 0.875, ending at 1.875, so the node is hidden just
        // after it has become invisible.
        yield return Wait.Seconds(2f);
        bandage.Hide();
    }

    public void SetEatEffect(float delayTime) => Run(SetEatEffectWithDelay(delayTime));

    public Sequence SetEatEffectWithDelay(float delayTime)
    {
        // From Eat the delay is 0.4, so the effect appears at 0.4 seconds and the pose returns at
        // 1.4.
        yield return Wait.Seconds(delayTime);
        character.Effects.eatEffect.Show();
        yield return Wait.Seconds(1f);
        BackToPose();
    }

    public void SetHealthEffect(float delayTime, Item item) => Run(SethealthEffectWithDelay(delayTime, item));

    public Sequence SethealthEffectWithDelay(float delayTime, Item item)
    {
        yield return Wait.Seconds(delayTime);
        // Id 204 gives the amber look and 206 gives null; without a look the sparkle is skipped,
        // but the pose below is still restored.
        if (LookOf(item.id) is { } look)
        {
            Colour(look);
            character.Effects.healthEffectDrink.Show();
        }
        yield return Wait.Seconds(0.1f);
        BackToPose();
    }

    /// <summary>The red sparkle of healing, for the hits and abilities that heal.</summary>
    public Sequence SimpleHealthEffect(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        // The emitter is shared with the drinks and may still hold the amber of a stamina potion,
        // so the colour is set before showing it.
        Colour(HealthDrink);
        character.Effects.healthEffectDrink.Show();
    }

    void Colour(DrinkLook look)
    {
        var drink = character.Effects.healthEffectDrink;
        Tint(drink, look.Effect);
        // The inner sparkle is the first child node; an effect without children gets the outer
        // colour alone.
        if (drink.Children.Count > 0) Tint(drink.Child(0), look.Inner);
    }

    static void Tint(Node node, Rgba colour)
    {
        // An emitter takes its colour through the particles it starts, any other node through its
        // tint.
        if (node is ParticleEmitter emitter) emitter.StartColor = colour;
        else node.Tint = colour;
    }

    void BackToPose()
    {
        // Battle mode is read when the effect ends, so a battle that began meanwhile gives the
        // battle stance.
        if (character.mapGenerator.Battle.isBattleMode) character.Poses.SetStartCharacterNormalStance();
        else character.Rig.CharacterOutOfBattleAnimation();
    }

    /// <summary>Gives stamina back, up to the maximum.</summary>
    public void RestoreStamina(int value) => Stats.Restores.RestoreStamina(value);
}
