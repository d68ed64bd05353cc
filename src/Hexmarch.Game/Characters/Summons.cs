using System.Numerics;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Characters;

/// <summary>
/// Single characters spawned while a battle runs: skeletons and abominations out of the pits, the dead a
/// necromancer raises, the creatures a conjurer calls, and a few fixed kinds. Each spawn asks the campaign for
/// a new record, takes an object from the pool, dresses it and puts it on the cell. The caller chooses the cell.
/// </summary>
public sealed class Summons(Generator generator)
{
    /// <summary>Turns an enemy's conjured creature lasts: longer than any battle.</summary>
    public const int EnemyConjuredTurns = 500;

    /// <summary>How a spawn comes onto the map.</summary>
    enum Entry
    {
        /// <summary>Placed unseen; the battle start or the pit that spawned it shows it.</summary>
        Hidden,

        /// <summary>Placed in plain view.</summary>
        InView,

        /// <summary>Grows out of nothing in view and joins the turn order at its end.</summary>
        ConjuredByEnemy,

        /// <summary>As an enemy's creature, for a number of turns that the conjuring hero's ability gives.</summary>
        ConjuredByHero,
    }

    sealed record Rule(Spawn Roster, Action<KindSetup> SetUp, Entry How);

    static readonly Rule Thug = new(Spawn.Thug, s => s.SetThugInfo(), Entry.InView);
    static readonly Rule WestwallGuardRanged = new(Spawn.WestwallGuardRanged, s => s.SetWestwallGuard(), Entry.InView);
    static readonly Rule SkeletonMelee = new(Spawn.SkeletonMelee, s => s.SetSkeletonMeleeInfo(), Entry.Hidden);
    static readonly Rule SkeletonArcher = new(Spawn.SkeletonArcher, s => s.SetSkeletonArcherInfo(), Entry.Hidden);
    static readonly Rule Vampire = new(Spawn.Vampire, s => s.SetVampireInfo(), Entry.Hidden);
    static readonly Rule SpawnerSkeleton = new(Spawn.SkeletonSpawner, s => s.SetSkeletonSpawner(), Entry.Hidden);
    static readonly Rule Abomination = new(Spawn.Abomination, s => s.SetAbominationInfo(), Entry.Hidden);
    static readonly Rule ConjuredSkeletonMelee = new(Spawn.SkeletonMelee, s => s.SetSkeletonMeleeInfo(), Entry.ConjuredByEnemy);
    static readonly Rule ConjuredSkeletonArcher = new(Spawn.SkeletonArcher, s => s.SetSkeletonArcherInfo(), Entry.ConjuredByEnemy);
    static readonly Rule FireElementalEnemy = new(Spawn.FireElementalEnemy, s => s.SetFireElementalInfoEnemy(), Entry.ConjuredByEnemy);
    static readonly Rule IceElementalEnemy = new(Spawn.IceElementalEnemy, s => s.SetIceElementalInfoEnemy(), Entry.ConjuredByEnemy);
    static readonly Rule RockElementalEnemy = new(Spawn.RockElementalEnemy, s => s.SetRockElementalInfoEnemy(), Entry.ConjuredByEnemy);
    static readonly Rule FireElementalFriendly = new(Spawn.FireElementalFriendly, s => s.SetFireElementalInfo(), Entry.ConjuredByHero);
    static readonly Rule IceElementalFriendly = new(Spawn.IceElementalFriendly, s => s.SetIceElementalInfo(), Entry.ConjuredByHero);
    static readonly Rule RockElementalFriendly = new(Spawn.RockElementalFriendly, s => s.SetRockElementalInfo(), Entry.ConjuredByHero);

    readonly Generator generator = generator;

    /// <summary>Where a figure stands on its cell, from the cell's centre.</summary>
    public Vector2 charPosCompensator = Vector2.Zero;

    public CharacterObject SpawnThug(HexPoint spawnPoint) => SpawnByRule(Thug, spawnPoint, generator.Levels.LevelOf(Encounters.LevelTable.Thug));

    public void SpawnWestwallGuardRanged(HexPoint spawnPoint) => SpawnByRule(WestwallGuardRanged, spawnPoint);

    public void SpawnSkeletonMelee(HexPoint spawnPoint, int charLevel) => SpawnByRule(SkeletonMelee, spawnPoint, charLevel);

    public void SpawnSkeletonArcher(HexPoint spawnPoint, int charLevel) => SpawnByRule(SkeletonArcher, spawnPoint, charLevel);

    public void SpawnVampire(HexPoint spawnPoint, int charLevel) => SpawnByRule(Vampire, spawnPoint, charLevel);

    public void SpawnSpawnerSkeleton(HexPoint spawnPoint) => SpawnByRule(SpawnerSkeleton, spawnPoint);

    /// <summary>A skeleton out of the pit, archer or warrior by a coin toss made before its level; still hidden.</summary>
    public CharacterObject SpawnSkeletonMeleeOrArcher(HexPoint spawnPoint)
    {
        var rule = generator.Random.Range(0, 2) == 1 ? SkeletonArcher : SkeletonMelee;
        return SpawnByRule(rule, spawnPoint, generator.Levels.GetSkeletonCharsAccordingToDifficulty());
    }

    /// <summary>An abomination out of the pit; still hidden.</summary>
    public CharacterObject SpawnAbomination(HexPoint spawnPoint) => SpawnByRule(Abomination, spawnPoint, generator.Levels.GetBlacSkeletonCharsAccordingToDifficulty());

