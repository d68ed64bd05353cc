using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Map.WalkableCell;

namespace Hexmarch.Game.Map;

/// <summary>
/// The terrain and the objects that the map's dressing puts on a cell: road and mud, raised and lowered ground,
/// forests and ground cover, farmland, roadside buildings, rocks, traps and the item on the ground. Each setter
/// writes the cell's state and tells the view what to show; the ones named AccordingToInfo redraw a stored
/// cell from its fields without rolling what the fields already say.
/// </summary>
public sealed class CellTerrain(WalkableCell cell, IRandom random)
{
    static readonly Rgba Muddy = new(0.6320754f, 0.6320754f, 0.6320754f);
    static readonly Rgba Concealed = new(0.63f, 0.63f, 0.63f);

    /// <summary>Which broken tree lies here; the first four are logs that trip whoever steps over them.</summary>
    public int brokenTreeSprite = -1;

    CellView View => cell.View;

    CellViewObjects Objects => cell.View.Objects;

    MapSprites Sprites => cell.Sprites;

    // Ground.

    /// <summary>The road of the area: plain flat ground of the zone, cleared of hills, trees and tufts.</summary>
    public void SetRoad(int zone)
    {
        cell.ResetCellForGroundAccordintToSelectedArea(zone);
        LayRoad();
        cell.typeOfTile = TileType.Plain;
        if (RoadSprites(zone) is var (from, to)) View.SetGround(Sprites.Get(MapSpriteSet.terrainRoadSprites, random.Range(from, to + 1)));
    }

    /// <summary>A road beside the main one; which side it runs on makes no difference to how it looks.</summary>
    public void SetRoadSecondary(int zone, bool isNorthSide) => SetRoad(zone);

    /// <summary>A stored road: the first two road pictures serve every zone, and the tile type stays as stored.</summary>
    public void SetRoadAccordingToInfo()
    {
        LayRoad();
        View.SetGround(Sprites.Get(MapSpriteSet.terrainRoadSprites, random.Range(0, 2)));
    }

    void LayRoad()
    {
        cell.isRoad = true;
        View.HidePiece(CellPiece.Elevated);
        cell.HideCover();
        if (random.OneIn(3)) View.ShowPiece(CellPiece.Deformation, Sprites.Get(MapSpriteSet.terrainDeformationsSprites, random.Range(0, 5)));
        else View.HidePiece(CellPiece.Deformation);
        View.HidePiece(CellPiece.Tree);
        cell.terrainElevationValue = 0;
        View.Lay(0);
        View.Piece(CellPiece.Selection).Position = Vector2.Zero;
    }

    static (int From, int To)? RoadSprites(int zone) => zone switch
    {
        0 or 1 => (0, 1),
        2 => (4, 5),
        3 => (6, 7),
        4 => (8, 9),
        _ => null,
    };

    /// <summary>
    /// Mud: raised ground takes the wet look on its own top unless it is frozen over; anything else is wet at
    /// the ground, drawn just above the ground's own order.
    /// </summary>
    public void SetMuddyTerrain()
    {
        cell.isMuddy = true;
        var wet = Sprites.Get(MapSpriteSet.wetTerrainSprites, random.Range(0, 3));
        if (cell.isElevatedTerrainWithException())
        {
            Objects.Tint(CellPiece.Elevated, Muddy);
            View.ShowPiece(CellPiece.ElevatedWet, wet);
            return;
        }
        Objects.Tint(CellPiece.Ground, Muddy);
        View.ShowPiece(CellPiece.GroundWet, wet);
        View.Piece(CellPiece.GroundWet).Order = View.Piece(CellPiece.Ground).Order + 1;
    }

    public void SetTerrainElevation1(int zone) => Raise(1, zone);

    public void SetTerrainElevation2(int zone) => Raise(2, zone);

