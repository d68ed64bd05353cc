using System.Numerics;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;

namespace Hexmarch.Game.Interface;

/// <summary>
/// How every panel of both scenes comes and goes: it grows from nothing to full size in 0.2 s, and
/// shrinks back in 0.2 s before it is hidden. Opening a panel that is still shrinking calls the
/// pending close off, so a panel reopened in a hurry stays open.
/// </summary>
public sealed class PanelAnimation(Scene scene)
{
    public const float Seconds = 0.2f;
    const string Closing = "ClosePanelAnimationScale";

    /// <summary>Sets the panel's scale to 0, shows it and grows it to full size.</summary>
    public void OpenPanelWithAnimationScale(Node panel)
    {
        scene.Sequences.Stop(panel, Closing);
        panel.Scale = Vector2.Zero;
        panel.Show();
        scene.Tweens.Scale(panel, 1f, Seconds);
    }

    /// <summary>Shrinks the panel, waits until nothing tweens it any more, hides it, then runs <paramref name="then"/>.</summary>
    public void ClosePanelWithAnimationScale(Node panel, Action? then = null)
    {
        if (!panel.Visible)
        {
            // Nothing on screen to shrink: it is simply closed.
            panel.Hide();
            then?.Invoke();
            return;
        }
        scene.Sequences.Stop(panel, Closing);
        panel.Run(ClosePanelAnimationScale(panel, then), Closing);
    }

    /// <summary>True while the panel is shrinking on its way out.</summary>
    public bool IsClosing(Node panel) => scene.Sequences.IsRunning(panel, Closing);

    /// <summary>Shown, and not on its way out: what Escape and the like may close.</summary>
    public bool IsOpen(Node panel) => panel.Shown && !IsClosing(panel);

    IEnumerator<Wait> ClosePanelAnimationScale(Node panel, Action? then)
    {
        scene.Tweens.Scale(panel, 0f, Seconds);
        yield return Wait.UntilNotTweening(panel);
        panel.Hide();
        then?.Invoke();
    }
}
