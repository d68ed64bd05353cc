using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Abilities;

/// <summary>
/// The archer's three abilities: the trap hidden on a cell, the concentrated shot whose arrow runs through everyone on
/// a straight line, and the rain of arrows falling at random on a patch of cells.
/// </summary>
public sealed class ArcherAbilities(CharacterObject character)
{
    readonly CharacterObject character = character;

    public const int TrapSlot = 1, ConcentrateShotSlot = 2, RainSlot = 3;

    public static readonly Opening TrapOpening = new(CooldownSlot: TrapSlot, Faces: Facing.None, ClearsCanMove: true);

    public static readonly Opening ConcentrateShotOpening = new(CooldownSlot: ConcentrateShotSlot, Panels: PanelsFor.PlayerSide,
        HidesTargetMarks: true, TakesAllPoints: true);

    public static readonly Opening RainOpening = ConcentrateShotOpening with { CooldownSlot = RainSlot };

    /// <summary>The concentrated arrow flies flat: its arc rises by only its length over this.</summary>
    public const float FlatArchDivision = 40f;

    /// <summary>The arrow reaches the next cell of its line this long after the one before.</summary>
    public const float SecondsPerLineCell = 0.05f;

    /// <summary>One arrow of the rain starts this long after the one before.</summary>
    public const float SecondsBetweenRainArrows = 0.2f;

    /// <summary>A falling arrow comes down this long after it starts.</summary>
    public const float FallSeconds = 0.65f;

    /// <summary>Where a falling arrow comes to rest, from the cell's middle (y up), before the ground's height.</summary>
    public static readonly Vector2 ArrowLanding = new(-16f, 70f);

    /// <summary>Where the dust of a falling arrow's impact rises, from the cell's middle.</summary>
    public static readonly Vector2 ArrowImpact = new(0f, 10f);

    /// <summary>A fallen arrow is drawn over the figures of its cell by this much.</summary>
    public const int FallenArrowOrderRise = 20;

    /// <summary>An enemy first; a hero only by friendly fire or in a paranoid action; never an ally.</summary>
    public static readonly TargetRule Rule = TargetRule.HeroRule;

    CharStats Stats => character.Stats;
    ActionFrame Frame => character.Abilities.Frame;
    OutcomePresenter Outcomes => character.Abilities.Outcomes;
    CharacterSounds Sounds => character.Sounds;
    MapGrid Grid => character.mapGenerator.Grid;

    // The starters. Each ability is its slot whoever starts it, so it pays that slot's price.

    public void SetArcherTrapOnPoint(HexPoint trapPoint) => Frame.Begin(TrapSlot, SetTrap(trapPoint), nameof(SetTrap));

    public void AttackConcentrateShotArcher(HexPoint attackPoint) =>
        Frame.Begin(ConcentrateShotSlot, ConcentrateShotArcher(attackPoint), nameof(ConcentrateShotArcher));

    public void RainArrowsAt(HexPoint attackPoint) => Frame.Begin(RainSlot, RainDownArrowsAbility(attackPoint), nameof(RainDownArrowsAbility));

    // The cells the abilities strike.

    /// <summary>The straight line from the archer toward the aimed neighbour, as long as the shot's level allows, cut at the map's edge.</summary>
    public List<HexPoint> GetPointsForUnstoppableShotAttack(HexPoint attackPoint) =>
        character.Abilities.Lines.GetPointsForAttackInFront(attackPoint, Stats.Tuning.GetUnstoppableShotMaxDistance());

    /// <summary>The aimed cell and every cell within the rain's radius of it; none for a cell off the map.</summary>
    public List<HexPoint> GetPointsForPiercingArrows(HexPoint attackPoint)
    {
        var areas = character.Abilities.Areas;
        return areas.IsOnGrid(attackPoint) ? areas.GetPointAndPointsAround(attackPoint, Stats.Tuning.GetPiercingArrowsDistanceFrom()) : [];
    }

    /// <summary>
    /// The cells the arrows fall on, one draw per arrow over the whole area: a cell may be drawn again and another
    /// never. An empty area draws nothing.
    /// </summary>
    public static List<HexPoint> DrawRainCells(IReadOnlyList<HexPoint> area, int arrows, IRandom random)
    {
        var cells = new List<HexPoint>(arrows);
        if (area.Count == 0) return cells;
        for (var i = 0; i < arrows; i++) cells.Add(area[random.Range(0, area.Count)]);
        return cells;
    }

    // The trap.

    public Sequence SetTrap(HexPoint trapPoint)
    {
        Frame.Open(TrapOpening, trapPoint);
        if (Grid.Cells.Contains(trapPoint)) Grid.Cells[trapPoint].Terrain.SetPlayerTrap(Stats.ability2Level, Stats);
        Sounds.soundTrapSetup.Play();
        yield return Wait.Seconds(0.5f);

        Frame.Close(Closing.Action);
    }

    // The concentrated shot.

