using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Scenes;

namespace Hexmarch.Game.Map;

/// <summary>The pieces a cell can draw. A barricade is numbered by its side, 0 north-east to 5 north-west.</summary>
public enum CellPiece
{
    GridOutline,
    Ground,
    GroundWet,
    Deformation,
    Vegetation,
    Elevated,
    ElevatedWet,
    Lower,
    SpikedTrap,
    Tree,
    Building,
    ItemOnGround,
    ItemShadow,
    Trap,
    Barricade0,
    Barricade1,
    Barricade2,
    Barricade3,
    Barricade4,
    Barricade5,
    Selection,
    MoveMark,
    TargetMark,
    Smoke,
}

/// <summary>What a drawing order counts from: nothing, the cell's row, or the cell's own ground.</summary>
public enum OrderFrom { Absolute, Row, Ground }

/// <summary>Where a piece lies at one elevation: its sorting layer, its order and, when given, its place on the cell.</summary>
public readonly record struct CellPlace(SortingLayer Layer, OrderFrom From, int Order, Vector2? At = null);

/// <summary>An effect's places on flat (and lowered), raised and high ground.</summary>
public readonly record struct ElevationPlaces(CellPlace Flat, CellPlace Raised, CellPlace High)
{
    public CellPlace PlaceAt(int elevation) => elevation switch { >= 2 => High, 1 => Raised, _ => Flat };
}

/// <summary>One piece's places on flat (and lowered), raised and high ground.</summary>
public sealed record CellPieceRule(
    CellPiece Piece, CellPlace Flat, CellPlace Raised, CellPlace High,
    bool Upright = false, bool Greys = false, bool HiddenByReset = true, CellPiece? Under = null)
{
    public CellPlace PlaceAt(int elevation) => elevation switch { >= 2 => High, 1 => Raised, _ => Flat };

    /// <summary>Raising or lowering the cell moves the piece; one with a single place keeps what its setter gave it.</summary>
    public bool MovesWithElevation => Flat != Raised || Raised != High;
}

/// <summary>How far one elevation lifts what stands on it: up by <see cref="Y"/>, and <see cref="Order"/> orders nearer.</summary>
public readonly record struct CellLift(float Y, int Order)
{
    public Vector2 Above(Vector2 at) => at + new Vector2(0f, Y);
}

/// <summary>
/// The stack of a cell. Flat ground lies on "terrainLevel" at fixed orders; raised ground and what stands on it
/// move to "upTerrainLevel" at orders counted from the row, so that rows further south cover those behind.
/// Raised ground lifts what lies on it by 20, high ground by 35 and ten orders more. Below the pieces' own
/// places by elevation come the places of the objects that the terrain and feature setters stand on a cell,
/// and the lifts that a hill adds on top of them.
/// </summary>
public static class CellViewLayout
{
    const SortingLayer Flat = SortingLayer.TerrainLevel;
    const SortingLayer Up = SortingLayer.UpTerrainLevel;

    static CellPlace At(SortingLayer layer, OrderFrom from, int order, float x, float y) => new(layer, from, order, new Vector2(x, y));

    static CellPlace Order(SortingLayer layer, OrderFrom from, int order) => new(layer, from, order);

    static CellPieceRule Same(CellPiece piece, CellPlace place, bool upright = false, bool greys = false, bool hiddenByReset = true, CellPiece? under = null) =>
        new(piece, place, place, place, upright, greys, hiddenByReset, under);

    static readonly (float X, float Y)[] BarricadeSpots = [(39, 52), (70, 8), (37, -32), (-37, -32), (-68, 9), (-37, 52)];

    static CellPieceRule Barricade(int side)
    {
        var (x, y) = BarricadeSpots[side];
        return new(CellPiece.Barricade0 + side,
            At(Flat, OrderFrom.Row, 2, x, y), At(Up, OrderFrom.Row, 3, x, y + 18), At(Up, OrderFrom.Row, 13, x, y + 32), Upright: true);
    }

