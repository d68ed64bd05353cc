using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Abilities;

/// <summary>
/// What the scorpio looses: the bolt's and the round's pictures, how fast each flies and how high it arcs, and
/// whether it bursts over the cells around where it lands.
/// </summary>
/// <param name="Projectile">The picture in the projectile list.</param>
/// <param name="CooldownSlot">The slot whose cooldown the shot starts; none for the plain bolt.</param>
public sealed record ScorpioRound(int Projectile, float SecondsPerStep, float ArchDivision, bool Bursts, int? CooldownSlot);

/// <summary>
/// The war engineer's scorpio: mounting and dismounting it, its bolt and its explosive round, which share one
/// shot and differ in what they load, and the barricade the engineer raises on a side of its own cell.
/// </summary>
public sealed class EngineerAbilities(CharacterObject character)
{
    readonly CharacterObject character = character;

    public const int MountSlot = 1, BarricadeSlot = 2, ExplosiveRoundSlot = 3;

    public static readonly ScorpioRound Bolt = new(1, BasicAttacks.FlightSecondsPerStep, BasicAttacks.ArchDivision, false, null);
    public static readonly ScorpioRound ExplosiveRound = new(3, 0.08f, 10f, true, ExplosiveRoundSlot);

    // Mounting costs no stamina and earns nothing: the slot's energy cost is nothing, so the opening pays nothing.
    public static readonly Opening MountOpening = new(Faces: Facing.None, ClearsCanMove: true, TakesAllPoints: true);

    // Only a hero of the player's own pays for the scorpio and earns by it, as only one has its bar refreshed.
    public static readonly Opening ShotOpening = BasicAttacks.RangedOpening with { Pays = Payer.PlayerSide, Panels = PanelsFor.PlayerSide };

    public static readonly Opening BarricadeOpening = new(CooldownSlot: BarricadeSlot, Faces: Facing.None, ClearsCanMove: true);

    /// <summary>The scorpio's pictures: folded, set up (and just loosed), loaded.</summary>
    public const int Folded = 0, SetUp = 1, Loaded = 2;

    /// <summary>The scorpio stands this far over its cell's figures; set up, further, and higher still on a hill.</summary>
    public const int FoldedOrderRise = 6, SetUpOrderRise = 10, HillOrderRise = 10;

    /// <summary>The burst of a round that lands on the ground is lifted this much over the cell's middle.</summary>
    public const float GroundBurstRise = 40f;

    /// <summary>
    /// The engineers of the heroes' side shoot at enemies, and at heroes only by friendly fire or in a paranoid
    /// shot; an engineer of any other side shoots at heroes only.
    /// </summary>
    public static readonly TargetRule Rule = new(Whom.EnemyOrHeroByMistake, Whom.EnemyOrHeroByMistake, Whom.EnemyOrHeroByMistake, Whom.PlayerHero);

    CharStats Stats => character.Stats;
    ActionFrame Frame => character.Abilities.Frame;
    OutcomePresenter Outcomes => character.Abilities.Outcomes;
    CharacterSounds Sounds => character.Sounds;
    CharacterSprites Figures => character.mapGenerator.Figures;
    MapGrid Grid => character.mapGenerator.Grid;

    // The starters. Each ability is its slot whoever starts it, so it pays that slot's price.

    public void SetWarEngineerBarricade(HexPoint barricadePoint)
    {
        character.abilityUsed = BarricadeSlot;
        Frame.Begin(SetBarricadeFromPoint(barricadePoint), nameof(SetBarricadeFromPoint));
    }

    public void ShootScorpioExplosiveRoundAt(HexPoint attackPoint)
    {
        character.abilityUsed = ExplosiveRoundSlot;
        Frame.Begin(ShootScorpioExplosiveRoundAtTarget(attackPoint), nameof(ShootScorpioExplosiveRoundAtTarget));
    }

    // Mounting and dismounting.

    /// <summary>Sets the scorpio up or folds it; either takes the rest of the turn.</summary>
    public Sequence MountUnMountScorpioWarEnginner()
    {
        character.abilityUsed = MountSlot;
        Frame.Open(MountOpening, character.myPoint);
        Sounds.soundSetupScorpio.Play();
        var status = character.Status;
        var cell = Grid.Cells[character.myPoint];
        var weapon = character.Parts.weapon;
        if (status.hasMountedScorpio)
        {
            status.hasMountedScorpio = false;
            weapon.Order = cell.myLayerOrder + FoldedOrderRise;
            weapon.Frame = Scorpio(Folded);
            character.Rig.CharacterNormalStance();
        }
        else
        {
            status.hasMountedScorpio = true;
            weapon.Order = cell.myLayerOrder + SetUpOrderRise + (cell.terrainElevationValue == 2 ? HillOrderRise : 0);
            weapon.Frame = Scorpio(SetUp);
            character.Rig.CharacterSetupScorpioAnimation();
        }
        character.State.RefreshCharacterState();
        yield return Wait.Seconds(1f);

        // The engineer stays as the scorpio left it.
        Frame.Close(Closing.Action with { KeepsPose = true });
    }

    SpriteFrame? Scorpio(int look) => Figures.scorpionSprites is { } looks && look < looks.Length ? looks[look] : null;

    // The shots.

    /// <summary>The scorpio's bolt: the basic shot of an engineer.</summary>
    public Sequence ShootScorpioAtTarget(HexPoint attackPoint) => Shoot(attackPoint, Bolt);

    /// <summary>The explosive round: on a hit, and wherever it lands on the ground, it bursts over the six cells around.</summary>
    public Sequence ShootScorpioExplosiveRoundAtTarget(HexPoint attackPoint) => Shoot(attackPoint, ExplosiveRound);

