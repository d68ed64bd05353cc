/*
 * Turns a list of fighting kinds into the seven basic pose tables. PoseTables calls Table once per
 * pose, and Table takes that pose's column out of each row's Sets and Dress, picks the same pose
 * from the row's Look, and has PoseBuild.Take copy the named slots. A null set means no row for
 * that pose, while Core still writes the torso and arms. Columns are positional, so their order
 * must stay that of BasicPose. Static fields initialise from top to bottom, so the skins and
 * dresses that the list uses must stay above it.
 */
using System.Numerics;
using Hexmarch.Game.Characters;
using static Hexmarch.Game.Presentation.SlotSet;
using A = Hexmarch.Game.Presentation.PoseArchetypes;

namespace Hexmarch.Game.Presentation;

/// <summary>The rows of one kind group for the seven basic poses: which slots each pose sets and from what.</summary>
sealed record KindRows(int[] Ids, KindRow[] Rows, PoseDress?[]? Dress = null);

/// <summary>
/// One row of a kind for every basic pose: the slots set in out of combat, stance, prepare, attack, hit, dodge and
/// block (null where the pose has no row), the values they take, and what each pose changes besides.
/// </summary>
sealed record KindRow(SkinBand Skins, PoseSet Look, SlotSet?[] Sets, RowMode Mode = RowMode.Any, PoseDress?[]? Dress = null);

/// <summary>Every kind's basic poses, as the kinds fight; the seven tables are cut from this one list.</summary>
static class PoseKinds
{
    /// <summary>
    /// SkinBand is a struct, so reading these before they are set gives no error: Skin1 would be
    /// the band 0 to 0 and its rows would answer for skin 0. Any here means every skin and is not
    /// RowMode.Any.
    /// </summary>
    static readonly SkinBand Skin0 = SkinBand.Only(0), Skin1 = SkinBand.Only(1), Any = SkinBand.Every;

    /// <summary>The slots per pose: out of combat, stance, prepare, attack, hit, dodge, block.</summary>
    static SlotSet?[] Sets(SlotSet? outOfCombat, SlotSet? stance, SlotSet? prepare, SlotSet? attack, SlotSet? hit, SlotSet? dodge, SlotSet? block) =>
        [outOfCombat, stance, prepare, attack, hit, dodge, block];

    /// <summary>
    /// A pose left out stays null and its row then carries no dress. Dress(ArrowOff, ArrowOff)
    /// fills columns 0 and 1, out of combat and stance.
    /// </summary>
    static PoseDress?[] Dress(PoseDress? outOfCombat = null, PoseDress? stance = null, PoseDress? prepare = null, PoseDress? attack = null,
        PoseDress? hit = null, PoseDress? dodge = null, PoseDress? block = null) => [outOfCombat, stance, prepare, attack, hit, dodge, block];

    /// <summary>
    /// The two rows share the same look and arrays and differ only in skin. With no other row in
    /// the group, skin 2 finds the group but gets null from Pick.
    /// </summary>
    static KindRow[] Both(PoseSet look, SlotSet?[] sets, PoseDress?[]? dress = null) => [new(Skin0, look, sets, Dress: dress), new(Skin1, look, sets, Dress: dress)];

    // Bow strings and arrows.
    static readonly PoseDress Slung = new() { BowStringShown = true, String = StringLook.Relaxed, ArrowShown = false };
    /// <summary>
    /// Leaves BowStringShown null, so it sets the string's look without revealing a hidden string;
    /// Slung is the one that shows it.
    /// </summary>
    static readonly PoseDress Nocked = new() { String = StringLook.Relaxed, ArrowShown = true };
    /// <summary>
    /// Unlike Nocked, says nothing of the arrow, which stays shown or hidden as the previous pose
    /// left it.
    /// </summary>
    static readonly PoseDress Relaxed = new() { String = StringLook.Relaxed };
    static readonly PoseDress ArrowOn = new() { ArrowShown = true };
    static readonly PoseDress ArrowOff = new() { ArrowShown = false };
    /// <summary>
    /// With arrow false the field is null, not false, so the arrow is left alone rather than
    /// hidden. Draw(1.2f, arrow: false) changes just the string, to stretch 1.2 and picture 1.
    /// </summary>
    static PoseDress Draw(float stretch, bool arrow = true) => new() { String = StringLook.Drawn(stretch), ArrowShown = arrow ? true : null };

