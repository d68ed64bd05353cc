using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Interface.Sheet;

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
        BuffFrame = Add(new Image(new("ui/sheet/status_buff_frame")) { Name = "buffFrame" });
        BuffFrame.Fill(-2);
        BuffFrame.Hide();
        DebuffFrame = Add(new Image(new("ui/sheet/status_debuff_frame")) { Name = "debuffFrame" });
        DebuffFrame.Fill(-2);
        DebuffFrame.Hide();
    }

    public Image Ground { get; }
    public Image Rim { get; }
    public Image Icon { get; }

    /// <summary>The ring round a status that helps.</summary>
    public Image BuffFrame { get; }

    /// <summary>The ring round a status that harms.</summary>
    public Image DebuffFrame { get; }

    /// <summary>Where the status explains itself; set once the panel's hero is first shown.</summary>
    public StatusTooltips? Tooltips { get; set; }

    /// <summary>The status number the slot shows, for its tooltip.</summary>
    public int buffDebuffNumber = -1;

    /// <summary>Frames the icon as help or harm by its number; a number past the table's end has neither frame.</summary>
    public void SetInfoText()
    {
        var buff = StatusTable.IsBuff(buffDebuffNumber) ?? (buffDebuffNumber is >= 0 and < HudArt.StatusCount ? false : null);
        BuffFrame.Shown = buff == true;
        DebuffFrame.Shown = buff == false;
    }

    // Hiding the icon under the pointer ends the hover as well, so the tooltip goes with it.
    protected override void OnPointer(in PointerEvent e)
    {
        if (e.Kind == PointerEventKind.Enter) Tooltips?.ShowStatus(this);
        else if (e.Kind == PointerEventKind.Exit) Tooltips?.Hide();
    }
}
