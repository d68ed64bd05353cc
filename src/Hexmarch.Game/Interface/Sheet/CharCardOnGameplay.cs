using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;

namespace Hexmarch.Game.Interface.Sheet;

/// <summary>
/// The selected hero's portrait on the road is a card that opens the sheet with the left button and closes it
/// with the right; a left click opens it again after a right press closed it by mistake.
/// </summary>
public sealed class CharCardOnGameplay
{
    readonly GameManager manager;

    public CharCardOnGameplay(GameManager manager, Widget card)
    {
        this.manager = manager;
        card.RaycastTarget = true;
        card.Pointer += OnPointer;
    }

    /// <summary>The last press on the card was with the left button.</summary>
    public bool isLeft;

    void OnPointer(PointerEvent e)
    {
        switch (e.Kind)
        {
            case PointerEventKind.Press when e.Button == PointerButton.Left:
                isLeft = true;
                manager.Sounds.soundClickUI.Play();
                manager.Town.OpenCharStats();
                break;
            case PointerEventKind.Press when e.Button == PointerButton.Right:
                isLeft = false;
                manager.Sounds.soundClickUI.Play();
                manager.Town.CloseCharStats();
                break;
            case PointerEventKind.Click when isLeft:
                manager.Sounds.soundClickUI.Play();
                manager.Town.OpenCharStats();
                break;
        }
    }
}