    // The melee guard's shield turns its face to the enemy while he swings and dodges.
    static readonly PoseDress ShieldOut = new() { ShieldFlipped = true };
    /// <summary>
    /// An explicit false is needed because null would leave the shield mirrored. Class 64 names one
    /// of the two dresses in each of its seven poses: out for out of combat, prepare, attack and
    /// dodge, in for stance, hit and block.
    /// </summary>
    static readonly PoseDress ShieldIn = new() { ShieldFlipped = false };

    /// <summary>
    /// Used as a group dress, so it applies whatever the skin. Class 6 has it for stance, prepare,
    /// hit and block; its attack and dodge leave both parts as they are.
    /// </summary>
    static readonly PoseDress WeaponInHand = new() { LeftHandShown = false, WeaponShown = true };
    /// <summary>
    /// Setting the picture also shows the object. The stance of class 5 takes a copy with
    /// LeftHandOpaque added, which leaves this shared instance unchanged for the other poses.
    /// </summary>
    static readonly PoseDress SecondDagger = new() { LeftHand = HeldPicture.Dagger };

    /// <summary>
    /// PoseTable.Group returns the first group holding an id, so an id must not appear in two
    /// entries, and Pick takes the first row that fits. For class 4, prepare is W | AR: the five
    /// core slots plus weapon and arrow, seven in all, with the hand not written. A set may name
    /// only slots its look has; otherwise Take throws while PoseTables initialises, and every table
    /// becomes unusable, not just the faulty one.
    /// </summary>
    public static readonly KindRows[] All =
    [
        new([0], [
            new(Skin0, A.TwoHander, Sets(H | W | SL, H | W | SL, H | SL, H | SL, H | SL, H | SL, H)),
            new(Skin1, A.TwoHander, Sets(H | W | SL, H | W | SL, H | SL, H | SL, H | SL, H | SL, H | SL))],
            Dress(stance: WeaponInHand)),
        new([1], Both(A.Bow, Sets(H | W | BS | AR, H | W | BS | AR, H | W | BS | AR, null, H, H | W | BS | AR, H),
            Dress(Slung, Nocked, Draw(1.2f), dodge: Nocked))),
        new([2], Both(A.Staff, Sets(H | W, H | W, H | W, H | W, H, H, H | W))),
        new([3], Both(A.IceStaff, Sets(H | W, H | W, H | W, H | W, H, H, H | W))),
        new([4], [
            new(Skin0, A.Crossbow, Sets(H | W, H | W, W | AR, null, H | W, H | W, H | W), RowMode.OnFoot, Dress(ArrowOff, ArrowOff)),
            new(Skin0, A.Mounted, Sets(H | W, H | W, W | AR, null, H | W, H | W, H | W), RowMode.Mounted, Dress(ArrowOff, ArrowOff)),
            new(Skin1, A.Crossbow, Sets(H | W, H | W, W | AR, null, H | W, H | W, H | W), RowMode.OnFoot, Dress(ArrowOff, ArrowOff)),
            new(Skin1, A.Mounted, Sets(H | W, H | W, W | AR, null, H | W, H | W, H | W), RowMode.Mounted, Dress(ArrowOff, ArrowOff))]),
        new([5], Both(A.Daggers, Sets(H | W | SL | OH, H | W | SL | OH, H | W | SL | OH, H | W | SL | OH, H | W | SL | OH, H | W | SL | OH, H | W | SL | OH)),
            Dress(SecondDagger, SecondDagger with { LeftHandOpaque = true }, SecondDagger, SecondDagger, SecondDagger, SecondDagger, SecondDagger)),
        new([6], [
            new(Skin0, A.TwoHander, Sets(H | W | SL, H | W | SL, H | W | SL, H | W | SL, H | W | SL, H | W, H | W | SL),
                Dress: Dress(stance: new() { Hook = c => PlaceDrain(c, new(43.59253f, 17.1626f), new(17.5289f, -31.91179f)) })),
            new(Skin1, A.TwoHander, Sets(H | W | SL, H | W | SL, H | W | SL, H | W | SL, H | W | SL, H | W, H | W | SL),
                Dress: Dress(stance: new() { Hook = c => PlaceDrain(c, new(43.1f, 9.9f), new(22.9f, -43.3f)) }))],
            Dress(stance: WeaponInHand, prepare: WeaponInHand, hit: WeaponInHand, block: WeaponInHand)),
        new([7], [
            new(Skin0, A.SwordAndShield, Sets(H | W | S | SL, H | W | S, H | W | S, H | W | S, H | W | S, H | W | S, H | W | S)),
            new(Skin1, A.SwordAndShield, Sets(H | W | SL, H | W | S, H | W | S, H | W | S, H | W | S, H | W | S, H | W | S))]),
        new([8], Conjurer(outOfCombat: H)),
        new([9], Both(A.Staff, Sets(H | W, H | W, H | W, null, H | W, H | W, H | W))),
        new([10], Both(A.Caster, Sets(SL, SL, Core, Core, Core, Core, Core))),
        new([11], Both(A.Staff, Sets(H | W, H | W, H | W, null, H | W, H | W, H | W))),

        new([64], [new(Any, A.SwordAndShield, Sets(H | W | S | SL, H | W | S | SL, H | W | S | SL, H | W | S | SL, H | W | SL, H | W | SL, H | W | SL),
            Dress: Dress(ShieldOut, ShieldIn, ShieldOut, ShieldOut, ShieldIn, ShieldOut, ShieldIn))]),
        new([65], [new(Any, A.Bow, Sets(H | W | BS | AR, H | W | BS | AR, H | W | BS | AR, null, H | W | BS | AR, H | W | BS | AR, H | W | BS | AR),
            Dress: Dress(Slung, Nocked, Draw(1.2f), hit: Nocked, dodge: Nocked, block: Nocked))]),
        new([80], [
            new(new(0, 8), A.Idle, Sets(null, H, null, null, null, null, null), Dress: Dress(stance: new() { Hook = SortOnOwnCell })),
            new(new(9, 17), A.Idle, Sets(null, H, null, null, null, null, null), Dress: Dress(stance: new() { Hook = SortOnOwnCell }))]),
        new([81], Both(A.TwoHander, Sets(H | W | SL, H | W | SL, H | W, H | W, H | SL, H | W, H | W))),

        new([100, 102, 104], Bands(A.TwoHander, Sets(null, H | W | SL, H, H, H | SL, H, H | SL))),
        new([101, 103, 105], Bands(A.Bow, Sets(null, H | W | BS | AR, H | W | BS | AR, null, H | W | BS | AR, H | W | BS | AR, H | W | BS | AR),
            Dress(stance: Nocked, prepare: Draw(1.2f, arrow: false), hit: Relaxed, dodge: Relaxed, block: Relaxed))),
        new([.. PoseBuild.Span(106, 109), 113, 114], Both(A.Staff, Sets(null, H | W, H | W, H | W, Core, H | W, H | W))),
        new(PoseBuild.Span(110, 112), Both(A.Daggers, Sets(null, H | W | SL, H, H, H, H, null))),
        new([120, 122, 124], Both(A.TwoHander, Sets(null, H | W | SL, H, H, Core, H, H))),
        new([121, 123, 125, 126], Both(A.Bow, Sets(null, H | W | BS | AR, H | BS | AR, null, H, H, H), Dress(stance: Nocked, prepare: Draw(1.3f)))),
        new(PoseBuild.Span(130, 132), Both(A.TwoHander, Sets(null, H | W | SL, H | W, H | W, H, H, H))),

        new([140], [new(Any, A.Beast, Sets(null, H | WeaponAngle | SL, Core, Core, Core, Core, null))]),
        new([150, 151], [new(Any, A.Beast, Sets(null, H | WeaponAngle | SL, Core, Core, Core, Core, null))]),
        new([160], [new(Any, A.Scorpion, Sets(null, Chain, Chain, Chain, Chain, Chain, Chain))]),
        new([180, 181], [new(Any, A.Staff, Sets(null, H | W, H | W, H | W, H | W, H | W, H | W))]),
        new([182], [new(Any, A.Caster, Sets(null, Core, Core, H | W, Core, Core, Core))]),

        new(PoseBuild.Span(240, 242), [new(Any, A.SwordAndShield, Sets(null, H | W | S, H | W | S, H | W | S, H | W | S, H | W | S, H | W | S))]),
        new(PoseBuild.Span(243, 245), [new(Any, A.Bow, Sets(null, H | W | S | BS | AR, H | W | S | BS | AR, null, H | W | S | BS | AR, H | W | S | BS | AR, H | W | S | BS | AR),
            Dress: Dress(stance: Nocked, prepare: new() { String = new(1f, 1), ArrowShown = true }, hit: Nocked, dodge: Nocked, block: Nocked))]),
        new(PoseBuild.Span(246, 248), [new(Any, A.Staff, Sets(null, H | W, H | W, null, H | W, H | W, H | W))]),
        new(PoseBuild.Span(250, 252), Both(A.TwoHander, Sets(null, H | W | SL, H | W, H | W, H | W, H | W, H | W))),
        new(PoseBuild.Span(260, 262), [new(Any, A.TwoHander, Sets(null, H | W | SL, H | W, H | W, H | W, H | W, H | W))]),
        new(PoseBuild.Span(263, 265), [new(Any, A.SwordAndShield, Sets(null, H | W | S, H | W, H | W, H | W, H | W, H | W))]),
        new(PoseBuild.Span(270, 272), Conjurer(outOfCombat: null)),
        new(PoseBuild.Span(280, 282), [new(Any, A.TwoHander, Sets(null, H | W | SL, H | W, H | W, H | W, H | W, H | W))]),
        new(PoseBuild.Span(290, 292), [new(Any, A.TwoHander, Sets(null, H | W | SL, H | W, H | W, H | W, H | W, H | W))]),
        new(PoseBuild.Span(300, 304), [new(Any, A.Caster, Sets(null, Core, Core, Core, Core, Core, Core), Dress: Dress(stance: new() { Hook = FireHands }))]),
        new(PoseBuild.Span(310, 314), [new(Any, A.Caster, Sets(null, Core, Core, Core, Core, Core, Core), Dress: Dress(stance: new() { Hook = IceHands }))]),
        new(PoseBuild.Span(320, 324), [new(Any, A.Caster, Sets(null, Core, Core, Core, Core, Core, Core))]),
        new([500], [new(Any, A.Staff, Sets(null, H | W, H | W, null, H | W, null, null))]),
        new([501], [new(Any, A.Staff, Sets(null, H | W, H | W, null, H | W, null, null))]),
    ];

