using System.Numerics;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Abilities;

/// <summary>
/// The witch mother's flash teleport, the abomination's quake blow, the spawner pits' growth and the black
/// skeleton's pushing blow, and the blinding powder of a rigged chest. Each special takes every action point and
/// passes the turn in its closing.
/// </summary>
public sealed class MonsterSpecials(CharacterObject character)
{
    readonly CharacterObject character = character;

    public static readonly Opening TeleportOpening = new(Pays: Payer.Nobody, Panels: PanelsFor.Nobody, Faces: Facing.None, TakesAllPoints: true);
    public static readonly Opening AbominationOpening = new(Pays: Payer.Nobody, Panels: PanelsFor.Nobody, TakesAllPoints: true);
    public static readonly Opening PitOpening = TeleportOpening;

    /// <summary>
    /// The abomination first looks for the heroes' side, failing that for the heroes' foes: it spares nobody but the
    /// neutral. One that fights for the heroes' allies looks for their foes only.
    /// </summary>
    public static readonly TargetRule AbominationRule = new(Whom.PlayerSide, Whom.PlayerSide, Whom.Enemy, Whom.PlayerSide);

    static readonly TargetRule EnemiesOnly = new(Whom.Enemy, Whom.Enemy, Whom.Enemy, Whom.Enemy);

    /// <summary>The three cells behind the struck one, by the direction of the blow; the north-east blow is the odd one.</summary>
    static readonly HexDirection[][] BehindTheBlow =
    [
        [HexDirection.NorthEast, HexDirection.NorthWest, HexDirection.East],
        [HexDirection.NorthEast, HexDirection.East, HexDirection.SouthEast],
        [HexDirection.East, HexDirection.SouthEast, HexDirection.SouthWest],
        [HexDirection.SouthEast, HexDirection.SouthWest, HexDirection.West],
        [HexDirection.SouthWest, HexDirection.West, HexDirection.NorthWest],
        [HexDirection.West, HexDirection.NorthWest, HexDirection.NorthEast],
    ];

    /// <summary>A pit's growth and release, by its kind: the pictures of its stages (from stage 1) and its release stage.</summary>
    public sealed record PitRule(int[] StagePictures, int RestPicture, Func<Summons, HexPoint, CharacterObject> Release)
    {
        public int ReleaseStage => StagePictures.Length + 1;
    }

    public static readonly PitRule AbominationPit = new([1, 2, 3], 0, (s, p) => s.SpawnAbomination(p));
    public static readonly PitRule SkeletonPit = new([5], 4, (s, p) => s.SpawnSkeletonMeleeOrArcher(p));

    /// <summary>What a pit loses each time it lets a creature out.</summary>
    public const int ReleaseCost = 8;

    /// <summary>How many turns the powder of a rigged chest blinds a hero, whatever blinding it had before.</summary>
    public const int ChestTrapBlindTurns = 2;

    ActionFrame Frame => character.Abilities.Frame;
    CharStats Stats => character.Stats;
    Generator Map => character.mapGenerator;
    CharacterSounds Sounds => character.Sounds;

    // The witch mother's flash teleport.

