/*
 * Builds one summary panel at construction, hidden on the end layer, and refills it for each
 * adventure's end. QuestEndSequence calls the refresh once the road is dark, then shows the panel
 * and scales it up, so texts and rows must be set before it appears. The refresh also stores the
 * outcome on the owning QuestEnd. The button hands control back to that owner, which starts the
 * way home. Fixed captions go through the text bindings, while the title, reward, numbers and rows
 * are written anew at each refresh.
 */
using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Interface.Options;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Adventure.Ending;

/// <summary>
/// The summary over the darkened road: how the job ended, what it pays, what the company carries home (or the line
/// of its rout), and a row for every hero who went, the fallen with their mark. Its one button leads home.
/// </summary>
public sealed class QuestSummary
{
    // Tall enough for a full company of five rows above the button.
    public static readonly Vector2 PanelSize = new(720, 660);

    /// <summary>At most five heroes go on an adventure.</summary>
    public const int RowCount = 5;

    static readonly TextStyle RewardStyle = new(26, Theme.Ink, Bold: true, MinSize: 16);
    static readonly TextStyle ResourceStyle = new(24, Theme.Ink, Bold: true, MinSize: 14);
    static readonly TextStyle HeadStyle = new(18, Theme.Muted, Bold: true, Align: TextAlign.Center, MinSize: 12);
    static readonly TextStyle DefeatedStyle = new(22, Theme.Blood, Bold: true, Align: TextAlign.Center, MinSize: 14);

    readonly GameManager manager;
    readonly QuestEnd owner;
    /// <summary>
    /// Filled once by the constructor with RowCount rows; each refresh reuses them and none is
    /// added or removed later.
    /// </summary>
    readonly List<QuestSummaryRow> rows = [];

