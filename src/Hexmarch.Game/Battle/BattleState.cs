using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Battle;

/// <summary>
/// What the battle director keeps on the map: whether a battle is on, the selected cell and hero, the side
/// colours, and whether the battle is over.
/// </summary>
public sealed class BattleState
{
    readonly Generator generator;

    public BattleState(Generator generator)
    {
        this.generator = generator;
        Endings = new BattleEndings(generator);
        Speeches = new BattleSpeeches(generator);
    }

    /// <summary>The ways a battle ends and the wind-down they share.</summary>
    public BattleEndings Endings { get; }

    /// <summary>What is said when a battle begins and when it is won.</summary>
    public BattleSpeeches Speeches { get; }

    /// <summary>A battle is being fought on the map.</summary>
    public bool isBattleMode;

    /// <summary>The map's encounter is an ambush: those who appear rise from the dirt.</summary>
    public bool isAmbushMap;

    /// <summary>How far the camera looks ahead when the walking party meets enemies.</summary>
    public int cameraXOnEnemyEncounter = 700;

    /// <summary>The quest's event on this travel point was completed by killing its enemies.</summary>
    public bool hasCompletedTheEventQuestOfTravel;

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

    // A character at 0 health that has not yet been taken out (a storm's strike) no longer counts for its side.
    static bool Stands(CharacterObject c, TypeOfCharacterObject side) =>
        c.isCharacterActive && c.typeOfCharacterControl == side && c.charStats is { healthPoints: > 0 };

    /// <summary>The Westwall guards still standing in the battle.</summary>
    public int GetNumberOfWestwallGuardsLeft() => generator.Turns.charactersInBattle.Count(c =>
        c.isCharacterActive && c.typeOfCharacterControl == TypeOfCharacterObject.allied
        && c.charStats is { healthPoints: > 0, currentClass: (int)CharClass.WestwallGuard or (int)CharClass.WestwallGuardArcher });

    /// <summary>No hero is left standing in the battle.</summary>
    public bool NoPlayerCharsLeft() => !generator.Turns.charactersInBattle.Any(c => Stands(c, TypeOfCharacterObject.player));

    /// <summary>No enemy is left standing in the battle.</summary>
    public bool NoEnemiesInBattle() => !generator.Turns.charactersInBattle.Any(c => Stands(c, TypeOfCharacterObject.enemy));

    /// <summary>No hero is left standing anywhere on the map.</summary>
    public bool NoPlayerCharsLeftOutsideOfBattle() => !generator.Pool.listOfCharacterGroups.Any(c => Stands(c, TypeOfCharacterObject.player));

    /// <summary>
    /// True when the battle is over: the heroes have fallen (a defeat, which wins over a last enemy falling in
    /// the same blow), or no enemy stands (a victory, or a step of the witch mother's story). A battle that has
    /// already ended stays ended and is not closed twice.
    /// </summary>
    public bool CheckForBattleEnding()
    {
        // Outside a battle only the company's end is left to find (poison on the road); a closing that comes
        // after its battle has ended finds nothing more to do.
        if (!isBattleMode)
        {
            CheckLoseWithNoBattle();
            return true;
        }
        if (NoPlayerCharsLeft())
        {
            Endings.Defeat();
            return true;
        }
        if (!NoEnemiesInBattle()) return false;
        Endings.Victory();
        return true;
    }

    /// <summary>The company fell on the road while a battle was on.</summary>
    public void CheckLoseWithBattle()
    {
        if (NoPlayerCharsLeft()) Endings.LoseOutsideTheTurns();
    }

    /// <summary>The company fell while exploring, or the last hero was sent away.</summary>
    public void CheckLoseWithNoBattle()
    {
        if (NoPlayerCharsLeftOutsideOfBattle()) Endings.LoseOutsideTheTurns();
    }

    /// <summary>The band of the map's ambush rises around the trigger line.</summary>
    public void SetAmbushEnemies() => generator.Ambushes.SetAmbushEnemies();
}