    /// <summary>Bandits: one row for skins 0 to 2 and one for 3 to 5.</summary>
    static KindRow[] Bands(PoseSet look, SlotSet?[] sets, PoseDress?[]? dress = null) =>
        [new(new(0, 2), look, sets, Dress: dress), new(new(3, 5), look, sets, Dress: dress)];

    /// <summary>The conjurers fight with a conjured bow or sword; the arrow shows only with the bow.</summary>
    static KindRow[] Conjurer(SlotSet? outOfCombat)
    {
        // The attack column has no AR and bowDress has no attack entry, so an attack leaves the
        // arrow where prepare put it. Out of combat comes from the caller: H gives class 8 a
        // six-slot row, null gives 270 to 272 none.
        var bow = Sets(outOfCombat, H | W | AR, H | W | AR, H | W, H | W | AR, H | W | AR, H | W | AR);
        var sword = Sets(outOfCombat, H | W | SL, H | W, H | W, H | W, H | W, H | W);
        var bowDress = Dress(stance: ArrowOn, prepare: ArrowOn, hit: ArrowOn, dodge: ArrowOn, block: ArrowOn);
        // Hides the arrow at the stance alone; the other sword poses do not touch it and rely on
        // the stance having come first.
        var swordDress = Dress(stance: ArrowOff);
        // Pick matches Sword when its sword flag is true and Bow when it is false, so exactly one
        // row of each skin's pair fits. Both modes are needed for each skin, or one weapon would
        // have no pose.
        return
        [
            new(Skin0, A.ConjuredBow, bow, RowMode.Bow, bowDress), new(Skin0, A.TwoHander, sword, RowMode.Sword, swordDress),
            new(Skin1, A.ConjuredBow, bow, RowMode.Bow, bowDress), new(Skin1, A.TwoHander, sword, RowMode.Sword, swordDress),
        ];
    }

