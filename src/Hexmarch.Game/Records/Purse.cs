/*
 * Holds the gold, weapon parts and books as plain counters, where giving adds the amount as passed
 * and taking stops at zero.
 */
namespace Hexmarch.Game.Records;

/// <summary>The company's gold and the resources it brings home from the road.</summary>
public sealed class Purse
{
    /// <summary>What a new campaign starts with.</summary>
    public const int InitialGold = 400;

    /// <summary>
    /// Stays a field, not a property, because SlotStore fills it through an out argument.
    /// </summary>
    public int currentGold;
    /// <summary>
    /// A separate tally that giving or taking gold leaves unchanged.
    /// </summary>
    public int currentGoldCollected;
    public int currentWeaponParts;
    public int currentBooks;

    public int GetGold() => currentGold;
    public void GiveGold(int n) => currentGold += n;
    public void AddGold(int n) => currentGold += n;
    /// <summary>
    /// Taking 50 from 30 leaves 0 and reports no shortfall.
    /// </summary>
    public void TakeGold(int n) => currentGold = Math.Max(0, currentGold - n);
    /// <summary>
    /// Replaces the balance; a new purse holds 0 until this runs.
    /// </summary>
    public void SetInitialGold() => currentGold = InitialGold;

    public int GetCurrentGoldCollected() => currentGoldCollected;
    public void AddCurrentGoldCollected(int n) => currentGoldCollected += n;

    public int GetWeaponParts() => currentWeaponParts;
    public int GetBooks() => currentBooks;
    public void GiveWeaponParts(int n) => currentWeaponParts += n;
    public void GiveBooks(int n) => currentBooks += n;
    public void TakeWeaponParts(int n) => currentWeaponParts = Math.Max(0, currentWeaponParts - n);
    public void TakeBooks(int n) => currentBooks = Math.Max(0, currentBooks - n);
}
