using System.Numerics;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Interface;

/// <summary>
/// The layer of the windows that both town and road open: the sheet, the packs and their tooltips. The sheet stands
/// at the left edge and the packs at the right, both open at once so that items go from one to the other. A screen
/// too narrow for the two shrinks them alike, since a sheet over the packs would leave nothing to drag.
/// </summary>
public sealed class WindowLayer : Widget
{
    /// <summary>The least room kept between two windows that share the width.</summary>
    public const float Gap = 24f;

    /// <summary>The room at the foot of the screen that the windows leave to the row of hero cards.</summary>
    public const float FootRoom = 270f;

    readonly List<Widget> sharing = [];

    public WindowLayer() : base(default, "WindowLayer") { }

    /// <summary>Windows that stand side by side, from left to right, the first docked at the left edge and the last at the right.</summary>
    public void ShareWidth(params Widget[] windows)
    {
        sharing.AddRange(windows);
        Fit();
    }

    protected override void OnSizeChanged()
    {
        base.OnSizeChanged();
        Fit();
    }

    // A window opened or closed: the other has the width to itself again, or shares it.
    protected override void OnChildChanged(Widget child)
    {
        base.OnChildChanged(child);
        if (sharing.Contains(child)) Fit();
    }

    void Fit()
    {
        if (Width <= 0f || Height <= 0f) return;
        var open = sharing.Where(w => w.Shown).ToList();
        var scale = 1f;
        if (open.Count > 1)
        {
            // The margins and the gaps keep their size; only the windows shrink.
            var fixedRoom = Gap * (open.Count - 1) + MathF.Abs(open[0].Offset.X) + MathF.Abs(open[^1].Offset.X);
            scale = Math.Clamp((Width - fixedRoom) / open.Sum(w => w.Width), 0f, 1f);
        }
        // Hung from the top edge, each window ends above the foot of the screen, where the town's hero cards stand;
        // an interface made large enough that the full height no longer fits shrinks them too.
        foreach (var window in open)
            scale = Math.Clamp((Height - MathF.Abs(window.Offset.Y) - FootRoom) / window.Height, 0f, scale);
        foreach (var window in sharing) window.Scale = new Vector2(scale);
    }
}
