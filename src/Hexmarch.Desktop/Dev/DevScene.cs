/*
 * Builds a repeatable scene of map sprites and interface nodes in the constructor, then moves and
 * relabels it from the clock in Update. Hear takes input events: keys flip the shared DevSwitches,
 * shake the camera or call the platform, and pointer events store a position that Update turns
 * into the dot's place. The node classes at the end each write draw commands into the list they
 * are given, with the transform and alpha passed to them.
 */
using Hexmarch.Desktop.Rendering;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;

namespace Hexmarch.Desktop.Dev;

/// <summary>The test scene's switches, read by the renderer's filters.</summary>
public sealed class DevSwitches
{
    public bool Gray;
    public bool Rain;
    /// <summary>
    /// What F11 last asked for; the size keys pass it along, so a new size keeps that mode.
    /// </summary>
    public bool FullScreen;
    /// <summary>
    /// Kept in screen coordinates and converted in Update, so the dot follows the viewport in use
    /// at that moment.
    /// </summary>
    public Vector2 Pointer;
}

/// <summary>
/// A test scene for the window while the game has no scenes of its own, run through the engine's host:
/// a hex field, figures, a panel, labels and a clipped ticker from an atlas painted at start. G, R and S toggle
/// grayscale, rain and a shake, F11 full screen, 1 to 4 try window sizes; Escape quits.
/// With "--sprites N --labels M" it is the renderer's benchmark. Not part of the game.
/// </summary>
public sealed class DevScene : Scene
{
    /// <summary>
    /// Indexed by the key's distance from D1, so it needs an entry for each key that Hear accepts.
    /// </summary>
    private static readonly (int, int)[] TrySizes = [(1024, 768), (1280, 720), (1920, 1080), (3840, 2160)];

    private readonly DevOptions _options;
    private readonly DevSwitches _switches;
    private readonly List<Sprite> _figures = [];
    private readonly List<DevText> _labels = [];
    private readonly DevText _size;
    private readonly DevBox _dot;
    private readonly DevText _ticker;
    private readonly Action<string> _log;

