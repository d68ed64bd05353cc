/*
 * Restarts a looping snore whenever the label becomes visible in a scene, and blanks the text when
 * it is hidden.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Presentation;

/// <summary>The "z" letters over a sleeping hero's icon: one, two, three, gone, every 0.3 s.</summary>
public sealed class SleepingEffectOnChairICon(TextStyle style, IRandom random) : Label(style)
{
    public const float Beat = 0.3f;

    protected override void OnVisibleChanged()
    {
        base.OnVisibleChanged();
        // Outside a scene the text is left as it was, even on hiding.
        if (Scene is null) return;
        if (Visible) Run(Snore());
        else Text = "";
    }

    Sequence Snore()
    {
        while (true)
        {
            Text = "";
            for (var i = 0; i < 3; i++)
            {
                // Case is drawn per letter, so a cycle may read z, zZ, zZz.
                Text += random.OneIn(2) ? "z" : "Z";
                yield return Wait.Seconds(Beat);
            }
            Text = "";
            // The empty beat makes a full cycle four beats, 1.2 s.
            yield return Wait.Seconds(Beat);
        }
    }
}
