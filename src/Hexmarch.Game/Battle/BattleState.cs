using Hexmarch.Engine.Core;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Battle;

/// <summary>What the battle director keeps on the map: whether a battle is on, the selected cell and hero, the side colours.</summary>
public sealed class BattleState(Generator generator)
{
    readonly Generator generator = generator;

    /// <summary>A battle is being fought on the map.</summary>
    public bool isBattleMode;

    /// <summary>The map's encounter is an ambush: those who appear rise from the dirt.</summary>
    public bool isAmbushMap;

    public bool CheckForBattleEnding() => false; // TODO: being written in this step.

    // Colours of the selection ring of each side.
    public Rgba playerSelectorColor = new(0.96f, 0.86f, 0.55f, 1f);
    public Rgba enemySelectorColor = new(0.9f, 0.2f, 0.15f, 1f);
    public Rgba neutralSelectorColor = new(0.45f, 0.8f, 0.8f, 1f);
    public Rgba alliedSelectorColor = new(0.45f, 0.7f, 0.95f, 1f);
}
