/*
 * Checks which target gets each pointer event, and in what order, when interface widgets, map
 * cells and camera gestures compete for one pointer. A PointerFixture feeds events through the
 * router and updates it after each batch, while widgets, the cell and the gestures write to one
 * shared log. Because the log is shared, comparing it with a full list proves order across targets
 * as well as content. Take empties the log, so each assertion covers only what happened since the
 * previous Take.
 */
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Engine.Tests.Input;

public class PointerRoutingTests
{
    [Fact]
    public void A_press_and_release_on_one_element_is_a_click_for_either_button()
    {
        var f = new PointerFixture();
        f.Box("a", 0, 0);
        f.Click(0, 0);
        // The point (10, 10) is still inside the 100-unit box, so the second click logs no new
        // Enter.
        f.Click(10, 10, PointerButton.Right);
        Assert.Equal(["a:Enter", "a:Press", "a:Release", "a:Click", "a:Press", "a:Release", "a:Click"], f.Take());

        f.Move(-400, 0);
        Assert.Equal(["a:Exit"], f.Take());
    }

    [Fact]
    public void Moving_less_than_the_threshold_still_clicks_but_beyond_it_is_a_drag_and_no_click()
    {
        var f = new PointerFixture();
        // The box is 200 wide so that the pointer is still over it after 30 units. A missing click
        // then comes from the distance moved, not from leaving the element.
        f.Box("a", 0, 0, size: 200);
        f.Move(0, 0);
        f.Down(0, 0);
        f.Move(6, 0);
        f.Up(6, 0);
        Assert.Contains("a:Click", f.Take());

        f.Down(0, 0);
        f.Move(30, 0);
        f.Up(30, 0);
        var log = f.Take();
        Assert.DoesNotContain("a:Click", log);
        // The box is not draggable, so passing the threshold only costs it the click: no drag
        // events are logged, and the release is an ordinary one without the cancel mark.
        Assert.Equal(["a:Press", "a:Release"], log);
    }

    [Fact]
    public void A_drag_begins_and_moves_before_it_drops_and_drops_before_it_ends()
    {
        var f = new PointerFixture();
        f.Box("source", -300, 0, draggable: true);
        f.Box("slot", 300, 0);
        f.Move(-300, 0);
        f.Down(-300, 0);
        // Drops the Enter and Press already logged, so the list below starts with the drag.
        f.Take();
        f.Move(-200, 0);
        f.Move(300, 0);
        // The release is 10 units past the last move, so it brings a DragMove of its own before
        // Release. That is the third DragMove in the list.
        f.Up(310, 0);
        Assert.Equal(
            ["source:Exit", "source:DragBegin", "source:DragMove", "slot:Enter", "source:DragMove", "source:DragMove",
             "source:Release", "slot:Drop", "source:DragEnd"],
            f.Take());
    }

    [Fact]
    public void A_map_cell_sees_its_release_before_the_camera_swipe_ends()
    {
        var f = new PointerFixture();
        f.Move(700, 0);
        f.Down(700, 0);
        f.Move(720, 0);
        f.Move(760, 0);
        // Released where the last move ended, so no further DragMove comes before Release. The
        // cell gets each event ahead of the matching gesture, and its own DragEnd precedes the
        // gesture's, so cell code finishes while the camera drag is still open.
        f.Up(760, 0);
        var log = f.Take();
        Assert.Equal(
            ["cell:Enter", "cell:Press", "cell:DragBegin", "cell:DragMove", "gesture:Drag", "cell:DragMove", "gesture:Drag",
             "cell:Release", "cell:Drop", "cell:DragEnd", "gesture:DragEnd"],
            log);
        Assert.DoesNotContain("cell:Click", log);
    }

    [Fact]
    public void Swiping_empty_ground_raises_swipes_and_a_drag_starting_on_the_interface_raises_none()
    {
        // At x = 0 there is neither a widget nor a map cell, so the press belongs to the ground
        // and moving it raises Swipe. A press that starts on a cell raises Drag instead.
        var f = new PointerFixture();
        f.Move(0, 0);
        f.Down(0, 0);
        f.Move(50, 0);
        f.Up(50, 0);
        Assert.Equal(["gesture:Swipe", "gesture:SwipeEnd"], f.Take());

        // The panel reaches from -150 to 150, so both the press at 0 and the release at 50 are on
        // the interface.
        f.Box("panel", 0, 0, size: 300);
        f.Move(0, 0);
        f.Down(0, 0);
        f.Move(50, 0);
        f.Up(50, 0);
        Assert.DoesNotContain(f.Take(), e => e.StartsWith("gesture", StringComparison.Ordinal));
    }

