using Hexmarch.Engine.Core;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Adventure;

/// <summary>
/// The Westwall officials' reward: drawn once enough of their jobs are done, it waits on the reputations
/// panel until it is collected. The other factions give none.
/// </summary>
public sealed class FactionReward(GameInfo gameInfo, GameSounds sounds, GameConsole console, LocalizationManager texts)
{
    public bool hasFaction1RewardAvailable;

    Factions Factions => gameInfo.Factions;

    /// <summary>Draws the reward when the jobs are done and none waits. True when a reward waits, new or not.</summary>
    public bool RefreshFactionReward()
    {
        if (Factions.numberOfJobsToRewardFaction1 <= 0 && Factions.faction1Reward is null)
            Factions.faction1Reward = DrawFaction1Reward(gameInfo.Random);
        if (Factions.faction1Reward is not null) hasFaction1RewardAvailable = true;
        return hasFaction1RewardAvailable;
    }

    public Item? GetFaction1Reward() => Factions.faction1Reward;

    public void SetFaction1Reward(Item? reward) => Factions.faction1Reward = reward;

    /// <summary>A bandage, a purse of gold, one of six potions or one of six foods and drinks, all alike likely.</summary>
    public static Item DrawFaction1Reward(IRandom random)
    {
        int[] rewards =
        [
            ItemId.Bandage, ItemId.Gold,
            ItemId.SmallHealthPotion, ItemId.HealthPotion, ItemId.GreatHealthPotion,
            ItemId.SmallStaminaPotion, ItemId.StaminaPotion, ItemId.GreatStaminaPotion,
            ItemId.Wine, ItemId.Beer, ItemId.Meal, ItemId.Vegetables, ItemId.Cheese, ItemId.Bread,
        ];
        var id = rewards[random.Range(0, rewards.Length)];
        return id == ItemId.Gold ? new Item(id, random.Range(100, 200), random) : new Item(id, random);
    }

    /// <summary>
    /// The line of the Westwall panel: a waiting reward asks to be collected, otherwise it counts the
    /// jobs still owed before the next one.
    /// </summary>
    public string FactionRewardLine() =>
        hasFaction1RewardAvailable && Factions.faction1Reward is not null
            ? texts.GetLocalizedValue("collectFacReward")
            : texts.GetLocalizedValue("complete") + " " + RecordText.Int(Factions.GetNumberOfJobsToReward(JobBoard.Westwall)) + " " + texts.GetLocalizedValue("unlockFacReward");

    /// <summary>
    /// Hands the waiting reward over: gold to the purse, a gem to the gem sack, anything else to the
    /// inventory. A full list refuses it and the reward keeps waiting; so does pressing with none waiting.
    /// </summary>
    public bool PressCollectReward(int factionNumber)
    {
        // The other factions give no reward, so their buttons do nothing at all.
        if (factionNumber != JobBoard.Westwall) return false;
        if (!hasFaction1RewardAvailable || Factions.faction1Reward is not { } reward)
        {
            sounds.soundActionNotAvailable.Play();
            return false;
        }
        if (reward.id == ItemId.Gold) gameInfo.Purse.AddGold(reward.quantity);
        else
        {
            var isGem = reward.typeOfItem == Item.ItemType.Gem;
            if (isGem ? gameInfo.Items.IsGemSackFull() : gameInfo.Items.IsInventoryFull())
            {
                sounds.soundActionNotAvailable.Play();
                console.SetUITextConsoleScrollCorrect(texts.GetLocalizedValue("inventoryFull"));
                return false;
            }
            (isGem ? gameInfo.GemSack : gameInfo.Inventory).Add(reward);
        }
        sounds.soundBuyItem.Play();
        hasFaction1RewardAvailable = false;
        Factions.faction1Reward = null;
        Factions.ResetNumberOfJobsToRewardFaction1();
        return true;
    }
}
