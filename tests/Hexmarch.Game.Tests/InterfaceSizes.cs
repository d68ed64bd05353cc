using Hexmarch.Game.Frontend;
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests;

/// <summary>
/// The screens a layout is held to: the interface size a first launch picks (scale 0), and the options' slider at
/// its top, where the window's height leaves the interface only the 960 units that the largest dialog needs.
/// </summary>
public static class InterfaceSizes
{
    public static readonly TheoryData<int, int, float> SizesAndScales = new()
    {
        { 1024, 768, 0f }, { 1280, 1024, 0f }, { 1920, 1080, 0f }, { 3440, 1440, 0f }, { 1920, 1080, 2f }, { 3440, 1440, 2f },
    };

    /// <summary>A first launch on a screen of this size, the interface scale stored beforehand unless it is 0.</summary>
    public static GameHarness Start(int width, int height, float interfaceScale) => GameHarness.Start(new HarnessOptions
    {
        Width = width,
        Height = height,
        BeforeStart = interfaceScale > 0 ? settings => settings.Save(SettingsKeys.UiScale, interfaceScale) : null,
    });
}
