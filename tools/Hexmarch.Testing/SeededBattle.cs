using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;

namespace Hexmarch.Testing;

/// <summary>
/// A battle laid out from one seed without playing to it: a zone's map, a company of heroes on their start
/// cells and a band of enemies a little way down the road, then the battle started as a sighting starts it.
/// What happens after that is played by whoever drives the input.
/// </summary>
public static class SeededBattle
{
    /// <summary>The sides of one battle. Cowards are heroes of broken spirit who run at the first turn they get.</summary>
    public sealed record Lineup(int Seed, int Zone, IReadOnlyList<(CharClass Class, int Skin)> Heroes, IReadOnlyList<Spawn> Enemies, bool Cowards = false)
    {
        /// <summary>The level of every hero's four abilities, when the lineup sets them; otherwise what a new hero has.</summary>
        public int? AbilityLevel { get; init; }

        /// <summary>A roadside encounter of the zone to set up in place of the enemies, by its number.</summary>
        public int? Encounter { get; init; }

        /// <summary>A job's last map to set up in place of the enemies, by its quest level.</summary>
        public int? QuestLevel { get; init; }

        /// <summary>The game's difficulty for the levels the encounters roll.</summary>
        public int Difficulty { get; init; } = 1;
    }

    /// <summary>
    /// The encounter of the zone, or the job of the quest level, set up as the game sets it up, against four heroes
    /// of varied classes. An ambush is sprung at once.
    /// </summary>
    public static Lineup DrawScene(int seed, int zone, int? encounter = null, int? questLevel = null, int difficulty = 1)
    {
        var random = new SystemRandom(seed);
        var heroes = Enumerable.Range(0, 4).Select(i => (Classes[(seed + i * 3) % Classes.Length], random.Range(0, 2))).ToList();
        return new Lineup(seed, zone, heroes, []) { Encounter = encounter, QuestLevel = questLevel, Difficulty = difficulty };
    }

    /// <summary>Enemies that fight with their basic attacks; the specials of the other kinds come with their abilities.</summary>
    static readonly Spawn[] Foes =
    [
        Spawn.BanditMeleeOrRanged, Spawn.BanditMeleeOrRanged, Spawn.BanditRange, Spawn.Thug,
        Spawn.MarauderMelee, Spawn.MarauderRanged, Spawn.SkeletonMelee, Spawn.SkeletonArcher, Spawn.SandScorpion,
    ];

    /// <summary>How each kind of foe is dressed and sided, as the encounters dress it.</summary>
    static readonly Dictionary<Spawn, Action<KindSetup>> Dress = new()
    {
        [Spawn.BanditMeleeOrRanged] = s => s.SetBanditInfo(),
        [Spawn.BanditRange] = s => s.SetBanditInfo(),
        [Spawn.Thug] = s => s.SetThugInfo(),
        [Spawn.MarauderMelee] = s => s.SetMarauderInfo(),
        [Spawn.MarauderRanged] = s => s.SetMarauderInfo(),
        [Spawn.SkeletonMelee] = s => s.SetSkeletonMeleeInfo(),
        [Spawn.SkeletonArcher] = s => s.SetSkeletonArcherInfo(),
        [Spawn.SandScorpion] = s => s.SetSandScorpionInfo(),
        [Spawn.BanditWizardFire] = s => s.SetBanditWizardInfo(),
        [Spawn.BanditWizardIce] = s => s.SetBanditWizardInfo(),
        [Spawn.MarauderBoss] = s => s.SetMarauderBossInfo(),
        [Spawn.BanditLeader] = s => s.SetBanditLeader(),
        [Spawn.Werewolf] = s => s.SetWerewolfInfo(),
        [Spawn.Werebear] = s => s.SetWerebearInfo(),
        [Spawn.Rogus] = s => s.SetRogusInfo(),
        [Spawn.CorruptedShrine] = s => s.SetCorruptedShrine(),
        [Spawn.BanditWatchTower] = s => s.SetBanditWatchTower(),
        [Spawn.MarauderWatchTower] = s => s.SetMarauderWatchTower(),
        [Spawn.FireElementalEnemy] = s => s.SetFireElementalInfoEnemy(),
        [Spawn.IceElementalEnemy] = s => s.SetIceElementalInfoEnemy(),
        [Spawn.RockElementalEnemy] = s => s.SetRockElementalInfoEnemy(),
        [Spawn.InitiatedWitch] = s => s.SetInitiatedWitchInfo(),
        [Spawn.WretchedWitch] = s => s.SetWretchedWitchInfo(),
        [Spawn.OldWitch] = s => s.SetOldWitchInfo(),
        [Spawn.SkeletonSpellCaster] = s => s.SetSkeletonSpellcasterInfo(),
        [Spawn.BlackSkeleton] = s => s.SetBlackSkeletonInfo(),
        [Spawn.Vampire] = s => s.SetVampireInfo(),
        [Spawn.WickedMan] = s => s.SetWickedManInfo(),
        [Spawn.WickedWoman] = s => s.SetWickedWomanInfo(),
        [Spawn.EvilConjurer] = s => s.SetEvilConjurerInfo(),
        [Spawn.Abomination] = s => s.SetAbominationInfo(),
        [Spawn.AbominationSpawner] = s => s.SetAbominationSpawner(),
        [Spawn.SkeletonSpawner] = s => s.SetSkeletonSpawner(),
        [Spawn.WitchMotherPhase1] = s => s.SetWitchMotherPhase1Info(),
        [Spawn.WitchMotherPhase2] = s => s.SetWitchMotherPhase2Info(),
    };

