using Hexmarch.Engine.Input;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Interface;

/// <summary>
/// The keyboard and the held battle buttons, read once a frame after everything else has moved, and the time
/// scale they set: 1, or the fast-animation speed while fast animations are held in battle. The keys share their
/// handlers with the buttons of the battle interface.
/// </summary>
public sealed class BattleKeys(GameManager manager)
{
    readonly GameManager manager = manager;
    Generator Map => manager.mapGenerator;
    BattleHud Hud => manager.Hud;
    GameSounds Sounds => manager.Sounds;

    /// <summary>The move-all-forward button is held down.</summary>
    public bool isPressingMoveAllFoward;

    /// <summary>The fast-animation button is held down.</summary>
    public bool isPressingFasterAnimations;

    float TimeScale { set => manager.Scene.Services.Clock.TimeScale = value; }

    bool InBattle => Map.Battle.isBattleMode;

    public void SetIsPressingMoveAllFoward(bool value) => isPressingMoveAllFoward = value;

    public void UnpressMoveAllFoward() => isPressingMoveAllFoward = false;

    /// <summary>Back to walking from a chosen ability, by Escape or the other mouse button; a cell still held shows the walk again.</summary>
    public void DeselectAnyAbilitySelected()
    {
        Hud.DeselectAnyAbility();
        Map.Battle.selectedTile?.RefreshOnMouseEnter();
    }

    public void SetIsPressingFasterAnimations(bool value) => isPressingFasterAnimations = value;

    /// <summary>The frame's keys and held buttons, in a fixed order.</summary>
    public void Step(InputState keys)
    {
        if (isPressingMoveAllFoward) PressMoveAllFOward();
        if (isPressingFasterAnimations) PressFasterAnimations();
        else TimeScale = 1f;

        var onQuest = manager.isOnQuest;
        var typing = manager.isEditingNAME;
        // The battle buttons belong to the road; the town has none of them.
        Hud.Buttons.Shown = onQuest;
        if (keys.WentDown(Key.F9) && onQuest) manager.Canvas.Shown = !manager.Canvas.Shown;

        if (onQuest && InBattle && !typing)
        {
            ReadOnlySpan<Key> slots = [Key.Q, Key.W, Key.E, Key.R];
            for (var slot = 0; slot < slots.Length; slot++)
                if (keys.WentDown(slots[slot])) PressAbilitySkill(slot);
            if (keys.WentDown(Key.S)) PressSkipCharTurn();
        }
        if (onQuest && !typing)
        {
            if (keys.WentDown(Key.G)) PressSaveFormation();
            if (keys.WentDown(Key.F)) PressLoadFormation();
            if (keys.WentDown(Key.X)) PressCycleChars();
        }
        if (keys.WentDown(Key.C)) Hud.PressSwapAbility1();
        if (keys.WentDown(Key.Tab) && !typing) PressTab();
        // Space turns the story's page only once its Next button is offered, and never in a battle.
        if (keys.WentDown(Key.Space) && !InBattle && manager.Intro.IsNextShown) manager.Intro.PressNextCinematic();

        if ((keys.Held(Key.Space) || keys.Held(PointerButton.Middle)) && CanWalkTheParty)
        {
            TimeScale = 1f;
            Map.Formation.MoveFowardAllPlayerChars();
        }
        if (keys.Held(Key.Space) && InBattle && onQuest && !typing) TimeScale = manager.currentFasterAnimationSpeed;
        if (keys.WentUp(Key.Space)) TimeScale = 1f;

        if (keys.WentDown(Key.Escape)) PressEscape();
        if (keys.WentDown(Key.P) && keys.WentDown(Key.O)) manager.Cheats.Toggle();
    }

    bool InventoryOpen => manager.Items.CharactersInventoryPanel.Shown;
    bool SheetOpen => manager.Sheet.CharacterStatsPanel.Shown;

    // In town Tab opens and closes the inventory; on the road it opens and closes the inventory and the sheet
    // together, outside battle or on a hero's own turn. Nothing opens while the screen is going black, nor once the
    // road has ended: its summary and the way home stand over the road's own fader, which the packs would sit under.
    void PressTab()
    {
        if (manager.BlackFader.Shown || manager.QuestEnd.Stage != Adventure.Ending.QuestEndStage.None) return;
        var town = manager.Town;
        if (!manager.isOnQuest)
        {
            if (InventoryOpen) town.CloseInventory();
            else town.OpenInventoryFromTown();
            return;
        }
        if (InBattle && Map.Battle.selectedChar?.typeOfCharacterControl != Characters.CharacterObject.TypeOfCharacterObject.player) return;
        if (InventoryOpen || SheetOpen)
        {
            if (InventoryOpen) town.CloseInventory();
            if (SheetOpen) town.CloseCharStats();
        }
        else
        {
            town.OpenInventory();
            town.OpenCharStats();
        }
    }