    public void SpawnConjuredSkeletonMelee(HexPoint spawnPoint, int conjuredCharLevel) => SpawnByRule(ConjuredSkeletonMelee, spawnPoint, conjuredCharLevel);

    public void SpawnConjuredSkeletonArcher(HexPoint spawnPoint, int conjuredCharLevel) => SpawnByRule(ConjuredSkeletonArcher, spawnPoint, conjuredCharLevel);

    public void SpawnConjuredFireElementalEnemy(HexPoint spawnPoint, int conjuredCharLevel) => SpawnByRule(FireElementalEnemy, spawnPoint, conjuredCharLevel);

    public void SpawnConjuredIceElementalEnemy(HexPoint spawnPoint, int conjuredCharLevel) => SpawnByRule(IceElementalEnemy, spawnPoint, conjuredCharLevel);

    public void SpawnConjuredRockElementalEnemy(HexPoint spawnPoint, int conjuredCharLevel) => SpawnByRule(RockElementalEnemy, spawnPoint, conjuredCharLevel);

    public void SpawnConjuredFireElementalFriendly(HexPoint spawnPoint, CharacterObject charThatConjured) => SpawnFriendly(FireElementalFriendly, spawnPoint, charThatConjured);

    public void SpawnConjuredIceElementalFriendly(HexPoint spawnPoint, CharacterObject charThatConjured) => SpawnFriendly(IceElementalFriendly, spawnPoint, charThatConjured);

    public void SpawnConjuredRockElementalFriendly(HexPoint spawnPoint, CharacterObject charThatConjured) => SpawnFriendly(RockElementalFriendly, spawnPoint, charThatConjured);

    // The hero's creature follows the ability it was called with (slot 1 fire, 2 ice, 3 rock): its level and its
    // turns are both read from that slot before anything else happens.
    void SpawnFriendly(Rule rule, HexPoint spawnPoint, CharacterObject charThatConjured)
    {
        var slot = charThatConjured.abilityUsed;
        var abilities = charThatConjured.Stats.Abilities;
        var level = abilities.GetAbilityLevel(slot);
        var turns = abilities.GetConjuredElementalTurnsRemaining(slot - 1);
        SpawnByRule(rule, spawnPoint, level, turns + 1);
    }

    CharacterObject SpawnByRule(Rule rule, HexPoint spawnPoint, int level = 0, int conjuredTurns = EnemyConjuredTurns)
    {
        var record = generator.Manager!.gameInfo.Rosters.Add(rule.Roster, level);
        var pool = generator.Pool;
        var conjured = rule.How is Entry.ConjuredByEnemy or Entry.ConjuredByHero;
        var character = conjured ? pool.CreateCharacterGroupOrReUseAndReturnButInvisible() : pool.CreateCharacterGroupOrReUseAndReturn();
        character.charStats = record;
        var cell = generator.Grid.Cells[spawnPoint];
        switch (rule.How)
        {
            case Entry.Hidden:
                rule.SetUp(character.Setup);
                character.myPoint = spawnPoint;
                character.Lifecycle.SetInvisible();
                SetCharacterRightPositionAccordingToElevation(character, spawnPoint);
                character.Sorting.SetSortingLayer(cell);
                break;
            case Entry.InView:
                character.myPoint = spawnPoint;
                character.Sorting.SetSortingLayer(cell);
                rule.SetUp(character.Setup);
                character.Lifecycle.SetVisible();
                SetCharacterRightPositionAccordingToElevation(character, spawnPoint);
                break;
            case Entry.ConjuredByEnemy:
                rule.SetUp(character.Setup);
                SetConjured(character, conjuredTurns);
                character.myPoint = spawnPoint;
                character.Lifecycle.SetVisible();
                SetCharacterRightPositionAccordingToElevation(character, spawnPoint);
                character.Sorting.SetSortingLayer(cell);
                break;
            case Entry.ConjuredByHero:
                character.myPoint = spawnPoint;
                character.Sorting.SetSortingLayer(cell);
                SetConjured(character, conjuredTurns);
                rule.SetUp(character.Setup);
                character.Lifecycle.SetVisible();
                SetCharacterRightPositionAccordingToElevation(character, spawnPoint);
                break;
        }
        cell.IsOcupied = true;
        if (conjured)
        {
            generator.Turns.charactersInBattle.Add(character);
            generator.Manager.Hud.Strip.RefreshBattleCharacerOrder(generator.Turns.charactersInBattle);
        }
        return character;
    }

    /// <summary>
    /// One character of a roster kind on the cell, dressed by the set-up, at the level given: hidden until a battle
    /// reveals it, or in plain view. The caller chooses a free cell.
    /// </summary>
    public CharacterObject Place(Spawn roster, Action<KindSetup> setUp, bool shown, HexPoint spawnPoint, int level) =>
        SpawnByRule(new Rule(roster, setUp, shown ? Entry.InView : Entry.Hidden), spawnPoint, level);

    static void SetConjured(CharacterObject character, int turns)
    {
        character.Status.wasConjured = true;
        character.Status.turnsConjured = turns;
    }

    /// <summary>Puts the figure on its cell, raised with the ground under it.</summary>
    public void SetCharacterRightPositionAccordingToElevation(CharacterObject thisCharacterObject, HexPoint thisPoint)
    {
        var cell = generator.Grid.Cells[thisPoint];
        var lift = cell.terrainElevationValue switch { 1 => 20f, 2 => 35f, _ => 0f };
        thisCharacterObject.Root.WorldPosition = cell.View.WorldPosition + charPosCompensator + new Vector2(0f, lift);
    }
}
