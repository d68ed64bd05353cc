using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Abilities;

/// <summary>One hazard a character can meet where it lands after a leap, a jump or a teleport.</summary>
public enum LandingHazard { HauntedGround, PoisonMushroom, Trap, BrokenLog, GroundTrap, EntanglingRoots, Flames, CircleOfDeath, IceSpikes }

/// <summary>
/// A leap onto a cell and what the cell does to whoever lands there. The move is booked before the flight is
/// shown, so every later question already finds the leaper on its landing cell. Each mover meets its own hazards
/// in its own order; the checks stop once the leaper is dead.
/// </summary>
public sealed class Leap(CharacterObject character)
{
    readonly CharacterObject character = character;

    // TODO: being written in this step: books the move and flies the character there in a hop, then waits 0.51 s.
    public Sequence LeapTo(HexPoint landing)
    {
        _ = character;
        yield break;
    }

    // TODO: being written in this step: the hazards of the landing cell, in the order given, each waiting when it applies.
    public Sequence MeetLandingHazards(IReadOnlyList<LandingHazard> hazards)
    {
        _ = hazards;
        yield break;
    }
}
