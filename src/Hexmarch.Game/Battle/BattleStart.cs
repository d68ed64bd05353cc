using Hexmarch.Engine.Timing;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Battle;

/// <summary>
/// Turns the characters on the map into a battle, at once or in two halves around an event, and puts the
/// company into and out of its battle stances.
/// </summary>
public sealed class BattleStart(Generator generator)
{
    readonly Generator generator = generator;

    public const float DirectStartWait = 3.5f;
    public const float AfterEventWait = 2.2f;

    List<CharacterObject> Battle => generator.Turns.charactersInBattle;

    List<CharacterObject> Pool => generator.Pool.listOfCharacterGroups;

    static bool Active(CharacterObject c, TypeOfCharacterObject side) => c.isCharacterActive && c.typeOfCharacterControl == side;

    /// <summary>Starts a battle at once: the order, the opening speeches, the banner and the first turn.</summary>
    public void StartBattleResolve()
    {
        var manager = generator.Manager;
        // A battle already running takes in whoever just appeared (the thugs of a trapped chest); a second
        // battle would start a second round of turns.
        if (generator.Battle.isBattleMode)
        {
            JoinLateArrivals();
            return;
        }
        manager?.Roadside.RejectDemandByNoAction();
        manager?.Music.StopPeaceMusic();
        HideRoadPanels();
        if (manager is not null && manager.Roadside.Shops.TraderOnGameplayPanel.Shown) manager.Roadside.CloseTraderOnGameplay();
        if (manager is not null && manager.Roadside.Shops.TavernOnGameplayPanel.Shown) manager.Roadside.CloseTavernOnGameplay();
        generator.Queries.triggerAmbushPoints.Clear();
        DeselectPreviousSelectedCharacter();
        CollectCharacters();

        var turns = generator.Turns;
        if (generator.Battle.isAmbushMap) turns.PutAllEnemiesBattleOrderStartingFirst();
        else if (IsTutorialBattle()) turns.PutAllHeroesBattleOrderStartingFirst();
        else turns.ShuffleCharactersInBattleAccordingToStats();

        generator.Battle.Speeches.CheckForIntroDialogs();
        turns.SetFirstTurn();
        manager?.Hud.Strip.RefreshBattleCharacerOrder(Battle);
        generator.Root.Run(turns.InitiateBattle(DirectStartWait), nameof(TurnOrder.InitiateBattle));
        SetPlayerCharactersInBattlePositions();
        generator.Rosters.RevealAllEnemyChars();
        generator.Rosters.RevealNeutralCharacters();
    }

    /// <summary>Builds a plainly shuffled order while an event's panel is open; nobody has the turn yet.</summary>
    public void StartBattleResolveWithEvent()
    {
        HideRoadPanels();
        generator.Queries.triggerAmbushPoints.Clear();
        DeselectPreviousSelectedCharacter();
        CollectCharacters();
        Hexmarch.Engine.Core.RandomExtensions.Shuffle(generator.Random, Battle);
        generator.Manager?.Hud.Strip.RefreshBattleCharacerOrder(Battle);
        SetPlayerCharactersInBattlePositions();
        generator.Rosters.RevealAllEnemyChars();
        generator.Rosters.RevealNeutralCharacters();
    }

    /// <summary>
    /// The event's choice leads to battle: the first of the order gets the first turn. A battle wound down while the
    /// panel was up (the white flag answered over it) is not fought after all.
    /// </summary>
    public void StartBattleAfterEventEnd()
    {
        if (!generator.Battle.isBattleMode) return;
        HideRoadPanels();
        generator.Manager?.Music.StopPeaceMusic();
        generator.Turns.SetFirstTurn();
        generator.Root.Run(generator.Turns.InitiateBattle(AfterEventWait), nameof(TurnOrder.InitiateBattle));
    }

    /// <summary>The tutorial's first battle: its heroes take the first turns and its hints walk the player through it.</summary>
    public bool IsTutorialBattle() =>
        generator.Manager is { willDisplayTutorial: true, currentTravel: 0, selectedLevel: 0 };

