using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Engine.Tests.Ui;

/// <summary>A canvas with round-number text and a few sprites, at a chosen screen size in interface units.</summary>
internal static class UiFixture
{
    public static readonly SpriteFrame Frame = new("ui/frame", 0, 0, 0, 64, 64, 32, 32, 16, 16, new SliceInsets(8, 8, 8, 8));

    public static Canvas Canvas(float width = 1920, float height = 1080) =>
        new(new SpriteLookup(name => Frame with { Name = name }), new MonospaceMeasurer(), new Vector2(width, height));
}
