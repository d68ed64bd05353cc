namespace Hexmarch.Game.Interface.Sheet;

/// <summary>The text keys of the sheet's value rows: the name on the row and what the value does.</summary>
public static class SheetTexts
{
    public static string RowLabel(SheetRow row) => "sheet" + row;

    public static string RowDescription(SheetRow row) => "sheet" + row + "Desc";
}
