using static Hexmarch.Game.Presentation.PoseBuild;
using static Hexmarch.Game.Presentation.RigSlot;

namespace Hexmarch.Game.Presentation;

/// <summary>
/// The ways of fighting that the kinds' rows take their values from. The warrior's swing, the archer's bow parts and
/// the sand scorpion are the figures the others were measured against; the rest are drawn on the same rig.
/// </summary>
static class PoseArchetypes
{
    static readonly SlotValue Grip = S(Weapon, 0f, 0f, 0f);
    static readonly SlotValue Trail = S(Slashing, -37.5f, 119f, 61.26f);

    // A claw or a fist has no blade to follow: its streak sweeps down in front of the striking paw. The beast's paw
    // keeps its stance angle in the strike; the druid has no hand piece, so its hand never leaves the elbow.
    static readonly SlotValue ClawTrail = S(Slashing, 33.8f, 34.5f, -45f);
    static readonly SlotValue FistTrail = S(Slashing, 73.8f, -4.3f, -80f);

    // A dagger is a third of a sword: its streak comes down to the short blade's point, not to where a sword's would be.
    static readonly SlotValue DaggerTrail = S(Slashing, -9.9f, 90.4f, 5f);

    static SlotValue Shield(float angle) => S(RigSlot.Shield, 20f, -22f, angle);

    /// <summary>A big blade or axe swung with the far arm: the warrior.</summary>
    public static readonly PoseSet TwoHander = new(
        Out: [S(Torso, 0f, 16.7f, 0f), S(LeftArm, -27.8f, 19.7f, 14.4f), S(LeftForeArm, -16.7f, -42.5f, -32.3f), S(RightArm, 28f, 31.6f, 3.06f),
            S(RightForeArm, 14.7f, -36.9f, -28.92f), S(Hand, 27.1f, -15.5f, 44.5f), Grip, Trail, Shield(-10f)],
        Stance: [S(Torso, 0f, 16.7f, 0f), S(LeftArm, -27.8f, 19.7f, 63.7f), S(LeftForeArm, -16.7f, -42.5f, -48.6f), S(RightArm, 27f, 30.9f, 8.1f),
            S(RightForeArm, 10.3f, -32.8f, -50.55f), S(Hand, 26.3f, -13.2f, 35f), Grip, Trail, Shield(0f)],
        Prepare: [S(Torso, -2.9f, 19f, 4f), S(LeftArm, -30.7f, 22f, 154f), S(LeftForeArm, -16.7f, -42.5f, -48.6f), S(RightArm, 24f, 33.2f, 168.4f),
            S(RightForeArm, 10.3f, -32.8f, -50.55f), S(Hand, 26.3f, -13.2f, -47.3f), Grip, Trail, Shield(0f)],
        Attack: [S(Torso, 5.5f, 16.7f, -8.6f), S(LeftArm, -22.3f, 19.7f, 90.2f), S(LeftForeArm, -16.7f, -42.5f, -64.6f), S(RightArm, 25.2f, 32.5f, 26.8f),
            S(RightForeArm, 8.2f, -27.4f, -36.5f), S(Hand, 26.3f, -13.2f, -29.3f), Grip, Trail, Shield(-20f)],
        Hit: [S(Torso, -10f, 17.9f, 8f), S(LeftArm, -33.3f, 20.4f, 70.33f), S(LeftForeArm, -16.7f, -42.5f, -48.6f), S(RightArm, 21.1f, 31.7f, 15.7f),
            S(RightForeArm, 10.3f, -32.8f, -50.55f), S(Hand, 26.3f, -13.2f, 35f), Grip, Trail, Shield(10f)],
        Dodge: [S(Torso, -18.5f, 23.5f, -8.9f), S(LeftArm, -48f, 27.1f, 3.81f), S(LeftForeArm, -16.7f, -42.5f, -2.7f), S(RightArm, 14.7f, 32.1f, 38.45f),
            S(RightForeArm, 9.2f, -30.5f, -2.5f), S(Hand, 26.3f, -13.2f, -12.9f), Grip, Trail, Shield(0f)],
        Block: [S(Torso, -1.8f, 16.6f, 2.04f), S(LeftArm, -29.6f, 19.6f, -3.4f), S(LeftForeArm, -15.6f, -30.8f, 102.47f), S(RightArm, 25.2f, 30.8f, 114.9f),
            S(RightForeArm, 11.6f, -28.5f, -55.7f), S(Hand, 26.3f, -13.2f, 56.6f), Grip, Trail, Shield(30f)]);

