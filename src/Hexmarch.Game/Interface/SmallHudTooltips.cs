using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;

namespace Hexmarch.Game.Interface;

/// <summary>
/// The round buttons and the town's counters that show only a picture name themselves in one line while the pointer
/// rests on them, so a new player learns what each does or counts before pressing or spending it.
/// </summary>
static class SmallHudTooltips
{
    public static void Attach(GameManager manager)
    {
        var buttons = manager.Hud.Buttons;
        (Widget Widget, string Key)[] lines =
        [
            (buttons.ButtonSaveFormation, "saveForm"),
            (buttons.ButtonLoadFormation, "loadForm"),
            (buttons.ButtonCycleChars, "nextPlayerCharacter"),
            (manager.Hud.ButtonFasterAnimations, "fasterAnimationsTooltip"),
            (manager.Hud.ButtonMoveAllFoward, "hintMoveAll"),
            (manager.Surrender.ButtonSurrender, "surrenderButton"),
            (manager.TravelBar.ButtonOptions, "settings"),
            (manager.Roadside.DigGraveButton, "digGraveTooltip"),
            (manager.Roadside.Digging.BreakRockButton, "breakRockTooltip"),
            (CounterOf(manager.Town.GoldDisplayOnTown), "gold"),
            (CounterOf(manager.Town.WeaponPartsDisplayOnTown), "weaponParts"),
            (CounterOf(manager.Town.BooksDisplayOnTown), "books"),
        ];
        var tooltips = manager.Sheet.Tooltips;
        foreach (var (widget, key) in lines)
        {
            tooltips.AttachLine(widget, key);
            // A press opens a question or changes the screen without moving the pointer: the line goes with it.
            widget.Pointer += e => { if (e.Kind == PointerEventKind.Press) tooltips.Hide(); };
        }
    }

    // A counter's number sits in a box with its picture: the whole box answers the pointer, picture included.
    static Widget CounterOf(Label value) => value.Parent as Widget ?? value;
}
