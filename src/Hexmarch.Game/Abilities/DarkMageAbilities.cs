using System.Numerics;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Characters.Looks;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Abilities;

/// <summary>
/// The dark mage's four spells: the shard that falls on one foe, the ritual ground that feeds the mage's spells and
/// kills, the circle of death that waits for whoever steps in, and the rain of poisonous skulls over an area.
/// </summary>
public sealed class DarkMageAbilities(CharacterObject character)
{
    readonly CharacterObject character = character;

    public const int ShardSlot = 0, RitualSlot = 1, CircleSlot = 2, SkullsSlot = 3;

    public static readonly Opening ShardOpening = new(Pays: Payer.PlayerControlled, Panels: PanelsFor.PlayerControlled,
        HidesTargetMarks: true, Faces: Facing.Attack, TakesAllPoints: true);

    public static readonly Opening RitualOpening = new(CooldownSlot: RitualSlot, Panels: PanelsFor.PlayerSide, ClearsCanMove: true);

    public static readonly Opening CircleOpening = RitualOpening with { CooldownSlot = CircleSlot };

    public static readonly Opening SkullsOpening = new(CooldownSlot: SkullsSlot, Panels: PanelsFor.PlayerSide, TakesAllPoints: true);

    /// <summary>The shard's bar goes away whoever cast it, and the slot stays chosen.</summary>
    public static readonly Closing ShardClosing = Closing.Attack with { PanelForAnyone = true };

    /// <summary>A spell laid on the ground leaves the mage free to go on while points are left.</summary>
    public static readonly Closing GroundClosing = Closing.Action with { RefreshesAfterStance = true, KeepsSelectedInfo = true, RedrawsMoveMarks = true };

    /// <summary>What falls from the sky lands this far over the cell's middle, and higher on raised ground.</summary>
    public const float LandingLift = 15f;

    /// <summary>How much raised ground of the first and the second level lifts a landing or a blast.</summary>
    public const float RiseOnOne = 20f, RiseOnTwo = 40f;

    ActionFrame Frame => character.Abilities.Frame;
    CharStats Stats => character.Stats;
    SkyDrop Drops => character.Abilities.Drops;

    // The starters: each spell is its own slot however it is started, for its price and its damage.

    public void DarkShardAt(HexPoint attackPoint) => Start(ShardSlot, attackPoint, ShootDarkShardAt(attackPoint), nameof(ShootDarkShardAt));

    public void SetRitualAreaAt(HexPoint attackPoint) => Start(RitualSlot, attackPoint, SetRitualArea(attackPoint), nameof(SetRitualArea));

    public void SetCircleOfDeathAreaAt(HexPoint attackPoint) =>
        Start(CircleSlot, attackPoint, SetCircleOfDeathArea(attackPoint), nameof(SetCircleOfDeathArea));

    public void SkullsBombardmentDarkMage(HexPoint attackPoint) =>
        Start(SkullsSlot, attackPoint, SkullsBombardmentDarkMageAt(attackPoint), nameof(SkullsBombardmentDarkMageAt));

    // A cell off the map is no aim: nothing starts and nothing is paid.
    void Start(int slot, HexPoint attackPoint, Sequence sequence, string name)
    {
        if (!character.Abilities.Areas.IsOnGrid(attackPoint)) return;
        Frame.Begin(slot, sequence, name);
    }

    CharacterObject? TargetOn(HexPoint point) => character.Abilities.Targets.TargetOn(point, TargetRule.Basic);

    /// <summary>Every spell of the dark mage begins alike: the staff raised, the dark gathering in the hands, the murmur.</summary>
    Sequence Incant()
    {
        character.Rig.CharacterPrepareAttackAnimation();
        yield return Wait.Seconds(0.3f);

        character.Visuals.DarkMagePrepareEffectSetOn();
        yield return Wait.Seconds(0.5f);

        character.manager.Sounds.darkMage_castPrepareSound.Play();
    }

    // The dark shard.

