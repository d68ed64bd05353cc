using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Abilities;

/// <summary>Who pays the stamina of an ability and earns its experience.</summary>
public enum Payer { Anyone, PlayerControlled, PlayerSide, Nobody }

/// <summary>Whose action deselects the ability and refreshes the bar.</summary>
public enum PanelsFor { Anyone, PlayerSide, PlayerControlled, Nobody }

/// <summary>How the user turns toward its target.</summary>
public enum Facing
{
    /// <summary>A self-cast: nobody turns.</summary>
    None,

    /// <summary>The body turns toward the target cell.</summary>
    Target,

    /// <summary>A basic attack: body and scorpio turn toward the defender, and the defender turns back toward the attacker.</summary>
    Attack,
}

/// <summary>
/// The points in which the openings of the abilities differ. The action points follow the slot's cost: a cost of -1
/// takes them all.
/// </summary>
/// <param name="CooldownSlot">The slot whose cooldown starts; null for basic attacks and enemy specials.</param>
/// <param name="HidesTargetMarks">The sequence was aimed with target marks, which go first.</param>
/// <param name="ClearsCanMove">The starter left the user free to act; the opening stops it.</param>
/// <param name="TakesAllPoints">Every action point goes, whatever the slot's cost.</param>
/// <param name="KeepsMoveMarks">The user may walk on after it, so the cells it may walk to stay marked.</param>
/// <param name="FreeOfStamina">The user pays no stamina for it, though it still earns experience.</param>
/// <param name="PaysEnergyOnly">The stamina paid is the slot's plain energy cost, without what a hard job adds.</param>
public sealed record Opening(
    int? CooldownSlot = null,
    Payer Pays = Payer.Anyone,
    PanelsFor Panels = PanelsFor.Anyone,
    bool HidesTargetMarks = false,
    Facing Faces = Facing.Target,
    bool ClearsCanMove = false,
    bool TakesAllPoints = false,
    bool KeepsMoveMarks = false,
    bool FreeOfStamina = false,
    bool PaysEnergyOnly = false);

/// <summary>
/// The points in which the closings differ. The attack form closes the basic attacks and most of the abilities that
/// take every action point: it keeps the user stopped and lets the player's panels go before the end test.
/// </summary>
/// <param name="MeleeOutcome">What a melee blow did, for the after-hit upkeep; null for anything else.</param>
/// <param name="StanceAfterEndTest">The rest pose comes after the test for the battle's end.</param>
/// <param name="RefreshesAfterStance">The user's state and the selected hero's panel are brought up to date after the rest pose.</param>
/// <param name="KeepsSelectedInfo">Handing the turn over leaves the selected hero's panel up.</param>
/// <param name="RedrawsMoveMarks">With points left, the selected hero's move marks come back before it may act again.</param>
/// <param name="PanelForAnyone">The attack form takes the bar away from whoever acted and leaves the choice of ability alone.</param>
/// <param name="KeepsPose">The user holds the pose the action left it in, as a rogue stays crouched in hiding or a paladin in the stance just switched.</param>
/// <param name="AfterUpkeep">What the action puts away right after its upkeep: a held tool, a trail.</param>
/// <param name="SkipsUpkeep">Nothing of the after-action upkeep runs (a building has none).</param>
public sealed record Closing(
    bool AttackForm = false,
    AttackOutcome? MeleeOutcome = null,
    bool StanceAfterEndTest = false,
    bool RefreshesAfterStance = false,
    bool KeepsSelectedInfo = false,
    bool RedrawsMoveMarks = false,
    bool PanelForAnyone = false,
    bool KeepsPose = false,
    Action? AfterUpkeep = null,
    bool SkipsUpkeep = false)
{
    public static readonly Closing Action = new();
    public static readonly Closing Attack = new(AttackForm: true);
}

/// <summary>The first and the last step of every action sequence.</summary>
public sealed class ActionFrame(CharacterObject character)
{
    readonly CharacterObject character = character;

    /// <summary>
    /// The starter of an aimed ability: the user stops until the closing, the slot goes into the window of
    /// consecutive abilities, and the sequence starts; its first step runs before this returns.
    /// </summary>
    /// <summary>
    /// An action has opened and not yet come to the frame's closing. A character put away in the middle of one
    /// loses its closing with it; the hand-over is then owed by whoever puts it away.
    /// </summary>
    public bool Underway { get; set; }

    /// <summary>The starter of the ability in a given slot: that slot sets the costs, the window and the damage.</summary>
    public void Begin(int slot, Sequence sequence, string name)
    {
        character.abilityUsed = slot;
        Begin(sequence, name);
    }

    public void Begin(Sequence sequence, string name)
    {
        character.canMove = false;
        character.Abilities.CheckForAbilityUsed();
        character.Root.Run(sequence, name);
    }

