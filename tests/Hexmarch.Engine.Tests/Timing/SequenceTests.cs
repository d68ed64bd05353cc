/*
 * Checks when the waits of a sequence let it go on, and what ends a sequence early. A test puts
 * nodes on the map of a TestGame, starts iterator methods with Run, steps a counted number of
 * frames, then looks at the order of marks in _log or at IsRunning. One frame is 0.125 s of real
 * time, so 8 frames make a second, and the frame counts hang on that. xUnit builds a new instance
 * for each test, so the clock, the scene and the log start fresh.
 */
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Tests.Scenes;
using Hexmarch.Engine.Timing;
using Sequence = System.Collections.Generic.IEnumerator<Hexmarch.Engine.Timing.Wait>;

namespace Hexmarch.Engine.Tests.Timing;

public class SequenceTests
{
    private readonly TestGame _game = new();
    private readonly List<string> _log = [];

    [Fact]
    public void The_first_step_runs_inside_the_call_that_starts_it()
    {
        var owner = _game.OnMap(new Node("owner"));
        owner.Run(Steps());
        Assert.Equal(["start"], _log);

        // Calling an iterator method runs none of its body, so "start" can only come from the
        // first step that Run takes.
        Sequence Steps()
        {
            _log.Add("start");
            yield return Wait.Frame();
            _log.Add("next");
        }
    }

    [Fact]
    public void Scaled_seconds_follow_the_time_scale_and_real_seconds_do_not()
    {
        _game.Clock.TimeScale = 2f;
        var owner = _game.OnMap(new Node());
        owner.Run(Marks("scaled", Wait.Seconds(1f)));
        owner.Run(Marks("real", Wait.RealSeconds(1f)));

        _game.Frames(3); // 0.375 s real, 0.75 s scaled
        Assert.Empty(_log);
        _game.Frames(1); // 0.5 s real, 1 s scaled
        Assert.Equal(["scaled"], _log);
        // Frames 5 to 7 reach 0.875 s real, just short; the eighth makes the full second.
        _game.Frames(3);
        Assert.Equal(["scaled"], _log);
        _game.Frames(1);
        Assert.Equal(["scaled", "real"], _log);
    }

    [Fact]
    public void A_frame_wait_and_a_condition_resume_from_the_next_frame_and_never_earlier()
    {
        // The condition holds from the start, yet it must not let the sequence through inside Run.
        var ready = true;
        var owner = _game.OnMap(new Node());
        owner.Run(Marks("frame", Wait.Frame()));
        owner.Run(Marks("ready", Wait.Until(() => ready)));
        Assert.Empty(_log);
        _game.Frames(1);
        Assert.Equal(["frame", "ready"], _log);

        // Started during the scene's update, a one-frame wait still waits for the next frame.
        _log.Clear();
        ready = false;
        // The handler clears itself, so the two sequences start once, in the middle of a frame.
        // Without that, each later frame would start another pair and spoil the log.
        _game.Scene.OnUpdate = () => { owner.Run(Marks("late", Wait.Frame())); owner.Run(Marks("cond", Wait.Until(() => ready))); _game.Scene.OnUpdate = null; };
        _game.Frames(1);
        Assert.Empty(_log);
        _game.Frames(1);
        Assert.Equal(["late"], _log);
        // The condition turns true between frames and is only noticed in the next one.
        ready = true;
        _game.Frames(1);
        Assert.Equal(["late", "cond"], _log);
    }

    [Fact]
    public void Sequences_nest_and_overlap()
    {
        var owner = _game.OnMap(new Node());
        owner.Run(Outer());
        // "other" ends at 0.25 s (frame 2), between the start and the end of the inner wait of 0.5
        // s (frame 4). The outer sequence goes on only after the inner has finished.
        owner.Run(Marks("other", Wait.Seconds(0.25f)));
        _game.Frames(8);
        Assert.Equal(["outer start", "inner start", "other", "inner end", "outer end"], _log);

        Sequence Outer()
        {
            _log.Add("outer start");
            yield return Wait.For(Inner());
            _log.Add("outer end");
        }

        Sequence Inner()
        {
            _log.Add("inner start");
            yield return Wait.Seconds(0.5f);
            _log.Add("inner end");
        }
    }

