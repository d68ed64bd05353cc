using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Particles;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Presentation;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Encounters;

/// <summary>Every kind of character an encounter, a job, an ambush or the story puts on a map.</summary>
public enum SpawnKind
{
    BanditMeleeOrArcherForTutorial, BanditMeleeOrArcher, BanditArcher, Thug, BanditFireWizard, BanditIceWizard,
    BanditLeader, EvilConjurer, MarauderMeleeOrArcher, MarauderMelee, MarauderArcher, MarauderBoss, Werewolf,
    WerewolfForAmbush, Werebear, Rogus, SandScorpion, InitiatedWitch, WretchedWitch, OldWitch, CorruptedShrine,
    BanditWatchTower, MarauderWatchTower, SkeletonMelee, SkeletonArcher, SkeletonSpellCaster, Vampire, WickedMan,
    WickedWoman, BlackSkeleton, WitchMotherPhase1, HostageCivilian, HostageCivilianWoman, AngryFarmer, WestwallGuard,
    WestwallGuardMelee, WestwallGuardTower, RandomStartingHeroFriend, AbominationSpawner, SkeletonSpawner,
}

/// <summary>
/// Puts the characters of encounters on the map. Each kind is a row: its roster, the level table that gives its
/// level, its set-up, and whether it waits unseen for a battle. A group of one kind fills free cells around a
/// centre by uniform picks from the cells in range, each pick one try of a budget; a group that finds too few free
/// cells is smaller, silently.
/// </summary>
public sealed class EncounterSpawns(Generator generator, LevelTables levels)
{
    /// <summary>What a few kinds do after they stand.</summary>
    enum Extra { None, GuardTower, BanditTower, Shrine, HeroFriend }

    sealed record Row(Records.Spawn Roster, LevelTable? Level, Action<KindSetup> SetUp, bool Shown = false, Extra Extra = Extra.None, int FixedLevel = 0);

