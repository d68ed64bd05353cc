using Hexmarch.Engine.Timing;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Battle;

/// <summary>
/// The initiative order of the current battle and the hand-over from one character to the next: the first
/// turn, every later turn, the camera on whoever holds it, and the player's turn start.
/// </summary>
public sealed class TurnOrder(Generator generator)
{
    readonly Generator generator = generator;

    /// <summary>
    /// The turn order of the current battle, fixed when it starts; spawns and late arrivals join at the end and
    /// a dying character leaves only once its fade-out is over.
    /// </summary>
    public readonly List<CharacterObject> charactersInBattle = [];

    /// <summary>The character whose turn the sequences follow; kept when it leaves the order.</summary>
    public CharacterObject? characterToPlayNext;

    // Where the holder of the turn stood in the order, so that the turn goes on from there even after its
    // fade-out took it out of the list.
    CharacterObject? characterOnTurn;
    int indexOnTurn = -1;

    /// <summary>The encounters in which scorpions burst from the sand.</summary>
    static readonly int[] ScorpionAmbushes = [32, 33];

    public const float FirstTurnHeroOffset = 200f;
    public const float FirstTurnNpcOffset = -200f;

    static bool Standing(CharacterObject character) => character.isCharacterActive && character.charStats is { healthPoints: > 0 };

    static bool IsHero(CharacterObject character) => character.typeOfCharacterControl == TypeOfCharacterObject.player;

    /// <summary>Takes the character out of the order, once; the place of the turn's holder is kept.</summary>
    public void RemoveFromCharacterInBattle(CharacterObject thisCharacter)
    {
        var index = charactersInBattle.IndexOf(thisCharacter);
        if (index < 0) return;
        // Learn where the turn stands before the list closes up, whoever gave it.
        var holder = charactersInBattle.FindIndex(c => c.isCharacterTurn);
        if (holder >= 0)
        {
            indexOnTurn = holder;
            characterOnTurn = charactersInBattle[holder];
        }
        charactersInBattle.RemoveAt(index);
        // Whoever followed it moved up one place; the holder itself leaves its place as the one just before.
        if (index <= indexOnTurn) indexOnTurn--;
    }

    /// <summary>A character that arrives while the battle runs takes its turns after everyone already in it.</summary>
    public void AddToBattle(CharacterObject character)
    {
        if (charactersInBattle.Contains(character)) return;
        charactersInBattle.Add(character);
        generator.Manager?.Hud.Strip.RefreshBattleCharacerOrder(charactersInBattle);
    }

    /// <summary>The index of the first entry that holds the turn; 0 when none does.</summary>
    public int GetIndexOfCharacterToDoTurn()
    {
        var index = charactersInBattle.FindIndex(c => c.isCharacterTurn);
        return index < 0 ? 0 : index;
    }

    /// <summary>The first active entry that holds the turn, which counts one more turn in this battle.</summary>
    public CharacterObject? GetCharacterNextToPlay()
    {
        var next = charactersInBattle.FirstOrDefault(c => c.isCharacterActive && c.isCharacterTurn);
        next?.Status.IncrementTurnsOnBattle();
        return next;
    }

    // Initiative.

    /// <summary>An ambush: every enemy acts before anyone else, in the order they stand in the pool.</summary>
    public void PutAllEnemiesBattleOrderStartingFirst() => Regroup(c => c.typeOfCharacterControl == TypeOfCharacterObject.enemy ? 0 : 1);

    /// <summary>The tutorial: the heroes act first.</summary>
    public void PutAllHeroesBattleOrderStartingFirst() => Regroup(c => IsHero(c) ? 0 : 1);

    /// <summary>
    /// A shuffled order in which the quick of trait go first and the slow last. A character with both is quick:
    /// it is placed once, in the first group.
    /// </summary>
    public void ShuffleCharactersInBattleAccordingToStats()
    {
        Hexmarch.Engine.Core.RandomExtensions.Shuffle(generator.Random, charactersInBattle);
        Regroup(c => c.charStats is not { } stats ? 1
            : stats.positiveTraits.Contains(Trait.Quick) ? 0
            : stats.negativeTraits.Contains(Trait.Slow) ? 2 : 1);
    }

    // A stable regrouping: each character in exactly one group, the order within a group kept.
    void Regroup(Func<CharacterObject, int> group)
    {
        var ordered = charactersInBattle.OrderBy(group).ToList();
        charactersInBattle.Clear();
        charactersInBattle.AddRange(ordered);
    }