    public DevScene(EngineServices services, DevPictures pictures, DevOptions options, Action<string> log) : base(services)
    {
        _options = options;
        _log = log;
        // Must already be registered with the services; DevGame does this before it registers the
        // scene.
        _switches = services.Get<DevSwitches>();
        var text = services.Get<ITextMeasurer>();
        const int Cols = 15, Rows = 16;
        // Hexes are 128 x 96 units. Rows lie 72 apart, three quarters of the height, and odd rows
        // shift by 64, half a width, so that the cells interlock. Subtracting half the counts
        // centres the field: columns run from -896 to 896 before the shift.
        for (var r = 0; r < Rows; r++)
        {
            for (var c = 0; c < Cols; c++)
            {
                // The tint changes with column modulo 3 and row modulo 4, so neighbouring cells
                // can be told apart.
                Map.Add(new Sprite(pictures.Hex)
                {
                    Layer = SortingLayer.Terrain,
                    Position = new Vector2((c - Cols / 2) * 128 + (r % 2) * 64, (r - Rows / 2) * 72),
                    Tint = new Rgba(0.55f + 0.05f * (c % 3), 0.7f, 0.45f + 0.05f * (r % 4)),
                });
            }
        }
        for (var i = 0; i < options.Sprites; i++)
        {
            // Remainders scatter the figures without a random source, so each run starts with the
            // same layout: figure 20 stands at 1940 % 1700 - 850 = -610 and 1060 % 1000 - 500 =
            // -440. The last fiftieth glow: 6 of 300, but none when there are fewer than 50, as
            // the division gives 0.
            var figure = Map.Add(new Sprite(pictures.Figures[i % pictures.Figures.Count])
            {
                Upright = true,
                Position = new Vector2((i * 97 % 1700) - 850, (i * 53 % 1000) - 500),
                // A few glowing ones last, as effects draw above the figures.
                Blend = i >= options.Sprites - options.Sprites / 50 ? BlendMode.Additive : BlendMode.Normal,
                Layer = i >= options.Sprites - options.Sprites / 50 ? SortingLayer.Effects : SortingLayer.TerrainLevel,
            });
            // A figure lower on the map gets a larger order: y -440 gives 440. It is set once from
            // the starting place and does not follow the drift in Update.
            figure.Order = -(int)figure.Position.Y;
            _figures.Add(figure);
        }

        Interface.Add(new DevPanel(pictures.Panel, new Vector2(720, 220)) { Position = new Vector2(-360, 270) });
        Interface.Add(new DevText(text, "Hexmarch", 64, bold: true, width: 700, TextAlign.Center) { Position = new Vector2(-350, 390), Tint = new Rgba(0.95f, 0.88f, 0.7f) });
        Interface.Add(new DevText(text, "Señor Ávila's açaí: «ñ, é, ç, ü» — G grey, R rain, S shake", 26, bold: false, width: 700, TextAlign.Center) { Position = new Vector2(-350, 320) });
        // The box and the text are children of the clip, so their positions count from its corner
        // and both are cut at its edges. The text goes in after its dark background.
        var ticker = Interface.Add(new DevClip(new Vector2(600, 60)) { Position = new Vector2(-300, -490) });
        ticker.Add(new DevBox(new Vector2(600, 60)) { Tint = new Rgba(0, 0, 0, 0.6f) });
        _ticker = ticker.Add(new DevText(text, "A clipped line that scrolls past the edges of its box, on and on.", 30, bold: false, width: 0, TextAlign.Left) { Position = new Vector2(0, 12) });
        // Ten labels to a row, 190 apart, each row 40 lower: label 13 lies at x -380, y 190.
        // Alignment cycles through three values, and the text stays empty until Update writes it.
        for (var i = 0; i < options.Labels; i++)
            _labels.Add(Interface.Add(new DevText(text, "", 20, bold: false, width: 180, (TextAlign)(i % 3))
            {
                Position = new Vector2(-950 + (i % 10) * 190, 230 - (i / 10) * 40),
                Tint = new Rgba(1, 1, 1, 0.85f),
            }));
        // The baked art, when the build made it: the icon, a dialog frame and a button.
        if (services.TryGet<SpriteCatalog>(out var baked))
        {
            Interface.Add(new Sprite(baked.Get("app/icon")) { Position = new Vector2(700, 380) });
            Interface.Add(new DevPanel(baked.Get("ui/frame"), new Vector2(420, 160)) { Position = new Vector2(470, -300) });
            Interface.Add(new DevPanel(baked.Get("ui/button"), new Vector2(240, 64)) { Position = new Vector2(560, -250) });
            Interface.Add(new DevText(text, "Hire", 30, bold: true, width: 240, TextAlign.Center) { Position = new Vector2(560, -235) });
        }
        _size = Interface.Add(new DevText(text, "", 24, bold: false, width: 400, TextAlign.Left));
        _dot = Interface.Add(new DevBox(new Vector2(12, 12), centred: true) { Tint = new Rgba(1, 0.3f, 0.2f), Rotation = 45 });
    }

    public override void Update()
    {
        var t = (float)Clock.Time;
        // Adds a small step each frame, at most 0.3 units across and 0.15 up or down. The index
        // shifts the phase, so the figures do not move in unison.
        for (var i = 0; i < _figures.Count; i++)
            _figures[i].Position += new Vector2(MathF.Cos(t + i), -MathF.Sin(t * 0.7f + i) * 0.5f) * 0.3f;
        // Builds a new string for each label every frame, so text drawing is part of the load
        // being measured.
        for (var i = 0; i < _labels.Count; i++)
            _labels[i].Text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Label {i}: {t:0.00}");
        // Starts at the box's right edge, 600, and moves left 120 units a second to -800, then
        // jumps back, about every 11.7 seconds. At 5 seconds it is at 0.
        _ticker.Position = new Vector2(600 - (t * 120f % 1400f), 12);
        var viewport = Services.Viewport;
        _size.Text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{viewport.PixelWidth} x {viewport.PixelHeight} pixels");
        // Worked out each frame so that it stays near the top left corner after a resize: an
        // interface of 1920 x 1080 gives (-940, 500).
        _size.Position = new Vector2(-viewport.InterfaceSize.X / 2 + 20, viewport.InterfaceSize.Y / 2 - 40);
        _dot.Position = viewport.ScreenToInterface(_switches.Pointer);
    }

