using Hexmarch.Engine.Audio;

namespace Hexmarch.Desktop;

/// <summary>
/// With "--report-pointer", every sound the game asks for is logged too ("sound ButtonClick"), so a script that
/// plays the window by real input can tell that a click was heard as well as taken, even on a silent device.
/// </summary>
public sealed class SoundReport(IAudioOutput output, Action<string> log) : IAudioOutput
{
    public int Play(AudioClip clip, float volume, bool loop)
    {
        log($"sound {clip.Name}");
        return output.Play(clip, volume, loop);
    }

    public int Play(AudioClip clip, float volume, bool loop, float pitch)
    {
        log($"sound {clip.Name}");
        return output.Play(clip, volume, loop, pitch);
    }

    public void SetVolume(int voice, float volume) => output.SetVolume(voice, volume);

    public void Stop(int voice) => output.Stop(voice);
}
