using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Map.WalkableCell;

namespace Hexmarch.Game.Map;

/// <summary>
/// What the rules act on beside plain terrain: druid growths, barricades, chests, graves, satchels, rocks that
/// break, quest objects and ritual grounds, and the passing displays of a cell (see-through trees, the target
/// mark, beams and speech). The state lives on the cell; the view follows it.
/// </summary>
public sealed class CellFeatures(WalkableCell cell, IRandom random)
{
    /// <summary>How long a speech balloon stays up: it fades in, shows its line and fades out.</summary>
    public const float SpeechSeconds = 4.7f;

    int speeches;

    CellView View => cell.View;

    CellViewObjects Objects => cell.View.Objects;

    MapSprites Sprites => cell.Sprites;

    // Druid growths.

    /// <summary>
    /// A magic forest grows out of the ground. On anything but dry raised ground the cell is cleared for it first;
    /// a character standing there keeps the cell taken.
    /// </summary>
    public void SetMagicForest(int zone, int magicForestLevel, bool characterStandsHere)
    {
        if (SparedByGrowth) return;
        if (!cell.isElevatedTerrain()) cell.ResetCellForGroundAccordintToSelectedArea(zone);
        if (characterStandsHere) cell.IsOcupied = true;
        cell.currentNumberOfObject = magicForestLevel;
        cell.typeOfTile = TileType.SpecialTree;
        var at = new Vector2(random.Range(-25, 25), random.Range(-10, 30));
        Objects.Stand(CellPiece.Tree, Sprites.Get(MapSpriteSet.specialTreeSprites, 0), at, CellViewLayout.StandingOrder, CellViewLayout.Lift(cell.terrainElevationValue));
        Objects.SetTreeSway(true);
        Objects.FadeIn(CellPiece.Tree, 1f);
        Objects.ShowGlow(true);
        Objects.GreyInBorder(CellPiece.Tree);
    }

    /// <summary>
    /// A druid's growth never buries a roadside stop, a chest, a quest tile, the herb, an item on the ground, nor a
    /// site a story job is played on (the carriage, the black gem's rock, the burial site, the ruin of books): a job
    /// or a stop may depend on them, and roots over the burial site would leave its job with nothing to tap.
    /// </summary>
    public bool SparedByGrowth =>
        cell.IsShrine() || cell.IsTrader() || cell.IsTavern() || cell.IsChest() || cell.isQuestTile || cell.IsRareherb() || cell.itemOnGroundInfo is not null
        || cell.IsCarriageWagon() || cell.IsRockBlackGem() || cell.IsAncientBurialSite() || cell.IsOldRuinOfBooks();

    /// <summary>
    /// The remains a job sends the party to find and the rare herbs lie on the ground as its cover, so scorch marks
    /// never take their place: flames burnt out over the remains once left the job a spot with nothing to see.
    /// </summary>
    public bool CoverSparedByScorch => cell.isQuestTile || cell.IsRareherb();

    /// <summary>Roots break out of the ground around whoever stands there.</summary>
    public void SetEntanglingRoots(int rootsLevel, ICellStage stage)
    {
        if (SparedByGrowth) return;
        cell.typeOfTile = TileType.EntanglingRoot;
        cell.currentNumberOfObject = rootsLevel;
        var roots = Sprites.Get(MapSpriteSet.entanglingRootSprites, random.Range(0, 3));
        Objects.Stand(CellPiece.Vegetation, roots, Vector2.Zero, CellViewLayout.StandingOrder, CellViewLayout.Lift(cell.terrainElevationValue), random.OneIn(2));
        cell.hasGroundCover = true;
        Objects.FadeIn(CellPiece.Vegetation, 1f);
        Objects.GreyInBorder(CellPiece.Vegetation);
        stage.ShowEffect(CellEffect.EntanglingRoots, cell, 10f + CellViewLayout.EffectRise(cell.terrainElevationValue));
    }

