using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>The temple: three treatment slots that cure a condition for gold over days, and three praying slots that give a blessing for flowers.</summary>
public sealed class Temple
{
    readonly GameManager manager;

    public Temple(GameManager manager)
    {
        this.manager = manager;
        // TODO: being written in this step: the temple's screen.
        TemplePanel = manager.Town.Screens.Add(new Widget(name: "TemplePanel"));
        TemplePanel.Hide();
        TempleTreatmentQuestionCancel = TemplePanel.Add(new Widget(name: "TempleTreatmentQuestionCancel"));
        TempleTreatmentQuestionCancel.Hide();
        var size = new System.Numerics.Vector2(200, 200);
        for (var n = 0; n < 3; n++)
        {
            treatmentSlots[n] = TemplePanel.Add(new DropCharZone(manager, HeroSlotKind.TempleTreatmentSlot, n, size, $"CharSlot{n + 1}OnTempleTreatment"));
            prayingSlots[n] = TemplePanel.Add(new DropCharZone(manager, HeroSlotKind.TemplePrayingSlot, n, size, $"CharSlot{n + 1}OnTemplePraying"));
        }
    }

    public Widget TemplePanel { get; }
    public Widget TempleTreatmentQuestionCancel { get; }

    readonly DropCharZone[] treatmentSlots = new DropCharZone[3], prayingSlots = new DropCharZone[3];

    /// <summary>Treatment slots 0 to 2.</summary>
    public IReadOnlyList<DropCharZone> TreatmentSlots => treatmentSlots;

    /// <summary>Praying slots 0 to 2.</summary>
    public IReadOnlyList<DropCharZone> PrayingSlots => prayingSlots;

    /// <summary>The treatment slot filled last, whose hero is shown; -1 none.</summary>
    public int currentSlotTreatmentSelected = -1;

    /// <summary>The praying slot filled last, whose hero is shown; -1 none.</summary>
    public int currentSlotBlessingSelected = -1;

    // TODO: being written in this step.
    public void RefreshTemplePanel() { }
    // TODO: being written in this step.
    public void ClearAnyCharOnTemple() { }
    // TODO: being written in this step.
    public void SetMessageCharacterIsSleeping(CharStats thisCharacter) { }
}
