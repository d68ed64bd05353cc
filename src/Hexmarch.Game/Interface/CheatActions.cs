using Hexmarch.Engine.Core;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Interface;

/// <summary>
/// What each numbered button of the testers' panel does to the running campaign, and the redraw after it. The
/// hero changes act on the hero selected on the map, or in town on the hero whose sheet was opened last.
/// </summary>
public sealed class CheatActions
{
    public const int MaxNumber = 95;
    public const int UnlockAllAreas = 93, TimeTimesTen = 94, AlwaysLastPath = 95;
    public const int FirstAbilityLevel = 16, FirstRecruit = 47, FirstAmulet = 62, LastAmulet = 91;

    /// <summary>The party never grows past this, not even by the testers' hand.</summary>
    public const int MaxHeroes = 16;

    /// <summary>A switch's lamp once it is on, and once it is off.</summary>
    public static readonly Rgba SwitchOn = new(0f, 0.5f, 0f, 1f), SwitchOff = new(0.5f, 0f, 0f, 1f);

    readonly GameManager manager;
    readonly IRandom random;
    readonly Dictionary<int, Action> actions = [];

    public CheatActions(GameManager manager, IRandom random)
    {
        this.manager = manager;
        this.random = random;
        Action<CharStats>[] values =
        [
            h => h.ResetActionPoints(),
            h => h.SetSpirit(100),
            h => h.SetMaxStamina(),
            h => h.Restores.RestoreHealth(100),
            h => h.IncreaseAttackPower(1),
            h => h.IncreaseMagicPower(1),
            h => h.IncreaseArmor(1),
            h => h.IncreaseMagicArmor(1),
            h => h.IncreaseCriticalDMG(0.1f),
            h => h.IncreaseCriticalChance(1),
            h => h.IncreaseHitChance(1),
            h => h.IncreaseDodgeChance(1),
            h => h.IncreaseBlockChance(1),
            h => h.IncreaseBlockProjectileChance(1),
        ];
        for (var n = 0; n < values.Length; n++)
        {
            var change = values[n];
            actions[n] = () => OnHero(change);
        }
        actions[14] = GiveExperience;
        for (var k = 0; k < 20; k++)
        {
            var (slot, level) = (k / 5, k % 5);
            actions[FirstAbilityLevel + k] = () => OnHero(h => h.Abilities.SetAbilityLevel(slot, level));
        }
        var purse = manager.gameInfo.Purse;
        actions[36] = () => purse.currentGold += 1000;
        actions[37] = () => purse.currentWeaponParts += 100;
        actions[38] = () => purse.currentBooks += 100;
        actions[39] = () => OnHero(h => h.Marks.RemoveAllPositiveTraits());
        actions[40] = () => OnHero(h => h.Marks.RemoveAllNegativeTraits());
        actions[41] = () => OnHero(h => h.Marks.AddRandomPositiveTrait(random));
        actions[42] = () => OnHero(h => h.Marks.AddRandomNegativeTrait(random));
        actions[43] = () => OnHero(h => h.Marks.AddRandomCondition(random));
        actions[44] = () => IntoInventory(manager.gameInfo.Items.GiveRandomFlower);
        actions[45] = DealAllJobs;
        actions[46] = () => IntoInventory(() => manager.gameInfo.Inventory.Add(new Item(ItemId.XpOrb, random)));
        // Only the classes the inn can offer: the ones past them are kept for the story and have no hero's kit.
        for (var heroClass = 0; heroClass < Recruitment.HeroClassCount; heroClass++)
        {
            var c = heroClass;
            actions[FirstRecruit + c] = () => Recruit(c);
        }
        for (var n = FirstAmulet; n <= LastAmulet; n++)
        {
            var id = AmuletOf(n);
            actions[n] = () => IntoInventory(() => manager.gameInfo.Inventory.Add(new Item(id, random)));
        }
        actions[92] = () => OnHero(h => h.Marks.AllRandomTraitsAgain(random));
        actions[UnlockAllAreas] = () =>
        {
            manager.allAreasUnlocked = !manager.allAreasUnlocked;
            manager.Board.RefreshJobsAndMissionsPanel();
        };
        actions[TimeTimesTen] = () => manager.Scene.Services.Clock.TimeScale = 10f;
        actions[AlwaysLastPath] = () => manager.alwaysLastPathJob = !manager.alwaysLastPathJob;
    }

