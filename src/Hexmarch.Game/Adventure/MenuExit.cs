using System.Numerics;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Frontend;

namespace Hexmarch.Game.Adventure;

/// <summary>
/// The way from the game scene back to the menu, at the foot of the options: a question first, then the
/// screen goes black, the campaign is saved when the company is in town, and the menu is loaded. On the
/// road and at its end, before the way home, nothing is saved, so the campaign resumes from its last night in
/// town, or begins anew when it has had none; the question says so.
/// </summary>
public sealed class MenuExit
{
    public const float FadeSeconds = 1f;
    public const float PauseSeconds = 0.1f;

    readonly GameManager manager;

    public MenuExit(GameManager manager)
    {
        this.manager = manager;
        OptionsQuestionPanel = new MainMenuQuestion("OptionsQuestionPanel", manager.Bindings, "exitToMainQuestion", "backToMenu2", "quitNo");
        // The answer names where it leads, which takes more room than a yes.
        OptionsQuestionPanel.Yes.Width = 340;
        ButtonExitToMenu.Clicked += PressExitToMainMenu;
        OptionsQuestionPanel.Yes.Clicked += PressAcceptExitToMenu;
        OptionsQuestionPanel.No.Clicked += PressDenyExitToMenu;
    }

    /// <summary>In the options' footer; its label says whether leaving saves ("backToMenu") or not ("backToMenu2").</summary>
    public Button ButtonExitToMenu { get; } = new("", Theme.WoodButton, size: new Vector2(440, 56)) { Name = "ButtonExitToMenu" };

    public MainMenuQuestion OptionsQuestionPanel { get; }

    /// <summary>The exit's label as the company stands: in town it saves, on the road it does not.</summary>
    public void RefreshLabels() =>
        ButtonExitToMenu.Caption.Text = manager.Texts.GetLocalizedValue(manager.QuestEnd.IsInTown ? "backToMenu" : "backToMenu2");

    public void PressExitToMainMenu()
    {
        manager.PlayClickSound();
        OptionsQuestionPanel.Question.Text = manager.Texts.GetLocalizedValue(QuestionKey());
        manager.Animation.OpenPanelWithAnimationScale(OptionsQuestionPanel);
    }

    /// <summary>
    /// What leaving costs: nothing in town; on the road, the road itself; and on a campaign's first road, before
    /// its first night in town, the whole campaign, since nothing of it has been saved yet.
    /// </summary>
    public string QuestionKey() =>
        manager.QuestEnd.IsInTown ? "exitToMainQuestion"
        : manager.gameInfo.currentDay == 0 ? "exitToMainQuestionFirstRoad"
        : "exitToMainQuestionWait";

    public void PressDenyExitToMenu()
    {
        manager.PlayCloseSound();
        manager.Animation.ClosePanelWithAnimationScale(OptionsQuestionPanel);
    }

    public void PressAcceptExitToMenu()
    {
        manager.PlayCloseSound();
        manager.Scene.Sequences.Start(GoBackToMainMenu(), name: nameof(GoBackToMainMenu));
    }

    public IEnumerator<Wait> GoBackToMainMenu()
    {
        var fader = manager.BlackFader;
        fader.Tint = fader.Tint.WithAlpha(0f);
        fader.Show();
        manager.Scene.Tweens.Fade(fader, 1f, FadeSeconds, AlphaScope.OwnPicture);
        yield return Wait.UntilNotTweening(fader);
        yield return Wait.Seconds(PauseSeconds);
        // The summary of a road already over counts as the road: its outcome is applied only on the way home.
        if (manager.QuestEnd.IsInTown) manager.gameInfo.Slots.SaveCurrentGameState();
        yield return Wait.Seconds(PauseSeconds);
        var load = manager.Game.Scenes.LoadAsync(GameplayScene.MenuSceneName);
        while (!load.IsDone) yield return Wait.Frame();
    }
}
