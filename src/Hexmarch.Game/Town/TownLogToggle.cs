using System.Numerics;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface;

namespace Hexmarch.Game.Town;

/// <summary>
/// The round arrow on the town's log: it puts the log away, to clear the square's lower corner, and brings it back.
/// The button stays when the log goes, dropping to the corner where the log stood.
/// </summary>
public sealed class TownLogToggle
{
    static readonly Vector2 ButtonSize = new(48);
    const float Inset = 8f;

    readonly GameManager manager;
    readonly Panel log;
    readonly Vector2 logCorner;

    public TownLogToggle(GameManager manager, Widget town, Panel log, Vector2 logCorner)
    {
        this.manager = manager;
        this.log = log;
        this.logCorner = logCorner;
        Button = town.Add(new Button("", BattleButtons.Round, size: ButtonSize) { Name = "ButtonShowHideConsoleOnTown" });
        Button.Caption.Hide();
        Arrow = Button.Add(new Image(new Look("ui/glyphs/fold_arrow"), new Vector2(30), ImageMode.Simple) { Name = "arrow", StateFrom = Button });
        Arrow.Dock(Anchors.Centre);
        Button.Clicked += PressShowHideConsoleOnTown;
        Place(shown: true);
    }

    public Button Button { get; }

    /// <summary>Turned a quarter left while the log is up, a quarter right once it is away.</summary>
    public Image Arrow { get; }

    /// <summary>The player's choice: the log is up in town unless it has been put away.</summary>
    public bool IsOpen { get; private set; } = true;

    public void PressShowHideConsoleOnTown()
    {
        IsOpen = !IsOpen;
        if (IsOpen) manager.PlayClickSound();
        else manager.PlayCloseSound();
        log.Shown = IsOpen;
        Place(IsOpen);
    }

    /// <summary>A story event or a lost campaign clears the town's bars, the arrow with them; they come back as the player left the log.</summary>
    public void ShowWithTown(bool shown)
    {
        Button.Shown = shown;
        log.Shown = shown && IsOpen;
    }

    // On the log, in its top right corner; with the log away, low in the corner it leaves.
    void Place(bool shown)
    {
        Arrow.Rotation = shown ? 90f : -90f;
        var x = logCorner.X + (shown ? log.Width - Inset - ButtonSize.X : 0f);
        var y = logCorner.Y + (shown ? log.Height - Inset - ButtonSize.Y : 0f);
        Button.Dock(Anchors.BottomLeft, new(x, y));
    }
}
