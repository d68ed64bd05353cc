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

    // TODO: the fire wizard's fire aura, fire spray and bombardment come with the fire wizard's abilities.
    public void SetFireWizardFireAura(HexPoint attackPoint) { }
    public void FiresprayArea(HexPoint attackPoint) { }
    public void FireBombardment(HexPoint attackPoint) { }

    // TODO: the ice wizard's glacial ground, glacial shield and ice spikes come with the ice wizard's abilities.
    public void SetGlacialGroundSpell(HexPoint attackPoint) { }
    public void SetIceWizardShield(HexPoint attackPoint) { }
    public void SetIceWizardIceSpikeGround(HexPoint attackPoint) { }

    // TODO: the war engineer's mounting, barricade and explosive round come with the war engineer's abilities.
    public Sequence MountUnMountScorpioWarEnginner() => Nothing();
    public void SetWarEngineerBarricade(HexPoint attackPoint) { }
    public void ShootScorpioExplosiveRoundAt(HexPoint attackPoint) { }

    // TODO: the rogue's invisibility, mark and blinding come with the rogue's abilities.
    public Sequence SetInvisibleAbility() => Nothing();
    public void SetRogueMarkedTargetAbility(HexPoint attackPoint) { }
    public void SetRogueBlindingAbility(HexPoint attackPoint) { }

    // TODO: the half-vampire's drain, bat form and strength of blood come with the half-vampire's abilities.
    public void DrainLifeAt(HexPoint attackPoint) { }
    public Sequence SetVampBatForm() => Nothing();
    public Sequence HalfVampStrenghOfBlood() => Nothing();

    // TODO: the blindness of a chest's powder comes with the enemies' specials.
    public void SetBlindedByChestTrap() { }
}
