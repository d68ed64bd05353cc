using Hexmarch.Engine.Timing;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Battle;

/// <summary>
/// Every way a battle ends: defeat, victory, the enemies leaving, surrender, flight, the quest endings and the
/// witch mother's steps. All but the defeat and her steps wind the battle down the same way.
/// </summary>
public sealed class BattleEndings(Generator generator)
{
    readonly Generator generator = generator;

    public const int WindDownCameraOffset = 200;
    public const int WitchMotherFirstFormOffset = -450;
    public const int SpiritLostSurrenderingInBattle = 40;
    public const int SpiritLostSurrenderingOnTheRoad = 20;

    // The quests that the witch mother closes: her first form beaten, then her risen form.
    const int WitchMotherFirstQuest = 203;
    const int WitchMotherLastQuest = 204;

    /// <summary>The quests that end when their enemies are killed.</summary>
    static readonly (int First, int Last)[] QuestsEndingByKilling =
        [(2, 6), (9, 23), (27, 27), (50, 56), (75, 78), (80, 83), (100, 100), (203, 204)];

    static readonly GroundEffect[] LaidByAbilities =
    [
        GroundEffect.Flames, GroundEffect.GlacialGround, GroundEffect.IceSpikes, GroundEffect.HolyLight,
        GroundEffect.EnlightenedArea, GroundEffect.RitualArea, GroundEffect.CircleOfDeath,
    ];

    // The company's end is told once, however many closings and checks find it.
    bool hasLost;

    /// <summary>A new battle begins with the company standing.</summary>
    public void ForgetLoss() => hasLost = false;

    BattleState State => generator.Battle;

    List<CharacterObject> Battle => generator.Turns.charactersInBattle;

    public static bool IsEndEventAfterKilling(int selectedLevel) =>
        Array.Exists(QuestsEndingByKilling, q => selectedLevel >= q.First && selectedLevel <= q.Last);

    bool OnLastTravelPoint => generator.Manager?.IsLastTravelPoint() == true;

    int SelectedLevel => generator.Manager?.selectedLevel ?? 0;

    bool QuestEndsHere => OnLastTravelPoint && IsEndEventAfterKilling(SelectedLevel);

    // The endings.

    /// <summary>The heroes have fallen: the song stops, the loss sounds and the defeat is shown, once.</summary>
    public void Defeat()
    {
        if (hasLost) return;
        hasLost = true;
        var manager = generator.Manager;
        manager?.Music.StopBattleSong();
        // The defeat banner has no sound of its own: a battle lost in its turns is told as one lost on the road.
        manager?.Quest.PlayEndBattleFailSound();
        EndTurns();
        Log("defeat", GameConsole.Red);
        manager?.Banner.SetVictoryPanelOnLose();
    }

    /// <summary>No enemy is left: the witch mother's steps, the quest's end or a plain victory.</summary>
    public void Victory()
    {
        var manager = generator.Manager;
        if (OnLastTravelPoint && SelectedLevel == WitchMotherFirstQuest)
        {
            manager?.Music.StopBattleSong();
            manager?.Quest.FadeInWitchMotherIntro();
            EndTurns();
            State.isAmbushMap = false;
            FollowWitchMother(WitchMotherFirstFormOffset);
            manager?.Hud.HideCharacterAbilitiesPanel();
            return;
        }
        if (OnLastTravelPoint && SelectedLevel == WitchMotherLastQuest)
        {
            manager?.Music.StopBattleSong();
            State.isBattleMode = State.isAmbushMap = false;
            manager?.Hud.Strip.BattleCharacterOrderPanel.Hide();
            FollowWitchMother(0);
            manager?.Hud.HideCharacterAbilitiesPanel();
            generator.Root.Run(EndQuestWithoutLootAfterXTime(), nameof(EndQuestWithoutLootAfterXTime));
            return;
        }

        // The last zone is never at peace.
        if (manager is { selectedAdventureArea: < 4 }) manager.Music.PlayRandomPeaceMusic();
        manager?.Music.StopBattleSong();
        manager?.Music.PlayRandomEndBattleSong();
        State.isAmbushMap = false;
        WindDown(hideFasterButton: false, panel: () =>
        {
            if (QuestEndsHere)
            {
                State.hasCompletedTheEventQuestOfTravel = true;
                SetEndOfQuestAfterKilling();
            }
            else manager?.Banner.SetVictoryPanel();
        });
        Log("victory", GameConsole.Gold);
        State.Speeches.CheckForEncounterEndDialog();
    }

