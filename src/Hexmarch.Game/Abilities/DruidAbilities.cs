using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Abilities;

/// <summary>
/// The druid's three abilities: the jump that shakes down whoever stands around the landing, the call that grows a
/// magic forest, and the roots that break out of the ground and hold everyone in them. Forests and roots stay for
/// the rest of the map.
/// </summary>
public sealed class DruidAbilities(CharacterObject character)
{
    readonly CharacterObject character = character;

    public static readonly Opening JumpOpening = new(CooldownSlot: 1);
    public static readonly Opening NatureCallOpening = new(CooldownSlot: 2, Panels: PanelsFor.PlayerSide);
    public static readonly Opening RootsOpening = new(CooldownSlot: 3, Panels: PanelsFor.PlayerSide);

    /// <summary>The call and the roots close alike: the druid's panel is refreshed and its move marks come back.</summary>
    public static readonly Closing GrowthClosing = new(RefreshesAfterStance: true, KeepsSelectedInfo: true, RedrawsMoveMarks: true);

    /// <summary>The slots whose levels shape the growths.</summary>
    public const int ForestSlot = 2, RootsSlot = 3;

    /// <summary>How long the shaken neighbours of a landing stay stunned.</summary>
    public const int LandingStunTurns = 2;

    /// <summary>Roots of this level or more break out around the aimed cell instead of above it.</summary>
    public const int WideRootsLevel = 2;

    CharStats Stats => character.Stats;
    Generator Map => character.mapGenerator;
    ActionFrame Frame => character.Abilities.Frame;

    // The starters the ability bar's taps call.

    public void JumpDruidTo(HexPoint attackPoint) => Frame.Begin(JumpNearToTargetPoint(attackPoint), nameof(JumpNearToTargetPoint));

    public void NatureCallAt(HexPoint attackPoint) => Frame.Begin(NatureCallSpawnHere(attackPoint), nameof(NatureCallSpawnHere));

    public void EntanglingRootsAt(HexPoint attackPoint) => Frame.Begin(EntanglingRoots(attackPoint), nameof(EntanglingRoots));

    // The jump.

    public Sequence JumpNearToTargetPoint(HexPoint attackPoint)
    {
        Frame.Open(JumpOpening, attackPoint);
        character.Rig.CharacterPrepareDruidJump();
        yield return Wait.For(character.Abilities.Leaps.LeapTo(attackPoint));

        ShakeTheLanding();
        yield return Wait.For(character.Abilities.Leaps.MeetLandingHazards(LandingRules.DruidJump));

        CloseJump();
        yield return Wait.Seconds(0.25f);
    }

    // Every neighbour standing there is rolled for, whether or not the druid can stun yet.
    void ShakeTheLanding()
    {
        var chance = Stats.Tuning.GetDruidStunOnLandChance();
        var landing = character.myPoint;
        var cells = Map.Grid.Cells;
        if (chance > 0 && cells.TryGet(landing, out var cell))
        {
            var dust = Map.Effects.ReturnOrCreateEffect(landing, EffectKind.JumpLandEffect);
            dust.WorldPosition += new System.Numerics.Vector2(0f, -50f + Lift(cell));
            dust.Show();
        }
        character.Rig.CharacterDruidLand();
        foreach (var direction in HexPoint.NeighbourOrder)
        {
            var around = landing.Neighbour(direction);
            if (!cells.Contains(around) || Map.Queries.ReturnCharacterIn(around) is not { } neighbour) continue;
            if (character.Random.Range(0, 100) >= chance) continue;
            neighbour.Moves.SetStunned(LandingStunTurns);
            neighbour.Texts.SetStunnedText();
            character.manager.Console.SetMessageNPCStunned(Stats, neighbour.Stats, LandingStunTurns);
        }
    }