    static readonly Dictionary<SpawnKind, Row> Rows = new()
    {
        [SpawnKind.BanditMeleeOrArcherForTutorial] = new(Records.Spawn.BanditMeleeOrRanged, null, s => s.SetBanditInfo()),
        [SpawnKind.BanditMeleeOrArcher] = new(Records.Spawn.BanditMeleeOrRanged, LevelTable.Bandit, s => s.SetBanditInfo()),
        [SpawnKind.BanditArcher] = new(Records.Spawn.BanditRange, LevelTable.Bandit, s => s.SetBanditInfo()),
        [SpawnKind.Thug] = new(Records.Spawn.Thug, LevelTable.Thug, s => s.SetThugInfo()),
        [SpawnKind.BanditFireWizard] = new(Records.Spawn.BanditWizardFire, LevelTable.Wizard, s => s.SetBanditWizardInfo()),
        [SpawnKind.BanditIceWizard] = new(Records.Spawn.BanditWizardIce, LevelTable.Wizard, s => s.SetBanditWizardInfo()),
        [SpawnKind.BanditLeader] = new(Records.Spawn.BanditLeader, LevelTable.Leader, s => s.SetBanditLeader()),
        [SpawnKind.EvilConjurer] = new(Records.Spawn.EvilConjurer, LevelTable.Bandit, s => s.SetEvilConjurerInfo()),
        [SpawnKind.MarauderMeleeOrArcher] = new(Records.Spawn.MarauderMeleeOrRanged, LevelTable.Marauder, s => s.SetMarauderInfo()),
        [SpawnKind.MarauderMelee] = new(Records.Spawn.MarauderMelee, LevelTable.Marauder, s => s.SetMarauderInfo()),
        [SpawnKind.MarauderArcher] = new(Records.Spawn.MarauderRanged, LevelTable.Marauder, s => s.SetMarauderInfo()),
        [SpawnKind.MarauderBoss] = new(Records.Spawn.MarauderBoss, null, s => s.SetMarauderBossInfo()),
        [SpawnKind.Werewolf] = new(Records.Spawn.Werewolf, null, s => s.SetWerewolfInfo()),
        [SpawnKind.WerewolfForAmbush] = new(Records.Spawn.Werewolf, null, s => s.SetWerewolfInfo(), Shown: true),
        [SpawnKind.Werebear] = new(Records.Spawn.Werebear, null, s => s.SetWerebearInfo()),
        [SpawnKind.Rogus] = new(Records.Spawn.Rogus, null, s => s.SetRogusInfo()),
        [SpawnKind.SandScorpion] = new(Records.Spawn.SandScorpion, null, s => s.SetSandScorpionInfo()),
        [SpawnKind.InitiatedWitch] = new(Records.Spawn.InitiatedWitch, null, s => s.SetInitiatedWitchInfo()),
        [SpawnKind.WretchedWitch] = new(Records.Spawn.WretchedWitch, null, s => s.SetWretchedWitchInfo()),
        [SpawnKind.OldWitch] = new(Records.Spawn.OldWitch, null, s => s.SetOldWitchInfo()),
        [SpawnKind.CorruptedShrine] = new(Records.Spawn.CorruptedShrine, LevelTable.Wicked, s => s.SetCorruptedShrine(), Extra: Extra.Shrine),
        [SpawnKind.BanditWatchTower] = new(Records.Spawn.BanditWatchTower, null, s => s.SetBanditWatchTower(), Shown: true, Extra: Extra.BanditTower),
        [SpawnKind.MarauderWatchTower] = new(Records.Spawn.MarauderWatchTower, null, s => s.SetMarauderWatchTower(), Shown: true),
        [SpawnKind.SkeletonMelee] = new(Records.Spawn.SkeletonMelee, LevelTable.Skeleton, s => s.SetSkeletonMeleeInfo()),
        [SpawnKind.SkeletonArcher] = new(Records.Spawn.SkeletonArcher, LevelTable.Skeleton, s => s.SetSkeletonArcherInfo()),
        [SpawnKind.SkeletonSpellCaster] = new(Records.Spawn.SkeletonSpellCaster, LevelTable.SpellCaster, s => s.SetSkeletonSpellcasterInfo()),
        [SpawnKind.Vampire] = new(Records.Spawn.Vampire, LevelTable.Vampire, s => s.SetVampireInfo()),
        [SpawnKind.WickedMan] = new(Records.Spawn.WickedMan, LevelTable.Wicked, s => s.SetWickedManInfo()),
        [SpawnKind.WickedWoman] = new(Records.Spawn.WickedWoman, LevelTable.Wicked, s => s.SetWickedWomanInfo()),
        [SpawnKind.BlackSkeleton] = new(Records.Spawn.BlackSkeleton, LevelTable.BlackSkeleton, s => s.SetBlackSkeletonInfo()),
        [SpawnKind.WitchMotherPhase1] = new(Records.Spawn.WitchMotherPhase1, null, s => s.SetWitchMotherPhase1Info()),
        [SpawnKind.HostageCivilian] = new(Records.Spawn.HostageCivilian, null, s => s.SetTownCivilian()),
        [SpawnKind.HostageCivilianWoman] = new(Records.Spawn.HostageWomanCivilian, null, s => s.SetTownCivilian()),
        [SpawnKind.AngryFarmer] = new(Records.Spawn.AngryFarmer, null, s => s.SetAngryFarmer(), Shown: true),
        [SpawnKind.WestwallGuard] = new(Records.Spawn.WestwallGuard, null, s => s.SetWestwallGuard(), Shown: true),
        [SpawnKind.WestwallGuardMelee] = new(Records.Spawn.WestwallGuardMelee, null, s => s.SetWestwallGuard(), Shown: true),
        [SpawnKind.WestwallGuardTower] = new(Records.Spawn.WestwallGuardTower, null, s => s.SetWestwallGuardTower(), Shown: true, Extra: Extra.GuardTower),
        [SpawnKind.AbominationSpawner] = new(Records.Spawn.AbominationSpawner, null, s => s.SetAbominationSpawner()),
        [SpawnKind.SkeletonSpawner] = new(Records.Spawn.SkeletonSpawner, null, s => s.SetSkeletonSpawner()),
        [SpawnKind.RandomStartingHeroFriend] = new(Records.Spawn.HostageCivilian, null, s => s.SetPlayerCharacter(), Shown: true, Extra: Extra.HeroFriend),
    };

    /// <summary>A kind's level table, or none when the kind has one level.</summary>
    public static LevelTable? LevelTableOf(SpawnKind kind) => Rows[kind].Level;

    /// <summary>The barricade sides a guard tower raises, and the two ways a bandits' tower may raise its three.</summary>
    static readonly int[] GuardTowerSides = [0, 2, 4], AlternateSides = [1, 3, 5];

    IRandom Random => generator.Random;

    GameInfo Info => generator.Manager!.gameInfo;