    /// <summary>
    /// Acts on key presses, not releases, and ignores events that match no case.
    /// </summary>
    public void Hear(InputEvent input)
    {
        var platform = Services.Platform;
        switch (input.Kind)
        {
            case InputEventKind.KeyDown when input.Key == Key.Escape:
                platform.Quit();
                break;
            case InputEventKind.KeyDown when input.Key == Key.G:
                _switches.Gray = !_switches.Gray;
                break;
            case InputEventKind.KeyDown when input.Key == Key.R:
                _switches.Rain = !_switches.Rain;
                break;
            case InputEventKind.KeyDown when input.Key == Key.S:
                Camera.Shake(8f, 0.6f);
                break;
            case InputEventKind.KeyDown when input.Key == Key.F11:
                _switches.FullScreen = !_switches.FullScreen;
                platform.SetFullScreen(_switches.FullScreen);
                break;
            case InputEventKind.KeyDown when input.Key is >= Key.D1 and <= Key.D4:
                // The digit keys must be consecutive in the enum: D3 is 2 past D1 and picks 1920 x
                // 1080.
                var (w, h) = TrySizes[input.Key - Key.D1];
                platform.SetResolution(w, h, _switches.FullScreen);
                _log($"Asked for {w} x {h}{(_switches.FullScreen ? ", full screen" : "")}.");
                break;
            // Mouse and touch share one position, so the dot goes to whichever moved or pressed
            // last.
            case InputEventKind.PointerMove or InputEventKind.TouchMove or InputEventKind.PointerDown or InputEventKind.TouchDown:
                _switches.Pointer = input.Position;
                break;
        }
    }
}

/// <summary>A line of text, its box from its position up one line and across its width.</summary>
public sealed class DevText(ITextMeasurer measurer, string text, float fontSize, bool bold, float width, TextAlign align) : Node
{
    public string Text { get; set; } = text;

    public override void Draw(DrawList list, in Matrix3x2 transform, float alpha)
    {
        // Empty text adds no command, as with the labels before their first Update.
        if (string.IsNullOrEmpty(Text)) return;
        // A reference to the entry inside the list, so the fields set below land in the command
        // itself. Finish filling it before adding another.
        ref var c = ref list.Add(DrawKind.Text);
        c.Text = Text;
        c.FontSize = fontSize;
        c.Bold = bold;
        c.Align = align;
        // A width of 0 or less means the text's own measured width, as the ticker uses; otherwise
        // the given width is the box in which it is aligned.
        c.Size = new Vector2(width > 0 ? width : measurer.Width(Text, fontSize, bold), measurer.LineHeight(fontSize));
        c.Transform = transform;
        // The alpha passed in multiplies the node's own: a label at 0.85 under 0.5 is drawn at
        // 0.425.
        c.Color = Tint.WithAlpha(Tint.A * alpha);
    }
}

/// <summary>A filled rectangle from its position, or around it when centred.</summary>
public sealed class DevBox(Vector2 size, bool centred = false) : Node
{
    public override void Draw(DrawList list, in Matrix3x2 transform, float alpha)
    {
        ref var c = ref list.Add(DrawKind.Rect);
        c.Size = size;
        // The left matrix applies first, so the box is moved back by half its size before it is
        // turned and placed. The 12-unit dot shifts by 6 each way and spins about its middle.
        c.Transform = centred ? Matrix3x2.CreateTranslation(-size / 2) * transform : transform;
        c.Color = Tint.WithAlpha(Tint.A * alpha);
    }
}

/// <summary>
/// Draws its frame as a nine-slice at any size, from its position. The scene stretches a panel
/// picture of 64 x 64 units to 720 x 220 this way.
/// </summary>
public sealed class DevPanel(SpriteFrame frame, Vector2 size) : Node
{
    public override void Draw(DrawList list, in Matrix3x2 transform, float alpha)
    {
        ref var c = ref list.Add(DrawKind.NineSlice);
        c.Frame = frame;
        c.Size = size;
        c.Transform = transform;
        c.Color = Tint.WithAlpha(Tint.A * alpha);
    }
}

/// <summary>Clips its children to its box.</summary>
public sealed class DevClip(Vector2 size) : Node
{
    public override void Draw(DrawList list, in Matrix3x2 transform, float alpha)
    {
        // Opens the clip before the children draw; DrawAfterChildren closes it. Neither method
        // returns early, which keeps push and pop paired, so keep it that way when changing
        // either.
        ref var c = ref list.Add(DrawKind.PushClip);
        c.Size = size;
        c.Transform = transform;
    }

    public override void DrawAfterChildren(DrawList list, in Matrix3x2 transform, float alpha) => list.Add(DrawKind.PopClip);
}
