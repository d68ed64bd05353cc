using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Abilities;

/// <summary>
/// One kind of wizard's bolt: how it is gathered in the hands, what flies, how high it arches and how fast, and how
/// it bursts on the one it strikes.
/// </summary>
/// <param name="Gathering">The glow in the caster's hands as the bolt is gathered.</param>
/// <param name="Elementals">The class ids of the elementals who gather it in both hands instead of the caster's glow.</param>
/// <param name="Hands">The two hand glows of such an elemental.</param>
/// <param name="Take">Puts the projectile in the caster's hand and shows it; the flag tells an elemental.</param>
/// <param name="Division">The arch rises by the flight's length over this.</param>
/// <param name="SecondsPerStep">The flight takes this long for each step and one step more.</param>
/// <param name="PutOut">What becomes of the projectile as it comes down.</param>
/// <param name="Burst">The burst's sound.</param>
/// <param name="BurstsAlways">The burst is heard whenever it comes down on someone, hit or not; otherwise only on a hit.</param>
/// <param name="Explode">The burst on a target struck or left unharmed.</param>
/// <param name="PutAway">What becomes of the projectile once the sequence is over.</param>
public sealed record BoltSpell(
    Func<CharacterSounds, SoundSource> Prepare,
    Func<CharacterEffects, Node> Gathering,
    (int First, int Last) Elementals,
    Func<CharacterEffects, (Node Near, Node Far)> Hands,
    Func<CharacterObject, bool, Node> Take,
    float Division,
    float SecondsPerStep,
    Func<CharacterSounds, SoundSource> Launch,
    Action<CharacterObject, Node> PutOut,
    Action<CharacterObject> Burst,
    bool BurstsAlways,
    Action<CharacterObject> Explode,
    Action<Node> PutAway);

/// <summary>
/// One kind of wizard's protection put on whoever stands on a cell: how long it lasts, how strong it is, and how it
/// shows. The caster's level in the slot sets both its length and its strength.
/// </summary>
/// <param name="Level">The caster's level in the spell's slot.</param>
/// <param name="PrepareOnOpening">The gathering sound comes with the opening rather than with the casting pose.</param>
/// <param name="Turns">The turns it lasts by the caster's record, before the target's own lengthening.</param>
/// <param name="Put">Writes the turns and the strength on the target.</param>
public sealed record BuffSpell(
    Func<CharStats, int> Level,
    bool PrepareOnOpening,
    Func<CharacterSounds, SoundSource> Prepare,
    Func<CharacterEffects, Node> Gathering,
    Func<CharStats, int> Turns,
    Action<BattleStatus, int, int> Put,
    Func<CharacterSounds, SoundSource> Sound,
    Func<CharacterEffects, Node> Look);

/// <summary>
/// What the fire and the ice wizards share: the bolt thrown at a cell, the protection put on a cell's occupant, the
/// patch an area spell covers and the ground it lays. Each wizard brings its own rows.
/// </summary>
public sealed class WizardSpells(CharacterObject character)
{
    readonly CharacterObject character = character;

    ActionFrame Frame => character.Abilities.Frame;
    ProjectileFlight Flights => character.Abilities.Flights;

    bool IsElemental((int First, int Last) range) =>
        character.Stats.currentClass >= range.First && character.Stats.currentClass <= range.Last;

    // The bolt.

