/*
 * Turns events of play and town business into localized lines and adds each to one of two logs
 * that keep their own text. A public builder fetches its words by key, names the people involved,
 * hands the parts to a small formatter such as Damage, Turns or Outcome where the sentence has a
 * common shape, and ends in Append on the log it is meant for. Colour is markup inside the string
 * itself, so the logs store it along with the words. Three of the builders also play a sound, and
 * they do so before the line is added. The builder chosen decides the log: nothing here asks
 * whether the party is in town or on the road.
 */
using System.Globalization;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Interface;

/// <summary>
/// The town log and the gameplay log, and the standard lines that every part of the game writes into
/// them. A hero appears as a tag in the colour of the class, "(Class) " and then the personal name;
/// everyone else by the name of the kind alone. Texts are looked up when the line is written, so the
/// current language applies. Callers pick the builder that fits the sides; builders check nothing.
/// An amount of gold, health, stamina or spirit is followed by the word as it reads after a number within
/// a sentence ("5 health", "5 de salud"), not by the label that the purse and the bars carry.
/// </summary>
public sealed class GameConsole(LocalizationManager texts, GameSounds sounds, SequenceRunner sequences)
{
    /// <summary>
    /// The colours are six hexadecimal digits without "#", because Colored and HeroTag put the "#"
    /// in themselves; a constant that carried its own would come out as "##".
    /// </summary>
    public const string Red = "FF0000";
    public const string Poison = "51BC54";
    public const string Frost = "67EBFF";
    public const string Gold = "FFBF00";
    public const string ItemName = "FFDA00";
    public const string Healed = "C0FFF7";
    public const string Stamina = "B48F45";

    /// <summary>The colour of warriors, of every kind that is not a hero and of any unknown id.</summary>
    public const string DefaultClassColor = "C9241F";

    // Class ids 0 to 11; the warrior shares the colour everyone else has.
    static readonly string[] ClassColors =
    [
        DefaultClassColor, "AD8032", "C7542E", "0099B2", "754738", "6927D4",
        "960C37", "2BA5FF", "5843D4", "FFAC00", "9BE71C", "36A488",
    ];

    /// <summary>
    /// The position is the condition's number, from 0 for "bonefracture" to 10 for "blackflesh".
    /// Both the condition line and ConditionNameKey index by it, so a key moved or inserted in the
    /// middle renames every condition after it.
    /// </summary>
    static readonly string[] ConditionKeys =
    [
        "bonefracture", "bonebreak", "poisoned", "cold", "mindsickness", "worms",
        "pneumonia", "tired", "exhausted", "weakfoot", "blackflesh",
    ];

    /// <summary>
    /// These keys reach Text through an index and not as a literal at the call, so the family hands
    /// out the whole array.
    /// </summary>
    [TextKeyFamily]
    static IEnumerable<string> ConditionNameKeys => ConditionKeys;

    /// <summary>
    /// Built with the same BlessingKey that the blessing line uses, so the listed keys and those
    /// looked up can't drift apart. It runs from "blessing1Name" up to the one numbered
    /// BlessingCount.
    /// </summary>
    [TextKeyFamily]
    static IEnumerable<string> BlessingNameKeys => Enumerable.Range(0, CharStats.BlessingCount).Select(BlessingKey);

    // The town's view shows this log in its top right corner; the road has its own.
    public ConsoleLog Town { get; } = new(sequences);

    /// <summary>
    /// Has its own text and its own fifty-piece limit, so a busy battle never pushes lines out of
    /// the town log. The two share only the sequence runner that does the second scroll.
    /// </summary>
    public ConsoleLog Gameplay { get; } = new(sequences);

    /// <summary>
    /// Adds a ready line as it stands: the caller has already translated it and closed its colour
    /// sections. A line feed inside it counts as a further piece towards the log's limit.
    /// </summary>
    public void SetUITextConsoleScrollCorrect(string textToAdd) => Town.Append(textToAdd);

    /// <summary>
    /// The same raw entry for the road's log, with the same duty on the caller to bring finished
    /// text.
    /// </summary>
    public void SetGameplayTextConsoleScrollCorrect(string textToAdd) => Gameplay.Append(textToAdd);

    /// <summary>Six hexadecimal digits, without "#", for a class id.</summary>
    public static string GetPlayerClassColor(int classValue) =>
        classValue >= 0 && classValue < ClassColors.Length ? ClassColors[classValue] : DefaultClassColor;