    /// <summary>Indexed by <see cref="CellPiece"/>.</summary>
    public static readonly CellPieceRule[] Pieces =
    [
        Same(CellPiece.GridOutline, At(Flat, OrderFrom.Absolute, 60, 0, 0), greys: true, hiddenByReset: false),
        Same(CellPiece.Ground, At(Flat, OrderFrom.Ground, 0, 0, 0), greys: true, hiddenByReset: false),
        Same(CellPiece.GroundWet, Order(Flat, OrderFrom.Ground, 1), under: CellPiece.Ground),
        Same(CellPiece.Deformation, At(Flat, OrderFrom.Absolute, 60, 0, 0), greys: true),
        new(CellPiece.Vegetation, At(Flat, OrderFrom.Absolute, 61, 0, 15), At(Up, OrderFrom.Row, 2, 0, 40), At(Up, OrderFrom.Row, 12, 0, 60), Greys: true),
        new(CellPiece.Elevated, At(Up, OrderFrom.Row, 0, 0, 0), At(Up, OrderFrom.Row, 0, 0, 0), At(Up, OrderFrom.Row, 10, 0, 0), Greys: true),
        new(CellPiece.ElevatedWet, At(Up, OrderFrom.Row, 1, -2, 20), At(Up, OrderFrom.Row, 1, -2, 20), At(Up, OrderFrom.Row, 11, -2, 35)),
        Same(CellPiece.Lower, At(Flat, OrderFrom.Ground, -2, 0, 0)),
        Same(CellPiece.SpikedTrap, Order(Flat, OrderFrom.Ground, 3)),
        new(CellPiece.Tree, Order(Up, OrderFrom.Row, 3), Order(Up, OrderFrom.Row, 3), Order(Up, OrderFrom.Row, 3), Upright: true, Greys: true),
        new(CellPiece.Building, Order(Up, OrderFrom.Row, 3), Order(Up, OrderFrom.Row, 3), Order(Up, OrderFrom.Row, 3), Upright: true),
        new(CellPiece.ItemOnGround, At(Flat, OrderFrom.Absolute, 61, 0, 18), At(Up, OrderFrom.Row, 2, 0, 43), At(Up, OrderFrom.Row, 12, 0, 63), Upright: true),
        new(CellPiece.ItemShadow, Order(Flat, OrderFrom.Absolute, 60), Order(Up, OrderFrom.Row, 1), Order(Up, OrderFrom.Row, 12), Under: CellPiece.ItemOnGround),
        new(CellPiece.Trap, At(Flat, OrderFrom.Row, 2, 0, 12), At(Up, OrderFrom.Row, 3, 0, 32), At(Up, OrderFrom.Row, 13, 0, 48)),
        Barricade(0),
        Barricade(1),
        Barricade(2),
        Barricade(3),
        Barricade(4),
        Barricade(5),
        new(CellPiece.Selection, At(Flat, OrderFrom.Absolute, 60, 0, 0), At(Up, OrderFrom.Row, 1, 0, 20), At(Up, OrderFrom.Row, 11, 0, 35), HiddenByReset: false),
        new(CellPiece.MoveMark, At(Flat, OrderFrom.Absolute, 60, 0, 0), At(Up, OrderFrom.Row, 1, 0, 20), At(Up, OrderFrom.Row, 11, 0, 35)),
        new(CellPiece.TargetMark, At(Flat, OrderFrom.Absolute, 60, 0, 0), At(Up, OrderFrom.Row, 1, 0, 20), At(Up, OrderFrom.Row, 11, 0, 35)),
        // The puff where a trap or barricade goes down dies away by itself.
        new(CellPiece.Smoke, At(Up, OrderFrom.Row, 4, 0, 12), At(Up, OrderFrom.Row, 4, 0, 32), At(Up, OrderFrom.Row, 4, 0, 48), Upright: true, HiddenByReset: false),
    ];

