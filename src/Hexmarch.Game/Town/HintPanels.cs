using System.Numerics;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;

namespace Hexmarch.Game.Town;

/// <summary>
/// The hint panel of each screen that has one: the inn, the library, the blacksmith, the catacombs, the temple and
/// the choice of a job's party. It opens a moment after the screen on every visit until the player closes it;
/// closed, it stays away until the game scene is loaded anew.
/// </summary>
public sealed class HintPanels
{
    public static readonly Vector2 PanelSize = new(900, 440);

    // The temple's window is full from edge to edge: its shorter hint sits over the free lower half, below the slots.
    static readonly Vector2 TemplePanelSize = new(900, 370);

    // The company's choice fills the middle and the hero cards the lower right, so its hint keeps to the lower
    // left, over the town log, where neither a place nor a card lies under it.
    static readonly Vector2 PartyPanelSize = new(640, 360);

    /// <summary>One screen's hints: the screen's number, its title and text keys, its panel and whether the player closed it.</summary>
    public sealed class Hint(int screen, Panel panel)
    {
        public int Screen { get; } = screen;
        public Panel Panel { get; } = panel;
        public bool hasClosed;
    }

    static readonly (int Screen, string Name, string Title, string Body)[] Screens =
    [
        (1, "InnHintsPanel", "townInn", "innHints"),
        (2, "LibraryHintsPanel", "townLibrary", "libraryHints"),
        (3, "BlacksmithHintsPanel", "townBlacksmith", "blacksmithHints"),
        (6, "CatacombsHintPanel", "townCatacombs", "catacombsHints"),
        (7, "TempleHintsPanel", "townTemple", "templeHints"),
        (9, "SelectCharForQuestHintsPanel", "townSelectCharQuest", "selectCharQuestHints"),
    ];

    readonly GameManager manager;
    readonly List<Hint> hints = [];

    public HintPanels(GameManager manager, Widget parent)
    {
        this.manager = manager;
        foreach (var (screen, name, title, body) in Screens)
        {
            var size = screen switch { TempleScreen => TemplePanelSize, PartyScreen => PartyPanelSize, _ => PanelSize };
            var panel = parent.Add(new Panel(Theme.Frame, size) { Name = name });
            if (screen == TempleScreen) panel.Dock(Anchors.Top, new(0, -420));
            else if (screen == PartyScreen) panel.Dock(Anchors.BottomLeft, new(16, 16));
            // The workshops' seat stands at the left of their window: their hints keep to the right of it.
            else panel.Dock(Anchors.Centre, new(screen is LibraryScreen or BlacksmithScreen ? 120 : 0, 80));
            var heading = panel.Add(new Label(Theme.Title) { Name = "title", AlignY = TextAlignY.Middle });
            // The party's hint is the small one: its title, page and button sit closer together.
            var small = screen == PartyScreen;
            heading.InBox(new(size.X - 100, small ? 50 : 60));
            // The title's capitals stand below the frame's top wood.
            heading.Dock(Anchors.Top, new(0, small ? -36 : -38));
            var page = panel.Add(new Image(Theme.Parchment, new(size.X - 80, size.Y - (small ? 170 : 210))) { Name = "page" });
            page.Dock(Anchors.Top, new(0, small ? -84 : -100));
            var text = page.Add(new Label(small ? Theme.Body with { MinSize = 18 } : Theme.Body) { Name = "text" });
            text.InBox(new(size.X - 130, size.Y - (small ? 196 : 240)));
            text.Dock(Anchors.Centre);
            var close = panel.Add(new Button("", size: new(280, 64)) { Name = "close" });
            close.Dock(Anchors.Bottom, new(0, small ? 20 : 28));
            close.Clicked += PressCloseHint;
            manager.Bindings.BindText(title, value => heading.Text = value);
            manager.Bindings.BindText(body, value => text.Text = value);
            manager.Bindings.BindText("hintClose", value => close.Caption.Text = value);
            panel.Hide();
            hints.Add(new Hint(screen, panel));
        }
    }

    const int LibraryScreen = 2, BlacksmithScreen = 3, TempleScreen = 7, PartyScreen = 9;

    public IReadOnlyList<Hint> All => hints;

    /// <summary>
    /// Closes the hints of every screen but <paramref name="kept"/>: they leave with their screen, so none is left
    /// standing over another screen or the town view, where its close button would no longer answer.
    /// </summary>
    public void CloseAllBut(int kept)
    {
        foreach (var hint in hints)
            if (hint.Screen != kept && hint.Panel.Shown) manager.Animation.ClosePanelWithAnimationScale(hint.Panel);
    }

    /// <summary>The hints of a screen, or null for a screen without any.</summary>
    public Hint? Of(int screen) => hints.Find(h => h.Screen == screen);

    public Panel InnHintsPanel => Of(1)!.Panel;
    public Panel LibraryHintsPanel => Of(2)!.Panel;
    public Panel BlacksmithHintsPanel => Of(3)!.Panel;
    public Panel CatacombsHintPanel => Of(6)!.Panel;
    public Panel TempleHintsPanel => Of(7)!.Panel;
    public Panel SelectCharForQuestHintsPanel => Of(9)!.Panel;

    /// <summary>Waits for the screen to settle, then shows its hints unless the player already closed them or has left.</summary>
    public IEnumerator<Wait> OpenHintsPanel()
    {
        yield return Wait.Seconds(manager.slidingTime);
        if (!manager.showHints) yield break;
        // Read after the wait: a screen left in the meantime shows no hints.
        if (Of(manager.currentMenuDisplay) is not { } hint) yield break;
        if (!hint.Panel.Shown && !hint.hasClosed) manager.Animation.OpenPanelWithAnimationScale(hint.Panel);
    }

    public void PressCloseHint()
    {
        manager.Sounds.soundCloseUI.Play();
        if (Of(manager.currentMenuDisplay) is not { } hint) return;
        manager.Animation.ClosePanelWithAnimationScale(hint.Panel);
        hint.hasClosed = true;
    }
}
