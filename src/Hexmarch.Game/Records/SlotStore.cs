using Hexmarch.Engine.Core;
using Hexmarch.Engine.Storage;

namespace Hexmarch.Game.Records;

/// <summary>
/// The campaign's save slot. A save is one replacement of the file: every record family is
/// cleared whole and written again, the values follow, and whatever else the game keeps in the
/// slot (quests, the job board) joins the same commit through the contributors. So a save that
/// fails, or is cut short, leaves the previous campaign as it was.
/// </summary>
public sealed class SlotStore(GameInfo info, KeyValueFile file)
{
    public const string HeroesKey = "charInformation";
    public const string DeadHeroesKey = "deadCharInformation";
    public const string HeroesForHireKey = "charsForHireLoadInfo";
    public const string InventoryKey = "inventoryItem";
    public const string GemSackKey = "GemSackItem";
    public const string StorageKey = "storageItem";

    /// <summary>What a slot without a gold entry is given.</summary>
    public const int GoldWhenMissing = 100;

    const string NoReward = "null";

    readonly List<Action<SlotWriter>> contributors = [];
    bool setAside;

    // The strings read from the slot before they become records.
    public List<string> alivePlayerCharLoadInfo = [];
    public List<string> deadPlayerCharLoadInfo = [];
    public List<string> charsForHireLoadInfo = [];
    public List<string> inventoryPlayerInfo = [];
    public List<string> gemSackPlayerInfo = [];
    public List<string> storageInfo = [];

    public KeyValueFile File { get; } = file;

    /// <summary>The load left out a record it could not read, after keeping the slot as it was.</summary>
    public bool SkippedRecords => setAside;

    /// <summary>Adds keys of another part of the game to every campaign save, in the same commit.</summary>
    public void AddContributor(Action<SlotWriter> contributor) => contributors.Add(contributor);

    /// <summary>
    /// Saves the whole campaign in one commit. False when the file could not be written; the slot
    /// then still holds the previous save. A contributor that throws stops the save before anything
    /// is written, and the exception goes on to the caller.
    /// </summary>
    public bool SaveCurrentGameState()
    {
        var writer = new SlotWriter(File);
        writer.WriteFamily(HeroesKey, info.playerCharacters.Select(h => h.GetCharInfoInSaveFormat()));
        writer.WriteFamily(DeadHeroesKey, info.deadPlayerCharacters.Select(h => h.GetCharInfoInSaveFormat()));
        writer.WriteFamily(HeroesForHireKey, info.charactersForHire.Select(h => h.GetCharInfoInSaveFormat()));
        writer.WriteFamily(InventoryKey, info.Inventory.Select(i => i.GetItemInSaveFormat()));
        writer.WriteFamily(GemSackKey, info.GemSack.Select(i => i.GetItemInSaveFormat()));
        writer.WriteFamily(StorageKey, info.storageInventory.Select(i => i.GetItemInSaveFormat()));

        var purse = info.Purse;
        var factions = info.Factions;
        writer
            .Set("currentGold", purse.currentGold)
            .Set("currentWeaponParts", purse.currentWeaponParts)
            .Set("currentBooks", purse.currentBooks)
            .Set("currentDay", info.currentDay)
            .Set("numberOfJobsToRewardFaction1", factions.numberOfJobsToRewardFaction1)
            .Set("numberOfJobsToRewardFaction2", factions.numberOfJobsToRewardFaction2)
            .Set("numberOfJobsToRewardFaction3", factions.numberOfJobsToRewardFaction3)
            .Set("numberOfJobsToRewardFaction4", factions.numberOfJobsToRewardFaction4)
            .Set("faction1Reward", factions.faction1Reward?.GetItemInSaveFormat() ?? NoReward)
            .Set("faction1Reputation", factions.faction1Reputation)
            .Set("faction2Reputation", factions.faction2Reputation)
            .Set("faction3Reputation", factions.faction3Reputation)
            .Set("faction4Reputation", factions.faction4Reputation)
            .Set("isLoadGame", info.isLoadGame)
            .Set("currentDaysRented", info.currentDaysRented)
            .Set("gameDifficulty", info.gameDifficulty)
            // Kept with the rest, so a campaign loads back whole even if nothing else wrote it.
            .Set("hasLostACharacter", info.hasLostACharacter);

        foreach (var contributor in contributors) contributor(writer);

        if (writer.Commit()) return true;
        info.Log.Error($"The campaign could not be saved to {File.Name}; the slot keeps its previous save.");
        return false;
    }

    /// <summary>Loads a saved campaign into a fresh campaign state, in the order the scene needs.</summary>
    public void LoadCampaign()
    {
        LoadPlayerCharacters();
        LoadPlayerInventory();
        LoadImportantGameInfoValues();
    }

    public void LoadPlayerCharacters() => LoadFamilies(ReadHero,
        (HeroesKey, alivePlayerCharLoadInfo, info.playerCharacters),
        (DeadHeroesKey, deadPlayerCharLoadInfo, info.deadPlayerCharacters),
        (HeroesForHireKey, charsForHireLoadInfo, info.charactersForHire));

    public void LoadPlayerInventory() => LoadFamilies(ReadItem,
        (InventoryKey, inventoryPlayerInfo, info.Inventory),
        (GemSackKey, gemSackPlayerInfo, info.GemSack),
        (StorageKey, storageInfo, info.storageInventory));

