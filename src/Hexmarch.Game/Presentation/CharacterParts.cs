using System.Numerics;
using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Presentation;

/// <summary>
/// The scene hierarchy of one character object, built in code the same for every kind: the four body roots
/// (a cut-out figure, a scorpion, a watch tower and the black-gem tower), the ground piece, the marks and bars
/// over it. The set-ups choose which root shows and which pictures the parts carry.
/// </summary>
public sealed class CharacterParts
{
    /// <summary>Height of a figure's root above the point of its cell.</summary>
    public const float FigureLift = 45f;

    /// <summary>Where the trait banner hangs: above the head and the bars.</summary>
    public const float BannerHeight = 135f;

    /// <summary>How far the speech balloon's holder stands above the character, which puts the balloon above the bars.</summary>
    public const float BalloonLift = 100f;

    /// <param name="newCanvas">Makes the canvas under which the balloon's and the banner's texts are set.</param>
    public CharacterParts(Node parent, SpriteCatalog catalog, Func<Canvas> newCanvas)
    {
        Catalog = catalog;
        Root = parent.Add(new Node("character") { Upright = true });
        // A text is set out only under a canvas; the balloon and the banner hang in one of their own.
        var lettering = Root.Add(newCanvas());
        lettering.Name = "lettering";

        basePiece = Root.Add(new Sprite(catalog.Get("figures/marks/base"), "basePiece"));
        colorSelector = Root.Add(new Sprite(catalog.Get("figures/marks/ring"), "colorSelector"));
        charSelection = Root.Add(new Sprite(catalog.Get("figures/marks/selection"), "charSelection"));
        charSelection.Add(new Sprite(catalog.Get("figures/marks/ring"), "charSelection.inner") { Scale = new(0.8f, 0.8f) });
        charSelection.Add(new ParticleEmitter("charSelection.glow")
        {
            Frame = catalog.Get("figures/marks/selection_glow"),
            Looping = true,
            Rate = 6f,
            LifetimeMin = 1f,
            LifetimeMax = 1.6f,
            SpeedMin = 8f,
            SpeedMax = 18f,
            Direction = 90f,
            Spread = 20f,
            SpawnArea = new(50f, 6f),
        });

        // The cut-out figure.
        charPoint = Root.Add(new FigureRoot("charPoint") { Position = new Vector2(0f, FigureLift) });
        var body = charPoint.Body;
        shieldOnBackTorso = body.Add(new Sprite(null, "shieldOnBackTorso"));
        rightArm = body.Add(new Sprite(null, "rightArm") { Position = new(27f, 31f) });
        rightElbow = rightArm.Add(new Sprite(null, "rightElbow") { Position = new(10f, -33f) });
        hand = rightElbow.Add(new Sprite(null, "hand") { Position = new(26f, -13f) });
        weapon = hand.Add(new Sprite(null, "weapon"));
        bowString = weapon.Add(new Sprite(null, "bowString") { Position = new(-21f, -5f) });
        bowArrow = weapon.Add(new Sprite(null, "bowArrow") { Position = new(-7f, 6f) });
        weaponSlashing = hand.Add(new Sprite(null, "weaponSlashing") { Position = new(-37.5f, 119f), Rotation = 61f });
        torso = body.Add(new Sprite(null, "torso") { Position = new(0f, 17f) });
        leftArm = body.Add(new Sprite(null, "leftArm") { Position = new(-28f, 20f) });
        leftElbow = leftArm.Add(new Sprite(null, "leftElbow") { Position = new(-17f, -42f) });
        objectInLeftHand = leftElbow.Add(new Sprite(null, "objectInLeftHand"));
        shield = leftElbow.Add(new Sprite(null, "shield"));
        magicShield = body.Add(new Sprite(null, "magicShield"));
        movingParts = [torso, leftArm, leftElbow, rightArm, rightElbow, hand, weapon, shield, bowString, bowArrow, objectInLeftHand];

        // The sand scorpion: a chain of segments from the body over its back, and two pincers.
        charScorpionPoint = Root.Add(new FigureRoot("charScorpionPoint") { Position = new Vector2(0f, FigureLift) });
        bodyMain = charScorpionPoint.Body.Add(new Sprite(null, "bodyMain"));
        Node link = bodyMain;
        var segments = new Sprite[6];
        for (var i = 0; i < segments.Length; i++) link = segments[i] = link.Add(new Sprite(null, "bodyPart" + (i + 2)));
        (bodyPart2, bodyPart3, bodyPart4, bodyPart5, bodyPart6, bodyPart7) = (segments[0], segments[1], segments[2], segments[3], segments[4], segments[5]);
        bodyLeftArm = bodyMain.Add(new Sprite(null, "bodyLeftArm"));
        bodyLeftElbow = bodyLeftArm.Add(new Sprite(null, "bodyLeftElbow"));
        bodyRightArm = bodyMain.Add(new Sprite(null, "bodyRightArm"));
        bodyRightElbow = bodyRightArm.Add(new Sprite(null, "bodyRightElbow"));

        charGuardTowerPoint = Root.Add(new FigureRoot("charGuardTowerPoint"));
        guardTowerBody = charGuardTowerPoint.Body.Add(new Sprite(null, "guardTowerBody"));
        guardTowerProjectile = charGuardTowerPoint.Body.Add(new Sprite(null, "guardTowerProjectile"));

        charBlackgemTower = Root.Add(new FigureRoot("charBlackgemTower"));
        blackgemTowerBody = charBlackgemTower.Body.Add(new Sprite(catalog.Get("figures/towers/blackgem_tower"), "blackgemTowerBody"));
        corruptedPoisonCloudEffect = charBlackgemTower.Body.Add(new Node("corruptedPoisonCloudEffect"));

        // Marks and bars over the head.
        healthBarBackground = Root.Add(new Sprite(catalog.Get("figures/marks/health_bar_back"), "healthBarBackground") { Position = new(-60f, 150f) });
        healthBarBackground.Add(new Sprite(catalog.Get("figures/marks/badge"), "healthBarBackground.badge"));
        healthBar = Root.Add(new Sprite(catalog.Get("figures/marks/health_bar"), "healthBar") { Position = new(-60f, 150f), Scale = new(120f, 12f) });
        shieldBarBackground = Root.Add(new Sprite(catalog.Get("figures/marks/shield_bar_back"), "shieldBarBackground") { Position = new(-60f, 166f) });
        shieldBar = Root.Add(new Sprite(catalog.Get("figures/marks/shield_bar"), "shieldBar") { Position = new(-60f, 166f), Scale = new(120f, 8f) });
        targetMark = Root.Add(new Sprite(catalog.Get("figures/marks/target_mark"), "targetMark") { Position = new(0f, FigureLift + 17f) }); // on the torso, clear of the face
        invisibleIcon = Root.Add(new Sprite(catalog.Get("figures/marks/invisible_icon"), "invisibleIcon") { Position = new(-78f, 150f) });
        markedIcon = Root.Add(new Sprite(catalog.Get("figures/marks/marked_icon"), "markedIcon") { Position = new(0f, 185f) });
        // Each is put together first and then joins the canvas whole, so that its texts join it too.
        speechBaloon = new Sprite(catalog.Get("figures/marks/balloon"), "speechBaloon") { Position = new(40f, 170f) };
        // The line stands a little right of the balloon's middle, over its tail; this width keeps it off the rim.
        speechBaloon.Add(new Label(Theme.Body, width: 234f) { Name = "speechBaloon.text" });
        // The balloon hangs from a holder raised over the bars, so that in a close line it covers the sky above the
        // next figures rather than their heads, and its tail comes down to the speaker's own bar.
        var besideHead = new Node("speechBaloon.holder") { Position = new(0f, BalloonLift) };
        besideHead.Add(speechBaloon);
        lettering.Add(besideHead);
        // The banner unrolls over the head and the bars, its arrow before the trait's name.
        var overHead = new Node("TraitConditionStatusPanel.holder") { Position = new(0f, BannerHeight) };
        TraitConditionStatusPanel = overHead.Add(new Sprite(catalog.Get("figures/marks/trait_panel"), "TraitConditionStatusPanel") { Position = new(0f, 25f) });
        TraitConditionStatusPanel.Add(new Label(Theme.Body) { Name = "TraitConditionStatusPanel.text", Position = new(10f, 0f) });
        TraitConditionStatusPanel.Add(new Sprite(catalog.Get("figures/marks/trait_arrow"), "TraitConditionStatusPanel.arrow") { Position = new(-92f, 0f) });
        lettering.Add(overHead);

        Effects = Root.Add(new Node("effects"));
        // Everything a character draws stands on the raised layer, sorted by the orders its cell gives.
        foreach (var part in AllNodes()) part.Layer = SortingLayer.UpTerrainLevel;
        // A fresh object shows the figure root and its bars; everything that a state or an action brings hides until then.
        foreach (var root in new[] { charScorpionPoint, charGuardTowerPoint, charBlackgemTower }) root.Hide();
        foreach (var part in new Node[]
        {
            charSelection, HealthBadge, shieldBar, shieldBarBackground, targetMark, invisibleIcon, markedIcon, speechBaloon,
            TraitConditionStatusPanel, shieldOnBackTorso, shield, magicShield, weaponSlashing, bowString, bowArrow,
            objectInLeftHand, guardTowerProjectile, corruptedPoisonCloudEffect,
        }) part.Hide();
    }

