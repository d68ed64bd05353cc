namespace Hexmarch.Engine.Timing;

/// <summary>
/// Game time. The host advances it once a frame with the real seconds that passed;
/// everything timed reads it from here, so a test can step it by hand.
/// </summary>
public sealed class GameClock
{
    /// <summary>Multiplier on scaled time; 1 in normal play, 2 to 4 while fast animations are held.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Scaled seconds of the current frame.</summary>
    public float Delta { get; private set; }

    /// <summary>Real seconds of the current frame.</summary>
    public float RealDelta { get; private set; }

    /// <summary>Scaled seconds since start.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since start.</summary>
    public double RealTime { get; private set; }

    public long Frame { get; private set; }

    public void Advance(float realSeconds)
    {
        RealDelta = Math.Max(0f, realSeconds);
        Delta = RealDelta * TimeScale;
        RealTime += RealDelta;
        Time += Delta;
        Frame++;
    }
}
