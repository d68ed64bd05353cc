/*
 * Turns typed values into the bytes of a key-value file and back. Encode makes a StoredValue whose
 * text is invariant of locale, Write escapes the entries and emits one line each, Read reverses
 * that line by line, and TryDecode parses the text only when a caller asks for a type. A damaged
 * line is counted and skipped, so the entries around it survive and the caller decides what the
 * count means. Escape and TryUnescape must stay exact inverses, and nothing here keeps state
 * between calls.
 */
using System.Globalization;
using System.Text;

namespace Hexmarch.Engine.Storage;

/// <summary>
/// The numeric values index KindNames, so both lists must keep the same order: Int is 1 and
/// KindNames[1] is "int".
/// </summary>
internal enum ValueKind
{
    Bool,
    Int,
    Float,
    String,
}

/// <summary>A stored value in its written form, which is also what a get parses.</summary>
internal readonly record struct StoredValue(ValueKind Kind, string Text);

/// <summary>
/// The text form of a key-value file: one entry a line, <c>type TAB key TAB value</c>, with the key
/// and the value escaped so that they may hold any characters at all. Lines starting with '#' are notes.
/// </summary>
internal static class KeyValueFormat
{
    const string Header = "# Hexmarch key-value file: type, key and value, tab-separated, backslash-escaped";

    /// <summary>
    /// Throws on invalid bytes instead of substituting a replacement character, which is how
    /// TryReadLine notices corrupted text.
    /// </summary>
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    static readonly string[] KindNames = ["bool", "int", "float", "string"];

    /// <summary>
    /// Matches on the runtime type, so an int passed as object is still stored as an int.
    /// </summary>
    public static StoredValue Encode<T>(T value) => value switch
    {
        bool b => new(ValueKind.Bool, b ? "True" : "False"),
        int i => new(ValueKind.Int, i.ToString(CultureInfo.InvariantCulture)),
        // The shortest text that parses back to the same float.
        float f => new(ValueKind.Float, f.ToString("R", CultureInfo.InvariantCulture)),
        string s => new(ValueKind.String, s),
        null => throw new ArgumentNullException(nameof(value)),
        _ => throw new NotSupportedException($"A key-value file holds bool, int, float or string, not {typeof(T).Name}"),
    };

    /// <summary>
    /// Kinds are never converted: a stored int 5 asked for as float gives false. An unsupported T
    /// throws, whatever is stored.
    /// </summary>
    public static bool TryDecode<T>(StoredValue stored, out T value)
    {
        if (typeof(T) != typeof(bool) && typeof(T) != typeof(int) && typeof(T) != typeof(float) && typeof(T) != typeof(string))
            throw new NotSupportedException($"A key-value file holds bool, int, float or string, not {typeof(T).Name}");
        value = default!;
        object? result = null;
        if (typeof(T) == typeof(bool) && stored.Kind == ValueKind.Bool && TryParseBool(stored.Text, out var b)) result = b;
        else if (typeof(T) == typeof(int) && stored.Kind == ValueKind.Int && TryParseInt(stored.Text, out var i)) result = i;
        else if (typeof(T) == typeof(float) && stored.Kind == ValueKind.Float && TryParseFloat(stored.Text, out var f)) result = f;
        else if (typeof(T) == typeof(string) && stored.Kind == ValueKind.String) result = stored.Text;
        if (result is null) return false;
        value = (T)result;
        return true;
    }

    /// <summary>
    /// Case-sensitive: "true" is refused, since Encode writes only "True" and "False".
    /// </summary>
    static bool TryParseBool(string text, out bool value)
    {
        value = text == "True";
        return text is "True" or "False";
    }

