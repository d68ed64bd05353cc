/*
 * Tests the battle camera in three parts: SmoothFollow2D glides to a target and holds the limits,
 * CameraRTS turns swipes, keys, wheel and pinch into an offset or a zoom, and CameraSlowFollower
 * drags the backdrop. Rig wires the first two to one camera, input and clock. Input and control
 * meet in the follower's cameraXValue, which is added to the target's X. Tests either step whole
 * frames through Rig.Seconds or call a gesture handler directly, and such a call uses the length
 * of the last frame run.
 */
using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Scenes;
using Hexmarch.Game.Presentation;

namespace Hexmarch.Game.Tests.Presentation;

public sealed class CameraTests
{
    sealed class Rig
    {
        public Rig(int mapWidth = 43, float cellWidth = 128f)
        {
            Camera = World.Scene.Camera;
            Follow = new SmoothFollow2D(Camera, World.Clock, mapWidth, cellWidth);
            // The name-editing flag is passed as a function, so a test can flip EditingName later
            // and the control sees the new value.
            Control = new CameraRTS(Follow, Camera, new Gestures(), Input, World.Clock, World.Platform, () => EditingName) { speed = 1f, InputKeysSpeed = 600f };
        }

        public PresentationScene World { get; } = new();
        public InputState Input { get; } = new();
        public Engine.Rendering.Camera2D Camera { get; }
        public SmoothFollow2D Follow { get; }
        public CameraRTS Control { get; }
        public bool EditingName;

        /// <summary>
        /// Each frame runs input, then follower, then control. An offset changed by the control
        /// therefore reaches the camera in the next frame.
        /// </summary>
        public void Seconds(float seconds, float frame = 0.1f) => World.Seconds(seconds, frame, () =>
        {
            Input.Update(frame);
            Follow.LateUpdate();
            Control.LateUpdate();
        });

        public Node Target(float x, float y = 300f) => World.Scene.Map.Add(new Node { Position = new Vector2(x, y) });
    }

    static Gesture Swipe(float x) => new(Vector2.Zero, SwipeVector: new Vector2(x, 0f));

    /// <summary>
    /// The offset of 300 is wiped by the new target, while the 200 set afterwards stays, so the
    /// camera ends at 1000 + 200 = 1200. The target's Y of -700 is ignored and the height remains
    /// -50.
    /// </summary>
    [Fact]
    public void Aiming_at_a_new_target_clears_the_offset_and_the_camera_glides_there_keeping_its_height()
    {
        var rig = new Rig();
        rig.Follow.SetTarget(rig.Target(0f));
        rig.Seconds(2f);
        Assert.Equal(new Vector2(0f, -50f), rig.Camera.Position);

        rig.Follow.cameraXValue = 300;
        rig.Follow.SetTarget(rig.Target(1000f, -700f));
        Assert.Equal(0, rig.Follow.cameraXValue);
        rig.Follow.cameraXValue = 200;
        rig.Seconds(0.1f);
        var early = rig.Camera.Position.X;
        Assert.InRange(early, 1f, 600f);
        rig.Seconds(0.2f);
        Assert.InRange(rig.Camera.Position.X, early, 1200f);
        rig.Seconds(3f);
        Assert.Equal(1200f, rig.Camera.Position.X, 0.5f);
        Assert.Equal(-50f, rig.Camera.Position.Y);
    }

    [Fact]
    public void The_camera_stays_within_half_the_map_either_side()
    {
        // Half of 20 cells of 85.76 is 857.6, so targets at 5000 and -5000 both end on that limit.
        var rig = new Rig(mapWidth: 20, cellWidth: 85.76f);
        rig.Follow.SetTarget(rig.Target(5000f));
        rig.Seconds(3f);
        Assert.Equal(857.6f, rig.Camera.Position.X, 0.01f);
        rig.Follow.SetTarget(rig.Target(-5000f));
        rig.Seconds(3f);
        Assert.Equal(-857.6f, rig.Camera.Position.X, 0.01f);
        Assert.Equal(43 * 128f / 2f, new Rig().Follow.XLimit);
    }

    /// <summary>
    /// The wide rows have ratios near 2.4, above 16:9 at about 1.78; the others lie at or below it.
    /// Wide windows are judged by the edges of the view, at 21 * 128 - 64 = 2624. The rest are
    /// judged by the camera's centre, which may reach 2752.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, false)]
    [InlineData(1024, 768, false)]
    [InlineData(1280, 1024, false)]
    [InlineData(3440, 1440, true)]
    [InlineData(2560, 1080, true)]
    public void A_window_wider_than_16_by_9_never_looks_past_the_map_s_ends(int width, int height, bool wide)
    {
        var rig = new Rig();
        rig.World.Platform.SetResolution(width, height, fullScreen: false);
        rig.Seconds(0.1f);
        // The end cells' middles, past which the rows' hexes leave notches.
        const float edge = 21 * 128f - 64f;
        foreach (var x in (float[])[-5000f, 5000f])
        {
            rig.Follow.SetTarget(rig.Target(x));
            rig.Seconds(3f);
            var view = rig.Camera.VisibleWorld;
            if (wide) Assert.True(view.Min.X >= -edge - 0.5f && view.Max.X <= edge + 0.5f, $"the view {view.Min.X:0}..{view.Max.X:0} passes the map's ends");
            // The frames the game was laid out for keep their limit of half the map.
            else Assert.Equal(MathF.Sign(x) * 43 * 128f / 2f, rig.Camera.Position.X, 0.01f);
        }
    }

