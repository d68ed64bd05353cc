/*
 * Builds the temple's screen once and then redraws it from the state that the temple and the
 * party's records hold. The constructor lays out each widget and wires the presses to the temple,
 * which decides what they change; the view itself keeps little more than the start button's
 * caption and cost. Refresh is the path back: it hides nearly everything, seats the heroes again,
 * then hands the selected treatment seat to ShowTreatment and the selected praying seat to
 * ShowBlessings. Those two only add to what Refresh has cleared, so they rely on running after it.
 * Hiding the screen once it has been opened tells the temple that it was left.
 */
using System.Globalization;
using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>
/// The temple's screen: two tabs (the temple's care and the page that explains it); on the care, the three
/// treatment seats with the shown hero's conditions, the time, the cost and the start, and the three praying seats
/// with the twelve blessings and their flowers; and the question before a running treatment is ended.
/// </summary>
public sealed class TempleView : BuildingScreen
{
    readonly Temple temple;

    static readonly Vector2 ConditionSize = new(180, 44);

    // The tabs' pages fill the frame between the tabs and the foot's wood.
    const float TabHeight = 570;

    /// <summary>
    /// Lays out the whole tree but hides only the question at the end; what else is visible is
    /// settled by Refresh. Several parts share one place on purpose and count on Refresh to show
    /// one of them at a time.
    /// </summary>
    public TempleView(GameManager manager, Temple temple)
        : base(manager, "TemplePanel", "scenes/town/temple", new(1380, 720), Anchors.Top, new(0, -90))
    {
        this.temple = temple;
        var window = Window;
        // The title and the tabs stand on the dark below the frame's top wood, which is about 50 units deep.
        Text(window, "templeTitle", Theme.Heading, new(780, 44), new(64, 54));
        TempleButton1 = Press(window, "TempleButton1", "templeTabCare", Theme.Tab, new(220, 48), new(876, 54), () => temple.PressTempleTab(0));
        TempleButton2 = Press(window, "TempleButton2", "templeTabHelp", Theme.Tab, new(220, 48), new(1100, 54), () => temple.PressTempleTab(1));

        // Both pages stand at the same spot and have the same size, so ShowTab in Refresh must
        // leave just one of them visible.
        TempleTab1 = Place(window, new Widget(new(1300, TabHeight), "TempleTab1"), new(40, 106));
        TempleTab2 = Place(window, new Panel(Theme.Parchment, new(1300, TabHeight)) { Name = "TempleTab2" }, new(40, 106));
        Text(TempleTab2, "templeHelpTitle", Theme.Heading.With(Theme.Ink), new(1180, 44), new(60, 40));
        Text(TempleTab2, "templeHelpText", Theme.Body, new(1180, 470), new(60, 100));

        // Treatments on the left.
        var care = Place(TempleTab1, new Panel(Theme.Parchment, new(640, TabHeight)) { Name = "care" }, new(0, 0));
        Text(care, "templeTreatTitle", Theme.Heading.With(Theme.Ink), new(560, 40), new(40, 20));
        for (var n = 0; n < 3; n++)
        {
            var slot = new TempleSlot(manager, this, HeroSlotKind.TempleTreatmentSlot, n, $"CharSlot{n + 1}OnTempleTreatment");
            // Seats are 150 wide and start every 200 units, at 50, 250 and 450, which leaves gaps
            // of 50 and ends at 600 of the panel's 640.
            Place(care, slot.Zone, new(50 + n * 200, 64));
            treatmentSlots[n] = slot;
        }
        TempleTreatConditionStuff = Place(care, new Widget(new(560, 340), "TempleTreatConditionStuff"), new(40, 218));
        // Three columns of 180 with two gaps of 10 make the 560 width, and 152 is three rows of 44
        // with two gaps of 10. FitContent is off so that the size stays fixed whichever entries
        // are hidden, and the lines placed below it keep clear.
        ConditionList = Place(TempleTreatConditionStuff, new Grid(3, ConditionSize) { Name = "conditions", Spacing = new(10), FitContent = false, Size = new(560, 152) }, new(0, 0));
        for (var c = 0; c < Temple.TreatmentConditions; c++)
        {
            // The loop has a single c that all its closures would share, and by the time of a
            // click it would hold the final count. Each entry needs this copy of its own to press
            // the right condition.
            var condition = c;
            var entry = ConditionList.Add(new Button("", Theme.Tab, Theme.ButtonText with { Size = 20 }, ConditionSize) { Name = "condition" + c });
            manager.Bindings.BindText(GameConsole.ConditionNameKey(c), t => entry.Caption.Text = t);
            entry.Clicked += () => temple.PressTempleTreatmentCondition(condition);
            conditionEntries[c] = entry;
        }
        // Overlaps the condition list, which stays hidden whenever this note is shown.
        NoConditionNote = Text(TempleTreatConditionStuff, "templeNoCondition", Theme.Body, new(560, 80), new(0, 10));
        TreatmentTimeText = Line(TempleTreatConditionStuff, "time", Theme.Body with { Bold = true }, new(400, 34), new(0, 164));
        TreatmentDescText = Line(TempleTreatConditionStuff, "description", Theme.Body, new(560, 64), new(0, 198));
        StartButton = Press(TempleTreatConditionStuff, "StartTreatment", "", Theme.Button, new(260, 64), new(0, 268), temple.PressTempleTreatmentStartTreatment);
        // The caption comes from two sources, the bound text and the cost, so the text is kept in
        // startCaption and joined again whenever either changes. StartButton must exist before
        // this binding, because the callback writes to it.
        manager.Bindings.BindText("startTreatment", t => { startCaption = t; ShowStartCost(); });
        // Takes the same place as the treatment time: ShowTreatment shows one or the other for the
        // selected condition.
        UnderTreatmentNote = Text(TempleTreatConditionStuff, "underTreatment", Theme.Body with { Bold = true, Color = Theme.Moss }, new(560, 34), new(0, 164));
        // Starts at 270, just right of the start button's 260, on the same height.
        StatusText = Line(TempleTreatConditionStuff, "status", Theme.Body with { Color = Theme.Blood }, new(290, 64), new(270, 268));

        // Blessings on the right.
        var prayer = Place(TempleTab1, new Panel(Theme.Parchment, new(640, TabHeight)) { Name = "prayer" }, new(660, 0));
        Text(prayer, "templePrayTitle", Theme.Heading.With(Theme.Ink), new(560, 40), new(40, 20));
        for (var n = 0; n < 3; n++)
        {
            var slot = new TempleSlot(manager, this, HeroSlotKind.TemplePrayingSlot, n, $"CharSlot{n + 1}OnTemplePraying");
            Place(prayer, slot.Zone, new(50 + n * 200, 64));
            prayingSlots[n] = slot;
        }
        TempleBlessingsStuff = Place(prayer, new Widget(new(570, 340), "TempleBlessingsStuff"), new(30, 218));
        // Four whole rows of blessings, the rest a turn of the wheel away.
        var list = Place(TempleBlessingsStuff, new ScrollView(new(570, 4 * 64 + 3 * 6), new Column { Name = "TempleBlessingsList", Spacing = 6 }) { WheelStep = 64 + 6 }, new(0, 0));
        // Rows are added to the scroll view's content, not to the scroll view, so that they move
        // with the wheel.
        TempleBlessingsList = list.Content;
        // A row's index is its blessing's number; ShowBlessings depends on this when it casts the
        // index to Blessing.
        for (var b = 0; b < CharStats.BlessingCount; b++)
        {
            var row = TempleBlessingsList.Add(new BlessingRow(manager, temple, b));
            blessingRows[b] = row;
        }
        UseButton = Press(TempleBlessingsStuff, "UseBlessing", "useBlessing", Theme.Button, new(300, 64), new(135, 284), temple.PressUseBlessing);
        // Lies over the use button's place; ShowBlessings shows exactly one of the two for the
        // selected blessing.
        AlreadyBlessedNote = Text(TempleBlessingsStuff, "alreadyBlessed", Theme.Body with { Bold = true, Align = TextAlign.Center }, new(570, 40), new(0, 296));

        // Added after the window's contents so that it lies above them. Refresh neither shows nor
        // hides it, so a redraw leaves an open question standing.
        TempleTreatmentQuestionCancel = Add(new Panel(Theme.Frame, new(760, 320)) { Name = "TempleTreatmentQuestionCancel" });
        TempleTreatmentQuestionCancel.Dock(Anchors.Centre, new(0, 120));
        Text(TempleTreatmentQuestionCancel, "cancelTreatmentQuestion", Theme.Heading with { Align = TextAlign.Center }, new(640, 150), new(60, 50));
        Press(TempleTreatmentQuestionCancel, "yes", "answerYes", Theme.Button, new(240, 64), new(120, 220), temple.PressTempleQuestionCancelTreatmentYes);
        Press(TempleTreatmentQuestionCancel, "no", "answerNo", Theme.WoodButton, new(240, 64), new(400, 220), temple.PressTempleQuestionCancelTreatmentNo);
        TempleTreatmentQuestionCancel.Hide();
    }

