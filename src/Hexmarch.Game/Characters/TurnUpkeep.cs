using Hexmarch.Engine.Hex;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Characters;

/// <summary>The upkeep at the start of a character's own turn: counters, bleeding, poison, ground, conjured time, stun and freeze.</summary>
public sealed class TurnUpkeep(CharacterObject character)
{
    readonly CharacterObject character = character;

    /// <summary>The pooled effect of a conjured creature going back where it came from.</summary>
    const int VanishingEffect = 14;

    /// <summary>
    /// One turn passes for the character. True when it does not act this turn (dead, a blinded hero, stunned or
    /// frozen); the turn has then already been passed on where that is needed.
    /// </summary>
    public bool RefreshAfterTurn()
    {
        var status = character.Status;
        var effects = character.Effects;
        var state = character.State;
        var stats = character.Stats;

        state.RefreshCharacterState();
        status.consecutiveKills = 0;
        CountDown(ref status.ability1Cooldown);
        CountDown(ref status.ability2Cooldown);
        CountDown(ref status.ability3Cooldown);
        CountDown(ref status.ability4Cooldown);
        CountDown(ref status.battleRoarCounter);

        // These glows are hidden whenever the buff is over, not only on the turn it runs out.
        CountDown(ref status.battleRageCounter);
        if (status.battleRageCounter <= 0) effects.warriorEnragedPostEffect.Hide();
        CountDown(ref status.strengthOfBloodCounter);
        if (status.strengthOfBloodCounter <= 0) effects.vampStrengthOfBloodPostEffect.Hide();

        if (CountDown(ref status.turnsWithMagicShield))
        {
            status.magicShieldPower = status.currentMagicShieldPower = 0;
            character.Parts.shieldBar.Hide();
            character.Parts.shieldBarBackground.Hide();
            character.Parts.magicShield.Hide();
        }
        if (CountDown(ref status.turnsInvisible))
        {
            character.Lifecycle.SetInvisibilityOnPlayerChar(false);
            character.Parts.invisibleIcon.Hide();
        }
        if (CountDown(ref status.turnsMarkedFromRogue)) character.Lifecycle.RemoveMarkedEffectOn();
        if (CountDown(ref status.turnsWithFear)) character.Visuals.RemoveFearEffect();

        CountDown(ref status.fireAuraCounter);
        if (status.fireAuraCounter <= 0) effects.fireAuraEffect.Hide();
        CountDown(ref status.glacialShieldCounter);
        if (status.glacialShieldCounter <= 0) effects.glacialShieldEffect.Hide();

        if (status.isBleeding && stats.healthPoints > 0)
        {
            character.Texts.SetHitNumberByBleeding(1);
            state.RefreshCharacterState();
        }
        if (status.turnsPoisoned > 0 && stats.healthPoints > 0)
        {
            character.Texts.SetHitNumberByPoison(1);
            state.RefreshCharacterState();
            status.turnsPoisoned--;
            if (status.turnsPoisoned <= 0) character.Visuals.RemovePoisonEffect();
        }
        else character.Visuals.RemovePoisonEffect();

        // The inattentive turn is not counted down: the next roll clears it.
        var traits = character.Traits;
        CountDown(ref traits.turnsUnderRecklessEffect);
        CountDown(ref traits.turnsUnderVicousEffect);

        AdvanceOwnGround();

        var cells = character.mapGenerator.Grid.Cells;
        var ground = cells[character.myPoint].Effects;
        if (ground.TurnsLeft(GroundEffect.EnlightenedArea) > 0 && stats.healthPoints > 0)
        {
            stats.Restores.RestoreHealth(1);
            character.Pops.GiveHealthEffectAnimation(stats.Tuning.GetEnlightenedHealPerTurn(ground.Power(GroundEffect.EnlightenedArea)), 0.01f);
            character.Bars.UpdateCharHealthBar();
            state.RefreshCharacterState();
        }
        // The lists were advanced first, so a flame that has just gone out no longer burns.
        if (ground.TurnsLeft(GroundEffect.Flames) > 0 && stats.healthPoints > 0)
        {
            character.Hits.GetHitByMagicFlameGround();
            state.RefreshCharacterState();
            character.Sounds.soundFiresprayHit.Play();
            CharacterSounds.PlayOne(character.Sounds.soundsGenericHit, character.Random);
        }

        if (status.wasConjured && status.turnsConjured > 0 && stats.healthPoints > 0 && CountDown(ref status.turnsConjured))
        {
            stats.healthPoints = 0;
            status.turnsConjured = 0;
            character.mapGenerator.Effects.PlayEffect(character.myPoint, VanishingEffect);
            state.RefreshCharacterState();
        }
        character.Bars.UpdateCharHealthBar();

        var battle = character.mapGenerator.Battle;
        if (stats.healthPoints <= 0)
        {
            if (battle.CheckForBattleEnding())
            {
                character.isCharacterTurn = false;
                if (battle.isBattleMode) character.Parts.charSelection.Hide();
            }
            else if (character.isCharacterTurn) PassTurn();
            return true;
        }

        if (CountDown(ref status.turnsBlinded)) character.Lifecycle.RemoveBlindedRogueEffect();
        if (character.typeOfCharacterControl == CharacterObject.TypeOfCharacterObject.player && status.turnsBlinded > 0)
        {
            PassTurn();
            return true;
        }

        if ((status.turnsStunned <= 0 && status.turnsFrozen <= 0) || !battle.isBattleMode) return false;

        // Stunned turns are used up before frozen ones, one a turn.
        if (status.turnsStunned > 0)
        {
            if (CountDown(ref status.turnsStunned)) character.Effects.StunEffect.Hide();
        }
        else if (CountDown(ref status.turnsFrozen)) character.Visuals.RemoveFrozenEffect();
        PassTurn();
        return true;
    }

    /// <summary>Hands the turn to the next character.</summary>
    public void PassTurn()
    {
        character.manager.Hud.HideSelectedCharacterInfo();
        character.Parts.charSelection.Hide();
        character.mapGenerator.Turns.SetNextCharacterTurnSequence();
    }

    /// <summary>Counts a counter down by one; true when it has just run out.</summary>
    static bool CountDown(ref int counter)
    {
        if (counter <= 0) return false;
        counter--;
        return counter == 0;
    }

    /// <summary>
    /// Advances, list by list, the ground effects this character laid: each listed cell once, in order, and a cell
    /// whose effect has gone out leaves the list. The circle of death has no time to count.
    /// </summary>
    void AdvanceOwnGround()
    {
        var status = character.Status;
        var cells = character.mapGenerator.Grid.Cells;
        foreach (var (points, effect) in new (List<HexPoint>, GroundEffect)[]
        {
            (status.pointsWithFlame, GroundEffect.Flames),
            (status.pointsWitGlacialGround, GroundEffect.GlacialGround),
            (status.pointsWithIceSpikeGround, GroundEffect.IceSpikes),
            (status.pointsWithHolyLightGround, GroundEffect.HolyLight),
            (status.pointsWithEnlightnedAreaGround, GroundEffect.EnlightenedArea),
            (status.pointsWithRitualGround, GroundEffect.RitualArea),
        })
        {
            for (var i = 0; i < points.Count;)
            {
                var ground = cells[points[i]].Effects;
                ground.CountDown(effect);
                if (ground.TurnsLeft(effect) <= 0) points.RemoveAt(i);
                else i++;
            }
        }
    }
}
