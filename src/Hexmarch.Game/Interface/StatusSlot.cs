using System.Numerics;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Interface;

/// <summary>One place in the selected hero's row of status icons: a small medallion with the status drawn in it.</summary>
public sealed class StatusSlot : Widget
{
    public static readonly Vector2 SlotSize = new(44, 44);

    public StatusSlot() : base(SlotSize, "BuffSlot")
    {
        RaycastTarget = true;
        Ground = Add(new Image(new("ui/status_slot")) { Name = "ground" });
        Ground.Fill();
        Rim = Add(new Image(new("ui/status_slot_rim")) { Name = "rim" });
        Rim.Fill();
        Icon = Add(new Image(null, mode: ImageMode.Simple) { Name = "icon" });
        Icon.Fill(3);
    }

    public Image Ground { get; }
    public Image Rim { get; }
    public Image Icon { get; }

    /// <summary>The status number the slot shows, for its tooltip.</summary>
    public int buffDebuffNumber = -1;

    // TODO: the status tooltip frames the icon as a buff or a debuff and fills its text on hover.
    public void SetInfoText() { }
}
