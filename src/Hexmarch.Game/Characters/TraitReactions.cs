using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Characters;

/// <summary>The turn-start roll of a hero's traits, the banner over its head, the behaviour a trait forces, and the turn-start talk.</summary>
public sealed class TraitReactions(CharacterObject character)
{
    readonly CharacterObject character = character;

    static readonly Rgba PositiveText = new(0.24f, 0.6f, 0.25f, 1f);
    static readonly Rgba NegativeText = new(0.75f, 0.03f, 0f, 1f);
    static readonly Rgba PositiveArrow = new(0.25f, 1f, 0f, 1f);
    static readonly Rgba NegativeArrow = new(1f, 0f, 0f, 1f);

    /// <summary>Range of the paranoid shots of the archer and the war engineer.</summary>
    const int ParanoidShotRange = 4;

    /// <summary>The trait, condition or display code to show; -1 for none.</summary>
    public int currentTraitToDisplay = -1;

    /// <summary>A trait or condition display is due this turn.</summary>
    public bool willHaveTraitConditionStatusDisplay;

    /// <summary>The banner has gone.</summary>
    public bool canMakeActionAfterDisplayingEmotion;

    public bool wasAutoRetreatMove, wasParanoidAction, wasFearAction;

    /// <summary>Turns of the trait effects a banner set; the combat rules read them, the roll clears them.</summary>
    public int turnsUnderRecklessEffect, turnsUnderVicousEffect, turnsUnderInattentive;

    IRandom Random => character.Random;

    /// <summary>The turn-start roll. The tutorial's first two travel steps roll nothing and leave everything as it was.</summary>
    public void SetCharTraitsConditionsStatusResolve()
    {
        var manager = character.manager;
        if (manager.selectedLevel == 0 && manager.currentTravel < 2)
        {
            currentTraitToDisplay = -1;
            willHaveTraitConditionStatusDisplay = false;
            return;
        }

        currentTraitToDisplay = -1;
        canMakeActionAfterDisplayingEmotion = wasAutoRetreatMove = wasParanoidAction = wasFearAction = false;
        turnsUnderRecklessEffect = turnsUnderVicousEffect = turnsUnderInattentive = 0;

        var around = character.mapGenerator.Surroundings;
        var situation = new TraitRollSituation(
            SpidersNearby: around.HasEnemySpidersNearby(character.myPoint),
            UndeadNearby: around.HasEnemyUndeadNearby(character.myPoint),
            BeastsNearby: around.HasEnemyBeastsNearby(character.myPoint),
            Outnumbered: around.PlayerInInferiorNumber(),
            Zone: manager.selectedAdventureArea,
            Difficulty: manager.gameDifficulty,
            StaminaForMainAttack: StaminaNeededForMainAttack());
        var candidates = TraitRolls.Candidates(character.Stats, situation, Random);
        willHaveTraitConditionStatusDisplay = candidates.Count > 0;
        if (willHaveTraitConditionStatusDisplay) currentTraitToDisplay = candidates[Random.Range(0, candidates.Count)];
    }

    /// <summary>
    /// Forgets a roll whose turn has been passed on before the hero could act on it, so that nothing it forces
    /// happens in someone else's turn.
    /// </summary>
    public void DropPendingReaction()
    {
        currentTraitToDisplay = -1;
        willHaveTraitConditionStatusDisplay = false;
        canMakeActionAfterDisplayingEmotion = false;
        character.Root.Scene?.Sequences.Stop(character.Root, nameof(ActionAfterTraitConditionDisplay));
    }

    /// <summary>The hero has the stamina for its main attack; only those whose paranoia can lash out ask.</summary>
    public bool StaminaNeededForMainAttack()
    {
        var stats = character.Stats;
        return (CharClass)stats.currentClass switch
        {
            CharClass.Warrior or CharClass.Archer or CharClass.FireWizard or CharClass.IceWizard or CharClass.Rogue =>
                stats.currentStamina >= stats.Abilities.GetAbilityEnergyCost(0),
            CharClass.WarEngineer => stats.currentStamina >= stats.Abilities.GetAbilityEnergyCost(1) && character.Status.hasMountedScorpio,
            _ => false,
        };
    }

