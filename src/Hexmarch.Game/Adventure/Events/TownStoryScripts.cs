namespace Hexmarch.Game.Adventure.Events;

/// <summary>
/// One story event of the town: its pages, the gold it pays 2.5 s after its last choice, the story job it posts,
/// and whether the campaign is saved at its end.
/// </summary>
public sealed record TownStoryEvent(IReadOnlyList<string> Pages, int Gold = 0, Action<JobBoard>? PostsJob = null, bool Saves = true);

/// <summary>The eleven story events of the town, each told by the Westwall captain, in the order the story reaches them.</summary>
public static class TownStoryScripts
{
    public const int WonGameEvent = 11;
    public const int RuneHandedOverGold = 2000;
    public const int RuneKeptGold = 1800;
    public const int RuneSwornShatteredGold = 2000;

    public static readonly IReadOnlyDictionary<int, TownStoryEvent> Events = new Dictionary<int, TownStoryEvent>
    {
        // The first only turns the tutorial off; nothing else of the campaign is written.
        [1] = new(["townEventIntroDesc1", "townEventIntroDesc2", "townEventIntroDesc3"], Saves: false),
        [2] = new(["townEventInvestigateWitchReport1", "townEventInvestigateWitchReport2", "townEventInvestigateWitchReport3"], 500, b => b.SetQuestInvestigateWitchSighting()),
        [3] = new(["townEventWitchReportSucess1", "townEventWitchReportSucess2", "townEventWitchReportSucess3"], Saves: false),
        [4] = new(["witchOnBadlands1", "witchOnBadlands2", "witchOnBadlands3"], PostsJob: b => b.SetQuestDestroyBlackGemSite()),
        [5] = new(["townEventRockBlackGemsSuccess1", "townEventRockBlackGemsSuccess2", "townEventRockBlackGemsSuccess3"], 800),
        [6] = new(["witchOnHauntedForest1", "witchOnHauntedForest2"], PostsJob: b => b.SetQuestSearchForAncientBurialSite()),
        [7] = new(["witchHuntOnDesacratedRuins1", "witchHuntOnDesacratedRuins2", "witchHuntOnDesacratedRuins3", "witchHuntOnDesacratedRuins4", "witchHuntOnDesacratedRuins5"], 1000),
        [8] = new(["killWitchMotherPhase1Ruins1", "killWitchMotherPhase1Ruins2"], PostsJob: b => b.SetQuestDealWithWitchMother()),
        [9] = new(["backTownWitchMotherEscape1", "backTownWitchMotherEscape2"], 1200),
        [10] = new(["witchavenMotherFound1", "witchavenMotherFound2"], PostsJob: b => b.SetQuestDealWithWitchMother2()),
        // Page 2 asks about the rune; pages 3 to 5 are its three answers, and each wins the game.
        [WonGameEvent] = new(["backTownWitchMotherDeath1", "backTownWitchMotherDeath2", "backTownWitchMotherDeath3", "backTownWitchMotherDeath4", "backTownWitchMotherDeath5"]),
    };

    /// <summary>The story events that post a story job, with the job: if the campaign stopped before it was posted, the event is told again.</summary>
    public static readonly IReadOnlyList<(int Event, int Level)> JobPosts = [(2, 200), (4, 201), (6, 202), (8, 203), (10, 204)];
}
