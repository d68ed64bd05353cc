using System.Numerics;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Frontend;
using Hexmarch.Game.Interface.Options;

namespace Hexmarch.Game.Adventure.Ending;

/// <summary>
/// The notice of a campaign with nobody left: the company is gone, its slot is cleared, and the only way on is the
/// main menu.
/// </summary>
public sealed class DefeatNotice
{
    public static readonly Vector2 PanelSize = new(760, 620);
    public const float FadeSeconds = 1f;

    readonly GameManager manager;

    public DefeatNotice(GameManager manager)
    {
        this.manager = manager;
        // Nothing of the town answers behind the notice: it is the one way on.
        Catcher = manager.EndLayer.Add(new Fader(Theme.Shade) { Name = "DefeatInformationCatcher" });
        Catcher.Hide();
        DefeatInformationPanel = manager.EndLayer.Add(new Panel(new Look("ui/adventure/summary_frame"), PanelSize) { Name = "DefeatInformationPanel" });
        DefeatInformationPanel.Dock(Anchors.Centre);
        var picture = DefeatInformationPanel.Add(new Image(new Look("scenes/adventure/defeat"), new Vector2(640, 300), ImageMode.Simple) { Name = "picture" });
        picture.Dock(Anchors.Top, new Vector2(0, -48));
        var title = DefeatInformationPanel.Add(new Label(Theme.Title with { Color = Theme.Ink, Size = 40, MinSize = 24 }) { Name = "title", AlignY = TextAlignY.Middle });
        title.InBox(new Vector2(640, 52));
        title.Dock(Anchors.Top, new Vector2(0, -356));
        manager.Bindings.BindText("defeatNoticeTitle", title);
        var body = DefeatInformationPanel.Add(new Label(Theme.Body with { Align = TextAlign.Center }) { Name = "body", AlignY = TextAlignY.Middle });
        body.InBox(new Vector2(620, 96));
        body.Dock(Anchors.Top, new Vector2(0, -412));
        manager.Bindings.BindText("defeatNoticeText", body);
        ButtonDefeatContinue = DefeatInformationPanel.Add(new Button("", Theme.WoodButton, size: new Vector2(280, 56)) { Name = "ButtonDefeatContinue" });
        ButtonDefeatContinue.Dock(Anchors.Bottom, new Vector2(0, 36));
        manager.Bindings.BindText("defeatNoticeButton", ButtonDefeatContinue);
        ButtonDefeatContinue.Clicked += PressDefeatContinue;
        DefeatInformationPanel.Hide();
    }

    public Panel DefeatInformationPanel { get; }

    /// <summary>The shade behind the notice, which takes every click.</summary>
    public Fader Catcher { get; }
    public Button ButtonDefeatContinue { get; }

    public void Show()
    {
        Catcher.Show();
        DefeatInformationPanel.Show();
    }

    /// <summary>The slot goes (if it is not gone already) and the menu follows.</summary>
    public void PressDefeatContinue()
    {
        ButtonDefeatContinue.Enabled = false;
        manager.gameInfo.Slots.DeleteSlot();
        manager.Scene.Sequences.Start(LoadToMainMenuFromDefeat(), manager.Canvas, nameof(LoadToMainMenuFromDefeat));
    }

    public IEnumerator<Wait> LoadToMainMenuFromDefeat()
    {
        var fader = manager.BlackFader;
        fader.Show();
        fader.Tint = fader.Tint.WithAlpha(0f);
        manager.Scene.Tweens.Fade(fader, 1f, FadeSeconds, AlphaScope.OwnPicture);
        yield return Wait.UntilNotTweening(fader);
        var load = manager.Game.Scenes.LoadAsync(GameplayScene.MenuSceneName);
        while (!load.IsDone) yield return Wait.Frame();
    }
}