    /// <summary>The kinds that have a special of their own, besides their basic attack.</summary>
    public static readonly Spawn[] Specialists =
    [
        Spawn.BanditWizardFire, Spawn.BanditWizardIce, Spawn.Werewolf, Spawn.Werebear, Spawn.CorruptedShrine,
        Spawn.BanditWatchTower, Spawn.MarauderWatchTower, Spawn.FireElementalEnemy, Spawn.IceElementalEnemy,
        Spawn.InitiatedWitch, Spawn.WretchedWitch, Spawn.OldWitch, Spawn.SkeletonSpellCaster, Spawn.BlackSkeleton,
        Spawn.WickedMan, Spawn.WickedWoman, Spawn.EvilConjurer, Spawn.Abomination, Spawn.AbominationSpawner,
        Spawn.SkeletonSpawner, Spawn.WitchMotherPhase1,
    ];

    /// <summary>Every hero class, in class order.</summary>
    static readonly CharClass[] Classes = [.. Enumerable.Range(0, 12).Select(id => (CharClass)id)];

    /// <summary>
    /// A battle for trying abilities: four heroes of different classes, all their abilities at level 0 or 4,
    /// against three to five of the kinds with specials. Three seeds in a row field all twelve classes at one level;
    /// the next three at the other.
    /// </summary>
    public static Lineup DrawAbilities(int seed)
    {
        var random = new SystemRandom(seed);
        var first = seed % 3 * 4;
        var heroes = Enumerable.Range(first, 4).Select(i => (Classes[i], random.Range(0, 2))).ToList();
        var enemies = Enumerable.Range(0, random.Range(3, 6)).Select(i => Specialists[(seed * 5 + i * 7 + random.Range(0, 3)) % Specialists.Length]).ToList();
        return new Lineup(seed, random.Range(0, 5), heroes, enemies) { AbilityLevel = seed / 3 % 2 == 0 ? 0 : 4 };
    }

    /// <summary>Heroes whose basic attacks exist now: the warrior's blade and the archer's bow, and the others' first blows.</summary>
    static readonly CharClass[] Fighters = [CharClass.Warrior, CharClass.Archer, CharClass.Warrior, CharClass.Archer];

