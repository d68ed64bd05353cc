using System.Numerics;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;

namespace Hexmarch.Game.Adventure.Ending;

/// <summary>
/// The way home from the summary, in its fixed order: the town comes back behind the black, the outcome is paid
/// and counted, the story moves on, the night passes, the stock and the hires are new, the campaign is saved (or,
/// with nobody left, lost), and a waiting story event begins.
/// </summary>
public sealed class TownReturn(GameManager manager, QuestEnd owner)
{
    public const float FadeSeconds = 0.5f;
    public const float BlackSeconds = 0.75f;

    /// <summary>Starts the way home, once per adventure, while the summary is up.</summary>
    public void Start()
    {
        if (owner.Stage != QuestEndStage.Summary || !owner.Summary.QuestCompletedPanel.Shown) return;
        owner.Stage = QuestEndStage.Returning;
        manager.Scene.Sequences.Start(SetGoBackToTownAfterQuestCompletePanel(), manager.Canvas, nameof(SetGoBackToTownAfterQuestCompletePanel));
    }

    /// <summary>The gold the chosen job pays; nothing when no job of the board was taken.</summary>
    public int JobReward()
    {
        var jobs = manager.Jobs;
        var zone = manager.selectedAdventureArea;
        var slot = jobs.indexOfSelectedLevelOnTheMissionScreen;
        if (zone is < 0 or >= JobBoard.ZoneCount || slot is < 0 or >= JobBoard.SlotCount) return 0;
        return jobs.GetRewardAccordingToZone(zone);
    }

    public IEnumerator<Wait> SetGoBackToTownAfterQuestCompletePanel()
    {
        var info = manager.gameInfo;
        var outcome = owner.outcomeQuest;

        // 1. The road's songs end.
        manager.PlayClickSound();
        manager.Music.StopPeaceMusic();
        yield return Wait.Frame();

        // 2. The summary rolls up and the screen goes black over the town's air.
        var panel = owner.Summary.QuestCompletedPanel;
        panel.Scale = new Vector2(QuestEndSequence.SummaryScale);
        manager.Scene.Tweens.Scale(panel, Vector2.Zero, QuestEndSequence.SummaryOpenSeconds);
        manager.Fader.FadeInSound(manager.Sounds.ambient_town, FadeSeconds);
        var fader = manager.BlackFader;
        fader.Tint = fader.Tint.WithAlpha(0f);
        fader.Show();
        manager.Scene.Tweens.Fade(fader, 1f, FadeSeconds, AlphaScope.OwnPicture);
        manager.isOnQuest = false;
        yield return Wait.Seconds(BlackSeconds);

        // 3. The town is back behind the black.
        owner.BlackFaderForGameplay.Hide();
        manager.Town.ShowTown(true);
        manager.Town.Navigation.PressBackToTown();
        manager.hasFormationSaved = false;
        if (manager.CameraFollow is { } camera) camera.target = null;

        // 4. What the packs carry joins the town's stores; a routed company keeps it as items.
        if (outcome is QuestEnd.Complete or QuestEnd.Surrendered) info.Days.InsertResourcesCollected();

        // 5. A finished job pays, is ticked off, is counted, and may move the story on.
        if (outcome == QuestEnd.Complete)
        {
            if (!owner.IsSpecialEndingConditions()) info.Purse.GiveGold(JobReward());
            manager.Jobs.SetQuestCompleteAccordingToLevelZoneArea();
            owner.IncrementCompletedQuestJobs();
            owner.Chain.CheckMainQuests();
        }

        // 6. and 7. The night passes for the town and for every hero; the road's figures go back to the pool.
        info.Days.RefreshGameState(outcome);
        manager.RefreshAfterJobComplete();
        info.Days.RefreshPlayerCharacters();
        manager.mapGenerator.Rosters.RecycleAllCharactersUsedToPlay();

        // 8. The road's panels go.
        HideAdventureInterface();
        var nobodyLeft = info.Days.NoPlayerCharsLeft();

        // 9. New wares and, after the first day, new faces at the inn.
        info.Stock.GenerateTraderSellItems();
        if (info.currentDay > 1) info.Recruitment.GenerateCharactersForHire();

        // 10. Nobody left: the campaign is over and its slot goes with it.
        if (nobodyLeft)
        {
            owner.Defeat.Show();
            manager.Scene.Sequences.Start(owner.LateGameLostSound(), manager.Canvas, nameof(QuestEnd.LateGameLostSound));
            info.Slots.DeleteSlot();
            LetterboxBars.TownBar(manager, shown: false);
            manager.Inn.Offers.WatchRewardAdCharacterButton.Hide();
        }
        else
        {
            owner.SetCheckForCompletingQuestsOrDays();
            // A story event told behind the bars comes first; the traveller waits until the bars roll away.
            if (manager.willDisplayEventOnTown > 0) manager.Inn.Offers.WatchRewardAdCharacterButton.Hide();
            else ReturnTraveller();
        }

        // 11.
        manager.SetRandomWindows();

        // 12. A story event waits: the bars stand in and its main quest is posted.
        var townEvent = manager.willDisplayEventOnTown;
        if (townEvent > 0)
        {
            LetterboxBars.TownBar(manager, shown: false);
            owner.Bars.ShowBars();
            owner.Chain.AddMainQuestOfEvent(townEvent);
            manager.Journal.ShowNewQuestMark(true);
        }

        // 13. The one save of the adventure; a lost campaign's slot stays deleted.
        if (!nobodyLeft) info.Slots.SaveCurrentGameState();

        // 14. The town fades in.
        yield return Wait.Seconds(FadeSeconds);
        manager.Scene.Tweens.Fade(fader, 0f, FadeSeconds, AlphaScope.OwnPicture);
        manager.Town.RefreshCharacterOnTown();
        manager.Town.RefreshGoldAndOther();
        yield return Wait.Seconds(FadeSeconds);

        // 15.
        fader.Hide();
        panel.Hide();
        owner.Stage = QuestEndStage.None;
        if (manager.willDisplayEventOnTown > 0) manager.TownStory.SetEventOnTownAccordingToEvent();
    }

    /// <summary>
    /// The traveller is back at the square with a new face and a gift to offer; but a gift already accepted and
    /// left on the table for want of room still waits there, and a new offer would take its place.
    /// </summary>
    public void ReturnTraveller()
    {
        var offers = manager.Inn.Offers;
        if (offers.rewardAdItem is not null && offers.WatchRewardAdPanel.CollectView.Shown)
        {
            offers.SetRewardedAdToCollectItemPanel();
            return;
        }
        offers.RefreshButtonOfWatchRewardAd();
        offers.WatchRewardAdCharacterButton.Show();
    }

    void HideAdventureInterface()
    {
        manager.Roadside.HideStopPanels();
        var hud = manager.Hud;
        hud.CharacterPanel.Hide();
        hud.HideCharacterAbilitiesPanel();
        hud.CharAbilityTooltip.Hide();
        hud.Strip.BattleCharacterOrderPanel.Hide();
        hud.ButtonMoveAllFoward.Hide();
        manager.CellInfo.TilesInfoPanel.Hide();
        manager.CellInfo.CharactersInfoPanel.Hide();
        // The travel bar, the objective, the road's options button, its hints and conditions.
        manager.TravelBar.HideRoadInterface();
        manager.Banner.Hide();
        manager.Items.CharactersInventoryPanel.Hide();
        manager.Items.ItemTooltip.Hide();
        manager.Sheet.CharacterStatsPanel.Hide();
        manager.Loot.HideLootPanel();
    }
}