    /// <summary>The enemies leave after an event's choice: the quest's end on its last point, else a victory.</summary>
    public void EnemiesMoveOutOfTheBattle(bool withLoot) => WindDown(panel: () =>
    {
        var banner = generator.Manager?.Banner;
        if (QuestEndsHere)
        {
            State.hasCompletedTheEventQuestOfTravel = true;
            if (withLoot) banner?.SetQuestCompletePanelWithLoot();
            else banner?.SetQuestCompletedPanel();
        }
        else banner?.SetVictoryPanel();
    });

    /// <summary>The battle set up for an event is dropped: no result.</summary>
    public void ContinueEventPanelExitingTheAlmostBattle() => WindDown();

    /// <summary>The heroes give up the battle; the quest-end panel that follows is the caller's.</summary>
    public void WithdrawFromBattleUsingSurrender()
    {
        if (generator.Manager is { } manager)
        {
            manager.Music.StopBattleSong();
            manager.Hud.ButtonMoveAllFoward.Hide();
        }
        generator.Targeting.HidePossiblePointsOfMove();
        WindDown(moveCamera: false);
    }

    /// <summary>Every hero of the company, standing or not, pays for the surrender in spirit.</summary>
    public void RemoveSpiritToPlayerCharsCauseOfSurrender(bool wereInBattle)
    {
        var loss = wereInBattle ? SpiritLostSurrenderingInBattle : SpiritLostSurrenderingOnTheRoad;
        foreach (var c in generator.Pool.listOfCharacterGroups)
            if (c.typeOfCharacterControl == TypeOfCharacterObject.player && c.charStats is { } stats) stats.TakeSpirit(loss);
    }

    /// <summary>The party ran to a new area; the new map clears the ground anyway.</summary>
    public void EndBattleAfterRun() => WindDown(cleanGround: false);

    public void FarmersTurnGoodEnding() => EndQuestWithoutLootPanel();

    public void EndQuestWithoutLootPanel() => WindDown(panel: () => generator.Manager?.Banner.SetQuestCompletedPanel());

    public void EndQuestWithGoldValue(int goldValue) => WindDown(panel: () => generator.Manager?.Banner.SeQuestCompletePanelWithGoldLoot(goldValue));

    /// <summary>The quest's own ending once its enemies are dead.</summary>
    public void SetEndOfQuestAfterKilling()
    {
        if (generator.Manager is not { } manager) return;
        switch (manager.selectedLevel)
        {
            case 5 or 6: manager.Events.HostageFreedFromBadGuys(true); break;
            case 9: manager.Banner.SetQuestCompletedPanel(); break;
            case 77: manager.Events.KidnappedWomanFromWitchesFree(); break;
            default: manager.Banner.SetQuestCompletePanelWithLoot(); break;
        }
    }

    /// <summary>The witch mother's last fall: her death plays out, then the quest is complete.</summary>
    public Sequence EndQuestWithoutLootAfterXTime()
    {
        yield return Wait.Seconds(7f);
        if (State.selectedChar is { } hero) Follow(hero, 0);
        EndQuestWithoutLootPanel();
        yield return Wait.Seconds(1.5f);
        generator.Manager?.Quest.PlayTransitionEffectSound();
    }

    /// <summary>The company fell outside the turns (on the road, or the last hero sent away).</summary>
    public void LoseOutsideTheTurns()
    {
        if (hasLost) return;
        Defeat();
        generator.Manager?.Hud.HideCharacterAbilitiesPanel();
    }

    // The wind-down.

