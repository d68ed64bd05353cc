using System.Numerics;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>
/// One of the temple's six seats: the hero slot itself (a card is dropped or clicked onto it), the hint of an empty
/// seat, the seated hero's portrait that shows the hero's care when pressed, the button that lets the hero go, the
/// mark of the seat whose hero is shown and, on a treatment seat, the mark of a running treatment.
/// </summary>
public sealed class TempleSlot
{
    public static readonly Vector2 Size = new(150, 150);

    public TempleSlot(GameManager manager, TempleView view, HeroSlotKind kind, int n, string name)
    {
        Zone = new DropCharZone(manager, kind, n, Size, name);
        // The seat's ground goes under the slot's own parts, and its portrait into the button that shows the hero.
        Zone.Remove(Zone.Portrait);
        Zone.Remove(Zone.SelectionFrame);
        var ground = Zone.Add(new Image(new Look("ui/town/temple/seat"), Size) { Name = "seat" });
        ground.Fill();
        // The hint keeps inside the seat's dark window (106 of its 150 units), clear of the iron rim.
        EmptyHint = Zone.Add(new Label(Theme.Caption with { Align = Engine.Rendering.TextAlign.Center }) { Name = "hint", AlignY = TextAlignY.Middle });
        EmptyHint.InBox(new(96, 96));
        EmptyHint.Dock(Anchors.Centre);
        manager.Bindings.BindText("templeSeatHint", t => EmptyHint.Text = t);
        Occupant = Zone.Add(new Button("", new Look("ui/portrait_frame"), size: new(132, 132)) { Name = "occupant" });
        Occupant.Dock(Anchors.Centre);
        OccupantPicture = Occupant.Add(Zone.Portrait);
        OccupantPicture.Size = new(112, 112);
        OccupantPicture.Dock(Anchors.Centre);
        Occupant.Clicked += () => view.PressSeat(this);
        ShownMark = Zone.Add(new Image(new Look("ui/town/temple/seat_shown"), Size) { Name = "shown" });
        ShownMark.Fill();
        CancelButton = Zone.Add(new Button("", Theme.Close, size: new(44, 44)) { Name = "cancel" });
        CancelButton.Dock(Anchors.TopRight, new(14, 14));
        CancelButton.Clicked += () => view.PressSeatCancel(this);
        if (kind == HeroSlotKind.TempleTreatmentSlot)
        {
            TreatmentMark = Zone.Add(new Image(new Look("ui/town/temple/treatment_mark"), new(48, 48), ImageMode.Simple) { Name = "treatment" });
            TreatmentMark.Dock(Anchors.BottomLeft, new(-10, -10));
        }
        // The selection frame stays on top of everything the seat shows.
        Zone.Add(Zone.SelectionFrame);
        Zone.SelectionFrame.Look = new Look("ui/town/temple/seat_selected");
        Zone.SelectionFrame.Fill();
    }

    public DropCharZone Zone { get; }
    public Label EmptyHint { get; }
    public Button Occupant { get; }
    public Image OccupantPicture { get; }
    public Button CancelButton { get; }
    public Image ShownMark { get; }

    /// <summary>Null on a praying seat.</summary>
    public Image? TreatmentMark { get; }

    public void Empty()
    {
        Zone.isSelected = false;
        Zone.SelectionFrame.Hide();
        Occupant.Hide();
        CancelButton.Hide();
        ShownMark.Hide();
        EmptyHint.Show();
        TreatmentMark?.Hide();
    }

    public void Seat(CharStats hero, bool running)
    {
        Occupant.Show();
        OccupantPicture.Look = new Look(HudArt.GetDisplayCharImage(hero));
        EmptyHint.Hide();
        CancelButton.Show();
        if (running) TreatmentMark?.Show();
    }
}
