using Hexmarch.Game.Adventure;

namespace Hexmarch.Game.Interface.Sheet;

/// <summary>
/// Dismissing the sheet's hero from the company. Never during a battle; never a dead hero; and in town never the
/// last hero, for a company of nobody would be a campaign that cannot go on. On the road the last one may go,
/// and the defeat follows.
/// </summary>
public sealed class HeroDismissal(GameManager manager, CharacterSheet sheet)
{
    /// <summary>The sheet's dismiss button: asks first, or says why not.</summary>
    public void DisbandCharacter()
    {
        manager.Sounds.soundClickUI.Play();
        if (manager.isOnQuest && manager.mapGenerator.Battle.isBattleMode)
        {
            manager.Console.SetMessageCantActionWhileOnBattle();
            return;
        }
        if (!CanDismiss()) return;
        manager.Animation.OpenPanelWithAnimationScale(sheet.CharacterDisbandPanel);
    }

    public void PressNoDisband()
    {
        manager.Sounds.soundClickUI.Play();
        manager.Animation.ClosePanelWithAnimationScale(sheet.CharacterDisbandPanel);
    }

    public void PressYesDisband()
    {
        PressNoDisband();
        if (manager.isOnQuest && manager.mapGenerator.Battle.isBattleMode) return;
        if (!CanDismiss()) return;
        manager.Town.CloseCharStats();
        sheet.View.Hide();
        if (manager.isOnQuest) DismissOnTheRoad();
        else DismissInTown();
    }

    // The hero shown must be a living one of the company; in town, not its last.
    bool CanDismiss()
    {
        if (manager.Acting.Editable is not { } hero || !manager.gameInfo.playerCharacters.Contains(hero)) return false;
        if (manager.isOnQuest || manager.gameInfo.playerCharacters.Count > 1) return true;
        manager.Sounds.soundActionNotAvailable.Play();
        manager.Console.SetMessageCantDismissLastHero();
        return false;
    }

    void DismissInTown()
    {
        if (manager.Acting.Editable is not { } hero) return;
        manager.Console.SetMessageCharacterHasBeenDisbanded(hero);
        manager.gameInfo.playerCharacters.Remove(hero);
        manager.Acting.characterOpenStats = null;
        manager.Town.RefreshCharacterOnTown();
    }

    void DismissOnTheRoad()
    {
        var map = manager.mapGenerator;
        if (map.Battle.selectedChar is not { charStats: { } hero } character) return;
        manager.Town.CloseInventory();
        manager.Console.SetMessageCharacterHasBeenDisbandedOnQuest(hero);
        character.canMove = false;
        character.isCharacterActive = false;
        character.isEntrenched = false;
        map.Grid.Cells[character.myPoint].IsOcupied = false;
        character.Lifecycle.FadeOutCharacter(false);
        manager.Hud.Strip.SetCharacterLeftBattle(character);
        manager.gameInfo.playerCharacters.Remove(hero);
        map.Battle.CheckLoseWithNoBattle();
        if (!map.Battle.NoPlayerCharsLeftOutsideOfBattle()) map.Formation.SetNextSelectedHeroChar();
    }
}
