/*
 * Pins how CreatureKind sorts creatures by class id, and in one case by skin, into families, sexes
 * and attack reaches. Of builds a CharStats for the id and hands out its Kind. Families are tested
 * at the edges of their id ranges, where a wrong bound would show, and the other rules by rows of
 * sample ids. Ids without a named class are used as well, since the rules go by number.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Records;

public class CreatureKindTests
{
    static CreatureKind Of(int id, int skin = 0) => new CharStats((CharClass)id, skin, new SystemRandom(1)).Kind;

    /// <summary>
    /// Each row gives ids inside the family, mostly its first and last, then ids just outside.
    /// Families may overlap: 190 is both a shrine and a tower, and 285 is both undead and a black
    /// skeleton. Some have holes: elementals include 304 and 310 but not 305 or 309.
    /// </summary>
    public static TheoryData<string, int[], int[]> Families => new()
    {
        { nameof(CreatureKind.IsBeast), [140, 159], [139, 160] },
        { nameof(CreatureKind.IsScorpion), [160, 169], [170] },
        { nameof(CreatureKind.IsSpider), [170, 179], [169, 180] },
        { nameof(CreatureKind.IsWitch), [180, 183], [184] },
        { nameof(CreatureKind.IsCorruptedShrine), [190, 192], [193] },
        { nameof(CreatureKind.IsATower), [60, 190, 192, 200, 210], [61, 193, 201] },
        { nameof(CreatureKind.IsUndead), [240, 249, 280, 285], [250, 279, 290] },
        { nameof(CreatureKind.IsVampire), [250, 259], [249, 260] },
        { nameof(CreatureKind.IsWicked), [260, 269], [270] },
        { nameof(CreatureKind.IsBlackSkeleton), [280, 285, 289], [240, 290] },
        { nameof(CreatureKind.IsAbomination), [290, 299], [300] },
        { nameof(CreatureKind.IsAnElemental), [300, 304, 310, 324], [305, 309, 319, 325] },
        { nameof(CreatureKind.IsSpawner), [400, 401], [402] },
        { nameof(CreatureKind.IsWitchMother), [500, 501], [502, -500] },
    };

    [Theory]
    [MemberData(nameof(Families))]
    public void Families_follow_the_kind_ranges(string family, int[] members, int[] others)
    {
        // Looked up by name, so a family method has to stay public, without parameters and
        // returning bool. Since nameof supplies the name, a rename is caught by the compiler.
        var test = typeof(CreatureKind).GetMethod(family)!;
        Assert.All(members, id => Assert.True((bool)test.Invoke(Of(id), null)!, $"{id}"));
        Assert.All(others, id => Assert.False((bool)test.Invoke(Of(id), null)!, $"{id}"));
    }

    /// <summary>
    /// A skin number means nothing without its id: skin 1 is a man for 100 but not for 6, and id 80
    /// turns from false at skin 9 to true at 18.
    /// </summary>
    [Theory]
    [InlineData(6, 0, true)]
    [InlineData(6, 1, false)]
    [InlineData(15, 2, false)]
    [InlineData(100, 1, true)]
    [InlineData(100, 4, false)]
    [InlineData(80, 9, false)]
    [InlineData(80, 18, true)]
    [InlineData(81, 1, false)]
    [InlineData(263, 1, false)]
    [InlineData(263, 2, true)]
    [InlineData(180, 1, true)]
    public void Skins_decide_who_is_a_man(int id, int skin, bool male) => Assert.Equal(male, Of(id, skin).IsMaleOrNot());

    /// <summary>
    /// The getters answer for any kind, whether or not it casts or shoots: 100, 320 and 113 all
    /// give 8, 4, 0 and 2. Kinds with their own rule differ in single columns, such as 264 with
    /// ranged reach 6 or 248 with three spray turns.
    /// </summary>
    [Theory]
    // id, ranged reach, spell reach, witch's skeleton level, spellcaster's fire spray turns
    [InlineData(100, 8, 4, 0, 2)]
    [InlineData(264, 6, 4, 0, 2)]
    [InlineData(109, 8, 5, 0, 2)]
    [InlineData(181, 8, 5, 1, 2)]
    [InlineData(182, 8, 6, 2, 2)]
    [InlineData(248, 8, 7, 0, 3)]
    [InlineData(281, 8, 8, 0, 2)]
    [InlineData(501, 8, 10, 0, 2)]
    [InlineData(320, 8, 4, 0, 2)]
    [InlineData(113, 8, 4, 0, 2)]
    public void Npc_reach_follows_the_kind(int id, int ranged, int spell, int skeletonLevel, int sprayTurns)
    {
        var kind = Of(id);
        Assert.Equal((ranged, spell, skeletonLevel, sprayTurns), (kind.GetRangedMaxRange(), kind.GetMageAttackMaxRange(),
            kind.GetSkeletonSpawnLevelAccordingToWitch(), kind.GetFiresprayFromSkeletonSpellCasterDuration()));
    }
}