    /// <summary>Indexed by <see cref="GroundEffect"/>. Flames rise behind whoever stands in them.</summary>
    public static readonly ElevationPlaces[] EffectPlaces =
    [
        new(At(Up, OrderFrom.Row, 2, 8.5f, 20), At(Up, OrderFrom.Row, 2, 4.5f, 42), At(Up, OrderFrom.Row, 12, 4.5f, 58)),
        new(At(Flat, OrderFrom.Absolute, 62, 0, 4), Order(Up, OrderFrom.Row, 3), Order(Up, OrderFrom.Row, 13)),
        new(At(Flat, OrderFrom.Absolute, 61, 0, 0), At(Up, OrderFrom.Row, 2, 0, 15), At(Up, OrderFrom.Row, 12, 0, 35)),
        new(At(Flat, OrderFrom.Absolute, 62, 0, 0), At(Up, OrderFrom.Row, 3, 0, 20), At(Up, OrderFrom.Row, 13, 0, 40)),
        new(At(Flat, OrderFrom.Absolute, 62, 0, 0), At(Up, OrderFrom.Row, 3, 0, 20), At(Up, OrderFrom.Row, 13, 0, 40)),
        new(At(Flat, OrderFrom.Absolute, 62, 0, 0), At(Up, OrderFrom.Row, 3, 0, 20), At(Up, OrderFrom.Row, 13, 0, 40)),
        new(At(Flat, OrderFrom.Absolute, 62, 0, 0), At(Up, OrderFrom.Row, 3, 0, 20), At(Up, OrderFrom.Row, 13, 0, 40)),
    ];

    /// <summary>The light call's area stays where it is, whatever the ground.</summary>
    public static readonly ElevationPlaces LightCallAreaPlace = new(Order(Up, OrderFrom.Absolute, 62), Order(Up, OrderFrom.Absolute, 62), Order(Up, OrderFrom.Absolute, 62));

    /// <summary>The grey of the border outside the playable area.</summary>
    public static readonly Rgba OutOfMapGrey = new(0.4f, 0.4f, 0.4f);

    public static readonly Rgba PlainGround = new(0.8235294f, 0.8235294f, 0.8235294f);
    public static readonly Rgba PlainRaised = new(0.7450981f, 0.7450981f, 0.7450981f);

    public const string GridLook = "map/marks/grid";
    public const string MoveLook = "map/marks/move";
    public const string TargetLook = "map/marks/target";
    public const string SelectionLook = "map/marks/selection";

    public static CellPieceRule Of(CellPiece piece) => Pieces[(int)piece];

    /// <summary>The lift of objects: trees, buildings, rocks and the item on the ground.</summary>
    public static CellLift Lift(int elevation) => elevation switch
    {
        >= 2 => new(35f, 20),
        1 => new(20f, 0),
        _ => new(0f, 0),
    };

    /// <summary>A broken tree leans on its hill lower than a standing one.</summary>
    public static CellLift BrokenTreeLift(int elevation) => elevation switch
    {
        >= 2 => new(30f, 20),
        1 => new(15f, 0),
        _ => new(0f, 0),
    };

    /// <summary>Graves, satchels and the ritual tomb lie on the ground; on raised ground they come a row-order nearer.</summary>
    public static CellLift LyingLift(int elevation) => elevation switch
    {
        >= 2 => new(35f, 1),
        1 => new(20f, 1),
        _ => new(0f, 0),
    };

    /// <summary>Pooled effects shown on a cell, such as dust, roots and beams, rise with the ground but keep their order.</summary>
    public static float EffectRise(int elevation) => Lift(elevation).Y;

    /// <summary>Orders of the objects, counted from the cell's row.</summary>
    public const int StandingOrder = 3;

    public const int LyingOrder = 0;

    // Where each standing object's picture is drawn on flat ground, before any lift.
    public static readonly Vector2 ShrineAt = new(2f, 43f);
    public static readonly Vector2 OutpostAt = new(0f, 59f);
    public static readonly Vector2 TowerAt = new(2f, 15f);
    public static readonly Vector2 RockAt = new(0f, 28f);
    public static readonly Vector2 BurialSiteAt = new(0f, 5f);
    public static readonly Vector2 BrokenTreeAt = new(0f, 45f);
    public static readonly Vector2 ItemAt = new(0f, 18f);
    public static readonly Vector2 ChestAt = new(0f, 20f);
    public static readonly Vector2 LyingAt = new(0f, 10f);
    public static readonly Vector2 PitAt = new(-6.1f, 32f);
    public static readonly Vector2 SpikedTrapAt = new(0f, 5f);

    /// <summary>Houses 4 to 7 of the building sprites, each standing on its own foot.</summary>
    public static Vector2 HouseAt(int sprite) => sprite switch
    {
        5 => new(0f, 53f),
        7 => new(0f, 47f),
        _ => new(0f, 38f),
    };
}
