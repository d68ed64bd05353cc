using Hexmarch.Engine.Rendering;

namespace Hexmarch.Engine.Ui;

/// <summary>
/// How a text is set: size in units, colour, weight and alignment. Body text is never below 20 units.
/// A text drawn straight over the map, with no ground of its own, may carry an outline round its letters;
/// a clear outline (the default) draws none.
/// </summary>
public sealed record TextStyle(float Size, Rgba Color, bool Bold = false, TextAlign Align = TextAlign.Left, float MinSize = 20f, Rgba Outline = default)
{
    public TextStyle With(Rgba color) => this with { Color = color };

    public TextStyle With(TextAlign align) => this with { Align = align };
}

/// <summary>
/// The sprites of one kind of control, one per state. A state without its own picture falls back to the normal one;
/// an empty name draws nothing.
/// </summary>
public sealed record Look(string Normal, string? Hover = null, string? Pressed = null, string? Disabled = null, string? Selected = null, string? Focused = null)
{
    /// <summary>A look whose state pictures are the normal name with ".hover", ".pressed" and so on.</summary>
    public static Look States(string normal, params string[] states)
    {
        string? Has(string suffix) => Array.IndexOf(states, suffix) >= 0 ? normal + "." + suffix : null;
        return new(normal, Has("hover"), Has("pressed"), Has("disabled"), Has("selected"), Has("focused"));
    }

    /// <summary>The picture of a state; a selected control (a tab, a toggle that is on) shows its selected picture unless pressed or disabled.</summary>
    public string For(WidgetState state, bool selected) =>
        selected && Selected is not null && state is WidgetState.Normal or WidgetState.Hover ? Selected : For(state);

    public string For(WidgetState state) => state switch
    {
        WidgetState.Hover => Hover ?? Normal,
        WidgetState.Pressed => Pressed ?? Hover ?? Normal,
        WidgetState.Disabled => Disabled ?? Normal,
        _ => Normal,
    };
}

/// <summary>
/// The one look of the interface: dark wood and iron frames, parchment to read on, brass for what can be pressed.
/// Views take their sprites, text styles and spacing from here and decide nothing about looks themselves.
/// </summary>
public static class Theme
{
    // Palette: lamplight on dark wood; ink on parchment.
    public static readonly Rgba Ink = Rgba.Hex("#2b1d12");
    public static readonly Rgba Bone = Rgba.Hex("#efe3c8");
    public static readonly Rgba Brass = Rgba.Hex("#e0b866");
    public static readonly Rgba Muted = Rgba.Hex("#8c7a62");
    public static readonly Rgba Blood = Rgba.Hex("#b0302a");
    public static readonly Rgba Moss = Rgba.Hex("#6f9a3c");
    public static readonly Rgba Shade = new(0, 0, 0, 0.6f);

    public static readonly TextStyle Body = new(22, Ink);
    public static readonly TextStyle BodyOnWood = new(22, Bone);
    public static readonly TextStyle Heading = new(32, Bone, Bold: true, MinSize: 24);
    public static readonly TextStyle Title = new(48, Brass, Bold: true, Align: TextAlign.Center, MinSize: 32);
    public static readonly TextStyle Caption = new(20, Muted);
    public static readonly TextStyle ButtonText = new(24, Ink, Bold: true, Align: TextAlign.Center);
    public static readonly TextStyle SecondaryButtonText = new(22, Bone, Align: TextAlign.Center);
    public static readonly TextStyle Field = new(22, Ink);
    public static readonly TextStyle Tooltip = new(20, Ink);

    public static readonly Look Frame = new("ui/frame");
    public static readonly Look Parchment = new("ui/parchment");
    public static readonly Look Button = Look.States("ui/button", "hover", "pressed", "disabled");
    public static readonly Look WoodButton = Look.States("ui/button_wood", "hover", "pressed", "disabled");
    public static readonly Look Tab = Look.States("ui/tab", "hover", "pressed", "disabled", "selected");
    public static readonly Look ToggleTrack = new("ui/toggle_track", Selected: "ui/toggle_track.on");
    public static readonly Vector2 ToggleSize = new(64, 32);
    public static readonly Vector2 SliderSize = new(320, 32);
    public static readonly Look ToggleKnob = new("ui/toggle_knob");
    public static readonly Look SliderTrack = new("ui/slider_track");
    public static readonly Look SliderFill = new("ui/slider_fill");
    public static readonly Look SliderKnob = Look.States("ui/slider_knob", "hover", "pressed", "disabled");
    public static readonly Look Dropdown = Look.States("ui/dropdown", "hover", "pressed", "disabled");
    public static readonly Look DropdownList = new("ui/dropdown_list");
    // A list item shows nothing of its own until the pointer is on it.
    public static readonly Look DropdownItem = new("", Hover: "ui/dropdown_item.hover");
    public static readonly Look TextField = Look.States("ui/textfield", "hover", "focused", "disabled");
    public static readonly Look ScrollTrack = new("ui/scroll_track");
    public static readonly Look ScrollThumb = Look.States("ui/scroll_thumb", "hover");
    public static readonly Look TooltipGround = new("ui/tooltip");
    public static readonly Look Close = Look.States("ui/close", "hover", "pressed");
    public static readonly Look Mark = new("ui/mark");
    public static readonly Look Divider = new("ui/divider");
    public static readonly Look BarFrame = new("ui/bar_frame");
    public static readonly Look BarFill = new("ui/bar_fill");

    /// <summary>Dialogs stay within this, so they fit the smallest supported screen.</summary>
    public static readonly Vector2 DialogMax = new(1440, 960);

    public const float Spacing = 12;
    public const float Padding = 24;
    public static readonly Vector2 ButtonSize = new(240, 64);
    public static readonly Vector2 FieldSize = new(360, 56);
}
