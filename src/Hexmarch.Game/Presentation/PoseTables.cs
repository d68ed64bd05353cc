using System.Numerics;
using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Presentation;

/// <summary>The pose slots of a figure, in the order the rig holds them.</summary>
public enum RigSlot : byte
{
    Torso, Torso2, Torso3, Torso4, Torso5, Torso6, Torso7,
    LeftArm, LeftForeArm, RightArm, RightForeArm, Hand,
    Weapon, Shield, Slashing, BowString, Arrow, LeftHandObject,
}

/// <summary>Which halves of a slot a row writes; the scorpion's second segment and the beasts' weapon write one half.</summary>
[Flags]
public enum SlotWrite : byte { Position = 1, Angle = 2, Both = Position | Angle }

/// <summary>One slot of a row: a target local position and a target angle in degrees.</summary>
public readonly record struct SlotValue(RigSlot Slot, Vector2 Position, float Angle, SlotWrite Write = SlotWrite.Both);

/// <summary>The state a row is for, for the two kinds whose rows differ by more than skin.</summary>
public enum RowMode : byte { Any, OnFoot, Mounted, Sword, Bow }

/// <summary>The skins a row stands for, both ends included.</summary>
public readonly record struct SkinBand(int From, int To)
{
    public static readonly SkinBand Every = new(int.MinValue, int.MaxValue);

    public static SkinBand Only(int skin) => new(skin, skin);

    public bool Holds(int skin) => skin >= From && skin <= To;
}

/// <summary>What a figure holds in its left hand for a pose.</summary>
public enum HeldPicture : byte { Dagger, BarricadeTool, BlindingBomb, BattleHorn }

/// <summary>The look of the bow string: its stretch along x and its picture (0 at rest, 1 drawn).</summary>
public readonly record struct StringLook(float Stretch, int Entry)
{
    public static readonly StringLook Relaxed = new(1f, 0);

    public static StringLook Drawn(float stretch) => new(stretch, 1);
}

/// <summary>
/// What a pose changes at once besides its slots: parts shown or hidden, pictures, the bow string's stretch, the
/// guard's shield mirrored. A null field leaves that part alone. The few changes that are not about the figure's
/// own parts go in <see cref="Hook"/>.
/// </summary>
public sealed record PoseDress
{
    public bool? WeaponShown { get; init; }
    public bool? BowStringShown { get; init; }
    public bool? ArrowShown { get; init; }
    public StringLook? String { get; init; }

    /// <summary>Shows the left-hand object with this picture.</summary>
    public HeldPicture? LeftHand { get; init; }
    public bool? LeftHandShown { get; init; }

    /// <summary>Sets the left-hand object's colour to opaque white, undoing a fade.</summary>
    public bool LeftHandOpaque { get; init; }
    public bool? ShieldFlipped { get; init; }
    public Action<CharacterObject>? Hook { get; init; }
}

/// <summary>One row: the skins and state it stands for, the slots it writes and what it changes besides.</summary>
public sealed record PoseRow(SkinBand Skins, SlotValue[] Slots, RowMode Mode = RowMode.Any, PoseDress? Dress = null);

/// <summary>The rows of the kinds that share them (null: every kind), and what the group changes whatever the skin.</summary>
public sealed record PoseGroup(int[]? Ids, PoseRow[] Rows, PoseDress? Dress = null);

/// <summary>
/// One pose for every kind: row groups by class id, rows by skin, and what the pose changes for every kind,
/// whether it has a row or not.
/// </summary>
public sealed class PoseTable(string name, PoseGroup[] groups, PoseDress? always = null)
{
    public string Name { get; } = name;

    public IReadOnlyList<PoseGroup> Groups { get; } = groups;

    public PoseDress? Always { get; } = always;

    /// <summary>The group of the class id, or null when the pose has no rows for it.</summary>
    public PoseGroup? Group(int classId)
    {
        foreach (var group in groups)
            if (group.Ids is null || Array.IndexOf(group.Ids, classId) >= 0) return group;
        return null;
    }

    /// <summary>The row of the class id for the skin and state, or null when there is none.</summary>
    public PoseRow? Row(int classId, int skin, bool mounted, bool sword) => Group(classId) is { } group ? Pick(group, skin, mounted, sword) : null;

    public static PoseRow? Pick(PoseGroup group, int skin, bool mounted, bool sword)
    {
        foreach (var row in group.Rows)
        {
            if (!row.Skins.Holds(skin)) continue;
            var fits = row.Mode switch
            {
                RowMode.OnFoot => !mounted,
                RowMode.Mounted => mounted,
                RowMode.Sword => sword,
                RowMode.Bow => !sword,
                _ => true,
            };
            if (fits) return row;
        }
        return null;
    }
}
