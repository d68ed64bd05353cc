/*
 * Checks the per-frame input state that an InputRouter builds from raw events. Handle passes
 * events in, Update closes a frame, and only then is State read, so the order in every test is
 * Handle, Update, assert. Time comes from the delegate given to the constructor, which lets a test
 * fix the frame length and predict eased axis values exactly.
 */
using Hexmarch.Engine.Input;

namespace Hexmarch.Engine.Tests.Input;

public class InputStateTests
{
    private static InputEvent KeyDown(Key k) => new(InputEventKind.KeyDown, Key: k);

    private static InputEvent KeyUp(Key k) => new(InputEventKind.KeyUp, Key: k);

    [Fact]
    public void A_key_goes_down_for_one_frame_stays_held_and_goes_up_for_one_frame()
    {
        var input = new InputRouter(() => 1 / 60f);
        var s = input.State;
        input.Handle([KeyDown(Key.P), KeyDown(Key.O)]);
        input.Update();
        Assert.True(s.WentDown(Key.P) && s.WentDown(Key.O) && s.Held(Key.P));

        // A repeat arrives while P is already down, so it must not count as a new press. The same
        // State object, fetched once above, is read after each Update.
        input.Handle([new InputEvent(InputEventKind.KeyDown, Key: Key.P, Repeat: true)]);
        input.Update();
        Assert.False(s.WentDown(Key.P));
        Assert.True(s.Held(Key.P));

        input.Update();
        input.Handle([KeyUp(Key.P)]);
        input.Update();
        Assert.True(s.WentUp(Key.P));
        Assert.False(s.Held(Key.P));

        input.Update();
        Assert.False(s.WentUp(Key.P));
    }

    [Fact]
    public void Losing_the_window_focus_lets_go_of_every_held_key_and_button()
    {
        var input = new InputRouter(() => 1 / 60f);
        input.Handle([KeyDown(Key.Right), new InputEvent(InputEventKind.PointerDown, Button: PointerButton.Right)]);
        input.Update();
        // No KeyUp or PointerUp is sent. The focus event alone must release both, and the key
        // still reports WentUp, so code waiting for a release gets one.
        input.Handle([new InputEvent(InputEventKind.FocusLost)]);
        input.Update();
        Assert.False(input.State.Held(Key.Right));
        Assert.True(input.State.WentUp(Key.Right));
        Assert.False(input.State.Held(PointerButton.Right));
        Assert.Equal(0, input.State.Axis("Horizontal"));
    }

    [Fact]
    public void The_horizontal_axis_eases_in_and_out_and_snaps_through_zero_when_reversed()
    {
        var input = new InputRouter(() => 0.1f);
        float Step(params InputEvent[] events)
        {
            input.Handle(events);
            input.Update();
            return input.State.Axis("Horizontal");
        }

        // A frame is 0.1 s and the axis gains 0.3, a rate of 3 per second. The fourth step would
        // reach 1.2 and is held at 1.
        Assert.Equal(0.3f, Step(KeyDown(Key.D)), 4);
        Assert.Equal(0.6f, Step(), 4);
        Assert.Equal(0.9f, Step(), 4);
        Assert.Equal(1f, Step(), 4);
        Assert.Equal(0.7f, Step(KeyUp(Key.D)), 4);
        // Reversing from 0.7 drops to zero first and then takes one step, giving -0.3 instead of
        // 0.4.
        Assert.Equal(-0.3f, Step(KeyDown(Key.Left)), 4);
        // Left is still held, so the two directions cancel and the axis eases from -0.3 back to 0.
        Assert.Equal(0f, Step(KeyDown(Key.Right)), 4);
    }

    [Fact]
    public void The_wheel_axis_sums_the_frame_and_an_unknown_axis_is_refused()
    {
        var input = new InputRouter(() => 1 / 60f);
        input.Handle([new InputEvent(InputEventKind.Wheel, WheelDelta: 1), new InputEvent(InputEventKind.Wheel, WheelDelta: 0.5f)]);
        input.Update();
        Assert.Equal(1.5f, input.State.Axis("Mouse ScrollWheel"));
        input.Update();
        Assert.Equal(0, input.State.Axis("Mouse ScrollWheel"));
        Assert.Throws<ArgumentException>(() => input.State.Axis("Vertical"));
    }

    [Fact]
    public void The_pointer_is_known_in_pixels_and_in_interface_units()
    {
        var input = new InputRouter(() => 1 / 60f, p => new System.Numerics.Vector2(p.X - 512, 384 - p.Y) / 0.5f);
        input.Handle([new InputEvent(InputEventKind.PointerMove, new System.Numerics.Vector2(0, 0))]);
        input.Update();
        // (0 - 512, 384 - 0) / 0.5 gives (-1024, 768): the second constructor argument turns
        // pixels into interface units.
        Assert.Equal(new System.Numerics.Vector2(-1024, 768), input.State.Pointer);
    }
}
