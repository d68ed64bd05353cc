using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;

namespace Hexmarch.Game.Map;

/// <summary>What a tap on a cell hands on: the hero's action, the selection outside battle, and dropping the ability.</summary>
public interface ICellTaps
{
    void DoPlayerActions(HexPoint thisPoint);

    void DoPlayerSelectionChar(HexPoint thisPoint);

    void DeselectAnyAbilitySelected();
}

/// <summary>
/// The pointer over the map as a whole: it gives every cell its handler once the scene's controller is there,
/// and answers what stops a press or a tap from reaching the map (the interface under the pointer, a fade, a
/// swipe of the camera).
/// </summary>
public sealed class MapPointer(Generator generator)
{
    readonly Generator generator = generator;

    public Generator Map => generator;

    public GameManager Manager => generator.Manager ?? throw new InvalidOperationException("The map has no controller yet");

    /// <summary>The window's input, for what the pointer is over; none in a scene without a window.</summary>
    public InputRouter? Input { get; set; }

    /// <summary>Where a tap goes; the battle's dispatcher and the ability bar unless a test says otherwise.</summary>
    public ICellTaps Taps { get; set; } = null!;

    /// <summary>Each cell takes the pointer from now on.</summary>
    public void Attach(GameManager manager)
    {
        Taps = new DispatchTaps(generator, manager);
        if (manager.Game.Engine.TryGet<InputRouter>(out var router)) Input = router;
        foreach (var cell in generator.Grid.Cells.Cells) cell.Pointer = new CellPointer(cell, this);
    }

    /// <summary>True when a ray through the pointer meets any interface element.</summary>
    public bool IsPointerOverUIObject() =>
        Input is { } input && Widget.HitNode(Manager.Scene.Interface, input.State.Pointer) is not null;

    /// <summary>An interface element is selected or under the pointer: the press or tap is the interface's.</summary>
    public bool IsOverInterface() => Input?.Focus.Selected is not null || IsPointerOverUIObject();

    public bool IsFading => Manager.BlackFader.Shown;

    public bool IsSwiping => Manager.Scene is GameplayScene { CameraControl.isSwipping: true };

    /// <summary>The pointer may act on the map: nothing over it, no fade, no swipe.</summary>
    public bool IsFree() => !IsOverInterface() && !IsFading && !IsSwiping;

    sealed class DispatchTaps(Generator generator, GameManager manager) : ICellTaps
    {
        public void DoPlayerActions(HexPoint thisPoint) => generator.Dispatch.DoPlayerActions(thisPoint);

        public void DoPlayerSelectionChar(HexPoint thisPoint) => generator.Dispatch.DoPlayerSelectionChar(thisPoint);

        public void DeselectAnyAbilitySelected() => manager.Keys.DeselectAnyAbilitySelected();
    }
}
