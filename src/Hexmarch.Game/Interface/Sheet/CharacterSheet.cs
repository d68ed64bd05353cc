using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Interface.Sheet;

/// <summary>
/// The character sheet: a hero's portrait, name, class and level, traits and conditions, equipment with its gems,
/// abilities, and every derived value of combat, as the rules apply them now.
/// </summary>
public sealed class CharacterSheet
{
    readonly GameManager manager;

    public CharacterSheet(GameManager manager)
    {
        this.manager = manager;
        // TODO: being written in this step: the sheet's panel.
        CharacterStatsPanel = manager.WindowLayer.Add(new Widget(name: "CharacterStatsPanel"));
        CharacterStatsPanel.Hide();
    }

    public Widget CharacterStatsPanel { get; }

    // TODO: being written in this step.
    public void RefreshCharacterStatsPanel(CharStats thisChar) { }

    // TODO: being written in this step: opens the sheet of party hero i from its town card.
    public void OpenCharStatsFromTown(int characterIndexOpenStats) { }

    // TODO: being written in this step: the inventory's tabs, 0 the inventory, 1 the gem sack.
    public void PressSetPartOfInventory(int value) { }

    // TODO: being written in this step: asks before the entry at this index of the open list is thrown away.
    public void SetThrowAwayItemPanel(int indexOfInventoryToThrowAway) { }

    // TODO: being written in this step: opens the sheet of dead hero i, read-only, from the catacombs.
    public void OpenCharStatsFromCatacombs(int deadCharIndex) { }
}
