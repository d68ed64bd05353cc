/*
 * Builds the poses that class abilities, the beasts' specials and item use put on the rig, as
 * static data made once when the class is first used. BySkin and ForClass turn two slot arrays,
 * one for each skin, into a PoseTable, while Drink and Eat work out rows from the class number.
 * Most rows start as a full Body pose, which Core or CoreAndHand cuts down before With adds
 * weapon, shield or hand object. A slot that a row leaves out is not written, so it keeps what the
 * pose before gave it. Static initializers run from top to bottom, so the shared fields have to
 * stand above the tables that read them.
 */
using static Hexmarch.Game.Presentation.PoseBuild;
using static Hexmarch.Game.Presentation.RigSlot;

namespace Hexmarch.Game.Presentation;

/// <summary>The poses of the class abilities, the two beasts' specials and item use.</summary>
public static partial class PoseTables
{
    /// <summary>
    /// Must stay above the tables: BySkin and ForClass read both while the fields below are being
    /// initialized, and would otherwise pass on unset bands. C# fixes no initialization order
    /// between the parts of a partial class, so moving them to another part would be no better.
    /// </summary>
    static readonly SkinBand Skin0 = SkinBand.Only(0), Skin1 = SkinBand.Only(1);

    /// <summary>A table whose rows go by skin alone, whatever the class.</summary>
    static PoseTable BySkin(string name, SlotValue[] skin0, SlotValue[] skin1, PoseDress? always = null, PoseDress? rowDress = null) =>
        new(name, [new PoseGroup(null, [new(Skin0, skin0, Dress: rowDress), new(Skin1, skin1, Dress: rowDress)])], always);

    /// <summary>A table with rows for one class only, by skin.</summary>
    static PoseTable ForClass(string name, int classId, SlotValue[] skin0, SlotValue[] skin1) =>
        new(name, [new PoseGroup([classId], [new(Skin0, skin0), new(Skin1, skin1)])]);

    /// <summary>
    /// Lets a row give Body its full eight numbers and still write only the core slots. Anything
    /// added by With must come after this cut, or the cut could drop it.
    /// </summary>
    static SlotValue[] Core(SlotValue[] body) => Take(body, SlotSet.Core);

    static SlotValue[] CoreAndHand(SlotValue[] body) => Take(body, SlotSet.H);

    /// <summary>
    /// Puts the weapon at zero offset and zero angle, undoing a shift left by an earlier pose such
    /// as the mounted stance's 12, -8. PoseArchetypes has an equal Grip, but it is private there.
    /// </summary>
    static readonly SlotValue Grip = S(Weapon, 0f, 0f, 0f);

    /// <summary>
    /// Torso and hand are left out, so they stay as the pose before left them. The skins really
    /// differ here: the near arm stands at 82.2 for skin 0 and 103.72 for skin 1, with the held
    /// object turned a further 13.85 to match, so tune each row by itself.
    /// </summary>
    public static readonly PoseTable WarriorRallyCall = BySkin(nameof(WarriorRallyCall),
        [S(LeftArm, -27.8f, 19.7f, 82.2f), S(LeftForeArm, -16.7f, -42.5f, 8.62f), S(RightArm, 27f, 30.9f, 15.1f), S(RightForeArm, 10.3f, -32.8f, 116.5f),
            S(LeftHandObject, 52.9f, -33.1f, -73.79f)],
        [S(LeftArm, -17f, 16f, 103.72f), S(LeftForeArm, -21.1f, -36.5f, 2.6f), S(RightArm, 19f, 33.2f, 8.1f), S(RightForeArm, 12.7f, -34.9f, 102f),
            S(LeftHandObject, 46.3f, -29.9f, -87.64f)]);

    /// <summary>
    /// Both skins have the same values, written out twice; a change to one must be repeated in the
    /// other to keep them alike. The same holds for the other tables below whose two rows match.
    /// </summary>
    public static readonly PoseTable WarriorEnraged = BySkin(nameof(WarriorEnraged),
        CoreAndHand(Body(-2f, 3f, 6f, -35f, -25f, 20f, -40f, 30f)), CoreAndHand(Body(-2f, 3f, 6f, -35f, -25f, 20f, -40f, 30f)));

