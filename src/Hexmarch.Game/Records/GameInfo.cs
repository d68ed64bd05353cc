using Hexmarch.Engine.Core;
using Hexmarch.Engine.Storage;

namespace Hexmarch.Game.Records;

/// <summary>
/// The campaign: the party, the dead and the heroes for hire, the rosters of the battle being
/// set up, every item list, the day and the storage rent. It owns every record in its lists; an
/// item moved between lists is the same record. The rules live in the small classes it exposes.
/// </summary>
public sealed class GameInfo
{
    public List<Item> Inventory = [];
    public List<Item> GemSack = [];
    public List<Item> lootInventory = [];
    public List<Item> storageInventory = [];
    public List<Item> amuletsForSale = [];
    public List<Item> ringsForSale = [];
    public List<Item> gemsForSale = [];
    public List<Item> potionsForSale = [];
    public List<Item> miscellaneousForSale = [];
    public List<Item> traderOnPathItemsForSale = [];
    public List<Item> tavernOnPathItemsForSale = [];

    public List<CharStats> playerCharacters = [];
    public List<CharStats> enemyCharacters = [];
    public List<CharStats> neutralCharacters = [];
    public List<CharStats> charactersForHire = [];
    public List<CharStats> deadPlayerCharacters = [];

    public List<QuestObject> mainQuestsList = [];
    public List<QuestObject> sideQuestsList = [];

    public int inventorySize = 25;
    public int lootInventorySize = 8;
    public int traderRentedSpaceInventorySize = 50;

    public int currentDay;
    public int currentDaysRented;

    /// <summary>0 easy, 1 normal, 2 hard; read from the slot or chosen in the menu before the campaign starts.</summary>
    public int gameDifficulty;

    /// <summary>Whether this scene was started from a saved slot; saved with the campaign.</summary>
    public bool isLoadGame;

    /// <summary>Set by the scene controller when a hero has died; kept in the slot.</summary>
    public bool hasLostACharacter;

    public GameInfo(IRandom random, KeyValueFile slotFile, int gameDifficulty, ILog log, ICampaignNotices? notices = null)
    {
        Random = random;
        Log = log;
        Notices = notices ?? NoCampaignNotices.Instance;
        this.gameDifficulty = gameDifficulty;
        Purse = new Purse();
        Prices = new Prices();
        Factions = new Factions();
        Items = new InventoryOperations(this);
        Recruitment = new Recruitment(this);
        Rosters = new Rosters(this);
        Loot = new LootTables(this);
        Stock = new StockTables(this);
        Days = new DayStep(this);
        Slots = new SlotStore(this, slotFile);
    }

    public IRandom Random { get; }
    public ILog Log { get; }
    public ICampaignNotices Notices { get; }

    public Purse Purse { get; }
    public Prices Prices { get; }
    public Factions Factions { get; }
    public InventoryOperations Items { get; }
    public Recruitment Recruitment { get; }
    public Rosters Rosters { get; }
    public LootTables Loot { get; }
    public StockTables Stock { get; }
    public DayStep Days { get; }
    public SlotStore Slots { get; }

    /// <summary>
    /// What the scene does once the campaign has been created or loaded and the difficulty is
    /// known: temple costs, the trader's stock, blessing costs, then the prices.
    /// </summary>
    public void Start()
    {
        Prices.FillTempleTreatmentCosts();
        Stock.GenerateTraderSellItems();
        Prices.FillBlessingCosts();
        Prices.SetStoragePrice(gameDifficulty);
        Prices.SetInnPrices(gameDifficulty);
    }

    /// <summary>A new campaign: the hero chosen in the menu, the starting kit and the starting gold.</summary>
    public void StartNewCampaign(string customMainChar)
    {
        Recruitment.InsertFirstCharacter(customMainChar);
        Recruitment.InsertInitialInventory();
        Purse.SetInitialGold();
    }

    public void IncreaseDay() => currentDay++;

    /// <summary>The sum of the levels of the heroes fighting on the player's side.</summary>
    public static int GetTotalLevelOfCharacters(IEnumerable<CharStats> playerSideInBattle) =>
        playerSideInBattle.Sum(c => c.currentLevel);

    /// <summary>Persuasion has no bonus yet; event choices add it to their chances.</summary>
    public static int GetPersuadeBonus() => 0;

    /// <summary>The farmers among the neutral characters join the enemies: their talk has failed.</summary>
    public void TurnAllCivilianFarmersHostile()
    {
        var farmers = neutralCharacters.FindAll(c => c.currentClass == (int)CharClass.Farmer);
        neutralCharacters.RemoveAll(farmers.Contains);
        enemyCharacters.AddRange(farmers);
    }

    /// <summary>Empties the enemy and neutral rosters before an encounter is built.</summary>
    public void ClearAllCharactersNotPlayer()
    {
        enemyCharacters.Clear();
        neutralCharacters.Clear();
    }
}