    public Sequence FlashTeleportToPoint(HexPoint pointToGo)
    {
        Frame.Open(TeleportOpening, pointToGo);
        var cells = Map.Grid.Cells;
        // A cell past the map's edge is nowhere to flash to: she stays, and the turn is spent all the same.
        if (!cells.Contains(pointToGo))
        {
            character.Rig.CharacterNormalStance();
            Frame.Close(Closing.Attack);
            yield break;
        }
        var oldPoint = character.myPoint;
        var oldCell = cells[oldPoint];
        // The move is booked at once: from now on every search finds her on the new cell.
        oldCell.IsOcupied = false;
        if (oldCell.IsForest() || oldCell.IsSpecialTree()) oldCell.Features.SetForestTransparency(1f);
        character.myPoint = pointToGo;
        var newCell = cells[pointToGo];
        newCell.IsOcupied = true;
        var newPosition = character.Steps.StandingPosition(pointToGo);
        character.Sorting.SetSortingLayer(newCell);
        character.Rig.CharacterPrepareAttackAnimation();
        Sounds.soundFireWizardPrepare.Play();
        yield return Wait.Seconds(0.25f);

        character.Effects.WitchMotherStaffprepareEffect.Show();
        yield return Wait.Seconds(0.6f);

        Map.Effects.ReturnOrCreateEffect(oldPoint, EffectKind.flashTeleportEffect).Show();
        Sounds.flashteleportSound.Play();
        Map.Effects.ReturnOrCreateEffect(pointToGo, EffectKind.flashTeleportEffect).Show();
        character.Root.WorldPosition = newPosition;
        if (newCell.IsForest() || newCell.IsSpecialTree()) newCell.Features.SetForestTransparency(0.4f);
        yield return Wait.Seconds(0.51f);

        // The cell she lands on acts on her as on anyone who walked in, until it has killed her.
        yield return Wait.For(character.Abilities.Leaps.MeetLandingHazards(LandingRules.FlashTeleport));

        character.Rig.CharacterNormalStance();
        Frame.Close(Closing.Attack);
    }

    // The abomination's blow.

    /// <summary>
    /// The struck point and the three cells beyond it, by the direction of the blow from the abomination; a point
    /// that is not next to it counts as struck toward the north-east. Near the edge some lie off the map.
    /// </summary>
    public List<HexPoint> GetPointsForAbominationQuakeAttack(HexPoint attackPoint)
    {
        var direction = CombatRules.DirectionCode(character.myPoint, attackPoint);
        var points = new List<HexPoint> { attackPoint };
        foreach (var behind in BehindTheBlow[direction]) points.Add(attackPoint.Neighbour(behind));
        return points;
    }

    /// <summary>Whom the abomination's blow strikes on a cell: the heroes' side first, then its own.</summary>
    public CharacterObject? AbominationTargetOn(HexPoint point)
    {
        var targets = character.Abilities.Targets;
        if (targets.TargetOn(point, AbominationRule) is { } first) return first;
        return character.typeOfCharacterControl is TypeOfCharacterObject.player or TypeOfCharacterObject.enemy or TypeOfCharacterObject.playerTempControl
            ? targets.TargetOn(point, EnemiesOnly)
            : null;
    }