    /// <summary>
    /// One character of the kind on a free cell the caller chose. Its level comes from the kind's table unless
    /// <paramref name="charLevel"/> gives it.
    /// </summary>
    public CharacterObject Spawn(SpawnKind kind, HexPoint spawnPoint, int? charLevel = null)
    {
        var row = Rows[kind];
        var cell = generator.Grid.Cells[spawnPoint];
        if (row.Extra == Extra.HeroFriend) return SpawnRandomStartingHeroFriend(spawnPoint);
        if (row.Extra == Extra.GuardTower) cell.ResetGroundAccordingToTheZoneSelected(generator.Manager!.selectedAdventureArea);
        var level = charLevel ?? (row.Level is { } table ? levels.LevelOf(table) : row.FixedLevel);
        var character = generator.Summons.Place(row.Roster, row.SetUp, row.Shown, spawnPoint, level);
        switch (row.Extra)
        {
            case Extra.GuardTower:
                foreach (var side in GuardTowerSides) cell.Features.SetWarEngBarricade(side, 1);
                break;
            case Extra.BanditTower:
                foreach (var side in Random.Range(0, 2) == 1 ? AlternateSides : GuardTowerSides) cell.Features.SetWarEngBarricade(side, 1);
                break;
            case Extra.Shrine:
                LightPoisonCloud(character);
                break;
        }
        return character;
    }

    /// <summary>A hero of another class than the party's first comes to the party's aid, under the player's hand.</summary>
    CharacterObject SpawnRandomStartingHeroFriend(HexPoint spawnPoint)
    {
        var character = generator.Pool.CreateCharacterGroupOrReUseAndReturn();
        character.charStats = Info.Recruitment.GetRandomStartingHeroFriend();
        var cell = generator.Grid.Cells[spawnPoint];
        character.myPoint = spawnPoint;
        character.Setup.SetPlayerCharacter();
        character.typeOfCharacterControl = TypeOfCharacterObject.playerTempControl;
        character.Sorting.SetSortingLayer(cell);
        character.Lifecycle.SetVisible();
        // On the cell as it is, without the lift of its height.
        character.Root.WorldPosition = cell.View.WorldPosition + generator.Summons.charPosCompensator;
        cell.IsOcupied = true;
        return character;
    }

    /// <summary>A corrupted shrine's black gem breathes a poison cloud that never stops while the shrine stands.</summary>
    void LightPoisonCloud(CharacterObject shrine)
    {
        var holder = shrine.Parts.corruptedPoisonCloudEffect;
        // A cloud still burning out from this object's last shrine finishes on its own; a spent one is lit again.
        var cloud = holder.Children.OfType<EffectScript>().FirstOrDefault(c => !c.isExtinguishing)
            ?? holder.Add(new EffectScript(EffectLooks.Make(EffectKind.poisonCloudFromBlackGem, generator.Figures.Catalog), "poisonCloud"));
        cloud.Cloud.Looping = true;
        cloud.Cloud.OneShot = false;
        cloud.Show();
        cloud.Cloud.Show();
        shrine.Lifecycle.corruptedPoisonCloudEffect = cloud;
    }

    // Groups of one kind.

    /// <summary>
    /// Fills up to <paramref name="count"/> free cells within <paramref name="range"/> steps of the centre, one pick
    /// of the cells in range per try, <paramref name="tries"/> tries at most; <paramref name="pick"/> gives each
    /// accepted cell its kind. Cells of the road are left out unless <paramref name="onRoad"/>. Returns how many stand.
    /// </summary>
    public int SpawnGroup(HexPoint fromPoint, int range, int count, Func<SpawnKind> pick, bool onRoad = true, int tries = 200) =>
        Fill(Candidates(fromPoint, range, onRoad), count, pick, tries);

    /// <summary>A kind to place by the loop: how each is chosen, how many, and whether each cell's ground is laid bare first.</summary>
    public sealed record Wave(Func<SpawnKind> Pick, int Count, bool Ground = false);

    /// <summary>The cells within range of the centre, every cell passable and every step one, the centre among them.</summary>
    public List<HexPoint> Candidates(HexPoint fromPoint, int range, bool onRoad)
    {
        var cells = generator.Grid.Cells;
        var points = cells.Reach.PointsInRange(fromPoint, range, BoardQueries.GiveAlwaysTrue, Combat.Targeting.UnitStep);
        if (!onRoad) points.RemoveAll(p => cells.TryGet(p, out var cell) && cell.isRoad);
        return points;
    }

    /// <summary>
    /// The placement loop over a candidate list built once; every pick costs a try, accepted or not, and the kind is
    /// drawn only once its cell has passed.
    /// </summary>
    public int Fill(List<HexPoint> candidates, int count, Func<SpawnKind> pick, int tries = 200) => Fill(candidates, new Wave(pick, count), tries);

