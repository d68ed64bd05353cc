using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;

namespace Hexmarch.Game.Presentation;

/// <summary>A backdrop that trails the camera at a slower rate, which gives the scene depth.</summary>
public sealed class CameraSlowFollower(Node backdrop, Camera2D camera)
{
    /// <summary>Once a frame, after the camera moved.</summary>
    public void LateUpdate() =>
        backdrop.WorldPosition = new Vector2(camera.Position.X / 1.1f + 265f, camera.Position.Y / 1.1f + 147f);
}
