using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Town;

/// <summary>
/// The town by day, filling the screen: the picture, each building's lit windows over it, and a button over each
/// building that lights it while the pointer rests on it. The picture keeps its proportions and covers the window,
/// so the buttons always sit on their buildings.
/// </summary>
public sealed class TownView : Widget
{
    public static readonly Vector2 PictureSize = new(1920, 1080);

    /// <summary>A building as the picture draws it: its number on the buttons, its lit overlay's picture and its rectangle in the picture (top-left origin, y down).</summary>
    public sealed record Building(int Number, string Lit, string NameKey, float X, float Y, float W, float H);

    // Back to front as the picture stacks them, so the job board in the square wins over the inn behind it.
    public static readonly Building[] Buildings =
    [
        new(6, "scenes/town/lit_temple", "townTemple", 60, 250, 330, 470),
        new(1, "scenes/town/lit_library", "townLibrary", 400, 300, 270, 420),
        new(0, "scenes/town/lit_inn", "townInn", 690, 300, 450, 460),
        new(3, "scenes/town/lit_trader", "townTrader", 1150, 390, 260, 360),
        new(4, "scenes/town/lit_arena", "townArena", 1320, 410, 330, 140),
        new(2, "scenes/town/lit_blacksmith", "townBlacksmith", 1420, 470, 290, 290),
        new(5, "scenes/town/lit_catacombs", "townCatacombs", 1690, 560, 230, 240),
        new(7, "scenes/town/lit_job_board", "townJobBoard", 470, 720, 180, 230),
    ];

    public TownView(Action<int> pressBuilding, Records.TextBindings bindings) : base(default, "TownView")
    {
        // Behind the picture, the same town enlarged and dimmed: what a narrow window shows above the roofs.
        Backdrop = Add(new Image(new Look("scenes/town/view"), PictureSize, ImageMode.Simple) { Name = "backdrop", Tint = BackdropTint });
        Backdrop.Dock(Anchors.Bottom);
        Stage = Add(new Widget(PictureSize, "stage"));
        Stage.Dock(Anchors.Bottom);
        // Over the picture's top edge the sky fades up into that dimmed one, so the two meet without a seam.
        SkyFade = Stage.Add(new Image(new Look("scenes/town/sky_fade"), new(PictureSize.X, 160), ImageMode.Simple) { Name = "skyFade" });
        SkyFade.Dock(Anchors.Top, new(0, 160));
        Picture = Stage.Add(new Image(new Look("scenes/town/view"), PictureSize, ImageMode.Simple) { Name = "view" });
        Picture.Dock(Anchors.Centre);
        TownWindows = Stage.Add(new Widget(PictureSize, "TownWindows"));
        TownWindows.Dock(Anchors.Centre);
        TownActionsButtons = Stage.Add(new Widget(PictureSize, "TownActionsButtons"));
        TownActionsButtons.Dock(Anchors.Centre);
        foreach (var building in Buildings)
        {
            var size = new Vector2(building.W, building.H);
            var centre = new Vector2(building.X + building.W / 2f - PictureSize.X / 2f, PictureSize.Y / 2f - building.Y - building.H / 2f);
            var lit = TownWindows.Add(new Image(new Look(building.Lit), size, ImageMode.Simple) { Name = building.Lit });
            lit.Dock(Anchors.Centre, centre);
            var button = TownActionsButtons.Add(new BuildingButton(building.Number, lit, size, pressBuilding));
            button.Dock(Anchors.Centre, centre);
            bindings.BindText(building.NameKey, text => button.Plaque.Caption.Text = text);
            buttons[building.Number] = button;
        }
    }

    readonly BuildingButton[] buttons = new BuildingButton[8];

    /// <summary>The picture and everything that must line up with it, at the picture's own size.</summary>
    public Widget Stage { get; }

    public Image Picture { get; }

    /// <summary>The buildings' lit windows: some lit by chance each day, one lit while its button is hovered.</summary>
    public Widget TownWindows { get; }

    /// <summary>The building buttons, shown only on the town view.</summary>
    public Widget TownActionsButtons { get; }

    /// <summary>The button of building 0 to 7.</summary>
    public BuildingButton ButtonOf(int buildingNumber) => buttons[buildingNumber];

    static readonly Hexmarch.Engine.Core.Rgba BackdropTint = new(0.7f, 0.7f, 0.75f, 1f);

    public Image Backdrop { get; }

    /// <summary>The sky above the picture's top edge, fading out into the backdrop.</summary>
    public Image SkyFade { get; }

