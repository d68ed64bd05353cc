/*
 * Checks what is remembered about a hero whose card is dragged across the town. A drag begins on a
 * card, moves the portrait with the pointer, drops on a slot and ends on the card, and HeroSlots
 * keeps the hero as LastDragged after that. What is kept is the hero's record and not the index of
 * the card, so the tests change the party in mid-drag and check that nobody else takes the hero's
 * part.
 */
using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Game.Town;

namespace Hexmarch.Game.Tests.Town.Slots;

public sealed class DraggedHeroTests : IDisposable
{
    readonly TownWithParty town = new();

    public void Dispose() => town.Dispose();

    /// <summary>
    /// Builds a left-button event in which just the pointer's position is filled in; the other
    /// vectors stay zero.
    /// </summary>
    static PointerEvent At(PointerEventKind kind, Vector2 where = default) => new(kind, PointerButton.Left, default, where, default);

    /// <summary>
    /// A card knows its hero by an index into the party, which can be out of date once the party
    /// changes.
    /// </summary>
    HeroCard Card(int index) => new(town.Manager, index);

    [Fact]
    public void A_dragged_card_shows_its_portrait_at_the_pointer_and_the_hero_stays_remembered_after_the_drop()
    {
        var slots = town.Slots();
        var card = Card(2);
        // A look of its own on the card lets the test see that the moving portrait took it from
        // there.
        card.Portrait.Look = new("portraits/test");

        slots.Drag.OnCardPointer(card, At(PointerEventKind.DragBegin, new(10, 20)));
        // The second position lies far from the first and has a negative part, so the portrait has
        // to follow the pointer exactly, without a limit at zero.
        slots.Drag.OnCardPointer(card, At(PointerEventKind.DragMove, new(300, -40)));

        Assert.True(slots.isDragginCharInTown && slots.Drag.charAuxToMove.Shown);
        Assert.Equal(new Vector2(300, -40), slots.Drag.charAuxToMove.WorldPosition);
        Assert.Equal("portraits/test", slots.Drag.Portrait.Look?.Normal);

        // The drop comes before the end of the drag, as in a real drag, so the hero is still being
        // held when the slot is filled.
        slots.DropOnSlot(town.Manager.Workshop.CharToUpgradeSlotLibrary);
        slots.Drag.OnCardPointer(card, At(PointerEventKind.DragEnd));

        Assert.True(town.Party[2].isLibraryUpdateWeaponArmor);
        Assert.False(slots.isDragginCharInTown || slots.Drag.charAuxToMove.Shown);
        // The end of the drag clears the flag and the portrait but not the memory, which later
        // judges the clicks on slots.
        Assert.Same(town.Party[2], slots.LastDragged);
    }

    [Fact]
    public void The_remembered_hero_is_the_record_so_a_death_in_the_party_moves_it_onto_nobody_else()
    {
        var slots = town.Slots();
        // Kept as a record, because after the removal index 1 is another hero.
        var dragged = town.Party[1];
        slots.Drag.OnCardPointer(Card(1), At(PointerEventKind.DragBegin));

        // The first hero falls while the card is held: the party closes up beneath the dragged hero.
        town.Party.RemoveAt(0);
        slots.DropOnSlot(town.Manager.Workshop.CharToEnhanceAbilitiesSlotLibrary);

        Assert.True(dragged.isLibraryEnhanceAbility);
        // The hero who moved up to index 1 would get the place if the drag had remembered an
        // index.
        Assert.False(town.Party[1].isLibraryEnhanceAbility);
        Assert.Same(dragged, slots.LastDragged);
    }

    [Fact]
    public void A_hero_who_left_the_party_is_nobody_to_drop_or_to_judge_a_slot_on()
    {
        var slots = town.Slots();
        var dismissed = town.Party[2];
        slots.Drag.OnCardPointer(Card(2), At(PointerEventKind.DragBegin));
        // Gone from the party while the card is still held, so the record is there but no longer
        // counts as a hero to place.
        town.Party.Remove(dismissed);

        slots.DropOnSlot(town.Manager.Workshop.CharToUpgradeSlotBlacksmith);

        Assert.False(dismissed.isBlacksmithUpdateWeaponArmor);
        // The rest of the party is checked too: the drop must not pass to a neighbour who moved
        // up.
        Assert.DoesNotContain(town.Party, h => h.isBlacksmithUpdateWeaponArmor);
        Assert.Null(slots.LastDragged);
        // With nobody to judge on, a free slot is still chosen; the clicked card is judged when it comes.
        slots.ClickSlot(town.Manager.Inn.MealSlot);
        Assert.True(town.Manager.Inn.MealSlot.isSelected);
    }

    [Fact]
    public void A_card_beyond_the_party_as_it_is_now_drags_and_clicks_nobody()
    {
        var slots = town.Slots();
        town.Manager.currentMenuDisplay = HeroSlots.Screen.Library;
        // A slot is chosen beforehand, so the click on the card below would place someone if the
        // index led to any hero.
        slots.ClickSlot(town.Manager.Workshop.CharToUpgradeSlotLibrary);
        var stale = Card(5);

        // No hero stands behind this card, so the drag does not even begin: no flag and no
        // portrait.
        slots.Drag.OnCardPointer(stale, At(PointerEventKind.DragBegin));
        slots.ClickCard(5, isLeft: true);

        Assert.False(slots.isDragginCharInTown || slots.Drag.charAuxToMove.Shown);
        Assert.DoesNotContain(town.Party, h => h.isLibraryUpdateWeaponArmor);
    }

    [Fact]
    public void Before_any_drag_the_first_hero_is_the_one_a_slot_is_judged_on()
    {
        var slots = town.Slots();
        town.Party[0].mealTimer = 20;
        town.Party[0].drikingTimer = 0;

        // With no drag so far, LastDragged falls back on the first of the party.
        Assert.Same(town.Party[0], slots.LastDragged);
        slots.ClickSlot(town.Manager.Inn.MealSlot);

        // That first hero is still eating, which keeps the meal slot from being chosen although
        // nobody was dragged.
        Assert.False(town.Manager.Inn.MealSlot.isSelected);
    }
}