    public SpriteCatalog Catalog { get; }

    /// <summary>The whole object.</summary>
    public Node Root { get; }

    /// <summary>Parent of the character's effect objects.</summary>
    public Node Effects { get; }

    // Body roots.
    public readonly FigureRoot charPoint;
    public readonly FigureRoot charScorpionPoint;
    public readonly FigureRoot charGuardTowerPoint;
    public readonly FigureRoot charBlackgemTower;
    public readonly Sprite basePiece;
    public readonly Sprite guardTowerBody;
    public readonly Sprite guardTowerProjectile;
    public readonly Sprite blackgemTowerBody;
    public readonly Node corruptedPoisonCloudEffect;

    // The cut-out figure.
    public readonly Sprite[] movingParts;
    public readonly Sprite torso;
    public readonly Sprite leftArm;
    public readonly Sprite leftElbow;
    public readonly Sprite rightArm;
    public readonly Sprite rightElbow;
    public readonly Sprite hand;
    public readonly Sprite weapon;
    public readonly Sprite weaponSlashing;
    public readonly Sprite bowString;
    public readonly Sprite bowArrow;
    public readonly Sprite shieldOnBackTorso;
    public readonly Sprite shield;
    public readonly Sprite magicShield;
    public readonly Sprite objectInLeftHand;

