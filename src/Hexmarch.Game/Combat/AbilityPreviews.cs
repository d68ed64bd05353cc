using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Abilities;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Combat;

/// <summary>
/// Where the selected hero's ability may be aimed, what a press on an aim cell would strike, and who hears the
/// warrior's rally. The previews only show; every ability chooses its own targets.
/// </summary>
public sealed class AbilityPreviews(Generator generator)
{
    /// <summary>The colour of the aim cells of every ability that colours its own.</summary>
    public static readonly Rgba AimDarkRed = new(0.5f, 0f, 0f, 1f);

    readonly Generator generator = generator;

    Targeting Targeting => generator.Targeting;

    List<HexPoint> Struck => generator.Queries.pointsOfPossibleTargets;

    /// <summary>Marks the cells where the selected hero's selected ability may be aimed; a slot without aim leaves none.</summary>
    public void SetPossiblePointsForAbility()
    {
        Targeting.HidePossiblePointsOfMove();
        generator.Queries.pointsOfPossibleMove.Clear();
        if (generator.Battle.selectedChar is not { charStats: not null } hero || generator.Manager is not { } manager) return;

        var entry = AbilityBook.For(hero, manager.currentAbilitySelected);
        var range = entry.AimRange(hero.Stats);
        switch (entry.Aim)
        {
            case AimShape.Range: Targeting.SetPossibleAbilityPoints(hero, range, AimDarkRed); break;
            case AimShape.Shot: Targeting.SetPossibleAbilityPointsArcherShoot(hero, range); break;
            case AimShape.Target: Targeting.SetPossibleAbilityPointstTarget(hero, range, true); break;
            case AimShape.Scorpio: Targeting.SetPossibleAbilityPointsForShootScorpio(hero, range); break;
            case AimShape.FreeCell: Targeting.SetPossibleAbilityPointstTargetNotOccopied(hero, range, false); break;
            case AimShape.FreeCellInLine: Targeting.SetPossibleAbilityPointstTargetNotOccopiedAndBlockable(hero, range, true); break;
        }
    }

    /// <summary>
    /// The pointer over an aim cell of the selected ability, after drawing the press preview that goes with it; null
    /// when the normal pointer stays. The caller has checked that the hero may act and the cell is marked.
    /// </summary>
    public PointerPicture? ShowPressPreview(CharacterObject hero, int slot, HexPoint point)
    {
        if (AbilityBook.For(hero, slot).Pointer is not { } pointer) return null;
        var stats = hero.Stats;
        if (pointer.NeedsAttack is { } needs && stats.attackType != needs) return null;
        switch (pointer.Press)
        {
            case PressPreview.EarthquakeLine: SetWarriorEarthquakeTargets(point); break;
            case PressPreview.UnstoppableShotLine: SetArcherUnstoppableShotTargets(point); break;
            case PressPreview.Area when stats.Abilities.GetAbilityLevel(slot) < pointer.SmallAreaBelowLevel: SetSmallAreaTarget(point); break;
            case PressPreview.Area: SetAreaTarget(point, pointer.AreaRange?.Invoke(stats) ?? 0); break;
        }
        return pointer.Picture;
    }

    public void SetWarriorEarthquakeTargets(HexPoint fromPoint) =>
        ShowLine(fromPoint, hero => hero.Stats.Tuning.GetRangeOfEarthquake());

    public void SetArcherUnstoppableShotTargets(HexPoint fromPoint) =>
        ShowLine(fromPoint, hero => hero.Stats.Tuning.GetUnstoppableShotMaxDistance());

    // The directions are tried in this order; only the one through the pressed neighbour draws a line.
    static readonly HexDirection[] LineOrder =
    [
        HexDirection.NorthWest, HexDirection.NorthEast, HexDirection.East,
        HexDirection.SouthEast, HexDirection.SouthWest, HexDirection.West,
    ];

    void ShowLine(HexPoint fromPoint, Func<CharacterObject, int> length)
    {
        if (generator.Battle.selectedChar is not { charStats: not null } hero) return;
        var reach = length(hero);
        Targeting.HidePossiblePointsOfTarget();
        Struck.Clear();
        foreach (var direction in LineOrder)
            if (fromPoint == hero.myPoint.Neighbour(direction)) AbilityLines.Walk(generator.Grid, hero.myPoint, direction, reach, Struck);
        Targeting.ShowPossibleTargetPoints();
    }

    /// <summary>The pressed cell and every cell within the range of it, whatever stands there.</summary>
    public void SetAreaTarget(HexPoint fromPoint, int maxRange)
    {
        Targeting.HidePossiblePointsOfTarget();
        Struck.Clear();
        generator.Grid.Cells.Reach.PointsInRange(fromPoint, maxRange, BoardQueries.GiveAlwaysTrue, Targeting.UnitStep, Struck);
        Targeting.ShowPossibleTargetPoints();
    }

    /// <summary>
    /// The pressed cell, the two above it and the one above both. The pressed cell is always on the map, and the
    /// rows off the map round its edge hold the others.
    /// </summary>
    public void SetSmallAreaTarget(HexPoint fromPoint)
    {
        Targeting.HidePossiblePointsOfTarget();
        Struck.Clear();
        var northEast = fromPoint.Neighbour(HexDirection.NorthEast);
        Struck.AddRange([fromPoint, northEast, fromPoint.Neighbour(HexDirection.NorthWest), northEast.Neighbour(HexDirection.NorthWest)]);
        Targeting.ShowPossibleTargetPoints();
    }

    /// <summary>Every hero within the horn's reach of the warrior's cell answers the rally; allies do not hear it.</summary>
    public void RallyCallForFriends(CharacterObject thisCharacter, HexPoint fromPoint)
    {
        var reach = thisCharacter.Stats.Tuning.GetBattleHornDistance();
        foreach (var friend in generator.Turns.charactersInBattle.ToList())
        {
            if (Distances.RealDistanceFromPoints(friend.myPoint, fromPoint) > reach || friend.myPoint == fromPoint) continue;
            if (!friend.isCharacterActive || friend.typeOfCharacterControl != TypeOfCharacterObject.player) continue;
            friend.Attacks.SetRallyCallFromFriend(thisCharacter);
        }
    }
}