    public Button TempleButton1 { get; }
    public Button TempleButton2 { get; }
    public Widget TempleTab1 { get; }
    public Widget TempleTab2 { get; }
    public Widget TempleTreatConditionStuff { get; }
    public Grid ConditionList { get; }
    public Label NoConditionNote { get; }
    public Label TreatmentTimeText { get; }
    public Label TreatmentDescText { get; }
    public Button StartButton { get; }
    public Label UnderTreatmentNote { get; }
    public Label StatusText { get; }
    public Widget TempleBlessingsStuff { get; }
    public Widget TempleBlessingsList { get; }
    public Button UseButton { get; }
    public Label AlreadyBlessedNote { get; }
    public Panel TempleTreatmentQuestionCancel { get; }

    readonly TempleSlot[] treatmentSlots = new TempleSlot[3], prayingSlots = new TempleSlot[3];
    readonly Button[] conditionEntries = new Button[Temple.TreatmentConditions];
    readonly BlessingRow[] blessingRows = new BlessingRow[CharStats.BlessingCount];
    string startCaption = "";
    int startCost;

    /// <summary>
    /// Collected on first use and kept, which holds good because the constructor fills the seats
    /// once and they are not replaced afterwards. Asking before the seats are built would fail on
    /// an empty entry.
    /// </summary>
    public IReadOnlyList<DropCharZone> TreatmentSlots => treatmentZones ??= [.. treatmentSlots.Select(s => s.Zone)];
    public IReadOnlyList<DropCharZone> PrayingSlots => prayingZones ??= [.. prayingSlots.Select(s => s.Zone)];
    DropCharZone[]? treatmentZones, prayingZones;
    public IReadOnlyList<TempleSlot> TreatmentSeats => treatmentSlots;
    public IReadOnlyList<TempleSlot> PrayingSeats => prayingSlots;
    public IReadOnlyList<Button> ConditionEntries => conditionEntries;
    public IReadOnlyList<BlessingRow> BlessingRows => blessingRows;

