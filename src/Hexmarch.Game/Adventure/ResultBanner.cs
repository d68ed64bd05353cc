using System.Numerics;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Interface.Options;

namespace Hexmarch.Game.Adventure;

/// <summary>
/// The one banner in the middle of the screen that tells what happens on the road: a battle or an ambush begins,
/// a battle is won or lost, the job is done. It unrolls from a line to full height and rolls back up. A new
/// banner takes over the one shown; the battle-start and victory banners take themselves down, the defeat and
/// quest-complete banners stay until the company is back in town.
/// </summary>
public sealed class ResultBanner
{
    /// <summary>The banner's scale when it is fully open; it opens from no height to this in a quarter second.</summary>
    public const float OpenScale = 1.8f;

    public const float RollSeconds = 0.25f;
    public const float BattleStartSeconds = 3f;
    public const float DefeatSeconds = 2.5f;
    public const float VictorySeconds = 2f;
    public const float LootDelaySeconds = 0.75f;

    const string Showing = "ResultBanner";

    static readonly Vector2 Size = new(520, 160);

    /// <summary>One banner, dressed for what it tells.</summary>
    public enum BannerLook { Battle, Ambush, Victory, Defeat, QuestComplete, QuestCompleteWithLoot, QuestCompleteWithGold }

    /// <summary>Each look's picture, and whether it opens the loot window and so stands high, clear of it.</summary>
    static readonly Dictionary<BannerLook, (Look Picture, bool OpensLoot)> Looks = new()
    {
        [BannerLook.Battle] = (new("ui/adventure/banner_battle"), false),
        [BannerLook.Ambush] = (new("ui/adventure/banner_ambush"), false),
        [BannerLook.Victory] = (new("ui/adventure/banner_victory"), true),
        [BannerLook.Defeat] = (new("ui/adventure/banner_defeat"), false),
        [BannerLook.QuestComplete] = (new("ui/adventure/banner_quest_complete"), false),
        [BannerLook.QuestCompleteWithLoot] = (new("ui/adventure/banner_quest_complete_loot"), true),
        [BannerLook.QuestCompleteWithGold] = (new("ui/adventure/banner_quest_complete_gold"), true),
    };

    /// <summary>The banner's height above the screen's middle: in the middle's upper half, or at the top over the loot.</summary>
    public const float MiddleOffset = 120, HighOffset = 390;

    // The title's cloth between the medallions, either side of the middle, before the banner's stretch.
    const float TitleHalfWidth = 120;

    // A line of the title at its full size.
    const float TitleHeight = 56;

    // How far the summary button hangs below the banner's foot, in the middle and over the loot.
    const float ButtonHang = -30, HighButtonHang = -50;

    // The road's log stands this far from the screen's left edge.
    const float LogEdge = 16;

    // The room the summary button keeps from the loot window.
    const float Clearance = 8;


    readonly GameManager manager;

    public ResultBanner(GameManager manager)
    {
        this.manager = manager;
        // The banner tells and lets the pointer through to the map; only its button answers.
        VictoryPanel = new Panel(Looks[BannerLook.Battle].Picture, Size) { Name = "VictoryPanel", RaycastTarget = false };
        // The children in the order the banner's rules count them: title, summary button, the two swords.
        // The title sits on the cloth between the two medallions.
        VictoryPanel.Add(VictoryPanelTitle).Dock(Anchors.Centre, new Vector2(0, 4));
        VictoryPanel.Add(QuestSummaryButton).Dock(Anchors.Bottom, new Vector2(0, ButtonHang));
        VictoryPanel.Add(SwordsLeft).Dock(Anchors.Left, new Vector2(-26, 0));
        VictoryPanel.Add(SwordsRight).Dock(Anchors.Right, new Vector2(26, 0));
        QuestSummaryButton.Clicked += PressDisplayQuestCompletePanel;
        VictoryPanel.Dock(Anchors.Centre, new Vector2(0, MiddleOffset));
        VictoryPanel.Hide();
    }

