using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Adventure.Ending;

/// <summary>
/// The black bars above and below the town while one of the story's events is told: they stand in from the edges on
/// the return and roll away when the event is over, and the town's own buttons wait behind them.
/// </summary>
public sealed class LetterboxBars
{
    public static readonly Vector2 BarSize = new(4000, 500);

    /// <summary>The bars' centres while they stand in, and once they have rolled out of sight.</summary>
    public const float InY = 500f, OutY = 750f;

    public const float RollSeconds = 2.2f;

    readonly GameManager manager;

    public LetterboxBars(GameManager manager)
    {
        this.manager = manager;
        BlackTopBar = Bar("BlackTopBar");
        BlackBotBar = Bar("BlackBotBar");
    }

    public Image BlackTopBar { get; }
    public Image BlackBotBar { get; }

    /// <summary>Both bars in their place over the town's edges.</summary>
    public void ShowBars()
    {
        BlackTopBar.Offset = new Vector2(0, InY);
        BlackBotBar.Offset = new Vector2(0, -InY);
        BlackTopBar.Show();
        BlackBotBar.Show();
    }

    public IEnumerator<Wait> DisableBlackBarsAndResumeGame()
    {
        Roll(BlackTopBar, OutY);
        Roll(BlackBotBar, -OutY);
        yield return Wait.Seconds(RollSeconds);
        TownBar(manager, shown: true);
        manager.QuestEnd.Return.ReturnTraveller();
        BlackTopBar.Hide();
        BlackBotBar.Hide();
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

    void Roll(Image bar, float toY)
    {
        var from = bar.Offset.Y;
        manager.Scene.Tweens.Value(from, toY, RollSeconds, y => bar.Offset = new Vector2(0, y), bar);
    }

    Image Bar(string name)
    {
        // A plain black band, wider than any window, centred on the screen's middle and moved up or down from it.
        var bar = manager.DialogLayer.Add(new Image(null, BarSize) { Name = name, Tint = Rgba.Black, RaycastTarget = true });
        bar.Dock(Anchors.Centre);
        bar.Hide();
        return bar;
    }
}
