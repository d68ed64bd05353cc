using Hexmarch.Engine.Timing;

namespace Hexmarch.Engine.Audio;

/// <summary>The three kinds of sound, each with its own volume in the options.</summary>
public enum VolumeClass : byte { Effects, Ambience, Music }

/// <summary>
/// The game's side of sound: master volumes per class that every source obeys, the output the desktop
/// provides, and the clock by which sources know when they end.
/// </summary>
public sealed class AudioMixer(IAudioOutput output, GameClock clock, IRandom random)
{
    private readonly float[] _volumes = [1f, 1f, 1f];
    private readonly List<SoundSource> _playing = [];

    public IAudioOutput Output { get; } = output;
    public GameClock Clock { get; } = clock;
    public IRandom Random { get; } = random;

    /// <summary>Multiplies every class.</summary>
    public float Master
    {
        get;
        set { field = Math.Clamp(value, 0f, 1f); Refresh(); }
    } = 1f;

    public float Volume(VolumeClass kind) => _volumes[(int)kind];

    public void SetVolume(VolumeClass kind, float volume)
    {
        _volumes[(int)kind] = Math.Clamp(volume, 0f, 1f);
        Refresh();
    }

    /// <summary>What a source of the class at <paramref name="volume"/> is heard at.</summary>
    public float Effective(VolumeClass kind, float volume) => volume * _volumes[(int)kind] * Master;

    /// <summary>Stops every source, e.g. when the scene changes.</summary>
    public void StopAll()
    {
        for (var i = _playing.Count - 1; i >= 0; i--) _playing[i].Stop();
        _playing.Clear();
    }

    internal void Started(SoundSource source)
    {
        if (!_playing.Contains(source)) _playing.Add(source);
    }

    internal void Stopped(SoundSource source) => _playing.Remove(source);

    private void Refresh()
    {
        for (var i = _playing.Count - 1; i >= 0; i--) _playing[i].ApplyVolume();
    }
}
