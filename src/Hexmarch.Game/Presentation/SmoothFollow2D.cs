using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Presentation;

/// <summary>
/// Keeps the map camera's x on a target plus a sideways offset, with critically damped smoothing, inside the
/// map's width; the camera's height never follows. Whoever aims the camera calls <see cref="SetTarget"/>, which
/// clears the offset, and may then write <see cref="cameraXValue"/> to look ahead or toward a shot.
/// </summary>
public sealed class SmoothFollow2D(Camera2D myCamera, GameClock clock, int mapWidth, float cellWidth = MapGrid.CellWidth)
{
    /// <summary>What the camera follows; only its world x counts.</summary>
    public Node? target;

    public float smoothTime = 0.3f;

    /// <summary>The smoothing's speed, carried from frame to frame; only x moves.</summary>
    public System.Numerics.Vector2 velocity;

    /// <summary>World units added to the target's x: the player's pan, or a look ahead set by a sequence.</summary>
    public int cameraXValue;

    public int cameraYValue = -50;

    /// <summary>
    /// The farthest the camera's centre goes either side: half the map. A window wider than 16:9 sees more of the
    /// map's width than the frame it was laid out for; there the camera stops where the view meets the map's edge, so
    /// that the ground beyond the border never fills a dark band down the side of the screen.
    /// </summary>
    public float XLimit
    {
        get
        {
            var half = mapWidth * cellWidth / 2f;
            var seen = myCamera.Viewport.PixelWidth / (2f * myCamera.PixelsPerUnit);
            var framed = myCamera.HalfHeight * Camera2D.FrameAspect;
            if (seen <= framed + 0.5f) return half;
            // The end cells' middles: beyond them the rows' hexes leave notches.
            var edge = mapWidth / 2 * cellWidth - cellWidth / 2f;
            return Math.Clamp(edge - seen, 0f, half);
        }
    }

    /// <summary>
    /// Follows a new target. The smoothing is kept, so the camera glides from where it is; the offset is
    /// cleared, so a view the player panned comes back at the next hand-over.
    /// </summary>
    public void SetTarget(Node transformTarget)
    {
        target = transformTarget;
        cameraXValue = 0;
    }

    /// <summary>Once a frame, after everything else moved.</summary>
    public void LateUpdate()
    {
        // The scene gives the camera a target before its first frame; until then it stays put.
        if (target is null) return;
        var vx = velocity.X;
        var x = Damping.SmoothDamp(myCamera.Position.X, target.WorldPosition.X + cameraXValue, ref vx, smoothTime, clock.Delta);
        velocity = velocity with { X = vx };
        var limit = XLimit;
        x = Math.Clamp(x, -limit, limit);
        myCamera.Position = new System.Numerics.Vector2(x, cameraYValue);
    }
}