    [Fact]
    public void A_sequence_ends_when_its_owner_or_a_parent_is_hidden_but_not_when_a_child_is()
    {
        var parent = _game.OnMap(new Node("parent"));
        var child = parent.Add(new Node("child"));
        var ofParent = parent.Run(Forever());
        var ofChild = child.Run(Forever());

        child.Hide();
        _game.Frames(1);
        Assert.True(ofParent.IsRunning);
        Assert.False(ofChild.IsRunning);

        child.Show();
        // A handle ended by hiding stays ended after Show, so the child needs a new Run before the
        // parent's hiding can be tested.
        var again = child.Run(Forever());
        parent.Hide();
        _game.Frames(1);
        Assert.False(ofParent.IsRunning);
        Assert.False(again.IsRunning);

        // Hidden and shown again before the frame ends is still hidden: an effect restarted that way starts afresh.
        parent.Show();
        var restarted = child.Run(Forever());
        // Started before the hiding, like restarted. It is checked again after the later move, to
        // show that neither showing nor moving the node revives it.
        var moved = child.Run(Forever());
        parent.Hide();
        parent.Show();
        _game.Frames(1);
        Assert.False(restarted.IsRunning);

        // Moving between two shown parents is no hiding.
        var other = _game.OnMap(new Node("other"));
        var stays = child.Run(Forever());
        // Add takes the child over from its former parent while both are shown.
        other.Add(child);
        _game.Frames(1);
        Assert.True(stays.IsRunning);
        Assert.False(moved.IsRunning);

        static Sequence Forever()
        {
            while (true) yield return Wait.Frame();
        }
    }

    [Fact]
    public void An_exception_in_a_sequence_reaches_the_caller_and_ends_that_sequence()
    {
        var owner = _game.OnMap(new Node());
        // The first step runs inside Run, so the exception comes out of Run itself. In the second
        // case it comes out of the frame that resumes the wait.
        Assert.Throws<InvalidOperationException>(() => owner.Run(Throws(atOnce: true)));

        var later = owner.Run(Throws(atOnce: false));
        var ex = Assert.Throws<InvalidOperationException>(() => _game.Frames(1));
        Assert.Equal("boom", ex.Message);
        Assert.False(later.IsRunning);
        _game.Frames(1); // the broken sequence is not tried again

        static Sequence Throws(bool atOnce)
        {
            // The yield makes this an iterator even when atOnce is true, so the throw waits for
            // the first step and not for the call to Throws.
            if (!atOnce) yield return Wait.Frame();
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void Stopping_by_owner_and_name_leaves_the_others_running()
    {
        var a = _game.OnMap(new Node());
        var b = _game.OnMap(new Node());
        var runner = _game.Scene.Sequences;
        a.Run(Marks("a walk", Wait.Seconds(1)), "walk");
        a.Run(Marks("a talk", Wait.Seconds(1)), "talk");
        // Shares its name with a sequence of a, so stopping by name alone would end this one too.
        b.Run(Marks("b walk", Wait.Seconds(1)), "walk");

        runner.Stop(a, "walk");
        Assert.False(runner.IsRunning(a, "walk"));
        Assert.True(runner.IsRunning(a, "talk"));
        _game.Frames(8);
        Assert.Equal(["a talk", "b walk"], _log);
    }

    [Fact]
    public void One_wait_can_serve_several_sequences_at_once()
    {
        var shared = Wait.Seconds(0.5f);
        var owner = _game.OnMap(new Node());
        owner.Run(Marks("first", shared));
        _game.Frames(2);
        // Starts 0.25 s after the first on the same Wait object. The first must end at frame 4 and
        // this one at frame 6, so elapsed time cannot be kept in the shared wait.
        owner.Run(Marks("second", shared));
        _game.Frames(2);
        Assert.Equal(["first"], _log);
        _game.Frames(2);
        Assert.Equal(["first", "second"], _log);
    }

    /// <summary>
    /// Writes its mark when the wait ends. The first step, taken by Run, only reaches the wait, so
    /// the place of the mark in _log tells when the sequence resumed.
    /// </summary>
    private Sequence Marks(string mark, Wait wait)
    {
        yield return wait;
        _log.Add(mark);
    }
}
