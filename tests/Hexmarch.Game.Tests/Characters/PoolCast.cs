using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Characters;

/// <summary>Characters taken from the pool for a test, standing on the map.</summary>
static class PoolCast
{
    /// <summary>
    /// A character of the kind and side taken from the pool as a spawn takes it, in play on the point, its cell
    /// taken. The kind's own set-up is left out: the record, the side and the flags are what the rules read.
    /// </summary>
    public static CharacterObject Put(this CharacterFixture game, CharacterObject.TypeOfCharacterObject side, HexPoint point, int kind = 0, int health = 10)
    {
        var character = game.Map.Pool.CreateCharacterGroupOrReUseAndReturn();
        var record = game.Record(CharClass.Warrior);
        record.currentClass = kind;
        record.healthPoints = health;
        character.charStats = record;
        character.typeOfCharacterControl = side;
        character.isCharacterActive = true;
        character.myPoint = point;
        game.Map.Summons.SetCharacterRightPositionAccordingToElevation(character, point);
        game.Map.Grid.Cells[point].IsOcupied = true;
        return character;
    }

    public static HexPoint Point(this CharacterFixture game, int cellIndex) => game.Map.Grid.Cells[cellIndex].myPoint;
}
