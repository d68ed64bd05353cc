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

    readonly List<Widget> sharing = [];

    public WindowLayer() : base(default, "WindowLayer") { }

    /// <summary>Windows that stand side by side, from left to right, the first docked at the left edge and the last at the right.</summary>
    public void ShareWidth(params Widget[] windows)
    {
        sharing.AddRange(windows);
        Fit();
    }

    // The room the margins and gaps take, which does not shrink with the windows.
    float FixedRoom => Gap * (sharing.Count - 1) + MathF.Abs(sharing[0].Offset.X) + MathF.Abs(sharing[^1].Offset.X);

    protected override void OnSizeChanged()
    {
        base.OnSizeChanged();
        Fit();
    }

    void Fit()
    {
        if (sharing.Count == 0 || Width <= 0f) return;
        var scale = Math.Clamp((Width - FixedRoom) / sharing.Sum(w => w.Width), 0f, 1f);
        foreach (var window in sharing) window.Scale = new Vector2(scale);
    }
}
