using Hexmarch.Engine.Core;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Characters;

/// <summary>
/// The particular characters that dialogs, events and the battle start ask for, the reveal and hiding of whole
/// sides, putting them away, and side switches. Each walks the pool or the turn order once from the start.
/// An object put away has no record: it is never a candidate, whatever its old side was.
/// </summary>
public sealed class RosterFinders(Generator generator)
{
    readonly Generator generator = generator;

    List<CharacterObject> Pool => generator.Pool.listOfCharacterGroups;

    List<CharacterObject> Battle => generator.Turns.charactersInBattle;

    /// <summary>Who a finder looks for: in play or not, of which side, alive or not, and of which kind.</summary>
    readonly record struct Wanted(TypeOfCharacterObject? Side, bool Alive = true, Func<CharStats, bool>? Kind = null, bool Active = true)
    {
        public bool Matches(CharacterObject c) =>
            c.charStats is { } stats
            && (!Active || c.isCharacterActive)
            && (Side is not { } side || c.typeOfCharacterControl == side)
            && (!Alive || stats.healthPoints > 0)
            && (Kind is null || Kind(stats));
    }

    static Func<CharStats, bool> Classes(int first, int last) => stats => stats.currentClass >= first && stats.currentClass <= last;

    CharacterObject? First(Wanted wanted) => Pool.FirstOrDefault(wanted.Matches);

    // Finders.

    /// <summary>A living hero drawn uniformly; none when no hero stands on the map.</summary>
    public CharacterObject? GetRandomPlayerCharacter() =>
        generator.Random.PickOrDefault(Pool.Where(new Wanted(TypeOfCharacterObject.player).Matches).ToList());

    public CharacterObject? GetFirstEnemyCharacter() => First(new(TypeOfCharacterObject.enemy));

    /// <summary>The first enemy that can talk: no elemental, structure, beast, scorpion, spider or walking dead.</summary>
    public CharacterObject? GetFirstEnemyCharacterButOnlyIfHuman() => First(new(TypeOfCharacterObject.enemy, Kind: stats =>
        !(stats.Kind.IsAnElemental() || stats.Kind.IsATower() || stats.Kind.IsBeast() || stats.Kind.IsScorpion()
          || stats.Kind.IsSpider() || stats.Kind.IsUndead())));

    public CharacterObject? GetFirstBanditWizardCharacter() =>
        First(new(TypeOfCharacterObject.enemy, Kind: Classes((int)CharClass.BanditFireWizard1, (int)CharClass.BanditIceWizard2)));

    public CharacterObject? GetFirstTempPlayerControlCharacter() => First(new(TypeOfCharacterObject.playerTempControl));

    public CharacterObject? GetFirstNeutralCharacter() => First(new(TypeOfCharacterObject.civilian));

    public CharacterObject? GetFirstAlliedCharacter() => First(new(TypeOfCharacterObject.allied));

    public CharacterObject? GetFirstWestwallGuard() =>
        First(new(TypeOfCharacterObject.allied, Alive: false, Kind: Classes((int)CharClass.WestwallGuard, (int)CharClass.WestwallGuardArcher)));

    public CharacterObject? GetFirstBanditLeader() =>
        First(new(TypeOfCharacterObject.enemy, Alive: false, Kind: Classes((int)CharClass.BanditLeader1, (int)CharClass.BanditLeader3)));

    public CharacterObject? GetFirstMarauder() =>
        First(new(TypeOfCharacterObject.enemy, Alive: false, Kind: Classes((int)CharClass.Marauder1, (int)CharClass.MarauderRanged3)));

    public CharacterObject? GetFirstInitiatedWitch() =>
        First(new(TypeOfCharacterObject.enemy, Alive: false, Kind: Classes((int)CharClass.Witch1, (int)CharClass.Witch1)));

    public CharacterObject? GetFirstVampire() =>
        First(new(TypeOfCharacterObject.enemy, Alive: false, Kind: Classes((int)CharClass.Vampire1, (int)CharClass.Vampire3)));

    public CharacterObject? GetFirstWicked() => First(new(TypeOfCharacterObject.enemy, Kind: stats => stats.Kind.IsWicked()));

    public CharacterObject? GetFirstOldElderWitch() =>
        First(new(TypeOfCharacterObject.enemy, Kind: Classes((int)CharClass.Witch3, (int)CharClass.Witch3)));

    /// <summary>The witch mother in either form, in play or hidden by an event, dead or alive.</summary>
    public CharacterObject? GetWitchMotherPhase1Char() =>
        First(new(null, Alive: false, Kind: Classes((int)CharClass.WitchMother, (int)CharClass.WitchMotherRisen), Active: false));