    protected override void OnSizeChanged()
    {
        if (Width <= 0f || Height <= 0f) return;
        // Every building stays on screen: a window narrower than the picture sees it whole, standing on the bottom
        // edge; a wider one sees it from side to side, its sky cropped.
        var cover = MathF.Max(Width / PictureSize.X, Height / PictureSize.Y);
        var scale = Width / PictureSize.X;
        Backdrop.Scale = new Vector2(cover);
        Stage.Scale = new Vector2(scale);
        // A narrow window shrinks the street below the buildings until the hero cards would stand on their doors:
        // the picture rises into the sky it leaves, just enough that every building's foot clears the cards.
        var sky = MathF.Max(0f, Height - PictureSize.Y * scale);
        var lift = Math.Clamp(FloorKeptClear - (PictureSize.Y - LowestFoot) * scale, 0f, sky);
        // A wide window crops the picture: not all from the sky, which would cut the temple's tower and the
        // roofs, but from the street too, as far as the feet of the buildings stay clear of the cards.
        var overflow = MathF.Max(0f, PictureSize.Y * scale - Height);
        var street = MathF.Max(0f, (PictureSize.Y - LowestFoot) * scale - FloorKeptClear);
        var sink = Math.Clamp(overflow - HighestRoof * scale, 0f, MathF.Min(overflow, street));
        Stage.Dock(Anchors.Bottom, new(0, lift - sink));
    }

    /// <summary>The top of the temple's tower in the picture, the highest thing the town shows.</summary>
    const float HighestRoof = 180;

    /// <summary>The height the hero cards take from the bottom edge, and a hand's breadth over them.</summary>
    static readonly float FloorKeptClear = HeroCard.CardSize.Y + 14f;

    /// <summary>The lowest foot of a building behind the card row; the job board stands on the square, left of the cards.</summary>
    static readonly float LowestFoot = Buildings.Where(b => b.Number != 7).Max(b => b.Y + b.H);
}

/// <summary>An unseen button over a building of the picture: it lights the building while hovered and opens it on a click.</summary>
public sealed class BuildingButton : Widget
{
    readonly Image lit;
    readonly Action<int> press;
    bool litBefore;

    public BuildingButton(int buildingNumber, Image lit, Vector2 size, Action<int> press) : base(size, "building" + buildingNumber)
    {
        BuildingNumber = buildingNumber;
        this.lit = lit;
        this.press = press;
        RaycastTarget = true;
        // The building's name on a board over its roof while the pointer rests on it.
        Plaque = Add(new Button("", new Look("ui/town/hub/plaque"), PlaqueText, new(280, 56)) { Name = "plaque", RaycastTarget = false });
        Plaque.Dock(Anchors.Top, new(0, 20));
        Plaque.Hide();
        LockMark = Add(new Image(new Look("ui/town/hub/lock"), new(54, 63), ImageMode.Simple) { Name = "lock", RaycastTarget = false });
        LockMark.Dock(Anchors.Centre);
        LockMark.Hide();
    }

    // A building the days have not opened yet shows its windows dark under a lock.
    static readonly Hexmarch.Engine.Core.Rgba ClosedTint = new(0.2f, 0.2f, 0.2f, 1f);

    /// <summary>The padlock hung on a building that is not open yet.</summary>
    public Image LockMark { get; }

    /// <summary>Closed: the windows dark, the lock shown, and no answer to the pointer.</summary>
    public bool Locked
    {
        get;
        set
        {
            field = value;
            LockMark.Shown = value;
            lit.Tint = value ? ClosedTint : Hexmarch.Engine.Core.Rgba.White;
            Plaque.Hide();
        }
    }

    static readonly TextStyle PlaqueText = new(26, Theme.Bone, Bold: true, Align: Engine.Rendering.TextAlign.Center, MinSize: 18);

    /// <summary>The board with the building's name, shown while hovered.</summary>
    public Button Plaque { get; }

    public int BuildingNumber { get; }

    protected override void OnPointer(in PointerEvent e)
    {
        if (Locked) return;
        switch (e.Kind)
        {
            case PointerEventKind.Enter:
                litBefore = lit.Shown;
                lit.Show();
                Plaque.Show();
                break;
            case PointerEventKind.Exit:
                // The windows that the day lit stay lit.
                lit.Shown = litBefore;
                Plaque.Hide();
                break;
            case PointerEventKind.Click when e.Button == PointerButton.Left:
                lit.Shown = litBefore;
                Plaque.Hide();
                press(BuildingNumber);
                break;
        }
    }
}