    /// <summary>
    /// Only class 0 has rows here, so another class finds no pose in this table.
    /// </summary>
    public static readonly PoseTable WarriorPrepareEarthquake = ForClass(nameof(WarriorPrepareEarthquake), 0,
        CoreAndHand(Body(-4f, 4f, 6f, 150f, -40f, 165f, -50f, -40f)), CoreAndHand(Body(-4f, 4f, 6f, 150f, -40f, 165f, -50f, -40f)));

    /// <summary>
    /// Body's first three numbers change sign against the wind-up, from -4, 4, 6 to 8, -6, -15,
    /// which throws the figure the opposite way.
    /// </summary>
    public static readonly PoseTable WarriorEarthquake = ForClass(nameof(WarriorEarthquake), 0,
        CoreAndHand(Body(8f, -6f, -15f, 60f, -60f, 20f, -60f, -60f)), CoreAndHand(Body(8f, -6f, -15f, 60f, -60f, 20f, -60f, -60f)));

    // The bow raised to the sky: the near arm, and the far arm with its hand.
    public static readonly PoseTable PreparePiercingRain = BySkin(nameof(PreparePiercingRain),
        [S(LeftArm, -27.8f, 19.7f, 110f), S(RightArm, 27f, 30.9f, 150f), S(RightForeArm, 10.3f, -32.8f, -63f), S(Hand, 26.3f, -13.2f, -42f)],
        [S(LeftArm, -27.8f, 19.7f, 110f), S(RightArm, 27f, 30.9f, 150f), S(RightForeArm, 10.3f, -32.8f, -63f), S(Hand, 26.3f, -13.2f, -42f)]);

    /// <summary>
    /// Writes no weapon slot, unlike the two wizard tables below, so the weapon stays where it was
    /// within the hand.
    /// </summary>
    public static readonly PoseTable FireWizardPrepareFireAura = BySkin(nameof(FireWizardPrepareFireAura),
        CoreAndHand(Body(0f, 2f, 0f, 120f, -30f, 110f, -40f, -70f)), CoreAndHand(Body(0f, 2f, 0f, 120f, -30f, 110f, -40f, -70f)));

    /// <summary>
    /// Grip is added after CoreAndHand has made its cut, so the weapon slot is sure to be in the
    /// row.
    /// </summary>
    public static readonly PoseTable FireWizardPrepareBombardment = ForClass(nameof(FireWizardPrepareBombardment), 2,
        CoreAndHand(Body(-3f, 3f, 5f, 150f, -20f, 160f, -40f, -120f)).With(Grip), CoreAndHand(Body(-3f, 3f, 5f, 150f, -20f, 160f, -40f, -120f)).With(Grip));

    public static readonly PoseTable IceWizardGlacialGround = ForClass(nameof(IceWizardGlacialGround), 3,
        CoreAndHand(Body(4f, -3f, -6f, 70f, -40f, 60f, -20f, -130f)).With(Grip), CoreAndHand(Body(4f, -3f, -6f, 70f, -40f, 60f, -20f, -130f)).With(Grip));

    // The same values as the mounted engineer's stance, so mounting leaves him where the stance will keep him.
    public static readonly PoseTable WarEngineerDeployStance = BySkin(nameof(WarEngineerDeployStance),
        Take(PoseArchetypes.Mounted.Stance, SlotSet.H | SlotSet.W), Take(PoseArchetypes.Mounted.Stance, SlotSet.H | SlotSet.W),
        rowDress: new() { ArrowShown = false });

    /// <summary>
    /// Shares its far arm and its torso angle with WarEngineerBarricadeStart, so between the two
    /// only the near arm swings: for skin 0 from 75.8 to 30.18, and its forearm from 44.2 to -30.1.
    /// The tool is not written here and keeps the angle the start gave it.
    /// </summary>
    public static readonly PoseTable WarEngineerBuildBarricade = BySkin(nameof(WarEngineerBuildBarricade),
        [S(Torso, 0f, 16.7f, -10.63f), S(LeftArm, -25.8f, 25f, 30.18f), S(LeftForeArm, -12.9f, -38.9f, -30.1f), S(RightArm, 30.3f, 30.1f, -4.11f)],
        [S(Torso, 0f, 16.7f, -10.63f), S(LeftArm, -22.3f, 23.5f, 29.9f), S(LeftForeArm, -6.3f, -35.6f, -32.3f), S(RightArm, 29f, 34.8f, -0.4f)]);