    public void SetTraitsConditionAnimation() =>
        character.Root.Run(TraitConditionAnimator(TraitRolls.IsPositiveDisplay(currentTraitToDisplay)), nameof(TraitConditionAnimator));

    /// <summary>The banner: it unfolds over the head with the trait's name, holds, and fades.</summary>
    public Sequence TraitConditionAnimator(bool positiveText)
    {
        var parts = character.Parts;
        var panel = parts.TraitConditionStatusPanel;
        var arrow = parts.TraitArrow;
        var text = parts.TraitText;
        var tweens = character.Scene.Tweens;
        var final = positiveText ? PositiveText : NegativeText;

        arrow.Rotation = positiveText ? 0f : 180f;
        arrow.Tint = positiveText ? PositiveArrow : NegativeArrow;
        panel.Tint = Rgba.Black;
        // The dread and the panic have banner names of their own beside the traits'.
        text.Text = character.manager.Texts.GetLocalizedValue(MarkTextKeys.TraitName((Trait)currentTraitToDisplay));
        text.Style = text.Style with { Color = final.WithAlpha(0f) };
        panel.Scale = new Vector2(1f, 0f);
        panel.Position = new Vector2(0f, 25f);
        panel.Show();
        yield return Wait.Seconds(0.35f);

        character.Root.Run(character.Texts.SetPlainTextAlpha(text, 1f, 0.1f));
        yield return Wait.Seconds(0.1f);

        text.Style = text.Style with { Color = final };
        tweens.Scale(panel, Vector2.One, 0.25f);
        yield return Wait.Seconds(1.4f);

        tweens.Fade(panel, 0f, 1f, AlphaScope.OwnPicture);
        tweens.Fade(arrow, 0f, 1f, AlphaScope.OwnPicture);
        character.Root.Run(character.Texts.SetPlainTextAlpha(text, 0f, 1f));
        yield return Wait.Seconds(1f);

        panel.Hide();
        canMakeActionAfterDisplayingEmotion = true;
    }

    public void SetActionAfterTraitConditionDisplay() =>
        character.Root.Run(ActionAfterTraitConditionDisplay(), nameof(ActionAfterTraitConditionDisplay));

    /// <summary>Once the banner has gone, the trait takes the hero's turn.</summary>
    public Sequence ActionAfterTraitConditionDisplay()
    {
        yield return Wait.Until(() => canMakeActionAfterDisplayingEmotion);
        canMakeActionAfterDisplayingEmotion = false;
        // A hero who fell or whose turn was passed on meanwhile does nothing in someone else's turn.
        if (!character.isCharacterTurn || !character.isCharacterActive || character.charStats is not { healthPoints: > 0 }) yield break;

        var turn = character.Turn;
        switch (currentTraitToDisplay)
        {
            case (int)Trait.Vicious:
                turnsUnderVicousEffect = 1;
                turn.AllowCharacterMove();
                turn.HandControlToPlayer();
                break;
            case (int)Trait.Reckless:
                turnsUnderRecklessEffect = 1;
                turn.AllowCharacterMove();
                turn.HandControlToPlayer();
                break;
            case (int)Trait.Inattentive:
                turnsUnderInattentive = 1;
                turn.AllowCharacterMove();
                turn.HandControlToPlayer();
                break;
            case (int)Trait.Fearless:
                turn.AllowCharacterMove();
                turn.HandControlToPlayer();
                break;
            case (int)Trait.Pessimistic:
                turn.AllowCharacterMove();
                var alone = character.mapGenerator.Distances.IsPlayerCharacterAloneInBattle(character);
                Say(alone ? "pessimisticAloneSpeech" : "pessimisticNotAloneSpeech");
                turn.HandControlToPlayer();
                character.mapGenerator.Morale.LowerSpiritForEveryone(character, 3);
                break;
            case (int)Trait.Coward or (int)Trait.Deserter:
                wasAutoRetreatMove = true;
                Flee();
                Say("heroesFleeing");
                break;
            case TraitRolls.Panic:
                wasFearAction = true;
                Flee();
                Say("heroesFleeing");
                break;
            case (int)Trait.FearsSpiders or (int)Trait.FearsTheDead or (int)Trait.FearsBeasts or TraitRolls.HauntedDread:
                wasFearAction = true;
                Flee();
                break;
            case (int)Trait.Paranoid:
                wasParanoidAction = true;
                turn.AllowCharacterMove();
                if (!LashOut()) PassTurn();
                break;
        }
    }

