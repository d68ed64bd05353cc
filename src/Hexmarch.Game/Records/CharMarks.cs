using Hexmarch.Engine.Core;

namespace Hexmarch.Game.Records;

/// <summary>
/// The lasting marks of a hero: traits drawn at birth, conditions caught on the road and
/// blessings bought or prayed for, with the days they last and the town day's counters.
/// </summary>
public sealed class CharMarks(CharStats stats)
{
    public const int TraitsAtCreation = 4;
    const int DrawAttempts = 251;

    /// <summary>
    /// For each trait, the traits whose holder never gets it. The pairs are not symmetric:
    /// a fear of spiders, the dead or beasts bars trait 17, yet only faithlessness bars the fears.
    /// </summary>
    static readonly Dictionary<Trait, Trait[]> ExcludedBy = new()
    {
        [Trait.Caring] = [Trait.Envious],
        [Trait.Underdog] = [Trait.Deserter],
        [Trait.Steadfast] = [Trait.Fainthearted],
        [Trait.Kind] = [Trait.Envious],
        [Trait.ShieldBearer] = [Trait.Clumsy],
        [Trait.Curious] = [Trait.Incurious],
        [Trait.Attentive] = [Trait.Inattentive],
        [Trait.Motivator] = [Trait.Immature],
        [Trait.PlainSpoken] = [Trait.FearsSpiders, Trait.FearsTheDead, Trait.FearsBeasts],
        [Trait.Berserker] = [Trait.Claustrophobic],
        [Trait.Marksman] = [Trait.ShakyHands],
        [Trait.Comrade] = [Trait.Loner],
        [Trait.Pious] = [Trait.Faithless],
        [Trait.Careful] = [Trait.Sickly],
        [Trait.Tireless] = [Trait.Unfit],
        [Trait.TreasureHunter] = [Trait.Gloomy],
        [Trait.Fearless] = [Trait.Coward],
        [Trait.Quick] = [Trait.Slow],

        [Trait.Coward] = [Trait.Fearless],
        [Trait.Envious] = [Trait.Caring, Trait.Kind],
        [Trait.Unfit] = [Trait.Tireless],
        [Trait.Clumsy] = [Trait.ShieldBearer],
        [Trait.Sickly] = [Trait.Careful],
        [Trait.FearsSpiders] = [Trait.Faithless],
        [Trait.FearsTheDead] = [Trait.Faithless],
        [Trait.FearsBeasts] = [Trait.Faithless],
        [Trait.Fainthearted] = [Trait.Steadfast],
        [Trait.Deserter] = [Trait.Underdog],
        [Trait.Inattentive] = [Trait.Attentive],
        [Trait.Faithless] = [Trait.Pious],
        [Trait.Immature] = [Trait.Motivator],
        [Trait.Claustrophobic] = [Trait.Berserker],
        [Trait.Loner] = [Trait.Comrade],
        [Trait.ShakyHands] = [Trait.Marksman],
        [Trait.Slow] = [Trait.Quick],
        [Trait.Gloomy] = [Trait.TreasureHunter],
        [Trait.Incurious] = [Trait.Curious],
    };

    // Days at the temple to cure each condition, by id.
    internal static readonly int[] TreatmentDays = [1, 2, 1, 1, 2, 1, 3, 1, 1, 2, 3];

    // Traits

    /// <summary>True when the hero holds no trait that bars this one.</summary>
    public bool IsNotAnExcludingTrait(Trait trait) =>
        !ExcludedBy.TryGetValue(trait, out var barring) || !barring.Any(stats.HasTrait);

    /// <summary>
    /// The traits of a new hero: four in all, each side's first taken at 1 in 2 a try, its
    /// second at 1 in 3 and so on. Negative draws and every failure use up one of 251 attempts;
    /// a positive trait gained does not.
    /// </summary>
    public void GenerateTraitsAndFeaturesTest(IRandom random)
    {
        var left = TraitsAtCreation;
        var positiveDivisor = 2;
        var negativeDivisor = 2;
        var attempts = 0;
        while (left > 0)
        {
            if (random.Range(0, 2) == 0)
            {
                if (random.OneIn(positiveDivisor) && TryGive(stats.positiveTraits, (Trait)random.Range(1, 31)))
                {
                    left--;
                    positiveDivisor++;
                    continue;
                }
            }
            else if (random.OneIn(negativeDivisor) && TryGive(stats.negativeTraits, (Trait)random.Range(101, 131)))
            {
                left--;
                negativeDivisor++;
            }
            if (++attempts >= DrawAttempts) return;
        }
    }

