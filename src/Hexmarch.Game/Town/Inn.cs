using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>
/// The inn: three beds, the meal and the drink, the hire card, the tavern's incidents and the two offers.
/// </summary>
public sealed class Inn
{
    readonly GameManager manager;

    public Inn(GameManager manager)
    {
        this.manager = manager;
        // TODO: being written in this step: the inn's screen.
        InnPanel = manager.Town.Screens.Add(new Widget(name: "InnPanel"));
        InnPanel.Hide();
        Bed1Slot = InnPanel.Add(new DropCharZone(manager, HeroSlotKind.SleepingBed, 0, new(200, 200), "Bed1Slot"));
        Bed2Slot = InnPanel.Add(new DropCharZone(manager, HeroSlotKind.SleepingBed, 1, new(200, 200), "Bed2Slot"));
        Bed3Slot = InnPanel.Add(new DropCharZone(manager, HeroSlotKind.SleepingBed, 2, new(200, 200), "Bed3Slot"));
        MealSlot = InnPanel.Add(new DropCharZone(manager, HeroSlotKind.Meal, 0, new(200, 200), "MealSlot"));
        DrinkSlot = InnPanel.Add(new DropCharZone(manager, HeroSlotKind.Drink, 0, new(200, 200), "DrinkSlot"));
        MealBar = MealSlot.Add(new Image(null, new(180, 16), ImageMode.Filled) { Name = "mealBar" });
        DrinkBar = DrinkSlot.Add(new Image(null, new(180, 16), ImageMode.Filled) { Name = "drinkBar" });
    }

    public Widget InnPanel { get; }
    public DropCharZone Bed1Slot { get; }
    public DropCharZone Bed2Slot { get; }
    public DropCharZone Bed3Slot { get; }
    public DropCharZone MealSlot { get; }
    public DropCharZone DrinkSlot { get; }

    /// <summary>The filled pictures of the meal's and the drink's timer bars, driven while a hero eats or drinks.</summary>
    public Image MealBar { get; }
    public Image DrinkBar { get; }

    // TODO: being written in this step.
    public void RefreshInnPanel() { }

    /// <summary>The first party hero whose meal is under way.</summary>
    public CharStats? GetCharacterOnTheMealSlot() => manager.gameInfo.playerCharacters.Find(c => c.mealTimer > 0);

    /// <summary>The first party hero whose drink is under way.</summary>
    public CharStats? GetCharacterOnTheDrinkingSlot() => manager.gameInfo.playerCharacters.Find(c => c.drikingTimer > 0);

    // TODO: being written in this step.
    public void SetTroublemakerTavern(CharStats thisChar, int typeOfFood) { }

    // TODO: being written in this step.
    public void SetSlugishTavern(CharStats thisChar) { }

    // TODO: being written in this step.
    public void SetMessageNotEnoughGold() { }

    // TODO: being written in this step.
    public void SetMessageMaxCharLimitReach() { }
}
