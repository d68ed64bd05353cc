using System.Globalization;
using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Interface;

/// <summary>A small dark plate with a count on it, such as "+6", for cards kept out of view; hidden at nought.</summary>
public sealed class CountPlate : Image
{
    public const float PlateWidth = 64f;

    static readonly TextStyle CountStyle = new(24, Theme.Bone, Bold: true, Align: TextAlign.Center);

    int count = -1;

    public CountPlate(string name) : base(new Look("ui/console_ground"), new Vector2(PlateWidth, 44))
    {
        Name = name;
        Count = Add(new Label(CountStyle, "", PlateWidth) { Name = name + ".count" });
        Count.Dock(Anchors.Centre);
        Hide();
    }

    public Label Count { get; }

    /// <summary>Shows the count, centred at the offset from the top's middle, or hides the plate when there is none.</summary>
    public void Place(int hidden, Vector2 offset)
    {
        Shown = hidden > 0;
        if (hidden <= 0) return;
        if (hidden != count)
        {
            count = hidden;
            Count.Text = "+" + hidden.ToString(CultureInfo.InvariantCulture);
        }
        Dock(Anchors.Top, offset + new Vector2(0, Size.Y / 2f));
    }
}
