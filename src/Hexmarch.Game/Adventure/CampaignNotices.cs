using Hexmarch.Game.Interface;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Adventure;

/// <summary>What the campaign's own rules tell the game scene, answered with console lines.</summary>
public sealed class CampaignNotices(GameConsole console) : ICampaignNotices
{
    public void ItemRemovedFromInventory(Item item) => console.SetMessageItemRemovedFromInventory(item);

    public void TreatmentCompleted(CharStats hero) => console.SetMessageCharacterTreatmentCompleted(hero);

    // TODO: the inn's mishap scene comes with the town's inn; until then the night simply passes.
    public void InnMishap(CharStats hero) { }
}
