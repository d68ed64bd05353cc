using System.Globalization;
using System.Text;

namespace Hexmarch.Testing;

/// <summary>The harm a slot or settings file can come to, from a lost tail to a file that is no such file at all.</summary>
public enum Harm
{
    Truncated,
    BitFlips,
    RandomBytes,
    Empty,
    Huge,
    WrongEncoding,
    Json,
    WrongTypes,
    MissingLines,
    AbsurdNumbers,
    WrongFieldCounts,
    LongStrings,
}

/// <summary>
/// Seeded damage to a sound key-value file: each seed gives one damaged copy of it. Most harms keep the lines
/// readable and break what is in them, so the readers of records and settings are tested, not only the file's.
/// </summary>
public static class SaveDamage
{
    static readonly string[] AbsurdInts = ["2147483647", "-2147483648", "-1", "-999999", "0", "99999999999", "1e9", "0x10", " 7", "+3", "٣"];
    static readonly string[] AbsurdFloats = ["NaN", "Infinity", "-Infinity", "3.4028235E+38", "-1E-45", "-1", "1e400", "1,5"];

    public static byte[] Apply(byte[] sound, Harm harm, Random random) => harm switch
    {
        Harm.Truncated => sound[..random.Next(sound.Length + 1)],
        Harm.BitFlips => Flip(sound, random),
        Harm.RandomBytes => random.Next(3) == 0 ? RandomText(random) : Bytes(random, random.Next(1, 4096)),
        Harm.Empty => random.Next(2) == 0 ? [] : Encoding.ASCII.GetBytes(random.Next(2) == 0 ? "\n\n" : "   \t\r\n"),
        Harm.Huge => Huge(sound, random),
        Harm.WrongEncoding => Reencode(sound, random),
        Harm.Json => Encoding.UTF8.GetBytes(Json(random)),
        _ => EditLines(sound, harm, random),
    };

    static byte[] Flip(byte[] sound, Random random)
    {
        var bytes = (byte[])sound.Clone();
        if (bytes.Length == 0) return bytes;
        for (var i = random.Next(1, 12); i > 0; i--) bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        return bytes;
    }

    static byte[] Bytes(Random random, int length)
    {
        var bytes = new byte[length];
        random.NextBytes(bytes);
        return bytes;
    }

    // Lines that look like entries: the right types and separators, with nonsense keys and values.
    static byte[] RandomText(Random random)
    {
        var text = new StringBuilder();
        string[] kinds = ["bool", "int", "float", "string", "long", "", "int\tint"];
        for (var i = random.Next(1, 60); i > 0; i--)
        {
            text.Append(kinds[random.Next(kinds.Length)]).Append('\t').Append(Word(random)).Append('\t').Append(Word(random));
            text.Append(random.Next(5) == 0 ? "\r\n" : "\n");
        }
        return Encoding.UTF8.GetBytes(text.ToString());
    }

    static string Word(Random random)
    {
        const string alphabet = "abcXYZ0123456789;:-.,\\tnu\"{}[] é龍";
        var chars = new char[random.Next(0, 24)];
        for (var i = 0; i < chars.Length; i++) chars[i] = alphabet[random.Next(alphabet.Length)];
        return new string(chars);
    }

    // Many megabytes: one endless value, or the file's lines over and over.
    static byte[] Huge(byte[] sound, Random random)
    {
        var size = random.Next(2, 9) << 20;
        if (random.Next(2) == 0)
        {
            var line = Encoding.UTF8.GetBytes("string\tcharInformation0\t");
            var bytes = new byte[line.Length + size];
            line.CopyTo(bytes, 0);
            bytes.AsSpan(line.Length).Fill((byte)(random.Next(2) == 0 ? ';' : '7'));
            return bytes;
        }
        var repeated = new byte[size];
        for (var at = 0; at < size && sound.Length > 0; at += sound.Length)
            sound.AsSpan(0, Math.Min(sound.Length, size - at)).CopyTo(repeated.AsSpan(at));
        return repeated;
    }

    static byte[] Reencode(byte[] sound, Random random)
    {
        var text = Encoding.UTF8.GetString(sound);
        return random.Next(4) switch
        {
            0 => Encoding.Unicode.GetPreamble().Concat(Encoding.Unicode.GetBytes(text)).ToArray(),
            1 => Encoding.BigEndianUnicode.GetBytes(text),
            2 => Encoding.UTF32.GetBytes(text),
            // Latin-1 with the accents of the heroes' names, and a byte order mark in the middle.
            _ => Encoding.Latin1.GetBytes(text.Replace('a', 'á')).Concat(new byte[] { 0xEF, 0xBB, 0xBF }).Concat(Encoding.Latin1.GetBytes(text)).ToArray(),
        };
    }

    static string Json(Random random) => random.Next(3) switch
    {
        0 => "{\"charInformation0\": \"1;2;3\", \"currentGold\": 100, \"saveSlotSelected\": -4}",
        1 => "[" + string.Join(',', Enumerable.Range(0, random.Next(1, 200)).Select(i => i.ToString(CultureInfo.InvariantCulture))) + "]",
        _ => "{\"Items\":[{\"key\":\"language\",\"value\":\"pt\"}]}\n",
    };

    // The file's own lines, with their values swapped for ones of the wrong kind, size or shape.
    static byte[] EditLines(byte[] sound, Harm harm, Random random)
    {
        var lines = Encoding.UTF8.GetString(sound).Split('\n').ToList();
        for (var i = lines.Count - 1; i >= 0; i--)
        {
            var parts = lines[i].Split('\t');
            if (parts.Length != 3 || random.Next(3) != 0) continue;
            switch (harm)
            {
                case Harm.MissingLines:
                    lines.RemoveAt(i);
                    continue;
                case Harm.WrongTypes:
                    parts[0] = parts[0] switch { "int" => "string", "string" => "int", "float" => "bool", _ => "float" };
                    break;
                case Harm.AbsurdNumbers:
                    if (parts[0] == "float") parts[2] = AbsurdFloats[random.Next(AbsurdFloats.Length)];
                    else if (parts[0] == "int") parts[2] = AbsurdInts[random.Next(AbsurdInts.Length)];
                    else parts[2] = AbsurdNumbersIn(parts[2], random);
                    break;
                case Harm.WrongFieldCounts:
                    var fields = parts[2].Split(';', ':').ToList();
                    var from = random.Next(fields.Count);
                    if (random.Next(2) == 0 && fields.Count > 1) fields.RemoveRange(from, Math.Min(fields.Count - from, 1 + random.Next(5)));
                    else fields.AddRange(Enumerable.Repeat("-5", random.Next(1, 40)));
                    parts[2] = string.Join(random.Next(2) == 0 ? ';' : ':', fields);
                    break;
                case Harm.LongStrings:
                    parts[2] = random.Next(2) == 0 ? new string('x', random.Next(10_000, 400_000)) : string.Concat(Enumerable.Repeat(parts[2] + ";", random.Next(50, 500)));
                    break;
            }
            lines[i] = string.Join('\t', parts);
        }
        return Encoding.UTF8.GetBytes(string.Join('\n', lines));
    }

    // Record strings keep their shape, with some of their numbers made absurd: negative counts, huge levels.
    static string AbsurdNumbersIn(string record, Random random) =>
        System.Text.RegularExpressions.Regex.Replace(record, "-?[0-9]+",
            m => random.Next(3) == 0 ? AbsurdInts[random.Next(AbsurdInts.Length)] : m.Value);
}
