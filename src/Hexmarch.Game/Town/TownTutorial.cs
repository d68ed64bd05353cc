using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;

namespace Hexmarch.Game.Town;

/// <summary>
/// The six step panels of the first job's tutorial and the frames that point at what they talk about. The intro
/// opens the first, the first battle the fourth, its victory the sixth; the Next buttons lead through the rest.
/// </summary>
public sealed class TownTutorial
{
    public static readonly Vector2 PanelSize = new(620, 360);

    readonly GameManager manager;
    readonly TutorialStep[] steps = new TutorialStep[6];

    public TownTutorial(GameManager manager)
    {
        this.manager = manager;
        var canvas = manager.Canvas;
        // Where each step stands: beside what it points at, never over it.
        Vector2[] docks = [Anchors.Bottom, Anchors.Top, Anchors.Centre, Anchors.Top, Anchors.Bottom, Anchors.Centre];
        Vector2[] offsets = [new(0, 300), new(0, -200), new(0, 120), new(0, -200), new(0, 300), new(0, 120)];
        for (var n = 0; n < steps.Length; n++)
        {
            var step = canvas.Add(new TutorialStep(manager, n + 1));
            step.StandAt(docks[n], offsets[n]);
            step.Hide();
            steps[n] = step;
        }
        TutCharStatsSelection = Highlight(canvas, "TutCharStatsSelection", new(580, 256), Anchors.BottomLeft, new(6, 6));
        // Around the travel bar and the zone's name beneath it.
        TutTravelBarSelection = Highlight(canvas, "TutTravelBarSelection", new(720, 120), Anchors.TopRight, Adventure.Road.TravelBar.BarOffset + new System.Numerics.Vector2(20, 16));
        // The ability bar stands beside the hero's panel, not in the middle; the frame goes round it there.
        TutCharAbilitiesSelection = Highlight(canvas, "TutCharAbilitiesSelection", new(640, 150), Anchors.BottomLeft, new(Interface.BattleHud.AbilitiesOffset.X - AbilitiesFrameMargin, 6));
    }

    // How far the frame round the ability bar stands out from the bar on either side.
    const float AbilitiesFrameMargin = 20;

    // The frame goes round the bar as the selected hero has it (four slots, or five with the conjurer's swap, and
    // narrowed on a small screen), not over the battle's buttons beside it.
    void FrameAbilityBar()
    {
        var bar = manager.Hud.CharAbilitiesPanel;
        TutCharAbilitiesSelection.Width = bar.Width * bar.Scale.X + 2 * AbilitiesFrameMargin;
    }

    static Image Highlight(Widget canvas, string name, Vector2 size, Vector2 dock, Vector2 offset)
    {
        var frame = canvas.Add(new Image(new Look("ui/town/hub/tut_highlight"), size) { Name = name });
        frame.Dock(dock, offset);
        frame.Hide();
        return frame;
    }

    public TutorialStep Tutorial1 => steps[0];
    public TutorialStep Tutorial2 => steps[1];
    public TutorialStep Tutorial3 => steps[2];
    public TutorialStep Tutorial4 => steps[3];
    public TutorialStep Tutorial5 => steps[4];
    public TutorialStep Tutorial6 => steps[5];

    /// <summary>The frame round the selected hero's panel.</summary>
    public Image TutCharStatsSelection { get; }

    /// <summary>The frame round the travel bar.</summary>
    public Image TutTravelBarSelection { get; }

    /// <summary>The frame round the ability bar.</summary>
    public Image TutCharAbilitiesSelection { get; }

    // The tutorial's notes by class, for heroes 0 to 10; the dark mage has none.
    static readonly string[] ClassNotes =
    [
        "tut5part3_war", "tut5part3_ar", "tut5part3_firem", "tut5part3_icema", "tut5part3_wareng", "tut5part3_rog",
        "tut5part3_hv", "tut5part3_pal", "tut5part3_conj", "tut5part3_heal", "tut5part3_drui",
    ];

    [Records.TextKeyFamily]
    static IEnumerable<string> ClassNoteKeys => ClassNotes;

    CharacterObjectRef Selected => new(manager);

    // The selected hero's figure reaches this far above its feet (past the health bar) and either side of them.
    const float FigureHeight = 175, FigureHalfWidth = 60;

    // What a step keeps clear of: the hero and the panels by this much, the bars along the screen's top and the
    // screen's edges.
    const float HeroMargin = 16, TopBand = 140, BottomBand = 280, SideMargin = 16;

