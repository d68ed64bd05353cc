using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;

namespace Hexmarch.Game.Map;

/// <summary>
/// The battle map's controller. It owns the node that carries every cell (cell n is its child n), the map's
/// sprite sets and the grid, and builds the small classes that dress and query the map.
/// </summary>
public sealed class Generator
{
    public Generator(Node mapParent, SpriteCatalog catalog, IRandom random)
    {
        Random = random;
        Root = mapParent.Add(new Node("generator"));
        Sprites = new MapSprites(catalog);
        Grid = new MapGrid(Root, Sprites, random);
        Terrain = new TerrainScatter(Grid, random);
        Roads = new Roads(Grid, random);
        Sites = new Sites(Grid, Roads, random);
        Ambience = new Ambience(random);
        Recipes = new ZoneRecipes(Grid, Terrain, Roads, Sites, Ambience, random);
        Queries = new BoardQueries(Grid, Ambience, random, this);
        Distances = new Distances(Grid, Queries, random, this);
        Surroundings = new Surroundings(Grid, Queries, this);

        Figures = new CharacterSprites(catalog);
        Battle = new BattleState(this);
        Turns = new TurnOrder(this);
        Effects = new EffectPool(this);
        Morale = new Morale(this, random);
        Pool = new CharacterPool(this);
        Summons = new Summons(this);
        Rosters = new RosterFinders(this);
        Targets = new TargetSearch(this, random);
        Targeting = new Targeting(this);
        Weather = new Weather(this, random);
    }

    /// <summary>
    /// The game scene's controller, which characters need; the map itself stands without one.
    /// The controller attaches itself when it is made, after the map.
    /// </summary>
    public GameManager? Manager { get; private set; }

    public void Attach(GameManager manager) => Manager = manager;

    /// <summary>Parent of all cells, moved so that the map is centred on its parent.</summary>
    public Node Root { get; }

    public IRandom Random { get; }

    public MapSprites Sprites { get; }

    /// <summary>The cells, their layer order and the map's point lists.</summary>
    public MapGrid Grid { get; }

    public TerrainScatter Terrain { get; }

    /// <summary>The road, the traps and flowers about it, and the exits.</summary>
    public Roads Roads { get; }

    /// <summary>Roadside stops, houses, farms, huts and the small finds of a step.</summary>
    public Sites Sites { get; }

    /// <summary>The fogs and the tumbleweed over the map.</summary>
    public Ambience Ambience { get; }

    /// <summary>Each zone's map, built afresh at every travel step.</summary>
    public ZoneRecipes Recipes { get; }

    /// <summary>Accessibility, cell contents and who stands where.</summary>
    public BoardQueries Queries { get; }

    /// <summary>Path and step distances, nearest characters and free cells.</summary>
    public Distances Distances { get; }

    /// <summary>The ground under a character and who stands around it.</summary>
    public Surroundings Surroundings { get; }

    /// <summary>The pictures of every figure kind.</summary>
    public CharacterSprites Figures { get; }

    /// <summary>Whether a battle is on, the selected cell and hero, the side colours.</summary>
    public BattleState Battle { get; }

    /// <summary>The turn order of the current battle.</summary>
    public TurnOrder Turns { get; }

    /// <summary>Pooled visual effects and floating texts.</summary>
    public EffectPool Effects { get; }

    /// <summary>The company's spirit and the traits that touch everyone in the battle.</summary>
    public Morale Morale { get; }

    /// <summary>Every character object of the scene.</summary>
    public CharacterPool Pool { get; }

    /// <summary>Characters spawned while a battle runs.</summary>
    public Summons Summons { get; }

    /// <summary>The level of a spawned kind by the zone and the difficulty.</summary>
    public Encounters.LevelTables Levels => field ??= new(() => Manager?.selectedAdventureArea ?? -1, () => Manager?.gameDifficulty ?? 0, Random);

    /// <summary>The characters that encounters, jobs and the story put on the map.</summary>
    public Encounters.EncounterSpawns Spawns => field ??= new(this, Levels);

    /// <summary>The small scenes and mixed groups of the road.</summary>
    public Encounters.EncounterScenes Scenes => field ??= new(this, Spawns);

    /// <summary>Ambush lines and the bands they spring, and the start quest's first two roads.</summary>
    public Encounters.Ambushes Ambushes => field ??= new(this, Spawns, Scenes);

    /// <summary>The scenes of the jobs' last maps, and the quest level that picks one.</summary>
    public Encounters.JobBattles Jobs => field ??= new(this, new Encounters.SceneBuilder(this, Spawns));

    /// <summary>The zones' encounter decks and what each encounter puts on the road.</summary>
    public Encounters.EncounterDeck Encounters => field ??= new(this, Spawns, Scenes);

    /// <summary>Finders of particular characters, reveal and hide, side switches.</summary>
    public RosterFinders Rosters { get; }

    /// <summary>Who an NPC can strike from where it stands.</summary>
    public TargetSearch Targets { get; }

    /// <summary>The turns of enemies and allies.</summary>
    public NpcTurns Npc => field ??= new(this, Targets, Random);

    /// <summary>The cells a character may move to or shoot at.</summary>
    public Targeting Targeting { get; }

    /// <summary>The pointer on the cells: what stops it, and each cell's handler.</summary>
    public MapPointer Pointer => field ??= new(this);

    /// <summary>The party's start cells, its saved formation and its moves outside battle.</summary>
    public Formation Formation => field ??= new(this);

    /// <summary>Battle starts and the company's battle stances.</summary>
    public BattleStart Start => field ??= new(this);

    /// <summary>The rain over the map, which spoils the aim.</summary>
    public Weather Weather { get; }

    /// <summary>The area's encounter, and whether it has an event to talk through.</summary>
    public int encounterNumber;
    public bool hasEncounterEvent;

    /// <summary>What kind of fight the map's set-up laid out, for the loot after it is won.</summary>
    public int typeOfEnemiesThatSpawnedForBattle;

    /// <summary>The map's encounter event is settled: walking up to its people no longer opens it.</summary>
    public bool alreadyShownEvent;

    /// <summary>What a tap on a cell means for the selected hero.</summary>
    public ActionDispatch Dispatch => field ??= new(this);

    /// <summary>Where the selected ability may be aimed and what a press would strike.</summary>
    public AbilityPreviews Previews => field ??= new(this);
}
