using System.Numerics;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Town;

/// <summary>
/// A room's picture behind a building's screen, filling the screen and keeping its shape: a window of another shape
/// than the picture sees less of it, of the sides when narrower and of the ceiling and floor when wider, rather than
/// a stretched room or the square showing round it.
/// </summary>
public sealed class RoomPicture : Widget
{
    public static readonly Vector2 PictureSize = new(1920, 1080);

    public RoomPicture(string picture) : base(name: "room")
    {
        Picture = Add(new Image(new Look(picture), PictureSize, ImageMode.Simple) { Name = "picture" });
        Picture.Dock(Anchors.Centre);
    }

    public Image Picture { get; }

    protected override void OnSizeChanged()
    {
        if (Width <= 0f || Height <= 0f) return;
        Picture.Scale = new Vector2(MathF.Max(Width / PictureSize.X, Height / PictureSize.Y));
    }
}
