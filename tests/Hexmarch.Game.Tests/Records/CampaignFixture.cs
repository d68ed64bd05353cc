using System.Globalization;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Storage;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Records;

/// <summary>A fresh data folder with one save slot, and campaigns created on it.</summary>
sealed class CampaignFixture : IDisposable
{
    public const string SlotName = "saveslot1.txt";

    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "hexmarch-campaign-" + Guid.NewGuid().ToString("N"));

    public ListLog Log { get; } = new();

    public string SlotPath => Path.Combine(Folder, SlotName);

    /// <summary>The slot as the next launch of the game would open it.</summary>
    public KeyValueFile OpenSlot() => new KeyValueStorage(Folder, Log).Open(SlotName);

    public GameInfo NewInfo(IRandom random, int difficulty = 1) => new(random, OpenSlot(), difficulty, Log);

    public GameInfo NewInfo(int seed = 1, int difficulty = 1) => NewInfo(new SystemRandom(seed), difficulty);

    public void Dispose()
    {
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }
}

/// <summary>A campaign state on a slot that is never written, for rules that do not save.</summary>
static class Campaign
{
    public static GameInfo InMemory(IRandom random, int difficulty = 1) =>
        new(random, new KeyValueStorage(Path.Combine(Path.GetTempPath(), "hexmarch-unused"), NullLog.Instance).Open("unused.txt"), difficulty, NullLog.Instance);

    public static GameInfo InMemory(int seed = 1) => InMemory(new SystemRandom(seed));
}

sealed class ListLog : ILog
{
    public List<string> Errors { get; } = [];
    public List<string> Infos { get; } = [];

    public void Info(string message) => Infos.Add(message);
    public void Error(string message) => Errors.Add(message);
}

/// <summary>Integer draws from a script, then the lowest value; every draw is remembered with its range.</summary>
sealed class ScriptedRandom(params int[] draws) : IRandom
{
    readonly Queue<int> script = new(draws);

    public List<(int Min, int Max)> Calls { get; } = [];

    public int Range(int minInclusive, int maxExclusive)
    {
        Calls.Add((minInclusive, maxExclusive));
        return script.Count > 0 ? script.Dequeue() : minInclusive;
    }

    public float Range(float minInclusive, float maxInclusive) => minInclusive;

    public float Value => 0f;
}

/// <summary>Runs code under a culture that writes decimals with a comma, as many players' systems do.</summary>
static class CommaCulture
{
    public static T Run<T>(Func<T> action)
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        culture.NumberFormat.NegativeSign = "\u2212";
        var (current, ui) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        try
        {
            return action();
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (current, ui);
        }
    }
}
