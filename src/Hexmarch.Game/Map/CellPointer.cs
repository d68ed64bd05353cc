using Hexmarch.Engine.Input;
using Hexmarch.Game.Abilities;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Interface.CellInfo;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Map.WalkableCell;

namespace Hexmarch.Game.Map;

/// <summary>
/// How the player acts on one cell. A press makes it the selected tile, turns the pointer into a picture of what a
/// release would do, previews the ability's reach and shows the cell's terrain and who stands there. A tap (a
/// release over the same cell) becomes the hero's action or selection by the player's button roles. Any release
/// of a press on the cell, wherever it lands, clears the hover, the panels and the pointer picture.
/// </summary>
public sealed class CellPointer(WalkableCell cell, MapPointer pointer)
{
    readonly WalkableCell cell = cell;
    readonly MapPointer pointer = pointer;

    Generator Map => pointer.Map;
    GameManager Manager => pointer.Manager;
    CellInfoPanels Panels => Manager.CellInfo;

    public void OnPointer(in PointerEvent e)
    {
        switch (e.Kind)
        {
            case PointerEventKind.Press: Press(); break;
            // The release comes before the click: it clears, and a click that follows is the tap.
            case PointerEventKind.Release: Release(); break;
            case PointerEventKind.Click: Tap(e.Button); break;
        }
    }

    /// <summary>The pointer came back over the cell with a new hero in hand: its picture and panels follow.</summary>
    public void RefreshOnMouseEnter()
    {
        if (pointer.Input?.Pointer.PressedOn(PointerButton.Left) == cell.View) Press();
    }

    public void Press()
    {
        var battle = Map.Battle;
        battle.selectedTile = cell;
        var overInterface = pointer.IsOverInterface();
        var hero = battle.selectedChar;
        if (!battle.isBattleMode || overInterface || hero is null) ShowMapObjectPicture(overInterface, hero);
        else if (Map.Rosters.IsPlayerTurn() && hero.isCharacterActive) ShowAimPicture(hero);
        else NormalPointer();

        if (overInterface || pointer.IsFading || pointer.IsSwiping || cell.isOutOfMap) return;
        cell.View.ShowHover(true);
        Panels.KeepClearOf(Manager.Hud.CharAbilitiesPanel, Manager.Hud.Buttons.Content);
        RefreshCharacterInfoStuff();
        RefreshTileInfoStuff();
        if (Manager.isOnQuest) Manager.Hud.ShowRoadButtons(moveAllForward: false, fasterAnimations: false);
    }

    /// <summary>Outside battle the pointer says what the cell's site offers: a shop, a prayer, a find, a talk.</summary>
    void ShowMapObjectPicture(bool overInterface, CharacterObject? hero)
    {
        PointerPicture? picture = null;
        void Offer(PointerPicture shown, bool always = false)
        {
            if (always || !overInterface) picture = shown;
        }

        var noEnemies = Map.Battle.NoEnemiesInBattle();
        var level = Manager.selectedLevel;
        switch (cell.typeOfTile)
        {
            case TileType.Trader: Offer(PointerPicture.Trader); break;
            case TileType.Tavern: Offer(PointerPicture.Tavern); break;
            // A house answers the door even through the interface.
            case TileType.House: Offer(PointerPicture.TalkOrEnter, always: true); break;
            case TileType.Shrine: Offer(cell.isDestroyed ? PointerPicture.TalkOrEnter : PointerPicture.Pray); break;
            case TileType.Chest when !cell.isQuestTile && noEnemies && hero is not null && Map.Queries.IsThisPointNextToMe(hero.myPoint, cell.myPoint):
                Offer(PointerPicture.TakeOrOpen);
                break;
        }
        if (CheckForDialogMouse() && noEnemies) Offer(PointerPicture.TalkOrEnter);
        switch (cell.typeOfTile)
        {
            case TileType.Rareherb or TileType.OldRuinOfBooks: Offer(PointerPicture.TakeOrOpen); break;
            case TileType.CarriageWagon when cell.currentNumberOfObject == 3 && level == 200: Offer(PointerPicture.EventSite); break;
            case TileType.RockBlackGem when level == 201: Offer(PointerPicture.EventSite); break;
            case TileType.AncientBurialSite when level == 202: Offer(PointerPicture.EventSite); break;
        }
        if (CheckForDialogWithEncounters() && !overInterface) picture = PointerPicture.TalkOrEnter;
        if (picture is { } shown) Panels.ShowPicture(shown);
        else NormalPointer();
    }

