using Hexmarch.Engine.Core;

namespace Hexmarch.Game.Tests.Records;

/// <summary>
/// A random source that hands out the given integer draws in order and fails the test when
/// a draw is out of its range or comes unexpected, so a rule that draws differently shows.
/// </summary>
sealed class DrawScript(params int[] draws) : IRandom
{
    readonly Queue<int> queue = new(draws);
    bool lowestAfterwards;

    /// <summary>The given draws, then the lowest value of every range that follows.</summary>
    public static DrawScript ThenLowest(params int[] draws) => new(draws) { lowestAfterwards = true };

    public int Draws { get; private set; }

    public int Left => queue.Count;

    public int Range(int minInclusive, int maxExclusive)
    {
        Draws++;
        if (queue.Count == 0 && lowestAfterwards) return minInclusive;
        Assert.True(queue.Count > 0, $"unexpected draw in [{minInclusive}, {maxExclusive})");
        var value = queue.Dequeue();
        Assert.InRange(value, minInclusive, maxExclusive - 1);
        return value;
    }

    public float Range(float minInclusive, float maxInclusive) => throw new InvalidOperationException("no float draws expected");

    public float Value => Range(0f, 1f);
}
