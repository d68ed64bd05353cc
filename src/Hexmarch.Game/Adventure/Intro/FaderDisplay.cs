using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Interface.Options;

namespace Hexmarch.Game.Adventure.Intro;

/// <summary>
/// What the scene's black fader carries as the game scene comes up: the opening display (the crest of Westwall
/// with its glow, a line under it and a rule), the chapter card's text, and last the dark backdrop behind the story's
/// pages. They are the fader's children in this order, so a fade of the fader's own picture leaves them be.
/// </summary>
public sealed class FaderDisplay
{
    public static readonly Rgba ChapterGrey = new(0.75f, 0.75f, 0.75f, 1f);

    public FaderDisplay(GameManager manager)
    {
        var fader = manager.BlackFader;
        // Child 0: the crest of Westwall (its child 0) under a dark ring that frames it (its child 1).
        Opening = fader.Add(new Image(null, new Vector2(420, 420)) { Name = "OpeningDisplay", Tint = Rgba.White.WithAlpha(0) });
        Opening.Dock(Anchors.Centre, new Vector2(0, 90));
        OpeningCrest = Opening.Add(new Image(new Look("scenes/intro/opening_crest"), new Vector2(420, 420), ImageMode.Simple) { Name = "OpeningCrest" });
        OpeningCrest.Dock(Anchors.Centre);
        OpeningRing = Opening.Add(new Image(new Look("scenes/intro/opening_ring"), new Vector2(760, 760), ImageMode.Simple) { Name = "OpeningRing" });
        OpeningRing.Dock(Anchors.Centre);

        OpeningText = fader.Add(new Label(Theme.Title with { Color = Theme.Bone, Size = 40 }, "", 1200) { Name = "OpeningText" });
        OpeningText.Dock(Anchors.Centre, new Vector2(0, -172));
        manager.Bindings.BindText("introOpeningLine", OpeningText);

        OpeningRule = fader.Add(new Image(new Look("scenes/intro/opening_rule"), new Vector2(640, 48), ImageMode.Simple) { Name = "OpeningRule" });
        OpeningRule.Dock(Anchors.Centre, new Vector2(0, -228));

        ChapterText = fader.Add(new Label(Theme.Title with { Color = Rgba.White, Size = 56 }, "", 1400) { Name = "ChapterText" });
        ChapterText.Dock(Anchors.Centre, new Vector2(0, 40));
        manager.Bindings.BindText("introCinematic5", ChapterText);
        ChapterText.Tint = ChapterGrey.WithAlpha(0);
        ChapterText.Hide();

        // Last, the backdrop: it covers any window, as the pages over it do.
        Backdrop = fader.Add(new IntroPage("IntroBackdrop"));
        Backdrop.AddLayer("scenes/intro/backdrop");
        Backdrop.Hide();
    }

    /// <summary>The opening display's first part, holding the crest and the ring round it.</summary>
    public Image Opening { get; }

    public Image OpeningCrest { get; }
    public Image OpeningRing { get; }

    /// <summary>The opening display's line of text.</summary>
    public Label OpeningText { get; }

    /// <summary>The opening display's rule under the line.</summary>
    public Image OpeningRule { get; }

    /// <summary>The chapter card's text, grey on the near-black.</summary>
    public Label ChapterText { get; }

    /// <summary>Shown behind the pages from the first page until the start quest begins.</summary>
    public IntroPage Backdrop { get; }

    /// <summary>Hides the opening display, the backdrop and the chapter card, the card's text left clear to fade in again.</summary>
    public void HideAll()
    {
        Backdrop.Hide();
        Opening.Hide();
        OpeningCrest.Hide();
        OpeningRing.Hide();
        ChapterText.Hide();
        ChapterText.Tint = ChapterGrey.WithAlpha(0);
    }
}
