using System.Numerics;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Frontend;

/// <summary>
/// Westwall at dusk behind the menu: sky, far hills, the town, the near road, haze between them and the
/// lamplight. The layers drift slowly from side to side, the nearer the farther, and the lamps breathe.
/// The picture is wider than the design, so a wide window still sees it whole, never a border.
/// </summary>
public sealed class MainMenuBackdrop : Widget
{
    public static readonly Vector2 PictureSize = new(2560, 1080);

    // How far each layer swings either way, in units: the sky hardly at all, the road most.
    static readonly (string Sprite, float Drift)[] Layers =
    [
        ("scenes/menu_sky", 4f),
        ("scenes/menu_far", 10f),
        ("scenes/menu_haze", 16f),
        ("scenes/menu_mid", 22f),
        ("scenes/menu_light", 22f),
        ("scenes/menu_near", 40f),
    ];

    const float DriftPeriod = 36f;
    static readonly float WidestDrift = Layers.Max(layer => layer.Drift);
    readonly List<(Image Picture, float Drift)> layers = [];

    public MainMenuBackdrop()
    {
        Name = "menuBackdrop";
        foreach (var (sprite, drift) in Layers)
        {
            var picture = new Image(new Look(sprite), PictureSize, ImageMode.Simple) { Name = sprite };
            Add(picture);
            picture.Dock(Anchors.Centre);
            layers.Add((picture, drift));
        }
        Light = layers[4].Picture;
    }

    /// <summary>The lamplight over the town, whose strength breathes.</summary>
    public Image Light { get; }

    /// <summary>Places the layers for a moment of the menu's clock, in seconds.</summary>
    public void Drift(float seconds)
    {
        var swing = MathF.Sin(seconds * MathF.Tau / DriftPeriod);
        // The canvas may be wider than the design; the picture grows to cover it, with room for the widest swing,
        // or a very wide window would see the layers' edges come and go at its sides.
        var cover = MathF.Max(1f, MathF.Max((Width + 2 * WidestDrift) / PictureSize.X, Height / PictureSize.Y));
        foreach (var (picture, drift) in layers)
        {
            picture.Scale = new Vector2(cover);
            picture.Position = new Vector2(swing * drift, 0);
        }
        // Two slow waves out of step, so the glow never pulses like a clock.
        var glow = 0.85f + 0.1f * MathF.Sin(seconds * 1.3f) + 0.05f * MathF.Sin(seconds * 3.1f + 1f);
        Light.Tint = Light.Tint.WithAlpha(glow);
    }
}
