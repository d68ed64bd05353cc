using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Interface;

namespace Hexmarch.Game.Adventure.Road;

/// <summary>
/// What the road shows of the journey: the travel bar with a mark per travel point and the company's pointer, the
/// zone's name, the objective with the job's icon and title, the icons of the road's conditions and the region's
/// name as the company arrives.
/// </summary>
public sealed class TravelBar
{
    /// <summary>
    /// The bar sits left of the options button, so that it clears the open log on a narrow screen too, and below the
    /// battle's turn-order strip, which spreads from the top's middle as more fighters join.
    /// </summary>
    public static readonly Vector2 BarOffset = new(-92, -112);

    public static readonly Vector2 BarSize = new(680, 44);

    /// <summary>The objective's icon on the start quest, in the red of the first job.</summary>
    public static readonly Rgba StartQuestTint = new(0.7f, 0.2f, 0.15f, 1f);

    /// <summary>The check mark of a job done, in a deep green.</summary>
    public static readonly Rgba CheckMarkTint = new(0f, 0.35f, 0f, 1f);

    /// <summary>The start-quest icon and the check mark.</summary>
    public static readonly string[] ObjectiveQuestSprites = ["ui/adventure/objective_start", "ui/adventure/objective_done"];

    static readonly TextStyle ZoneNameStyle = new(24, Theme.Bone, Bold: true, Align: TextAlign.Center);
    static readonly TextStyle ObjectiveStyle = new(22, Theme.Bone, Bold: true, MinSize: 18);

    const float ObjectiveTitleWidth = 360f;
    const float ConditionSize = 56f;

    /// <summary>How far right of an icon its explanation opens.</summary>
    public const float ConditionTooltipDistance = 12f;

    readonly GameManager manager;
    readonly Image[] conditionIcons;

    public TravelBar(GameManager manager)
    {
        this.manager = manager;
        var layer = manager.RoadLayer;

        TravelPanel = layer.Add(new Widget(new Vector2(BarSize.X, 96), "TravelPanel"));
        TravelPanel.Dock(Anchors.TopRight, BarOffset);
        // Children by position: the bar, its marks, the pointer, the zone's name.
        var bar = TravelPanel.Add(new Image(new Look("ui/adventure/travel_bar"), BarSize, ImageMode.Simple) { Name = "bar" });
        bar.Dock(Anchors.Top);
        TravelMarks = TravelPanel.Add(new Widget(BarSize, "marks"));
        TravelMarks.Dock(Anchors.Top);
        for (var i = 0; i < TravelBarLayout.MostMarks; i++)
        {
            var mark = TravelMarks.Add(new Image(new Look("ui/adventure/travel_mark"), new Vector2(24, 24), ImageMode.Simple) { Name = "mark" });
            mark.Dock(Anchors.Centre);
        }
        TravelPointerArea = TravelPanel.Add(new Widget(BarSize, "pointerArea"));
        TravelPointerArea.Dock(Anchors.Top);
        TravelPointer = TravelPointerArea.Add(new Image(new Look("ui/adventure/travel_marker"), new Vector2(36, 48), ImageMode.Simple) { Name = "TravelPointer" });
        TravelPointer.Pivot = new Vector2(0.5f, 4f / 48f);
        TravelPointer.Dock(Anchors.Centre);
        // A dark plate under the name keeps it legible over a roof, a pale road or a white tree.
        ZonePlate = TravelPanel.Add(new Image(new Look("ui/console_ground"), new Vector2(ZonePlateMargin, 36)) { Name = "zonePlate", RaycastTarget = false });
        ZonePlate.Dock(Anchors.Top, new Vector2(0, -BarSize.Y + 1));
        ZonePlate.Hide();
        ZoneName = TravelPanel.Add(new Label(ZoneNameStyle, "", BarSize.X) { Name = "zoneName" });
        ZoneName.Dock(Anchors.Top, new Vector2(0, -BarSize.Y - 2));
        TravelPanel.Hide();

        ObjectiveQuestPanel = layer.Add(new Image(new Look("ui/console_ground"), new Vector2(ObjectiveTitleWidth + 96, 64)) { Name = "ObjectiveQuestPanel" });
        ObjectiveQuestPanel.Dock(Anchors.TopRight, BarOffset + new Vector2(0, -100));
        ObjectiveIcon = ObjectiveQuestPanel.Add(new Image(new Look(ObjectiveQuestSprites[0]), new Vector2(52, 52), ImageMode.Simple) { Name = "icon" });
        ObjectiveIcon.Dock(Anchors.Left, new Vector2(12, 0));
        ObjectiveTitle = ObjectiveQuestPanel.Add(new Label(ObjectiveStyle, "", ObjectiveTitleWidth) { Name = "title", Shrink = true });
        ObjectiveTitle.Dock(Anchors.Left, new Vector2(76, 0));
        ObjectiveQuestPanel.Hide();

        TravelConditions = layer.Add(new Row { Name = "TravelConditions", Spacing = 8, FitContent = true });
        // Left of the objective, right-aligned to it.
        TravelConditions.Dock(Anchors.TopRight, BarOffset + new Vector2(-ObjectiveTitleWidth - 96 - 10, -104));
        conditionIcons = new Image[TravelConditionRules.Texts.Length];
        for (var i = 0; i < conditionIcons.Length; i++)
        {
            var number = i;
            var icon = TravelConditions.Add(new Image(new Look(TravelConditionRules.Texts[i].Picture), new Vector2(ConditionSize), ImageMode.Simple) { Name = "condition" + i });
            icon.RaycastTarget = true;
            Interface.Sheet.Hover.On(icon, () => ShowConditionTooltip(number, icon), () => manager.Sheet.Tooltips.Hide());
            icon.Hide();
            conditionIcons[i] = icon;
        }
        TravelConditions.Hide();

        ButtonOptions = layer.Add(new Button("", BattleButtons.Round, size: BattleButtons.ButtonSize) { Name = "ButtonOptions" });
        ButtonOptions.Caption.Hide();
        ButtonOptions.Add(new Image(new Look("ui/adventure/icon_options"), new Vector2(46), ImageMode.Simple) { StateFrom = ButtonOptions }).Dock(Anchors.Centre);
        ButtonOptions.Dock(Anchors.TopRight, new Vector2(-16, -100));
        ButtonOptions.Clicked += manager.PressOptionsButton;
        ButtonOptions.Hide();

        Hints = new RoadHints(manager);
        Region = new RegionIntro(manager);
        // A change of language on the road rewrites the bar's words at once, not only on the next map.
        manager.Bindings.BindText("zone1Name", _ => RefreshTexts());
    }