    public Sequence ShootDarkShardAt(HexPoint attackPoint)
    {
        var target = TargetOn(attackPoint);
        Frame.Open(ShardOpening, attackPoint, target);
        yield return Wait.For(Incant());
        // The roll is made as the spell leaves the mage's hands; the shard shows it when it lands.
        var outcome = target is null ? AttackOutcome.noTarget : character.Combat.ResolveBattleMagicAttack(character, target, 1);
        yield return Wait.Seconds(0.35f);

        if (target is not null)
        {
            character.Abilities.Flights.TurnCameraTo(target);
            character.Root.Run(SetDarkShardFallingAt(attackPoint), nameof(SetDarkShardFallingAt));
            yield return Wait.Seconds(1.1f);

            switch (outcome)
            {
                case AttackOutcome.hit:
                    target.Hits.GetHitByMagic(character);
                    target.State.RefreshCharacterState();
                    break;
                case AttackOutcome.miss: target.Texts.SetMissText(character); break;
                case AttackOutcome.dodge: character.Abilities.Outcomes.Dodge(target); break;
                case AttackOutcome.avoided: target.Texts.SetNoDamageText(); break;
            }
            yield return Wait.Seconds(1f);
        }
        else
        {
            // Nobody there: the shard still falls and bursts on the empty cell.
            character.Root.Run(SetDarkShardFallingAt(attackPoint), nameof(SetDarkShardFallingAt));
            yield return Wait.Seconds(1f);
        }

        Frame.Close(ShardClosing);
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>The shard falls out of the sky onto the cell and bursts there a moment after it lands.</summary>
    public Sequence SetDarkShardFallingAt(HexPoint randomAttackPoint)
    {
        var shard = DropFromSky(randomAttackPoint, EffectKind.DarkShardEffect);
        yield return Wait.Seconds(1.02f);

        shard?.Hide();
        Blast(randomAttackPoint, EffectKind.DarkShardExplosionEffect, LandingLift);
        character.Sounds.soundPoisonBallExplosion.Play();
    }

    // The ritual area and the circle of death.

    public Sequence SetRitualArea(HexPoint attackPoint)
    {
        Frame.Open(RitualOpening, attackPoint);
        yield return Wait.For(Incant());
        yield return Wait.Seconds(0.5f);

        character.mapGenerator.Grid.Cells[attackPoint].Effects.Lay(GroundEffect.RitualArea, Stats.Tuning.GetRitualAreaTimer(),
            Stats.Abilities.GetAbilityLevel(RitualSlot));
        character.Status.pointsWithRitualGround.Add(attackPoint);
        yield return Wait.Seconds(1f);

        Frame.Close(GroundClosing);
        yield return Wait.Seconds(0.5f);
    }

    public Sequence SetCircleOfDeathArea(HexPoint attackPoint)
    {
        Frame.Open(CircleOpening, attackPoint);
        yield return Wait.For(Incant());
        yield return Wait.Seconds(0.5f);

        // A circle already there gives way to this one; whoever stands on the cell now is not struck by it.
        character.mapGenerator.Grid.Cells[attackPoint].Effects.Lay(GroundEffect.CircleOfDeath, 0,
            Stats.Abilities.GetAbilityLevel(CircleSlot), Stats);
        character.Status.pointsWithCircleOfDeathGround.Add(attackPoint);
        yield return Wait.Seconds(1f);

        Frame.Close(GroundClosing);
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>A death on ritual ground flares the ground up as the mage drinks what the victim had left.</summary>
    public void FlareRitualGroundAt(HexPoint point)
    {
        var cells = character.mapGenerator.Grid.Cells;
        if (!cells.Contains(point) || cells[point].View.Effect(GroundEffect.RitualArea) is not { } look) return;
        var flare = look.Root.Find(ConjurerDarkLooks.RitualFlareName) as ParticleEmitter
            ?? look.Root.Add(ConjurerDarkLooks.RitualFlare(character.Parts.Catalog));
        flare.Hide();
        flare.Show();
    }

    // The skull bombardment.

    public Sequence SkullsBombardmentDarkMageAt(HexPoint attackPoint)
    {
        Frame.Open(SkullsOpening, attackPoint);
        yield return Wait.For(Incant());
        var area = character.Abilities.Areas.GetPointAndPointsAround(attackPoint, Stats.Tuning.GetDarkMageAreaRangeForDeathFromAbove());
        var skulls = area.Count == 0 ? 0 : Stats.Tuning.GetNumberOfSkullsFromSky();

        // Each skull picks its cell afresh, so one cell may be struck again and another not at all.
        for (var counter = 0; counter < skulls; counter++)
        {
            var point = area[character.Random.Range(0, area.Count)];
            character.Root.Run(SetBombardmentOfSkullsFromSkyAttack(point), nameof(SetBombardmentOfSkullsFromSkyAttack));
            yield return Wait.Seconds(0.5f);
        }
        yield return Wait.Seconds(1f);

        Frame.Close(Closing.Attack);
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>
    /// One skull: it falls, and whoever stands on the cell as it lands takes the spell, unrolled, and the poison;
    /// then it bursts and scorches the ground, someone there or not.
    /// </summary>
    public Sequence SetBombardmentOfSkullsFromSkyAttack(HexPoint randomAttackPoint)
    {
        var skull = DropFromSky(randomAttackPoint, EffectKind.SkullDarkMageEffect);
        yield return Wait.Seconds(1f);

        if (TargetOn(randomAttackPoint) is { } target)
        {
            target.Hits.GetHitByMagic(character);
            var turns = Stats.Tuning.GetSkullsDarkMagePoisonTime();
            target.Visuals.SetPoison(turns);
            character.manager.Console.SetMessageNPCSetPoisoned(target.Stats, turns);
            target.Texts.SetPoisonText(0.75f);
            target.Visuals.SetFireballExplosionHit();
            target.State.RefreshCharacterState();
        }
        Blast(randomAttackPoint, EffectKind.SkullDarkMageExplosionEffect, 0f);
        CharacterSounds.PlayOne(character.Sounds.soundFireballExplosion, character.Random);
        character.mapGenerator.Grid.Cells[randomAttackPoint].SetScorged();
        yield return Wait.Seconds(0.35f);

        skull?.Hide();
    }

    // What falls and what bursts.

    Engine.Scenes.Node? DropFromSky(HexPoint point, int kind)
    {
        var dropped = Drops.Drop(point, kind, new Vector2(0f, LandingLift + Drops.Rise(point, RiseOnOne, RiseOnTwo)));
        CharacterSounds.PlayOne(character.Sounds.soundFireshardLaunch, character.Random);
        return dropped;
    }

    void Blast(HexPoint point, int kind, float lift)
    {
        var blast = character.mapGenerator.Effects.ReturnOrCreateEffect(point, kind);
        blast.WorldPosition = character.Abilities.Flights.CellPosition(point) + new Vector2(0f, lift + Drops.Rise(point, RiseOnOne, RiseOnTwo));
        blast.Show();
    }
}