    /// <summary>Gives the first turn of a battle to the first of the order.</summary>
    public void SetFirstTurn()
    {
        if (charactersInBattle.Count == 0) return;
        charactersInBattle[0].Turn.SetCharacterTurn();
        characterOnTurn = charactersInBattle[0];
        indexOnTurn = 0;
    }

    /// <summary>Gives the turn to a character now and starts its turn, as a hand-over to it would.</summary>
    public void StartTurnOf(CharacterObject character)
    {
        foreach (var c in charactersInBattle) c.isCharacterTurn = false;
        characterOnTurn = character;
        indexOnTurn = charactersInBattle.IndexOf(character);
        character.Turn.AllowCharacterTurn();
        generator.Root.Run(InitiateNewCharTurn(), nameof(InitiateNewCharTurn));
    }

    // The hand-over.

    /// <summary>Ends the current turn and gives the next one to the next living character; its turn begins unless the battle is over by then.</summary>
    public void SetNextCharacterTurnSequence()
    {
        SetNextCharacterTurnAndRemoveLast();
        generator.Root.Run(InitiateNewCharTurn(), nameof(InitiateNewCharTurn));
    }

    /// <summary>
    /// Clears the turn of the one who had it and gives it to the next active living character after it, wrapping
    /// round; the dead are skipped, and nobody is removed. With nobody left standing nothing changes.
    /// </summary>
    public void SetNextCharacterTurnAndRemoveLast()
    {
        if (charactersInBattle.Count == 0) return;
        var holderIndex = charactersInBattle.FindIndex(c => c.isCharacterTurn);
        if (holderIndex >= 0) indexOnTurn = holderIndex;
        else if (characterOnTurn is not null && charactersInBattle.IndexOf(characterOnTurn) is >= 0 and var kept) indexOnTurn = kept;

        var next = -1;
        for (var step = 1; step <= charactersInBattle.Count && next < 0; step++)
        {
            var index = ((indexOnTurn + step) % charactersInBattle.Count + charactersInBattle.Count) % charactersInBattle.Count;
            if (Standing(charactersInBattle[index])) next = index;
        }
        if (next < 0) return;

        if (holderIndex >= 0)
        {
            charactersInBattle[holderIndex].isCharacterTurn = false;
            // Whatever it had open ends with its turn.
            charactersInBattle[holderIndex].Abilities.Frame.Underway = false;
        }
        else if (characterOnTurn is not null) characterOnTurn.isCharacterTurn = false;
        characterOnTurn = charactersInBattle[next];
        indexOnTurn = next;
        characterOnTurn.Turn.AllowCharacterTurn();
    }

    /// <summary>The first turn of a battle: the song, the banner, then the first character's turn without thunder.</summary>
    public Sequence InitiateBattle(float waitTimeAfter)
    {
        var manager = generator.Manager;
        characterToPlayNext = GetCharacterNextToPlay();
        manager?.Music.PlayRandomBattleSong();
        if (generator.Battle.isAmbushMap)
        {
            manager?.Banner.SetAmbushBattleStartPanelOnVictoryPanel();
            var key = Array.IndexOf(ScorpionAmbushes, generator.encounterNumber) >= 0 ? "heroesGetAmbushedScorpions" : "heroesGetAmbushed";
            if (manager is not null && generator.Rosters.GetRandomPlayerCharacter() is { } speaker)
                speaker.Speech.SetSpeech(manager.Texts.GetLocalizedValue(key));
        }
        else manager?.Banner.SetBattleStartPanelOnVictoryPanel();
        yield return Wait.Seconds(waitTimeAfter);

        var character = characterToPlayNext;
        // A battle given up or won under the banner, or wound down with its road before the banner was up, has no
        // first turn to give: its side may be back in the pool already.
        if (!generator.Battle.isBattleMode) yield break;
        // The first holder may have been put away under the banner, or nobody in use held the turn from the start:
        // the battle goes to the next turn, as a holder put away mid-turn hands it on.
        if (character is null or { charStats: null })
        {
            if (!generator.Battle.CheckForBattleEnding()) SetNextCharacterTurnSequence();
            ShowOrder();
            yield break;
        }
        // The first holder may have ended its turn while the banner was up: the turn has been handed on and its new
        // holder's turn is under way, so the first turn is not given a second time.
        if (!character.isCharacterTurn)
        {
            ShowOrder();
            yield break;
        }
        character.Turn.AllowCharacterTurn();
        ShowOrder();
        Follow(character, generator.Battle.isAmbushMap ? 0f : IsHero(character) ? FirstTurnHeroOffset : FirstTurnNpcOffset);
        if (IsHero(character))
        {
            yield return Wait.Seconds(0.5f);
            if (PassedOnAfterDeath(character)) yield break;
            PlayerTurnStart(character, firstTurn: true);
            yield break;
        }
        yield return Wait.For(NpcTurnAfterCamera(character, thunder: false));
    }

