namespace Hexmarch.Game.Records;

/// <summary>
/// Health, stamina and spirit coming back: food and drink, potions, the inn and the tavern,
/// and the battle rules that heal. A restore adds, then lowers the result to the maximum.
/// </summary>
public sealed class CharRestores(CharStats stats)
{
    /// <summary>Eating, drinking or using an item in town; the caller takes it from the inventory.</summary>
    public void ConsumeItem(Item item)
    {
        switch (item.typeOfItem)
        {
            case Item.ItemType.Food:
            case Item.ItemType.Potion:
                RestoreHealth(item);
                RestoreSpirit(item);
                RestoreStamina(item);
                break;
            case Item.ItemType.XpOrb:
                GiveXpFromOrb();
                break;
        }
    }

    // A poor appetite takes one from every value an item restores, even a value of 0. That
    // may cost a point, but food never starves a hero to death nor drives a pool below empty.

    public void RestoreHealth(Item item) =>
        stats.healthPoints = Math.Max(Math.Min(1, stats.healthPoints),
            Capped(stats.healthPoints, item.healthRestore - Appetite(), stats.GetMaxHealth()));

    public void RestoreSpirit(Item item) =>
        stats.currentSpirit = Math.Max(0, Capped(stats.currentSpirit, item.spiritRestore - Appetite(), stats.maxSpiritPoints));

    public void RestoreStamina(Item item) =>
        stats.currentStamina = Math.Max(0, Capped(stats.currentStamina, item.staminaRestore - Appetite(), stats.GetMaxStamina()));

    int Appetite() => stats.negativeTraits.Contains(Trait.PoorAppetite) ? 1 : 0;

    static int Capped(int current, int gain, int max) => Math.Min(max, current + gain);

    public void GiveXpFromOrb() => stats.currentXP += 100;

    public void RestoreHealth(int value) => stats.healthPoints = Capped(stats.healthPoints, value, stats.GetMaxHealth());

    public void RestoreStamina(int value) => stats.currentStamina = Capped(stats.currentStamina, value, stats.GetMaxStamina());

    public void RestoreSpirit(int value) => stats.currentSpirit = Capped(stats.currentSpirit, value, stats.maxSpiritPoints);

    /// <summary>The conjurer's weapon steals stamina, more as the basic attack is enhanced.</summary>
    public void RestoreStaminaByConjurerWeaponHit() => RestoreStamina(stats.ability1Level is >= 1 and <= 4 ? stats.ability1Level + 3 : 3);

    public void RestoreHealthByAmuletLeech(int value) => RestoreHealth(value);

    public void RestoreHealthByAmuletConsecutiveAction(int value) => RestoreHealth(value);

    /// <summary>The half-vampire's drain, richer from a bleeding target. Returns what was drained, before the cap.</summary>
    public int RestoreHealthByDrainVampiric(bool targetWasBleeding)
    {
        var amount = stats.Tuning.GetHalfVampVampiricDrain();
        if (targetWasBleeding) amount += stats.Tuning.GetHalfVampVampiricDrainIfBleeding();
        RestoreHealth(amount);
        return amount;
    }

    // Caring heroes get half of what a companion eats or drinks next to them.

    public void RestoreHealthForCaring(Item item) => RestoreHealth(item.healthRestore / 2);

    public void RestoreSpiritForCaring(Item item) => RestoreSpirit(item.spiritRestore / 2);

    public void RestoreStaminaForCaring(Item item) => RestoreStamina(item.staminaRestore / 2);

    /// <summary>A kind hero's meal gives every other hero a point of health, whatever was eaten.</summary>
    public void RestoreHealthForKind(Item item)
    {
        _ = item;
        RestoreHealth(1);
    }
}
