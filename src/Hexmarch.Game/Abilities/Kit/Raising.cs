using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;

namespace Hexmarch.Game.Abilities;

/// <summary>
/// Raising minions beside a caster: the pick of a free cell within two steps, the glow that marks where one rises,
/// set on the cell's layers by its height, and the turn given up when no cell is free.
/// </summary>
/// <remarks>
/// A caster may start two raises in one turn (an old witch raises a skeleton and an elemental together). Each raise
/// plays under <see cref="RaiseName"/>, and a raise that found no cell gives the turn up only a frame later, and only
/// when no other raise of the caster plays then: the turn ends once, and after whichever raise did start.
/// </remarks>
public sealed class Raising(CharacterObject character)
{
    readonly CharacterObject character = character;

    /// <summary>How far from the caster a minion may rise.</summary>
    public const int RaiseRange = 2;

    /// <summary>How many cells are drawn before the caster gives up.</summary>
    public const int RaiseTries = 50;

    /// <summary>The name every raise sequence plays under, so that a raise that found no cell can see it.</summary>
    public const string RaiseName = "raise";

    const string GiveUpName = "raiseGivenUp";

    // Cells picked for a minion that has not risen yet. The cell is not marked taken before someone stands on it,
    // yet a second raise of the same caster must not pick it meanwhile.
    readonly HashSet<HexPoint> promised = [];

    /// <summary>
    /// A free cell within <see cref="RaiseRange"/> steps, drawn at random up to <see cref="RaiseTries"/> times (a
    /// cell may be drawn again); null when every draw failed. The caster's own cell is among the draws and is always
    /// refused, since the caster stands on it.
    /// </summary>
    public HexPoint? PickRaisePoint()
    {
        var generator = character.mapGenerator;
        var queries = generator.Queries;
        // A promise outlives no raise: with none playing, whatever was promised has risen or never will.
        if (!IsRaising) promised.Clear();
        var candidates = generator.Grid.Cells.Reach.PointsInRange(character.myPoint, RaiseRange, queries.IsCellAccessible, Targeting.UnitStep);
        if (candidates.Count == 0) return null;
        for (var attempt = 0; attempt < RaiseTries; attempt++)
        {
            var point = candidates[character.Random.Range(0, candidates.Count)];
            if (queries.IsCellAccessible(point) && !queries.HasCharacterIn(point) && !promised.Contains(point)) return point;
        }
        return null;
    }

    /// <summary>Keeps the cell from this caster's other raises until the minion stands on it.</summary>
    public void Promise(HexPoint point) => promised.Add(point);

    /// <summary>The minion stands on its cell, which is marked taken now.</summary>
    public void Risen(HexPoint point) => promised.Remove(point);

    bool IsRaising => character.Scene is { } scene && scene.Sequences.IsRunning(character.Root, RaiseName);

    /// <summary>
    /// The raise glow of the pool's <paramref name="effectKind"/> on the point, drawn among the figures of its cell:
    /// above the ground, and lifted onto a raised cell with the figures that stand there. A point off the grid shows
    /// nothing.
    /// </summary>
    public Node? PlaceRaiseEffect(HexPoint point, int effectKind)
    {
        var generator = character.mapGenerator;
        if (!generator.Grid.Cells.TryGet(point, out var cell)) return null;
        var effect = generator.Effects.ReturnOrCreateEffect(point, effectKind);
        var (lift, layer, order) = cell.terrainElevationValue switch
        {
            1 => (20f, SortingLayer.UpTerrainLevel, cell.myLayerOrder + 3),
            2 => (35f, SortingLayer.UpTerrainLevel, cell.myLayerOrder + 13),
            _ => (0f, SortingLayer.TerrainLevel, cell.myLayerOrder + 2),
        };
        effect.Position += new System.Numerics.Vector2(0f, lift);
        effect.Layer = layer;
        effect.Order = order;
        var children = effect.Children;
        if (children.Count > 0)
        {
            children[0].Layer = layer;
            children[0].Order = order;
        }
        if (children.Count > 1)
        {
            // The rising haze stands in front of whoever rises.
            children[1].Layer = SortingLayer.UpTerrainLevel;
            children[1].Order = cell.myLayerOrder + 20;
        }
        effect.Show();
        return effect;
    }

    /// <summary>Plays a raise that found its cell.</summary>
    public void Raise(Sequence raise) => character.Root.Run(raise, RaiseName);

    /// <summary>
    /// No cell was free: nothing rises, nothing is paid, and the turn ends unless another raise of the caster plays
    /// by the next frame (its own closing passes the turn then) or the turn has passed already.
    /// </summary>
    public void GiveUp()
    {
        if (character.Scene is not { } scene)
        {
            // Off the stage nothing can play, so nothing can be waited for.
            if (character.isCharacterTurn) character.Moves.EndCharacterTurn();
            return;
        }
        if (scene.Sequences.IsRunning(character.Root, GiveUpName)) return;
        character.Root.Run(GiveUpWhenNoRaisePlays(), GiveUpName);
    }

    Sequence GiveUpWhenNoRaisePlays()
    {
        yield return Wait.Frame();
        if (!character.isCharacterTurn || IsRaising) yield break;
        character.Moves.EndCharacterTurn();
    }
}
