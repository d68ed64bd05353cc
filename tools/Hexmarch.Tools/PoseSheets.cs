using System.Numerics;
using Hexmarch.Desktop.Rendering;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Presentation;
using Hexmarch.Game.Records;
using Hexmarch.Testing;
using SkiaSharp;

namespace Hexmarch.Tools;

/// <summary>
/// Every kind dressed by its own set-up and drawn in every basic pose, and the heroes in their ability and item-use
/// poses: one PNG a group, a row a kind, a column a pose, each labelled. The figures are the game's own, posed by
/// the game's drivers on a headless game scene and drawn by the window's renderer, so a limb that comes apart or a
/// weapon that leaves the hand shows here as it would in play.
/// </summary>
public static class PoseSheets
{
    const float Scale = 1.5f, CellWidth = 170f, CellHeight = 280f, LabelWidth = 190f, Header = 40f;

    /// <summary>One column: its label, what puts the figure into the pose, and how long the pose takes to show.</summary>
    sealed record Column(string Label, Action<CharacterObject> Pose, float Seconds = 0.3f);

    static readonly Column[] Basic =
    [
        new("out of combat", c => c.Rig.CharacterOutOfBattleAnimation()),
        new("stance", c => c.Rig.CharacterNormalStance()),
        new("prepare", c => c.Rig.CharacterPrepareAttackAnimation()),
        // Caught while the trail is near its peak.
        new("attack", c => c.Rig.CharacterAttackAnimation(), 0.14f),
        new("melee hit", c => c.Rig.CharacterMeleeHitAnimation()),
        new("dodge", c => c.Rig.CharacterMeleeDodgeAnimation()),
        new("block", c => c.Rig.CharacterBlockAnimation()),
    ];

    static Column A(string label, Action<BodyRig> pose, float seconds = 0.55f) => new(label, c => pose(c.Rig), seconds);

    /// <summary>The ability poses by class or kind id.</summary>
    static readonly Dictionary<int, Column[]> Abilities = new()
    {
        [0] = [A("rally call", r => r.CharacterWarriorRallyCallAnimation()), A("enraged", r => r.CharacterWarriorEnragedAnimation()),
            A("earthquake wind-up", r => r.CharacterPrepareAttackEarthquakeAnimation()), A("earthquake", r => r.CharacterAttackEarthquakeAnimation(), 0.14f)],
        [1] = [A("piercing rain", r => r.CharacterPreparePiercingRainAnimation())],
        [2] = [A("fire aura", r => r.CharacterSetFireAuraAnimation()), A("bombardment", r => r.CharacterSetBombardmentPrepareAnimation())],
        [3] = [A("glacial shield", r => r.CharacterSetFireAuraAnimation()), A("glacial ground", r => r.CharacterSetGlacialGroundPrepareAnimation())],
        [4] = [A("mount scorpio", r => r.CharacterSetupScorpioAnimation()), A("barricade", r => r.CharacterBuildBarricadeAnimation(), 0.2f)],
        [5] = [A("invisible", r => r.CharacterSetInvisibleAnimation()), A("mark", r => r.CharacterRogueMarkedAnimation()),
            A("blind wind-up", r => r.CharacterRoguePrepareBlindAttackAnimation()), A("blind throw", r => r.CharacterRogueBlindAttackAnimation())],
        [6] = [A("drain life", r => r.CharacterHalfVampDrainLifeAnimation()), A("concentration", r => r.CharacterHalfVampConcentrationAnimation())],
        [7] = [A("light call", r => r.CharacterLightCallAnimation()), A("charge wind-up", r => r.CharacterPrepareShieldHolyChargeAnimation()),
            A("charge", r => r.CharacterShieldHolyChargeAnimation())],
        [8] = [A("conjure", r => r.CharacterConjureElementalAnimation())],
        [10] = [A("jump", r => r.CharacterPrepareDruidJump()), A("land", r => r.CharacterDruidLand()), A("call", r => r.CharacterDruidCallAnimation())],
        [140] = [A("special wind-up", r => r.CharacterPrepareWerewolfSpecialAttack()), A("special", r => r.CharacterWerewolfSpecialAttack())],
        [150] = [A("special wind-up", r => r.CharacterPrepareWerebearSpecialAttack()), A("special", r => r.CharacterWerebearSpecialAttack())],
    };