    [Fact]
    public void A_shown_fader_blocks_the_pointer_even_fully_transparent()
    {
        var f = new PointerFixture();
        var button = f.Canvas.Add(new Button("Go"));
        var clicks = 0;
        button.Clicked += () => clicks++;
        // Added after the button, so it lies on top of it. Alpha 0 shows that blocking depends on
        // being shown, not on being seen.
        var fader = f.Canvas.Add(new Fader { Alpha = 0 });

        f.Click(0, 0);
        // This point is over the map cell. The empty log below shows that the cell does not even
        // get an Enter through the fader.
        f.Click(700, 0);
        Assert.Equal(0, clicks);
        Assert.Empty(f.Take());

        fader.Hide();
        f.Click(0, 0);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Hiding_a_hovered_and_held_element_ends_both_at_once_and_its_release_is_no_click()
    {
        var f = new PointerFixture();
        var a = f.Box("a", 0, 0);
        f.Move(0, 0);
        f.Down(0, 0);
        Assert.True(a.IsHovered && a.IsPressed);
        f.Take();

        a.Hide();
        // An update without new events is enough: the router notices the hidden element by itself
        // and sends Exit and a cancelled Release.
        f.Input.Update();
        Assert.False(a.IsHovered);
        Assert.False(a.IsPressed);
        Assert.Equal(["a:Exit", "a:Release!"], f.Take());

        a.Show();
        // The press was already cancelled, so showing the element again does not bring it back,
        // and this release has no press to complete.
        f.Up(0, 0);
        Assert.DoesNotContain("a:Click", f.Take());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hiding_the_parent_of_a_hovered_and_held_element_ends_both_even_when_it_is_shown_again_at_once(bool showAgain)
    {
        var f = new PointerFixture();
        var panel = f.Canvas.Add(new Widget(new System.Numerics.Vector2(400), "panel"));
        var a = panel.Add(new Widget(new System.Numerics.Vector2(100), "a") { RaycastTarget = true });
        a.Pointer += e => f.Log.Add($"a:{e.Kind}{(e.Cancelled ? "!" : "")}");
        f.Move(0, 0);
        f.Down(0, 0);
        Assert.True(a.IsHovered && a.IsPressed);
        f.Take();

        panel.Hide();
        // The panel is visible again before the router updates, so comparing visibility at the
        // update alone would miss the change. The press must still be cancelled. The pointer is
        // still over the element, so a fresh Enter follows.
        if (showAgain) panel.Show();
        f.Input.Update();
        Assert.False(a.IsPressed);
        Assert.Equal(showAgain ? ["a:Exit", "a:Release!", "a:Enter"] : ["a:Exit", "a:Release!"], f.Take());

        panel.Show();
        f.Up(0, 0);
        Assert.DoesNotContain("a:Click", f.Take());
    }

    [Fact]
    public void A_button_inside_a_scroll_view_gives_up_its_press_when_the_view_is_dragged()
    {
        var f = new PointerFixture();
        var view = f.Canvas.Add(new ScrollView(new System.Numerics.Vector2(400, 300)));
        var button = new Button("Row");
        var clicks = 0;
        button.Clicked += () => clicks++;
        view.Content.Add(button);
        // Ten rows make the content taller than the 300-unit view, which leaves room to scroll by
        // the 40 units used below.
        for (var i = 0; i < 9; i++) view.Content.Add(new Button($"Row {i}"));

        var top = view.Content.Children[0] as Widget;
        // The first row's own origin, carried into canvas units, gives a point on the button
        // without relying on how the view lays out its rows.
        var at = System.Numerics.Vector2.Transform(System.Numerics.Vector2.Zero, top!.World);
        f.Move(at.X, at.Y);
        f.Down(at.X, at.Y);
        Assert.True(button.IsPressed);
        // Dragging up by 40 passes the threshold, so the view takes over the press and its content
        // follows the pointer one to one.
        f.Move(at.X, at.Y + 40);
        Assert.False(button.IsPressed);
        f.Up(at.X, at.Y + 40);
        Assert.Equal(0, clicks);
        Assert.Equal(40, view.ScrollOffset, 3);
    }

    [Fact]
    public void A_click_leaves_no_element_selected()
    {
        var f = new PointerFixture();
        var a = f.Box("a", 0, 0);
        // Selected by hand first, since otherwise a null after the click would prove nothing.
        f.Input.Focus.Selected = a;
        f.Click(0, 0);
        Assert.Null(f.Input.Focus.Selected);
    }

    [Fact]
    public void A_disabled_button_blocks_the_map_and_does_not_click()
    {
        var f = new PointerFixture();
        // Placed over the map cell on purpose: the empty log shows that a disabled button still
        // stops the pointer from reaching what lies below.
        var button = f.Canvas.Add(new Button("Go") { Offset = new System.Numerics.Vector2(700, 0), Enabled = false });
        var clicks = 0;
        button.Clicked += () => clicks++;
        f.Click(700, 0);
        Assert.Equal(0, clicks);
        Assert.Empty(f.Take());
        Assert.Equal(WidgetState.Disabled, button.State);
    }

    [Fact]
    public void One_finger_is_the_pointer_and_a_second_finger_cancels_it_and_pinches()
    {
        var f = new PointerFixture();
        f.Box("a", 0, 0, size: 400);
        f.Send(new InputEvent(InputEventKind.TouchDown, PointerFixture.Px(0, 0), FingerId: 1));
        f.Send(new InputEvent(InputEventKind.TouchUp, PointerFixture.Px(0, 0), FingerId: 1));
        // Lifting the finger also ends the hover, so Exit follows the click. With a mouse, the
        // pointer would stay over the element.
        Assert.Equal(["a:Enter", "a:Press", "a:Release", "a:Click", "a:Exit"], f.Take());

        f.Send(new InputEvent(InputEventKind.TouchDown, PointerFixture.Px(0, 0), FingerId: 1));
        f.Send(new InputEvent(InputEventKind.TouchDown, PointerFixture.Px(100, 0), FingerId: 2));
        f.Send(new InputEvent(InputEventKind.TouchMove, PointerFixture.Px(130, 0), FingerId: 2));
        f.Send(new InputEvent(InputEventKind.TouchUp, PointerFixture.Px(130, 0), FingerId: 2));
        f.Send(new InputEvent(InputEventKind.TouchUp, PointerFixture.Px(0, 0), FingerId: 1));
        // The second finger turns the press into a cancelled Release and an Exit. The fingers go
        // from 100 to 130 units apart, hence a pinch of 30. Lifting them afterwards logs nothing
        // more.
        Assert.Equal(["a:Enter", "a:Press", "a:Release!", "a:Exit", "gesture:Pinch 30"], f.Take());
    }

    [Fact]
    public void The_wheel_over_a_scroll_view_scrolls_it_and_does_not_reach_the_camera()
    {
        var f = new PointerFixture();
        var view = f.Canvas.Add(new ScrollView(new System.Numerics.Vector2(400, 300)));
        for (var i = 0; i < 10; i++) view.Content.Add(new Button($"Row {i}"));
        f.Move(0, 0);
        f.Send(new InputEvent(InputEventKind.Wheel, PointerFixture.Px(0, 0), WheelDelta: -1));
        // One notch down scrolls 60 units. The view uses up the wheel movement, so the axis stays
        // at 0 in the same frame.
        Assert.Equal(60, view.ScrollOffset);
        Assert.Equal(0, f.Input.State.Axis("Mouse ScrollWheel"));

        // The view covers -200 to 200, so at 700 nothing takes the wheel and its movement reaches
        // the axis.
        f.Move(700, 0);
        f.Send(new InputEvent(InputEventKind.Wheel, PointerFixture.Px(700, 0), WheelDelta: 1));
        Assert.Equal(1, f.Input.State.Axis("Mouse ScrollWheel"));
    }
}