    /// <summary>Two to four heroes against two to five enemies, all drawn from the seed.</summary>
    public static Lineup Draw(int seed, bool cowards = false)
    {
        var random = new SystemRandom(seed);
        var heroes = Enumerable.Range(0, random.Range(2, 5)).Select(_ => (Fighters[random.Range(0, Fighters.Length)], random.Range(0, 2))).ToList();
        var enemies = Enumerable.Range(0, random.Range(2, 6)).Select(_ => Foes[random.Range(0, Foes.Length)]).ToList();
        return new Lineup(seed, random.Range(0, 5), heroes, enemies, cowards);
    }

    /// <summary>Makes the map, stands both sides on it and starts the battle.</summary>
    public static void Begin(GameplayScene scene, Lineup lineup)
    {
        var manager = scene.Manager ?? throw new InvalidOperationException("The game scene has no manager yet.");
        var map = scene.MapGenerator;
        ZoneMaps.Generate(scene, lineup.Zone);

        // A job on the road, past the first one that teaches it, so every button of an adventure is there.
        manager.isOnQuest = true;
        manager.selectedLevel = 3;
        var info = manager.gameInfo;
        info.playerCharacters.Clear();
        for (var slot = 0; slot < lineup.Heroes.Count; slot++)
        {
            var (cls, skin) = lineup.Heroes[slot];
            var record = new CharStats(cls, skin, scene.Services.Random) { characterName = "Hero " + (slot + 1) };
            record.SetIndexInTheReadyQuest(slot);
            if (lineup.AbilityLevel is { } level)
                (record.ability1Level, record.ability2Level, record.ability3Level, record.ability4Level) = (level, level, level, level);
            if (lineup.Cowards)
            {
                record.negativeTraits = [Trait.Coward];
                record.currentSpirit = 5;
            }
            info.playerCharacters.Add(record);
        }
        map.Formation.SetPlayerCharsAvailableForTheQuest();

        var random = new SystemRandom(lineup.Seed * 7919 + 1);
        var cells = FreeCellsAhead(map, random);
        foreach (var (spawn, cell) in lineup.Enemies.Zip(cells)) Stand(map, info, spawn, cell);
        if (lineup.Encounter is not null || lineup.QuestLevel is not null) SetUpScene(scene, lineup);

        map.Start.StartBattleResolve();
    }

    static void SetUpScene(GameplayScene scene, Lineup lineup)
    {
        var manager = scene.Manager!;
        var map = scene.MapGenerator;
        manager.selectedAdventureArea = lineup.Zone;
        manager.gameDifficulty = lineup.Difficulty;
        if (lineup.QuestLevel is { } level)
        {
            manager.selectedLevel = level;
            map.Jobs.SetJobQuest(level, new ZoneMaps.AllStops());
        }
        else map.Encounters.GenerateCommonRoadedTerrainFoes(true, lineup.Encounter!.Value, lineup.Zone);
        if (map.Battle.isAmbushMap) map.Battle.SetAmbushEnemies();
    }

    /// <summary>Free playable cells of rows 5 to 11, columns 14 to 24, in a seeded order.</summary>
    static List<HexPoint> FreeCellsAhead(Generator map, IRandom random)
    {
        var free = new List<HexPoint>();
        var cells = map.Grid.Cells;
        for (var row = 5; row <= 11; row++)
            for (var column = 14; column <= 24; column++)
            {
                var cell = cells[row * MapGrid.StandardWidth + column];
                if (map.Queries.IsCellAccessible(cell.myPoint)) free.Add(cell.myPoint);
            }
        for (var i = free.Count - 1; i > 0; i--)
        {
            var j = random.Range(0, i + 1);
            (free[i], free[j]) = (free[j], free[i]);
        }
        return free;
    }

    static void Stand(Generator map, GameInfo info, Spawn spawn, HexPoint point)
    {
        var character = map.Pool.CreateCharacterGroupOrReUseAndReturn();
        character.charStats = info.Rosters.Add(spawn);
        character.myPoint = point;
        var cell = map.Grid.Cells[point];
        character.Sorting.SetSortingLayer(cell);
        Dress[spawn](character.Setup);
        character.Lifecycle.SetVisible();
        map.Summons.SetCharacterRightPositionAccordingToElevation(character, point);
        cell.IsOcupied = true;
    }
}
