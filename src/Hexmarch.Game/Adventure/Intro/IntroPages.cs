using System.Numerics;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Interface.Options;

namespace Hexmarch.Game.Adventure.Intro;

/// <summary>
/// The four pages of the story over the black fader, the story's words under them and the Next and Skip buttons.
/// Page 1 is the Marches at first light in eight layers; page 2 the burning of the covens, its fire rising over the
/// night wood in three steps; page 3 Westwall, one picture under a slow zoom with crows crossing its sky; page 4
/// the letter and the east road, whose light comes and goes over the walker.
/// </summary>
public sealed class IntroPages
{
    /// <summary>Page 3's picture is drawn larger than the screen, so its zoom starts covering it too.</summary>
    public const float ZoomStart = 0.9f;

    public static readonly Vector2 ZoomedPictureSize = IntroPage.DesignSize / ZoomStart;

    public IntroPages(GameManager manager)
    {
        var layer = manager.CinematicLayer;
        Cinematic1 = Page(layer, "Cinematic1", 1, 8);
        Cinematic2 = Page(layer, "Cinematic2", 2, 4);
        Cinematic3 = layer.Add(new IntroPage("Cinematic3"));
        Cinematic3.AddLayer("scenes/intro/page3_0", ZoomedPictureSize);
        Crows = Cinematic3.AddElement("scenes/intro/page3_crows", new Vector2(520, 200), CrowsFrom);
        Crows.Hide();
        Cinematic3.Hide();
        Cinematic4 = Page(layer, "Cinematic4", 4, 5);

        TextIntroCinematic = layer.Add(new StoryText());
        TextIntroCinematic.Dock(Anchors.Bottom, new Vector2(0, 96));
        TextIntroCinematic.Hide();

        ButtonIntroCinematicNext = layer.Add(new Button("", Theme.Button, size: new Vector2(220, 64)) { Name = "ButtonIntroCinematicNext" });
        ButtonIntroCinematicNext.Dock(Anchors.BottomRight, new Vector2(-48, 48));
        manager.Bindings.BindText("introNext", ButtonIntroCinematicNext);
        ButtonIntroCinematicNext.Hide();
        ButtonIntroCinematicSkipIntro = layer.Add(new Button("", Theme.WoodButton, size: new Vector2(220, 52)) { Name = "ButtonIntroCinematicSkipIntro" });
        ButtonIntroCinematicSkipIntro.Dock(Anchors.TopRight, new Vector2(-48, -40));
        manager.Bindings.BindText("introSkip", ButtonIntroCinematicSkipIntro);
        ButtonIntroCinematicSkipIntro.Hide();
    }

    static IntroPage Page(Widget layer, string name, int number, int layers)
    {
        var page = layer.Add(new IntroPage(name));
        for (var i = 0; i < layers; i++) page.AddLayer($"scenes/intro/page{number}_{i}");
        page.Hide();
        return page;
    }

    public IntroPage Cinematic1 { get; }
    public IntroPage Cinematic2 { get; }
    public IntroPage Cinematic3 { get; }
    public IntroPage Cinematic4 { get; }

    /// <summary>Page 3's extra element: a flight of crows over the town, shown only while the page is up.</summary>
    public Image Crows { get; }

    /// <summary>Where the crows come in, high on the left, and how far they fly while the page is read.</summary>
    public static readonly Vector2 CrowsFrom = new(-620, 300);
    public static readonly Vector2 CrowsTo = new(700, 380);

    public StoryText TextIntroCinematic { get; }
    public Button ButtonIntroCinematicNext { get; }
    public Button ButtonIntroCinematicSkipIntro { get; }

    public IntroPage[] All => [Cinematic1, Cinematic2, Cinematic3, Cinematic4];

    public void ShowButtons(bool shown)
    {
        ButtonIntroCinematicNext.Shown = shown;
        ButtonIntroCinematicSkipIntro.Shown = shown;
    }
}
