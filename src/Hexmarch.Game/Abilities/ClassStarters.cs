using Hexmarch.Engine.Hex;

namespace Hexmarch.Game.Abilities;

/// <summary>The starters of the hero classes' abilities that have no sequence yet; a tap on their cells starts nothing.</summary>
public sealed class ClassStarters
{

    static Sequence Nothing() { yield break; }

    // TODO: the archer's trap, concentrated shot and rain of arrows come with the archer's abilities.
    public void SetArcherTrapOnPoint(HexPoint attackPoint) { }
    public void AttackConcentrateShotArcher(HexPoint attackPoint) { }
    public void RainArrowsAt(HexPoint attackPoint) { }

    // TODO: the war engineer's mounting, barricade and explosive round come with the war engineer's abilities.
    public Sequence MountUnMountScorpioWarEnginner() => Nothing();
    public void SetWarEngineerBarricade(HexPoint attackPoint) { }
    public void ShootScorpioExplosiveRoundAt(HexPoint attackPoint) { }


    // TODO: the blindness of a chest's powder comes with the enemies' specials.
    public void SetBlindedByChestTrap() { }
}
