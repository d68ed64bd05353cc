using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Interface;

/// <summary>
/// The statuses that the selected hero's panel shows as icons, in the order the row shows them: what the hero's
/// counters, its record and the ground under it say now. Number 11 has no test and is never shown.
/// </summary>
public static class StatusTable
{
    sealed record Row(int Status, Func<CharacterObject, Generator, bool> Holds);

    static WalkableCell Cell(CharacterObject c, Generator map) => map.Grid.Cells[c.myPoint];

    static readonly Row[] Rows =
    [
        new(0, (c, _) => c.Status.battleRoarCounter > 0),
        new(1, (c, _) => c.Status.battleRageCounter > 0),
        new(2, (c, _) => c.Status.isBleeding),
        new(3, (c, _) => c.Status.fireAuraCounter > 0),
        new(4, (c, m) => m.Surroundings.IsCharacterInHighGround(c)),
        new(5, (c, m) => m.Surroundings.IsCharacterInHigherGround(c)),
        new(6, (c, m) => m.Surroundings.IsCharacterInForest(c)),
        new(7, (c, _) => c.Status.glacialShieldCounter > 0),
        new(8, (c, _) => c.Status.hasMountedScorpio && c.Stats.Abilities.GetAbilityLevel(1) > 0),
        new(9, (c, m) => m.Surroundings.IsCharacterInsideBarricade(c)),
        new(10, (c, _) => c.Status.turnsInvisible > 0),
        new(12, (c, _) => c.Status.strengthOfBloodCounter > 0),
        // Shield form is two icons: the guard it raises and the speed it costs.
        new(13, (c, _) => c.Status.hasShieldForm),
        new(14, (c, _) => c.Status.hasShieldForm),
        new(15, (c, m) => Cell(c, m).Effects.TurnsLeft(GroundEffect.HolyLight) > 0),
        new(16, (c, _) => c.Status.turnsPoisoned > 0),
        new(17, (c, m) => Cell(c, m).Effects.TurnsLeft(GroundEffect.EnlightenedArea) > 0),
        new(18, (c, _) => c.Traits.turnsUnderRecklessEffect > 0),
        new(19, (c, _) => c.Traits.turnsUnderVicousEffect > 0),
        new(20, (c, _) => c.Stats.currentSpirit <= 10),
        new(21, (c, _) => c.Traits.turnsUnderInattentive > 0),
        .. Enumerable.Range(0, 11).Select(condition => new Row(22 + condition, (c, _) => c.Stats.HasCondition((Condition)condition))),
        new(33, (c, m) => m.Surroundings.IsCharacterInSpecialForest(c)),
        new(34, (c, m) => m.Surroundings.IsCharacterInEntanglingRoots(c)),
    ];

    /// <summary>The numbers of the statuses that hold for the character, in the row's order.</summary>
    public static IEnumerable<int> ShownOn(CharacterObject character, Generator map) =>
        Rows.Where(row => row.Holds(character, map)).Select(row => row.Status);
}
