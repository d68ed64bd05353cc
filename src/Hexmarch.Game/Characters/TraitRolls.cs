using Hexmarch.Engine.Core;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Characters;

/// <summary>What the turn-start roll reads of the battle around a hero.</summary>
public readonly record struct TraitRollSituation(
    bool SpidersNearby = false,
    bool UndeadNearby = false,
    bool BeastsNearby = false,
    bool Outnumbered = false,
    int Zone = 0,
    int Difficulty = 1,
    bool StaminaForMainAttack = false);

/// <summary>
/// The turn-start roll of a hero's traits, the dread of the haunted forest and the panic of a broken spirit.
/// Each row that holds is drawn in turn; every success is a candidate, and one of them is shown.
/// </summary>
public static class TraitRolls
{
    /// <summary>Shown when the haunted forest grips a hero.</summary>
    public const int HauntedDread = 200;

    /// <summary>Shown when a hero's spirit breaks.</summary>
    public const int Panic = 201;

    [TextKeyFamily]
    static IEnumerable<string> BannerKeys => [MarkTextKeys.TraitName((Trait)HauntedDread), MarkTextKeys.TraitName((Trait)Panic)];

    /// <summary>The odds of a row as "one in n" by the hero's spirit; 0 never, 1 always.</summary>
    delegate int Odds(int spirit, in TraitRollSituation situation);

    sealed record Row(int Code, Func<CharStats, TraitRollSituation, bool> Holds, Odds OneIn);

    static Func<CharStats, TraitRollSituation, bool> Has(Trait trait) => (hero, _) => hero.HasTrait(trait);

    // Fear of what stands next to the hero.
    static int Afraid(int s, in TraitRollSituation _) => s <= 29 ? 3 : s <= 49 ? 4 : 5;

    static int Wavering(int s, in TraitRollSituation _) => s <= 29 ? 3 : s <= 39 ? 4 : s <= 49 ? 5 : 6;

    static readonly Row[] Rows =
    [
        new((int)Trait.Vicious, Has(Trait.Vicious), (int _, in TraitRollSituation _) => 9),
        new((int)Trait.Coward, Has(Trait.Coward), (int s, in TraitRollSituation _) => s <= 9 ? 1 : s <= 19 ? 2 : s <= 29 ? 3 : 0),
        new((int)Trait.Paranoid, (hero, s) => hero.HasTrait(Trait.Paranoid) && s.StaminaForMainAttack,
            (int s, in TraitRollSituation _) => s <= 29 ? 3 : 0),
        new((int)Trait.FearsSpiders, (hero, s) => hero.HasTrait(Trait.FearsSpiders) && s.SpidersNearby, Afraid),
        new((int)Trait.FearsTheDead, (hero, s) => hero.HasTrait(Trait.FearsTheDead) && s.UndeadNearby, Afraid),
        new((int)Trait.FearsBeasts, (hero, s) => hero.HasTrait(Trait.FearsBeasts) && s.BeastsNearby, Afraid),
        new((int)Trait.Deserter, (hero, s) => hero.HasTrait(Trait.Deserter) && s.Outnumbered, Wavering),
        new((int)Trait.Inattentive, Has(Trait.Inattentive), Wavering),
        new((int)Trait.Pessimistic, Has(Trait.Pessimistic), (int s, in TraitRollSituation _) => s <= 29 ? 3 : s <= 39 ? 4 : s <= 49 ? 5 : 7),
        new((int)Trait.Reckless, Has(Trait.Reckless), Wavering),
        new(HauntedDread, (_, s) => s.Zone == 2, (int s, in TraitRollSituation _) => s <= 29 ? 3 : s <= 39 ? 4 : s <= 49 ? 5 : 0),
        // The code of this row depends on the hero: the fearless keep fighting, the others panic.
        new(Panic, (_, _) => true, (int s, in TraitRollSituation situation) => s > 10 ? 0 : situation.Difficulty switch
        {
            <= 0 => 4,
            1 => 3,
            _ => 2,
        }),
    ];

    /// <summary>Every code that comes out of this turn's roll, in the order of the rows.</summary>
    public static List<int> Candidates(CharStats hero, in TraitRollSituation situation, IRandom random)
    {
        var spirit = hero.currentSpirit;
        var candidates = new List<int>();
        foreach (var row in Rows)
        {
            if (!row.Holds(hero, situation)) continue;
            var n = row.OneIn(spirit, situation);
            if (n <= 0) continue;
            if (n > 1 && !random.OneIn(n)) continue;
            candidates.Add(row.Code == Panic && hero.HasTrait(Trait.Fearless) ? (int)Trait.Fearless : row.Code);
        }
        return candidates;
    }

    /// <summary>A banner in the cheerful style: positive traits and anything that is neither a flaw nor a fear.</summary>
    public static bool IsPositiveDisplay(int code) => code <= 100 || (code > 130 && code != HauntedDread && code != Panic);
}