    /// <summary>A sword in the far hand and a shield on the near forearm, held before the body.</summary>
    public static readonly PoseSet SwordAndShield = new(
        Out: Body(0f, 0f, 0f, 10f, -20f, 3f, -29f, 44f).With(Grip, Trail, Shield(-15f)),
        Stance: Body(0f, 0f, 0f, 55f, -10f, 8f, -50.5f, 35f).With(Grip, Trail, Shield(0f)),
        Prepare: Body(-3f, 2f, 4f, 70f, -20f, 160f, -50f, -45f).With(Grip, Trail, Shield(-5f)),
        Attack: Body(5f, 0f, -8f, 45f, -10f, 30f, -36f, -30f).With(Grip, Trail, Shield(-10f)),
        Hit: Body(-10f, 1f, 8f, 40f, -5f, 16f, -50f, 35f).With(Grip, Trail, Shield(5f)),
        Dodge: Body(-18f, 6f, -9f, 20f, 0f, 38f, -2f, -13f).With(Grip, Trail, Shield(0f)),
        Block: Body(-2f, 0f, 2f, 85f, -5f, 30f, -50f, 40f).With(Grip, Trail, Shield(15f)));

    /// <summary>A bow held out in the far hand, the near hand drawing the string.</summary>
    public static readonly PoseSet Bow = new(
        Out: Body(0f, 0f, 0f, 14.4f, -32.3f, 3f, -29f, 44f)
            .With(S(Weapon, -41.5f, 38.4f, -28.52f), S(BowString, -21.4f, -5.1f, 0f), S(Arrow, -4.1f, -1.2f, 0f), Trail, Shield(-15f)),
        Stance: Body(0f, 0f, 0f, 95f, -60f, 90f, -63f, -27f)
            .With(Grip, S(BowString, -21.6f, -6.7f, 0f), S(Arrow, -7.4f, 6.3f, 0f), Trail, Shield(0f)),
        Prepare: Body(-2f, 1f, 3f, 107f, -19.5f, 92f, -63f, -29f)
            .With(Grip, S(BowString, -53.2f, -3.8f, -1.64f), S(Arrow, -54.2f, 0.1f, 3.64f), Trail, Shield(0f)),
        Attack: Body(2f, 0f, -3f, 60f, -60f, 90f, -63f, -27f)
            .With(Grip, S(BowString, -21.6f, -6.7f, 0f), S(Arrow, -7.4f, 6.3f, 0f), Trail, Shield(0f)),
        Hit: Body(-10f, 1f, 8f, 60f, -40f, 60f, -45f, -15f)
            .With(Grip, S(BowString, -21.6f, -6.7f, 0f), S(Arrow, -7.4f, 6.3f, 0f), Trail, Shield(10f)),
        Dodge: Body(-18f, 6f, -9f, 40f, -20f, 70f, -50f, -20f)
            .With(Grip, S(BowString, -21.6f, -6.7f, 0f), S(Arrow, -7.4f, 6.3f, 0f), Trail, Shield(0f)),
        Block: Body(-2f, 0f, 2f, 20f, 60f, 110f, -60f, -50f)
            .With(Grip, S(BowString, -21.6f, -6.7f, 0f), S(Arrow, -7.4f, 6.3f, 0f), Trail, Shield(30f)));

    /// <summary>The war engineer's hand crossbow, aimed forward; the bolt lies along its stock.</summary>
    public static readonly PoseSet Crossbow = new(
        Out: Body(0f, 0f, 0f, 12f, -28f, 3f, -29f, 44f).With(Grip, S(Arrow, 0f, 20f, 90f)),
        Stance: Body(0f, 0f, 0f, 50f, -40f, 10f, 40f, -140f).With(Grip, S(Arrow, 0f, 20f, 90f)),
        Prepare: Body(-2f, 1f, 2f, 85f, -70f, 40f, 10f, -140f).With(S(Weapon, 0f, 0f, 0f), S(Arrow, 0f, 20f, 90f)),
        Attack: Body(-4f, 1f, 5f, 85f, -70f, 45f, 10f, -145f).With(Grip, S(Arrow, 0f, 20f, 90f)),
        Hit: Body(-10f, 1f, 8f, 40f, -30f, 40f, -40f, -80f).With(S(Weapon, 0f, 0f, 10f), S(Arrow, 0f, 20f, 90f)),
        Dodge: Body(-18f, 6f, -9f, 20f, -10f, 50f, -30f, -90f).With(S(Weapon, 0f, 0f, 0f), S(Arrow, 0f, 20f, 90f)),
        Block: Body(-2f, 0f, 2f, 100f, 30f, 110f, -70f, -60f).With(S(Weapon, 0f, 0f, -10f), S(Arrow, 0f, 20f, 90f)));