    /// <summary>Whether the member of the turn order that has the turn is a hero; false outside a battle.</summary>
    public bool IsPlayerTurn() =>
        Battle.FirstOrDefault(c => c.isCharacterTurn) is { } current && current.typeOfCharacterControl == TypeOfCharacterObject.player;

    // Reveal and hide.

    /// <summary>The enemies placed unseen show at the battle start.</summary>
    public void RevealAllEnemyChars()
    {
        foreach (var c in Battle.Where(new Wanted(TypeOfCharacterObject.enemy).Matches).ToList()) c.Lifecycle.SetVisible();
    }

    /// <summary>The townsfolk placed unseen show at the battle start; they take no turns, so they are found in the pool.</summary>
    public void RevealNeutralCharacters()
    {
        foreach (var c in Pool.Where(new Wanted(TypeOfCharacterObject.civilian).Matches).ToList()) c.Lifecycle.SetVisible();
    }

    public void ReverseRevealAllEnemy() => Hide(new(TypeOfCharacterObject.enemy));

    public void ReverseRevealAllAllied() => Hide(new(TypeOfCharacterObject.allied));

    /// <summary>The witch mother's first form leaves the field whatever her state: an event carries the story on.</summary>
    public void ReverseRevealWitchMother() =>
        Hide(new(null, Alive: false, Kind: Classes((int)CharClass.WitchMother, (int)CharClass.WitchMother), Active: false));

    // Hidden characters stay in the turn order, out of play, until the next battle start rebuilds it; so the pool
    // keeps their objects until then.
    void Hide(Wanted wanted)
    {
        foreach (var c in Battle.Where(wanted.Matches).ToList())
        {
            c.Lifecycle.SetInvisible();
            c.isCharacterActive = false;
            generator.Grid.Cells[c.myPoint].IsOcupied = false;
        }
    }

    // Putting away.

    public void DisableAllEnemies() => PutAway(Battle, new(TypeOfCharacterObject.enemy));

    public void DisableAllAlliedCharacters() => PutAway(Battle, new(TypeOfCharacterObject.allied));

    public void DisableAllTempPlayerCharacters() => PutAway(Battle, new(TypeOfCharacterObject.playerTempControl));

    public void DisableAllCivilianCharacters() => PutAway(Battle, new(TypeOfCharacterObject.civilian));

    /// <summary>At each new area every object but the living heroes' goes back to the pool.</summary>
    public void RecycleAllCharacterUsedToPlayerButPlayer()
    {
        foreach (var c in Pool)
            if (!c.isCharacterActive || c.typeOfCharacterControl != TypeOfCharacterObject.player || c.charStats is not { healthPoints: > 0 })
                c.Lifecycle.RecycleCharacter();
    }

    /// <summary>Back in town after a job, every object goes back to the pool.</summary>
    public void RecycleAllCharactersUsedToPlay()
    {
        foreach (var c in Pool) c.Lifecycle.RecycleCharacter();
    }

    static void PutAway(List<CharacterObject> list, Wanted wanted)
    {
        foreach (var c in list.Where(wanted.Matches).ToList()) c.Lifecycle.RecycleCharacter();
    }

    // Side switches: only the side changes (and the look where it says so); the place in the turn order, the
    // record and the cell stay.

    /// <summary>Every farmer in play turns on the heroes, an allied one too.</summary>
    public void SetAllNeutralFarmersToEnemyCharacters()
    {
        foreach (var c in Pool.Where(new Wanted(null, Alive: false, Kind: Classes((int)CharClass.Farmer, (int)CharClass.Farmer)).Matches))
        {
            c.typeOfCharacterControl = TypeOfCharacterObject.enemy;
            c.Weapons.SetEnemyVisually();
        }
    }

    public void SetAllAlliedToEnemyCharacters()
    {
        foreach (var c in Pool.Where(new Wanted(TypeOfCharacterObject.allied, Alive: false).Matches))
        {
            c.typeOfCharacterControl = TypeOfCharacterObject.enemy;
            c.Weapons.SetEnemyVisually();
            c.Rig.CharacterNormalStance();
        }
    }

    public void SetAllEnemiesToNeutral() => Switch(TypeOfCharacterObject.enemy, TypeOfCharacterObject.civilian);

    public void SetAllNeutralToEnemies() => Switch(TypeOfCharacterObject.civilian, TypeOfCharacterObject.enemy);

    void Switch(TypeOfCharacterObject from, TypeOfCharacterObject to)
    {
        foreach (var c in Pool.Where(new Wanted(from, Alive: false).Matches)) c.typeOfCharacterControl = to;
    }
}
