namespace Hexmarch.Game.Records;

/// <summary>What the town charges and what a night at the inn gives back.</summary>
public sealed class Prices
{
    public int rentBedPrice = 80;
    public int mealPrice = 60;
    public int drinkPrice = 40;
    public int cityInnHealthRestore = 10;
    public int cityInStaminaRestore = 100;
    public int cityInSpiritRestore;
    public int createWeaponGemPrice = 2000;
    public int createArmorGemPrice = 1500;
    public int rentStoragePrice = 300;

    /// <summary>Gold a treatment costs, by condition id.</summary>
    public int[] templeTreatmentCost = new int[ConditionCount];

    /// <summary>Flowers a blessing costs, by blessing id and flower kind (ids 110 to 113).</summary>
    public int[,] blessingsCost = new int[CharStats.BlessingCount, FlowerKinds];

    const int ConditionCount = 11;
    const int FlowerKinds = 4;

    static readonly int[] TreatmentCosts = [150, 300, 200, 150, 350, 150, 400, 150, 200, 450, 500];

    static readonly int[,] BlessingFlowers =
    {
        { 1, 1, 0, 0 },
        { 0, 0, 1, 1 },
        { 1, 0, 1, 0 },
        { 2, 0, 0, 0 },
        { 0, 2, 0, 0 },
        { 0, 0, 2, 0 },
        { 0, 0, 0, 2 },
        { 1, 0, 0, 1 },
        { 0, 1, 1, 0 },
        { 0, 1, 0, 1 },
        { 1, 0, 1, 0 },
        { 0, 0, 0, 2 },
    };

    // Bed, meal, drink and storage by difficulty: easy, normal, hard.
    static readonly int[] BedByDifficulty = [55, 80, 100];

    public void FillTempleTreatmentCosts() => TreatmentCosts.CopyTo(templeTreatmentCost, 0);

    public void FillBlessingCosts() => Array.Copy(BlessingFlowers, blessingsCost, BlessingFlowers.Length);

    /// <summary>Storage rent by difficulty; an unknown difficulty keeps the price it had.</summary>
    public void SetStoragePrice(int difficulty)
    {
        if (IsKnown(difficulty)) rentStoragePrice = 75 + 50 * difficulty;
    }

    /// <summary>Inn prices by difficulty; an unknown difficulty keeps the prices they had.</summary>
    public void SetInnPrices(int difficulty)
    {
        if (!IsKnown(difficulty)) return;
        rentBedPrice = BedByDifficulty[difficulty];
        mealPrice = 40 + 20 * difficulty;
        drinkPrice = 30 + 15 * difficulty;
    }

    static bool IsKnown(int difficulty) => difficulty is >= 0 and <= 2;

    public int GetRentBedPrice() => rentBedPrice;
    public int GetMealPrice() => mealPrice;
    public int GetDrinkPrice() => drinkPrice;
    public int GetCreateWeaponGemSlotPrice() => createWeaponGemPrice;
    public int GetCreateArmorGemSlotPrice() => createArmorGemPrice;
    public int GetRentStoragePrice() => rentStoragePrice;
    public int[] GetTempleTreatmentCosts() => templeTreatmentCost;
    public int[,] GetTempleBlessingCosts() => blessingsCost;
}