    /// <summary>
    /// Runs inside QuestEnd's own constructor, before its Return is assigned, so the owner may be
    /// stored and hooked up here but its later parts must not be read yet.
    /// </summary>
    public QuestSummary(GameManager manager, QuestEnd owner)
    {
        this.manager = manager;
        this.owner = owner;
        // Sizes in this constructor are before scaling: the sequence opens the panel to 1.5, so
        // 720 by 660 ends up covering 1080 by 990.
        QuestCompletedPanel = manager.EndLayer.Add(new Panel(new Look("ui/adventure/summary_frame"), PanelSize) { Name = "QuestCompletedPanel" });
        QuestCompletedPanel.Dock(Anchors.Centre);
        QuestCompletedPanel.Hide();

        QuestCompletedPanelTitle = QuestCompletedPanel.Add(new Label(Theme.Title with { Color = Theme.Ink, Size = 40, MinSize = 24 }) { Name = "QuestCompletedPanelTitle", AlignY = TextAlignY.Middle });
        QuestCompletedPanelTitle.InBox(new Vector2(560, 52));
        QuestCompletedPanelTitle.Dock(Anchors.Top, new Vector2(0, -44));

        QuestCompletedPanelReward = QuestCompletedPanel.Add(new Label(RewardStyle) { Name = "QuestCompletedPanelReward", AlignY = TextAlignY.Middle });
        QuestCompletedPanelReward.InBox(new Vector2(300, 40));
        QuestCompletedPanelReward.Dock(Anchors.Top, new Vector2(40, -102));
        // The reward's picture is the line's first child, just before its words.
        RewardIcon = QuestCompletedPanelReward.Add(new Image(new Look("ui/adventure/summary_reward"), new Vector2(40, 40), ImageMode.Simple) { Name = "icon" });
        // The picture is 40 wide, so an offset of -46 puts it outside the label's left edge with a
        // gap of 6 before the words.
        RewardIcon.Dock(Anchors.Left, new Vector2(-46, 0));

        QuestCompleteResourcesCollected = QuestCompletedPanel.Add(new Widget(new Vector2(600, 44), "QuestCompleteResourcesCollected"));
        QuestCompleteResourcesCollected.Dock(Anchors.Top, new Vector2(0, -150));
        // Resource adds to the holder made just above, so the holder has to exist first.
        GoldCollected = Resource("ui/town/hub/gold", "summaryGold", 0);
        WeaponPartsCollected = Resource("ui/town/hub/weapon_parts", "summaryWeaponParts", 1);
        BooksCollected = Resource("ui/town/hub/books", "summaryBooks", 2);

        // Same size and offset as the resources line, because the two take turns in one place; the
        // refresh shows exactly one of them.
        QuestCompleteDefeatedSentence = QuestCompletedPanel.Add(new Label(DefeatedStyle) { Name = "QuestCompleteDefeatedSentence", AlignY = TextAlignY.Middle });
        QuestCompleteDefeatedSentence.InBox(new Vector2(600, 44));
        QuestCompleteDefeatedSentence.Dock(Anchors.Top, new Vector2(0, -150));
        manager.Bindings.BindText("summaryDefeated", QuestCompleteDefeatedSentence);
        QuestCompleteDefeatedSentence.Hide();

        var heads = QuestCompletedPanel.Add(new Widget(new Vector2(QuestSummaryRow.RowSize.X, 26), "heads"));
        heads.Dock(Anchors.Top, new Vector2(0, -204));
        // The name in a row starts at 104 and is 112 wide, so its centre is 104 + 56 = 160.
        Head(heads, "summaryHeadHero", 104 + 56);
        string[] valueHeads = ["summaryHeadExperience", "spirit", "stamina", "health"];
        // The heads' holder is as wide as a row, which lets the row's own column centres serve
        // here; moving a column in QuestSummaryRow moves its head too.
        for (var i = 0; i < valueHeads.Length; i++) Head(heads, valueHeads[i], QuestSummaryRow.ValueColumns[i]);

        QuestCompletedCharactersHolder = QuestCompletedPanel.Add(new Column { Name = "QuestCompletedCharactersHolder", Spacing = 3, FitContent = true });
        QuestCompletedCharactersHolder.Dock(Anchors.Top, new Vector2(0, -232));
        for (var i = 0; i < RowCount; i++) rows.Add(QuestCompletedCharactersHolder.Add(new QuestSummaryRow(i)));

        ButtonGoBackToTown = QuestCompletedPanel.Add(new Button("", Theme.WoodButton, size: new Vector2(280, 56)) { Name = "ButtonGoBackToTown" });
        ButtonGoBackToTown.Dock(Anchors.Bottom, new Vector2(0, 30));
        manager.Bindings.BindText("summaryBackToTown", ButtonGoBackToTown);
        ButtonGoBackToTown.Clicked += owner.PressGoBackToTownAfterQuestComplete;
    }

    public Panel QuestCompletedPanel { get; }
    public Label QuestCompletedPanelTitle { get; }

    /// <summary>The reward line; its first child is the reward's picture.</summary>
    public Label QuestCompletedPanelReward { get; }

    public Image RewardIcon { get; }

    /// <summary>Gold, weapon parts and books the company carries home.</summary>
    public Widget QuestCompleteResourcesCollected { get; }

    public Label GoldCollected { get; }
    public Label WeaponPartsCollected { get; }
    public Label BooksCollected { get; }
    public Label QuestCompleteDefeatedSentence { get; }
    public Column QuestCompletedCharactersHolder { get; }
    public IReadOnlyList<QuestSummaryRow> Rows => rows;
    public Button ButtonGoBackToTown { get; }

