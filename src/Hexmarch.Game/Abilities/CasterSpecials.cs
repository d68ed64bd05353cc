using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Abilities;

/// <summary>The elemental type a caster raises.</summary>
public enum ElementalType { Fire = 0, Ice = 1, Rock = 2 }

/// <summary>
/// The evil casters' specials: an elemental raised beside the caster, the skeleton spellcaster's flames on one cell,
/// and the witch mother's skulls of blood and circle of earthquake. Each takes every action point and passes the
/// turn in its closing, so whoever starts one has nothing more to do.
/// </summary>
public sealed class CasterSpecials(CharacterObject character)
{
    readonly CharacterObject character = character;

    public static readonly Opening RaiseOpening = new(Pays: Payer.PlayerSide, Panels: PanelsFor.PlayerSide, TakesAllPoints: true);
    public static readonly Opening FiresprayOpening = new(Pays: Payer.Nobody, Panels: PanelsFor.PlayerSide, Faces: Facing.Attack, TakesAllPoints: true);
    public static readonly Opening SkullsOpening = new(Pays: Payer.Nobody, Panels: PanelsFor.PlayerSide, TakesAllPoints: true);
    public static readonly Opening CircleOpening = new(Pays: Payer.Nobody, Panels: PanelsFor.Nobody, Faces: Facing.None, TakesAllPoints: true);

    /// <summary>
    /// The spellcaster's flames strike a hero when the spellcaster fights for the heroes' foes, and an ally or a
    /// character under the player's hand only when it later stands in them.
    /// </summary>
    public static readonly TargetRule FiresprayRule = TargetRule.HeroesOnlyForOthers;

    /// <summary>A skull falls this long, and a new one is let go this long after the one before.</summary>
    public const float SkullFall = 1f, SkullEvery = 0.5f;

    /// <summary>After this many cells of the circle (the inner ring on open ground) the quake draws breath.</summary>
    public const int InnerRing = 6;

    ActionFrame Frame => character.Abilities.Frame;
    CharStats Stats => character.Stats;
    Generator Map => character.mapGenerator;
    CharacterSounds Sounds => character.Sounds;
    IRandom Random => character.Random;

    // The raising of an elemental.

    /// <summary>
    /// Starts the raising on a free cell within two steps. With none found the turn is given up, unless a raising of
    /// skeletons that this caster began in the same breath still runs or has already passed the turn: the turn is
    /// passed once, by whichever raising closes it.
    /// </summary>
    public void RaiseElemental(bool isRandom, int elementalType)
    {
        character.Status.currentCounterTempVar = 0;
        character.canMove = false;
        var raising = character.Abilities.Raising;
        if (raising.PickRaisePoint() is { } point) raising.Raise(RaiseElementalHere(point, isRandom, elementalType));
        else raising.GiveUp();
    }

    public Sequence RaiseElementalHere(HexPoint attackPoint, bool randomElemental, int elementalType)
    {
        // A raise started from a slot keeps that slot waiting; a caster's own raise has none.
        var slot = character.abilityUsed;
        Frame.Open(RaiseOpening with { CooldownSlot = slot is >= 1 and <= 3 ? slot : null }, attackPoint);
        var effects = character.Effects;
        character.Parts.weapon.Hide();
        effects.conjurerHandsEffect1.Show();
        effects.conjurerHandsEffect2.Show();
        Sounds.soundConjuringStuff.Play();
        character.Rig.CharacterConjureElementalAnimation();
        yield return Wait.Seconds(0.5f);

        character.Abilities.Raising.PlaceRaiseEffect(attackPoint, EffectKind.conjureEffectOnGround);
        yield return Wait.Seconds(0.75f);

        var type = randomElemental ? Random.Range(0, 3) : elementalType;
        var summons = Map.Summons;
        var level = Map.Levels.GetConjureredElementalsAccordingToDifficulty();
        switch ((ElementalType)type)
        {
            case ElementalType.Fire: summons.SpawnConjuredFireElementalEnemy(attackPoint, level); break;
            case ElementalType.Ice: summons.SpawnConjuredIceElementalEnemy(attackPoint, level); break;
            case ElementalType.Rock: summons.SpawnConjuredRockElementalEnemy(attackPoint, level); break;
        }
        character.Status.currentMinionsSpawned++;
        yield return Wait.Seconds(1.5f);

        character.Parts.weapon.Show();
        Frame.Close(CasterClosing);
        yield return Wait.Seconds(0.5f);
    }

    // The skeleton spellcaster's firespray.