    /// <summary>A hero as the lines write it: the class in its colour, then the personal name.</summary>
    public string HeroTag(CharStats hero) =>
        "<color=#" + GetPlayerClassColor(hero.currentClass) + ">(" + ClassName(hero) + ") </color>" + PlainName(hero.characterName);

    /// <summary>
    /// The one field serves both sides: for a hero its text is the class that HeroTag puts in
    /// brackets, for everyone else it is the whole name in the line.
    /// </summary>
    public string ClassName(CharStats character) => Text(character.characterObjectName);

    /// <summary>
    /// A typed name is shown as typed, never read as markup: its "&lt;" becomes a look-alike angle
    /// so that no name can open or close a colour section of the line it stands in.
    /// </summary>
    public static string PlainName(string name) => name.Replace('<', '\u2039');

    /// <summary>
    /// The text goes in unescaped, so a typed name must pass through PlainName first.
    /// Colored("FF0000", "x") gives "&lt;color=#FF0000&gt;x&lt;/color&gt;".
    /// </summary>
    public static string Colored(string color, string text) => "<color=#" + color + ">" + text + "</color>";

    // Looked up at the moment the line is written, so the current language applies.
    string Text(string key) => texts.GetLocalizedValue(key);

    /// <summary>
    /// The invariant culture keeps digits and sign the same on every machine. It matters for keys
    /// as well as for lines, since BlessingKey builds a key from the result.
    /// </summary>
    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Blessings count from 0 in the game and from 1 in the text keys: blessing 0 reads
    /// "blessing1Name", blessing 4 reads "blessing5Name".
    /// </summary>
    static string BlessingKey(int blessingNumber) => "blessing" + Number(blessingNumber + 1) + "Name";

    // Lines of one key.

    public void SetMessageAbilityIsOnCooldown() => Gameplay.Append(Text("abilityOnCooldown"));
    public void SetMessageAbilityNotEnoughActionPoints() => Gameplay.Append(Text("abilityNotAP"));
    public void SetMessageAbilityNotEnoughStaminaPoints() => Gameplay.Append(Text("abilityNotStamina"));
    /// <summary>
    /// Goes to the town log, unlike its neighbours in this group.
    /// </summary>
    public void SetMessageNoRewardToCollect() => Town.Append(Text("norewardavai"));
    public void SetMessageLackOfStaminaPenaltyApplied() => Gameplay.Append(Text("lackOfStaminaPenalty"));
    public void SetMessageFoodNoEffect() => Gameplay.Append(Text("foodNoEffect"));
    public void SetMessageWaitForPlayerTurnToSurrender() => Gameplay.Append(Text("waitForTurnToSurrender"));
    public void SetMessageFormationSaved() => Gameplay.Append(Text("formationSaved"));
    /// <summary>
    /// Shares its key with SetMessageNotEnoughtFlowers, which writes the same sentence into the
    /// town log; a change to the text shows in both.
    /// </summary>
    public void SetMessageNotEnoughtFlowersOnShrine() => Gameplay.Append(Text("notEnoughFlowers"));

    // Lines of one coloured key.

    public void SetMessageCantActionWhileOnBattle() => Gameplay.Append(Colored(Red, Text("cantActionOnBattle")));
    public void SetMessageHasNoFormationSaved() => Gameplay.Append(Colored(Red, Text("hasNotFormationYet")));
    public void SetMessageCantSaveFormationOnBattle() => Gameplay.Append(Colored(Red, Text("cantSaveOnBattle")));
    public void SetMessageCantLoadFormationOnBattle() => Gameplay.Append(Colored(Red, Text("cantLoadOnBattle")));
    public void SetMessageCantInteractWhileOnBattle() => Gameplay.Append(Colored(Red, Text("cantInteractOnBattle")));
    public void SetMessageReputationGainedWithWestwallOfficials() => Gameplay.Append(Colored(Gold, Text("repIncreaseWestwall")));

    // Lines about one hero: the tag, then what happened.

    public void SetMessageIsOnBatFormCantUseAnyAbility(CharStats charToUse)
    {
        // The refusal is heard as well as read, so a caller that plays this sound too would sound
        // it twice.
        sounds.soundActionNotAvailable.Play();
        Gameplay.Append(HeroTag(charToUse) + " " + Text("isOnBatFrom"));
    }

