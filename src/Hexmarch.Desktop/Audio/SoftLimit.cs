namespace Hexmarch.Desktop.Audio;

/// <summary>
/// The last step of the device's mix. Every clip keeps a decibel below full scale, but where the loudest effects
/// meet the music the sum can pass it, and the sound card would cut the wave off flat. Above the knee the
/// peaks are bent smoothly towards a ceiling just under full scale instead; everything below is left alone.
/// </summary>
public static class SoftLimit
{
    /// <summary>-1 dBFS: no clip reaches this by itself.</summary>
    public const float Knee = 0.891f;

    /// <summary>What the loudest sum comes close to and never passes.</summary>
    public const float Ceiling = 0.98f;

    public static float Apply(float sample)
    {
        var size = MathF.Abs(sample);
        if (size <= Knee) return sample;
        const float room = Ceiling - Knee;
        return MathF.CopySign(Knee + room * MathF.Tanh((size - Knee) / room), sample);
    }

    public static void Apply(Span<float> mix)
    {
        for (var i = 0; i < mix.Length; i++) mix[i] = Apply(mix[i]);
    }
}
