/*
 * Checks what the draw collection puts into the map and interface lists, in which order and with
 * which transforms. Tests build a small node tree in a test game, draw a frame, and read the
 * commands by frame name or by bounds. The map sorts by layer and order and leaves out what the
 * camera cannot see, while the interface keeps to the order of the tree. Map positions are
 * foreshortened by 0.82, and upright sprites keep their own shape.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Tests.Scenes;
using Hexmarch.Engine.Timing;
using System.Numerics;

namespace Hexmarch.Engine.Tests.Rendering;

public class DrawCollectionTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so every test starts with its own scene.
    /// </summary>
    private readonly TestGame _game = new();

    /// <summary>A 10 x 10 unit picture with its pivot in the middle.</summary>
    private static SpriteFrame Box(string name, float pivotX = 5, float pivotY = 5) => new(name, 0, 0, 0, 20, 20, 10, 10, pivotX, pivotY, default);

    /// <summary>
    /// Draws anew on each call, so a change made to a node just before shows in the result. Sprites
    /// outside the camera's view are missing from it.
    /// </summary>
    private string[] MapNames() => [.. _game.Host.Draw().Map.Items.ToArray().Select(c => c.Frame!.Name)];

    /// <summary>
    /// Transforms all four corners and takes the smallest and largest, so the result is also right
    /// when a flip swaps left and right.
    /// </summary>
    private static Rect Bounds(DrawCommand c)
    {
        var corners = new[] { Vector2.Zero, new(c.Size.X, 0), new(0, c.Size.Y), c.Size }.Select(p => Vector2.Transform(p, c.Transform)).ToArray();
        return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    [Fact]
    public void The_map_draws_by_layer_then_order_ignoring_the_tree_and_keeps_tree_order_on_ties()
    {
        var a = _game.OnMap(new Sprite(Box("a")) { Layer = SortingLayer.Terrain, Order = 5 });
        a.Add(new Sprite(Box("b")) { Layer = SortingLayer.Terrain, Order = 1 });
        _game.OnMap(new Sprite(Box("c")) { Layer = SortingLayer.Effects, Order = -10 });
        _game.OnMap(new Sprite(Box("d")) { Layer = SortingLayer.Terrain, Order = 5 });
        var e = _game.OnMap(new Sprite(Box("e")) { Layer = SortingLayer.Backdrop, Order = 99 });
        e.Hide();

        // Layer decides before order: c comes last despite its order of -10, because Effects is
        // above Terrain. Inside Terrain, b is first with 1, and a and d tie at 5, so tree order
        // puts a ahead.
        Assert.Equal(["b", "a", "d", "c"], MapNames());

        // Changes of order, layer and shown flag are picked up on the next collection.
        a.Children[0].Order = 10;
        e.Show();
        Assert.Equal(["e", "a", "d", "b", "c"], MapNames());
        a.Layer = SortingLayer.Overlay;
        // Only a moves to the top. Its child b keeps its own layer, since layers are not
        // inherited.
        Assert.Equal(["e", "d", "b", "c", "a"], MapNames());
    }

    [Fact]
    public void Visible_needs_the_own_flag_and_every_parent_shown()
    {
        var parent = _game.OnMap(new Sprite(Box("parent")));
        var child = parent.Add(new Sprite(Box("child")));
        var loose = new Node();

        Assert.True(child.Visible);
        parent.Hide();
        // Hiding the parent leaves the child's own flag alone, so showing the parent again brings
        // the child back without touching it.
        Assert.True(child.Shown);
        Assert.False(child.Visible);
        Assert.Empty(MapNames());
        parent.Show();
        child.Hide();
        Assert.Equal(["parent"], MapNames());
        Assert.False(loose.Visible); // in no scene
    }

    /// <summary>
    /// Boxes reach 5 units to each side of their position. At x = 858 the left edge is at 853, just
    /// inside the view's 853.3. At -870 the right edge is at -865, which is outside.
    /// </summary>
    [Theory]
    [InlineData(2000f, 0f, false)]
    [InlineData(858f, 0f, true)]   // overlaps the right edge at 853.3
    [InlineData(-870f, 0f, false)]
    [InlineData(0f, 580f, true)]   // drawn at 475.6, its top reaching over 480
    [InlineData(0f, 640f, false)]  // drawn at 524.8: tilted off the top
    public void The_map_leaves_out_what_the_camera_cannot_see(float x, float y, bool drawn)
    {
        _game.OnMap(new Sprite(Box("box")) { Position = new Vector2(x, y) });
        Assert.Equal(drawn, MapNames().Length == 1);

        // With the camera moved onto the box it is always drawn, which shows that it was left out
        // above for its place and not for another reason.
        _game.Scene.Camera.Position = new Vector2(x, y);
        Assert.Single(MapNames());
    }

    [Fact]
    public void Ground_is_squashed_by_the_tilt_while_upright_things_keep_their_shape()
    {
        var cell = _game.OnMap(new Sprite(Box("ground")) { Position = new Vector2(0, 100) });
        var figure = _game.OnMap(new Sprite(Box("figure")) { Position = new Vector2(0, 100), Upright = true });
        figure.Add(new Sprite(Box("head")) { Position = new Vector2(0, 20) });
        cell.Add(new Sprite(Box("tree")) { Position = new Vector2(0, 20), Upright = true });

        // All four share the same layer and order, so they come in tree order, each child right
        // after its parent: ground, tree, figure, head.
        var items = _game.Host.Draw().Map.Items.ToArray();
        var ground = Bounds(items[0]);
        var tree = Bounds(items[1]);
        var body = Bounds(items[2]);
        var head = Bounds(items[3]);

        // A tree standing on a cell: its place is foreshortened with the ground, its shape is not.
        Assert.Equal(98.4f, tree.Centre.Y, 3);
        Assert.Equal(10f, tree.Size.Y, 3);

        Assert.Equal(8.2f, ground.Size.Y, 3);
        Assert.Equal(82f, ground.Centre.Y, 3);
        Assert.Equal(10f, body.Size.Y, 3);
        Assert.Equal(82f, body.Centre.Y, 3);
        // The head's offset belongs to an upright parent and is not squashed: 100 * 0.82 + 20 =
        // 102.
        Assert.Equal(102f, head.Centre.Y, 3);
        Assert.Equal(10f, head.Size.Y, 3);
    }

    [Fact]
    public void A_sprite_sits_on_its_pivot_and_flipping_mirrors_it_about_the_pivot()
    {
        // Pivot 2 units from the left and 10 from the top: the bottom-left corner.
        var sprite = _game.OnMap(new Sprite(Box("hero", pivotX: 2, pivotY: 10)) { Upright = true });
        var facingRight = Bounds(_game.Host.Draw().Map.Items[0]);
        sprite.FlipX = true;
        var facingLeft = Bounds(_game.Host.Draw().Map.Items[0]);

        // With the pivot at the origin, the picture runs from 2 units left of it to 8 right.
        // Flipping swaps these to 8 left and 2 right, and the height stays as it was.
        Assert.Equal(new Rect(new Vector2(-2, 0), new Vector2(8, 10)), facingRight);
        Assert.Equal(new Rect(new Vector2(-8, 0), new Vector2(2, 10)), facingLeft);
        Assert.Equal(facingLeft, sprite.LocalBounds);
    }

    [Fact]
    public void The_interface_draws_in_child_order_with_the_after_children_hook_last()
    {
        var panel = _game.OnInterface(new ClipPanel());
        panel.Add(new Sprite(Box("first")));
        panel.Add(new Sprite(Box("second")));
        // The low order and layer would put this first on the map. On the interface they are
        // ignored, and it comes last because it was added last.
        var over = _game.OnInterface(new Sprite(Box("over")) { Order = -100, Layer = SortingLayer.Backdrop });
        panel.SetChildIndex(panel.Children[1], 0);

        // Clip commands carry no frame, so their kind stands in for a name.
        var kinds = _game.Host.Draw().Interface.Items.ToArray().Select(c => c.Frame?.Name ?? c.Kind.ToString());
        Assert.Equal(["PushClip", "second", "first", "PopClip", "over"], kinds);
    }

    [Theory]
    [InlineData(1920, 1080, 1f, 1f)]
    [InlineData(3840, 2160, 1.1f, 1.1f)]
    [InlineData(1024, 768, 0.7f, 0.7f)]
    // A scale chosen on a big screen is lowered until the largest dialog fits a small one.
    [InlineData(1024, 768, 1f, 0.7111111f)]
    public void Interface_units_are_centred_with_y_up_and_are_the_chosen_scale_in_pixels(int width, int height, float chosen, float scale)
    {
        _game.Platform.SetResolution(width, height, false);
        _game.Services.Viewport.UiScaleFactor = chosen;
        _game.Frames(1);
        var viewport = _game.Services.Viewport;
        Assert.Equal(scale, viewport.UiScale, 4);
        Assert.Equal(new Vector2(width / 2f, height / 2f), Vector2.Transform(Vector2.Zero, viewport.InterfaceView));
        var topRight = viewport.InterfaceToScreen(new Vector2(100, 100));
        // At scale 0.7 in a 1024 x 768 window, the point (100, 100) lands at (512 + 70, 384 - 70)
        // = (582, 314).
        Approx.Equal(new Vector2(width / 2f + 100 * scale, height / 2f - 100 * scale), topRight);
        Approx.Equal(new Vector2(100, 100), viewport.ScreenToInterface(topRight));
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        for (var i = 0; i < 2000; i++)
        {
            // Orders fall as the tree goes on, so the sort has real work to do. The grid is 43
            // columns wide and reaches far beyond the view, so culling is exercised too.
            var cell = _game.OnMap(new Sprite(Box("cell")) { Position = new Vector2(i % 43 * 128, i / 43 * 72), Layer = SortingLayer.Terrain, Order = -i });
            cell.Add(new Sprite(Box("tree")) { Upright = true, Order = i });
        }
        for (var i = 0; i < 50; i++) _game.OnInterface(new ClipPanel()).Add(new Sprite(Box("icon")));
        // Keeps a routine waiting on every frame, so resuming it is part of what is measured.
        _game.Scene.Map.Run(Idle());
        // These frames and the draw let lists grow to their working size first, since that growth
        // would otherwise count as allocation.
        _game.Frames(2);
        _game.Host.Draw();

        Assert.Equal(0, Allocations.Fewest(() =>
        {
            for (var i = 0; i < 20; i++)
            {
                _game.Frames(1);
                _game.Host.Draw();
            }
        }));
        // An empty map list would also allocate nothing, so this makes sure there was something to
        // draw.
        Assert.True(_game.Host.Drawing.Map.Count > 0);

        static IEnumerator<Wait> Idle()
        {
            while (true) yield return Wait.Frame();
        }
    }

    /// <summary>
    /// Puts a clip around its children: the push is written before they draw and the pop after, so
    /// the two always come in pairs.
    /// </summary>
    private sealed class ClipPanel : Node
    {
        public override void Draw(DrawList list, in Matrix3x2 transform, float alpha)
        {
            // The ref reaches the command inside the list. Without it, the two assignments below
            // would change only a local copy.
            ref var c = ref list.Add(DrawKind.PushClip);
            c.Transform = transform;
            c.Size = new Vector2(100, 100);
        }

        public override void DrawAfterChildren(DrawList list, in Matrix3x2 transform, float alpha) => list.Add(DrawKind.PopClip);
    }
}
