using System.Numerics;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;

namespace Hexmarch.Game.Interface;

/// <summary>
/// The battle's buttons at the bottom right, each the twin of a key: skip the turn (S), hold to run the battle
/// faster (Space), hold to walk the party east (Space, off battle), next hero (X), save and load the formation (G, F).
/// </summary>
public sealed class BattleButtons : Widget
{
    public static readonly Vector2 ButtonSize = new(72, 72);

    public BattleButtons(GameManager manager, HoldButton fasterAnimations, HoldButton moveAllForward)
    {
        Name = "BattleButtons";
        var row = Content = Add(new Row { Name = "BattleButtonsRow", Spacing = 10, Align = CrossAlign.Centre });
        var keys = manager.Keys;
        FormationsPanel = row.Add(new Column { Name = "FormationsPanel", Spacing = 6 });
        ButtonSaveFormation = FormationsPanel.Add(Small("save_formation", keys.PressSaveFormation));
        ButtonSaveFormation.Pointer += e =>
        {
            if (e.Kind == Engine.Input.PointerEventKind.Enter) manager.Hud.EnterSaveFormation();
            else if (e.Kind == Engine.Input.PointerEventKind.Exit) manager.Hud.ExitSaveFormation();
        };
        ButtonLoadFormation = FormationsPanel.Add(Small("load_formation", keys.PressLoadFormation));
        ButtonCycleChars = row.Add(Press("cycle_heroes", keys.PressCycleChars));
        ButtonSkipTurn = row.Add(Press("skip_turn", keys.PressSkipCharTurn));
        row.Add(fasterAnimations);
        Glyph(fasterAnimations, "faster");
        row.Add(moveAllForward);
        Glyph(moveAllForward, "move_forward");
        Size = row.Size;
        row.Dock(Anchors.Centre);
    }

    public static readonly Look Round = new("ui/round_button", Hover: "ui/round_button.hover", Pressed: "ui/round_button.pressed", Disabled: "ui/round_button.disabled");

    /// <summary>The shown buttons side by side, centred in the room that all of them take.</summary>
    public Row Content { get; }

    public Column FormationsPanel { get; }
    public Button ButtonSaveFormation { get; }
    public Button ButtonLoadFormation { get; }
    public Button ButtonCycleChars { get; }
    public Button ButtonSkipTurn { get; }

    static Button Press(string glyph, Action pressed)
    {
        var button = new Button("", Round, size: ButtonSize) { Name = "Button_" + glyph };
        button.Caption.Hide();
        button.Clicked += pressed;
        Glyph(button, glyph);
        return button;
    }

    static Button Small(string glyph, Action pressed)
    {
        var button = Press(glyph, pressed);
        button.Size = new(48, 33);
        button.Look = new Look("ui/small_button", Hover: "ui/small_button.hover", Pressed: "ui/small_button.pressed");
        ((Image)button.Children[^1]).Size = new(28, 28);
        return button;
    }

    static void Glyph(Button button, string glyph)
    {
        var picture = button.Add(new Image(new("ui/glyphs/" + glyph), new(44, 44), ImageMode.Simple) { Name = "glyph", StateFrom = button });
        picture.Dock(Anchors.Centre);
    }
}