    /// <summary>
    /// Raised ground: each zone has a hill and a high hill picture. Barricades come down with the change. The hill
    /// keeps the colour it has (the zone's, the border's grey or a stored cell's mud, drawn before it is raised).
    /// </summary>
    void Raise(int elevation, int zone)
    {
        cell.terrainElevationValue = elevation;
        var raised = View.Piece(CellPiece.Elevated);
        if (zone is >= 0 and <= 4) raised.Frame = Sprites.Get(MapSpriteSet.upTerrainSprites, 2 * zone + elevation - 1);
        raised.Show();
        View.Lay(elevation);
        cell.RemoveAnyBarricade();
    }

    /// <summary>A hollow in the ground: the lowered picture takes the ground's place, just below its order.</summary>
    public void SetTerrainDownElevation(int zone)
    {
        cell.ResetCellForGroundAccordintToSelectedArea(zone);
        View.HidePiece(CellPiece.Ground);
        View.ShowPiece(CellPiece.Lower, Sprites.Get(MapSpriteSet.downTerrainSprites, 0));
        cell.HideCover();
        cell.terrainElevationValue = -1;
        View.Lay(-1);
    }

    // Vegetation and trees.

    public void SetForest() => PlantTree(random.Range(0, 3), -25, 25, -10, 30);

    public void SetHauntedForest() => PlantTree(random.Range(3, 6), -15, 15, -15, 10);

    void PlantTree(int sprite, int xFrom, int xTo, int yFrom, int yTo)
    {
        cell.typeOfTile = TileType.Forest;
        var at = new Vector2(random.Range(xFrom, xTo), random.Range(yFrom, yTo));
        Objects.Stand(CellPiece.Tree, Sprites.Get(MapSpriteSet.treeSprites, sprite), at, CellViewLayout.StandingOrder, CellViewLayout.Lift(cell.terrainElevationValue));
        Objects.SetTreeSway(true);
        Objects.GreyInBorder(CellPiece.Tree);
    }

    /// <summary>
    /// Fallen trees of the zone. In the haunted lands a ghost waits in them (object number 1) until it has
    /// spooked someone once. The desecrated ruins have none, and there the call leaves the cell as it was.
    /// </summary>
    public void SetBrokenForestAccordingToArea(int zone)
    {
        int sprite;
        switch (zone)
        {
            case 0: sprite = random.Range(0, 5); break;
            case 1: sprite = 5; break;
            case 2:
                sprite = random.Range(6, 9);
                cell.currentNumberOfObject = 1;
                break;
            case 4:
                sprite = random.OneIn(2) ? random.Range(6, 9) : random.Range(0, 5);
                cell.currentNumberOfObject = 1;
                break;
            default: return;
        }
        cell.typeOfTile = TileType.BrokenForest;
        brokenTreeSprite = sprite;
        Objects.Stand(CellPiece.Tree, Sprites.Get(MapSpriteSet.brokenTreeSprites, sprite), CellViewLayout.BrokenTreeAt, CellViewLayout.StandingOrder, CellViewLayout.BrokenTreeLift(cell.terrainElevationValue));
        Objects.SetTreeSway(false);
        Objects.GreyInBorder(CellPiece.Tree);
    }

    /// <summary>Logs (the first four broken trees) trip a character who steps onto the cell.</summary>
    public bool IsABrokenLogCapableOfStaggering() => cell.IsBrokenForest() && brokenTreeSprite is >= 0 and <= 3;

    /// <summary>The ghost of a haunted broken forest shows itself once.</summary>
    public void SetSpookyHauntedEffect(ICellStage stage)
    {
        stage.PlaySound(CellSound.Spooked);
        stage.ShowEffect(CellEffect.BrokenForestGhost, cell, 0f);
        cell.currentNumberOfObject = 0;
    }

    public void SetStepOnPoisonMushroom(ICellStage stage) => stage.ShowEffect(CellEffect.PoisonMushroomCloud, cell, 0f);

    public void SetFlower()
    {
        cell.currentNumberOfObject = random.Range(0, 4);
        SetFlowerAccordingToInfo();
    }

