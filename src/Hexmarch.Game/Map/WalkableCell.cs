using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Rendering;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Map;

/// <summary>
/// One hex cell of the battle map: what lies on its point. The ground, the object standing there, traps, an item,
/// ground effects and barricades are state here; <see cref="View"/> draws them and decides nothing. The map builder
/// makes every cell once, and each travel step resets and redresses the same cells.
/// </summary>
public sealed class WalkableCell
{
    /// <summary>What stands or grows on the cell. The numbers are stored in cell strings.</summary>
    public enum TileType
    {
        Plain = 0,
        Forest = 1,
        BrokenForest = 2,
        Shrine = 3,
        Trader = 4,
        Tavern = 5,
        House = 6,
        Chest = 7,
        RockFormation = 8,
        Flower = 9,
        CarriageWagon = 10,
        DestroyedTower = 11,
        Farmland = 12,
        ShrineDestroyedBurned = 13,
        AbandonedSatchel = 14,
        Grave = 15,
        PoisonMushroom = 16,
        RitualTomb = 17,
        RitualWitchGround = 18,
        RuinsFormation = 19,
        Rareherb = 20,
        OldRuinOfBooks = 21,
        RockBlackGem = 22,
        AncientBurialSite = 23,
        WitchHutt = 24,
        ConcealedTrap = 25,
        AbandonedPitt = 26,
        SpecialTree = 27,
        EntanglingRoot = 28,
    }

    public const int Sides = 6;

    public readonly HexPoint myPoint;
    public readonly int myIndex;
    public int myLayerOrder;
    public bool isWalkable;
    public bool IsOcupied;
    public bool isRoad;
    public bool isOutOfMap;
    public TileType typeOfTile;

    /// <summary>Variant or level of the cell's object, by tile type: a flower's picture, a house's deal, a forest's level.</summary>
    public int currentNumberOfObject;

    /// <summary>A grave is open; small defensive ruins were set. Building a barricade clears it.</summary>
    public bool currentBoolValue;

    public bool isDestroyed;
    public bool IsBreakable;
    public bool isScourged;
    public bool isIcy;
    public bool isLightCallArea;
    public bool hasSpikedTrap;
    public bool isMuddy;
    public bool isQuestTile;
    public bool hasEventOnTrigger;

    /// <summary>Something lies over the ground (grass, flowers, crops, roots, scorch, blood): a ground trap can hide in it.</summary>
    public bool hasGroundCover;

    /// <summary>The item lying here; the cell holds it until a character picks it up.</summary>
    public Item? itemOnGroundInfo;

    /// <summary>Kept for the cell string; nothing in the rules sets another value than zero.</summary>
    public readonly int[] entrenchPositions = new int[Sides];

    public int trapLevel;
    public CharStats? whoPutTheTrap;

    /// <summary>A hero's trap lies armed here (its owner and level stay on the cell after it is gone).</summary>
    public bool hasPlayerTrap;

    /// <summary>-1 lowered, 0 flat, 1 raised, 2 high.</summary>
    public int terrainElevationValue;

    /// <summary>A chest's event: 0 none, 1 empty, 2 with loot, 3 rigged.</summary>
    public int eventOnTrigger;

    /// <summary>Barricades by side (<see cref="HexDirection"/>): whether one stands there, and its level.</summary>
    public readonly bool[] hasBarricade = new bool[Sides];

    public readonly int[] barricadeLevels = new int[Sides];

    public bool isDisplayingSpeech;

    readonly IRandom random;

    public WalkableCell(HexPoint point, int index, MapSprites sprites, IRandom random)
    {
        myPoint = point;
        myIndex = index;
        this.random = random;
        Sprites = sprites;
        Effects = new GroundEffects(this);
        View = new CellView(this, sprites, random);
        Terrain = new CellTerrain(this, random);
        Features = new CellFeatures(this, random);
    }

    public MapSprites Sprites { get; }

    /// <summary>Flames, ice, holy light and the rest, with their turns, powers and owners.</summary>
    public GroundEffects Effects { get; }

    public CellView View { get; }

    /// <summary>Road, mud, hills, forests, ground cover, buildings, rocks, traps and the item on the ground.</summary>
    public CellTerrain Terrain { get; }

    /// <summary>Druid growths, barricades, chests, graves, satchels, breakable rocks and the cell's passing displays.</summary>
    public CellFeatures Features { get; }

