using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Abilities;

/// <summary>Whom an ability may strike on a cell, for one side of casters.</summary>
public enum Whom
{
    /// <summary>An enemy; failing that a hero, but only with friendly fire on or in a paranoid action.</summary>
    EnemyOrHeroByMistake,
    Enemy,
    PlayerHero,
    /// <summary>A hero, an ally or a character under the player's hand.</summary>
    PlayerSide,
    Anyone,
}

/// <summary>
/// Whom an ability accepts on its cell, by the side of the one who casts it. The presets are the rules the
/// abilities share; an ability with a rule of its own writes its own row.
/// </summary>
public sealed record TargetRule(Whom Player, Whom TempControl, Whom Allied, Whom Other)
{
    /// <summary>The basic attacks: the heroes' side looks for enemies, the others for the heroes' side.</summary>
    public static readonly TargetRule Basic = new(Whom.EnemyOrHeroByMistake, Whom.EnemyOrHeroByMistake, Whom.Enemy, Whom.PlayerSide);

    /// <summary>The heroes' rule whoever casts it.</summary>
    public static readonly TargetRule HeroRule = new(Whom.EnemyOrHeroByMistake, Whom.EnemyOrHeroByMistake, Whom.EnemyOrHeroByMistake, Whom.EnemyOrHeroByMistake);

    /// <summary>A hero casts by the heroes' rule; anyone else strikes heroes only.</summary>
    public static readonly TargetRule HeroesOnlyForOthers = new(Whom.EnemyOrHeroByMistake, Whom.PlayerHero, Whom.PlayerHero, Whom.PlayerHero);

    /// <summary>The heroes' side by the heroes' rule; anyone else strikes heroes only.</summary>
    public static readonly TargetRule PlayerSideOrHeroes = new(Whom.EnemyOrHeroByMistake, Whom.EnemyOrHeroByMistake, Whom.PlayerHero, Whom.PlayerHero);

    /// <summary>The heroes, their allies and those under the player's hand, whoever strikes.</summary>
    public static readonly TargetRule PlayerSideAlways = new(Whom.PlayerSide, Whom.PlayerSide, Whom.PlayerSide, Whom.PlayerSide);

    /// <summary>Whoever stands there, of any side.</summary>
    public static readonly TargetRule AnyoneThere = new(Whom.Anyone, Whom.Anyone, Whom.Anyone, Whom.Anyone);

    public Whom For(TypeOfCharacterObject side) => side switch
    {
        TypeOfCharacterObject.player => Player,
        TypeOfCharacterObject.playerTempControl => TempControl,
        TypeOfCharacterObject.allied => Allied,
        _ => Other,
    };
}

/// <summary>The first active character on a cell that a caster's ability may strike.</summary>
public sealed class AbilityTargets(CharacterObject character)
{
    readonly CharacterObject character = character;

    public CharacterObject? TargetOn(HexPoint point, TargetRule rule)
    {
        var queries = character.mapGenerator.Queries;
        switch (rule.For(character.typeOfCharacterControl))
        {
            case Whom.EnemyOrHeroByMistake:
                if (queries.HasHostileNPCIn(point, out var enemy)) return enemy;
                var hitsFriends = character.manager.friendlyFire || character.Traits.wasParanoidAction;
                return hitsFriends && queries.HasPlayerCharacterIn(point, out var hero) ? hero : null;
            case Whom.Enemy:
                return queries.HasHostileNPCIn(point, out var foe) ? foe : null;
            case Whom.PlayerHero:
                return queries.HasPlayerCharacterIn(point, out var player) ? player : null;
            case Whom.PlayerSide:
                return character.mapGenerator.Targets.HasPlayerAlliedTempPlayerCharacterIn(point, out var friend) ? friend : null;
            default:
                return queries.HasCharacterIn(point, out var anyone) ? anyone : null;
        }
    }
}
