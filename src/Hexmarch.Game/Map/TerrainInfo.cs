using Hexmarch.Engine.Rendering;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Map;

/// <summary>The kinds of ground the tile panel tells apart; the first that fits a cell names it.</summary>
public enum TerrainNumber
{
    Grass = 0,
    Forest = 1,
    HighGround = 2,
    HigherGround = 3,
    HighForest = 4,
    HigherForest = 5,
    DirtRoad = 6,
    Farm = 7,
    House = 8,
    SpikeTrap = 9,
    Satchel = 10,
    SpecialTree = 27,
}

/// <summary>The pictures of the tile panel besides the ground: the hills, a tree, and the one object of the cell.</summary>
[Flags]
public enum TerrainPictures
{
    None = 0,
    Grass = 1,
    HighGround = 2,
    HigherGround = 4,
    Tree = 8,
    House = 16,
    SpikeTrap = 32,
    Satchel = 64,
    SpecialTree = 128,
}

/// <summary>
/// One row of the tile panel: the title and description keys of a kind of ground, whether mud is named in the
/// title, and which pictures show. Keys joined by a space (or a line break, in a description) are read one by one.
/// </summary>
public sealed record TerrainRow(TerrainNumber Number, string[] Title, string[] Description, TerrainPictures Pictures, bool NamesMud = false);

/// <summary>What the tile panel says about a cell.</summary>
public sealed record TerrainInfo(TerrainRow Row, string[] Title, string[] Description, bool Muddy)
{
    public const string MuddyKey = "muddy";
    public const string MuddyPenaltyKey = "muddyPenalty";
    public const string SpecialTreeEffectKey = "buffDebuffSpecial";

    static TerrainRow Entry(TerrainNumber number, string title, string description, TerrainPictures pictures, bool namesMud = false) =>
        new(number, title.Split(' '), description.Length == 0 ? [] : description.Split('\n'), pictures, namesMud);

    public static readonly TerrainRow[] Rows =
    [
        Entry(TerrainNumber.Grass, "grass", "grassBonus", TerrainPictures.Grass, namesMud: true),
        Entry(TerrainNumber.Forest, "forest", "forestBonus", TerrainPictures.Grass | TerrainPictures.Tree),
        Entry(TerrainNumber.HighGround, "highGround", "highGroundBonus", TerrainPictures.HighGround, namesMud: true),
        Entry(TerrainNumber.HigherGround, "higherGround", "higherGroundBonus", TerrainPictures.HigherGround, namesMud: true),
        Entry(TerrainNumber.HighForest, "highGround forest", "forestBonus\nhighGroundBonus", TerrainPictures.HighGround | TerrainPictures.Tree, namesMud: true),
        Entry(TerrainNumber.HigherForest, "higherGround forest", "forestBonus\nhigherGroundBonus", TerrainPictures.HigherGround | TerrainPictures.Tree, namesMud: true),
        Entry(TerrainNumber.DirtRoad, "dirtRoad", "grassBonus", TerrainPictures.Grass, namesMud: true),
        Entry(TerrainNumber.Farm, "farm", "grassBonus", TerrainPictures.Grass),
        Entry(TerrainNumber.House, "civHouse", "grassBonus", TerrainPictures.Grass | TerrainPictures.House),
        Entry(TerrainNumber.SpikeTrap, "spikeTrap", "spikeTrapBonus", TerrainPictures.Grass | TerrainPictures.SpikeTrap),
        Entry(TerrainNumber.Satchel, "abandonSatchel", "", TerrainPictures.Grass | TerrainPictures.Satchel),
        Entry(TerrainNumber.SpecialTree, "xforest", "", TerrainPictures.Grass | TerrainPictures.SpecialTree),
    ];

    /// <summary>The kind of ground of the cell: its own object first, then the road, then hills and forest.</summary>
    public static TerrainNumber NumberOf(WalkableCell cell)
    {
        if (cell.IsSpecialTree()) return TerrainNumber.SpecialTree;
        if (cell.IsAbandonedSatchel()) return TerrainNumber.Satchel;
        if (cell.hasSpikedTrap) return TerrainNumber.SpikeTrap;
        if (cell.IsHouse()) return TerrainNumber.House;
        if (IsFarmland(cell)) return TerrainNumber.Farm;
        if (cell.isRoad) return TerrainNumber.DirtRoad;
        var forest = cell.IsForest();
        return cell.terrainElevationValue switch
        {
            2 => forest ? TerrainNumber.HigherForest : TerrainNumber.HigherGround,
            1 => forest ? TerrainNumber.HighForest : TerrainNumber.HighGround,
            _ => forest ? TerrainNumber.Forest : TerrainNumber.Grass,
        };
    }

    // Farmland is known by the ground it was given.
    static bool IsFarmland(WalkableCell cell) =>
        cell.View.Existing(CellPiece.Ground)?.Frame is { } ground && cell.Sprites[MapSpriteSet.farmTerrain].Contains(ground);

    public static TerrainInfo Of(WalkableCell cell)
    {
        var number = NumberOf(cell);
        var row = Array.Find(Rows, r => r.Number == number)!;
        var title = row.Title;
        var description = row.Description;
        switch (number)
        {
            case TerrainNumber.Grass when cell.isMuddy: description = [MuddyPenaltyKey]; break;
            case TerrainNumber.Satchel when cell.itemOnGroundInfo is null: title = ["abandonSatchelEmpty"]; break;
            case TerrainNumber.SpecialTree:
                description = [SpecialTreeEffectKey + cell.currentNumberOfObject.ToString(System.Globalization.CultureInfo.InvariantCulture)];
                break;
        }
        return new TerrainInfo(row, title, description, row.NamesMud && cell.isMuddy);
    }

    /// <summary>The title in the player's language, with the mud named after it.</summary>
    public string TitleText(Func<string, string> text)
    {
        var title = string.Join(" ", Title.Select(text));
        return Muddy ? title + " (" + text(MuddyKey) + ")" : title;
    }

    public string DescriptionText(Func<string, string> text) => string.Join("\n", Description.Select(text));

    /// <summary>The picture the cell's own object lends the panel: its ground, its satchel or its tree.</summary>
    public static SpriteFrame? GroundPicture(WalkableCell cell) => cell.View.Existing(CellPiece.Ground)?.Frame;
}
