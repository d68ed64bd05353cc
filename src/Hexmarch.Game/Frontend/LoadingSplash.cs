using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Frontend;

/// <summary>
/// The splash of the loading scene: the logo's ring and emblem over a pale fog ground, and the game's name
/// below in the book serif. The logo is drawn light and tinted down to grey, so the ground must stay light for the fade to read.
/// </summary>
public sealed class LoadingSplash : Widget
{
    /// <summary>Pale fog with a little parchment in it.</summary>
    public static readonly Rgba GroundColour = Rgba.Hex("#e6e1d7");

    static readonly TextStyle NameStyle = new(96, Rgba.White, Align: TextAlign.Center, MinSize: 48);

    public Image Ground { get; } = new(look: null) { Name = "ground", Tint = GroundColour };

    public Image logoCircle { get; } = new(new Look("splash/logo_circle"), new Vector2(480), ImageMode.Simple)
    {
        Name = "logoCircle",
        Offset = new Vector2(0, 60),
    };

    public Image logoEmblem { get; } = new(new Look("splash/logo_emblem"), new Vector2(320), ImageMode.Simple)
    {
        Name = "logoEmblem",
        Offset = new Vector2(0, 60),
    };

    public Label logoName { get; } = new(NameStyle, "Hexmarch") { Name = "logoName", Offset = new Vector2(0, -290) };

    public LoadingSplash() : base(name: "splash")
    {
        Add(Ground);
        Add(logoCircle);
        Add(logoEmblem);
        Add(logoName);
    }

    /// <summary>Stretches the splash and its ground over the whole screen; the logo stays centred.</summary>
    public void FillScreen()
    {
        Fill();
        Ground.Fill();
    }
}
