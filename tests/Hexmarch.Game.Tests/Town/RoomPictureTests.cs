using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Town;

namespace Hexmarch.Game.Tests.Town;

public sealed class RoomPictureTests
{
    // The part of the room a window shows, in the units of the room's 16:9 middle: x 0 to 1920 is what a 16:9 screen
    // shows, the painted sides reach 330 beyond it each way, and y 0 to 1080 is floor to ceiling.
    [Theory]
    [InlineData(1024, 768, 240, 1680, 0, 1080)]      // 4:3: the middle, all of its height
    [InlineData(1920, 1080, 0, 1920, 0, 1080)]       // 16:9: the middle whole
    [InlineData(3840, 2160, 0, 1920, 0, 1080)]       // 16:9 at twice the pixels: the same
    [InlineData(2560, 1080, -320, 2240, 0, 1080)]    // 2560 x 1080: nearly all the sides
    [InlineData(3440, 1440, -330, 2250, 0, 1080)]    // 21:9: the whole painted room
    [InlineData(5120, 1440, -330, 2250, 177, 903)]   // 32:9, wider still: side to side, the ceiling and floor cut evenly
    public void A_window_sees_the_rooms_whole_height_until_it_is_wider_than_the_picture(
        int pixelWidth, int pixelHeight, float left, float right, float top, float bottom)
    {
        var screen = new Viewport(pixelWidth, pixelHeight).InterfaceSize;
        var canvas = new Canvas(new SpriteLookup(_ => null), new MonospaceMeasurer(), screen);
        var room = canvas.Add(new RoomPicture("scenes/town/inn"));
        room.Fill();

        // The screen's edges carried back into the picture's own units, centred on the middle's centre.
        var scale = room.Picture.Scale.X;
        Assert.Equal(scale, room.Picture.Scale.Y);
        var shown = screen / scale;
        Assert.Equal(left, 960 - shown.X / 2, 0);
        Assert.Equal(right, 960 + shown.X / 2, 0);
        Assert.Equal(top, 540 - shown.Y / 2, 0);
        Assert.Equal(bottom, 540 + shown.Y / 2, 0);
        // The picture covers the screen, and is centred on it.
        Assert.True(RoomPicture.PictureSize.X * scale >= screen.X - 0.01f && RoomPicture.PictureSize.Y * scale >= screen.Y - 0.01f);
        Assert.Equal(Vector2.Zero, Vector2.Transform(Vector2.Zero, room.Picture.World));
    }
}
