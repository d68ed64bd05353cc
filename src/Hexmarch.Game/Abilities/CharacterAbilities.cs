using Hexmarch.Engine.Timing;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Abilities;

/// <summary>
/// A character's abilities: choosing a slot, the window of its last slots used, skipping the turn, and the small
/// classes every action sequence is built of.
/// </summary>
public sealed class CharacterAbilities(CharacterObject character)
{
    readonly CharacterObject character = character;

    /// <summary>The opening and the closing of every action.</summary>
    public ActionFrame Frame => field ??= new(character);

    /// <summary>What an action and a melee hit leave behind.</summary>
    public ActionUpkeep Upkeep => field ??= new(character);

    /// <summary>The straight lines some abilities strike along.</summary>
    public AbilityLines Lines => field ??= new(character);

    // The pieces the abilities of every class are built of.

    /// <summary>Whom an ability may strike on a cell.</summary>
    public AbilityTargets Targets => field ??= new(character);

    /// <summary>How a strike shows each way it can end.</summary>
    public OutcomePresenter Outcomes => field ??= new(character);

    /// <summary>Projectiles in flight and the camera following them.</summary>
    public ProjectileFlight Flights => field ??= new(character);

    /// <summary>Things falling out of the sky onto cells.</summary>
    public SkyDrop Drops => field ??= new(character);

    /// <summary>The patches of cells that area abilities strike.</summary>
    public HexAreas Areas => field ??= new(character);

    /// <summary>Leaps onto a cell and what the landing cell does to the leaper.</summary>
    public Leap Leaps => field ??= new(character);

    /// <summary>Free cells to raise minions on, and the glow they rise in.</summary>
    public Raising Raising => field ??= new(character);

    /// <summary>The hero classes' abilities still to come.</summary>
    public ClassStarters Starters { get; } = new();

    /// <summary>
    /// Chooses slot 0 to 3 for this hero: the aim cells are marked, with the target marks of the slot, or the
    /// ability starts at once. The ability bar has already checked the cost, the cooldown and the turn.
    /// </summary>
    public void SetAbility(int abilityNumber)
    {
        character.abilityUsed = abilityNumber;
        var entry = AbilityBook.For(character, abilityNumber);
        switch (entry.Selection)
        {
            case SelectionKind.PreviewWhenMounted when !character.Status.hasMountedScorpio:
                character.manager.Console.SetMessageMustBeMountedToUse(character.Stats);
                character.gameInfo.Log.Info("Has not mounted the scorpio.");
                character.manager.Hud.DeselectAnyAbility();
                break;
            case SelectionKind.Preview or SelectionKind.PreviewWhenMounted:
                var generator = character.mapGenerator;
                generator.Previews.SetPossiblePointsForAbility();
                switch (entry.Marks)
                {
                    case TargetMarks.Melee: generator.Targeting.SetPossibleMeleeTargetsFrom(character.myPoint); break;
                    case TargetMarks.Target: generator.Targeting.SetPossibleTargetsFrom(character.myPoint); break;
                    case TargetMarks.Bow: generator.Targeting.SetPossibleBowTargetsFrom(character.myPoint); break;
                }
                break;
            case SelectionKind.AtOnce when entry.AtOnce is { } sequence:
                if (entry.AtOnceClearsCanMove) character.canMove = false;
                CheckForAbilityUsed();
                character.Root.Run(sequence(character), "ability");
                break;
        }
    }

    // The window of consecutive abilities: four different slots in a row are rewarded by an amulet.

    /// <summary>Puts the slot in use at the end of the window; a full window that is not four different slots loses its oldest.</summary>
    public void CheckForAbilityUsed()
    {
        var window = character.Status.consecutiveAbilities;
        window.Add(character.abilityUsed);
        if (window.Count >= 4 && !AllDifferentConsecutiveAbilities()) window.RemoveAt(0);
    }

    /// <summary>The window holds each of the four slots exactly once.</summary>
    public bool AllDifferentConsecutiveAbilities()
    {
        var window = character.Status.consecutiveAbilities;
        for (var slot = 0; slot < AbilitySlots.Count; slot++)
            if (window.Count(s => s == slot) != 1) return false;
        return true;
    }

    /// <summary>The player ends the selected hero's turn; only a hero that may act now can.</summary>
    public void SkipTurnAction()
    {
        if (!character.canMove || character.typeOfCharacterControl != CharacterObject.TypeOfCharacterObject.player) return;
        var generator = character.mapGenerator;
        var hud = character.manager.Hud;
        character.Parts.charSelection.Hide();
        generator.Turns.SetNextCharacterTurnSequence();
        hud.HideCharacterAbilitiesPanel();
        hud.DeselectAnyAbility();
        hud.HideSelectedCharacterInfo();
        generator.Targeting.HidePossiblePointsOfMove();
        generator.Targeting.HideAllBowTargets();
    }

    /// <summary>The conjurer's sword becomes a bow, or its bow a sword, at no cost.</summary>
    public void SwapConjuredWeapon() => character.Attacks.Conjurer.SwapConjuredWeapon();
}