    public void SetFlowerAccordingToInfo()
    {
        cell.typeOfTile = TileType.Flower;
        Objects.ClearStanding();
        // A stored picture number that no flower has leaves the ground cover as it was.
        if (Frame(MapSpriteSet.terrainFlowerSprites, cell.currentNumberOfObject) is { } flower)
            cell.ShowCover(flower, random.OneIn(2));
    }

    /// <summary>Someone picked the flower.</summary>
    public void RemoveFlower()
    {
        cell.typeOfTile = TileType.Plain;
        cell.HideCover();
    }

    public void SetUnnusalHerb()
    {
        cell.typeOfTile = TileType.Rareherb;
        Objects.ClearStanding();
        cell.ShowCover(Sprites.Get(MapSpriteSet.terrainFlowerSprites, 4), random.OneIn(2));
    }

    public void SetPoisonMushrooms()
    {
        cell.typeOfTile = TileType.PoisonMushroom;
        Objects.ClearStanding();
        cell.currentNumberOfObject = random.Range(0, 3);
        cell.ShowCover(Sprites.Get(MapSpriteSet.poisonMushroomSprites, cell.currentNumberOfObject));
    }

    public void SetFarmTerrain(int zone)
    {
        cell.ResetCellForGroundAccordintToSelectedArea(zone);
        SetFarmTerrainAccordingToInfo();
    }

    /// <summary>
    /// Ploughed ground with a crop on it. The field is drawn two orders above the ground's own place, counted
    /// from that place each time, so that laying a field again never climbs further.
    /// </summary>
    public void SetFarmTerrainAccordingToInfo()
    {
        cell.typeOfTile = TileType.Farmland;
        View.SetGround(Sprites.Get(MapSpriteSet.farmTerrain, 0));
        View.Piece(CellPiece.Ground).Order = View.GroundOrder + 2;
        var crops = Sprites[MapSpriteSet.farmsSprites];
        cell.ShowCover(crops[random.Range(0, crops.Count)]);
    }

    // Buildings and standing objects.

    /// <summary>A wayside shrine; one in four has fallen to ruin and gives no blessing.</summary>
    public void SetShrine(IRoadside roadside)
    {
        if (random.OneIn(4)) StandShrine(destroyed: true, roadside);
        else StandShrine(destroyed: false, roadside);
    }

    public void SetShrineWorking(IRoadside roadside) => StandShrine(destroyed: false, roadside);

    public void SetShrineAccordingToInfo(IRoadside roadside) => StandShrine(cell.isDestroyed, roadside);

    void StandShrine(bool destroyed, IRoadside roadside)
    {
        cell.isDestroyed = destroyed;
        StandBuilding(TileType.Shrine, MapSpriteSet.buildingSprites, destroyed ? 1 : 0, CellViewLayout.ShrineAt);
        if (!destroyed) roadside.GenerateBlessingsForShrineOnGamepaly();
    }

    public void SetTraderOutpost() => StandBuilding(TileType.Trader, MapSpriteSet.buildingSprites, 2, CellViewLayout.OutpostAt);

    public void SetTavernOutpost() => StandBuilding(TileType.Tavern, MapSpriteSet.buildingSprites, 3, CellViewLayout.OutpostAt);

    /// <summary>
    /// A house, which now and then offers a deal: a trade house on three draws in fifteen and a brothel on two,
    /// each at most once an area. The tutorial job's houses offer none, though a draw still uses up its deal.
    /// </summary>
    public void SetHouse(IRoadside roadside)
    {
        var sprite = random.Range(4, 8);
        StandBuilding(TileType.House, MapSpriteSet.buildingSprites, sprite, CellViewLayout.HouseAt(sprite));
        cell.currentNumberOfObject = HouseDeal.None;
        var draw = random.Range(0, 15);
        if (draw is >= 10 and <= 12 && !roadside.alreadyHaveATradeHouseDeal)
        {
            cell.currentNumberOfObject = HouseDeal.TradeHouse;
            roadside.alreadyHaveATradeHouseDeal = true;
        }
        else if (draw >= 13 && !roadside.alreadyHaveAProstituteDeal)
        {
            cell.currentNumberOfObject = HouseDeal.Prostitute;
            roadside.alreadyHaveAProstituteDeal = true;
        }
        if (roadside.selectedLevel == 0) cell.currentNumberOfObject = HouseDeal.None;
    }