    // The odd side effects: objects that are not the figure's own parts.

    static void PlaceDrain(CharacterObject character, Vector2 effect, Vector2 third)
    {
        var drain = character.Effects.VampDrainEffect;
        drain.Position = effect;
        // Child indexes start at 0, so this moves the third child and needs at least three; with
        // fewer, only the effect itself is placed.
        if (drain.Children.Count > 2) drain.Child(2).Position = third;
    }

    // A townsperson may have been put on a cell before the map drew it; its stance sorts it there.
    static void SortOnOwnCell(CharacterObject character)
    {
        // Does nothing while there is no grid or when the grid has no cell for the point; the
        // sorting layer then stays as it was.
        if (character.mapGenerator.Grid.grid is { } grid && grid.TryGet(character.myPoint, out var cell))
            character.Sorting.SetSortingLayerForce(cell);
    }

    /// <summary>
    /// Stance hook of classes 300 to 304. It sets positions only and does not show the effects; no
    /// other basic pose of these kinds moves them, so the stance's placing carries over.
    /// </summary>
    static void FireHands(CharacterObject character)
    {
        character.Effects.fireHandsEffect1.Position = new(20.9f, -25.7f);
        character.Effects.fireHandsEffect2.Position = new(17.3f, -14.2f);
    }

    /// <summary>
    /// The counterpart for classes 310 to 314, with its own offsets because it moves a different
    /// pair of effects.
    /// </summary>
    static void IceHands(CharacterObject character)
    {
        character.Effects.iceHandsEffect1.Position = new(27f, -24.4f);
        character.Effects.iceHandsEffect2.Position = new(22.3f, -16.5f);
    }

