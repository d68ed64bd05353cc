/*
 * Turns each Play call into an SDL audio stream bound to the one playback device. Play picks a
 * cached or file-decoding source and wraps it in a VoiceState, whose GCHandle travels through SDL
 * as the callback's user pointer. On the audio thread OnMore follows that pointer, pulls samples
 * and sets Dry when the source gives no more; Reap, on the caller's side, sees Dry and frees the
 * voice. Open must come first, and hands back a silent output when there is no device.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Hexmarch.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Hexmarch.Desktop.Audio;

/// <summary>
/// Plays clips through the sound card. Every voice is an audio stream bound to the one device, which
/// mixes them and converts each clip's rate; a stream asks for more samples from the audio thread.
/// </summary>
public sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    private readonly SDL_AudioDeviceID _device;
    private readonly OggClips _clips;
    private readonly Action<string> _log;
    /// <summary>
    /// Voices by id. No lock guards this table and the callbacks do not touch it, so the public
    /// methods belong on one thread.
    /// </summary>
    private readonly Dictionary<int, VoiceState> _voices = [];
    /// <summary>
    /// Reap's working list, empty between calls and kept so that no new list is made each frame.
    /// </summary>
    private readonly List<int> _ended = [];
    /// <summary>
    /// Ids count up from 1, so they never meet the -1 that Play returns on failure.
    /// </summary>
    private int _nextId = 1;

    private SdlAudioOutput(SDL_AudioDeviceID device, OggClips clips, Action<string> log)
    {
        _device = device;
        _clips = clips;
        _log = log;
    }

    public OggClips Clips => _clips;

    public int VoiceCount => _voices.Count;

    /// <summary>The sound card's output, or a silent one (with one line in the log) when the machine has none.</summary>
    public static IAudioOutput Open(OggClips clips, Action<string> log)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log($"No sound: audio could not start ({SDL_GetError()}); playing silent.");
            return new SilentAudioOutput();
        }
        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
        {
            log($"No sound: no audio device ({SDL_GetError()}); playing silent.");
            return new SilentAudioOutput();
        }
        // Sound still plays without this callback, so a refusal is logged and the device kept.
        if (!SDL_SetAudioPostmixCallback(device, &OnMixed, IntPtr.Zero))
            log($"The sound's peaks are not held under full scale: {SDL_GetError()}");
        return new SdlAudioOutput(device, clips, log);
    }

    /// <summary>
    /// SDL hands over the finished mix to be changed in place. The length is in bytes: 4096 of them
    /// are 1024 floats.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMixed(IntPtr user, SDL_AudioSpec* format, float* buffer, int length) =>
        SoftLimit.Apply(new Span<float>(buffer, length / sizeof(float)));

    public int Play(AudioClip clip, float volume, bool loop)
    {
        Reap();
        SampleSource source;
        try
        {
            // The source is opened before any SDL object exists, so a failed read leaves nothing
            // to free. The first play of a short clip decodes it whole here, on the calling
            // thread.
            source = OggClips.Streams(clip) ? new StreamedSource(_clips.OpenStream(clip.Name)) : new CachedSource(_clips.Decoded(clip.Name));
        }
        catch (Exception e) when (e is IOException or InvalidDataException or ArgumentException or UnauthorizedAccessException)
        {
            _log($"Sound \"{clip.Name}\" could not be read: {e.Message}");
            return -1;
        }

        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = source.Channels, freq = source.SampleRate };
        // No output format is given, because binding the stream to a device sets it.
        var stream = SDL_CreateAudioStream(&format, null);
        if (stream is null)
        {
            source.Dispose();
            _log($"Sound \"{clip.Name}\" got no stream: {SDL_GetError()}");
            return -1;
        }
        var state = new VoiceState(source, loop);
        // Keeps the state reachable while only native code points to it; Release frees the handle.
        state.Handle = GCHandle.Alloc(state);
        state.Stream = stream;
        SDL_SetAudioStreamGain(stream, Math.Clamp(volume, 0f, 1f));
        SDL_SetAudioStreamGetCallback(stream, &OnMore, GCHandle.ToIntPtr(state.Handle));
        // Bound last: the device may ask for samples from here on, so gain, callback and state
        // must be in place.
        if (!SDL_BindAudioStream(_device, stream))
        {
            Release(state);
            _log($"Sound \"{clip.Name}\" could not be bound: {SDL_GetError()}");
            return -1;
        }
        var id = _nextId++;
        _voices[id] = state;
        return id;
    }

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var state)) SDL_SetAudioStreamGain(state.Stream, Math.Clamp(volume, 0f, 1f));
    }

    public void Stop(int voice)
    {
        // Taking the voice out first means a second Stop finds nothing, and its handle is freed
        // once.
        if (!_voices.Remove(voice, out var state)) return;
        Release(state);
    }

    /// <summary>Frees the voices that have played out; called once a frame.</summary>
    public void Reap()
    {
        // Dry means that the source has ended, but its last samples may still be queued; freeing
        // the voice then would cut off the tail.
        foreach (var (id, state) in _voices)
            if (state.Dry && SDL_GetAudioStreamQueued(state.Stream) <= 0) _ended.Add(id);
        foreach (var id in _ended) Stop(id);
        _ended.Clear();
    }

    public void Dispose()
    {
        foreach (var state in _voices.Values) Release(state);
        _voices.Clear();
        SDL_CloseAudioDevice(_device);
    }

    private static void Release(VoiceState state)
    {
        // Destroying the stream unbinds it first, so the audio thread is done with the source after this.
        SDL_DestroyAudioStream(state.Stream);
        state.Source.Dispose();
        state.Handle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMore(IntPtr user, SDL_AudioStream* stream, int additional, int total)
    {
        if (GCHandle.FromIntPtr(user).Target is not VoiceState state || state.Dry) return;
        try
        {
            // The request is in bytes. At least 1024 samples per channel are read: 4096 bytes for
            // stereo are 1024 floats, raised to 2048.
            var wanted = Math.Max(additional / sizeof(float), state.Source.Channels * 1024);
            if (state.Scratch.Length < wanted) state.Scratch = new float[wanted];
            var n = state.Source.Read(state.Scratch.AsSpan(0, wanted), state.Loop);
            if (n == 0)
            {
                state.Dry = true;
                return;
            }
            fixed (float* p = state.Scratch) SDL_PutAudioStreamData(stream, (IntPtr)p, n * sizeof(float));
        }
        catch (Exception)
        {
            // A broken file must not take the audio thread down with it; the voice just ends.
            state.Dry = true;
        }
    }

    private sealed class VoiceState(SampleSource source, bool loop)
    {
        public SampleSource Source { get; } = source;

        public bool Loop { get; } = loop;

        public GCHandle Handle;

        public SDL_AudioStream* Stream;

        public float[] Scratch = [];

        /// <summary>
        /// Written on the audio thread and read by Reap on the caller's, hence volatile.
        /// </summary>
        public volatile bool Dry;
    }
}
