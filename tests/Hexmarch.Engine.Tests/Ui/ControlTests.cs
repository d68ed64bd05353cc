/*
 * Checks the widgets a player operates: toggles, sliders, dropdowns, text fields and scroll views.
 * Tests either set properties and call widget methods directly, or send clicks, keys and wheel
 * turns through a PointerFixture, which takes them the way of real input to the widget under the
 * pointer and the one with focus. Points are in canvas units with the origin at the centre and y
 * up. The state of a widget also picks its picture, which the Theme tests check without any
 * widget.
 */
using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Tests.Input;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Engine.Tests.Ui;

public class ControlTests
{
    /// <summary>
    /// Takes the middle of the local rectangle through the widget's transform, so a click lands
    /// inside whatever its pivot, offset or parent.
    /// </summary>
    private static Vector2 CentreOf(Widget w) => Vector2.Transform((w.LocalMin + w.LocalMax) / 2, w.World);

    [Fact]
    public void Setting_a_value_from_code_fires_no_handler_but_the_player_changing_it_does()
    {
        var f = new PointerFixture();
        var fired = new List<string>();
        // The controls stand well apart, so that a click on one cannot land on another.
        var toggle = f.Canvas.Add(new Toggle("Sound") { Offset = new Vector2(0, 300) });
        var slider = f.Canvas.Add(new Slider(0, 10, wholeNumbers: true) { Offset = new Vector2(0, 150) });
        var dropdown = f.Canvas.Add(new Dropdown(["English", "Español", "Português"]) { Offset = new Vector2(0, 0) });
        var field = f.Canvas.Add(new TextField("Anna") { Offset = new Vector2(0, -150) });
        var view = f.Canvas.Add(new ScrollView(new Vector2(300, 100)) { Offset = new Vector2(-600, 0) });
        // Content of 500 in a window of 100 leaves room to scroll; without it the offset could not
        // change.
        view.Content.Add(new Widget(new Vector2(10, 500)));
        toggle.Changed += v => fired.Add($"toggle {v}");
        slider.Changed += v => fired.Add($"slider {v}");
        dropdown.Changed += v => fired.Add($"dropdown {v}");
        field.Changed += v => fired.Add($"field {v}");
        view.Scrolled += v => fired.Add($"view {v}");

        toggle.IsOn = true;
        slider.Value = 7;
        dropdown.SelectedIndex = 2;
        field.Text = "Bruna";
        view.ScrollOffset = 50;
        Assert.Empty(fired);
        Assert.Equal("Português", dropdown.Caption.Text);
        // 7 on a range of 0 to 10 fills 0.7 of the bar, so setting the value from code still
        // updates the picture.
        Assert.Equal(0.7f, slider.FillBar.FillAmount, 4);

        var t = CentreOf(toggle);
        f.Click(t.X, t.Y);
        var s = Vector2.Transform(new Vector2(slider.LocalMax.X, 0), slider.World);
        // One unit inside the right end, to be sure of a hit. Whole numbers round the value there
        // up to 10.
        f.Click(s.X - 1, s.Y);
        var d = CentreOf(dropdown);
        f.Click(d.X, d.Y);
        Assert.True(dropdown.IsOpen);
        // The list exists only while the dropdown is open, so its first entry is looked up after
        // the click that opens it.
        var first = CentreOf((Widget)dropdown.List!.Children[0].Children[0]);
        f.Click(first.X, first.Y);
        Assert.False(dropdown.IsOpen);
        var tf = CentreOf(field);
        f.Click(tf.X, tf.Y);
        f.Send(new InputEvent(InputEventKind.Text, Text: "!"));
        var v = CentreOf(view);
        // The pointer has to be over the view before the wheel turns.
        f.Move(v.X, v.Y);
        f.Send(new InputEvent(InputEventKind.Wheel, PointerFixture.Px(v.X, v.Y), WheelDelta: -1));

        // Each entry starts from the value set in code: the toggle goes from on to off, the
        // dropdown from 2 to 0, and one notch of the wheel adds 60 to the offset of 50.
        Assert.Equal(["toggle False", "slider 10", "dropdown 0", "field Bruna!", "view 110"], fired);
    }

    [Fact]
    public void A_click_outside_an_open_dropdown_closes_it_without_choosing()
    {
        var f = new PointerFixture();
        var dropdown = f.Canvas.Add(new Dropdown(["a", "b"]));
        var changed = 0;
        dropdown.Changed += _ => changed++;
        dropdown.Open();
        f.Click(700, 400);
        Assert.False(dropdown.IsOpen);
        Assert.Equal(0, changed);
        // Closing must also take the list off the canvas, leaving the dropdown as its only child.
        Assert.Same(dropdown, Assert.Single(f.Canvas.Children));
    }

