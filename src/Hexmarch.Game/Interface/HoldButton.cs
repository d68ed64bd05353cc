using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Interface;

/// <summary>A button that acts for as long as it is held down, and lets go when released or hidden.</summary>
public sealed class HoldButton : Button
{
    readonly Action<bool> setHeld;

    public HoldButton(Look look, Action<bool> setHeld) : base("", look, size: BattleButtons.ButtonSize)
    {
        this.setHeld = setHeld;
        Caption.Hide();
    }

    protected override void OnPointer(in PointerEvent e)
    {
        if (e.Button != PointerButton.Left) return;
        if (e.Kind == PointerEventKind.Press) setHeld(true);
        else if (e.Kind is PointerEventKind.Release or PointerEventKind.DragEnd) setHeld(false);
    }

    // A button taken off the screen while held would otherwise keep its flag up for good.
    protected override void OnVisibleChanged()
    {
        base.OnVisibleChanged();
        if (!Visible) setHeld(false);
    }
}
