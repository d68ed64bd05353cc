using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Interface;

/// <summary>
/// Sits on an ability button or the skip button: the pointer resting on it brings up the ability tooltip, filled
/// afresh from the selected hero, and leaving it puts the tooltip away. A right release on a conjurer's basic
/// attack in battle swaps the conjured weapon and shows the tooltip for the new one.
/// </summary>
public sealed class MouseOverAbility
{
    readonly GameManager manager;
    readonly Widget button;

    /// <summary>Where the tooltip's corner sits from the button's top left: just above the bar.</summary>
    public static readonly Vector2 Placement = new(0f, 100f);

    public MouseOverAbility(GameManager manager, Widget button, int abilityNumber)
    {
        this.manager = manager;
        this.button = button;
        this.abilityNumber = abilityNumber;
        button.Pointer += OnPointer;
    }

    /// <summary>The slot 0 to 3, or <see cref="AbilityTooltip.SkipTurn"/> for the skip button; the workshop's next-level card follows the chosen ability.</summary>
    public int abilityNumber;

    /// <summary>
    /// Set on the workshops' ability cards: the tooltip describes the hero of the enhancement seat, and on the
    /// next-level card the level the enhancement reaches.
    /// </summary>
    public bool isTownAbilityTooltip, isTownAbilityEnhanceTooltip;

    /// <summary>Off for the cards at the back of the workshop's stack, which the front card covers.</summary>
    public bool enabled = true;

    AbilityTooltipView View => manager.Hud.CharAbilityTooltip;

    void OnPointer(PointerEvent e)
    {
        switch (e.Kind)
        {
            case PointerEventKind.Enter:
                if (!enabled) break;
                if (SetTextInfo()) Place();
                button.Run(SetVisible(true), nameof(SetVisible));
                break;
            case PointerEventKind.Exit:
                button.Run(SetVisible(false), nameof(SetVisible));
                break;
            case PointerEventKind.Release when e.Button == PointerButton.Right:
                SwapConjuredWeapon();
                break;
        }
    }

    /// <summary>Fills the tooltip for this button; false when there is nobody to describe.</summary>
    public bool SetTextInfo()
    {
        var tooltip = manager.Hud.AbilityTooltip;
        AbilityTooltipContent? content;
        if (abilityNumber == AbilityTooltip.SkipTurn) content = tooltip.ForSkipTurn();
        else if (isTownAbilityTooltip)
        {
            content = manager.Workshop.EnhancedHero is { } hero ? tooltip.ForTown(hero, abilityNumber, isTownAbilityEnhanceTooltip) : null;
        }
        else content = manager.mapGenerator.Battle.selectedChar is { charStats: not null } hero ? tooltip.ForBattle(hero, abilityNumber) : null;
        if (content is null) return false;
        View.Set(content);
        return true;
    }

    void Place()
    {
        // The battle's panels lie beneath the town; in town the tooltip goes where the town's windows show theirs.
        if (isTownAbilityTooltip && View.Parent != manager.WindowLayer) manager.WindowLayer.Add(View);
        var offset = !isTownAbilityTooltip ? Placement : isTownAbilityEnhanceTooltip ? new Vector2(205f, 150f) : new Vector2(-80f, 150f);
        View.WorldPosition = button.WorldPosition + button.LocalMin + offset;
        View.Canvas?.KeepOnScreen(View);
    }

    /// <summary>A frame after the pointer event, so that the tooltip sizes itself to its new texts first.</summary>
    Sequence SetVisible(bool value)
    {
        yield return Wait.Frame();
        View.Shown = value && (abilityNumber == AbilityTooltip.SkipTurn || isTownAbilityTooltip || manager.mapGenerator.Battle.selectedChar is not null);
        if (View.Shown) View.Canvas?.KeepOnScreen(View);
    }

    void SwapConjuredWeapon()
    {
        if (!manager.mapGenerator.Battle.isBattleMode || abilityNumber != 0) return;
        if (manager.mapGenerator.Battle.selectedChar is not { charStats.currentClass: (int)CharClass.Conjurer } conjurer) return;
        manager.Sounds.conjuringSwapWeaponSound.Play();
        conjurer.Abilities.SwapConjuredWeapon();
        if (SetTextInfo()) Place();
        button.Run(SetVisible(true), nameof(SetVisible));
    }
}