    /// <summary>The ids of the kind table, by family: a missing id takes the set-up of the first listed id of its family.</summary>
    static readonly (int From, int To)[] Families =
    [
        (60, 60), (64, 64), (65, 65), (80, 80), (81, 81), (100, 105), (106, 109), (113, 114), (110, 112), (120, 125), (126, 126), (130, 132),
        (140, 140), (150, 150), (151, 151), (160, 160), (180, 180), (181, 181), (182, 182), (190, 192), (200, 200), (210, 210),
        (240, 242), (243, 245), (246, 248), (250, 252), (260, 262), (263, 265), (270, 272), (280, 282), (290, 292),
        (300, 304), (310, 314), (320, 324), (400, 400), (401, 401), (500, 500), (501, 501),
    ];

    static readonly (string Name, int From, int To)[] Groups =
    [
        ("townsfolk-and-guards", 60, 99), ("bandits", 100, 139), ("beasts-witches-and-towers", 140, 239), ("undead-and-wicked", 240, 299),
        ("elementals-pits-and-witch-mother", 300, 599),
    ];

    /// <summary>Writes every pose sheet into the folder and returns the files written.</summary>
    public static IEnumerable<string> Write(string folder)
    {
        using var view = new RasterView();
        using var game = GameHarness.Start(view.Options(1920, 1080));
        var written = new List<string>();
        string Sheet(string name, IReadOnlyList<CharacterKinds.Kind> kinds, Func<CharacterKinds.Kind, Column[]> columns)
        {
            var path = Path.Combine(folder, "poses-" + name + ".png");
            Draw(view, game, kinds, columns, path);
            return path;
        }

        written.Add(Sheet("heroes", CharacterKinds.Heroes, _ => Basic));
        var others = EveryKind();
        foreach (var (name, from, to) in Groups)
            written.Add(Sheet(name, [.. others.Where(k => k.Id >= from && k.Id <= to)], _ => Basic));
        written.Add(Sheet("abilities", [.. CharacterKinds.Heroes.Concat(others).Where(k => Abilities.ContainsKey(k.Id))], k => Abilities[k.Id]));
        written.Add(Sheet("item-use", CharacterKinds.Heroes, _ => ItemUse(game)));
        return written;
    }

    static Column[] ItemUse(GameHarness game) =>
    [
        new("drinking", c => c.Rig.CharacterDrinkStuffAnimation(new Item(ItemId.HealthPotion, game.Game.Engine.Random)), 0.5f),
        new("eating", c => c.Rig.CharacterEatStuffAnimation(new Item(ItemId.Bread, game.Game.Engine.Random)), 0.5f),
    ];

    /// <summary>One entry a kind id of the kind table, and the second skin band of the kinds whose rows go by band.</summary>
    static List<CharacterKinds.Kind> EveryKind()
    {
        var listed = CharacterKinds.Others;
        var kinds = new List<CharacterKinds.Kind>();
        foreach (var (from, to) in Families)
        {
            var first = listed.FirstOrDefault(k => k.Id >= from && k.Id <= to);
            if (first is null) continue;
            for (var id = from; id <= to; id++)
                kinds.Add(listed.FirstOrDefault(k => k.Id == id) ?? first with { Id = id, Label = first.Label + " " + id });
        }
        kinds.Add(listed.First(k => k.Id == 80) with { Skin = 9, Label = "townswoman 9" });
        kinds.Add(listed.First(k => k.Id == 100) with { Skin = 3, Label = "bandit 100 skin 3" });
        return [.. kinds.OrderBy(k => k.Id)];
    }

