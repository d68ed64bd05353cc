using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>
/// The inn: three beds, the meal and the drink, the hire card, the tavern's incidents and the two offers.
/// </summary>
public sealed class Inn
{
    /// <summary>The most heroes a company may hold; hiring and the catacombs' revival stop there.</summary>
    public const int MaxCompany = 16;

    readonly GameManager manager;

    public Inn(GameManager manager)
    {
        this.manager = manager;
        Offers = new InnOffers(manager);
        View = manager.Town.Screens.Add(new InnView(manager));
        View.Fill();
        View.RaycastTarget = true;
        View.Hide();
        Hire = new HireCard(manager, View);
        Offers.PlaceStrangerButton(Hire.View);
        Incidents = new TavernIncidents(manager);
        if (manager.gameInfo.Notices is CampaignNotices notices) notices.InnMishap = Incidents.SetPervertedTavern;
    }

    public InnView View { get; }
    public Widget InnPanel => View;
    public DropCharZone Bed1Slot => View.Beds[0].Slot;
    public DropCharZone Bed2Slot => View.Beds[1].Slot;
    public DropCharZone Bed3Slot => View.Beds[2].Slot;
    public DropCharZone MealSlot => View.Meal.Slot;
    public DropCharZone DrinkSlot => View.Drink.Slot;

    /// <summary>The filled pictures of the meal's and the drink's timer bars, driven while a hero eats or drinks.</summary>
    public Image MealBar => View.Meal.TimerFill;
    public Image DrinkBar => View.Drink.TimerFill;

    public HireCard Hire { get; }
    public TavernIncidents Incidents { get; }
    public InnOffers Offers { get; }

    /// <summary>Redraws the beds, the counter and the hire card from the records.</summary>
    public void RefreshInnPanel()
    {
        if ((uint)Hire.currentCharForHireIndex >= (uint)manager.gameInfo.charactersForHire.Count) Hire.currentCharForHireIndex = 0;
        var prices = manager.gameInfo.Prices;
        var emptyBed = Text("emptyBed");
        foreach (var bed in View.Beds)
        {
            bed.Slot.Portrait.Hide();
            bed.TakenMarker.Hide();
            bed.Cancel.Hide();
            bed.Slot.isSelected = false;
            bed.Slot.SelectionFrame.Hide();
            bed.Price.Show();
            bed.Caption.Text = emptyBed;
            bed.Price.Text.Text = RecordText.Int(prices.rentBedPrice);
        }
        DrawFree(View.Meal, prices.mealPrice);
        DrawFree(View.Drink, prices.drinkPrice);

        var sleeping = Text("sleeping");
        foreach (var hero in manager.gameInfo.playerCharacters)
        {
            if (hero.isSleepingOnInn && (uint)hero.indexOfTheBed < (uint)View.Beds.Count)
            {
                var bed = View.Beds[hero.indexOfTheBed];
                DrawPortrait(bed.Slot, hero);
                bed.Caption.Text = sleeping;
                bed.TakenMarker.Show();
                bed.Cancel.Show();
                bed.Price.Hide();
            }
            if (hero.mealTimer > 0) DrawBusy(View.Meal, hero, hero.mealTimer);
            if (hero.drikingTimer > 0) DrawBusy(View.Drink, hero, hero.drikingTimer);
        }

        Hire.Refresh();
        manager.Town.RefreshGoldAndOther();
        manager.Town.ForceCanvasUpdateNextFrame();
    }

    static void DrawFree(BarSeatView seat, int price)
    {
        seat.Slot.Portrait.Hide();
        seat.TimerBar.Hide();
        seat.FreeMark.Show();
        seat.Price.Show();
        seat.Price.Text.Text = RecordText.Int(price);
    }

    // The bar fills as the timer runs down from 100: empty when the hero sits down.
    static void DrawBusy(BarSeatView seat, CharStats hero, int timer)
    {
        DrawPortrait(seat.Slot, hero);
        seat.FreeMark.Hide();
        seat.TimerBar.Show();
        seat.TimerFill.FillAmount = 1f - timer / 100f;
        seat.Price.Hide();
    }

    static void DrawPortrait(DropCharZone slot, CharStats hero)
    {
        slot.Portrait.Look = new Look(HudArt.GetDisplayCharImage(hero));
        slot.Portrait.Show();
    }

    /// <summary>Wakes whoever sleeps in the bed; the night's price stays paid.</summary>
    public void PressCancelSleep(int indexOfBedCancel)
    {
        manager.Sounds.soundCloseUI.Play();
        var party = manager.gameInfo.playerCharacters;
        for (var i = 0; i < party.Count; i++)
        {
            var hero = party[i];
            if (!hero.isSleepingOnInn || hero.indexOfTheBed != indexOfBedCancel) continue;
            hero.isSleepingOnInn = false;
            hero.indexOfTheBed = 0;
            manager.Town.SetSpeechOnCharOnTown(0, i);
        }
        RefreshInnPanel();
        manager.Town.RefreshCharacterOnTown();
    }

    /// <summary>The first party hero whose meal is under way.</summary>
    public CharStats? GetCharacterOnTheMealSlot() => manager.gameInfo.playerCharacters.Find(c => c.mealTimer > 0);

    /// <summary>The first party hero whose drink is under way.</summary>
    public CharStats? GetCharacterOnTheDrinkingSlot() => manager.gameInfo.playerCharacters.Find(c => c.drikingTimer > 0);

    string Text(string key) => manager.Texts.GetLocalizedValue(key);
}
