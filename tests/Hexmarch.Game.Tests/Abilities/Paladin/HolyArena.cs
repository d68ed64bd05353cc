using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Abilities.Paladin;

/// <summary>
/// The open patch of a battle map with the battle on, a hero of the class holding the turn in its middle with its
/// class's own costs and cooldowns, and a hero waiting next in the order, so a turn handed over lands there and stays.
/// </summary>
sealed class HolyArena : IDisposable
{
    // The longest of these abilities, its closing and a shove with a hazard after it are over well within this.
    public const float WholeAbility = 5f;

    public HolyArena(CharClass kind)
    {
        Arena.Map.Battle.isBattleMode = true;
        Hero = Arena.Put(TypeOfCharacterObject.player, Arena.Centre, kind);
        var template = Arena.Game.Record(kind);
        var stats = Hero.Stats;
        (stats.ability1ActionPointCost, stats.ability2ActionPointCost, stats.ability3ActionPointCost, stats.ability4ActionPointCost) =
            (template.ability1ActionPointCost, template.ability2ActionPointCost, template.ability3ActionPointCost, template.ability4ActionPointCost);
        (stats.ability1EnergyCost, stats.ability2EnergyCost, stats.ability3EnergyCost, stats.ability4EnergyCost) =
            (template.ability1EnergyCost, template.ability2EnergyCost, template.ability3EnergyCost, template.ability4EnergyCost);
        (stats.ability1Cooldown, stats.ability2Cooldown, stats.ability3Cooldown, stats.ability4Cooldown) =
            (template.ability1Cooldown, template.ability2Cooldown, template.ability3Cooldown, template.ability4Cooldown);
        stats.hitChance = 300;
        stats.currentStamina = 20;
        stats.SetActionPoints(4);
        Hero.isCharacterTurn = Hero.canMove = true;
        Next = Arena.Put(TypeOfCharacterObject.player, Arena.At(HexDirection.West, 5));
        // An enemy far off keeps the battle going whatever the ability did.
        Arena.Put(TypeOfCharacterObject.enemy, Arena.At(HexDirection.West, 6));
    }

    public Arena Arena { get; } = new();
    public CharacterObject Hero { get; }
    public CharacterObject Next { get; }

    public CharacterObject Put(TypeOfCharacterObject side, HexPoint point) => Arena.Put(side, point);

    public HexPoint At(HexDirection direction, int steps = 1, HexPoint? from = null) => Arena.At(direction, steps, from);

    /// <summary>The hero picks the slot, as the ability bar does, and the starter is given the cell.</summary>
    public void Use(int slot, Action start)
    {
        Hero.abilityUsed = slot;
        start();
    }

    public void Run(float seconds = WholeAbility) => Arena.Game.Run(seconds);

    /// <summary>The point on the patch's row that is <paramref name="short"/> steps short of the map's eastern edge.</summary>
    public HexPoint ShortOfEasternEdge(int @short)
    {
        var point = Arena.Centre;
        while (Arena.Map.Grid.Cells.Contains(point.Neighbour(HexDirection.East))) point = point.Neighbour(HexDirection.East);
        for (var i = 0; i < @short; i++) point = point.Neighbour(HexDirection.West);
        return point;
    }

    /// <summary>Moves the hero to the point.</summary>
    public void Stand(HexPoint point)
    {
        Arena.Cell(Hero.myPoint).IsOcupied = false;
        Hero.myPoint = point;
        Arena.Cell(point).IsOcupied = true;
    }

    public void Dispose() => Arena.Dispose();
}
