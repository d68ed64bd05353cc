using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Adventure.Events;

/// <summary>
/// The panel of the won game: the Witch Mother is dead and Westwall stands. It opens over the town after the last
/// story event and closes on its button; the campaign goes on.
/// </summary>
public sealed class VictoryInformation
{
    public static readonly Vector2 PanelSize = new(900, 640);

    readonly GameManager manager;

    public VictoryInformation(GameManager manager)
    {
        this.manager = manager;
        VictoryInformationPanel = manager.DialogLayer.Add(new Widget(name: "VictoryInformationPanel"));
        VictoryInformationPanel.Fill();
        VictoryInformationPanel.Add(new Fader(new Engine.Core.Rgba(0f, 0f, 0f, 0.45f)) { Name = "VictoryInformationCatcher" });
        var frame = Frame = VictoryInformationPanel.Add(new Panel(new Look("ui/adventure/events/victory_frame"), PanelSize) { Name = "VictoryInformationFrame" });
        frame.Dock(Anchors.Centre);
        var crest = frame.Add(new Image(new Look("ui/adventure/events/victory_crest"), new Vector2(260, 220), ImageMode.Simple) { Name = "VictoryCrest" });
        crest.Dock(Anchors.Top, new Vector2(0, -40));
        Title = frame.Add(new Label(Theme.Title, "") { Name = "VictoryInformationTitle" }.InBox(new Vector2(760, 64)));
        Title.Dock(Anchors.Top, new Vector2(0, -262));
        Text = frame.Add(new Label(Theme.Body with { Size = 24, Color = Theme.Bone, Align = TextAlign.Center }, "") { Name = "VictoryInformationText" }.InBox(new Vector2(740, 150)));
        Text.Dock(Anchors.Top, new Vector2(0, -340));
        CloseButton = frame.Add(new Button("", size: new Vector2(260, 64)) { Name = "VictoryInformationClose" });
        CloseButton.Dock(Anchors.Bottom, new Vector2(0, 44));
        manager.Bindings.BindText("victoryInformationTitle", value => Title.Text = value);
        manager.Bindings.BindText("victoryInformationText", value => Text.Text = value);
        manager.Bindings.BindText("victoryInformationClose", value => CloseButton.Caption.Text = value);
        CloseButton.Clicked += CloseVictoryInformationPanel;
        VictoryInformationPanel.Hide();
    }

    /// <summary>The whole panel, with the dimmed screen that takes the pointer.</summary>
    public Widget VictoryInformationPanel { get; }

    /// <summary>The frame that grows open and shrinks away.</summary>
    public Panel Frame { get; }
    public Label Title { get; }
    public Label Text { get; }
    public Button CloseButton { get; }

    public void OpenVictoryInformationPanel()
    {
        VictoryInformationPanel.Show();
        manager.Animation.OpenPanelWithAnimationScale(Frame);
    }

    public void CloseVictoryInformationPanel()
    {
        manager.Sounds.soundClickUI.Play();
        manager.Animation.ClosePanelWithAnimationScale(Frame, VictoryInformationPanel.Hide);
    }
}