    /// <summary>The penalties of roots by their level: action points lost, dodge and hit chance.</summary>
    public readonly record struct RootsGrip(int ActionPoints, int Dodge, int HitChance);

    static readonly RootsGrip[] Grips = [new(1, 8, 13), new(2, 12, 20), new(2, 15, 27), new(2, 20, 35)];

    static readonly RootsGrip LooseGrip = new(1, 5, 7);

    public static RootsGrip GripOf(int rootsLevel) => rootsLevel is >= 1 and <= 4 ? Grips[rootsLevel - 1] : LooseGrip;

    public int GetPointsStaggerByEntanglingRoots() => GripOf(cell.currentNumberOfObject).ActionPoints;

    public int GetNegativeDodgeEntanglingRoots() => GripOf(cell.currentNumberOfObject).Dodge;

    public int GetNegativeHitChanceEntanglingRoots() => GripOf(cell.currentNumberOfObject).HitChance;

    // Remains and blood lie on the ground and take nothing.

    public void SetHumanRemainsBloodBath(bool isQuestTile)
    {
        cell.isQuestTile = isQuestTile;
        Cover(MapSpriteSet.humanRemainsSprites, 0);
    }

    public void SetBloodSpatGuards(bool isQuestTile)
    {
        cell.isQuestTile = isQuestTile;
        Cover(MapSpriteSet.bloodSpatGuardsSprites, random.Range(0, 3));
    }

    public void SetBloodSpat() => Cover(MapSpriteSet.bloodSpatSprites, random.Range(0, 2));

    void Cover(MapSpriteSet set, int sprite) => cell.ShowCover(Sprites.Get(set, sprite), random.OneIn(2));

    // Carriages.

    public void SetCarriageWagon(bool isQuestTile, int typeOfCarriageWagon)
    {
        cell.isQuestTile = isQuestTile;
        cell.currentNumberOfObject = typeOfCarriageWagon;
        SetCarriageWagonTile();
    }

    /// <summary>A stored carriage, with its stored picture; whether it is the job's stays as stored.</summary>
    public void SetCarriageWagonTile()
    {
        if (!InSet(MapSpriteSet.carriageSprites, cell.currentNumberOfObject)) return;
        cell.typeOfTile = TileType.CarriageWagon;
        Stand(MapSpriteSet.carriageSprites, cell.currentNumberOfObject, Vector2.Zero, random.OneIn(2));
        cell.IsOcupied = true;
    }

    // Barricades.

    /// <summary>
    /// A war engineer's barricade on one side of the cell, rising out of the smoke. The smoke shows for any
    /// number; one outside the six sides builds nothing.
    /// </summary>
    public void SetWarEngBarricade(int directionNumber, int levelOfTheBarricade)
    {
        cell.currentBoolValue = false;
        if (directionNumber is >= 0 and < Sides) Raise(directionNumber, levelOfTheBarricade);
        Objects.PuffSmoke();
    }

    public bool HasBarricadeFromDirection(int directionNumber) => directionNumber is >= 0 and < Sides && cell.hasBarricade[directionNumber];

    /// <summary>The level of a side's barricade; a number outside the sides reads as the north-east side.</summary>
    public int GetBarricadeGroundLevel(int direction) => cell.barricadeLevels[direction is >= 1 and <= 5 ? direction : 0];

    public int GetBarricadeGroundLevelAccordingToDirection(int directionNumber) => GetBarricadeGroundLevel(directionNumber);

    /// <summary>Old low walls: one to three sides are drawn, the same side may come twice, all of one level.</summary>
    public void SetDefensiveRuinsSmall()
    {
        cell.currentBoolValue = true;
        var count = random.Range(1, 4);
        var level = random.Range(1, 3);
        for (var i = 0; i < count; i++) Raise(random.Range(0, Sides), level);
    }

    void Raise(int side, int level)
    {
        cell.hasBarricade[side] = true;
        cell.barricadeLevels[side] = level;
        View.ShowPiece(CellPiece.Barricade0 + side, Sprites.Named(CellViewObjects.BarricadeLook));
        Objects.FadeIn(CellPiece.Barricade0 + side, 0.35f);
    }

