using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Interface.Sheet;

/// <summary>One of the sheet's ten values: its name on a strip of wood and its number, grey or, when boosted, orange.</summary>
public sealed class SheetValueRow : Image
{
    public static readonly Vector2 RowSize = new(372, 42);
    public static readonly Rgba Normal = new(159f / 255f, 156f / 255f, 149f / 255f, 1f);
    public static readonly Rgba Boosted = new(1f, 113f / 255f, 0f, 1f);

    static readonly TextStyle LabelStyle = new(21, Theme.Bone, MinSize: 16);
    static readonly TextStyle NumberStyle = new(24, Normal, Bold: true, Align: TextAlign.Right, MinSize: 18);

    public SheetValueRow(SheetRow row, Vector2? size = null) : base(new Look("ui/sheet/row"), size ?? RowSize)
    {
        Row = row;
        Name = row.ToString();
        RaycastTarget = true;
        Caption = Add(new Label(LabelStyle) { Name = "caption", AlignY = TextAlignY.Middle });
        Caption.InBox(new(Size.X - 110, Size.Y - 6));
        Caption.Dock(Anchors.Left, new(16, 0));
        Number = Add(new Label(NumberStyle, "0") { Name = "number", AlignY = TextAlignY.Middle });
        Number.InBox(new(84, Size.Y - 6));
        Number.Dock(Anchors.Right, new(-16, 0));
    }

    public SheetRow Row { get; }
    public Label Caption { get; }
    public Label Number { get; }

    public void Set(string text, bool boosted)
    {
        Number.Text = text;
        Number.Style = NumberStyle.With(boosted ? Boosted : Normal);
    }
}

/// <summary>A trait's name on the sheet; it remembers which trait it names, 0 when it names none.</summary>
public sealed class TraitInfo : Label
{
    public TraitInfo(TextStyle style, float width) : base(style, "", width) => RaycastTarget = true;

    public int traitToDisplay;
}

/// <summary>An icon of the sheet's conditions and blessings row: 0 to 10 a condition, 11 to 22 blessing 0 to 11.</summary>
public sealed class ConditionIcon : Image
{
    public static readonly Vector2 IconSize = new(44, 44);

    public ConditionIcon(int conditionNumber) : base(new Look(Art(conditionNumber)), IconSize, ImageMode.Simple)
    {
        this.conditionNumber = conditionNumber;
        Name = "condition" + conditionNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
        RaycastTarget = true;
    }

    public readonly int conditionNumber;

    // A condition wears the same picture as its status icon in battle; a blessing has a medallion of its own.
    static string Art(int number) => number < StatusTooltips.FirstBlessing
        ? HudArt.StatusIcon(22 + number)
        : "ui/sheet/blessings/" + (number - StatusTooltips.FirstBlessing).ToString("00", System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>Calls back on the pointer's arrival and departure, for the hovers of the sheet's parts.</summary>
static class Hover
{
    public static void On(Widget widget, Action enter, Action exit) => widget.Pointer += e =>
    {
        if (e.Kind == PointerEventKind.Enter) enter();
        else if (e.Kind == PointerEventKind.Exit) exit();
    };
}