    /// <summary>Every later turn: the camera, then the hero's turn start or the NPC's behaviour.</summary>
    public Sequence InitiateNewCharTurn()
    {
        var character = characterToPlayNext = GetCharacterNextToPlay();
        yield return Wait.Seconds(1f);

        // A last enemy that fell to a walk or a skipped turn ends the battle here, before anyone else acts; a
        // battle given up or lost in the middle of an action has no more turns to begin.
        if (generator.Battle.CheckForBattleEnding()) yield break;
        ShowOrder();
        if (character is null) yield break;
        Follow(character, 0f);
        if (IsHero(character))
        {
            yield return Wait.Seconds(0.5f);
            if (character.charStats is { healthPoints: > 0 }) generator.Weather.SetRandomThunderStrike(character);
            if (PassedOnAfterDeath(character)) yield break;
            PlayerTurnStart(character, firstTurn: false);
            yield break;
        }
        yield return Wait.For(NpcTurnAfterCamera(character, thunder: true));
    }

    Sequence NpcTurnAfterCamera(CharacterObject character, bool thunder)
    {
        character.Turn.AllowCharacterMove();
        character.manager.Hud.HideSelectedCharacterInfo();
        character.Turn.SetSelectedCharacter();
        yield return Wait.Seconds(1.5f);

        generator.Start.DeselectPreviousSelectedCharacter();
        if (thunder) generator.Weather.SetRandomThunderStrike(character);
        if (PassedOnAfterDeath(character)) yield break;
        generator.Npc.SetNPCTurn();
    }

    /// <summary>
    /// A character that holds the turn but no longer stands (a strike of the storm, a wound that finished it
    /// while the camera moved) leaves the battle once and passes the turn on, once; true when it did.
    /// </summary>
    bool PassedOnAfterDeath(CharacterObject character)
    {
        if (Standing(character)) return false;
        if (character.charStats is { healthPoints: <= 0 }) character.State.RefreshCharacterState();
        if (!character.isCharacterTurn) return true;
        character.Parts.charSelection.Hide();
        character.manager.Hud.HideSelectedCharacterInfo();
        SetNextCharacterTurnSequence();
        return true;
    }

    /// <summary>The hero's turn start: its reactions, its upkeep, then the player's hand on it.</summary>
    void PlayerTurnStart(CharacterObject character, bool firstTurn)
    {
        generator.Battle.selectedChar = character;
        if (character.charStats is not { healthPoints: > 0 }) return;
        var traits = character.Traits;
        traits.SetCharTraitsConditionsStatusResolve();
        if (character.Upkeep.RefreshAfterTurn())
        {
            // The upkeep has already passed the turn on; a reaction must not make this hero act in another's turn.
            traits.DropPendingReaction();
            return;
        }
        if (traits.willHaveTraitConditionStatusDisplay)
        {
            traits.SetTraitsConditionAnimation();
            traits.SetActionAfterTraitConditionDisplay();
            return;
        }

        character.Turn.AllowCharacterMove();
        character.Turn.HandControlToPlayer();
        character.manager.Hud.ButtonMoveAllFoward.Hide();
        if (firstTurn) ShowBattleTutorial(character);
        traits.CheckForTraitsAfterBeginningNewTurnInterropible();
    }

    // The tutorial's first battle holds the hero still while its hint shows whose turn it is; the walk's hint gives way.
    void ShowBattleTutorial(CharacterObject hero)
    {
        if (!generator.Start.IsTutorialBattle() || generator.Manager is not { } manager) return;
        hero.canMove = false;
        var tutorial = manager.Town.Tutorial;
        manager.Animation.OpenPanelWithAnimationScale(tutorial.Tutorial4);
        tutorial.SetCorrectCharIconOnTut();
        if (tutorial.Tutorial3.Shown) manager.Animation.ClosePanelWithAnimationScale(tutorial.Tutorial3);
    }

    void ShowOrder()
    {
        if (generator.Manager is not { } manager) return;
        manager.Hud.Strip.BattleCharacterOrderPanel.Show();
        manager.Hud.Strip.RefreshBattleCharacerOrder(charactersInBattle);
    }

    void Follow(CharacterObject character, float offset)
    {
        if (generator.Manager?.CameraFollow is not { } camera) return;
        camera.SetTarget(character.Root);
        camera.cameraXValue = (int)offset;
    }
}
