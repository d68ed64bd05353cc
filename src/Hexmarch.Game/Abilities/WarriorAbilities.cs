using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Abilities;

/// <summary>
/// The warrior's three abilities: the rally call that lifts the attack of the warrior and of the heroes near it, the
/// earthquake that strikes everyone on a line, and the rage that hardens the warrior for a few turns.
/// </summary>
public sealed class WarriorAbilities(CharacterObject character)
{
    readonly CharacterObject character = character;

    public static readonly Opening RallyOpening = new(CooldownSlot: 1, Faces: Facing.None, ClearsCanMove: true);
    public static readonly Opening EarthquakeOpening = new(CooldownSlot: 2, Panels: PanelsFor.PlayerSide, TakesAllPoints: true);
    public static readonly Opening EnragedOpening = new(CooldownSlot: 3, Faces: Facing.None, ClearsCanMove: true);

    CharStats Stats => character.Stats;
    BattleStatus Status => character.Status;
    CharacterEffects Effects => character.Effects;
    ActionFrame Frame => character.Abilities.Frame;

    // The rally call.

    public Sequence RallyCallAbility()
    {
        Frame.Open(RallyOpening, character.myPoint);
        // A new rally replaces what is left of an old one.
        Status.battleRoarCounter = Stats.Tuning.GetBattleRoarCounterTurns() + character.BonusToBuffsFromOthers();
        Status.battleRoarLevel = Stats.ability2Level;
        character.State.RefreshCharacterState();
        Effects.warriorRallyEffect.Show();
        yield return Wait.Seconds(0.1f);

        character.Rig.CharacterWarriorRallyCallAnimation();
        character.mapGenerator.Previews.RallyCallForFriends(character, character.myPoint);
        yield return Wait.Seconds(0.25f);

        character.Sounds.soundBattleHorn.Play();
        // The horn throws the motes up afresh, though the first ones may still hang in the air.
        Effects.warriorRallyEffect.Hide();
        Effects.warriorRallyEffect.Show();
        yield return Wait.Seconds(1.5f);

        Frame.Close(Closing.Action);
    }

    /// <summary>A hero who hears the horn takes the rally of the warrior who blew it, lengthened by its own amulet.</summary>
    public Sequence RallyCallAbilityFromFriend(CharacterObject fromCharacter)
    {
        Status.battleRoarCounter = fromCharacter.Stats.Tuning.GetBattleRoarCounterTurns() + character.BonusToBuffsFromOthers();
        Status.battleRoarLevel = fromCharacter.Stats.ability2Level;
        yield return Wait.Seconds(0.45f);
    }

    // The earthquake.

    public Sequence AttackEarthquakePoint(HexPoint attackPoint)
    {
        Frame.Open(EarthquakeOpening, attackPoint);
        Effects.warriorPrepareEarthquakeEffect.Show();
        character.Rig.CharacterPrepareAttackEarthquakeAnimation();
        character.Sounds.soundEarthquakePrepare.Play();
        yield return Wait.Seconds(1.5f);

        character.Sounds.soundEarthquakeHit.Play();
        character.Rig.CharacterAttackEarthquakeAnimation();
        var cells = character.mapGenerator.Grid.Cells;
        var basic = character.Attacks.Basic;
        // Everyone on the line is struck in turn, nearest first, whatever came of the blows before.
        foreach (var point in character.Abilities.Lines.GetPointsForEarthquakeAttack(attackPoint))
        {
            cells[point].View.EarthquakeEffect.Show();
            if (basic.TargetOn(point, heroRule: true) is { } target)
                yield return Wait.For(character.Abilities.Outcomes.StrikeInMelee(target));
            yield return Wait.Seconds(0.05f);
        }
        yield return Wait.Seconds(1f);

        Frame.Close(Closing.Attack);
        yield return Wait.Seconds(0.5f);
    }

    // The rage.

    public Sequence WarriorEnraged()
    {
        Frame.Open(EnragedOpening, character.myPoint);
        Status.battleRageCounter = Stats.Tuning.GetBattleRageCounterTurns() + character.BonusToBuffsFromOthers();
        character.State.RefreshCharacterState();
        character.Sounds.soundRage.Play();
        yield return Wait.Seconds(0.1f);

        Effects.warriorEnragedEffect.Show();
        character.Rig.CharacterWarriorEnragedAnimation();
        yield return Wait.Seconds(1.75f);

        Effects.warriorEnragedAfterEffect.Show();
        // This glow stays while the rage lasts; the turn start that ends the rage puts it out.
        Effects.warriorEnragedPostEffect.Show();
        character.Rig.CharacterNormalStance();
        yield return Wait.Seconds(0.5f);

        Frame.Close(Closing.Action);
    }
}