    /// <summary>The amulet a button of that number gives.</summary>
    public static int AmuletOf(int cheatNumber) => cheatNumber + 438;

    /// <summary>A button with an action of its own; the numbers left over only redraw.</summary>
    public bool Has(int cheatNumber) => actions.ContainsKey(cheatNumber);

    /// <summary>The switch the button of that number turns, or null.</summary>
    public bool? SwitchState(int cheatNumber) => cheatNumber switch
    {
        UnlockAllAreas => manager.allAreasUnlocked,
        AlwaysLastPath => manager.alwaysLastPathJob,
        _ => null,
    };

    /// <summary>A click on button <paramref name="cheatNumber"/>: its change, then the redraw (the switches have none).</summary>
    public void Apply(int cheatNumber)
    {
        if (actions.TryGetValue(cheatNumber, out var action)) action();
        if (cheatNumber is UnlockAllAreas or AlwaysLastPath) return;
        Refresh();
    }

    /// <summary>On the road the selected character; in town the party hero whose sheet was opened last, while still in the party.</summary>
    public CharStats? TargetHero
    {
        get
        {
            if (manager.isOnQuest) return manager.mapGenerator.Battle.selectedChar?.charStats;
            var hero = manager.Acting.characterOpenStats;
            return hero is not null && manager.gameInfo.playerCharacters.Contains(hero) ? hero : null;
        }
    }

    void OnHero(Action<CharStats> change)
    {
        if (TargetHero is { } hero) change(hero);
    }

    void GiveExperience()
    {
        if (manager.isOnQuest)
        {
            if (manager.mapGenerator.Battle.selectedChar is not { } character) return;
            character.Experience.AddExperienceToTheCharacter(50);
            character.Experience.RefreshAfterGainingExperience();
            return;
        }
        // In town the experience waits for the sheet's own level-up.
        OnHero(h => h.AddXP(50));
    }

    void DealAllJobs()
    {
        for (var zone = 0; zone < JobBoard.ZoneCount; zone++) manager.Jobs.SetZoneQuests(zone);
        manager.Board.RefreshJobsAndMissionsPanel();
    }

    // The testers' items keep to the bag's room like any other, so that a full bag never hides what it holds.
    void IntoInventory(Action give)
    {
        if (manager.gameInfo.Items.IsInventoryFull())
        {
            manager.Sounds.soundActionNotAvailable.Play();
            if (manager.isOnQuest) manager.Console.SetMessageInventoryIsFull();
            else manager.Console.SetMessageInventoryIsFullOnTown();
            return;
        }
        give();
        manager.Items.RefreshInventoryPanel();
    }

    void Recruit(int heroClass)
    {
        var party = manager.gameInfo.playerCharacters;
        if (party.Count >= MaxHeroes)
        {
            manager.Sounds.soundActionNotAvailable.Play();
            manager.Console.SetMessageMaxCharLimitReach();
            return;
        }
        var skin = random.Range(0, 2);
        var name = skin == 0 ? HeroNames.RandomMale(random) : HeroNames.RandomFemale(random);
        manager.gameInfo.Recruitment.InsertPlayableCharacter(heroClass, skin, name);
        manager.Inn.RefreshInnPanel();
        manager.Sounds.hireCompanionSound.Play();
    }

    void Refresh()
    {
        if (manager.isOnQuest)
        {
            if (manager.mapGenerator.Battle.selectedChar is not { charStats: { } stats } character) return;
            character.State.RefreshCharacterState();
            character.Bars.UpdateCharHealthBar();
            manager.Sheet.RefreshCharacterStatsPanel(stats);
            manager.Hud.RefreshSelectedCharacter();
            return;
        }
        manager.Town.RefreshCharacterOnTown();
        if (TargetHero is { } hero) manager.Sheet.RefreshCharacterStatsPanel(hero);
        manager.Town.RefreshGoldAndOther();
    }
}
