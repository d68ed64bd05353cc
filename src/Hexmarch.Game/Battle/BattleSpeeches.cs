/*
 * Chooses the words spoken as a battle opens and once it is won, and triggers what goes with them.
 * Two tables tie quest and encounter numbers to a speaker, a text key and a side action; the
 * opening takes at most one row from each and plays it through the rosters. The closing works from
 * the encounter, the quest and the count of guards left. BattleStart must gather the fighters
 * before asking for the opening, because the allies' posts are set from that list; BattleEndings
 * asks for the closing after its wind-down. No state is kept here between calls.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Battle;

/// <summary>Who says what when a battle begins and when it is won; a speaker who is not there says nothing.</summary>
public sealed class BattleSpeeches(Generator generator)
{
    readonly Generator generator = generator;

    public enum Speaker { FirstHumanEnemy, FirstEnemy, FirstAlly, FirstCivilian, BanditLeader, Marauder, InitiatedWitch, BanditWizard, Wicked, OldElderWitch }

    /// <summary>What else a speech brings: the allies taking their posts, always or only when they are there, or the farmer's plea.</summary>
    public enum Also { Nothing, AlliesToPosts, AlliesToPostsWhenThere, AlliesToPostsFirstSpeakerNeedsAlly, FarmerPlea }

    /// <summary>
    /// Numbers holds quest numbers in QuestOpenings and encounter numbers in EncounterOpenings, so
    /// the same number can stand in both with unrelated meanings: 53 is the marauder's quest in one
    /// and a witches' encounter in the other.
    /// </summary>
    public sealed record Speech(int[] Numbers, Speaker Speaker, string Key, Also Also = Also.Nothing);

    /// <summary>
    /// Both ends are included: Span(22, 24) becomes Range(22, 3), which gives 22, 23 and 24. A last
    /// number more than one below the first makes the count negative, and Range throws while the
    /// tables are being built.
    /// </summary>
    static int[] Span(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];

    /// <summary>The quest's opening on its last travel point, by quest.</summary>
    public static readonly Speech[] QuestOpenings =
    [
        new([2], Speaker.BanditLeader, "hostileBanditLeaderQuest"),
        new([15], Speaker.FirstHumanEnemy, "hostileThugsKilledGuards"),
        new([17], Speaker.FirstHumanEnemy, "hostileBanditFireWizard"),
        new([18], Speaker.FirstHumanEnemy, "hostileBanditIceWizard"),
        new([20], Speaker.FirstHumanEnemy, "evilConjurerSpeech"),
        new([50, 51], Speaker.InitiatedWitch, "witchesCommonTalk"),
        new([23, 52, 54], Speaker.BanditLeader, "hostileBanditLeaderQuest"),
        new([53], Speaker.Marauder, "hostileMarauderGroupShow", Also.AlliesToPosts),
        new([55], Speaker.InitiatedWitch, "witchesCommonTalk"),
        new([56], Speaker.FirstAlly, "guardCallAidOnVampires", Also.AlliesToPosts),
        new([77], Speaker.FirstCivilian, "womanKidnapedWitches"),
        new([83], Speaker.FirstAlly, "guardsCharge", Also.AlliesToPosts),
        new([200], Speaker.InitiatedWitch, "witchAlone"),
        new([201], Speaker.FirstAlly, "guardsCharge", Also.AlliesToPosts),
    ];

    /// <summary>The encounter's opening at every battle start, by encounter.</summary>
    public static readonly Speech[] EncounterOpenings =
    [
        new([0], Speaker.FirstHumanEnemy, "hostileBanditAloneShow"),
        new([.. Span(1, 5), .. Span(22, 24)], Speaker.FirstHumanEnemy, "hostileBanditGroupShow"),
        new([6], Speaker.FirstHumanEnemy, "hostileThiefAloneGroupShow"),
        new([7], Speaker.FirstHumanEnemy, "hostileThiefGroupGroupShow"),
        new([RobbedFarmerEncounter], Speaker.FirstAlly, "farmerBeingRobbed", Also.FarmerPlea),
        new([15], Speaker.FirstAlly, "guardCallAidOnRogus", Also.AlliesToPostsWhenThere),
        new([17, 28], Speaker.FirstAlly, "guardsBanditsShow", Also.AlliesToPostsWhenThere),
        new([18], Speaker.FirstAlly, "guardCallAidOnWerewolves", Also.AlliesToPostsWhenThere),
        new([25], Speaker.FirstHumanEnemy, "hostileMarauderGroupShow"),
        new([26], Speaker.FirstHumanEnemy, "hostileMarauderGroupShow", Also.AlliesToPostsFirstSpeakerNeedsAlly),
        new([27, .. Span(29, 31)], Speaker.BanditWizard, "hostileBanditWizard"),
        new([50], Speaker.InitiatedWitch, "witchesCommonTalk"),
        new([52, 53, 56], Speaker.InitiatedWitch, "witchesAloneTalk"),
        new([.. Span(79, 81), .. Span(100, 102)], Speaker.FirstEnemy, "vampireTalk"),
        new([82, 83, 90, 91, 108], Speaker.Wicked, "wickedPeopleTalk"),
        new([92, 93, 103], Speaker.FirstEnemy, "witchesCommonTalk"),
        new([.. Span(104, 107), 109], Speaker.OldElderWitch, "elderWitchTalk"),
    ];

    /// <summary>The encounter of the farmer robbed on his own land.</summary>
    public const int RobbedFarmerEncounter = 12;

    // The encounters after which the surviving guards speak, and the quests whose camp they take over.
    static readonly int[] GuardEncounters = [15, 17, 18, 26, 28];
    /// <summary>
    /// These are matched against selectedLevel, not against encounterNumber as the list above is.
    /// </summary>
    static readonly int[] CampQuests = [83, 53];

    /// <summary>What the rescued farmer may leave on the ground: gold, an orb, supplies, potions, wine or vegetables.</summary>
    static readonly int[] FarmerRewards =
    [
        ItemId.Gold, ItemId.XpOrb, ItemId.Bandage, ItemId.WeaponParts, ItemId.Books,
        ItemId.SmallHealthPotion, ItemId.HealthPotion, ItemId.GreatHealthPotion,
        ItemId.SmallStaminaPotion, ItemId.StaminaPotion, ItemId.GreatStaminaPotion, ItemId.Wine, ItemId.Vegetables,
    ];

    /// <summary>
    /// Keys in the two tables are gathered by themselves, so a new row needs nothing here, but a
    /// key written straight into a method has to be added by hand. Rows that share a key yield it
    /// more than once.
    /// </summary>
    [TextKeyFamily]
    static IEnumerable<string> SpeechKeys =>
        QuestOpenings.Concat(EncounterOpenings).Select(s => s.Key)
            .Concat(["guardBothSurvive", "guardAloneSurvivor", "guardsTakeOnCamp", "guardsTakeOnCamp1Alone", "farmerSaved",
                "heroesGetAmbushed", "heroesGetAmbushedScorpions"]);

    IRandom Random => generator.Random;

    /// <summary>
    /// The rosters are asked at the moment of the call, so the answer reflects who is there then.
    /// Null means no such speaker, and a Speaker value without its own arm also ends as null.
    /// </summary>
    CharacterObject? Find(Speaker speaker)
    {
        var rosters = generator.Rosters;
        return speaker switch
        {
            Speaker.FirstHumanEnemy => rosters.GetFirstEnemyCharacterButOnlyIfHuman(),
            Speaker.FirstEnemy => rosters.GetFirstEnemyCharacter(),
            Speaker.FirstAlly => rosters.GetFirstAlliedCharacter(),
            Speaker.FirstCivilian => rosters.GetFirstNeutralCharacter(),
            Speaker.BanditLeader => rosters.GetFirstBanditLeader(),
            Speaker.Marauder => rosters.GetFirstMarauder(),
            Speaker.InitiatedWitch => rosters.GetFirstInitiatedWitch(),
            Speaker.BanditWizard => rosters.GetFirstBanditWizardCharacter(),
            Speaker.Wicked => rosters.GetFirstWicked(),
            Speaker.OldElderWitch => rosters.GetFirstOldElderWitch(),
            _ => null,
        };
    }

    void Say(CharacterObject? speaker, string key)
    {
        if (speaker is null || generator.Manager is not { } manager) return;
        speaker.Speech.SetSpeech(manager.Texts.GetLocalizedVariant(key, Random));
    }

    /// <summary>
    /// Both calls touch only active allied characters already in the battle list; with none there,
    /// nothing happens.
    /// </summary>
    void AlliesToPosts()
    {
        generator.Start.SetAlliedCharactersInBattlePositions();
        generator.Start.SetAlliedFaceLeft();
    }

    bool OnLastTravelPoint => generator.Manager?.IsLastTravelPoint() == true;

    /// <summary>The quest's words on its last travel point, then the encounter's; either may be silent.</summary>
    public void CheckForIntroDialogs()
    {
        if (generator.Manager is not { } manager) return;
        // The first matching row wins, so a number repeated in a later row would never be reached.
        // The quest row is opened before the encounter row, and on the last travel point both can
        // play in the same battle.
        if (OnLastTravelPoint && Array.Find(QuestOpenings, s => s.Numbers.Contains(manager.selectedLevel)) is { } quest) Open(quest);
        if (Array.Find(EncounterOpenings, s => s.Numbers.Contains(generator.encounterNumber)) is { } encounter) Open(encounter);
    }

    void Open(Speech speech)
    {
        // The farmer's row returns early because his plea also moves the camera. Its Speaker and
        // Key are not read here; the key in the row only feeds SpeechKeys.
        if (speech.Also == Also.FarmerPlea)
        {
            SetFarmerSpeechText();
            return;
        }
        if (speech.Also is Also.AlliesToPostsFirstSpeakerNeedsAlly)
        {
            // Here the speaker is an enemy, yet he speaks only if an ally is present to be
            // threatened. The allies are posted before that check, so encounter 26 without allies
            // ends in silence.
            AlliesToPosts();
            if (generator.Rosters.GetFirstAlliedCharacter() is null) return;
        }
        var speaker = Find(speech.Speaker);
        // AlliesToPosts acts even when the speaker is missing, while AlliesToPostsWhenThere needs
        // the speaker found. The rows using the latter name the first ally as speaker, so finding
        // him proves there is someone to post.
        if (speech.Also == Also.AlliesToPosts || (speech.Also == Also.AlliesToPostsWhenThere && speaker is not null)) AlliesToPosts();
        Say(speaker, speech.Key);
    }

    /// <summary>After a victory: the farmer's thanks, then the guards who lived.</summary>
    public void CheckForEncounterEndDialog()
    {
        var encounter = generator.encounterNumber;
        if (encounter == RobbedFarmerEncounter) SetFarmerSpeechSaveText();
        // The count picks the words, and the first allied character says them. With no guards
        // left, both blocks below stay silent.
        var guards = generator.Battle.GetNumberOfWestwallGuardsLeft();
        if (GuardEncounters.Contains(encounter))
        {
            if (guards > 1) Say(generator.Rosters.GetFirstAlliedCharacter(), "guardBothSurvive");
            else if (guards == 1) Say(generator.Rosters.GetFirstAlliedCharacter(), "guardAloneSurvivor");
        }
        // This check is separate from the one above, so both can pass: encounter 15 won on the
        // last travel point of quest 83 with one guard left gives guardAloneSurvivor, then
        // guardsTakeOnCamp1Alone.
        if (OnLastTravelPoint && generator.Manager is { } manager && CampQuests.Contains(manager.selectedLevel))
        {
            if (guards >= 2) Say(generator.Rosters.GetFirstAlliedCharacter(), "guardsTakeOnCamp");
            else if (guards == 1) Say(generator.Rosters.GetFirstAlliedCharacter(), "guardsTakeOnCamp1Alone");
        }
    }

    /// <summary>The robbed farmer cries for help, and the camera goes to him.</summary>
    public void SetFarmerSpeechText()
    {
        // Whoever the rosters give as the first ally is taken for the farmer. The camera changes
        // its target only; cameraXValue stays as it was.
        if (generator.Rosters.GetFirstAlliedCharacter() is not { } farmer) return;
        Say(farmer, "farmerBeingRobbed");
        if (generator.Manager?.CameraFollow is { } camera) camera.SetTarget(farmer.Root);
    }

    /// <summary>The saved farmer thanks the heroes, goes back to his own business and leaves something on the ground beside him.</summary>
    public void SetFarmerSpeechSaveText()
    {
        if (generator.Rosters.GetFirstAlliedCharacter() is not { } farmer) return;
        Say(farmer, "farmerSaved");
        // As a civilian he is left out when a later battle gathers its fighters. The delayed
        // return to ease still reaches him, since it covers civilians as well as allies.
        farmer.typeOfCharacterControl = TypeOfCharacterObject.civilian;
        // The index relies on Range leaving out its upper bound: thirteen rewards have indexes 0
        // to 12.
        var id = FarmerRewards[Random.Range(0, FarmerRewards.Length)];
        // Only gold takes an amount, drawn after the reward itself, so it uses one more draw from
        // the shared random source.
        var item = id == ItemId.Gold ? new Item(id, Random.Range(10, 70), Random) : new Item(id, Random);
        // If the map has no cell to his west, the item is not placed anywhere.
        if (generator.Grid.Cells.TryGet(farmer.myPoint.Neighbour(HexDirection.West), out var cell)) cell.Terrain.SetItemOnGround(item);
    }
}