    public Sequence ConcentrateShotArcher(HexPoint attackPoint)
    {
        var effects = character.Effects;
        Frame.Open(ConcentrateShotOpening, attackPoint);
        Sounds.soundEarthquakePrepare.Play();
        effects.archerPrepareUnstoppableShotEffect.Show();
        character.Rig.CharacterPrepareAttackAnimation();
        effects.bowArrowUnsotableEffect.Show();
        yield return Wait.Seconds(1.5f);

        Sounds.soundUnstoppableBolt.Play();
        character.Rig.CharacterReleaseArrowAttackAnimation();
        var line = GetPointsForUnstoppableShotAttack(attackPoint);
        // The arrow does not wait for anyone on the line: it is already on its way while each of them is struck.
        if (line.Count > 0)
        {
            var last = line[^1];
            var flights = character.Abilities.Flights;
            var seconds = ProjectileFlight.SecondsFor(Distances.RealDistanceFromPoints(character.myPoint, last), SecondsPerLineCell);
            flights.Fly(character.Parts.bowArrow, flights.CellPosition(last), seconds, FlatArchDivision);
        }
        yield return Wait.Seconds(SecondsPerLineCell);

        var look = OutcomeLook.Arrow(character);
        for (var index = 0; index < line.Count; index++)
        {
            // Neither a hit nor a block stops the arrow.
            if (character.Abilities.Targets.TargetOn(line[index], Rule) is { } target)
                Outcomes.Present(target, character.Combat.ResolveBattleRangedAttackUnstoppableShot(character, target), look);
            yield return Wait.Seconds(index < line.Count - 1 ? SecondsPerLineCell : 1f);
        }
        if (line.Count == 0) yield return Wait.Seconds(1f);

        Frame.Close(Closing.Attack with { AfterUpkeep = effects.bowArrowUnsotableEffect.Hide });
        yield return Wait.Seconds(0.5f);
    }

    // The rain of arrows.

    public Sequence RainDownArrowsAbility(HexPoint attackPoint)
    {
        var sounds = character.manager.Sounds;
        Frame.Open(RainOpening, attackPoint);
        character.Rig.CharacterPreparePiercingRainAnimation();
        sounds.shootRainOfArrowSound.Play();
        yield return Wait.Seconds(0.25f);

        sounds.fallingRainOfArrowSound.Play();
        character.Effects.archerPiercingRainPrepareEffect.Show();
        yield return Wait.Seconds(1f);

        var area = GetPointsForPiercingArrows(attackPoint);
        var arrows = Stats.Tuning.GetNumberOfRainArrows();
        // Each arrow is drawn as it is loosed, so the draws and the arrows keep their order. The last one has
        // struck well before the archer lowers the bow a second after loosing it.
        for (var i = 0; i < arrows; i++)
        {
            foreach (var cell in DrawRainCells(area, 1, character.Random))
                character.Root.Run(SetArrowFromSkyAnimate(cell), nameof(SetArrowFromSkyAnimate));
            yield return Wait.Seconds(i < arrows - 1 ? SecondsBetweenRainArrows : 1f);
        }
        if (arrows <= 0) yield return Wait.Seconds(1f);

        Frame.Close(Closing.Attack with { AfterUpkeep = character.Effects.bowArrowUnsotableEffect.Hide });
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>One arrow of the rain: it falls on the cell, sticks in the ground, strikes whoever stands there, and fades.</summary>
    public Sequence SetArrowFromSkyAnimate(HexPoint randomAttackPoint)
    {
        // An arrow that would fall off the map is never loosed.
        if (!character.Abilities.Areas.IsOnGrid(randomAttackPoint)) yield break;
        var drops = character.Abilities.Drops;
        var rise = drops.Rise(randomAttackPoint, 15f, 30f);
        var arrow = drops.Drop(randomAttackPoint, EffectKind.arrowFromSky, ArrowLanding + new Vector2(0f, rise));
        if (arrow is null) yield break;
        SetOrder(arrow, Grid.Cells[randomAttackPoint].myLayerOrder + FallenArrowOrderRise);
        arrow.Tint = Rgba.White;
        arrow.Alpha = 1f;
        yield return Wait.Seconds(0.55f);

        CharacterSounds.PlayOne(Sounds.soundRainOfArrowsHit, character.Random);
        yield return Wait.Seconds(0.1f);

        // The impact leaves the arrow standing in the ground.
        drops.Drop(randomAttackPoint, EffectKind.arrowFromSkyImpact, ArrowImpact + new Vector2(0f, rise));
        if (character.Abilities.Targets.TargetOn(randomAttackPoint, Rule) is { } target)
            Outcomes.Present(target, character.Combat.ResolveBattleRangedAttack(character, target, 1), FallenArrow);
        yield return Wait.Seconds(0.25f);

        character.Scene.Tweens.Fade(arrow, 0f, 1f).Delay(0.5f);
        yield return Wait.Seconds(2f);

        arrow.Hide();
        // Back in the pool whole, for the next one who drops it.
        arrow.Alpha = 1f;
    }

    // A falling arrow that misses whistles, but leaves no second mark: it stands in the ground already.
    OutcomeLook FallenArrow => new(MissSound: Sounds.soundMissArrow);

    static void SetOrder(Node node, int order)
    {
        node.Order = order;
        foreach (var child in node.Children) SetOrder(child, order);
    }
}