    /// <summary>The war engineer seated behind his mounted scorpio, both hands on it.</summary>
    public static readonly PoseSet Mounted = new(
        Out: Body(0f, -4f, 0f, 70f, -40f, 60f, -50f, -10f).With(S(Weapon, 12f, -8f, 0f), S(Arrow, 0f, 20f, 90f)),
        Stance: Body(0f, -4f, 0f, 70f, -40f, 60f, -50f, -10f).With(S(Weapon, 12f, -8f, 0f), S(Arrow, 0f, 20f, 90f)),
        // He aims the same way seated or standing.
        Prepare: Crossbow.Prepare,
        Attack: Body(0f, -4f, 0f, 70f, -40f, 60f, -50f, -10f).With(S(Weapon, 12f, -8f, 0f), S(Arrow, 0f, 20f, 90f)),
        Hit: Body(-6f, -3f, 6f, 60f, -30f, 50f, -45f, -5f).With(S(Weapon, 12f, -8f, 3f), S(Arrow, 0f, 20f, 90f)),
        Dodge: Body(-10f, 0f, -6f, 50f, -20f, 55f, -40f, -10f).With(S(Weapon, 12f, -8f, 0f), S(Arrow, 0f, 20f, 90f)),
        Block: Body(-3f, -4f, 2f, 90f, 20f, 70f, -50f, -10f).With(S(Weapon, 12f, -8f, -3f), S(Arrow, 0f, 20f, 90f)));

    /// <summary>The conjurer's bow; at rest and in the strike he stands as he does with the conjured sword.</summary>
    public static readonly PoseSet ConjuredBow = Bow with { Out = TwoHander.Out, Attack = TwoHander.Attack };

    /// <summary>A staff upright in the far hand, the near hand free to cast.</summary>
    public static readonly PoseSet Staff = new(
        Out: Body(0f, 0f, 0f, 10f, -25f, 10f, -40f, 30f).With(Grip, Trail),
        Stance: Body(0f, 0f, 0f, 45f, -30f, 25f, -45f, 20f).With(Grip, Trail),
        Prepare: Body(-3f, 2f, 5f, 110f, -20f, 130f, -40f, -60f).With(Grip, Trail),
        Attack: Body(6f, 0f, -8f, 85f, -15f, 80f, -30f, -80f).With(Grip, Trail),
        Hit: Body(-10f, 1f, 8f, 30f, -30f, 20f, -45f, 25f).With(Grip, Trail),
        Dodge: Body(-18f, 6f, -9f, 10f, 0f, 40f, -10f, -30f).With(Grip, Trail),
        Block: Body(-2f, 0f, 2f, 80f, 20f, 60f, -60f, 0f).With(Grip, Trail));

    /// <summary>The ice wizard's wind-up: the staff thrust up and forward rather than drawn back.</summary>
    public static readonly PoseSet IceStaff = Staff with
    {
        Prepare = Body(-2f, 2f, 3f, 100f, 10f, 150f, -30f, -95f).With(Grip, Trail),
    };

    /// <summary>A dagger in each hand; the near one is the left-hand object.</summary>
    public static readonly PoseSet Daggers = new(
        Out: Body(0f, 0f, 0f, 10f, -25f, 5f, -30f, 40f).With(Grip, DaggerTrail, S(LeftHandObject, 27f, -16f, -200f)),
        Stance: Body(0f, -2f, -3f, 50f, -40f, 35f, -60f, 10f).With(Grip, DaggerTrail, S(LeftHandObject, 27f, -16f, -240.9f)),
        Prepare: Body(-4f, 1f, 6f, 120f, -60f, 140f, -50f, -40f).With(Grip, DaggerTrail, S(LeftHandObject, 27f, -16f, -210f)),
        Attack: Body(7f, -2f, -10f, 80f, -20f, 60f, -30f, -60f).With(Grip, DaggerTrail, S(LeftHandObject, 27f, -16f, -260f)),
        Hit: Body(-10f, 1f, 8f, 40f, -30f, 30f, -60f, 10f).With(Grip, DaggerTrail, S(LeftHandObject, 27f, -16f, -240.9f)),
        Dodge: Body(-20f, 6f, -10f, 10f, 0f, 50f, -10f, -20f).With(Grip, DaggerTrail, S(LeftHandObject, 27f, -16f, -230f)),
        Block: Body(-2f, 0f, 2f, 90f, 30f, 100f, -60f, -20f).With(Grip, DaggerTrail, S(LeftHandObject, 27f, -16f, -180f)));

