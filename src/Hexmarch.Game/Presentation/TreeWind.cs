using Hexmarch.Engine.Core;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;
using Sequence = System.Collections.Generic.IEnumerator<Hexmarch.Engine.Timing.Wait>;

namespace Hexmarch.Game.Presentation;

/// <summary>
/// A tree of the map leaning in the wind: one way and back, the other way and back, a settle, then a pause of
/// 0.1 to 3 s, so that a forest never sways in step. The lean is about the view's axis; the tree stays upright
/// under the map's tilt. Hiding the tree stops the sway where it is.
/// </summary>
public sealed class TreeWind(Node tree, IRandom random)
{
    public float maxInclination = 1.75f;
    public float timeToAnim = 2f;

    /// <summary>The cell became forest: the tree starts swaying if it is shown.</summary>
    public void SwitchOn()
    {
        if (!tree.Visible) return;
        tree.Scene!.Sequences.Stop(tree, nameof(TreeWind));
        tree.Scene.Tweens.Cancel(tree);
        tree.Run(Sway(), nameof(TreeWind));
    }

    /// <summary>Stops the sway where it is.</summary>
    public void SwitchOff()
    {
        if (tree.Scene is not { } scene) return;
        scene.Sequences.Stop(tree, nameof(TreeWind));
        scene.Tweens.Cancel(tree);
    }

    Sequence Sway()
    {
        var tweens = tree.Scene!.Tweens;
        while (true)
        {
            yield return Wait.Seconds(random.Range(0.1f, 3f));
            yield return Wait.For(tweens.Rotate(tree, maxInclination, timeToAnim).PingPong(2));
            yield return Wait.Frame();
            yield return Wait.For(tweens.Rotate(tree, -maxInclination, timeToAnim).PingPong(2));
            yield return Wait.Frame();
            yield return Wait.For(tweens.Rotate(tree, 0f, timeToAnim * 0.5f));
        }
    }
}