    // Chests.

    /// <summary>The chest that a job sends the party to find.</summary>
    public void SetChestClosedSpecial()
    {
        StandChest(2);
        cell.isQuestTile = true;
    }

    public void SetEmptyChestClosed() => CloseChest(ChestEvent.Empty);

    public void SetChestWithLootClosed() => CloseChest(ChestEvent.Loot);

    public void SetRiggedChestEmptyClosed() => CloseChest(ChestEvent.Rigged);

    void CloseChest(int chestEvent)
    {
        StandChest(0);
        cell.hasEventOnTrigger = true;
        cell.eventOnTrigger = chestEvent;
    }

    public void SetOpenAfterAction()
    {
        StandChest(1);
        cell.hasEventOnTrigger = false;
        cell.eventOnTrigger = ChestEvent.None;
    }

    /// <summary>A stored chest is closed while anything still waits in it.</summary>
    public void SetChestAccoringToInfo() =>
        StandChest(cell.hasEventOnTrigger || cell.eventOnTrigger != ChestEvent.None || cell.isQuestTile ? 0 : 1);

    void StandChest(int sprite)
    {
        cell.typeOfTile = TileType.Chest;
        Stand(MapSpriteSet.chestSprites, sprite, CellViewLayout.ChestAt);
        cell.IsOcupied = true;
    }

    // Quest objects.

    public void SetOldRuinsOfBooks()
    {
        cell.typeOfTile = TileType.OldRuinOfBooks;
        Stand(MapSpriteSet.oldRuinOfBooks, 0, CellViewLayout.ChestAt);
        cell.IsOcupied = true;
        cell.isQuestTile = true;
    }

    public void OpenOldRuinOfBooksIsQuest() => Objects.Repaint(CellPiece.Building, Sprites.Get(MapSpriteSet.oldRuinOfBooks, 1));

    // Satchels.

    /// <summary>Item ids a satchel may hold, gold first; each is as likely as the others.</summary>
    static readonly int[] SatchelLoot =
    [
        ItemId.Gold, ItemId.XpOrb, ItemId.Bandage, ItemId.WeaponParts, ItemId.Books,
        200, 201, 202, 203, 204, 205, 300, 301, 302, 303, 304, 305, 110, 111, 112, 113,
    ];

    /// <summary>A satchel left by the road, with one thing in it. It is its own picture and takes nothing.</summary>
    public void SetAbandonedSatchel()
    {
        cell.typeOfTile = TileType.AbandonedSatchel;
        cell.currentNumberOfObject = random.Range(0, 3);
        LayDown(MapSpriteSet.abandonedSatcheSprites, cell.currentNumberOfObject);
        var id = SatchelLoot[random.Range(0, SatchelLoot.Length)];
        cell.itemOnGroundInfo = id == ItemId.Gold ? new Item(id, random.Range(25, 120), random) : new Item(id, random);
    }

    /// <summary>A stored satchel, drawn where a satchel lies on flat ground.</summary>
    public void SetSetAbandonedSatchelFromLoad()
    {
        if (!InSet(MapSpriteSet.abandonedSatcheSprites, cell.currentNumberOfObject)) return;
        cell.typeOfTile = TileType.AbandonedSatchel;
        Stand(MapSpriteSet.abandonedSatcheSprites, cell.currentNumberOfObject, CellViewLayout.LyingAt, order: CellViewLayout.LyingOrder);
    }

    // Graves.

    /// <summary>The graves of a zone: which pictures they take and one in how many has been dug open already.</summary>
    public readonly record struct GraveRule(int FirstPicture, int LastPicture, int OpenOneIn);

    static readonly GraveRule[] Graves = [new(0, 3, 4), new(0, 3, 4), new(2, 5, 3), new(4, 6, 6), new(4, 6, 7)];

