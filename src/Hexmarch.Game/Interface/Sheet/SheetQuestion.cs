/*
 * Builds a hidden parchment panel with an empty question label above two buttons whose captions
 * are also empty. Whoever uses it fills in the texts, handles the clicks and shows it through the
 * exposed widgets.
 */
using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Interface.Sheet;

/// <summary>A yes-or-no question on parchment over the sheet and the inventory: throwing an item away, dismissing a hero.</summary>
public sealed class SheetQuestion : Panel
{
    public static readonly Vector2 QuestionSize = new(560, 250);

    public SheetQuestion(string name, float width = 560) : base(Theme.Parchment, QuestionSize with { X = width })
    {
        Name = name;
        Question = Add(new Label(Theme.Body with { Size = 24, Align = TextAlign.Center }) { Name = "question", AlignY = TextAlignY.Middle });
        // With the default width the text box is 480 by 120; 30 above it, plus the 60-high buttons
        // and 30 below them, leave 10 of the 250 height free.
        Question.InBox(new(width - 80, 120));
        Question.Dock(Anchors.Top, new(0, -30));
        var buttons = Add(new Row { Name = "buttons", Spacing = 40 });
        Yes = buttons.Add(new Button("", Theme.Button, size: new(180, 60)) { Name = "yes" });
        No = buttons.Add(new Button("", Theme.WoodButton, Theme.SecondaryButtonText, new(180, 60)) { Name = "no" });
        buttons.Dock(Anchors.Bottom, new(0, 30));
        Hide();
    }

    public Label Question { get; }
    public Button Yes { get; }
    public Button No { get; }
}