    public void SetMessageMustBeMountedToUse(CharStats charToUse)
    {
        sounds.soundActionNotAvailable.Play();
        Gameplay.Append(HeroTag(charToUse) + " " + Text("mustBeMounted"));
    }

    /// <summary>
    /// Names only the state; the line for others, SetMessageNPCStaggered, also gives the action
    /// points lost.
    /// </summary>
    public void SetMessagePlayerStaggered(CharStats thisCharacter) => Gameplay.Append(HeroTag(thisCharacter) + " " + Text("isStaggered"));
    public void SetMessagePlayerDied(CharStats charDied) => Gameplay.Append(HeroTag(charDied) + " " + Text("hasDied"));
    public void SetMessageCharacterIsTreatmentTemple(CharStats thisCharacter) => Town.Append(HeroTag(thisCharacter) + " " + Text("charIsOnTreatment"));

    // Lines about one character with a coloured key.

    public void SetMessageCharacterHasBeenDisbandedOnQuest(CharStats thisCharacter) => Gameplay.Append(SubjectColored(HeroTag(thisCharacter), Red, Text("hasdismissed")));
    /// <summary>
    /// Same words as the line above, for a dismissal made in town; the two differ only in the log
    /// they write to.
    /// </summary>
    public void SetMessageCharacterHasBeenDisbanded(CharStats thisCharacter) => Town.Append(SubjectColored(HeroTag(thisCharacter), Red, Text("hasdismissed")));
    public void SetMessageCharacterTreatmentCompleted(CharStats thisCharacter) => Town.Append(SubjectColored(HeroTag(thisCharacter), Healed, Text("charTreatmentComplete")));
    /// <summary>
    /// The line is about the one who bleeds, so its subject is targetChar and not the character who
    /// caused it.
    /// </summary>
    public void SetMessagePlayerSetBleedingOn(CharStats thisCharacter, CharStats targetChar) => Gameplay.Append(SubjectColored(HeroTag(targetChar), Red, Text("isBleeding")));
    public void SetMessageNPCSetBleedingOn(CharStats thisCharacter, CharStats targetChar) => Gameplay.Append(SubjectColored(ClassName(targetChar), Red, Text("isBleeding")));
    public void SetMessageCharacterhasLevelUp(CharStats thisCharacter) => Gameplay.Append(SubjectColored(HeroTag(thisCharacter), Gold, Text("levelUp")));
    public void SetMessageCharacterIsNearDeath(CharStats thisCharacter) => Gameplay.Append(SubjectColored(HeroTag(thisCharacter), Red, Text("isneardeath")));

    public void SetMessageNPCDied(CharStats charDied) => Gameplay.Append(ClassName(charDied) + " " + Text("hasDied"));

    // Damage lines: who, what, whom, and how much.

    public void SetMessagePlayerHitOn(CharStats thisCharacter, CharStats targetChar, int hitValue) => Gameplay.Append(Damage(HeroTag(thisCharacter), Text("hit"), ClassName(targetChar), hitValue));
    public void SetMessagePlayerCritHitOn(CharStats thisCharacter, CharStats targetChar, int hitValue) => Gameplay.Append(Damage(HeroTag(thisCharacter), Text("scoreCritHit"), ClassName(targetChar), hitValue));
    public void SetMessageNPCHitOnPlayer(CharStats thisCharacter, CharStats targetChar, int hitValue) => Gameplay.Append(Damage(ClassName(thisCharacter), Text("hit"), HeroTag(targetChar), hitValue));
    public void SetMessageNPCCritHitOnPlayer(CharStats thisCharacter, CharStats targetChar, int hitValue) => Gameplay.Append(Damage(ClassName(thisCharacter), Text("scoreCritHit"), HeroTag(targetChar), hitValue));
    public void SetMessageNPCHitOnNPC(CharStats thisCharacter, CharStats targetChar, int hitValue) => Gameplay.Append(Damage(ClassName(thisCharacter), Text("hit"), ClassName(targetChar), hitValue));
    public void SetMessageNPCCritHitOnNPC(CharStats thisCharacter, CharStats targetChar, int hitValue) => Gameplay.Append(Damage(ClassName(thisCharacter), Text("scoreCritHit"), ClassName(targetChar), hitValue));
    /// <summary>
    /// An explosion or a trap has no second party in the sentence: the victim, targetChar, becomes
    /// the subject and the null drops the object from the line.
    /// </summary>
    public void SetMessagePlayerHitBySplashExplosion(CharStats thisCharacter, CharStats targetChar, int hitValue) => Gameplay.Append(Damage(HeroTag(targetChar), Text("hitExplosion"), null, hitValue));
    public void SetMessageNPCHitBySplashExplosion(CharStats thisCharacter, CharStats targetChar, int hitValue) => Gameplay.Append(Damage(ClassName(targetChar), Text("hitExplosion"), null, hitValue));
    public void SetMessagePlayerHitByTrap(CharStats thisCharacter, CharStats targetChar, int hitValue) => Gameplay.Append(Damage(HeroTag(targetChar), Text("hittrap"), null, hitValue));
    public void SetMessageNPCHitByTrap(CharStats thisCharacter, CharStats targetChar, int hitValue) => Gameplay.Append(Damage(ClassName(targetChar), Text("hittrap"), null, hitValue));
    /// <summary>
    /// Here the victim is thisCharacter, the one who stepped in, whereas the two trap lines above
    /// take the victim from targetChar.
    /// </summary>
    public void SetMessagePlayerTriggeredTrap(CharStats thisCharacter, int hitValue) => Gameplay.Append(Damage(HeroTag(thisCharacter), Text("fellTrap"), null, hitValue));