    public Sequence AttackMeleeLocationByAbominationPoint(HexPoint attackPoint)
    {
        Frame.Open(AbominationOpening, attackPoint);
        character.Rig.CharacterPrepareAttackAnimation();
        Sounds.SetAttackSound();
        yield return Wait.Seconds(0.65f);

        character.Rig.CharacterAttackAnimation();
        Sounds.soundEarthquakeHit.Play();
        var outcomes = character.Abilities.Outcomes;
        var areas = character.Abilities.Areas;
        var cells = Map.Grid.Cells;
        foreach (var point in GetPointsForAbominationQuakeAttack(attackPoint))
        {
            if (!areas.IsOnGrid(point)) continue;
            cells[point].View.EarthquakeEffect.Show();
            if (AbominationTargetOn(point) is { } target) yield return Wait.For(outcomes.StrikeInMelee(target));
        }
        yield return Wait.Seconds(1f);

        Frame.Close(AbominationClosing);
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>The abomination falls back into its rest pose only once the battle's end has been tested.</summary>
    public static readonly Closing AbominationClosing = Closing.Attack with { StanceAfterEndTest = true };

    /// <summary>A pit has no pose to fall back into.</summary>
    public static readonly Closing PitClosing = Closing.Attack with { KeepsPose = true };

    // The spawner pits.

    public PitRule? RuleOfPit => Stats.currentClass switch
    {
        (int)CharClass.AbominationSpawner => AbominationPit,
        (int)CharClass.SkeletonSpawner => SkeletonPit,
        _ => null,
    };

    public Sequence UpdateSpawnerPittAction()
    {
        Frame.Open(PitOpening, character.myPoint);
        var status = character.Status;
        var growth = Map.Effects.ReturnOrCreateEffect(character.myPoint, EffectKind.spawnerPittUpdateffect);
        growth.WorldPosition = character.Root.WorldPosition + new Vector2(0f, 5f);
        growth.Show();
        Sounds.soundSpawnerLevelUp.Play();
        if (character.Random.Range(0, 2) == 0) status.currentSpawnerTimer++;
        yield return Wait.Seconds(0.1f);

        if (RuleOfPit is { } rule)
        {
            var stage = status.currentSpawnerTimer;
            if (stage >= rule.ReleaseStage)
            {
                status.currentSpawnerTimer = 0;
                ShowPit(rule.RestPicture);
                Release(rule);
                // Each release tears at the pit, whether a creature found room to come out or not.
                Stats.HitHealth(ReleaseCost);
                character.Bars.UpdateCharHealthBar();
                character.State.RefreshCharacterState();
            }
            else if (stage >= 1) ShowPit(rule.StagePictures[stage - 1]);
        }
        Frame.Close(PitClosing);
        yield return Wait.Seconds(0.5f);
    }

    void ShowPit(int picture) => character.Parts.guardTowerBody.Frame = Map.Figures.spwanersSprites[picture];

    /// <summary>A creature climbs out of the pit onto a free cell beside it, and joins the end of the battle order.</summary>
    void Release(PitRule rule)
    {
        var distances = Map.Distances;
        var pit = character.myPoint;
        if (!distances.HasRandomEmptyNeighbourPoint(pit)) return;
        var minion = rule.Release(Map.Summons, pit);
        if (distances.GetRandomEmptyNeighbourPoint(pit) is { } place) minion.Moves.ForceMoveHostileCharacterTo(place);
        minion.Lifecycle.SetVisible();
        Map.Turns.AddToBattle(minion);
    }

    // The black skeleton's blow.

    public Sequence BlackSkeletonAttackMeleePoint(HexPoint attackPoint)
    {
        var target = character.Abilities.Targets.TargetOn(attackPoint, TargetRule.Basic);
        Frame.Open(BasicAttacks.MeleeOpening, attackPoint, target);
        Sounds.SetAttackSound();
        character.Rig.CharacterPrepareAttackAnimation();
        yield return Wait.Seconds(0.5f);

        character.Rig.CharacterAttackAnimation();
        var outcome = target is null ? AttackOutcome.noTarget : character.Combat.ResolveBattleMeleeAttack(character, target);
        var outcomes = character.Abilities.Outcomes;
        switch (outcome)
        {
            case AttackOutcome.hit:
                yield return Wait.Seconds(character.Rig.AttackTime * 0.5f);
                target!.Hits.GetHitBy(character);
                // The blow throws a survivor back before its state is taken; the dead fall where they stood.
                if (CasterSpecials.CanBePushed(target)) target.Push.PushBackRelativeTo(character, character.myPoint);
                target.State.RefreshCharacterState();
                target.Sounds.SetWeaponSound(character);
                break;
            case AttackOutcome.miss:
                yield return Wait.Seconds(character.Rig.AttackTime * 0.5f);
                target!.Texts.SetMissText(character);
                CharacterSounds.PlayOne(Sounds.soundMissMelees, character.Random);
                break;
            case AttackOutcome.dodge:
                outcomes.Dodge(target!);
                CharacterSounds.PlayOne(Sounds.soundMissMelees, character.Random);
                break;
            case AttackOutcome.block: outcomes.Block(target!); break;
            case AttackOutcome.avoided: outcomes.ShrugOff(target!); break;
        }
        yield return Wait.Seconds(1f);

        // The one thrown back meets what waits on its new cell before anyone takes a turn.
        yield return Wait.Until(() => target is null || !target.Push.IsBeingPushed);
        Frame.Close(Closing.Attack with { MeleeOutcome = outcome });
        yield return Wait.Seconds(0.5f);
    }

    // The powder of a rigged chest.

    public void SetBlindedByChestTrap()
    {
        character.Status.turnsBlinded = ChestTrapBlindTurns;
        character.State.RefreshCharacterState();
        character.Texts.SetBlindedText();
        character.Attacks.Rogue.SetPostBlindedEffect();
    }
}
