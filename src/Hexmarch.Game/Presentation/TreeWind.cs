using Hexmarch.Engine.Core;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;

namespace Hexmarch.Game.Presentation;

/// <summary>
/// A tree of the map leaning in the wind: one way and back, the other way and back, a settle, then a pause of
/// 0.1 to 3 s, so that a forest never sways in step. The lean is about the view's axis; the tree stays upright
/// under the map's tilt. It rides on the tree it sways: while it is on, the sway starts afresh whenever the tree
/// is shown, and hiding the tree or switching the wind off stops the sway where it is. Only its own lean is
/// stopped, so a tree fading in or going see-through goes on fading.
/// </summary>
public sealed class TreeWind(IRandom random) : Node(nameof(TreeWind))
{
    public float maxInclination = 1.75f;
    public float timeToAnim = 2f;

    Tween lean;
    double pauseEnds;

    // A forest holds hundreds of trees, each swaying on and on: its waits are made once, not on every sway.
    Wait? paused, leaning;

    /// <summary>The cell stands a tree here that sways: forest, haunted forest or a druid's magic forest.</summary>
    public bool IsOn { get; private set; }

    /// <summary>The cell became forest: the tree sways from now on, at once if it is shown.</summary>
    public void SwitchOn()
    {
        IsOn = true;
        Stop();
        if (Visible && Parent is not null) Run(Sway(Parent), nameof(TreeWind));
    }

    /// <summary>Stops the sway where it is.</summary>
    public void SwitchOff()
    {
        IsOn = false;
        Stop();
    }

    protected override void OnVisibleChanged()
    {
        base.OnVisibleChanged();
        if (!Visible) lean.Cancel();
        else if (IsOn) SwitchOn();
    }

    void Stop()
    {
        Scene?.Sequences.Stop(this, nameof(TreeWind));
        lean.Cancel();
    }

    Sequence Sway(Node tree)
    {
        var tweens = Scene!.Tweens;
        var clock = Scene.Clock;
        paused ??= Wait.Until(() => clock.Time >= pauseEnds - 1e-6);
        leaning ??= Wait.Until(() => !lean.IsActive);
        while (true)
        {
            pauseEnds = clock.Time + random.Range(0.1f, 3f);
            yield return paused;
            lean = tweens.Rotate(tree, maxInclination, timeToAnim).PingPong(2);
            yield return leaning;
            yield return Wait.Frame();
            lean = tweens.Rotate(tree, -maxInclination, timeToAnim).PingPong(2);
            yield return leaning;
            yield return Wait.Frame();
            lean = tweens.Rotate(tree, 0f, timeToAnim * 0.5f);
            yield return leaning;
        }
    }
}
