using System.Numerics;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;

namespace Hexmarch.Game.Interface;

/// <summary>
/// The gameplay log on the road, in the top left corner: every blow, death and find of the adventure scrolls by in
/// it. Its arrow folds it down to its last two lines and opens it again.
/// </summary>
public sealed class RoadConsole
{
    public static readonly Vector2 OpenSize = new(640, 230);
    // Folded, the log holds two whole lines of its text.
    public static readonly Vector2 FoldedSize = new(640, 90);

    readonly GameManager manager;

    public RoadConsole(GameManager manager)
    {
        this.manager = manager;
        Panel = new Panel(new Look("ui/console_ground"), OpenSize) { Name = "GameplayConsole" };
        GameplayConsoleText = Panel.Add(new ConsoleView(OpenSize - new Vector2(76, 24)) { Name = "GameplayConsoleText" });
        GameplayConsoleText.Dock(Anchors.TopLeft, new Vector2(14, -12));
        ButtonExtendConsoleGameplay = Panel.Add(new Button("", BattleButtons.Round, size: new Vector2(48)) { Name = "ButtonExtendConsoleGameplay" });
        ButtonExtendConsoleGameplay.Caption.Hide();
        Arrow = ButtonExtendConsoleGameplay.Add(new Image(new Look("ui/glyphs/fold_arrow"), new Vector2(30), ImageMode.Simple) { StateFrom = ButtonExtendConsoleGameplay });
        Arrow.Dock(Anchors.Centre);
        ButtonExtendConsoleGameplay.Dock(Anchors.TopRight, new Vector2(-8, -8));
        ButtonExtendConsoleGameplay.Clicked += PressShowHideConsoleOnGameplay;
        manager.Console.Gameplay.Bind(GameplayConsoleText);
        Panel.Hide();
    }

    /// <summary>The log's ground, docked by the scene in its corner.</summary>
    public Panel Panel { get; }

    public ConsoleView GameplayConsoleText { get; }

    public Button ButtonExtendConsoleGameplay { get; }

    /// <summary>Points up while the log is open, down once it is folded.</summary>
    public Image Arrow { get; }

    public void PressShowHideConsoleOnGameplay()
    {
        if (manager.isConsoleGameplayOpen)
        {
            manager.isConsoleGameplayOpen = false;
            manager.PlayCloseSound();
            Arrow.Rotation = 180f;
        }
        else
        {
            manager.isConsoleGameplayOpen = true;
            manager.PlayClickSound();
            Arrow.Rotation = 0f;
        }
        Fit();
    }

    /// <summary>The log is on screen for as long as an adventure runs.</summary>
    public void Refresh()
    {
        if (Panel.Shown == manager.isOnQuest) return;
        Panel.Shown = manager.isOnQuest;
        Fit();
    }

    // A folded log keeps its last lines in view.
    void Fit()
    {
        var size = manager.isConsoleGameplayOpen ? OpenSize : FoldedSize;
        Panel.Size = size;
        GameplayConsoleText.Size = size - new Vector2(76, 24);
        GameplayConsoleText.Scroll.Size = GameplayConsoleText.Size;
        GameplayConsoleText.ApplyAnchor();
        GameplayConsoleText.ScrollToBottom();
    }
}