    /// <summary>
    /// The ability opening: the marks go, the costs are paid, the experience earned, the slot's cooldown starts, the
    /// bar shows it, and the user turns toward its target. The defender of a basic attack turns toward the attacker.
    /// </summary>
    public void Open(Opening opening, HexPoint target, CharacterObject? defender = null)
    {
        Underway = true;
        var targeting = character.mapGenerator.Targeting;
        var stats = character.Stats;
        var slot = character.abilityUsed;

        if (opening.HidesTargetMarks) targeting.HideAllBowTargets();
        if (!opening.KeepsMoveMarks) targeting.HidePossiblePointsOfMove();

        var cost = stats.Abilities.GetAbilityActionPointCost(slot);
        stats.SetActionPoints(opening.TakesAllPoints || cost == AllActionPoints ? 0 : stats.actionPoints - cost);

        var pays = opening.Pays switch
        {
            Payer.PlayerControlled => IsPlayerControlled,
            Payer.PlayerSide => character.typeOfCharacterControl == TypeOfCharacterObject.player,
            Payer.Nobody => false,
            _ => true,
        };
        if (pays)
        {
            // Stamina first: the level-up check that follows may give part of it back.
            var price = opening.PaysEnergyOnly ? stats.Abilities.GetAbilityEnergyCost(slot) : character.GetStaminaTotalCost(slot);
            if (!opening.FreeOfStamina) stats.SetStamina(stats.currentStamina - price);
            character.Experience.SetAddExperience(stats.Abilities.GetAbilityEnergyCost(slot));
        }

        if (opening.CooldownSlot is { } cooldownSlot) StartCooldown(cooldownSlot);

        var panels = opening.Panels switch
        {
            PanelsFor.PlayerSide => character.typeOfCharacterControl == TypeOfCharacterObject.player,
            PanelsFor.PlayerControlled => IsPlayerControlled,
            PanelsFor.Nobody => false,
            _ => true,
        };
        if (panels)
        {
            character.manager.Hud.DeselectAnyAbility();
            character.manager.Hud.RefreshAbilitiesPanel();
        }
        character.State.RefreshCharacterState();
        if (opening.ClearsCanMove) character.canMove = false;

        if (opening.Faces == Facing.None) return;
        var moves = character.Moves;
        var parts = character.Parts;
        var faceTarget = defender?.myPoint ?? target;
        // A point past the map's edge gives no side to turn to.
        if (!character.mapGenerator.Grid.Cells.Contains(faceTarget)) return;
        parts.charPoint.Turned = moves.IsMoveLeftOrRight(character.myPoint, faceTarget);
        if (opening.Faces != Facing.Attack) return;
        parts.charScorpionPoint.Turned = parts.charPoint.Turned;
        if (defender is not null) defender.Parts.charPoint.Turned = defender.Moves.IsMoveLeftOrRight(defender.myPoint, character.myPoint);
    }

    /// <summary>The slot's cost in a class template that means every action point left.</summary>
    public const int AllActionPoints = -1;

    bool IsPlayerControlled => character.typeOfCharacterControl is TypeOfCharacterObject.player or TypeOfCharacterObject.playerTempControl;

    void StartCooldown(int slot)
    {
        var turns = character.Stats.Abilities.GetAbilityCooldown(slot, character.Random);
        var status = character.Status;
        switch (slot)
        {
            case 0: status.ability1Cooldown = turns; break;
            case 1: status.ability2Cooldown = turns; break;
            case 2: status.ability3Cooldown = turns; break;
            case 3: status.ability4Cooldown = turns; break;
        }
    }

    /// <summary>
    /// The action closing: the after-action upkeep, the rest pose, and, when no action point is left, the test for
    /// the battle's end and the hand-over of the turn. With points left the user may act again.
    /// </summary>
    public void Close(Closing closing)
    {
        Underway = false;
        var generator = character.mapGenerator;
        var battle = generator.Battle;
        // A battle that ended while the action ran (a surrender, the last foe fallen) has been closed already; the
        // closing must not end it again nor hand a turn over in a battle that is no more.
        if (!battle.isBattleMode) return;

        var hud = character.manager.Hud;
        var upkeep = character.Abilities.Upkeep;
        if (closing.MeleeOutcome is { } outcome) upkeep.RefreshAfterHit(outcome);
        if (!closing.SkipsUpkeep) upkeep.RefreshAfterAction();
        closing.AfterUpkeep?.Invoke();
        if (!closing.StanceAfterEndTest && !closing.KeepsPose) Stance(closing);

        var spent = character.Stats.actionPoints <= 0;
        if (closing.AttackForm)
        {
            if (closing.PanelForAnyone) hud.HideCharacterAbilitiesPanel();
            else if (character.IsFriendly)
            {
                hud.HideCharacterAbilitiesPanel();
                hud.DeselectAnyAbility();
            }
            if (battle.CheckForBattleEnding()) EndedTurn();
            else if (character.isCharacterTurn && spent)
            {
                hud.HideSelectedCharacterInfo();
                character.Parts.charSelection.Hide();
                generator.Turns.SetNextCharacterTurnSequence();
            }
        }
        else if (spent)
        {
            character.canMove = false;
            if (battle.CheckForBattleEnding()) EndedTurn();
            else if (character.isCharacterTurn)
            {
                hud.HideCharacterAbilitiesPanel();
                hud.DeselectAnyAbility();
                if (!closing.KeepsSelectedInfo) hud.HideSelectedCharacterInfo();
                character.Parts.charSelection.Hide();
                generator.Turns.SetNextCharacterTurnSequence();
            }
        }
        else
        {
            if (closing.RedrawsMoveMarks && battle.selectedChar is { } selected) generator.Targeting.SetPossibleMovePointsFrom(selected);
            character.canMove = true;
        }

        if (closing.StanceAfterEndTest && !closing.KeepsPose) Stance(closing);
    }

    void Stance(Closing closing)
    {
        character.Rig.CharacterNormalStance();
        if (!closing.RefreshesAfterStance) return;
        character.State.RefreshCharacterState();
        character.manager.Hud.RefreshSelectedCharacter();
    }

    /// <summary>
    /// Waits until nobody the action shoved is still on the way: a pushed character meets what lies on its new cell
    /// first, so the turn never passes to someone about to fall there.
    /// </summary>
    public static Wait PushesOver(params CharacterObject?[] pushed) =>
        Wait.Until(() => pushed.All(p => p is null || !p.Push.IsBeingPushed));

    void EndedTurn()
    {
        character.isCharacterTurn = false;
        if (character.mapGenerator.Battle.isBattleMode) character.Parts.charSelection.Hide();
    }
}