    /// <summary>Reads the campaign's values; a value that is missing is written back at once, as the table of each says.</summary>
    public void LoadImportantGameInfoValues()
    {
        var purse = info.Purse;
        var factions = info.Factions;
        ReadOrWrite("hasLostACharacter", ref info.hasLostACharacter);
        if (File.TryGet("currentDay", out int day)) info.currentDay = day;
        // A slot without gold gets the same amount in the file and in the purse.
        if (!File.TryGet("currentGold", out purse.currentGold))
        {
            purse.currentGold = GoldWhenMissing;
            File.Set("currentGold", GoldWhenMissing);
        }
        ReadOrWriteZero("currentWeaponParts", ref purse.currentWeaponParts);
        ReadOrWriteZero("currentBooks", ref purse.currentBooks);
        ReadOrWriteZero("currentDaysRented", ref info.currentDaysRented);
        ReadOrWrite("numberOfJobsToRewardFaction1", ref factions.numberOfJobsToRewardFaction1);
        ReadOrWrite("numberOfJobsToRewardFaction2", ref factions.numberOfJobsToRewardFaction2);
        ReadOrWrite("numberOfJobsToRewardFaction3", ref factions.numberOfJobsToRewardFaction3);
        ReadOrWrite("numberOfJobsToRewardFaction4", ref factions.numberOfJobsToRewardFaction4);
        ReadOrWrite("faction1Reputation", ref factions.faction1Reputation);
        ReadOrWrite("faction2Reputation", ref factions.faction2Reputation);
        ReadOrWrite("faction3Reputation", ref factions.faction3Reputation);
        ReadOrWrite("faction4Reputation", ref factions.faction4Reputation);

        if (!File.TryGet("faction1Reward", out string reward))
            File.Set("faction1Reward", NoReward);
        else if (reward == NoReward)
            factions.faction1Reward = null;
        else
            factions.faction1Reward = ReadItem("faction1Reward", reward);
    }

    /// <summary>The record strings of one family, from index 0 up to the first one missing.</summary>
    public List<string> ReadFamily(string familyKey)
    {
        var records = new List<string>();
        while (File.TryGet(familyKey + RecordText.Int(records.Count), out string record)) records.Add(record);
        return records;
    }

    /// <summary>Ends the campaign: the slot file is removed.</summary>
    public bool DeleteSlot() => File.Delete();

    bool ReadOrWrite<T>(string key, ref T field)
    {
        if (File.TryGet(key, out T value))
        {
            field = value;
            return true;
        }
        File.Set(key, field);
        return false;
    }

    // These are written as 0 when missing, while the field keeps what it had.
    void ReadOrWriteZero(string key, ref int field)
    {
        if (File.TryGet(key, out int value)) field = value;
        else File.Set(key, 0);
    }

    // Every family's strings are read first, then turned into records family by family.
    void LoadFamilies<T>(Func<string, string, T?> read, params (string Key, List<string> Lines, List<T> Into)[] families)
        where T : class
    {
        foreach (var (key, lines, _) in families) lines.AddRange(ReadFamily(key));
        foreach (var (key, lines, into) in families)
        {
            for (var i = 0; i < lines.Count; i++)
            {
                if (read(key + RecordText.Int(i), lines[i]) is { } record) into.Add(record);
            }
        }
    }

    CharStats? ReadHero(string key, string line)
    {
        if (!HeroSaveString.TryRead(line, out var hero, out var itemsLeftOff))
        {
            Skip(key, "names no class the game knows");
            return null;
        }
        foreach (var slot in itemsLeftOff) Skip($"{key} {slot}", "names no item the game knows");
        return hero;
    }

    Item? ReadItem(string key, string line)
    {
        var id = RecordText.At(line.Split(':', 2), 0);
        if (RecordText.TryInt(id, out var itemId) && ItemDatabase.IsKnown(itemId)) return new Item(line);
        Skip(key, "names no item the game knows");
        return null;
    }

    void Skip(string key, string why)
    {
        SetAsideOnce();
        info.Log.Error($"{File.Name}: skipped {key}, which {why}.");
    }

    // The damaged slot is copied before the load writes anything back into it.
    void SetAsideOnce()
    {
        if (setAside) return;
        setAside = true;
        File.CopyAside();
    }
}

/// <summary>
/// The keys of one campaign save, gathered for a single commit. A record family is written from
/// index 0 and every older key of that family beyond the new end is removed, however many there were.
/// </summary>
public sealed class SlotWriter
{
    readonly KeyValueFile file;
    readonly KeyValueBatch batch;

    internal SlotWriter(KeyValueFile file)
    {
        this.file = file;
        batch = file.BeginBatch();
    }

    public SlotWriter Set<T>(string key, T value)
    {
        batch.Set(key, value);
        return this;
    }

    public SlotWriter WriteFamily(string familyKey, IEnumerable<string> records)
    {
        var count = 0;
        foreach (var record in records) batch.Set(familyKey + RecordText.Int(count++), record);
        foreach (var key in file.Keys)
        {
            if (FamilyIndex(familyKey, key) is { } index && index >= count) batch.DeleteKey(key);
        }
        return this;
    }

    internal bool Commit() => batch.Commit();

    /// <summary>The index of a key of the family: the family name followed by decimal digits only.</summary>
    static int? FamilyIndex(string familyKey, string key)
    {
        if (key.Length <= familyKey.Length || !key.StartsWith(familyKey, StringComparison.Ordinal)) return null;
        var digits = key.AsSpan(familyKey.Length);
        foreach (var c in digits)
        {
            if (c is < '0' or > '9') return null;
        }
        return int.TryParse(digits, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var index) ? index : int.MaxValue;
    }
}
