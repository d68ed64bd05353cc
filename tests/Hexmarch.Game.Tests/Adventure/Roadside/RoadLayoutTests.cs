/*
 * Checks that the packs opened with Tab on the road stay below the surrender flag and on the
 * screen, at the sizes and scales that InterfaceSizes supplies. Area turns both widgets into world
 * rectangles, so they can be compared whatever their parents.
 */
using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.Adventure.Roadside;

public sealed class RoadLayoutTests
{
    [Theory]
    [MemberData(nameof(InterfaceSizes.SizesAndScales), MemberType = typeof(InterfaceSizes))]
    public void The_packs_opened_on_the_road_hang_below_the_white_flag(int width, int height, float interfaceScale)
    {
        using var game = InterfaceSizes.Start(width, height, interfaceScale);
        var scene = ZoneMaps.Enter(game);
        RoadsideTour.SetUp(scene);
        game.Run(2);
        var manager = scene.Manager!;
        game.Press(Key.Tab);
        game.Run(8);

        var packs = manager.Items.CharactersInventoryPanel;
        var flag = manager.Surrender.ButtonSurrender;
        Assert.True(packs.Shown);
        Assert.True(flag.Shown);
        var (packsMin, packsMax) = Area(packs);
        var (flagMin, _) = Area(flag);
        // Y grows upward, so the packs' top edge may at most touch the flag's bottom edge.
        Assert.True(packsMax.Y <= flagMin.Y, $"the packs reach up to {packsMax.Y:0}, over the flag's foot at {flagMin.Y:0}");
        // The origin is the screen's centre, so its edges lie at plus and minus half the size.
        var half = game.Game.Engine.Viewport.InterfaceSize / 2;
        Assert.True(packsMin.Y >= -half.Y && packsMax.X <= half.X, $"the packs {packsMin}-{packsMax} leave the screen of half size {half}");
    }

    static (Vector2 Min, Vector2 Max) Area(Widget widget)
    {
        var a = Vector2.Transform(widget.LocalMin, widget.World);
        var b = Vector2.Transform(widget.LocalMax, widget.World);
        // Sorting the two corners keeps Min below Max even under a mirrored transform; it holds
        // for widgets that are not rotated.
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