    public Panel VictoryPanel { get; }

    // One line on the cloth: a longer title ("Trabajo cumplido") is set smaller rather than broken in two.
    public Label VictoryPanelTitle { get; } = new Label(Theme.Title with { Color = Theme.Bone, Size = 40, MinSize = 20 }) { Name = "VictoryPanelTitle", AlignY = TextAlignY.Middle }
        .InBox(new Vector2(2 * TitleHalfWidth, TitleHeight));

    /// <summary>The look the banner wears now.</summary>
    public BannerLook CurrentLook { get; private set; }

    /// <summary>Child 1: the way on to the quest's summary, on the quest-complete banners.</summary>
    public Button QuestSummaryButton { get; } = new("", Look.States("ui/adventure/banner_button", "hover", "pressed"), size: new Vector2(72, 72)) { Name = "QuestSummaryButton" };

    /// <summary>Children 2 and 3: the crossed swords of the battle-start banners.</summary>
    public Image SwordsLeft { get; } = new(new Look("ui/banner_swords"), new Vector2(96, 96), ImageMode.Simple);

    public Image SwordsRight { get; } = new(new Look("ui/banner_swords"), new Vector2(96, 96), ImageMode.Simple);

    public void SetBattleStartPanelOnVictoryPanel() => Begin(BannerLook.Battle, "battle", swords: true, DisplayBattleStartVictoryPanel());

    public void SetAmbushBattleStartPanelOnVictoryPanel() => Begin(BannerLook.Ambush, "ambush", swords: true, DisplayBattleStartVictoryPanel());

    public void SetVictoryPanelOnLose() => Begin(BannerLook.Defeat, "defeat", swords: false, DisplayDefeatPanel());

    public void SetVictoryPanel()
    {
        Begin(BannerLook.Victory, "victory", swords: false, DisplayVictoryPanel());
        var random = manager.Scene.Services.Random;
        if (random.Range(0, 5) != 0) return;
        if (manager.mapGenerator.Rosters.GetRandomPlayerCharacter() is not { } hero) return;
        hero.Speech.SetSpeech(manager.Texts.GetLocalizedVariant("heroesWinBattle", random));
    }

    public void SetQuestCompletedPanel()
    {
        Begin(BannerLook.QuestComplete, "questComplete", swords: false, DisplayQuestCompletePanel());
        manager.TravelBar.SetQuestCompleteCheckMarkOn();
    }

    public void SetQuestCompletePanelWithLoot()
    {
        Begin(BannerLook.QuestCompleteWithLoot, "questComplete", swords: false, DisplayQuestCompletePanelWithLoot());
        manager.TravelBar.SetQuestCompleteCheckMarkOn();
    }

    public void SeQuestCompletePanelWithGoldLoot(int goldValue)
    {
        Begin(BannerLook.QuestCompleteWithGold, "questComplete", swords: false, DisplayQuestCompletePanelWithGoldLoot(goldValue));
        manager.TravelBar.SetQuestCompleteCheckMarkOn();
    }

    /// <summary>The quest-complete banner's button: the road's end and its summary. The banner stays until the town is back.</summary>
    public void PressDisplayQuestCompletePanel()
    {
        manager.PlayClickSound();
        QuestSummaryButton.Hide();
        manager.QuestEnd.PressDisplayQuestCompletePanel();
    }

    /// <summary>Takes the banner off the screen at once, as the return to town does.</summary>
    public void Hide()
    {
        manager.Scene.Sequences.Stop(manager.Canvas, Showing);
        manager.Scene.Tweens.Cancel(VictoryPanel);
        VictoryPanel.Hide();
    }

