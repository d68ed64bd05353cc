using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;

namespace Hexmarch.Game.Adventure.Intro;

/// <summary>
/// The timed sequences of the story's pages. Every fade runs at an even pace; a layer starts clear in its own
/// colour and fades in its own picture, so the grey of a page's later layers is the dusk or the fire they paint.
/// A page's first step fades the page before it and waits for that before anything new is shown.
/// </summary>
public sealed class IntroSequences(GameManager manager, IntroCinematics intro)
{
    public const float StoryTextFadeIn = 1f;
    public const float StoryTextFadeOut = 0.8f;
    public const float PageFadeOut = 1.5f;
    public const float LayerFadeIn = 2.2f;
    public const float ZoomSeconds = 9f;
    public const float CrowsSeconds = 14f;

    // The greys that page 2's fire and page 4's fading light are drawn in.
    public static readonly float[] Page2Greys = [1f, 0.1603774f, 0.509434f, 0.8113208f];
    public static readonly float[] Page4Greys = [1f, 0.6698113f, 0.5660378f, 0.1981132f, 0f];

    /// <summary>The fader's colour while it covers the screen.</summary>
    public static readonly Rgba NearBlack = new(0.03529412f, 0.03529412f, 0.03921569f, 1f);

    /// <summary>The fader's colour while it is hidden.</summary>
    public static readonly Rgba Clear = new(0f, 0f, 0f, 0f);

    TweenRunner Tweens => manager.Scene.Tweens;
    IntroPages Pages => intro.Pages;
    FaderDisplay Display => intro.Display;
    StoryText Text => Pages.TextIntroCinematic;

    static void SetTransparent(Node node, float grey) => node.Tint = new Rgba(grey, grey, grey, 0f);

    Tween FadeOwn(Node node, float to, float seconds) => Tweens.Fade(node, to, seconds, AlphaScope.OwnPicture);

    void ShowStoryText(string key)
    {
        SetTransparent(Text, 1f);
        Text.Text = manager.Texts.GetLocalizedValue(key);
        Text.Show();
        FadeOwn(Text, 1f, StoryTextFadeIn);
    }

    /// <summary>Page 1: the Marches at first light. Sky, ridges and the near frame first, then the woods, then the dawn.</summary>
    public IEnumerator<Wait> CinematicIntro1()
    {
        intro.currentCinematic = 0;
        manager.Town.ShowTown(false);
        Display.ChapterText.Hide();
        Display.ChapterText.Tint = FaderDisplay.ChapterGrey.WithAlpha(0f);
        yield return Wait.Frame();

        var fader = manager.BlackFader;
        fader.Tint = NearBlack;
        fader.Show();
        Tweens.Fade(Display.OpeningCrest, 0f, 2f);
        Tweens.Fade(Display.OpeningText, 0f, 2f);
        Tweens.Fade(Display.OpeningRule, 0f, 2f);
        yield return Wait.UntilNotTweening(Display.OpeningCrest);

        Display.Backdrop.Show();
        Display.OpeningCrest.Hide();
        Display.OpeningText.Hide();
        Display.OpeningRule.Hide();
        // Nothing rolls the letterbox bars as a game starts, so this passes at the next frame.
        yield return Wait.UntilNotTweening(manager.QuestEnd.Bars.BlackTopBar);
        yield return Wait.Seconds(1f);

        var page = Pages.Cinematic1;
        for (var i = 0; i < page.LayerCount; i++) SetTransparent(page.LayerAt(i), 1f);
        page.Show();
        foreach (var i in (int[])[0, 2, 7]) FadeOwn(page.LayerAt(i), 1f, LayerFadeIn);
        yield return Wait.UntilNotTweening(page.LayerAt(0));
        yield return Wait.Seconds(2f);

        ShowStoryText("introCinematic1");
        yield return Wait.Seconds(3f);

        Pages.ShowButtons(true);
        FadeOwn(page.LayerAt(3), 1f, 3f);
        FadeOwn(page.LayerAt(4), 1f, 3f);
        yield return Wait.Seconds(2f);

        foreach (var i in (int[])[5, 6, 1]) FadeOwn(page.LayerAt(i), 1f, 3f);
    }

    /// <summary>Page 2: the night the covens burned, the fire rising in three steps over the dark wood.</summary>
    public IEnumerator<Wait> CinematicIntro2()
    {
        intro.currentCinematic = 1;
        var before = Pages.Cinematic1;
        for (var i = 0; i < before.LayerCount; i++) FadeOwn(before.LayerAt(i), 0f, PageFadeOut);
        FadeOwn(Text, 0f, StoryTextFadeOut);
        yield return Wait.UntilNotTweening(before.LayerAt(0));

        before.Hide();
        var page = Pages.Cinematic2;
        for (var i = 0; i < page.LayerCount; i++) SetTransparent(page.LayerAt(i), Page2Greys[i]);
        page.Show();
        FadeOwn(page.LayerAt(0), 1f, LayerFadeIn);
        FadeOwn(page.LayerAt(1), 1f, LayerFadeIn);
        yield return Wait.UntilNotTweening(page.LayerAt(0));

        for (var step = 1; step < 3; step++)
        {
            FadeOwn(page.LayerAt(step), 0f, LayerFadeIn);
            FadeOwn(page.LayerAt(step + 1), 1f, LayerFadeIn);
            yield return Wait.UntilNotTweening(page.LayerAt(step + 1));
        }

        Pages.ShowButtons(true);
        ShowStoryText("introCinematic2");
    }