    /// <summary>How the player acts on the cell; none until the scene's controller has attached the map's pointer.</summary>
    public CellPointer? Pointer { get; set; }

    public void RefreshOnMouseEnter() => Pointer?.RefreshOnMouseEnter();

    public void SetLayerOrder(int order) => myLayerOrder = order;
    public int GetTrapLevel() => trapLevel;

    public bool IsForest() => typeOfTile == TileType.Forest;
    public bool IsBrokenForest() => typeOfTile == TileType.BrokenForest;
    public bool IsShrine() => typeOfTile == TileType.Shrine;
    public bool IsTrader() => typeOfTile == TileType.Trader;
    public bool IsTavern() => typeOfTile == TileType.Tavern;
    public bool IsHouse() => typeOfTile == TileType.House;
    public bool IsChest() => typeOfTile == TileType.Chest;
    public bool IsRockFormation() => typeOfTile == TileType.RockFormation;
    public bool IsFlower() => typeOfTile == TileType.Flower;
    public bool IsCarriageWagon() => typeOfTile == TileType.CarriageWagon;
    public bool IsDestroyedTower() => typeOfTile == TileType.DestroyedTower;
    public bool IsFarmland() => typeOfTile == TileType.Farmland;
    public bool IsShrineDestroyedBurned() => typeOfTile == TileType.ShrineDestroyedBurned;
    public bool IsAbandonedSatchel() => typeOfTile == TileType.AbandonedSatchel;
    public bool IsGrave() => typeOfTile == TileType.Grave;
    public bool IsPoisonMushroom() => typeOfTile == TileType.PoisonMushroom;
    public bool IsRitualTomb() => typeOfTile == TileType.RitualTomb;
    public bool IsRitualWitchGround() => typeOfTile == TileType.RitualWitchGround;
    public bool IsRuinsFormation() => typeOfTile == TileType.RuinsFormation;
    public bool IsRareherb() => typeOfTile == TileType.Rareherb;
    public bool IsOldRuinOfBooks() => typeOfTile == TileType.OldRuinOfBooks;
    public bool IsRockBlackGem() => typeOfTile == TileType.RockBlackGem;
    public bool IsAncientBurialSite() => typeOfTile == TileType.AncientBurialSite;
    public bool IsWitchHutt() => typeOfTile == TileType.WitchHutt;
    public bool IsConcealedTrap() => typeOfTile == TileType.ConcealedTrap;
    public bool IsAbandonedPitt() => typeOfTile == TileType.AbandonedPitt;
    public bool IsSpecialTree() => typeOfTile == TileType.SpecialTree;
    public bool IsEntanglingRoot() => typeOfTile == TileType.EntanglingRoot;

    // Terrain as movement and the recipes see it. Lowered ground counts as normal ground.
    public bool isNormalTerrain() => isWalkable && terrainElevationValue < 1 && !IsForest() && !isGacialGround() && !isMuddy;

    public bool isElevatedTerrain() => isWalkable && terrainElevationValue >= 1 && !isGacialGround() && !isMuddy;

    /// <summary>Raised ground even when muddy.</summary>
    public bool isElevatedTerrainWithException() => isWalkable && terrainElevationValue >= 1 && !isGacialGround();

    public bool isNormalTerrainCanBeElevated() => isWalkable;

    public bool isGacialGround() => Effects.TurnsLeft(GroundEffect.GlacialGround) > 0;

    public bool HasIceSpikeGround() => Effects.TurnsLeft(GroundEffect.IceSpikes) > 0;

    public bool IsIcyOrScourged() => isIcy || isScourged;

    /// <summary>Greys the cell: it lies in the border outside the playable area.</summary>
    public void SetOutOfMap()
    {
        View.Grey();
        isOutOfMap = true;
    }

    /// <summary>The barricades come down from sight; their levels stay.</summary>
    public void RemoveAnyBarricade()
    {
        Array.Clear(hasBarricade);
        View.HideBarricades();
    }

