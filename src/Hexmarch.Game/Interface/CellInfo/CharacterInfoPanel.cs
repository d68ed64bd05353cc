using System.Globalization;
using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Interface.CellInfo;

/// <summary>
/// Who stands on the pressed cell, when it is not a hero: a portrait in a frame of the side's colour, the name,
/// the action points a turn and the health. It shows what it is given and decides nothing.
/// </summary>
public sealed class CharacterInfoPanel : Panel
{
    public static readonly Vector2 PanelSize = new(560, 236);
    static readonly Vector2 PortraitSize = new(132, 132);
    // Clear of the frame's planks and iron band.
    const float Margin = 52;
    const float WordsWidth = 560 - 132 - Margin * 2 - 20;

    public static readonly Rgba EnemyOuter = new(0.5f, 0f, 0f, 1f);
    public static readonly Rgba EnemyInner = new(0.8627451f, 0f, 0f, 1f);
    public static readonly Rgba NeutralFrame = new(0.6f, 0.6f, 0.6f, 1f);

    public CharacterInfoPanel() : base(Theme.Frame, PanelSize)
    {
        Name = "CharactersInfoPanel";
        RaycastTarget = false;
        Add(OuterFrame).Dock(Anchors.Left, new Vector2(Margin, 0));
        OuterFrame.Add(InnerFrame).Fill(5);
        InnerFrame.Add(Backing).Fill(4);
        Backing.Add(Portrait).Fill(2);
        var words = Add(new Column { Spacing = 8, Name = "words" });
        words.Add(CharName);
        words.Add(ActionPoints);
        words.Add(new Row { Health, HealthText });
        words.Dock(Anchors.TopLeft, new Vector2(Margin + 20 + PortraitSize.X, -Margin));
    }

    public Image OuterFrame { get; } = new(null, PortraitSize) { Name = "outerFrame", RaycastTarget = false };
    public Image InnerFrame { get; } = new(null) { Name = "innerFrame", RaycastTarget = false };
    /// <summary>The dark ground the portrait stands on, so that the frame's colours stay a thin border.</summary>
    public Image Backing { get; } = new(null) { Name = "backing", Tint = Rgba.Hex("#1c1410"), RaycastTarget = false };
    public Image Portrait { get; } = new(null, mode: ImageMode.Simple) { Name = "portrait", RaycastTarget = false };
    public Label CharName { get; } = new(Theme.Heading, width: WordsWidth) { Name = "name" };
    public Label ActionPoints { get; } = new(Theme.BodyOnWood, width: WordsWidth) { Name = "actionPoints" };
    public Bar Health { get; } = new(new Vector2(220, 28), Theme.Blood) { Name = "health" };
    public Label HealthText { get; } = new(Theme.BodyOnWood, width: 120) { Name = "healthText" };

    public void ShowCharacter(CharacterObject npc, GameManager manager)
    {
        var stats = npc.Stats;
        var enemy = npc.typeOfCharacterControl == CharacterObject.TypeOfCharacterObject.enemy;
        OuterFrame.Tint = enemy ? EnemyOuter : NeutralFrame;
        InnerFrame.Tint = enemy ? EnemyInner : NeutralFrame;
        var portrait = manager.Hud.GetDisplayCharImage(stats);
        Portrait.Look = portrait is null ? null : new Look(portrait);
        Portrait.Shown = portrait is not null;
        CharName.Text = manager.Texts.GetLocalizedValue(stats.characterObjectName);
        ActionPoints.Text = manager.Texts.GetLocalizedValue(ActionPointsKey) + ": " + stats.GetMaxActionPoints().ToString(CultureInfo.InvariantCulture);
        Health.Value = stats.maxHealthPoints > 0 ? (float)stats.healthPoints / stats.maxHealthPoints : 0f;
        HealthText.Text = stats.healthPoints.ToString(CultureInfo.InvariantCulture) + "/" + stats.maxHealthPoints.ToString(CultureInfo.InvariantCulture);
        Show();
    }

    public const string ActionPointsKey = "actionPointsShort";
}