    /// <summary>
    /// Read through the manager on each use, so the view follows along if the manager's gameInfo is
    /// replaced.
    /// </summary>
    GameInfo Info => manager.gameInfo;

    // Leaving the temple lets go of everyone who was only seated, as entering it does.
    bool opened;

    /// <summary>
    /// The opened flag keeps a hide that comes before the first opening from counting as a
    /// departure. It is not reset, so each later hide calls LeaveTemple.
    /// </summary>
    protected override void OnShownChanged()
    {
        base.OnShownChanged();
        if (Shown) opened = true;
        else if (opened) temple.LeaveTemple();
    }

    /// <summary>The seat's "shown hero" button was pressed.</summary>
    public void PressSeat(TempleSlot seat)
    {
        if (seat.Zone.Kind == HeroSlotKind.TempleTreatmentSlot) temple.SelectedCharOnTempleTreatment(seat.Zone.indexOfTheSlot);
        else temple.SelectCharOnTempleBlessing(seat.Zone.indexOfTheSlot);
    }

    public void PressSeatCancel(TempleSlot seat)
    {
        if (seat.Zone.Kind == HeroSlotKind.TempleTreatmentSlot) temple.PressCancelTempleTreatment(seat.Zone.indexOfTheSlot);
        else temple.PressCancelTempleBlessing(seat.Zone.indexOfTheSlot);
    }

    /// <summary>
    /// Redraws everything from the current state, so it has to be called after a change to the
    /// seats, the selections or the party's records.
    /// </summary>
    public void Refresh()
    {
        ShowTab(temple.currentTempleTabOpen, [TempleTab1, TempleTab2], [TempleButton1, TempleButton2]);
        // Emptying comes first because Seat shows the treatment mark but does not hide it: without
        // this, a seat would keep the mark of an earlier patient. It also drops the zones'
        // selection frames.
        foreach (var seat in treatmentSlots.Concat(prayingSlots)) seat.Empty();
        TempleTreatConditionStuff.Hide();
        TempleBlessingsStuff.Hide();
        foreach (var entry in conditionEntries) entry.Hide();
        foreach (var row in blessingRows) row.Mark.Hide();

        var party = Info.playerCharacters;
        for (var n = 0; n < 3; n++)
        {
            foreach (var hero in party)
            {
                // More than zero days means that a treatment is running; a hero with none is only
                // seated and gets no mark.
                if (Temple.IsInTreatmentSlot(hero, n)) treatmentSlots[n].Seat(hero, running: hero.daysOnTreatment > 0);
                if (Temple.IsInPrayingSlot(hero, n)) prayingSlots[n].Seat(hero, running: false);
            }
        }

        ConditionList.Hide();
        NoConditionNote.Hide();
        TreatmentTimeText.Hide();
        TreatmentDescText.Hide();
        StartButton.Hide();
        UnderTreatmentNote.Hide();
        StatusText.Hide();
        UseButton.Hide();
        AlreadyBlessedNote.Hide();

        // The range is tested before the index is used, so a selection outside 0 to 2 simply shows
        // no seat's details. The same holds when the selected seat has no hero.
        if (temple.currentSlotTreatmentSelected is >= 0 and < 3 && temple.GetCharSelectedAtTempleTreatment() is { } patient)
            ShowTreatment(treatmentSlots[temple.currentSlotTreatmentSelected], patient);
        if (temple.currentSlotBlessingSelected is >= 0 and < 3 && temple.GetCharSelectedAtTempleBlessing() is { } faithful)
            ShowBlessings(prayingSlots[temple.currentSlotBlessingSelected], faithful);
    }

