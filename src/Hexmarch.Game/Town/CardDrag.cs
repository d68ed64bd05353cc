using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;

namespace Hexmarch.Game.Town;

/// <summary>
/// A town hero card as something to drag and to click. While it is dragged, a small framed portrait of the hero
/// follows the pointer above the town; the card itself stays in its row.
/// </summary>
public sealed class CardDrag
{
    public static readonly Vector2 PictureSize = new(132, 132);
    public static readonly Look FrameLook = new("ui/town/slots/drag_frame");
    public static readonly Look BackLook = new("ui/town/slots/drag_back");

    readonly GameManager manager;
    readonly HeroSlots slots;

    public CardDrag(GameManager manager, HeroSlots slots)
    {
        this.manager = manager;
        this.slots = slots;
        charAuxToMove = manager.WindowLayer.Add(new Image(FrameLook, PictureSize, ImageMode.Simple) { Name = "charAuxToMove" });
        var back = charAuxToMove.Add(new Image(BackLook, PictureSize - new Vector2(20), ImageMode.Simple) { Name = "back" });
        Portrait = back.Add(new Image(null, PictureSize - new Vector2(28), ImageMode.Simple) { Name = "portrait" });
        charAuxToMove.Hide();
    }

    /// <summary>The drag picture: a frame, its ground and the hero's portrait; it never takes the pointer, so the drop finds the slot beneath.</summary>
    public Image charAuxToMove { get; }

    public Image Portrait { get; }

    /// <summary>The pointer position during a drag, in the interface's units.</summary>
    public Vector2 pos;

    /// <summary>The last press on a card was with the left button.</summary>
    public bool isLeft;

    public void OnCardPointer(HeroCard card, in PointerEvent e)
    {
        switch (e.Kind)
        {
            case PointerEventKind.Press:
                isLeft = e.Button == PointerButton.Left;
                break;
            case PointerEventKind.Click:
                slots.ClickCard(card.currentCharIndex, isLeft);
                break;
            case PointerEventKind.DragBegin:
                Begin(card, e.Position);
                break;
            case PointerEventKind.DragMove:
                Move(e.Position);
                break;
            case PointerEventKind.DragEnd:
                End();
                break;
        }
    }

    void Begin(HeroCard card, Vector2 pointer)
    {
        // The card's place is read against the party as it is now: a card left over from a larger party drags nobody.
        if (slots.HeroOfCard(card.currentCharIndex) is not { } hero) return;
        Portrait.Look = card.Portrait.Look;
        // Above the inventory and the sheet, which may be open over the row of cards.
        manager.WindowLayer.SetChildIndex(charAuxToMove, manager.WindowLayer.Children.Count - 1);
        Move(pointer);
        charAuxToMove.Show();
        slots.isDragginCharInTown = true;
        slots.charInTownBeingDragged = hero;
        slots.SetActiveCharQuestSlotEmpty();
    }

    void Move(Vector2 pointer)
    {
        pos = pointer;
        charAuxToMove.WorldPosition = pointer;
    }

    void End()
    {
        charAuxToMove.Hide();
        slots.isDragginCharInTown = false;
        slots.SetInactiveAllCharQuestSlots();
    }
}