    void WindDown(bool hideFasterButton = true, bool moveCamera = true, bool cleanGround = true, Action? panel = null)
    {
        var manager = generator.Manager;
        State.isBattleMode = false;
        manager?.Hud.Strip.BattleCharacterOrderPanel.Hide();
        if (hideFasterButton) manager?.Hud.ButtonFasterAnimations.Hide();
        foreach (var c in Battle) c.isCharacterTurn = false;
        ClearFearAndFlight();

        // A hero who fell in the last blow is no one to look at; the first hero still standing is.
        if (State.selectedChar is not { isCharacterActive: true, charStats.healthPoints: > 0 })
            State.selectedChar = generator.Start.ReturnListOfPlayerChars().FirstOrDefault(c => c.charStats is { healthPoints: > 0 }) ?? State.selectedChar;
        State.selectedChar?.Turn.SetSelectedCharacter();
        ResetAllPlayerCharStats();
        manager?.Hud.HideCharacterAbilitiesPanel();
        manager?.Hud.ShowSelectedCharacterInfo();
        // The battle took the road's key hints down; the walk goes on, and so do they.
        if (manager is { isOnQuest: true }) manager.TravelBar.HintTooltipsPanel.Show();
        if (moveCamera && State.selectedChar is { } hero) Follow(hero, WindDownCameraOffset);
        panel?.Invoke();
        generator.Root.Run(generator.Start.SetAllPlayerCharsBackToOutOfBattleStance(), nameof(BattleStart.SetAllPlayerCharsBackToOutOfBattleStance));
        if (cleanGround) RemoveTempPointsUsedFromSpellsAbilities();
    }

    // The battle is off and nobody holds the turn any more.
    void EndTurns()
    {
        State.isBattleMode = false;
        generator.Manager?.Hud.Strip.BattleCharacterOrderPanel.Hide();
        generator.Manager?.Hud.ButtonFasterAnimations.Hide();
        foreach (var c in Battle)
        {
            c.isCharacterTurn = false;
            // The fallen keep no ring under them.
            if (c.charStats is not { healthPoints: > 0 }) c.Parts.charSelection.Hide();
        }
        ClearFearAndFlight();
    }

    // Fear and a rolled flight belong to the battle: left over, they would drive someone about while exploring.
    void ClearFearAndFlight()
    {
        foreach (var c in Battle)
        {
            if (c.charStats is null) continue;
            if (c.Status.turnsWithFear > 0)
            {
                c.Status.turnsWithFear = 0;
                c.Visuals.RemoveFearEffect();
            }
            c.Traits.DropPendingReaction();
            c.Traits.wasAutoRetreatMove = c.Traits.wasFearAction = false;
        }
    }

    /// <summary>The heroes are refreshed after the battle; the creatures conjured for them vanish.</summary>
    public void ResetAllPlayerCharStats()
    {
        foreach (var c in Battle.ToList())
        {
            if (!c.isCharacterActive || c.charStats is null) continue;
            if (c.typeOfCharacterControl == TypeOfCharacterObject.player) c.Lifecycle.ResetCharacterAfterEndBattle();
            else if (c.typeOfCharacterControl == TypeOfCharacterObject.allied && c.Status.wasConjured) c.Lifecycle.ResetConjuredElemental();
        }
    }

    /// <summary>Whatever the abilities laid on the ground goes with the battle.</summary>
    public void RemoveTempPointsUsedFromSpellsAbilities()
    {
        var cells = generator.Grid.Cells;
        for (var i = 0; i < cells.Count; i++)
            foreach (var effect in LaidByAbilities)
                if (cells[i].Effects.IsActive(effect) || cells[i].Effects.IsShown(effect)) cells[i].Effects.Remove(effect);
        generator.Manager?.Scene.Services.Log.Info("Cleaning executed.");
    }

    // The console keeps the outcome after the banner has rolled up.
    void Log(string key, string color)
    {
        if (generator.Manager is { } manager)
            manager.Console.SetGameplayTextConsoleScrollCorrect(GameConsole.Colored(color, manager.Texts.GetLocalizedValue(key)));
    }

    void FollowWitchMother(int offset)
    {
        if (generator.Rosters.GetWitchMotherPhase1Char() is { } witch) Follow(witch, offset);
    }

    void Follow(CharacterObject character, int offset)
    {
        if (generator.Manager?.CameraFollow is not { } camera) return;
        camera.SetTarget(character.Root);
        camera.cameraXValue = offset;
    }
}