    /// <summary>
    /// Plain ground of a zone: the cell is emptied, its effects put out and disarmed, and it gets the zone's
    /// ground, colours and ground cover. A zone outside 0 to 4 keeps the ground it had. Which way the ground
    /// faces and whether it is dented are drawn for every zone.
    /// </summary>
    public void ResetCellForGroundAccordintToSelectedArea(int zone)
    {
        currentNumberOfObject = 0;
        IsOcupied = isRoad = isDestroyed = IsBreakable = isScourged = isIcy = false;
        hasSpikedTrap = isMuddy = isQuestTile = hasEventOnTrigger = false;
        itemOnGroundInfo = null;
        hasPlayerTrap = hasGroundCover = false;
        Array.Clear(hasBarricade);

        View.ResetLook();
        typeOfTile = TileType.Plain;
        terrainElevationValue = 0;
        Effects.Clear();

        if (ZoneGround.Of(zone) is { } ground)
        {
            View.SetGround(Sprites.Get(MapSpriteSet.grassSprites, random.Range(ground.GroundFrom, ground.GroundTo + 1)));
            View.SetGroundTints(Grey(ground.Ground), Grey(ground.Raised));
            if (random.OneIn(ground.CoverChance))
            {
                var (from, to) = ground.AltCover is { } alt && random.OneIn(3) ? alt : ground.Cover;
                ShowCover(Sprites.Get(MapSpriteSet.terrainVegetationSprites, random.Range(from, to + 1)), random.OneIn(2));
            }
        }

        View.FlipGround(random.OneIn(2));
        if (random.OneIn(3))
            View.ShowPiece(CellPiece.Deformation, Sprites.Get(MapSpriteSet.terrainDeformationsSprites, random.Range(0, 5)));
        Array.Clear(entrenchPositions);
        if (isOutOfMap) SetOutOfMap();
    }

    public void ResetGroundAccordingToTheZoneSelected(int zone) => ResetCellForGroundAccordintToSelectedArea(zone);

    /// <summary>
    /// Ground burnt by fire: scorch marks take the place of the ground cover, unless that cover is what a job is
    /// tapped at (see <see cref="CellFeatures.CoverSparedByScorch"/>). The ground is burnt all the same.
    /// </summary>
    public void SetScorged()
    {
        isScourged = true;
        if (Features.CoverSparedByScorch) return;
        ShowCover(Sprites.Get(MapSpriteSet.scorgedGroundSprites, random.Range(0, 5)));
        View.PlaceScorch(terrainElevationValue);
    }

    /// <summary>Flames of the owner's burn here for the turns given; laid again, they start over under the new owner.</summary>
    public void SetFlameOnArea(CharStats owner, int turns) => Effects.Lay(GroundEffect.Flames, turns, owner: owner);

    /// <summary>The owner's ice covers the cell for the turns given; laid again, it starts over under the new owner.</summary>
    public void SetGlacialGround(CharStats owner, int turns) => Effects.Lay(GroundEffect.GlacialGround, turns, owner: owner);

    /// <summary>The owner's spikes stand here for the turns given; laid again, they start over under the new owner.</summary>
    public void SetIceSpikeGround(CharStats owner, int turns) => Effects.Lay(GroundEffect.IceSpikes, turns, owner: owner);

    /// <summary>Lays something over the ground: grass, flowers, crops, mushrooms, scorch or blood.</summary>
    public void ShowCover(SpriteFrame frame, bool flip = false)
    {
        View.ShowPiece(CellPiece.Vegetation, frame, flip);
        hasGroundCover = true;
    }

    public void HideCover()
    {
        View.HidePiece(CellPiece.Vegetation);
        hasGroundCover = false;
    }

    public string GetTileInfoInSaveFormat() => CellSaveString.Write(this);

    public void LoadTileFromString(string saveString) => CellSaveString.Read(this, saveString);

    static Rgba Grey(float level) => new(level, level, level);

    /// <summary>The plain ground of each zone: grounds, colours and the ground cover that grows on one cell in n.</summary>
    public sealed record ZoneGround(
        int GroundFrom, int GroundTo, float Ground, float Raised, int CoverChance,
        (int From, int To) Cover, (int From, int To)? AltCover = null)
    {
        // Desecrated ruins grow the forest's cover, and one time in three the haunted forest's.
        static readonly ZoneGround[] Zones =
        [
            new(0, 2, 0.8235294f, 0.7450981f, 3, (0, 11)),
            new(3, 5, 1f, 1f, 7, (12, 14)),
            new(6, 8, 0.8235294f, 0.7450981f, 3, (15, 20)),
            new(9, 11, 0.8235294f, 0.7450981f, 3, (0, 11), AltCover: (15, 20)),
            new(12, 14, 0.85f, 0.85f, 9, (21, 29)),
        ];

        public static ZoneGround? Of(int zone) => (uint)zone < (uint)Zones.Length ? Zones[zone] : null;
    }
}