    // In town Escape takes one step back a press: the packs and the sheet first, then a building's screen, then
    // the reputations and the journal; it never opens the options, which have their own button on the town's bar.
    // During an adventure a selected ability is the first thing Escape takes back, then the windows; the options
    // wait for the next press.
    void PressEscape()
    {
        var town = manager.Town;
        if (!manager.isOnQuest)
        {
            if (manager.OptionsPanel.IsOpen) manager.PressEscape();
            // A notice of the day is read and put away like its own button does, and an open offer of the inn
            // is answered with no, before anything behind them closes.
            else if (town.EventsWithoutChoiceTownPanel.Shown) manager.Inn.Incidents.CloseEventsWithoutChoiceTownPanel();
            else if (manager.Inn.Offers.DeclineOpenOfferOnEscape()) return;
            else if (InventoryOpen || SheetOpen)
            {
                if (InventoryOpen) town.CloseInventory();
                if (SheetOpen) town.CloseCharStats();
            }
            else if (manager.currentMenuDisplay != 0) town.Navigation.PressBackToTown();
            else manager.PressEscape();
            return;
        }
        if (InBattle && Hud.AlreadyHasAnAbilitySelected())
        {
            DeselectAnyAbilitySelected();
            return;
        }
        var shops = manager.Roadside.Shops;
        if (shops.TavernOnGameplayPanel.Shown || shops.TraderOnGameplayPanel.Shown)
        {
            if (shops.TavernOnGameplayPanel.Shown) shops.CloseTavernOnGameplay();
            if (shops.TraderOnGameplayPanel.Shown) shops.CloseTraderOnGameplay();
            return;
        }
        if (InventoryOpen || SheetOpen)
        {
            if (InventoryOpen) town.CloseInventory();
            if (SheetOpen) town.CloseCharStats();
            return;
        }
        if (!Hud.AlreadyHasAnAbilitySelected()) manager.PressEscape();
    }

    /// <summary>
    /// The party walks east on the held keys or button only outside battle, during an adventure and with no name
    /// being typed: once the adventure has ended the heroes stand where it left them until the way home.
    /// </summary>
    public bool CanWalkTheParty => !InBattle && manager.isOnQuest && !manager.isEditingNAME;

    public void PressMoveAllFOward()
    {
        isPressingMoveAllFoward = true;
        if (!CanWalkTheParty) return;
        TimeScale = 1f;
        Map.Formation.MoveFowardAllPlayerChars();
    }

    public void PressFasterAnimations()
    {
        isPressingFasterAnimations = true;
        if (InBattle && manager.isOnQuest && !manager.isEditingNAME) TimeScale = manager.currentFasterAnimationSpeed;
    }

    public void UnpressFasterAnimation()
    {
        isPressingFasterAnimations = false;
        TimeScale = 1f;
    }

    /// <summary>Selects slot 0 to 3 of the selected hero, or clears it when it is already selected.</summary>
    public void PressAbilitySkill(int abilityNumber)
    {
        if (Map.Battle.selectedChar is not { charStats: { } record } hero) return;
        // A half-vampire in bat form has only its bat's bite.
        if (hero.Status.isBatForm && record.currentClass == (int)CharClass.HalfVampire && abilityNumber != 2)
        {
            manager.Console.SetMessageIsOnBatFormCantUseAnyAbility(record);
            return;
        }
        if (hero.IsAbilityOnCooldown(abilityNumber))
        {
            Refuse(manager.Console.SetMessageAbilityIsOnCooldown);
            return;
        }
        if (!hero.HasEnoughActionPoints(abilityNumber))
        {
            Refuse(manager.Console.SetMessageAbilityNotEnoughActionPoints);
            return;
        }
        // The basic attack never needs stamina, and the war engineer's mounted crossbow pays for itself.
        var needsEnergy = abilityNumber != 0 && !(abilityNumber == 1 && record.currentClass == (int)CharClass.WarEngineer);
        if (needsEnergy && !hero.HasEnoughtEnergy(abilityNumber))
        {
            Refuse(manager.Console.SetMessageAbilityNotEnoughStaminaPoints);
            return;
        }
        Sounds.soundSelectAbility.Play();
        if (manager.currentAbilitySelected == abilityNumber) Hud.DeselectAnyAbility();
        else if (hero.isCharacterTurn && hero.canMove)
        {
            Hud.DeselectAnyAbility();
            manager.currentAbilitySelected = abilityNumber;
            Hud.SetSelectedAbility(abilityNumber);
            hero.Abilities.SetAbility(abilityNumber);
        }
        Map.Battle.selectedTile?.RefreshOnMouseEnter();
    }

    public void PressSkipCharTurn()
    {
        if (Map.Battle.selectedChar is { isCharacterTurn: true } hero && InBattle) hero.Abilities.SkipTurnAction();
    }

    public void PressSaveFormation()
    {
        if (InBattle)
        {
            Refuse(manager.Console.SetMessageCantSaveFormationOnBattle);
            return;
        }
        manager.PlayClickSound();
        Map.Formation.SaveCharsOnFormationRange();
    }

    public void PressLoadFormation()
    {
        if (InBattle || !manager.hasFormationSaved)
        {
            Refuse(InBattle ? manager.Console.SetMessageCantLoadFormationOnBattle : manager.Console.SetMessageHasNoFormationSaved);
            return;
        }
        manager.PlayClickSound();
        if (Map.Battle.selectedChar is { } hero) Map.Formation.LoadFormationFromSelectedCharacter(hero, isInstantMove: false);
    }

    public void PressCycleChars()
    {
        if (InBattle)
        {
            Sounds.soundActionNotAvailable.Play();
            return;
        }
        manager.PlayClickSound();
        Map.Formation.SetNextSelectedHeroChar();
    }

    void Refuse(Action line)
    {
        Sounds.soundActionNotAvailable.Play();
        line();
    }
}
