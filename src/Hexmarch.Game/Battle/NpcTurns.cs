using Hexmarch.Engine.Core;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Battle;

/// <summary>
/// The turns of the characters nobody controls. A turn is a chain of runs: each run starts one action and ends;
/// the action itself passes the turn on when it closes, and only a walk (or a werewolf's leap) starts another run.
/// </summary>
public sealed class NpcTurns(Generator generator, TargetSearch targets, IRandom random)
{
    readonly Generator generator = generator;
    readonly IRandom random = random;

    /// <summary>What each kind does on a run.</summary>
    public NpcBehaviours Behaviours { get; } = new(generator, targets, random);

    const string LoopedLine = "Looped more than engouht for action.";

    /// <summary>The turn has come to an enemy or an ally.</summary>
    public void SetNPCTurn() => generator.Root.Run(CheckForNPCActions(), nameof(CheckForNPCActions));

    /// <summary>Finds the enemy or ally holding the turn and waits for its run; anyone else holding it is passed over.</summary>
    public Sequence CheckForNPCActions()
    {
        CharacterObject? npc = null;
        foreach (var character in generator.Turns.charactersInBattle)
        {
            if (!character.isCharacterActive || !character.isCharacterTurn) continue;
            if (character.typeOfCharacterControl is TypeOfCharacterObject.enemy or TypeOfCharacterObject.allied)
            {
                npc = character;
                break;
            }
        }
        if (npc is null) yield break;
        yield return Wait.For(npc.typeOfCharacterControl == TypeOfCharacterObject.enemy
            ? NPCAction_SetBehaviourEnemy(npc, false)
            : NPCAction_SetBehaviourAllied(npc, false));
    }

    /// <summary>One run of an enemy's turn; <paramref name="sameTurn"/> when its own walk has led to it.</summary>
    public Sequence NPCAction_SetBehaviourEnemy(CharacterObject charObj, bool sameTurn) => Run(charObj, sameTurn, Behaviours.DecideEnemy);

    /// <summary>One run of an ally's turn; <paramref name="sameTurn"/> when its own walk has led to it.</summary>
    public Sequence NPCAction_SetBehaviourAllied(CharacterObject charObj, bool sameTurn) => Run(charObj, sameTurn, Behaviours.DecideAllied);

    Sequence Run(CharacterObject npc, bool sameTurn, Func<CharacterObject, bool, IReadOnlyList<NpcOrder>> decide)
    {
        // The upkeep comes once, at the start of the turn; a stunned, frozen or bled-out NPC has already passed it on.
        if (!sameTurn && npc.Upkeep.RefreshAfterTurn())
        {
            yield return Wait.Seconds(0.75f);
            yield break;
        }
        foreach (var order in decide(npc, sameTurn)) Carry(npc, order);
        // The run does not wait for the action it started.
        yield return Wait.Frame();
    }

    /// <summary>Starts what the order names.</summary>
    public void Carry(CharacterObject npc, NpcOrder order)
    {
        var moves = npc.Moves;
        var attacks = npc.Attacks;
        var at = order.Target;
        switch (order.Action)
        {
            case NpcAction.EndTurn: moves.EndCharacterTurn(); break;
            case NpcAction.EndLoopedTurn:
                npc.gameInfo.Log.Info(LoopedLine);
                moves.EndCharacterTurn();
                break;
            case NpcAction.BlindMove: moves.MakeRandomBlindedMove(); break;
            case NpcAction.FearMove: moves.MakeRandomMoveWhileBlind(); break;
            case NpcAction.FearMoveWithCry:
                moves.MakeRandomMoveWhileBlind();
                npc.Speech.SetSpeech(npc.manager.Texts.GetLocalizedVariant("hostileFleeing", random));
                break;
            case NpcAction.Approach: moves.MoveEnemyCloserToPlayerAlliedTempPlayerCharacter(); break;
            case NpcAction.AlliedApproach: moves.MoveCloserToEnemyCharacter(); break;
            case NpcAction.MoveTo: moves.MoveHostileTo(at); break;
            case NpcAction.Melee: attacks.AttackMeleeLocation(at); break;
            case NpcAction.Shot: attacks.RangedAttackLocation(at); break;
            case NpcAction.Fireball: attacks.FireballAttackAt(at); break;
            case NpcAction.IceShard: attacks.IceShardAttackAt(at); break;
            case NpcAction.WickedEarthquake: attacks.AttackEarthquakeWickedAttackLocation(at); break;
            case NpcAction.WerewolfJump: attacks.JumpNearTheTargetCharacter(at); break;
            case NpcAction.WerebearSpecial: attacks.WerebearSpecialAttack(at); break;
            case NpcAction.WitchPoisonBall: attacks.WitchPoisonBallAttackAt(at); break;
            case NpcAction.RaiseSkeleton: attacks.RaiseSkeletonMeleeOrArcher(); break;
            case NpcAction.RaiseRandomElemental: attacks.RaiseElemental(true, 0); break;
            case NpcAction.RaiseFireElemental: attacks.RaiseElemental(false, 0); break;
            case NpcAction.ShrineMagic: attacks.CorruptedShrineMagicAttack(at); break;
            case NpcAction.GuardTowerShot:
                // A tower's bolt takes its damage from the first slot.
                npc.abilityUsed = 0;
                attacks.GuardTowerScorpioShoot(at);
                break;
            case NpcAction.WatchTowerShot:
                npc.abilityUsed = 0;
                attacks.WatchTowerShootArrow(at);
                break;
            case NpcAction.SkeletonFirespray: attacks.FiresprayAreaFromSkeletonSpellcaster(at); break;
            case NpcAction.SpearThrow: attacks.RangedSpearThrowLocation(at); break;
            case NpcAction.BlackSkeletonMelee: attacks.BlackSkeletonAttackMeleeLocation(at); break;
            case NpcAction.AbominationMelee: attacks.AttackMeleeLocationByAbomination(at); break;
            case NpcAction.ConjurerMelee:
                attacks.AttackMeleeLocation(at);
                npc.Status.IncreaseCurrentCounterTempVar();
                break;
            case NpcAction.ConjurerShot:
                attacks.RangedAttackLocation(at);
                npc.Status.IncreaseCurrentCounterTempVar();
                break;
            case NpcAction.UpdateSpawner: attacks.UpdateSpawnerPitt(); break;
            case NpcAction.FlashTeleport: attacks.FlashTeleportTo(at); break;
            case NpcAction.BloodFireballOfThree: attacks.FireballOfBloodAt(at, 3); break;
            case NpcAction.BloodFireballOfFour: attacks.FireballOfBloodAt(at, 4); break;
            case NpcAction.CircleOfEarthquake: attacks.CircleOfEarthquakeAt(); break;
        }
    }
}
