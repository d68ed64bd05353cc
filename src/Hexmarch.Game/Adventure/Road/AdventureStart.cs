using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Adventure.Road;

/// <summary>
/// The company leaves town: the screen goes dark over the zone's picture, the town is put away, the road is laid
/// out and its first map built with the party on it, the road's bars come up and the region's name is shown, and
/// the dark lifts. The walk may leave the map only once it has.
/// </summary>
public sealed class AdventureStart
{
    public const string SequenceName = "StartNewAdventureFadeOutScene";
    public const float FadeSeconds = 0.5f;
    public const float PictureHoldSeconds = 1.5f;

    /// <summary>The zone's picture is drawn a shade darker than itself behind the fader.</summary>
    public static readonly Rgba PictureShade = new(0.75f, 0.75f, 0.75f, 0f);

    readonly GameManager manager;
    readonly TravelRoute route;

    public AdventureStart(GameManager manager, TravelRoute route)
    {
        this.manager = manager;
        this.route = route;
        // The fader's first child: the zone's picture with a dark veil closing in on it from the edges.
        AreaPicturePanel = manager.BlackFader.Add(new Widget(name: "AreaPicturePanel"));
        AreaPicturePanel.Fill();
        AreaPicture = AreaPicturePanel.Add(new Image(new Look("scenes/adventure/zone_forest"), new Vector2(1920, 1080), ImageMode.Simple) { Name = "AreaPicture" });
        AreaPicture.Dock(Anchors.Centre);
        AreaOverlay = AreaPicturePanel.Add(new Image(new Look("ui/adventure/zone_veil"), default, ImageMode.Simple) { Name = "AreaOverlay" });
        AreaOverlay.Fill();
        AreaPicturePanel.Hide();
    }

    public Widget AreaPicturePanel { get; }
    public Image AreaPicture { get; }
    public Image AreaOverlay { get; }

    public bool IsRunning => manager.Scene.Sequences.IsRunning(manager.Canvas, SequenceName);

    public void Begin()
    {
        // Until the dark has lifted off the first map the party cannot walk off it.
        manager.canGoToNewArea = false;
        manager.Canvas.Run(StartNewAdventureFadeOutScene(), SequenceName);
    }

    IEnumerator<Wait> StartNewAdventureFadeOutScene()
    {
        var tweens = manager.Scene.Tweens;
        var fader = manager.BlackFader;
        fader.Tint = GameManager.FaderColour;
        AreaPicture.Tint = PictureShade;
        AreaOverlay.Tint = GameManager.FaderColour;
        fader.Show();
        AreaPicturePanel.Show();
        AreaPicture.Show();
        AreaOverlay.Show();
        AreaPicture.Look = new Look(route.GetCorrectAreaOfLevelsSprite());
        tweens.Fade(fader, 1f, FadeSeconds, AlphaScope.OwnPicture);
        tweens.Fade(AreaOverlay, 1f, FadeSeconds, AlphaScope.OwnPicture);
        yield return Wait.UntilNotTweening(fader);

        tweens.Fade(AreaPicture, 1f, FadeSeconds, AlphaScope.OwnPicture);
        manager.Fader.FadeOutSound(manager.Sounds.ambient_town, FadeSeconds);
        yield return Wait.Seconds(PictureHoldSeconds);

        LeaveTown();
        route.LayOutRoute();
        route.SetAreaAccordingToLevel();
        manager.mapGenerator.Formation.SetPlayerCharsAvailableForTheQuest();
        manager.TravelBar.ShowRoadInterface();
        var bar = manager.TravelBar;
        bar.UpdateTravelPanelAndObjectiveQuest();
        bar.UpdateTravelPointer();
        bar.UpdateTravelConditions();
        bar.Region.SetRegionNameIntro();
        yield return Wait.Seconds(FadeSeconds);

        manager.Sounds.introRegionSound.Play();
        tweens.Fade(AreaPicture, 0f, FadeSeconds, AlphaScope.OwnPicture);
        yield return Wait.Seconds(FadeSeconds);

        tweens.Fade(AreaOverlay, 0f, FadeSeconds, AlphaScope.OwnPicture);
        tweens.Fade(fader, 0f, FadeSeconds, AlphaScope.OwnPicture);
        yield return Wait.Seconds(FadeSeconds);

        manager.canGoToNewArea = true;
        AreaPicture.Hide();
        AreaOverlay.Hide();
        AreaPicturePanel.Hide();
        fader.Hide();
        route.DelayStartPeaceSongs();
    }

    // What belongs to the town goes; a gift the traveller left on the table stays there for the company's return.
    void LeaveTown()
    {
        manager.Journal.ShowNewQuestMark(false);
        manager.Journal.ShowReputationMark(false);
        var offers = manager.Inn.Offers;
        offers.WatchRewardAdCharacterButton.Hide();
        offers.WatchRewardAdPanel.Hide();
        manager.Town.ShowTown(false);
    }
}
