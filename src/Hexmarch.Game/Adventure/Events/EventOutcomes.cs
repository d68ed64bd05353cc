using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Adventure.Events;

/// <summary>
/// What the choices of the road's events lead to: the battle that was set up is fought, dropped or left to the
/// enemies' going; gold changes hands; the side of a group turns; a speaker leaves something on the ground; and
/// the timed scenes that play before a banner.
/// </summary>
public sealed class EventOutcomes(GameManager manager)
{
    public const float HostageSpeechSeconds = 3.3f;
    public const float CryForHelpSeconds = 1f;
    public const float FreedWomanSeconds = 3.75f;
    public const float WitchMotherSongFade = 1f;
    public const int WitchMotherEscapeEffect = 24;
    public const int WitchMotherEvolveEffect = 29;

    readonly GameManager manager = manager;

    Generator Map => manager.mapGenerator;
    BattleEndings Endings => Map.Battle.Endings;
    RosterFinders Rosters => Map.Rosters;
    GameInfo Info => manager.gameInfo;
    IRandom Random => manager.Scene.Services.Random;

    // The battle that waits behind the panel.

    public void Fight() => Map.Start.StartBattleAfterEventEnd();

    public void StepAside() => Endings.ContinueEventPanelExitingTheAlmostBattle();

    public void EnemiesLeave()
    {
        Rosters.ReverseRevealAllEnemy();
        Endings.EnemiesMoveOutOfTheBattle(false);
    }

    public void QuestDone() => Endings.EndQuestWithoutLootPanel();

    public void BorderGuardsTurnHostile()
    {
        Rosters.SetAllAlliedToEnemyCharacters();
        Map.Start.StartBattleResolveWithEvent();
    }

    /// <summary>The enemies are let be: they turn neutral and the company steps aside.</summary>
    public void LetThemBe()
    {
        Rosters.SetAllEnemiesToNeutral();
        StepAside();
    }

    /// <summary>The company goes its way; the walk does not stop for them again.</summary>
    public void WalkOn()
    {
        StepAside();
        Map.alreadyShownEvent = true;
    }

    // The jobs.

    /// <summary>The start quest's friend joins the company before the fight.</summary>
    public void FriendJoins()
    {
        if (Rosters.GetFirstTempPlayerControlCharacter() is not { } friend) return;
        friend.typeOfCharacterControl = TypeOfCharacterObject.player;
        friend.savedStartingPoint = RoadEventScripts.FriendStartCell;
        friend.Parts.charPoint.Turned = false;
        friend.Rig.CharacterNormalStance();
        Info.playerCharacters.Add(friend.Stats);
    }

    public void OutOfHostageEventAfterPay()
    {
        Rosters.ReverseRevealAllEnemy();
        Info.Purse.TakeGold(RoadEventScripts.HostagePrice);
        manager.Events.HostageFreedFromBadGuys(false);
    }

    public void ContinueAngryFarmersPassiveGoldWay(int goldToTake)
    {
        Info.Purse.TakeGold(goldToTake);
        Run(AngryFarmersAcceptedGoldPassiveEnding(), nameof(AngryFarmersAcceptedGoldPassiveEnding));
    }

    public void TurnFarmersHostile()
    {
        Info.TurnAllCivilianFarmersHostile();
        Rosters.SetAllNeutralFarmersToEnemyCharacters();
        Map.Start.StartBattleResolveWithEvent();
    }

    public void ContinueAfterSuccessfulDeliverSupplies(int goldValueToGive)
    {
        if (goldValueToGive <= 0) QuestDone();
        else Endings.EndQuestWithGoldValue(goldValueToGive);
    }

    /// <summary>The folk give what they can for the provisions, and the job is done.</summary>
    public void FolkThanks(Item gift)
    {
        StepAside();
        Map.alreadyShownEvent = true;
        DropWestOf(Rosters.GetFirstNeutralCharacter(), gift);
        QuestDone();
    }

    /// <summary>The renegades buy their way out and leave.</summary>
    public void RenegadesPay()
    {
        Map.alreadyShownEvent = true;
        DropWestOf(Rosters.GetFirstAlliedCharacter(), new Item(ItemId.Gold, RoadEventScripts.RenegadeGold, Random));
        Rosters.ReverseRevealAllAllied();
        Endings.EnemiesMoveOutOfTheBattle(false);
    }

    // The encounters.

    public void CaravanThanks()
    {
        WalkOn();
        Info.Factions.IncrementFaction1Rep();
        manager.Console.SetMessageReputationGainedWithWestwallOfficials();
    }

    public void WoundedGuardThanks()
    {
        StepAside();
        if (Rosters.GetFirstAlliedCharacter() is { } guard)
        {
            guard.Items.SetStopBleedingUsageBandage();
            guard.Effects.bleedingEffect.Hide();
            guard.Status.isBleeding = false;
            DropWestOf(guard, new Item(Random.Range(ItemId.WeaponParts, ItemId.Books + 1), Random));
        }
        Info.Factions.IncrementFaction1Rep();
        Map.alreadyShownEvent = true;
        manager.Console.SetMessageReputationGainedWithWestwallOfficials();
    }

    public void HealedBanditThanks()
    {
        LetThemBe();
        Map.alreadyShownEvent = true;
        if (Rosters.GetFirstNeutralCharacter() is not { } bandit) return;
        bandit.Stats.healthPoints = RoadEventScripts.BanditHealthAfterPotion;
        bandit.Bars.UpdateCharHealthBar();
        DropWestOf(bandit, new Item(ItemId.PlainRing, Random));
    }

