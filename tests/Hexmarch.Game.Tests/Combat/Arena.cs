using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Characters;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Combat;

/// <summary>
/// A game scene whose map has a plain, open patch in the middle, far from where the party starts, on which a test
/// stands characters with plain records: no traits, no items, fixed chances.
/// </summary>
sealed class Arena : IDisposable
{
    public const int PatchRadius = 6;

    readonly List<CharacterObject> cast = [];

    readonly int difficulty;

    public Arena(int difficulty = 1)
    {
        this.difficulty = difficulty;
        Game = new CharacterFixture(difficulty: difficulty);
        // Row 8, column 25.
        Centre = Map.Grid.Cells[8 * 43 + 4 + 25].myPoint;
        Clear();
    }

    public CharacterFixture Game { get; }
    public Generator Map => Game.Map;
    public HexPoint Centre { get; }

    public HexPoint At(HexDirection direction, int steps = 1, HexPoint? from = null)
    {
        var point = from ?? Centre;
        for (var i = 0; i < steps; i++) point = point.Neighbour(direction);
        return point;
    }

    public WalkableCell Cell(HexPoint point) => Map.Grid.Cells[point];

    /// <summary>Everyone put here leaves, and the patch is plain flat ground again.</summary>
    public void Clear()
    {
        foreach (var character in cast) character.isCharacterActive = false;
        cast.Clear();
        Map.Turns.charactersInBattle.Clear();
        foreach (var point in Map.Grid.Cells.Reach.PointsInRange(Centre, PatchRadius + 2))
        {
            var cell = Cell(point);
            cell.ResetCellForGroundAccordintToSelectedArea(0);
            cell.isWalkable = true;
        }
        Map.Weather.rainIntensityValue = 0;
        Game.Manager.gameDifficulty = difficulty;
        Game.Manager.gameInfo.currentDay = 10;
    }

    /// <summary>A character of the side on the point, with a plain record of the class, in the battle order.</summary>
    public CharacterObject Put(TypeOfCharacterObject side, HexPoint point, CharClass kind = CharClass.Warrior)
    {
        // A new object each time, so no counter of an earlier case lingers on a reused one.
        var record = Game.Record(CharClass.Warrior);
        record.currentClass = (int)kind;
        record.healthPoints = 30;
        var character = Game.Bare(record);
        character.myPoint = point;
        character.typeOfCharacterControl = side;
        character.isCharacterActive = true;
        Map.Pool.listOfCharacterGroups.Add(character);
        Cell(point).IsOcupied = true;
        record.positiveTraits.Clear();
        record.negativeTraits.Clear();
        record.conditions.Clear();
        record.blessings.Clear();
        record.amuletEquipped = record.ring1Equipped = record.ring2Equipped = null;
        record.weaponGem1Equipped = record.armorGem1Equipped = record.armorGem2Equipped = record.armorGem3Equipped = null;
        record.hitChance = 70;
        record.dodgeChance = 20;
        record.blockMeleeChance = 15;
        record.blockProjectileChance = 10;
        record.criticalChance = 5;
        record.criticalDamage = 1.5f;
        record.attackPower = 2;
        record.magicPower = 3;
        record.defenseRating = 1;
        record.magicDefenseRating = 1;
        record.ability1MinDamage = 3;
        record.ability1MaxDamage = 5;
        record.ability1Level = record.ability2Level = record.ability3Level = record.ability4Level = 0;
        record.isSwordOrBow = true;
        character.abilityUsed = 0;
        cast.Add(character);
        Map.Turns.charactersInBattle.Add(character);
        return character;
    }

    public void Wear(CharacterObject character, Amulet amulet) => character.Stats.amuletEquipped = new Item((int)amulet, Game.Random);

    public void Dispose() => Game.Dispose();
}
