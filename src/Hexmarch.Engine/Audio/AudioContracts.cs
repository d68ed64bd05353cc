namespace Hexmarch.Engine.Audio;

/// <summary>A decoded or streamable sound, known by name and length even where nothing can play it.</summary>
public sealed record AudioClip(string Name, float LengthSeconds, bool Streamed);

/// <summary>
/// Where sources are heard. The desktop mixes them into the sound card; headless play and a
/// machine without sound use a silent output, and sources still end on time by the clock.
/// </summary>
public interface IAudioOutput
{
    /// <summary>Starts playing a clip; returns a voice id, or -1 when nothing plays.</summary>
    int Play(AudioClip clip, float volume, bool loop);

    /// <summary>Starts playing a clip faster or slower; outputs that cannot change pitch play it as it is.</summary>
    int Play(AudioClip clip, float volume, bool loop, float pitch) => Play(clip, volume, loop);

    void SetVolume(int voice, float volume);

    void Stop(int voice);
}

public sealed class SilentAudioOutput : IAudioOutput
{
    public int Play(AudioClip clip, float volume, bool loop) => -1;

    public void SetVolume(int voice, float volume) { }

    public void Stop(int voice) { }
}