    // A new banner replaces the one shown: its title and decorations change and its own motion starts over.
    void Begin(BannerLook look, string titleKey, bool swords, IEnumerator<Wait> display)
    {
        // The banner before it gives way whole: its pending hide and its rolling up would take the new one down.
        manager.Scene.Sequences.Stop(manager.Canvas, Showing);
        manager.Scene.Tweens.Cancel(VictoryPanel);
        CurrentLook = look;
        var (picture, opensLoot) = Looks[look];
        VictoryPanel.Look = picture;
        var titleFits = TitleFitsBetweenLogAndPacks();
        var place = opensLoot ? new Vector2(titleFits ? HighX() : LeftOfPacksX(), HighOffset) : new Vector2(0, MiddleOffset);
        VictoryPanel.Dock(Anchors.Centre, place);
        StandInFrontOfTheLog(opensLoot && !titleFits);
        // The button hangs below the banner; over the loot it hangs lower at the banner's left, below the log and
        // left of the loot window, so neither covers it.
        QuestSummaryButton.Dock(Anchors.Bottom, opensLoot ? new Vector2(ButtonLeftOfLoot(place.X), HighButtonHang) : new Vector2(0, ButtonHang));
        // The banner is up for seconds; its title is read in the language of the moment.
        VictoryPanelTitle.Text = manager.Texts.GetLocalizedValue(titleKey);
        QuestSummaryButton.Hide();
        SwordsLeft.Shown = swords;
        SwordsRight.Shown = swords;
        // The canvas runs the motion: a sequence ends with its owner hidden, and the banner starts out hidden.
        manager.Canvas.Run(display, Showing);
    }

    // Above the loot the banner stands midway between the road's log and the packs, its two tails tucked under them
    // alike, so neither covers more of its title than the other.
    float HighX() => (LogRight + PacksLeft) / 2;

    // The road's log's right edge and the packs' left edge, in the canvas's units.
    float LogRight => -manager.Canvas.Size.X / 2 + LogEdge + Interface.RoadConsole.OpenSize.X;

    float PacksLeft => manager.Canvas.Size.X / 2 - Ending.LootPanel.PacksFromRightEdge - Town.InventoryPanel.PanelSize.X;

    float OpenTitleHalfWidth => TitleHalfWidth * OpenScale;

    bool TitleFitsBetweenLogAndPacks() => PacksLeft - LogRight >= 2 * (OpenTitleHalfWidth + Clearance);

    // On a narrow screen (4:3 and the like) the title cannot pass between the log and the packs: it stands just
    // left of the packs, in front of the log, which it covers only while it is up.
    float LeftOfPacksX()
    {
        var x = PacksLeft - Clearance - OpenTitleHalfWidth;
        var half = manager.Canvas.Size.X / 2 - Size.X * OpenScale / 2;
        return Math.Clamp(x, -half, half);
    }

    // The banner is drawn just beneath the log, or just above it; the windows stay over both.
    void StandInFrontOfTheLog(bool inFront)
    {
        var canvas = manager.Canvas;
        var log = canvas.IndexOf(manager.RoadConsole.Panel);
        var banner = canvas.IndexOf(VictoryPanel);
        if (log < 0 || banner < 0) return;
        canvas.SetChildIndex(VictoryPanel, (banner < log ? log - 1 : log) + (inFront ? 1 : 0));
    }

    // The button's middle, in the banner's own units, just left of the loot window; on a narrow screen that is past
    // the banner's left tail.
    float ButtonLeftOfLoot(float bannerX)
    {
        var lootLeft = manager.Canvas.Size.X / 2 - Ending.LootPanel.FromRightEdge;
        var buttonHalf = QuestSummaryButton.Size.X / 2;
        var x = (lootLeft - Clearance - bannerX) / OpenScale - buttonHalf;
        return MathF.Min(x, 0);
    }

    void Open()
    {
        VictoryPanel.Scale = new Vector2(OpenScale, 0f);
        VictoryPanel.Show();
        manager.Scene.Tweens.Scale(VictoryPanel, new Vector2(OpenScale, OpenScale), RollSeconds);
    }

    void Close() => manager.Scene.Tweens.Scale(VictoryPanel, new Vector2(OpenScale, 0f), RollSeconds);

