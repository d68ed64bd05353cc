using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Interface;

/// <summary>The battle's panels: the selected hero, its ability bar and the turn-order strip.</summary>
public sealed class BattleHud
{
    // TODO: the selected-hero panel comes with the battle interface; until then there is nothing to refresh.
    public void RefreshSelectedCharacter() { }

    // TODO: the selected-hero panel comes with the battle interface.
    public void ShowSelectedCharacterInfo() { }

    // TODO: the selected-hero panel comes with the battle interface.
    public void HideSelectedCharacterInfo() { }

    // TODO: the ability bar comes with the battle interface.
    public void ShowCharacterAbilitiesPanel(bool isToSetDefault) { }

    // TODO: being written in this step.
    public void DeselectAnyAbility() { }

    // TODO: being written in this step.
    public void RefreshAbilitiesPanel() { }

    // TODO: being written in this step.
    public void HideCharacterAbilitiesPanel() { }

    // TODO: the turn-order strip comes with the battle interface.
    public void RefreshBattleCharacerOrder(IReadOnlyList<CharacterObject> charactersInBattle) { }

    // TODO: the turn-order strip comes with the battle interface; marks the card of a character that died.
    public void SetCharacterDeath(CharacterObject thisCharacter) { }

    // TODO: being written in this step.
    public void ShowRoadButtons(bool moveAllForward, bool fasterAnimations) { }

    // TODO: being written in this step.
    public string? GetDisplayCharImage(Records.CharStats stats) => null;

    // TODO: the turn-order strip comes with the battle interface; marks the card of a character that left.
    public void SetCharacterLeftBattle(CharacterObject thisCharacter) { }
}
