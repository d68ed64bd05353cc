using Hexmarch.Engine.Core;

namespace Hexmarch.Game.Records;

/// <summary>How heroes join: the first hero of a campaign, the starting kit, the heroes on offer at the inn and a chance companion.</summary>
public sealed class Recruitment(GameInfo info)
{
    public const int HeroClassCount = 12;
    const int MaleSkin = 0;

    IRandom Random => info.Random;

    /// <summary>
    /// The hero chosen in the main menu, from the settings value "class;skin;name". A class or
    /// skin that is missing or not a number counts as 0; a missing name leaves the hero unnamed.
    /// </summary>
    public void InsertFirstCharacter(string customMainChar)
    {
        var parts = customMainChar.Split(';');
        var characterClass = 0;
        var skin = 0;
        var name = "";
        RecordText.Read(parts, 0, ref characterClass);
        RecordText.Read(parts, 1, ref skin);
        RecordText.Read(parts, 2, ref name);
        InsertPlayableCharacter(characterClass, skin, name);
    }

    public void InsertPlayableCharacter(int characterClass, int characterSkin, string charName) =>
        info.playerCharacters.Add(NewNamed(characterClass, characterSkin, charName));

    CharStats NewNamed(int characterClass, int skin, string name)
    {
        var hero = new CharStats((CharClass)characterClass, skin, Random);
        hero.SetName(name);
        return hero;
    }

    /// <summary>Two small health potions and a small stamina potion.</summary>
    public void InsertInitialInventory()
    {
        info.Inventory.Add(new Item(ItemId.SmallHealthPotion, Random));
        info.Inventory.Add(new Item(ItemId.SmallHealthPotion, Random));
        info.Inventory.Add(new Item(ItemId.SmallStaminaPotion, Random));
    }

    /// <summary>
    /// New faces at the inn. Early on the offer grows by up to three; from day 4 it is drawn
    /// afresh, and half of the time nobody comes. A class already on offer is skipped, and so,
    /// rarely, is one the company already has.
    /// </summary>
    public void GenerateCharactersForHire()
    {
        var count = 3;
        if (info.currentDay >= 4)
        {
            info.charactersForHire.Clear();
            count = Random.Range(0, 5);
        }
        if (info.currentDay > 3 && Random.OneIn(2)) count = 0;
        info.Log.Info($"Heroes for hire drawn: {count}");

        for (var n = 0; n < count; n++)
        {
            var heroClass = Random.Range(0, HeroClassCount);
            if (ThereAlreadyThatCharForHire(heroClass) || ThereAlreadyThatCharForHireInTheCompany(heroClass)) continue;
            var hero = NewHero(heroClass);
            hero.GeneratePriceToHire(Random);
            info.charactersForHire.Add(hero);
        }
    }

    public bool ThereAlreadyThatCharForHire(int thisCharID) => info.charactersForHire.Exists(c => c.currentClass == thisCharID);

    /// <summary>Each hero of that class in the company turns the class away 1 time in 20.</summary>
    public bool ThereAlreadyThatCharForHireInTheCompany(int thisCharID)
    {
        foreach (var hero in info.playerCharacters)
            if (hero.currentClass == thisCharID && Random.OneIn(20)) return true;
        return false;
    }

    /// <summary>A hero of another class than the first of the company, for one story meeting; it joins no list.</summary>
    public CharStats GetRandomStartingHeroFriend()
    {
        var leaderClass = info.playerCharacters.Count > 0 ? info.playerCharacters[0].currentClass : -1;
        var heroClass = Random.Range(0, HeroClassCount);
        // The redraw favours the first six classes; after 200 tries the last draw stands.
        for (var tries = 0; heroClass == leaderClass && tries < 200; tries++) heroClass = Random.Range(0, 6);
        return NewHero(heroClass);
    }

    CharStats NewHero(int heroClass)
    {
        var skin = Random.Range(0, 2);
        var hero = new CharStats((CharClass)heroClass, skin, Random);
        hero.SetName(skin == MaleSkin ? HeroNames.RandomMale(Random) : HeroNames.RandomFemale(Random));
        return hero;
    }
}