    /// <summary>Lays the item on the cell west of the character, for the company to pick up; with nobody there, nothing.</summary>
    public void DropWestOf(CharacterObject? character, Item item)
    {
        if (character is null) return;
        if (Map.Grid.Cells.TryGet(character.myPoint.Neighbour(HexDirection.West), out var cell)) cell.Terrain.SetItemOnGround(item);
    }

    // The witch mother.

    public void FadeOutWitchMotherSong() => manager.Fader.FadeOutSound(manager.Sounds.soundWitchMotherIntro, WitchMotherSongFade);

    /// <summary>Beaten in the ruins, she vanishes in green fire and her daughters go with her.</summary>
    public void WitchMotherEscapes()
    {
        if (Rosters.GetWitchMotherPhase1Char() is { } witch)
        {
            witch.Sounds.flashteleportSound.Play();
            Map.Effects.PlayEffect(witch.myPoint, WitchMotherEscapeEffect);
        }
        Rosters.ReverseRevealWitchMother();
        Endings.EnemiesMoveOutOfTheBattle(false);
        FadeOutWitchMotherSong();
    }

    public void SetCameraAndEvolveWitchMother()
    {
        if (Rosters.GetWitchMotherPhase1Char() is { } witch) Follow(witch, 0);
        Run(SetEvolveWitchMother(), nameof(SetEvolveWitchMother));
    }

    // The timed scenes.

    /// <summary>The hostage, freed, thanks the company; then the enemies are gone. A hostage who did not live says nothing.</summary>
    public Sequence HostageFreedFromBadGuys(bool withLoot)
    {
        if (Rosters.GetFirstNeutralCharacter() is { } hostage)
        {
            hostage.Rig.CharacterNormalStance();
            Follow(hostage, 0);
            Say(hostage, "civilianGotRamsom");
        }
        yield return Wait.Seconds(HostageSpeechSeconds);
        Endings.EnemiesMoveOutOfTheBattle(withLoot);
    }

    public Sequence MissingPersonCriesForHelp()
    {
        if (Rosters.GetFirstNeutralCharacter() is { } missing)
        {
            missing.Rig.CharacterNormalStance();
            Follow(missing, 0);
            Say(missing, "civilianCriesHelp");
        }
        yield return Wait.Seconds(CryForHelpSeconds);
        // The event set the battle up to show the panel; the cry starts it as a sighting would, from the start.
        Map.Battle.isBattleMode = false;
        Map.Start.StartBattleResolve();
    }

    public Sequence AngryFarmersAcceptedGoldPassiveEnding()
    {
        Endings.FarmersTurnGoodEnding();
        yield return Wait.Frame();
    }

    public Sequence KidnappedWomanFromWitchesFree()
    {
        var camera = manager.CameraFollow;
        var target = camera?.target;
        if (Rosters.GetFirstNeutralCharacter() is { } woman)
        {
            Say(woman, "womanKidnapedWitchesSaved");
            Follow(woman, 0);
            yield return Wait.Seconds(FreedWomanSeconds);
        }
        manager.Banner.SetQuestCompletePanelWithLoot();
        if (camera is not null && target is not null) camera.SetTarget(target);
    }

    /// <summary>The witch mother takes her true shape: about 8.75 s, then the next page of her event.</summary>
    public Sequence SetEvolveWitchMother()
    {
        var witch = Rosters.GetWitchMotherPhase1Char();
        // Her change takes seconds: the road may end under it (the white flag answered) and she goes back to the
        // pool with her company, so there is no one left to change and no page of her event to open.
        bool Over() => witch is { charStats: null } || manager.QuestEnd.Stage != Ending.QuestEndStage.None;
        yield return Wait.Seconds(1f);
        if (Over()) yield break;
        witch?.Rig.CharacterPrepareAttackAnimation();
        yield return Wait.Seconds(0.25f);
        if (Over()) yield break;
        witch?.Effects.WitchMotherStaffprepareEffect.Show();
        yield return Wait.Seconds(0.5f);
        if (Over()) yield break;
        if (witch is not null)
        {
            var effect = Map.Effects.ReturnOrCreateEffect(witch.myPoint, WitchMotherEvolveEffect);
            effect.Position = Map.Grid.Cells[witch.myPoint].View.Position + new System.Numerics.Vector2(0, 20);
            effect.Show();
        }
        yield return Wait.Seconds(0.1f);
        if (Over()) yield break;
        manager.Sounds.witchMotherEvolveSound.Play();
        yield return Wait.Seconds(0.9f);
        if (Over()) yield break;
        if (witch is not null) Evolve(witch);
        yield return Wait.Seconds(6f);
        if (Over()) yield break;
        if (Map.Battle.selectedChar is { } hero) Follow(hero, Map.Grid.cameraXOnEnemyEncounter);
        manager.eventPart = 2;
        manager.Events.SetEventPanel();
    }

    void Evolve(CharacterObject witch)
    {
        var risen = new CharStats(CharClass.WitchMotherRisen, 0, Random);
        var records = Info.enemyCharacters;
        var index = witch.charStats is { } old ? records.IndexOf(old) : -1;
        if (index >= 0) records[index] = risen;
        witch.charStats = risen;
        witch.Setup.SetWitchMotherPhase2Info();
        witch.Rig.CharacterNormalStance();
    }

    void Say(CharacterObject speaker, string key) => speaker.Speech.SetSpeech(manager.Texts.GetLocalizedVariant(key, speaker.Random));

    void Follow(CharacterObject character, int offset)
    {
        if (manager.CameraFollow is not { } camera) return;
        camera.SetTarget(character.Root);
        camera.cameraXValue = offset;
    }

    void Run(Sequence sequence, string name) => Map.Root.Run(sequence, name);

    internal void Start(Sequence sequence, string name) => Run(sequence, name);
}