    bool TryGive(List<Trait> list, Trait trait)
    {
        if (list.Contains(trait) || !IsNotAnExcludingTrait(trait)) return false;
        list.Add(trait);
        return true;
    }

    public void AllRandomTraitsAgain(IRandom random)
    {
        stats.positiveTraits.Clear();
        stats.negativeTraits.Clear();
        GenerateTraitsAndFeaturesTest(random);
    }

    public void RemoveAllPositiveTraits() => stats.positiveTraits.Clear();

    public void RemoveAllNegativeTraits() => stats.negativeTraits.Clear();

    /// <summary>One try at a random positive trait; nothing when it is held or barred.</summary>
    public void AddRandomPositiveTrait(IRandom random) => TryGive(stats.positiveTraits, (Trait)random.Range(1, 31));

    public void AddRandomNegativeTrait(IRandom random) => TryGive(stats.negativeTraits, (Trait)random.Range(101, 131));

    // Conditions

    public void AddRandomCondition(IRandom random) => AddCondition((Condition)random.Range(0, 11));

    public void AddCondition(Condition condition)
    {
        if (stats.conditions.Contains(condition)) return;
        stats.conditions.Add(condition);
        // An illness that lowers the maximum takes the health above it at once, not only when a health bar is next
        // drawn: a hero who falls ill on the way home would otherwise stand in town over the maximum.
        stats.healthPoints = Math.Min(stats.healthPoints, stats.GetMaxHealth());
    }

    public void RemoveCondition(Condition condition) => stats.conditions.Remove(condition);

    public void SetDaysOnTreatmentAccordingToCondition(int condition)
    {
        if (condition >= 0 && condition < TreatmentDays.Length) stats.daysOnTreatment = TreatmentDays[condition];
    }

    // Blessings

    /// <summary>A temple blessing: two days, one more for the pious, one less for the faithless.</summary>
    public void AddBlessing(Blessing blessing)
    {
        if (!IsKnown(blessing)) return;
        if (!stats.blessings.Contains(blessing)) stats.blessings.Add(blessing);
        var days = 2;
        if (stats.positiveTraits.Contains(Trait.Pious)) days++;
        if (stats.negativeTraits.Contains(Trait.Faithless)) days--;
        stats.blessingsCurrentDays[(int)blessing] = days;
    }

    /// <summary>A shrine's blessing lasts one day, even when it resets a longer one already held.</summary>
    public void AddBlessingFromShrine(Blessing blessing)
    {
        if (!IsKnown(blessing)) return;
        if (!stats.blessings.Contains(blessing)) stats.blessings.Add(blessing);
        stats.blessingsCurrentDays[(int)blessing] = 1;
    }

    public void RemoveBlessing(Blessing blessing)
    {
        stats.blessings.Remove(blessing);
        // What a blessing raised above the plain maxima goes with it, as with an illness: a hero whose blessing ran
        // out on the way home would otherwise stand in town over the maximum.
        stats.healthPoints = Math.Min(stats.healthPoints, stats.GetMaxHealth());
        stats.currentStamina = Math.Min(stats.currentStamina, stats.GetMaxStamina());
    }

    /// <summary>Days left of the blessing; 0 for an id that has no day slot.</summary>
    public int GetDaysLeftBlessing(Blessing blessing) => IsKnown(blessing) ? stats.blessingsCurrentDays[(int)blessing] : 0;

    static bool IsKnown(Blessing blessing) => blessing is >= 0 and < (Blessing)CharStats.BlessingCount;

    // Town days

    /// <summary>One town day of the counters that illness and sleeplessness keep.</summary>
    public void RefreshDaysStats()
    {
        stats.pathsOnRain = 0;
        stats.daysWithBoneFracture = stats.HasCondition(Condition.BoneFracture) ? stats.daysWithBoneFracture + 1 : 0;
        stats.daysWithCold = stats.HasCondition(Condition.Cold) ? stats.daysWithCold + 1 : 0;
        stats.daysWithoutSleep = stats.isSleepingOnInn ? 0 : stats.daysWithoutSleep + 1;
    }

    /// <summary>A night in an inn bed: the inn's amounts come back and weariness is gone.</summary>
    public void SetAGoodNightRestOnCityInn(int health, int stamina, int spirit)
    {
        stats.Restores.RestoreHealth(health);
        stats.Restores.RestoreStamina(stamina);
        stats.Restores.RestoreSpirit(spirit);
        RemoveCondition(Condition.Tired);
        RemoveCondition(Condition.Exhausted);
    }
}
