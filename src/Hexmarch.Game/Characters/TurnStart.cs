namespace Hexmarch.Game.Characters;

/// <summary>The start of a character's turn: action points, the selection ring, staggering, and control for the player.</summary>
public sealed class TurnStart(CharacterObject character)
{
    readonly CharacterObject character = character;

    /// <summary>Starts the character's turn with its action points refilled.</summary>
    public void AllowCharacterTurn()
    {
        var stats = character.Stats;
        var status = character.Status;
        character.isCharacterTurn = true;

        var points = stats.GetMaxActionPoints();
        if (status.strengthOfBloodCounter > 0) points += stats.Tuning.GetVampStrengthOfBloodMaxAP();
        if (status.staggeringPoints > 0)
        {
            points = Math.Max(0, points - status.staggeringPoints);
            status.staggeringPoints = 0;
        }
        if (status.hasShieldForm) points = Math.Max(0, points - 1);

        // Stunned and frozen for a while yet: the turn is lost anyway, so the points it had are left alone.
        if (!(status.turnsStunned >= 2 && status.turnsFrozen >= 2)) stats.SetActionPoints(points);
        character.canMove = false;
    }

    public void SetCharacterTurn() => character.isCharacterTurn = true;

    /// <summary>Takes the action points off at once; they stop at 0.</summary>
    public void SetStaggered(int pointsStaggered) => character.Stats.SetActionPoints(character.Stats.actionPoints - pointsStaggered);

    public void AllowCharacterMove() => character.canMove = true;

    /// <summary>Shows the selection ring; a half-vampire in bat form flutters.</summary>
    public void SetSelectedCharacter()
    {
        character.Parts.charSelection.Show();
        if (character.Stats.currentClass == (int)Records.CharClass.HalfVampire && character.Status.isBatForm)
            character.Sounds.soundBats.Play();
    }

    /// <summary>The hero is the player's to command: the hover, the ring, the panel, the move marks and the ability bar.</summary>
    public void HandControlToPlayer()
    {
        var map = character.mapGenerator;
        map.Battle.selectedTile?.RefreshOnMouseEnter();
        map.Battle.selectedChar = character;
        SetSelectedCharacter();
        character.manager.Hud.RefreshSelectedCharacter();
        map.Targeting.SetPossibleMovePointsFrom(character);
        character.manager.Hud.ShowCharacterAbilitiesPanel(true);
        character.manager.Hud.ShowSelectedCharacterInfo();
    }
}
