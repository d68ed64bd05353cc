using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;

namespace Hexmarch.Game.Town;

/// <summary>
/// One hero's card in the town's row: name, portrait with the sleeping mark, class and level with the experience
/// bar, action points, spirit, stamina and health, the busy overlay, a speech balloon, the treatment mark and the
/// badge of unspent points. Card i is party hero i. It is dragged onto a building's slot or clicked, which the
/// town's hero slots handle.
/// </summary>
public sealed class HeroCard : Widget
{
    // TODO: being written in this step: the card's layout and art (sizes and places below are the first draft).
    public static readonly Vector2 CardSize = new(150, 250);

    readonly GameManager manager;

    public HeroCard(GameManager manager, int currentCharIndex) : base(CardSize, "HeroCard" + currentCharIndex)
    {
        this.manager = manager;
        this.currentCharIndex = currentCharIndex;
        RaycastTarget = true;
        Draggable = true;
        characterName = Add(new Label(Theme.BodyOnWood) { Name = "characterName" });
        Portrait = Add(new Image(null, new(120, 120), ImageMode.Simple) { Name = "portrait" });
        SleepingMark = Add(new Image(null, new(40, 40), ImageMode.Simple) { Name = "sleeping" });
        ClassIcon = Add(new Image(null, new(36, 36), ImageMode.Simple) { Name = "classIcon" });
        ExperienceBar = Add(new Image(null, new(120, 8), ImageMode.Filled) { Name = "experience" });
        LevelText = Add(new Label(Theme.BodyOnWood) { Name = "level" });
        ActionPointsText = Add(new Label(Theme.BodyOnWood) { Name = "actionPoints" });
        SpiritText = Add(new Label(Theme.BodyOnWood) { Name = "spirit" });
        StaminaText = Add(new Label(Theme.BodyOnWood) { Name = "stamina" });
        HealthBar = Add(new Image(null, new(120, 14), ImageMode.Filled) { Name = "healthBar" });
        HealthText = Add(new Label(Theme.BodyOnWood) { Name = "health" });
        BusyOverlay = Add(new Image(null, CardSize, ImageMode.Simple) { Name = "busy" });
        Balloon = Add(new Image(null, new(220, 90)) { Name = "balloon" });
        BalloonText = Balloon.Add(new Label(Theme.Body) { Name = "balloonText" });
        TreatmentMark = Add(new Image(null, new(40, 40), ImageMode.Simple) { Name = "treatment" });
        UnspentBadge = Add(new Image(null, new(36, 36), ImageMode.Simple) { Name = "unspent" });
        UnspentText = UnspentBadge.Add(new Label(Theme.BodyOnWood) { Name = "unspentText" });
    }

    /// <summary>The card's place in the row, which is its hero's index in the party.</summary>
    public readonly int currentCharIndex;

    public Label characterName { get; }
    public Image Portrait { get; }
    public Image SleepingMark { get; }
    public Image ClassIcon { get; }
    public Image ExperienceBar { get; }
    public Label LevelText { get; }
    public Label ActionPointsText { get; }
    public Label SpiritText { get; }
    public Label StaminaText { get; }
    public Image HealthBar { get; }
    public Label HealthText { get; }
    public Image BusyOverlay { get; }
    public Image Balloon { get; }
    public Label BalloonText { get; }
    public Image TreatmentMark { get; }
    public Image UnspentBadge { get; }
    public Label UnspentText { get; }

    protected override void OnPointer(in PointerEvent e) => manager.Slots.OnCardPointer(this, e);
}