    public Widget TravelPanel { get; }

    /// <summary>The bar's point marks, at least one more than the longest road has points.</summary>
    public Widget TravelMarks { get; }

    /// <summary>Where the pointer moves, laid over the bar.</summary>
    public Widget TravelPointerArea { get; }

    public Image TravelPointer { get; }
    public Label ZoneName { get; }

    /// <summary>The plate under the zone's name, as wide as the name and a margin.</summary>
    public Image ZonePlate { get; }

    const float ZonePlateMargin = 40f;

    void SetZoneName(int zone)
    {
        ZoneName.Text = ZoneNameOf(zone);
        var width = ZoneName.Layout.Width;
        ZonePlate.Shown = width > 0;
        if (width > 0 && ZonePlate.Width != width + ZonePlateMargin) ZonePlate.Width = width + ZonePlateMargin;
    }

    public Image ObjectiveQuestPanel { get; }
    public Image ObjectiveIcon { get; }
    public Label ObjectiveTitle { get; }

    /// <summary>Seven icons: supplies burden, light, medium and heavy rain, dry ground, haunted ground, lightning.</summary>
    public Row TravelConditions { get; }

    /// <summary>The way to the options on the road, under the white flag.</summary>
    public Button ButtonOptions { get; }

    public RoadHints Hints { get; }

    /// <summary>The road's key hints, beside the hero panel; hidden while a battle runs.</summary>
    public Widget HintTooltipsPanel => Hints.HintTooltipsPanel;

    /// <summary>The region's name as the company arrives.</summary>
    public RegionIntro Region { get; }

    public Image RegionIntroPanel => Region.RegionIntroPanel;

    public void SetRegionNameIntro() => Region.SetRegionNameIntro();

    public Image ConditionIcon(TravelCondition condition) => conditionIcons[(int)condition];

    /// <summary>The road's bars and buttons come up as the company sets out.</summary>
    public void ShowRoadInterface()
    {
        var hud = manager.Hud;
        hud.CharacterPanel.Show();
        hud.ButtonMoveAllFoward.Show();
        TravelPanel.Show();
        manager.Roadside.DigGraveButton.Hide();
        manager.Roadside.BreakRockButton.Hide();
        ObjectiveQuestPanel.Show();
        ButtonOptions.Show();
        manager.RoadConsole.ButtonExtendConsoleGameplay.Show();
        manager.RoadConsole.GameplayConsoleText.Show();
        HintTooltipsPanel.Show();
        TravelConditions.Show();
    }

