using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Interface.Options;

namespace Hexmarch.Game.Town;

/// <summary>
/// The inn's room: the three beds on the left board, below the purse and the way back to the square, the meal and
/// the drink at the counter below them, clear of the town log, and the hire card on the right. It only holds the
/// widgets; the inn draws them from the records.
/// </summary>
public sealed class InnView : Widget
{
    public static readonly Vector2 SeatSize = new(150, 150);

    public InnView(GameManager manager) : base(name: "InnPanel")
    {
        Add(new RoomPicture("scenes/town/inn")).Fill();

        // Each frame's title, seats and prices keep to the dark inside its wood, about 50 units deep.
        var beds = Add(new Panel(Theme.Frame, new(630, 390)) { Name = "beds" });
        beds.Dock(Anchors.TopLeft, new(30, -110));
        manager.Bindings.BindText("innBeds", beds.Add(new Label(Theme.Heading.With(TextAlign.Center), "", 560))).Dock(Anchors.Top, new(0, -46));
        var bedRow = beds.Add(new Row { Name = "bedRow", Spacing = 12, Align = CrossAlign.Start });
        Beds = [.. Enumerable.Range(0, 3).Select(n => bedRow.Add(new BedView(manager, n)))];
        bedRow.Dock(Anchors.Top, new(0, -92));

        var bar = Add(new Panel(Theme.Frame, new(470, 390)) { Name = "bar" });
        bar.Dock(Anchors.TopLeft, new(30, -510));
        manager.Bindings.BindText("innBar", bar.Add(new Label(Theme.Heading.With(TextAlign.Center), "", 420))).Dock(Anchors.Top, new(0, -46));
        var barRow = bar.Add(new Row { Name = "barRow", Spacing = 24, Align = CrossAlign.Start });
        Meal = barRow.Add(new BarSeatView(manager, HeroSlotKind.Meal, "MealSlot", "innMeal", "ui/town/inn/plate"));
        Drink = barRow.Add(new BarSeatView(manager, HeroSlotKind.Drink, "DrinkSlot", "innDrink", "ui/town/inn/tankard"));
        barRow.Dock(Anchors.Top, new(0, -92));
    }

    /// <summary>Beds 0, 1 and 2.</summary>
    public IReadOnlyList<BedView> Beds { get; }
    public BarSeatView Meal { get; }
    public BarSeatView Drink { get; }
}

/// <summary>One bed: the sleeper's portrait in its frame, the caption, the moon of a taken bed, the price while free and the button that wakes the sleeper.</summary>
public sealed class BedView : Widget
{
    public BedView(GameManager manager, int bed) : base(new(170, 270), "Bed" + (bed + 1))
    {
        Add(new Image(new Look("ui/town/inn/seat_frame"), new(170, 170)) { Name = "frame" }).Dock(Anchors.Top);
        Slot = Add(new DropCharZone(manager, HeroSlotKind.SleepingBed, bed, InnView.SeatSize, "Bed" + (bed + 1) + "Slot"));
        Slot.Dock(Anchors.Top, new(0, -10));
        Slot.SelectionFrame.Look = new Look("ui/town/inn/seat_selected");
        Slot.Portrait.Hide();
        TakenMarker = Add(new Image(new Look("ui/town/inn/bed_taken"), new(48, 48), ImageMode.Simple) { Name = "taken" });
        TakenMarker.Dock(Anchors.TopLeft, new(0, 0));
        Cancel = Add(new Button("", Theme.Close, size: new(44, 44)) { Name = "cancelSleep" });
        Cancel.Dock(Anchors.TopRight, new(0, 0));
        Cancel.Clicked += () => manager.Inn.PressCancelSleep(bed);
        Caption = Add(new Label(Theme.BodyOnWood.With(TextAlign.Center), "", 170) { Name = "caption" });
        Caption.Dock(Anchors.Top, new(0, -176));
        Price = Add(new PriceTag());
        Price.Dock(Anchors.Top, new(0, -208));
    }

    public DropCharZone Slot { get; }
    public Label Caption { get; }
    public Image TakenMarker { get; }
    public Button Cancel { get; }
    public PriceTag Price { get; }
}

/// <summary>The meal's or the drink's seat at the counter: the portrait, the plate or tankard while free, the timer bar and the price.</summary>
public sealed class BarSeatView : Widget
{
    public BarSeatView(GameManager manager, HeroSlotKind kind, string name, string captionKey, string freePicture) : base(new(170, 270), name + "Seat")
    {
        Add(new Image(new Look("ui/town/inn/seat_frame"), new(170, 170)) { Name = "frame" }).Dock(Anchors.Top);
        Slot = Add(new DropCharZone(manager, kind, 0, InnView.SeatSize, name));
        Slot.Dock(Anchors.Top, new(0, -10));
        Slot.SelectionFrame.Look = new Look("ui/town/inn/seat_selected");
        Slot.Portrait.Hide();
        FreeMark = Slot.Add(new Image(new Look(freePicture), new(110, 110), ImageMode.Simple) { Name = "free" });
        FreeMark.Dock(Anchors.Centre);
        TimerBar = Slot.Add(new Image(new Look("ui/bar_frame"), new(150, 22)) { Name = "timer" });
        TimerBar.Dock(Anchors.Bottom, new(0, 8));
        TimerFill = TimerBar.Add(new Image(new Look("ui/town/inn/timer_fill"), new(140, 12), ImageMode.Filled) { Name = name == "MealSlot" ? "mealBar" : "drinkBar", FillMethod = FillMethod.Horizontal });
        TimerFill.Dock(Anchors.Centre);
        Caption = Add(new Label(Theme.BodyOnWood.With(TextAlign.Center), "", 170) { Name = "caption" });
        manager.Bindings.BindText(captionKey, Caption);
        Caption.Dock(Anchors.Top, new(0, -176));
        Price = Add(new PriceTag());
        Price.Dock(Anchors.Top, new(0, -208));
    }

    public DropCharZone Slot { get; }
    public Image FreeMark { get; }
    public Image TimerBar { get; }

    /// <summary>The bar's filled picture: empty when the hero sits down, full when the plate or tankard is done.</summary>
    public Image TimerFill { get; }
    public Label Caption { get; }
    public PriceTag Price { get; }
}

/// <summary>A coin and a number of gold pieces.</summary>
public sealed class PriceTag : Widget
{
    public PriceTag() : base(new(140, 36), "price")
    {
        Coin = Add(new Image(new Look("ui/town/inn/coin"), new(30, 30), ImageMode.Simple) { Name = "coin" });
        Coin.Dock(Anchors.Left, new(18, 0));
        Text = Add(new Label(new TextStyle(24, Theme.Brass, Bold: true), "", 90) { Name = "priceText" });
        Text.Dock(Anchors.Left, new(54, 0));
    }

    public Image Coin { get; }
    public Label Text { get; }
}