    /// <summary>
    /// Shows the patient's conditions, and details only for the selected one. With nothing
    /// selected, the list stands alone and the start button stays hidden.
    /// </summary>
    void ShowTreatment(TempleSlot seat, CharStats hero)
    {
        seat.ShownMark.Show();
        TempleTreatConditionStuff.Show();
        if (hero.conditions.Count == 0)
        {
            NoConditionNote.Show();
            return;
        }
        ConditionList.Show();
        foreach (var condition in hero.conditions)
        {
            var c = (int)condition;
            // The unsigned comparison refuses both ends at once: -1 turns into 4294967295, which
            // is beyond any array length. A condition without an entry here is not listed.
            if ((uint)c >= (uint)conditionEntries.Length) continue;
            var entry = conditionEntries[c];
            entry.Show();
            Mark(entry, c == temple.currentConditionSelected);
            if (c != temple.currentConditionSelected) continue;
            // The selected condition is the one being treated, so the days left replace the time,
            // the description and the start button.
            if (c == hero.currentConditionUnderTreatment)
            {
                UnderTreatmentNote.Show();
                StatusText.Show();
                StatusText.Text = manager.Texts.GetLocalizedValue("daysRemaining") + " " + hero.daysOnTreatment.ToString(CultureInfo.InvariantCulture);
                continue;
            }
            TreatmentTimeText.Show();
            TreatmentDescText.Show();
            // Days of 1 or more at this point belong to a treatment of another condition, so a
            // message stands in for the start button: one treatment at a time.
            if (hero.daysOnTreatment < 1)
            {
                StartButton.Show();
            }
            else
            {
                StatusText.Show();
                StatusText.Text = manager.Texts.GetLocalizedValue("charAlreadyOnTreatment");
            }
            SetTempleTreatmentConditionInformation(c);
        }
    }

    /// <summary>
    /// Fills the time, the description and the start cost of one condition without changing what is
    /// visible. A number outside the table of days leaves the earlier texts and cost as they were.
    /// </summary>
    public void SetTempleTreatmentConditionInformation(int conditionNumber)
    {
        if ((uint)conditionNumber >= (uint)CharMarks.TreatmentDays.Length) return;
        var days = CharMarks.TreatmentDays[conditionNumber];
        var texts = manager.Texts;
        // Singular and plural are separate text keys: 1 takes "day", while 3 takes "days".
        TreatmentTimeText.Text = texts.GetLocalizedValue("treatmentTime") + " " + days.ToString(CultureInfo.InvariantCulture) + " " + texts.GetLocalizedValue(days == 1 ? "day" : "days");
        TreatmentDescText.Text = texts.GetLocalizedValue(TreatmentKey(conditionNumber));
        startCost = Info.Prices.templeTreatmentCost[conditionNumber];
        ShowStartCost();
    }

    /// <summary>
    /// Text keys count from one and conditions from zero, so condition 0 reads
    /// "conditionTreatment1".
    /// </summary>
    static string TreatmentKey(int conditionNumber) => "conditionTreatment" + (conditionNumber + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// These keys are put together at run time and do not appear whole as literals. The list goes
    /// through TreatmentKey as well, so a change to the pattern reaches both.
    /// </summary>
    [TextKeyFamily]
    static IEnumerable<string> TreatmentKeys => Enumerable.Range(0, Temple.TreatmentConditions).Select(TreatmentKey);

    /// <summary>
    /// A caption "Start" with a cost of 40 gives "Start (40)".
    /// </summary>
    void ShowStartCost() => StartButton.Caption.Text = startCaption + " (" + startCost.ToString(CultureInfo.InvariantCulture) + ")";

    /// <summary>
    /// Prices and colours are renewed for each row, but the mark and the choice between button and
    /// note belong to the selected blessing. If none is selected, both stay hidden as Refresh left
    /// them.
    /// </summary>
    void ShowBlessings(TempleSlot seat, CharStats hero)
    {
        seat.ShownMark.Show();
        TempleBlessingsStuff.Show();
        for (var b = 0; b < blessingRows.Length; b++)
        {
            var row = blessingRows[b];
            row.RefreshBlessingCosts(temple.BlessingCost(b));
            var held = hero.HasBlessing((Blessing)b);
            row.Colour(held);
            if (b != temple.currentBlessingSelected) continue;
            row.Mark.Show();
            UseButton.Shown = !held;
            AlreadyBlessedNote.Shown = held;
        }
    }
}