    [Fact]
    public void A_dropdown_list_opened_at_the_bottom_edge_is_kept_on_screen()
    {
        var canvas = UiFixture.Canvas(1024, 768);
        var dropdown = canvas.Add(new Dropdown(["a", "b", "c", "d", "e"]));
        dropdown.Dock(Anchors.Bottom);
        dropdown.Open();
        var list = dropdown.List!;
        // The canvas is 768 high, so its bottom edge is at -384. The 0.01 allows for rounding.
        Assert.True(Vector2.Transform(list.LocalMin, list.World).Y >= -384 - 0.01f);
    }

    [Fact]
    public void A_text_field_takes_accented_letters_whole_and_refuses_what_its_filter_refuses()
    {
        // The limit counts letters as the player sees them, not chars. The filter refuses only the
        // semicolon.
        var field = new TextField(maxLength: 6) { Accepts = c => c != ';' };
        field.OnFocusChanged(true);
        field.OnText("José;");
        Assert.Equal("José", field.Text);

        // An accent typed as a separate mark belongs to its letter and goes with it.
        field.OnText("e\u0301");
        Assert.Equal("Jos\u00e9e\u0301", field.Text);
        // The string now has 6 chars but 5 letters, because the last e and its accent count as
        // one.
        Assert.Equal(5, field.Length);
        field.OnKey(Key.Backspace, repeat: false);
        Assert.Equal("José", field.Text);

        // Four of the six letters are used, so only the first two of these fit and the rest is
        // dropped.
        field.OnText("ñañaña");
        Assert.Equal("Joséña", field.Text);
        Assert.Equal(6, field.Length);

        field.OnKey(Key.Home, false);
        field.OnKey(Key.Delete, false);
        field.OnKey(Key.Right, false);
        // The caret stands after the o, once Home and Delete have removed the J. The control
        // character is dropped though the filter would let it pass, and X goes in at the caret.
        field.OnText("\u0007X");
        Assert.Equal("oXséña", field.Text);
    }

    [Fact]
    public void Clicking_a_text_field_gives_it_the_keyboard_and_clicking_elsewhere_takes_it_away()
    {
        var f = new PointerFixture();
        var field = f.Canvas.Add(new TextField());
        f.Click(0, 0);
        Assert.True(field.IsFocused);
        Assert.True(f.Input.Focus.IsEditingText);
        Assert.Equal("ui/textfield.focused", field.SpriteName);
        // Typed text and keys reach the field only because the click gave it the focus.
        f.Send(new InputEvent(InputEventKind.Text, Text: "Ana"), new InputEvent(InputEventKind.KeyDown, Key: Key.Backspace));
        Assert.Equal("An", field.Text);

        f.Click(700, 0);
        Assert.False(field.IsFocused);
        Assert.Equal("ui/textfield", field.SpriteName);
    }

    /// <summary>
    /// The picture name is the base name plus a suffix for the state; the normal state has none.
    /// </summary>
    [Theory]
    [InlineData(WidgetState.Normal, false, "ui/button")]
    [InlineData(WidgetState.Hover, false, "ui/button.hover")]
    [InlineData(WidgetState.Pressed, false, "ui/button.pressed")]
    [InlineData(WidgetState.Disabled, false, "ui/button.disabled")]
    public void Buttons_show_a_picture_for_each_state(WidgetState state, bool selected, string sprite) =>
        Assert.Equal(sprite, Theme.Button.For(state, selected));

    [Fact]
    public void States_without_a_picture_fall_back_and_a_selected_tab_shows_its_own()
    {
        // A missing pressed picture falls back to hover, and a missing disabled one to the plain
        // picture. For a tab, selected wins over hover but pressed wins over selected.
        Assert.Equal("ui/scroll_thumb.hover", Theme.ScrollThumb.For(WidgetState.Pressed));
        Assert.Equal("ui/close", Theme.Close.For(WidgetState.Disabled));
        Assert.Equal("ui/tab.selected", Theme.Tab.For(WidgetState.Hover, selected: true));
        Assert.Equal("ui/tab.pressed", Theme.Tab.For(WidgetState.Pressed, selected: true));
        Assert.Equal("ui/toggle_track.on", Theme.ToggleTrack.For(WidgetState.Normal, selected: true));
    }
}

public class FocusTests
{
    [Fact]
    public void A_disabled_text_field_takes_no_keyboard_and_a_hidden_one_lets_it_go()
    {
        var f = new PointerFixture();
        var field = f.Canvas.Add(new TextField { Enabled = false });
        f.Click(0, 0);
        Assert.False(field.IsFocused);

        field.Enabled = true;
        f.Click(0, 0);
        Assert.True(field.IsFocused);
        // Hidden while it has the focus. The input update that follows must have let go of it, or
        // the letter sent next would end up in a field nobody can see.
        field.Hide();
        f.Input.Update();
        Assert.False(field.IsFocused);
        f.Send(new InputEvent(InputEventKind.Text, Text: "x"));
        Assert.Equal("", field.Text);
    }
}
