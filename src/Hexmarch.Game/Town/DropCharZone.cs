using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;

namespace Hexmarch.Game.Town;

/// <summary>What a building's or a job's hero slot is for; each kind has its own rules of who may go in.</summary>
public enum HeroSlotKind
{
    SleepingBed,
    Meal,
    Drink,
    LibraryUpdateWeaponArmor,
    LibraryEnhanceAbilities,
    BlacksmithUpdateWeaponArmor,
    BlacksmithEnhanceAbilities,
    BlacksmithCreateGemSlots,
    TempleTreatmentSlot,
    TemplePrayingSlot,
    ReadyForQuest,
}

/// <summary>
/// A slot of a building (a bed, the meal or the drink, a workshop's or the temple's seat) or of a job's party: a
/// hero card dropped on it, or a click on it and then on a card, puts the hero there by the slot's rules. The
/// building that owns the slot lays it out and draws its occupant; the hero slots decide who goes in.
/// </summary>
public class DropCharZone : Widget
{
    /// <summary>The brass frame round a chosen or free slot.</summary>
    public static readonly Look SelectionLook = new("ui/town/slots/selection");

    readonly GameManager manager;

    public DropCharZone(GameManager manager, HeroSlotKind kind, int indexOfTheSlot, Vector2 size, string name) : base(size, name)
    {
        this.manager = manager;
        Kind = kind;
        this.indexOfTheSlot = indexOfTheSlot;
        RaycastTarget = true;
        Portrait = Add(new Image(null, size, ImageMode.Simple) { Name = "occupant" });
        SelectionFrame = Add(new Image(SelectionLook, size) { Name = "selection" });
        SelectionFrame.Hide();
    }

    public HeroSlotKind Kind { get; }

    /// <summary>The bed 0 to 2, the temple's seat 0 to 2 or the job's place 0 to 4; other kinds have one slot.</summary>
    public readonly int indexOfTheSlot;

    /// <summary>Chosen for a click on a hero card to fill; its frame shows while it is.</summary>
    public bool isSelected;

    /// <summary>The occupant's portrait, drawn by the building.</summary>
    public Image Portrait { get; }

    /// <summary>Shown while the slot is selected and, for the inn's and the job's slots, while a drag finds it free.</summary>
    public Image SelectionFrame { get; }

    protected override void OnPointer(in PointerEvent e) => manager.Slots.OnSlotPointer(this, e);
}
