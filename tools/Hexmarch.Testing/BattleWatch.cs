using Hexmarch.Engine.Hex;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;

namespace Hexmarch.Testing;

/// <summary>Raised when a battle breaks one of the rules every frame must keep.</summary>
public sealed class BattleRuleBroken(string message) : Exception(message);

/// <summary>
/// Looks at a running battle after every frame and fails at the first frame that breaks a rule: at most one
/// character holds the turn, the cells that say someone stands on them are exactly where someone or something
/// stands, nobody dies twice, and the battle keeps moving.
/// </summary>
public sealed class BattleWatch
{
    /// <summary>Game seconds the battle may stand still (no turn, point, step or life changing) before it counts as hung.</summary>
    public const float StandStill = 45f;

    readonly GameplayScene scene;
    readonly HashSet<HexPoint> standing = [];
    readonly Dictionary<CharStats, int> deaths = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<CharStats, bool> alive = new(ReferenceEqualityComparer.Instance);
    string lastState = "";
    float still;

    public BattleWatch(GameplayScene scene)
    {
        this.scene = scene;
        // What stands on the map before anyone moves: rocks, trees, buildings. Those cells stay taken.
        var taken = Characters().Select(c => c.myPoint).ToHashSet();
        foreach (var cell in scene.MapGenerator.Grid.Cells.Cells)
            if (cell.IsOcupied && !taken.Contains(cell.myPoint)) standing.Add(cell.myPoint);
    }

    /// <summary>A person plays the heroes: a hero's turn may wait on them for as long as they think.</summary>
    public bool PlayedByHand { get; init; }

    public int Deaths => deaths.Values.Sum();

    /// <summary>Heroes seen leaving the field alive.</summary>
    public int Fled => fled.Count;

    readonly HashSet<CharStats> fled = new(ReferenceEqualityComparer.Instance);

    /// <summary>Every turn given so far, counted at each change of holder.</summary>
    public int Turns { get; private set; }

    CharacterObject? holder;

    readonly HashSet<(int Kind, string Name)> acts = [];
    readonly List<string> names = [];

    /// <summary>The named sequences seen running on each kind of character other than the heroes: their actions.</summary>
    public IReadOnlySet<(int Kind, string Name)> ActsSeen => acts;

    IEnumerable<CharacterObject> Characters() =>
        scene.MapGenerator.Pool.listOfCharacterGroups.Where(c => c.isCharacterActive && c.charStats is not null);

    /// <summary>Checks the frame just stepped; <paramref name="seconds"/> is the game time it took.</summary>
    public void Check(float seconds)
    {
        var map = scene.MapGenerator;
        var order = map.Turns.charactersInBattle;

        var holders = order.Where(c => c.isCharacterTurn).Distinct().ToList();
        if (holders.Count > 1)
            throw new BattleRuleBroken($"{holders.Count} characters hold the turn at once: {string.Join(", ", holders.Select(Name))}");
        if (holders.Count == 1 && holders[0] != holder)
        {
            holder = holders[0];
            Turns++;
        }

        // Occupancy: a living character's cell is taken, no two stand on one cell, and a taken cell has someone
        // (living or falling) or something on it.
        // A creature conjured for the heroes vanishes when the battle ends and gives its cell up; until its side is
        // put away it is still in use, but no longer stands anywhere.
        var living = Characters().Where(c => c.Stats.healthPoints > 0 && c.Root.Shown && !scene.Sequences.IsRunning(c.Root, "DisableCharacter")).ToList();
        foreach (var group in living.GroupBy(c => c.myPoint).Where(g => g.Count() > 1))
            throw new BattleRuleBroken($"{string.Join(" and ", group.Select(Name))} stand on the same cell {group.Key}{Doing()}");
        var cells = map.Grid.Cells;
        foreach (var c in living)
            if (!cells[c.myPoint].IsOcupied) throw new BattleRuleBroken($"{Name(c)} stands on {c.myPoint}, which is not marked taken{Doing()}");
        var anyone = Characters().Select(c => c.myPoint).ToHashSet();
        // The witch mother's first form falls and lies on her cell until she rises on it.
        foreach (var fallen in scene.MapGenerator.Pool.listOfCharacterGroups.Where(c => c.charStats is { currentClass: (int)Hexmarch.Game.Records.CharClass.WitchMother }))
            anyone.Add(fallen.myPoint);
        foreach (var cell in cells.Cells)
            // A fallen tower, shrine or pit leaves its ruin on the cell, which stays taken.
            if (cell.IsOcupied && !anyone.Contains(cell.myPoint) && !standing.Contains(cell.myPoint) && !cell.isOutOfMap
                && cell.typeOfTile == Hexmarch.Game.Map.WalkableCell.TileType.Plain)
                throw new BattleRuleBroken($"cell {cell.myPoint} is marked taken with nobody and nothing on it");

        // Deaths: each record falls once. The fallen leave the active list as they fall, so every record is watched.
        foreach (var c in scene.MapGenerator.Pool.listOfCharacterGroups.Where(c => c.charStats is not null))
        {
            var now = c.Stats.healthPoints > 0;
            if (alive.TryGetValue(c.Stats, out var was) && was && !now)
            {
                deaths[c.Stats] = deaths.GetValueOrDefault(c.Stats) + 1;
                if (deaths[c.Stats] > 1) throw new BattleRuleBroken($"{Name(c)} died a second time");
            }
            alive[c.Stats] = now;
            if (c.hasLeftBattle && now && c.typeOfCharacterControl == Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject.player) fled.Add(c.Stats);
        }
        var dead = scene.Manager!.gameInfo.deadPlayerCharacters;
        if (dead.Distinct(ReferenceEqualityComparer.Instance).Count() != dead.Count)
            throw new BattleRuleBroken("a hero is in the list of the dead twice");

        foreach (var c in order)
        {
            if (c.typeOfCharacterControl == Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject.player || c.charStats is null) continue;
            names.Clear();
            scene.Sequences.NamesRunning(c.Root, names);
            foreach (var name in names) if (name.Length > 0) acts.Add((c.Stats.currentClass, name));
        }

        // The battle moves on. The order may still list someone already put back in the pool as the battle winds down.
        var state = string.Join(";", order.Where(c => c.charStats is not null).Select(c => $"{c.isCharacterTurn}{c.Stats.actionPoints}{c.myPoint}{c.Stats.healthPoints}{c.canMove}"))
            + map.Battle.isBattleMode;
        var thinking = PlayedByHand && holder?.typeOfCharacterControl == Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject.player;
        if (state != lastState || thinking)
        {
            lastState = state;
            still = 0;
        }
        else if ((still += seconds) > StandStill && map.Battle.isBattleMode)
            throw new BattleRuleBroken($"the battle stood still for {StandStill} s; the turn is with {(holder is null ? "nobody" : Name(holder))}");
    }

    /// <summary>What everyone in the battle is in the middle of, for a broken rule's report.</summary>
    string Doing()
    {
        var doing = new List<string>();
        foreach (var c in scene.MapGenerator.Turns.charactersInBattle)
        {
            names.Clear();
            scene.Sequences.NamesRunning(c.Root, names);
            if (names.Count > 0) doing.Add($"{Name(c)}: {string.Join(", ", names)}");
        }
        return doing.Count == 0 ? "" : "; running: " + string.Join("; ", doing);
    }

    static string Name(CharacterObject c) => $"{c.Stats.characterName} (class {c.Stats.currentClass}, {c.myPoint})";
}
