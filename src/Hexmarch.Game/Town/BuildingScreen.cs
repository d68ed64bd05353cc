using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;

namespace Hexmarch.Game.Town;

/// <summary>
/// The frame a building's screen is built on: the room's picture over the whole screen, a wooden window in it and
/// the few pieces every screen of the trader, the catacombs and the temple uses (bound texts, tabs, buttons).
/// The hero cards of the town stay below the window and the purse and the way back above it, so windows keep
/// between the two (from about 70 units down to 810), and no window is wider than the narrowest screen the
/// interface allows (1440 units at 4:3).
/// </summary>
public class BuildingScreen : Widget
{
    protected readonly GameManager manager;

    protected BuildingScreen(GameManager manager, string name, string room, Vector2 windowSize, Vector2 windowPoint, Vector2 windowOffset) : base(name: name)
    {
        this.manager = manager;
        RaycastTarget = true;
        Fill();
        Add(new RoomPicture(room)).Fill();
        Window = Add(new Panel(Theme.Frame, windowSize) { Name = "window" });
        Window.Dock(windowPoint, windowOffset);
    }

    /// <summary>The wooden window that holds the screen's controls.</summary>
    public Panel Window { get; }

    /// <summary>The pointed colours of the screens' texts: met and unmet costs, blessings held and not.</summary>
    public static readonly Rgba White = new(1, 1, 1, 1);
    public static readonly Rgba DarkRed = new(0.75f, 0, 0, 1);
    public static readonly Rgba Grey = new(0.25f, 0.25f, 0.25f, 1);
    public static readonly Rgba Amber = new(1, 0.75f, 0, 1);

    /// <summary>A label of the key's text, kept in the current language.</summary>
    protected Label Text(Widget parent, string key, TextStyle style, Vector2 box, Vector2 topLeft)
    {
        var label = parent.Add(new Label(style) { Name = key });
        label.InBox(box);
        label.Dock(Anchors.TopLeft, new(topLeft.X, -topLeft.Y));
        manager.Bindings.BindText(key, t => label.Text = t);
        return label;
    }

    /// <summary>A label whose text the screen writes itself.</summary>
    protected static Label Line(Widget parent, string name, TextStyle style, Vector2 box, Vector2 topLeft)
    {
        var label = parent.Add(new Label(style) { Name = name });
        label.InBox(box);
        label.Dock(Anchors.TopLeft, new(topLeft.X, -topLeft.Y));
        return label;
    }

    /// <summary>A button with the key's caption that runs <paramref name="press"/>.</summary>
    protected Button Press(Widget parent, string name, string key, Look look, Vector2 size, Vector2 topLeft, Action press)
    {
        var button = parent.Add(new Button("", look, size: size) { Name = name });
        button.Dock(Anchors.TopLeft, new(topLeft.X, -topLeft.Y));
        if (key.Length > 0) manager.Bindings.BindText(key, t => button.Caption.Text = t);
        button.Clicked += press;
        return button;
    }

    /// <summary>A widget placed by its top-left corner, y counted down from the parent's top.</summary>
    protected static T Place<T>(Widget parent, T child, Vector2 topLeft) where T : Widget
    {
        parent.Add(child);
        child.Dock(Anchors.TopLeft, new(topLeft.X, -topLeft.Y));
        return child;
    }

    /// <summary>Marks a tab-like button as the chosen one, its caption dark on the light tab and light on the dark.</summary>
    public static void Mark(Button tab, bool chosen)
    {
        tab.Selected = chosen;
        var size = tab.Caption.Style.Size;
        tab.Caption.Style = (chosen ? Theme.ButtonText : Theme.SecondaryButtonText with { Bold = true }) with { Size = size };
    }

    /// <summary>Shows the one tab of <paramref name="tabs"/> at <paramref name="open"/> and marks its button; other values change nothing.</summary>
    protected static void ShowTab(int open, Widget[] tabs, Button[] buttons)
    {
        if ((uint)open >= (uint)tabs.Length) return;
        for (var i = 0; i < tabs.Length; i++)
        {
            tabs[i].Shown = i == open;
            Mark(buttons[i], i == open);
        }
    }
}