    /// <summary>
    /// A bolt at a cell: gathered, thrown along an arch at whoever the caster may strike there, or at the bare cell,
    /// and every action point is gone by the end whatever it met.
    /// </summary>
    public Sequence Bolt(HexPoint point, BoltSpell spell)
    {
        var target = character.Abilities.Targets.TargetOn(point, TargetRule.Basic);
        Frame.Open(BasicAttacks.RangedOpening, point, target);
        spell.Prepare(character.Sounds).Play();
        character.Rig.CharacterPrepareAttackAnimation();
        yield return Wait.Seconds(0.3f);

        var elemental = IsElemental(spell.Elementals);
        var effects = character.Effects;
        if (elemental)
        {
            var (near, far) = spell.Hands(effects);
            near.Show();
            far.Show();
        }
        else spell.Gathering(effects).Show();
        yield return Wait.Seconds(0.5f);

        var projectile = spell.Take(character, elemental);
        yield return Wait.Seconds(0.2f);

        var outcome = target is null ? AttackOutcome.noTarget : character.Combat.ResolveBattleMagicAttack(character, target, 0);
        yield return Wait.Seconds(0.75f);

        character.Rig.CharacterAttackAnimation();
        if (target is not null)
        {
            Flights.TurnCameraTo(target);
            var flight = ProjectileFlight.SecondsFor(Distances.RealDistanceFromPoints(character.myPoint, target.myPoint), spell.SecondsPerStep);
            Flights.Fly(projectile, Flights.EndAt(target, outcome == AttackOutcome.miss), flight, spell.Division);
            spell.Launch(character.Sounds).Play();
            yield return Wait.Seconds(flight);

            spell.PutOut(character, projectile);
            if (spell.BurstsAlways) spell.Burst(character);
            switch (outcome)
            {
                case AttackOutcome.hit:
                    target.Hits.GetHitByMagic(character);
                    spell.Explode(target);
                    target.State.RefreshCharacterState();
                    if (!spell.BurstsAlways) spell.Burst(character);
                    break;
                case AttackOutcome.miss: target.Texts.SetMissText(character); break;
                case AttackOutcome.dodge: character.Abilities.Outcomes.Dodge(target); break;
                case AttackOutcome.block:
                    target.Rig.CharacterBlockAnimation();
                    target.Texts.SetBlockText(character);
                    break;
                case AttackOutcome.avoided:
                    spell.Explode(target);
                    target.Texts.SetNoDamageText();
                    break;
            }
            yield return Wait.Seconds(1f);
        }
        else
        {
            // Nobody to strike: the bolt comes down on the bare cell and goes out without a sound.
            var flight = ProjectileFlight.SecondsFor(Distances.RealDistanceFromPoints(character.myPoint, point), spell.SecondsPerStep);
            if (character.Abilities.Areas.IsOnGrid(point)) Flights.Fly(projectile, Flights.CellPosition(point), flight, spell.Division);
            yield return Wait.Seconds(flight);

            spell.PutOut(character, projectile);
            yield return Wait.Seconds(1f);
        }

        spell.PutAway(projectile);
        Frame.Close(Closing.Attack with { PanelForAnyone = true });
        yield return Wait.Seconds(0.5f);
    }

    // The protection.

    /// <summary>
    /// A protection put on whoever stands on the cell, of any side, the caster too; a second one replaces the first.
    /// On a bare cell it is spent for nothing.
    /// </summary>
    public Sequence Buff(HexPoint point, BuffSpell spell, Opening opening)
    {
        var self = point == character.myPoint;
        Frame.Open(self ? opening with { Faces = Facing.None } : opening, point);
        var target = character.Abilities.Targets.TargetOn(point, TargetRule.AnyoneThere);
        if (spell.PrepareOnOpening) spell.Prepare(character.Sounds).Play();
        yield return Wait.Seconds(0.1f);

        if (!spell.PrepareOnOpening) spell.Prepare(character.Sounds).Play();
        character.Rig.CharacterSetFireAuraAnimation();
        yield return Wait.Seconds(0.3f);

        spell.Gathering(character.Effects).Show();
        yield return Wait.Seconds(1.5f);

        if (target is not null)
        {
            var level = spell.Level(character.Stats);
            spell.Put(target.Status, spell.Turns(character.Stats) + target.BonusToBuffsFromOthers(), level);
            target.State.RefreshCharacterState();
            spell.Sound(target.Sounds).Play();
            spell.Look(target.Effects).Show();
        }
        yield return Wait.Seconds(0.5f);

        Frame.Close(Closing.Action);
    }

    // Areas and ground.

    /// <summary>
    /// The spells a wizard calls down on a patch of cells (the bombardment, the glacial ground, the ice spikes) begin
    /// alike: the casting pose and the gathering sound of the wizard's bolt, and a moment later the bolt's glow in the
    /// hands.
    /// </summary>
    public Sequence GatherForArea(Action pose, BoltSpell bolt)
    {
        pose();
        bolt.Prepare(character.Sounds).Play();
        yield return Wait.Seconds(0.25f);

        bolt.Gathering(character.Effects).Show();
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>
    /// The patch an area spell covers: the small diamond above the cell while the spell is at its first level, else
    /// every cell within the range. The diamond may reach off the map; those points are kept, and whatever falls on
    /// them does nothing.
    /// </summary>
    public List<HexPoint> Area(HexPoint point, int level, int range) =>
        level == 0 ? HexAreas.GetPointsSmallerAreaAttack(point) : character.Abilities.Areas.GetPointAndPointsAround(point, range);

    /// <summary>
    /// The caster's ground of one kind laid on a cell for some turns and counted down at the caster's turn starts.
    /// A cell laid twice is counted down twice. False for a point off the map, where nothing is laid.
    /// </summary>
    public bool Lay(HexPoint point, Action<WalkableCell> lay, List<HexPoint> counted)
    {
        if (!character.Abilities.Areas.IsOnGrid(point)) return false;
        lay(character.mapGenerator.Grid.Cells[point]);
        counted.Add(point);
        return true;
    }
}
