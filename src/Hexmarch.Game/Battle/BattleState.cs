using Hexmarch.Game.Map;

namespace Hexmarch.Game.Battle;

/// <summary>What the battle director keeps on the map: whether a battle is on, the selected cell and hero, the side colours.</summary>
public sealed class BattleState(Generator generator)
{
    readonly Generator generator = generator;
}