    /// <summary>Cuts the table of one basic pose out of the kinds' rows.</summary>
    public static PoseTable Table(BasicPose pose, string name)
    {
        var groups = new List<PoseGroup>();
        foreach (var kind in All)
        {
            // The null filter must come before the projection, which reads the set's Value.
            // Dropping a row drops its own dress too. Class 0 in block shows the result: skin 0
            // asks for H and gets six slots, skin 1 asks for H | SL and gets seven, both from the
            // two-hander's Block pose.
            var rows = kind.Rows
                .Where(r => r.Sets[(int)pose] is not null)
                .Select(r => new PoseRow(r.Skins, PoseBuild.Take(r.Look[pose], r.Sets[(int)pose]!.Value), r.Mode, r.Dress?[(int)pose]))
                .ToArray();
            // Kept apart from the row dresses because it holds for the whole group, even for a
            // skin that no row covers.
            var dress = kind.Dress?[(int)pose];
            // A group with neither rows nor dress is left out, so Group returns null for its ids.
            // Class 4 in attack is such a case: all four rows have a null set and the kind has no
            // group dress.
            if (rows.Length > 0 || dress is not null) groups.Add(new PoseGroup(kind.Ids, rows, dress));
        }
        // The table's Always stays null, so a basic pose changes nothing for a class id that has
        // no group here.
        return new PoseTable(name, [.. groups]);
    }
}