    public Sequence FirespraySkeletonSpellcasterAreaAt(HexPoint attackPoint)
    {
        var target = character.Abilities.Targets.TargetOn(attackPoint, FiresprayRule);
        Frame.Open(FiresprayOpening, attackPoint, target);
        Sounds.SetAttackSound();
        yield return Wait.Seconds(0.3f);

        Sounds.soundFireWizardPrepare.Play();
        character.Visuals.SkeletonSpellcasterPrepareEffectSetOn();
        yield return Wait.Seconds(0.5f);

        yield return Wait.Seconds(0.2f);

        Sounds.soundFirespray.Play();
        // Only the aimed cell burns.
        if (Map.Grid.Cells.Contains(attackPoint))
        {
            Map.Grid.Cells[attackPoint].Effects.Lay(GroundEffect.Flames, Stats.Kind.GetFiresprayFromSkeletonSpellCasterDuration(), owner: Stats);
            character.Status.pointsWithFlame.Add(attackPoint);
        }
        if (target is not null)
        {
            yield return Wait.Seconds(0.75f);

            // The flames strike at once, with no roll: whoever stands in them burns.
            character.Abilities.Flights.TurnCameraTo(target);
            target.Hits.GetHitByMagicFlameGround();
            target.State.RefreshCharacterState();
            Sounds.soundFiresprayHit.Play();
            CharacterSounds.PlayOne(Sounds.soundsGenericHit, Random);
        }
        yield return Wait.Seconds(1f);

        Frame.Close(CasterClosing);
        yield return Wait.Seconds(0.5f);
    }

    // The witch mother's fireball of blood.

    public Sequence FireFireballOfBloodAt(HexPoint attackPoint, int fireballsNumber)
    {
        Frame.Open(SkullsOpening, attackPoint);
        character.Rig.CharacterPrepareAttackAnimation();
        Sounds.soundFireWizardPrepare.Play();
        yield return Wait.Seconds(0.25f);

        character.Effects.WitchMotherStaffprepareEffect.Show();
        yield return Wait.Seconds(0.5f);

        var area = AreaFor(attackPoint);
        Random.Shuffle(area);
        if (Map.Queries.ReturnCharacterIn(attackPoint) is { } aimedAt) character.Abilities.Flights.TurnCameraTo(aimedAt);
        // One skull to each cell of the shuffled area, never two on one; at a corner of the map the skulls that
        // find no cell left are not thrown.
        var skulls = Math.Min(fireballsNumber, area.Count);
        for (var i = 0; i < skulls; i++)
        {
            character.Root.Run(SetBombardmentOfSkullOfBloodFromSkyAttack(area[i]), nameof(SetBombardmentOfSkullOfBloodFromSkyAttack));
            yield return Wait.Seconds(SkullEvery);
        }
        yield return Wait.Seconds(1f);

        Frame.Close(Closing.Attack);
        yield return Wait.Seconds(0.5f);
    }

    // An aim off the map has no cells around it to strike.
    List<HexPoint> AreaFor(HexPoint attackPoint) =>
        Map.Grid.Cells.Contains(attackPoint) ? character.Abilities.Areas.GetPointAndPointsAround(attackPoint, 1) : [];

    public Sequence SetBombardmentOfSkullOfBloodFromSkyAttack(HexPoint randomAttackPoint)
    {
        // A cell past the map's edge has no ground to lift the skull, and nothing to strike.
        if (!character.Abilities.Areas.IsOnGrid(randomAttackPoint)) yield break;
        var drops = character.Abilities.Drops;
        var landing = new Vector2(0f, 15f + drops.Rise(randomAttackPoint, 20f, 40f));
        var skull = drops.Drop(randomAttackPoint, EffectKind.demonicBallFromSkyEffect, landing);
        if (skull is null) yield break;
        CharacterSounds.PlayOne(Sounds.soundFireshardLaunch, Random);
        yield return Wait.Seconds(SkullFall);

        // Whoever stands there when it lands is struck, with no roll.
        if (character.Abilities.Targets.TargetOn(randomAttackPoint, TargetRule.Basic) is { } target)
        {
            target.Hits.GetHitByMagic(character);
            target.Visuals.SetFireballExplosionHit();
            target.State.RefreshCharacterState();
        }
        var cell = Map.Grid.Cells[randomAttackPoint];
        var explosion = Map.Effects.ReturnOrCreateEffect(randomAttackPoint, EffectKind.demonicBallExplosionEffect);
        explosion.WorldPosition = cell.View.WorldPosition + new Vector2(0f, drops.Rise(randomAttackPoint, 20f, 40f));
        explosion.Show();
        CharacterSounds.PlayOne(Sounds.soundFireballExplosion, Random);
        cell.SetScorged();
        if (Stats.Kind.IsWitchMother())
        {
            cell.Effects.Lay(GroundEffect.Flames, Stats.Tuning.GetMotherWitchFlameOnGroundTime(), owner: Stats);
            character.Status.pointsWithFlame.Add(randomAttackPoint);
        }
        skull.Hide();
    }

