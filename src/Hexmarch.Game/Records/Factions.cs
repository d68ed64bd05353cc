namespace Hexmarch.Game.Records;

/// <summary>The four factions that offer jobs, numbered 0 to 3 where one is passed as an argument.</summary>
public enum Faction
{
    WestwallOfficials = 0,
    FollowersOfTheOne = 1,
    BladeAndArrow = 2,
    SmithsOreGuild = 3,
}

/// <summary>Standing with the factions and the jobs still owed to each before its reward.</summary>
public sealed class Factions
{
    public const int JobsPerReward = 3;
    const float ReputationStep = 0.05f;

    // Raised by event choices; nothing reads them and they are not saved.
    public int westwallOfficialsRep;
    public int followersOfTheOneRep;
    public int bladeAndArrowRep;
    public int smithsOreGuildRep;

    public int numberOfJobsToRewardFaction1 = JobsPerReward;
    public int numberOfJobsToRewardFaction2 = JobsPerReward;
    public int numberOfJobsToRewardFaction3 = JobsPerReward;
    public int numberOfJobsToRewardFaction4 = JobsPerReward;

    public float faction1Reputation;
    public float faction2Reputation;
    public float faction3Reputation;
    public float faction4Reputation;

    /// <summary>The item the Westwall officials hand over once their jobs are done, if one is waiting.</summary>
    public Item? faction1Reward;

    public void IncrementFaction1Rep() => faction1Reputation = Raise(faction1Reputation);
    public void IncrementFaction2Rep() => faction2Reputation = Raise(faction2Reputation);
    public void IncrementFaction3Rep() => faction3Reputation = Raise(faction3Reputation);
    public void IncrementFaction4Rep() => faction4Reputation = Raise(faction4Reputation);

    static float Raise(float reputation) => Math.Min(1f, reputation + ReputationStep);

    public float GetFaction1Rep() => faction1Reputation;
    public float GetFaction2Rep() => faction2Reputation;
    public float GetFaction3Rep() => faction3Reputation;
    public float GetFaction4Rep() => faction4Reputation;

    public void DecrementNumberOfJobsToRewardFaction1() => numberOfJobsToRewardFaction1--;
    public void DecrementNumberOfJobsToRewardFaction2() => numberOfJobsToRewardFaction2--;
    public void DecrementNumberOfJobsToRewardFaction3() => numberOfJobsToRewardFaction3--;
    public void DecrementNumberOfJobsToRewardFaction4() => numberOfJobsToRewardFaction4--;

    // Only the Westwall officials have a reward to collect, so only their count starts over.
    public void ResetNumberOfJobsToRewardFaction1() => numberOfJobsToRewardFaction1 = JobsPerReward;

    public int GetNumberOfJobsToRewardFaction1() => numberOfJobsToRewardFaction1;

    /// <summary>Jobs still owed to faction 0 to 3; any other number answers 100.</summary>
    public int GetNumberOfJobsToReward(int factionNumber) => factionNumber switch
    {
        0 => numberOfJobsToRewardFaction1,
        1 => numberOfJobsToRewardFaction2,
        2 => numberOfJobsToRewardFaction3,
        3 => numberOfJobsToRewardFaction4,
        _ => 100,
    };

    public void SetWestwallIncreaseRep(int n) => westwallOfficialsRep += n;
    public void SetFollowersIncreaseRep(int n) => followersOfTheOneRep += n;
    public void SetBladeArrowIncreaseRep(int n) => bladeAndArrowRep += n;
    public void SetSmithOreIncreaseRep(int n) => smithsOreGuildRep += n;
}