    /// <summary>
    /// A step opens where it stands by design, unless it would cover the selected hero or the road's travel bar and
    /// objective: where the hero stands on the screen depends on the map and on how the map and the interface scale
    /// apart (on a 4:3 screen the map is drawn smaller, so the hero comes nearer the middle), and the travel bar
    /// comes nearer the middle on a narrow screen. Such a step moves below the hero's feet, else above its head, else
    /// beside it, the first of these that stays on screen and off the interface's panels; beside the hero it may
    /// also step down below the travel bar and the objective. Where none is free it keeps to the old bands.
    /// </summary>
    public void KeepClearOfHero(TutorialStep step)
    {
        step.Dock(step.HomeDock, step.HomeOffset);
        if (HeroOnScreen() is not { } hero) return;
        var box = new Rect(step.Position + step.LocalMin, step.Position + step.LocalMax);
        var road = Shown(manager.TravelBar.TravelPanel, manager.TravelBar.ZoneName, manager.TravelBar.ObjectiveQuestPanel, TutTravelBarSelection);
        if (!box.Overlaps(hero) && !road.Any(r => box.Overlaps(r))) return;
        var half = manager.Canvas.Size / 2;
        // The loot and the packs beside it too: the won fight's step talks about them, so it must not hide them.
        var panels = road.Concat(Shown(manager.RoadConsole.Panel, manager.Hud.CharacterPanel, manager.Hud.CharAbilitiesPanel,
            TutCharAbilitiesSelection, manager.Hud.Buttons, manager.Loot.LootPanel, manager.Items.CharactersInventoryPanel)).ToList();
        bool Free(Rect b) =>
            b.Min.X >= -half.X + SideMargin && b.Max.X <= half.X - SideMargin && b.Min.Y >= -half.Y + SideMargin
            && b.Max.Y <= half.Y - TopBand && !b.Overlaps(hero) && !panels.Any(r => b.Overlaps(r));
        // Where it stands, for a step that only meets the travel bar; then round the hero.
        Vector2[] shifts =
        [
            Vector2.Zero,
            new(0, hero.Min.Y - HeroMargin - box.Max.Y),
            new(0, hero.Max.Y + HeroMargin - box.Min.Y),
            new(hero.Max.X + HeroMargin - box.Min.X, 0),
            new(hero.Min.X - HeroMargin - box.Max.X, 0),
        ];
        foreach (var by in shifts)
        {
            var moved = Moved(box, by);
            if (Free(moved)) { step.Dock(step.HomeDock, step.HomeOffset + by); return; }
            // Under the travel bar and the objective it meets.
            var met = road.Where(r => moved.Overlaps(r)).ToList();
            if (met.Count == 0) continue;
            var down = by with { Y = by.Y + met.Min(r => r.Min.Y) - HeroMargin - moved.Max.Y };
            if (Free(Moved(box, down))) { step.Dock(step.HomeDock, step.HomeOffset + down); return; }
        }
        Vector2? fallback =
            box.Min.Y + shifts[1].Y >= -half.Y + BottomBand ? shifts[1]
            : box.Max.Y + shifts[2].Y <= half.Y - TopBand ? shifts[2]
            : box.Max.X + shifts[3].X <= half.X - SideMargin ? shifts[3]
            : box.Min.X + shifts[4].X >= -half.X + SideMargin ? shifts[4]
            : null;
        // Better over the hero than over the loot it asks the player to take.
        var loot = Shown(manager.Loot.LootPanel, manager.Items.CharactersInventoryPanel);
        if (box.Overlaps(hero) && fallback is { } old && !loot.Any(r => Moved(box, old).Overlaps(r)))
            step.Dock(step.HomeDock, step.HomeOffset + old);
    }

    static Rect Moved(Rect box, Vector2 by) => new(box.Min + by, box.Max + by);

    // The shown widgets' rectangles, in the canvas's units through every scale above them.
    static List<Rect> Shown(params Widget[] widgets) =>
        [.. widgets.Where(w => w.Visible && w.Width > 0 && w.Height > 0).Select(OnCanvas)];

