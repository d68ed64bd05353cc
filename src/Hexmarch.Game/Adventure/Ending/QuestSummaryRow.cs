using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Adventure.Ending;

/// <summary>
/// One hero on the summary: name and portrait, then what the road did to it (experience gained, spirit, stamina,
/// health), or the mark of one who did not come back.
/// </summary>
public sealed class QuestSummaryRow : Image
{
    public static readonly Vector2 RowSize = new(636, 62);

    /// <summary>Where each value block stands in the row, left to right; the heads of the columns use the same places.</summary>
    public static readonly float[] ValueColumns = [270, 366, 462, 558];

    static readonly TextStyle NameStyle = new(22, Theme.Ink, Bold: true, MinSize: 14);
    static readonly TextStyle ValueStyle = new(20, Theme.Ink, Align: TextAlign.Center, MinSize: 14);
    static readonly Rgba FallenTint = new(0.45f, 0.45f, 0.45f, 1f);
    static readonly string[] ValueIcons = ["ui/adventure/ending/experience", "ui/stats/spirit", "ui/stats/stamina", "ui/adventure/ending/health"];

    public QuestSummaryRow(int index) : base(new Look("ui/adventure/summary_row"), RowSize)
    {
        Name = "QuestCompletedCharacter" + index;
        var frame = Add(new Image(new Look("ui/portrait_frame"), new Vector2(54, 54)) { Name = "portraitFrame" });
        frame.Dock(Anchors.Left, new Vector2(22, 0));
        Portrait = frame.Add(new Image(null, new Vector2(48, 48), ImageMode.Simple) { Name = "portrait" });
        Portrait.Dock(Anchors.Centre);
        CharacterName = Add(new Label(NameStyle) { Name = "characterName", AlignY = TextAlignY.Middle });
        CharacterName.InBox(new Vector2(112, 44));
        CharacterName.Dock(Anchors.Left, new Vector2(104, 0));
        for (var i = 0; i < ValueColumns.Length; i++)
        {
            var block = Add(new Widget(new Vector2(96, 48), "value" + i));
            block.Dock(Anchors.Left, new Vector2(ValueColumns[i] - 48, 0));
            var icon = block.Add(new Image(new Look(ValueIcons[i]), new Vector2(24, 24), ImageMode.Simple));
            icon.Dock(Anchors.Left);
            var value = block.Add(new Label(ValueStyle) { Name = "text", AlignY = TextAlignY.Middle });
            value.InBox(new Vector2(70, 40));
            value.Dock(Anchors.Left, new Vector2(25, 0));
            Blocks[i] = block;
            Values[i] = value;
        }
        DeathMark = Add(new Image(new Look("ui/adventure/summary_dead"), new Vector2(48, 50), ImageMode.Simple) { Name = "deathMark" });
        DeathMark.Dock(Anchors.Left, new Vector2(ValueColumns[1] + 26, 0));
        DeathMark.Hide();
    }

    public Image Portrait { get; }
    public Label CharacterName { get; }

    /// <summary>Experience gained, spirit, stamina and health, each a picture and its number.</summary>
    public Widget[] Blocks { get; } = new Widget[4];

    public Label[] Values { get; } = new Label[4];

    public Image DeathMark { get; }

    /// <summary>A hero who came back: its four values, no mark.</summary>
    public void ShowHero(CharStats hero, string? portrait)
    {
        ShowName(hero, portrait);
        Portrait.Tint = Rgba.White;
        Values[0].Text = RecordText.Int(hero.GetXpGained());
        Values[1].Text = Pair(hero.currentSpirit, hero.GetMaxSpirit());
        Values[2].Text = Pair(hero.currentStamina, hero.GetMaxStamina());
        Values[3].Text = Pair(hero.healthPoints, hero.GetMaxHealth());
        foreach (var block in Blocks) block.Show();
        DeathMark.Hide();
    }

    /// <summary>A hero who died on the road: the mark in place of its values.</summary>
    public void ShowFallen(CharStats hero, string? portrait)
    {
        ShowName(hero, portrait);
        // The fallen look out of the row in ashen grey.
        Portrait.Tint = FallenTint;
        foreach (var block in Blocks) block.Hide();
        DeathMark.Show();
    }

    void ShowName(CharStats hero, string? portrait)
    {
        CharacterName.Text = hero.characterName;
        Portrait.Look = portrait is null ? null : new Look(portrait);
        Show();
    }

    static string Pair(int current, int max) => RecordText.Int(current) + "/" + RecordText.Int(max);
}