    /// <summary>Fills the panel for the outcome, which it keeps for the way home.</summary>
    public void RefreshQuestCompletedPanel(int typeOfEndingQuest)
    {
        owner.outcomeQuest = typeOfEndingQuest;
        var texts = manager.Texts;
        var complete = typeOfEndingQuest == QuestEnd.Complete;
        QuestCompletedPanelTitle.Text = texts.GetLocalizedValue(complete ? "questComplete2" : "questFailed");
        // Any failure shows the no-reward text with the picture. The first job's own ending shows
        // neither words nor picture, and it is recognised by the current level and travel point,
        // so this must run before those change.
        if (!complete) SetReward(texts.GetLocalizedValue("noReward"), icon: true);
        else if (owner.IsSpecialEndingConditions()) SetReward("", icon: false);
        else SetReward(texts.GetLocalizedValue("reward") + " " + RecordText.Int(owner.Return.JobReward()), icon: true);

        var defeated = typeOfEndingQuest == QuestEnd.Defeated;
        // Only a defeat hides the resources; a surrender still lists them under the failed title.
        QuestCompleteResourcesCollected.Shown = !defeated;
        QuestCompleteDefeatedSentence.Shown = defeated;
        var info = manager.gameInfo;
        GoldCollected.Text = RecordText.Int(info.Purse.currentGoldCollected);
        WeaponPartsCollected.Text = RecordText.Int(info.Items.GetAllAvailableWeaponPartsAtMoment());
        BooksCollected.Text = RecordText.Int(info.Items.GetAllAvailableBooksAtMoment());

        // One counter runs through both loops, so survivors come first and the fallen follow. With
        // three survivors and one fallen, rows 0 to 2 show heroes, row 3 the death mark, and row 4
        // is hidden. Heroes beyond the last row are left out.
        var used = 0;
        foreach (var hero in info.playerCharacters.Where(h => h.isCharacterOnAdventure))
            if (used < rows.Count) rows[used++].ShowHero(hero, manager.Hud.GetDisplayCharImage(hero));
        // The adventure flag narrows the list of the dead to those who went on this road.
        foreach (var fallen in info.deadPlayerCharacters.Where(h => h.isCharacterOnAdventure))
            if (used < rows.Count) rows[used++].ShowFallen(fallen, manager.Hud.GetDisplayCharImage(fallen));
        // Rows keep their content from an earlier adventure, so the unused ones have to be hidden.
        for (var i = used; i < rows.Count; i++) rows[i].Hide();
    }

    /// <summary>
    /// Sets the picture's visibility both ways, since the panel is reused and an earlier ending may
    /// have hidden it.
    /// </summary>
    void SetReward(string text, bool icon)
    {
        QuestCompletedPanelReward.Text = text;
        RewardIcon.Shown = icon;
    }

    /// <summary>
    /// Makes one picture with a name and a number, and returns the number's label for the refresh
    /// to fill. The key names the box and also binds the caption. Places step by 204, a box of 196
    /// plus a gap of 8, so place 2 starts at 408.
    /// </summary>
    Label Resource(string picture, string key, int place)
    {
        var box = QuestCompleteResourcesCollected.Add(new Widget(new Vector2(196, 44), key));
        box.Dock(Anchors.Left, new Vector2(place * 204, 0));
        var icon = box.Add(new Image(new Look(picture), new Vector2(40, 40), ImageMode.Simple) { Name = "icon" });
        icon.Dock(Anchors.Left);
        var label = box.Add(new Label(ResourceStyle) { Name = "value", AlignY = TextAlignY.Middle });
        // The number's height of 26 and the name's 18 add up to the box's 44, so the two lines
        // stack without overlapping.
        label.InBox(new Vector2(150, 26));
        label.Dock(Anchors.BottomLeft, new Vector2(46, 0));
        // The resource's name over its number: the pictures alone are the town's, not every player's.
        var name = box.Add(new Label(HeadStyle with { Align = TextAlign.Left }) { Name = "name", AlignY = TextAlignY.Middle });
        name.InBox(new Vector2(150, 18));
        name.Dock(Anchors.TopLeft, new Vector2(46, 0));
        manager.Bindings.BindText(key, name);
        return label;
    }

    void Head(Widget heads, string key, float centre)
    {
        var head = heads.Add(new Label(HeadStyle) { Name = key, AlignY = TextAlignY.Middle });
        head.InBox(new Vector2(110, 24));
        // Half the label's width of 110 is taken off to turn a centre into a left edge: a centre
        // of 270 starts the head at 215.
        head.Dock(Anchors.Left, new Vector2(centre - 55, 0));
        manager.Bindings.BindText(key, head);
    }
}