    public int Fill(List<HexPoint> candidates, Wave wave, int tries = 200)
    {
        var placed = 0;
        for (var i = 0; i < tries && placed < wave.Count && candidates.Count > 0; i++)
        {
            var point = candidates[Random.Range(0, candidates.Count)];
            if (!generator.Queries.IsCellAccessible(point) || generator.Queries.HasCharacterIn(point)) continue;
            if (wave.Ground) generator.Grid.Cells[point].ResetGroundAccordingToTheZoneSelected(generator.Manager!.selectedAdventureArea);
            Spawn(wave.Pick(), point);
            placed++;
        }
        return placed;
    }

    public void SpawnGroupofBandits(HexPoint fromPoint, int numberOfBanditsToSpawn) =>
        SpawnGroup(fromPoint, 1, numberOfBanditsToSpawn, () => SpawnKind.BanditMeleeOrArcher);

    public void SpawnGroupofBandits(int distanceFromMainPoint, HexPoint fromPoint, int numberOfBanditsToSpawn) =>
        SpawnGroup(fromPoint, distanceFromMainPoint, numberOfBanditsToSpawn, () => SpawnKind.BanditMeleeOrArcher, onRoad: false);

    public void SpawnGroupofBanditLeaders(HexPoint fromPoint, int numberToSpawn) =>
        SpawnGroup(fromPoint, 1, numberToSpawn, () => SpawnKind.BanditLeader);

    public void SpawnGroupsOfFarmers(HexPoint fromPoint, int numberCharsSpawn) =>
        SpawnGroup(fromPoint, 1, numberCharsSpawn, () => SpawnKind.AngryFarmer);

    public void SpawnGroupofWerewolves(HexPoint fromPoint, int numberOfWolvesToSpawn) =>
        SpawnGroup(fromPoint, 1, numberOfWolvesToSpawn, () => SpawnKind.Werewolf);

    public void SpawnGroupofRoogus(HexPoint fromPoint, int numberToSpawn) =>
        SpawnGroup(fromPoint, 1, numberToSpawn, () => SpawnKind.Rogus);

    /// <summary>Skeletons two steps around, archer or warrior by a coin for each.</summary>
    public void SpawnGroupOfSkeletons(HexPoint fromPoint, int numberToSpawn) =>
        SpawnGroup(fromPoint, 2, numberToSpawn, () => Random.Range(0, 2) == 1 ? SpawnKind.SkeletonArcher : SpawnKind.SkeletonMelee);

    public void SpawnGroupofWestwallGuards(HexPoint fromPoint, int numberOfBanditsToSpawn, int distanceFromMainPoint) =>
        SpawnGroup(fromPoint, distanceFromMainPoint, numberOfBanditsToSpawn, () => SpawnKind.WestwallGuard);

    public void SpawnMarauders(HexPoint fromPoint, int distanceFromMainPoint, int numberOfMarauders) =>
        SpawnGroup(fromPoint, distanceFromMainPoint, numberOfMarauders, () => SpawnKind.MarauderMeleeOrArcher, onRoad: false);

    /// <summary>Wicked men two times in three, wicked women otherwise.</summary>
    public void SpawnGroupofWicked(int distanceFromMainPoint, HexPoint fromPoint, int numberOfBanditsToSpawn) =>
        SpawnGroup(fromPoint, distanceFromMainPoint, numberOfBanditsToSpawn, () => Random.Range(0, 3) == 0 ? SpawnKind.WickedWoman : SpawnKind.WickedMan, onRoad: false);

    public void SpawnGroupofCorruptedShrine(HexPoint fromPoint) => Spawn(SpawnKind.CorruptedShrine, fromPoint);

    /// <summary>
    /// A gang of the road's outlaws around one centre: wizards first, then bandits, thugs and marauders, each
    /// filling from the same cells with tries of their own.
    /// </summary>
    public void SpawnGroupsOfBanditry(HexPoint fromPoint, int distanceFromMainPoint, int numberOfBandits, int numberOfThugs, int numberOfMarauders, int numberOfBanditWizards)
    {
        var candidates = Candidates(fromPoint, distanceFromMainPoint, onRoad: true);
        Fill(candidates, numberOfBanditWizards, () => Random.Range(0, 2) == 1 ? SpawnKind.BanditIceWizard : SpawnKind.BanditFireWizard);
        Fill(candidates, numberOfBandits, () => SpawnKind.BanditMeleeOrArcher);
        Fill(candidates, numberOfThugs, () => SpawnKind.Thug);
        Fill(candidates, numberOfMarauders, () => SpawnKind.MarauderMeleeOrArcher);
    }
}
