using Hexmarch.Engine.Core;

namespace Hexmarch.Game.Tests.Npc;

/// <summary>
/// A random source that hands out the given draws in order and then the lowest of each range, and keeps the
/// ranges it was asked for, so a test can tell the odds a rule rolled at.
/// </summary>
sealed class Draws(params int[] values) : IRandom
{
    readonly Queue<int> queue = new(values);

    public List<(int Min, int Max)> Asked { get; } = [];

    public int Range(int minInclusive, int maxExclusive)
    {
        Asked.Add((minInclusive, maxExclusive));
        if (queue.Count == 0) return minInclusive;
        var value = queue.Dequeue();
        Assert.InRange(value, minInclusive, maxExclusive - 1);
        return value;
    }

    public float Range(float minInclusive, float maxInclusive) => minInclusive;

    public float Value => 0f;
}
