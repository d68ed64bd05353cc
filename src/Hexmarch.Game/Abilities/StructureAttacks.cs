using System.Numerics;
using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Map;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Abilities;

/// <summary>
/// What a tower's shot is made of: its loading and loosing sounds, the picture it flies as, and whether the one it
/// is aimed at turns to face it. The guard tower's scorpio bolt and the watch tower's arrow differ in nothing else.
/// </summary>
public sealed record TowerShot(Func<CharacterSounds, SoundSource> Loading, int Projectile, bool TurnsTarget, Func<CharacterSounds, SoundSource> Loosing)
{
    public static readonly TowerShot ScorpioBolt = new(s => s.soundReloadScorpio, 1, TurnsTarget: false, s => s.soundShootScorpio);
    public static readonly TowerShot Arrow = new(s => s.soundBowReload, 0, TurnsTarget: true, s => s.soundBowShoot);
}

/// <summary>
/// The corrupted shrine's black thunderbolt and the towers' shots. Buildings fight from their cell and never turn;
/// each strike takes every action point and passes the turn itself, and the building is free again half a second
/// after its closing.
/// </summary>
public sealed class StructureAttacks(CharacterObject character)
{
    readonly CharacterObject character = character;

    /// <summary>The heroes' buildings and their allies' strike enemies; anyone else's strike the heroes' side.</summary>
    public static readonly TargetRule BuildingRule = new(Whom.Enemy, Whom.PlayerSide, Whom.Enemy, Whom.PlayerSide);

    /// <summary>Only a building of the heroes pays its plain energy and earns by it.</summary>
    public static readonly Opening BuildingOpening = new(Pays: Payer.PlayerSide, Panels: PanelsFor.PlayerSide,
        HidesTargetMarks: true, Faces: Facing.None, TakesAllPoints: true, PaysEnergyOnly: true);

    /// <summary>A building has no upkeep after its strike; the bar goes whoever owns it.</summary>
    public static readonly Closing ShrineClosing = Closing.Attack with { PanelForAnyone = true, SkipsUpkeep = true };

    /// <summary>A tower has no pose to go back to.</summary>
    public static readonly Closing TowerClosing = ShrineClosing with { KeepsPose = true };

    /// <summary>Where the bolt gathers and strikes above a figure or a cell, and where its blast goes off.</summary>
    public static readonly Vector2 BoltOffset = new(10f, 20f), BlastOffset = new(0f, -45f);

    /// <summary>Where a tower's projectile waits on the tower before it flies.</summary>
    public static readonly Vector2 ProjectileRest = new(0f, 55f);

    /// <summary>A tower's shot flies this long per step, and one step more.</summary>
    public const float ShotSecondsPerStep = 0.05f;

    CharacterSounds Sounds => character.Sounds;
    ActionFrame Frame => character.Abilities.Frame;
    ProjectileFlight Flights => character.Abilities.Flights;

    CharacterObject? TargetOn(HexPoint point) => character.Abilities.Targets.TargetOn(point, BuildingRule);

    bool IsOnGrid(HexPoint point) => character.mapGenerator.Grid.Cells.Contains(point);

    /// <summary>The one struck turns toward the building.</summary>
    void TurnTowardMe(CharacterObject target) =>
        target.Parts.charPoint.Turned = character.Moves.IsMoveLeftOrRight(target.myPoint, character.myPoint);

    /// <summary>An enemy building gives away whom it aims at.</summary>
    void Mark(CharacterObject target)
    {
        if (character.typeOfCharacterControl != TypeOfCharacterObject.player) target.Visuals.MarkTargetAnimation();
    }

    // The black thunderbolt.

