/*
 * Checks the map camera's framing, its conversions between world and screen, its shake, and the
 * damping used for smooth motion. At zoom 1 the camera shows at least a 16:9 frame 960 units high,
 * and a window of another shape sees more on one side, never less. World heights are multiplied by
 * 0.82 for the tilt before they are scaled to pixels. Shake and damping advance only by the time
 * passed to each call, so the tests step them by hand.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Tests.Scenes;
using System.Numerics;

namespace Hexmarch.Engine.Tests.Rendering;

public class CameraTests
{
    private static Camera2D Camera(int width, int height) => new(new Viewport(width, height));

    /// <summary>
    /// The scale is the smaller of width / 1706.667 and height / 960. For 1024 x 768 that is 0.6
    /// against 0.8, so 0.6 is used and 768 / 0.6 = 1280 units of height are seen.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1706.667f, 960f)]
    [InlineData(3840, 2160, 1706.667f, 960f)]
    [InlineData(2560, 1080, 2275.556f, 960f)]   // wider: more width, the same height
    [InlineData(1024, 768, 1706.667f, 1280f)]   // narrower: the whole 16:9 frame and more height
    public void The_camera_starts_at_half_height_480_framed_for_sixteen_by_nine(int width, int height, float seenWidth, float seenHeight)
    {
        var camera = Camera(width, height);
        Assert.Equal(480f, camera.HalfHeight);
        var seen = camera.VisiblePlane.Size;
        Assert.Equal(seenWidth, seen.X, 2);
        Assert.Equal(seenHeight, seen.Y, 2);
    }

    [Theory]
    [InlineData(1920, 1080, 0f, 0f, 1f)]
    [InlineData(1280, 720, 300f, -200f, 1f)]
    [InlineData(2560, 1080, 1024f, 512f, 2f)]
    [InlineData(1024, 768, -77f, 33f, 0.5f)]
    public void World_and_screen_points_convert_both_ways(int width, int height, float cx, float cy, float zoom)
    {
        var camera = Camera(width, height);
        camera.Position = new Vector2(cx, cy);
        camera.Zoom = zoom;

        // The camera's position lands in the middle of the window at any zoom.
        Approx.Equal(new Vector2(width / 2f, height / 2f), camera.WorldToScreen(camera.Position));
        foreach (var p in new[] { new Vector2(0, 0), new Vector2(640, 360), new Vector2(-1000, 2000) })
        {
            var back = camera.ScreenToWorld(camera.WorldToScreen(p));
            Assert.Equal(p.X, back.X, 2);
            Assert.Equal(p.Y, back.Y, 2);
        }
        // North is up the screen.
        Assert.True(camera.WorldToScreen(camera.Position + new Vector2(0, 10)).Y < height / 2f);
    }

    [Fact]
    public void Height_on_the_map_is_foreshortened_by_the_tilt()
    {
        var camera = Camera(1920, 1080); // nine pixels for every eight units
        // 100 units of height become 82 after the tilt, then 92.25 pixels. Screen Y grows
        // downwards, so they are subtracted. The width in the next line is only scaled.
        Assert.Equal(new Vector2(960, 540 - 82 * 1.125f), camera.WorldToScreen(new Vector2(0, 100)));
        Assert.Equal(new Vector2(960 + 100 * 1.125f, 540), camera.WorldToScreen(new Vector2(100, 0)));
    }

    [Fact]
    public void Zooming_in_shows_less()
    {
        var camera = Camera(1920, 1080);
        camera.Zoom = 2f;
        // The half height is divided by the zoom: 480 / 2 = 240, so the visible plane is 480 high.
        Assert.Equal(240f, camera.HalfHeight);
        Assert.Equal(480f, camera.VisiblePlane.Size.Y, 3);
    }

    [Fact]
    public void A_shake_moves_the_view_and_settles_back_at_its_end()
    {
        var camera = Camera(1920, 1080);
        var still = camera.WorldToScreen(Vector2.Zero);
        camera.Shake(10f, 0.5f);
        var moved = false;
        // Five steps of 0.05 s stop at half of the 0.5 s shake, so it is still running in each of
        // them.
        for (var i = 0; i < 5; i++)
        {
            camera.Update(0.05f);
            // Each axis may move by up to 10, so the longest possible offset is the diagonal, 10
            // times the root of 2.
            Assert.True(camera.ShakeOffset.Length() <= 10f * MathF.Sqrt(2));
            // Collected over all steps, because a single offset may happen to be very small.
            moved |= camera.WorldToScreen(Vector2.Zero) != still;
        }
        Assert.True(moved);
        // Takes the total to 0.55 s, past the end. The offset must then be exactly zero, or the
        // view would stay displaced.
        camera.Update(0.3f);
        Assert.Equal(Vector2.Zero, camera.ShakeOffset);
        Assert.Equal(still, camera.WorldToScreen(Vector2.Zero));
    }

    [Fact]
    public void Smooth_damp_settles_on_a_still_target_without_overshooting()
    {
        var position = 0f;
        var velocity = 0f;
        // 1.2 s is four times the smoothing time of 0.3 s, enough to come within 1 of the target.
        // The range check at each step catches an overshoot that the final value would hide.
        for (var t = 0f; t < 1.2f; t += 1f / 60f)
        {
            position = Damping.SmoothDamp(position, 100f, ref velocity, 0.3f, 1f / 60f);
            Assert.InRange(position, 0f, 100f);
        }
        Assert.InRange(position, 99f, 100f);
    }

    [Fact]
    public void Smooth_damp_carries_its_velocity_into_the_next_frame()
    {
        var velocity = Vector2.Zero;
        var first = Damping.SmoothDamp(Vector2.Zero, new Vector2(100, 0), ref velocity, 0.5f, 0.1f);
        Assert.True(velocity.X > 0f);

        // With the carried velocity the second step goes further than a fresh start from the same place.
        var carried = velocity;
        // Both calls start from the same point and write to their own velocity variable, so the
        // incoming velocity is the only difference between them.
        var withVelocity = Damping.SmoothDamp(first, new Vector2(100, 0), ref carried, 0.5f, 0.1f);
        var fresh = Vector2.Zero;
        var fromRest = Damping.SmoothDamp(first, new Vector2(100, 0), ref fresh, 0.5f, 0.1f);
        Assert.True(withVelocity.X > fromRest.X);
        Assert.Equal(0f, withVelocity.Y);
    }
}