    /// <summary>Page 3: Westwall, drawing slowly nearer while crows cross its sky.</summary>
    public IEnumerator<Wait> CinematicIntro3()
    {
        intro.currentCinematic = 2;
        var before = Pages.Cinematic2;
        for (var i = 0; i < before.LayerCount; i++) FadeOwn(before.LayerAt(i), 0f, PageFadeOut);
        FadeOwn(Text, 0f, StoryTextFadeOut);
        yield return Wait.UntilNotTweening(before.LayerAt(0));

        before.Hide();
        var page = Pages.Cinematic3;
        var picture = page.LayerAt(0);
        SetTransparent(picture, 1f);
        picture.Scale = new Vector2(IntroPages.ZoomStart);
        page.Show();
        FadeOwn(picture, 1f, LayerFadeIn);
        var crows = Pages.Crows;
        crows.Position = IntroPages.CrowsFrom;
        crows.Show();
        Tweens.Move(crows, IntroPages.CrowsTo, CrowsSeconds);
        yield return Wait.UntilNotTweening(picture);

        Tweens.Scale(picture, 1f, ZoomSeconds);
        ShowStoryText("introCinematic3");
        Pages.ShowButtons(true);
    }

    /// <summary>Page 4: the letter and the east road; the light passes over and leaves the walker in dusk.</summary>
    public IEnumerator<Wait> CinematicIntro4()
    {
        intro.currentCinematic = 3;
        var before = Pages.Cinematic3;
        var picture = before.LayerAt(0);
        // The zoom stops where it is, and the fade starts from there.
        Tweens.Cancel(picture);
        FadeOwn(picture, 0f, PageFadeOut);
        Tweens.Cancel(Pages.Crows);
        Pages.Crows.Hide();
        FadeOwn(Text, 0f, StoryTextFadeOut);
        yield return Wait.UntilNotTweening(picture);

        before.Hide();
        var page = Pages.Cinematic4;
        for (var i = 0; i < page.LayerCount; i++) SetTransparent(page.LayerAt(i), Page4Greys[i]);
        page.Show();
        FadeOwn(page.LayerAt(0), 1f, 2f);
        yield return Wait.UntilNotTweening(page.LayerAt(0));

        FadeOwn(page.LayerAt(1), 1f, PageFadeOut);
        yield return Wait.UntilNotTweening(page.LayerAt(1));

        FadeOwn(page.LayerAt(1), 0f, PageFadeOut);
        FadeOwn(page.LayerAt(2), 1f, PageFadeOut);
        yield return Wait.UntilNotTweening(page.LayerAt(2));

        FadeOwn(page.LayerAt(2), 0f, PageFadeOut);
        FadeOwn(page.LayerAt(3), 1f, PageFadeOut);
        Pages.ShowButtons(true);
        ShowStoryText("introCinematic4");
        yield return Wait.UntilNotTweening(page.LayerAt(3));

        // From here the page runs to its end whatever is pressed: a shadow passes over the road and lifts.
        FadeOwn(page.LayerAt(3), 0f, PageFadeOut);
        yield return Wait.Seconds(2f);
        FadeOwn(page.LayerAt(4), 0.5f, PageFadeOut);
        yield return Wait.UntilNotTweening(page.LayerAt(4));
        FadeOwn(page.LayerAt(4), 0f, PageFadeOut);
    }

    /// <summary>Next on the last page: the page fades, then the start quest.</summary>
    public IEnumerator<Wait> IntroToGameplay()
    {
        intro.currentCinematic = 4;
        var layer0 = Pages.Cinematic4.LayerAt(0);
        FadeOwn(layer0, 0f, PageFadeOut);
        FadeOwn(Text, 0f, StoryTextFadeOut);
        yield return Wait.UntilNotTweening(layer0);

        Tweens.CancelAll();
        Pages.Cinematic4.Hide();
        HidePagesAndDisplay();
        yield return Wait.Frame();
        yield return Wait.For(intro.QuestStart.StartIntroQuest());
    }

    /// <summary>Skip on any page: everything of the story goes at once, then the start quest.</summary>
    public IEnumerator<Wait> IntroOnTutorialGameplay()
    {
        intro.currentCinematic = 4;
        Tweens.CancelAll();
        foreach (var page in Pages.All) page.Hide();
        HidePagesAndDisplay();
        yield return Wait.Frame();
        yield return Wait.For(intro.QuestStart.StartIntroQuest());
    }

    void HidePagesAndDisplay()
    {
        Text.Hide();
        Pages.Crows.Hide();
        Display.HideAll();
    }
}
