/*
 * Checks the limiter's curve on both sides of SoftLimit.Knee: samples up to it come back
 * unchanged, larger ones are squeezed below a ceiling.
 */
using Hexmarch.Desktop.Audio;

namespace Hexmarch.Desktop.Tests;

public sealed class SoftLimitTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(-0.7f)]
    [InlineData(SoftLimit.Knee)]
    public void A_mix_under_the_knee_is_heard_as_it_is(float sample) => Assert.Equal(sample, SoftLimit.Apply(sample));

    [Fact]
    public void Louder_sums_still_grow_but_never_reach_full_scale_and_keep_their_sign()
    {
        var last = SoftLimit.Knee;
        foreach (var sample in new[] { 0.9f, 1f, 1.2f, 2f, 8f })
        {
            var heard = SoftLimit.Apply(sample);
            // Each result becomes the lower bound for the next, larger sample, so a curve that
            // falls between them fails.
            Assert.InRange(heard, last, SoftLimit.Ceiling);
            Assert.Equal(-heard, SoftLimit.Apply(-sample));
            last = heard;
        }
    }
}