    /// <summary>A beast's claws: no weapon in the hand, a swipe for a strike.</summary>
    public static readonly PoseSet Beast = new(
        Out: Body(0f, 0f, 0f, 20f, 20f, 15f, 20f, 0f).With(Grip, ClawTrail),
        Stance: Body(0f, 2f, -5f, 40f, 30f, 30f, 40f, 0f).With(Grip, ClawTrail),
        Prepare: Body(-4f, 4f, 8f, 140f, 20f, 150f, 30f, 0f).With(Grip, ClawTrail),
        Attack: Body(8f, -2f, -12f, 60f, -10f, 40f, -20f, 0f).With(Grip, ClawTrail),
        Hit: Body(-10f, 1f, 8f, 30f, 20f, 20f, 30f, 0f).With(Grip, ClawTrail),
        Dodge: Body(-18f, 6f, -9f, 0f, 10f, 40f, 10f, 0f).With(Grip, ClawTrail),
        Block: Body(-2f, 0f, 2f, 90f, 50f, 100f, 40f, 0f).With(Grip, ClawTrail));

    /// <summary>Empty hands that cast: druids, the old witch, elementals.</summary>
    public static readonly PoseSet Caster = new(
        Out: Body(0f, 0f, 0f, 10f, -20f, 5f, -30f, 30f).With(Grip, FistTrail),
        Stance: Body(0f, 0f, 0f, 40f, -20f, 30f, -40f, 20f).With(Grip, FistTrail),
        Prepare: Body(-3f, 2f, 5f, 130f, -10f, 140f, -20f, -20f).With(Grip, FistTrail),
        Attack: Body(6f, -1f, -8f, 90f, -30f, 85f, -30f, -40f).With(Grip, FistTrail),
        Hit: Body(-10f, 1f, 8f, 25f, -20f, 20f, -35f, 20f).With(Grip, FistTrail),
        Dodge: Body(-18f, 6f, -9f, 0f, 0f, 40f, -10f, 0f).With(Grip, FistTrail),
        Block: Body(-2f, 0f, 2f, 90f, 40f, 100f, -50f, 0f).With(Grip, FistTrail));

    /// <summary>A townsperson standing by, arms loose.</summary>
    public static readonly PoseSet Idle = Caster with { Stance = Body(0f, 0f, 0f, 8f, -15f, 5f, -28f, 20f).With(Grip, Trail) };

    /// <summary>The sand scorpion: a body, a tail of six segments that curls over it, two pincers.</summary>
    public static readonly PoseSet Scorpion = new(
        Out: [],
        Stance: Scorpion7(0f, 16.7f, 0f, 0f, 0f, 0f, 0f, 3.21f, -21.8f, 7.2f, -55.79f, 32.3f, 27.3f, 25.9f),
        Prepare: Scorpion7(-2.3f, 16.7f, 0f, 8.53f, 5.78f, 1.97f, -20.09f, 9.99f, -23.6f, 7.8f, -65.6f, 30.5f, 27.6f, 32.48f),
        Attack: Scorpion7(16f, 16.7f, -33.2f, -15.72f, -16.92f, 52.85f, 21.01f, 9.99f, -8.7f, 11.3f, -78.5f, 39.7f, 24.5f, 49.5f),
        Hit: Scorpion7(0f, 16.7f, 2.7f, 0f, 0f, 0f, 0f, 3.21f, -21.8f, 7.2f, -50.8f, 32.3f, 27.3f, 28.42f),
        Dodge: Scorpion7(-19.2f, 19.5f, -22.73f, 0f, 0f, 0f, 0f, 3.21f, -38.2f, 13.6f, -93.5f, 10.3f, 25.9f, 55.5f),
        Block: Scorpion7(0f, 16.7f, 0f, 0f, 0f, 0f, 0f, 3.21f, -21.8f, 7.2f, 103.2f, 32.3f, 27.3f, 97.33f));

    // The segments keep their places on the chain; only their angles and the body's move.
    static SlotValue[] Scorpion7(float x, float y, float body, float a3, float a4, float a5, float a6, float a7,
        float lx, float ly, float left, float rx, float ry, float right) =>
    [
        S(Torso, x, y, body),
        S(Torso2, -30.3f, 11.9f, 0f),
        S(Torso3, -20.8f, 33.4f, a3),
        S(Torso4, -1.5f, 23.8f, a4),
        S(Torso5, 13.9f, 20.4f, a5),
        S(Torso6, 23.9f, -5.3f, a6),
        S(Torso7, 15.9f, -16.5f, a7),
        S(LeftArm, lx, ly, left),
        S(LeftForeArm, 3.9f, -31.5f, 58.9f),
        S(RightArm, rx, ry, right),
        S(RightForeArm, 27.8f, -8.9f, -65f),
    ];
}