    /// <summary>Where the barricade's hammering starts, set at once: torso angle, three arm parts and the tool.</summary>
    public static readonly PoseTable WarEngineerBarricadeStart = BySkin(nameof(WarEngineerBarricadeStart),
        [new(Torso, default, -10.63f, SlotWrite.Angle), S(LeftArm, -25.8f, 25f, 75.8f), S(LeftForeArm, -12.9f, -38.9f, 44.2f), S(RightArm, 30.3f, 30.1f, -4.11f),
            S(LeftHandObject, 22.6f, -27.6f, -63.6f)],
        [new(Torso, default, -10.63f, SlotWrite.Angle), S(LeftArm, -22.3f, 23.5f, 83.03f), S(LeftForeArm, -6.3f, -35.6f, 37.81f), S(RightArm, 29f, 34.8f, -0.4f),
            S(LeftHandObject, 16.9f, -22.1f, -63.6f)]);

    /// <summary>
    /// Shared by the two tables below, and so declared before them.
    /// </summary>
    static readonly PoseDress Dagger = new() { LeftHand = HeldPicture.Dagger };

    public static readonly PoseTable RogueInvisible = BySkin(nameof(RogueInvisible),
        CoreAndHand(Body(-3f, -4f, 8f, 120f, -100f, 110f, -90f, 20f)).With(S(LeftHandObject, 27f, -16f, -150f)),
        CoreAndHand(Body(-3f, -4f, 8f, 120f, -100f, 110f, -90f, 20f)).With(S(LeftHandObject, 27f, -16f, -150f)), always: Dagger);

    /// <summary>
    /// The dagger's -260 is the angle it has in the Daggers strike. It points the same way as 100,
    /// but a plain numeric blend from that stance's -240.9 turns 19.1 to reach -260 and 340.9 to
    /// reach 100, so keep the negative form.
    /// </summary>
    public static readonly PoseTable RogueMarkTarget = BySkin(nameof(RogueMarkTarget),
        CoreAndHand(Body(4f, 0f, -5f, 95f, -20f, 40f, -50f, 10f)).With(S(LeftHandObject, 27f, -16f, -260f)),
        CoreAndHand(Body(4f, 0f, -5f, 95f, -20f, 40f, -50f, 10f)).With(S(LeftHandObject, 27f, -16f, -260f)), always: Dagger);

    // The bomb is cocked behind the head, the near arm clear of the face, ready to be flung forward.
    public static readonly PoseTable RogueBlindPrepareAttack = BySkin(nameof(RogueBlindPrepareAttack),
        CoreAndHand(Body(-4f, 2f, 6f, 200f, 0f, 30f, -50f, 20f)).With(S(LeftHandObject, 27f, -16f, 0f)),
        CoreAndHand(Body(-4f, 2f, 6f, 200f, 0f, 30f, -50f, 20f)).With(S(LeftHandObject, 27f, -16f, 0f)),
        always: new() { LeftHand = HeldPicture.BlindingBomb });

    /// <summary>
    /// Sets neither a dress nor the left-hand object, so this table does not itself take away the
    /// bomb shown by the prepare pose.
    /// </summary>
    public static readonly PoseTable RogueBlindAttack = BySkin(nameof(RogueBlindAttack),
        CoreAndHand(Body(8f, -2f, -10f, 70f, 10f, 30f, -50f, 10f)), CoreAndHand(Body(8f, -2f, -10f, 70f, 10f, 30f, -50f, 10f)));

    public static readonly PoseTable HalfVampDrainLife = BySkin(nameof(HalfVampDrainLife),
        Core(Body(0f, 3f, 0f, 100f, 0f, 95f, 10f, 0f)), Core(Body(0f, 3f, 0f, 100f, 0f, 95f, 10f, 0f)));

    public static readonly PoseTable HalfVampConcentration = BySkin(nameof(HalfVampConcentration),
        CoreAndHand(Body(0f, -2f, 0f, 60f, -110f, 50f, -100f, 60f)), CoreAndHand(Body(0f, -2f, 0f, 60f, -110f, 50f, -100f, 60f)),
        always: new() { LeftHandShown = false, WeaponShown = true });

