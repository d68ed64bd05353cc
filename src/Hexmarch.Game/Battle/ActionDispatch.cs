using Hexmarch.Engine.Hex;
using Hexmarch.Game.Abilities;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Battle;

/// <summary>
/// What a tap on a cell means for the selected hero: a talk, the use of a map object, the choice of another hero,
/// the selected ability on that cell, or a walk. The tests run in a fixed order and the first that takes the tap
/// ends it. Nothing is kept from one tap to the next.
/// </summary>
public sealed class ActionDispatch(Generator generator)
{
    /// <summary>How far from a trapped chest its thugs may stand, and how near they may not.</summary>
    const int AmbushReach = 5, AmbushKeepsOff = 3;

    const int AmbushThugs = 3, AmbushDraws = 200;

    readonly Generator generator = generator;

    readonly MapObjectStage stage = new(generator);

    GameManager Manager => generator.Manager ?? throw new InvalidOperationException("The map has no game scene.");

    BoardQueries Queries => generator.Queries;

    bool InBattle => generator.Battle.isBattleMode;

    public void DoPlayerActions(HexPoint thisPoint)
    {
        if (!generator.Grid.Cells.TryGet(thisPoint, out var cell)) return;
        var manager = Manager;
        var hero = generator.Battle.selectedChar;
        var level = manager.selectedLevel;

        if (CheckForDialogWithEncounters(cell))
        {
            TalkWithEncounter(thisPoint);
            return;
        }
        if (!InBattle && manager.eventPart == 1
            && ((cell.IsCarriageWagon() && cell.currentNumberOfObject == 3 && level == 200)
                || (cell.IsRockBlackGem() && level == 201) || (cell.IsAncientBurialSite() && level == 202)))
        {
            if (level == 200) manager.eventPart = 2;
            manager.Events.SetEventPanel();
            return;
        }
        if (cell.IsShrine() || cell.IsTrader() || cell.IsTavern())
        {
            UseBuilding(cell, hero);
            return;
        }
        if (cell.IsHouse() && !InBattle) KnockOnHouse(cell);
        if (cell.IsRareherb())
        {
            manager.Banner.SetQuestCompletedPanel();
            return;
        }
        if (cell.IsOldRuinOfBooks() && cell.isQuestTile)
        {
            cell.Features.OpenOldRuinOfBooksIsQuest();
            manager.Banner.SetQuestCompletedPanel();
            return;
        }
        if (cell.IsChest() && cell.hasEventOnTrigger && hero is not null && Queries.IsThisPointNextToMe(hero.myPoint, thisPoint))
        {
            SetChestActionAccordingTo(cell.eventOnTrigger, thisPoint);
            return;
        }
        if (!InBattle && UseQuestSpot(cell, hero)) return;
        if (!InBattle && Queries.HasPlayerCharacterIn(thisPoint))
        {
            DoPlayerSelectionChar(thisPoint);
            return;
        }

        if (hero is not { charStats: not null }) return;
        var slot = manager.currentAbilitySelected;
        if (slot is >= 0 and < AbilitySlots.Count)
        {
            StarterOnTap(hero, slot, thisPoint)?.Invoke(hero, thisPoint);
            return;
        }
        if (slot == -1 && MayWalkTo(hero, thisPoint)) hero.Moves.MoveTo(thisPoint);
    }

    /// <summary>
    /// The starter a tap on the point runs for the hero's slot: only on a marked cell, while the hero may act, with
    /// the attack kind and the mount the slot asks for. Null when the tap starts nothing.
    /// </summary>
    public Action<CharacterObject, HexPoint>? StarterOnTap(CharacterObject hero, int slot, HexPoint point)
    {
        var entry = AbilityBook.For(hero, slot);
        if (entry.Starter is not { } starter || !hero.canMove || !hero.isCharacterTurn || !Queries.pointsOfPossibleMove.Contains(point)) return null;
        if (entry.StarterNeeds is { } needs && hero.Stats.attackType != needs) return null;
        if (entry.StarterNeedsMount && !hero.Status.hasMountedScorpio) return null;
        return starter;
    }

    /// <summary>
    /// A tap with no ability chosen walks the hero, but never onto its own cell, into a foe beside it, nor while it
    /// sits on its scorpio. The walk checks the turn and the points itself.
    /// </summary>
    public bool MayWalkTo(CharacterObject hero, HexPoint point) =>
        point != hero.myPoint && !Queries.HasHostileNPCInNext(hero, point) && !hero.Status.hasMountedScorpio;

