using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Map;
using Hexmarch.Game.Presentation;

namespace Hexmarch.Game.Battle;

/// <summary>
/// Pooled visual effects and floating texts. Each effect kind keeps every object ever made for it; an object is
/// free again once it has hidden itself after playing. The pool never hides anything, and nothing is ever removed.
/// </summary>
public sealed class EffectPool
{
    /// <summary>Where a new object of a kind sits: how far above the cell, and the layer it draws on.</summary>
    sealed record Placement(float Lift = 0f, SortingLayer Layer = SortingLayer.Effects);

    static readonly Placement OnCell = new();

    // By kind number; kinds not listed sit on their cell over everything. The lift places an object above its cell
    // each time it is handed out.
    static readonly Dictionary<int, Placement> Placements = new()
    {
        [EffectKind.appearSmokeFromDirt] = new(10f),
        [EffectKind.ghostFromBrokenForest] = new(10f),
        [EffectKind.poisonMushroomEffect] = new(20f),
        [EffectKind.poisonExplosionEffect] = new(10f),
        // Among the figures rather than over all of them: the struck character's cell sets its order.
        [EffectKind.hitWithoutBloodEffect] = new(Layer: SortingLayer.UpTerrainLevel),
    };

    static Placement PlacementOf(int kind) => Placements.GetValueOrDefault(kind, OnCell);

    /// <summary>A speech balloon's line: light on the dark balloon, wrapped within its body.</summary>
    static readonly TextStyle SpeechStyle = new(22f, Rgba.White, Align: TextAlign.Center);
    const float SpeechWidth = 240f;

    /// <summary>Floating numbers and words: bold, centred, and drawn over everything on the map.</summary>
    static readonly TextStyle HitValueStyle = new(25f, Rgba.White, Bold: true, Align: TextAlign.Center);

    readonly Generator generator;
    readonly List<Node>[] lists = new List<Node>[EffectKind.Count];
    readonly List<TextOnCharacterScript> hitValues = [];

    public EffectPool(Generator generator)
    {
        this.generator = generator;
        // Beside the cells rather than among them, so that cell n stays child n of the map's root.
        Root = (generator.Root.Parent ?? generator.Root).Add(new Node("effects"));
        for (var kind = 0; kind < lists.Length; kind++) lists[kind] = [];
        var catalog = generator.Figures.Catalog;
        meleeHitBloodSprites =
        [
            catalog.Get("figures/effects/blood_hit_0"), catalog.Get("figures/effects/blood_hit_1"),
            catalog.Get("figures/effects/blood_hit_2"), catalog.Get("figures/effects/blood_hit_3"),
        ];
    }

    /// <summary>Parent of every pooled object.</summary>
    public Node Root { get; }

    /// <summary>The blood splashes a melee hit picks from.</summary>
    public SpriteFrame[] meleeHitBloodSprites { get; }

    /// <summary>Every floating text made so far, in use or free.</summary>
    public IReadOnlyList<TextOnCharacterScript> hitValuesList => hitValues;

    /// <summary>
    /// A hidden effect of the kind placed over the cell of the point: the first free one, or a new one. The caller
    /// moves it further if it needs to and shows it.
    /// </summary>
    public Node ReturnOrCreateEffect(HexPoint point, int effectNumber) =>
        ReturnEffectInactive(point, effectNumber) ?? InstantiateNewEffect(point, effectNumber);

    public void PlayEffect(HexPoint point, int effectNumber) => ReturnOrCreateEffect(point, effectNumber).Show();

    public bool HasAnEffectInactive(int effectNumber) => IsKind(effectNumber) && lists[effectNumber].Exists(e => !e.Shown);

    /// <summary>The first free object of the kind, moved over the cell, or none while every one of them plays.</summary>
    public Node? ReturnEffectInactive(HexPoint point, int effectNumber)
    {
        if (!IsKind(effectNumber) || lists[effectNumber].Find(e => !e.Shown) is not { } effect) return null;
        Place(effect, point, effectNumber);
        return effect;
    }

    /// <summary>A new hidden object of the kind over the cell, kept in the kind's list from now on.</summary>
    public Node InstantiateNewEffect(HexPoint point, int effectNumber)
    {
        if (!IsKind(effectNumber))
            throw new ArgumentOutOfRangeException(nameof(effectNumber), effectNumber, "There are 40 effect kinds, 0 to 39.");
        var effect = EffectLooks.Make(effectNumber, generator.Figures.Catalog);
        if (effectNumber == EffectKind.Speechs && generator.Manager is { } manager)
            effect.CarryText(manager.Game.NewCanvas(), SpeechStyle, SpeechWidth);
        effect.Shown = false;
        effect.Upright = true;
        SetLayer(effect, PlacementOf(effectNumber).Layer);
        Root.Add(effect);
        lists[effectNumber].Add(effect);
        Place(effect, point, effectNumber);
        return effect;
    }

    /// <summary>Every object made so far for the kind, in use or free.</summary>
    public IReadOnlyList<Node> EffectsOf(int effectNumber) => lists[effectNumber];

    static bool IsKind(int effectNumber) => (uint)effectNumber < (uint)EffectKind.Count;

    // A reused object sits where a new one would, so an effect looks the same every time it plays.
    void Place(Node effect, HexPoint point, int effectNumber) =>
        effect.WorldPosition = CellPosition(point) + new Vector2(0f, PlacementOf(effectNumber).Lift);

    public bool HasAnInactiveHitValue() => hitValues.Exists(text => !text.Shown);

    /// <summary>A hidden floating text: the first free one, or a new one at the cell of the point.</summary>
    public TextOnCharacterScript ReturnHitValueEffect(HexPoint point)
    {
        foreach (var text in hitValues)
            if (!text.Shown) return text;
        var made = new TextOnCharacterScript(HitValueStyle, generator.Random)
        {
            Name = "hitValue",
            Shown = false,
            Upright = true,
            Layer = SortingLayer.Overlay,
        };
        made.Add(new TextEdge { Layer = SortingLayer.Overlay, Order = made.Order - 1 });
        if (TextsRoot is Widget canvas) canvas.Add(made);
        else TextsRoot.Add(made);
        made.WorldPosition = CellPosition(point);
        hitValues.Add(made);
        return made;
    }

    Node? textsRoot;

    // A text sets itself out only under a canvas, which lends it the game's type; on the map this one holds the
    // floating texts and nothing else (the pointer never looks at the map's nodes).
    Node TextsRoot => textsRoot ??= Root.Add(generator.Manager is { } manager ? manager.Game.NewCanvas() : new Node());

    Vector2 CellPosition(HexPoint point) => generator.Grid.Cells[point].View.WorldPosition;

    static void SetLayer(Node node, SortingLayer layer)
    {
        node.Layer = layer;
        foreach (var child in node.Children) SetLayer(child, layer);
    }
}
