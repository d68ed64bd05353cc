using System.Globalization;

namespace Hexmarch.Tools;

/// <summary>One line of the benchmark's table: what is measured, the goal, what this run measured and whether it met it.</summary>
internal sealed record BenchRow(string Measure, string Goal, string Measured, bool? Met)
{
    public static BenchRow Missing(string measure, string goal, string why) => new(measure, goal, "not measured: " + why, null);
}

/// <summary>The benchmark's figures as one table, in the order of the goals.</summary>
internal static class BenchTable
{
    public static void Print(IReadOnlyList<BenchRow> rows, TextWriter output)
    {
        string[] head = ["Measure", "Goal", "Measured", "Result"];
        var cells = rows.Select(r => new[] { r.Measure, r.Goal, r.Measured, Verdict(r.Met) }).ToList();
        var widths = Enumerable.Range(0, head.Length).Select(i => cells.Select(c => c[i].Length).Append(head[i].Length).Max()).ToArray();
        output.WriteLine(Line(head, widths));
        output.WriteLine(Line([.. widths.Select(w => new string('-', w))], widths));
        foreach (var row in cells) output.WriteLine(Line(row, widths));
    }

    public static string Ms(double ms) => ms.ToString(ms < 10 ? "0.00" : "0.0", CultureInfo.InvariantCulture) + " ms";

    public static string Mb(double mb) => mb.ToString("0", CultureInfo.InvariantCulture) + " MB";

    private static string Verdict(bool? met) => met switch { true => "met", false => "missed", null => "not measured" };

    private static string Line(string[] cells, int[] widths) =>
        "| " + string.Join(" | ", cells.Select((c, i) => c.PadRight(widths[i]))) + " |";
}