    public static readonly PoseTable PaladinLightCall = BySkin(nameof(PaladinLightCall),
        CoreAndHand(Body(0f, 2f, -3f, 150f, -20f, 165f, -40f, -35f)).With(Grip, S(Shield, 20f, -22f, 0f)),
        CoreAndHand(Body(0f, 2f, -3f, 150f, -20f, 165f, -40f, -35f)).With(Grip, S(Shield, 20f, -22f, 0f)));

    /// <summary>
    /// Leaves the weapon unwritten. The shield keeps the 20, -22 place it has in the archetypes,
    /// and only its angle varies: 20 here, 10 in the charge.
    /// </summary>
    public static readonly PoseTable PaladinPrepareChargeShield = BySkin(nameof(PaladinPrepareChargeShield),
        Core(Body(-5f, 0f, 8f, 85f, -10f, 10f, -40f, 30f)).With(S(Shield, 20f, -22f, 20f)),
        Core(Body(-5f, 0f, 8f, 85f, -10f, 10f, -40f, 30f)).With(S(Shield, 20f, -22f, 20f)));

    public static readonly PoseTable PaladinChargeShield = BySkin(nameof(PaladinChargeShield),
        Core(Body(10f, -2f, -10f, 95f, -15f, 30f, -50f, 35f)).With(S(Shield, 20f, -22f, 10f)),
        Core(Body(10f, -2f, -10f, 95f, -15f, 30f, -50f, 35f)).With(S(Shield, 20f, -22f, 10f)));

    // Both hands held out over the ground where the elemental rises; the torso stays as it stood.
    public static readonly PoseTable ConjurerPrepareToConjureElemental = BySkin(nameof(ConjurerPrepareToConjureElemental),
        [S(LeftArm, -27.8f, 19.7f, 80f), S(LeftForeArm, -16.7f, -42.5f, -20f), S(RightArm, 27f, 30.9f, 70f), S(RightForeArm, 10.3f, -32.8f, -30f), S(Hand, 26.3f, -13.2f, 0f)],
        [S(LeftArm, -27.8f, 19.7f, 80f), S(LeftForeArm, -16.7f, -42.5f, -20f), S(RightArm, 27f, 30.9f, 70f), S(RightForeArm, 10.3f, -32.8f, -30f), S(Hand, 26.3f, -13.2f, 0f)]);

    /// <summary>
    /// The druid has no hand piece, so Core is enough and Body's last number stays 0.
    /// </summary>
    public static readonly PoseTable DruidJump = BySkin(nameof(DruidJump),
        Core(Body(0f, 6f, 5f, 115f, -10f, 160f, -20f, 0f)), Core(Body(0f, 6f, 5f, 115f, -10f, 160f, -20f, 0f)));

    public static readonly PoseTable DruidLand = BySkin(nameof(DruidLand),
        Core(Body(0f, -6f, -8f, 40f, 40f, 35f, 40f, 0f)), Core(Body(0f, -6f, -8f, 40f, 40f, 35f, 40f, 0f)));

    public static readonly PoseTable DruidCall = BySkin(nameof(DruidCall),
        Core(Body(0f, 3f, 0f, 105f, 30f, 150f, 20f, 0f)), Core(Body(0f, 3f, 0f, 105f, 30f, 150f, 20f, 0f)));

    // The beasts' specials write fixed values, the same for every skin.
    public static readonly SlotValue[] WerebearWindUp =
        [S(Torso, 5f, 22f, -6.5f), S(LeftArm, -37.1f, 42.4f, -52.6f), S(LeftForeArm, -8.6f, -37.9f, 100.4f), S(RightArm, 29.1f, 49.7f, 34.55f), S(RightForeArm, 2.1f, -41.4f, 51.1f)];

    /// <summary>
    /// Arm and forearm joints on the far side keep their wind-up places; the blow comes from the
    /// far arm turning from 34.55 to -93.5 while the torso moves from 5 to 29.
    /// </summary>
    public static readonly SlotValue[] WerebearStrike =
        [S(Torso, 29f, 23f, -10.2f), S(LeftArm, 10.1f, 39.8f, 72.97f), S(LeftForeArm, -8.6f, -37.9f, 5f), S(RightArm, 29.1f, 49.7f, -93.5f), S(RightForeArm, 2.1f, -41.4f, 12.6f)];

