/*
 * Drives a headless game through its director, host and services, and checks scene switching,
 * shared services, the order of work inside a frame and the speed of stepping. Game time moves
 * only when a test calls Frames or Step, so the tests can say in which frame something happens.
 * Scenes, sequences and the input router append to one list, and its contents are the proof of
 * order. The debug log test stands apart and uses no game.
 */
using System.Diagnostics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Sequence = System.Collections.Generic.IEnumerator<Hexmarch.Engine.Timing.Wait>;

namespace Hexmarch.Engine.Tests.Scenes;

public class SceneDirectorTests
{
    private readonly TestGame _game = new();

    /// <summary>
    /// Its load lasts the given number of frames. Each line is logged before the yield, so a line
    /// shows that the sequence reached that frame, not that it finished it.
    /// </summary>
    private sealed class SlowScene(EngineServices services, int frames, List<string> log) : Scene(services)
    {
        public override Sequence Load()
        {
            for (var i = 0; i < frames; i++)
            {
                log.Add($"load {i}");
                yield return Wait.Frame();
            }
        }

        public override void Start() => log.Add("start");

        public override void Update() => log.Add("update");
    }

    [Fact]
    public void A_scene_loads_over_frames_while_the_old_one_runs_then_replaces_it()
    {
        var log = new List<string>();
        _game.Director.Register("Gameplay", s => new SlowScene(s, 3, log));
        var old = _game.Scene;
        var oldSequence = old.Map.Run(Forever());
        var oldTween = old.Tweens.Move(old.Map.Add(new Node()), System.Numerics.Vector2.One, 100f);
        var oldMusic = new Hexmarch.Engine.Audio.SoundSource(_game.Services.Audio) { Clip = new("music/town", 60f, true), Loop = true };
        oldMusic.Play();

        // The load sequence runs to its first yield inside this call, so "load 0" is there before
        // any frame has passed.
        var load = _game.Director.LoadAsync("Gameplay");
        Assert.False(load.IsDone);
        Assert.Equal(["load 0"], log);

        // These two frames log "load 1" and "load 2"; the sequence is then waiting at its last
        // yield and has not ended yet.
        _game.Frames(2);
        Assert.False(load.IsDone);
        Assert.Same(old, _game.Director.Current);
        Assert.True(oldSequence.IsRunning);

        // The third frame resumes the sequence past its loop and ends it. The load is done, but
        // the old scene stays current until the next frame.
        _game.Frames(1);
        Assert.True(load.IsDone);
        Assert.Same(old, _game.Director.Current);

        _game.Frames(1);
        Assert.Equal("Gameplay", _game.Director.CurrentName);
        // The sequence is endless, the tween was given 100 seconds and the music loops, so none of
        // them could have ended by itself within four frames: the switch stopped them.
        Assert.False(oldSequence.IsRunning);
        Assert.False(oldTween.IsActive);
        Assert.False(oldMusic.IsPlaying);
        Assert.Same(_game.Services, _game.Director.Current!.Services);
        // Start and the first Update both happen in the frame that makes the switch.
        Assert.Equal(["load 0", "load 1", "load 2", "start", "update"], log);

        static Sequence Forever()
        {
            while (true) yield return Wait.Frame();
        }
    }

    [Fact]
    public void An_unknown_scene_name_is_refused()
    {
        // The refusal comes from the call itself, with no frame needed to bring it out.
        Assert.Throws<ArgumentException>(() => _game.Director.LoadAsync("Nowhere"));
    }

    [Fact]
    public void Services_hold_one_instance_per_type_across_scenes()
    {
        var texts = new Dictionary<string, string> { ["hello"] = "Hello" };
        _game.Services.Set(texts);
        // Loading "Test" again builds a new scene, which must find the dictionary that was set
        // while the previous one was current.
        _game.Director.Load("Test");
        Assert.Same(texts, _game.Scene.Services.Get<Dictionary<string, string>>());
        Assert.False(_game.Services.TryGet<List<int>>(out _));
        Assert.Throws<InvalidOperationException>(() => _game.Services.Get<List<int>>());
    }

    [Fact]
    public void A_frame_feeds_input_first_and_ends_with_the_late_update_after_tweens()
    {
        var order = new List<string>();
        var router = new RecordingRouter(order);
        _game.Host.Input = router;
        var node = _game.OnMap(new Node());
        _game.Scene.OnUpdate = () => order.Add("scene");
        _game.Scene.OnLateUpdate = () => order.Add($"late, tween at {node.Position.X}");
        _game.Scene.Map.Run(Each());
        // Moving 8 units in one second gives 8 * 0.125 = 1 unit after the single step below, the
        // position the late update has to see.
        _game.Scene.Tweens.Move(node, new System.Numerics.Vector2(8, 0), 1f);

        InputEvent[] events = [new(InputEventKind.PointerDown, new(10, 20)), new(InputEventKind.PointerUp, new(10, 20))];
        // Both events reach the router in one Handle call, hence "handle 2".
        _game.Host.Step(0.125f, events);
        Assert.Equal(["handle 2", "router update", "scene", "sequence", "late, tween at 1"], order);

        // It yields before it appends, so "sequence" in the list means it was resumed during the
        // step and not merely started.
        Sequence Each()
        {
            while (true)
            {
                yield return Wait.Frame();
                order.Add("sequence");
            }
        }
    }

    [Fact]
    public void A_still_game_steps_hundreds_of_frames_a_millisecond()
    {
        // Frames run before the clock starts keep first-call compilation out of the measured time.
        _game.Frames(100);
        var watch = Stopwatch.StartNew();
        _game.Frames(20_000, 1f / 60f);
        watch.Stop();
        // The limit equals 20000 / 200 = 100 frames a millisecond of real time, so a heavily
        // loaded machine can affect the result.
        Assert.True(watch.ElapsedMilliseconds < 200, $"{watch.ElapsedMilliseconds} ms for 20000 frames");
    }

    [Fact]
    public void The_debug_log_keeps_recent_lines_for_tests_and_writes_its_file()
    {
        // Four lines go into a log that remembers three, so the first drops out of memory while
        // the subscriber and the file still receive all four.
        var log = new Hexmarch.Engine.Diagnostics.DebugLog(capacity: 3);
        var seen = new List<string>();
        log.Written += line => seen.Add(line.Text);
        var path = Path.Combine(Path.GetTempPath(), "hexmarch-log-" + Guid.NewGuid().ToString("N"), "log.txt");
        log.OpenFile(path);

        log.Warning("Path is null");
        log.Log("one");
        log.Log("two");
        log.Error("Ended char turn by force!");
        // The file is closed before it is read back, so that all its lines are on disk.
        log.CloseFile();

        Assert.False(log.Contains("Path is null")); // pushed out of memory by newer lines
        Assert.True(log.Contains("by force", Hexmarch.Engine.Diagnostics.LogLevel.Error));
        Assert.Equal(["one", "two", "Ended char turn by force!"], log.Lines.Select(l => l.Text));
        Assert.Equal(4, seen.Count);
        // The level prefix appears only in the file; the Text of a remembered line does not have
        // it.
        Assert.Equal(["warning: Path is null", "one", "two", "error: Ended char turn by force!"], File.ReadAllLines(path));
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }

    /// <summary>
    /// Notes only the number of events, since a span cannot be stored for later.
    /// </summary>
    private sealed class RecordingRouter(List<string> order) : IInputRouter
    {
        public void Handle(Scene scene, ReadOnlySpan<InputEvent> events) => order.Add($"handle {events.Length}");

        public void Update(Scene scene) => order.Add("router update");
    }
}
