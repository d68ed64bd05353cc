/*
 * Checks the parts that stand between the game and the system it runs on: language codes, key and
 * pointer translation from SDL events, crash logs and in-memory sound playback. The tests call
 * static helpers or small objects directly, so no window or audio device is opened. Crash log
 * tests pass in fixed times, which makes file names predictable.
 */
using Hexmarch.Desktop.Audio;
using Hexmarch.Desktop.Windowing;
using Hexmarch.Engine.Input;
using SDL;

namespace Hexmarch.Desktop.Tests;

public sealed class PlatformTests
{
    /// <summary>
    /// Keeps what comes before the first underscore or hyphen, in lower case; an empty locale gives
    /// English.
    /// </summary>
    [Theory]
    [InlineData("es", "es")]
    [InlineData("pt_BR", "pt")]
    [InlineData("es-419", "es")]
    [InlineData("EN", "en")]
    [InlineData("", "en")]
    public void The_system_language_is_the_bare_language_code(string locale, string code) =>
        Assert.Equal(code, SdlPlatform.LanguageCode(locale));

    /// <summary>
    /// Caps Lock stands for the keys the game has no use for: they map to None and do not throw.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_A, Key.A)]
    [InlineData(SDL_Keycode.SDLK_Z, Key.Z)]
    [InlineData(SDL_Keycode.SDLK_0, Key.D0)]
    [InlineData(SDL_Keycode.SDLK_9, Key.D9)]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, Key.Enter)]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, Key.Escape)]
    [InlineData(SDL_Keycode.SDLK_F12, Key.F12)]
    [InlineData(SDL_Keycode.SDLK_CAPSLOCK, Key.None)]
    public void Keys_map_to_the_games_keys(SDL_Keycode code, Key key) => Assert.Equal(key, SdlKeys.From(code));

    [Fact]
    public unsafe void Pointer_and_finger_positions_arrive_in_drawable_pixels()
    {
        var move = new SDL_Event();
        move.motion.type = SDL_EventType.SDL_EVENT_MOUSE_MOTION;
        move.motion.x = 100;
        move.motion.y = 50;
        // Mouse positions are multiplied by the pixel density: (100, 50) at 2 gives (200, 100).
        Assert.Equal(new Vector2(200, 100), SdlInput.Translate(move, 2f, 1000, 800)!.Value.Position);

        var finger = new SDL_Event();
        finger.tfinger.type = SDL_EventType.SDL_EVENT_FINGER_DOWN;
        finger.tfinger.x = 0.5f;
        finger.tfinger.y = 0.25f;
        finger.tfinger.fingerID = (SDL_FingerID)7;
        // Finger positions are fractions of the window, so they are multiplied by its size in
        // pixels and not by the density: 0.5 * 1000 = 500 and 0.25 * 800 = 200.
        var touch = SdlInput.Translate(finger, 2f, 1000, 800)!.Value;
        Assert.Equal((InputEventKind.TouchDown, new Vector2(500, 200), 7L), (touch.Kind, touch.Position, touch.FingerId));

        // The mouse events a touch screen makes up for each finger are not a second pointer.
        move.motion.which = SDL3.SDL_TOUCH_MOUSEID;
        Assert.Null(SdlInput.Translate(move, 2f, 1000, 800));
    }

    [Fact]
    public void A_crash_log_is_written_beside_the_saves_with_its_time_in_the_name()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"hexmarch-crash-{Guid.NewGuid():N}");
        try
        {
            // The folder has not been created, so Write has to make it before it can write the
            // log.
            var path = CrashLog.Write(folder, new InvalidOperationException("the ford is flooded"), new DateTime(2026, 3, 4, 5, 6, 7));
            Assert.Equal(Path.Combine(folder, "crash-20260304-050607.log"), path);
            Assert.Contains("the ford is flooded", File.ReadAllText(path!));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_run_that_never_ended_is_written_up_from_its_log_at_the_next_start_and_a_clean_one_is_not()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"hexmarch-crash-{Guid.NewGuid():N}");
        try
        {
            // Null means that no earlier run was left unfinished. The call also leaves a mark for
            // this run, which EndRun clears.
            Assert.Null(CrashLog.BeginRun(folder, new DateTime(2026, 3, 4, 5, 0, 0)));
            CrashLog.EndRun(folder);
            // This run starts at 06:00 and is not ended, which sets up the crash found below.
            Assert.Null(CrashLog.BeginRun(folder, new DateTime(2026, 3, 4, 6, 0, 0)));

            // The window's library took the process down: no handler ran, only the log file and the mark remain.
            File.WriteAllText(Path.Combine(folder, CrashLog.LogFileName), "[Info] the ferry leaves\n[Info] the last line\n");
            // The mark from 06:00 is still there, so that run is written up. The file is named
            // after the new start at 07:00, while its text gives the old run's start time and the
            // last lines of its log.
            var path = CrashLog.BeginRun(folder, new DateTime(2026, 3, 4, 7, 0, 0));
            Assert.Equal(Path.Combine(folder, "crash-20260304-070000.log"), path);
            var text = File.ReadAllText(path!);
            Assert.Contains("started 2026-03-04 06:00:00", text);
            Assert.Contains("the last line", text);

            // This run is marked in turn, and an error it reports itself is not written up twice.
            CrashLog.Write(folder, new InvalidOperationException("the ford is flooded"), new DateTime(2026, 3, 4, 7, 30, 0));
            CrashLog.EndRun(folder);
            Assert.Null(CrashLog.BeginRun(folder, new DateTime(2026, 3, 4, 8, 0, 0)));
            // One file from the unfinished run, found at 07:00, and one from the error reported at
            // 07:30; a third would mean that error had been written up again.
            Assert.Equal(2, Directory.GetFiles(folder, "crash-*.log").Length);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_cached_sound_plays_once_or_wraps_round_when_looping()
    {
        var sound = new DecodedSound([1, 2, 3, 4, 5], 1, 8000);
        var once = new CachedSource(sound);
        var buffer = new float[8];
        // Only five of the eight places are filled; the next read returns 0, which tells the
        // caller the sound is over.
        Assert.Equal(5, once.Read(buffer, loop: false));
        Assert.Equal(0, once.Read(buffer, loop: false));

        var looped = new CachedSource(sound);
        // Looping fills the whole buffer: five samples, then the first three again.
        Assert.Equal(8, looped.Read(buffer, loop: true));
        Assert.Equal([1, 2, 3, 4, 5, 1, 2, 3], buffer);
        // An empty sound has nothing to repeat, so even a looping read must return 0 and not go
        // round forever.
        Assert.Equal(0, new CachedSource(new DecodedSound([], 1, 8000)).Read(buffer, loop: true));
    }
}
