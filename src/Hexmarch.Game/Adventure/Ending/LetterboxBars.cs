using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Adventure.Ending;

/// <summary>
/// The black bars above and below the town while one of the story's events is told: they stand in from the edges on
/// the return and roll away when the event is over, and the town's own buttons wait behind them.
/// </summary>
public sealed class LetterboxBars
{
    /// <summary>A bar's size on a screen 1080 units tall.</summary>
    public static readonly Vector2 BarSize = new(4000, 500);

    /// <summary>The bars' centres while they stand in, and once they have rolled out of sight, on a screen 1080 units tall.</summary>
    public const float InY = 500f, OutY = 750f;

    public const float RollSeconds = 2.2f;

    readonly GameManager manager;
    readonly Frame frame;
    float topY = InY, botY = -InY;

    public LetterboxBars(GameManager manager)
    {
        this.manager = manager;
        frame = manager.DialogLayer.Add(new Frame(Place) { Name = "LetterboxBars" });
        frame.Hide();
        BlackTopBar = Bar("BlackTopBar");
        BlackBotBar = Bar("BlackBotBar");
        frame.Fill();
        Place();
    }

    public Image BlackTopBar { get; }
    public Image BlackBotBar { get; }

    /// <summary>
    /// How much taller than 1080 units the screen is: a 4:3 or 5:4 screen keeps the same share of its height for the
    /// picture between the bars as a 16:9 one, and the bars grow with it. A wider screen keeps the bars as they are.
    /// </summary>
    public static float Stretch(float screenHeight) => MathF.Max(1f, screenHeight / Viewport.DesignSize.Y);

    /// <summary>Both bars in their place over the town's edges.</summary>
    public void ShowBars()
    {
        (topY, botY) = (InY, -InY);
        Place();
        frame.Show();
        BlackTopBar.Show();
        BlackBotBar.Show();
    }

    public IEnumerator<Wait> DisableBlackBarsAndResumeGame()
    {
        Roll(BlackTopBar, topY, OutY, y => topY = y);
        Roll(BlackBotBar, botY, -OutY, y => botY = y);
        yield return Wait.Seconds(RollSeconds);
        TownBar(manager, shown: true);
        manager.QuestEnd.Return.ReturnTraveller();
        BlackTopBar.Hide();
        BlackBotBar.Hide();
        frame.Hide();
    }

    /// <summary>The town's counters, hero cards, building buttons and log, which a story event or a lost campaign keeps off the screen.</summary>
    public static void TownBar(GameManager manager, bool shown)
    {
        var town = manager.Town;
        town.TopPanelInfoActions.Shown = shown;
        town.CharactersContentInTown.Shown = shown;
        town.TownActionsButtons.Shown = shown;
        town.LogToggle.ShowWithTown(shown);
    }

    void Roll(Image bar, float fromY, float toY, Action<float> set) =>
        manager.Scene.Tweens.Value(fromY, toY, RollSeconds, y => { set(y); Place(); }, bar);

    // The bars are laid out for a screen 1080 units tall and stretched to the screen's height, so that a window
    // resized while an event is told keeps them in proportion.
    void Place()
    {
        var stretch = Stretch(frame.Size.Y);
        var size = BarSize with { Y = BarSize.Y * stretch };
        BlackTopBar.Size = size;
        BlackBotBar.Size = size;
        BlackTopBar.Offset = new Vector2(0, topY * stretch);
        BlackBotBar.Offset = new Vector2(0, botY * stretch);
    }

    Image Bar(string name)
    {
        // A plain black band, wider than any window, centred on the screen's middle and moved up or down from it.
        var bar = frame.Add(new Image(null, BarSize) { Name = name, Tint = Rgba.Black, RaycastTarget = true });
        bar.Dock(Anchors.Centre);
        bar.Hide();
        return bar;
    }

    /// <summary>Holds the bars over the whole screen and places them again when the screen changes size.</summary>
    sealed class Frame(Action place) : Widget
    {
        protected override void OnSizeChanged() => place();
    }
}
