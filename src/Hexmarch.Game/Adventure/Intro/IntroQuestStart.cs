using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;
using Hexmarch.Game.Map;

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

        BuildFirstMap();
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
    /// The hero's panel and the walk button always; the travel bar, the objective and the console's fold button
    /// at once only without the tutorial, whose first panel shows them when it is passed.
    /// </summary>
    void ShowRoadPanels()
    {
        var hud = manager.Hud;
        hud.CharacterPanel.Show();
        hud.ButtonMoveAllFoward.Show();
        var bar = manager.TravelBar;
        if (!manager.willDisplayTutorial)
        {
            bar.TravelPanel.Show();
            manager.Roadside.DigGraveButton.Hide();
            manager.Roadside.BreakRockButton.Hide();
            bar.ObjectiveQuestPanel.Show();
            if (manager.isConsoleGameplayOpen) manager.RoadConsole.ButtonExtendConsoleGameplay.Show();
        }
        manager.RoadConsole.GameplayConsoleText.Show();
        bar.TravelConditions.Show();
        bar.UpdateTravelPanelAndObjectiveQuest();
        bar.UpdateTravelPointer();
        bar.UpdateTravelConditions();
    }

    /// <summary>
    /// The first forest map of the start quest. The road builds it once it implements the map builder's step;
    /// until then the forest's recipe is run here with a step that has nothing on it but the road itself.
    /// </summary>
    void BuildFirstMap()
    {
        if ((object)manager.Route is ITravelStep)
        {
            manager.Route.SetAreaAccordingToLevel();
            return;
        }
        var step = new IntroRoadStep(manager);
        manager.mapGenerator.Recipes.Generate(manager.selectedAdventureArea, manager.IsLastTravelPoint(), manager.selectedLevel, step);
    }

    /// <summary>The start quest's first step as the forest's recipe sees it: no stop, no deal, no foe of its own.</summary>
    sealed class IntroRoadStep(GameManager manager) : ITravelStep
    {
        public int selectedLevel => manager.selectedLevel;
        public bool alreadyHaveATradeHouseDeal { get; set; }
        public bool alreadyHaveAProstituteDeal { get; set; }
        public void GenerateBlessingsForShrineOnGamepaly() { }
        public int GetCurrentTravel() => manager.currentTravel;
        public void SetCurrentTravel(int travel) => manager.currentTravel = travel;
        public int GetTotalTravelsNumber() => manager.numberOfTravels;
        public bool GetAlwaysLastPathJob() => manager.alwaysLastPathJob;
        public int GetTravelNumberOfShrine() => manager.Route.travelNumberOfShrine;
        public int GetTravelNumberOfTavern() => manager.Route.travelNumberOfTavern;
        public int GetTravelNumberOfTrader() => manager.Route.travelNumberOfTrader;
        public void ClearTravelEncounter() { }
        public void GenerateWeather() { }
        public void SetJobQuest(int questNumber) { }
        public void GenerateCommonRoadedTerrainFoes(bool hasDedicatedTypeToSpawn, int dedicatedTypeOfEnemy, int areaOfAdventureSelected) { }
        public void GenerateASingleBanditForTutorialPurpose() { }
        public void GenerateRandomHeroAttackedByBandits() { }
        public void GenerateTavernOnPathItems(int zone) { }
        public void GenerateTraderOnPathItems(int zone) { }
    }
}
