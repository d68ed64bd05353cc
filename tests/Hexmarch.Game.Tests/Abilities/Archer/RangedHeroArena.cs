using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Abilities.Archer;

/// <summary>
/// A hero of the archer's or the engineer's class holding the turn on the open patch, with its class's slot costs,
/// and a hero waiting next in the order so a handed-over turn stops there. An enemy far off keeps the battle going.
/// </summary>
sealed class RangedHeroArena : IDisposable
{
    /// <summary>Any of these abilities is over well within this, the rain's falling arrows included.</summary>
    public const float WholeAbility = 12f;

    public RangedHeroArena(CharClass kind)
    {
        Arena.Map.Battle.isBattleMode = true;
        Hero = Arena.Put(TypeOfCharacterObject.player, Arena.Centre, kind);
        Next = Arena.Put(TypeOfCharacterObject.player, Arena.At(HexDirection.West, 6));
        Arena.Put(TypeOfCharacterObject.enemy, Arena.At(HexDirection.SouthWest, 6));
        var template = Arena.Game.Record(kind);
        var stats = Hero.Stats;
        stats.attackType = template.attackType;
        (stats.ability1ActionPointCost, stats.ability2ActionPointCost, stats.ability3ActionPointCost, stats.ability4ActionPointCost) =
            (template.ability1ActionPointCost, template.ability2ActionPointCost, template.ability3ActionPointCost, template.ability4ActionPointCost);
        (stats.ability1EnergyCost, stats.ability2EnergyCost, stats.ability3EnergyCost, stats.ability4EnergyCost) =
            (template.ability1EnergyCost, template.ability2EnergyCost, template.ability3EnergyCost, template.ability4EnergyCost);
        (stats.ability1Cooldown, stats.ability2Cooldown, stats.ability3Cooldown, stats.ability4Cooldown) =
            (template.ability1Cooldown, template.ability2Cooldown, template.ability3Cooldown, template.ability4Cooldown);
        (stats.ability4MinDamage, stats.ability4MaxDamage) = (4, 8);
        stats.hitChance = 300;
        stats.criticalChance = 0;
        stats.currentStamina = 40;
        stats.SetActionPoints(4);
        Hero.isCharacterTurn = Hero.canMove = true;
    }

    public Arena Arena { get; } = new();
    public CharacterObject Hero { get; }
    public CharacterObject Next { get; }

    /// <summary>An enemy on the point that takes whatever comes: it neither dodges nor blocks, and has health to spare.</summary>
    public CharacterObject Enemy(HexPoint point, int health = 200)
    {
        var enemy = Arena.Put(TypeOfCharacterObject.enemy, point);
        enemy.Stats.dodgeChance = enemy.Stats.blockProjectileChance = enemy.Stats.blockMeleeChance = 0;
        enemy.Stats.healthPoints = enemy.Stats.maxHealthPoints = health;
        return enemy;
    }

    /// <summary>The cell <paramref name="steps"/> short of the map's eastern edge, on the patch's row.</summary>
    public HexPoint StepsFromEastEdge(int steps)
    {
        var point = Arena.Centre;
        while (Arena.Map.Grid.Cells.Contains(point.Neighbour(HexDirection.East))) point = point.Neighbour(HexDirection.East);
        for (var i = 0; i < steps; i++) point = point.Neighbour(HexDirection.West);
        return point;
    }

    /// <summary>Moves the hero to another cell of the map.</summary>
    public void MoveHeroTo(HexPoint point)
    {
        Arena.Cell(Hero.myPoint).IsOcupied = false;
        Hero.myPoint = point;
        Arena.Cell(point).IsOcupied = true;
    }

    public void Dispose() => Arena.Dispose();
}
