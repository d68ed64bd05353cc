using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;

namespace Hexmarch.Game.Adventure.Intro;

/// <summary>
/// The start quest after the story: the chapter card over the black while the first forest map is made and the
/// founding hero set on it, then the black lifts to the forest's sounds and, with the tutorial on, its first panel.
/// The road has three travel points and no roadside stop.
/// </summary>
public sealed class IntroQuestStart(GameManager manager, IntroCinematics intro)
{
    public const int IntroQuestLevel = 0;
    public const int IntroQuestTravels = 3;
    public const float ChapterFadeIn = 2f;
    public const float ChapterHoldSeconds = 5.5f;
    public const float ChapterFadeOut = 2f;
    public const float FaderLiftSeconds = 2f;
    public const float ForestFadeIn = 0.5f;
    public const float TutorialDelaySeconds = 1.2f;

    TweenRunner Tweens => manager.Scene.Tweens;

    public IEnumerator<Wait> StartIntroQuest()
    {
        var fader = manager.BlackFader;
        var chapter = intro.Display.ChapterText;
        fader.Tint = IntroSequences.NearBlack;
        fader.Show();
        manager.Sounds.transitionEffectSound.Play();
        chapter.Text = manager.Texts.GetLocalizedValue("introCinematic5");
        chapter.Show();
        Tweens.Fade(chapter, 1f, ChapterFadeIn, AlphaScope.OwnPicture);

        manager.Town.ShowTown(false);
        var route = manager.Route;
        route.travelNumberOfShrine = route.travelNumberOfTavern = route.travelNumberOfTrader = -1;
        manager.selectedLevel = IntroQuestLevel;
        manager.numberOfTravels = IntroQuestTravels;
        manager.isOnQuest = true;

        manager.Route.SetAreaAccordingToLevel();
        manager.mapGenerator.Formation.SetPlayerCharIntroQuest();
        ShowRoadPanels();

        yield return Wait.Seconds(ChapterHoldSeconds);
        manager.canGoToNewArea = true;
        Tweens.Fade(chapter, 0f, ChapterFadeOut, AlphaScope.OwnPicture);
        yield return Wait.UntilNotTweening(chapter);

        manager.Sounds.introGameSound.Play();
        manager.Fader.FadeInSound(manager.Sounds.soundAmbientForest, ForestFadeIn);
        chapter.Hide();
        Tweens.Fade(fader, 0f, FaderLiftSeconds, AlphaScope.OwnPicture);
        yield return Wait.UntilNotTweening(fader);

        fader.Tint = IntroSequences.Clear;
        fader.Hide();
        yield return Wait.Seconds(TutorialDelaySeconds);

        if (!manager.willDisplayTutorial) yield break;
        var tutorial = manager.Town.Tutorial;
        manager.Animation.OpenPanelWithAnimationScale(tutorial.Tutorial1);
        tutorial.TutCharStatsSelection.Show();
    }

    /// <summary>
    /// The hero's panel and the walk button always; the travel bar, the objective, the options and the console's fold
    /// button at once only without the tutorial, whose first panel shows them when it is passed.
    /// </summary>
    void ShowRoadPanels()
    {
        var hud = manager.Hud;
        hud.CharacterPanel.Show();
        hud.ButtonMoveAllFoward.Show();
        var bar = manager.TravelBar;
        // The log's fold button stands on the log from its making, so the tutorial has to put it away itself.
        if (manager.willDisplayTutorial) manager.RoadConsole.ButtonExtendConsoleGameplay.Hide();
        else
        {
            bar.TravelPanel.Show();
            manager.Roadside.DigGraveButton.Hide();
            manager.Roadside.BreakRockButton.Hide();
            bar.ObjectiveQuestPanel.Show();
            bar.ButtonOptions.Show();
            if (manager.isConsoleGameplayOpen) manager.RoadConsole.ButtonExtendConsoleGameplay.Show();
        }
        manager.RoadConsole.GameplayConsoleText.Show();
        bar.TravelConditions.Show();
        bar.UpdateTravelPanelAndObjectiveQuest();
        bar.UpdateTravelPointer();
        bar.UpdateTravelConditions();
    }
}
