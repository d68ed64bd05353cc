using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Tweens;
using Hexmarch.Game.Presentation;

namespace Hexmarch.Game.Map;

/// <summary>
/// The standing and lying objects of a cell's view: trees, buildings, rocks, traps, the item on the ground,
/// the placing smoke and the magic forest's glow. The terrain and feature setters say what stands where; this
/// places it, lifts it by the ground and fades it. Like the rest of the view it makes a piece only when needed.
/// </summary>
public sealed class CellViewObjects(CellView view, WalkableCell cell, MapSprites sprites, IRandom random)
{
    public const string SmokeLook = "map/effects/placingSmoke";
    public const string GlowLook = "map/effects/magicForestGlow";
    public const string SpikedTrapLook = "map/objects/spikedTrap";
    public const string BarricadeLook = "map/objects/barricade";

    /// <summary>The single pictures the objects are drawn with, for the check that every one is drawn.</summary>
    public static readonly string[] Pictures = [SmokeLook, GlowLook, SpikedTrapLook, BarricadeLook];

    Sprite? glow;
    TreeWind? wind;

    public Sprite? Smoke => view.Existing(CellPiece.Smoke);

    public Sprite? Glow => glow;

    /// <summary>Whether the tree sways in the wind: standing trees do, broken ones lie still.</summary>
    public bool TreeSways { get; private set; }

    /// <summary>
    /// Shows a piece with a picture at a place on the cell and an order from its row, then lifts it: up by the
    /// lift and, on high ground, nearer by the lift's orders.
    /// </summary>
    public Sprite Stand(CellPiece piece, SpriteFrame frame, Vector2 at, int order, CellLift lift, bool flip = false)
    {
        // A cell holds one standing object, a tree or a building: a later one takes the earlier one's place, so
        // whatever stood there before goes from the view with it.
        if (piece == CellPiece.Tree)
        {
            view.HidePiece(CellPiece.Building);
            glow?.Hide();
        }
        else if (piece == CellPiece.Building) HideTree();
        view.ShowPiece(piece, frame, flip);
        var sprite = view.Piece(piece);
        sprite.Position = lift.Above(at);
        sprite.Order = cell.myLayerOrder + order + lift.Order;
        return sprite;
    }

    /// <summary>Ground cover takes the cell: the tree or building that stood on it goes.</summary>
    public void ClearStanding()
    {
        view.HidePiece(CellPiece.Building);
        HideTree();
    }

    void HideTree()
    {
        view.HidePiece(CellPiece.Tree);
        glow?.Hide();
        if (TreeSways) SetTreeSway(false);
    }

    /// <summary>The picture only, where the piece already stands.</summary>
    public void Repaint(CellPiece piece, SpriteFrame frame) => view.Piece(piece).Frame = frame;

    public void Tint(CellPiece piece, Rgba tint) => view.Piece(piece).Tint = tint;

    /// <summary>A tree or roots in the border are as grey as the ground under them.</summary>
    public void GreyInBorder(CellPiece piece)
    {
        // The grey keeps the piece's alpha, so one that is still growing in goes on fading in.
        if (cell.isOutOfMap) Tint(piece, CellViewLayout.OutOfMapGrey.WithAlpha(view.Piece(piece).Tint.A));
    }

    /// <summary>
    /// Standing trees lean in the wind (<see cref="TreeWind"/>), each pausing its own while so that a forest never
    /// sways in step; broken ones lie still and level. The wind stops only its own lean, so a tree fading in or
    /// going see-through goes on fading.
    /// </summary>
    public void SetTreeSway(bool sways)
    {
        TreeSways = sways;
        var tree = view.Piece(CellPiece.Tree);
        wind ??= tree.Add(new TreeWind(random));
        if (sways)
        {
            wind.SwitchOn();
            return;
        }
        wind.SwitchOff();
        tree.Rotation = 0f;
    }

    /// <summary>The piece appears from nothing and fades in over the seconds.</summary>
    public void FadeIn(CellPiece piece, float seconds)
    {
        var sprite = view.Piece(piece);
        sprite.Tint = sprite.Tint.WithAlpha(0f);
        sprite.Show();
        Fade(sprite, 1f, seconds);
    }

    /// <summary>Fades a piece that already stands, such as a tree going see-through.</summary>
    public void FadeTo(CellPiece piece, float alpha, float seconds)
    {
        if (view.Existing(piece) is { } sprite) Fade(sprite, alpha, seconds);
    }

    /// <summary>A puff of smoke where a trap or barricade goes down or a hidden trap is found.</summary>
    public void PuffSmoke()
    {
        var smoke = view.Piece(CellPiece.Smoke);
        smoke.Frame = sprites.Named(SmokeLook);
        smoke.Tint = smoke.Tint.WithAlpha(1f);
        smoke.Show();
        // The puff dies away by itself; with no scene to give it time it simply stays as it was shown. A puff
        // still dying away is cut off first, so that its end cannot hide the new one.
        if (view.Scene is not { } scene) return;
        scene.Tweens.Cancel(smoke);
        scene.Tweens.Fade(smoke, 0f, 1f, AlphaScope.OwnPicture).OnComplete(smoke.Hide);
    }

    /// <summary>The glow of a tree grown by a druid, on the tree and drawn just above it.</summary>
    public void ShowGlow(bool shown)
    {
        if (!shown)
        {
            glow?.Hide();
            return;
        }
        var tree = view.Piece(CellPiece.Tree);
        glow ??= view.Add(new Sprite(sprites.Named(GlowLook), "magicForestGlow") { Upright = true, Shown = false, Blend = BlendMode.Additive, Layer = SortingLayer.UpTerrainLevel });
        glow.Position = tree.Position;
        glow.Order = tree.Order + 1;
        glow.Show();
    }

    /// <summary>The target mark drops onto the cell: it starts wide and pale and settles to its size.</summary>
    public void DropTargetMark()
    {
        view.ShowTargetMark(true);
        var mark = view.Piece(CellPiece.TargetMark);
        mark.Scale = new Vector2(2f, 1.5f);
        mark.Tint = new Rgba(0.8f, 0.8f, 0.8f);
        if (view.Scene is { } scene) scene.Tweens.Scale(mark, new Vector2(1f, 0.75f), 0.25f);
        else mark.Scale = new Vector2(1f, 0.75f);
    }

    /// <summary>A new map: the glow goes with the tree, and the tree stands still until one is planted.</summary>
    public void ResetLook()
    {
        glow?.Hide();
        if (TreeSways) SetTreeSway(false);
    }

    void Fade(Sprite sprite, float alpha, float seconds)
    {
        if (view.Scene is { } scene) scene.Tweens.Fade(sprite, alpha, seconds, AlphaScope.OwnPicture);
        else sprite.Tint = sprite.Tint.WithAlpha(alpha);
    }
}
