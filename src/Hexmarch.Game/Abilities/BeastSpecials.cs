using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Abilities;

/// <summary>
/// The werebear's maul, the werewolf's jump and its leap out of a grave. None of them goes into the window of
/// consecutive abilities, costs stamina or starts a cooldown.
/// </summary>
public sealed class BeastSpecials(CharacterObject character)
{
    readonly CharacterObject character = character;

    /// <summary>What a werewolf's leap costs.</summary>
    public const int LeapCost = 2;

    /// <summary>How long a maul or a landing keeps its victim stunned.</summary>
    public const int StunTurns = 2;

    /// <summary>The werebear gathers itself this long before the blow.</summary>
    public const float WindUp = 2f;

    CharStats Me => character.Stats;
    Generator Map => character.mapGenerator;
    Leap Leaps => character.Abilities.Leaps;

    // The werewolf's leaps.

    /// <summary>The werewolf leaps onto a free cell beside its prey; with points left it hunts again this turn.</summary>
    public Sequence JumpNearTargetPoint(HexPoint targetPoint)
    {
        yield return Wait.For(TakeOff(targetPoint));
        character.Rig.CharacterWerewolfSpecialAttack();
        yield return Wait.For(Leaps.MeetLandingHazards(LandingRules.WerewolfJump));

        character.Rig.CharacterNormalStance();
        var ended = Map.Battle.CheckForBattleEnding();
        if (character.charStats is not { actionPoints: > 0 })
        {
            if (!ended) HandOver();
            yield break;
        }
        if (ended) yield break;

        yield return Wait.Seconds(NpcWalk.BeforeActingAgain);
        if (Leaps.IsDown)
        {
            HandOver();
            yield break;
        }
        var npc = Map.Npc;
        var again = character.typeOfCharacterControl == TypeOfCharacterObject.allied
            ? npc.NPCAction_SetBehaviourAllied(character, sameTurn: true)
            : npc.NPCAction_SetBehaviourEnemy(character, sameTurn: true);
        character.Root.Run(again, nameof(JumpNearTargetPoint));
    }

    /// <summary>
    /// A werewolf bursts out of a dug grave onto a cell near it, while the battle is being set up. It stands there
    /// as soon as this returns; it ends no battle and hands no turn over.
    /// </summary>
    public void JumpToPointAppearingFromGrave(HexPoint targetPoint)
    {
        character.canMove = false;
        character.Root.Run(JumpAppearingFromGrave(targetPoint), nameof(JumpAppearingFromGrave));
    }

    public Sequence JumpAppearingFromGrave(HexPoint targetPoint)
    {
        yield return Wait.For(TakeOff(targetPoint));
        character.Rig.CharacterWerewolfSpecialAttack();
        yield return Wait.For(Leaps.MeetLandingHazards(LandingRules.GraveLeap));

        character.Rig.CharacterNormalStance();
        if (Leaps.IsDown)
        {
            character.canMove = true;
            character.Parts.charSelection.Hide();
        }
    }

    // The crouch, the cost and the hop shared by both leaps.
    Sequence TakeOff(HexPoint targetPoint)
    {
        Map.Targeting.HidePossiblePointsOfMove();
        Me.SetActionPoints(Me.actionPoints - LeapCost);
        character.Rig.CharacterPrepareWerewolfSpecialAttack();
        if (Map.Grid.Cells.Contains(targetPoint)) character.Parts.charPoint.Turned = character.Moves.IsMoveLeftOrRight(character.myPoint, targetPoint);
        return Leaps.LeapTo(targetPoint);
    }

    void HandOver()
    {
        character.canMove = true;
        character.Parts.charSelection.Hide();
        Map.Turns.SetNextCharacterTurnSequence();
    }

    // The werebear's maul.

    public Sequence WerebearSpecialAttackPoint(HexPoint attackPoint)
    {
        Map.Targeting.HidePossiblePointsOfMove();
        Me.SetActionPoints(0);
        Map.Targets.HasPlayerAlliedTempPlayerCharacterIn(attackPoint, out var target);
        if (Map.Grid.Cells.Contains(attackPoint)) character.Parts.charPoint.Turned = character.Moves.IsMoveLeftOrRight(character.myPoint, attackPoint);
        if (target is not null) target.Parts.charPoint.Turned = target.Moves.IsMoveLeftOrRight(target.myPoint, character.myPoint);
        character.Rig.CharacterPrepareWerebearSpecialAttack();
        character.Effects.werebearSpecialAttackEffect.Show();
        character.Sounds.soundWerebearSuperAttack.Play();
        yield return Wait.Seconds(WindUp);

        CharacterSounds.PlayOne(character.Sounds.soundWerebearAttack, character.Random);
        character.Rig.CharacterWerebearSpecialAttack();
        if (target is null) yield return Wait.Seconds(1f);
        else
        {
            var outcomes = character.Abilities.Outcomes;
            switch (character.Combat.ResolveBattleMeleeAttack(character, target))
            {
                case AttackOutcome.hit:
                    yield return Wait.Seconds(character.Rig.AttackTime * 0.5f);
                    outcomes.Land(target);
                    Stun(target);
                    yield return Wait.Seconds(1f);
                    break;
                case AttackOutcome.miss:
                    yield return Wait.Seconds(character.Rig.AttackTime * 0.5f);
                    target.Texts.SetMissText(character);
                    CharacterSounds.PlayOne(character.Sounds.soundMissMelees, character.Random);
                    yield return Wait.Seconds(1f);
                    break;
                case AttackOutcome.dodge:
                    outcomes.Dodge(target);
                    CharacterSounds.PlayOne(character.Sounds.soundMissMelees, character.Random);
                    yield return Wait.Seconds(1f);
                    break;
                case AttackOutcome.block:
                    outcomes.Block(target);
                    yield return Wait.Seconds(1f);
                    break;
                case AttackOutcome.avoided:
                    outcomes.ShrugOff(target);
                    yield return Wait.Seconds(1f);
                    break;
            }
        }

        if (Map.Battle.CheckForBattleEnding())
        {
            character.isCharacterTurn = false;
            if (Map.Battle.isBattleMode) character.Parts.charSelection.Hide();
        }
        else if (character.isCharacterTurn && Me.actionPoints <= 0)
        {
            character.manager.Hud.HideSelectedCharacterInfo();
            character.Parts.charSelection.Hide();
            Map.Turns.SetNextCharacterTurnSequence();
        }
        character.Rig.CharacterNormalStance();
        yield return Wait.Seconds(0.5f);

        character.canMove = true;
    }

    /// <summary>
    /// A sturdy target shrugs the stun off. The console tells of a stun only when one took hold: a resisted stun or
    /// a target the blow has killed is no news.
    /// </summary>
    void Stun(CharacterObject target)
    {
        if (!target.isCharacterActive || target.Stats.healthPoints <= 0) return;
        if (target.Stats.positiveTraits.Contains(Trait.Sturdy))
        {
            target.Traits.currentTraitToDisplay = (int)Trait.Sturdy;
            target.Traits.SetTraitsConditionAnimation();
            return;
        }
        target.Moves.SetStunned(StunTurns);
        target.Texts.SetStunnedText();
        if (target.typeOfCharacterControl == TypeOfCharacterObject.player)
            character.manager.Console.SetMessagePlayerStunned(target.Stats, Me, StunTurns);
    }
}
