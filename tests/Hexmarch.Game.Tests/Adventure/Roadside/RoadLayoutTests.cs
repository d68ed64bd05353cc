using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Frontend;
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.Adventure.Roadside;

public sealed class RoadLayoutTests
{
    // The interface size a first launch picks (0), and the options' slider at its top, where the window's height
    // leaves the interface only the 960 units that the largest dialog needs.
    public static readonly TheoryData<int, int, float> SizesAndScales = new()
    {
        { 1024, 768, 0f }, { 1920, 1080, 0f }, { 3440, 1440, 0f }, { 1920, 1080, 2f }, { 3440, 1440, 2f },
    };

    [Theory]
    [MemberData(nameof(SizesAndScales))]
    public void The_packs_opened_on_the_road_hang_below_the_white_flag(int width, int height, float interfaceScale)
    {
        using var game = GameHarness.Start(new HarnessOptions
        {
            Width = width,
            Height = height,
            BeforeStart = interfaceScale > 0 ? settings => settings.Save(SettingsKeys.UiScale, interfaceScale) : null,
        });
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
        Assert.True(packsMax.Y <= flagMin.Y, $"the packs reach up to {packsMax.Y:0}, over the flag's foot at {flagMin.Y:0}");
        var half = game.Game.Engine.Viewport.InterfaceSize / 2;
        Assert.True(packsMin.Y >= -half.Y && packsMax.X <= half.X, $"the packs {packsMin}-{packsMax} leave the screen of half size {half}");
    }

    static (Vector2 Min, Vector2 Max) Area(Widget widget)
    {
        var a = Vector2.Transform(widget.LocalMin, widget.World);
        var b = Vector2.Transform(widget.LocalMax, widget.World);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