    Sequence Shoot(HexPoint attackPoint, ScorpioRound round)
    {
        var target = character.Abilities.Targets.TargetOn(attackPoint, Rule);
        Frame.Open(ShotOpening with { CooldownSlot = round.CooldownSlot }, attackPoint, target);
        var parts = character.Parts;
        var arrow = parts.bowArrow;
        Sounds.soundReloadScorpio.Play();
        parts.weapon.Frame = Scorpio(Loaded);
        character.Rig.CharacterPrepareAttackAnimation();
        arrow.Frame = Figures.projectileSprites[round.Projectile];
        arrow.Order += BasicAttacks.FlightOrderRise;
        var distance = Distances.RealDistanceFromPoints(character.myPoint, attackPoint);
        var outcome = AttackOutcome.noTarget;
        if (target is not null)
        {
            outcome = character.Combat.ResolveBattleRangedAttack(character, target, distance);
            if (character.typeOfCharacterControl != TypeOfCharacterObject.player) target.Visuals.MarkTargetAnimation();
        }
        yield return Wait.Seconds(1f);

        var flights = character.Abilities.Flights;
        // The bolt lies in the scorpio's groove, which the engineer holds level: it keeps pointing the way it was
        // loosed, where turning it along the arc would turn it with the scorpio's own tilt as well.
        var seconds = ProjectileFlight.SecondsFor(distance, round.SecondsPerStep);
        Loose();
        if (target is not null)
        {
            flights.TurnCameraTo(target);
            yield return Wait.For(flights.Fly(arrow, flights.EndAt(target, outcome == AttackOutcome.miss), seconds, round.ArchDivision, oriented: false));

            if (!round.Bursts)
            {
                Outcomes.Present(target, outcome, OutcomeLook.Arrow(character));
                if (outcome == AttackOutcome.hit) arrow.Hide();
            }
            else if (outcome == AttackOutcome.hit)
            {
                var dealt = target.Hits.GetHitBy(character);
                target.State.RefreshCharacterState();
                Burst(target);
                yield return Wait.Seconds(0.1f);

                character.Hits.SetExplosiveRoundSplashDamage(target.myPoint, character, dealt);
            }
            else if (outcome == AttackOutcome.avoided)
            {
                // The round bursts on the target to no harm, and throws nothing around.
                target.Rig.CharacterMeleeHitAnimation();
                CharacterSounds.PlayOne(Sounds.soundFireballExplosion, character.Random);
                target.Texts.SetNoDamageText();
                target.Visuals.SetExplosiveRoundExplosion();
                arrow.Hide();
            }
            else Outcomes.Present(target, outcome, OutcomeLook.Arrow(character));
            yield return Wait.Seconds(1f);
        }
        else if (!Grid.Cells.Contains(attackPoint))
        {
            // Nothing to fly to: the shot is spent all the same.
            yield return Wait.Seconds(1f);
        }
        else
        {
            yield return Wait.For(flights.Fly(arrow, flights.CellPosition(attackPoint), seconds, round.ArchDivision, oriented: false));

            if (!round.Bursts)
            {
                character.Attacks.Basic.SetArrowNoHitEffect();
                Sounds.soundMissArrow.Play();
                yield return Wait.Seconds(1f);
            }
            else
            {
                CharacterSounds.PlayOne(Sounds.soundFireballExplosion, character.Random);
                var burst = character.mapGenerator.Effects.ReturnOrCreateEffect(attackPoint, EffectKind.explosiveRoundExplosion);
                burst.Position += new System.Numerics.Vector2(0f, GroundBurstRise);
                burst.Show();
                yield return Wait.Seconds(0.1f);

                arrow.Hide();
                yield return Wait.Seconds(0.1f);

                character.Hits.SetExplosiveRoundSplashDamage(attackPoint, character, GroundSplash());
                yield return Wait.Seconds(1f);
            }
        }

        arrow.Order -= BasicAttacks.FlightOrderRise;
        // A shot takes the bar away from whoever fired it.
        character.manager.Hud.HideCharacterAbilitiesPanel();
        Frame.Close(Closing.Attack);
        yield return Wait.Seconds(0.5f);
    }

    void Loose()
    {
        character.Parts.bowArrow.Show();
        character.Parts.weapon.Frame = Scorpio(SetUp);
        Sounds.soundShootScorpio.Play();
    }

    void Burst(CharacterObject target)
    {
        CharacterSounds.PlayOne(Sounds.soundFireballExplosion, character.Random);
        target.Visuals.SetExplosiveRoundExplosion();
        character.Parts.bowArrow.Hide();
    }

    /// <summary>A round on the bare ground splashes with a draw of the slot's damage range, its top left out.</summary>
    int GroundSplash()
    {
        var slot = character.abilityUsed;
        var least = Stats.Totals.GetMinDamage(slot);
        // A range of one value draws that value.
        return character.Random.Range(least, Math.Max(least + 1, Stats.Totals.GetMaxDamage(slot)));
    }

    // The barricade.

    /// <summary>Raises a barricade on the side of the engineer's cell that faces the aimed neighbour.</summary>
    public Sequence SetBarricadeFromPoint(HexPoint barricadePoint)
    {
        var direction = character.Combat.GetDirectionOfTheMovementBetweenTwoPoins(character.myPoint, barricadePoint);
        Frame.Open(BarricadeOpening, barricadePoint);
        Sounds.soundSetupBarricade.Play();
        character.Rig.CharacterBuildBarricadeAnimation();
        yield return Wait.Seconds(0.75f);

        Grid.Cells[character.myPoint].Features.SetWarEngBarricade(direction, Stats.ability3Level);
        character.State.RefreshCharacterState();
        yield return Wait.Seconds(0.25f);

        Frame.Close(Closing.Action with { AfterUpkeep = character.Parts.objectInLeftHand.Hide });
    }
}