    public static readonly SlotValue[] WerewolfWindUp =
        [S(Torso, 10f, 47f, 2.52f), S(LeftArm, -23.5f, 45.9f, 65.3f), S(LeftForeArm, -19.7f, -40.1f, 33.66f), S(RightArm, 46.2f, 63.6f, 108.7f), S(RightForeArm, 5.8f, -51.1f, 28.7f)];

    /// <summary>
    /// Both forearms repeat the wind-up exactly, so the far arm's turn from 108.7 to -15.4 carries
    /// the strike. The field is readonly but its elements are not: writing into the array would
    /// change the pose for later users.
    /// </summary>
    public static readonly SlotValue[] WerewolfStrike =
        [S(Torso, 17f, 20f, -11.36f), S(LeftArm, -21.2f, 27f, -2f), S(LeftForeArm, -19.7f, -40.1f, 33.66f), S(RightArm, 46.2f, 63.6f, -15.4f), S(RightForeArm, 5.8f, -51.1f, 28.7f)];

    /// <summary>Drinking: the near hand lifts the flask to the mouth. The two wizards share their rows.</summary>
    public static readonly PoseTable DrinkStuff = new(nameof(DrinkStuff),
    [
        .. new[] { 0, 1, 4, 5, 6, 7, 8, 9, 10, 11 }.Select(c => new PoseGroup([c], [new(Skin0, Drink(c)), new(Skin1, Drink(c))])),
        new PoseGroup([2, 3], [
            new(Skin0, [S(LeftArm, -25.6f, 13.3f, 99.5f), S(LeftForeArm, -11.4f, -27.9f, -19.8f), S(LeftHandObject, 30.3f, -19f, 35f)]),
            new(Skin1, [S(LeftArm, -25.6f, 13.3f, 99.5f), S(LeftForeArm, -11.4f, -27.9f, -19.8f), S(LeftHandObject, 30.3f, -19f, 35f)])]),
    ], always: new() { WeaponShown = false, LeftHandShown = true });

    // Heavier shoulders lift the flask a little less high.
    static SlotValue[] Drink(int heroClass)
    {
        // Classes 2 and 3 never come here, since DrinkStuff gives them a row of their own at 99.5.
        var lift = heroClass is 0 or 7 ? 96f : 102f;
        return [S(LeftArm, -27.8f, 19.7f, lift), S(LeftForeArm, -16.7f, -42.5f, -22f), S(LeftHandObject, 31f, -3f, 35f)];
    }

    /// <summary>
    /// Eating: the near hand brings the food up. Classes 0 to 6 also raise the far forearm and hand, 7 and 8 the far
    /// forearm alone; classes 0 to 5 keep the food's angle from the pose before.
    /// </summary>
    public static readonly PoseTable EatStuff = new(nameof(EatStuff),
    [
        .. new[] { 0, 1, 4, 5, 6, 7, 8, 9, 10, 11 }.Select(c => new PoseGroup([c], [new(Skin0, Eat(c)), new(Skin1, Eat(c))])),
        new PoseGroup([2, 3], [new(Skin0, Eat(2)), new(Skin1, Eat(2))]),
    ], always: new() { WeaponShown = false, ArrowShown = false, BowStringShown = false, LeftHandShown = true });

    /// <summary>
    /// Returns a new array on each call. Classes 0 to 6 get five slots, 7 and 8 four, and 9 to 11
    /// three; class 3 uses the rows of class 2.
    /// </summary>
    static SlotValue[] Eat(int heroClass)
    {
        var slots = new List<SlotValue>
        {
            S(LeftArm, -27.8f, 19.7f, 95f),
            S(LeftForeArm, -16.7f, -42.5f, -12f),
            heroClass <= 5 ? new(LeftHandObject, new(27f, -16f), 0f, SlotWrite.Position) : S(LeftHandObject, 27f, -16f, -20f),
        };
        if (heroClass <= 8) slots.Add(S(RightForeArm, 10.3f, -32.8f, 20f));
        // 279.4 points the same way as -80.6, but a plain numeric blend from a hand at 35 would
        // turn 244.4 upwards instead of 115.6 downwards, so the two forms are not interchangeable.
        if (heroClass <= 6) slots.Add(S(Hand, 26.3f, -13.2f, 279.4f));
        return [.. slots];
    }
}