    [Fact]
    public void Swipes_pan_by_whole_units_up_to_550_and_the_keys_up_to_600()
    {
        var rig = new Rig();
        // One frame of a tenth of a second gives the clock the step by which the handlers called
        // below multiply the swipe.
        rig.World.Frames(1, 0.1f);
        var c = rig.Control;
        // 5 pixels in a tenth of a second is half a unit: nothing moves.
        c.On_Swipe(Swipe(5f));
        Assert.Equal(0, rig.Follow.cameraXValue);
        Assert.True(c.isSwipping);
        // A swipe moves the offset against the finger: -150 * 0.1 gives +15. The drag of 35 would
        // be 3.5, but takes off just 3 and leaves 12.
        c.On_Swipe(Swipe(-150f));
        Assert.Equal(15, rig.Follow.cameraXValue);
        c.On_Drag(Swipe(35f));
        Assert.Equal(12, rig.Follow.cameraXValue);
        for (var i = 0; i < 100; i++) c.On_Drag(Swipe(-1000f));
        Assert.Equal(CameraRTS.SwipeLimit, rig.Follow.cameraXValue);
        c.On_DragEnd(default);
        Assert.False(c.isSwipping);

        // The key is not released, so two seconds at 600 a second would give 1200; the limit of
        // 600 stops it.
        rig.Input.Apply(new InputEvent(InputEventKind.KeyDown, Key: Key.Right));
        rig.Seconds(2f);
        Assert.Equal(CameraRTS.KeysLimit, rig.Follow.cameraXValue);
        // A swipe of no length still applies its own limit, pulling the offset of 600 back to 550.
        c.On_Swipe(Swipe(0f));
        Assert.Equal(CameraRTS.SwipeLimit, rig.Follow.cameraXValue);

        rig.World.Platform.CursorVisible = false;
        c.On_SwipeEnd(default);
        Assert.False(c.isSwipping);
        Assert.True(rig.World.Platform.CursorVisible);
    }

    [Fact]
    public void Typing_a_name_stops_the_keys_panning_but_not_the_wheel_zooming()
    {
        var rig = new Rig { EditingName = true };
        rig.Input.Apply(new InputEvent(InputEventKind.KeyDown, Key: Key.Right));
        rig.Input.Apply(new InputEvent(InputEventKind.Wheel, WheelDelta: 10f));
        rig.Seconds(0.1f);
        Assert.Equal(0, rig.Follow.cameraXValue);
        Assert.Equal(450f, rig.Control.targetZoom);
        Assert.Equal(450f, rig.Camera.HalfHeight, 0.01f);

        // Starting a new input frame drops the wheel's movement but keeps the key held. That is
        // why the offset now grows without another key press and the zoom target stays at 450.
        rig.Input.BeginFrame();
        rig.EditingName = false;
        rig.Seconds(0.1f);
        Assert.True(rig.Follow.cameraXValue > 0);
        Assert.Equal(450f, rig.Control.targetZoom);
    }

    /// <summary>
    /// A frame closes ten times its length of the remaining gap. From 480 toward 350, a frame of
    /// 0.05 gives 415 and the next 382.5, while a frame of 0.1 arrives at once.
    /// </summary>
    [Fact]
    public void Zoom_eases_toward_a_target_held_between_350_and_480()
    {
        var rig = new Rig();
        var c = rig.Control;
        rig.World.Frames(1, 0.05f);
        c.HandleZoom(1000f);
        Assert.Equal(350f, c.targetZoom);
        // Half the gap in a twentieth of a second.
        Assert.Equal(415f, rig.Camera.HalfHeight, 0.01f);
        c.HandleZoom(0f);
        Assert.Equal(382.5f, rig.Camera.HalfHeight, 0.01f);

        rig.World.Frames(1, 0.1f);
        c.HandleZoom(-1000f);
        Assert.Equal(480f, c.targetZoom);
        Assert.Equal(480f, rig.Camera.HalfHeight, 0.01f);

        c.On_Pinch(new Gesture(Vector2.Zero, DeltaPinch: 10f));
        Assert.Equal(450f, c.targetZoom);
        Assert.Equal(450f, rig.Camera.HalfHeight, 0.01f);
    }

    /// <summary>
    /// The expected figures fit the camera's position divided by 1.1 plus a fixed offset. Across,
    /// 265 + 110 / 1.1 = 365; upward, 147 - 50 / 1.1 = 101.545.
    /// </summary>
    [Fact]
    public void The_backdrop_trails_the_camera_at_a_slower_rate()
    {
        var world = new PresentationScene();
        var backdrop = world.Scene.Map.Add(new Node());
        var follower = new CameraSlowFollower(backdrop, world.Scene.Camera);
        world.Scene.Camera.Position = new Vector2(0f, -50f);
        follower.LateUpdate();
        Assert.Equal(265f, backdrop.WorldPosition.X, 0.001f);
        Assert.Equal(101.545f, backdrop.WorldPosition.Y, 0.001f);
        world.Scene.Camera.Position = new Vector2(110f, -50f);
        follower.LateUpdate();
        Assert.Equal(365f, backdrop.WorldPosition.X, 0.001f);
    }
}