    /// <summary>The road's own bars go as the company is back in town; the battle's panels are the battle's to put away.</summary>
    public void HideRoadInterface()
    {
        TravelPanel.Hide();
        ObjectiveQuestPanel.Hide();
        ButtonOptions.Hide();
        HintTooltipsPanel.Hide();
        TravelConditions.Hide();
        RegionIntroPanel.Hide();
    }

    /// <summary>The bar's marks for the road's length, and the objective's icon and title.</summary>
    public void UpdateTravelPanelAndObjectiveQuest()
    {
        var n = manager.numberOfTravels;
        var marks = TravelMarks.Children;
        for (var i = 0; i < marks.Count; i++)
        {
            var mark = (Widget)marks[i];
            mark.Shown = n > 0 && i <= n;
            if (!mark.Shown) continue;
            mark.Dock(Anchors.Centre, new Vector2(TravelBarLayout.MarkX(i, n), 0));
            // The last mark is where the job waits.
            ((Image)mark).Look = new Look(i == n ? "ui/adventure/travel_mark.goal" : "ui/adventure/travel_mark");
        }

        var zone = manager.selectedAdventureArea;
        var level = manager.selectedLevel;
        if (level == 0)
        {
            ObjectiveIcon.Shown = true;
            ObjectiveIcon.Look = new Look(ObjectiveQuestSprites[0]);
            ObjectiveIcon.Tint = StartQuestTint;
        }
        else
        {
            var icon = Town.JobBoardScreens.SetQuestIconAccordingToQuest(zone, level);
            ObjectiveIcon.Shown = icon is not null;
            if (icon is not null) ObjectiveIcon.Look = new Look(icon);
            ObjectiveIcon.Tint = Rgba.White;
        }
        manager.Board.RefreshTextForObjectiveQuestTitle(zone, level, ObjectiveTitle);
    }

    /// <summary>The zone's name, the job's title and the region's name again, in the language now chosen; nothing moves.</summary>
    public void RefreshTexts()
    {
        if (!ObjectiveQuestPanel.Shown) return;
        var zone = manager.selectedAdventureArea;
        SetZoneName(zone);
        manager.Board.RefreshTextForObjectiveQuestTitle(zone, manager.selectedLevel, ObjectiveTitle);
        Region.RefreshText();
    }

    string ZoneNameOf(int zone) => zone is >= 0 and <= 4 ? manager.Catacombs.GetAreaNameAccordingTo(zone) : "";

    /// <summary>The zone's name, and the pointer across the current point's segment by where the selected hero stands.</summary>
    public void UpdateTravelPointer()
    {
        var zone = manager.selectedAdventureArea;
        SetZoneName(zone);
        var n = manager.numberOfTravels;
        if (n <= 0) return;
        var map = manager.mapGenerator;
        var width = map.Grid.GetTotalMapWidthNoExtraCells();
        var heroX = map.Battle.selectedChar is { } hero ? hero.Root.WorldPosition.X : -width / 2f;
        TravelPointer.Dock(Anchors.Centre, new Vector2(TravelBarLayout.PointerX(manager.currentTravel, n, width, heroX), TravelBarLayout.PointerY));
    }

    /// <summary>The icons of what weighs on the road now.</summary>
    public void UpdateTravelConditions()
    {
        var weather = manager.mapGenerator.Weather;
        var carriesLoad = manager.IsQuestToDeliverSuppliesOrWeight();
        for (var i = 0; i < conditionIcons.Length; i++)
            conditionIcons[i].Shown = TravelConditionRules.IsOn((TravelCondition)i, carriesLoad, weather.rainIntensityValue, manager.selectedAdventureArea, weather.isThunderStorm);
    }

    /// <summary>The job is done: the objective shows the check mark.</summary>
    public void SetQuestCompleteCheckMarkOn()
    {
        ObjectiveIcon.Shown = true;
        ObjectiveIcon.Look = new Look(ObjectiveQuestSprites[1]);
        ObjectiveIcon.Tint = CheckMarkTint;
    }

    // The condition's name in red over what it does, beside the icon.
    void ShowConditionTooltip(int number, Widget icon)
    {
        var (_, name, description) = TravelConditionRules.Texts[number];
        var tooltips = manager.Sheet.Tooltips;
        var view = tooltips.View;
        view.Set(manager.Texts.GetLocalizedValue(name), Interface.Sheet.StatusTooltipView.HarmColour, manager.Texts.GetLocalizedValue(description), null);
        view.Show();
        view.WorldPosition = icon.WorldPosition + new Vector2(icon.LocalMin.X, icon.LocalMin.Y - ConditionTooltipDistance);
        view.Canvas?.KeepOnScreen(view);
    }
}
