/*
 * Paints a fixed sample dialog from the theme's sprites, to be judged by eye. Nothing is laid out
 * or measured: each position is a number chosen to fit its neighbours, so moving one control means
 * moving its text and the parts laid on it. Painting runs from back to front, and a later call
 * covers an earlier one where they meet. The art and fonts come from the atlas passed in, and the
 * caller owns the bitmap returned.
 */
using SkiaSharp;

namespace Hexmarch.Tools;

/// <summary>
/// The interface theme put together as the game will show it: a framed dialog with tabs, a parchment
/// page and every control in its states, on the dark backdrop of the menu. Positions are in interface units.
/// </summary>
public static class ThemeSample
{
    private static readonly SKColor InkText = new(0x2a, 0x1c, 0x12);
    private static readonly SKColor LightText = new(0xf2, 0xe4, 0xc2);

    public static SKBitmap Draw(SheetAtlas art)
    {
        var bitmap = new SKBitmap(1440, 960);
        using var canvas = new SKCanvas(bitmap);
        // The farthest corner, at 1440 by 960, lies about 1088 from the centre, just within the
        // radius of 1100, so the darkening runs on to the edge of the picture.
        using (var backdrop = new SKPaint { Shader = SKShader.CreateRadialGradient(new SKPoint(520, 380), 1100, [new SKColor(58, 44, 34), new SKColor(14, 10, 8)], SKShaderTileMode.Clamp) })
            canvas.DrawRect(0, 0, 1440, 960, backdrop);

        // Tabs stand on the frame's top edge; the selected one reaches into it.
        string[] tabs = ["ui/tab.selected", "ui/tab", "ui/tab.hover", "ui/tab.pressed", "ui/tab.disabled"];
        string[] tabNames = ["General", "Video", "Audio", "Pressed", "Locked"];
        for (var i = 0; i < tabs.Length; i++)
        {
            // Tabs are 160 wide and start every 170, which leaves 10 between them; the text is
            // centred at 230, half a tab in from 150.
            art.NineSlice(canvas, tabs[i], 150 + i * 170, 64, 160, 60);
            art.Text(canvas, tabNames[i], 230 + i * 170, 106, 24, i == 4 ? new SKColor(0x2e, 0x2b, 0x27) : i == 0 ? InkText : LightText, align: SKTextAlign.Center);
        }
        // The tabs end at 124 and the frame starts at 110, so the frame, painted later, goes over
        // their lowest 14 units.
        art.NineSlice(canvas, "ui/frame", 100, 110, 1240, 800);
        // Inset by 46 from the frame on all four sides.
        art.NineSlice(canvas, "ui/parchment", 146, 156, 1148, 708);
        art.DrawCentred(canvas, "ui/close", 1318, 132);

        art.Text(canvas, "Options", 180, 205, 36, InkText);
        art.NineSlice(canvas, "ui/divider", 180, 222, 520, 14);

        // Buttons, brass then wood, in their four looks.
        string[] looks = ["", ".hover", ".pressed", ".disabled"];
        string[] lookNames = ["Hire", "Hover", "Pressed", "Disabled"];
        for (var i = 0; i < 4; i++)
        {
            // Only the caption moves down with a pressed button; the sprite stays in its place.
            var dy = looks[i] == ".pressed" ? 2 : 0;
            art.NineSlice(canvas, "ui/button" + looks[i], 180 + i * 160, 260, 150, 60);
            art.Text(canvas, lookNames[i], 255 + i * 160, 297 + dy, 24, i == 3 ? new SKColor(0x2e, 0x2b, 0x27) : InkText, align: SKTextAlign.Center);
            art.NineSlice(canvas, "ui/button_wood" + looks[i], 180 + i * 160, 336, 150, 60);
            art.Text(canvas, lookNames[i] == "Hire" ? "Back" : lookNames[i], 255 + i * 160, 373 + dy, 24, i == 3 ? new SKColor(0x2e, 0x2b, 0x27) : LightText, align: SKTextAlign.Center);
        }

        // Toggles: off, then on with the knob to the left as the options panel places it.
        Row(art, canvas, "Health bars", 440);
        // The on track comes first, with its knob at 442; the off track below has its knob at 502,
        // 30 to the other side of 472.
        art.Draw(canvas, "ui/toggle_track.on", 420, 418);
        art.DrawCentred(canvas, "ui/toggle_knob", 472 - 30, 440);
        Row(art, canvas, "Show grid", 500);
        art.Draw(canvas, "ui/toggle_track", 420, 478);
        art.DrawCentred(canvas, "ui/toggle_knob", 472 + 30, 500);
        art.Draw(canvas, "ui/mark", 560, 424);
        art.Text(canvas, "chosen", 600, 448, 22, InkText);

        // Sliders: the fill is stretched to the value, the knob sits at its end.
        string[] knobs = ["", ".hover", ".pressed", ".disabled"];
        float[] values = [0.75f, 0.4f, 1f, 0.2f];
        for (var i = 0; i < 4; i++)
        {
            var y = 560 + i * 48;
            // The plain look has an empty suffix and takes the caption that matches its value of
            // 0.75; the others are captioned with their suffix, less the dot.
            Row(art, canvas, i == 0 ? "Music  75" : knobs[i].TrimStart('.'), y);
            art.NineSlice(canvas, "ui/slider_track", 420, y - 10, 300, 20);
            // 12 units at each end are kept for the knob, so its centre travels 276 of the 300. At
            // 0.75 the fill is 24 + 207 = 231 wide and ends at 651, 12 past the knob's centre at
            // 639; at 1 it fills the track.
            art.NineSlice(canvas, "ui/slider_fill", 420, y - 10, 24 + (300 - 24) * values[i], 20);
            art.DrawCentred(canvas, "ui/slider_knob" + knobs[i], 420 + 12 + (300 - 24) * values[i], y);
        }

        // Bars: the frame, and the fill tinted as the game tints it.
        Row(art, canvas, "Health", 770);
        art.NineSlice(canvas, "ui/bar_frame", 420, 756, 300, 28);
        // Modulate multiplies the colours, so white in the fill turns to this red and darker
        // shading stays darker. The fill is 210 of 300, a bar at 70 percent.
        using (var red = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(0xb8, 0x2a, 0x22), SKBlendMode.Modulate) })
            art.NineSlice(canvas, "ui/bar_fill", 420, 756, 210, 28, red);
        Row(art, canvas, "Spirit", 812);
        art.NineSlice(canvas, "ui/bar_frame", 420, 798, 300, 28);
        using (var blue = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(0x3a, 0x6c, 0xc8), SKBlendMode.Modulate) })
            art.NineSlice(canvas, "ui/bar_fill", 420, 798, 120, 28, blue);

        // Right column: drop-downs, text fields, a scroll view, a tooltip.
        const float rx = 860;
        art.NineSlice(canvas, "ui/dropdown", rx, 260, 340, 52);
        art.Text(canvas, "60 frames", rx + 20, 294, 22, InkText);
        art.NineSlice(canvas, "ui/dropdown.hover", rx, 324, 340, 52);
        art.Text(canvas, "1920 x 1080", rx + 20, 358, 22, InkText);
        // Painted after the box above, whose last 4 units it overlaps. Four entries of 30 run from
        // 382 to 502, which leaves 10 free above and below them.
        art.NineSlice(canvas, "ui/dropdown_list", rx, 372, 288, 140);
        string[] entries = ["30 frames", "60 frames", "100 frames", "120 frames"];
        for (var i = 0; i < entries.Length; i++)
        {
            // The highlight goes down before its entry's text, which it would otherwise cover.
            if (i == 2) art.NineSlice(canvas, "ui/dropdown_item.hover", rx + 8, 382 + i * 30, 272, 30);
            art.Text(canvas, entries[i], rx + 24, 404 + i * 30, 20, InkText);
        }
        art.NineSlice(canvas, "ui/dropdown.disabled", rx, 524, 340, 52);
        art.Text(canvas, "Locked", rx + 20, 558, 22, new SKColor(0x2e, 0x2b, 0x27));

        string[] fields = ["", ".hover", ".focused", ".disabled"];
        // The bar after the focused name is an ordinary character, drawn with the text to look
        // like a caret.
        string[] fieldTexts = ["Aldric", "Aldric", "Aldric Vane|", "Aldric"];
        for (var i = 0; i < 4; i++)
        {
            art.NineSlice(canvas, "ui/textfield" + fields[i], rx, 596 + i * 58, 280, 52);
            art.Text(canvas, fieldTexts[i], rx + 18, 630 + i * 58, 22, i == 3 ? new SKColor(0x2e, 0x2b, 0x27) : InkText);
        }
        // As tall as the four fields beside it: the last starts at 770 and ends at 822, where the
        // track ends too.
        art.NineSlice(canvas, "ui/scroll_track", 1160, 596, 20, 226);
        art.NineSlice(canvas, "ui/scroll_thumb", 1160, 620, 20, 90);
        art.NineSlice(canvas, "ui/scroll_track", 1200, 596, 20, 226);
        art.NineSlice(canvas, "ui/scroll_thumb.hover", 1200, 700, 20, 90);

        // Comes last because it lies over the foot of the fields and scroll tracks and over the
        // parchment's lower edge at 864.
        art.NineSlice(canvas, "ui/tooltip", 900, 816, 380, 72);
        art.Text(canvas, "Rests a hero for a night: +20 health.", 920, 858, 20, InkText);
        return bitmap;
    }

    /// <summary>
    /// Takes the middle of the row, not the baseline: adding 8 brings text of size 22 level with a
    /// control centred on y, such as the Health bar, which runs from 756 to 784 around 770.
    /// </summary>
    private static void Row(SheetAtlas art, SKCanvas canvas, string label, float y) =>
        art.Text(canvas, label, 180, y + 8, 22, InkText);
}
