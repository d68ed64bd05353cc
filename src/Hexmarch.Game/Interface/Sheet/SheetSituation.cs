using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Interface.Sheet;

/// <summary>
/// What a hero's place on the map adds to its sheet at this moment: its buffs and moods, the ground under it, the
/// heroes around it and the rain. Levels are those in force: an aura's is its caster's, a ground's is the ground's.
/// </summary>
public sealed record SheetSituation
{
    public int BattleRoarLevel { get; init; } = -1;
    public int FireAuraPower { get; init; } = -1;
    public int GlacialShieldPower { get; init; } = -1;
    public bool BattleRage { get; init; }
    public bool StrengthOfBlood { get; init; }
    public bool Vicious { get; init; }
    public bool Reckless { get; init; }
    public bool Invisible { get; init; }
    public bool MountedScorpion { get; init; }
    public bool ShieldForm { get; init; }
    public bool BatForm { get; init; }
    public bool OnIcyOrScourgedGround { get; init; }
    public bool NoOtherHeroWithin3 { get; init; }
    public int HeroesNextTo { get; init; }
    public bool InForest { get; init; }

    /// <summary>The special tree's level under the hero, or none.</summary>
    public int? SpecialForestLevel { get; init; }

    public int RootsHitPenalty { get; init; }
    public int RootsDodgePenalty { get; init; }

    /// <summary>The holy light's and the enlightened area's level under a hero of the player's side, or none.</summary>
    public int? HolyLightLevel { get; init; }
    public int? EnlightenedLevel { get; init; }

    public int RainIntensity { get; init; }

    /// <summary>Nothing of the map: a hero seen in town or in the catacombs.</summary>
    public static readonly SheetSituation None = new();

    /// <summary>The situation of a character on the map, read from its counters, its cell and the weather.</summary>
    public static SheetSituation Of(CharacterObject character)
    {
        var map = character.mapGenerator;
        var around = map.Surroundings;
        var cell = map.Grid.Cells[character.myPoint];
        var status = character.Status;
        var roots = cell.IsEntanglingRoot();
        var friendly = character.IsFriendly;
        return new()
        {
            BattleRoarLevel = status.battleRoarCounter > 0 ? status.battleRoarLevel : -1,
            FireAuraPower = status.fireAuraCounter > 0 ? status.fireAuraPower : -1,
            GlacialShieldPower = status.glacialShieldCounter > 0 ? status.glacialShieldPower : -1,
            BattleRage = status.battleRageCounter > 0,
            StrengthOfBlood = status.strengthOfBloodCounter > 0,
            Vicious = character.Traits.turnsUnderVicousEffect > 0,
            Reckless = character.Traits.turnsUnderRecklessEffect > 0,
            Invisible = status.turnsInvisible > 0,
            MountedScorpion = status.hasMountedScorpio,
            ShieldForm = status.hasShieldForm,
            BatForm = status.isBatForm,
            OnIcyOrScourgedGround = cell.IsIcyOrScourged(),
            NoOtherHeroWithin3 = !around.HasFriendlyCharactersNearUpToRange(character.myPoint, 3),
            HeroesNextTo = around.NumberOfFriendlyCharactersNextTo(character.myPoint),
            InForest = around.IsCharacterInForest(character),
            SpecialForestLevel = around.IsCharacterInSpecialForest(character) ? around.GetCurrentSpecialForestLevel(character.myPoint) : null,
            RootsHitPenalty = roots ? cell.Features.GetNegativeHitChanceEntanglingRoots() : 0,
            RootsDodgePenalty = roots ? cell.Features.GetNegativeDodgeEntanglingRoots() : 0,
            HolyLightLevel = friendly && cell.Effects.TurnsLeft(GroundEffect.HolyLight) > 0 ? cell.Effects.Power(GroundEffect.HolyLight) : null,
            EnlightenedLevel = friendly && cell.Effects.TurnsLeft(GroundEffect.EnlightenedArea) > 0 ? cell.Effects.Power(GroundEffect.EnlightenedArea) : null,
            RainIntensity = map.Weather.rainIntensityValue,
        };
    }
}
