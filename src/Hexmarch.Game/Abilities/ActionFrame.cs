using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Abilities;

/// <summary>Who pays the stamina of an ability and earns its experience.</summary>
public enum Payer { Anyone, PlayerControlled }

/// <summary>Whose action deselects the ability and refreshes the bar.</summary>
public enum PanelsFor { Anyone, PlayerSide, PlayerControlled }

/// <summary>How the user turns toward its target.</summary>
public enum Facing
{
    /// <summary>A self-cast: nobody turns.</summary>
    None,

    /// <summary>The body turns toward the target cell.</summary>
    Target,

    /// <summary>A basic attack: body and scorpio turn toward the defender, and the defender turns back toward the attacker.</summary>
    Attack,
}

/// <summary>
/// The points in which the openings of the abilities differ. The action points follow the slot's cost: a cost of -1
/// takes them all.
/// </summary>
/// <param name="CooldownSlot">The slot whose cooldown starts; null for basic attacks and enemy specials.</param>
/// <param name="HidesTargetMarks">The sequence was aimed with target marks, which go first.</param>
/// <param name="ClearsCanMove">The starter left the user free to act; the opening stops it.</param>
public sealed record Opening(
    int? CooldownSlot = null,
    Payer Pays = Payer.Anyone,
    PanelsFor Panels = PanelsFor.Anyone,
    bool HidesTargetMarks = false,
    Facing Faces = Facing.Target,
    bool ClearsCanMove = false);

/// <summary>
/// The points in which the closings differ. The attack form closes the basic attacks and most of the abilities that
/// take every action point: it keeps the user stopped and lets the player's panels go before the end test.
/// </summary>
/// <param name="MeleeOutcome">What a melee blow did, for the after-hit upkeep; null for anything else.</param>
/// <param name="StanceAfterEndTest">The rest pose comes after the test for the battle's end.</param>
public sealed record Closing(bool AttackForm = false, AttackOutcome? MeleeOutcome = null, bool StanceAfterEndTest = false)
{
    public static readonly Closing Action = new();
    public static readonly Closing Attack = new(AttackForm: true);
}

/// <summary>The first and the last step of every action sequence.</summary>
public sealed class ActionFrame(CharacterObject character)
{
    readonly CharacterObject character = character;

    /// <summary>
    /// The ability opening: the marks go, the costs are paid, the experience earned, the slot's cooldown starts, the
    /// bar shows it, and the user turns toward its target. The defender of a basic attack turns toward the attacker.
    /// </summary>
    public void Open(Opening opening, HexPoint target, CharacterObject? defender = null)
    {
        // TODO: being written in this step.
    }

    /// <summary>
    /// The action closing: the after-action upkeep, the rest pose, and, when no action point is left, the test for
    /// the battle's end and the hand-over of the turn. With points left the user may act again.
    /// </summary>
    public void Close(Closing closing)
    {
        // TODO: being written in this step.
    }
}