    /// <summary>
    /// Allows a sign but no spaces or separators; a number beyond the int range, such as
    /// 2147483648, gives false.
    /// </summary>
    static bool TryParseInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    static bool TryParseFloat(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// Checked while reading, so an int line holding "abc" counts as unreadable instead of becoming
    /// a key that no get can return.
    /// </summary>
    static bool IsValid(StoredValue stored) => stored.Kind switch
    {
        ValueKind.Bool => TryParseBool(stored.Text, out _),
        ValueKind.Int => TryParseInt(stored.Text, out _),
        ValueKind.Float => TryParseFloat(stored.Text, out _),
        _ => true,
    };

    public static byte[] Write(IEnumerable<KeyValuePair<string, StoredValue>> entries)
    {
        var text = new StringBuilder(Header).Append('\n');
        foreach (var (key, stored) in entries)
        {
            text.Append(KindNames[(int)stored.Kind]).Append('\t');
            Escape(text, key);
            text.Append('\t');
            Escape(text, stored.Text);
            text.Append('\n');
        }
        return StrictUtf8.GetBytes(text.ToString());
    }

    /// <summary>Reads every readable entry; returns how many lines could not be read.</summary>
    public static int Read(ReadOnlySpan<byte> bytes, Dictionary<string, StoredValue> into)
    {
        // With a byte order mark left in place the header would not begin with '#' and would count
        // as an unreadable line.
        if (bytes.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF])) bytes = bytes[3..];
        var unreadable = 0;
        while (!bytes.IsEmpty)
        {
            // Splitting bytes before decoding confines invalid UTF-8 to its own line; a newline
            // byte never occurs inside a multi-byte character.
            var end = bytes.IndexOf((byte)'\n');
            var line = end < 0 ? bytes : bytes[..end];
            bytes = end < 0 ? [] : bytes[(end + 1)..];
            // Escape writes a carriage return in a value as \r, so a raw one here can only belong
            // to the line ending.
            if (line.EndsWith((ReadOnlySpan<byte>)[(byte)'\r'])) line = line[..^1];
            if (line.IsEmpty || line[0] == (byte)'#') continue;
            // When a key appears on two lines, the later readable one wins.
            if (TryReadLine(line, out var key, out var stored)) into[key] = stored;
            else unreadable++;
        }
        return unreadable;
    }

    static bool TryReadLine(ReadOnlySpan<byte> bytes, out string key, out StoredValue stored)
    {
        key = "";
        stored = default;
        string line;
        try
        {
            line = StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return false;
        }
        var parts = line.Split('\t');
        // Tabs inside keys and values are escaped, so raw ones only separate; an empty value still
        // leaves three parts.
        if (parts.Length != 3) return false;
        var kind = Array.IndexOf(KindNames, parts[0]);
        // The key may already be set when this fails, so callers use the outputs only on true.
        if (kind < 0 || !TryUnescape(parts[1], out key) || !TryUnescape(parts[2], out var text)) return false;
        stored = new StoredValue((ValueKind)kind, text);
        return IsValid(stored);
    }

    // Tabs and line breaks would split the entry; lone surrogates cannot be written as UTF-8;
    // other control characters are escaped so that the file stays plain to read.
    static void Escape(StringBuilder into, string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            switch (c)
            {
                case '\\': into.Append(@"\\"); break;
                case '\t': into.Append(@"\t"); break;
                case '\n': into.Append(@"\n"); break;
                case '\r': into.Append(@"\r"); break;
                default:
                    if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                    {
                        // A valid pair is appended whole, and the increment keeps its low half
                        // from being escaped as a lone surrogate.
                        into.Append(c).Append(text[++i]);
                    }
                    else if (char.IsSurrogate(c) || char.IsControl(c) || c is '\u2028' or '\u2029')
                    {
                        into.Append(@"\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
                    }
                    else
                    {
                        into.Append(c);
                    }
                    break;
            }
        }
    }

    static bool TryUnescape(string text, out string result)
    {
        result = text;
        if (!text.Contains('\\')) return true;
        var into = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c != '\\')
            {
                into.Append(c);
                continue;
            }
            // A backslash at the very end escapes nothing, so the text is malformed.
            if (++i >= text.Length) return false;
            switch (text[i])
            {
                case '\\': into.Append('\\'); break;
                case 't': into.Append('\t'); break;
                case 'n': into.Append('\n'); break;
                case 'r': into.Append('\r'); break;
                case 'u':
                    if (i + 4 >= text.Length) return false;
                    if (!ushort.TryParse(text.AsSpan(i + 1, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code))
                        return false;
                    // Appends the raw UTF-16 unit, which also restores a lone surrogate.
                    into.Append((char)code);
                    i += 4;
                    break;
                default:
                    return false;
            }
        }
        result = into.ToString();
        return true;
    }
}
