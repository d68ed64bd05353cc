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
    /// <summary>How one kind is made: its look, how far above the cell it sits and the layer it draws on.</summary>
    sealed record EffectTemplate(Func<SpriteCatalog, Node> Make, float Lift = 0f, SortingLayer Layer = SortingLayer.Effects);

    static EffectTemplate Unmade(string name, float lift = 0f) => new(_ => EffectLooks.Unmade(name), lift);

    // By kind number. The lift places an object above its cell each time it is handed out.
    static readonly EffectTemplate[] Templates =
    [
        Unmade("arrowFromSkyImpact"),
        new(EffectLooks.FireballExplosion),
        Unmade("fireballFromSkyProjectile"),
        Unmade("fireballFromSkyExplosion"),
        Unmade("arrowFromSky"),
        Unmade("blackThunderboltFromSky"),
        Unmade("blackThunderboltExplosionFromSky"),
        Unmade("poisonCloudFromBlackGem"),
        Unmade("blackGemCorruptedExplosion"),
        new(EffectLooks.IceShardExplosion),
        new(EffectLooks.ExplosiveRoundExplosion),
        Unmade("woodTowerExplosion"),
        Unmade("conjureEffectOnGround"),
        Unmade("fireballProjectile"),
        Unmade("conjuringOut"),
        Unmade("appearSmokeFromDirt", 10f),
        Unmade("ghostFromBrokenForest", 10f),
        Unmade("poisonMushroomEffect", 20f),
        new(EffectLooks.PoisonExplosion, 10f),
        Unmade("necromancerSummonEffect"),
        // Among the figures rather than over all of them: the struck character's cell sets its order.
        new(EffectLooks.BloodlessHit, Layer: SortingLayer.UpTerrainLevel),
        Unmade("lightBeamEffect"),
        Unmade("restoringBeamEffect"),
        Unmade("circleEarthquakeEffect"),
        Unmade("flashTeleportEffect"),
        Unmade("spawnerPittExplosionEffect"),
        Unmade("spawnerPittUpdateffect"),
        Unmade("demonicBallFromSkyEffect"),
        Unmade("demonicBallExplosionEffect"),
        Unmade("WitchMotherMetamorphoseEffect"),
        Unmade("WitchMotherDeathExplosionEffect"),
        Unmade("FlamingGroundEffect"),
        Unmade("JumpLandEffect"),
        Unmade("NatureCallEffect"),
        Unmade("EntanglingRootEffect"),
        Unmade("Speechs"),
        Unmade("DarkShardEffect"),
        Unmade("DarkShardExplosionEffect"),
        Unmade("SkullDarkMageEffect"),
        Unmade("SkullDarkMageExplosionEffect"),
    ];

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
    public Node ReturnOrCreateEffect(HexPoint point, int effectNumber)
    {
        if ((uint)effectNumber >= (uint)EffectKind.Count)
            throw new ArgumentOutOfRangeException(nameof(effectNumber), effectNumber, "There are 40 effect kinds, 0 to 39.");
        var template = Templates[effectNumber];
        var list = lists[effectNumber];
        var effect = list.Find(e => !e.Shown);
        if (effect is null)
        {
            effect = template.Make(generator.Figures.Catalog);
            effect.Shown = false;
            effect.Upright = true;
            SetLayer(effect, template.Layer);
            Root.Add(effect);
            list.Add(effect);
        }
        // A reused object sits where a new one would, so an effect looks the same every time it plays.
        effect.WorldPosition = CellPosition(point) + new Vector2(0f, template.Lift);
        return effect;
    }

    public void PlayEffect(HexPoint point, int effectNumber) => ReturnOrCreateEffect(point, effectNumber).Show();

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
