using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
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

    /// <summary>The cell under the pointer.</summary>
    public WalkableCell? selectedTile;

    /// <summary>The selected hero.</summary>
    public CharacterObject? selectedChar;

    // Colours of the selection ring of each side.
    public Rgba playerSelectorColor = new(0.96f, 0.86f, 0.55f, 1f);
    public Rgba enemySelectorColor = new(0.9f, 0.2f, 0.15f, 1f);
    public Rgba neutralSelectorColor = new(0.45f, 0.8f, 0.8f, 1f);
    public Rgba alliedSelectorColor = new(0.45f, 0.7f, 0.95f, 1f);

    /// <summary>The cells by which a fleeing hero leaves the map.</summary>
    public IReadOnlyList<HexPoint> retreatPoints => generator.Grid.retreatPoints;

    // TODO: being written in this step.
    public int GetNumberOfWestwallGuardsLeft() => 0;

    // TODO: being written in this step.
    public bool NoEnemiesInBattle() => false;

    /// <summary>
    /// True when the battle is over because no hero under the player's hand or no enemy still stands.
    /// </summary>
    public bool CheckForBattleEnding()
    {
        bool heroes = false, enemies = false;
        foreach (var character in generator.Turns.charactersInBattle)
        {
            if (!character.isCharacterActive || character.charStats is not { healthPoints: > 0 }) continue;
            switch (character.typeOfCharacterControl)
            {
                case CharacterObject.TypeOfCharacterObject.player or CharacterObject.TypeOfCharacterObject.playerTempControl: heroes = true; break;
                case CharacterObject.TypeOfCharacterObject.enemy: enemies = true; break;
            }
        }
        if (heroes && enemies) return false;
        // TODO: the end of the battle (panels, music, loot, battle mode off) comes with the battle director.
        return true;
    }

    // TODO: being written in this step.
    public void CheckLoseWithBattle() { }

    // TODO: being written in this step.
    public void CheckLoseWithNoBattle() { }

    // TODO: the encounters place the ambushers of an ambush map here.
    public void SetAmbushEnemies() { }
}