    /// <summary>On the hero's turn a marked cell shows what the selected slot would do there, and previews its reach.</summary>
    void ShowAimPicture(CharacterObject hero)
    {
        var stats = hero.Stats;
        var ready = hero.canMove && hero.isCharacterTurn && stats.actionPoints > 0
            && Map.Queries.pointsOfPossibleMove.Contains(cell.myPoint);
        // The ability table says which picture an aim cell shows, and the preview draws what the press would strike.
        if (ready && Map.Previews.ShowPressPreview(hero, Manager.currentAbilitySelected, cell.myPoint) is { } picture)
        {
            Panels.ShowPicture(picture);
            return;
        }
        NormalPointer();
    }

    /// <summary>The system pointer, with no aim left marked from an earlier press.</summary>
    void NormalPointer()
    {
        Panels.ShowSystemPointer();
        Map.Targeting.HidePossiblePointsOfTarget();
    }

    /// <summary>The release over the same cell: the hero acts or is chosen, by the player's button roles.</summary>
    public void Tap(PointerButton button)
    {
        if (pointer.IsFree() && button is PointerButton.Left or PointerButton.Right)
        {
            var taps = pointer.Taps;
            var primary = Manager.Options.mouseMainActions ? PointerButton.Left : PointerButton.Right;
            if (button == primary) taps.DoPlayerActions(cell.myPoint);
            else if (Map.Battle.isBattleMode && Manager.currentAbilitySelected >= 0) taps.DeselectAnyAbilitySelected();
            if (button == PointerButton.Left) taps.DoPlayerSelectionChar(cell.myPoint);
            // An action started above has taken canMove away; a walk after a dropped ability has not begun yet.
            if (Map.Battle.selectedChar is { canMove: true }) taps.DoPlayerActions(cell.myPoint);
        }
        Release();
    }

    /// <summary>The clearing after any release of a press on the cell.</summary>
    public void Release()
    {
        cell.View.ShowHover(false);
        Panels.TilesInfoPanel.Hide();
        Panels.CharactersInfoPanel.Hide();
        Panels.ShowSystemPointer();
        var battle = Map.Battle.isBattleMode;
        var onQuest = Manager.isOnQuest;
        Manager.Hud.ShowRoadButtons(moveAllForward: !battle && onQuest, fasterAnimations: battle && onQuest);
    }

    /// <summary>Someone on the cell waits for a word: the hostage, a quest tile, the farmer at the journey's end.</summary>
    public bool CheckForDialogMouse() =>
        Map.Queries.HasCivilianWasHostage(cell.myPoint) || cell.isQuestTile
        || (Map.Queries.HasFarmerOnQuest(cell.myPoint) && Manager.currentTravel + 1 == Manager.numberOfTravels);

    /// <summary>Someone of the area's encounter on the cell would talk: the same test a tap makes.</summary>
    public bool CheckForDialogWithEncounters() => Map.Dispatch.CheckForDialogWithEncounters(cell);

    /// <summary>Who stands on the cell, when it is not one of the heroes.</summary>
    public void RefreshCharacterInfoStuff()
    {
        var queries = Map.Queries;
        var panel = Panels.CharactersInfoPanel;
        if (!queries.HasEnemy(cell.myPoint) && !queries.HasNeutralOrAllied(cell.myPoint)
            || !queries.HasNPCIn(cell.myPoint, out var npc) || npc is null)
        {
            panel.Hide();
            return;
        }
        panel.ShowCharacter(npc, Manager);
    }

    /// <summary>The cell's ground and what it does to those who stand there.</summary>
    public void RefreshTileInfoStuff() => Panels.TilesInfoPanel.ShowTerrain(TerrainInfo.Of(cell), cell, Manager.Texts);

    public void RefreshCharsInfoPanel()
    {
        RefreshCharacterInfoStuff();
        RefreshTileInfoStuff();
    }

    public int GetTypeOfTerrainWithNumber() => (int)TerrainInfo.NumberOf(cell);
}
