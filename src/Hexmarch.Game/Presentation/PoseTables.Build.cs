using System.Numerics;

namespace Hexmarch.Game.Presentation;

/// <summary>The slots a row sets beyond the core (torso, both upper arms, both forearms).</summary>
[Flags]
public enum SlotSet : ushort
{
    Core = 0,
    H = 1 << 0,
    W = 1 << 1,
    S = 1 << 2,
    SL = 1 << 3,
    BS = 1 << 4,
    AR = 1 << 5,
    OH = 1 << 6,

    /// <summary>The scorpion's tail segments 2 to 7; segment 2 without its angle.</summary>
    Chain = 1 << 7,

    /// <summary>Only the weapon's angle, set to 0: the beasts' stance.</summary>
    WeaponAngle = 1 << 8,
}

/// <summary>The seven basic poses of one way of fighting, every slot filled, for the rows to take from.</summary>
public sealed record PoseSet(SlotValue[] Out, SlotValue[] Stance, SlotValue[] Prepare, SlotValue[] Attack, SlotValue[] Hit, SlotValue[] Dodge, SlotValue[] Block)
{
    public SlotValue[] this[BasicPose pose] => pose switch
    {
        BasicPose.OutOfCombat => Out,
        BasicPose.Stance => Stance,
        BasicPose.PrepareAttack => Prepare,
        BasicPose.Attack => Attack,
        BasicPose.MeleeHit => Hit,
        BasicPose.Dodge => Dodge,
        _ => Block,
    };
}

/// <summary>The seven basic poses, in the order the tables list them.</summary>
public enum BasicPose : byte { OutOfCombat, Stance, PrepareAttack, Attack, MeleeHit, Dodge, Block }

/// <summary>
/// Helpers that write pose rows. A body is given by the torso's shift and the joint angles: the shoulders ride on
/// the torso, and each forearm, the hand and the weapon keep their joint's point, so a limb never comes apart.
/// </summary>
static class PoseBuild
{
    // The rig's rest points, as the stance puts them.
    static readonly Vector2 TorsoRest = new(0f, 16.7f);
    static readonly Vector2 LeftShoulder = new(-27.8f, 19.7f);
    static readonly Vector2 RightShoulder = new(27f, 30.9f);
    public static readonly Vector2 LeftElbow = new(-16.7f, -42.5f);
    public static readonly Vector2 RightElbow = new(10.3f, -32.8f);
    public static readonly Vector2 Wrist = new(26.3f, -13.2f);

    /// <summary>Where the near hand holds things, on the left forearm.</summary>
    public static readonly Vector2 NearGrip = new(27f, -16f);

    public static SlotValue S(RigSlot slot, float x, float y, float angle) => new(slot, new Vector2(x, y), angle);

    /// <summary>Torso shifted by (dx, dy) and turned; both arms and the hand at their angles.</summary>
    public static SlotValue[] Body(float dx, float dy, float torso, float leftArm, float leftFore, float rightArm, float rightFore, float hand)
    {
        var centre = TorsoRest + new Vector2(dx, dy);
        var turn = Matrix3x2.CreateRotation(torso * MathF.PI / 180f);
        Vector2 Shoulder(Vector2 rest) => Round(centre + Vector2.Transform(rest - TorsoRest, turn));
        return
        [
            new(RigSlot.Torso, Round(centre), torso),
            new(RigSlot.LeftArm, Shoulder(LeftShoulder), leftArm),
            new(RigSlot.LeftForeArm, LeftElbow, leftFore),
            new(RigSlot.RightArm, Shoulder(RightShoulder), rightArm),
            new(RigSlot.RightForeArm, RightElbow, rightFore),
            new(RigSlot.Hand, Wrist, hand),
        ];
    }

    /// <summary>A body with more slots, later ones replacing earlier ones of the same part.</summary>
    public static SlotValue[] With(this SlotValue[] body, params SlotValue[] more)
    {
        var all = body.Where(s => Array.FindIndex(more, m => m.Slot == s.Slot) < 0).ToList();
        all.AddRange(more);
        return [.. all];
    }

    /// <summary>The slots of the set, out of a full pose; a slot the set names and the pose lacks is an authoring fault.</summary>
    public static SlotValue[] Take(SlotValue[] pose, SlotSet set)
    {
        var slots = new List<SlotValue>();
        void Add(RigSlot slot, SlotWrite write = SlotWrite.Both)
        {
            var i = Array.FindIndex(pose, s => s.Slot == slot);
            if (i < 0) throw new InvalidOperationException($"A pose row asks for the {slot} slot, which its source pose lacks.");
            slots.Add(pose[i] with { Write = write });
        }
        foreach (var core in new[] { RigSlot.Torso, RigSlot.LeftArm, RigSlot.LeftForeArm, RigSlot.RightArm, RigSlot.RightForeArm }) Add(core);
        if (set.HasFlag(SlotSet.H)) Add(RigSlot.Hand);
        if (set.HasFlag(SlotSet.W)) Add(RigSlot.Weapon);
        if (set.HasFlag(SlotSet.WeaponAngle)) slots.Add(new(RigSlot.Weapon, Vector2.Zero, 0f, SlotWrite.Angle));
        if (set.HasFlag(SlotSet.S)) Add(RigSlot.Shield);
        if (set.HasFlag(SlotSet.SL)) Add(RigSlot.Slashing);
        if (set.HasFlag(SlotSet.BS)) Add(RigSlot.BowString);
        if (set.HasFlag(SlotSet.AR)) Add(RigSlot.Arrow);
        if (set.HasFlag(SlotSet.OH)) Add(RigSlot.LeftHandObject);
        if (set.HasFlag(SlotSet.Chain))
        {
            Add(RigSlot.Torso2, SlotWrite.Position);
            foreach (var link in new[] { RigSlot.Torso3, RigSlot.Torso4, RigSlot.Torso5, RigSlot.Torso6, RigSlot.Torso7 }) Add(link);
        }
        return [.. slots];
    }

    /// <summary>Class ids from <paramref name="from"/> to <paramref name="to"/>, both included.</summary>
    public static int[] Span(int from, int to) => [.. Enumerable.Range(from, to - from + 1)];

    static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 1), MathF.Round(v.Y, 1));
}
