using System.Globalization;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Battle;

/// <summary>
/// Spirit raised and lowered for the company, the traits that touch everyone in the battle, and what the road
/// does to the heroes each time they come to a new area: sleeplessness, rain, poison, heat and their moods.
/// </summary>
public sealed class Morale(Generator generator, IRandom random)
{
    readonly Generator generator = generator;
    readonly IRandom random = random;

    List<CharacterObject> Battle => generator.Turns.charactersInBattle;

    List<CharacterObject> Pool => generator.Pool.listOfCharacterGroups;

    /// <summary>The hero whose demand waits for an answer.</summary>
    public CharacterObject? charThatIsDemaning;

    static bool IsHero(CharacterObject character) =>
        character.typeOfCharacterControl == CharacterObject.TypeOfCharacterObject.player && character.isCharacterActive;

    static bool IsStandingHero(CharacterObject character) => IsHero(character) && character.charStats is { healthPoints: > 0 };

    /// <summary>Every other hero of the battle gains the spirit, with the rising spirit icon; a cynic shows its trait and gains nothing.</summary>
    public void RaiseSpiritForEveryoneButMe(CharacterObject thisCharacter, int spiritValueToRaise) =>
        generator.Root.Run(RaiseMoraleForEveryoneButMeAnimator(thisCharacter, spiritValueToRaise), nameof(RaiseMoraleForEveryoneButMeAnimator));

    /// <summary>Every hero of the battle still standing loses the spirit, the one who caused it too.</summary>
    public void LowerSpiritForEveryone(CharacterObject thisCharacter, int spiritValueToLower)
    {
        // Nobody is spared, the one who spread the gloom included.
        _ = thisCharacter;
        generator.Root.Run(LowerMoraleForEveryoneAnimator(spiritValueToLower), nameof(LowerMoraleForEveryoneAnimator));
    }

    Sequence RaiseMoraleForEveryoneButMeAnimator(CharacterObject character, int value)
    {
        yield return Wait.Seconds(0.3f);
        foreach (var hero in Battle.ToList())
        {
            if (hero == character || hero.typeOfCharacterControl != CharacterObject.TypeOfCharacterObject.player || hero.charStats is not { } stats) continue;
            if (stats.HasTrait(Trait.Cynical))
            {
                ShowTrait(hero, Trait.Cynical);
                continue;
            }
            stats.AddSpirit(value);
            ShowSpirit(hero, "+" + Number(value), 0.1f);
        }
    }

    Sequence LowerMoraleForEveryoneAnimator(int value)
    {
        yield return Wait.Seconds(0.3f);
        foreach (var hero in Battle.ToList())
            if (IsStandingHero(hero)) TakeSpiritFromChar(hero, 0.1f, value);
    }

    /// <summary>
    /// The hero loses the spirit, one more when faint-hearted, never below nothing; the loss shows over it and the
    /// spirit icon pops after the wait. Gives back what was actually lost.
    /// </summary>
    static int TakeSpiritFromChar(CharacterObject hero, float waitTime, int value)
    {
        var stats = hero.Stats;
        var loss = stats.HasTrait(Trait.Fainthearted) ? value + 1 : value;
        var before = stats.currentSpirit;
        stats.TakeSpirit(loss);
        var taken = before - stats.currentSpirit;
        ShowSpirit(hero, "-" + Number(taken), waitTime);
        return taken;
    }

    static void TakeStaminaFromChar(CharacterObject hero, float waitTime, int value)
    {
        hero.Stats.TakeStamina(value);
        SetNumber(hero.Effects.staminaEffect, "-" + Number(value));
        hero.Pops.StaminaEffectAnimation(waitTime);
    }

    static void ShowSpirit(CharacterObject hero, string amount, float waitTime)
    {
        SetNumber(hero.Effects.spiritEffect, amount);
        hero.Pops.SetImageAnimationFromChar(waitTime);
    }

    static void SetNumber(Engine.Rendering.Sprite icon, string amount)
    {
        if (icon.Children.Count > 0 && icon.Child(0) is Label label) label.Text = amount;
    }

    static void ShowTrait(CharacterObject hero, Trait trait)
    {
        hero.Traits.currentTraitToDisplay = (int)trait;
        hero.Traits.SetTraitsConditionAnimation();
    }

    void Say(CharacterObject hero, string key) => hero.Speech.SetSpeech(hero.manager.Texts.GetLocalizedVariant(key, random));

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>An envious hero of the battle resents another's critical blow; the one who struck it is not envious of himself.</summary>
    public void SetSetEnvyPlayerCharacterEnvy(CharacterObject butNotThisCharacter)
    {
        foreach (var hero in Battle.ToList())
        {
            if (hero == butNotThisCharacter || !IsHero(hero) || hero.charStats is not { } stats || !stats.HasTrait(Trait.Envious)) continue;
            ShowTrait(hero, Trait.Envious);
            var taken = TakeSpiritFromChar(hero, 2.0f, 2);
            hero.manager.Console.SetMessagePlayerLostSpiritEnvy(stats, taken);
        }
    }