    public static GraveRule? GraveOf(int zone) => zone is >= 0 and <= 4 ? Graves[zone] : null;

    public void SetGrave(int zone)
    {
        cell.typeOfTile = TileType.Grave;
        cell.HideCover();
        var flip = random.OneIn(2);
        if (GraveOf(zone) is not { } rule) return;
        var picture = random.Range(rule.FirstPicture, rule.LastPicture + 1);
        var opened = random.OneIn(rule.OpenOneIn);
        cell.currentNumberOfObject = picture;
        cell.currentBoolValue = opened;
        LayDown(opened ? MapSpriteSet.graveOpenSprites : MapSpriteSet.graveCloseSprites, picture, flip);
    }

    public void SetGraveFromLoad()
    {
        cell.HideCover();
        var set = cell.currentBoolValue ? MapSpriteSet.graveOpenSprites : MapSpriteSet.graveCloseSprites;
        if (InSet(set, cell.currentNumberOfObject)) LayDown(set, cell.currentNumberOfObject);
    }

    /// <summary>Graves, satchels and tombs lie at the foot of the cell; on a hill they come an order nearer.</summary>
    public void SetGraveOrSatchelImageAccordingToElevation()
    {
        var lift = CellViewLayout.LyingLift(cell.terrainElevationValue);
        var building = View.Piece(CellPiece.Building);
        building.Position = lift.Above(CellViewLayout.LyingAt);
        building.Order = cell.myLayerOrder + CellViewLayout.LyingOrder + lift.Order;
    }

    /// <summary>A grave that no one has dug yet. A hero who steps on one outside battle may dig it.</summary>
    public bool IsGraveClosed() => cell.IsGrave() && !cell.currentBoolValue;

    public void DigThisGrave(ICellStage stage)
    {
        stage.PlaySound(CellSound.DigGrave);
        cell.currentBoolValue = true;
        if (InSet(MapSpriteSet.graveOpenSprites, cell.currentNumberOfObject))
            Objects.Repaint(CellPiece.Building, Sprites.Get(MapSpriteSet.graveOpenSprites, cell.currentNumberOfObject));
        stage.ShowEffect(CellEffect.DirtSmoke, cell, 0f);
    }

    void LayDown(MapSpriteSet set, int sprite, bool flip = false)
    {
        Stand(set, sprite, CellViewLayout.LyingAt, flip, CellViewLayout.LyingOrder);
        SetGraveOrSatchelImageAccordingToElevation();
    }

    // Rocks that break.

    /// <summary>One thing a broken rock may leave: an item and the picture it lies with.</summary>
    public readonly record struct RockDrop(int ItemId, string Picture);

    /// <summary>
    /// Breaks the rock on the cell into plain ground, which may leave weapon parts (one time in three), an
    /// experience orb (two in fifteen) or a gem of the first level (two in seventy-five).
    /// </summary>
    public void BreakThisRock(ICellStage stage)
    {
        stage.ShowEffect(CellEffect.DirtSmoke, cell, 10f + CellViewLayout.EffectRise(cell.terrainElevationValue));
        stage.PlaySound(CellSound.PickaxeBreakRock);
        cell.IsOcupied = false;
        cell.typeOfTile = TileType.Plain;
        View.HidePiece(CellPiece.Building);
        cell.IsBreakable = false;
        if (RollRockDrop(random) is not { } drop) return;
        cell.itemOnGroundInfo = new Item(drop.ItemId, random);
        Objects.Repaint(CellPiece.ItemOnGround, Sprites.Named(drop.Picture));
        // Laid like any item on this ground: lifted once by the hill, never on top of an earlier lift.
        cell.Terrain.ShowItem();
    }

    public static RockDrop? RollRockDrop(IRandom random)
    {
        if (random.OneIn(3)) return new(ItemId.WeaponParts, MapSprites.NameOf(MapSpriteSet.miscelaneousInGame, 5));
        if (random.OneIn(5)) return new(ItemId.XpOrb, MapSprites.NameOf(MapSpriteSet.miscelaneousInGame, 1));
        if (!random.OneIn(20)) return null;
        var kind = random.Range(0, ItemPictures.GemSets.Length);
        return new(ItemId.FirstGem + 10 * kind, ItemPictures.GemSets[kind]);
    }

