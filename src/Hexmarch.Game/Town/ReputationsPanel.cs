using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface.Options;
using Hexmarch.Game.Records;
using Hexmarch.Game.Town.Board;

namespace Hexmarch.Game.Town;

/// <summary>
/// The company's standing with the four factions: a row each with its crest, its reputation bar and its line. Only
/// the Westwall officials deal with the company yet; their row shows the jobs still owed before their reward, or
/// the reward itself with the button that collects it.
/// </summary>
public sealed class ReputationsPanel
{
    public static readonly Vector2 PanelSize = new(1000, 720);
    static readonly Vector2 RowSize = new(900, 122);
    static readonly TextStyle NameStyle = new(28, Theme.Bone, Bold: true, MinSize: 20);
    static readonly TextStyle LineStyle = new(22, Theme.Bone, MinSize: 20);

    /// <summary>The reputation bar's colour: the Westwall's brass.</summary>
    static readonly Rgba ReputationColour = Rgba.Hex("#d9a441");

    readonly GameManager manager;

    public ReputationsPanel(GameManager manager, Widget parent)
    {
        this.manager = manager;
        Panel = parent.Add(new Panel(Theme.Frame, PanelSize) { Name = "RepsAndFactionsPanel" });
        Panel.Dock(Anchors.Centre, new(0, 80));
        var title = Panel.Add(new Label(Theme.Title) { Name = "title", AlignY = TextAlignY.Middle });
        title.InBox(new(860, 60));
        // Clear of the frame's top edge: an accented capital stands higher than the box's middle suggests.
        title.Dock(Anchors.Top, new(0, -42));
        manager.Bindings.BindText("reputationsTitle", title);

        var rows = Panel.Add(new Column { Name = "factions", Spacing = 8, FitContent = true });
        rows.Dock(Anchors.Top, new(0, -108));
        for (var faction = 0; faction < JobBoard.FactionCount; faction++)
        {
            var row = rows.Add(new Image(new Look("ui/town/board/rep_row"), RowSize) { Name = "faction" + faction });
            row.Add(new Image(new Look(JobBoardView.FactionCrests[faction]), new(88, 88), ImageMode.Simple) { Name = "crest" }).Dock(Anchors.Left, new(18, 0));
            var name = row.Add(new Label(NameStyle) { Name = "name", AlignY = TextAlignY.Middle });
            name.InBox(new(480, 38));
            name.Dock(Anchors.TopLeft, new(124, -12));
            manager.Bindings.BindText(JobBoardView.FactionNameKeys[faction], name);
            var bar = row.Add(new Bar(new(460, 24), ReputationColour) { Name = "reputation" });
            bar.Dock(Anchors.Left, new(124, -2));
            var line = row.Add(new Label(LineStyle) { Name = "line", AlignY = TextAlignY.Middle });
            line.InBox(new(520, 34));
            line.Dock(Anchors.BottomLeft, new(124, 8));
            if (faction == JobBoard.Westwall)
            {
                ReputationBar = bar;
                RewardLine = line;
            }
            else
            {
                // The other factions have no dealings with the company yet: dull crest, empty bar, one line.
                row.Tint = new Rgba(0.7f, 0.7f, 0.7f, 1f);
                bar.Value = 0;
                manager.Bindings.BindText("repNoDealings", line);
            }
            if (faction != JobBoard.Westwall) continue;
            RewardPlaceholder = row.Add(new Image(new Look("ui/town/board/reward_locked"), new(84, 84), ImageMode.Simple) { Name = "placeholder" });
            RewardPlaceholder.Dock(Anchors.Right, new(-210, 0));
            RewardSlot = row.Add(new ItemCell(name: "rewardSlot"));
            RewardSlot.Dock(Anchors.Right, new(-210, 0));
            ButtonCollect = row.Add(new Button("", size: new(170, 60)) { Name = "ButtonCollectReward" });
            ButtonCollect.Dock(Anchors.Right, new(-24, 0));
            manager.Bindings.BindText("repCollect", ButtonCollect);
            ButtonCollect.Clicked += () => PressCollectReward(JobBoard.Westwall);
        }

        var close = Panel.Add(new Button("", size: new(260, 64)) { Name = "close" });
        close.Dock(Anchors.Bottom, new(0, 28));
        manager.Bindings.BindText("menuClose", close);
        close.Clicked += CloseReputationsAndFactions;
        Panel.Hide();
    }

    public Panel Panel { get; }
    public Bar ReputationBar { get; } = null!;
    public Label RewardLine { get; } = null!;

    /// <summary>The locked box shown in place of the reward while none waits.</summary>
    public Image RewardPlaceholder { get; } = null!;

    public ItemCell RewardSlot { get; } = null!;
    public Button ButtonCollect { get; } = null!;

    FactionReward Reward => manager.Reward;

    /// <summary>Back to the square, and the panel opens up to date; the button's seal goes.</summary>
    public void OpenReputationsAndFactions()
    {
        manager.PlayClickSound();
        manager.Town.Navigation.PressBackToTown();
        // One of the bar's windows at a time: the journal makes way.
        if (manager.Journal.QuestAndObjectivePanel.Shown) manager.Animation.ClosePanelWithAnimationScale(manager.Journal.QuestAndObjectivePanel);
        manager.Animation.OpenPanelWithAnimationScale(Panel);
        manager.Journal.ShowReputationMark(false);
        RefreshFactionsAndRepPanel();
    }

    public void CloseReputationsAndFactions()
    {
        manager.PlayClickSound();
        manager.Animation.ClosePanelWithAnimationScale(Panel);
    }

    /// <summary>Draws the Westwall row: its line, the waiting reward or the locked box, and the reputation bar.</summary>
    public void RefreshFactionsAndRepPanel()
    {
        RewardLine.Text = Reward.FactionRewardLine();
        var waiting = Reward.hasFaction1RewardAvailable ? Reward.GetFaction1Reward() : null;
        RewardSlot.Shown = waiting is not null;
        RewardPlaceholder.Shown = waiting is null;
        // Offered only while there is something to take: a lit button under a locked box reads as a broken one.
        ButtonCollect.Shown = waiting is not null;
        if (waiting is not null) manager.Items.SetCorrectItemImageAccordingToItem(RewardSlot, waiting);
        ReputationBar.Value = Math.Clamp(manager.gameInfo.Factions.faction1Reputation, 0f, 1f);
    }

    /// <summary>Collects the faction's reward when one waits; whatever happens, the panel and the town's counters show the outcome.</summary>
    public void PressCollectReward(int factionNumber)
    {
        Reward.PressCollectReward(factionNumber);
        RefreshFactionsAndRepPanel();
        manager.Town.RefreshGoldAndOther();
        if (manager.Items.CharactersInventoryPanel.Shown) manager.Items.RefreshInventoryPanel();
    }
}
