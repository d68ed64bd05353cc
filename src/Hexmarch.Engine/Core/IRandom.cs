namespace Hexmarch.Engine.Core;

/// <summary>
/// The game's one source of chance. Integer draws exclude the upper bound and an empty
/// range gives its minimum; float draws include both bounds.
/// </summary>
public interface IRandom
{
    int Range(int minInclusive, int maxExclusive);
    float Range(float minInclusive, float maxInclusive);

    /// <summary>A uniform float in [0, 1].</summary>
    float Value { get; }
}

public sealed class SystemRandom(Random source) : IRandom
{
    public SystemRandom() : this(new Random()) { }
    public SystemRandom(int seed) : this(new Random(seed)) { }

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : source.Next(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive)
    {
        if (maxInclusive <= minInclusive) return minInclusive;
        // NextDouble never returns 1, so scale by the next float above 1 to reach the top.
        var t = Math.Min(1f, (float)(source.NextDouble() * (1.0 + 1e-7)));
        return minInclusive + (maxInclusive - minInclusive) * t;
    }

    public float Value => Range(0f, 1f);
}

public static class RandomExtensions
{
    /// <summary>True with a chance of 1 in <paramref name="n"/>.</summary>
    public static bool OneIn(this IRandom random, int n) => random.Range(0, n) == 0;

    /// <summary>A uniform pick, or default when the list is empty.</summary>
    public static T? PickOrDefault<T>(this IRandom random, IReadOnlyList<T> list) =>
        list.Count == 0 ? default : list[random.Range(0, list.Count)];

    /// <summary>A uniform pick of a value, or none when the list is empty, so that an empty list never passes for its first entry.</summary>
    public static T? PickOrNone<T>(this IRandom random, IReadOnlyList<T> list) where T : struct =>
        list.Count == 0 ? null : list[random.Range(0, list.Count)];

    public static void Shuffle<T>(this IRandom random, IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = random.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