    void Say(string key) => character.Speech.SetSpeech(character.manager.Texts.GetLocalizedVariant(key, Random));

    /// <summary>Runs for a retreat point; a flight that cannot start passes the turn rather than hold it for ever.</summary>
    void Flee()
    {
        character.Turn.AllowCharacterMove();
        var retreat = character.mapGenerator.Battle.retreatPoints;
        if (retreat.Count == 0 || character.Moves.MoveTo(retreat[Random.Range(0, retreat.Count)]) < 0) PassTurn();
    }

    /// <summary>Attacks whatever is beside it or in its sights; false when there is nothing to attack.</summary>
    bool LashOut()
    {
        var stats = character.Stats;
        var attacks = character.Attacks;
        if (stats.attackType == CharStats.AttackType.melee)
        {
            var around = new List<HexPoint>();
            foreach (var next in character.mapGenerator.Grid.Cells.Layout.NeighboursOf(character.myPoint)) around.Add(next);
            if (around.Count == 0) return false;
            attacks.AttackMeleeLocation(around[Random.Range(0, around.Count)]);
            return true;
        }

        Action<HexPoint>? shot;
        int range;
        switch ((CharClass)stats.currentClass)
        {
            case CharClass.Archer: (shot, range) = (attacks.RangedAttackLocation, ParanoidShotRange); break;
            case CharClass.FireWizard: (shot, range) = (attacks.FireballAttackAt, stats.Tuning.GetRangeForFireball()); break;
            case CharClass.IceWizard: (shot, range) = (attacks.IceShardAttackAt, stats.Tuning.GetRangeForIceShard()); break;
            case CharClass.WarEngineer: (shot, range) = (attacks.ShootScorpioAt, ParanoidShotRange); break;
            default: return false;
        }
        var targets = character.mapGenerator.Targeting.ListPossiblePointsToShoot(character, range);
        if (targets.Count == 0) return false;
        shot(targets[Random.Range(0, targets.Count)]);
        return true;
    }

    void PassTurn()
    {
        if (character.isCharacterTurn) character.Upkeep.PassTurn();
    }

    /// <summary>
    /// The turn-start talk: a motivator may lift the others; otherwise, now and then, the hero says its line and
    /// takes heart from it.
    /// </summary>
    public void CheckForTraitsAfterBeginningNewTurnInterropible()
    {
        var stats = character.Stats;
        var map = character.mapGenerator;
        if (stats.HasTrait(Trait.Motivator) && Random.OneIn(5) && !map.Distances.IsPlayerCharacterAloneInBattle(character))
        {
            Say("heroMotivatorTalk");
            map.Morale.RaiseSpiritForEveryoneButMe(character, 1);
            return;
        }
        if (!Random.OneIn(24) || map.Morale.HasAnySpeechWhileInBattle()
            || character.typeOfCharacterControl != CharacterObject.TypeOfCharacterObject.player) return;

        character.Speech.SetCharacterPlayerSpeechOnHisTurn();
        if (stats.HasTrait(Trait.Cynical) && Random.OneIn(3))
        {
            currentTraitToDisplay = (int)Trait.Cynical;
            SetTraitsConditionAnimation();
        }
        else
        {
            stats.AddSpirit(2);
            if (character.Effects.spiritEffect.Children.Count > 0 && character.Effects.spiritEffect.Child(0) is Engine.Ui.Label label) label.Text = "+2";
            character.Pops.SetImageAnimationFromChar(0.1f);
        }
        if (stats.HasThisAmulet(Amulet.Inspiration)) map.Morale.RaiseSpiritForEveryoneButMe(character, 1);
    }
}
