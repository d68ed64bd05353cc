using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Interface.Options;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Frontend;

/// <summary>
/// The black over the whole menu: it covers the screen when the menu opens and fades away, and comes
/// back with the lamp, its emblem and the word of loading before the game scene is loaded. While it
/// shows, its cover takes every click, even when still transparent.
/// </summary>
public sealed class MainMenuFader : Widget
{
    public static readonly Rgba Night = new(0.03529412f, 0.03529412f, 0.039215688f);
    public static readonly Rgba Glass = new(0.36862746f, 0.36862746f, 0.36862746f);
    public static readonly Rgba Grey = new(0.5f, 0.5f, 0.5f);

    public MainMenuFader(TextBindings texts)
    {
        Name = "BlackFader";
        Add(Cover);
        Add(Ground);
        Ground.Fill();
        Ground.Add(Lamp).Dock(Anchors.Centre, new Vector2(0, 40));
        Ground.Add(Emblem).Dock(Anchors.Centre, new Vector2(0, 40));
        Add(Word).Dock(Anchors.Bottom, new Vector2(0, 150));
        Add(Rule).Dock(Anchors.Bottom, new Vector2(0, 120));
        texts.BindText("loading", Word);
        foreach (var part in Parts) part.Hide();
    }

    /// <summary>The fader's own colour over the screen.</summary>
    public Fader Cover { get; } = new(Night) { Name = "cover" };

    /// <summary>The dark ground, holding the lamp and its emblem.</summary>
    public Image Ground { get; } = new(null) { Tint = Night };

    public Image Lamp { get; } = new(new Look("splash/logo_circle"), new Vector2(300), ImageMode.Simple) { Tint = Glass };

    public Image Emblem { get; } = new(new Look("splash/logo_emblem"), new Vector2(300), ImageMode.Simple) { Tint = Night };

    public Label Word { get; } = new(Theme.Heading with { Color = Grey }, "");

    public Image Rule { get; } = new(Theme.Divider, new Vector2(420, 12)) { Tint = Grey };

    /// <summary>What shows over the cover on the way to the game scene.</summary>
    public IReadOnlyList<Widget> Parts => [Ground, Word, Rule];
}