    // The witch mother's circle of earthquake.

    /// <summary>
    /// The rings around the point, inner first, each in the order the range search closes its cells: two rings, and
    /// a third once she has risen again. The point itself is never among them.
    /// </summary>
    public List<HexPoint> GetPointsForCircleEarthQuake(HexPoint attackPoint)
    {
        var areas = character.Abilities.Areas;
        var rings = Stats.currentClass == (int)CharClass.WitchMotherRisen ? 3 : 2;
        var points = areas.GetPointAndPointsAround(attackPoint, 1).Skip(1).ToList();
        for (var ring = 2; ring <= rings; ring++)
            points.AddRange(areas.GetPointAndPointsAround(attackPoint, ring).Where(p => Distances.RealDistanceFromPoints(attackPoint, p) >= ring));
        return points;
    }

    public Sequence CircleOfEarthquakeAttack()
    {
        Frame.Open(CircleOpening, character.myPoint);
        character.Rig.CharacterPrepareAttackAnimation();
        Sounds.soundFireWizardPrepare.Play();
        yield return Wait.Seconds(0.25f);

        character.Effects.WitchMotherStaffprepareEffect.Show();
        yield return Wait.Seconds(0.6f);

        Map.Effects.ReturnOrCreateEffect(character.myPoint, EffectKind.circleEarthquakeEffect).Show();
        var points = GetPointsForCircleEarthQuake(character.myPoint);
        Sounds.soundEarthquakeHit.Play();
        yield return Wait.Seconds(0.25f);

        var pushes = Stats.currentClass == (int)CharClass.WitchMotherRisen;
        var pushed = new List<CharacterObject>();
        var outcomes = character.Abilities.Outcomes;
        var cells = Map.Grid.Cells;
        for (var i = 0; i < points.Count; i++)
        {
            var point = points[i];
            cells[point].View.EarthquakeEffect.Show();
            // A character pushed outward onto a cell still to come is looked for there again.
            if (character.Abilities.Targets.TargetOn(point, TargetRule.Basic) is { } target)
            {
                switch (character.Combat.ResolveBattleMeleeAttack(character, target))
                {
                    case AttackOutcome.hit:
                        yield return Wait.Seconds(character.Rig.AttackTime * 0.5f);
                        target.Hits.GetHitBy(character);
                        target.State.RefreshCharacterState();
                        target.Sounds.SetWeaponSound(character);
                        if (pushes && CanBePushed(target))
                        {
                            target.Push.PushBackRelativeTo(character, character.myPoint);
                            pushed.Add(target);
                        }
                        break;
                    case AttackOutcome.miss:
                        yield return Wait.Seconds(character.Rig.AttackTime * 0.5f);
                        target.Texts.SetMissText(character);
                        break;
                    case AttackOutcome.dodge: outcomes.Dodge(target); break;
                    case AttackOutcome.block: outcomes.Block(target); break;
                    case AttackOutcome.avoided: outcomes.ShrugOff(target); break;
                }
            }
            if (i == InnerRing - 1) yield return Wait.Seconds(0.1f);
        }
        yield return Wait.Seconds(1f);

        // Nobody may take a turn while the quake is still carrying it onto what waits on its new cell.
        yield return Wait.Until(() => pushed.All(c => !c.Push.IsBeingPushed));
        character.Rig.CharacterNormalStance();
        Frame.Close(Closing.Attack);
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>A survivor is thrown back; the dead stay where they fell, and towers and pits do not move.</summary>
    public static bool CanBePushed(CharacterObject target) =>
        target.Stats.healthPoints > 0 && !target.Stats.Kind.IsATower() && !target.Stats.Kind.IsSpawner();

    /// <summary>
    /// The raise and the firespray take the caster's bar away whoever it is, but leave the choice of ability alone,
    /// even for a caster on the player's side.
    /// </summary>
    public static readonly Closing CasterClosing = Closing.Attack with { PanelForAnyone = true };
}