    /// <summary>A stored house: a new picture, but the deal it offered stays as stored and no deal is drawn again.</summary>
    public void SetHouseAccordingToInfo()
    {
        var deal = cell.currentNumberOfObject;
        var sprite = random.Range(4, 8);
        StandBuilding(TileType.House, MapSpriteSet.buildingSprites, sprite, CellViewLayout.HouseAt(sprite));
        cell.currentNumberOfObject = deal;
    }

    /// <summary>What is left of a tower once its defender falls.</summary>
    public void SetDestroyedTower()
    {
        cell.isDestroyed = true;
        StandBuilding(TileType.DestroyedTower, MapSpriteSet.buildingSprites, 9, CellViewLayout.TowerAt);
    }

    /// <summary>What is left of a corrupted shrine once it falls.</summary>
    public void SetDestroyedAndBurnedShrine()
    {
        cell.isDestroyed = true;
        StandBuilding(TileType.ShrineDestroyedBurned, MapSpriteSet.buildingSprites, 8, CellViewLayout.ShrineAt);
    }

    /// <summary>Rocks; some crack under a pickaxe, far more often among the desecrated ruins.</summary>
    public void SetRockFormation(int zone)
    {
        var sprite = random.Range(0, 4);
        var breakable = random.OneIn(zone == 3 ? 3 : 12);
        cell.IsBreakable = breakable;
        StandBuilding(TileType.RockFormation, breakable ? MapSpriteSet.rockBreakableFormationsSprites : MapSpriteSet.rockFormationsSprites, sprite, CellViewLayout.RockAt, lifted: true);
    }

    public void SetRockBlackGem() => StandBuilding(TileType.RockBlackGem, MapSpriteSet.rockFormationsSprites, 4, CellViewLayout.RockAt, lifted: true);

    public void SetAncientBurialSite() => StandBuilding(TileType.AncientBurialSite, MapSpriteSet.ancientBurialSiteSprites, 0, CellViewLayout.BurialSiteAt, lifted: true);

    /// <summary>Takes the cell with a standing object; a later one simply takes the place of an earlier one.</summary>
    void StandBuilding(TileType type, MapSpriteSet set, int sprite, Vector2 at, bool lifted = false)
    {
        cell.typeOfTile = type;
        cell.IsOcupied = true;
        var lift = lifted ? CellViewLayout.Lift(cell.terrainElevationValue) : default;
        Objects.Stand(CellPiece.Building, Sprites.Get(set, sprite), at, CellViewLayout.StandingOrder, lift);
    }

    // Traps.

    public void SetSpikedGroundTrap(int zone)
    {
        cell.ResetCellForGroundAccordintToSelectedArea(zone);
        SetSpikedGroundTrapAccordingToInfo();
    }

    public void SetSpikedGroundTrapAccordingToInfo()
    {
        cell.HideCover();
        ShowSpikes(CellViewLayout.SpikedTrapAt);
        cell.hasSpikedTrap = true;
    }

    /// <summary>A spiked pit under a thin cover: only the ground's slightly darker shade gives it away.</summary>
    public void SetConcealedSpikedTrap(int zone)
    {
        cell.ResetCellForGroundAccordintToSelectedArea(zone);
        Objects.Tint(CellPiece.Ground, Concealed);
        cell.hasSpikedTrap = true;
        cell.typeOfTile = TileType.ConcealedTrap;
    }

    /// <summary>The cover of a concealed trap falls in: the pit and its spikes show, and the tile stays a trap.</summary>
    public void SetDiscoverSpikedTrapLowerTrap()
    {
        cell.HideCover();
        var ground = View.Piece(CellPiece.Ground);
        ground.Frame = Sprites.Get(MapSpriteSet.downTerrainSprites, 0);
        ground.Order = 0;
        ShowSpikes(Vector2.Zero);
        cell.hasSpikedTrap = true;
        Objects.PuffSmoke();
    }

