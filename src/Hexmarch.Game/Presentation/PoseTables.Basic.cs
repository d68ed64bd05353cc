namespace Hexmarch.Game.Presentation;

/// <summary>Every pose as a table by class id and skin, for the rig to fill its slots from.</summary>
public static partial class PoseTables
{
    public static readonly PoseTable OutOfCombat = PoseKinds.Table(BasicPose.OutOfCombat, nameof(OutOfCombat));
    public static readonly PoseTable NormalStance = PoseKinds.Table(BasicPose.Stance, nameof(NormalStance));
    public static readonly PoseTable PrepareAttack = PoseKinds.Table(BasicPose.PrepareAttack, nameof(PrepareAttack));
    public static readonly PoseTable Attack = PoseKinds.Table(BasicPose.Attack, nameof(Attack));
    public static readonly PoseTable MeleeHit = PoseKinds.Table(BasicPose.MeleeHit, nameof(MeleeHit));
    public static readonly PoseTable MeleeDodge = PoseKinds.Table(BasicPose.Dodge, nameof(MeleeDodge));
    public static readonly PoseTable Block = PoseKinds.Table(BasicPose.Block, nameof(Block));
}
