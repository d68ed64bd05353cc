namespace Hexmarch.Engine.Audio;

/// <summary>
/// A place sound comes from: a clip, a volume, looping and pitch. It knows its clip's length,
/// so <see cref="IsPlaying"/> ends on time by the clock even with no audio device.
/// </summary>
public sealed class SoundSource(AudioMixer mixer, VolumeClass kind = VolumeClass.Effects)
{
    private int _voice = -1;
    private double _startedAt;
    private bool _playing;

    public AudioClip? Clip { get; set; }

    public VolumeClass Kind { get; set; } = kind;

    /// <summary>The source's own volume, 0 to 1, under its class's master volume.</summary>
    public float Volume
    {
        get;
        set { field = Math.Clamp(value, 0f, 1f); ApplyVolume(); }
    } = 1f;

    public bool Loop { get; set; }

    /// <summary>Playback speed; 2 is an octave up and ends in half the time.</summary>
    public float Pitch { get; set; } = 1f;

    public bool IsPlaying
    {
        get
        {
            if (!_playing) return false;
            if (Loop) return true;
            var length = (Clip?.LengthSeconds ?? 0f) / MathF.Max(0.01f, Pitch);
            if (mixer.Clock.RealTime - _startedAt < length) return true;
            // Over by the clock: forget the voice so the next Play starts clean.
            _playing = false;
            _voice = -1;
            mixer.Stopped(this);
            return false;
        }
    }

    /// <summary>Seconds since the clip started, or 0 when it is not playing.</summary>
    public float Time => IsPlaying ? (float)(mixer.Clock.RealTime - _startedAt) : 0f;

    public void Play()
    {
        Stop();
        if (Clip is not { } clip) return;
        _voice = mixer.Output.Play(clip, mixer.Effective(Kind, Volume), Loop, Pitch);
        _startedAt = mixer.Clock.RealTime;
        _playing = true;
        mixer.Started(this);
    }

    public void Play(AudioClip clip)
    {
        Clip = clip;
        Play();
    }

    public void Stop()
    {
        if (_voice >= 0) mixer.Output.Stop(_voice);
        _voice = -1;
        if (!_playing) return;
        _playing = false;
        mixer.Stopped(this);
    }

    /// <summary>Plays a clip over whatever plays, at this source's volume; it does not count as playing.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f) =>
        mixer.Output.Play(clip, mixer.Effective(Kind, Volume * volumeScale), false, Pitch);

    /// <summary>Plays one of the clips, picked at random, as a one-shot; nothing when there are none.</summary>
    public void PlayOneShot(IReadOnlyList<AudioClip> choices, float volumeScale = 1f)
    {
        if (mixer.Random.PickOrDefault(choices) is { } clip) PlayOneShot(clip, volumeScale);
    }

    internal void ApplyVolume()
    {
        if (_voice >= 0) mixer.Output.SetVolume(_voice, mixer.Effective(Kind, Volume));
    }
}
