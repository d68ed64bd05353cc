using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Rendering;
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
    public static readonly Vector2 CardSize = new(120, 262);

    static readonly TextStyle NameStyle = new(20, Theme.Bone, Bold: true, Align: TextAlign.Center, MinSize: 14);
    static readonly TextStyle StatStyle = new(20, Theme.Bone, MinSize: 16);
    static readonly TextStyle HealthStyle = new(20, Theme.Bone, Bold: true, Align: TextAlign.Center, MinSize: 16);
    static readonly TextStyle LevelStyle = new(20, Theme.Ink, Bold: true, Align: TextAlign.Center, MinSize: 14);
    static readonly TextStyle BadgeStyle = new(20, Theme.Ink, Bold: true, Align: TextAlign.Center, MinSize: 14);
    static readonly TextStyle BalloonStyle = new(20, Rgba.White, Align: TextAlign.Center, MinSize: 16);

    /// <summary>The experience bar's blue, the same as the selected hero's panel on the road.</summary>
    public static readonly Rgba ExperienceColour = new(0.55f, 0.75f, 0.95f, 1f);

    readonly GameManager manager;

    public HeroCard(GameManager manager, int currentCharIndex) : base(CardSize, "HeroCard" + currentCharIndex)
    {
        this.manager = manager;
        this.currentCharIndex = currentCharIndex;
        RaycastTarget = true;
        Draggable = true;

        var frame = Add(new Image(new Look("ui/town/hub/card", Hover: "ui/town/hub/card.hover"), CardSize) { Name = "frame", StateFrom = this });
        frame.Fill();

        characterName = Add(new Label(NameStyle) { Name = "characterName", AlignY = TextAlignY.Middle });
        characterName.InBox(new(108, 26));
        characterName.Dock(Anchors.Top, new(0, -6));

        var portraitFrame = Add(new Image(new Look("ui/portrait_frame"), new(100, 100)) { Name = "portraitFrame" });
        portraitFrame.Dock(Anchors.Top, new(0, -34));
        Portrait = portraitFrame.Add(new Image(null, new(90, 90), ImageMode.Simple) { Name = "portrait" });
        Portrait.Dock(Anchors.Centre);
        SleepingMark = portraitFrame.Add(new Image(new Look("ui/town/hub/sleeping"), new(40, 40), ImageMode.Simple) { Name = "sleeping" });
        SleepingMark.Dock(Anchors.TopRight, new(8, 8));
        ClassIcon = portraitFrame.Add(new Image(null, new(34, 34), ImageMode.Simple) { Name = "classIcon" });
        ClassIcon.Dock(Anchors.BottomLeft, new(-6, -6));
        var badge = portraitFrame.Add(new Image(new Look("ui/level_badge"), new(32, 35), ImageMode.Simple) { Name = "levelBadge" });
        badge.Dock(Anchors.BottomRight, new(6, -8));
        LevelText = badge.Add(new Label(LevelStyle) { Name = "level", AlignY = TextAlignY.Middle });
        LevelText.InBox(new(28, 24));
        LevelText.Dock(Anchors.Centre, new(0, 3));

        var groove = Add(new Image(Theme.BarFrame, new(104, 10)) { Name = "experienceGroove" });
        groove.Dock(Anchors.Top, new(0, -142));
        ExperienceBar = groove.Add(new Image(Theme.BarFill, new(100, 6), ImageMode.Filled) { Name = "experience", Tint = ExperienceColour });
        ExperienceBar.Dock(Anchors.Centre);

        ActionPointsText = Stat("action", -156);
        SpiritText = Stat("spirit", -180);
        StaminaText = Stat("stamina", -204);

        var healthGroove = Add(new Image(Theme.BarFrame, new(108, 28)) { Name = "healthGroove" });
        healthGroove.Dock(Anchors.Bottom, new(0, 6));
        HealthBar = healthGroove.Add(new Image(Theme.BarFill, new(102, 22), ImageMode.Filled) { Name = "healthBar", Tint = Theme.Blood });
        HealthBar.Dock(Anchors.Centre);
        HealthText = healthGroove.Add(new Label(HealthStyle) { Name = "health", AlignY = TextAlignY.Middle });
        HealthText.InBox(new(102, 24));
        HealthText.Dock(Anchors.Centre);

        BusyOverlay = Add(new Image(new Look("ui/town/hub/busy"), CardSize) { Name = "busy" });
        BusyOverlay.Fill();
        BusyOverlay.Hide();

        TreatmentMark = Add(new Image(new Look("ui/town/hub/treatment"), new(38, 38), ImageMode.Simple) { Name = "treatment" });
        TreatmentMark.Dock(Anchors.TopLeft, new(-4, -30));
        TreatmentMark.Hide();
        UnspentBadge = Add(new Image(new Look("ui/town/hub/unspent"), new(38, 38), ImageMode.Simple) { Name = "unspent" });
        UnspentBadge.Dock(Anchors.TopRight, new(8, 10));
        UnspentText = UnspentBadge.Add(new Label(BadgeStyle) { Name = "unspentText", AlignY = TextAlignY.Middle });
        UnspentText.InBox(new(30, 26));
        UnspentText.Dock(Anchors.Centre, new(0, -1));
        UnspentBadge.Hide();

        // The balloon stands above the card so that it never hides the numbers it talks about.
        Balloon = Add(new Image(new Look("ui/town/hub/balloon"), new(220, 96)) { Name = "balloon" });
        Balloon.Dock(Anchors.Top, BalloonOffset);
        BalloonText = Balloon.Add(new Label(BalloonStyle) { Name = "balloonText", AlignY = TextAlignY.Middle });
        BalloonText.InBox(new(196, 62));
        BalloonText.Dock(Anchors.Centre, new(0, 8));
        Balloon.Hide();
    }

    // A small picture of what is counted and its number, one line each.
    Label Stat(string what, float top)
    {
        var box = Add(new Widget(new(104, 24), what));
        box.Dock(Anchors.Top, new(0, top));
        var icon = box.Add(new Image(new Look("ui/stats/" + what), new(22, 22), ImageMode.Simple) { Name = "icon" });
        icon.Dock(Anchors.Left);
        var value = box.Add(new Label(StatStyle) { Name = "value", AlignY = TextAlignY.Middle });
        value.InBox(new(76, 24));
        value.Dock(Anchors.Right);
        return value;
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
    /// <summary>Where the balloon stands over the card before the screen's edge pushes it in.</summary>
    public static readonly Vector2 BalloonOffset = new(0, 100);

    public Image Balloon { get; }
    public Label BalloonText { get; }
    public Image TreatmentMark { get; }
    public Image UnspentBadge { get; }
    public Label UnspentText { get; }

    protected override void OnPointer(in PointerEvent e) => manager.Slots.OnCardPointer(this, e);
}
