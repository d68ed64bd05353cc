using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Interface.Sheet;

/// <summary>
/// Renaming a hero in the sheet's name field. The save file splits a hero's fields at ";" and its heroes at line
/// ends, so neither can be typed; while a name is typed the game's shortcuts keep still.
/// </summary>
public sealed class HeroNaming
{
    readonly GameManager manager;
    readonly TextField field;

    public HeroNaming(GameManager manager, TextField field)
    {
        this.manager = manager;
        this.field = field;
        field.Accepts = IsAllowed;
        field.Changed += OnEditingCharacterNameOnCharacterEditor;
        field.Submitted += _ => FinishedEditingNameChar();
    }

    /// <summary>What a name may hold: anything but the save file's separators.</summary>
    public static bool IsAllowed(char c) => c is not (';' or '\r' or '\n');

    /// <summary>Every change of the field renames the hero at once; a dead hero's sheet renames nobody.</summary>
    public void OnEditingCharacterNameOnCharacterEditor(string thisName)
    {
        if (manager.Acting.Editable is not { } hero) return;
        if (!manager.isEditingNAME) field.Run(manager.Sheet.WaitForNameEditEnd(field), nameof(HeroNaming));
        manager.isEditingNAME = true;
        hero.SetName(thisName);
        var clean = CharStats.CleanName(thisName);
        if (clean != thisName) field.Text = clean;
    }

    /// <summary>The end of typing: the shortcuts come back and the hero's name shows where it is shown.</summary>
    public void FinishedEditingNameChar()
    {
        var wasEditing = manager.isEditingNAME;
        manager.isEditingNAME = false;
        if (!wasEditing) return;
        if (manager.isOnQuest) manager.Hud.RefreshSelectedCharacter();
        else manager.Town.RefreshCharacterOnTown();
    }
}
