using System.Globalization;

namespace Hexmarch.Game.Records;

/// <summary>
/// How numbers and flags are written into record strings and read back. Every save uses the
/// invariant culture, floats keep seven significant digits and a flag is true only as "True",
/// so a slot written on one machine reads the same on any other.
/// </summary>
public static class RecordText
{
    public static string Int(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Float(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string Bool(bool value) => value ? "True" : "False";

    public static bool TryInt(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static bool TryFloat(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    /// <summary>The field at <paramref name="index"/>, or null when the string was cut short.</summary>
    public static string? At(string[] parts, int index) => index >= 0 && index < parts.Length ? parts[index] : null;

    // A field that is missing or does not parse keeps the value it already has.
    public static void Read(string[] parts, int index, ref int field)
    {
        if (TryInt(At(parts, index), out var value)) field = value;
    }

    public static void Read(string[] parts, int index, ref float field)
    {
        if (TryFloat(At(parts, index), out var value)) field = value;
    }

    public static void Read(string[] parts, int index, ref bool field)
    {
        if (At(parts, index) is { } text) field = text == "True";
    }

    public static void Read(string[] parts, int index, ref string field)
    {
        if (At(parts, index) is { } text) field = text;
    }
}