    // Everyone in play but the townsfolk fights; a battle is on from here.
    void CollectCharacters()
    {
        foreach (var character in Battle) character.isCharacterTurn = false;
        Battle.Clear();
        generator.Battle.isBattleMode = true;
        generator.Battle.Endings.ForgetLoss();
        foreach (var character in Pool)
            // A creature conjured for the heroes that vanished when the last battle ended is put aside, though still
            // in use until its side is put away: it stands nowhere and takes no part.
            if (character.isCharacterActive && character.typeOfCharacterControl != TypeOfCharacterObject.civilian && character.Root.Shown)
            {
                Battle.Add(character);
                // Nobody acts on what the road left them until their own turn opens: a hero still free from
                // exploring could otherwise act, or pass a turn not yet begun, under the battle's banner.
                character.canMove = false;
            }
    }

    void JoinLateArrivals()
    {
        foreach (var character in Pool.ToList())
            if (character.isCharacterActive && character.typeOfCharacterControl != TypeOfCharacterObject.civilian && !Battle.Contains(character))
                generator.Turns.AddToBattle(character);
        generator.Rosters.RevealAllEnemyChars();
        generator.Rosters.RevealNeutralCharacters();
    }

    // The road's hints, the houses' offers, the shrine and the pickaxe give way to the battle; the shop boards close
    // on the direct start alone. A shrine left open would take prayers that a tap in battle refuses.
    void HideRoadPanels()
    {
        if (generator.Manager is not { } manager) return;
        manager.TravelBar.HintTooltipsPanel.Hide();
        manager.Roadside.Houses.TraderHousePanel.Hide();
        manager.Roadside.Houses.ProstituteHousePanel.Hide();
        manager.Roadside.Shrine.ShrinePrayOnGameplayPanel.Hide();
        manager.Hud.ButtonMoveAllFoward.Hide();
        manager.Roadside.BreakRockButton.Hide();
    }

    /// <summary>Hides the selection ring of the selected hero.</summary>
    public void DeselectPreviousSelectedCharacter() => generator.Battle.selectedChar?.Parts.charSelection.Hide();

    // Stances.

    public void SetPlayerCharactersInBattlePositions()
    {
        foreach (var c in Battle.Where(c => Active(c, TypeOfCharacterObject.player))) c.Rig.CharacterNormalStance();
    }

    public void SetAlliedCharactersInBattlePositions()
    {
        foreach (var c in Battle.Where(c => Active(c, TypeOfCharacterObject.allied))) c.Rig.CharacterNormalStance();
    }

    /// <summary>The allies at their posts stand upright and face left, whichever way their last step turned them.</summary>
    public void SetAlliedFaceLeft()
    {
        foreach (var c in Battle.Where(c => Active(c, TypeOfCharacterObject.allied)))
        {
            c.Parts.charPoint.Rotation = 0f;
            c.Parts.charPoint.Turned = true;
        }
    }

    public void SetAllPlayerCharactersOutOfBattleStance() => OutOfBattle(Battle, TypeOfCharacterObject.player);

    public void SetAllNeutralCharacersOutOfBattleStance() => OutOfBattle(Pool, TypeOfCharacterObject.civilian);

    public void SetAllAlliedCharacersOutOfBattleStance() => OutOfBattle(Pool, TypeOfCharacterObject.allied);

    void OutOfBattle(List<CharacterObject> list, TypeOfCharacterObject side)
    {
        foreach (var c in list.Where(c => Active(c, side)).ToList())
        {
            c.Sorting.SetSortingLayer(generator.Grid.Cells[c.myPoint]);
            c.Rig.CharacterOutOfBattleAnimation();
        }
    }

    /// <summary>A second after a battle ends, heroes, townsfolk and allies stand at ease.</summary>
    public Sequence SetAllPlayerCharsBackToOutOfBattleStance()
    {
        yield return Wait.Seconds(1f);
        SetAllPlayerCharactersOutOfBattleStance();
        SetAllNeutralCharacersOutOfBattleStance();
        SetAllAlliedCharacersOutOfBattleStance();
    }

    /// <summary>Every hero in play, in pool order.</summary>
    public List<CharacterObject> ReturnListOfPlayerChars() => [.. Pool.Where(c => Active(c, TypeOfCharacterObject.player))];

    public List<CharacterObject> ReturnListOfPlayerCharsBut(CharacterObject thisCharacter) =>
        [.. Pool.Where(c => Active(c, TypeOfCharacterObject.player) && !ReferenceEquals(c, thisCharacter))];
}
