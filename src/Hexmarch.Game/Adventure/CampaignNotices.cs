using Hexmarch.Game.Interface;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Adventure;

/// <summary>What the campaign's own rules tell the game scene, answered with console lines.</summary>
public sealed class CampaignNotices(GameConsole console) : ICampaignNotices
{
    public void ItemRemovedFromInventory(Item item) => console.SetMessageItemRemovedFromInventory(item);

    public void TreatmentCompleted(CharStats hero) => console.SetMessageCharacterTreatmentCompleted(hero);

    /// <summary>Shows the inn's mishap; set by the inn once the town is built, so that a night before it simply passes.</summary>
    public Action<CharStats>? InnMishap { get; set; }

    void ICampaignNotices.InnMishap(CharStats hero) => InnMishap?.Invoke(hero);
}