    // Status lines: who, what, and for how many turns.

    public void SetMessagePlayerGetPoisoned(CharStats thisCharacter, int turnsPoisoned) => Gameplay.Append(Turns(HeroTag(thisCharacter), " " + Colored(Poison, Text("isPoisoned")), turnsPoisoned));
    /// <summary>
    /// The poisoned one is thisCharacter; the only other argument is the number of turns.
    /// </summary>
    public void SetMessageNPCSetPoisoned(CharStats thisCharacter, int turnsPoisoned) => Gameplay.Append(Turns(ClassName(thisCharacter), " " + Colored(Poison, Text("isPoisoned")), turnsPoisoned));
    public void SetMessagePlayerStunned(CharStats thisCharacter, CharStats targetChar, int turnsStunned) => Gameplay.Append(Turns(HeroTag(thisCharacter), " " + Text("isStunned"), turnsStunned));
    /// <summary>
    /// The one affected is targetChar, here and in the frozen, fear and stagger lines that follow.
    /// </summary>
    public void SetMessageNPCStunned(CharStats thisCharacter, CharStats targetChar, int turnsStunned) => Gameplay.Append(Turns(ClassName(targetChar), " " + Text("isStunned"), turnsStunned));
    public void SetMessageNPCFrozen(CharStats thisCharacter, CharStats targetChar, int turnsFrozen) => Gameplay.Append(Turns(ClassName(targetChar), " " + Colored(Frost, Text("isFrozen")), turnsFrozen));
    public void SetMessageNPCWithFear(CharStats thisCharacter, CharStats targetChar, int turnsNumber) => Gameplay.Append(Turns(ClassName(targetChar), " " + Text("isFear"), turnsNumber));
    /// <summary>
    /// The minus is part of the text, so the value must be given as a positive amount: 2 ends the
    /// line in ", -2AP", while -2 would end it in ", --2AP".
    /// </summary>
    public void SetMessageNPCStaggered(CharStats thisCharacter, CharStats targetChar, int staggeredValue) => Gameplay.Append(ClassName(targetChar) + " " + Text("isStaggered") + ", -" + Number(staggeredValue) + "AP");

    // Attack outcomes: the first party, what it did, the other party.

