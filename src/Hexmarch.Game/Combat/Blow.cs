using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Combat;

/// <summary>
/// One attacker striking one defender: the two characters, their records and cells, and what of the map, the
/// weather and the campaign the rules read. It reads and never writes.
/// </summary>
public readonly struct Blow(CharacterObject attacker, CharacterObject defender)
{
    public CharacterObject Attacker => attacker;
    public CharacterObject Defender => defender;

    public CharStats A => attacker.Stats;
    public CharStats D => defender.Stats;

    public BattleStatus AttackerStatus => attacker.Status;
    public BattleStatus DefenderStatus => defender.Status;

    public Generator Map => attacker.mapGenerator;
    public Surroundings Around => Map.Surroundings;

    public WalkableCell AttackerCell => Map.Grid.Cells[attacker.myPoint];
    public WalkableCell DefenderCell => Map.Grid.Cells[defender.myPoint];

    public int RainIntensity => Map.Weather.rainIntensityValue;
    public int Difficulty => attacker.manager.gameDifficulty;
    public int Day => attacker.gameInfo.currentDay;

    public static bool IsPlayer(CharacterObject character) => character.typeOfCharacterControl == TypeOfCharacterObject.player;

    /// <summary>The barricade on the defender's cell on the attacker's side, by its level; none when that side is open.</summary>
    public int? BarricadeLevel
    {
        get
        {
            var side = CombatRules.DirectionCode(defender.myPoint, attacker.myPoint);
            var features = DefenderCell.Features;
            return features.HasBarricadeFromDirection(side) ? features.GetBarricadeGroundLevel(side) : null;
        }
    }

    /// <summary>Holy light helps only the heroes' side: its level under the attacker, or none.</summary>
    public int? HolyLightUnderAttacker => attacker.IsFriendly && AttackerCell.Effects.TurnsLeft(GroundEffect.HolyLight) > 0
        ? AttackerCell.Effects.Power(GroundEffect.HolyLight) : null;

    /// <summary>The enlightened area helps only the heroes' side: its level under the defender, or none.</summary>
    public int? EnlightenedUnderDefender => defender.IsFriendly && DefenderCell.Effects.TurnsLeft(GroundEffect.EnlightenedArea) > 0
        ? DefenderCell.Effects.Power(GroundEffect.EnlightenedArea) : null;

    public bool DefenderInShieldForm => D.currentClass == (int)CharClass.Paladin && DefenderStatus.hasShieldForm;

    public bool DefenderStunnedOrFrozen => DefenderStatus.turnsStunned > 0 || DefenderStatus.turnsFrozen > 0;
}
