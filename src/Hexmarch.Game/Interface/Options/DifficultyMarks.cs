using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Frontend;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Interface.Options;

/// <summary>
/// The campaign's difficulty in the game scene's options: of the three marks (easy, normal, hard) only
/// the campaign's own is shown, and pointing at it opens a tooltip with what that difficulty changes.
/// </summary>
public sealed class DifficultyMarks
{
    static readonly Vector2 MarkSize = new(200, 56);

    readonly LocalizationManager texts;

    public DifficultyMarks(TextBindings bindings, LocalizationManager texts)
    {
        this.texts = texts;
        // A lone mark reads like a button; its caption says what it is.
        View.Add(bindings.BindText("difficultyTitle", new Label(Theme.Body, "") { Name = "DifficultyCaption" }));
        for (var value = 0; value < 3; value++)
        {
            var mark = new Button("", Theme.WoodButton, size: MarkSize) { Name = "DifficultyMark" + RecordText.Int(value) };
            bindings.BindText(MainMenuSlots.GetDifficultyNameByID(value), mark);
            var shown = value;
            mark.Pointer += e => PointerOnDifficulty(shown, e);
            View.Add(mark);
        }
    }

    /// <summary>The caption and the three marks side by side, for the options' footer.</summary>
    public Row View { get; } = new() { Name = "DifficultyMarks", Spacing = Theme.Spacing, Align = CrossAlign.Centre };

    /// <summary>Floats over the whole interface; the scene adds it on top of its canvas.</summary>
    public Tooltip difficultyTooltip { get; } = new(560) { Name = "difficultyTooltip" };

    public IReadOnlyList<Button> Marks => [.. View.Children.OfType<Button>()];

    /// <summary>Only the mark of the campaign's difficulty is shown.</summary>
    public void ShowDifficulty(int gameDifficulty)
    {
        var marks = Marks;
        for (var i = 0; i < marks.Count; i++) marks[i].Shown = i == gameDifficulty;
    }

    /// <summary>The seven lines of a difficulty when the pointer comes onto its mark; hidden as it leaves.</summary>
    public void PointerOnDifficulty(int value, PointerEvent e)
    {
        if (e.Kind == PointerEventKind.Exit) difficultyTooltip.Hide();
        if (e.Kind != PointerEventKind.Enter || (uint)value > 2) return;
        var lines = MainMenuSlots.DifficultyDescriptionKeys(value).Select(texts.GetLocalizedValue);
        difficultyTooltip.ShowAt(string.Join("\n", lines), e.Position);
    }
}
