/*
 * Checks the values tweens write to nodes, when they complete, and which one wins when several
 * drive the same property. A test starts tweens on the scene's TweenRunner, steps the TestGame by
 * whole frames and reads the node back. A frame is 0.125 s, so a move of 8 units in 1 s advances 1
 * unit a frame, and many expected numbers follow from that. Handles returned by the runner tell
 * whether a tween is still active, while IsTweening on the node covers its running, overridden and
 * delayed tweens together.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Tests.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;
using System.Numerics;
using Sequence = System.Collections.Generic.IEnumerator<Hexmarch.Engine.Timing.Wait>;

namespace Hexmarch.Engine.Tests.Tweens;

public class TweenTests
{
    private readonly TestGame _game = new();
    private TweenRunner Tweens => _game.Scene.Tweens;

    /// <summary>
    /// Halfway, the linear move is at 4. OutExpo is at 1 - 2^-5 = 0.969 of the way, about 7.75,
    /// hence the bound of 7.5. At the end both must hit the target exactly, with no rounding left
    /// over.
    /// </summary>
    [Fact]
    public void A_tween_is_linear_unless_eased()
    {
        var plain = _game.OnMap(new Node());
        var eased = _game.OnMap(new Node());
        Tweens.Move(plain, new Vector2(8, 0), 1f);
        Tweens.Move(eased, new Vector2(8, 0), 1f).Ease(Ease.OutExpo);

        _game.Frames(4);
        Assert.Equal(4f, plain.Position.X, 4);
        Assert.True(eased.Position.X > 7.5f);
        _game.Frames(4);
        Assert.Equal(new Vector2(8, 0), plain.Position);
        Assert.Equal(new Vector2(8, 0), eased.Position);
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_value_when_the_delay_ends()
    {
        var node = _game.OnMap(new Node());
        Tweens.Move(node, new Vector2(8, 0), 1f).Delay(0.5f);
        _game.Frames(2);
        Assert.Equal(Vector2.Zero, node.Position);
        // Moved during the delay of 4 frames. The tween must start from 100 and not from the 0 it
        // had when created, so halfway it stands at (100 + 8) / 2 = 54.
        node.Position = new Vector2(100, 0);
        _game.Frames(2);
        Assert.Equal(100f, node.Position.X, 4);
        _game.Frames(4);
        Assert.Equal(54f, node.Position.X, 4);
    }

    /// <summary>
    /// The turn is the difference brought to the shorter way round: 350 to 10 is +20, so halfway is
    /// 360, and -170 to 170 is -20, giving -180. The angle is not wrapped on the way, so it can
    /// leave the range of the two inputs.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 360f)]
    [InlineData(10f, 350f, 0f)]
    [InlineData(-170f, 170f, -180f)]
    [InlineData(0f, 90f, 45f)]
    public void Rotation_turns_by_the_shorter_arc(float from, float to, float halfway)
    {
        var node = _game.OnMap(new Node { Rotation = from });
        Tweens.Rotate(node, to, 1f);
        _game.Frames(4);
        Assert.Equal(halfway, node.Rotation, 3);
    }

    [Fact]
    public void On_one_property_the_newest_tween_wins_while_the_older_still_completes_on_time()
    {
        var node = _game.OnMap(new Node());
        var olderDone = false;
        var older = Tweens.Move(node, new Vector2(8, 0), 2f).OnComplete(() => olderDone = true);
        var fade = Tweens.Fade(node, 0f, 1f);
        _game.Frames(2);

        // Starts at frame 2 and ends at frame 6. The older move has 16 frames in all, so it is
        // still active then but no longer writes Position.
        Tweens.Move(node, new Vector2(2, 10), 0.5f);
        _game.Frames(4);
        Assert.Equal(new Vector2(2, 10), node.Position);
        Assert.True(older.IsActive);
        Assert.True(node.IsTweening);

        // The overridden tween keeps its own time, never takes the property back, and completes.
        _game.Frames(9);
        // Frame 15 of the older tween's 16; the next one completes it. Being overridden neither
        // shortens nor lengthens its time.
        Assert.False(olderDone);
        _game.Frames(1);
        Assert.True(olderDone);
        Assert.Equal(new Vector2(2, 10), node.Position);
        Assert.False(node.IsTweening);
        // Another property is not touched.
        Assert.Equal(0f, node.Alpha);
        Assert.False(fade.IsActive);
    }

    [Fact]
    public void A_delayed_tween_takes_over_only_when_it_starts()
    {
        var node = _game.OnMap(new Node());
        // Created first but started last: its delay ends at frame 4, and from then on it owns
        // Position. The order of starting decides, not the order of the calls.
        var later = Tweens.Move(node, new Vector2(0, 0), 0.5f).Delay(0.5f);
        var sooner = Tweens.Move(node, new Vector2(16, 0), 2f);
        _game.Frames(3);
        // The delayed tween has not started, so the other still moves the node by 16 / 16 = 1 unit
        // a frame.
        Assert.Equal(3f, node.Position.X, 4);
        _game.Frames(5);
        Assert.True(sooner.IsActive);
        Assert.False(later.IsActive);
        Assert.Equal(Vector2.Zero, node.Position);
        // Frame 16, the last of the longer move. Even its final write must not bring the node to
        // 16.
        _game.Frames(8);
        Assert.False(sooner.IsActive);
        Assert.Equal(Vector2.Zero, node.Position);
    }

    /// <summary>
    /// A leg is one pass in one direction, so an even count ends at the start value and an odd
    /// count at the target.
    /// </summary>
    [Theory]
    [InlineData(2, 0f)]
    [InlineData(3, 8f)]
    [InlineData(4, 0f)]
    public void Ping_pong_counts_legs_and_completes_after_the_last(int legs, float endX)
    {
        var node = _game.OnMap(new Node());
        var completions = 0;
        Tweens.Move(node, new Vector2(8, 0), 1f).PingPong(legs).OnComplete(() => completions++);

        _game.Frames(8);
        Assert.Equal(8f, node.Position.X, 4);
        _game.Frames(4);
        Assert.Equal(4f, node.Position.X, 4);
        // Twelve frames have passed, and this stops one short of legs * 8. With 2 legs it runs 3
        // frames, to 15, and the next frame completes the tween.
        _game.Frames(8 * (legs - 1) - 4 - 1);
        Assert.Equal(0, completions);
        _game.Frames(1);
        Assert.Equal(1, completions);
        Assert.Equal(endX, node.Position.X, 4);
        // Runs on for another leg's time, to show that the completion is not called a second time.
        _game.Frames(8);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Cancelling_skips_the_completion_and_releases_the_waiters()
    {
        var node = _game.OnMap(new Node());
        var done = false;
        var tween = Tweens.Move(node, new Vector2(8, 0), 1f).OnComplete(() => done = true);
        var released = new List<string>();
        // Three ways to wait for the same tween: by its handle, by its node and by a condition.
        // Cancelling must free them all in the next frame, or a sequence would hang on a tween
        // that no longer ends by itself.
        node.Run(WaitFor("tween", Wait.For(tween)));
        node.Run(WaitFor("node", Wait.UntilNotTweening(node)));
        node.Run(WaitFor("until", Wait.Until(() => !tween.IsActive)));

        _game.Frames(2);
        Assert.Empty(released);
        tween.Cancel();
        _game.Frames(1);
        Assert.Equal(["tween", "node", "until"], released);
        Assert.False(done);
        // Cancelling leaves the node where it was after two frames, neither at the target nor back
        // at the start.
        Assert.Equal(2f, node.Position.X, 4);

        Sequence WaitFor(string name, Wait wait)
        {
            yield return wait;
            released.Add(name);
        }
    }

    [Fact]
    public void Cancel_asks_about_one_object_or_the_whole_scene()
    {
        var a = _game.OnMap(new Node());
        var b = _game.OnMap(new Node());
        var child = a.Add(new Node());
        Tweens.Move(a, Vector2.One, 1f);
        Tweens.Fade(a, 0f, 1f);
        Tweens.Move(b, Vector2.One, 1f);

        Assert.True(a.IsTweening);
        // A tween on a parent does not count for its children.
        Assert.False(child.IsTweening);
        Tweens.Cancel(a);
        Assert.False(a.IsTweening);
        Assert.True(b.IsTweening);

        Tweens.Move(a, Vector2.One, 1f).Delay(1f);
        Assert.True(a.IsTweening); // waiting on its delay counts
        Tweens.CancelAll();
        Assert.False(a.IsTweening);
        Assert.False(b.IsTweening);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_node_tweened_from_two_scenes_follows_the_newest_and_keeps_its_books_straight()
    {
        var node = new Node();
        // A second runner on the same clock stands in for another scene. The game does not step
        // it, so it advances only when the test calls Update.
        var other = new TweenRunner(_game.Clock);
        Tweens.Move(node, new Vector2(8, 0), 1f);
        Tweens.Fade(node, 0f, 1f);
        other.Move(node, new Vector2(0, 8), 1f);
        // Starting a tween in the other runner takes the node out of this one altogether, the fade
        // included, though only the move competes for the same property.
        Assert.Equal(0, Tweens.Count);
        Assert.True(node.IsTweening);

        _game.Frames(8);
        // One Update after eight frames moves the node by a single frame, 8 * 0.125 = 1, so the
        // runner uses the length of the current frame and not the time since its last update.
        other.Update();
        Assert.Equal(new Vector2(0, 1), node.Position);
        other.CancelAll();
        Assert.False(node.IsTweening);
    }

    /// <summary>
    /// Unlike sequences, which end when their owner is hidden, a tween keeps running and still
    /// completes.
    /// </summary>
    [Fact]
    public void Tweens_run_on_hidden_objects()
    {
        var node = _game.OnMap(new Node());
        node.Hide();
        var done = false;
        Tweens.Scale(node, 2f, 0.5f).OnComplete(() => done = true);
        _game.Frames(4);
        Assert.True(done);
        Assert.Equal(new Vector2(2), node.Scale);
    }

    [Fact]
    public void A_world_move_lands_on_the_world_point_under_a_moved_parent()
    {
        var parent = _game.OnMap(new Node { Position = new Vector2(100, 50), Scale = new Vector2(2) });
        var node = parent.Add(new Node());
        // The world target is turned into the parent's space: (0 - 100) / 2 = -50 and (0 - 50) / 2
        // = -25.
        Tweens.MoveWorld(node, new Vector2(0, 0), 0.5f);
        _game.Frames(4);
        Assert.Equal(Vector2.Zero, node.WorldPosition);
        Assert.Equal(new Vector2(-50, -25), node.Position);
    }

    [Fact]
    public void An_arc_flies_as_a_plain_arch_facing_along_its_path()
    {
        var arrow = _game.OnMap(new Node());
        var end = new Vector2(1000, 0);
        // The handle above the end comes before the one above the start, so the arguments are
        // named. Swapped, the curve would come to a point at the top instead of a level arch, and
        // it would leave too flat for the climbing check.
        Tweens.Arc(arrow, handleAboveEnd: new Vector2(1000, 300), handleAboveStart: new Vector2(0, 300), end, 2f).OrientAlongPath();

        var path = new List<(Vector2 At, float Facing)>();
        for (var i = 0; i < 16; i++)
        {
            _game.Frames(1);
            path.Add((arrow.WorldPosition, arrow.Rotation));
        }

        Assert.Equal(end, arrow.WorldPosition);
        for (var i = 1; i < path.Count; i++) Assert.True(path[i].At.X > path[i - 1].At.X, "always flies forward");
        // The height peaks halfway, at frame 8, which is index 7. One index either side is
        // allowed.
        var top = path.FindIndex(p => p.At.Y == path.Max(q => q.At.Y));
        Assert.InRange(top, 6, 8);
        Assert.True(path[0].Facing > 45f, "leaves climbing");
        Assert.InRange(path[7].Facing, -5f, 5f); // level at the top: an arch, not a point
        Assert.True(path[14].Facing < -45f, "lands falling");
    }

    [Fact]
    public void An_arc_given_its_own_start_flies_from_there()
    {
        // Placed far away, so that a flight from the node's own position would show at once.
        var node = _game.OnMap(new Node { Position = new Vector2(-500, -500) });
        Tweens.Arc(node, start: new Vector2(0, 0), handleAboveEnd: new Vector2(10, 10), handleAboveStart: new Vector2(0, 10), end: new Vector2(10, 0), 1f);
        _game.Frames(4);
        // Halfway along a cubic curve: x = (0 + 3 * 0 + 3 * 10 + 10) / 8 = 5 and y = (3 * 10 + 3 *
        // 10) / 8 = 7.5.
        Assert.Equal(new Vector2(5f, 7.5f), node.WorldPosition);
    }

    [Fact]
    public void A_punch_knocks_out_and_comes_back_to_where_it_was()
    {
        var node = _game.OnMap(new Node { Position = new Vector2(3, 0) });
        Tweens.Punch(node, new Vector2(10, 0), 1f);
        var furthest = 0f;
        for (var i = 0; i < 8; i++)
        {
            _game.Frames(1);
            furthest = MathF.Max(furthest, node.Position.X);
        }
        // The knock adds to the start of 3, so it must get more than 5 units out. The return is
        // compared exactly, since a small error would add up over repeated punches.
        Assert.True(furthest > 8f);
        Assert.Equal(new Vector2(3, 0), node.Position);
    }

    [Fact]
    public void Interface_alpha_fades_the_own_picture_or_everything_below()
    {
        var frame = new SpriteFrame("dot", 0, 0, 0, 2, 2, 1, 1, 0.5f, 0.5f, default);
        var own = _game.OnInterface(new Sprite(frame));
        var ownChild = own.Add(new Sprite(frame));
        var all = _game.OnInterface(new Sprite(frame));
        var allChild = all.Add(new Sprite(frame));
        Tweens.Fade(own, 0.25f, 0.5f, AlphaScope.OwnPicture);
        Tweens.Fade(all, 0.25f, 0.5f);
        _game.Frames(4);

        var drawn = _game.Host.Draw().Interface.Items.ToArray();
        // Drawing order is own, ownChild, all, allChild. Only the child under OwnPicture keeps its
        // full alpha; without a scope the fade reaches the children.
        Assert.Equal([0.25f, 1f, 0.25f, 0.25f], drawn.Select(c => c.Color.A));
    }

    [Fact]
    public void A_colour_tween_tints_the_picture()
    {
        var node = _game.OnMap(new Node());
        Tweens.Tint(node, new Rgba(0, 0.5f, 1f, 0.5f), 0.5f);
        // Halfway from white, the tint a new node starts with: red 1 to 0 gives 0.5, and green and
        // alpha 1 to 0.5 give 0.75.
        _game.Frames(2);
        Assert.Equal(new Rgba(0.5f, 0.75f, 1f, 0.75f), node.Tint);
    }

    [Fact]
    public void Fifty_thousand_tweens_run_without_allocating_a_frame()
    {
        var nodes = new Node[50_000];
        for (var i = 0; i < nodes.Length; i++)
        {
            nodes[i] = new Node();
            // At 100 s no tween finishes while the test runs, so the count can be checked at the
            // end.
            Tweens.Move(nodes[i], new Vector2(i, 1), 100f).Ease(Ease.InOutSine);
        }
        // Lets the first frames do their one-time work before allocations are measured.
        _game.Frames(2);

        Assert.Equal(0, Allocations.Fewest(() => _game.Frames(10)));
        Assert.Equal(50_000, Tweens.Count);
        // Shows that the tweens really moved. The last node is used because the first has an X
        // target of 0.
        Assert.True(nodes[^1].Position.X > 0f);
    }
}