    static void Draw(RasterView view, GameHarness game, IReadOnlyList<CharacterKinds.Kind> kinds, Func<CharacterKinds.Kind, Column[]> columnsOf, string path)
    {
        var figures = CharacterLineup.Show(game, kinds);
        // The line-up stands as many as the view has cells for.
        kinds = [.. kinds.Take(figures.Count)];
        var columns = kinds.Select(columnsOf).ToArray();
        var most = columns.Max(c => c.Length);
        var width = (int)((LabelWidth + most * CellWidth) * Scale);
        var height = (int)((Header + kinds.Count * CellHeight) * Scale);
        var list = new DrawList { View = Matrix3x2.CreateScale(Scale, -Scale) * Matrix3x2.CreateTranslation(0f, height) };
        var sheetHeight = height / Scale;

        for (var column = 0; column < most; column++)
        {
            // Every pose starts from the stance, as it does in a battle, and waits out any return to it.
            foreach (var figure in figures) figure.Rig.CharacterNormalStance();
            game.Run(ToFrames(game, 3f));
            var longest = 0f;
            for (var i = 0; i < figures.Count; i++)
                if (column < columns[i].Length)
                {
                    columns[i][column].Pose(figures[i]);
                    longest = MathF.Max(longest, columns[i][column].Seconds);
                }
            // All poses of a column are caught together; the quick ones are held that long.
            game.Run(ToFrames(game, longest));
            for (var i = 0; i < figures.Count; i++)
                if (column < columns[i].Length)
                    Snapshot(list, figures[i], new Vector2(LabelWidth + (column + 0.5f) * CellWidth, sheetHeight - Header - (i + 1) * CellHeight + 40f));
        }
        foreach (var figure in figures) figure.Root.Hide();

        var frame = new FrameView { Map = list, Background = new Rgba(0.16f, 0.14f, 0.12f) };
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"No raster surface of {width} x {height}.");
        view.Renderer.Render(surface.Canvas, width, height, frame);
        Label(surface.Canvas, kinds, columns);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    static int ToFrames(GameHarness game, float seconds) => (int)MathF.Ceiling(seconds / game.Options.FrameSeconds);

    /// <summary>The figure's own pictures as the map would draw them (layer, then order, then tree order), moved to a cell of the sheet.</summary>
    static void Snapshot(DrawList list, CharacterObject figure, Vector2 at)
    {
        var parts = figure.Parts;
        Matrix3x2.Invert(parts.Root.World, out var toFigure);
        var place = toFigure * Matrix3x2.CreateTranslation(at);
        var drawn = new List<Sprite> { parts.basePiece };
        foreach (var root in new Node[] { parts.charPoint, parts.charScorpionPoint, parts.charGuardTowerPoint, parts.charBlackgemTower })
            if (root.Shown) Collect(root, drawn);
        var ordered = drawn.Select((s, i) => (Sprite: s, Index: i)).Where(e => e.Sprite.Visible)
            .OrderBy(e => e.Sprite.Layer).ThenBy(e => e.Sprite.Order).ThenBy(e => e.Index);
        foreach (var (sprite, _) in ordered) sprite.Draw(list, sprite.World * place, sprite.InheritedAlpha);
    }

    static void Collect(Node node, List<Sprite> into)
    {
        foreach (var child in node.Children)
        {
            if (child is Sprite sprite) into.Add(sprite);
            Collect(child, into);
        }
    }

    static void Label(SKCanvas canvas, IReadOnlyList<CharacterKinds.Kind> kinds, Column[][] columns)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("DejaVu Sans") ?? SKTypeface.Default, 17f);
        using var ink = new SKPaint { Color = new SKColor(236, 224, 200), IsAntialias = true };
        using var rule = new SKPaint { Color = new SKColor(70, 62, 56) };
        for (var i = 0; i < kinds.Count; i++)
        {
            var top = (Header + i * CellHeight) * Scale;
            canvas.DrawRect(0, top, canvas.DeviceClipBounds.Width, 1, rule);
            var kind = kinds[i];
            canvas.DrawText($"{kind.Label}", 10, top + 30, SKTextAlign.Left, font, ink);
            canvas.DrawText($"id {kind.Id}, skin {kind.Skin}", 10, top + 52, SKTextAlign.Left, font, ink);
            for (var c = 0; c < columns[i].Length; c++)
                canvas.DrawText(columns[i][c].Label, (LabelWidth + (c + 0.5f) * CellWidth) * Scale, top + 22, SKTextAlign.Center, font, ink);
        }
    }
}