    /// <summary>A kind hero's meal gives every other hero of the battle a point of health.</summary>
    public void RestoreHealthUsingKindTraitFrom(CharacterObject thisCharacter, Item itemToConsume)
    {
        // The fallen stay in the battle order while they fade; a shared meal must not stand them up again.
        foreach (var other in Battle)
            if (other != thisCharacter && other.typeOfCharacterControl == CharacterObject.TypeOfCharacterObject.player
                && other.charStats is { healthPoints: > 0 } stats)
                stats.Restores.RestoreHealthForKind(itemToConsume);
    }

    /// <summary>Someone in the battle is saying a line.</summary>
    public bool HasAnySpeechWhileInBattle() => Battle.Any(c => c.Parts.speechBaloon.Shown);

    /// <summary>Any living hero of the company on the map is showing a line.</summary>
    public bool HasAnySpeechAlready() => Pool.Any(c => IsStandingHero(c) && c.Parts.speechBaloon.Shown);

    /// <summary>
    /// A greedy hero of the battle claims a piece of the loot, one time in three, the first one found. Before the
    /// road's first battle nobody has fought yet: a grave's or a chest's loot is then claimed by the company on the map.
    /// </summary>
    public bool CheckTraitsOnLoot()
    {
        foreach (var character in Battle.Any(IsHero) ? Battle : Pool)
            if (IsHero(character) && character.charStats is { } stats && stats.HasTrait(Trait.Greedy) && random.OneIn(3))
                return true;
        return false;
    }

    /// <summary>A treasure hunter cheers at every find.</summary>
    public void SetPlayerCharacterActionAfterPickUpLoot()
    {
        foreach (var hero in Pool.ToList())
        {
            if (!IsStandingHero(hero) || !hero.Stats.HasTrait(Trait.TreasureHunter)) continue;
            hero.Stats.AddSpirit(2);
            ShowSpirit(hero, "+2", 0.1f);
            Say(hero, "heroAdvenLoot");
        }
        generator.Manager?.Items.RefreshInventoryPanel();
    }

    /// <summary>At least so many of the undead are up in the battle.</summary>
    public bool AreThereMostThanSkeletonsInBattle(int numberLimit) =>
        Battle.Count(c => c.isCharacterActive && c.charStats is { } stats && stats.Kind.IsUndead()) >= numberLimit;

    /// <summary>The company has come to a new area: the road has its say on every hero.</summary>
    public void StuffJustAfterNewArea() =>
        generator.Root.Run(CheckForTraitsOrConditionsAtStart(), nameof(CheckForTraitsOrConditionsAtStart));

    /// <summary>The odds of the road's conditions, 1 in so many: a sickly hero catches them more easily, the health amulet wards them off.</summary>
    readonly record struct RoadOdds(int Tired, int Exhausted, int WeakFoot, int Rain)
    {
        public static RoadOdds For(CharStats stats)
        {
            var odds = new RoadOdds(3, 3, 2, 2);
            if (stats.HasTrait(Trait.Sickly)) odds = new(odds.Tired - 1, odds.Exhausted - 1, odds.WeakFoot - 1, odds.Rain - 1);
            if (stats.HasThisAmulet(Amulet.Health)) odds = new(odds.Tired + 10, odds.Exhausted + 9, odds.WeakFoot + 8, odds.Rain + 14);
            return odds;
        }
    }

    const int BadlandsZone = 1;