    public Sequence AttackCorruptedThunderbolt(HexPoint attackPoint)
    {
        Frame.Open(BuildingOpening, attackPoint);
        var target = TargetOn(attackPoint);
        if (target is not null)
        {
            TurnTowardMe(target);
            Mark(target);
        }
        yield return Wait.Seconds(0.75f);

        // The bolt gathers over the shrine, then falls where it aims; no roll: a bolt that finds a target strikes it.
        Bolt(character.myPoint, character.Root.WorldPosition + BoltOffset);
        if (target is not null)
        {
            Flights.TurnCameraTo(target);
            Sounds.soundCorruptedShrineAttack.Play();
            yield return Wait.Seconds(0.4f);

            Bolt(target.myPoint, target.Root.WorldPosition + BoltOffset);
            target.Hits.GetHitFromThunderbolt(character);
            target.State.RefreshCharacterState();
            Blast(target.myPoint, target.Root.WorldPosition + BlastOffset);
        }
        else
        {
            yield return Wait.Seconds(0.4f);

            // Nobody stands there to be struck, but the cell is struck all the same.
            if (IsOnGrid(attackPoint))
            {
                var cell = character.mapGenerator.Grid.Cells[attackPoint].View.WorldPosition;
                Bolt(attackPoint, cell + BoltOffset);
                Blast(attackPoint, cell + BlastOffset);
            }
        }
        yield return Wait.Seconds(1f);

        Frame.Close(ShrineClosing);
        yield return Wait.Seconds(0.5f);

        character.canMove = true;
    }

    void Bolt(HexPoint point, Vector2 at) => Place(point, EffectKind.blackThunderboltFromSky, at);

    void Blast(HexPoint point, Vector2 at) => Place(point, EffectKind.blackThunderboltExplosionFromSky, at);

    void Place(HexPoint point, int kind, Vector2 at)
    {
        var effect = character.mapGenerator.Effects.ReturnOrCreateEffect(IsOnGrid(point) ? point : character.myPoint, kind);
        effect.WorldPosition = at;
        effect.Show();
    }

    // The towers' shots.

    public Sequence ShootTowerScorpioAt(HexPoint attackPoint) => ShootTowerAt(attackPoint, TowerShot.ScorpioBolt);

    public Sequence ShootTowerArrowAt(HexPoint attackPoint) => ShootTowerAt(attackPoint, TowerShot.Arrow);

    Sequence ShootTowerAt(HexPoint attackPoint, TowerShot shot)
    {
        Frame.Open(BuildingOpening, attackPoint);
        var target = TargetOn(attackPoint);
        if (target is not null && shot.TurnsTarget) TurnTowardMe(target);
        shot.Loading(Sounds).Play();
        var projectile = character.Parts.guardTowerProjectile;
        projectile.Frame = character.mapGenerator.Figures.projectileSprites[shot.Projectile];
        projectile.Order += BasicAttacks.FlightOrderRise;
        projectile.Position = ProjectileRest;
        projectile.Rotation = 0f;
        var outcome = AttackOutcome.noTarget;
        if (target is not null)
        {
            var distance = Distances.RealDistanceFromPoints(character.myPoint, attackPoint);
            outcome = character.Combat.ResolveBattleRangedAttack(character, target, distance);
            Mark(target);
        }
        yield return Wait.Seconds(1f);

        projectile.Show();
        shot.Loosing(Sounds).Play();
        if (target is not null)
        {
            Flights.TurnCameraTo(target);
            var seconds = ShotSeconds(target.myPoint);
            yield return Wait.For(Flights.Fly(projectile, Flights.EndAt(target, outcome == AttackOutcome.miss), seconds, BasicAttacks.ArchDivision));

            character.Abilities.Outcomes.Present(target, outcome, new OutcomeLook(MissSound: Sounds.soundMissArrow));
            if (outcome is AttackOutcome.miss or AttackOutcome.dodge) character.Attacks.Basic.SetArrowNoHitEffectWithTower();
            // A bolt that strikes home goes into its target; any other stays where it came down until the closing.
            if (outcome == AttackOutcome.hit) projectile.Hide();
            yield return Wait.Seconds(1f);
        }
        else
        {
            var seconds = ShotSeconds(attackPoint);
            if (IsOnGrid(attackPoint))
                yield return Wait.For(Flights.Fly(projectile, Flights.CellPosition(attackPoint), seconds, BasicAttacks.ArchDivision));
            else yield return Wait.Seconds(seconds);

            character.Attacks.Basic.SetArrowNoHitEffectWithTower();
            Sounds.soundMissArrow.Play();
            yield return Wait.Seconds(1f);
        }

        projectile.Order -= BasicAttacks.FlightOrderRise;
        projectile.Hide();
        Frame.Close(TowerClosing);
        yield return Wait.Seconds(0.5f);

        character.canMove = true;
    }

    float ShotSeconds(HexPoint to) =>
        ProjectileFlight.SecondsFor(Distances.RealDistanceFromPoints(character.myPoint, to), ShotSecondsPerStep);
}