    // Other standing objects.

    public void SetRitualTomb()
    {
        cell.typeOfTile = TileType.RitualTomb;
        cell.IsOcupied = true;
        cell.HideCover();
        LayDown(MapSpriteSet.ritualTombSprite, 0, random.OneIn(2));
    }

    public void SetWitchRitualGround()
    {
        cell.typeOfTile = TileType.RitualWitchGround;
        cell.ShowCover(Sprites.Get(MapSpriteSet.ritualTombSprite, 1));
        View.Piece(CellPiece.Vegetation).Order = cell.myLayerOrder + CellViewLayout.LyingOrder;
    }

    public void SetRuinsFormation()
    {
        cell.typeOfTile = TileType.RuinsFormation;
        cell.IsOcupied = true;
        Stand(MapSpriteSet.ruinsSprites, random.Range(0, 5), CellViewLayout.RockAt, lift: true);
    }

    public void WitchHutt()
    {
        cell.typeOfTile = TileType.WitchHutt;
        cell.IsOcupied = true;
        Stand(MapSpriteSet.witchHuttSprites, 0, CellViewLayout.RockAt, lift: true);
    }

    /// <summary>What is left when a spawner dies: an empty pit.</summary>
    public void SetAbandonedPitt()
    {
        cell.typeOfTile = TileType.AbandonedPitt;
        cell.IsOcupied = true;
        cell.isDestroyed = true;
        Stand(MapSpriteSet.spwanersSprites, 6, CellViewLayout.PitAt);
    }

    void Stand(MapSpriteSet set, int sprite, Vector2 at, bool flip = false, int order = CellViewLayout.StandingOrder, bool lift = false) =>
        Objects.Stand(CellPiece.Building, Sprites.Get(set, sprite), at, order, lift ? CellViewLayout.Lift(cell.terrainElevationValue) : default, flip);

    bool InSet(MapSpriteSet set, int index) => (uint)index < (uint)Sprites[set].Count;

    // Displays.

    /// <summary>A character behind or in the forest makes its tree see-through; stepping out makes it solid again.</summary>
    public void SetForestTransparency(float value)
    {
        Objects.FadeTo(CellPiece.Tree, value, 0.15f);
    }

    /// <summary>The target mark drops onto the cell: it starts wide and settles to its size.</summary>
    public void SetTargetHexAnimation() => Objects.DropTargetMark();

    public void SetLightBeamEffect(ICellStage stage) => stage.ShowEffect(CellEffect.LightBeam, cell, CellViewLayout.EffectRise(cell.terrainElevationValue));

    public void SetRestoringBeamEffect(ICellStage stage) => stage.ShowEffect(CellEffect.RestoringBeam, cell, CellViewLayout.EffectRise(cell.terrainElevationValue));

    /// <summary>
    /// A line spoken at the cell. One balloon shows at a time; a line offered while it is up is dropped. The
    /// cell may speak again once the balloon has gone, and an old balloon's end never cuts a newer one short.
    /// </summary>
    public void SetSpeech(string speechString, ICellStage stage)
    {
        if (cell.isDisplayingSpeech) return;
        stage.ShowSpeech(cell, speechString);
        cell.isDisplayingSpeech = true;
        View.Play(SetSpeechAnimation(++speeches));
    }

    Sequence SetSpeechAnimation(int speech)
    {
        yield return Wait.Seconds(SpeechSeconds);
        if (speech == speeches) cell.isDisplayingSpeech = false;
    }
}

/// <summary>What waits in a closed chest; 0 once it is open.</summary>
public static class ChestEvent
{
    public const int None = 0;
    public const int Empty = 1;
    public const int Loot = 2;
    public const int Rigged = 3;
}
