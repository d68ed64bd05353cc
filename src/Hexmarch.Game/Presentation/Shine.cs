using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;

namespace Hexmarch.Game.Presentation;

/// <summary>
/// A small flash that glints at random spots while the town screen is up. It checks 1 s after it is shown that
/// the town and its top panel are showing, and otherwise waits to be shown again. During a quest it keeps moving
/// but shows nothing.
/// </summary>
public sealed class Shine : Node
{
    readonly IRandom random;
    readonly Func<bool> townShown;
    readonly Func<bool> isOnQuest;

    public Shine(Node flash, IRandom random, Func<bool> townShown, Func<bool> isOnQuest, string name = "") : base(name)
    {
        Flash = Add(flash);
        this.random = random;
        this.townShown = townShown;
        this.isOnQuest = isOnQuest;
    }

    public Node Flash { get; }

    protected override void OnVisibleChanged()
    {
        base.OnVisibleChanged();
        if (Scene is not null && Visible) Run(Glint());
    }

    Sequence Glint()
    {
        yield return Wait.Seconds(1f);
        if (!townShown()) yield break;
        var tweens = Scene!.Tweens;
        while (true)
        {
            Flash.Position = new Vector2(random.Range(-13, 13), random.Range(-12, 12));
            if (!isOnQuest())
            {
                tweens.Fade(Flash, 1f, 0.18f);
                tweens.Value(1f, 0f, 0.18f, a => Flash.Alpha = a, Flash).Delay(0.3f);
            }
            yield return Wait.Seconds(random.Range(0.85f, 2.5f));
        }
    }
}
