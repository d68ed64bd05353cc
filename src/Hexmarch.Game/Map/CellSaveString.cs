/*
 * Turns a cell's state into one line of text and back. Write and Read share no table of fields:
 * they agree only because the position of each entry in Write's array is the index Read asks for,
 * so a change to one needs the same change in the other. Read overwrites the fields of an existing
 * cell, and CellTerrain.RefreshTile can then redraw the terrain from them.
 */
using Hexmarch.Game.Records;
using static Hexmarch.Game.Records.RecordText;

namespace Hexmarch.Game.Map;

/// <summary>
/// The ";"-separated string a cell is stored as: 24 fields, the item in its own format, the six entrench
/// values joined by ",". Reading keeps every field that is missing or does not parse, so a damaged string
/// never throws; older strings of 23 fields leave the last flag as it was.
/// </summary>
static class CellSaveString
{
    public const int Fields = 24;
    /// <summary>
    /// Stands for an empty ground in the item field; Read compares it exactly, case included.
    /// </summary>
    const string NoItem = "null";

    public static string Write(WalkableCell cell)
    {
        var effects = cell.Effects;
        // Order is the format: the item lands at 14, the entrench values at 15 and the trap level
        // at 16. A ";" inside the item's own text would shift every field after it.
        string[] fields =
        [
            Int(cell.myLayerOrder),
            Bool(cell.isWalkable),
            Bool(cell.IsOcupied),
            Bool(cell.isRoad),
            Int((int)cell.typeOfTile),
            Int(cell.currentNumberOfObject),
            Bool(cell.isQuestTile),
            Bool(cell.isDestroyed),
            Bool(cell.isScourged),
            Bool(cell.isIcy),
            Bool(cell.isLightCallArea),
            Bool(cell.hasEventOnTrigger),
            Bool(cell.isMuddy),
            Bool(cell.hasSpikedTrap),
            cell.itemOnGroundInfo?.GetItemInSaveFormat() ?? NoItem,
            string.Join(',', cell.entrenchPositions.Select(Int)),
            Int(cell.trapLevel),
            Int(effects.TurnsLeft(GroundEffect.Flames)),
            Int(effects.TurnsLeft(GroundEffect.GlacialGround)),
            Int(effects.TurnsLeft(GroundEffect.IceSpikes)),
            Int(effects.TurnsLeft(GroundEffect.HolyLight)),
            Int(cell.terrainElevationValue),
            Int(cell.eventOnTrigger),
            Bool(cell.currentBoolValue),
        ];
        return string.Join(';', fields);
    }

    public static void Read(WalkableCell cell, string saveString)
    {
        var parts = saveString.Split(';');
        RecordText.Read(parts, 0, ref cell.myLayerOrder);
        RecordText.Read(parts, 1, ref cell.isWalkable);
        RecordText.Read(parts, 2, ref cell.IsOcupied);
        RecordText.Read(parts, 3, ref cell.isRoad);
        // A ref int cannot bind to the enum field, so the number goes through a local. Starting it
        // from the current type means a field that does not parse writes the same type back.
        var tile = (int)cell.typeOfTile;
        RecordText.Read(parts, 4, ref tile);
        cell.typeOfTile = (WalkableCell.TileType)tile;
        RecordText.Read(parts, 5, ref cell.currentNumberOfObject);
        RecordText.Read(parts, 6, ref cell.isQuestTile);
        RecordText.Read(parts, 7, ref cell.isDestroyed);
        RecordText.Read(parts, 8, ref cell.isScourged);
        RecordText.Read(parts, 9, ref cell.isIcy);
        RecordText.Read(parts, 10, ref cell.isLightCallArea);
        RecordText.Read(parts, 11, ref cell.hasEventOnTrigger);
        RecordText.Read(parts, 12, ref cell.isMuddy);
        RecordText.Read(parts, 13, ref cell.hasSpikedTrap);
        // Three outcomes: a missing field leaves the item alone, "null" clears it, and other text
        // builds a new Item.
        if (At(parts, 14) is { } item) cell.itemOnGroundInfo = item == NoItem ? null : new Item(item);
        if (At(parts, 15) is { } entrench)
        {
            var values = entrench.Split(',');
            // The cell's array sets the count, so surplus values are ignored, and "2,0" changes
            // only the first two sides.
            for (var i = 0; i < cell.entrenchPositions.Length; i++) RecordText.Read(values, i, ref cell.entrenchPositions[i]);
        }
        RecordText.Read(parts, 16, ref cell.trapLevel);
        // Effects take the whole array and an index, in the order Write listed their remaining
        // turns.
        cell.Effects.Restore(GroundEffect.Flames, parts, 17);
        cell.Effects.Restore(GroundEffect.GlacialGround, parts, 18);
        cell.Effects.Restore(GroundEffect.IceSpikes, parts, 19);
        cell.Effects.Restore(GroundEffect.HolyLight, parts, 20);
        RecordText.Read(parts, 21, ref cell.terrainElevationValue);
        RecordText.Read(parts, 22, ref cell.eventOnTrigger);
        if (parts.Length >= Fields) RecordText.Read(parts, 23, ref cell.currentBoolValue);
    }
}