    public void SetMessagePlayerDodgeAttack(CharStats thisCharacter, CharStats targetChar) => Gameplay.Append(Outcome(HeroTag(thisCharacter), Text("dodgedv2"), ClassName(targetChar)));
    public void SetMessageNPCDodgePlayerAttack(CharStats thisCharacter, CharStats targetChar) => Gameplay.Append(Outcome(ClassName(thisCharacter), Text("dodgedv2"), HeroTag(targetChar)));
    public void SetMessageNPCDodgeNPCAttack(CharStats thisCharacter, CharStats targetChar) => Gameplay.Append(Outcome(ClassName(thisCharacter), Text("dodgedv2"), ClassName(targetChar)));
    /// <summary>
    /// As with the dodges, thisCharacter is the defender, who did the blocking, and targetChar the
    /// one whose attack was stopped.
    /// </summary>
    public void SetMessagePlayerBlockAttack(CharStats thisCharacter, CharStats targetChar) => Gameplay.Append(Outcome(HeroTag(thisCharacter), Text("blockedAttack"), ClassName(targetChar)));
    public void SetMessageNPCBlockPlayerAttack(CharStats thisCharacter, CharStats targetChar) => Gameplay.Append(Outcome(ClassName(thisCharacter), Text("blockedAttack"), HeroTag(targetChar)));
    public void SetMessageNPCBlockNPCAttack(CharStats thisCharacter, CharStats targetChar) => Gameplay.Append(Outcome(ClassName(thisCharacter), Text("blockedAttack"), ClassName(targetChar)));
    /// <summary>
    /// The roles turn round for a miss: thisCharacter is now the attacker, because the sentence
    /// opens with whoever acted.
    /// </summary>
    public void SetMessagePlayerMissAttack(CharStats thisCharacter, CharStats targetChar) => Gameplay.Append(Outcome(HeroTag(thisCharacter), Text("missAttack"), ClassName(targetChar)));
    public void SetMessageNPCMissPlayerAttack(CharStats thisCharacter, CharStats targetChar) => Gameplay.Append(Outcome(ClassName(thisCharacter), Text("missAttack"), HeroTag(targetChar)));
    public void SetMessageNPCMissNPCAttack(CharStats thisCharacter, CharStats targetChar) => Gameplay.Append(Outcome(ClassName(thisCharacter), Text("missAttack"), ClassName(targetChar)));

    // Other lines.

    public void SetMessagePlayerAbsorvedHealth(CharStats thisCharacter, CharStats targetChar, int healthAbosorved) =>
        Gameplay.Append(HeroTag(thisCharacter) + " " + Text("absorved") + " " + Number(healthAbosorved) + " " + Text("healthCounted"));

    /// <summary>
    /// Only the word is coloured and the number before it stays plain; the health line above
    /// colours neither.
    /// </summary>
    public void SetMessagePlayerAbsorvedStamina(CharStats thisCharacter, CharStats targetChar, int staminaAbosorved) =>
        Gameplay.Append(HeroTag(thisCharacter) + " " + Text("absorved") + " " + Number(staminaAbosorved) + " " + Colored(Stamina, Text("staminaCounted")));

    /// <summary>A number outside the eleven conditions gives an empty name; the line and the sound still come.</summary>
    public void SetMessageCharHasCondition(CharStats thisCharacter, int conditionNumber)
    {
        // Plays before the number is checked, so a number without a name is still heard.
        sounds.playerCatchDiseaseSound.Play();
        // Number 10 finds "blackflesh"; 11 or -1 gives an empty string instead of an exception.
        var condition = conditionNumber >= 0 && conditionNumber < ConditionKeys.Length ? Text(ConditionKeys[conditionNumber]) : "";
        // With an empty condition the red section encloses nothing, and the words for "has" and
        // "condition" stand with a space on either side of it.
        Gameplay.Append(HeroTag(thisCharacter) + " " + Text("has") + " " + Colored(Red, condition) + " " + Text("condition"));
    }

    /// <summary>
    /// The number counts from 0 and isn't checked here: one outside the blessings still makes a
    /// key, which is then looked up like any other.
    /// </summary>
    public void SetMessagePlayerGotBlessing(CharStats thisCharacter, int blessingNumber) =>
        Gameplay.Append(HeroTag(thisCharacter) + " " + Text("has") + " " + Colored(Gold, Text(BlessingKey(blessingNumber))));

    /// <summary>
    /// The minus is written here, so the amount taken is passed as a positive number: 5 reads "-5".
    /// The trait in brackets tells the player what cost the spirit.
    /// </summary>
    public void SetMessagePlayerLostSpiritEnvy(CharStats thisCharacter, int spiritToTake) =>
        Gameplay.Append(HeroTag(thisCharacter) + " " + Text("lost") + " -" + Number(spiritToTake) + " " + Text("spiritCounted") + " (" + Text("trait103") + ")");

    public void SetMessageItemRemovedFromInventory(Item itemRemoved) =>
        Gameplay.Append(Colored(ItemName, Text(itemRemoved.name)) + " " + Text("removedFromInventory"));

    /// <summary>Weapon parts and books are counted as plural finds.</summary>
    public void SetMessageItemFound(Item item) =>
        Gameplay.Append(Colored(ItemName, Text(item.name)) + " "
            + (item.id is ItemId.WeaponParts or ItemId.Books ? Text("itemFoundAndAddedPlural") : Text("itemFoundAndAdded")));