    // The jump closes on its own: the druid may have landed on something that ended its turn, its life or the battle.
    void CloseJump()
    {
        var battle = Map.Battle;
        Map.Targeting.HideAllBowTargets();
        if (battle.selectedChar is { } selected) Map.Targeting.SetPossibleMovePointsFrom(selected);
        character.Rig.CharacterNormalStance();
        // A battle already closed while the druid was in the air must not be closed again or given a new turn.
        if (!battle.isBattleMode) return;

        // A fallen druid's record may already have gone with its figure.
        var record = character.charStats;
        if (record is not { actionPoints: >= 1 })
        {
            character.canMove = false;
            if (battle.CheckForBattleEnding()) EndTurnOfEndedBattle();
            else if (character.isCharacterTurn) HandOver();
        }
        else if (record.healthPoints <= 0)
        {
            // The ground killed the druid with points to spare: its fall may have been the battle's last.
            character.canMove = false;
            if (battle.CheckForBattleEnding()) EndTurnOfEndedBattle();
            else HandOver();
        }
        else character.canMove = true;
    }

    void EndTurnOfEndedBattle()
    {
        character.isCharacterTurn = false;
        if (Map.Battle.isBattleMode) character.Parts.charSelection.Hide();
    }

    void HandOver()
    {
        var hud = character.manager.Hud;
        hud.HideCharacterAbilitiesPanel();
        hud.DeselectAnyAbility();
        hud.HideSelectedCharacterInfo();
        character.Parts.charSelection.Hide();
        if (!Map.Battle.NoPlayerCharsLeft()) Map.Turns.SetNextCharacterTurnSequence();
    }

    // The nature call.

    public Sequence NatureCallSpawnHere(HexPoint attackPoint)
    {
        Frame.Open(NatureCallOpening, attackPoint);
        character.Rig.CharacterDruidCallAnimation();
        yield return Wait.Seconds(0.3f);

        var cells = Map.Grid.Cells;
        var onGrid = cells.TryGet(attackPoint, out var cell);
        if (onGrid)
        {
            var call = Map.Effects.ReturnOrCreateEffect(attackPoint, EffectKind.NatureCallEffect);
            call.WorldPosition += new System.Numerics.Vector2(0f, 40f + Lift(cell!));
            call.Show();
        }
        character.Sounds.druidnatureCall.Play();
        yield return Wait.Seconds(0.5f);

        if (onGrid) cell!.Features.SetMagicForest(character.manager.selectedAdventureArea, Stats.Abilities.GetAbilityLevel(ForestSlot), Map.Queries.HasCharacterIn(attackPoint));
        yield return Wait.Seconds(1f);

        if (onGrid && (cell!.IsForest() || cell.IsSpecialTree())) cell.Features.SetForestTransparency(1f);
        Frame.Close(GrowthClosing);
        yield return Wait.Seconds(0.5f);
    }

    // The entangling roots.

    public Sequence EntanglingRoots(HexPoint attackPoint)
    {
        Frame.Open(RootsOpening, attackPoint);
        character.Rig.CharacterDruidCallAnimation();
        yield return Wait.Seconds(0.3f);

        character.Sounds.druidEntanglingRoots.Play();
        yield return Wait.Seconds(0.5f);

        var level = Stats.Abilities.GetAbilityLevel(RootsSlot);
        var areas = character.Abilities.Areas;
        var points = level < WideRootsLevel
            ? HexAreas.GetPointsSmallerAreaAttack(attackPoint)
            : areas.GetPointAndPointsAround(attackPoint, Stats.Tuning.GetDruidEntanglingDistandeFrom());
        var cells = Map.Grid.Cells;
        var stage = new Combat.WalkCellStage(Map);
        foreach (var point in points)
        {
            // Near the map's edge part of the patch lies off the grid.
            if (!cells.TryGet(point, out var cell)) continue;
            cell.Features.SetEntanglingRoots(level, stage);
            if (Map.Queries.ReturnCharacterIn(point) is not { } held) continue;
            var lost = cell.Features.GetPointsStaggerByEntanglingRoots();
            held.Turn.SetStaggered(lost);
            held.Texts.SetStaggeredText(0.75f);
            character.manager.Console.SetMessageNPCStaggered(Stats, held.Stats, lost);
        }
        yield return Wait.Seconds(1f);

        Frame.Close(GrowthClosing);
        yield return Wait.Seconds(0.5f);
    }

    static float Lift(WalkableCell cell) => cell.terrainElevationValue switch { 1 => 20f, 2 => 35f, _ => 0f };
}
