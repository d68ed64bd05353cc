using System.Numerics;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Town;

/// <summary>
/// A room's picture behind a building's screen, filling the screen and keeping its shape. The room is painted
/// wider than 16:9 (<see cref="PictureSize"/>), its 1920 x 1080 middle being what a 16:9 screen shows: a window no
/// wider than the picture sees its whole height, centred, with as much of the sides as its shape allows (4:3 less
/// of them, 21:9 all); only a wider window still loses some of the ceiling and floor. The room is never stretched
/// and the square never shows round it.
/// </summary>
public sealed class RoomPicture : Widget
{
    /// <summary>The room as painted: a 16:9 middle with 330 units of the room carried on to each side.</summary>
    public static readonly Vector2 PictureSize = new(2580, 1080);

    public RoomPicture(string picture) : base(name: "room")
    {
        Picture = Add(new Image(new Look(picture), PictureSize, ImageMode.Simple) { Name = "picture" });
        Picture.Dock(Anchors.Centre);
    }

    public Image Picture { get; }

    protected override void OnSizeChanged()
    {
        if (Width <= 0f || Height <= 0f) return;
        // Height-fitted while the window is no wider than the picture, width-fitted beyond: the larger scale covers.
        Picture.Scale = new Vector2(MathF.Max(Width / PictureSize.X, Height / PictureSize.Y));
    }
}
