using Hexmarch.Game.Records;

namespace Hexmarch.Testing;

/// <summary>
/// A company with something of everything for the town's screens: six heroes of different classes, gold, parts
/// and books, potions, food, rings, amulets, pairs of gems, flowers and experience orbs, a rune, a fallen hero
/// in the catacombs and faces at the inn. For looking at the town and for tests of its buildings.
/// </summary>
public static class TownStock
{
    static readonly (int Class, int Skin, string Name)[] Heroes =
        [(1, 1, "Isolde"), (2, 0, "Corvin"), (7, 0, "Aldric"), (9, 1, "Maren"), (5, 0, "Tobin")];

    static readonly int[] Items =
        [ItemId.SmallHealthPotion, ItemId.SmallHealthPotion, ItemId.SmallStaminaPotion, 2, 3, 8, 600, 601, 602, 650, 651,
         110, 110, 111, 111, 112, 112, 113, 113, ItemId.XpOrb, ItemId.XpOrb, ItemId.XpOrb, ItemId.XpOrb, 550];

    static readonly int[] Gems = [400, 400, 410, 411, 411, 420, 494];

    public static void Fill(GameInfo info)
    {
        var recruitment = info.Recruitment;
        foreach (var (heroClass, skin, name) in Heroes) recruitment.InsertPlayableCharacter(heroClass, skin, name);
        var fallen = new CharStats(CharClass.Druid, 0, info.Random);
        fallen.SetName("Brannoc");
        fallen.areaInWhichWasKilled = 1;
        fallen.dayInWhichWasKilled = 3;
        info.deadPlayerCharacters.Add(fallen);
        info.Purse.currentGold = 6000;
        info.Purse.currentWeaponParts = 40;
        info.Purse.currentBooks = 40;
        foreach (var id in Items)
            if (ItemDatabase.IsKnown(id)) info.Inventory.Add(new Item(id, info.Random));
        foreach (var id in Gems) info.GemSack.Add(new Item(id, info.Random));
        if (info.charactersForHire.Count == 0) recruitment.GenerateCharactersForHire();
        // Far enough into the campaign that every building is open; the faces at the inn came on the first days.
        info.currentDay = Math.Max(info.currentDay, 5);
    }
}
