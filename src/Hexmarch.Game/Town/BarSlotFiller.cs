using Hexmarch.Engine.Core;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>
/// The bar of the inn's meal or drink: it fills in a hundred steps while the hero eats or drinks, then the food
/// does its good, or a troublemaker starts a brawl and a glutton falls asleep over the plate.
/// </summary>
public sealed class BarSlotFiller(GameManager manager, int typeOfSlot, IRandom random)
{
    public const int Meal = 0, Drink = 1;

    /// <summary>The steps of a meal or a drink; the hero's timer starts here and counts down to 0.</summary>
    public const int FullTimer = 100;

    public const string SequenceName = "FillingBarAnimation";

    bool IsMeal => typeOfSlot == Meal;

    Image FillObject => IsMeal ? manager.Inn.MealBar : manager.Inn.DrinkBar;

    /// <summary>Starts filling for the hero whose timer was just set.</summary>
    public void StartFillingBar() =>
        // The scene runs it, not the inn's screen: leaving the inn must not stop a paid meal halfway and leave
        // its timer stuck above 0, which would keep the slot taken for good.
        manager.Scene.Sequences.Start(FillingBarAnimation(), owner: null, SequenceName);

    Sequence FillingBarAnimation()
    {
        var hero = IsMeal ? manager.Inn.GetCharacterOnTheMealSlot() : manager.Inn.GetCharacterOnTheDrinkingSlot();
        if (hero is null) yield break;
        while (Timer(hero) > 0)
        {
            FillObject.FillAmount = 1f - Timer(hero) / (float)FullTimer;
            yield return Wait.Frame();
            if (IsMeal) hero.SubtractMeal();
            else hero.SubtractDrinker();
        }
        if (IsMeal) hero.mealTimer = 0;
        else hero.drikingTimer = 0;
        if (IsMeal) MealOutcome(hero);
        else DrinkOutcome(hero);
        manager.Inn.RefreshInnPanel();
        manager.Town.RefreshCharacterOnTown();
    }

    int Timer(CharStats hero) => IsMeal ? hero.mealTimer : hero.drikingTimer;

    void DrinkOutcome(CharStats hero)
    {
        if (!hero.HasTrait(Trait.Troublemaker) || !random.OneIn(2))
        {
            hero.Restores.RestoreSpirit(20);
            manager.Town.AnimatedSpiritToReceive(hero);
            return;
        }
        manager.Inn.Incidents.SetTroublemakerTavern(hero, 2);
    }

    void MealOutcome(CharStats hero)
    {
        var troublemaker = hero.HasTrait(Trait.Troublemaker);
        var glutton = hero.HasTrait(Trait.Glutton);
        if (!(troublemaker || glutton) || !random.OneIn(3))
        {
            hero.Restores.RestoreHealth(8);
            hero.Restores.RestoreStamina(20);
            hero.Restores.RestoreSpirit(5);
            manager.Town.AnimatedSpiritToReceive(hero);
            manager.Town.AnimatedStaminaToReceive(hero);
            manager.Town.AnimatedHealthToReceive(hero);
            return;
        }
        if (troublemaker) manager.Inn.Incidents.SetTroublemakerTavern(hero, 1);
        if (glutton) manager.Inn.Incidents.SetSlugishTavern(hero);
    }
}