    /// <summary>
    /// The space before the number sits inside the colour section, so none is added after the first
    /// word; adding one there would show two.
    /// </summary>
    public void SetMessageGoldReceiveOnTown(int goldValue) =>
        Town.Append(Text("youreceived") + "<color=#" + Gold + "> " + Number(goldValue) + " " + Text("goldCounted") + "</color>");

    /// <summary>
    /// The trait that earned the lower price stands in brackets after the name, in gold.
    /// </summary>
    public void SetMessageCharacterHagglerPaidHalf(CharStats thisCharacter) =>
        Town.Append(HeroTag(thisCharacter) + " (" + Colored(Gold, Text("trait12")) + ") " + Text("hagglerHalfPay"));

    /// <summary>
    /// The subject stays outside the coloured section, because a hero's tag already holds a section
    /// of its own and would otherwise be nested in this one.
    /// </summary>
    static string SubjectColored(string subject, string color, string text) => subject + " " + Colored(color, text);

    /// <summary>
    /// A null target leaves out its leading space too, so no gap is left before the bracket: a hit
    /// of 7 gives "subject verb target (7 dmg)" with a target and "subject verb (7 dmg)" without,
    /// where "dmg" stands for the looked-up word.
    /// </summary>
    string Damage(string subject, string verb, string? target, int hitValue) =>
        subject + " " + verb + (target is null ? "" : " " + target) + " (" + Number(hitValue) + " " + Text("dmg") + ")";

    /// <summary>
    /// Puts no space between subject and what, so callers begin what with one; Outcome and Damage
    /// add theirs themselves.
    /// </summary>
    string Turns(string subject, string what, int turns) => subject + what + " (" + Number(turns) + " " + Text("turns") + ")";

    static string Outcome(string first, string what, string second) => first + " " + what + " " + second;

    /// <summary>
    /// The road's half of a pair with SetMessageInventoryIsFullOnTown. The caller must choose, as
    /// CheatActions.IntoInventory does by isOnQuest.
    /// </summary>
    public void SetMessageInventoryIsFull() => Gameplay.Append(Text("inventoryFull"));

    public void SetMessageNotEnoughGoldOnGameplay() => Gameplay.Append(Text("notEnoughGold"));

    public void SetMessageCantDismissLastHero() => Town.Append(Colored(Red, Text("cantDismissLastHero")));

    /// <summary>
    /// The same key as SetMessageNotEnoughGoldOnGameplay, written to the town log.
    /// </summary>
    public void SetMessageNotEnoughGold() => Town.Append(Text("notEnoughGold"));

    /// <summary>
    /// Only reports the limit; the count is checked by the caller, as in CheatActions.Recruit,
    /// which returns without hiring once the party has reached MaxHeroes.
    /// </summary>
    public void SetMessageMaxCharLimitReach() => Town.Append(Text("maxCharLimit"));

    public void SetMessageCharacterHasBeenRevived(CharStats thisCharacter) => Town.Append(HeroTag(thisCharacter) + " " + Colored(Gold, Text("hasressurect")));
    public void SetMessageRevivalCostNotMet() => Town.Append(Text("reviveCostNotMet"));
    public void SetMessageCharacterIsSleeping(CharStats thisCharacter) => Town.Append(HeroTag(thisCharacter) + " " + Text("charIsSlpeeing"));
    public void SetMessageNotEnoughtFlowers() => Town.Append(Text("notEnoughFlowers"));
    /// <summary>
    /// Gives the key, not the translated name, so the caller looks it up itself. Unlike
    /// SetMessageCharHasCondition it has no range check: a number outside 0 to 10 throws.
    /// </summary>
    public static string ConditionNameKey(int conditionNumber) => ConditionKeys[conditionNumber];

    public void SetMessageNotEnoughWeaponParts() => Town.Append(Text("notEnoughWeaponParts"));

    public void SetMessageNotEnoughBooks() => Town.Append(Text("notEnoughBooks"));

    public void SetMessageInventoryIsFullOnTown() => Town.Append(Text("inventoryFull"));

    /// <summary>
    /// The town's twin of SetMessageCharacterhasLevelUp, with the same key and colour, so a change
    /// to one wording or colour belongs in both.
    /// </summary>
    public void SetMessageCharacterhasLevelUpOnTown(CharStats thisCharacter) => Town.Append(HeroTag(thisCharacter) + " " + Colored(Gold, Text("levelUp")));
}