    // The multi-part body.
    public readonly Sprite bodyMain;
    public readonly Sprite bodyPart2;
    public readonly Sprite bodyPart3;
    public readonly Sprite bodyPart4;
    public readonly Sprite bodyPart5;
    public readonly Sprite bodyPart6;
    public readonly Sprite bodyPart7;
    public readonly Sprite bodyLeftArm;
    public readonly Sprite bodyLeftElbow;
    public readonly Sprite bodyRightArm;
    public readonly Sprite bodyRightElbow;

    // Marks and bars.
    public readonly Sprite colorSelector;

    /// <summary>The selection ring: child 0 its inner ring, child 1 its sparkle.</summary>
    public readonly Sprite charSelection;
    public readonly Sprite healthBar;

    /// <summary>The health bar's frame; its child 0 is the boss badge.</summary>
    public readonly Sprite healthBarBackground;
    public readonly Sprite shieldBar;
    public readonly Sprite shieldBarBackground;
    public readonly Sprite targetMark;
    public readonly Sprite invisibleIcon;
    public readonly Sprite markedIcon;

    /// <summary>The speech balloon; its child 0 holds the line.</summary>
    public readonly Sprite speechBaloon;

    /// <summary>The trait banner: child 0 its text, child 1 its arrow.</summary>
    public readonly Sprite TraitConditionStatusPanel;

    public Sprite SelectionInner => (Sprite)charSelection.Child(0);
    public ParticleEmitter SelectionGlow => (ParticleEmitter)charSelection.Child(1);
    public Sprite HealthBadge => (Sprite)healthBarBackground.Child(0);
    public Label SpeechText => (Label)speechBaloon.Child(0);
    public Label TraitText => (Label)TraitConditionStatusPanel.Child(0);
    public Sprite TraitArrow => (Sprite)TraitConditionStatusPanel.Child(1);

    /// <summary>An effect object of the character, hidden until used.</summary>
    public Node Effect(string name) => Effects.Add(new Node(name) { Shown = false, Layer = SortingLayer.UpTerrainLevel });

    /// <summary>Every part the character draws, for set-ups that colour or sort them all.</summary>
    public IEnumerable<Node> AllNodes()
    {
        var stack = new Stack<Node>();
        stack.Push(Root);
        while (stack.Count > 0)
        {
            var node = stack.Pop();
            if (node != Root) yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--) stack.Push(node.Children[i]);
        }
    }
}
