using System.Numerics;
using Hexmarch.Engine.Core;

namespace Hexmarch.Game.Map;

/// <summary>How far one elevation lifts what stands on it: up by <see cref="Y"/>, and <see cref="Order"/> orders nearer.</summary>
public readonly record struct CellLift(float Y, int Order)
{
    public Vector2 Above(Vector2 at) => at + new Vector2(0f, Y);
}

/// <summary>
/// Where the objects of a cell stand and how raised ground lifts them. The pieces' own places by elevation are
/// in <see cref="CellViewLayout"/>; this table is what the terrain and feature setters add on top of them.
/// Flat and lowered ground lift nothing, raised ground lifts by 20 and high ground by 35, and on high ground an
/// object is also drawn 20 orders nearer, above the front edge of its own raised ground.
/// </summary>
public static class CellLayout
{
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
    public static float EffectRise(int elevation) => elevation switch { >= 2 => 35f, 1 => 20f, _ => 0f };

    /// <summary>The smoke of a trap or barricade being placed.</summary>
    public static Vector2 SmokeAt(int elevation) => elevation switch
    {
        >= 2 => new(0f, 48f),
        1 => new(0f, 32f),
        _ => new(0f, 12f),
    };

    /// <summary>The grey of what stands in the border outside the playable area.</summary>
    public static readonly Rgba OutOfMapGrey = new(0.4f, 0.4f, 0.4f);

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