    /// <summary>
    /// Outside battle a tap on a hero selects it: the old ring goes, the new one shows with the hero's panel, and the
    /// camera follows it. In battle the turn order chooses the hero.
    /// </summary>
    public void DoPlayerSelectionChar(HexPoint thisPoint)
    {
        if (InBattle || !Queries.HasPlayerCharacterIn(thisPoint, out var hero) || hero is null) return;
        var battle = generator.Battle;
        battle.selectedChar?.Parts.charSelection.Hide();
        battle.selectedChar = hero;
        hero.Turn.SetSelectedCharacter();
        Manager.Hud.ShowSelectedCharacterInfo();
        if (Manager.Scene is GameplayScene { CameraFollow: var camera })
        {
            camera.SetTarget(hero.Root);
            camera.cameraXValue = SelectedHeroCameraOffset;
        }
    }

    /// <summary>The camera keeps a selected hero left of the screen's middle.</summary>
    public const int SelectedHeroCameraOffset = 200;

    /// <summary>
    /// A character of the area's encounter to talk with stands on the cell; no talk in battle. For the encounters of
    /// the bandit parley the answer is final: no other test is tried.
    /// </summary>
    public bool CheckForDialogWithEncounters(WalkableCell cell)
    {
        if (InBattle || Queries.ReturnCharacterIn(cell.myPoint) is not { charStats: { } stats }) return false;
        var kind = stats.currentClass;
        var guard = kind is (int)CharClass.WestwallGuard or (int)CharClass.WestwallGuardArcher;
        var manager = Manager;
        switch (generator.encounterNumber)
        {
            case 13 or 19: return generator.hasEncounterEvent && kind == (int)CharClass.BanditMelee1;
            case 14 when generator.hasEncounterEvent && guard: return true;
            case 16 when !manager.IsLastTravelPoint() && guard: return true;
        }
        return manager.selectedLevel == 77 && manager.IsLastTravelPoint() && kind == (int)CharClass.Civilian;
    }

    void TalkWithEncounter(HexPoint point)
    {
        var manager = Manager;
        var onCell = Queries.ReturnCharacterIn(point);
        switch (generator.encounterNumber)
        {
            case 14 when manager.eventPart == 2: Say(onCell, "guardAppreciates"); return;
            case 15:
                var guards = generator.Battle.GetNumberOfWestwallGuardsLeft();
                if (guards > 1) Say(generator.Rosters.GetFirstAlliedCharacter(), "guardBothSurvive");
                else if (guards == 1) Say(generator.Rosters.GetFirstAlliedCharacter(), "guardAloneSurvivor");
                return;
            case 16 when manager.eventPart == 2: Say(onCell, "guardAloneAppreciates"); return;
            case 19 when manager.eventPart == 3: Say(onCell, "hostileBanditAloneAppreciates"); return;
        }
        if (manager.selectedLevel == 77 && !InBattle && manager.IsLastTravelPoint()) Say(onCell, "womanKidnapedWitchesSaved");
        else manager.Events.SetEventFromEncounter(false);
    }

    /// <summary>Shrines, traders and taverns serve nobody while a battle is fought.</summary>
    void UseBuilding(WalkableCell cell, CharacterObject? hero)
    {
        var manager = Manager;
        if (InBattle)
        {
            manager.Console.SetMessageCantInteractWhileOnBattle();
            manager.Sounds.soundActionNotAvailable.Play();
            return;
        }
        if (cell.IsShrine() && cell.isDestroyed)
        {
            hero?.Speech.SetSpeech(manager.Texts.GetLocalizedValue("talkShrineRekt"));
        }
        else if (cell.IsShrine())
        {
            if (manager.selectedLevel == 24 && manager.IsLastTravelPoint() && !manager.Banner.VictoryPanel.Shown) manager.Banner.SetQuestCompletedPanel();
            else manager.Roadside.OpenShrinePrayOnGamePlayPanel();
        }
        else if (cell.IsTrader()) manager.Roadside.OpenTraderOnGameplay();
        else manager.Roadside.OpenTavernOnGameplay();
    }

    void KnockOnHouse(WalkableCell cell)
    {
        var manager = Manager;
        manager.Sounds.soundKnockDoor.Play();
        switch (cell.currentNumberOfObject)
        {
            case 0: HouseSays(cell, "houseDialog"); break;
            case 3: HouseSays(cell, "houseDialogTradeDone"); break;
            case 4: HouseSays(cell, "houseDialogProstituteDone"); break;
            case 1:
                manager.Roadside.SetTradeHousePanel();
                manager.numberOfTileTouchedHouse = cell.myIndex;
                break;
            case 2:
                manager.Roadside.SetProstituteHousePanel();
                manager.numberOfTileTouchedHouse = cell.myIndex;
                break;
        }
    }

    void HouseSays(WalkableCell cell, string key) => cell.Features.SetSpeech(Manager.Texts.GetLocalizedVariant(key, generator.Random), stage);

