using System.Numerics;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;

namespace Hexmarch.Game.Presentation;

/// <summary>
/// An item icon bobbing between heights 18 and 20, its first child (the shadow) widening as it rises and
/// narrowing as it falls. An icon placed lower first rises into the band.
/// </summary>
public sealed class ItemFloater(string name = "") : Node(name)
{
    public const float Top = 20f;
    public const float Bottom = 18f;

    public float floaterTime = 5f;
    public float xScallerTIme = 0.02f;
    public bool canLoop;

    protected override void OnVisibleChanged()
    {
        base.OnVisibleChanged();
        if (Scene is null) return;
        canLoop = Visible;
        if (Visible) Run(Bob());
    }

    Sequence Bob()
    {
        var clock = Scene!.Clock;
        do
        {
            while (Position.Y < Top)
            {
                Step(clock.Delta);
                yield return Wait.Frame();
            }
            SetShadowWidth(0.26f);
            while (Position.Y > Bottom)
            {
                Step(-clock.Delta);
                yield return Wait.Frame();
            }
            SetShadowWidth(0.25f);
        }
        while (canLoop);
    }

    void Step(float seconds)
    {
        Position = Position with { Y = Position.Y + floaterTime * seconds };
        if (Children.Count > 0) Child(0).Scale += new Vector2(xScallerTIme * seconds, 0f);
    }

    void SetShadowWidth(float width)
    {
        if (Children.Count > 0) Child(0).Scale = Child(0).Scale with { X = width };
    }
}
