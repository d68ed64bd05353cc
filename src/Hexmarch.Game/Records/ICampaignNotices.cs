namespace Hexmarch.Game.Records;

/// <summary>
/// What the campaign state tells the rest of the game when a rule of its own fires: console
/// lines and the inn mishap scene. The scene controller answers; tests may listen or ignore.
/// </summary>
public interface ICampaignNotices
{
    void ItemRemovedFromInventory(Item item);

    void TreatmentCompleted(CharStats hero);

    /// <summary>A lecherous hero's night at the inn went wrong instead of resting.</summary>
    void InnMishap(CharStats hero);
}

public sealed class NoCampaignNotices : ICampaignNotices
{
    public static readonly NoCampaignNotices Instance = new();

    public void ItemRemovedFromInventory(Item item) { }
    public void TreatmentCompleted(CharStats hero) { }
    public void InnMishap(CharStats hero) { }
}
