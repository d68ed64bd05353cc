/*
 * Holds the dialogue of the road's events as two tables built once, one keyed by quest level and
 * one by encounter number. Each entry joins a speaker lookup, a tint, an optional picture by page
 * and a set of numbered pages. A choice's effect runs first; then its Next gives the number of the
 * page to turn to, or, with no Next, the panel closes. EventRunner calls these delegates, so the
 * rolls, purse checks and payments written here happen as a page is filled or a choice is pressed,
 * not while the tables are built. The consequences themselves are carried out by EventOutcomes,
 * which takes several amounts from the constants here.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Adventure.Events.EventChoice;

namespace Hexmarch.Game.Adventure.Events;

/// <summary>Who speaks in an event, in which colour, with which picture on a page, and its pages by number.</summary>
public sealed record RoadEvent(Func<CharacterObject?> Speaker, Func<Rgba> Tint, IReadOnlyDictionary<int, EventPage> Pages, Func<int, string?>? Icon = null);

/// <summary>
/// The scripts of the road's events: the jobs' own on their last map, the story's, and the four roadside encounters
/// that talk before they fight. Each page names its text and its choices; what a choice does is an outcome.
/// </summary>
public sealed class RoadEventScripts
{
    // The hostage-takers' colour: darker than any side's, as the hostage speaks through them.
    public static readonly Rgba HostageTint = new(0.28235295f, 0.0627451f, 0.05882353f, 1f);

    /// <summary>
    /// Taken by OutOfHostageEventAfterPay when the second page is confirmed, not when the offer is
    /// chosen on the first.
    /// </summary>
    public const int HostagePrice = 200;
    /// <summary>
    /// Gates the offer on page 1. It must not be less than HostagePrice, or the choice would open
    /// to a purse that cannot cover the payment; with both at 200, a purse of exactly 200 can pay
    /// and ends at 0.
    /// </summary>
    public const int HostageGoldNeeded = 200;
    /// <summary>
    /// Needed for the first offer and taken only on page 3. When the farmers ask for more (page 2),
    /// nothing has been paid yet.
    /// </summary>
    public const int FarmersFirstOffer = 100;
    /// <summary>
    /// Replaces the first offer instead of adding to it: going from page 1 to 2 to 4 costs 200 in
    /// all, not 300.
    /// </summary>
    public const int FarmersSecondOffer = 200;
    // The ransom costs 200 but is only offered to a purse of 300: the bandits must see more than they ask.
    public const int RansomPrice = 200;
    /// <summary>
    /// Only opens the choice; the amount taken on page 4 is RansomPrice, so a purse of 300 leaves
    /// with 100.
    /// </summary>
    public const int RansomGoldNeeded = 300;
    /// <summary>
    /// Base chance out of 100 before the company's bonus. With a bonus of 10, rolls 0 to 29 win the
    /// farmers over (page 6, nothing paid) and any higher roll turns them hostile (page 7).
    /// </summary>
    public const int FarmersPersuasion = 20;
    /// <summary>
    /// Base chance of being granted the smaller sum; asking for the larger one trades a better
    /// reward for a worse chance.
    /// </summary>
    public const int SmallSuppliesPersuasion = 15;
    /// <summary>
    /// With a bonus of 10, rolls 0 to 14 succeed.
    /// </summary>
    public const int LargeSuppliesPersuasion = 5;
    /// <summary>
    /// Noted in lootGoldValue by AskForGold and handed to the quest's ending, not put into the
    /// purse at the moment of asking.
    /// </summary>
    public const int SmallSuppliesGold = 50;
    public const int LargeSuppliesGold = 100;
    /// <summary>
    /// Laid on the ground as a gold item west of the first neutral character, so it does not go
    /// straight into the purse.
    /// </summary>
    public const int FolkGold = 300;
    /// <summary>
    /// Dropped the same way, west of the first allied character, before the renegades are taken off
    /// the road.
    /// </summary>
    public const int RenegadeGold = 200;
    /// <summary>
    /// Saved by FriendJoins as the friend's starting cell when he comes under the player's control.
    /// </summary>
    public const int FriendStartCell = 310;
    /// <summary>
    /// Health is set to this value, not raised by it, whatever the bandit had before.
    /// </summary>
    public const int BanditHealthAfterPotion = 10;

    // The pictures of the story's events.
    public static readonly IReadOnlyList<string> questIconsSpritesForEvents =
        ["scenes/adventure/event_witch_sighting", "scenes/adventure/event_black_gems", "scenes/adventure/event_burial_site"];

    /// <summary>
    /// The order matters: event 203 shows index 0 on all its pages, while event 204 shows index 0
    /// on page 1 and index 1 once she has changed.
    /// </summary>
    public static readonly IReadOnlyList<string> witchMotherIconSprites =
        ["scenes/adventure/event_witch_mother", "scenes/adventure/event_witch_mother_risen"];

    readonly GameManager manager;
    readonly EventOutcomes o;

    public RoadEventScripts(GameManager manager, EventOutcomes outcomes)
    {
        // Both fields must be set before the tables are built, because method groups such as
        // o.Fight and Rosters.GetFirstEnemyCharacter bind to their object right then. For the same
        // reason the manager's map generator and its rosters must already exist here, and the
        // speaker lookups stay with that rosters object.
        this.manager = manager;
        o = outcomes;
        Quests = BuildQuests();
        Encounters = BuildEncounters();
    }

    /// <summary>The events of the quest levels that have one (level 6 cries out instead of talking).</summary>
    public IReadOnlyDictionary<int, RoadEvent> Quests { get; }

    /// <summary>The events of the encounters that have one, by encounter number.</summary>
    public IReadOnlyDictionary<int, RoadEvent> Encounters { get; }

    /// <summary>
    /// Returns a lookup instead of the text, so the words are fetched each time the page is filled.
    /// </summary>
    Func<string> Text(string key) => () => manager.Texts.GetLocalizedValue(key);

    GameInfo Info => manager.gameInfo;
    RosterFinders Rosters => manager.mapGenerator.Rosters;
    IRandom Random => manager.Scene.Services.Random;

    /// <summary>
    /// Holding exactly the amount is enough. This only checks: EventRunner asks once to grey the
    /// choice and again when it is pressed, and an outcome takes the gold later.
    /// </summary>
    bool HasGold(int amount) => Info.Purse.currentGold >= amount;

    /// <summary>A persuasion succeeds below its base chance plus the company's bonus, out of 100.</summary>
    bool Persuade(int baseChance) => Random.Range(0, 100) < baseChance + GameInfo.GetPersuadeBonus();

    /// <summary>
    /// A page number given twice in one event throws while the tables are built. Numbers may have
    /// gaps, and a page needs no choice leading to it: page 2 of event 204 is opened by
    /// SetEvolveWitchMother, which sets eventPart to 2 itself.
    /// </summary>
    static Dictionary<int, EventPage> Pages(params (int Part, EventPage Page)[] pages) => pages.ToDictionary(p => p.Part, p => p.Page);

    /// <summary>
    /// EventRunner shows the first three choices; a fourth would be dropped without an error.
    /// </summary>
    EventPage Page(string key, params EventChoice[] choices) => new(Text(key), choices);

    /// <summary>
    /// Every roll sits inside a Next, which EventRunner calls once per press, so filling a page
    /// never rolls. Where a side turns hostile, that outcome comes before o.Fight, so the fight
    /// begins with the new sides. In the ransom (16), choice 2 on page 1 only plays the sound and
    /// turns to page 4; the gold goes when page 4 is confirmed.
    /// </summary>
    Dictionary<int, RoadEvent> BuildQuests()
    {
        // Unlike Pages, this index initialiser does not reject a repeated level: the later entry
        // would silently replace the earlier one.
        var quests = new Dictionary<int, RoadEvent>
        {
            [0] = new(Rosters.GetFirstTempPlayerControlCharacter, () => manager.UI_playerColor, Pages(
                (1, new EventPage(FriendGreeting, Then("eventStartFindFriendPart1Choice1", () => { o.FriendJoins(); o.Fight(); }))))),

            [5] = new(Rosters.GetFirstEnemyCharacter, () => HostageTint, Pages(
                (1, Page("eventHostagePart1Desc",
                    To("eventHostagePart1Choice1", 2, () => HasGold(HostageGoldNeeded)),
                    Then("eventHostagePart1Choice2", o.Fight))),
                (2, Page("eventHostagePart2Desc", Then("continue", o.OutOfHostageEventAfterPay))))),

            [9] = new(Rosters.GetFirstNeutralCharacter, () => manager.UI_civilianColor, Pages(
                (1, Page("eventAngryFarmerPart1Desc",
                    new("eventAngryFarmerPart1Choice1", Next: () => Random.Range(0, 2) == 1 ? 2 : 3, CanAfford: () => HasGold(FarmersFirstOffer)),
                    new("eventAngryFarmerPart1Choice2", Next: () => Persuade(FarmersPersuasion) ? 6 : 7))),
                (2, Page("eventAngryFarmerPart2Desc",
                    new("eventAngryFarmerPart2Choice1", Next: () => Random.Range(0, 2) == 1 ? 5 : 4, CanAfford: () => HasGold(FarmersSecondOffer)),
                    new("eventAngryFarmerPart2Choice2", Next: () => Persuade(FarmersPersuasion) ? 6 : 7))),
                (3, Page("eventAngryFarmerPart3Desc", Then("continue", () => o.ContinueAngryFarmersPassiveGoldWay(FarmersFirstOffer)))),
                // The second payment is told with the words of the first.
                (4, Page("eventAngryFarmerPart3Desc", Then("continue", () => o.ContinueAngryFarmersPassiveGoldWay(FarmersSecondOffer)))),
                (5, Page("eventAngryFarmerPart5Desc", Then("continue", () => { o.TurnFarmersHostile(); o.Fight(); }))),
                (6, Page("eventAngryFarmerPart4Desc", Then("continue", () => o.ContinueAngryFarmersPassiveGoldWay(0)))),
                (7, Page("eventAngryFarmerPart6Desc", Then("continue", () => { o.TurnFarmersHostile(); o.Fight(); }))))),

            [16] = new(Rosters.GetFirstBanditLeader, () => manager.UI_enemyColor, Pages(
                (1, Page("eventRansomFromTavernPart1Desc",
                    new("eventRansomFromTavernPart1Choice1", Next: () => Random.Range(0, 100) < GameInfo.GetTotalLevelOfCharacters(HeroesInBattle()) ? 3 : 2),
                    new("eventRansomFromTavernPart1Choice2", () => manager.Sounds.soundGold.Play(), () => 4, () => HasGold(RansomGoldNeeded)),
                    To("eventRansomFromTavernPart1Choice3", 5))),
                (2, Page("eventRansomFromTavernPart2Desc", Then("eventRansomFromTavernPart2Choice1", o.Fight))),
                (3, Page("eventRansomFromTavernPart3Desc", Then("eventRansomFromTavernPart3Choice1", o.EnemiesLeave))),
                (4, Page("eventRansomFromTavernPart4Desc", Then("eventRansomFromTavernPart4Choice1", () => { Info.Purse.TakeGold(RansomPrice); o.EnemiesLeave(); }))),
                (5, Page("eventRansomFromTavernPart5Desc", Then("eventRansomFromTavernPart5Choice1", o.Fight))))),

            [75] = new(Rosters.GetFirstEnemyCharacter, () => manager.UI_enemyColor, Pages(
                (1, Page("eventArcheoligstPart1Desc", Then("eventArcheoligstPart1Choice1", o.Fight))))),

            [79] = new(Rosters.GetFirstNeutralCharacter, () => manager.UI_civilianColor, Pages(
                (1, Page("provisionsToFolkPart1Desc",
                    new("provisionsToFolkPart1Choice1", () => manager.Sounds.soundBuyItem.Play(), () => 2),
                    To("provisionsToFolkPart1Choice2", 3))),
                (2, Page("provisionsToFolkPart2Desc", Then("provisionsToFolkPart2Choice1",
                    () => o.FolkThanks(new Item(Random.Range(ItemId.PlainRing, ItemId.TwinRing + 1), Random))))),
                (3, Page("provisionsToFolkPart3Desc", Then("provisionsToFolkPart2Choice1",
                    () => o.FolkThanks(new Item(ItemId.Gold, FolkGold, Random))))))),

            [81] = new(Rosters.GetFirstMarauder, () => manager.UI_enemyColor, Pages(
                (1, Page("confrontMercsPart1Desc",
                    To("confrontMercsPart1Choice1", 2),
                    new("confrontMercsPart1Choice2", Next: () => Random.Range(0, 5) == 0 ? 4 : 3))),
                (2, Page("confrontMercsPart2Desc", Then("confrontMercsPart2Choice1", o.Fight))),
                (3, Page("confrontMercsPart3Desc", Then("confrontMercsPart2Choice1", o.Fight))),
                (4, Page("confrontMercsPart4Desc", Then("confrontMercsPart2Choice1", o.EnemiesLeave))))),

            [82] = new(Rosters.GetFirstAlliedCharacter, () => manager.UI_civilianColor, Pages(
                (1, Page("renegadeGuardsPart1Desc", To("renegadeGuardsPart1Choice1", 2), To("renegadeGuardsPart1Choice2", 3))),
                (2, Page("renegadeGuardsPart2Desc", Then("renegadeGuardsPart2Choice1", o.RenegadesPay))),
                (3, Page("renegadeGuardsPart3Desc", Then("renegadeGuardsPart2Choice1", () => { o.BorderGuardsTurnHostile(); o.Fight(); }))))),

            [200] = new(NoSpeaker, () => manager.UI_civilianColor, Pages(
                (1, Page("witchSighting1", Then("eventContinue", o.Fight))),
                (2, Page("witchSighting2", To("eventContinue", 3))),
                (3, Page("witchSighting3", Then("eventContinue", o.QuestDone)))),
                part => questIconsSpritesForEvents[part == 1 ? 0 : 1]),

            [201] = new(NoSpeaker, () => manager.UI_civilianColor, Pages(
                (1, Page("takingOnBlackGemSite1", Then("eventContinue", o.QuestDone)))),
                _ => questIconsSpritesForEvents[1]),

            [202] = new(NoSpeaker, () => manager.UI_civilianColor, Pages(
                (1, Page("burialSiteOfTheRune1", To("eventContinue", 2))),
                (2, Page("burialSiteOfTheRune2", To("eventContinue", 3))),
                (3, Page("burialSiteOfTheRune3", Then("eventContinue", o.QuestDone)))),
                _ => questIconsSpritesForEvents[2]),

            [203] = new(NoSpeaker, () => manager.UI_enemyColor, Pages(
                (1, Page("witchMotherEvent1", To("eventContinue", 2))),
                (2, Page("witchMotherEvent2", To("eventContinue", 3))),
                (3, Page("witchMotherEvent3", To("eventContinue", 4))),
                (4, Page("witchMotherEvent4", Then("eventContinue", () => { o.FadeOutWitchMotherSong(); o.Fight(); }))),
                (5, Page("witchMotherDefeatEvent1", To("eventContinue", 6))),
                (6, Page("witchMotherDefeatEvent2", Then("eventContinue", o.WitchMotherEscapes)))),
                _ => witchMotherIconSprites[0]),

            [204] = new(NoSpeaker, () => manager.UI_enemyColor, Pages(
                (1, Page("witchavenWitchMotherEncounter1", Then("eventContinue", o.SetCameraAndEvolveWitchMother))),
                (2, Page("witchavenWitchMotherEncounter2", To("eventContinue", 3))),
                (3, Page("witchavenWitchMotherEncounter3", Then("eventContinue", () => { o.FadeOutWitchMotherSong(); o.Fight(); })))),
                part => witchMotherIconSprites[part == 1 ? 0 : 1]),
        };
        // Delivering supplies is one event for two jobs.
        quests[10] = quests[80] = new(Rosters.GetFirstWestwallGuard, () => manager.UI_allyColor, Pages(
            (1, Page("eventArriveSuppliesPart1Desc",
                To("eventArriveSuppliesPart1Choice1", 2),
                new("eventArriveSuppliesPart1Choice2", Next: () => AskForGold(SmallSuppliesPersuasion, SmallSuppliesGold)),
                new("eventArriveSuppliesPart1Choice3", Next: () => AskForGold(LargeSuppliesPersuasion, LargeSuppliesGold)))),
            (2, Page("eventArriveSuppliesPart2Desc", Then("continue", () => o.ContinueAfterSuccessfulDeliverSupplies(manager.Events.lootGoldValue)))),
            (3, Page("eventArriveSuppliesPart3Desc", To("eventArriveSuppliesPart3Choice1", 4), To("eventArriveSuppliesPart3Choice2", 5))),
            (4, Page("eventArriveSuppliesPart4Desc", Then("continue", () => o.ContinueAfterSuccessfulDeliverSupplies(manager.Events.lootGoldValue)))),
            (5, Page("eventArriveSuppliesPart5Desc", Then("continue", () => { o.BorderGuardsTurnHostile(); o.Fight(); }))),
            (6, Page("eventArriveSuppliesPart6Desc", Then("continue", () => o.ContinueAfterSuccessfulDeliverSupplies(manager.Events.lootGoldValue))))));
        // Levels 10 and 80 hold the same RoadEvent object, so a change to its pages reaches both
        // jobs.
        return quests;
    }

    // The guard agrees to pay for the road: the gold is noted for the quest's end.
    int AskForGold(int chance, int gold)
    {
        // A refusal leads to page 3, where the company either accepts it (page 4) or turns the
        // guards hostile (page 5). lootGoldValue is left as it was.
        if (!Persuade(chance)) return 3;
        // Must be set before page 6 is confirmed, as that choice reads the value when pressed and
        // ends the quest with it.
        manager.Events.lootGoldValue = gold;
        manager.Sounds.soundGold.Play();
        // EventRunner stores the returned number in eventPart and refills the panel from it.
        return 6;
    }

    /// <summary>
    /// Encounter numbers are separate from quest levels: 16 is the wounded guard here but the
    /// tavern ransom among the quests. An effect that sets eventPart without a Next closes the
    /// panel and leaves the number of the page to go on from, so the plundered caravan (13) moves
    /// from page 1 to 2 to 3, where only the fight is left.
    /// </summary>
    Dictionary<int, RoadEvent> BuildEncounters()
    {
        // Pages 1 and 2 offer the same choices. The potion is used up as choice 1 is pressed,
        // before page 3 appears, and the CanAfford check ahead of the effect keeps it from running
        // without one. Letting the bandit be sets eventPart to 2 from either page, so the second
        // page can repeat.
        EventChoice[] WoundedBandit() =>
        [
            new("eventBanditWoundedAlonePart1Choice1", () => { Info.Items.RemoveFirstHealthPotionFromInventory(); Map.alreadyShownEvent = true; }, () => 3,
                () => Info.Items.HasAtLeast1HealthPotion()),
            Then("eventBanditWoundedAlonePart1Choice2", () => { o.LetThemBe(); Map.alreadyShownEvent = true; manager.eventPart = 2; }),
            Then("eventBanditWoundedAlonePart1Choice3", () => { o.BorderGuardsTurnHostile(); o.Fight(); }),
        ];
        return new()
        {
            [13] = new(Rosters.GetFirstEnemyCharacter, () => manager.UI_enemyColor, Pages(
                (1, Page("eventBanditPlumberedCaravanPart1Desc",
                    Then("eventBanditPlumberedCaravanPart1Choice1", () => { o.LetThemBe(); manager.eventPart = 2; Map.alreadyShownEvent = true; }),
                    Then("eventBanditPlumberedCaravanPart1Choice2", o.Fight))),
                (2, Page("eventBanditPlumberedCaravanPart2Desc",
                    Then("eventBanditPlumberedCaravanPart1Choice1", () => { o.LetThemBe(); manager.eventPart = 3; }),
                    Then("eventBanditPlumberedCaravanPart1Choice2", o.Fight))),
                (3, Page("eventBanditPlumberedCaravanPart3Desc", Then("eventBanditPlumberedCaravanPart1Choice2", o.Fight))))),

            [14] = new(Rosters.GetFirstAlliedCharacter, () => manager.UI_allyColor, Pages(
                (1, Page("eventCaravanGuardByWestwallGuardsPart1Desc",
                    new("eventCaravanGuardByWestwallGuardsPart1Choice1", () => { Info.Items.RemoveFirstFoodFromInventory(); Info.Factions.SetWestwallIncreaseRep(1); }, () => 2,
                        () => Info.Items.HasAtLeast1FoodInInventory()),
                    Then("eventCaravanGuardByWestwallGuardsPart1Choice2", o.WalkOn),
                    Then("eventCaravanGuardByWestwallGuardsPart1Choice3", () => { o.BorderGuardsTurnHostile(); o.Fight(); }))),
                (2, Page("eventCaravanGuardByWestwallGuardsPart2Desc", Then("eventCaravanGuardByWestwallGuardsPart1Choice2", o.CaravanThanks))))),

            [16] = new(Rosters.GetFirstAlliedCharacter, () => manager.UI_allyColor, Pages(
                (1, Page("eventWestwallGuardWoundedAlonePart1Desc",
                    new("eventWestwallGuardWoundedAlonePart1Choice1", () => { Info.Items.RemoveFirstBandageFromInventory(); Info.Factions.SetWestwallIncreaseRep(1); }, () => 2,
                        () => Info.Items.HasAtLeast1Bandage()),
                    Then("eventWestwallGuardWoundedAlonePart1Choice2", o.WalkOn),
                    Then("eventWestwallGuardWoundedAlonePart1Choice3", () => { o.BorderGuardsTurnHostile(); o.Fight(); }))),
                (2, Page("eventWestwallGuardWoundedAlonePart2Desc", Then("eventWestwallGuardWoundedAlonePart1Choice2", o.WoundedGuardThanks))))),

            [19] = new(Rosters.GetFirstEnemyCharacter, () => manager.UI_enemyColor, Pages(
                (1, Page("eventBanditWoundedAlonePart1Desc", WoundedBandit())),
                (2, Page("eventBanditWoundedAlonePart2Desc", WoundedBandit())),
                (3, Page("eventBanditWoundedAlonePart3Desc", Then("eventBanditWoundedAlonePart1Choice2", o.HealedBanditThanks))))),
        };
    }

    /// <summary>
    /// The type is written through its namespace because that namespace is not imported; in
    /// expressions, Map means this property.
    /// </summary>
    Map.Generator Map => manager.mapGenerator;

    /// <summary>
    /// For events told by a picture instead of a character; each event that uses it also supplies
    /// an Icon, as there is no one to take a portrait from.
    /// </summary>
    static CharacterObject? NoSpeaker() => null;

    /// <summary>
    /// The null check must come before Stats is read, since a character without charStats has no
    /// record to count. The ransom event rolls against the total level of these heroes: a total of
    /// 12 makes the bandits leave on rolls 0 to 11, and a total of 0 never does.
    /// </summary>
    IEnumerable<CharStats> HeroesInBattle() =>
        manager.mapGenerator.Turns.charactersInBattle
            .Where(c => c.typeOfCharacterControl == CharacterObject.TypeOfCharacterObject.player && c.charStats is not null)
            .Select(c => c.Stats);

    // The friend greets the hero by name, with the exclamation marks the language puts around it.
    string FriendGreeting() =>
        manager.Texts.GetLocalizedValue("eventStartFindFriendPart1Greeting").Replace("{0}", manager.mapGenerator.Battle.selectedChar?.charStats?.characterName ?? "", StringComparison.Ordinal)
        + " " + manager.Texts.GetLocalizedValue("eventStartFindFriendPart1Desc");
}