    void ShowSpikes(Vector2 at)
    {
        View.ShowPiece(CellPiece.SpikedTrap, Sprites.Named(CellViewObjects.SpikedTrapLook));
        View.Piece(CellPiece.SpikedTrap).Position = at;
    }

    /// <summary>A trap that a character lays: it rises out of a puff of smoke over a second.</summary>
    public void SetPlayerTrap(int level, CharStats owner)
    {
        cell.whoPutTheTrap = owner;
        cell.hasPlayerTrap = true;
        cell.trapLevel = level;
        Objects.PuffSmoke();
        View.ShowPiece(CellPiece.Trap, Sprites.Get(MapSpriteSet.trapSprites, 0), random.OneIn(2));
        Objects.FadeIn(CellPiece.Trap, 1f);
    }

    // The item on the ground.

    /// <summary>Lays an item on the cell. An item with no picture of its own shows whatever the cell showed last.</summary>
    public void SetItemOnGround(Item item)
    {
        cell.itemOnGroundInfo = item;
        if (ItemPictures.Of(item, Sprites, random) is { } picture) Objects.Repaint(CellPiece.ItemOnGround, picture);
        ShowItem();
    }

    /// <summary>Shows the item's picture where an item lies on this ground: lifted by a hill, with no change of order.</summary>
    internal void ShowItem()
    {
        var sprite = View.Piece(CellPiece.ItemOnGround);
        sprite.Position = CellViewLayout.Lift(cell.terrainElevationValue).Above(CellViewLayout.ItemAt);
        sprite.Show();
    }

    /// <summary>The item was picked up.</summary>
    public void RemoveItemOnGround()
    {
        cell.itemOnGroundInfo = null;
        View.HidePiece(CellPiece.ItemOnGround);
    }

    // Restoring.

    /// <summary>
    /// Redraws a cell whose fields were just read from its string, in the order the fields build on each other:
    /// road, mud, the spiked trap, raised ground, then the object of its tile type. A house keeps the deal
    /// it offered, though its picture and a rock's crack roll again; the newer tile types keep their number but draw nothing.
    /// </summary>
    public void RefreshTile(int zone, IRoadside roadside)
    {
        if (cell.isRoad) SetRoadAccordingToInfo();
        if (cell.isMuddy) SetMuddyTerrain();
        if (cell.hasSpikedTrap) SetSpikedGroundTrapAccordingToInfo();
        if (cell.terrainElevationValue == 1) SetTerrainElevation1(zone);
        else if (cell.terrainElevationValue == 2) SetTerrainElevation2(zone);

        var features = cell.Features;
        switch (cell.typeOfTile)
        {
            case TileType.Forest: SetForest(); break;
            case TileType.BrokenForest: SetBrokenForestAccordingToArea(zone); break;
            case TileType.Shrine: SetShrineAccordingToInfo(roadside); break;
            case TileType.Trader: SetTraderOutpost(); break;
            case TileType.Tavern: SetTavernOutpost(); break;
            case TileType.House: SetHouseAccordingToInfo(); break;
            case TileType.Chest: features.SetChestAccoringToInfo(); break;
            case TileType.RockFormation: SetRockFormation(zone); break;
            case TileType.Flower: SetFlowerAccordingToInfo(); break;
            case TileType.CarriageWagon: features.SetCarriageWagonTile(); break;
            case TileType.DestroyedTower: SetDestroyedTower(); break;
            case TileType.Farmland: SetFarmTerrainAccordingToInfo(); break;
            case TileType.ShrineDestroyedBurned: SetDestroyedAndBurnedShrine(); break;
            case TileType.AbandonedSatchel: features.SetSetAbandonedSatchelFromLoad(); break;
            case TileType.Grave: features.SetGraveFromLoad(); break;
        }
    }

    SpriteFrame? Frame(MapSpriteSet set, int index) =>
        (uint)index < (uint)Sprites[set].Count ? Sprites.Get(set, index) : null;
}
