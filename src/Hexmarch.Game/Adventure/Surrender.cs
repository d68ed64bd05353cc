using System.Numerics;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Frontend;
using Hexmarch.Game.Interface.Options;

namespace Hexmarch.Game.Adventure;

/// <summary>
/// Giving up the adventure: the white flag on the road, the question that asks whether the company really turns
/// back, and the answer. In a battle the flag waits for one of the heroes' turns, and yes ends the battle first.
/// </summary>
public sealed class Surrender
{
    readonly GameManager manager;

    public Surrender(GameManager manager)
    {
        this.manager = manager;
        SurrenderPanel = new MainMenuQuestion("SurrenderPanel", manager.Bindings, "surrenderText", "surrenderYes", "surrenderNo");
        SurrenderPanel.Yes.Width = 300;
        SurrenderPanel.Yes.Clicked += ConfirmSurrender;
        SurrenderPanel.No.Clicked += CancelSurrender;
        ButtonSurrender.Caption.Hide();
        ButtonSurrender.Add(new Image(new Look("ui/icon_surrender"), new Vector2(46), ImageMode.Simple) { StateFrom = ButtonSurrender }).Dock(Anchors.Centre);
        ButtonSurrender.Clicked += PressSurrenderButton;
        ButtonSurrender.Hide();
    }

    /// <summary>The white flag in the road's top corner, there for as long as an adventure runs.</summary>
    public Button ButtonSurrender { get; } = new("", Interface.BattleButtons.Round, size: Interface.BattleButtons.ButtonSize) { Name = "ButtonSurrender" };

    /// <summary>The flag is up on the road and gone in town.</summary>
    public void Refresh()
    {
        if (ButtonSurrender.Shown != manager.isOnQuest) ButtonSurrender.Shown = manager.isOnQuest;
    }

    public MainMenuQuestion SurrenderPanel { get; }

    public void PressSurrenderButton()
    {
        manager.PlayClickSound();
        // The first job teaches the road; there is nothing to give up yet.
        if (manager.selectedLevel == 0) return;
        var map = manager.mapGenerator;
        if (map.Battle.isBattleMode && !map.Rosters.IsPlayerTurn())
        {
            manager.Sounds.soundActionNotAvailable.Play();
            manager.Console.SetMessageWaitForPlayerTurnToSurrender();
            return;
        }
        RefreshSurrenderPanelAccording();
        manager.Animation.OpenPanelWithAnimationScale(SurrenderPanel);
    }

    public void RefreshSurrenderPanelAccording() =>
        SurrenderPanel.Question.Text = manager.Texts.GetLocalizedValue(manager.mapGenerator.Battle.isBattleMode ? "surrenderWithBattleText" : "surrenderText");

    public void ConfirmSurrender()
    {
        var map = manager.mapGenerator;
        SurrenderPanel.Hide();
        if (map.Battle.isBattleMode && map.Rosters.IsPlayerTurn())
        {
            map.Battle.Endings.WithdrawFromBattleUsingSurrender();
            manager.surrenderedWhileInBattle = true;
        }
        else manager.surrenderedWhileInBattle = false;
        SetQuestCompletePanelAnimation();
    }

    public void CancelSurrender()
    {
        manager.PlayCloseSound();
        SurrenderPanel.Hide();
    }

    public void PressDisplayQuestCompletePanelAfterSurrender() => SetQuestCompletePanelAnimation();

    void SetQuestCompletePanelAnimation() => manager.QuestEnd.SetQuestCompletePanelAnimation(Ending.QuestEnd.Surrendered);
}
