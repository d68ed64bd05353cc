using System.Globalization;
using System.Numerics;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Interface.Sheet;

/// <summary>
/// What the pointer resting on a status icon, a condition or blessing icon, a trait or a value row explains, all
/// in one shared tooltip above the town, the battle and the sheet: the last thing pointed at wins, and leaving
/// it puts the tooltip away.
/// </summary>
public sealed class StatusTooltips
{
    readonly GameManager manager;

    public StatusTooltips(GameManager manager)
    {
        this.manager = manager;
        View = manager.WindowLayer.Add(new StatusTooltipView());
    }

    public StatusTooltipView View { get; }

    /// <summary>Conditions 0 to 10 are numbers 0 to 10 of the sheet's icons; blessings 0 to 11 follow as 11 to 22.</summary>
    public const int FirstBlessing = 11;

    string T(string key) => manager.Texts.GetLocalizedValue(key);

    static string N(int value) => value.ToString(CultureInfo.InvariantCulture);

    // The hero of the sheet: the one opened in town or in the catacombs, else the one selected on the map.
    CharStats? SheetHero => manager.Acting.Current;

    /// <summary>A status icon of the selected hero's row; its levels are those in force on the map.</summary>
    public void ShowStatus(StatusSlot slot)
    {
        var map = manager.mapGenerator;
        if (map.Battle.selectedChar is not { charStats: not null } hero) return;
        if (StatusTable.Describe(slot.buffDebuffNumber, hero, map) is not { } status) return;
        var count = status.Turns is { } turns ? T("turnsRemaining") + " " + N(turns) : null;
        View.Set(T(status.Title), status.Buff ? StatusTooltipView.BuffColour : StatusTooltipView.HarmColour, T(status.Description), count);
        // Above the row, so the tooltip hides neither the other statuses nor the hero's numbers.
        View.Show();
        View.WorldPosition = slot.WorldPosition + new Vector2(slot.LocalMin.X, slot.LocalMax.Y + 12f + View.Height);
        View.Canvas?.KeepOnScreen(View);
    }

    /// <summary>A condition or blessing icon of the sheet.</summary>
    public void ShowCondition(int number, Widget at)
    {
        if (SheetHero is not { } hero) return;
        if (number is >= 0 and < FirstBlessing)
        {
            var (title, description) = StatusTable.ConditionTexts(number);
            View.Set(T(title), StatusTooltipView.HarmColour, T(description), null);
        }
        else if (number is >= FirstBlessing and < FirstBlessing + CharStats.BlessingCount)
        {
            var blessing = number - FirstBlessing;
            var key = "blessing" + N(blessing + 1);
            View.Set(T(key + "Name"), StatusTooltipView.BlessingColour, T(key + "Desc"),
                T("daysRemaining") + " " + N(hero.Marks.GetDaysLeftBlessing((Blessing)blessing)));
        }
        else return;
        Place(at, toTheLeft: false);
    }

    /// <summary>A trait label of the sheet; an empty label explains nothing.</summary>
    public void ShowTrait(int trait, Widget at)
    {
        if (trait == 0) return;
        View.Set(null, StatusTooltipView.BuffColour, T("trait" + N(trait) + "Desc"), null);
        Place(at, toTheLeft: true);
    }

    /// <summary>A value row of the sheet: what the value means, and for the damage row what it is made of.</summary>
    public void ShowStat(SheetRow row, Widget at)
    {
        if (SheetHero is not { } hero) return;
        View.Set(T(SheetTexts.RowLabel(row)), StatusTooltipView.BuffColour, StatText(row, hero), null);
        Place(at, toTheLeft: false);
    }

    /// <summary>
    /// The damage row lists the base attack, what the worn items add and, on the map, what the rage and the roar
    /// add; every other row says what its value does.
    /// </summary>
    public string StatText(SheetRow row, CharStats hero)
    {
        if (row != SheetRow.Damage) return T(SheetTexts.RowDescription(row));
        var onMap = manager.Acting.IsSelected && manager.mapGenerator.Battle.selectedChar is { } selected && selected.charStats == hero
            ? manager.mapGenerator.Battle.selectedChar : null;
        var text = T("baseAttack") + " " + N(hero.attackPower);
        if (onMap is not null && onMap.Status.HasModifierOnBaseAttack())
            text = T("baseAttack") + " " + N(hero.attackPower + onMap.Status.GetAttackFromModifierMin()) + "-" + N(hero.attackPower + onMap.Status.GetAttackFromModifierMax());
        if (hero.Totals.HasAttackFromItems()) text += "\n" + T("fromItems") + " +" + N(hero.Totals.GetAttackFromItems());
        if (onMap is not null && onMap.Status.HasAttackFromSkills())
            text += "\n" + T("fromSkills") + " +" + N(onMap.Status.GetAttackFromSkillsMin());
        return text;
    }

    /// <summary>
    /// One line that names a small part of the interface, shown above it, or below it when the part sits on the top
    /// edge: pushed down onto it, the line would hide the very number or picture it names.
    /// </summary>
    public void ShowLine(string key, Widget at)
    {
        View.Set(null, StatusTooltipView.BuffColour, T(key), null);
        View.Show();
        View.WorldPosition = at.WorldPosition + new Vector2(at.LocalMin.X, at.LocalMax.Y + 12f + View.Height);
        if (View.Canvas is { } canvas && View.WorldPosition.Y > canvas.Size.Y / 2f)
            View.WorldPosition = at.WorldPosition + new Vector2(at.LocalMin.X, at.LocalMin.Y - 12f);
        View.Canvas?.KeepOnScreen(View);
    }

    /// <summary>Makes a small part of the interface name itself on hover.</summary>
    public void AttachLine(Widget widget, string key)
    {
        widget.RaycastTarget = true;
        Hover.On(widget, () => ShowLine(key, widget), Hide);
    }

    public void Hide() => View.Hide();

    /// <summary>Lets the status icons of the selected hero's panel explain themselves here.</summary>
    public void AttachStatusRow(HeroPanelView panel)
    {
        foreach (var slot in panel.BufsPanel.Children.OfType<StatusSlot>()) slot.Tooltips ??= this;
    }

    // Beside what it explains, within the screen: to its right, or for the traits on the sheet's right side, to its left.
    void Place(Widget at, bool toTheLeft)
    {
        View.Show();
        var corner = at.WorldPosition + new Vector2(toTheLeft ? at.LocalMin.X - 12f - View.Width : at.LocalMax.X + 12f, at.LocalMax.Y);
        View.WorldPosition = corner;
        View.Canvas?.KeepOnScreen(View);
    }
}