    public Sequence CheckForTraitsOrConditionsAtStart()
    {
        var immature = new List<CharacterObject>();
        var demanding = new List<CharacterObject>();
        var immatureCounter = 0;
        var manager = generator.Manager;

        foreach (var hero in Pool.ToList())
        {
            if (!IsHero(hero) || hero.charStats is not { } stats) continue;
            var odds = RoadOdds.For(stats);

            if (generator.Weather.rainIntensityValue >= 1)
            {
                stats.IncreasePathsOnRains();
                // Only a hero already low in spirit catches a cold from walking wet.
                if (stats.currentSpirit < stats.GetMaxSpirit() / 3 && stats.pathsOnRain >= 3
                    && !stats.HasCondition(Condition.Cold) && !stats.HasCondition(Condition.Pneumonia) && random.OneIn(odds.Rain))
                    Catch(hero, Condition.Cold);
                if (stats.HasCondition(Condition.Cold) && stats.daysWithCold >= 2 && stats.pathsOnRain >= 3
                    && !stats.HasCondition(Condition.Pneumonia) && random.OneIn(odds.Rain))
                    Worsen(hero, Condition.Cold, Condition.Pneumonia);
            }
            else
            {
                stats.pathsOnRain = 0;
            }

            if (stats.HasCondition(Condition.Poisoned))
            {
                hero.Texts.SetHitNumberByBleeding(1);
                hero.State.RefreshCharacterState();
            }

            // The amulet that wards off the weather keeps off the badlands sun as well.
            if (manager is { selectedAdventureArea: BadlandsZone, currentTravel: >= 1 } && !stats.HasThisAmulet(Amulet.RainWard))
            {
                yield return Wait.Seconds(0.25f);
                TakeStaminaFromChar(hero, 0.1f, 3);
            }

            if (stats.HasTrait(Trait.Immature))
            {
                immature.Add(hero);
                immatureCounter++;
            }

            if (stats.HasTrait(Trait.Demanding) && hero.gameInfo.currentDay > 3 && hero.gameInfo.Purse.currentGold > 600)
                demanding.Add(hero);

            if (stats.HasTrait(Trait.Gloomy))
            {
                yield return Wait.Seconds(0.25f);
                TakeSpiritFromChar(hero, 0.1f, 2);
            }

            if (stats.HasTrait(Trait.Attentive) && generator.Battle.isAmbushMap && random.OneIn(3))
            {
                ShowTrait(hero, Trait.Attentive);
                Say(hero, "heroAttentiveTalk");
            }

            // Sleeplessness grows from tired to exhausted to a weak foot, possibly all in one area.
            var sleepless = stats.daysWithoutSleep;
            if (sleepless > 3 && random.OneIn(odds.Tired) && !HasAny(stats, Condition.Tired, Condition.Exhausted, Condition.WeakFoot))
                Catch(hero, Condition.Tired);
            if (sleepless > 5 && random.OneIn(odds.Exhausted) && stats.HasCondition(Condition.Tired)
                && !HasAny(stats, Condition.Exhausted, Condition.WeakFoot))
                Worsen(hero, Condition.Tired, Condition.Exhausted);
            if (sleepless > 7 && random.OneIn(odds.WeakFoot) && stats.HasCondition(Condition.Exhausted)
                && !HasAny(stats, Condition.Tired, Condition.WeakFoot))
                Worsen(hero, Condition.Exhausted, Condition.WeakFoot);

            if (hero == generator.Battle.selectedChar) hero.State.RefreshCharacterState();
            hero.Bars.UpdateCharHealthBar();
        }

        yield return Wait.Seconds(0.75f);

        if (immature.Count > 0)
        {
            var talker = immature[random.Range(0, immature.Count)];
            // The more immature heroes, the likelier one of them mocks another, but never better than even odds.
            if (random.OneIn(Math.Max(5 - immatureCounter, 2)) && !generator.Distances.IsPlayerCharacterAloneInBattle(talker))
            {
                var others = Pool.Where(c => c != talker && IsHero(c)).ToList();
                if (others.Count > 0)
                {
                    var target = others[random.Range(0, others.Count)];
                    talker.Speech.SetSpeech(target.Stats.characterName + ", " + talker.manager.Texts.GetLocalizedVariant("heroTrashing", random));
                    yield return Wait.Seconds(1.4f);
                    TakeSpiritFromChar(target, 0.1f, 2);
                }
            }
        }

        if (demanding.Count > 0 && !HasAnySpeechAlready())
        {
            var asker = demanding[random.Range(0, demanding.Count)];
            if (random.OneIn(DemandOdds(asker.Stats.currentSpirit)))
            {
                charThatIsDemaning = asker;
                manager?.Roadside.SetDemandPanel();
            }
        }
    }

    /// <summary>A demanding hero asks more readily the lower its spirit.</summary>
    static int DemandOdds(int spirit) => spirit switch
    {
        < 30 => 13,
        < 40 => 15,
        < 50 => 18,
        _ => 20,
    };

    static bool HasAny(CharStats stats, params ReadOnlySpan<Condition> conditions)
    {
        foreach (var condition in conditions)
            if (stats.HasCondition(condition)) return true;
        return false;
    }

    static void Catch(CharacterObject hero, Condition condition)
    {
        hero.Stats.Marks.AddCondition(condition);
        hero.Texts.SetConditionText((int)condition, 0.75f);
        hero.manager.Console.SetMessageCharHasCondition(hero.Stats, (int)condition);
    }

    static void Worsen(CharacterObject hero, Condition from, Condition to)
    {
        hero.Stats.Marks.RemoveCondition(from);
        Catch(hero, to);
    }
}
