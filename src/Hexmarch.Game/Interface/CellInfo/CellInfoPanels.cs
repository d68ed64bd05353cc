using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Platform;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Abilities;

namespace Hexmarch.Game.Interface.CellInfo;

/// <summary>
/// What a press on a cell shows: the pointer picture of what a release would do, the ground's panel and the panel
/// of whoever stands there. They sit at the bottom right, clear of the ability bar and the battle's buttons.
/// </summary>
public sealed class CellInfoPanels
{
    const float Margin = 24;

    /// <summary>The names of the pointer pictures, in the order of <see cref="PointerPicture"/>.</summary>
    public static readonly string[] PictureNames =
    [
        "ui/cursors/melee", "ui/cursors/ranged", "ui/cursors/ability", "ui/cursors/talk", "ui/cursors/take",
        "ui/cursors/pray", "ui/cursors/tavern", "ui/cursors/trader", "ui/cursors/event",
    ];

    readonly IPlatform platform;

    public CellInfoPanels(Canvas canvas, IPlatform platform, InputRouter? input)
    {
        this.platform = platform;
        mouseSprites = [.. PictureNames.Select(name => new Look(name))];
        canvas.Add(TilesInfoPanel);
        canvas.Add(CharactersInfoPanel);
        Stand(0f);
        TilesInfoPanel.Hide();
        CharactersInfoPanel.Hide();
        mouseCursorAux = new PointerPictureView(PointerPictureView.Following(input)) { Name = "mouseCursorAux", RaycastTarget = false, Pivot = Anchors.TopLeft };
        canvas.AddOnTop(mouseCursorAux);
        mouseCursorAux.Hide();
    }

    /// <summary>
    /// Stands the panels at the bottom right, above the battle's buttons; where the window is too narrow for them
    /// beside the ability bar, they stand just above its buttons instead, so that a held press never hides an ability.
    /// </summary>
    public void KeepClearOf(Widget abilityBar, Widget battleButtons)
    {
        if (TilesInfoPanel.Parent is not Widget canvas) return;
        var canvasTopRight = Vector2.Transform(canvas.LocalMax, canvas.World);
        var canvasBottom = canvasTopRight.Y - canvas.Size.Y;
        var panelsLeft = canvasTopRight.X - Margin - TileInfoPanel.PanelSize.X;
        var lift = 0f;
        if (abilityBar.ShownOnCanvas)
        {
            var barTopRight = Vector2.Transform(abilityBar.LocalMax, abilityBar.World);
            if (panelsLeft < barTopRight.X + Margin) lift = barTopRight.Y - canvasBottom;
        }
        if (battleButtons.ShownOnCanvas)
        {
            var buttonsTopRight = Vector2.Transform(battleButtons.LocalMax, battleButtons.World);
            if (panelsLeft < buttonsTopRight.X) lift = MathF.Max(lift, buttonsTopRight.Y - canvasBottom);
        }
        Stand(lift);
    }

    void Stand(float lift)
    {
        TilesInfoPanel.Dock(Anchors.BottomRight, new Vector2(-Margin, Margin + lift));
        CharactersInfoPanel.Dock(Anchors.BottomRight, new Vector2(-Margin, Margin * 2 + TileInfoPanel.PanelSize.Y + lift));
    }

    public TileInfoPanel TilesInfoPanel { get; } = new();

    public CharacterInfoPanel CharactersInfoPanel { get; } = new();

    /// <summary>The pointer pictures, by <see cref="PointerPicture"/>.</summary>
    public Look[] mouseSprites { get; }

    public PointerPictureView mouseCursorAux { get; }

    /// <summary>The system pointer gives way to the picture.</summary>
    public void ShowPicture(PointerPicture picture)
    {
        platform.CursorVisible = false;
        mouseCursorAux.Look = mouseSprites[(int)picture];
        mouseCursorAux.Show();
        // Panels opened after the scene was set up (the battle's bar, a shop) would otherwise cover the pointer.
        if (mouseCursorAux.Parent is { } canvas) canvas.SetChildIndex(mouseCursorAux, canvas.Children.Count - 1);
    }

    public void ShowSystemPointer()
    {
        platform.CursorVisible = true;
        mouseCursorAux.Hide();
    }

    /// <summary>The picture shown now, or none while the system pointer is shown.</summary>
    public PointerPicture? ShownPicture =>
        mouseCursorAux.Shown && mouseCursorAux.Look is { } look ? (PointerPicture)Array.IndexOf(mouseSprites, look) : null;
}