    IEnumerator<Wait> DisplayBattleStartVictoryPanel()
    {
        yield return Wait.Seconds(RollSeconds);
        Open();
        yield return Wait.Seconds(BattleStartSeconds);
        Close();
        yield return Wait.Seconds(RollSeconds);
        VictoryPanel.Hide();
    }

    IEnumerator<Wait> DisplayDefeatPanel()
    {
        Open();
        yield return Wait.Seconds(DefeatSeconds);
        manager.QuestEnd.SetQuestCompletePanelAnimation(Ending.QuestEnd.Defeated);
    }

    IEnumerator<Wait> DisplayVictoryPanel()
    {
        yield return Wait.Seconds(RollSeconds);
        Open();
        yield return Wait.Seconds(VictorySeconds);
        var loot = manager.Loot;
        loot.GenerateLootAfterBattle();
        loot.SetTitleForBattleLoot();
        loot.OpenLootPanel();
        ShowLootTutorial();
        yield return Wait.Seconds(RollSeconds);
        Close();
        yield return Wait.Seconds(RollSeconds);
        VictoryPanel.Hide();
    }

    // The fanfare greets the job done only when no banner is up as this one opens.
    void PlayFanfareUnlessShown()
    {
        if (!VictoryPanel.Shown) manager.Sounds.soundQuestSuccess.Play();
    }

    IEnumerator<Wait> DisplayQuestCompletePanel()
    {
        PlayFanfareUnlessShown();
        Open();
        yield return Wait.Seconds(RollSeconds);
        QuestSummaryButton.Show();
    }

    IEnumerator<Wait> DisplayQuestCompletePanelWithLoot()
    {
        yield return Wait.Seconds(LootDelaySeconds);
        PlayFanfareUnlessShown();
        Open();
        yield return Wait.Seconds(RollSeconds);
        QuestSummaryButton.Show();
        var loot = manager.Loot;
        loot.GenerateLootAfterBattle();
        loot.SetTitleForBattleLoot();
        loot.OpenLootPanel();
    }

    IEnumerator<Wait> DisplayQuestCompletePanelWithGoldLoot(int goldValue)
    {
        yield return Wait.Seconds(LootDelaySeconds);
        PlayFanfareUnlessShown();
        Open();
        yield return Wait.Seconds(RollSeconds);
        QuestSummaryButton.Show();
        manager.gameInfo.Loot.SetGoldLootValue(goldValue);
        manager.Loot.SetTitleForGoldLoot();
        manager.Loot.OpenLootPanel();
    }

    // Where the loot hint stands from the screen's left edge by design, and the least it keeps from that edge and the loot.
    const float LootHintFromEdge = 60, LootHintMargin = 16;

    // The first won battle of the tutorial points at the loot as it opens; the battle's own hint gives way.
    void ShowLootTutorial()
    {
        if (!manager.willDisplayTutorial || manager.currentTravel != 0) return;
        var tutorial = manager.Town.Tutorial;
        // The loot window fills the middle of the screen; the hint stands to its left, between the log and the hero
        // panel. Where that column is narrower than the hint (a 4:3 or 5:4 screen), the hint keeps nearer the edge
        // and narrows to the column, its lines wrapping to more rows at their own size.
        var step = tutorial.Tutorial6;
        var column = manager.Canvas.Size.X - Ending.LootPanel.FromRightEdge;
        var fits = column - LootHintFromEdge - LootHintMargin >= Town.TownTutorial.PanelSize.X;
        var fromEdge = fits ? LootHintFromEdge : LootHintMargin;
        step.FitWidth(column - fromEdge - LootHintMargin);
        step.StandAt(Anchors.Left, new Vector2(fromEdge, 0));
        manager.Animation.OpenPanelWithAnimationScale(tutorial.Tutorial6);
        if (tutorial.Tutorial5.Shown) manager.Animation.ClosePanelWithAnimationScale(tutorial.Tutorial5);
    }
}