    /// <summary>The spots of the jobs played outside battle: a wagon, a chest, a farmer, a hostage, remains.</summary>
    bool UseQuestSpot(WalkableCell cell, CharacterObject? hero)
    {
        var manager = Manager;
        var point = cell.myPoint;
        if (Queries.HasCarriageAndIsTheFindWagonEvent(point) || Queries.HasChestAndIsFindChestEvent(point))
        {
            manager.Banner.SetQuestCompletedPanel();
            return true;
        }
        if (Queries.GetFarmerOnQuest(point) is { } farmer)
        {
            Say(farmer, "angryFarmerResolved");
            return true;
        }
        if (Queries.HasCivilianWasHostage(point))
        {
            Say(generator.Rosters.GetFirstNeutralCharacter(), "civilianGotRamsom");
            return true;
        }
        if (cell.isQuestTile && manager.selectedLevel is 7 or 8)
        {
            Say(hero, "missingHumanRemains");
            if (!manager.Banner.VictoryPanel.Shown) manager.Banner.SetQuestCompletedPanel();
            return true;
        }
        return false;
    }

    [TextKeyFamily]
    static IEnumerable<string> SpokenKeys =>
    [
        "guardAppreciates", "guardBothSurvive", "guardAloneSurvivor", "guardAloneAppreciates", "hostileBanditAloneAppreciates",
        "womanKidnapedWitchesSaved", "angryFarmerResolved", "civilianGotRamsom", "missingHumanRemains",
        "chestLooted", "chestWithLoot", "hostileCharBlinded",
        "houseDialog", "houseDialogTradeDone", "houseDialogProstituteDone",
    ];

    void Say(CharacterObject? speaker, string key)
    {
        if (speaker is null) return;
        speaker.Speech.SetSpeech(Manager.Texts.GetLocalizedVariant(key, speaker.Random));
    }

    /// <summary>Opens the chest on the point: empty, with loot, or trapped with blinding powder and thugs.</summary>
    public void SetChestActionAccordingTo(int chestEventValue, HexPoint thisPoint)
    {
        var manager = Manager;
        var hero = generator.Battle.selectedChar;
        switch (chestEventValue)
        {
            case ChestEvent.Empty:
                OpenChest(thisPoint, hero, "chestLooted");
                break;
            case ChestEvent.Loot:
                OpenChest(thisPoint, hero, "chestWithLoot");
                manager.Loot.GenerateLootForChestNormalEvent();
                manager.Loot.SetTitleForChestLoot();
                manager.Loot.OpenLootPanel();
                generator.Morale.SetPlayerCharacterActionAfterPickUpLoot();
                break;
            case ChestEvent.Rigged:
                OpenChest(thisPoint, hero, "hostileCharBlinded");
                hero?.Sounds.soundRogueInvisible.Play();
                generator.Grid.Cells[thisPoint].View.trappedChestWithBlindPowerEffect.Show();
                BlindAllCharactersNear(thisPoint);
                SpringAmbush(thisPoint);
                break;
        }
    }

    void OpenChest(HexPoint point, CharacterObject? hero, string key)
    {
        Manager.Sounds.soundChestOpen.Play();
        generator.Grid.Cells[point].Features.SetOpenAfterAction();
        Say(hero, key);
    }

    /// <summary>
    /// Up to three thugs rise a few cells from the chest. Outside battle they start an ambush; in a battle already
    /// fought they join its turn order, which must not be started a second time.
    /// </summary>
    void SpringAmbush(HexPoint chest)
    {
        var cells = generator.Grid.Cells;
        var candidates = cells.Reach.PointsInRange(chest, AmbushReach, BoardQueries.GiveAlwaysTrue, Targeting.UnitStep)
            .Where(p => !cells[p].isRoad && Distances.RealDistanceFromPoints(chest, p) > AmbushKeepsOff)
            .ToList();
        var placed = new List<CharacterObject>();
        for (var draw = 0; draw < AmbushDraws && placed.Count < AmbushThugs && candidates.Count > 0; draw++)
        {
            var point = candidates[generator.Random.Range(0, candidates.Count)];
            if (Queries.IsCellAccessible(point) && !Queries.HasCharacterIn(point)) placed.Add(generator.Summons.SpawnThug(point));
        }

        if (InBattle)
        {
            foreach (var thug in placed) generator.Turns.AddToBattle(thug);
            return;
        }
        generator.Battle.isAmbushMap = true;
        generator.Start.StartBattleResolve();
    }

    /// <summary>The heroes next to a trapped chest are blinded by its powder.</summary>
    public void BlindAllCharactersNear(HexPoint thisPoint)
    {
        foreach (var next in generator.Grid.Cells.Layout.NeighboursOf(thisPoint))
            if (Queries.FirstOn(next, c => c.typeOfCharacterControl == TypeOfCharacterObject.player) is { } hero)
                hero.Attacks.Monsters.SetBlindedByChestTrap();
    }
}