    static Rect OnCanvas(Widget widget)
    {
        var a = Vector2.Transform(widget.LocalMin, widget.World);
        var b = Vector2.Transform(widget.LocalMax, widget.World);
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>The selected hero's figure on the screen, in the canvas's units; none off the map or out of play.</summary>
    public Rect? HeroOnScreen()
    {
        if (manager.mapGenerator.Battle.selectedChar is not { } hero || !hero.Root.Visible) return null;
        var camera = manager.Scene.Camera;
        var viewport = manager.Scene.Services.Viewport;
        // Figures stand upright: their height is not foreshortened as the ground is.
        var feet = camera.WorldToScreen(hero.Root.WorldPosition);
        var reach = camera.PixelsPerUnit * new Vector2(FigureHalfWidth, FigureHeight);
        var a = viewport.ScreenToInterface(feet + new Vector2(-reach.X, 0));
        var b = viewport.ScreenToInterface(feet + new Vector2(reach.X, -reach.Y));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>The Next button of step 1 to 6.</summary>
    public void PressNextOnTutorial(int tutorialValue)
    {
        manager.Sounds.soundClickUI.Play();
        var animation = manager.Animation;
        switch (tutorialValue)
        {
            case 1:
                animation.ClosePanelWithAnimationScale(Tutorial1);
                TutCharStatsSelection.Hide();
                TutTravelBarSelection.Show();
                manager.TravelBar.TravelPanel.Show();
                manager.TravelBar.ObjectiveQuestPanel.Show();
                manager.TravelBar.ButtonOptions.Show();
                manager.Roadside.DigGraveButton.Hide();
                manager.Roadside.BreakRockButton.Hide();
                if (manager.isConsoleGameplayOpen) manager.RoadConsole.ButtonExtendConsoleGameplay.Show();
                // After the travel bar is up, so that the step opens clear of what it talks about.
                animation.OpenPanelWithAnimationScale(Tutorial2);
                break;
            case 2:
                animation.ClosePanelWithAnimationScale(Tutorial2);
                TutTravelBarSelection.Hide();
                animation.OpenPanelWithAnimationScale(Tutorial3);
                Tutorial3.ShowMouse(manager.Options.mouseMainActions, "tut3part2Left", "tut3part2Right");
                Selected.LetMove();
                break;
            case 3:
                animation.ClosePanelWithAnimationScale(Tutorial3);
                break;
            case 4:
                animation.ClosePanelWithAnimationScale(Tutorial4);
                TutCharAbilitiesSelection.Show();
                Selected.LetMove();
                Selected.ShowMoves();
                manager.Hud.ShowCharacterAbilitiesPanel(false);
                FrameAbilityBar();
                Tutorial5.ShowMouse(manager.Options.mouseMainActions, "tut5part4Left", "tut5part4Right");
                SetTutorial5AccordingToClass();
                // After the ability bar is up, so that the step opens clear of it.
                animation.OpenPanelWithAnimationScale(Tutorial5);
                break;
            case 5:
                animation.ClosePanelWithAnimationScale(Tutorial5);
                TutCharAbilitiesSelection.Hide();
                break;
            case 6:
                animation.ClosePanelWithAnimationScale(Tutorial6);
                TutCharAbilitiesSelection.Hide();
                break;
        }
    }

    /// <summary>The fifth step's note on the selected hero's class; a class without one leaves the note as it was.</summary>
    public void SetTutorial5AccordingToClass()
    {
        var hero = manager.mapGenerator.Battle.selectedChar?.charStats;
        if (hero is null || (uint)hero.currentClass >= (uint)ClassNotes.Length) return;
        Tutorial5.ClassNote.Text = manager.Texts.GetLocalizedValue(ClassNotes[hero.currentClass]);
    }

    /// <summary>The fourth step shows the face of whoever opens the battle, as the turn order's first card does.</summary>
    public void SetCorrectCharIconOnTut()
    {
        var order = manager.Hud.Strip.BattleCharacterOrderPanel;
        if (order.Children.Count == 0 || order.Child(0) is not Interface.TurnCard first) return;
        Tutorial4.Portrait.Look = first.Portrait.Look;
        Tutorial4.Portrait.Show();
    }

    // The selected hero on the map, for the steps that let it walk.
    readonly struct CharacterObjectRef(GameManager manager)
    {
        public void LetMove()
        {
            if (manager.mapGenerator.Battle.selectedChar is { } hero) hero.canMove = true;
        }

        public void ShowMoves()
        {
            if (manager.mapGenerator.Battle.selectedChar is { } hero) manager.mapGenerator.Targeting.SetPossibleMovePointsFrom(hero);
        }
    }
}

/// <summary>One step of the tutorial: a title, its texts, a picture of the mouse where a step names a button, and Next.</summary>
public sealed class TutorialStep : Panel
{
    // The texts of each step, top to bottom; a mouse step's last text is the one for the chosen button.
    static readonly string[][] Texts =
    [
        ["tut1part1", "tut1part2"],
        ["tut2part1", "tut2part2"],
        ["tut3part1", "tut3part2Left"],
        ["tut4part1", "tut4part2"],
        ["tut5part1", "tut5part2", "tut5part3_war", "tut5part4Left"],
        ["tut6part1", "tut6part2"],
    ];

    static readonly Engine.Ui.TextStyle StepTitle = Theme.Body with { Size = 26, Bold = true };

    // The frame round the page and the foot that holds Next; the page's margin round its lines.
    static readonly Vector2 FrameRoom = new(48, 130), PageRoom = new(44, 36);

    readonly GameManager manager;
    readonly List<Label> lines = [];
    readonly Vector2 designSize;
    readonly Image page;
    readonly Column column;
    // What stands at the page's right beside the lines: the mouse or the first turn's card.
    readonly float besideLines;

    public TutorialStep(GameManager manager, int step) : base(Theme.Frame, TownTutorial.PanelSize + new Vector2(0, step == 5 ? 180 : 0))
    {
        this.manager = manager;
        Name = "Tutorial" + step;
        designSize = Size;
        var keys = Texts[step - 1];
        page = Add(new Image(Theme.Parchment, Size - FrameRoom) { Name = "page" });
        page.Dock(Anchors.Top, new(0, -24));
        column = page.Add(new Column { Name = "lines", Spacing = 10, FitContent = true });
        column.Dock(Anchors.TopLeft, new(22, -18));
        var hasMouse = step is 3 or 5;
        // The mouse and the first turn's card stand at the right of the page; the lines stop short of them.
        besideLines = hasMouse || step == 4 ? 110 : 0;
        var textWidth = page.Width - PageRoom.X - besideLines;
        foreach (var key in keys)
        {
            // The first text of a step is its title.
            var style = lines.Count == 0 ? StepTitle : Theme.Body;
            var line = column.Add(new Label(style, "", width: textWidth) { Name = key });
            manager.Bindings.BindText(key, value => line.Text = value);
            lines.Add(line);
        }
        if (hasMouse)
        {
            Mouse = page.Add(new Image(new Look("ui/town/hub/mouse"), new(80, 120), ImageMode.Simple) { Name = "mouse" });
            Mouse.Dock(Anchors.Right, new(-20, 0));
        }
        if (step == 4)
        {
            var frame = page.Add(new Image(new Look("ui/turn_card_frame"), new(76, 96)) { Name = "firstCard" });
            frame.Dock(Anchors.Right, new(-20, 0));
            Portrait = frame.Add(new Image(null, new(64, 64), ImageMode.Simple) { Name = "portrait" });
            Portrait.Dock(Anchors.Centre);
            Portrait.Hide();
        }
        var next = Add(new Button("", size: new(220, 60)) { Name = "next" });
        next.Dock(Anchors.Bottom, new(0, 26));
        manager.Bindings.BindText("tutNext", value => next.Caption.Text = value);
        next.Clicked += () => manager.Town.Tutorial.PressNextOnTutorial(step);
    }

    /// <summary>
    /// Fits the step into a column this wide: below its designed width its lines wrap to more rows at the same
    /// size and the step grows taller to hold them; at or past it the step is as designed.
    /// </summary>
    public void FitWidth(float width)
    {
        var narrow = width < designSize.X;
        var size = narrow ? designSize with { X = width } : designSize;
        foreach (var line in lines) line.Width = size.X - FrameRoom.X - PageRoom.X - besideLines;
        if (narrow) size.Y = MathF.Max(designSize.Y, column.Height + PageRoom.Y + FrameRoom.Y);
        Size = size;
        page.Size = size - FrameRoom;
        ApplyAnchor();
    }

    /// <summary>Where the step stands by design; it opens there unless that covers the hero.</summary>
    public Vector2 HomeDock { get; private set; } = Anchors.Centre;

    public Vector2 HomeOffset { get; private set; }

    public void StandAt(Vector2 dock, Vector2 offset)
    {
        HomeDock = dock;
        HomeOffset = offset;
        Dock(dock, offset);
    }

    protected override void OnShownChanged()
    {
        base.OnShownChanged();
        if (Shown) manager.Town.Tutorial.KeepClearOfHero(this);
    }

    /// <summary>The mouse of the steps that name a button, pointing at the button of the main actions.</summary>
    public Image? Mouse { get; }

    /// <summary>The face of the battle's first card (the fourth step).</summary>
    public Image Portrait { get; } = new();

    /// <summary>The class note of the fifth step.</summary>
    public Label ClassNote => lines[Math.Min(2, lines.Count - 1)];

    /// <summary>The line that names the button, the last one.</summary>
    public Label ButtonLine => lines[^1];

    /// <summary>Turns the mouse to show the button of the main actions, and says which it is.</summary>
    public void ShowMouse(bool mainOnLeft, string leftKey, string rightKey)
    {
        // Turned about its upright axis, the left button of the picture becomes the right one.
        if (Mouse is not null) Mouse.Scale = new(mainOnLeft ? 1f : -1f, 1f);
        ButtonLine.Text = manager.Texts.GetLocalizedValue(mainOnLeft ? leftKey : rightKey);
    }
}
